using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The building site at the foot of the dam: the player comes down the haul road from the east and
/// works west through the site yard, under the cranes, along the foot of the wall towards the outlet works.
/// </summary>
public static class DamSiteLayout
{
    public static Vector3 PlayerSpawn { get; } = new(72f, 0f, 22f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitX;

    public static CoverSpot HaulRoadBarriers { get; } = new("Barriers on the haul road", new(54f, 0f, 18f), CoverKind.TrafficBarrier, new EnemyPost[]
    {
        new(new(22f, 0f, 10f)),
        new(new(24f, 0f, 26f), PostCover.Sandbags),
        new(new(18f, 0f, 18f)),
        new(new(28f, 0f, 0f)),
    });

    public static CoverSpot StalledMixer { get; } = new("Crashed site car", new(32f, 0f, 12f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(2f, 0f, 2f)),
        new(new(0f, 0f, 20f), PostCover.Barrels),
        new(new(6f, 0f, -10f)),
        new(new(-4f, 0f, 12f)),
    });

    public static CoverSpot FormworkCrates { get; } = new("Formwork crates", new(6f, 0f, 8f), CoverKind.CrateRow, new EnemyPost[]
    {
        new(new(-24f, 0f, 0f)),
        new(new(-26f, 0f, 18f), PostCover.Sandbags),
        new(new(-30f, 0f, -10f)),
        new(new(-20f, 0f, 30f)),
    });

    public static CoverSpot OutletSandbags { get; } = new("Sandbags by the outlet works", new(-22f, 0f, 6f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-52f, 0f, 0f), PostCover.Crates),
        new(new(-54f, 0f, 16f)),
        new(new(-60f, 0f, -8f), PostCover.Sandbags),
        new(new(-66f, 0f, 24f)),
    });

    /// <summary>Haul road to the outlet works, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { HaulRoadBarriers, StalledMixer, FormworkCrates, OutletSandbags };

    /// <summary>Down the face of the dam at sunset, past the crane jibs, over the yard and round to the haul road.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-60f, 70f, -20f), new(0f, 20f, -60f)),
        new(new(-40f, 45f, 30f), new(0f, 30f, -55f)),
        new(new(10f, 40f, 60f), new(0f, 5f, 0f)),
        new(new(60f, 22f, 60f), new(20f, 2f, 10f)),
        new(new(95f, 12f, 40f), new(50f, 2f, 18f)),
        new(new(86f, 5f, 24f), new(54f, 1.5f, 18f)),
    };

    public static EnvironmentLayout Layout { get; } = new("DamSite", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
