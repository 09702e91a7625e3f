/*
 * Declares the dusk square as a plan of builder callbacks and hands it to PlaceBuilder, which
 * yields the Template a world instantiates. BuildGround paints the flat surfaces, BuildRows and
 * two TownSquareDressing steps fill the site, and BuildBackdrop adds distant shapes. They share no
 * mutable state here: the constants for the square's edges and road width tie the ring road to the
 * shop fronts, with north towards negative Z.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// An old town square at dusk: a paved square with a fountain at its heart, a ring road, rows of
/// shops with lit windows and awnings, a clock tower to the north, lamps and festival lights coming on.
/// </summary>
public static class TownSquareEnvironment
{
    public const string Name = "TownSquareDusk";

    internal const float SquareHalfWidth = 34f, SquareSouth = 36f, SquareNorth = -66f, Road = 9f;

    /// <summary>
    /// Must keep exactly eight colours: the south street picks from it with "&amp; 7" and "% 8",
    /// not with its length.
    /// </summary>
    private static readonly Color[] Renders =
    {
        Color.FromHex("#e8cfa6"), Color.FromHex("#d98f6a"), Color.FromHex("#e6b866"), Color.FromHex("#b9c7a8"),
        Color.FromHex("#f0e4d0"), Color.FromHex("#c9a0a0"), Color.FromHex("#a8b8c8"), Color.FromHex("#d9b48f"),
    };

    internal static readonly Color[] Awnings =
    {
        Color.FromHex("#b8372d"), Color.FromHex("#2f6b5a"), Color.FromHex("#2e4f8a"), Color.FromHex("#d9952b"), Color.FromHex("#6b3a6b"),
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Renders and Awnings or it
    /// would be built from nulls.
    /// </summary>
    private static readonly ShopRow.Street Shops = new(Renders, Awnings, 8f, 0.55f, 7, 0.45f);

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [TownSquareLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [BuildRows, TownSquareDressing.BuildSquare, TownSquareDressing.BuildStreet],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        float centerZ = (SquareSouth + SquareNorth) / 2, length = SquareSouth - SquareNorth;
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, centerZ), new Vector2(SquareHalfWidth * 2, length), lift: 0.02f);
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, SquareSouth + Road / 2 + 0.5f), new Vector2(SquareHalfWidth * 2 + Road * 2 + 2, Road));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, SquareNorth - Road / 2 - 0.5f), new Vector2(SquareHalfWidth * 2 + Road * 2 + 2, Road));
        // Side roads centre on x = ±39 and cover 34.5 to 43.5. The extra Road * 2 + 2 in their
        // length carries them through the north and south roads, which closes the corners.
        foreach (float side in new[] { -1f, 1f })
            Ground.Overlay(ground, p.Road, new Vector3(side * (SquareHalfWidth + Road / 2 + 0.5f), 0, centerZ), new Vector2(Road, length + Road * 2 + 2));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 90f), new Vector2(12f, 80f));
        Ground.Dashes(ground, p, new Vector3(-SquareHalfWidth - 5f, 0, SquareSouth + 5f), new Vector3(SquareHalfWidth + 5f, 0, SquareSouth + 5f), Color.FromHex("#e8e0c8"), 2f, 2.5f);
        // Six crossing stripes, x = -3.5 to 3.5. The bound is 3.6 so that rounding in the repeated
        // 1.4 steps cannot drop the last one.
        for (float x = -3.5f; x <= 3.6f; x += 1.4f)
            Ground.Overlay(ground, p.Paint, new Vector3(x, 0, SquareSouth + 1.8f), new Vector2(0.7f, 2.6f), tint: Color.FromHex("#e8e0c8"), lift: 0.03f);
        Ground.Overlay(ground, p.Concrete, new Vector3(0, 0, -10f), new Vector2(15f, 15f), 45f, lift: 0.03f);
    }

    /// <summary>Shops round the square, leaving the four corner streets and the south street open.</summary>
    private static void BuildRows(PlaceSite site)
    {
        var p = site.Palette;
        var rows = Parts.Group(site.Root, "Shop Rows", Vector3.Zero);
        // Fronts stand half a unit behind the road's outer edge: the side road ends at 34 + 0.5 +
        // 9 = 43.5, the shops start at 44.
        float front = SquareHalfWidth + Road + 1f;
        float southFront = SquareSouth + Road + 1f, northFront = SquareNorth - Road - 1f;
        ShopRow.Build(rows, p, Shops, new Vector3(0, 0, northFront), Vector3.UnitX, 0f, -60f, -22f, 11);
        // Fills the middle of the gap between the two north rows, which stop at x = -22 and resume
        // at -6.
        ClockTower.Build(rows, p, new Vector3(-14f, 0, northFront - 6f), 0f, 26f);
        ShopRow.Build(rows, p, Shops, new Vector3(0, 0, northFront), Vector3.UnitX, 0f, -6f, 58f, 12);
        ShopRow.Build(rows, p, Shops, new Vector3(0, 0, southFront), -Vector3.UnitX, 180f, -60f, -8f, 13);
        ShopRow.Build(rows, p, Shops, new Vector3(0, 0, southFront), -Vector3.UnitX, 180f, 8f, 60f, 14);
        ShopRow.Build(rows, p, Shops, new Vector3(-front, 0, 0), -Vector3.UnitZ, 90f, -80f, 40f, 15);
        ShopRow.Build(rows, p, Shops, new Vector3(front, 0, 0), Vector3.UnitZ, -90f, -80f, 40f, 16);
        // Six shops a side, z = 62 to 117. Facing shops differ by 18 in z + x, so "& 7" gives them
        // different walls: at z = 62, colours 5 and 7.
        foreach (float x in new[] { -9f, 9f })
            for (float z = 62f; z < 125f; z += 11f)
                Shop.Build(rows, p, new Vector3(x + MathF.Sign(x) * 5f, 0, z), -90f * MathF.Sign(x), new Vector2(10f, 10f), 2 + (int)(z % 3),
                    new Shop.Look(Renders[(int)(z + x) & 7], Awnings[(int)z % Awnings.Length], Renders[(int)z % 8].Scale(0.6f), true, 0.4f), (int)z);
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        ClockTower.Build(far, p, new Vector3(140f, 0, -170f), 30f, 34f);
        for (int i = 0; i < 14; i++)
        {
            // Fourteen steps of 0.45 radians make almost a full turn, flattened to 95 by 20, while
            // i * 3 pushes each tree further north.
            float angle = i * 0.45f;
            Trees.Conifer(far, p, new Vector3(MathF.Cos(angle) * 95f, 0, -100f + MathF.Sin(angle) * 20f - i * 3f), 9f + i % 4, i);
        }
    }
}
