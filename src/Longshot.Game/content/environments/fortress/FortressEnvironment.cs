/*
 * Builds the fortress as one template from a PlacePlan that holds its layout, a ground step and
 * three building steps. Each building step is handed a PlaceSite and hangs its parts from a named
 * group under the site's root, in materials from the site's palette. The four edge constants tie
 * the steps together: paving, curtain walls, corner towers and the scatter in the ward are
 * measured from them. The well, the lanterns and the scattered props ask the site's firing lines
 * first and are left out where the spot is not clear.
 */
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
    /// North lies towards negative z, so depth is South - North: 58 - (-100) = 158, against a width
    /// of 114. Swapping the order would turn the paving's size and the scatter's range negative.
    /// </summary>
    internal const float West = -52f, East = 62f, South = 58f, North = -100f, WallHeight = 9f;

    /// <summary>
    /// Static initialisers run in textual order, so this stays above Template: a step run while
    /// Template is being initialised would otherwise find the colour unset.
    /// </summary>
    private static readonly Color Slate = Color.FromHex("#5a6470");

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [FortressLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildWalls, BuildMonastery, BuildWard],
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        Ground.Overlay(ground, p.Paving, new Vector3((West + East) / 2, 0, (North + South) / 2), new Vector2(East - West, South - North), tint: Color.White.Scale(0.95f));
        Ground.Overlay(ground, p.Road, new Vector3(30f, 0, 110f), new Vector2(10f, 104f), lift: 0.02f);
    }

    /// <summary>The curtain walls round the ward, a gap for the south gate between its two towers, towers at the corners.</summary>
    private static void BuildWalls(PlaceSite site)
    {
        var p = site.Palette;
        var walls = Parts.Group(site.Root, "Walls", Vector3.Zero);
        // The south wall is laid in two runs, up to x 24 and on from x 36, which leaves the gate
        // an opening 12 wide centred on x 30. The arch, the gate towers and the road outside are
        // placed about that same centre.
        Battlements.Curtain(walls, p, new Vector3(West, 0, South), new Vector3(24f, 0, South), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(36f, 0, South), new Vector3(East, 0, South), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(West, 0, North), new Vector3(East, 0, North), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(West, 0, South), new Vector3(West, 0, North), WallHeight);
        Battlements.Curtain(walls, p, new Vector3(East, 0, South), new Vector3(East, 0, North), WallHeight);
        // Two of these five towers stand halfway along the side walls, at z (58 - 100) / 2 = -21.
        // The north-west corner gets no tower, as the keep stands just inside it.
        foreach (var corner in new[] { new Vector3(West, 0, South), new Vector3(East, 0, South), new Vector3(East, 0, North), new Vector3(West, 0, (South + North) / 2), new Vector3(East, 0, (South + North) / 2) })
            Battlements.RoundTower(walls, p, corner, 7f, 14f, Slate);
        foreach (float x in new[] { 21f, 39f })
            Battlements.RoundTower(walls, p, new Vector3(x, 0, South), 6f, 12f, Slate);
        var arch = Parts.Group(walls, "Gate Arch", new Vector3(30f, 0, South));
        // The beam is 3 high about y 10.5, so its underside is at 9, level with the wall tops. The
        // match is by number only: changing WallHeight does not move the arch.
        Parts.Box(arch, p.Brick, new Vector3(0, 10.5f, 0), new Vector3(12f, 3f, 3f));
        // Each bar reaches from y 7.4 to 9, so it hangs from the beam's underside and leaves the
        // way below open.
        for (float x = -5f; x <= 5f; x += 1.25f)
            Parts.Box(arch, p.DarkMetal, new Vector3(x, 8.2f, 0), new Vector3(0.14f, 1.6f, 0.14f));
        Battlements.Keep(walls, p, new Vector3(-36f, 0, -86f), 0f, 18f, 28f);
    }

    /// <summary>The monastery church against the east wall, a cloister walk along the north, lanterns at the doors.</summary>
    private static void BuildMonastery(PlaceSite site)
    {
        var p = site.Palette;
        var monastery = Parts.Group(site.Root, "Monastery", Vector3.Zero);
        Church.Build(monastery, p, new Vector3(42f, 0, -44f), 180f, 20f, Color.FromHex("#c8c4b4"), Slate);
        var cloister = Parts.Group(monastery, "Cloister", new Vector3(0, 0, -88f));
        Parts.Box(cloister, p.Roof, new Vector3(0, 4.4f, 0), new Vector3(34f, 0.4f, 6f), Slate);
        Parts.SolidBox(cloister, p.Plaster, new Vector3(0, 2.2f, -2.6f), new Vector3(34f, 4.4f, 0.6f));
        // The columns are 4.2 tall about y 2.1, so they end at the underside of the roof slab, 4.4
        // - 0.2.
        for (float x = -16f; x <= 16f; x += 3.2f)
            Parts.Add(cloister, Mesh.Cylinder, p.Concrete, new Vector3(x, 2.1f, 2.6f), new Vector3(0.45f, 4.2f, 0.45f));
        foreach (var at in new[] { new Vector3(34f, 0, -30f), new Vector3(-14f, 0, -84f), new Vector3(14f, 0, -84f) })
            if (site.Lines.IsClear(at, 0.6f)) StreetLamps.Lantern(monastery, p, at, 0f, pool: true);
    }

    /// <summary>The well, carts of supplies, barrels and cypresses in the ward, kept off every firing line.</summary>
    private static void BuildWard(PlaceSite site)
    {
        var p = site.Palette;
        var ward = Parts.Group(site.Root, "Ward", Vector3.Zero);
        var well = Parts.Group(ward, "Well", new Vector3(22f, 0, 30f));
        // The group already exists when the lines are tested, so a blocked well leaves an empty
        // group behind.
        if (site.Lines.IsClear(well.Transform.Position, 2f))
        {
            Parts.Add(well, Mesh.Cylinder, p.Brick, new Vector3(0, 0.45f, 0), new Vector3(2.4f, 0.9f, 2.4f));
            Parts.Add(well, Mesh.Cylinder, p.Water, new Vector3(0, 0.88f, 0), new Vector3(1.9f, 0.04f, 1.9f));
            foreach (float x in new[] { -1f, 1f }) Parts.Box(well, p.Wood, new Vector3(x, 1.5f, 0), new Vector3(0.16f, 2.2f, 0.16f));
            Parts.Add(well, Shapes.Wedge, p.Roof, new Vector3(0, 2.9f, 0), new Vector3(2.6f, 0.8f, 1.8f), Parts.Yaw(90f), Slate);
            Parts.Solid(well, new Vector3(0, 0.45f, 0), new Vector3(2.2f, 0.9f, 2.2f));
        }
        // The fixed seed repeats the same ward on each build. A rejected spot uses two draws and a
        // kept one more, so moving a firing line or adding a draw shifts the props that follow.
        var random = new Random(92);
        for (int i = 0; i < 60; i++)
        {
            // x falls between -47 and 57 and z between -92 and 52, which keeps centres 5 from the
            // side walls, 8 from the north wall and 6 from the south.
            var at = new Vector3(West + 5f + random.NextSingle() * (East - West - 10f), 0, North + 8f + random.NextSingle() * (South - North - 14f));
            if (!site.Lines.IsClear(at, 2f)) continue;
            float yaw = random.Next(2) * 90f + random.Next(-12, 12);
            // The kind follows the loop index, so a rejected spot uses up its kind's turn and
            // there are at most 15 of each.
            switch (i % 4)
            {
                case 0: Trees.Cypress(ward, p, at, 9f + random.NextSingle() * 5f, i); break;
                case 1: Barrels.Cluster(ward, p, at, yaw, 2 + random.Next(3), i); break;
                case 2: Crates.Stack(ward, p, at, yaw, 2, 2, i); break;
                default: Walls.Ruin(ward, p, at, yaw, 3.5f, 1.8f, i); break;
            }
        }
    }
}
