/*
 * Builds the whole options screen once, wires it and leaves it hidden for OptionsScreen to open
 * and close. Each ordinary option is first described by a RowSpec, which BuildRow turns into an
 * OptionRow that steps and displays the value. The keys page is built from the action map instead,
 * with one BindingCell for each slot that can be rebound. After the OptionsScreen component
 * exists, Build finds the cells and the reset button again by component and name and connects them
 * to it. Tabs and pages are matched by index only, so their order must agree.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Builds the settings screen on a canvas of its own, above the screens and top bar, below the message box.</summary>
public static class OptionsScreenBuilder
{
    public const int CanvasOrder = 45;
    /// <summary>
    /// Tab i opens page i, so this order must match the pages array in Build, and KEYS must stay at
    /// index 1, where Build looks for the cells and the reset button.
    /// </summary>
    public static readonly string[] PageNames = { "CONTROLS", "KEYS", "VIEW", "DISPLAY", "AUDIO" };
    /// <summary>
    /// An upper limit, not a fixed height: seven rows keep 46, while the ten on the controls page
    /// shrink to 420 / 10 = 42.
    /// </summary>
    private const float RowHeight = 46f;
    /// <summary>The rows of an options page share this much of the panel.</summary>
    private const float PageHeight = 420f;
    /// <summary>
    /// Also an upper limit: 408 / 34 gives room for twelve actions at full height, and sixteen
    /// would get 25.5 each.
    /// </summary>
    private const float KeyRowHeight = 34f;
    /// <summary>The action rows share this much of the keys page, above the note and the reset button.</summary>
    private const float KeyRowsSpace = 408f;

    /// <summary>
    /// The settings screen, hidden; on <paramref name="screens"/> it opens over the screen that shows it.
    /// It answers Esc itself, so a key capture can have Esc, and the stack's back leaves it alone.
    /// </summary>
    public static OptionsScreen Build(World world, AudioSource? click, ScreenStack? screens = null)
    {
        // Needed at once for the rows below, so the service must be registered before Build is
        // called.
        var settings = world.Services.Get<GameSettings>();
        var canvas = UiFactory.CreateCanvas(world, "OptionsCanvas", CanvasOrder).Owner;
        // Scrim, panel and capture prompt all hang under this object, which also carries the
        // OptionsScreen, so switching it off hides everything together while the canvas stays.
        var root = UiFactory.CreateGroup(canvas, "OptionsScreen");
        root.AddComponent<Image>(i => i.Color = Palette.Scrim);
        var panel = UiFactory.CreateImage(root, "Panel", Palette.Slate.WithAlpha(0.97f),
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(1060, 680)), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateImage(panel, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, Vector2.Zero, new Vector2(1032, 4), UiFactory.Top));
        UiFactory.CreateLabel(panel, "Heading", "SETTINGS", 32, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 16), new Vector2(600, 44), UiFactory.Top), bold: true);

        var tabs = new Button[PageNames.Length];
        // The offset (i - 2) centres five tabs, from -392 to 392, with gaps of 12 between them.
        // Another page needs a new offset and probably narrower tabs.
        for (int i = 0; i < tabs.Length; i++)
            tabs[i] = UiFactory.CreateButton(panel, "Tab" + PageNames[i], PageNames[i], Palette.SlateLight, Palette.Text,
                r => r.Place(UiFactory.Top, new Vector2((i - 2) * 196f, 72), new Vector2(184, 44), UiFactory.Top), fontSize: 19);

        var pages = new[]
        {
            OptionsPage(panel, "Controls", new[]
            {
                SensitivityRow(world), Row(settings.VerticalSensitivity), Row(settings.ScopeSensitivity), Row(settings.InvertY),
                Row(settings.ScopeMode), Row(settings.PadSensitivity), Row(settings.StickDeadZone), Row(settings.StickCurve),
                Row(settings.BoltCycle), Row(settings.Ballistics),
            }),
            KeysPage(panel, world.Input.Actions),
            OptionsPage(panel, "View", new[]
            {
                Row(settings.FieldOfView), Row(settings.CameraShake), Row(settings.BulletCamera), Row(settings.HudScale), Row(settings.MarkerColour),
                Row(settings.EnemyTags), Row(settings.EnemyMarkers),
            }),
            OptionsPage(panel, "Display", new[]
            {
                Row(settings.DisplayMode), Row(settings.VSync), Row(settings.FrameCap), QualityRow(world), Row(settings.FrameTimeOverlay),
            }),
            OptionsPage(panel, "Audio", new[] { Row(settings.MasterVolume), Row(settings.MusicVolume), Row(settings.EffectsVolume) }),
        };

        // Takes 568 to 594 of the 680-high panel, between the option pages, which end at 560, and
        // the BACK button, which starts at 604.
        var note = UiFactory.CreateLabel(panel, "Note", "", 18, Palette.Amber,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -86), new Vector2(980, 26), UiFactory.Bottom));
        var back = UiFactory.CreateButton(panel, "Back", "BACK", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -22), new Vector2(260, 54), UiFactory.Bottom), fontSize: 22);
        back.IsCancel = true;

        // A child of the root and not of the panel, so the prompt is independent of the page being
        // shown.
        var capture = UiFactory.CreateGroup(root, "Capture");
        capture.AddComponent<Image>(i => i.Color = Palette.Night.WithAlpha(0.85f));
        var prompt = UiFactory.CreateLabel(capture, "Prompt", "", 30, Palette.Text, bold: true);
        capture.SetActive(false);

        var screen = root.AddComponent(new OptionsScreen
        {
            pages = pages,
            tabs = tabs,
            capture = capture,
            capturePrompt = prompt,
            note = note,
            click = click,
        });
        for (int i = 0; i < tabs.Length; i++)
        {
            // Without this copy every tab would pass 5, which ShowPage clamps to 4, and all of
            // them would open AUDIO.
            int page = i;
            tabs[i].Click.AddListener(() => { click?.Play(); screen.ShowPage(page); });
        }
        back.Click.AddListener(screen.Close);
        // Inactive objects are included because ShowPage switches off every page but the current
        // one. First throws if KeysPage no longer names a button "ResetKeys".
        var reset = pages[1].GetComponentsInChildren<Button>(includeInactive: true).First(b => b.Owner.Name == "ResetKeys");
        reset.Click.AddListener(screen.ResetBindings);
        // A foreach variable is new on each pass, so no copy is needed here. Fixed slots have no
        // BindingCell and therefore never start a capture.
        foreach (var cell in pages[1].GetComponentsInChildren<BindingCell>(includeInactive: true))
            cell.GetComponent<Button>()!.Click.AddListener(() => screen.BeginCapture(cell));
        root.SetActive(false);
        // Without a stack the screen is shown and hidden through OptionsScreen.Open and Close
        // alone.
        screens?.Add(root, s =>
        {
            s.Overlay = true;
            s.BackAction = () => { };
        });
        return screen;
    }

    /// <summary>
    /// Setting is null for rows whose value lives outside GameSettings. Such a row gets no track
    /// and follows no change event; it rereads its value only when enabled or stepped.
    /// </summary>
    private sealed record RowSpec(string Caption, Func<string> Shown, Action<int> Step, Setting? Setting);

    /// <summary>
    /// OptionRow.For throws for a setting that is not a flag, range or choice, so a new kind fails
    /// while the screen is being built, not when it is clicked.
    /// </summary>
    private static RowSpec Row(Setting s)
    {
        var (shown, step) = OptionRow.For(s);
        return new RowSpec(s.Caption, shown, step, s);
    }

    /// <summary>The game's own whole-number sensitivity (1..10), applied to the player at once in a mission.</summary>
    private static RowSpec SensitivityRow(World world) => new("Look sensitivity",
        () => KitValues.Sensitivity().ToString(System.Globalization.CultureInfo.InvariantCulture),
        d =>
        {
            // Stops at the ends instead of going round: 10 stepped up stays 10. The cast drops any
            // fraction before the step is added.
            PlayerPrefsManager.SetSensitivity(Math.Clamp((int)KitValues.Sensitivity() + d, 1, 10));
            // Receives only the world, so the new value has to be stored before this call.
            SenstivitySettings.ApplyStored(world);
        }, null);

    /// <summary>The game's three quality levels, stored under the game's own key; the row shows the running one.</summary>
    private static RowSpec QualityRow(World world)
    {
        // Parallel to names below, and the same levels that SettingsPanel passes to its graphics
        // choices.
        int[] levels = { 0, 3, 5 };
        string[] names = { "LOW", "MEDIUM", "HIGH" };
        // Reads the running level each time: 3 is at index 1 and shows MEDIUM, while a level
        // missing from the list gives -1 and shows CUSTOM.
        return new RowSpec("Graphics quality",
            () => Array.IndexOf(levels, world.App.QualityLevel) is >= 0 and var i ? names[i] : "CUSTOM",
            d =>
            {
                // An unlisted level counts as LOW for stepping, so from CUSTOM the right arrow
                // gives MEDIUM and the left arrow HIGH.
                int i = Math.Max(0, Array.IndexOf(levels, world.App.QualityLevel));
                // The remainder of a negative number is negative in C#, hence the added length:
                // from LOW, -1 becomes (-1 + 3) % 3 = 2, which is HIGH.
                int level = levels[((i + d) % levels.Length + levels.Length) % levels.Length];
                PlayerPrefsManager.SetQuality(level);
                // The row displays the running level, not the stored one, so without this call its
                // text would not change after a step.
                world.App.SetQualityLevel(level, applyExpensiveChanges: false);
            }, null);
    }

    private static SceneObject OptionsPage(SceneObject panel, string name, RowSpec[] rows)
    {
        var page = UiFactory.CreateGroup(panel, name, r => r.Place(UiFactory.Top, new Vector2(0, 140), new Vector2(900, PageHeight), UiFactory.Top));
        // A long page closes its rows up so they stay above the note and the back button.
        float rowHeight = MathF.Min(RowHeight, PageHeight / rows.Length);
        // The height passed on is also the distance between rows; BuildRow takes the gap out of
        // it.
        for (int i = 0; i < rows.Length; i++) BuildRow(page, rows[i], i * rowHeight, rowHeight);
        return page;
    }

    private static void BuildRow(SceneObject page, RowSpec spec, float y, float height)
    {
        // Six units of the height are left as the gap, so a 46 row draws 40 high and a 42 row
        // draws 36.
        var row = UiFactory.CreateGroup(page, spec.Caption, r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(900, height - 6), UiFactory.Top));
        UiFactory.CreateImage(row, "Band", Palette.SlateLight.WithAlpha(0.35f), configure: i => { i.CornerRadius = 8; i.BlocksPointer = false; });
        // A range's caption is narrowed to end at 320, because its track starts at 340 on the
        // 900-wide row; the full 420 would run beneath it.
        bool range = spec.Setting is RangeSetting;
        UiFactory.CreateLabel(row, "Caption", spec.Caption, 22, Palette.Text, r => r.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(range ? 300 : 420, 32)), TextAlign.Left);
        Slider? track = null;
        if (range)
        {
            var bar = row.World.CreateObject("Track", row);
            bar.AddComponent<UiRect>(r => r.Place(new Vector2(1, 0.5f), new Vector2(-340, 0), new Vector2(220, 20), new Vector2(1, 0.5f)));
            bar.AddComponent<Image>(i => { i.Color = Palette.Steel; i.CornerRadius = 10; });
            track = bar.AddComponent<Slider>();
        }
        // These offsets are centres measured from the row's right edge: less covers 576 to 624,
        // the value 630 to 830 and more 836 to 884. Widening one means moving its neighbours.
        var less = Arrow(row, "Less", "<", new Vector2(-300, 0));
        var value = UiFactory.CreateLabel(row, "Value", "", 22, Palette.Amber, r => r.Place(new Vector2(1, 0.5f), new Vector2(-170, 0), new Vector2(200, 32), UiFactory.Center), bold: true);
        var more = Arrow(row, "More", ">", new Vector2(-40, 0));
        // Everything is set before the component is added, since OptionRow.OnCreated subscribes to
        // the arrows, the setting and the track. A track assigned later would never be bound.
        row.AddComponent(new OptionRow
        {
            value = value,
            less = less,
            more = more,
            shown = spec.Shown,
            step = spec.Step,
            setting = spec.Setting,
            track = track,
        });
    }

    /// <summary>
    /// Gives the button its look and place only; OptionRow adds the click listeners.
    /// </summary>
    private static Button Arrow(SceneObject row, string name, string caption, Vector2 position) =>
        UiFactory.CreateButton(row, name, caption, Palette.Steel, Palette.Text,
            r => r.Place(new Vector2(1, 0.5f), position, new Vector2(48, 34), UiFactory.Center), fontSize: 22, cornerRadius: 8);

    private static SceneObject KeysPage(SceneObject panel, ActionMap actions)
    {
        var page = UiFactory.CreateGroup(panel, "Keys", r => r.Place(UiFactory.Top, new Vector2(0, 130), new Vector2(960, 440), UiFactory.Top));
        string[] headers = { "ACTION", "KEY", "SECOND KEY", "GAMEPAD" };
        // Headers, columns and widths share an index, with 0 for the action name, so slot s uses
        // entry s + 1. A further slot needs an entry in each; the last column already ends at 780
        // + 180 = 960, the page's full width.
        float[] columns = { 0, 300, 540, 780 };
        float[] widths = { 290, 228, 228, 180 };
        for (int c = 0; c < headers.Length; c++)
            UiFactory.CreateLabel(page, headers[c], headers[c], 15, Palette.TextDim,
                r => r.Place(UiFactory.TopLeft, new Vector2(columns[c] + 10, 0), new Vector2(widths[c], 20)), TextAlign.Left, bold: true);
        // Rows close up as actions are added, so the last stays clear of the reset button.
        float rowHeight = MathF.Min(KeyRowHeight, KeyRowsSpace / actions.Actions.Count);
        for (int i = 0; i < actions.Actions.Count; i++)
        {
            string action = actions.Actions[i];
            // The 24 clears the 20-high headers. However many actions there are, the last row ends
            // no lower than 24 + 408 - 4 = 428.
            float y = 24 + i * rowHeight;
            var row = UiFactory.CreateGroup(page, action, r => r.Place(UiFactory.TopLeft, new Vector2(0, y), new Vector2(960, rowHeight - 4)));
            UiFactory.CreateLabel(row, "Caption", action, 18, Palette.Text, r => r.Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(widths[0], 26)), TextAlign.Left);
            for (int slot = 0; slot < ActionMap.SlotCount; slot++)
            {
                int s = slot;
                // A fixed slot becomes a plain label, written once here; RefreshCells does not
                // reach it after a rebind or reset.
                if (GameActions.IsFixed(action, s))
                {
                    UiFactory.CreateLabel(row, "Slot" + s, actions.Get(action, s).DisplayName, 17, Palette.TextDim,
                        r => r.Place(new Vector2(0, 0.5f), new Vector2(columns[1 + s], 0), new Vector2(widths[1 + s], rowHeight - 4)), TextAlign.Center);
                    continue;
                }
                var button = UiFactory.CreateButton(row, "Slot" + s, "", Palette.SlateLight, Palette.Text,
                    r => r.Place(new Vector2(0, 0.5f), new Vector2(columns[1 + s], 0), new Vector2(widths[1 + s], rowHeight - 4)), fontSize: 16, cornerRadius: 6);
                // The cell shares its object with the button, which is how Build gets from one to
                // the other. The caption starts empty and BindingCell.Refresh fills it, so the
                // button's label must still be called "Text".
                button.Owner.AddComponent(new BindingCell { action = action, slot = s, text = button.Owner.Find("Text")!.GetComponent<Label>()! });
            }
        }
        // Placed below the page's own 440 height on purpose: 130 + 478 puts it at 608 in the
        // panel, to the left of BACK, and both end at 658.
        UiFactory.CreateButton(page, "ResetKeys", "RESET TO DEFAULTS", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(10, 478), new Vector2(250, 50)), fontSize: 17, cornerRadius: 8);
        return page;
    }
}
