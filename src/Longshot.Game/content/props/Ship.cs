/*
 * Assembles a ship of fixed size in a local frame whose height zero is the waterline: hull and bow
 * first, then the bridge at the stern, then six bays of containers. The three constants place most
 * parts, so a changed length shifts bow, bridge and bays, though the number of bays stays. The
 * seed decides only how high the containers stack and their colours.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A moored feeder ship lying along local X, bow at +X: dark hull, white bridge, containers on deck.</summary>
public static class Ship
{
    public static SceneObject Feeder(SceneObject parent, PropPalette p, Vector3 waterline, float yaw, int seed)
    {
        const float length = 90f, beam = 18f, freeboard = 7f;
        var random = new Random(seed);
        var ship = Parts.Group(parent, "Ship", waterline, yaw);
        var hull = Color.FromHex("#25364a");
        Parts.Box(ship, p.Metal, new Vector3(-6f, freeboard / 2 - 1f, 0), new Vector3(length - 12f, freeboard + 2f, beam), hull);
        // The turn about Z points the wedge's ridge at +X, so its X scale (9 m) becomes the height
        // and its Y scale (12 m) the length. It fills 33 to 45 on X, starting where the hull box
        // ends.
        Parts.Add(ship, Shapes.Wedge, p.Metal, new Vector3(length / 2 - 6f, freeboard / 2 - 1f, 0), new Vector3(freeboard + 2f, 12f, beam),
            Parts.Euler(0, 0, -90), hull);
        // Slightly longer and wider than the hull, so the red band shows outside it and does not
        // flicker in the same plane.
        Parts.Box(ship, p.Paint, new Vector3(-6f, 0.2f, 0), new Vector3(length - 11.9f, 1.2f, beam + 0.05f), Color.FromHex("#9c2f2a"));
        Parts.Box(ship, p.Concrete, new Vector3(-6f, freeboard + 0.05f, 0), new Vector3(length - 12f, 0.1f, beam - 0.5f), Color.FromHex("#8a6a5a"));
        var bridge = new Vector3(-length / 2 + 8f, freeboard, 0);
        Parts.Box(ship, p.Plaster, bridge + new Vector3(0, 6f, 0), new Vector3(9f, 12f, beam - 2f), Color.FromHex("#f1efe8"));
        Parts.Box(ship, p.Plaster, bridge + new Vector3(1f, 12.6f, 0), new Vector3(6f, 1.2f, beam + 2f), Color.FromHex("#f1efe8"));
        Parts.Box(ship, p.Glass, bridge + new Vector3(4.55f, 12.6f, 0), new Vector3(0.1f, 0.8f, beam + 1.6f));
        for (int deck = 0; deck < 3; deck++)
            Parts.Box(ship, p.Glass, bridge + new Vector3(4.55f, 3f + deck * 3f, 0), new Vector3(0.1f, 0.8f, beam - 3f));
        Parts.Box(ship, p.Metal, bridge + new Vector3(-2.5f, 14.5f, 0), new Vector3(3f, 5f, 3.5f), Color.FromHex("#c9472e"));
        // Bays run from x = -23 to 24 in steps of 9.4 m, which leaves 0.4 m between boxes 9 m
        // long.
        for (int bay = 0; bay < 6; bay++)
            for (int row = -2; row <= 2; row++)
            {
                int levels = 1 + random.Next(3);
                for (int l = 0; l < levels; l++)
                    Parts.Box(ship, p.Corrugated, new Vector3(-length / 2 + 22f + bay * 9.4f, freeboard + Containers.Height * (l + 0.5f), row * (Containers.Width + 0.3f)),
                        new Vector3(9f, Containers.Height - 0.05f, Containers.Width), Containers.Colours[random.Next(Containers.Colours.Length)]);
            }
        // One box from -1 to 16 m in height and from -45 to 39 on X: it takes in the container
        // stacks but ends 6 m before the tip of the bow.
        Parts.Solid(ship, new Vector3(-3f, freeboard / 2 + 4f, 0), new Vector3(length - 6f, freeboard + 10f, beam));
        return ship;
    }
}
