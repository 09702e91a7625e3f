/*
 * Describes the mountain checkpoint as a plan for PlaceBuilder, with callbacks for the ground, the
 * checkpoint, the roadside and the backdrop. The road's half width and ends are shared constants
 * that the ground and roadside builders measure from. Snow banks, booths, lorries, lanterns,
 * clutter and pines are tested against the site's firing lines, while the canopy, boom gates,
 * lodges, flagpole and mast have fixed places. Scattered pieces come from generators with fixed
 * seeds, one for each builder that needs one.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// A border checkpoint high on a snowbound pass at dawn: the road climbs north between snow banks,
/// past a queue of lorries, under the customs canopy and through the barriers to the guards' lodge;
/// snowy pines on the slopes and a ring of white peaks catching the first pink light.
/// </summary>
public static class MountainPassEnvironment
{
    public const string Name = "MountainPass";

    internal const float RoadHalfWidth = 9f, RoadSouth = 110f, RoadNorth = -120f;

    /// <summary>
    /// BuildRoadside indexes this directly with the lorry's number, without wrapping, so it needs
    /// at least as many colours as there are lorries, now five of each.
    /// </summary>
    private static readonly Color[] Cabs = { Color.FromHex("#c23b2e"), Color.FromHex("#2c5f9e"), Color.FromHex("#e8e4da"), Color.FromHex("#3d7a4a"), Color.FromHex("#d9a21f") };

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [MountainPassLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildCheckpoint, BuildRoadside],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p, lines) = (site.Ground, site.Palette, site.Lines);
        // South is positive z, so the length is 110 - (-120) = 230 and the middle lies at z = -5.
        float length = RoadSouth - RoadNorth, centerZ = (RoadSouth + RoadNorth) / 2;
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, centerZ), new Vector2(RoadHalfWidth * 2, length));
        // Two darker strips mark the wheel tracks. Their lift of 0.015 puts them above the road
        // overlay, which is laid without one.
        foreach (float x in new[] { -3.2f, 3.2f })
            Ground.Overlay(ground, p.Ground, new Vector3(x, 0, centerZ), new Vector2(0.9f, length), tint: Color.White.Scale(0.8f), lift: 0.015f);
        Ground.Dashes(ground, p, new Vector3(0, 0, RoadSouth), new Vector3(0, 0, RoadNorth), Color.FromHex("#e8d890"), 3f, 4f);
        var random = new Random(61);
        for (int i = 0; i < 70; i++)
        {
            // Snow banks thrown up by the plough along both shoulders.
            float side = i % 2 == 0 ? -1f : 1f;
            // Sides alternate while z drops by 3.3 a turn, so each shoulder gets a bank every 6.6,
            // from z = 110 down to about -118. The centres stay between 10.2 and 11.7 from the
            // middle, outside the road's edge at 9.
            var at = new Vector3(side * (RoadHalfWidth + 1.2f + random.NextSingle() * 1.5f), 0, RoadSouth - i * 3.3f);
            if (!lines.IsClear(at, 1.2f)) continue;
            Parts.Add(ground, Shapes.Blobs[i % Shapes.Blobs.Count], p.Ground, at, new Vector3(3.2f, 1.1f + random.NextSingle() * 0.7f, 2.2f),
                Parts.Yaw(random.Next(360)), Color.White.Scale(0.92f + random.NextSingle() * 0.08f), shadows: false);
        }
    }

    /// <summary>The customs canopy over the lanes, its booths, the boom gates at the top and the guards' lodge beyond.</summary>
    private static void BuildCheckpoint(PlaceSite site)
    {
        var p = site.Palette;
        var post = Parts.Group(site.Root, "Checkpoint", Vector3.Zero);
        // The canopy's parts are placed relative to this group at z = -8, but the booths and gates
        // below hang from the post at the origin and use the site's coordinates.
        var canopy = Parts.Group(post, "Customs Canopy", new Vector3(0, 0, -8f));
        Parts.Box(canopy, p.Metal, new Vector3(0, 6.1f, 0), new Vector3(32f, 0.8f, 14f), Color.FromHex("#2c5f9e"));
        // The snow layer sinks slightly into the roof, whose top is at 6.5, so no gap shows
        // between them.
        Parts.Box(canopy, p.Ground, new Vector3(0, 6.6f, 0), new Vector3(31.6f, 0.25f, 13.6f));
        // The light strip hangs just under the roof's lower face at 5.7.
        Parts.Box(canopy, p.WindowLit, new Vector3(0, 5.66f, 0), new Vector3(28f, 0.06f, 0.5f));
        foreach (float x in new[] { -15.5f, 15.5f })
            foreach (float z in new[] { -6f, 6f })
                Parts.SolidBox(canopy, p.Concrete, new Vector3(x, 2.85f, z), new Vector3(0.6f, 5.7f, 0.6f));
        foreach (var (at, yaw) in new[] { (new Vector3(-12f, 0, 12f), 90f), (new Vector3(13f, 0, -24f), -90f), (new Vector3(-13f, 0, -30f), 90f) })
            if (site.Lines.IsClear(at, 2.2f)) GuardHut.Build(post, p, at, yaw, new Vector2(3.4f, 2.6f), Color.FromHex("#e8e4da"), Color.White);
        // The sign of x picks the state: the gate at -8.5 is down and the one at 0.5 is raised.
        foreach (float x in new[] { -8.5f, 0.5f })
            Barriers.BoomGate(post, p, new Vector3(x, 0, -42f), 0f, 8f, raised: x > 0);
        Lodge.Build(post, p, new Vector3(-6f, 0, -98f), 0f, new Vector3(26f, 7f, 12f), 5, p.Ground);
        Lodge.Build(post, p, new Vector3(26f, 0, -84f), -90f, new Vector3(18f, 6f, 10f), 6, p.Ground);
        var flag = Parts.Group(post, "Flagpole", new Vector3(12f, 0, -92f));
        Parts.Add(flag, Mesh.Cylinder, p.Metal, new Vector3(0, 6f, 0), new Vector3(0.16f, 12f, 0.16f));
        // The cloth is 2.2 wide and centred 1.1 from the pole, so its inner edge meets the pole's
        // axis. Its top, at 11.55, stays below the pole's end at 12.
        Parts.Box(flag, p.Fabric, new Vector3(1.1f, 10.9f, 0), new Vector3(2.2f, 1.3f, 0.04f), Color.FromHex("#c8322a"));
    }

    /// <summary>The lorry queue down the valley side, lanterns, fuel drums and timber along the shoulders.</summary>
    private static void BuildRoadside(PlaceSite site)
    {
        var p = site.Palette;
        var side = Parts.Group(site.Root, "Roadside", Vector3.Zero);
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(-13.5f, 0, 30f + i * 16f);
            // Lorries stand at z = 30, 46, 62, 78 and 94. Even ones are given a colour from the
            // container list, and odd ones pass null in its place.
            if (site.Lines.IsClear(at, 1.8f)) Vehicles.Lorry(side, p, at, 90f, Cabs[i], i % 2 == 0 ? Containers.Colours[i % Containers.Colours.Length] : null);
        }
        // Eight rows, from z = 90 to -78, with the lanterns 3.5 outside the road's edges.
        for (float z = 90f; z >= -80f; z -= 24f)
            foreach (float x in new[] { -RoadHalfWidth - 3.5f, RoadHalfWidth + 3.5f })
                if (site.Lines.IsClear(new Vector3(x, 0, z), 0.6f))
                    StreetLamps.Lantern(side, p, new Vector3(x, 0, z), x < 0 ? 0f : 180f, pool: true);
        var random = new Random(62);
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector3((random.NextSingle() - 0.5f) * 44f, 0, -70f + random.NextSingle() * 150f);
            // Spots closer than 11 to the middle are dropped to keep clutter off the road and its
            // verge, then the rest are tested against the firing lines. With x drawn between -22
            // and 22, about half of the 26 tries fail the first test.
            if (MathF.Abs(at.X) < RoadHalfWidth + 2f || !site.Lines.IsClear(at, 1.8f)) continue;
            if (i % 3 == 0) Barrels.Cluster(side, p, at, random.Next(360), 2 + random.Next(3), i);
            else if (i % 3 == 1) Crates.Stack(side, p, at, random.Next(360), 2, 2, i);
            else Barriers.Jersey(side, p, at, random.Next(2) * 90f, 3.8f);
        }
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p, lines) = (site.Backdrop, site.Palette, site.Lines);
        var random = new Random(65);
        for (int i = 0; i < 150; i++)
        {
            var at = new Vector3((random.NextSingle() - 0.5f) * 300f, 0, -150f + random.NextSingle() * 280f);
            // Pines are kept out of a corridor 56 wide along the road, but only south of z = -110.
            // Beyond that they may stand in the middle and close the view behind the lodge.
            if (MathF.Abs(at.X) < 28f && at.Z > -110f) continue;
            if (!lines.IsClear(at, 2.5f)) continue;
            // Heights run from 9 to 18, and the loop index serves as the tree's seed, so skipping
            // one spot leaves the other trees' seeds unchanged.
            Trees.SnowConifer(far, p, at, 9f + random.NextSingle() * 9f, i, p.Ground);
        }
        var mast = Parts.Group(far, "Relay Mast", new Vector3(-70f, 0, -180f));
        Parts.Add(mast, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 20f, 0), new Vector3(0.9f, 40f, 0.9f));
        Parts.Box(mast, p.Metal, new Vector3(0, 34f, 0), new Vector3(3f, 3f, 0.3f), Color.FromHex("#e8e4da"));
        // The mast is 40 high and stands on the group's origin, so the lamp's centre at 40.6 sets
        // it on the tip.
        Parts.Add(mast, Mesh.Sphere, p.Lamp, new Vector3(0, 40.6f, 0), new Vector3(1.1f));
    }
}
