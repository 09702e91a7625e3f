using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The rooftop mission ground: the player moves north along a long roof terrace 15 m up, over
/// streets on both sides; the posts hold the roofs across the streets and the terrace's north end.
/// </summary>
public static class RooftopLayout
{
    public const float TerraceHeight = 15f;

    public static Vector3 PlayerSpawn { get; } = new(0f, TerraceHeight, 54f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot AcBank { get; } = new("AC bank", new(2f, TerraceHeight, 46f), CoverKind.AcUnits, new EnemyPost[]
    {
        new(new(-22f, 12f, 14f)),
        new(new(-2f, TerraceHeight, 14f), PostCover.Sandbags),
        new(new(24f, 14f, 12f)),
        new(new(5f, TerraceHeight, -2f), PostCover.Crates),
    });

    public static CoverSpot TerraceSandbags { get; } = new("Terrace sandbags", new(0f, TerraceHeight, 22f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-24f, 16f, -4f)),
        new(new(23f, 14f, -6f), PostCover.Sandbags),
        new(new(3f, TerraceHeight, -12f)),
        new(new(-5f, TerraceHeight, -16f), PostCover.Barrels),
    });

    public static CoverSpot SkylightCrates { get; } = new("Skylight crates", new(3f, TerraceHeight, -2f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-22f, 18f, -26f)),
        new(new(23f, 18f, -26f), PostCover.Sandbags),
        new(new(-4f, TerraceHeight, -34f)),
        new(new(12f, 14f, -60f)),
    });

    public static CoverSpot NorthParapet { get; } = new("North wall", new(-2f, TerraceHeight, -27f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(-16f, 17f, -55f)),
        new(new(10f, 14f, -57f), PostCover.Sandbags),
        new(new(4f, 14f, -72f)),
        new(new(-25f, 17f, -57f), PostCover.Barrels),
    });

    /// <summary>Along the terrace from the south end to its north wall, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { AcBank, TerraceSandbags, SkylightCrates, NorthParapet };

    /// <summary>In from the haze, over the district, along the terrace and down behind the player.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-140f, 70f, 120f), new(0f, 15f, 0f)),
        new(new(-70f, 45f, -110f), new(0f, 15f, -20f)),
        new(new(60f, 40f, -80f), new(0f, 15f, -10f)),
        new(new(55f, 30f, 40f), new(0f, 16f, 0f)),
        new(new(-14f, 24f, 62f), new(0f, 15f, 10f)),
        new(new(0f, TerraceHeight + 3f, 64f), new(2f, TerraceHeight + 1f, 46f)),
    };

    public static EnvironmentLayout Layout { get; } = new("RooftopDistrict", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
