/*
 * Follows the marker of a wave's last enemy through its life: absent while two are alive, shown a
 * while after one falls, moved as the player turns, recoloured by the setting and gone at the
 * enemy's death. The second test shows that the Realist preset hides marker and name tag although
 * both switches stay on. Both tests rely on a first wave of exactly two enemies, so that one kill
 * leaves the last, and on Look to turn the player before the HUD is read.
 */
using Longshot.Data;
using Longshot.Kit.Characters;
using Longshot.Mission;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>A wave's last enemies are marked on the HUD once they have stood a while: over them in view, at the edge towards them out of view.</summary>
public class LastEnemyMarkerTests
{
    [Fact]
    public void The_last_enemy_of_a_wave_is_marked_after_a_while_at_the_edge_towards_it_or_over_it()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var markers = m.Mission.GetComponent<LastEnemyMarkers>()!;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.Advance(LastEnemyMarkers.DelaySeconds + 1);
        // The delay has passed since the walk, but two enemies are alive, so time alone must not
        // bring up a marker.
        Assert.Equal(0, markers.Showing);

        MissionSession.Kill(m.Progress.currentEnemies[0]);
        var last = m.Progress.currentEnemies.Single().GetComponent<CharacterMotor>()!;
        m.Session.Advance(LastEnemyMarkers.DelaySeconds - 1);
        Assert.Equal(0, markers.Showing);
        // The wait runs from the moment the enemy became the last: 1 s short shows none, and 1.5 s
        // more is 0.5 s past it.
        m.Session.Advance(1.5);
        Assert.Equal(1, markers.Showing);

        var player = m.Player.GetComponent<CharacterMotor>()!;
        float towards = Angles.YawOf(last.Position - player.Position);
        var marker = markers.markers[0];
        // Yaw grows towards the left here: with 90 added the enemy lies to the player's right, and
        // the marker goes to the right edge, x above 500 from the middle.
        Look(m, player, towards + 90f);
        Assert.Equal("arrow-right", marker.Arrow.Icon);
        Assert.True(marker.Place.Position.X > 500f, $"marker at {marker.Place.Position}");
        Look(m, player, towards - 90f);
        Assert.Equal("arrow-left", marker.Arrow.Icon);
        Assert.True(marker.Place.Position.X < -500f, $"marker at {marker.Place.Position}");
        Look(m, player, towards);
        Assert.Equal("arrow-down", marker.Arrow.Icon);
        Assert.InRange(marker.Place.Position.X, -200f, 200f);
        Assert.EndsWith(" m", marker.Distance.Text);
        Assert.Equal(MarkerColours.Of(0), marker.Arrow.Color);
        m.World.Services.Get<GameSettings>().MarkerColour.Value = 1;
        m.Session.AdvanceFrames(1);
        Assert.Equal(MarkerColours.Of(1), marker.Arrow.Color);

        MissionSession.Kill(last.Owner);
        m.Session.AdvanceFrames(1);
        Assert.Equal(0, markers.Showing);
        Assert.False(marker.Root.ActiveSelf);
    }

    [Theory]
    [InlineData(GameSettings.Marksman, true)]
    [InlineData(GameSettings.Realist, false)]
    public void The_realist_preset_takes_away_the_tags_and_markers_that_their_own_switches_leave_on(int preset, bool shown)
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var settings = m.World.Services.Get<GameSettings>();
        settings.Ballistics.Value = preset;
        // Both switches are on in both cases, so a difference below comes from the preset alone.
        Assert.True(settings.EnemyTags.Value && settings.EnemyMarkers.Value);
        var markers = m.Mission.GetComponent<LastEnemyMarkers>()!;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        MissionSession.Kill(m.Progress.currentEnemies[0]);
        var last = m.Progress.currentEnemies.Single().GetComponent<CharacterMotor>()!;
        var player = m.Player.GetComponent<CharacterMotor>()!;
        m.Session.Advance(LastEnemyMarkers.DelaySeconds + 0.5);
        Look(m, player, Angles.YawOf(last.Position - player.Position));

        Assert.Equal(shown ? 1 : 0, markers.Showing);
        Assert.Equal(shown, last.Owner.GetComponentInChildren<NameLabel>()!.GetComponent<WorldText>()!.Enabled);
    }

    internal static void Look(MissionSession m, CharacterMotor player, float yaw)
    {
        for (int frame = 0; frame < 60; frame++)
        {
            // The aim is set again on each of the 60 frames, giving the view time to come round
            // and holding it there; pitch 0 looks level.
            player.AimAt(yaw, 0f);
            m.Session.AdvanceFrames(1);
        }
    }
}
