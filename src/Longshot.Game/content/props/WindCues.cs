using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Where a place shows its wind: a cue's kind, the foot of its pole, smoke source or tuft, and a flag pole's height.</summary>
public sealed record WindCueSpot(WindCueKind Kind, Vector3 At, float Height);

/// <summary>
/// The props that show the wind, each with a <see cref="WindCue"/>: a flag on a pole, a smoke column
/// over a smouldering drum (or from the given point, a chimney's top), a tuft of tall grass. They are
/// a root of their own beside the place, as the characters are, since they move while the place's
/// props merge as static scenery; none is solid, so none stands in a line of sight.
/// </summary>
public static class WindCues
{
    /// <summary>Sets out the cues a place's file lists, beside the built place; the group is gone with the place's scene.</summary>
    public static SceneObject Attach(SceneObject placeRoot, string place)
    {
        var style = Environments.PlaceStyles.Of(place);
        var group = placeRoot.Scene.CreateObject("Wind Cues");
        Build(group, style.Palette, style.WindCues);
        return group;
    }

    private const int Puffs = 9;
    private const int Blades = 7;

    private static readonly Material SmokeLook = new("Wind Smoke", new Color(0.52f, 0.52f, 0.5f, 0.45f)) { Transparent = true };
    private static readonly Color[] Cloths = { Color.FromHex("#b8322a"), Color.FromHex("#e8e2d0"), Color.FromHex("#2f5e9a"), Color.FromHex("#d9a526") };

    /// <summary>Sets out the given cues under <paramref name="group"/>, for a scene dressed without a place's file.</summary>
    public static void Build(SceneObject group, PropPalette p, IReadOnlyList<WindCueSpot> spots)
    {
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            switch (spot.Kind)
            {
                case WindCueKind.Flag: Flag(group, p, spot, Cloths[i % Cloths.Length]); break;
                case WindCueKind.Smoke: Smoke(group, p, spot); break;
                default: Grass(group, p, spot); break;
            }
        }
    }

    private static void Flag(SceneObject group, PropPalette p, WindCueSpot spot, Color cloth)
    {
        var flag = Parts.Group(group, "Flag", spot.At);
        Parts.Add(flag, Mesh.Cylinder, p.Metal, new Vector3(0, spot.Height / 2, 0), new Vector3(0.08f, spot.Height, 0.08f));
        Parts.Add(flag, Mesh.Sphere, p.Metal, new Vector3(0, spot.Height + 0.06f, 0), new Vector3(0.14f));
        var pivot = Parts.Group(flag, "Cloth Pivot", new Vector3(0, spot.Height - 0.05f, 0));
        Moving(Parts.Box(pivot, p.Fabric, new Vector3(0.8f, -0.5f, 0), new Vector3(1.6f, 1f, 0.02f), cloth));
        flag.AddComponent(new WindCue { kind = WindCueKind.Flag, pivot = pivot.Transform });
    }

    private static void Smoke(SceneObject group, PropPalette p, WindCueSpot spot)
    {
        var smoke = Parts.Group(group, "Smoke", spot.At);
        float source = 0f;
        if (spot.At.Y < 0.5f)
        {
            Parts.Add(smoke, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 0.6f), tint: Color.FromHex("#3a3430"));
            source = 0.95f;
        }
        var pivot = Parts.Group(smoke, "Plume", new Vector3(0, source, 0));
        var puffs = new Transform[Puffs];
        for (int i = 0; i < Puffs; i++)
        {
            var puff = Parts.Add(pivot, Mesh.Sphere, SmokeLook, Vector3.Zero, Vector3.One, shadows: false);
            Moving(puff);
            puffs[i] = puff.Owner.Transform;
        }
        smoke.AddComponent(new WindCue { kind = WindCueKind.Smoke, pivot = pivot.Transform, puffs = puffs });
    }

    private static void Grass(SceneObject group, PropPalette p, WindCueSpot spot)
    {
        var tuft = Parts.Group(group, "Tall Grass", spot.At);
        var pivot = Parts.Group(tuft, "Blades", Vector3.Zero);
        var random = new Random((int)(spot.At.X * 31 + spot.At.Z * 17));
        for (int i = 0; i < Blades; i++)
        {
            float angle = MathF.Tau * i / Blades, reach = 0.12f + random.NextSingle() * 0.18f, tall = 0.6f + random.NextSingle() * 0.5f;
            var at = new Vector3(MathF.Cos(angle) * reach, tall / 2, MathF.Sin(angle) * reach);
            Moving(Parts.Box(pivot, p.Foliage, at, new Vector3(0.05f, tall, 0.05f), Color.White.Scale(0.85f + random.NextSingle() * 0.3f),
                Parts.Euler((random.NextSingle() - 0.5f) * 16f, angle * 57.3f, (random.NextSingle() - 0.5f) * 16f)));
        }
        tuft.AddComponent(new WindCue { kind = WindCueKind.Grass, pivot = pivot.Transform });
    }

    private static void Moving(MeshRenderer part) => part.IsStatic = false;
}
