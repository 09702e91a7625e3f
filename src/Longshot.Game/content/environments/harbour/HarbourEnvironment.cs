/*
 * Builds the container port as one template, from a plan that carries the harbour's walks, a
 * ground step, five building steps and a backdrop step. The quay, sheds and delivery van are made
 * here, while the container blocks and the lane's props come from HarbourYard, whose methods are
 * listed among the same steps. Steps share no state beyond the PlaceSite they are given, so what
 * holds the place together is its coordinates: the lane runs north along x 1, towards negative z,
 * and everything on the waterfront is measured from QuayEdge.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// A container port at midday: an open lane up the middle of the yard (where the mission is fought),
/// container blocks either side, gantry cranes and a moored ship on the west quay, sheds to the north.
/// </summary>
public static class HarbourEnvironment
{
    public const string Name = "Harbour";

    /// <summary>West edge of the land; the water lies beyond it.</summary>
    private const float QuayEdge = -60f;

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    /// <summary>
    /// The plan takes the whole list of walks, not just the first one that HarbourLayout.Layout
    /// returns, so the survival ring is part of the plan as well.
    /// </summary>
    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, HarbourLayout.Walks)
    {
        Ground = BuildGround,
        Steps = [BuildQuay, HarbourYard.BuildYard, BuildSheds, BuildDeliveryRound, HarbourYard.BuildLane],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        // The lane's road covers x -18 to 20 and z -95 to 75. The yellow edge lines at -17.5 and
        // 19.5 lie half a unit inside it and the white line runs down its middle at x 1, so
        // widening the road means moving them too.
        Ground.Overlay(ground, p.Road, new Vector3(1f, 0, -10f), new Vector2(38f, 170f));
        // Centred 14 inland with a width of 26, this road starts 1 unit in from the quay edge and
        // ends at x -33.
        Ground.Overlay(ground, p.Road, new Vector3(QuayEdge + 14f, 0, 0), new Vector2(26f, 260f));
        foreach (float x in new[] { -17.5f, 19.5f })
            Ground.Dashes(ground, p, new Vector3(x, 0, 64f), new Vector3(x, 0, -90f), Color.FromHex("#e8c21c"), 3f, 1.5f, 0.25f);
        Ground.Dashes(ground, p, new Vector3(1f, 0, 64f), new Vector3(1f, 0, -90f), Color.FromHex("#f2f2ee"), 2f, 3f);
        for (int i = 0; i < 7; i++)
            Ground.Overlay(ground, p.Paint, new Vector3(-12f + i * 1.1f, 0, 50f), new Vector2(0.35f, 5f), 35f, Color.FromHex("#e8c21c"), 0.025f);
        Ground.Overlay(ground, p.Paint, new Vector3(1f, 0, 62f), new Vector2(36f, 0.5f), 0f, Color.FromHex("#f2f2ee"), 0.025f);
    }

    private static void BuildQuay(PlaceSite site)
    {
        var p = site.Palette;
        var quay = Parts.Group(site.Root, "Quay", Vector3.Zero);
        // The wall's outer face is exactly at QuayEdge, and it reaches from y -3.05 to 0.05, which
        // leaves a low lip above the ground.
        Parts.Box(quay, p.Concrete, new Vector3(QuayEdge + 0.6f, -1.5f, 0), new Vector3(1.2f, 3.1f, 420f), Color.FromHex("#a39d91"));
        Parts.Box(quay, p.Paint, new Vector3(QuayEdge + 1.2f, 0.02f, 0), new Vector3(0.5f, 0.02f, 420f), Color.FromHex("#e8c21c"));
        // Fenders stand every 12 units from z -150 to 150, 26 in all, each with a bollard 6
        // further on, midway to the next fender.
        for (float z = -150f; z <= 150f; z += 12f)
        {
            Parts.Box(quay, p.Rubber, new Vector3(QuayEdge - 0.2f, -0.9f, z), new Vector3(0.5f, 1.6f, 1.4f));
            StreetFurniture.Bollard(quay, p, new Vector3(QuayEdge + 1.4f, 0, z + 6f), mooring: true);
        }
        foreach (float z in new[] { -20f, 50f }) Parts.Box(quay, p.DarkMetal, new Vector3(QuayEdge + 2f, 0.1f, z), new Vector3(0.3f, 0.2f, 300f));
        var cranePaints = new[] { Color.FromHex("#d9482b"), Color.FromHex("#e3a21a"), Color.FromHex("#d9482b") };
        float[] craneZ = { -62f, -12f, 38f };
        // Paints are matched to positions by index, so both arrays must grow together: a fourth
        // position without a fourth paint would throw.
        for (int i = 0; i < craneZ.Length; i++)
            Cranes.Gantry(quay, p, new Vector3(QuayEdge + 10f, 0, craneZ[i]), -90f, cranePaints[i]);
        // The first ship lies 17 off the quay edge, alongside the cranes; the other two are 300
        // and 380 out, as distant shipping. The negative y sets them below quay level.
        Ship.Feeder(quay, p, new Vector3(QuayEdge - 17f, -1.4f, -20f), 90f, 7);
        Ship.Feeder(quay, p, new Vector3(QuayEdge - 300f, -1.4f, -420f), 20f, 11);
        Ship.Feeder(quay, p, new Vector3(QuayEdge - 380f, -1.4f, 160f), -70f, 13);
    }

    private static void BuildSheds(PlaceSite site)
    {
        var p = site.Palette;
        var sheds = Parts.Group(site.Root, "Warehouses", Vector3.Zero);
        Warehouse.Build(sheds, p, new Vector3(-22f, 0, -112f), 0f, new Vector3(40f, 11f, 26f), Color.FromHex("#4f7fa8"), Color.FromHex("#c9ccc8"), 3);
        Warehouse.Build(sheds, p, new Vector3(24f, 0, -108f), 0f, new Vector3(36f, 13f, 24f), Color.FromHex("#d9d4c4"), Color.FromHex("#9fa6a8"), 2);
        Warehouse.Build(sheds, p, new Vector3(70f, 0, -40f), -90f, new Vector3(44f, 12f, 28f), Color.FromHex("#b8533a"), Color.FromHex("#c9ccc8"), 3);
        Warehouse.Build(sheds, p, new Vector3(72f, 0, 22f), -90f, new Vector3(36f, 10f, 26f), Color.FromHex("#6d8f5c"), Color.FromHex("#c9ccc8"), 2);
        Warehouse.Build(sheds, p, new Vector3(-8f, 0, 96f), 180f, new Vector3(34f, 9f, 20f), Color.FromHex("#e0b33c"), Color.FromHex("#b0b4b2"), 2);
        ApartmentBlock.Build(sheds, p, new Vector3(40f, 0, 84f), 180f, new Vector3(16f, 0, 12f), 3, Color.FromHex("#e8e2d2"), 21);
        var office = Parts.Group(sheds, "Site Office", new Vector3(-14f, 0, 60f), 90f);
        Parts.SolidBox(office, p.Corrugated, new Vector3(0, 1.4f, 0), new Vector3(6f, 2.8f, 2.6f), Color.FromHex("#2f6fa8"));
        // The grid is given the same size as the box before it, so the two must change together or
        // the windows leave the walls.
        WindowGrid.Add(office, p, new Vector3(6f, 2.8f, 2.6f), new WindowGrid.Rows(0.9f, 3f, 1, 2.2f, new Vector2(1.2f, 0.9f)), 2, sills: false);
        // The two fence runs stop at x -20 and start again at x 24, which leaves the gate opening
        // 44 wide on the line z 66.
        Fences.Line(sheds, p, new Vector3(-56f, 0, 66f), new Vector3(-20f, 0, 66f));
        Fences.Line(sheds, p, new Vector3(24f, 0, 66f), new Vector3(60f, 0, 66f));
        var barrier = Parts.Group(sheds, "Gate Barrier", new Vector3(-2f, 0, 66f));
        Parts.SolidBox(barrier, p.Concrete, new Vector3(-10f, 0.6f, 0), new Vector3(1f, 1.2f, 1f));
        // The pole is 9 long about local x -5.5, so it runs from the post's centre at -10 to -1,
        // or x -12 to -3 in the place. The rest of the opening stays free.
        Parts.Box(barrier, p.Metal, new Vector3(-5.5f, 1.05f, 0), new Vector3(9f, 0.12f, 0.12f), Color.FromHex("#d8402b"));
    }

    /// <summary>
    /// A van doing its rounds past the north warehouses' fronts and behind them, beyond the last
    /// enemy post and clear of the lane's lorry, so it never stands between the player and a target.
    /// </summary>
    private static void BuildDeliveryRound(PlaceSite site)
    {
        var p = site.Palette;
        // One speed feeds both the wheel turn and the driver, so the wheels keep pace with the van
        // when it is changed.
        const float Speed = 6f;
        var van = DeliveryVans.Van(site.Root, p, new Vector3(4f, 0, -93f), 0f, Color.FromHex("#2f7a4f"), Wheels.DegreesPerFrame(Speed, 0.76f));
        // The van's starting z of -93 is the circuit's centre, -113, plus its radius of 20, and
        // both share x 4. Moving the circuit or changing its radius means moving the start as
        // well.
        van.AddComponent<CircuitDriver>(d => { d.center = new Vector3(4f, 0, -113f); d.radius = 20f; d.straight = 72f; d.metresPerSecond = Speed; });
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        // These trees hang from the site's backdrop, not its root. Each of the three clumps steps
        // 7 east and 5 south per tree, with heights of 8, 9 and 10, and adding x to the index
        // gives all nine a different last argument.
        var (far, p) = (site.Backdrop, site.Palette);
        foreach (var (x, z) in new[] { (110f, -60f), (120f, 10f), (100f, 70f) })
            for (int i = 0; i < 3; i++) Trees.Broadleaf(far, p, new Vector3(x + i * 7f, 0, z + i * 5f), 8f + i, i + (int)x);
    }
}
