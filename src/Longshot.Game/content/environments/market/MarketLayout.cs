using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The market mission ground: the player comes in at the south end of the market street and pushes
/// north down the aisle between the stall rows; the kidnappers fall back to their vans by the hall.
/// </summary>
public static class MarketLayout
{
    public static Vector3 PlayerSpawn { get; } = new(0f, 0f, 52f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot ProduceCrates { get; } = new("Produce crates", new(-3f, 0f, 40f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-8f, 0f, 10f)),
        new(new(6f, 0f, 8f), PostCover.Crates),
        new(new(0f, 0f, 2f)),
        new(new(11f, 0f, 14f), PostCover.Barrels),
    });

    public static CoverSpot FloristWall { get; } = new("Florist's wall", new(6f, 0f, 20f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(-5f, 0f, -10f)),
        new(new(10f, 0f, -14f), PostCover.Sandbags),
        new(new(-2f, 0f, -28f)),
        new(new(14f, 0f, -8f), PostCover.Crates),
    });

    public static CoverSpot ParkedCar { get; } = new("Abandoned car", new(-6f, 0f, 0f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-10f, 0f, -36f)),
        new(new(5f, 0f, -40f), PostCover.Barrels),
        new(new(10f, 0f, -30f)),
        new(new(-2f, 0f, -52f), PostCover.Sandbags),
    });

    public static CoverSpot VanBarricade { get; } = new("Sack barricade", new(4f, 0f, -20f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-8f, 0f, -56f)),
        new(new(10f, 0f, -60f), PostCover.Crates),
        new(new(1f, 0f, -68f)),
        new(new(-11f, 0f, -66f), PostCover.Sandbags),
    });

    /// <summary>South end of the street to the vans by the hall, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { ProduceCrates, FloristWall, ParkedCar, VanBarricade };

    /// <summary>Over the rooftops to the spire, across the hall front and the vans, down the aisle to the player's corner.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-70f, 38f, 80f), new(0f, 4f, -20f)),
        new(new(45f, 32f, -45f), new(30f, 25f, -140f)),
        new(new(-12f, 14f, -58f), new(0f, 4f, -88f)),
        new(new(8f, 9f, -30f), new(0f, 2f, -70f)),
        new(new(-6f, 6f, 24f), new(0f, 1.5f, -10f)),
        new(new(0f, 3.5f, 58f), new(-3f, 1f, 40f)),
    };

    public static EnvironmentLayout Layout { get; } = new(MarketEnvironment.Name, PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
