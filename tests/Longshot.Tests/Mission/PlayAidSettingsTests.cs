/*
 * Changes play settings through GameSettings and checks what the briefing and the fight show for
 * them. The briefing test runs its own GameSession, since the preset has to be chosen before the
 * mission starts. The other two switch a setting off, bring about a moment when the tag or marker
 * would show, and then switch it on again during play to prove that the setting was what held it
 * back.
 */
using Longshot.Data;
using Longshot.Kit.Characters;
using Longshot.Mission;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>The briefing names the ballistics preset; the player may play without the names over the enemies or the markers on a wave's last ones.</summary>
public class PlayAidSettingsTests
{
    [Fact]
    public void The_briefing_names_the_ballistics_preset_chosen_in_the_menu()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        // Set between the session's first frame and StartMission, as a choice in the menu would
        // be. The briefing must read the value that holds when it opens.
        session.World.Services.Get<GameSettings>().Ballistics.Value = GameSettings.Marksman;
        session.StartMission(1, 1);
        session.AdvanceFrames(2);
        var briefing = GameStateManager.instance!.gameObjectiveScreen;
        Assert.True(briefing.ActiveInHierarchy);
        Assert.Equal("BALLISTICS: MARKSMAN", briefing.FindInDescendants("Ballistics")!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Reads the current enemies each time it is enumerated, so a call always sees the wave as it
    /// is now. An enemy without a name label makes it throw.
    /// </summary>
    private static IEnumerable<WorldText> EnemyTags(MissionSession m) =>
        m.Progress.currentEnemies.Select(e => e.Find(CharacterParts.NameLabel)!.GetComponent<WorldText>()!);

    [Fact]
    public void With_tags_off_no_enemy_carries_its_name_and_turning_them_on_brings_the_names_back()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var settings = m.World.Services.Get<GameSettings>();
        settings.EnemyTags.Value = false;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.Advance(1);
        Assert.All(EnemyTags(m), tag => Assert.False(tag.Enabled));

        settings.EnemyTags.Value = true;
        m.Session.Advance(1);
        // One visible name is enough. Asking for all of them would tie the test to where each
        // enemy stands.
        Assert.Contains(EnemyTags(m), tag => tag.Enabled);
    }

    [Fact]
    public void With_markers_off_the_last_enemies_are_not_marked_however_long_they_stand()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var settings = m.World.Services.Get<GameSettings>();
        var markers = m.Mission.GetComponent<LastEnemyMarkers>()!;
        settings.EnemyMarkers.Value = false;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        // Thins out the wave so that a marker becomes due. Without this kill the zero below would
        // prove nothing.
        MissionSession.Kill(m.Progress.currentEnemies[0]);
        // Twice the delay, so only the setting can be keeping the marker away.
        m.Session.Advance(LastEnemyMarkers.DelaySeconds * 2);
        Assert.Equal(0, markers.Showing);
        Assert.All(markers.markers, marker => Assert.False(marker.Root.ActiveSelf));

        settings.EnemyMarkers.Value = true;
        // A single frame is enough, so switching the markers on does not start the delay afresh.
        m.Session.AdvanceFrames(1);
        Assert.Equal(1, markers.Showing);
    }
}
