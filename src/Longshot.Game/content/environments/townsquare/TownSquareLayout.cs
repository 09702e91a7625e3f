using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The town square mission ground: the player enters from the south street and crosses the square
/// past the fountain towards the clock tower side, where the last posts hold the north street.
/// </summary>
public static class TownSquareLayout
{
    public static Vector3 PlayerSpawn { get; } = new(0f, 0f, 44f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot StreetWreck { get; } = new("South street wreck", new(-4f, 0f, 30f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-12f, 0f, -2f)),
        new(new(9f, 0f, 0f), PostCover.Sandbags),
        new(new(-3f, 0f, -3f)),
        new(new(15f, 0f, 6f), PostCover.Barrels),
    });

    public static CoverSpot PlanterWall { get; } = new("Planter wall", new(7f, 0f, 13f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(-6f, 0f, -18f), PostCover.Crates),
        new(new(15f, 0f, -24f)),
        new(new(3f, 0f, -32f)),
        new(new(22f, 0f, -14f), PostCover.Sandbags),
    });

    public static CoverSpot MarketCrates { get; } = new("Market crates", new(-11f, 0f, -2f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-19f, 0f, -34f)),
        new(new(-5f, 0f, -42f), PostCover.Barrels),
        new(new(8f, 0f, -30f)),
        new(new(-24f, 0f, -52f), PostCover.Sandbags),
    });

    public static CoverSpot Barricade { get; } = new("Fountain barricade", new(4f, 0f, -23f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-8f, 0f, -56f)),
        new(new(13f, 0f, -60f), PostCover.Sandbags),
        new(new(0f, 0f, -68f), PostCover.Crates),
        new(new(22f, 0f, -50f)),
    });

    /// <summary>South street to the clock tower, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { StreetWreck, PlanterWall, MarketCrates, Barricade };

    /// <summary>From the sunset side over the roofs, round the tower, down into the square to the player's street.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-110f, 40f, 40f), new(0f, 5f, -10f)),
        new(new(-60f, 30f, -60f), new(-14f, 20f, -84f)),
        new(new(10f, 26f, -55f), new(0f, 2f, -10f)),
        new(new(45f, 18f, -5f), new(0f, 1f, -10f)),
        new(new(18f, 7f, 30f), new(0f, 2f, -10f)),
        new(new(0f, 3.5f, 56f), new(-4f, 1f, 30f)),
    };

    public static EnvironmentLayout Layout { get; } = new("TownSquareDusk", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
