using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>What a player hides behind at a cover spot; the environment builds it from the layout.</summary>
public enum CoverKind { CrateRow, LowWall, CarWreck, Sandbags, AcUnits, TrafficBarrier, Planter, PlateStack, SandbagBank }

/// <summary>What an enemy post has in front of it, towards the player: nothing, or a low screen it fires over.</summary>
public enum PostCover { Open, Sandbags, Barrels, Crates }

/// <summary>Where an enemy stands (feet), and the low cover placed in front of it, if any.</summary>
public readonly record struct EnemyPost(Vector3 Position, PostCover Cover = PostCover.Open);

/// <summary>
/// Where the player crouches (feet position) with the cover object placed between it and the posts,
/// and the enemy posts seen from there when the player stands up.
/// </summary>
public sealed record CoverSpot(string Name, Vector3 Position, CoverKind Kind, IReadOnlyList<EnemyPost> Enemies)
{
    /// <summary>Level direction from the spot towards the middle of its posts.</summary>
    public Vector3 Facing
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var e in Enemies) sum += e.Position - Position;
            return Vector3.Normalize(sum with { Y = 0 });
        }
    }

    /// <summary>Centre of the cover object at ground level, just in front of the crouching player.</summary>
    public Vector3 CoverPosition => Position + Facing * EnvironmentLayout.CoverDistance;

    /// <summary>Yaw in degrees that turns an object's local +Z towards the enemies (cover props lie along their local X).</summary>
    public float CoverYaw => MathF.Atan2(Facing.X, Facing.Z) * 180f / MathF.PI;
}

/// <summary>A camera stop of the fly-over: where the camera is and what it looks at.</summary>
public readonly record struct CameraWaypoint(Vector3 Position, Vector3 LookAt);

/// <summary>The mission-facing description of an environment: where the player starts, hides and looks.</summary>
public sealed record EnvironmentLayout(
    string Name,
    Vector3 PlayerSpawn,
    Vector3 SpawnFacing,
    IReadOnlyList<CoverSpot> Covers,
    IReadOnlyList<CameraWaypoint> FlyOver)
{
    public const float EyeHeight = 1.6f;
    public const float EnemyAimHeight = 1.4f;
    /// <summary>From a cover spot to the middle of its cover object.</summary>
    public const float CoverDistance = 0.95f;
}
