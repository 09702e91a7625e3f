/*
 * Builds the pieces of a loadout screen as object trees under a parent it is given, returning only
 * the handles the caller goes on to use: an object to show or hide, an image to fill, a button to
 * connect or a component to drive. LoadoutFrame's constructor creates the standing widgets, and
 * its Finish adds the guide and the need-cash dialog last so that they lie over the rest. Nothing
 * is kept here between calls and no click is connected; the frame does that once the screen
 * component exists. Offsets run rightwards and downwards from the anchor, so pieces anchored to
 * the bottom move up with a negative y.
 */
using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>The widgets both loadout screens share, in the menu's slate-and-amber style.</summary>
internal static class LoadoutWidgets
{
    /// <summary>
    /// Returns the owner rather than the image, because callers hang children on the plate or
    /// switch it on and off.
    /// </summary>
    public static SceneObject Panel(SceneObject parent, string name, Action<UiRect> layout) =>
        UiFactory.CreateImage(parent, name, Palette.Slate.WithAlpha(0.94f), layout, i => { i.CornerRadius = 16; i.Outline = Palette.Steel; }).Owner;

    /// <summary>The screen's heading on its own slate plate: the studios behind are pale.</summary>
    public static SceneObject HeadingPlate(SceneObject screen, string text, float width)
    {
        var heading = Panel(screen, "Heading Plate", r => r.Place(UiFactory.Top, new Vector2(0, 92), new Vector2(width, 60)));
        // Raised by 3 to leave room for the amber rule along the plate's lower edge.
        UiFactory.CreateLabel(heading, "Heading", text, 34, Palette.Text, r => r.Position = new Vector2(0, -3), bold: true);
        UiFactory.CreateImage(heading, "Heading Rule", Palette.Amber,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -8), new Vector2(64, 4)), i => i.CornerRadius = 2f);
        return heading;
    }

    /// <summary>A captioned bar: a SlateLight track with an Amber fill growing from the left.</summary>
    public static Image StatRow(SceneObject panel, string caption, float y)
    {
        // A row takes 40 units: 24 of caption, a gap of 4, then the 12 of track. LoadoutFrame
        // steps rows by 56, so the armoury's fifth starts at 200 + 4 * 56 = 424 and ends at 464,
        // inside its panel height of 484. A sixth bar would need a taller panel.
        UiFactory.CreateLabel(panel, caption, caption, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y), new Vector2(324, 24)), TextAlign.Left, bold: true);
        var track = UiFactory.CreateImage(panel, caption + " Track", Palette.SlateLight,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y + 28), new Vector2(324, 12)), i => i.CornerRadius = 6).Owner;
        // The fill is a child of the track and is the part returned, since the screen sets how
        // much of it shows for each record.
        return UiFactory.CreateImage(track, "Fill", Palette.Amber, configure: i =>
        {
            i.CornerRadius = 6;
            i.FillMethod = FillMethod.Horizontal;
        });
    }

    public static Button IconButton(SceneObject parent, string name, string caption, string icon, Action<UiRect> layout)
    {
        var button = UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text, layout, fontSize: 22);
        // Moves the caption right to clear the icon, which spans 16 to 42 from the left edge. This
        // relies on CreateButton naming its caption child "Text"; under another name the lookup
        // fails while the screen is being built.
        button.Owner.Find("Text")!.GetComponent<UiRect>()!.Position = new Vector2(16, 0);
        UiFactory.CreateImage(button.Owner, "Icon", Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(26, 26)), i => i.Icon = icon);
        return button;
    }

    /// <summary>A round arrow button, centred on <paramref name="at"/> from the screen's centre.</summary>
    public static Button ArrowButton(SceneObject parent, string name, string icon, Vector2 at, float size, float iconSize, float alpha)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => r.Place(UiFactory.Center, at, new Vector2(size, size)));
        // Half the side as corner radius turns the square into a circle: a size of 76 gives 38.
        o.AddComponent<Image>(i => { i.Color = Palette.Slate.WithAlpha(alpha); i.CornerRadius = size / 2f; i.Outline = Palette.Steel; });
        var button = o.AddComponent<Button>();
        UiFactory.CreateImage(o, "Icon", Palette.Amber, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(iconSize, iconSize)), i => i.Icon = icon);
        return button;
    }

    /// <summary>
    /// Built showing; LoadoutScreen.CheckForLocks then switches it for the record on show, together
    /// with BUY and the price.
    /// </summary>
    public static SceneObject LockBadge(SceneObject screen, Action<UiRect> layout)
    {
        var badge = UiFactory.CreateImage(screen, "Lock Badge", Palette.Night.WithAlpha(0.85f),
            layout, i => { i.CornerRadius = 24; i.Outline = Palette.Amber; }).Owner;
        UiFactory.CreateImage(badge, "Lock", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(26, 26)), i => i.Icon = "lock");
        UiFactory.CreateLabel(badge, "Text", "LOCKED", 22, Palette.Amber, r => r.Position = new Vector2(14, 0), bold: true);
        return badge;
    }

    /// <summary>
    /// The "DRAG TO TURN" strip under a plinth: a drag that begins on it turns the model on show
    /// itself (set by the screen); anywhere else the screen's camera orbits.
    /// </summary>
    /// <param name="upright">Turns about the vertical only, for a model that must stay on its feet.</param>
    public static RotateObject TurnStrip(SceneObject screen, float y, bool upright = false) =>
        RotateHint(screen, y).AddComponent<RotateObject>(r => { r.smoothing = 0.25f; r.upright = upright; });

    /// <summary>
    /// TurnStrip puts the RotateObject on the group returned here, so the screen reaches the whole
    /// strip, arrows and text included, through that component's owner.
    /// </summary>
    private static SceneObject RotateHint(SceneObject screen, float y)
    {
        var hint = UiFactory.CreateGroup(screen, "Rotate Hint", r => r.Place(UiFactory.Bottom, new Vector2(-40, y), new Vector2(340, 36)));
        UiFactory.CreateImage(hint, "Left", Palette.TextDim, r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-left");
        UiFactory.CreateImage(hint, "Right", Palette.TextDim, r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-right");
        UiFactory.CreateLabel(hint, "Text", "DRAG TO TURN", 20, Palette.TextDim, bold: true);
        return hint;
    }

    /// <summary>
    /// Returns two handles because the screen uses them separately: it activates the guide, starts
    /// the typer on the player's line, and at the end of the walk hides the one and stops the
    /// other.
    /// </summary>
    public static (SceneObject Guide, TextTyper Typer) TutorialGuide(SceneObject screen, AudioSource click, Action<UiRect> place)
    {
        var guide = Panel(screen, "Tutorial Guide", place);
        guide.SetActive(false);
        UiFactory.CreateImage(guide, "Accent", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(5, 52)), i => i.CornerRadius = 2.5f);
        // The negative size is an inset from the bubble, so the text follows whatever size the
        // layout gives: 420 by 100 leaves 360 by 80. The 30 units free on the left clear the
        // accent, which ends at 19. The text starts empty because the typer writes it.
        var line = UiFactory.CreateLabel(guide, "Text", "", 24, Palette.Text, r => r.Size = new Vector2(-60, -20), TextAlign.Left);
        // Typing ticks play through the same audio source as the button clicks.
        var typer = guide.AddComponent(new TextTyper
        {
            textt = line,
            letterPause = 0.05f,
            audioSource = click,
            typingSound = GameSounds.TypeTick,
            typingTakes = GameSounds.TypeTicks,
        });
        return (guide, typer);
    }

    /// <summary>
    /// The buttons come back as out parameters because their handlers call the screen component,
    /// which Finish adds only after this dialog is built.
    /// </summary>
    public static SceneObject NeedCashDialoge(SceneObject screen, out Button watch, out Button close)
    {
        // The scrim is the dialog's root, so hiding it hides the panel too. It stays hidden until
        // BuyCharacter finds less cash than the price; CLOSE or either outcome of the video hides
        // it again.
        var dialog = UiFactory.CreateImage(screen, "Need Cash", Palette.Scrim).Owner;
        dialog.SetActive(false);
        var panel = UiFactory.CreateImage(dialog, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(620, 320)), i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        UiFactory.CreateLabel(panel, "Title", "NOT ENOUGH CASH", 36, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 48), new Vector2(560, 48)), bold: true);
        // The amount is plain text here and on the free-cash button, so a change to
        // LoadoutScreen.VideoReward must be repeated in both.
        UiFactory.CreateLabel(panel, "Offer", "Watch a short video to earn 50 cash.", 24, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 112), new Vector2(560, 60)));
        // Two 240-wide buttons centred 130 either side of the middle leave a gap of 20 between
        // them and 60 to each panel edge.
        watch = UiFactory.CreateButton(panel, "Watch", "WATCH VIDEO", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(-130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        close = UiFactory.CreateButton(panel, "Close", "CLOSE", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        close.IsCancel = true;
        return dialog;
    }
}
