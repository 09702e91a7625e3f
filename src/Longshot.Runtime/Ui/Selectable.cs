using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>A widget that takes pointers. The UI system keeps the hover and pressed looks up to date.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    internal virtual void PointerDown(Vector2 canvasPoint) { }
    internal virtual void PointerDrag(Vector2 canvasPoint) { }
    internal virtual void PointerClick(Vector2 canvasPoint) { }

    protected override void OnDisabled()
    {
        IsHovered = false;
        IsPressed = false;
    }

    protected Rect CanvasRect => Owner.GetComponent<UiRect>()?.CanvasRect ?? default;
}
