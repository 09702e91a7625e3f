/*
 * Builds the lost mission's screen once, hidden, and wires its three buttons to the mission. The
 * record hands back the root, the time-out label and the skip offer, so each can be shown or
 * hidden apart from the rest.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// The result of a lost mission: the time-out line, the skip-level offer, retry and main menu.
/// The middle of the screen, where the cursor is let go when the fight ends, holds no button. Esc
/// leaves it up.
/// </summary>
internal sealed record FailureScreen(SceneObject Root, Label TimesUp, SceneObject SkipLevelPanel)
{
    public static FailureScreen Build(MissionUi ui)
    {
        var mission = ui.Mission;
        var root = ScreenKit.FullScreen(ui.Canvas, "LevelFailScreen", new Color(0.12f, 0.02f, 0.02f, 0.78f));
        var panel = ScreenKit.Panel(root, "Panel", UiFactory.Center, Vector2.Zero, new Vector2(640, 540));
        ScreenKit.Heading(panel, "MISSION FAILED", 34, 44);
        var timesUp = UiFactory.CreateLabel(panel, "TimesUp", "", 30, Palette.Danger,
            r => r.Place(UiFactory.Top, new Vector2(0, 110), new Vector2(560, 40), UiFactory.Top), bold: true);
        // Starts empty and hidden, so a loss for another reason shows no time-out line; whoever
        // shows it must also set its text.
        timesUp.Owner.SetActive(false);
        UiFactory.CreateLabel(panel, "Hint", "Play it again, or watch a video to skip this level.", 22, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 200), new Vector2(560, 60), UiFactory.Top));
        // The group wraps the button so the offer can be hidden as a whole. It starts at 320 in a
        // panel 540 high, 50 below the middle at 270.
        var offer = UiFactory.CreateGroup(panel, "SkipLevel", r => r.Place(UiFactory.Top, new Vector2(0, 320), new Vector2(560, 70), UiFactory.Top));
        var skip = UiFactory.CreateButton(offer, "SkipLevelButton", "WATCH A VIDEO: SKIP THIS LEVEL", Palette.Success, Palette.Night, r => r.Stretch(), fontSize: 22);
        var retry = ScreenKit.Primary(panel, "Retry", "RETRY", UiFactory.BottomLeft, new Vector2(40, -36), new Vector2(270, 64));
        var menu = ScreenKit.Secondary(panel, "MainMenu", "MAIN MENU", UiFactory.BottomRight, new Vector2(-40, -36), new Vector2(270, 64));
        // Added after the panel so its pane covers the buttons; it guards anew each time the root
        // is enabled.
        ArrivalGuard.Add(root);
        root.SetActive(false);
        ui.AddScreen(root, s => s.LeavesOnBack = false);

        ui.Bind(skip, mission.SkipLevelWatchVideo);
        ui.Bind(retry, mission.RetryButton);
        ui.Bind(menu, mission.MainMenuButton);
        return new FailureScreen(root, timesUp, offer);
    }
}
