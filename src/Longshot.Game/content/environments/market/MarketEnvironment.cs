/*
 * Describes the market as a plan that PlaceBuilder turns into a template. The plan joins the
 * market's layout with callbacks for the ground, the frontage, the stalls, the dressing and the
 * backdrop, each of which takes its groups and palette from the PlaceSite it is given. The street
 * measures and canvas colours are kept here and read by MarketStalls and MarketDressing too, so
 * that the pieces line up.
 */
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
    /// North is towards negative z: the street runs from 64 in the south to -88 at the hall, 152 in
    /// all.
    /// </summary>
    internal const float StreetHalfWidth = 18f, StreetSouth = 64f, HallFront = -88f;

    private static readonly Color[] Renders =
    {
        Color.FromHex("#efe6d2"), Color.FromHex("#c9d3d6"), Color.FromHex("#b8c4a8"), Color.FromHex("#e3c9a4"),
        Color.FromHex("#d6b0a0"), Color.FromHex("#f4f0e8"), Color.FromHex("#a9b4c2"), Color.FromHex("#cfc08f"),
    };

    internal static readonly Color[] Canvas =
    {
        Color.FromHex("#c23b2e"), Color.FromHex("#2f7a5c"), Color.FromHex("#2c5a94"), Color.FromHex("#e0a92e"), Color.FromHex("#7d3b5e"),
    };

    /// <summary>
    /// Keep this below Renders and Canvas. Static initialisers run in order, and placed above them
    /// it would be given null arrays.
    /// </summary>
    private static readonly ShopRow.Street Shops = new(Renders, Canvas, 7f, 0.5f, 8, 0.3f);

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [MarketLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildFrontage, MarketStalls.Build, MarketDressing.Build],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        float length = StreetSouth - HallFront, centerZ = (StreetSouth + HallFront) / 2;
        foreach (float side in new[] { -1f, 1f })
        {
            // The pavement covers the outer 2.4 of each side, x from 15.6 to 18. The kerb strip
            // overlaps its inner edge by 0.05 and lies 0.01 higher, so it shows on top.
            Ground.Overlay(ground, p.Paving, new Vector3(side * (StreetHalfWidth - 1.2f), 0, centerZ), new Vector2(2.4f, length), lift: 0.02f);
            Ground.Overlay(ground, p.Concrete, new Vector3(side * (StreetHalfWidth - 2.45f), 0, centerZ), new Vector2(0.2f, length), lift: 0.03f);
        }
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, HallFront + 5f), new Vector2(StreetHalfWidth * 2, 10f), lift: 0.02f);
        // The centre strip has the lowest lift, 0.015, so the paving before the hall covers it at
        // the north end.
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, centerZ), new Vector2(0.8f, length), tint: Color.White.Scale(0.75f), lift: 0.015f);
    }

    /// <summary>Shop rows down both sides and across the south end, the market hall across the north end.</summary>
    private static void BuildFrontage(PlaceSite site)
    {
        var p = site.Palette;
        var rows = Parts.Group(site.Root, "Shop Rows", Vector3.Zero);
        ShopRow.Build(rows, p, Shops, new Vector3(-StreetHalfWidth, 0, 0), -Vector3.UnitZ, 90f, HallFront + 2f, StreetSouth + 12f, 31);
        // The two long rows run in opposite directions, so their bounds are negated and swapped:
        // -86 to 76 on one side and -76 to 86 on the other, both 162 long.
        ShopRow.Build(rows, p, Shops, new Vector3(StreetHalfWidth, 0, 0), Vector3.UnitZ, -90f, -StreetSouth - 12f, -HallFront - 2f, 32);
        // The south row reaches 12 past the street on either side to close the corners.
        ShopRow.Build(rows, p, Shops, new Vector3(0, 0, StreetSouth), -Vector3.UnitX, 180f, -StreetHalfWidth - 12f, StreetHalfWidth + 12f, 33);
        // The hall is 30 deep and centred 15 behind HallFront, which brings its face exactly onto
        // that line.
        MarketHall.Build(rows, p, new Vector3(0, 0, HallFront - 15f), 0f, new Vector3(44f, 12f, 30f), Color.FromHex("#d8cfbd"));
        foreach (float side in new[] { -1f, 1f })
            Shop.Build(rows, p, new Vector3(side * 30f, 0, HallFront - 8f), 0f, new Vector2(14f, 14f), 4,
                new Shop.Look(Renders[side < 0 ? 3 : 6], Canvas[side < 0 ? 1 : 2], Renders[0].Scale(0.5f), true, 0.3f), 41);
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        Church.Build(far, p, new Vector3(34f, 0, -150f), 20f, 28f, Color.FromHex("#c9c2b2"), Color.FromHex("#5a626c"));
        for (int i = 0; i < 10; i++)
        {
            // Angles are in radians, from 0.3 to 5.7, and stop short of a full turn of about 6.28,
            // so no two trees of the ring coincide.
            float angle = i * 0.6f + 0.3f;
            Trees.Broadleaf(far, p, new Vector3(MathF.Cos(angle) * 120f, 0, MathF.Sin(angle) * 120f), 10f + i % 3 * 2f, 60 + i);
        }
    }
}
