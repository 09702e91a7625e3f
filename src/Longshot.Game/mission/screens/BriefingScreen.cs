/*
 * Lays out the briefing at the left of the view and returns the parts that change later: the
 * objective label, empty at first, and the two buttons. Build only makes the widgets and attaches
 * no click handlers, so whoever holds the record fills in the text, shows the buttons and reacts
 * to them.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>The mission briefing: a side panel over the view with the typed objective, play and skip.</summary>
internal sealed record BriefingScreen(SceneObject Root, Label Objective, Button Play, Button Skip)
{
    public static BriefingScreen Build(SceneObject canvas, string storyTitle)
    {
        var root = UiFactory.CreateGroup(canvas, "GameObjectiveScreen");
        // Made before the panel, so it lies behind it. The panel spans 40 to 520 across, which
        // leaves 40 of shade on either side.
        UiFactory.CreateImage(root, "Shade", new Color(0, 0, 0, 0.35f), r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(560, 720)));
        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(480, 560));
        UiFactory.CreateLabel(panel, "Kicker", storyTitle, 18, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 28), new Vector2(420, 26), UiFactory.Top), TextAlign.Left, bold: true);
        UiFactory.CreateLabel(panel, "Title", "MISSION BRIEFING", 36, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 58), new Vector2(420, 46), UiFactory.Top), TextAlign.Left, bold: true);
        UiFactory.CreateImage(panel, "Divider", Palette.SlateLight, r => r.Place(UiFactory.Top, new Vector2(0, 116), new Vector2(420, 2), UiFactory.Top));
        // The text area ends at 136 + 300 = 436, and PLAY begins at 560 - 30 - 60 = 470, so a
        // longer area has 34 units to grow into.
        var objective = UiFactory.CreateLabel(panel, "Objective", "", 24, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 136), new Vector2(420, 300), UiFactory.Top), TextAlign.TopLeft);
        var play = ScreenKit.Primary(panel, "PlayButton", "PLAY", UiFactory.BottomRight, new Vector2(-30, -30), new Vector2(200, 60));
        var skip = ScreenKit.Secondary(panel, "SkipButton", "SKIP", UiFactory.BottomLeft, new Vector2(30, -30), new Vector2(160, 60));
        // Both buttons start hidden and must be activated through their Owner before the player
        // can leave by them.
        play.Owner.SetActive(false);
        skip.Owner.SetActive(false);
        return new BriefingScreen(root, objective, play, skip);
    }
}
