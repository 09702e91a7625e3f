namespace Longshot.Runtime.Rendering;

/// <summary>Procedural surface patterns the renderer generates as textures.</summary>
public enum SurfacePattern { None, Noise, Stripes, Bricks, Checker, Planks, Tiles }

/// <summary>
/// How a surface looks. Materials are shared by reference: renderers that share a material (and
/// are static) are merged into one batch, so make one material per look, not per object.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }
    public Color Color { get; set; }
    public SurfacePattern Pattern { get; set; }
    /// <summary>Second colour of the pattern.</summary>
    public Color PatternColor { get; set; } = Color.Black;
    /// <summary>Pattern repeats per world metre.</summary>
    public float PatternScale { get; set; } = 1f;
    /// <summary>Light the surface gives off itself (added after lighting).</summary>
    public Color Emission { get; set; } = Color.Black;
    /// <summary>0 matte .. 1 glossy: strength and tightness of the specular highlight.</summary>
    public float Smoothness { get; set; } = 0.2f;
    /// <summary>Ignores lighting and fog (sky props, muzzle flashes, HUD-like markers).</summary>
    public bool Unlit { get; set; }
    /// <summary>Drawn after opaque geometry with alpha blending.</summary>
    public bool Transparent { get; set; }

    public override string ToString() => Name;
}
