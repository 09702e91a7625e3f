/*
 * Hands out the materials a character's parts are drawn with: four fixed ones for the rifle, and
 * others made on demand and cached by colour in For. Callers get the shared instance, so altering
 * one changes each part that uses it.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>One shared material per colour, so characters of the same look batch together.</summary>
internal static class KitMaterials
{
    private static readonly Dictionary<Color, Material> byColor = new();
    private static readonly object gate = new();

    public static readonly Material Gunmetal = new("Gunmetal", new Color(0.13f, 0.13f, 0.14f)) { Smoothness = 0.6f };
    public static readonly Material Wood = new("Rifle Stock", new Color(0.36f, 0.24f, 0.14f)) { Smoothness = 0.35f };
    public static readonly Material Lens = new("Scope Lens", new Color(0.2f, 0.35f, 0.45f)) { Smoothness = 0.9f };
    public static readonly Material Glint = new("Scope Glint", new Color(1f, 1f, 0.9f)) { Unlit = true, Emission = new Color(1f, 1f, 0.85f) };

    public static Material For(Color color)
    {
        lock (gate)
        {
            if (!byColor.TryGetValue(color, out var m))
            {
                // The name rounds to two decimals but the lookup uses the colour itself, so two
                // materials can share a name.
                m = new Material($"Cloth {color.R:0.00} {color.G:0.00} {color.B:0.00}", color);
                byColor[color] = m;
            }
            return m;
        }
    }
}
