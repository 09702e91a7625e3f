/*
 * Builds the booth as box parts under one group whose origin lies at ground level in the middle of
 * the footprint, then returns that group. Only the wall body goes in through SolidBox.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A small guard or customs booth: a rendered box with a band of windows and a flat overhanging roof, the door at local +Z.</summary>
public static class GuardHut
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector2 footprint, Color wall, Color? roofCap = null)
    {
        var hut = Parts.Group(parent, "Guard Hut", position, yaw);
        const float height = 2.8f;
        Parts.SolidBox(hut, p.Plaster, new Vector3(0, height / 2, 0), new Vector3(footprint.X, height, footprint.Y), wall);
        // The centre sits half the pane's 0.04 thickness outside the wall, so the back touches the
        // wall and the two surfaces never share a plane.
        Parts.Box(hut, p.Glass, new Vector3(0, 1.75f, footprint.Y / 2 + 0.02f), new Vector3(footprint.X * 0.8f, 0.9f, 0.04f));
        Parts.Box(hut, p.Glass, new Vector3(0, 1.75f, -footprint.Y / 2 - 0.02f), new Vector3(footprint.X * 0.8f, 0.9f, 0.04f));
        Parts.Box(hut, p.WindowLit, new Vector3(footprint.X / 2 + 0.02f, 1.75f, 0), new Vector3(0.04f, 0.9f, footprint.Y * 0.6f));
        Parts.Box(hut, p.DarkMetal, new Vector3(0, height + 0.12f, 0), new Vector3(footprint.X + 0.8f, 0.24f, footprint.Y + 0.8f));
        // Spans 3.04 to 3.20, resting exactly on the roof slab's top; null leaves the slab bare.
        if (roofCap is { } cap) Parts.Box(hut, p.Ground, new Vector3(0, height + 0.32f, 0), new Vector3(footprint.X + 0.7f, 0.16f, footprint.Y + 0.7f), cap);
        return hut;
    }
}
