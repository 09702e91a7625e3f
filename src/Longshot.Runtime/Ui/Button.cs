using System.Numerics;

namespace Longshot.Runtime.Ui;

public sealed class Button : Selectable
{
    public UiEvent Click { get; } = new();

    internal override void PointerClick(Vector2 canvasPoint) => Click.Invoke(this);
}
