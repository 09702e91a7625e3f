using System.Numerics;
using Longshot.Kit.Effects;
using Longshot.Runtime;

namespace Longshot.Kit.Weapons;

/// <summary>
/// The rounds in flight in a world's active scene, flown every frame under the world's wind with a
/// tracer along the path each took that frame. Rounds are kept and reused, so firing and flying
/// allocate nothing once the pool holds as many as have ever flown at once.
/// </summary>
public sealed class Bullets : Component
{
    private const int Prepared = 64;

    private readonly List<Bullet> flying = new(Prepared);
    private readonly Queue<Bullet> arrived = new(Prepared);
    private readonly FlightPath path = new();
    private readonly SolidColliders solids = new();

    /// <summary>
    /// Launches one round from <paramref name="origin"/> exactly along <paramref name="direction"/> at the
    /// rifle's muzzle velocity; the shooter's own colliders do not stop it. It starts flying on the next
    /// step of the world's frames.
    /// </summary>
    public static Bullet Fire(World world, SceneObject? shooter, Vector3 origin, Vector3 direction, WeaponDescription rifle) =>
        Fire(world, shooter, origin, direction, rifle, watcher: null);

    internal static Bullet Fire(World world, SceneObject? shooter, Vector3 origin, Vector3 direction, WeaponDescription rifle, IRoundWatcher? watcher)
    {
        var pool = For(world);
        var round = pool.arrived.Count > 0 ? pool.arrived.Dequeue() : new Bullet();
        round.Launch(shooter, origin, direction, rifle, watcher);
        if (round.InFlight) pool.flying.Add(round);
        else pool.arrived.Enqueue(round);
        return round;
    }

    /// <summary>How many rounds are in the air.</summary>
    public int InFlight => flying.Count;

    /// <summary>The rounds of the world's active scene, made on first use.</summary>
    public static Bullets For(World world)
    {
        if (world.Slots.Find<Bullets>() is { IsDestroyed: false, Owner.IsDestroying: false } pool) return pool;
        pool = world.Scenes.ActiveScene.CreateObject("Bullets").AddComponent<Bullets>();
        world.Slots.Set(pool);
        return pool;
    }

    protected override void OnCreated()
    {
        for (int i = 0; i < Prepared; i++) arrived.Enqueue(new Bullet());
    }

    protected override void OnFrame()
    {
        float seconds = Clock.DeltaTime;
        if (seconds <= 0f || flying.Count == 0) return;
        var air = FlightVector.From(Wind.For(World).Now);
        var effects = KitEffects.For(World);
        solids.MarkStale();
        for (int i = flying.Count - 1; i >= 0; i--)
        {
            var round = flying[i];
            var from = round.Position;
            round.Fly(World, seconds, air, path, solids);
            effects.Tracer(from, round.Position, fromEnemy: false);
            if (round.InFlight) continue;
            flying[i] = flying[^1];
            flying.RemoveAt(flying.Count - 1);
            arrived.Enqueue(round);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var round in flying) round.Abandon();
        flying.Clear();
    }
}
