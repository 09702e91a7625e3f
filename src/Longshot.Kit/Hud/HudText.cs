namespace Longshot.Kit.Hud;

/// <summary>HUD strings, made only when the value they show changes, from small caches.</summary>
internal static class HudText
{
    private static readonly string[] counts = MakeCounts(200);

    public static string Health(int value) => value >= 0 && value < 1000 ? HealthCache[value] : value.ToString();

    public static string Count(int value) => value >= 0 && value < counts.Length ? counts[value] : value.ToString();

    private static readonly string[] HealthCache = MakeCounts(1000);

    /// <summary>Makes the caches now (about 40 KB of strings), so the HUD's first frame in play does not.</summary>
    public static void Prepare() => _ = HealthCache.Length + counts.Length;

    private static string[] MakeCounts(int n)
    {
        var s = new string[n];
        for (int i = 0; i < n; i++) s[i] = i.ToString();
        return s;
    }
}
