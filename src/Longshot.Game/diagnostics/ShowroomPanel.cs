/*
 * Builds a canvas with one fixed-size panel that shows the UI widgets side by side, some of them
 * wired to live world settings. Build runs once from top to bottom and places everything by
 * hand-set offsets from the panel's top-left corner. Row and Cell turn those offsets into
 * rectangles, while ToggleRow, Widget and Fill create the objects that carry the controls. Nothing
 * is kept in static state except the icon list; later changes come through click and toggle
 * listeners and the components added to the panel and canvas.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>The showroom's widget panel: buttons, toggles, a slider, a text field, fills and every icon.</summary>
internal static class ShowroomPanel
{
    /// <summary>The icon names the window draws (the style guide lists them).</summary>
    public static readonly string[] Icons =
    {
        "scope-mask", "reticle", "hit-marker", "pause", "play", "coin", "lock", "star", "vignette", "arrow-left", "arrow-right", "check", "close", "gear",
    };

    /// <summary>
    /// No check is made for an earlier panel, so each call adds another canvas. The vertical
    /// offsets are independent constants: making one row taller means moving those below it by
    /// hand.
    /// </summary>
    public static void Build(World world)
    {
        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        var panel = UiFactory.CreateImage(canvas, "Panel", Palette.Slate.WithAlpha(0.9f),
            r => r.Place(UiFactory.TopRight, new Vector2(-20, 20), new Vector2(380, 680)), i => i.CornerRadius = 16).Owner;
        UiFactory.CreateLabel(panel, "Title", "SHOWROOM", 30, Palette.Text, r => Row(r, 16, 40), TextAlign.Left, bold: true);
        UiFactory.CreateImage(panel, "Rule", Palette.Amber, r => r.Place(UiFactory.TopLeft, new Vector2(24, 58), new Vector2(60, 3)));

        UiFactory.CreateButton(panel, "Primary", "PRIMARY", Palette.Amber, Palette.Night, r => Cell(r, 76, 0, 3), fontSize: 20);
        UiFactory.CreateButton(panel, "Secondary", "SECONDARY", Palette.SlateLight, Palette.Text, r => Cell(r, 76, 1, 3), fontSize: 18);
        UiFactory.CreateButton(panel, "Disabled", "DISABLED", Palette.Amber, Palette.Night, r => Cell(r, 76, 2, 3), fontSize: 18).Interactable = false;

        ToggleRow(panel, "Grading", "Colour grading", 140, on: true, v => world.Render.ColorGrading = v);
        // ToggleRow sets the switch silently, so its listener has not run yet; this assignment
        // brings the renderer in line with the switch shown as on.
        world.Render.ColorGrading = true;
        // The listener ignores the new value, so switching off vibrates as well as switching on.
        ToggleRow(panel, "Vibrate", "Vibrate on toggle", 186, on: false, _ => world.App.Vibrate());

        UiFactory.CreateLabel(panel, "VolumeLabel", "Volume", 20, Palette.TextDim, r => Row(r, 232, 30), TextAlign.Left);
        var slider = Widget<Slider>(panel, "Volume", r => r.Place(UiFactory.TopLeft, new Vector2(130, 232), new Vector2(226, 30)));
        slider.SetValueWithoutNotify(0.65f);

        var field = Widget<TextInput>(panel, "Name", r => Row(r, 276, 44));
        field.Placeholder = "Agent name";
        field.CharacterLimit = 14;

        UiFactory.CreateLabel(panel, "QualityLabel", "Quality", 20, Palette.TextDim, r => Row(r, 334, 24), TextAlign.Left);
        (string Caption, int Level)[] levels = { ("LOW", 0), ("MEDIUM", 3), ("HIGH", 5) };
        for (int i = 0; i < levels.Length; i++)
        {
            // The click comes long after the loop, when the shared i has reached 3, so each
            // listener needs its own copy of the level.
            int level = levels[i].Level;
            UiFactory.CreateButton(panel, $"Quality {level}", levels[i].Caption, Palette.SlateLight, Palette.Text, r => Cell(r, 362, i, 3), fontSize: 20)
                .Click.AddListener(() => world.App.SetQualityLevel(level, applyExpensiveChanges: true));
        }

        var ring = Fill(panel, "Ring", 424, 0, FillMethod.Radial, 10);
        var disc = Fill(panel, "Disc", 424, 1, FillMethod.Radial, 0);
        UiFactory.CreateImage(panel, "BarTrack", Palette.SlateLight, r => r.Place(UiFactory.TopLeft, new Vector2(236, 452), new Vector2(120, 14)),
            i => i.CornerRadius = 7);
        // The bar has the same rectangle as its track, so move or resize the two together.
        var bar = UiFactory.CreateImage(panel, "Bar", Palette.Success, r => r.Place(UiFactory.TopLeft, new Vector2(236, 452), new Vector2(120, 14)),
            i => { i.FillMethod = FillMethod.Horizontal; i.CornerRadius = 7; });
        UiFactory.CreateImage(panel, "Outlined", Palette.Night, r => r.Place(UiFactory.TopLeft, new Vector2(236, 480), new Vector2(120, 30)),
            i => { i.CornerRadius = 8; i.Outline = Palette.Amber; });
        // The references are set in the initialiser, so the component already holds all three
        // fills when it is added. The tracks are not passed on.
        panel.AddComponent(new ShowroomFills { Ring = ring, Disc = disc, Bar = bar });

        for (int i = 0; i < Icons.Length; i++)
        {
            // Seven icons to a row: index 9 gives column 2, row 1, so x is 120 and y is 600. A
            // third row would end at 692, past the panel's height of 680.
            int column = i % 7, row = i / 7;
            // The dark tint goes by position, so whichever name comes first in Icons gets it.
            UiFactory.CreateImage(panel, $"Icon {Icons[i]}", i == 0 ? Palette.Night : Palette.Text,
                r => r.Place(UiFactory.TopLeft, new Vector2(24 + column * 48, 548 + row * 52), new Vector2(40, 40)), img => img.Icon = Icons[i]);
        }
        canvas.AddComponent<ShowroomOverlay>();
    }

    /// <summary>
    /// The width of 332 is the panel's 380 less a margin of 24 on each side.
    /// </summary>
    private static void Row(UiRect r, float y, float height) =>
        r.Place(UiFactory.TopLeft, new Vector2(24, y), new Vector2(332, height));

    private static void Cell(UiRect r, float y, int column, int columns)
    {
        // Shares the row's width after taking out gaps of 10: three columns give (332 - 20) / 3 =
        // 104, starting at x 24, 138 and 252. The column is counted from zero, and columns must be
        // at least one.
        float width = (332f - (columns - 1) * 10f) / columns;
        r.Place(UiFactory.TopLeft, new Vector2(24 + column * (width + 10f), y), new Vector2(width, 48));
    }

    private static void ToggleRow(SceneObject panel, string name, string caption, float y, bool on, Action<bool> changed)
    {
        var row = panel.World.CreateObject(name, panel);
        row.AddComponent<UiRect>(r => Row(r, y, 38));
        // The starting state is set without notifying and before the listener is attached, so a
        // caller whose setting must match it has to apply that itself.
        var toggle = row.AddComponent<Toggle>(t => t.SetIsOnWithoutNotify(on));
        toggle.ValueChanged.AddListener(changed);
        UiFactory.CreateLabel(row, "Caption", caption, 20, Palette.Text, alignment: TextAlign.Left);
    }

    private static T Widget<T>(SceneObject panel, string name, Action<UiRect> layout) where T : Selectable, new()
    {
        var o = panel.World.CreateObject(name, panel);
        o.AddComponent<UiRect>(layout);
        return o.AddComponent<T>();
    }

    private static Image Fill(SceneObject panel, string name, float y, int column, FillMethod method, float ring)
    {
        var position = new Vector2(24 + column * 104, y);
        // The track takes the same place, method and thickness as the fill, so it shows the full
        // shape behind a partly filled one. Only the amber image is returned.
        UiFactory.CreateImage(panel, name + " track", Palette.SlateLight, r => r.Place(UiFactory.TopLeft, position, new Vector2(90, 90)),
            i => { i.FillMethod = method; i.RingThickness = ring; });
        return UiFactory.CreateImage(panel, name, Palette.Amber, r => r.Place(UiFactory.TopLeft, position, new Vector2(90, 90)),
            i => { i.FillMethod = method; i.RingThickness = ring; });
    }
}
