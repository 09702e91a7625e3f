using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Post-and-rail fences one can see and shoot through: they mark edges without blocking sight.</summary>
public static class Fences
{
    /// <summary>A fence from <paramref name="from"/> to <paramref name="to"/>, posts every 2.5 m.</summary>
    public static SceneObject Line(SceneObject parent, PropPalette p, Vector3 from, Vector3 to, float height = 1.6f, Color? tint = null)
    {
        var delta = to - from;
        float length = new Vector2(delta.X, delta.Z).Length();
        float yaw = MathF.Atan2(-delta.Z, delta.X) * 180f / MathF.PI;
        var fence = Parts.Group(parent, "Fence", (from + to) / 2, yaw);
        var colour = tint ?? Color.FromHex("#8d949a");
        int posts = Math.Max(1, (int)MathF.Round(length / 2.5f));
        for (int i = 0; i <= posts; i++)
            Parts.Add(fence, Mesh.Cylinder, p.Metal, new Vector3(-length / 2 + length * i / posts, height / 2, 0), new Vector3(0.07f, height, 0.07f), tint: colour);
        foreach (float y in new[] { 0.25f, height * 0.55f, height - 0.05f })
            Parts.Box(fence, p.Metal, new Vector3(0, y, 0), new Vector3(length, 0.04f, 0.04f), colour);
        return fence;
    }
}
