using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>Builds the cover objects a layout promises: one at each cover spot, and the low screens of enemy posts.</summary>
public static class CoverBuilder
{
    /// <summary>Distance from an enemy post to the middle of its low screen, towards the player.</summary>
    public const float PostScreenDistance = 1.1f;
    /// <summary>
    /// Top of a player's cover: over a crouched head (its centre at 1.12 m, 0.14 m round) with a margin for posts
    /// that stand higher than the spot, and under a standing eye so the player fires over it.
    /// </summary>
    public const float CoverHeight = 1.4f;

    /// <summary>The group holding a layout's cover props and post screens.</summary>
    public const string GroupName = "Cover";

    public static void Build(SceneObject parent, PropPalette p, EnvironmentLayout layout)
    {
        var group = Parts.Group(parent, GroupName, Vector3.Zero);
        foreach (var spot in layout.Covers)
        {
            PlaceCover(group, p, spot);
            foreach (var post in spot.Enemies)
                if (post.Cover != PostCover.Open) PlaceScreen(group, p, post, spot.Position);
        }
    }

    private static void PlaceCover(SceneObject group, PropPalette p, CoverSpot spot)
    {
        var at = spot.CoverPosition;
        float yaw = spot.CoverYaw;
        switch (spot.Kind)
        {
            case CoverKind.CrateRow: Crates.CoverRow(group, p, at, yaw, CoverHeight); break;
            case CoverKind.LowWall: Walls.LowWall(group, p, at, yaw, 3.6f, height: CoverHeight); break;
            case CoverKind.CarWreck: CarWrecks.Car(group, p, at + spot.Facing * 0.45f, yaw, CarWrecks.Paints[spot.Name.Length % CarWrecks.Paints.Length], wrecked: true); break;
            case CoverKind.Sandbags: Sandbags.Wall(group, p, at, yaw, 3.2f, 5, CoverHeight / 5); break;
            case CoverKind.Planter: StreetFurniture.Planter(group, p, at, yaw, 3.6f, CoverHeight); break;
            case CoverKind.PlateStack: SteelPlates.Stack(group, p, at, yaw, spot.Name.Length); break;
            case CoverKind.SandbagBank: Sandbags.Wall(group, p, at, yaw, 3.6f, 6); break;
            case CoverKind.TrafficBarrier: Barriers.Jersey(group, p, at, yaw, 3.8f, height: CoverHeight); break;
            case CoverKind.AcUnits:
                RooftopGear.AcUnit(group, p, at - Right(yaw) * 0.95f, yaw, 1.9f, CoverHeight);
                RooftopGear.AcUnit(group, p, at + Right(yaw) * 0.95f, yaw, 1.9f, CoverHeight);
                break;
        }
    }

    private static void PlaceScreen(SceneObject group, PropPalette p, EnemyPost post, Vector3 towards)
    {
        var facing = Vector3.Normalize((towards - post.Position) with { Y = 0 });
        var at = post.Position + facing * PostScreenDistance;
        float yaw = MathF.Atan2(facing.X, facing.Z) * 180f / MathF.PI;
        switch (post.Cover)
        {
            case PostCover.Sandbags: Sandbags.Wall(group, p, at, yaw, 2.2f); break;
            case PostCover.Barrels: Barrels.Cluster(group, p, at, yaw, 3, (int)(post.Position.X * 7 + post.Position.Z)); break;
            case PostCover.Crates: Crates.Crate(group, p, at, yaw, 1f); break;
        }
    }

    private static Vector3 Right(float yaw) => Vector3.Transform(Vector3.UnitX, Parts.Yaw(yaw));
}
