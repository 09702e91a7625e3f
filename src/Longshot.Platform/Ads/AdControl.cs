namespace Longshot.Platform.Ads;

/// <summary>The one button a video offers at a given moment, and a short line beside it.</summary>
public readonly record struct AdControl(bool Visible, string Caption, string Hint)
{
    public static AdControl Hidden(string hint) => new(false, "", hint);
    public static AdControl Shown(string caption, string hint) => new(true, caption, hint);
}
