/*
 * Holds the surfaces the showroom scene is dressed with as one bundle, so that BuildWorld can hand
 * them to its props by name. Props that use the same member share one Material object: the plinths
 * and the towers both get Concrete, so a change to that object reaches both.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Diagnostics;

/// <summary>One material of each kind the renderer draws: every pattern, gloss, emission, unlit and transparent.</summary>
internal sealed record ShowroomMaterials(
    Material Ground, Material Concrete, Material Bricks, Material Stripes, Material Checker, Material Planks,
    Material Tiles, Material Noise, Material Glossy, Material Emissive, Material Unlit, Material Glass,
    Material Crate, Material Accent)
{
    /// <summary>
    /// Each call builds a fresh set, so call it once per scene and pass the result around; the
    /// materials of two calls are not shared. Named arguments tie each material to its slot, which
    /// matters because the parameters all have the same type and a swap would still compile. Glass
    /// is given as four components to carry its alpha of 0.35, and Emissive pairs a dark base with
    /// a bright emission.
    /// </summary>
    public static ShowroomMaterials Create() => new(
        Ground: new Material("Ground", Color.FromHex("#6E7A5A")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#525C40"), PatternScale = 0.25f, Smoothness = 0.05f },
        Concrete: new Material("Concrete", Color.FromHex("#8C8F91")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#6F7376"), PatternScale = 0.8f, Smoothness = 0.1f },
        Bricks: new Material("Bricks", Color.FromHex("#9A5B45")) { Pattern = SurfacePattern.Bricks, PatternColor = Color.FromHex("#C9BFAE"), PatternScale = 0.6f },
        Stripes: new Material("Stripes", Color.FromHex("#2F3E4E")) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex("#E8A33D"), PatternScale = 0.8f, Smoothness = 0.4f },
        Checker: new Material("Checker", Color.FromHex("#EDE8DF")) { Pattern = SurfacePattern.Checker, PatternColor = Color.FromHex("#253241"), PatternScale = 1.5f },
        Planks: new Material("Planks", Color.FromHex("#A0764A")) { Pattern = SurfacePattern.Planks, PatternColor = Color.FromHex("#6B4A2B"), PatternScale = 0.7f },
        Tiles: new Material("Tiles", Color.FromHex("#B8B2A6")) { Pattern = SurfacePattern.Tiles, PatternColor = Color.FromHex("#5E5A52"), PatternScale = 1f, Smoothness = 0.5f },
        Noise: new Material("Camo", Color.FromHex("#5F6B4A")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#3A4030"), PatternScale = 1.2f },
        Glossy: new Material("Glossy", Color.FromHex("#B23A3A")) { Smoothness = 0.95f },
        Emissive: new Material("Emissive", Color.FromHex("#402A10")) { Emission = Color.FromHex("#FFB347") },
        Unlit: new Material("Unlit", Color.FromHex("#E8A33D")) { Unlit = true },
        Glass: new Material("Glass", new Color(0.55f, 0.75f, 0.85f, 0.35f)) { Transparent = true, Smoothness = 0.9f },
        Crate: new Material("Crate", Color.FromHex("#7C6A46")) { Pattern = SurfacePattern.Planks, PatternColor = Color.FromHex("#54452C"), PatternScale = 1.2f },
        Accent: new Material("Accent", Color.FromHex("#E8A33D")) { Smoothness = 0.7f });
}
