/*
 * Carries the five colours that CharacterTemplates hands to HumanoidRig.Build when it makes a
 * character's body. A look is an immutable value compared colour by colour, so one preset can
 * serve many characters.
 */
using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>The colours of a humanoid: two-tone clothing, skin, gear and headwear.</summary>
public readonly record struct CharacterLook(Color Shirt, Color Trousers, Color Skin, Color Gear, Color Headwear)
{
    /// <summary>
    /// Used by CharacterTemplates.Player when the caller passes no look.
    /// </summary>
    public static readonly CharacterLook Operative = new(
        new Color(0.28f, 0.34f, 0.24f), new Color(0.36f, 0.32f, 0.25f), new Color(0.80f, 0.62f, 0.50f),
        new Color(0.16f, 0.17f, 0.15f), new Color(0.22f, 0.26f, 0.19f));

    public static readonly CharacterLook Insurgent = new(
        new Color(0.52f, 0.20f, 0.16f), new Color(0.22f, 0.22f, 0.26f), new Color(0.62f, 0.45f, 0.34f),
        new Color(0.12f, 0.11f, 0.10f), new Color(0.15f, 0.15f, 0.17f));

    public static readonly CharacterLook Guard = new(
        new Color(0.30f, 0.33f, 0.42f), new Color(0.18f, 0.19f, 0.22f), new Color(0.70f, 0.53f, 0.42f),
        new Color(0.10f, 0.10f, 0.11f), new Color(0.42f, 0.36f, 0.26f));
}
