/*
 * Builds the briefing once, hidden, and returns the parts the mission needs later: the root to
 * show, the typer for the objective and the two buttons. Both buttons start hidden on their own,
 * so showing the root does not reveal them; each must be activated separately. Play and skip both
 * end in the mission's OkButton.
 */
using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// The mission briefing: a side panel over the view with the typed objective, play and skip. Esc
/// leaves it up: only play starts the mission. The music stays low while it is up.
/// </summary>
internal sealed record BriefingScreen(SceneObject Root, TextTyper Objective, SceneObject Play, SceneObject Skip)
{
    public static BriefingScreen Build(MissionUi ui, string storyTitle)
    {
        var mission = ui.Mission;
        var root = UiFactory.CreateGroup(ui.Canvas, "GameObjectiveScreen");
        // Stretch must come first, as the lines after it narrow the result: the anchors collapse
        // to the left edge at full height, and the width becomes 560. The panel, from 40 to 520,
        // lies within it with 40 to spare on either side.
        UiFactory.CreateImage(root, "Shade", new Color(0, 0, 0, 0.35f), r => { r.Stretch(); r.AnchorMax = new Vector2(0f, 1f); r.Pivot = Vector2.Zero; r.Size = new Vector2(560, 0); });
        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(480, 560));
        UiFactory.CreateLabel(panel, "Kicker", storyTitle, 18, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 28), new Vector2(420, 26), UiFactory.Top), TextAlign.Left, bold: true);
        UiFactory.CreateLabel(panel, "Title", "MISSION BRIEFING", 36, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 58), new Vector2(420, 46), UiFactory.Top), TextAlign.Left, bold: true);
        UiFactory.CreateImage(panel, "Divider", Palette.SlateLight, r => r.Place(UiFactory.Top, new Vector2(0, 116), new Vector2(420, 2), UiFactory.Top));
        var objective = UiFactory.CreateLabel(panel, "Objective", "", 24, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 136), new Vector2(420, 300), UiFactory.Top), TextAlign.TopLeft);
        var ballistics = UiFactory.CreateLabel(panel, "Ballistics", "", 18, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 440), new Vector2(420, 26), UiFactory.Top), TextAlign.Left, bold: true);
        // The label is left empty here because this component writes it each time it is enabled;
        // without a GameSettings service it stays empty.
        ballistics.Owner.AddComponent(new BallisticsLine { label = ballistics });
        var play = ScreenKit.Primary(panel, "PlayButton", "PLAY", UiFactory.BottomRight, new Vector2(-30, -30), new Vector2(200, 60));
        var skip = ScreenKit.Secondary(panel, "SkipButton", "SKIP", UiFactory.BottomLeft, new Vector2(30, -30), new Vector2(160, 60));
        play.Owner.SetActive(false);
        skip.Owner.SetActive(false);
        var typer = objective.Owner.AddComponent(new TextTyper
        {
            textt = objective,
            letterPause = 0.03f,
            audioSource = mission.buttonAudioSource,
            typingSound = GameSounds.TypeTick,
            typingTakes = GameSounds.TypeTicks,
        });
        // Sits on the music's own object and only watches the root, so hiding the briefing does
        // not switch this component off with it.
        mission.bgMusicAudioSource.Owner.AddComponent(new MusicDucking { music = mission.bgMusicAudioSource, under = root });
        root.SetActive(false);
        ui.AddScreen(root, s => s.LeavesOnBack = false);

        ui.Bind(play, mission.OkButton);
        // Skip first ends the cut scene, then takes the same path as play.
        ui.Bind(skip, () =>
        {
            mission.SkipCutScene();
            mission.OkButton();
        });
        return new BriefingScreen(root, typer, play.Owner, skip.Owner);
    }
}
