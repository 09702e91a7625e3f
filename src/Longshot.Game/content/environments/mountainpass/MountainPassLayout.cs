using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The border checkpoint on the pass: the player comes up the road from the valley past the queue of
/// lorries, works through the customs canopy and the barriers, towards the guard barracks at the top.
/// </summary>
public static class MountainPassLayout
{
    public static Vector3 PlayerSpawn { get; } = new(2f, 0f, 72f);
    public static Vector3 SpawnFacing { get; } = -Vector3.UnitZ;

    public static CoverSpot QueueBarriers { get; } = new("Barriers by the lorry queue", new(2f, 0f, 52f), CoverKind.TrafficBarrier, new EnemyPost[]
    {
        new(new(-6f, 0f, 20f)),
        new(new(8f, 0f, 16f), PostCover.Sandbags),
        new(new(0f, 0f, 12f)),
        new(new(14f, 0f, 24f)),
    });

    public static CoverSpot SnowedCar { get; } = new("Snowed-in car", new(-5f, 0f, 28f), CoverKind.CarWreck, new EnemyPost[]
    {
        new(new(-2f, 0f, -4f)),
        new(new(-14f, 0f, -10f)),
        new(new(8f, 0f, -8f), PostCover.Barrels),
        new(new(-6f, 0f, -22f), PostCover.Sandbags),
    });

    public static CoverSpot CustomsBarriers { get; } = new("Customs lane barriers", new(5f, 0f, 4f), CoverKind.TrafficBarrier, new EnemyPost[]
    {
        new(new(0f, 0f, -26f)),
        new(new(12f, 0f, -30f), PostCover.Sandbags),
        new(new(-8f, 0f, -36f)),
        new(new(18f, 0f, -40f)),
    });

    public static CoverSpot GateSandbags { get; } = new("Sandbags at the top gate", new(-2f, 0f, -20f), CoverKind.Sandbags, new EnemyPost[]
    {
        new(new(-8f, 0f, -50f)),
        new(new(8f, 0f, -56f), PostCover.Crates),
        new(new(-14f, 0f, -60f), PostCover.Sandbags),
        new(new(2f, 0f, -70f)),
    });

    /// <summary>Valley road to the top gate, in walking order.</summary>
    public static IReadOnlyList<CoverSpot> Covers { get; } = new[] { QueueBarriers, SnowedCar, CustomsBarriers, GateSandbags };

    /// <summary>Down off the peaks in the dawn light, over the barracks and the canopy, along the lorry queue to the valley road.</summary>
    public static IReadOnlyList<CameraWaypoint> FlyOver { get; } = new CameraWaypoint[]
    {
        new(new(-120f, 70f, -160f), new(0f, 5f, -30f)),
        new(new(-50f, 40f, -90f), new(0f, 2f, -40f)),
        new(new(30f, 26f, -60f), new(0f, 3f, -10f)),
        new(new(40f, 16f, 10f), new(0f, 2f, 0f)),
        new(new(-26f, 10f, 60f), new(0f, 2f, 30f)),
        new(new(2f, 5f, 86f), new(2f, 1.5f, 52f)),
    };

    public static EnvironmentLayout Layout { get; } = new("MountainPass", PlayerSpawn, SpawnFacing, Covers, FlyOver);
}
