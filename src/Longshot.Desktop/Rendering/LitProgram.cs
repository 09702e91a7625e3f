using System.Numerics;
using Raylib_cs;
using GameColor = Longshot.Runtime.Color;
using Material = Longshot.Runtime.Rendering.Material;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The lit shader for one kind of vertex input (plain or instanced), compiled up front for every set
/// of <see cref="LitFeatures"/> a material can need (so no mission frame compiles or allocates), with
/// one raylib material whose shader is switched to the variant each draw needs. A variant gets the frame's lighting the first time it
/// draws in a frame, and a material's uniforms only when it draws a different material from its last.
/// </summary>
public sealed unsafe class LitProgram : IDisposable
{
    private sealed class Variant(ShaderUniforms uniforms)
    {
        public ShaderUniforms Uniforms { get; } = uniforms;
        public long Frame { get; set; } = -1;
        public Material? Bound { get; set; }
    }

    private readonly string vertexSource;
    private readonly bool instanced;
    private readonly PatternTextures patterns;
    private readonly Variant?[] variants = new Variant?[LitFeaturesOf.Count];
    private Raylib_cs.Material material;
    private FrameLighting light;
    private long frame;

    public LitProgram(string vertexSource, PatternTextures patterns, bool instanced)
    {
        this.vertexSource = vertexSource;
        this.instanced = instanced;
        this.patterns = patterns;
        for (int i = 0; i < variants.Length; i++)
            if (LitFeaturesOf.IsUsed((LitFeatures)i)) variants[i] = Compile((LitFeatures)i);
        material = Raylib.LoadMaterialDefault();
        material.Shader = variants[0]!.Uniforms.Shader;
        // Until there is a shadow map the sampler still gets a texture of its own.
        SetShadowMap(patterns.White);
    }

    /// <summary>The material to draw with after <see cref="Bind"/>: its shader is the bound variant.</summary>
    public Raylib_cs.Material RaylibMaterial => material;

    public void SetShadowMap(Texture2D texture) => material.Maps[(int)MaterialMapIndex.Metalness].Texture = texture;

    public void BeginFrame(in FrameLighting lighting)
    {
        light = lighting;
        frame++;
    }

    /// <summary>Sets the colour (material × tint) for the next draw, the variant it needs, and that variant's uniforms where they changed.</summary>
    public void Bind(Material surface, GameColor tint)
    {
        var c = surface.Color;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(new GameColor(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = patterns.For(surface.Pattern);
        var variant = variants[(int)LitFeaturesOf.For(surface, light.Shadows, light.Grading)]!;
        material.Shader = variant.Uniforms.Shader;
        if (variant.Frame != frame)
        {
            variant.Frame = frame;
            variant.Bound = null;
            SetFrame(variant.Uniforms);
        }
        if (ReferenceEquals(surface, variant.Bound)) return;
        variant.Bound = surface;
        var u = variant.Uniforms;
        u.SetLinearRgba("patternColor", surface.PatternColor);
        u.Set("patternScale", surface.PatternScale);
        u.SetLinear("emission", surface.Emission);
        float smoothness = Math.Clamp(surface.Smoothness, 0f, 1f);
        u.Set("smoothness", smoothness);
        u.Set("shininess", 6f + 90f * smoothness);
    }

    private void SetFrame(ShaderUniforms u)
    {
        u.Set("sunDirection", light.SunDirection);
        u.Set("sunColor", light.SunColor);
        u.SetLinear("ambientSky", light.AmbientSky);
        u.SetLinear("ambientGround", light.AmbientGround);
        u.Set("viewPosition", light.Eye);
        u.SetLinear("fogColor", light.FogColor);
        u.Set("fogDensity", light.FogDensity);
        u.Set("resolution", light.Resolution);
        u.SetMatrix("lightViewProjection", light.LightViewProjection);
        u.Set("shadowTexel", light.ShadowTexel);
    }

    private Variant Compile(LitFeatures features)
    {
        var shader = Raylib.LoadShaderFromMemory(LitShaders.Compose(vertexSource, features), LitShaders.Compose(LitShaders.Fragment, features));
        if (instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        var uniforms = new ShaderUniforms(shader);
        // Looked up now, so a variant first drawn mid-mission does not grow its table of locations.
        foreach (var name in UniformNames) uniforms.Location(name);
        return new Variant(uniforms);
    }

    private static readonly string[] UniformNames =
    [
        "sunDirection", "sunColor", "ambientSky", "ambientGround", "viewPosition", "fogColor", "fogDensity", "resolution",
        "lightViewProjection", "shadowTexel", "patternColor", "patternScale", "emission", "smoothness", "shininess",
    ];

    public void Dispose()
    {
        foreach (var v in variants)
            if (v is not null) Raylib.UnloadShader(v.Uniforms.Shader);
        Raylib.MemFree(material.Maps);
    }
}

/// <summary>The lighting of one frame, shared by every lit draw.</summary>
public readonly record struct FrameLighting(
    Vector3 SunDirection, Vector3 SunColor, GameColor AmbientSky, GameColor AmbientGround, Vector3 Eye,
    GameColor FogColor, float FogDensity, bool Shadows, Matrix4x4 LightViewProjection, float ShadowTexel,
    bool Grading, Vector2 Resolution);
