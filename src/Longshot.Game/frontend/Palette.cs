/*
 * Holds the colours shared by the menu screens and dialogs as fixed, read-only values. Changing
 * one recolours every place that uses it.
 */
using Longshot.Runtime;

namespace Longshot.Frontend;

/// <summary>The game's colours (see docs/style.md): deep slate panels, a warm amber accent, off-white text.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromHex("#0E1319");
    public static readonly Color Slate = Color.FromHex("#18212B");
    public static readonly Color SlateLight = Color.FromHex("#253241");
    public static readonly Color Steel = Color.FromHex("#3A4A5C");
    public static readonly Color Amber = Color.FromHex("#E8A33D");
    public static readonly Color AmberDark = Color.FromHex("#A86F1E");
    public static readonly Color Text = Color.FromHex("#EDE8DF");
    public static readonly Color TextDim = Color.FromHex("#9AA6B2");
    public static readonly Color Danger = Color.FromHex("#D9534F");
    public static readonly Color Success = Color.FromHex("#5CB85C");
    /// <summary>
    /// The backdrop behind dialogs. At an alpha of 0.82 about 18 percent of the screen below still
    /// shows through, so the player can see what the dialog covers.
    /// </summary>
    public static readonly Color Scrim = new(0.03f, 0.05f, 0.07f, 0.82f);
}
