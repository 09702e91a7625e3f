/*
 * Builds one heap from a seed: a group turned at random, then seven lumps, three slabs and two
 * rods hung on it, and one box collider over the lot. A single Random feeds every draw in turn, so
 * equal seeds and radii give equal heaps, and a draw added or moved changes all that come after
 * it.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A knee-high heap of broken concrete, slabs and bent rods: tells of damage, gives low cover.</summary>
public static class Rubble
{
    public static SceneObject Heap(SceneObject parent, PropPalette p, Vector3 position, float radius, int seed)
    {
        var random = new Random(seed);
        var heap = Parts.Group(parent, "Rubble", position, random.Next(360));
        for (int i = 0; i < 7; i++)
        {
            float a = (float)random.NextDouble() * MathF.Tau, d = (float)random.NextDouble() * radius * 0.8f;
            // d stays under 0.8 of the radius, so the last factor falls from 1.2 at the centre to
            // just above 0.4 at the edge: big lumps in the middle, small ones outside. The radius
            // must not be zero.
            float s = (0.35f + (float)random.NextDouble() * 0.6f) * (1.2f - d / radius);
            Parts.Add(heap, Shapes.Blobs[random.Next(Shapes.Blobs.Count)], p.Rock, new Vector3(MathF.Cos(a) * d, s * 0.3f, MathF.Sin(a) * d),
                new Vector3(s, s * 0.7f, s), Parts.Yaw(random.Next(360)), Color.White.Scale(0.8f + 0.2f * (float)random.NextDouble()));
        }
        for (int i = 0; i < 3; i++)
            Parts.Box(heap, p.Concrete, new Vector3((float)(random.NextDouble() - 0.5) * radius, 0.2f, (float)(random.NextDouble() - 0.5) * radius),
                new Vector3(1.1f, 0.15f, 0.7f), rotation: Parts.Euler(random.Next(-25, 25), random.Next(360), random.Next(-20, 20)));
        for (int i = 0; i < 2; i++)
            Parts.Add(heap, Mesh.Cylinder, p.DarkMetal, new Vector3((float)(random.NextDouble() - 0.5) * radius, 0.4f, 0),
                new Vector3(0.03f, 1.2f, 0.03f), Parts.Euler(random.Next(30, 60), random.Next(360), 0), Color.FromHex("#7a4a2a"));
        Parts.Solid(heap, new Vector3(0, 0.3f, 0), new Vector3(radius * 1.2f, 0.6f, radius * 1.2f));
        return heap;
    }
}
