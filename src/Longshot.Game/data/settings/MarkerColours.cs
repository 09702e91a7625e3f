using Longshot.Runtime;

namespace Longshot.Data;

/// <summary>
/// Colours offered for the enemy marker, from a palette that colour-blind players tell apart from
/// the scenery's greens and browns (the first is the default).
/// </summary>
public static class MarkerColours
{
    public static readonly string[] Names = { "ORANGE", "SKY BLUE", "YELLOW", "MAGENTA", "WHITE" };

    private static readonly Color[] colours =
    {
        new(0.90f, 0.62f, 0.00f),
        new(0.34f, 0.71f, 0.91f),
        new(0.94f, 0.89f, 0.26f),
        new(0.80f, 0.47f, 0.65f),
        new(0.97f, 0.97f, 0.97f),
    };

    public static int Count => colours.Length;

    public static Color Of(int index) => colours[Math.Clamp(index, 0, colours.Length - 1)];
}
