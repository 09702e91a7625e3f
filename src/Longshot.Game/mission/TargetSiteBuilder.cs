using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// The far ground a contract kill's target walks: a level terrace cut into the slope out there, the
/// car he came in parked at his walk's start and the house whose door ends it, with a lit lamp over
/// the door and the car's lights on, so the scene can be found in the scope at 400 m and more.
/// Nothing of it stands between the walk and the cover he is shot from.
/// </summary>
internal static class TargetSiteBuilder
{
    private static readonly Material DoorLamp = new("Door Lamp", new Color(1f, 0.85f, 0.55f))
    {
        Emission = new Color(2.6f, 2f, 1.1f),
        Unlit = true,
    };

    private static readonly Color Wall = Color.FromHex("#d8cfbf");
    /// <summary>The terrace's retaining wall, darker than the house, so the walk along its top stands out.</summary>
    private static readonly Color Stone = Color.FromHex("#7d776c");
    private static readonly Color Door = Color.FromHex("#2a2220");
    /// <summary>How far the terrace reaches past the walk along it, toward the shooting cover and away from it.</summary>
    private const float Beyond = 6f;
    private const float Front = 2.5f;
    private const float Back = 9f;

    /// <summary>How near his walk's start the people who stand on his terrace are.</summary>
    public const float Reach = 60f;

    /// <summary>Builds the site under the walk and under the people near it (<paramref name="others"/>).</summary>
    public static TargetSite Build(SceneObject level, ContractTarget target, Vector3 shotFrom, PropPalette p, HillRing hills, IEnumerable<Vector3> others)
    {
        var walk = target.Route ?? new[] { target.Position, target.Position };
        var origin = walk[0] with { Y = 0f };
        // The terrace is square to the line of sight: its front edge runs just before the walk, so it hides none of him.
        var away = Flat(origin - shotFrom);
        var across = new Vector3(-away.Z, 0f, away.X);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in walk.Concat(others.Where(o => Vector3.Distance(o with { Y = 0f }, origin) <= Reach)))
        {
            var local = new Vector2(Vector3.Dot(point - origin, across), Vector3.Dot(point - origin, away));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        min -= new Vector2(Beyond, Front);
        max += new Vector2(Beyond, Back);
        float lowest = float.MaxValue, highest = float.MinValue;
        for (float u = min.X; u <= max.X; u += 2f)
            for (float v = min.Y; v <= max.Y; v += 2f)
            {
                var at = origin + across * u + away * v;
                float ground = hills.SurfaceAt(at.X, at.Z);
                lowest = MathF.Min(lowest, ground);
                highest = MathF.Max(highest, ground);
            }
        float floor = highest + target.Position.Y;
        var site = Parts.Group(level, "Target Site", origin, MathF.Atan2(away.X, away.Z) * 180f / MathF.PI);
        // The terrace's retaining block reaches down below the slope's lowest point, so it never hangs over the ground.
        float depth = floor - lowest + 2f;
        var centre = (min + max) / 2f;
        var size = max - min;
        Parts.SolidBox(site, p.Paving, new Vector3(-centre.X, floor - depth / 2f, centre.Y), new Vector3(size.X, depth, size.Y), Stone);

        var onFloor = walk.Select(w => new Vector3(w.X, floor, w.Z)).ToArray();
        var along = Flat(onFloor[^1] - onFloor[0]);
        float yaw = MathF.Atan2(-along.Z, along.X) * 180f / MathF.PI;
        if (target.Car is { } paint)
        {
            var car = CarWrecks.Car(site.Parent!, p, onFloor[0] + away * 2.6f, yaw, paint, wrecked: false);
            car.SetParent(site);
            foreach (var side in new[] { -0.62f, 0.62f })
                Parts.Box(car, DoorLamp, new Vector3(2.24f, 0.72f, side), new Vector3(0.06f, 0.16f, 0.34f));
        }
        House(site, p, onFloor[^1] + away * 1.2f, away);
        return new TargetSite(floor, origin, across, away, min, max, onFloor);
    }

    /// <summary>A plain two-storey house whose front, with the door and the lamp over it, faces back along <paramref name="away"/>.</summary>
    private static void House(SceneObject site, PropPalette p, Vector3 doorstep, Vector3 away)
    {
        float yaw = MathF.Atan2(away.X, away.Z) * 180f / MathF.PI;
        var house = Parts.Group(site.Parent!, "House", doorstep, yaw);
        house.SetParent(site);
        Parts.SolidBox(house, p.Plaster, new Vector3(0, 3.5f, 4f), new Vector3(9f, 7f, 8f), Wall);
        Parts.Box(house, p.Roof, new Vector3(0, 7.3f, 4f), new Vector3(9.6f, 0.6f, 8.6f));
        Parts.Box(house, p.Wood, new Vector3(0, 1.1f, -0.02f), new Vector3(1.2f, 2.2f, 0.1f), Door);
        foreach (float x in new[] { -3f, 3f })
            Parts.Box(house, p.WindowLit, new Vector3(x, 4.6f, -0.02f), new Vector3(1.4f, 1.2f, 0.06f));
        var lamp = Parts.Add(house, Mesh.Sphere, DoorLamp, new Vector3(0, 2.7f, -0.3f), new Vector3(0.45f));
        lamp.CastsShadows = false;
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-6f ? -Vector3.UnitZ : Vector3.Normalize(v);
    }
}

/// <summary>
/// The terrace a contract kill's target walks: its floor's height, where it is (an origin and its
/// axes across and away from the shooting cover, its corners in them) and his walk on it.
/// </summary>
internal sealed record TargetSite(float Floor, Vector3 Origin, Vector3 Across, Vector3 Away, Vector2 Min, Vector2 Max, Vector3[] Walk)
{
    /// <summary>A point of the ground, put on the terrace's floor when the terrace is under it.</summary>
    public Vector3 Lift(Vector3 point)
    {
        var offset = point - Origin;
        float u = Vector3.Dot(offset, Across), v = Vector3.Dot(offset, Away);
        return u >= Min.X && u <= Max.X && v >= Min.Y && v <= Max.Y ? point with { Y = Floor } : point;
    }
}
