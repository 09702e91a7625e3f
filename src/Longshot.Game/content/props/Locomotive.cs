/*
 * Assembles one shunter from the wheels up under a single group, working from two constants, the
 * body length and the deck height. Most heights above the frame are written as the deck plus an
 * offset, so moving the deck lifts the bodywork but not the wheels or the collider, which use
 * plain numbers.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A diesel shunter along local X, cab at the +X end: a long hood, a tall cab with windows, handrails and a warning stripe.</summary>
public static class Locomotive
{
    public static SceneObject Shunter(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint)
    {
        const float length = 11f, deck = 1.3f;
        var loco = Parts.Group(parent, "Shunter", position, yaw);
        // The frame's top lies exactly at deck height, so a part standing on it needs its centre
        // at deck plus half its height.
        Parts.Box(loco, p.DarkMetal, new Vector3(0, deck - 0.25f, 0), new Vector3(length, 0.5f, 2.8f));
        foreach (float x in new[] { -3.4f, 3.4f })
        {
            Parts.Box(loco, p.DarkMetal, new Vector3(x, 0.6f, 0), new Vector3(2.8f, 0.5f, 2.2f), Color.FromHex("#3a3330"));
            foreach (float axle in new[] { -0.8f, 0.8f })
                foreach (float z in new[] { -Track.Gauge / 2, Track.Gauge / 2 })
                    Parts.Add(loco, FreightCars.RailWheel, p.DarkMetal, new Vector3(x + axle, 0.5f, z), new Vector3(1f, 0.16f, 1f), Parts.AlongZ);
        }
        // Ends at x = 2.5, exactly where the cab begins; change either length and the other must
        // follow.
        Parts.Box(loco, p.Metal, new Vector3(-1.2f, deck + 1.1f, 0), new Vector3(7.4f, 2.2f, 2.1f), paint);
        Parts.Box(loco, p.Metal, new Vector3(-1.2f, deck + 2.25f, 0), new Vector3(7.2f, 0.1f, 1.8f), paint.Scale(0.7f));
        Parts.Add(loco, Mesh.Cylinder, p.DarkMetal, new Vector3(-3.6f, deck + 2.5f, 0), new Vector3(0.35f, 0.6f, 0.35f));
        Parts.Box(loco, p.Metal, new Vector3(3.9f, deck + 1.6f, 0), new Vector3(2.8f, 3.2f, 2.8f), paint);
        Parts.Box(loco, p.Metal, new Vector3(3.9f, deck + 3.25f, 0), new Vector3(3f, 0.15f, 3f), Color.FromHex("#f2f0e8"));
        // Two crossed glass boxes make the windows: each stands 0.02 proud of one pair of walls
        // and stops short of the corners, leaving painted posts.
        Parts.Box(loco, p.Glass, new Vector3(3.9f, deck + 2.3f, 0), new Vector3(2.84f, 0.9f, 2.4f));
        Parts.Box(loco, p.Glass, new Vector3(3.9f, deck + 2.3f, 0), new Vector3(2.4f, 0.9f, 2.84f));
        // Six tilted bars, alternating yellow and black, centred from z = -1.15 to 1.15.
        for (int i = 0; i < 6; i++)
            Parts.Box(loco, p.Paint, new Vector3(length / 2 - 0.02f, deck - 0.25f, -1.15f + i * 0.46f), new Vector3(0.06f, 0.46f, 0.2f),
                Color.FromHex(i % 2 == 0 ? "#e8c21c" : "#1e1f21"), Parts.Euler(45f, 0f, 0f));
        Parts.Box(loco, p.Lamp, new Vector3(length / 2 + 0.02f, deck + 0.4f, 0), new Vector3(0.06f, 0.3f, 0.5f));
        foreach (float z in new[] { -1.35f, 1.35f })
            Parts.Box(loco, p.Metal, new Vector3(-1.2f, deck + 1f, z), new Vector3(7.4f, 0.05f, 0.05f), Color.FromHex("#e8c21c"));
        // One box for the whole engine, so the air above the low hood is solid as well.
        Parts.Solid(loco, new Vector3(0, 2.4f, 0), new Vector3(length, 4.8f, 2.9f));
        return loco;
    }
}
