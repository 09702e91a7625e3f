/*
 * Places gear on two kinds of roof: the long terrace the player walks, and the neighbouring blocks
 * handed to Dress by their corners, height and seed. Both hang their props under a group raised to
 * roof level, so prop positions use y = 0 for the roof surface. Tests against FiringLines use the
 * full height instead, because the layout's posts and covers are given that way. Seeded Random
 * instances make the scatter repeat from run to run.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using static Longshot.Content.Environments.RooftopEnvironment;

namespace Longshot.Content.Environments;

/// <summary>The roofs the mission crosses: the player's terrace and the gear on the blocks around it.</summary>
internal static class RooftopRoofs
{
    /// <summary>The player's roof: one long block with a railing, dressed only at its edges so the walk stays free.</summary>
    internal static void BuildTerrace(SceneObject district, PropPalette p, FiringLines lines)
    {
        float h = RooftopLayout.TerraceHeight;
        RoofBlock.Build(district, p, new Vector2(-8, -40), new Vector2(8, 56), h, Color.FromHex("#d9b48f"), false, railing: true, 20);
        var terrace = Parts.Group(district, "Terrace", new Vector3(0, h, 0));
        // Thirteen rows, z = -36 to 48 in steps of 7, each with a candidate at both edges; the
        // next step, 55, is past the limit.
        for (float z = -36f; z <= 52f; z += 7f)
            foreach (float x in new[] { -6f, 6f })
            {
                // The firing line test needs the point at roof height, while the prop needs the
                // same point relative to the raised group, hence both at and local.
                var at = new Vector3(x, h, z);
                if (!lines.IsClear(at, 1.2f)) continue;
                // The cast binds before the remainder, and Abs keeps the result within 0 to 3. At
                // z = -36, x = -6 the sum is -114, and 114 % 4 = 2 gives planters.
                int pick = (int)MathF.Abs(z * 3 + x) % 4;
                var local = new Vector3(x, 0, z);
                if (pick == 0) RooftopGear.AcUnit(terrace, p, local, x < 0 ? 90f : -90f);
                else if (pick == 1) RooftopGear.Vents(terrace, p, local, (int)z);
                else if (pick == 2) Planters(terrace, p, local, (int)z);
                else Skylight(terrace, p, local);
            }
        var random = new Random(5);
        for (int i = 0; i < 9; i++)
        {
            // Patched roofing felt: the terrace reads as a worn roof, not one flat sheet.
            var patch = new Vector3(random.NextSingle() * 12f - 6f, 0, -38f + i * 10.5f + random.NextSingle() * 3f);
            Ground.Overlay(terrace, i % 2 == 0 ? p.Concrete : p.Roof, patch, new Vector2(2f + random.NextSingle() * 4f, 1.5f + random.NextSingle() * 3f),
                random.Next(-8, 8), Color.White.Scale(i % 2 == 0 ? 0.55f : 0.7f), 0.06f);
        }
        // These three have fixed places and skip the firing line test, so check them against
        // RooftopLayout before moving one or adding a post or cover.
        RooftopGear.StairHut(terrace, p, new Vector3(-5.5f, 0, 31f), 90f, Color.FromHex("#c9a07a"));
        RooftopGear.WaterTank(terrace, p, new Vector3(5.5f, 0, 60f - 6f), 2.6f);
        RooftopGear.Antenna(terrace, p, new Vector3(6.5f, 0, 40f), 7f, 3);
    }

    /// <summary>Scatters roof gear over a block's roof, skipping anything that would sit on a firing line.</summary>
    internal static void Dress(SceneObject district, PropPalette p, FiringLines lines, Vector2 min, Vector2 max, float height, int seed)
    {
        var random = new Random(seed);
        var roof = Parts.Group(district, "Roof Gear", new Vector3(0, height, 0));
        for (int i = 0; i < 9; i++)
        {
            // Keeps centres 3 m in from each edge: a block from x = 10 to 30 gets gear between 13
            // and 27. This presumes a roof more than 6 m long and wide.
            var at = new Vector3(min.X + 3f + random.NextSingle() * (max.X - min.X - 6f), 0, min.Y + 3f + random.NextSingle() * (max.Y - min.Y - 6f));
            int kind = random.Next(6);
            float radius = kind == 0 ? 2.2f : 1.4f;
            // A rejected try has used only three draws, since the rest happen inside the chosen
            // case. A layout change that flips one rejection therefore rearranges all the gear
            // after it.
            if (!lines.IsClear(at + new Vector3(0, height, 0), radius)) continue;
            switch (kind)
            {
                case 0: RooftopGear.WaterTank(roof, p, at, 2.4f + random.NextSingle()); break;
                case 1: RooftopGear.AcUnit(roof, p, at, random.Next(4) * 90f); break;
                case 2: RooftopGear.Antenna(roof, p, at, 5f + random.NextSingle() * 6f, seed + i); break;
                case 3: RooftopGear.Dish(roof, p, at, random.Next(360)); break;
                case 4: RooftopGear.StairHut(roof, p, at, random.Next(4) * 90f, WallColours[random.Next(WallColours.Length)]); break;
                default: RooftopGear.Vents(roof, p, at, seed * 7 + i); break;
            }
        }
    }
    private static void Planters(SceneObject parent, PropPalette p, Vector3 at, int seed)
    {
        for (int i = 0; i < 3; i++)
        {
            var pot = at + new Vector3(0, 0, (i - 1) * 0.9f);
            Parts.Add(parent, Mesh.Cylinder, p.Brick, pot + new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.5f, 0.6f));
            // The seed can be negative, as the terrace passes its z. Masking with 1 still gives 0
            // or 1 (-35 & 1 is 1), where a remainder could give -1 and break the index.
            Parts.Add(parent, Shapes.Blobs[(seed + i) & 1], p.Foliage, pot + new Vector3(0, 0.75f, 0), new Vector3(0.8f, 0.7f, 0.8f));
        }
    }
    private static void Skylight(SceneObject parent, PropPalette p, Vector3 at)
    {
        Parts.Box(parent, p.Concrete, at + new Vector3(0, 0.2f, 0), new Vector3(1.8f, 0.4f, 2.6f));
        // The glass is centred at 0.65 and 0.5 high, so its base meets the top of the 0.4 m kerb.
        Parts.Add(parent, Shapes.Wedge, p.Glass, at + new Vector3(0, 0.65f, 0), new Vector3(1.7f, 0.5f, 2.5f));
    }
}
