using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The villa grounds: the player comes in at the gate off the coast road, fights down the drive and
/// through the garden onto the pool terrace, towards the helipad on the cliff edge where the boss waits.
/// </summary>
public static class VillaLayout
{
    public static Vector3 PlayerSpawn { get; } = new(0f, 0f, -72f);
    public static Vector3 SpawnFacing { get; } = Vector3.UnitZ;

    public static CoverSpot DriveCar { get; } = new("Shot-up car on the drive", new(-4f, 0f, -52f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-10f, 0f, -20f)),
        new(new(6f, 0f, -18f), PostCover.Sandbags),
        new(new(-20f, 0f, -26f)),
        new(new(12f, 0f, -28f)),
    });

    public static CoverSpot GardenWall { get; } = new("Garden wall", new(8f, 0f, -26f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(2f, 0f, 6f)),
        new(new(18f, 0f, 4f), PostCover.Barrels),
        new(new(-8f, 0f, 8f)),
        new(new(24f, 0f, -2f)),
    });

    public static CoverSpot TerracePlanters { get; } = new("Terrace planters", new(-6f, 0f, 2f), CoverKind.Planter, new EnemyPost[]
    {
        new(new(-14f, 0f, 30f)),
        new(new(2f, 0f, 34f), PostCover.Sandbags),
        new(new(-24f, 0f, 26f)),
        new(new(10f, 0f, 28f)),
    });

    public static CoverSpot PoolSandbags { get; } = new("Sandbags by the pool", new(6f, 0f, 30f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(0f, 0f, 60f)),
        new(new(26f, 0f, 54f)),
        new(new(16f, 0f, 62f), PostCover.Crates),
        new(new(-12f, 0f, 58f), PostCover.Sandbags),
    });

    /// <summary>Gate to the helipad, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { DriveCar, GardenWall, TerracePlanters, PoolSandbags };

    /// <summary>In from the moonlit sea, over the cliff and the helipad, across the lit house and down the drive to the gate.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(40f, 30f, 88f), new(0f, 2f, 40f)),
        new(new(60f, 22f, 40f), new(20f, 4f, 60f)),
        new(new(-10f, 30f, 30f), new(-40f, 4f, 50f)),
        new(new(-50f, 20f, -20f), new(0f, 2f, 0f)),
        new(new(-20f, 12f, -70f), new(0f, 2f, -40f)),
        new(new(0f, 5f, -86f), new(-4f, 1.5f, -52f)),
    };

    public static EnvironmentLayout Layout { get; } = new("Villa", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
