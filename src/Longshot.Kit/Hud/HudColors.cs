/*
 * Keeps the HUD's shared colours together, so that Hurt, for example, is the same red for an empty
 * magazine, a kill and low health; a fourth number is the opacity.
 */
using Longshot.Runtime;

namespace Longshot.Kit.Hud;

internal static class HudColors
{
    public static readonly Color Panel = new(0.05f, 0.06f, 0.07f, 0.55f);
    public static readonly Color Text = new(0.95f, 0.95f, 0.9f);
    public static readonly Color Dim = new(0.75f, 0.78f, 0.75f);
    public static readonly Color Healthy = new(0.35f, 0.8f, 0.35f);
    public static readonly Color Hurt = new(0.9f, 0.2f, 0.15f);
    public static readonly Color Warning = new(1f, 0.75f, 0.2f);
    public static readonly Color Reticle = new(0.02f, 0.02f, 0.02f, 0.95f);
    public static readonly Color Crosshair = new(1f, 1f, 1f, 0.85f);
}
