using System.Globalization;

namespace Longshot.Kit.Hud;

/// <summary>HUD strings, made only when the value they show changes, from small caches.</summary>
internal static class HudText
{
    private static readonly string[] counts = MakeCounts(200);

    public static string Health(int value) => value >= 0 && value < 1000 ? HealthCache[value] : value.ToString();

    public static string Count(int value) => value >= 0 && value < counts.Length ? counts[value] : value.ToString();

    private static readonly string[] HealthCache = MakeCounts(1000);

    /// <summary>"412 m": whole metres out to a round's farthest carry.</summary>
    public static string Metres(int value) => value >= 0 && value < metres.Length ? metres[value] : value + " m";

    /// <summary>"4.2 m/s" from tenths of a metre a second.</summary>
    public static string Speed(int tenths) => tenths >= 0 && tenths < speeds.Length ? speeds[tenths] : (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture) + " m/s";

    private static readonly string[] metres = Make(3001, i => i.ToString(CultureInfo.InvariantCulture) + " m");
    private static readonly string[] speeds = Make(301, i => (i / 10).ToString(CultureInfo.InvariantCulture) + "." + (i % 10).ToString(CultureInfo.InvariantCulture) + " m/s");

    /// <summary>Makes the caches now (about 200 KB of strings), so the HUD's first frame in play does not.</summary>
    public static void Prepare() => _ = HealthCache.Length + counts.Length + metres.Length + speeds.Length;

    private static string[] Make(int n, Func<int, string> text)
    {
        var s = new string[n];
        for (int i = 0; i < n; i++) s[i] = text(i);
        return s;
    }

    private static string[] MakeCounts(int n)
    {
        var s = new string[n];
        for (int i = 0; i < n; i++) s[i] = i.ToString();
        return s;
    }
}
