using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>
/// Straight standard-gauge track along local Z: a gravel ballast bed, timber sleepers and two rails.
/// Sleepers are one generated mesh per track, so a long siding is a handful of draws.
/// Track lies flat, so it has no collider: people walk over it and it hides no one.
/// </summary>
public static class Track
{
    public const float Gauge = 1.435f;
    private const float SleeperSpacing = 0.7f;
    /// <summary>A sleeper lies on the ballast: its underside never shows.</summary>
    private const FlatMeshBuilder.Faces SleeperFaces = FlatMeshBuilder.Faces.All & ~FlatMeshBuilder.Faces.Bottom;

    /// <param name="covered">Stretches (metres from the start) under parked wagons, where the sleepers cannot be seen and are left out.</param>
    public static SceneObject Line(SceneObject parent, PropPalette p, Vector3 start, float length, float yaw = 0f,
        IReadOnlyList<(float From, float To)>? covered = null)
    {
        var track = Parts.Group(parent, "Track", start, yaw);
        var middle = new Vector3(0, 0, -length / 2);
        Ground.Overlay(track, p.Rock, middle, new Vector2(3.6f, length), lift: 0.02f);
        var sleepers = new FlatMeshBuilder();
        var random = new Random((int)(start.X * 31 + start.Z));
        for (float z = -SleeperSpacing / 2; z > -length; z -= SleeperSpacing)
        {
            float along = -z;
            if (covered?.Any(c => along > c.From && along < c.To) == true) continue;
            sleepers.Box(new Vector3(0, 0.07f, z), new Vector3(2.5f, 0.14f, 0.26f), Parts.Yaw(random.Next(-2, 3)), SleeperFaces,
                Color.White.Scale(0.8f + 0.25f * random.NextSingle()));
        }
        Parts.Add(track, sleepers.Build("Sleepers"), p.Wood, Vector3.Zero, Vector3.One, tint: Color.FromHex("#5c4a3c"), shadows: false);
        foreach (float x in new[] { -Gauge / 2, Gauge / 2 })
        {
            Parts.Box(track, p.DarkMetal, middle + new Vector3(x, 0.21f, 0), new Vector3(0.08f, 0.14f, length), Color.FromHex("#6b4a38"));
            Parts.Box(track, p.Metal, middle + new Vector3(x, 0.285f, 0), new Vector3(0.075f, 0.02f, length), Color.FromHex("#c9c6c0"));
        }
        return track;
    }

    /// <summary>A buffer stop closing a siding at local origin, facing +Z: sleeper frame, red beam, two buffers.</summary>
    public static SceneObject BufferStop(SceneObject parent, PropPalette p, Vector3 position, float yaw)
    {
        var stop = Parts.Group(parent, "Buffer Stop", position, yaw);
        foreach (float x in new[] { -0.75f, 0.75f })
        {
            Parts.Box(stop, p.DarkMetal, new Vector3(x, 0.55f, 0), new Vector3(0.2f, 1.1f, 0.2f));
            Parts.Box(stop, p.DarkMetal, new Vector3(x, 0.55f, -0.85f), new Vector3(0.18f, 0.18f, 2.1f), rotation: Parts.Euler(-30f, 0f, 0f));
        }
        Parts.Box(stop, p.Metal, new Vector3(0, 1.05f, 0.05f), new Vector3(3f, 0.45f, 0.3f), Color.FromHex("#c8372a"));
        foreach (float x in new[] { -0.85f, 0.85f })
            Parts.Add(stop, Shapes.Wedge, p.Metal, new Vector3(x, 0.55f, 0.4f), new Vector3(0.2f, 1.1f, 0.6f), Parts.Euler(90f, 90f, 0f), Color.FromHex("#f2f0e8"));
        Parts.Solid(stop, new Vector3(0, 0.65f, -0.6f), new Vector3(3f, 1.3f, 2f));
        return stop;
    }
}
