/*
 * Runs the SocialNet video through a cycle of request, load, show and delayed request. The
 * broker's first frame makes the first request, and the Loaded callback raises the flag that
 * availability and showing depend on. Closing the video pays through GiveReward, using the purpose
 * stored at that moment.
 */
namespace Longshot.Services;

/// <summary>SocialNet: one video object per load; a close counts as earned, and a show schedules the next load.</summary>
public sealed partial class AdsManager
{
    private const float SocialNetReloadDelay = 3f;

    public bool IsSocialNetRewardedVideoAvailable() => isSocialNetRewardedVideoLoaded;

    public void ShowSocialNetRewardedVideo()
    {
        if (isSocialNetRewardedVideoLoaded)
        {
            // The flag is raised only by a video's Loaded callback, after the field is assigned,
            // so the field is not null here.
            rewardedVideoAd!.Show();
            isSocialNetRewardedVideoLoaded = false;
        }
        // Scheduled even when nothing was loaded to show.
        Invoke(nameof(RequestSocialNetRewardedVideo), SocialNetReloadDelay);
    }

    private void RequestSocialNetRewardedVideo()
    {
        if (networks is null) return;
        var video = networks.SocialNet.CreateRewardedVideo(socialNetAndroidRewardVideo);
        rewardedVideoAd = video;
        video.AttachTo(Owner);
        // The callbacks are set before Load is called, so an early result still finds its handler.
        video.Loaded = () =>
        {
            World.Log.Write("RewardedVideo ad loaded.");
            isSocialNetRewardedVideoLoaded = true;
            didSocialNetRewardedVideoClosed = false;
        };
        video.FailedToLoad = error => World.Log.Write("RewardedVideo ad failed to load with error: " + error);
        video.ImpressionLogged = () => World.Log.Write("RewardedVideo ad logged impression.");
        video.Clicked = () => World.Log.Write("RewardedVideo ad clicked.");
        // Validation results are only logged; payment hangs on Closed alone.
        video.RewardValidated = () => World.Log.Write("Rewarded video ad validated by server");
        video.RewardNotValidated = () => World.Log.Write("Rewarded video ad not validated, or no response from server");
        video.Closed = () =>
        {
            World.Log.Write("Rewarded video ad did close.");
            // Set before paying, so a later ActivityDestroyed returns early instead of logging an
            // unrewarded exit.
            didSocialNetRewardedVideoClosed = true;
            GiveReward();
        };
        video.ActivityDestroyed = () =>
        {
            if (didSocialNetRewardedVideoClosed) return;
            World.Log.Write("Rewarded video activity destroyed without being closed first.");
            World.Log.Write("Game should resume. User should not get a reward.");
        };
        video.Load();
    }
}
