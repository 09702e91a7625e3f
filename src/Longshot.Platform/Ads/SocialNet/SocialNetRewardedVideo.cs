using Longshot.Runtime;

namespace Longshot.Platform.Ads.SocialNet;

/// <summary>
/// One SocialNet rewarded video: loads once, shows once. Its notifications are plain callbacks
/// set by the owner, delivered on the main thread while the scene object it is attached to lives.
/// </summary>
public sealed class SocialNetRewardedVideo
{
    private readonly SocialNetAds network;
    private SceneObject? attachedTo;
    private bool loading;

    internal SocialNetRewardedVideo(SocialNetAds network, string placementId)
    {
        this.network = network;
        PlacementId = placementId;
    }

    public string PlacementId { get; }
    public bool IsLoaded { get; private set; }
    public bool WasShown { get; private set; }

    public Action? Loaded { get; set; }
    public Action<string>? FailedToLoad { get; set; }
    public Action? ImpressionLogged { get; set; }
    public Action? Clicked { get; set; }
    public Action? RewardValidated { get; set; }
    public Action? RewardNotValidated { get; set; }
    public Action? Closed { get; set; }
    public Action? ActivityDestroyed { get; set; }

    /// <summary>Ties the video to a scene object: once that object is gone the video falls silent.</summary>
    public void AttachTo(SceneObject owner) => attachedTo = owner;

    public void Load()
    {
        if (loading || IsLoaded || WasShown) return;
        loading = true;
        network.Screen.After(network.Settings.LoadSeconds, () =>
        {
            loading = false;
            if (network.Fill.NextLoadFinds())
            {
                IsLoaded = true;
                Raise(Loaded);
            }
            else if (IsAlive) FailedToLoad?.Invoke("No fill");
        });
    }

    /// <summary>Shows the loaded video; false, with nothing shown, when it is not loaded or another video is on screen.</summary>
    public bool Show()
    {
        if (!IsLoaded) return false;
        if (!network.Screen.TryPlay(new SocialNetPlayback(network.Screen, this, network.TestMode, network.Settings.ClipSeconds))) return false;
        IsLoaded = false;
        WasShown = true;
        Raise(ImpressionLogged);
        return true;
    }

    private bool IsAlive => attachedTo is not { IsDestroyed: true };

    internal void Raise(Action? notification)
    {
        if (IsAlive) notification?.Invoke();
    }
}
