/*
 * Builds four kinds of tall industrial landmark, each by a separate method that opens a group at
 * the foot and adds drawn parts in that group's space. Sizes come mostly from the height and
 * diameter passed in, mixed with some fixed measures, so extreme arguments can pull joints apart.
 * Each method ends by adding plain box colliders that approximate the round shapes, then returns
 * the group. No state is kept between calls.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>The ironworks' tall shapes: brick chimneys, a blast furnace with its stove towers, fuel tanks and a gasholder frame.</summary>
public static class IndustrialStacks
{
    /// <summary>A tapering brick chimney with a dark band and a faint glow at its lip.</summary>
    public static SceneObject Chimney(SceneObject parent, PropPalette p, Vector3 foot, float height, float diameter)
    {
        var stack = Parts.Group(parent, "Chimney", foot);
        Parts.Box(stack, p.Brick, new Vector3(0, 2f, 0), new Vector3(diameter * 1.5f, 4f, diameter * 1.5f));
        // The cone gives the taper at the bottom. The straight shaft in the next part runs from
        // 0.44 to 1.0 of the height and is wider than the cone there, so the stack does not narrow
        // to a point.
        Parts.Add(stack, Mesh.Cone, p.Brick, new Vector3(0, height / 2, 0), new Vector3(diameter * 1.3f, height, diameter * 1.3f));
        Parts.Add(stack, Mesh.Cylinder, p.Brick, new Vector3(0, height * 0.72f, 0), new Vector3(diameter * 0.85f, height * 0.56f, diameter * 0.85f));
        Parts.Add(stack, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height - 1f, 0), new Vector3(diameter * 0.95f, 1.4f, diameter * 0.95f));
        // Narrower than the shaft and centred on its top, so only the upper 0.1 shows, as a
        // glowing mouth.
        Parts.Add(stack, Mesh.Cylinder, p.WindowLit, new Vector3(0, height, 0), new Vector3(diameter * 0.7f, 0.2f, diameter * 0.7f), shadows: false);
        // As wide as the nominal diameter, so the outer edges of the 1.5-diameter plinth are drawn
        // but not solid.
        Parts.Solid(stack, new Vector3(0, height / 2, 0), new Vector3(diameter, height, diameter));
        return stack;
    }

    /// <summary>A blast furnace: the round shaft on a tapped hearth, a charging hood, a skip incline and two stoves beside it.</summary>
    public static SceneObject BlastFurnace(SceneObject parent, PropPalette p, Vector3 foot, float yaw, float height)
    {
        var works = Parts.Group(parent, "Blast Furnace", foot, yaw);
        // The shaft radius, from which nearly all plan measures follow: a height of 30 gives 4.2,
        // so the hearth is about 10.9 across.
        float r = height * 0.14f;
        Parts.Add(works, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 3f, 0), new Vector3(r * 2.6f, 6f, r * 2.6f), tint: Color.FromHex("#4a4038"));
        // Spans 0.15 to 0.85 of the height. The hearth below is a fixed 6 tall, so the two meet
        // only while the height is 40 or less.
        Parts.Add(works, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.5f, 0), new Vector3(r * 2f, height * 0.7f, r * 2f), tint: Color.FromHex("#6a5c50"));
        Parts.Add(works, Mesh.Cone, p.Metal, new Vector3(0, height * 0.9f, 0), new Vector3(r * 1.6f, height * 0.14f, r * 1.6f), tint: Color.FromHex("#5a4e44"));
        // Centred on the nominal height, so the drawn top ends 5% above it.
        Parts.Add(works, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height, 0), new Vector3(r * 0.5f, height * 0.1f, r * 0.5f));
        for (int i = 0; i < 4; i++)
        {
            float angle = i * MathF.PI / 2 + 0.4f;
            // Four uptake pipes stand on the shaft's top at 0.8 of its radius; the 0.4 radian
            // offset keeps them off the local axes.
            var side = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * r * 0.8f;
            Parts.Add(works, Mesh.Cylinder, p.DarkMetal, side + new Vector3(0, height * 0.92f, 0), new Vector3(0.9f, height * 0.14f, 0.9f));
        }
        // The tap hole glows where iron runs out into the casting floor.
        Parts.Box(works, p.WindowLit, new Vector3(0, 1.2f, r * 1.31f), new Vector3(2.2f, 1.6f, 0.1f));
        // Starts at the hearth's face and runs 6 outward, its underside 0.01 above the ground so
        // the two surfaces do not flicker.
        Parts.Box(works, p.WindowLit, new Vector3(0, 0.03f, r * 1.3f + 3f), new Vector3(1.2f, 0.04f, 6f));
        // The quarter turn lays the 3r depth along local X, from 1.1r to 4.1r, so the near end is
        // buried in the hearth.
        Parts.Add(works, Shapes.Wedge, p.DarkMetal, new Vector3(r * 2.6f, height * 0.45f, 0), new Vector3(1.6f, height * 0.9f, r * 3f), Parts.Yaw(90), Color.FromHex("#3c3632"));
        foreach (float x in new[] { -r * 2.8f, -r * 4.6f })
        {
            Parts.Add(works, Mesh.Cylinder, p.Brick, new Vector3(x, height * 0.35f, -r * 0.4f), new Vector3(r * 1.5f, height * 0.7f, r * 1.5f), tint: Color.FromHex("#7a6a60"));
            // Centred on the stove's top edge, so only the upper half shows, as a dome.
            Parts.Add(works, Mesh.Sphere, p.Metal, new Vector3(x, height * 0.7f, -r * 0.4f), new Vector3(r * 1.5f, r * 1.2f, r * 1.5f), tint: Color.FromHex("#5e5650"));
        }
        // Runs from inside the nearer stove, at -3.5r, to inside the shaft, at 0.1r, which hides
        // both ends.
        Parts.Box(works, p.DarkMetal, new Vector3(-r * 1.7f, height * 0.62f, -r * 0.4f), new Vector3(r * 3.6f, 0.9f, 0.9f));
        Parts.Solid(works, new Vector3(0, height * 0.45f, 0), new Vector3(r * 2.6f, height * 0.9f, r * 2.6f));
        // One box covers both stoves, from -5.4r to -2r, and also closes the narrow gap between
        // them.
        Parts.Solid(works, new Vector3(-r * 3.7f, height * 0.35f, -r * 0.4f), new Vector3(r * 3.4f, height * 0.7f, r * 1.5f));
        return works;
    }

    /// <summary>A round fuel tank with a low cone roof, a painted band and a ladder up its side.</summary>
    public static SceneObject FuelTank(SceneObject parent, PropPalette p, Vector3 foot, float diameter, float height, Color band)
    {
        var tank = Parts.Group(parent, "Fuel Tank", foot);
        Parts.Add(tank, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.25f, 0), new Vector3(diameter + 1f, 0.5f, diameter + 1f));
        Parts.Add(tank, Mesh.Cylinder, p.Metal, new Vector3(0, height / 2 + 0.5f, 0), new Vector3(diameter, height, diameter), tint: Color.FromHex("#c8c6be"));
        // Stands 0.02 proud of the shell all round; at equal diameters the two surfaces would
        // fight for the same pixels.
        Parts.Add(tank, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.7f, 0), new Vector3(diameter + 0.04f, 1.2f, diameter + 0.04f), tint: band);
        Parts.Add(tank, Mesh.Cone, p.Metal, new Vector3(0, height + 1.1f, 0), new Vector3(diameter + 0.3f, 1.2f, diameter + 0.3f), tint: Color.FromHex("#a8a69e"));
        Parts.Box(tank, p.DarkMetal, new Vector3(diameter / 2 + 0.3f, height / 2 + 0.5f, 0), new Vector3(0.5f, height + 1f, 0.1f));
        // A square of 0.9 diameter is a compromise for a circle: its faces lie inside the shell
        // and its corners stick out past it.
        Parts.Solid(tank, new Vector3(0, (height + 1.5f) / 2, 0), new Vector3(diameter * 0.9f, height + 1.5f, diameter * 0.9f));
        return tank;
    }

    /// <summary>A gasholder's guide frame: a ring of lattice columns tied by girders, the bell half risen inside.</summary>
    public static SceneObject Gasholder(SceneObject parent, PropPalette p, Vector3 foot, float diameter, float height)
    {
        var holder = Parts.Group(parent, "Gasholder", foot);
        const int columns = 10;
        float r = diameter / 2;
        Parts.Add(holder, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.3f, 0), new Vector3(diameter - 2f, height * 0.6f, diameter - 2f), tint: Color.FromHex("#5e6a62"));
        Parts.Add(holder, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height * 0.6f + 0.1f, 0), new Vector3(diameter - 1.8f, 0.3f, diameter - 1.8f));
        for (int i = 0; i < columns; i++)
        {
            float angle = MathF.Tau * i / columns;
            var at = new Vector3(MathF.Cos(angle) * r, 0, MathF.Sin(angle) * r);
            // Yaw turns +X towards -Z while the ring's angle runs from +X towards +Z, hence the
            // minus sign that keeps each column square to the radius.
            Parts.Box(holder, p.Metal, at + new Vector3(0, height / 2, 0), new Vector3(0.7f, height, 0.7f), Color.FromHex("#8a3a2e"), Parts.Yaw(-angle * 180f / MathF.PI));
            float next = MathF.Tau * (i + 0.5f) / columns;
            // Straight distance between neighbouring columns: a diameter of 40 gives 2 * 20 *
            // sin(18°), about 12.4. The girder's middle then lies r * cos(18°), about 19, from the
            // centre, not on the circle itself.
            float chord = 2 * r * MathF.Sin(MathF.PI / columns);
            var mid = new Vector3(MathF.Cos(next) * r * MathF.Cos(MathF.PI / columns), 0, MathF.Sin(next) * r * MathF.Cos(MathF.PI / columns));
            foreach (float y in new[] { height * 0.5f, height })
                Parts.Box(holder, p.Metal, mid + new Vector3(0, y, 0), new Vector3(0.4f, 0.5f, chord), Color.FromHex("#8a3a2e"), Parts.Yaw(-next * 180f / MathF.PI));
        }
        // Full height although the bell fills only 0.6 of it, so shots through the middle of the
        // open frame above are stopped too.
        Parts.Solid(holder, new Vector3(0, height / 2, 0), new Vector3(diameter * 0.8f, height, diameter * 0.8f));
        return holder;
    }
}
