namespace Longshot.Platform.Ads;

/// <summary>
/// Whether a network's load finds a video: its fill rate drawn from a fixed seed, so runs repeat,
/// unless a forced answer is set. Asked when a load finishes, so forcing also decides loads under way.
/// </summary>
public sealed class AdFill
{
    private readonly float rate;
    private readonly Random random;
    private bool? forced;

    public AdFill(float rate, int seed)
    {
        this.rate = rate;
        random = new Random(seed);
    }

    public void Force(bool hasVideo) => forced = hasVideo;

    public bool NextLoadFinds()
    {
        if (forced is { } answer) return answer;
        if (rate >= 1f) return true;
        if (rate <= 0f) return false;
        return random.NextDouble() < rate;
    }
}
