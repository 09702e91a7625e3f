using System.Numerics;

namespace Longshot.Runtime.Ui;

public sealed class Button : Selectable
{
    public UiEvent Click { get; } = new();

    /// <summary>The screen's way back: a pad's B presses it.</summary>
    public bool IsCancel { get; set; }

    internal override void PointerClick(Vector2 canvasPoint) => Click.Invoke(this);

    /// <summary>A click from the keyboard: the same listeners as a pointer click.</summary>
    public void Press() => Click.Invoke(this);
}
