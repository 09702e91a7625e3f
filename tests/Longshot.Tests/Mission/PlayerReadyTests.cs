/*
 * Follows the operative and the camera rig from scene activation to spawning, to prove that the
 * same objects are used throughout. A SceneActivated handler records them before the first frame
 * of play, when both must exist but be inactive. With a fly-over they stay hidden until OkButton
 * is called; without one the first frame brings them out.
 */
using System.Numerics;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>The player's operative and camera rig are built while the mission loads; spawning only places and shows them.</summary>
public sealed class PlayerReadyTests
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    public void The_player_built_while_loading_is_the_one_that_spawns(int story, int level, bool flyOver)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        SceneObject[] playersAtShow = [], rigsAtShow = [];
        // Shown but not yet stepped: what the scene holds now, the first frame of play did not make.
        session.World.Scenes.SceneActivated += scene =>
        {
            // Copied into arrays at the moment of activation, so objects that are made later
            // cannot slip into the check.
            playersAtShow = Holding<PlayerController>(scene);
            rigsAtShow = Holding<ThirdPersonCamera>(scene);
        };
        session.StartMission(story, level);

        var player = Assert.Single(playersAtShow);
        var rig = Assert.Single(rigsAtShow);
        Assert.False(player.ActiveSelf);
        Assert.False(rig.ActiveSelf);

        session.AdvanceFrames(1);
        var mission = GameStateManager.instance!;
        // Levels count from 1, so level 2 is read from index 1.
        var spawn = session.World.FindActive<LevelLoader>()!.levels[level - 1].GetComponent<LevelManager>()!.playerInsPos.Transform.Position;
        if (flyOver)
        {
            // The operative already exists, but the mission does not hold it as its player until
            // the fly-over is left.
            Assert.Null(mission.player);
            Assert.False(player.ActiveSelf);
            mission.OkButton();
        }
        // Assert.Same compares references: an identical operative built at spawn time would fail
        // here and would bring back the cost during play.
        Assert.Same(player, mission.player);
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) < 0.5f, $"the player stands at {player.Transform.Position}, its spawn is {spawn}");
        Assert.Same(rig, mission.MainCamera);
        Assert.True(player.ActiveInHierarchy && rig.ActiveInHierarchy);
        // The rig was built before the spawn, so this checks that it follows this operative's
        // motor.
        Assert.Same(player.GetComponent<CharacterMotor>(), rig.GetComponentInChildren<ThirdPersonCamera>()!.Target);
        // Inactive roots count as well, so a hidden second operative would be found.
        Assert.Equal(1, session.World.Scenes.ActiveScene.Roots.Count(r => r.GetComponent<PlayerController>() is not null));
    }

    /// <summary>
    /// Looks at the scene's roots only, active or not. The operative and the rig are both inactive
    /// when this is first used.
    /// </summary>
    private static SceneObject[] Holding<T>(Scene scene) where T : Component =>
        scene.Roots.Where(r => r.GetComponent<T>() is not null).ToArray();
}
