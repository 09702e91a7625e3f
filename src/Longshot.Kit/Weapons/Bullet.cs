using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Kit.Weapons;

/// <summary>
/// One round from a world's pool (<see cref="Bullets"/>). It flies in fixed sub-steps, each a segment
/// cast, so nothing thin lets it through, and strikes whatever the segment meets when it gets there:
/// a target that has moved by then is missed. Once it has arrived, its result stays readable until the
/// pool hands it to a later shot, which takes the round that arrived longest ago first.
/// </summary>
public sealed class Bullet
{
    /// <summary>Seconds of flight per segment cast: under 2 m at the fastest muzzle velocity.</summary>
    public const double SubStep = 0.002;

    /// <summary>Metres from the muzzle past which a round is nothing anyone aims at.</summary>
    public const float FarthestCarry = 3000f;

    public const float Gravity = 9.81f;

    private FlightState state;
    private double owed;
    private double age;
    private Vector3 origin;
    private SceneObject? shooter;
    private IRoundWatcher? watcher;
    private float damage;
    private float drag;

    internal Bullet() { }

    public bool InFlight { get; private set; }

    /// <summary>Where the round was fired from.</summary>
    public Vector3 Origin => origin;

    /// <summary>Where the round is now, or where it struck or gave out.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>What the round did; null while it flies.</summary>
    public ShotResult? Result { get; private set; }

    internal void Launch(SceneObject? from, Vector3 at, Vector3 direction, WeaponDescription rifle, IRoundWatcher? watchedBy)
    {
        shooter = from;
        watcher = watchedBy;
        origin = Position = at;
        damage = rifle.Damage;
        drag = rifle.Flight.Drag;
        owed = age = 0.0;
        Result = null;
        float length = direction.Length();
        if (!(length > 1e-6f) || !float.IsFinite(length))
        {
            Arrive(new ShotResult(false, at, null, false, false));
            return;
        }
        state = new FlightState(FlightVector.From(at), FlightVector.From(direction / length) * rifle.Flight.MuzzleVelocity);
        InFlight = true;
    }

    /// <summary>
    /// Flies the round <paramref name="seconds"/> further through <paramref name="air"/>, striking what it
    /// meets. The frame's sub-steps are worked out first, so only the colliders near them are cast at.
    /// </summary>
    internal void Fly(World world, double seconds, FlightVector air, FlightPath path, SolidColliders solids)
    {
        owed += seconds;
        path.Start(state);
        bool givesOut = false;
        while (owed >= SubStep)
        {
            owed -= SubStep;
            age += SubStep;
            var next = path[path.Count - 1].Advance(SubStep, drag, Gravity, air);
            path.Add(next);
            var travelled = next.Position.ToVector3() - origin;
            givesOut = age >= Ballistics.LongestFlight || travelled.LengthSquared() > FarthestCarry * FarthestCarry;
            if (givesOut) break;
        }
        if (path.Count > 1 && solids.Near(world, path.Bounds, shooter) is { Count: > 0 } near)
        {
            for (int i = 1; i < path.Count; i++)
            {
                var from = path[i - 1].Position.ToVector3();
                var segment = path[i].Position.ToVector3() - from;
                if (!KitPhysics.Raycast(near, from, segment, segment.Length(), shooter, out var hit)) continue;
                Position = hit.Point;
                solids.MarkStale();
                Arrive(ShotResolver.Strike(world, hit, Vector3.Normalize(segment), damage, headMultiplies: true, shooter));
                return;
            }
        }
        state = path[path.Count - 1];
        if (givesOut) Arrive(new ShotResult(false, state.Position.ToVector3(), null, false, false));
        else Position = (state.Position + state.Velocity * owed).ToVector3();
    }

    /// <summary>Ends the flight where it is, as a miss: its world's scene is going.</summary>
    internal void Abandon()
    {
        if (InFlight) Arrive(new ShotResult(false, Position, null, false, false));
    }

    private void Arrive(ShotResult result)
    {
        Result = result;
        Position = result.Point;
        InFlight = false;
        shooter = null;
        var told = watcher;
        watcher = null;
        told?.Arrived(this);
    }
}
