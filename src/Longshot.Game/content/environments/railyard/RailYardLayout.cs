using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The rail yard mission ground: the player comes in over the buffer stops at the south end and
/// works north up the open roads between the parked trains, towards the engine shed; some guards
/// stand in the gaps between the wagons of the trains either side.
/// </summary>
public static class RailYardLayout
{
    public static Vector3 PlayerSpawn { get; } = new(3f, 0f, 58f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot LoadingCrates { get; } = new("Loading crates", new(3f, 0f, 44f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-7f, 0f, 14f)),
        new(new(9f, 0f, 9f), PostCover.Sandbags),
        new(new(1f, 0f, 2f)),
        new(new(20f, 0f, 17f)),
    });

    public static CoverSpot ServiceVan { get; } = new("Burnt-out service van", new(-7f, 0f, 26f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-2f, 0f, -4f)),
        new(new(-20f, 0f, -16f)),
        new(new(7f, 0f, -12f), PostCover.Barrels),
        new(new(-9f, 0f, -36f), PostCover.Sandbags),
    });

    public static CoverSpot RelayWall { get; } = new("Relay hut wall", new(6f, 0f, 2f), CoverKind.LowWall, new EnemyPost[]
    {
        new(new(0f, 0f, -30f)),
        new(new(11f, 0f, -36f), PostCover.Sandbags),
        new(new(-10f, 0f, -44f)),
        new(new(20f, 0f, -42f)),
    });

    public static CoverSpot GantrySandbags { get; } = new("Gantry sandbags", new(-3f, 0f, -22f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-8f, 0f, -52f)),
        new(new(9f, 0f, -60f), PostCover.Crates),
        new(new(-15f, 0f, -64f), PostCover.Sandbags),
        new(new(2f, 0f, -74f)),
    });

    /// <summary>Buffer stops to engine shed, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { LoadingCrates, ServiceVan, RelayWall, GantrySandbags };

    /// <summary>In from the hills over the town side, along the trains, past the water tower, down to the buffer stops.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(110f, 45f, 90f), new(0f, 5f, -20f)),
        new(new(80f, 30f, 20f), new(0f, 2f, -30f)),
        new(new(-35f, 55f, -190f), new(0f, 3f, -50f)),
        new(new(-60f, 22f, -40f), new(-10f, 4f, -10f)),
        new(new(-30f, 14f, 50f), new(0f, 2f, 0f)),
        new(new(0f, 6f, 78f), new(3f, 1.5f, 44f)),
    };

    public static EnvironmentLayout Layout { get; } = new("RailYard", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
