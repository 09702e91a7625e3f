/*
 * Describes the dam site to PlaceBuilder: a plan naming the place's file and its one layout, with
 * build steps for extra ground, the wall, the yard and the far pylons. Each step gets a PlaceSite
 * and adds its pieces under that site's root, ground or backdrop, taking materials from the
 * palette. The wall constants tie the steps together, since the paving is laid out from the wall's
 * foot. The plan sets no Cover, so the covers come from the layout.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// A dam being built, at sunset: the grey wall towers over the site along its north side with
/// scaffolding and formwork on its face, tower cranes swing over the yard, site cabins stacked two
/// high, mixer lorries and rebar, gravel heaps; the valley's wooded slopes and pylons beyond.
/// </summary>
public static class DamSiteEnvironment
{
    public const string Name = "DamSite";

    /// <summary>
    /// WallFoot is the z of the bottom course's yard-side face: the wall runs from there back to
    /// -62.
    /// </summary>
    internal const float WallFoot = -48f, WallHeight = 52f, WallThickness = 14f;

    /// <summary>
    /// Static initialisers run in the order written, so this stands above Template to be set before
    /// any step can read it.
    /// </summary>
    private static readonly Color CraneYellow = Color.FromHex("#e6b422");

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [DamSiteLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildWall, BuildSite],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        Ground.Overlay(ground, p.Road, new Vector3(20f, 0, 16f), new Vector2(190f, 12f), lift: 0.02f);
        Ground.Overlay(ground, p.Road, new Vector3(96f, 0, 60f), new Vector2(12f, 90f), 20f, lift: 0.02f);
        // Centred at z = -40 and 14 deep, the apron runs from -47 to -33, just clear of the wall's
        // face at -48.
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, WallFoot + 8f), new Vector2(200f, 14f), lift: 0.015f);
    }

    /// <summary>The dam wall across the valley: buttressed concrete lifts, spillway bays, formwork and scaffolding where it is still rising.</summary>
    private static void BuildWall(PlaceSite site)
    {
        var p = site.Palette;
        // The group's origin is the middle of the wall's thickness, z = -55, so a local z of
        // WallThickness / 2 is the face towards the yard. Pieces on the face add their own offset
        // to that.
        var dam = Parts.Group(site.Root, "Dam Wall", new Vector3(0, 0, WallFoot - WallThickness / 2));
        const float span = 260f, lift = 4f;
        // Thirteen courses, the last from 48 to 52. Keep WallHeight a multiple of lift: at 54 a
        // fourteenth course would end at 56, above the solid.
        for (int i = 0; i * lift < WallHeight; i++)
        {
            // Each pour steps back a little from the one below, and the lifts show as bands.
            float y = i * lift + lift / 2;
            // Courses keep their full thickness and slide back whole, so the top one (i = 12) sits
            // 7.2 behind the bottom one.
            float setback = i * 0.6f;
            Parts.Box(dam, p.Concrete, new Vector3(0, y, -setback), new Vector3(span, lift, WallThickness), Color.White.Scale(i % 2 == 0 ? 1f : 0.93f));
        }
        Parts.Solid(dam, new Vector3(0, WallHeight / 2, 0), new Vector3(span, WallHeight, WallThickness));
        // Seven buttresses, 34 apart from x = -102 to 102. The centre is at half the box's height
        // (0.4 against 0.8), which puts the foot at 0.
        for (int b = -3; b <= 3; b++)
            Parts.Box(dam, p.Concrete, new Vector3(b * 34f, WallHeight * 0.4f, WallThickness / 2 + 1.5f), new Vector3(5f, WallHeight * 0.8f, 3f), Color.White.Scale(0.88f));
        for (int s = -1; s <= 1; s++)
        {
            // Bays centre on x = -6, 6 and 18, so the first two meet the edges of the middle
            // buttress, 5 wide at x = 0. Each panel reaches from 5.2 up to the crest at 52.
            Parts.Box(dam, p.Metal, new Vector3(s * 12f + 6f, WallHeight * 0.55f, WallThickness / 2 + 0.05f), new Vector3(7f, WallHeight * 0.9f, 0.1f), Color.FromHex("#8a8a96"));
            Parts.Box(dam, p.DarkMetal, new Vector3(s * 12f + 6f, 6f, WallThickness / 2 + 0.6f), new Vector3(5f, 5f, 1.2f));
        }
        var scaffold = Parts.Group(dam, "Scaffolding", new Vector3(-60f, 0, WallThickness / 2 + 2.2f));
        for (int x = 0; x <= 12; x++)
            Parts.Box(scaffold, p.DarkMetal, new Vector3(x * 3f, 15f, 0), new Vector3(0.12f, 30f, 0.12f));
        for (int y = 1; y <= 10; y++)
        {
            // Decks are centred on the 36 between the first and last uprights and overhang them by
            // 0.2 at each end; the tenth lies at 30, the uprights' top.
            Parts.Box(scaffold, p.Wood, new Vector3(18f, y * 3f, 0), new Vector3(36.4f, 0.1f, 1.4f));
            Parts.Box(scaffold, p.DarkMetal, new Vector3(18f, y * 3f + 1f, 0.7f), new Vector3(36.4f, 0.08f, 0.08f));
        }
        Parts.Box(dam, p.Fabric, new Vector3(50f, 40f, WallThickness / 2 + 1f), new Vector3(30f, 14f, 0.1f), Color.FromHex("#3a7a5a"));
        for (float x = -120f; x <= 120f; x += 24f)
            StreetLamps.Lantern(dam, p, new Vector3(x, WallHeight, WallThickness / 2 - 1f), 90f, pool: false);
    }

    /// <summary>The site yard: cranes, stacked cabins, mixers, rebar bundles, gravel heaps and barriers, kept off the firing lines.</summary>
    private static void BuildSite(PlaceSite site)
    {
        var p = site.Palette;
        var yard = Parts.Group(site.Root, "Site", Vector3.Zero);
        // Cranes, cabins and vehicles stand at fixed spots without asking site.Lines; only the
        // scatter and the lamp masts below do. Check these by hand when the layout changes.
        TowerCrane.Build(yard, p, new Vector3(-8f, 0, -30f), 20f, 46f, 50f, CraneYellow);
        TowerCrane.Build(yard, p, new Vector3(44f, 0, 48f), 150f, 38f, 42f, CraneYellow.Scale(0.92f));
        foreach (var (at, yaw) in new[] { (new Vector3(64f, 0, -14f), 0f), (new Vector3(64f, 0, -20f), 0f), (new Vector3(-52f, 0, 44f), 90f) })
            for (int level = 0; level < 2; level++)
            {
                var cabin = Parts.Group(yard, "Site Cabin", at + new Vector3(0, level * 2.7f, 0), yaw);
                Parts.SolidBox(cabin, p.Plaster, new Vector3(0, 1.3f, 0), new Vector3(9f, 2.6f, 3f), level == 0 ? Color.FromHex("#e8e4da") : Color.FromHex("#4a7aa8"));
                // Centred 0.02 beyond the cabin's face at 1.5 and 0.04 thick, the pane lies just
                // outside the wall instead of inside it.
                Parts.Box(cabin, p.WindowLit, new Vector3(0, 1.5f, 1.52f), new Vector3(6f, 0.8f, 0.04f));
            }
        Vehicles.Mixer(yard, p, new Vector3(84f, 0, 2f), 180f, Color.FromHex("#c23b2e"), Color.FromHex("#e8e4da"));
        Vehicles.Mixer(yard, p, new Vector3(-70f, 0, 36f), 0f, Color.FromHex("#2c5f9e"), Color.FromHex("#e6b422"));
        Vehicles.Lorry(yard, p, new Vector3(40f, 0, -24f), 0f, Color.FromHex("#e6b422"), null);
        // The fixed seed gives the same yard at each build as long as the firing lines and the
        // order of draws stay the same.
        var random = new Random(82);
        for (int i = 0; i < 44; i++)
        {
            var at = new Vector3(-90f + random.NextSingle() * 180f, 0, -36f + random.NextSingle() * 78f);
            // A blocked spot is dropped, not moved, so fewer than 44 pieces may stand. It also
            // skips the draws below, so a changed firing line can shift every later piece.
            if (!site.Lines.IsClear(at, 2.6f)) continue;
            // Roughly square to the yard: 0 or 90 degrees, turned by -10 to 9. Draws of 1 and -7
            // give 83.
            float yaw = random.Next(2) * 90f + random.Next(-10, 10);
            switch (i % 5)
            {
                case 0: Rubble.Heap(yard, p, at, 2.2f + random.NextSingle() * 1.5f, i); break;
                case 1: RebarBundle(yard, p, at, yaw); break;
                case 2: Vehicles.Pallets(yard, p, at, yaw, 2 + random.Next(5)); break;
                case 3: Barriers.Jersey(yard, p, at, yaw, 3.8f, Color.FromHex("#f0e0d0")); break;
                default: Crates.Stack(yard, p, at, yaw, 2, 2, i); break;
            }
        }
        // Six masts at most, from x = -80 to 80; one whose foot is not clear is left out.
        for (float x = -80f; x <= 80f; x += 32f)
            if (site.Lines.IsClear(new Vector3(x, 0, 36f), 0.6f)) StreetLamps.Mast(yard, p, new Vector3(x, 0, 36f), 180f, 14f, pool: false);
    }

    /// <summary>Reinforcing bars laid on timber bearers, rusting in the open.</summary>
    private static void RebarBundle(SceneObject parent, PropPalette p, Vector3 at, float yaw)
    {
        var bundle = Parts.Group(parent, "Rebar", at, yaw);
        foreach (float x in new[] { -2.5f, 0f, 2.5f })
            Parts.Box(bundle, p.Wood, new Vector3(x, 0.08f, 0), new Vector3(0.25f, 0.16f, 1.6f));
        // Seven bars 0.2 apart across the bundle, every second one 0.06 higher so they do not lie
        // in one flat sheet.
        for (int i = 0; i < 7; i++)
            Parts.Box(bundle, p.DarkMetal, new Vector3(0, 0.2f + (i % 2) * 0.06f, -0.6f + i * 0.2f), new Vector3(6.4f, 0.05f, 0.05f));
        Parts.Solid(bundle, new Vector3(0, 0.15f, 0), new Vector3(6.4f, 0.3f, 1.6f));
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        // Each pylon is 30 along x and 40 along z from the last, so they stand 50 apart in a
        // straight line.
        for (int i = 0; i < 5; i++)
        {
            // Pylons carry the line away from the powerhouse over the southern ridge.
            var pylon = Parts.Group(far, "Pylon", new Vector3(-40f + i * 30f, 0, 150f + i * 40f));
            Parts.Add(pylon, Shapes.Pyramid, p.DarkMetal, new Vector3(0, 14f, 0), new Vector3(6f, 28f, 6f));
            Parts.Box(pylon, p.DarkMetal, new Vector3(0, 22f, 0), new Vector3(12f, 0.4f, 0.4f));
        }
    }
}
