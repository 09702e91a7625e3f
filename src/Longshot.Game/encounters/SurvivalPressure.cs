using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Encounters;

/// <summary>
/// How a survival ring presses harder lap by lap in ways the player sees, beside the harder aim of
/// <see cref="SurvivalEscalation"/>: from the second lap every group brings more gunmen (standing
/// where the ring's other groups stood, in front of the cover), some of each group walk up to nearer
/// spots off to the player's side, and from the third lap the group's farthest gunman is a marksman
/// with no tag over him, found only by his scope's long glint.
/// </summary>
public static class SurvivalPressure
{
    /// <summary>At most this many gunmen more than the group's own.</summary>
    public const int MostExtra = 3;
    public const int MarksmanLap = 2;
    /// <summary>Flankers stop at least this far from the player's cover, and walk at most this much of the way.</summary>
    public const float NearestFlank = 18f;
    private static readonly float[] FlankShares = { 0.45f, 0.35f, 0.55f, 0.25f };
    private const float FlankSide = 7f;

    public static int ExtraAt(int lap) => Math.Clamp(lap, 0, MostExtra);

    public static int FlankersAt(int lap) => lap <= 0 ? 0 : Math.Min(3, 1 + lap / 2);

    /// <summary>
    /// The group's points on this lap: its own, then the nearest points of the ring's other groups
    /// that lie in front of its cover within rifle reach of it.
    /// </summary>
    public static Transform[] PointsFor(IReadOnlyList<Transform[]> ring, int group, Vector3 cover, int lap)
    {
        var own = ring[group];
        int extra = ExtraAt(lap);
        if (extra == 0) return own;
        var facing = Facing(own, cover);
        var borrowed = new List<(float Distance, Transform Point)>();
        for (int g = 0; g < ring.Count; g++)
        {
            if (g == group) continue;
            foreach (var point in ring[g])
            {
                var to = Flat(point.Position - cover);
                float distance = to.Length();
                if (distance is < 25f or > 70f || Vector3.Dot(to / distance, facing) < 0.5f) continue;
                if (own.Any(p => Vector3.Distance(p.Position, point.Position) < 3f) || borrowed.Any(b => Vector3.Distance(b.Point.Position, point.Position) < 3f)) continue;
                borrowed.Add((distance, point));
            }
        }
        return own.Concat(borrowed.OrderBy(b => b.Distance).Take(extra).Select(b => b.Point)).ToArray();
    }

    /// <summary>
    /// A nearer spot for a gunman at <paramref name="from"/> to walk up to, off to one side of the
    /// straight way to the cover: on open ground, reached without running into anything, with a
    /// standing view of the cover; or null when there is none.
    /// </summary>
    public static Vector3? FlankSpot(PhysicsWorld physics, Vector3 from, Vector3 cover, int side)
    {
        var way = Flat(cover - from);
        float length = way.Length();
        if (length < NearestFlank + 6f) return null;
        var ahead = way / length;
        var across = new Vector3(-ahead.Z, 0, ahead.X) * (side % 2 == 0 ? 1f : -1f);
        foreach (float share in FlankShares)
        {
            var spot = from + ahead * (length * share) + across * FlankSide;
            if (Vector3.Distance(Flat(spot), Flat(cover)) < NearestFlank) continue;
            if (Clear(physics, from, spot) && OnOpenGround(physics, spot) && Sees(physics, spot, cover)) return spot;
        }
        return null;
    }

    /// <summary>A marksman's fight: one careful shot that hurts, after a long glint.</summary>
    public static EnemyTuning Marksman(EnemyTuning tuning) => tuning with
    {
        ReactionTime = tuning.ReactionTime * 1.3f,
        HitChance = MathF.Min(SurvivalEscalation.MostHitChance, tuning.HitChance * 1.5f),
        Damage = tuning.Damage * 2.5f,
        BurstLength = 1,
        TellSeconds = 1.4f,
    };

    /// <summary>The group's farthest point from its cover, where its marksman stands.</summary>
    public static int FarthestFrom(Transform[] points, Vector3 cover)
    {
        int best = 0;
        for (int i = 1; i < points.Length; i++)
            if (Vector3.DistanceSquared(points[i].Position, cover) > Vector3.DistanceSquared(points[best].Position, cover)) best = i;
        return best;
    }

    private static Vector3 Facing(Transform[] points, Vector3 cover)
    {
        var sum = Vector3.Zero;
        foreach (var p in points) sum += Flat(p.Position - cover);
        return sum.LengthSquared() < 1e-6f ? -Vector3.UnitZ : Vector3.Normalize(sum);
    }

    private static bool Clear(PhysicsWorld physics, Vector3 from, Vector3 to)
    {
        var waist = new Vector3(0, 1f, 0);
        var way = to - from;
        float length = way.Length();
        var direction = way / length;
        // Off its own body first.
        return !physics.Raycast(from + waist + direction * 0.6f, direction, out _, length - 0.6f);
    }

    private static bool OnOpenGround(PhysicsWorld physics, Vector3 spot)
    {
        if (!physics.Raycast(spot + Vector3.UnitY, -Vector3.UnitY, out var below, 1.3f) || below.Distance < 0.8f) return false;
        foreach (float height in new[] { 0.3f, 1f, 1.7f })
            if (physics.Raycast(spot + new Vector3(0, height, 0), Vector3.UnitY, out _, 1e-4f)) return false;
        return true;
    }

    private static bool Sees(PhysicsWorld physics, Vector3 spot, Vector3 cover)
    {
        var eye = spot + new Vector3(0, 1.6f, 0);
        var chest = cover + new Vector3(0, 1.4f, 0);
        var way = chest - eye;
        float length = way.Length();
        // Short of the cover itself, which is there to hide the player.
        return !physics.Raycast(eye, way / length, out _, length - 2.5f);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
