using System.Numerics;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Content;

/// <summary>The levels of both stories: built levels where they exist, shells that complete at once elsewhere.</summary>
public static class StoryLevels
{
    private static readonly Template provingGround = new("Proving Ground", BuildProvingGround);

    public static LevelBlueprint Blueprint(int story, int level) => (story, level) switch
    {
        (1, 1) => new LevelBlueprint(provingGround, new Vector3(0, 0, 10), new Vector3(0, 0, 0), new[]
        {
            new CoverPlacement(new Vector3(0, 0, 0), new[] { new EnemyPlacement(new Vector3(-6, 0, -35)), new EnemyPlacement(new Vector3(6, 0, -40)) }),
            new CoverPlacement(new Vector3(8, 0, -10), new[] { new EnemyPlacement(new Vector3(0, 0, -45)), new EnemyPlacement(new Vector3(14, 0, -50)), new EnemyPlacement(new Vector3(24, 0, -42)) }),
            new CoverPlacement(new Vector3(0, 0, -20), new[] { new EnemyPlacement(new Vector3(-10, 0, -60)), new EnemyPlacement(new Vector3(5, 0, -62)), new EnemyPlacement(new Vector3(15, 0, -58)) }),
        }),
        (1, 2) => new LevelBlueprint(provingGround, new Vector3(0, 0, 10), new Vector3(0, 0, 0), new[]
        {
            new CoverPlacement(new Vector3(0, 0, 0), new[] { new EnemyPlacement(new Vector3(-6, 0, -35)), new EnemyPlacement(new Vector3(6, 0, -40)) }),
            new CoverPlacement(new Vector3(8, 0, -10), new[] { new EnemyPlacement(new Vector3(0, 0, -45)), new EnemyPlacement(new Vector3(14, 0, -50)) }),
            new CoverPlacement(new Vector3(0, 0, -20), new[] { new EnemyPlacement(new Vector3(-10, 0, -60)), new EnemyPlacement(new Vector3(5, 0, -62)) }),
            new CoverPlacement(new Vector3(-8, 0, -30), new[] { new EnemyPlacement(new Vector3(-20, 0, -70)), new EnemyPlacement(new Vector3(-5, 0, -72)), new EnemyPlacement(new Vector3(8, 0, -70)) }),
        })
        {
            CutScenePath = new[] { new Vector3(-40, 18, 20), new Vector3(-20, 22, -30), new Vector3(20, 20, -60), new Vector3(30, 14, -10), new Vector3(0, 6, 18) },
        },
        (1, 3) => new LevelBlueprint(provingGround, new Vector3(0, 0, 10), new Vector3(0, 0, 0), new[]
        {
            new CoverPlacement(new Vector3(0, 0, 0), new[] { new EnemyPlacement(new Vector3(-6, 0, -35), new[] { new Vector3(-6, 0, -35), new Vector3(-16, 0, -38) }), new EnemyPlacement(new Vector3(6, 0, -40)) }),
            new CoverPlacement(new Vector3(8, 0, -10), new[] { new EnemyPlacement(new Vector3(0, 0, -45), new[] { new Vector3(0, 0, -45), new Vector3(10, 0, -47) }), new EnemyPlacement(new Vector3(14, 0, -50)) }),
            new CoverPlacement(new Vector3(0, 0, -20), new[] { new EnemyPlacement(new Vector3(-10, 0, -60)), new EnemyPlacement(new Vector3(5, 0, -62), new[] { new Vector3(5, 0, -62), new Vector3(15, 0, -58) }) }),
        })
        {
            Timed = true,
            Minutes = 1,
            Seconds = 30,
        },
        _ => Shell(),
    };

    /// <summary>A level still to be built: the player spawns and the mission completes at once.</summary>
    private static LevelBlueprint Shell() => new(provingGround, new Vector3(0, 0, 10), Vector3.Zero, Array.Empty<CoverPlacement>());

    private static void BuildProvingGround(SceneObject root)
    {
        var world = root.World;
        var sun = world.CreateObject("Sun", root);
        sun.Transform.Rotation = Transform.LookRotation(new Vector3(-0.4f, -0.8f, -0.45f), Vector3.UnitY);
        sun.AddComponent<Sun>();
        root.AddComponent<SceneEnvironment>();
        var ground = world.CreateObject("Ground", root);
        ground.Transform.LocalScale = new Vector3(400, 1, 400);
        ground.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Plane; m.Material = new Material("Ground", Color.FromHex("#6B7A55")); m.IsStatic = true; });
        ground.AddComponent<BoxCollider>(b => { b.Size = new Vector3(1, 0.02f, 1); b.Center = new Vector3(0, -0.01f, 0); });
    }
}
