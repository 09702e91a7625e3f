/*
 * Turns the GUI's command list into raylib calls, in list order, so later commands cover earlier
 * ones. Labels go through a cache of built layouts and are painted by TextPainter, while any other
 * kind is drawn as a slider directly from its rectangle and fraction.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Frontend;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Ui;
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>
/// Draws the immediate-mode GUI commands of the last frame above everything, in screen pixels.
/// Layouts are cached by text so a steady overlay allocates nothing; the cache is bounded.
/// </summary>
public sealed class GuiRenderer
{
    private const int CacheLimit = 512;
    private readonly FontLibrary fonts;
    private readonly Dictionary<(string, int), TextLayout> layouts = new();

    public GuiRenderer(FontLibrary fonts) => this.fonts = fonts;

    public void Draw(ImmediateGui gui)
    {
        var commands = gui.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            var r = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
            if (c.Kind == GuiCommandKind.Label) DrawLabel(c, r);
            else DrawSlider(c, r);
        }
    }

    private void DrawLabel(GuiCommand c, Rectangle r)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        // Colour and position stay out of the key because they are applied at painting; only text
        // and size shape the layout.
        var key = (c.Text, c.FontSize);
        if (!layouts.TryGetValue(key, out var layout))
        {
            // The whole cache is dropped when full, so text that changes every frame cannot grow
            // it beyond 512 entries; labels still in use are rebuilt at their next draw.
            if (layouts.Count >= CacheLimit) layouts.Clear();
            layout = new TextLayout();
            layout.Build(c.Text, 0, c.FontSize, float.MaxValue, wrap: false, fonts.Regular.Measure);
            layouts[key] = layout;
        }
        var shadow = new Rectangle(r.X + 1, r.Y + 1, r.Width, r.Height);
        TextPainter.Draw(fonts.Regular, layout, shadow, TextAlign.TopLeft, new Raylib_cs.Color(0, 0, 0, 160));
        TextPainter.Draw(fonts.Regular, layout, r, TextAlign.TopLeft, Colors.ToRaylib(c.Color));
    }

    private static void DrawSlider(GuiCommand c, Rectangle r)
    {
        float cy = r.Y + r.Height / 2;
        Raylib.DrawRectangleRounded(new Rectangle(r.X, cy - 3, r.Width, 6), 1f, 6, Colors.ToRaylib(Palette.Steel));
        // Clamping keeps the knob on its track: with X 100 and width 200, a fraction of 0.25 gives
        // 150 and 1.7 gives 300.
        float x = r.X + r.Width * Math.Clamp(c.Fraction, 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(r.X, cy - 3, x - r.X, 6), 1f, 6, Colors.ToRaylib(Palette.Amber));
        Raylib.DrawCircleV(new Vector2(x, cy), MathF.Min(r.Height / 2, 8), Colors.ToRaylib(Palette.Text));
    }
}
