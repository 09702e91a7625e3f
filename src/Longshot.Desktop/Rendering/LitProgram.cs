using System.Numerics;
using Longshot.Runtime.Rendering;
using Raylib_cs;
using GameColor = Longshot.Runtime.Color;
using Material = Longshot.Runtime.Rendering.Material;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// One compiled variant of the lit shader (plain or instanced) with its raylib material, the frame's
/// lighting uniforms, and the per-material uniforms, which are set only when the material changes.
/// </summary>
public sealed unsafe class LitProgram : IDisposable
{
    private readonly PatternTextures patterns;
    private Material? bound;

    public LitProgram(string vertexSource, PatternTextures patterns, bool instanced)
    {
        this.patterns = patterns;
        Uniforms = new ShaderUniforms(Raylib.LoadShaderFromMemory(vertexSource, ShaderSources.LitFragment));
        if (instanced)
            Uniforms.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Uniforms.Shader, "instanceTransform");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Uniforms.Shader;
        RaylibMaterial = material;
        // Until there is a shadow map the sampler still gets a texture of its own.
        SetShadowMap(patterns.White);
    }

    public ShaderUniforms Uniforms { get; }
    public Raylib_cs.Material RaylibMaterial { get; }

    public void SetShadowMap(Texture2D texture) => RaylibMaterial.Maps[(int)MaterialMapIndex.Metalness].Texture = texture;

    public void BeginFrame(in FrameLighting light)
    {
        bound = null;
        var u = Uniforms;
        u.Set("sunDirection", light.SunDirection);
        u.Set("sunColor", light.SunColor);
        u.SetLinear("ambientSky", light.AmbientSky);
        u.SetLinear("ambientGround", light.AmbientGround);
        u.Set("viewPosition", light.Eye);
        u.SetLinear("fogColor", light.FogColor);
        u.Set("fogDensity", light.FogDensity);
        u.Set("shadows", light.Shadows);
        u.SetMatrix("lightViewProjection", light.LightViewProjection);
        u.Set("shadowTexel", light.ShadowTexel);
        u.Set("grading", light.Grading);
        u.Set("resolution", light.Resolution);
    }

    /// <summary>Sets the colour (material × tint) for the next draw, and the material's uniforms if it changed.</summary>
    public void Bind(Material material, GameColor tint)
    {
        var c = material.Color;
        RaylibMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(new GameColor(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        if (ReferenceEquals(material, bound)) return;
        bound = material;
        RaylibMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = patterns.For(material.Pattern);
        var u = Uniforms;
        u.Set("hasPattern", material.Pattern != SurfacePattern.None);
        u.SetLinearRgba("patternColor", material.PatternColor);
        u.Set("patternScale", material.PatternScale);
        u.SetLinear("emission", material.Emission);
        float smoothness = Math.Clamp(material.Smoothness, 0f, 1f);
        u.Set("smoothness", smoothness);
        u.Set("shininess", 6f + 90f * smoothness);
        u.Set("unlit", material.Unlit);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Uniforms.Shader);
        Raylib.MemFree(RaylibMaterial.Maps);
    }
}

/// <summary>The lighting of one frame, shared by every lit draw.</summary>
public readonly record struct FrameLighting(
    Vector3 SunDirection, Vector3 SunColor, GameColor AmbientSky, GameColor AmbientGround, Vector3 Eye,
    GameColor FogColor, float FogDensity, bool Shadows, Matrix4x4 LightViewProjection, float ShadowTexel,
    bool Grading, Vector2 Resolution);
