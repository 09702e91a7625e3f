using Longshot.Runtime;

namespace Longshot.Platform.Ads.MobileNet;

/// <summary>
/// The local MobileNet network. Its initialisation reports from a worker thread, as the real kind
/// of SDK does, so callers must hop back to the main thread with <see cref="RunOnMainThread"/>.
/// </summary>
public sealed class MobileNetAds
{
    public const string NetworkName = "MobileNet";

    /// <summary>The network's published sample unit: always fills with a test video.</summary>
    public const string SampleRewardedAdUnit = "mobilenet-sample/rewarded-video";

    internal static readonly AdLook Look = new(Color.FromHex("#12A150"), Color.FromHex("#B5D334"), "Play free today");
    internal static readonly MobileNetReward UnitReward = new(10, "coins");

    private readonly Action<Action> postToMainThread;

    public MobileNetAds(AdScreen screen, NetworkSettings settings, AdFill fill, Action<Action> postToMainThread)
    {
        Screen = screen;
        Settings = settings;
        Fill = fill;
        this.postToMainThread = postToMainThread;
    }

    internal AdScreen Screen { get; }
    internal NetworkSettings Settings { get; }
    internal AdFill Fill { get; }
    public bool IsInitialized { get; private set; }

    /// <summary>Whether the app pauses while a full-screen ad is in front; only phones of one kind honour it.</summary>
    public bool PausesAppOnIos { get; private set; }

    public void SetPausesAppOnIos(bool pause) => PausesAppOnIos = pause;

    /// <summary>
    /// Initialises the network; <paramref name="onComplete"/> runs on a worker thread during the
    /// next frame. The main thread waits for that worker, so when it reports is the same every run.
    /// </summary>
    public void Initialize(Action<MobileNetInitStatus> onComplete) => Screen.After(0f, () =>
    {
        if (IsInitialized) return;
        IsInitialized = true;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try { onComplete(new MobileNetInitStatus(true, Environment.CurrentManagedThreadId)); }
            catch (Exception e) { failure = e; }
        }) { IsBackground = true, Name = "MobileNet initialisation" };
        worker.Start();
        worker.Join();
        if (failure is not null) Screen.Log($"{failure.GetType().Name} in MobileNet's initialisation handler: {failure.Message}");
    });

    /// <summary>The network's main-thread executor: runs the action during the next frame update.</summary>
    public void RunOnMainThread(Action action) => postToMainThread(action);

    /// <summary>The ad unit of the latest ad object, as the network's dashboard would show it.</summary>
    public string? LastAdUnitId { get; private set; }

    public MobileNetRewardedAd CreateRewardedAd(string adUnitId)
    {
        LastAdUnitId = adUnitId;
        return new MobileNetRewardedAd(this, adUnitId);
    }
}
