using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The fortress ground: the player comes in through the south gate, crosses the outer ward past the
/// well, and works north-west through the monastery court towards the keep.
/// </summary>
public static class FortressLayout
{
    public static Vector3 PlayerSpawn { get; } = new(30f, 0f, 68f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot GateCrates { get; } = new("Supply crates inside the gate", new(30f, 0f, 46f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(10f, 0f, 16f)),
        new(new(24f, 0f, 12f), PostCover.Sandbags),
        new(new(36f, 0f, 18f)),
        new(new(4f, 0f, 26f)),
    });

    public static CoverSpot WellWall { get; } = new("Wall round the well", new(12f, 0f, 22f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(-10f, 0f, -6f)),
        new(new(4f, 0f, -12f), PostCover.Barrels),
        new(new(-20f, 0f, 4f)),
        new(new(16f, 0f, -14f)),
    });

    public static CoverSpot CourtSandbags { get; } = new("Sandbags in the monastery court", new(-8f, 0f, -8f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-20f, 0f, -40f)),
        new(new(-2f, 0f, -42f), PostCover.Sandbags),
        new(new(-30f, 0f, -30f)),
        new(new(8f, 0f, -36f)),
    });

    public static CoverSpot CloisterCrates { get; } = new("Crates under the cloister", new(-12f, 0f, -36f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-24f, 0f, -66f), PostCover.Crates),
        new(new(-6f, 0f, -70f)),
        new(new(-36f, 0f, -60f), PostCover.Sandbags),
        new(new(6f, 0f, -62f)),
    });

    /// <summary>South gate to the keep, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { GateCrates, WellWall, CourtSandbags, CloisterCrates };

    /// <summary>Out of the fog over the keep and the bell tower, round the walls, down to the south gate.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-90f, 50f, -140f), new(-30f, 20f, -85f)),
        new(new(-70f, 36f, -40f), new(0f, 10f, -40f)),
        new(new(10f, 42f, -20f), new(30f, 15f, -70f)),
        new(new(80f, 26f, 10f), new(10f, 2f, 10f)),
        new(new(60f, 14f, 90f), new(30f, 4f, 58f)),
        new(new(30f, 5f, 82f), new(30f, 1.5f, 46f)),
    };

    public static EnvironmentLayout Layout { get; } = new("Fortress", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
