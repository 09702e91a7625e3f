using System.Globalization;

namespace Longshot.Frontend;

/// <summary>
/// What a player name may be: up to <see cref="MaxLength"/> characters as a reader counts them
/// (an accented letter or an emoji is one), no control characters and no half of a character pair,
/// so it always fits the top bar beside the cash counter.
/// </summary>
public static class PlayerNames
{
    public const int MaxLength = 16;

    public static bool IsValid(string? name) =>
        !string.IsNullOrEmpty(name) && IsWhole(name) && new StringInfo(name).LengthInTextElements <= MaxLength;

    /// <summary>No control characters and no lone halves of a surrogate pair.</summary>
    public static bool IsWhole(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsControl(c)) return false;
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c)) return false;
        }
        return true;
    }

    /// <summary>A short reason for the log, never the name itself in full.</summary>
    public static string Describe(string? name) =>
        string.IsNullOrEmpty(name) ? "empty" : !IsWhole(name) ? "it holds control or broken characters" : $"{new StringInfo(name).LengthInTextElements} characters long";
}
