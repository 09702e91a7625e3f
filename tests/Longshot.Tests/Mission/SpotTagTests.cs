/*
 * Spots enemies through the scope and checks the tags that appear over them. ScopeAndSpot aims at
 * an enemy's chest, notes the range under the crosshair and taps V; Look then turns the player so
 * that the enemy leaves or enters the view. IsTagged tells whether an enemy has been spotted,
 * while Showing counts the tags on screen, so a tag can be kept while it is out of sight. The
 * second test also brings up a last-enemy marker, to see that the two labels do not overlap.
 */
using Longshot.Data;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class SpotTagTests
{
    [Theory]
    [InlineData(GameSettings.Arcade)]
    [InlineData(GameSettings.Realist)]
    public void A_spotted_enemy_keeps_a_tag_with_its_range_for_the_rest_of_the_wave_with_the_name_tags_off(int preset)
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var settings = m.World.Services.Get<GameSettings>();
        settings.Ballistics.Value = preset;
        // Name tags are off, so what shows over the enemy can only come from the spotting.
        settings.EnemyTags.Value = false;
        var tags = m.Mission.GetComponent<SpotTags>()!;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        // Copied, because kills shorten currentEnemies and the loop further down must not run over
        // a changing list.
        var enemies = m.Progress.currentEnemies.ToArray();
        var spotted = enemies[0].GetComponent<CharacterMotor>()!;
        var controller = m.Player.GetComponent<PlayerController>()!;

        float range = ScopeAndSpot(m, controller, spotted);

        var health = spotted.GetComponent<CharacterHealth>()!;
        Assert.True(tags.IsTagged(health));
        Assert.Equal(1, tags.Showing);
        var tag = tags.tags.Single(t => t.Root.ActiveSelf);
        // The tag shows whole metres, so a range of 143.6 reads "144 m".
        Assert.Equal(MathF.Round(range) + " m", tag.Distance.Text);

        // It lasts while the wave lasts, through a look away and back.
        m.World.Input.ReleaseMouseButton(MouseButton.Right);
        // Half a turn away from the enemy. The tag leaves the screen but must not be forgotten.
        Look(m, controller, Angles.YawOf(spotted.Position - controller.ViewOrigin) + 180f);
        Assert.Equal(0, tags.Showing);
        // Long enough to expose a tag that expires with time.
        m.Session.Advance(15);
        Look(m, controller, Angles.YawOf(spotted.Position - controller.ViewOrigin));
        Assert.Equal(1, tags.Showing);
        // The deaths of others must not clear the tag. With only the spotted enemy left, the wave
        // still lasts.
        foreach (var other in enemies.Skip(1)) MissionSession.Kill(other);
        m.Session.AdvanceFrames(2);
        Assert.True(tags.IsTagged(health));

        MissionSession.Kill(spotted.Owner);
        m.Session.AdvanceFrames(2);
        Assert.False(tags.IsTagged(health));
        Assert.Equal(0, tags.Showing);
    }

    [Fact]
    public void A_spotted_last_enemy_s_tag_and_marker_labels_stand_clear_of_each_other()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(0));
        var tags = m.Mission.GetComponent<SpotTags>()!;
        var markers = m.Mission.GetComponent<LastEnemyMarkers>()!;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        // Leaves the first enemy alone, so that it is the one that gets both the tag and the
        // marker.
        foreach (var other in m.Progress.currentEnemies.Skip(1).ToArray()) MissionSession.Kill(other);
        var last = m.Progress.currentEnemies.Single().GetComponent<CharacterMotor>()!;
        var controller = m.Player.GetComponent<PlayerController>()!;
        ScopeAndSpot(m, controller, last);
        m.World.Input.ReleaseMouseButton(MouseButton.Right);
        Look(m, controller, Angles.YawOf(last.Position - controller.ViewOrigin));
        // One second past the delay, so the marker has joined the tag.
        m.Session.Advance(LastEnemyMarkers.DelaySeconds + 1);

        // Both mark the one enemy over its head, where their distances would print over each other.
        Assert.Equal(1, markers.Showing);
        Assert.Equal(1, tags.Showing);
        // Markers come first, so labels[0] is the marker's distance and labels[1] the tag's. Both
        // rectangles are in canvas space and can be compared directly.
        var labels = markers.markers.Concat(tags.tags).Where(w => w.Root.ActiveSelf)
            .Select(w => w.Distance.GetComponent<UiRect>()!.CanvasRect).ToArray();
        Assert.False(LabelBoard.Overlap(labels[0], labels[1]), $"{labels[0]} overlaps {labels[1]}");
        // The centres may differ by at most 1 across, so the labels have to be parted vertically
        // and both stay over the enemy's head.
        Assert.InRange(MathF.Abs(labels[0].Center.X - labels[1].Center.X), 0f, 1f);
    }

    /// <summary>Scopes up, puts the reticle on the enemy's chest and spots; returns the range the crosshair read.</summary>
    private static float ScopeAndSpot(MissionSession m, PlayerController controller, CharacterMotor enemy)
    {
        m.World.Input.PressMouseButton(MouseButton.Right);
        for (int frame = 0; frame < 60; frame++)
        {
            // Worked out anew each frame, because the enemy, the view origin and the sway can all
            // move.
            var toChest = enemy.ChestPosition - controller.ViewOrigin;
            // The sway is added to where the rifle points, so it is taken off the aim first. With
            // the chest at yaw 30 and a sway of 0.4, the aim is 29.6 and the reticle lands on 30.
            controller.Motor!.AimAt(Angles.YawOf(toChest) - controller.SwayYaw, Angles.PitchOf(toChest) - controller.SwayPitch);
            m.Session.AdvanceFrames(1);
        }
        // Read before the tap, while the reticle still rests on the enemy, so it is the range that
        // the tag should show.
        float range = controller.RangeUnderCrosshair();
        m.Tap(Key.V);
        m.Session.AdvanceFrames(1);
        return range;
    }

    private static void Look(MissionSession m, PlayerController controller, float yaw)
    {
        // The aim is set again for 60 frames, with level pitch, so the camera has time to follow
        // before the tags are counted.
        for (int frame = 0; frame < 60; frame++)
        {
            controller.Motor!.AimAt(yaw, 0f);
            m.Session.AdvanceFrames(1);
        }
    }
}
