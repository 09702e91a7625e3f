using System.Numerics;
using Raylib_cs;
using GameColor = Longshot.Runtime.Color;

namespace Longshot.Desktop.Rendering;

/// <summary>Typed setters for a shader's uniforms, by name, with the locations looked up once.</summary>
public sealed class ShaderUniforms
{
    private readonly Dictionary<string, int> locations = new();

    /// <summary>
    /// Does not take over unloading; whoever loaded the shader must release it.
    /// </summary>
    public ShaderUniforms(Shader shader) => Shader = shader;

    public Shader Shader { get; }

    public int Location(string name)
    {
        // A name the shader lacks is cached as -1, and raylib ignores values set there.
        if (!locations.TryGetValue(name, out int loc)) locations[name] = loc = Raylib.GetShaderLocation(Shader, name);
        return loc;
    }

    public void Set(string name, float v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Float);
    public void Set(string name, int v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Int);
    public void Set(string name, bool v) => Set(name, v ? 1 : 0);
    public void Set(string name, Vector2 v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Vec2);
    public void Set(string name, Vector3 v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Vec3);
    public void Set(string name, GameColor c) => Set(name, new Vector3(c.R, c.G, c.B));
    /// <summary>A display colour in linear light (gamma 2: squared), as the lit shader computes.</summary>
    public void SetLinear(string name, GameColor c) => Set(name, new Vector3(c.R * c.R, c.G * c.G, c.B * c.B));
    public void SetLinearRgba(string name, GameColor c) =>
        Raylib.SetShaderValue(Shader, Location(name), new Vector4(c.R * c.R, c.G * c.G, c.B * c.B, c.A), ShaderUniformDataType.Vec4);
    /// <summary>A matrix already in raylib's (column-vector) layout.</summary>
    public void SetMatrix(string name, Matrix4x4 m) => Raylib.SetShaderValueMatrix(Shader, Location(name), m);
}
