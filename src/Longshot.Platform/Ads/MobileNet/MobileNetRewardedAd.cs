/*
 * Runs one rewarded ad from load to close. LoadAd schedules a delayed callback on the network's
 * screen, where the fill decides between loaded and failed. Show wraps the ad in a
 * MobileNetPlayback, which reports back through the Raise methods. The flags loading, IsLoaded and
 * WasShown decide which calls are accepted.
 */
namespace Longshot.Platform.Ads.MobileNet;

/// <summary>
/// One MobileNet rewarded ad: loads with a request, shows once. Notifications are events raised
/// on the main thread; a show before the ad has loaded simply shows nothing.
/// </summary>
public sealed class MobileNetRewardedAd
{
    private readonly MobileNetAds network;
    private bool loading;

    internal MobileNetRewardedAd(MobileNetAds network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }
    public bool IsLoaded { get; private set; }
    public bool WasShown { get; private set; }
    public MobileNetAdRequest? Request { get; private set; }

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<string>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<string>? OnAdFailedToShow;
    public event EventHandler<MobileNetReward>? OnUserEarnedReward;
    public event EventHandler<EventArgs>? OnAdClosed;

    private bool IsSampleUnit => AdUnitId == MobileNetAds.SampleRewardedAdUnit;

    public void LoadAd(MobileNetAdRequest request)
    {
        // A failed load leaves all three flags false, so LoadAd may be tried again on the same
        // object; once shown, a new ad object is needed.
        if (loading || IsLoaded || WasShown) return;
        loading = true;
        Request = request;
        network.Screen.After(network.Settings.LoadSeconds, () =>
        {
            loading = false;
            if (network.Fill.NextLoadFinds())
            {
                IsLoaded = true;
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            }
            else OnAdFailedToLoad?.Invoke(this, "No fill");
        });
    }

    public void Show()
    {
        if (!IsLoaded) return;
        var playback = new MobileNetPlayback(network.Screen, this, IsSampleUnit, network.Settings.ClipSeconds);
        if (!network.Screen.TryPlay(playback))
        {
            // IsLoaded stays true here, so Show can be repeated when the screen is free.
            OnAdFailedToShow?.Invoke(this, "Another ad is already on screen.");
            return;
        }
        IsLoaded = false;
        WasShown = true;
        OnAdOpening?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Called when the clip ends, not when the player closes it, so a handler must not expect
    /// OnAdClosed to have come first.
    /// </summary>
    internal void RaiseEarned() => OnUserEarnedReward?.Invoke(this, MobileNetAds.UnitReward);
    internal void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);
    internal void RaiseFailedToShow(string message) => OnAdFailedToShow?.Invoke(this, message);
}
