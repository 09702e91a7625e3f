/*
 * Builds a van from boxes in one group and adds its four wheels through Wheels, handing the
 * optional spin on. One shape serves standing and driving vans, and wheelSpin is what tells them
 * apart. A single solid covers load box and cab together.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A box-bodied delivery van along local X, front at +X: tall load box, sloped cab, side door line.</summary>
public static class DeliveryVans
{
    /// <param name="wheelSpin">For a van that drives: how fast its wheels turn, in degrees a frame (see <see cref="Wheels"/>).</param>
    public static SceneObject Van(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint, float? wheelSpin = null)
    {
        var van = Parts.Group(parent, "Delivery Van", position, yaw);
        Parts.Box(van, p.Metal, new Vector3(-0.6f, 1.55f, 0), new Vector3(3.8f, 2.3f, 2.1f), paint);
        // The load box ends at x 1.3 and the cab begins at 1.2, so the overlap leaves no gap
        // between them.
        Parts.Box(van, p.Metal, new Vector3(1.85f, 1.15f, 0), new Vector3(1.3f, 1.5f, 2f), paint);
        Parts.Box(van, p.Glass, new Vector3(2.05f, 1.6f, 0), new Vector3(0.9f, 0.7f, 1.9f), rotation: Parts.Euler(0, 0, -35f));
        Parts.Box(van, p.Glass, new Vector3(1.6f, 1.65f, 0), new Vector3(0.7f, 0.55f, 2.04f));
        Parts.Box(van, p.DarkMetal, new Vector3(2.52f, 0.6f, 0), new Vector3(0.12f, 0.35f, 2.06f));
        Parts.Box(van, p.Lamp, new Vector3(2.52f, 0.95f, 0.75f), new Vector3(0.06f, 0.16f, 0.3f));
        Parts.Box(van, p.Lamp, new Vector3(2.52f, 0.95f, -0.75f), new Vector3(0.06f, 0.16f, 0.3f));
        // The load box is 1.05 wide to each side, so these 0.02 thick strips lie right on its
        // skin.
        foreach (float side in new[] { -1.06f, 1.06f })
        {
            Parts.Box(van, p.DarkMetal, new Vector3(0.4f, 1.45f, side), new Vector3(0.04f, 2f, 0.02f));
            Parts.Box(van, p.Paint, new Vector3(-1.1f, 1.9f, side), new Vector3(2.2f, 0.5f, 0.02f), Color.FromHex("#f1ece0"));
        }
        Parts.Box(van, p.DarkMetal, new Vector3(-0.3f, 0.45f, 0), new Vector3(5.5f, 0.3f, 2.05f));
        foreach (float x in new[] { -1.7f, 1.7f })
            foreach (float z in new[] { -0.95f, 0.95f })
                Wheels.Add(van, p.Rubber, new Vector3(x, 0.38f, z), 0.76f, 0.26f, wheelSpin);
        // Reaches from the ground to 2.7, the top of the load box, so it also fills the space
        // under the floor and above the lower cab.
        Parts.Solid(van, new Vector3(-0.1f, 1.35f, 0), new Vector3(5.4f, 2.7f, 2.1f));
        // The test is for null, not zero: a spin of 0 still marks the van as moving.
        if (wheelSpin is not null) Wheels.MarkMoving(van);
        return van;
    }
}
