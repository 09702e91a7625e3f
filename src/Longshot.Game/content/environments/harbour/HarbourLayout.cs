using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The docks mission ground: the player comes in at the south gate and works north up the open
/// lane between the container blocks, towards the warehouses; the cranes stand on the west quay.
/// </summary>
public static class HarbourLayout
{
    public static Vector3 PlayerSpawn { get; } = new(4f, 0f, 58f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot GateCrates { get; } = new("Gate crates", new(3f, 0f, 44f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-7f, 0f, 14f)),
        new(new(9f, 0f, 9f), PostCover.Sandbags),
        new(new(1f, 0f, 2f)),
        new(new(15f, 0f, 19f), PostCover.Barrels),
    });

    public static CoverSpot BurntTruck { get; } = new("Burnt-out truck", new(-7f, 0f, 26f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-2f, 0f, -4f)),
        new(new(-13f, 0f, -18f), PostCover.Crates),
        new(new(7f, 0f, -12f)),
        new(new(-9f, 0f, -36f), PostCover.Sandbags),
    });

    public static CoverSpot LaneWall { get; } = new("Lane wall", new(6f, 0f, 2f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(0f, 0f, -30f)),
        new(new(13f, 0f, -38f), PostCover.Sandbags),
        new(new(-10f, 0f, -44f)),
        new(new(5f, 0f, -56f), PostCover.Barrels),
    });

    public static CoverSpot YardSandbags { get; } = new("Yard sandbags", new(-3f, 0f, -22f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-8f, 0f, -52f)),
        new(new(9f, 0f, -60f), PostCover.Barrels),
        new(new(-15f, 0f, -64f), PostCover.Sandbags),
        new(new(2f, 0f, -74f)),
    });

    /// <summary>Gate to warehouses, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { GateCrates, BurntTruck, LaneWall, YardSandbags };

    /// <summary>Out over the water, along the cranes, across the yard, down to the player's gate.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-120f, 30f, 70f), new(-40f, 10f, 0f)),
        new(new(-80f, 40f, 10f), new(-45f, 25f, -30f)),
        new(new(-30f, 55f, -100f), new(0f, 0f, -20f)),
        new(new(40f, 32f, -70f), new(0f, 0f, 0f)),
        new(new(30f, 16f, 30f), new(0f, 2f, -10f)),
        new(new(4f, 4f, 70f), new(3f, 1.5f, 44f)),
    };

    public static EnvironmentLayout Layout { get; } = new("Harbour", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
