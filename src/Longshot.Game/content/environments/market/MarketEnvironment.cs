/*
 * Assembles the market level from its parts and publishes it as a Template whose Build runs in
 * steps. Build applies the light, then adds ground, shop fronts, stalls, dressing, backdrop and
 * finally the covers, pausing between the stages. The street runs along z, with the hall at the
 * negative end, and its measures and canvas colours are shared with MarketDressing. Covers and the
 * dressing's firing lines both come from MarketLayout.Layout, so a change to the route affects
 * both.
 */
using System.Collections;
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// A covered street market on an overcast morning: a cobbled street lined with shops, rows of stalls
/// under striped canvas down both sides, the kidnappers' vans before the market hall at the north end,
/// and the town's roofs and church spire beyond.
/// </summary>
public static class MarketEnvironment
{
    public const string Name = "Market";

    /// <summary>
    /// From 64 to -88 the street is 152 long with its middle at z = -12, the values BuildGround
    /// works out for its strips.
    /// </summary>
    internal const float StreetHalfWidth = 18f, StreetSouth = 64f, HallFront = -88f;

    private static readonly Color[] Renders =
    {
        Color.FromHex("#efe6d2"), Color.FromHex("#c9d3d6"), Color.FromHex("#b8c4a8"), Color.FromHex("#e3c9a4"),
        Color.FromHex("#d6b0a0"), Color.FromHex("#f4f0e8"), Color.FromHex("#a9b4c2"), Color.FromHex("#cfc08f"),
    };

    /// <summary>
    /// The order matters: the bunting and the two shops beside the hall pick colours by index, up
    /// to 4.
    /// </summary>
    internal static readonly Color[] Canvas =
    {
        Color.FromHex("#c23b2e"), Color.FromHex("#2f7a5c"), Color.FromHex("#2c5a94"), Color.FromHex("#e0a92e"), Color.FromHex("#7d3b5e"),
    };

    public static Lighting Light { get; } = new(
        SunElevation: 38f, SunBearing: 120f, SunColor: Color.FromHex("#e8ecf0"), SunIntensity: 0.55f,
        SkyTop: Color.FromHex("#8a939e"), SkyHorizon: Color.FromHex("#d3d6d8"),
        AmbientSky: Color.FromHex("#b4bcc6"), AmbientGround: Color.FromHex("#726d66"),
        Fog: Color.FromHex("#c2c6c9"), FogDensity: 0.0055f);

    public static Template Template { get; } = new(Name, Build);

    /// <summary>
    /// As an iterator it does nothing until it is enumerated, and each yield lets the caller pause
    /// between stages. It has to be run to its end, because the covers are built after the last
    /// yield.
    /// </summary>
    private static IEnumerable Build(SceneObject root)
    {
        var p = MarketPalette.Materials;
        Light.Apply(root);
        BuildGround(root, p);
        yield return null;
        BuildFrontage(root, p);
        yield return null;
        MarketStalls.Build(root, p);
        yield return null;
        MarketDressing.Build(root, p);
        yield return null;
        BuildBackdrop(root, p);
        yield return null;
        CoverBuilder.Build(root, p, MarketLayout.Layout);
    }

    private static void BuildGround(SceneObject root, PropPalette p)
    {
        var ground = Parts.Group(root, "Ground", Vector3.Zero);
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -15f), new Vector2(500f, 500f));
        float length = StreetSouth - HallFront, centerZ = (StreetSouth + HallFront) / 2;
        foreach (float side in new[] { -1f, 1f })
        {
            // The small lifts decide which layer shows where overlays overlap: the middle strip at
            // 0.015 is lowest, the paving is at 0.02 and the kerb at 0.03.
            Ground.Overlay(ground, p.Paving, new Vector3(side * (StreetHalfWidth - 1.2f), 0, centerZ), new Vector2(2.4f, length), lift: 0.02f);
            // The kerb spans 15.45 to 15.65 and so laps over the pavement's edge at 15.6, which
            // hides the seam.
            Ground.Overlay(ground, p.Concrete, new Vector3(side * (StreetHalfWidth - 2.45f), 0, centerZ), new Vector2(0.2f, length), lift: 0.03f);
        }
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, HallFront + 5f), new Vector2(StreetHalfWidth * 2, 10f), lift: 0.02f);
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, centerZ), new Vector2(0.8f, length), tint: Color.White.Scale(0.75f), lift: 0.015f);
    }

    /// <summary>Shop rows down both sides and across the south end, the market hall across the north end.</summary>
    private static void BuildFrontage(SceneObject root, PropPalette p)
    {
        var rows = Parts.Group(root, "Shop Rows", Vector3.Zero);
        Row(rows, p, new Vector3(-StreetHalfWidth, 0, 0), -Vector3.UnitZ, 90f, HallFront + 2f, StreetSouth + 12f, 31);
        Row(rows, p, new Vector3(StreetHalfWidth, 0, 0), Vector3.UnitZ, -90f, -StreetSouth - 12f, -HallFront - 2f, 32);
        Row(rows, p, new Vector3(0, 0, StreetSouth), -Vector3.UnitX, 180f, -StreetHalfWidth - 12f, StreetHalfWidth + 12f, 33);
        // The centre lies half the hall's depth of 30 behind HallFront, which puts its front on
        // that line.
        MarketHall.Build(rows, p, new Vector3(0, 0, HallFront - 15f), 0f, new Vector3(44f, 12f, 30f), Color.FromHex("#d8cfbd"));
        // The two shops start at 23 from the middle, 1 clear of the hall's side at 22. They share
        // the number 41 and differ by their colours.
        foreach (float side in new[] { -1f, 1f })
            Shop.Build(rows, p, new Vector3(side * 30f, 0, HallFront - 8f), 0f, new Vector2(14f, 14f), 4,
                new Shop.Look(Renders[side < 0 ? 3 : 6], Canvas[side < 0 ? 1 : 2], Renders[0].Scale(0.5f), true, 0.3f), 41);
    }

    /// <summary>Shops side by side along <paramref name="along"/> from one offset to another, fronts on <paramref name="frontLine"/>.</summary>
    private static void Row(SceneObject parent, PropPalette p, Vector3 frontLine, Vector3 along, float yaw, float from, float to, int seed)
    {
        // Each row has its own seed, so changing one row leaves the others as they were.
        var random = new Random(seed);
        // Points from the front line away from the street, so a shop's depth grows backwards.
        var outward = Vector3.Transform(-Vector3.UnitZ, Parts.Yaw(yaw));
        float at = from;
        // Stops when 6 or less is left, so that no sliver of a shop is built; the rest stays open.
        // The last shop is cut to the space that remains.
        while (at < to - 6f)
        {
            float width = MathF.Min(7f + random.NextSingle() * 4f, to - at);
            float depth = 10f + random.NextSingle() * 3f;
            var look = new Shop.Look(Renders[random.Next(Renders.Length)], Canvas[random.Next(Canvas.Length)],
                Renders[random.Next(Renders.Length)].Scale(0.5f), random.Next(10) < 8, 0.3f);
            // Moving the middle back by half the depth keeps the fronts in line though depths
            // vary. In the south row, offsets run towards -x: a shop at -30 that is 8 wide and 12
            // deep is centred on x = 26, z = 70.
            var center = frontLine + along * (at + width / 2) + outward * (depth / 2);
            // The 0.1 taken off the width keeps neighbouring side walls from sharing a plane.
            Shop.Build(parent, p, center, yaw, new Vector2(width - 0.1f, depth), 2 + random.Next(3), look, random.Next());
            at += width;
        }
    }

    private static void BuildBackdrop(SceneObject root, PropPalette p)
    {
        var far = Parts.Group(root, "Backdrop", Vector3.Zero);
        Backdrop.Hills(far, p, 320f, 600f, 60f, 17, Color.FromHex("#7d8a84"), Color.FromHex("#9aa19f"));
        // Two nearer bands of roofs cover opposite arcs of 100 degrees each, and a third, further
        // out, closes the full circle.
        Backdrop.Skyline(far, p, -50f, 50f, 58f, 105f, 8f, 16f, 26, 51, pitched: true);
        Backdrop.Skyline(far, p, 130f, 230f, 58f, 105f, 8f, 16f, 26, 52, pitched: true);
        Backdrop.Skyline(far, p, 0f, 360f, 135f, 240f, 8f, 20f, 120, 53, pitched: true);
        Church.Build(far, p, new Vector3(34f, 0, -150f), 20f, 28f, Color.FromHex("#c9c2b2"), Color.FromHex("#5a626c"));
        for (int i = 0; i < 10; i++)
        {
            // The angle is in radians: ten trees from 0.3 to 5.7 on a circle of radius 120, with
            // sizes repeating 10, 12, 14.
            float angle = i * 0.6f + 0.3f;
            Trees.Broadleaf(far, p, new Vector3(MathF.Cos(angle) * 120f, 0, MathF.Sin(angle) * 120f), 10f + i % 3 * 2f, 60 + i);
        }
    }
}
