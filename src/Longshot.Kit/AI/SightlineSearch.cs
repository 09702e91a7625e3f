using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>
/// Finds the nearest spot, a few steps from a character, from which it would see a target standing
/// up: free ground at its own level with room to stand, a straight walk there clear of obstacles,
/// and a clear line from its eyes to the target's head. Allocation-free.
/// </summary>
public static class SightlineSearch
{
    public static readonly float[] Radii = { 2.5f, 5f, 7.5f, 10f, 13f };
    public const int Directions = 16;
    private const float BodyRadius = 0.35f;
    private static readonly float[] BodyHeights = { 0.3f, 1.0f, 1.7f };

    /// <summary>Whether a character standing at <paramref name="feet"/> would see the target's standing head.</summary>
    public static bool SeesFrom(World world, Vector3 feet, SceneObject self, CharacterMotor target, float range)
    {
        var eye = feet + new Vector3(0, CharacterMotor.StandingHeadY + 0.02f, 0);
        var head = target.Position + new Vector3(0, CharacterMotor.StandingHeadY, 0);
        return Vector3.DistanceSquared(eye, head) <= range * range && KitPhysics.IsClear(world, eye, head, self, target.Owner);
    }

    public static bool TryFind(World world, SceneObject self, CharacterMotor target, float range, out Vector3 spot)
    {
        var from = self.Transform.Position;
        var toTarget = target.Position - from;
        float start = MathF.Atan2(toTarget.X, toTarget.Z);
        foreach (float radius in Radii)
            for (int k = 0; k < Directions; k++)
            {
                // Alternate sides, starting towards the target: the nearest way round the obstacle first.
                int step = (k + 1) / 2 * (k % 2 == 0 ? 1 : -1);
                float angle = start + step * (2f * MathF.PI / Directions);
                var candidate = from + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
                if (!SeesFrom(world, candidate, self, target, range)) continue;
                if (!WalkIsClear(world, self, from, candidate) || !HasGround(world, self, candidate) || !HasRoom(world, self, candidate)) continue;
                spot = candidate;
                return true;
            }
        spot = from;
        return false;
    }

    private static bool WalkIsClear(World world, SceneObject self, Vector3 from, Vector3 to)
    {
        var delta = to - from;
        float length = delta.Length();
        foreach (float height in BodyHeights)
        {
            var lift = new Vector3(0, height, 0);
            if (KitPhysics.Raycast(world, from + lift, delta, length + BodyRadius, self, out _)) return false;
        }
        return true;
    }

    /// <summary>Floor under the spot at the character's own level, so nobody steps off a roof.</summary>
    private static bool HasGround(World world, SceneObject self, Vector3 feet) =>
        KitPhysics.Raycast(world, feet + new Vector3(0, 0.5f, 0), -Vector3.UnitY, 0.8f, self, out _);

    /// <summary>No solid reaches into a body standing there: a ray starting inside one hits at once.</summary>
    private static bool HasRoom(World world, SceneObject self, Vector3 feet)
    {
        foreach (float height in BodyHeights)
            for (int side = 0; side < 5; side++)
            {
                var offset = side switch { 1 => Vector3.UnitX, 2 => -Vector3.UnitX, 3 => Vector3.UnitZ, 4 => -Vector3.UnitZ, _ => Vector3.Zero };
                if (KitPhysics.Raycast(world, feet + new Vector3(0, height, 0) + offset * BodyRadius, Vector3.UnitY, 1e-4f, self, out _)) return false;
            }
        return true;
    }
}
