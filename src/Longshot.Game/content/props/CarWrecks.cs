/*
 * Builds a saloon car, whole or wrecked, from boxes and cylinders under one returned group.
 * Panels, glass, bumpers and lamps go into a child group that can tilt, while the wheels and the
 * two solid boxes hang on the car itself and stay level. The wrecked flag drives the differences
 * in name, height, tilt and colour.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Low-poly saloon cars, parked or burnt out; either hides a crouched player behind its body.</summary>
public static class CarWrecks
{
    public static readonly Color[] Paints =
    {
        Color.FromHex("#c23b2e"), Color.FromHex("#2d5b8c"), Color.FromHex("#e8e2d0"), Color.FromHex("#3c6b47"), Color.FromHex("#d9a03a"),
    };

    private static readonly Color Burnt = Color.FromHex("#5e4c40");

    /// <summary>A car along local X; a wreck is scorched, sits on its rims and lists to one side.</summary>
    public static SceneObject Car(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint, bool wrecked)
    {
        var car = Parts.Group(parent, wrecked ? "Car Wreck" : "Car", position, yaw);
        var body = Parts.Group(car, "Body", Vector3.Zero);
        // The drop is added to each panel's own height, not to the body group, so a new panel
        // needs it too or it floats 0.12 above the rest of a wreck.
        float lift = wrecked ? -0.12f : 0f;
        if (wrecked) body.Transform.LocalRotation = Parts.Euler(0, 0, 4f);
        var colour = wrecked ? Color.Lerp(paint, Burnt, 0.5f) : paint;
        Parts.Box(body, p.Metal, new Vector3(0, 0.62f + lift, 0), new Vector3(4.3f, 0.62f, 1.8f), colour);
        Parts.Box(body, p.Metal, new Vector3(-0.25f, 1.16f + lift, 0), new Vector3(2.1f, 0.5f, 1.62f), colour);
        // Each glass box pokes out of the 2.1 by 1.62 cabin one way: this one by 0.02 at the
        // sides, the next by 0.03 at front and rear.
        Parts.Box(body, p.Glass, new Vector3(-0.25f, 1.14f + lift, 0), new Vector3(1.85f, 0.38f, 1.66f));
        Parts.Box(body, p.Glass, new Vector3(-0.25f, 1.14f + lift, 0), new Vector3(2.16f, 0.36f, 1.4f));
        foreach (float end in new[] { -1f, 1f })
            Parts.Box(body, p.DarkMetal, new Vector3(end * 2.17f, 0.45f + lift, 0), new Vector3(0.12f, 0.2f, 1.84f));
        Parts.Box(body, p.Lamp, new Vector3(2.2f, 0.72f + lift, 0.62f), new Vector3(0.04f, 0.12f, 0.3f));
        Parts.Box(body, p.Lamp, new Vector3(2.2f, 0.72f + lift, -0.62f), new Vector3(0.04f, 0.12f, 0.3f));
        // The wheels have a radius of 0.34, so they just touch y 0; at 0.25 they sink 0.09 below
        // it.
        float wheelY = wrecked ? 0.25f : 0.34f;
        foreach (var (x, z) in new[] { (1.35f, 0.82f), (1.35f, -0.82f), (-1.35f, 0.82f), (-1.35f, -0.82f) })
            Parts.Add(car, RoundMeshes.Cylinder(RoundShapes.CloseUpSides), p.Rubber, new Vector3(x, wheelY, z), new Vector3(0.68f, 0.24f, 0.68f), Parts.AlongZ);
        Parts.Solid(car, new Vector3(0, 0.6f + lift / 2, 0), new Vector3(4.3f, 0.9f, 1.8f));
        Parts.Solid(car, new Vector3(-0.25f, 1.16f + lift, 0), new Vector3(2.1f, 0.5f, 1.62f));
        return car;
    }
}
