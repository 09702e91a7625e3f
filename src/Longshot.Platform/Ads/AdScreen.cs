using Longshot.Platform.Ads.Overlay;
using Longshot.Runtime;

namespace Longshot.Platform.Ads;

/// <summary>
/// What the three networks share: a real-time clock for their loads (ads do not slow down with
/// the game's time scale), the one full-screen slot a video plays in, and the log.
/// </summary>
public sealed class AdScreen
{
    private readonly World world;
    private readonly List<(double Due, Action Step)> pending = new();
    private readonly List<Action> due = new();

    private AdScreen(World world) => this.world = world;

    /// <summary>Creates the screen and its overlay object, kept across every scene load.</summary>
    public static AdScreen Create(World world)
    {
        var screen = new AdScreen(world);
        screen.Overlay = AdOverlay.Create(world, screen);
        return screen;
    }

    public double Now { get; private set; }
    public AdPlayback? Current { get; private set; }
    public AdOverlay Overlay { get; private set; } = null!;
    public bool IsShowing => Current is not null;

    public void Log(string line) => world.Log.Write(line);

    /// <summary>Runs <paramref name="step"/> after <paramref name="seconds"/> real seconds, on the main thread.</summary>
    public void After(float seconds, Action step) => pending.Add((Now + Math.Max(0f, seconds), step));

    /// <summary>Puts a video on screen; false when another one is already showing.</summary>
    public bool TryPlay(AdPlayback playback)
    {
        if (Current is not null) return false;
        Current = playback;
        return true;
    }

    internal void Remove(AdPlayback playback)
    {
        if (Current == playback) Current = null;
    }

    /// <summary>Once per frame with the real frame time: finished loads report, the clip runs on.</summary>
    public void Tick(float unscaledSeconds)
    {
        Now += Math.Max(0f, unscaledSeconds);
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Due > Now) continue;
            due.Add(pending[i].Step);
            pending.RemoveAt(i);
        }
        // Oldest first, as they were asked for.
        for (int i = due.Count - 1; i >= 0; i--) Run(due[i]);
        due.Clear();
        if (Current is { } playing && playing.Clip.Advance(unscaledSeconds)) Run(playing.ClipEnded);
    }

    private void Run(Action step)
    {
        try { step(); }
        catch (Exception e) when (!world.ComponentErrorsAreFatal)
        {
            Log($"{e.GetType().Name} in an ad network notification: {e.Message}");
        }
    }
}
