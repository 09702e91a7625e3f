/*
 * Builds three kinds of railway wagon, each from the same steps: a group at the given position,
 * the shared Underframe, the wagon's own bodywork on top of DeckHeight, then a solid. Local y 0 is
 * where the wheels touch, and the length runs along x, centred on the origin. Bogies, buffers, end
 * walls and domes are placed from the length, so one method serves wagons of different sizes. The
 * flat wagon borrows its load from Containers.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// Goods wagons on two bogies, lying along local X like the other long props: covered vans, tank
/// cars and flat wagons loaded with a container. Each is one solid block, so it is full cover.
/// </summary>
public static class FreightCars
{
    /// <summary>
    /// Nominal body width, which the solids use as it is; doors, end walls and rails are drawn a
    /// few centimetres wider so that they stand out from the sides.
    /// </summary>
    public const float Width = 2.9f;
    public const float DeckHeight = 1.25f;

    /// <summary>A wheel of rolling stock: it sits mostly inside its bogie frame, so a few sides do.</summary>
    public static Mesh RailWheel => RoundMeshes.Cylinder(6);

    public static readonly Color[] VanColours =
    {
        Color.FromHex("#8e3b2a"), Color.FromHex("#6b4a3a"), Color.FromHex("#3f5e4a"), Color.FromHex("#2f4f6e"), Color.FromHex("#a35a2c"),
    };

    public static readonly Color[] TankColours =
    {
        Color.FromHex("#2a2b2e"), Color.FromHex("#d9d6cc"), Color.FromHex("#9aa3a8"), Color.FromHex("#3b4a5c"),
    };

    /// <summary>A covered van: ribbed sides, sliding doors, arched roof.</summary>
    public static SceneObject Van(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, Color colour)
    {
        var van = Parts.Group(parent, "Box Car", position, yaw);
        Underframe(van, p, length);
        const float body = 2.8f;
        Parts.Box(van, p.Corrugated, new Vector3(0, DeckHeight + body / 2, 0), new Vector3(length - 0.2f, body, Width), colour);
        // Laid along x, the cylinder has its 0.7 side upright and its middle level with the body's
        // top, so the lower half is hidden and the upper half shows as a roof arching 0.35 high.
        Parts.Add(van, Mesh.Cylinder, p.Metal, new Vector3(0, DeckHeight + body, 0), new Vector3(0.7f, length - 0.1f, Width + 0.05f), Parts.AlongX, colour.Scale(0.55f));
        foreach (float end in new[] { -1f, 1f })
            Parts.Box(van, p.Metal, new Vector3(end * (length / 2 - 0.12f), DeckHeight + body / 2, 0), new Vector3(0.24f, body + 0.05f, Width + 0.06f), colour.Scale(0.7f));
        // The door block goes right through the van and stands out 0.05 on both sides, so one box
        // makes both doors; the rail above it works the same way.
        Parts.Box(van, p.Corrugated, new Vector3(0, DeckHeight + 1.3f, 0), new Vector3(3.2f, 2.5f, Width + 0.1f), colour.Scale(0.82f));
        Parts.Box(van, p.DarkMetal, new Vector3(0, DeckHeight + 2.62f, 0), new Vector3(6.6f, 0.1f, Width + 0.16f));
        // The offset grows with the length: at 12 m the board spans x -4.16 to -2.56, clear of the
        // door's edge at -1.6. Below about 8.6 m the two would overlap.
        Parts.Box(van, p.Paint, new Vector3(-length * 0.28f, DeckHeight + 1.9f, 0), new Vector3(1.6f, 0.5f, Width + 0.02f), Color.FromHex("#e8e2d0"));
        // The height adds the 0.35 of the arched roof, 4.4 in all, and the extra 0.6 of length
        // takes in most of the buffers.
        Parts.Solid(van, new Vector3(0, (DeckHeight + body + 0.35f) / 2, 0), new Vector3(length + 0.6f, DeckHeight + body + 0.35f, Width));
        return van;
    }

    /// <summary>A tank car: a long drum with domed ends, a filler dome and a walkway.</summary>
    public static SceneObject Tank(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, Color colour)
    {
        var car = Parts.Group(parent, "Tank Car", position, yaw);
        Underframe(car, p, length);
        const float diameter = 2.6f;
        // Centre line of the drum: 1.25 + 1.3 + 0.05 = 2.6, which leaves its underside 0.05 above
        // the frame.
        float y = DeckHeight + diameter / 2 + 0.05f;
        Parts.Add(car, RoundMeshes.Tube(16), p.Metal, new Vector3(0, y, 0), new Vector3(diameter, length - 1.6f, diameter), Parts.AlongX, colour);
        // The sign of end turns the dome's top outwards at either end. On a 12 m car the drum
        // stops at 5.2 and the dome sits at 5.55, half its 0.7 depth further out, so a change to
        // 1.6 or 0.45 must keep the two in step.
        foreach (float end in new[] { -1f, 1f })
            Parts.Add(car, RoundMeshes.Dome(12), p.Metal, new Vector3(end * (length / 2 - 0.45f), y, 0), new Vector3(diameter, 0.7f, diameter),
                Parts.Euler(0f, 0f, -90f * end), colour);
        foreach (float x in new[] { -0.3f, 0.3f })
            Parts.Add(car, Mesh.Cylinder, p.Metal, new Vector3(x * length, y, 0), new Vector3(diameter + 0.06f, 0.12f, diameter + 0.06f), Parts.AlongX, colour.Scale(0.6f));
        Parts.Add(car, Mesh.Cylinder, p.Metal, new Vector3(0, y + diameter / 2 + 0.2f, 0), new Vector3(0.9f, 0.5f, 0.9f), tint: colour.Scale(0.8f));
        Parts.Box(car, p.DarkMetal, new Vector3(0, y + diameter / 2 + 0.05f, 0), new Vector3(2.4f, 0.06f, 1.4f));
        Parts.Box(car, p.Paint, new Vector3(length * 0.22f, y + 0.2f, 0), new Vector3(1.8f, 0.6f, diameter + 0.02f), Color.FromHex("#e3a21a"));
        // The top is that of the filler dome, 2.6 + 1.3 + 0.45 = 4.35, not that of the drum.
        Parts.Solid(car, new Vector3(0, (y + diameter / 2 + 0.45f) / 2, 0), new Vector3(length + 0.6f, y + diameter / 2 + 0.45f, Width));
        return car;
    }

    /// <summary>A flat wagon with stake pockets, carrying one container.</summary>
    public static SceneObject Flat(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, Color load)
    {
        var car = Parts.Group(parent, "Flat Car", position, yaw);
        Underframe(car, p, length);
        Parts.Box(car, p.Wood, new Vector3(0, DeckHeight + 0.05f, 0), new Vector3(length - 0.2f, 0.1f, Width - 0.1f));
        // Stakes start 1 m from the -X end and repeat every 2.4 m, so the gap left at the other
        // end varies: a 12 m wagon gets pairs at -5, -2.6, -0.2, 2.2 and 4.6.
        for (float x = -length / 2 + 1f; x < length / 2; x += 2.4f)
            foreach (float z in new[] { -1f, 1f })
                Parts.Box(car, p.DarkMetal, new Vector3(x, DeckHeight + 0.3f, z * (Width / 2 - 0.05f)), new Vector3(0.1f, 0.5f, 0.1f));
        // The container stands on the planks at 1.35 and brings its own solid, so the one added
        // next only needs to reach from the ground to that height.
        Containers.Container(car, p, new Vector3(0, DeckHeight + 0.1f, 0), 0f, load, isShort: length < 11f);
        Parts.Solid(car, new Vector3(0, (DeckHeight + 0.1f) / 2, 0), new Vector3(length + 0.6f, DeckHeight + 0.1f, Width));
        return car;
    }

    /// <summary>The chassis every wagon shares: frame, two bogies of two wheelsets, buffers at both ends.</summary>
    private static void Underframe(SceneObject car, PropPalette p, float length)
    {
        Parts.Box(car, p.DarkMetal, new Vector3(0, DeckHeight - 0.2f, 0), new Vector3(length, 0.4f, Width - 0.2f));
        foreach (float side in new[] { -1f, 1f })
        {
            // Bogie centres sit 2.2 m in from the ends, at ±3.8 on a 12 m wagon. Each frame is 2.6
            // long, so below 7 m the two would run into each other.
            float bogie = side * (length / 2 - 2.2f);
            Parts.Box(car, p.DarkMetal, new Vector3(bogie, 0.62f, 0), new Vector3(2.6f, 0.45f, 2.1f), Color.FromHex("#4a3a30"));
            // Two axles with a wheel over each rail; a centre height of 0.45 is half the 0.9
            // diameter, which sets the wheels down on y 0.
            foreach (float axle in new[] { -0.9f, 0.9f })
                foreach (float z in new[] { -Track.Gauge / 2, Track.Gauge / 2 })
                    Parts.Add(car, RailWheel, p.DarkMetal, new Vector3(bogie + axle, 0.45f, z), new Vector3(0.9f, 0.14f, 0.9f), Parts.AlongZ);
            foreach (float z in new[] { -0.85f, 0.85f })
                Parts.Add(car, Mesh.Cylinder, p.Metal, new Vector3(side * (length / 2 + 0.2f), DeckHeight - 0.2f, z), new Vector3(0.36f, 0.4f, 0.36f), Parts.AlongX, Color.FromHex("#8c8f90"));
        }
    }
}
