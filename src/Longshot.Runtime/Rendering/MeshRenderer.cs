using System.Numerics;
using Longshot.Runtime.Physics;

namespace Longshot.Runtime.Rendering;

/// <summary>Draws a mesh with a material at its object's placement while running.</summary>
public sealed class MeshRenderer : Component, IListedWhileRunning
{
    public Mesh Mesh { get; set; } = Mesh.Box;
    public Material? Material { get; set; }
    public bool CastsShadows { get; set; } = true;

    /// <summary>Never moves after the scene is built: the renderer may merge it with others of its material.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Per-renderer colour multiplier (fading, flashing) that does not break material sharing for moving objects.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>World-space bounds of the mesh at the object's current placement.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var (min, max) = Mesh.LocalBounds;
            var m = Transform.WorldMatrix;
            var center = Vector3.Transform((min + max) / 2, m);
            var h = (max - min) / 2;
            var extent = new Vector3(
                MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
                MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
                MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
            return Bounds.FromCenter(center, extent);
        }
    }
}
