/*
 * Builds the fortress scene under a root object in stages, as an iterator that pauses between
 * them. Build makes FiringLines from the layout, applies the light, then lays the ground, walls,
 * monastery, ward and backdrop, and finally hands the same layout to CoverBuilder. The monastery
 * lanterns and the ward's props are placed only where FiringLines reports room; the larger
 * structures stand at fixed positions. The four wall coordinates are shared by the ground, wall
 * and ward stages, and fixed random seeds repeat the same scatter for an unchanged layout.
 */
using System.Collections;
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// An old hill fortress turned monastery, in thick morning fog: crenellated curtain walls with round
/// towers and a gatehouse, the outer ward with its well, the monastery church and bell tower, a
/// cloister, the square keep at the north-west corner, cypresses, and hills lost in the mist.
/// </summary>
public static class FortressEnvironment
{
    public const string Name = "Fortress";

    /// <summary>
    /// The ward is 114 m by 158 m, with north towards negative Z, so North must stay below South.
    /// Curtains, paving, moss and scatter follow these values, but the gate, keep, church and
    /// cloister have positions of their own and must be moved by hand.
    /// </summary>
    internal const float West = -52f, East = 62f, South = 58f, North = -100f, WallHeight = 9f;

    /// <summary>
    /// Bearing 120 and elevation 22 place the sun at about (0.80, 0.37, 0.46), in the south-east.
    /// The fog is some 3.6 times as dense as at the dam site, which is what hides the distance.
    /// </summary>
    public static Lighting Light { get; } = new(
        SunElevation: 22f, SunBearing: 120f, SunColor: Color.FromHex("#e6e8e0"), SunIntensity: 0.45f,
        SkyTop: Color.FromHex("#a4aaa6"), SkyHorizon: Color.FromHex("#cdd0ca"),
        AmbientSky: Color.FromHex("#b6bcb6"), AmbientGround: Color.FromHex("#6e7464"),
        Fog: Color.FromHex("#c4c8c2"), FogDensity: 0.0115f);

    private static readonly Color Slate = Color.FromHex("#5a6470");

    public static Template Template { get; } = new(Name, Build);

    /// <summary>
    /// The body starts only when enumerated, and each yield returns control between stages. The
    /// lines must exist before the monastery and ward stages, which test spots against them.
    /// </summary>
    private static IEnumerable Build(SceneObject root)
    {
        var p = FortressPalette.Materials;
        var lines = new FiringLines(FortressLayout.Layout);
        Light.Apply(root);
        BuildGround(root, p);
        yield return null;
        BuildWalls(root, p);
        yield return null;
        BuildMonastery(root, p, lines);
        yield return null;
        BuildWard(root, p, lines);
        yield return null;
        BuildBackdrop(root, p);
        yield return null;
        CoverBuilder.Build(root, p, FortressLayout.Layout);
    }

    private static void BuildGround(SceneObject root, PropPalette p)
    {
        var ground = Parts.Group(root, "Ground", Vector3.Zero);
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -20f), new Vector2(600f, 600f));
        Ground.Overlay(ground, p.Paving, new Vector3((West + East) / 2, 0, (North + South) / 2), new Vector2(East - West, South - North), tint: Color.White.Scale(0.95f));
        // The track is 104 m long and centred on Z 110, so it begins at Z 58, exactly at the south
        // wall, in line with the gate at X 30.
        Ground.Overlay(ground, p.Road, new Vector3(30f, 0, 110f), new Vector2(10f, 104f), lift: 0.02f);
        var random = new Random(91);
        for (int i = 0; i < 20; i++)
        {
            // Moss and grass pushing up between the flagstones.
            var at = new Vector3(West + 4f + random.NextSingle() * (East - West - 8f), 0, North + 4f + random.NextSingle() * (South - North - 8f));
            Ground.Overlay(ground, p.Ground, at, new Vector2(2f + random.NextSingle() * 6f, 2f + random.NextSingle() * 5f), random.Next(360), Color.White.Scale(0.9f), 0.02f);
        }
    }

    /// <summary>The curtain walls round the ward, a gap for the south gate between its two towers, towers at the corners.</summary>
    private static void BuildWalls(SceneObject root, PropPalette p)
    {
        var walls = Parts.Group(root, "Walls", Vector3.Zero);
        // The south wall is two pieces, leaving a 12 m gap from X 24 to 36. The layout's walk from
        // the spawn to the first cover runs through it along X 30, so gate and layout have to move
        // together.
        Battlements.Curtain(walls, p, new Vector3(West, 0, South), new Vector3(24f, 0, South), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(36f, 0, South), new Vector3(East, 0, South), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(West, 0, North), new Vector3(East, 0, North), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(West, 0, South), new Vector3(West, 0, North), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(East, 0, South), new Vector3(East, 0, North), WallHeight);
        // Three of these are corners and two are the midpoints of the west and east walls, at Z
        // -21. The north-west corner has no round tower; the keep stands just inside it.
        foreach (var corner in new[] { new Vector3(West, 0, South), new Vector3(East, 0, South), new Vector3(East, 0, North), new Vector3(West, 0, (South + North) / 2), new Vector3(East, 0, (South + North) / 2) })
            Battlements.RoundTower(walls, p, corner, 7f, 14f, Slate);
        foreach (float x in new[] { 21f, 39f })
            Battlements.RoundTower(walls, p, new Vector3(x, 0, South), 6f, 12f, Slate);
        var arch = Parts.Group(walls, "Gate Arch", new Vector3(30f, 0, South));
        // The lintel spans the gap from the wall top at 9 m up to 12 m. The bars below hang from 9
        // m down to 7.4 m, like a raised portcullis, and leave the passage under them open.
        Parts.Box(arch, p.Brick, new Vector3(0, 10.5f, 0), new Vector3(12f, 3f, 3f));
        for (float x = -5f; x <= 5f; x += 1.25f)
            Parts.Box(arch, p.DarkMetal, new Vector3(x, 8.2f, 0), new Vector3(0.14f, 1.6f, 0.14f));
        Battlements.Keep(walls, p, new Vector3(-36f, 0, -86f), 0f, 18f, 28f);
    }

    /// <summary>The monastery church against the east wall, a cloister walk along the north, lanterns at the doors.</summary>
    private static void BuildMonastery(SceneObject root, PropPalette p, FiringLines lines)
    {
        var monastery = Parts.Group(root, "Monastery", Vector3.Zero);
        Church.Build(monastery, p, new Vector3(42f, 0, -44f), 180f, 20f, Color.FromHex("#c8c4b4"), Slate);
        var cloister = Parts.Group(monastery, "Cloister", new Vector3(0, 0, -88f));
        Parts.Box(cloister, p.Roof, new Vector3(0, 4.4f, 0), new Vector3(34f, 0.4f, 6f), Slate);
        Parts.SolidBox(cloister, p.Plaster, new Vector3(0, 2.2f, -2.6f), new Vector3(34f, 4.4f, 0.6f));
        // The columns are 4.2 m high, which is the underside of the roof slab: its centre is at
        // 4.4 and it is 0.4 thick. They carry the open south side, opposite the solid back wall.
        for (float x = -16f; x <= 16f; x += 3.2f)
            Parts.Add(cloister, Mesh.Cylinder, p.Concrete, new Vector3(x, 2.1f, 2.6f), new Vector3(0.45f, 4.2f, 0.45f));
        // With a radius of 0.6 a lantern needs 1.6 m to a line and 2.6 m to a post; one that fails
        // is left out, not moved.
        foreach (var at in new[] { new Vector3(34f, 0, -30f), new Vector3(-14f, 0, -84f), new Vector3(14f, 0, -84f) })
            if (lines.IsClear(at, 0.6f)) StreetLamps.Lantern(monastery, p, at, 0f, pool: true);
    }

    /// <summary>The well, carts of supplies, barrels and cypresses in the ward, kept off every firing line.</summary>
    private static void BuildWard(SceneObject root, PropPalette p, FiringLines lines)
    {
        var ward = Parts.Group(root, "Ward", Vector3.Zero);
        var well = Parts.Group(ward, "Well", new Vector3(22f, 0, 30f));
        // The parts and the solid are added only if this spot is at least 3 m from the lines and 4
        // m from the posts. The group comes first because the test reads its position.
        if (lines.IsClear(well.Transform.Position, 2f))
        {
            Parts.Add(well, Mesh.Cylinder, p.Brick, new Vector3(0, 0.45f, 0), new Vector3(2.4f, 0.9f, 2.4f));
            Parts.Add(well, Mesh.Cylinder, p.Water, new Vector3(0, 0.88f, 0), new Vector3(1.9f, 0.04f, 1.9f));
            foreach (float x in new[] { -1f, 1f }) Parts.Box(well, p.Wood, new Vector3(x, 1.5f, 0), new Vector3(0.16f, 2.2f, 0.16f));
            Parts.Add(well, Shapes.Wedge, p.Roof, new Vector3(0, 2.9f, 0), new Vector3(2.6f, 0.8f, 1.8f), Parts.Yaw(90f), Slate);
            Parts.Solid(well, new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.9f, 2.2f));
        }
        var random = new Random(92);
        for (int i = 0; i < 60; i++)
        {
            // The insets differ by side: 5 m at west and east, 8 m at the north wall and 6 m at
            // the south, giving X -47 to 57 and Z -92 to 52.
            var at = new Vector3(West + 5f + random.NextSingle() * (East - West - 10f), 0, North + 8f + random.NextSingle() * (South - North - 14f));
            // Skipping here also skips the draws below, so a moved cover or post can change the
            // later props as well as the one at this spot.
            if (!lines.IsClear(at, 2f)) continue;
            // Drawn for cypresses too, although they take no yaw. Moving it into the other cases
            // would shift the random sequence and rearrange the ward.
            float yaw = random.Next(2) * 90f + random.Next(-12, 12);
            // The kind goes by attempt number, so a rejected spot loses its prop and no other kind
            // fills in. The barrel count is 2 to 4, because Next(3) stops at 2.
            switch (i % 4)
            {
                case 0: Trees.Cypress(ward, p, at, 9f + random.NextSingle() * 5f, i); break;
                case 1: Barrels.Cluster(ward, p, at, yaw, 2 + random.Next(3), i); break;
                case 2: Crates.Stack(ward, p, at, yaw, 2, 2, i); break;
                default: Walls.Ruin(ward, p, at, yaw, 3.5f, 1.8f, i); break;
            }
        }
    }

    private static void BuildBackdrop(SceneObject root, PropPalette p)
    {
        var far = Parts.Group(root, "Backdrop", Vector3.Zero);
        Backdrop.Hills(far, p, 160f, 420f, 60f, 93, Color.FromHex("#6e7a5e"), Color.FromHex("#98a08a"));
        var random = new Random(94);
        for (int i = 0; i < 50; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            float radius = 90f + random.NextSingle() * 60f;
            // The ring is centred on Z -20, close to the middle of the ward at -21, and spans
            // radii of 90 to 150 m.
            var at = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius - 20f);
            // Every third tree is broadleaf, 17 of the 50, and the other 33 are the taller
            // cypresses, at 10 to 16 m.
            if (i % 3 == 0) Trees.Broadleaf(far, p, at, 7f + random.NextSingle() * 4f, i);
            else Trees.Cypress(far, p, at, 10f + random.NextSingle() * 6f, i);
        }
        Backdrop.Skyline(far, p, 200f, 250f, 180f, 240f, 4f, 9f, 16, 95, pitched: true);
    }
}
