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

    /// <summary>Flies the round <paramref name="seconds"/> further through <paramref name="air"/>, striking what it meets.</summary>
    internal void Fly(World world, double seconds, FlightVector air)
    {
        owed += seconds;
        while (InFlight && owed >= SubStep)
        {
            owed -= SubStep;
            age += SubStep;
            var next = state.Advance(SubStep, drag, Gravity, air);
            var from = state.Position.ToVector3();
            var segment = next.Position.ToVector3() - from;
            if (KitPhysics.Raycast(world, from, segment, segment.Length(), shooter, out var hit))
            {
                Position = hit.Point;
                Arrive(ShotResolver.Strike(world, hit, Vector3.Normalize(segment), damage, headMultiplies: true));
                return;
            }
            state = next;
            var travelled = state.Position.ToVector3() - origin;
            if (age >= Ballistics.LongestFlight || travelled.LengthSquared() > FarthestCarry * FarthestCarry)
                Arrive(new ShotResult(false, state.Position.ToVector3(), null, false, false));
        }
        if (InFlight) Position = (state.Position + state.Velocity * owed).ToVector3();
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
