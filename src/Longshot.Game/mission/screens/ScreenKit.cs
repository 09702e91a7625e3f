/*
 * Builds the shared screen parts from UiFactory calls, with colours from Palette, and keeps no
 * state of its own. A screen usually starts with FullScreen, puts a Panel on it, and passes that
 * panel as the parent of headings, buttons and rows. Vertical offsets grow downwards, so elements
 * anchored to the bottom take negative ones. The caller wires up what the returned controls do.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>The building blocks every mission screen shares, in the game's style.</summary>
internal static class ScreenKit
{
    public static SceneObject FullScreen(SceneObject canvas, string name, Color scrim)
    {
        // The scrim is an Image on the screen's root object, so hiding the root hides the tint
        // along with the contents.
        var screen = UiFactory.CreateGroup(canvas, name);
        screen.AddComponent<Image>(i => i.Color = scrim);
        return screen;
    }

    /// <summary>A rounded slate panel with an amber rule along its top.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = UiFactory.CreateImage(parent, name, Palette.Slate.WithAlpha(0.96f),
            r => r.Place(anchor, position, size), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        // The rule is 28 narrower than the panel, twice the corner radius of 14, so it stays
        // between the rounded corners: 612 on a 640 panel. Change both numbers together.
        UiFactory.CreateImage(panel, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 0), new Vector2(size.X - 28, 4), UiFactory.Top));
        return panel;
    }

    /// <summary>
    /// The box grows with the font, 60 high for size 44, but its width stays 680 whatever the
    /// parent's width.
    /// </summary>
    public static Label Heading(SceneObject parent, string text, float y, float size = 40)
    {
        return UiFactory.CreateLabel(parent, "Heading", text, size, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(680, size + 16), UiFactory.Top), bold: true);
    }

    /// <summary>
    /// The anchor is passed twice so that the offset runs from the parent's edge to the button's
    /// matching edge. At BottomLeft, x = 40 with width 270 covers 40 to 310.
    /// </summary>
    public static Button Primary(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        UiFactory.CreateButton(parent, name, caption, Palette.Amber, Palette.Night,
            r => r.Place(anchor, position, size ?? new Vector2(240, 60), anchor), fontSize: 24);

    public static Button Secondary(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text,
            r => r.Place(anchor, position, size ?? new Vector2(240, 60), anchor), fontSize: 22);

    /// <summary>A labelled on/off switch row.</summary>
    public static Toggle Switch(SceneObject parent, string name, string caption, float y)
    {
        var row = UiFactory.CreateGroup(parent, name, r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(420, 52), UiFactory.Top));
        UiFactory.CreateLabel(row, "Caption", caption, 24, Palette.Text, r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(280, 40)), TextAlign.Left);
        var box = row.World.CreateObject("Switch", row);
        // Half the height of 40 gives the corner radius of 20 below, which makes the ends fully
        // round.
        box.AddComponent<UiRect>(r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(84, 40)));
        box.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 20; });
        return box.AddComponent<Toggle>();
    }

    /// <summary>
    /// Nothing here links the slider to valueText, which starts empty: the caller must fill it and
    /// refresh it when the value changes.
    /// </summary>
    public static Slider SliderRow(SceneObject parent, string name, string caption, float y, float min, float max, out Label valueText)
    {
        var row = UiFactory.CreateGroup(parent, name, r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(420, 60), UiFactory.Top));
        UiFactory.CreateLabel(row, "Caption", caption, 24, Palette.Text, r => r.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(280, 30)), TextAlign.Left);
        valueText = UiFactory.CreateLabel(row, "Value", "", 24, Palette.Amber, r => r.Place(new Vector2(1, 0), Vector2.Zero, new Vector2(80, 30)), TextAlign.Right, bold: true);
        var bar = row.World.CreateObject("Slider", row);
        bar.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(420, 24)));
        bar.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 12; });
        return bar.AddComponent<Slider>(s => { s.MinValue = min; s.MaxValue = max; s.WholeNumbers = false; });
    }
}
