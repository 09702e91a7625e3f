/*
 * Holds the materials as static fields, created once for the class, so code that builds rifles
 * shares them instead of making its own.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>The rifles' metal and glass; their stocks' materials are <see cref="RifleFurniture"/>.</summary>
internal static class GunMaterials
{
    public static readonly Material Metal = new("Gunmetal", Color.FromHex("#2B2F33")) { Smoothness = 0.7f };
    public static readonly Material Steel = new("Gun Steel", Color.FromHex("#4A5158")) { Smoothness = 0.8f };
    public static readonly Material Black = new("Gun Polymer", Color.FromHex("#1C1E20")) { Smoothness = 0.3f };
    /// <summary>
    /// Emission gives the glass a dark blue glow of its own, besides the light it reflects.
    /// </summary>
    public static readonly Material Lens = new("Scope Lens", Color.FromHex("#3B6E8F")) { Emission = Color.FromHex("#1D4A66"), Smoothness = 0.95f };
}
