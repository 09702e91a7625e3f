using System.Numerics;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;

namespace Longshot.Mission;

/// <summary>
/// The path the player's latest round took, from the muzzle to where it arrived, sampled once a frame
/// with the game time of each sample, so the bullet camera can fly it again. A fixed buffer: following
/// a round allocates nothing, and a flight longer than it keeps its first part and its arrival.
/// </summary>
internal sealed class RoundTrail
{
    private const int Capacity = 600;

    private readonly Vector3[] points = new Vector3[Capacity];
    private readonly double[] times = new double[Capacity];
    private int count;
    private int shotsSeen;
    private Bullet? flying;

    /// <summary>What the followed round did, once it has arrived; null while it flies or before any round.</summary>
    public ShotResult? Result { get; private set; }

    /// <summary>Where the followed round arrived.</summary>
    public Vector3 End => points[count - 1];

    /// <summary>Catches a new round of the controller's and adds where the followed one is now.</summary>
    public void Follow(PlayerController controller, double now)
    {
        if (controller.ShotsFired != shotsSeen)
        {
            shotsSeen = controller.ShotsFired;
            // An instant shot leaves the last round as it was: only a shot that flew one starts a trail.
            if (controller.Preset != BallisticsPreset.Arcade && controller.LastRound is { } round)
            {
                flying = round;
                Result = null;
                count = 0;
                Add(round.Origin, now);
            }
        }
        if (flying is null) return;
        Add(flying.Position, now);
        if (flying.InFlight) return;
        Result = flying.Result;
        flying = null;
    }

    /// <summary>Where the round was at <paramref name="fraction"/> of its flight's time, 0 the muzzle and 1 the arrival.</summary>
    public Vector3 At(float fraction)
    {
        if (count < 2) return points[0];
        double time = times[0] + Math.Clamp(fraction, 0f, 1f) * (times[count - 1] - times[0]);
        int i = 1;
        while (i < count - 1 && times[i] < time) i++;
        double span = times[i] - times[i - 1];
        float f = span > 0 ? (float)((time - times[i - 1]) / span) : 1f;
        return Vector3.Lerp(points[i - 1], points[i], Math.Clamp(f, 0f, 1f));
    }

    private void Add(Vector3 point, double time)
    {
        if (count > 0 && points[count - 1] == point) return;
        if (count == Capacity) count--;
        points[count] = point;
        times[count] = time;
        count++;
    }
}
