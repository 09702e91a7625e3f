/*
 * Stacks round primitives on one axis, each placed by its centre: concrete ring, drum, band and
 * cone roof, then treads winding up the outside and one box collider. The drum stands on the 0.5 m
 * ring, so the wall ends at height + 0.5.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A squat oil storage tank: a banded drum on a concrete ring, a shallow cone roof, a stair climbing its side.</summary>
public static class StorageTank
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float diameter, float height, Color paint)
    {
        var tank = Parts.Group(parent, "Storage Tank", position);
        Parts.Add(tank, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.25f, 0), new Vector3(diameter + 1.2f, 0.5f, diameter + 1.2f));
        Parts.Add(tank, Mesh.Cylinder, p.Metal, new Vector3(0, height / 2 + 0.5f, 0), new Vector3(diameter, height, diameter), tint: paint);
        Parts.Add(tank, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.66f, 0), new Vector3(diameter + 0.1f, 0.3f, diameter + 0.1f), tint: paint.Scale(0.8f));
        Parts.Add(tank, Mesh.Cone, p.Metal, new Vector3(0, height + 0.5f + diameter * 0.05f, 0), new Vector3(diameter + 0.2f, diameter * 0.1f, diameter + 0.2f), tint: paint.Scale(0.92f));
        // Whole treads only, each 0.9 m higher and 0.12 radians further round: a height of 8 gives
        // 8 treads, the last at 7.2 m.
        int steps = (int)(height / 0.9f);
        for (int i = 0; i < steps; i++)
        {
            float angle = i * 0.12f;
            float r = diameter / 2 + 0.5f;
            // The yaw is negated because a positive turn about Y carries +X towards -Z, while this
            // angle runs towards +Z. The tread's 1 m side thus points outwards, its inner end at
            // the drum.
            Parts.Box(tank, p.DarkMetal, new Vector3(MathF.Cos(angle) * r, 0.9f + i * 0.9f, MathF.Sin(angle) * r), new Vector3(1f, 0.08f, 0.4f), rotation: Parts.Yaw(-angle * 180f / MathF.PI));
        }
        // The box is narrower than the drum, so its corners stick out less; they still reach about
        // 0.61 of the diameter from the axis, against the drum's 0.5.
        Parts.Solid(tank, new Vector3(0, (height + 0.5f) / 2, 0), new Vector3(diameter * 0.86f, height + 0.5f, diameter * 0.86f));
        return tank;
    }
}
