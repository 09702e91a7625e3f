/*
 * Builds and tears down the world that kit tests run in. The constructor resets the static hooks,
 * fixes the difficulty and registers the embedded weapons before a test can spawn anyone; Frames
 * and Seconds then step the simulation. KitHooks is shared by whatever runs in the process, so a
 * test sets its own hooks after constructing the arena, and Dispose resets them for the next one.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Kit;

/// <summary>A bare world for kit tests: the game's rifles, characters from the kit's templates, walls, and hooks reset afterwards.</summary>
internal sealed class KitArena : IDisposable
{
    private readonly TestWorld test = new();

    public KitArena(int difficulty = 1)
    {
        KitHooks.Reset();
        KitHooks.Difficulty = () => difficulty;
        World.Services.Set(LoadoutCatalogue.Embedded.Weapons);
    }

    public World World => test.World;

    public void Frames(int n) => test.Frames(n);
    /// <summary>
    /// Counts 60 frames to the second and rounds to the nearest frame: 0.5 s steps 30 frames, 0.3 s
    /// steps 18.
    /// </summary>
    public void Seconds(double s) => test.Frames((int)Math.Round(s * 60));

    public SceneObject Player(Vector3 at, float yaw = 0f) =>
        World.Instantiate(CharacterTemplates.Player(), at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));

    public SceneObject Enemy(Vector3 at, float yaw = 0f, int seed = 1) =>
        World.Instantiate(CharacterTemplates.Enemy("Enemy", CharacterLook.Insurgent, seed), at,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));

    public SceneObject Wall(Vector3 center, Vector3 size)
    {
        var o = World.CreateObject("Wall");
        o.Transform.Position = center;
        // The scale carries the full extent, not half of it: a wall 1 deep reaches 0.5 either side
        // of its center.
        o.Transform.LocalScale = size;
        o.AddComponent<BoxCollider>();
        return o;
    }

    public void Dispose()
    {
        test.Dispose();
        KitHooks.Reset();
    }
}

internal sealed class RecordingReceiver : IDeathReceiver
{
    public int FailedCalls;
    public List<SceneObject> Dead { get; } = new();
    public void Failed() => FailedCalls++;
    public void EnemyDead(SceneObject enemy) => Dead.Add(enemy);
}
