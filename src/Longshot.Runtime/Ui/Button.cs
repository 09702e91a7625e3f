using System.Numerics;

namespace Longshot.Runtime.Ui;

public sealed class Button : Selectable
{
    public UiEvent Click { get; } = new();

    internal override void PointerClick(Vector2 canvasPoint) => Click.Invoke(this);

    /// <summary>A click from the keyboard: the same listeners as a pointer click.</summary>
    public void Press() => Click.Invoke(this);
}
