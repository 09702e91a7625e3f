/*
 * Keeps a load cycle going for each placement. Initialize starts the loads, and Load either marks
 * a placement ready or schedules itself again. Show hands a VideoNetPlayback to the screen, and
 * that playback calls Ended, which reports the result and starts the next load.
 */
using Longshot.Runtime;

namespace Longshot.Platform.Ads.VideoNet;

/// <summary>
/// The local VideoNet network. Once initialised it keeps its placements loaded by itself: each
/// one loads, becomes ready, and after every show (or failed load) loads again.
/// </summary>
public sealed class VideoNetAds
{
    public const string NetworkName = "VideoNet";

    private static readonly AdLook look = new(Color.FromHex("#1E6BFF"), Color.FromHex("#00C2D1"), "Watch to the end to earn your reward");

    private readonly AdScreen screen;
    private readonly NetworkSettings settings;
    private readonly AdFill fill;
    private readonly IReadOnlyList<string> placements;
    /// <summary>
    /// Placements holding a video: Load adds them, and a show that starts takes them out.
    /// </summary>
    private readonly HashSet<string> ready = new();
    private readonly List<IVideoNetListener> listeners = new();

    public VideoNetAds(AdScreen screen, NetworkSettings settings, AdFill fill, IReadOnlyList<string> placements)
    {
        this.screen = screen;
        this.settings = settings;
        this.fill = fill;
        this.placements = placements;
    }

    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }
    public bool TestMode { get; private set; }
    public string GameId { get; private set; } = "";

    public void AddListener(IVideoNetListener listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void RemoveListener(IVideoNetListener listener) => listeners.Remove(listener);

    public void Initialize(string gameId, bool testMode)
    {
        // A second call would start a second load cycle for each placement, so it is ignored along
        // with its arguments.
        if (IsInitialized) return;
        IsInitialized = true;
        GameId = gameId;
        TestMode = testMode;
        foreach (var placement in placements) Load(placement);
    }

    public bool IsReady(string placementId) => ready.Contains(placementId);

    public void Show(string placementId)
    {
        // Also catches ids outside the configured placements and any call before Initialize, as
        // neither has been loaded.
        if (!ready.Contains(placementId))
        {
            Notify(l => l.OnVideoNetError($"Placement '{placementId}' is not ready."));
            return;
        }
        var playback = new VideoNetPlayback(screen, this, placementId, TestMode, look, settings.ClipSeconds);
        if (!screen.TryPlay(playback))
        {
            Notify(l => l.OnVideoNetError("Another video is already on screen."));
            return;
        }
        // Removed only after the screen accepts the video, so a refused show leaves the placement
        // ready.
        ready.Remove(placementId);
        Notify(l => l.OnVideoNetStarted(placementId));
    }

    internal void Ended(string placementId, VideoNetShowResult result)
    {
        // Listeners hear the result before the reload is scheduled, so a Show of this placement
        // from their handler gets the not-ready error.
        Notify(l => l.OnVideoNetFinished(placementId, result));
        Load(placementId);
    }

    /// <summary>
    /// Retries have no limit, but each waits LoadSeconds again.
    /// </summary>
    private void Load(string placementId) => screen.After(settings.LoadSeconds, () =>
    {
        if (fill.NextLoadFinds())
        {
            ready.Add(placementId);
            Notify(l => l.OnVideoNetReady(placementId));
        }
        else
        {
            Notify(l => l.OnVideoNetError($"No fill for placement '{placementId}'."));
            Load(placementId);
        }
    });

    private void Notify(Action<IVideoNetListener> notification)
    {
        // Loops over a copy, so listeners may add or remove themselves while being notified; one
        // removed midway still gets this notification.
        foreach (var listener in listeners.ToArray()) notification(listener);
    }
}
