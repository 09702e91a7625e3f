using Longshot.Runtime.Ui;
using GameColor = Longshot.Runtime.Color;

namespace Longshot.Desktop.Ui;

/// <summary>How a widget's state changes its colours: hover lifts, press sinks, disabled greys out and fades.</summary>
public static class WidgetLook
{
    public const float DisabledAlpha = 0.45f;

    public static GameColor Apply(GameColor c, Selectable? widget)
    {
        if (widget is null || !widget.IsActiveAndEnabled) return c;
        if (!widget.Interactable)
        {
            float grey = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
            return GameColor.Lerp(c, new GameColor(grey, grey, grey, c.A), 0.7f) with { A = c.A * DisabledAlpha };
        }
        if (widget.IsPressed) return c.Scale(0.78f);
        if (widget.IsHovered) return GameColor.Lerp(c, GameColor.White.WithAlpha(c.A), 0.14f);
        return c;
    }
}
