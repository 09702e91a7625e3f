/*
 * Offers independent builders for rooftop clutter, each opening a group at the given roof-level
 * point, adding parts in local space and returning the group. The bulky pieces (tank, AC unit,
 * stair hut, billboard) also get one box collider; the antenna, dish, vents and laundry are only
 * drawn. Builders that take a seed create their own Random from it, so a given seed repeats the
 * same layout, and adding or reordering draws inside them changes what existing seeds produce.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>What crowds a city roof: timber water tanks on stilts, AC units, antennas, dishes, stair huts, vents.</summary>
public static class RooftopGear
{
    public static SceneObject WaterTank(SceneObject parent, PropPalette p, Vector3 position, float diameter = 3f)
    {
        var tank = Parts.Group(parent, "Water Tank", position);
        // The barrel grows with the diameter but the legs do not: the default 3 gives a barrel of
        // 3.3 from y = 2.4 to 5.7, with the roof on top.
        float legs = 2.4f, barrel = diameter * 1.1f;
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            Parts.Box(tank, p.DarkMetal, new Vector3(x * diameter * 0.33f, legs / 2, z * diameter * 0.33f), new Vector3(0.16f, legs, 0.16f));
        Parts.Box(tank, p.DarkMetal, new Vector3(0, legs, 0), new Vector3(diameter * 0.8f, 0.15f, diameter * 0.8f));
        Parts.Add(tank, Mesh.Cylinder, p.Wood, new Vector3(0, legs + barrel / 2, 0), new Vector3(diameter, barrel, diameter), tint: Color.FromHex("#a0805c"));
        // Hoops at fractions of the barrel's height, slightly wider than the timber so they show
        // outside it.
        foreach (float y in new[] { 0.2f, 0.5f, 0.8f })
            Parts.Add(tank, Mesh.Cylinder, p.DarkMetal, new Vector3(0, legs + barrel * y, 0), new Vector3(diameter + 0.05f, 0.06f, diameter + 0.05f));
        Parts.Add(tank, Mesh.Cone, p.Roof, new Vector3(0, legs + barrel + 0.45f, 0), new Vector3(diameter + 0.25f, 0.9f, diameter + 0.25f));
        // Starts at the barrel's underside, so shots pass freely between the legs.
        Parts.Solid(tank, new Vector3(0, legs + barrel / 2, 0), new Vector3(diameter, barrel, diameter));
        return tank;
    }

    /// <summary>A condenser box with a fan on top; 1.2 m tall, so it doubles as cover.</summary>
    public static SceneObject AcUnit(SceneObject parent, PropPalette p, Vector3 position, float yaw, float width = 1.8f, float height = 1.2f)
    {
        var unit = Parts.Group(parent, "AC Unit", position, yaw);
        var grey = Color.FromHex("#c9cbc6");
        // Raised by 0.07, the casing ends 0.03 below the nominal height, leaving the fan discs to
        // finish the top.
        float casing = height - 0.1f;
        Parts.Box(unit, p.Corrugated, new Vector3(0, 0.07f + casing / 2, 0), new Vector3(width, casing, 1.1f), grey);
        Parts.Box(unit, p.DarkMetal, new Vector3(0, 0.05f, 0), new Vector3(width + 0.1f, 0.1f, 1.2f));
        // Fan size is fixed while its offset follows the width, so on units narrower than about
        // 1.43 the discs hang over the sides.
        Parts.Add(unit, Mesh.Cylinder, p.DarkMetal, new Vector3(-width * 0.22f, height - 0.01f, 0), new Vector3(0.8f, 0.05f, 0.8f));
        Parts.Add(unit, Mesh.Cylinder, p.DarkMetal, new Vector3(width * 0.22f, height - 0.01f, 0), new Vector3(0.8f, 0.05f, 0.8f));
        Parts.Add(unit, Mesh.Cylinder, p.Metal, new Vector3(width / 2 + 0.1f, 0.3f, 0.3f), new Vector3(0.12f, 0.6f, 0.12f), tint: grey);
        // Reaches the full nominal height from the roof up, so the cover it gives follows the
        // height argument; the side pipe is left out.
        Parts.Solid(unit, new Vector3(0, height / 2, 0), new Vector3(width, height, 1.2f));
        return unit;
    }

    public static SceneObject Antenna(SceneObject parent, PropPalette p, Vector3 position, float height, int seed)
    {
        var random = new Random(seed);
        var mast = Parts.Group(parent, "Antenna", position, random.Next(360));
        Parts.Add(mast, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height / 2, 0), new Vector3(0.08f, height, 0.08f));
        // Gives 2, 3 or 4 bars, as the upper bound of Next is exclusive.
        int bars = 2 + random.Next(3);
        for (int i = 0; i < bars; i++)
        {
            // Bars start at 0.55 of the height and stay below 0.95. With four bars on a mast of 10
            // they sit at 5.5, 6.5, 7.5 and 8.5, shortening from 1.6 to 0.7.
            float y = height * (0.55f + 0.4f * i / bars), length = 1.6f - i * 0.3f;
            Parts.Box(mast, p.DarkMetal, new Vector3(0, y, 0), new Vector3(length, 0.04f, 0.04f), rotation: Parts.Yaw(i * 25f));
        }
        Parts.Add(mast, Mesh.Sphere, p.Lamp, new Vector3(0, height + 0.08f, 0), new Vector3(0.16f));
        return mast;
    }

    public static SceneObject Dish(SceneObject parent, PropPalette p, Vector3 position, float yaw)
    {
        var dish = Parts.Group(parent, "Satellite Dish", position, yaw);
        Parts.Box(dish, p.DarkMetal, new Vector3(0, 0.5f, 0), new Vector3(0.08f, 1f, 0.08f));
        // A sphere squashed to 0.25 deep makes the dish; the -30 pitch tips its local +Z face
        // upward.
        Parts.Add(dish, Mesh.Sphere, p.Metal, new Vector3(0, 1.05f, 0.05f), new Vector3(1.1f, 1.1f, 0.25f), Parts.Euler(-30, 0, 0), Color.FromHex("#e6e6e0"));
        return dish;
    }

    /// <summary>The box over the stairwell, with a door facing local +Z.</summary>
    public static SceneObject StairHut(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color wall)
    {
        var hut = Parts.Group(parent, "Stair Hut", position, yaw);
        Parts.Box(hut, p.Plaster, new Vector3(0, 1.3f, 0), new Vector3(3f, 2.6f, 3.4f), wall);
        // Overlaps the wall top by 0.01 so no slit shows, and overhangs by 0.1 on each side.
        Parts.Box(hut, p.Concrete, new Vector3(0, 2.65f, 0), new Vector3(3.2f, 0.12f, 3.6f));
        // Sunk 0.01 into the wall at z = 1.7 and standing 0.05 out from it; the door is drawn only
        // and does not open the collider.
        Parts.Box(hut, p.Metal, new Vector3(0.4f, 1.05f, 1.72f), new Vector3(0.95f, 2.05f, 0.06f), Color.FromHex("#5c6b73"));
        Parts.Solid(hut, new Vector3(0, 1.3f, 0), new Vector3(3f, 2.6f, 3.4f));
        return hut;
    }

    public static SceneObject Vents(SceneObject parent, PropPalette p, Vector3 position, int seed)
    {
        var random = new Random(seed);
        var vents = Parts.Group(parent, "Vents", position);
        for (int i = 0; i < 3; i++)
        {
            // Scatters each vent within 1 of the centre on both axes, drawing x, then z, then the
            // height, which falls between 0.6 and 1.4.
            var at = new Vector3(random.NextSingle() * 2f - 1f, 0, random.NextSingle() * 2f - 1f);
            float h = 0.6f + random.NextSingle() * 0.8f;
            Parts.Add(vents, Mesh.Cylinder, p.Metal, at + new Vector3(0, h / 2, 0), new Vector3(0.35f, h, 0.35f), tint: Color.FromHex("#b8bcbc"));
            Parts.Add(vents, Mesh.Cone, p.DarkMetal, at + new Vector3(0, h + 0.12f, 0), new Vector3(0.55f, 0.25f, 0.55f));
        }
        return vents;
    }

    /// <summary>A painted advertising hoarding on a steel frame, its face towards local +Z.</summary>
    public static SceneObject Billboard(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color background, Color accent)
    {
        var board = Parts.Group(parent, "Billboard", position, yaw);
        // The lift is the panel's lower edge, so the face spans y = 3 to 8.
        const float width = 12f, height = 5f, lift = 3f;
        foreach (float x in new[] { -4.5f, 0f, 4.5f })
        {
            Parts.Box(board, p.DarkMetal, new Vector3(x, lift / 2 + 1f, -0.4f), new Vector3(0.2f, lift + 2f, 0.2f));
            Parts.Box(board, p.DarkMetal, new Vector3(x, lift / 2, -1.4f), new Vector3(0.15f, lift * 1.3f, 0.15f), rotation: Parts.Euler(-35, 0, 0));
        }
        Parts.Box(board, p.Metal, new Vector3(0, lift + height / 2, 0), new Vector3(width, height, 0.2f), background);
        // The panel's front lies at z = 0.1; this paint starts there and stands 0.04 proud, so it
        // is not hidden inside the board.
        Parts.Box(board, p.Paint, new Vector3(-2.2f, lift + height / 2 + 0.6f, 0.12f), new Vector3(6.5f, 1.4f, 0.04f), accent);
        Parts.Box(board, p.Paint, new Vector3(-2.9f, lift + height / 2 - 1f, 0.12f), new Vector3(5f, 0.5f, 0.04f), Color.White);
        Parts.Add(board, Mesh.Sphere, p.Paint, new Vector3(3.6f, lift + height / 2, 0.12f), new Vector3(3.2f, 3.2f, 0.08f), tint: accent);
        Parts.Box(board, p.DarkMetal, new Vector3(0, lift - 0.1f, 0.5f), new Vector3(width, 0.08f, 1f));
        // Covers the panel alone, leaving the space beneath it open to shots.
        Parts.Solid(board, new Vector3(0, lift + height / 2, 0), new Vector3(width, height, 0.3f));
        return board;
    }

    /// <summary>Washing hung out between two poles along local X.</summary>
    public static SceneObject Laundry(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, int seed)
    {
        var random = new Random(seed);
        var line = Parts.Group(parent, "Laundry", position, yaw);
        foreach (float x in new[] { -length / 2, length / 2 })
            Parts.Box(line, p.DarkMetal, new Vector3(x, 1f, 0), new Vector3(0.06f, 2f, 0.06f));
        Parts.Box(line, p.DarkMetal, new Vector3(0, 1.9f, 0), new Vector3(length, 0.02f, 0.02f));
        Color[] cloth = { Color.FromHex("#f2f0ea"), Color.FromHex("#d9534a"), Color.FromHex("#4f7fb8"), Color.FromHex("#e8c24a"), Color.FromHex("#7ab06a") };
        // Cloth is under 0.8 wide, so these margins keep it between the poles. A length of 0.9 or
        // less hangs nothing.
        for (float x = -length / 2 + 0.5f; x < length / 2 - 0.4f; x += 0.7f + random.NextSingle() * 0.4f)
        {
            float h = 0.4f + random.NextSingle() * 0.5f;
            // Lowered by half its height so its top edge meets the line at 1.9; the hem stays
            // above 1.0.
            Parts.Box(line, p.Fabric, new Vector3(x, 1.9f - h / 2, 0), new Vector3(0.5f + random.NextSingle() * 0.3f, h, 0.02f), cloth[random.Next(cloth.Length)]);
        }
        return line;
    }
}
