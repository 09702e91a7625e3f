using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// Builds a mission's long-range target out where its data puts it: the stand its kind brings (a roof
/// block, a tower crane, a loading dock with a lorry, a lattice mast), the target on top, which topples
/// when the player hits it, and a small red beacon over it that goes out then, so it can be found at
/// dusk, at night and in haze.
/// </summary>
internal static class LongShotBuilder
{
    /// <summary>The small red light over a far target; a contract kill's target carries one too.</summary>
    internal static readonly Material BeaconLight = new("Long Shot Beacon", new Color(1f, 0.2f, 0.12f))
    {
        Emission = new Color(2.4f, 0.45f, 0.3f),
        Unlit = true,
    };

    private static readonly Color Coat = Color.FromHex("#4a4f3a");
    private static readonly Color Skin = Color.FromHex("#b08a6a");
    private static readonly Color Fuel = Color.FromHex("#b23a2a");
    private static readonly Color Paint = Color.FromHex("#d9a526");

    /// <summary>How far along the crane's jib its spotter stands.</summary>
    private const float SpotterOut = 6f;
    /// <summary>Chest height of a standing figure above its feet, where its point to hit is.</summary>
    private const float Chest = 1.2f;

    /// <summary>Builds the target on the ground under it: the place's floor, or its hills' slope out there.</summary>
    public static SceneObject Build(SceneObject level, LongShot shot, PropPalette p, HillRing hills)
    {
        var facing = new Vector3(-shot.At.X, 0f, -shot.At.Z);
        var turn = Transform.LookRotation(facing.LengthSquared() > 1e-4f ? facing : -Vector3.UnitZ, Vector3.UnitY);
        var site = level.World.CreateObject("Long Shot", level);
        site.Transform.Rotation = turn;
        var ground = new Vector3(shot.At.X, hills.SurfaceAt(shot.At.X, shot.At.Z), shot.At.Z);
        SceneObject target;
        switch (shot.Kind)
        {
            case LongShotKind.Officer:
                site.Transform.Position = ground;
                float roof = MathF.Max(0f, shot.At.Y - Chest);
                if (roof > 0.1f)
                {
                    // The officer stands at the front edge of the roof, behind a low parapet.
                    Parts.SolidBox(site, p.Concrete, new Vector3(0, roof / 2, 3.6f), new Vector3(9f, roof, 9f));
                    Parts.Box(site, p.Concrete, new Vector3(0, roof + 0.3f, -0.8f), new Vector3(9f, 0.6f, 0.2f), Color.White.Scale(0.85f));
                    Parts.Box(site, p.DarkMetal, new Vector3(2.5f, roof + 1f, 5.6f), new Vector3(1.6f, 2f, 1.6f));
                }
                target = Figure(site, p, new Vector3(0, roof, 0), "Officer");
                break;
            case LongShotKind.Spotter:
                // The jib's top is 1.2 m over the crane's height; a crane too short for the data sinks into the ground.
                float wanted = shot.At.Y - Chest - 1.2f, height = MathF.Max(6f, wanted);
                site.Transform.Position = ground - Vector3.Transform(new Vector3(SpotterOut, 0, 0), turn) + Vector3.UnitY * (wanted - height);
                TowerCrane.Build(site, p, Vector3.Zero, 0f, height, 22f, Paint);
                target = Figure(site, p, new Vector3(SpotterOut, height + 1.2f, 0), "Spotter");
                break;
            case LongShotKind.Drum:
                site.Transform.Position = ground;
                float dock = MathF.Max(0f, shot.At.Y - 0.45f);
                if (dock > 0.1f) Parts.SolidBox(site, p.Concrete, new Vector3(0, dock / 2, 2f), new Vector3(16f, dock, 7f));
                Vehicles.Lorry(site, p, new Vector3(-1f, dock, 3.2f), 0f, Color.FromHex("#3b5e7a"), null);
                target = Drum(site, p, new Vector3(0, dock, 0));
                break;
            default:
                site.Transform.Position = ground;
                target = Mast(site, p, MathF.Max(4f, shot.At.Y - 0.6f));
                break;
        }
        // A footing sunk into the slope, so no stand hangs over the ground it is set on.
        if (ground.Y > 0f) Parts.Box(site, p.Concrete, new Vector3(0, -2f, shot.Kind == LongShotKind.Officer ? 3.6f : 0f), new Vector3(10f, 5f, 10f));
        var beacon = level.World.CreateObject("Beacon", target);
        beacon.Transform.LocalPosition = new Vector3(0, shot.Kind == LongShotKind.Drum ? 1.3f : 2.3f, 0);
        beacon.Transform.LocalScale = new Vector3(0.35f);
        beacon.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Sphere; r.Material = BeaconLight; r.CastsShadows = false; });
        var aim = target.AddComponent<Kit.Weapons.ShotTarget>();
        level.AddComponent(new LongShotWatch { target = aim, topple = target, beacon = beacon, bonus = shot.Bonus });
        return target;
    }

    /// <summary>A standing figure, its feet at <paramref name="feet"/>, solid where it can be hit.</summary>
    private static SceneObject Figure(SceneObject site, PropPalette p, Vector3 feet, string name)
    {
        var figure = Parts.Group(site, name, feet);
        Parts.Box(figure, p.Fabric, new Vector3(0, 0.45f, 0), new Vector3(0.4f, 0.9f, 0.28f), Coat.Scale(0.7f));
        Parts.Box(figure, p.Fabric, new Vector3(0, 1.22f, 0), new Vector3(0.52f, 0.66f, 0.32f), Coat);
        Parts.Add(figure, Mesh.Sphere, p.Plaster, new Vector3(0, 1.72f, 0), new Vector3(0.26f), tint: Skin);
        Parts.Box(figure, p.DarkMetal, new Vector3(0.1f, 1.9f, 0), new Vector3(0.32f, 0.1f, 0.34f));
        Parts.Solid(figure, new Vector3(0, 0.93f, 0), new Vector3(0.56f, 1.86f, 0.4f));
        Moving(figure);
        return figure;
    }

    private static SceneObject Drum(SceneObject site, PropPalette p, Vector3 foot)
    {
        var drum = Parts.Group(site, "Fuel Drum", foot);
        Parts.Add(drum, Mesh.Cylinder, p.Paint, new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 0.6f), tint: Fuel);
        Parts.Add(drum, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 0.9f, 0), new Vector3(0.62f, 0.04f, 0.62f));
        Parts.Solid(drum, new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 0.6f));
        Moving(drum);
        return drum;
    }

    /// <summary>A braced lattice mast of <paramref name="height"/>; its radio set on top is the target.</summary>
    private static SceneObject Mast(SceneObject site, PropPalette p, float height)
    {
        foreach (float x in new[] { -0.5f, 0.5f })
            foreach (float z in new[] { -0.5f, 0.5f })
                Parts.Box(site, p.Metal, new Vector3(x, height / 2, z), new Vector3(0.12f, height, 0.12f), Color.FromHex("#c9c4b8"));
        for (float y = 2.5f; y < height; y += 2.5f)
            Parts.Box(site, p.Metal, new Vector3(0, y, 0), new Vector3(1.1f, 0.08f, 1.1f), y % 5f < 2.5f ? Color.FromHex("#c9c4b8") : Color.FromHex("#c2412d"));
        Parts.Box(site, p.DarkMetal, new Vector3(0, height, 0), new Vector3(1.6f, 0.12f, 1.6f));
        Parts.Solid(site, new Vector3(0, height / 2, 0), new Vector3(1.1f, height, 1.1f));
        var radio = Parts.Group(site, "Radio Set", new Vector3(0, height + 0.06f, 0));
        Parts.Box(radio, p.DarkMetal, new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1f, 0.6f), Color.FromHex("#55603f"));
        Parts.Box(radio, p.Metal, new Vector3(0.3f, 1.6f, 0), new Vector3(0.05f, 1.2f, 0.05f));
        Parts.Solid(radio, new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1f, 0.6f));
        Moving(radio);
        return radio;
    }

    /// <summary>The target's parts topple with it, so none may be merged into the place's static chunks.</summary>
    private static void Moving(SceneObject target)
    {
        foreach (var part in target.GetComponentsInChildren<MeshRenderer>()) part.IsStatic = false;
    }
}
