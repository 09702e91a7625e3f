using System.Numerics;
using Longshot.Runtime.Rendering;
using Raylib_cs;
using GameColor = Longshot.Runtime.Color;
using Material = Longshot.Runtime.Rendering.Material;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The lit shader for one kind of vertex input (plain or instanced), compiled in its variants, with
/// one raylib material whose shader is the variant the bound material and the frame need. The frame's
/// lighting goes to the variants of the frame's shadow setting; a material's uniforms are set only
/// when a variant draws a different material from its last.
/// </summary>
public sealed unsafe class LitProgram : IDisposable
{
    private readonly PatternTextures patterns;
    private readonly ShaderUniforms[] variants = new ShaderUniforms[LitVariant.All.Length];
    private readonly Material?[] bound = new Material?[LitVariant.All.Length];
    private Raylib_cs.Material material;
    private bool shadows;

    public LitProgram(string vertexSource, PatternTextures patterns, bool instanced)
    {
        this.patterns = patterns;
        foreach (var v in LitVariant.All)
        {
            var shader = Raylib.LoadShaderFromMemory(LitShaders.Compose(vertexSource, v), LitShaders.Compose(LitShaders.Fragment, v));
            if (instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
            variants[v.Index] = new ShaderUniforms(shader);
        }
        material = Raylib.LoadMaterialDefault();
        material.Shader = variants[0].Shader;
        // Until there is a shadow map the sampler still gets a texture of its own.
        SetShadowMap(patterns.White);
    }

    /// <summary>The material to draw with after <see cref="Bind"/>: its shader is the bound variant.</summary>
    public Raylib_cs.Material RaylibMaterial => material;

    public void SetShadowMap(Texture2D texture) => material.Maps[(int)MaterialMapIndex.Metalness].Texture = texture;

    public void BeginFrame(in FrameLighting light)
    {
        shadows = light.Shadows;
        foreach (var v in LitVariant.All)
        {
            if (v.Shadows != shadows) continue;
            bound[v.Index] = null;
            var u = variants[v.Index];
            u.Set("sunDirection", light.SunDirection);
            u.Set("sunColor", light.SunColor);
            u.SetLinear("ambientSky", light.AmbientSky);
            u.SetLinear("ambientGround", light.AmbientGround);
            u.Set("viewPosition", light.Eye);
            u.SetLinear("fogColor", light.FogColor);
            u.Set("fogDensity", light.FogDensity);
            u.Set("grading", light.Grading);
            u.Set("resolution", light.Resolution);
            if (!shadows) continue;
            u.SetMatrix("lightViewProjection", light.LightViewProjection);
            u.Set("shadowTexel", light.ShadowTexel);
        }
    }

    /// <summary>Sets the colour (material × tint) for the next draw, the variant it needs, and that variant's material uniforms if they changed.</summary>
    public void Bind(Material surface, GameColor tint)
    {
        var c = surface.Color;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(new GameColor(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = patterns.For(surface.Pattern);
        float smoothness = Math.Clamp(surface.Smoothness, 0f, 1f);
        int index = new LitVariant(shadows, Shiny: smoothness > 0f && !surface.Unlit).Index;
        var u = variants[index];
        material.Shader = u.Shader;
        if (ReferenceEquals(surface, bound[index])) return;
        bound[index] = surface;
        u.Set("hasPattern", surface.Pattern != SurfacePattern.None);
        u.SetLinearRgba("patternColor", surface.PatternColor);
        u.Set("patternScale", surface.PatternScale);
        u.SetLinear("emission", surface.Emission);
        u.Set("smoothness", smoothness);
        u.Set("shininess", 6f + 90f * smoothness);
        u.Set("unlit", surface.Unlit);
    }

    public void Dispose()
    {
        foreach (var u in variants) Raylib.UnloadShader(u.Shader);
        Raylib.MemFree(material.Maps);
    }
}

/// <summary>The lighting of one frame, shared by every lit draw.</summary>
public readonly record struct FrameLighting(
    Vector3 SunDirection, Vector3 SunColor, GameColor AmbientSky, GameColor AmbientGround, Vector3 Eye,
    GameColor FogColor, float FogDensity, bool Shadows, Matrix4x4 LightViewProjection, float ShadowTexel,
    bool Grading, Vector2 Resolution);
