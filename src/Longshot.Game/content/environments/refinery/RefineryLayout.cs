using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The refinery ground: the player comes in from the desert road at the west gate, works east along
/// the pipe trench, then turns north past the pump house towards the tank farm.
/// </summary>
public static class RefineryLayout
{
    public static Vector3 PlayerSpawn { get; } = new(-76f, 0f, 6f);
    public static Vector3 SpawnFacing { get; } = Vector3.UnitX;

    public static CoverSpot TrenchCrates { get; } = new("Crates by the pipe trench", new(-56f, 0f, 4f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-24f, 0f, -4f)),
        new(new(-20f, 0f, 12f), PostCover.Sandbags),
        new(new(-30f, 0f, 18f)),
        new(new(-16f, 0f, 0f)),
    });

    public static CoverSpot BurntPickup { get; } = new("Burnt-out pickup", new(-34f, 0f, -10f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-4f, 0f, -18f)),
        new(new(0f, 0f, -4f), PostCover.Barrels),
        new(new(-8f, 0f, -32f)),
        new(new(6f, 0f, -26f)),
    });

    public static CoverSpot PumpHouseWall { get; } = new("Pump house wall", new(-8f, 0f, -8f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(-14f, 0f, -40f)),
        new(new(2f, 0f, -44f), PostCover.Sandbags),
        new(new(-24f, 0f, -48f)),
        new(new(10f, 0f, -52f)),
    });

    public static CoverSpot TankFarmBarriers { get; } = new("Barriers before the tank farm", new(4f, 0f, -30f), CoverKind.TrafficBarrier, new EnemyPost[]
    {
        new(new(20f, 0f, -58f)),
        new(new(12f, 0f, -76f)),
        new(new(30f, 0f, -52f), PostCover.Sandbags),
        new(new(0f, 0f, -64f), PostCover.Crates),
    });

    /// <summary>West gate to the tank farm, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { TrenchCrates, BurntPickup, PumpHouseWall, TankFarmBarriers };

    /// <summary>Past the flare stack, over the columns and the tank farm, round to the west gate.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(120f, 60f, 80f), new(60f, 30f, 50f)),
        new(new(80f, 40f, -20f), new(40f, 10f, -10f)),
        new(new(30f, 34f, -130f), new(10f, 4f, -90f)),
        new(new(-50f, 24f, -80f), new(-10f, 2f, -30f)),
        new(new(-90f, 14f, -30f), new(-40f, 2f, 0f)),
        new(new(-92f, 5f, 8f), new(-56f, 1.5f, 4f)),
    };

    public static EnvironmentLayout Layout { get; } = new("Refinery", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
