/*
 * Describes the refinery to PlaceBuilder as a plan of ground, build steps and backdrop, each a
 * method here that receives the PlaceSite. BuildGround lays the apron and roads, BuildPlant sets
 * the large pieces at mostly fixed places, BuildYard scatters clutter clear of the firing lines,
 * and BuildBackdrop rings the place with rocks. The apron constants tie paving, fences and clutter
 * together, while many other pieces use plain coordinates and won't follow if the apron is
 * resized. North is towards negative z.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// An oil refinery in the desert at noon: a fenced concrete apron with a west gate off the desert
/// road, pipe racks, a pump house, distillation columns, a burning flare stack, the tank farm to the
/// north, palms by the control block, and sand dunes and mesas shimmering beyond.
/// </summary>
public static class RefineryEnvironment
{
    /// <summary>
    /// Being a compile-time constant, it can be read by RefineryLayout while Template is still
    /// being initialised, without depending on this class's static state.
    /// </summary>
    public const string Name = "Refinery";

    internal const float ApronWest = -62f, ApronEast = 70f, ApronNorth = -115f, ApronSouth = 42f;

    /// <summary>
    /// Static initializers run in textual order, so this array is filled before Template's
    /// initializer starts; keep it above.
    /// </summary>
    private static readonly Color[] TankPaints = { Color.FromHex("#f0ece4"), Color.FromHex("#e4dccc"), Color.FromHex("#c8c2b4"), Color.FromHex("#d9b46a") };

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [RefineryLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildPlant, BuildYard],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        // Centre and size both come from the four edges: 132 by 157 m around x 4, z -36.5.
        Ground.Overlay(ground, p.Paving, new Vector3((ApronWest + ApronEast) / 2, 0, (ApronNorth + ApronSouth) / 2), new Vector2(ApronEast - ApronWest, ApronSouth - ApronNorth));
        // Both roads are lifted 0.02 to lie over the paving. This one spans x -220 to -60 and the
        // next -62 to 62, so they meet at the west fence line without a gap.
        Ground.Overlay(ground, p.Road, new Vector3(-140f, 0, 6f), new Vector2(160f, 10f), lift: 0.02f);
        Ground.Overlay(ground, p.Road, new Vector3(0f, 0, 6f), new Vector2(124f, 8f), lift: 0.02f);
        Ground.Dashes(ground, p, new Vector3(-220f, 0, 6f), new Vector3(-62f, 0, 6f), Color.FromHex("#f0e0a0"), 3f, 5f);
    }

    /// <summary>The refinery's set pieces: perimeter fence and gate, pipe racks, pump house, columns, flare, tank farm, control block.</summary>
    private static void BuildPlant(PlaceSite site)
    {
        var p = site.Palette;
        var plant = Parts.Group(site.Root, "Plant", Vector3.Zero);
        Fences.Line(plant, p, new Vector3(ApronWest, 0, ApronSouth), new Vector3(ApronWest, 0, 13f));
        // The west fence is two runs with z -1 to 13 left open between them, which takes the 10 m
        // desert road centred on z 6 with 2 m to spare on each side.
        Fences.Line(plant, p, new Vector3(ApronWest, 0, -1f), new Vector3(ApronWest, 0, ApronNorth));
        Fences.Line(plant, p, new Vector3(ApronWest, 0, ApronSouth + 8f), new Vector3(ApronEast, 0, ApronSouth + 8f));
        GuardHut.Build(plant, p, new Vector3(-66f, 0, 20f), 90f, new Vector2(3.4f, 2.6f), Color.FromHex("#f1e9d8"));
        Barriers.BoomGate(plant, p, new Vector3(-62f, 0, 12f), -90f, 6f, raised: true);
        PipeRack.Run(plant, p, new Vector3(ApronWest + 2f, 0, 32f), 0f, 104f, 5.5f, 5);
        PipeRack.Run(plant, p, new Vector3(-46f, 0, -30f), 90f, 72f, 4.5f, 3);
        var pump = Parts.Group(plant, "Pump House", new Vector3(-17f, 0, 3f));
        // Of the pieces in this method, only the pump house is tested against the firing lines. If
        // its spot isn't clear the group stays in the scene empty, and the rest of the plant is
        // built as usual.
        if (site.Lines.IsClear(pump.Transform.Position, 3.5f))
        {
            Parts.SolidBox(pump, p.Brick, new Vector3(0, 1.8f, 0), new Vector3(7f, 3.6f, 4.4f));
            Parts.Box(pump, p.Roof, new Vector3(0, 3.75f, 0), new Vector3(7.6f, 0.3f, 5f));
            Parts.Add(pump, Mesh.Cylinder, p.Metal, new Vector3(2.4f, 4.6f, 0), new Vector3(0.5f, 2f, 0.5f), tint: Color.FromHex("#b84a2e"));
        }
        ProcessColumn.Column(plant, p, new Vector3(46f, 0, -6f), 5f, 36f);
        ProcessColumn.Column(plant, p, new Vector3(54f, 0, 10f), 4f, 26f);
        ProcessColumn.Column(plant, p, new Vector3(42f, 0, 16f), 3.4f, 20f);
        ProcessColumn.Flare(plant, p, new Vector3(90f, 0, 62f), 58f);
        var tanks = new[] { new Vector3(-30f, 0, -96f), new Vector3(-4f, 0, -102f), new Vector3(24f, 0, -100f), new Vector3(52f, 0, -82f), new Vector3(52f, 0, -50f) };
        // The third tank is the large one, and the even entries get 12 where the odd ones get 10.
        // Paints repeat after four, so the fifth tank shares the first one's colour. Inserting a
        // tank in the list shifts all of this for those after it.
        for (int i = 0; i < tanks.Length; i++) StorageTank.Build(plant, p, tanks[i], i == 2 ? 20f : 16f, i % 2 == 0 ? 12f : 10f, TankPaints[i % TankPaints.Length]);
        ApartmentBlock.Build(plant, p, new Vector3(-18f, 0, 56f), 0f, new Vector3(26f, 0, 12f), 2, Color.FromHex("#e8dcc4"), 71, 0.15f);
        // The palms stand in the strip between the apron's south edge at z 42 and the fence at z
        // 50. Their last argument follows from x: 54, 60, 84 and 90.
        foreach (float x in new[] { -36f, -30f, -6f, 0f })
            Trees.Palm(plant, p, new Vector3(x, 0, 48f), 7f + MathF.Abs(x % 3f), (int)x + 90);
    }

    /// <summary>Drums, pallets, crates and barriers on the apron, kept off every firing line.</summary>
    private static void BuildYard(PlaceSite site)
    {
        var p = site.Palette;
        var yard = Parts.Group(site.Root, "Yard", Vector3.Zero);
        // A fixed seed keeps the yard the same on each build. Rejected spots skip the later draws
        // of their turn, so a changed firing line also moves the clutter after it.
        var random = new Random(72);
        for (int i = 0; i < 50; i++)
        {
            // Covers x -58 to 32 and z -80 to 25, which stops short of the process columns, the
            // nearest of which stands at x 42.
            var at = new Vector3(ApronWest + 4f + random.NextSingle() * 90f, 0, -80f + random.NextSingle() * 105f);
            // The second test keeps clutter 3 m off x -46, the line of the second pipe rack,
            // whatever the z.
            if (!site.Lines.IsClear(at, 2f) || MathF.Abs(at.X + 46f) < 3f) continue;
            float yaw = random.Next(2) * 90f + random.Next(-8, 8);
            // The kind follows the loop counter, not the random sequence, so a rejected spot loses
            // its turn and the kinds need not come out even.
            switch (i % 4)
            {
                case 0: Barrels.Cluster(yard, p, at, yaw, 3 + random.Next(4), i); break;
                case 1: Vehicles.Pallets(yard, p, at, yaw, 2 + random.Next(5)); break;
                case 2: Crates.Stack(yard, p, at, yaw, 2, 2, i); break;
                default: Barriers.Jersey(yard, p, at, yaw, 3.8f); break;
            }
        }
        // Four rows at z -90, -54, -18 and 18, with each mast 6 m inside the apron's west or east
        // edge.
        for (float z = -90f; z <= 20f; z += 36f)
            foreach (float x in new[] { -56f, 64f })
                if (site.Lines.IsClear(new Vector3(x, 0, z), 0.6f)) StreetLamps.Mast(yard, p, new Vector3(x, 0, z), x < 0 ? 90f : -90f, 16f, pool: false);
        Vehicles.Lorry(yard, p, new Vector3(-40f, 0, 22f), 0f, Color.FromHex("#e8e4da"), null);
        FreightCars.Tank(yard, p, new Vector3(20f, 0, 22f), 0f, 12f, FreightCars.TankColours[0]);
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        var random = new Random(76);
        for (int i = 0; i < 40; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            float radius = 110f + random.NextSingle() * 70f;
            // Rocks fall in a ring 110 to 180 m from the point x 0, z -20, not from the world's
            // origin.
            var at = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius - 20f);
            Parts.Add(far, Shapes.Blobs[i % Shapes.Blobs.Count], p.Rock, at, new Vector3(3f, 1.6f, 2.6f) * (0.6f + random.NextSingle()), Parts.Yaw(random.Next(360)));
        }
    }
}
