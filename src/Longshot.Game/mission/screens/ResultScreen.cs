using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// The result of a won mission (cash earned, the long shot's bonus when its target fell, the double-reward offer, next, levels and main menu);
/// the end of a survival run shows on it with its own title, the kills and a retry instead of next.
/// The middle of the screen, where the cursor is let go when the fight ends, holds no button. Esc
/// leaves it up: the player chooses where to go.
/// </summary>
internal sealed record ResultScreen(SceneObject Root, Label Title, SceneObject Badge, Label Kills, Label CashEarned, Label Score, Label ScoreExplanation,
    Label LongShot, SceneObject DoubleRewardPanel, SceneObject DoubleReward, SceneObject Next, SceneObject Retry)
{
    public static ResultScreen Build(MissionUi ui)
    {
        var mission = ui.Mission;
        var root = ScreenKit.FullScreen(ui.Canvas, "LevelCompletedScreen", Palette.Scrim);
        var panel = ScreenKit.Panel(root, "Panel", UiFactory.Center, Vector2.Zero, new Vector2(640, 600));
        var title = ScreenKit.Heading(panel, "MISSION COMPLETE", 34, 44);
        var badge = UiFactory.CreateImage(panel, "Badge", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 104), new Vector2(64, 64), UiFactory.Top), i => i.Icon = "star");
        var kills = UiFactory.CreateLabel(panel, "Kills", "", 30, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 114), new Vector2(560, 44), UiFactory.Top), bold: true);
        kills.Owner.SetActive(false);
        var cash = UiFactory.CreateLabel(panel, "CashEarned", "", 32, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 186), new Vector2(560, 44), UiFactory.Top), bold: true);
        // The score of a won story mission and the sum that makes it, between the cash and the offer.
        var score = UiFactory.CreateLabel(panel, "MissionScore", "", 24, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 240), new Vector2(600, 34), UiFactory.Top), bold: true);
        var explanation = UiFactory.CreateLabel(panel, "ScoreExplanation", "", 15, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 278), new Vector2(610, 40), UiFactory.Top));
        score.Owner.SetActive(false);
        explanation.Owner.SetActive(false);
        // The long shot's bonus, when its target fell, under the score and over the offer.
        var longShot = UiFactory.CreateLabel(panel, "LongShotBonus", "", 18, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 322), new Vector2(560, 26), UiFactory.Top), bold: true);
        longShot.Owner.SetActive(false);
        var offer = UiFactory.CreateGroup(panel, "DoubleReward", r => r.Place(UiFactory.Top, new Vector2(0, 352), new Vector2(560, 70), UiFactory.Top));
        var doubleButton = UiFactory.CreateButton(offer, "DoubleRewardButton", "WATCH A VIDEO: DOUBLE THE REWARD", Palette.Success, Palette.Night,
            r => r.Stretch(), fontSize: 22);
        var next = ScreenKit.Primary(panel, "Next", "NEXT MISSION", UiFactory.Bottom, new Vector2(0, -110), new Vector2(560, 60));
        var retry = ScreenKit.Primary(panel, "Retry", "RETRY", UiFactory.Bottom, new Vector2(0, -110), new Vector2(560, 60));
        retry.Owner.SetActive(false);
        var levels = ScreenKit.Secondary(panel, "Levels", "LEVELS", UiFactory.BottomLeft, new Vector2(40, -30), new Vector2(270, 60));
        var menu = ScreenKit.Secondary(panel, "MainMenu", "MAIN MENU", UiFactory.BottomRight, new Vector2(-40, -30), new Vector2(270, 60));
        ArrivalGuard.Add(root);
        root.SetActive(false);
        ui.AddScreen(root, s => s.LeavesOnBack = false);

        ui.Bind(doubleButton, mission.DoubleRewardVideo);
        ui.Bind(next, mission.NextButton);
        ui.Bind(retry, mission.RetryButton);
        ui.Bind(levels, mission.LevelsButton);
        ui.Bind(menu, mission.MainMenuButton);
        return new ResultScreen(root, title, badge.Owner, kills, cash, score, explanation, longShot, offer, doubleButton.Owner, next.Owner, retry.Owner);
    }
}
