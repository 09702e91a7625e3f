/*
 * Builds the villa from fixed coordinates and two seeded scatters, as callbacks that a PlacePlan
 * passes to PlaceBuilder to make the Template. Z grows from the gate towards the sea, and
 * GateLine, CliffEdge and SeaLevel anchor the walls, the cliff and the water. BuildHouse places
 * the buildings, and BuildGrounds then scatters planting around them, using InHouse and site.Lines
 * to reject spots. InHouse repeats the positions of house, wing and helipad as plain numbers, so
 * moving one of those means changing it too.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// The smuggling boss's villa on a sea cliff, at night under a full moon: a walled garden and drive
/// from the coast road gate, a white house of stacked boxes with lit glass walls, a glowing pool on the
/// terrace, palms, the helicopter on its pad at the cliff edge, and the dark sea with a far shore's lights.
/// </summary>
public static class VillaEnvironment
{
    public const string Name = "Villa";

    /// <summary>
    /// SeaLevel must stay negative: the cliff uses -SeaLevel as its height and SeaLevel / 2 as its
    /// centre, so -24 gives a face from 0 down to -24.
    /// </summary>
    internal const float CliffEdge = 92f, GateLine = -80f, SeaLevel = -24f;

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [VillaLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildHouse, BuildGrounds],
        Backdrop = BuildSeaAndSky,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        // Makes the slab end exactly at the cliff edge: 352 deep and centred on z = -84, it runs
        // from -260 to 92.
        float depth = CliffEdge + 260f;
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, CliffEdge - depth / 2), new Vector2(500f, depth));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, -60f), new Vector2(9f, 60f), lift: 0.02f);
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, -104f), new Vector2(300f, 10f), lift: 0.02f);
        // The lifts order surfaces that overlap: paving at 0.015 lies under the helipad paint at
        // 0.025 and the pool at 0.03, so they do not flicker against each other.
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, 24f), new Vector2(70f, 50f), lift: 0.015f);
        Ground.Overlay(ground, p.Paving, new Vector3(40f, 0, 76f), new Vector2(24f, 24f), lift: 0.015f);
        Ground.Overlay(ground, p.Paint, new Vector3(40f, 0, 76f), new Vector2(14f, 1.2f), 0f, Color.FromHex("#e8d890"), 0.025f);
        Ground.Overlay(ground, p.Paint, new Vector3(40f, 0, 76f), new Vector2(1.2f, 14f), 0f, Color.FromHex("#e8d890"), 0.025f);
        Ground.Overlay(ground, p.Water, new Vector3(12f, 0, 46f), new Vector2(18f, 6f), lift: 0.03f);
        var cliff = Parts.Group(ground, "Cliff", new Vector3(0, 0, CliffEdge));
        Parts.SolidBox(cliff, p.Rock, new Vector3(0, SeaLevel / 2, 4f), new Vector3(500f, -SeaLevel, 8f));
        // Rocks along the foot of the cliff, x = -200 to 191, centred 2 above the sea. The
        // remainders by 3 and 4 vary depth and height together, so that pairing repeats only after
        // twelve rocks.
        for (int i = 0; i < 24; i++)
            Parts.Add(cliff, Shapes.Blobs[i % Shapes.Blobs.Count], p.Rock, new Vector3(-200f + i * 17f, SeaLevel + 2f, 10f + (i % 3) * 2f),
                new Vector3(10f, 8f + (i % 4) * 3f, 6f), Parts.Yaw(i * 41), shadows: false);
    }

    /// <summary>The house west of the terrace: two offset white boxes with glass walls lit from inside, a roof deck, the guest wing east.</summary>
    private static void BuildHouse(PlaceSite site)
    {
        var p = site.Palette;
        var house = Parts.Group(site.Root, "Villa House", new Vector3(-42f, 0, 52f));
        Parts.SolidBox(house, p.Plaster, new Vector3(0, 2f, 0), new Vector3(30f, 4f, 18f));
        Parts.SolidBox(house, p.Plaster, new Vector3(-4f, 6f, -3f), new Vector3(24f, 4f, 14f));
        Parts.Box(house, p.Roof, new Vector3(0, 4.1f, 0), new Vector3(30.4f, 0.2f, 18.4f));
        Parts.Box(house, p.Roof, new Vector3(-4f, 8.1f, -3f), new Vector3(24.4f, 0.2f, 14.4f));
        // Panes are 0.06 thick and centred 0.03 outside the wall, so their backs touch the plaster
        // without sharing its visible face.
        Parts.Box(house, p.WindowLit, new Vector3(2f, 2f, 9.03f), new Vector3(22f, 3f, 0.06f));
        Parts.Box(house, p.WindowLit, new Vector3(15.03f, 2f, 0), new Vector3(0.06f, 3f, 12f));
        Parts.Box(house, p.Glass, new Vector3(-4f, 6f, 4.03f), new Vector3(20f, 2.8f, 0.06f));
        // Sits 0.01 further out than the glass it overlaps, so the lit part shows in front.
        Parts.Box(house, p.WindowLit, new Vector3(-12f, 6f, 4.04f), new Vector3(5f, 2.8f, 0.06f));
        Parts.Box(house, p.DarkMetal, new Vector3(4f, 4.8f, 9.6f), new Vector3(22f, 1f, 0.06f));
        var wing = Parts.Group(site.Root, "Guest Wing", new Vector3(48f, 0, 40f));
        Parts.SolidBox(wing, p.Plaster, new Vector3(0, 2f, 0), new Vector3(14f, 4f, 10f));
        Parts.Box(wing, p.Roof, new Vector3(0, 4.1f, 0), new Vector3(14.4f, 0.2f, 10.4f));
        Parts.Box(wing, p.WindowLit, new Vector3(-7.03f, 2f, 0), new Vector3(0.06f, 2.6f, 7f));
    }

    /// <summary>Boundary walls and gate, hedges, palms and lamps along the drive and terrace, loungers, the helipad and its helicopter.</summary>
    private static void BuildGrounds(PlaceSite site)
    {
        var p = site.Palette;
        var grounds = Parts.Group(site.Root, "Grounds", Vector3.Zero);
        // Each wall is 108 long about x = ±60, so the inner ends stop at ±6 and leave a gate 12
        // wide for the drive's 9. The piers at ±6.5 cover those ends.
        Walls.Wall(grounds, p, new Vector3(-60f, 0, GateLine), 0f, 108f, 2.6f, p.Plaster);
        Walls.Wall(grounds, p, new Vector3(60f, 0, GateLine), 0f, 108f, 2.6f, p.Plaster);
        foreach (float x in new[] { -6.5f, 6.5f })
        {
            var pier = Parts.Group(grounds, "Gate Pier", new Vector3(x, 0, GateLine));
            Parts.SolidBox(pier, p.Concrete, new Vector3(0, 1.6f, 0), new Vector3(1f, 3.2f, 1f));
            Parts.Box(pier, p.Lamp, new Vector3(0, 3.45f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        }
        // Shares its centre with the pad and painted cross in BuildGround and with the last test
        // in InHouse; move them together.
        Helicopter.Build(grounds, p, new Vector3(40f, 0, 76f), 200f, Color.FromHex("#1e1e24"));
        // The fixed seed gives the same garden on each build. Adding, removing or reordering a
        // draw, or changing which spots are rejected, shifts everything scattered after it.
        var random = new Random(101);
        for (int i = 0; i < 80; i++)
        {
            var at = new Vector3(-70f + random.NextSingle() * 140f, 0, -75f + random.NextSingle() * 160f);
            // A rejected spot is not retried, and the kind comes from i, so 80 tries give at most
            // 20 of each kind.
            if (!site.Lines.IsClear(at, 2f) || InHouse(at)) continue;
            // Either 0 or 90 degrees, turned by -8 to 7, as the upper bound of Next is exclusive.
            float yaw = random.Next(2) * 90f + random.Next(-8, 8);
            switch (i % 4)
            {
                case 0: Trees.Palm(grounds, p, at, 7f + random.NextSingle() * 4f, i); break;
                case 1:
                    Parts.Add(grounds, Shapes.Blobs[i % Shapes.Blobs.Count], p.Foliage, at + new Vector3(0, 0.6f, 0), new Vector3(3.4f, 1.4f, 2.2f), Parts.Yaw(yaw));
                    break;
                case 2: StreetFurniture.Planter(grounds, p, at, yaw, 2.4f); break;
                default: Crates.Stack(grounds, p, at, yaw, 2, 2, i); break;
            }
        }
        // Hand-placed, so only site.Lines is asked: (-28, 40) and (30, 64) lie in zones InHouse
        // would refuse.
        foreach (var at in new[] { new Vector3(-7f, 0, -64f), new Vector3(7f, 0, -40f), new Vector3(-9f, 0, -14f), new Vector3(26f, 0, 18f), new Vector3(-28f, 0, 40f), new Vector3(30f, 0, 64f) })
            if (site.Lines.IsClear(at, 0.6f)) StreetLamps.Lantern(grounds, p, at, at.X < 0 ? 0f : 180f, pool: true);
        for (int i = 0; i < 4; i++)
        {
            // The row stands at z = 51, just past the pool's edge at 49.
            var at = new Vector3(4f + i * 4f, 0, 51f);
            if (!site.Lines.IsClear(at, 1f)) continue;
            var lounger = Parts.Group(grounds, "Lounger", at);
            Parts.Box(lounger, p.Wood, new Vector3(0, 0.35f, 0), new Vector3(0.8f, 0.12f, 2f));
            Parts.Box(lounger, p.Wood, new Vector3(0, 0.6f, -0.8f), new Vector3(0.8f, 0.5f, 0.1f), rotation: Parts.Euler(-30, 0, 0));
        }
    }

    /// <summary>
    /// Keeps scattered items about 5 clear of the house and the wing, and 2 clear of the helipad.
    /// The house test has no far limits because the scatter itself ends at x = -70 and z = 85.
    /// </summary>
    private static bool InHouse(Vector3 at) => (at.X < -22f && at.Z > 38f) || (at.X > 36f && at.Z > 30f && at.Z < 50f) || MathF.Abs(at.X - 40f) < 14f && at.Z > 62f;

    /// <summary>The sea below the cliff, headlands either side, the moon, and the lights of a town across the bay.</summary>
    private static void BuildSeaAndSky(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        // Starts at the cliff edge itself, under the rock face, so no gap shows between land and
        // water.
        Ground.Slab(far, p.Glass, new Vector3(0, 0, CliffEdge + 400f), new Vector2(1400f, 800f), SeaLevel);
        // The moon hangs where the night's light comes from.
        Parts.Add(far, Mesh.Sphere, p.Lamp, site.Style.Light.TowardsSun * 300f, new Vector3(16f), shadows: false);
        var random = new Random(104);
        for (int i = 0; i < 90; i++)
        {
            // Angles of 200 to 340 degrees have a negative sine, which the minus sign on Z turns
            // seaward. The smallest Z is about 300 * 0.342 = 103, still beyond the cliff edge at
            // 92.
            float angle = (200f + random.NextSingle() * 140f) * MathF.PI / 180f;
            float radius = 300f + random.NextSingle() * 120f;
            var at = new Vector3(MathF.Cos(angle) * radius, SeaLevel + 2f + random.NextSingle() * 10f, -MathF.Sin(angle) * radius);
            Parts.Add(far, Mesh.Box, p.WindowLit, at, new Vector3(1.6f, 1.2f, 1.6f), shadows: false);
        }
    }
}
