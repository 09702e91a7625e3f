namespace Longshot.Platform.Ads.VideoNet;

/// <summary>What VideoNet tells its listeners, always on the main thread.</summary>
public interface IVideoNetListener
{
    void OnVideoNetReady(string placementId);
    void OnVideoNetError(string message);
    void OnVideoNetStarted(string placementId);
    void OnVideoNetFinished(string placementId, VideoNetShowResult result);
}
