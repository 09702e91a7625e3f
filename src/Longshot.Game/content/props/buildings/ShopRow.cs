using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A street's shops side by side, each of its own width, floors and colours, all drawn from the street's look.</summary>
public static class ShopRow
{
    /// <summary>
    /// What a street's shops are drawn from: wall and awning colours, the narrowest front (the widest is
    /// 4 m more), how dark a sign is against a wall colour, how many in ten have a pitched roof, the share of lit windows.
    /// </summary>
    public sealed record Street(Color[] Walls, Color[] Awnings, float NarrowestFront, float SignShade, int PitchedInTen, float LitFraction);

    /// <summary>Shops along <paramref name="along"/> from one offset to another, fronts on <paramref name="frontLine"/>.</summary>
    public static void Build(SceneObject parent, PropPalette p, Street street, Vector3 frontLine, Vector3 along, float yaw, float from, float to, int seed)
    {
        var random = new Random(seed);
        var outward = Vector3.Transform(-Vector3.UnitZ, Parts.Yaw(yaw));
        float at = from;
        while (at < to - 6f)
        {
            float width = MathF.Min(street.NarrowestFront + random.NextSingle() * 4f, to - at);
            float depth = 10f + random.NextSingle() * 3f;
            var look = new Shop.Look(street.Walls[random.Next(street.Walls.Length)], street.Awnings[random.Next(street.Awnings.Length)],
                street.Walls[random.Next(street.Walls.Length)].Scale(street.SignShade), random.Next(10) < street.PitchedInTen, street.LitFraction);
            var center = frontLine + along * (at + width / 2) + outward * (depth / 2);
            Shop.Build(parent, p, center, yaw, new Vector2(width - 0.1f, depth), 2 + random.Next(3), look, random.Next());
            at += width;
        }
    }
}
