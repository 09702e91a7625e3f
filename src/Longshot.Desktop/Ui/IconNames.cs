/*
 * Holds the string keys that join an image's icon name to a drawing routine. IconPainter.TryDraw
 * switches on these constants, and All repeats them as a list for code that needs to go through
 * them. Nothing links the three, so a new icon needs its constant, an entry in All and a case in
 * the switch.
 */
namespace Longshot.Desktop.Ui;

/// <summary>The procedural pictures an image can name in its Icon (listed in docs/style.md).</summary>
public static class IconNames
{
    public const string ScopeMask = "scope-mask";
    public const string Reticle = "reticle";
    public const string HitMarker = "hit-marker";
    public const string Pause = "pause";
    public const string Play = "play";
    public const string Coin = "coin";
    public const string Lock = "lock";
    public const string Star = "star";
    public const string Vignette = "vignette";
    public const string ArrowLeft = "arrow-left";
    public const string ArrowRight = "arrow-right";
    public const string ArrowUp = "arrow-up";
    public const string ArrowDown = "arrow-down";
    public const string Check = "check";
    public const string Close = "close";
    public const string Gear = "gear";
    public const string Medal = "medal";
    public const string Trophy = "trophy";
    public const string Skull = "skull";

    /// <summary>
    /// Kept by hand: TryDraw does not consult this list, so a name missing here still draws.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = new[]
    {
        ScopeMask, Reticle, HitMarker, Pause, Play, Coin, Lock, Star, Vignette, ArrowLeft, ArrowRight, ArrowUp, ArrowDown, Check, Close, Gear, Medal, Trophy, Skull,
    };
}
