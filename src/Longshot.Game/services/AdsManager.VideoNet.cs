using Longshot.Platform.Ads.VideoNet;

namespace Longshot.Services;

/// <summary>VideoNet: initialised once with the game id and test flag; it reloads its placement by itself.</summary>
public sealed partial class AdsManager : IVideoNetListener
{
    private void InitVideoNetAds()
    {
        gameId = videoNetAndroidID;
        var videoNet = networks!.VideoNet;
        if (videoNet.IsSupported && !videoNet.IsInitialized)
        {
            videoNet.AddListener(this);
            videoNet.Initialize(gameId, testMode);
        }
    }

    public bool IsVideoNetRewardedAdAvailable() => networks?.VideoNet.IsReady(myPlacementId) ?? false;

    public void ShowVideoNetRewardedVideo()
    {
        if (IsVideoNetRewardedAdAvailable()) networks!.VideoNet.Show(myPlacementId);
    }

    void IVideoNetListener.OnVideoNetReady(string placementId) { }

    void IVideoNetListener.OnVideoNetError(string message) { }

    void IVideoNetListener.OnVideoNetStarted(string placementId) { }

    // Only a video watched to the end pays; which placement it was does not matter.
    void IVideoNetListener.OnVideoNetFinished(string placementId, VideoNetShowResult result)
    {
        if (result == VideoNetShowResult.Finished) GiveReward();
    }
}
