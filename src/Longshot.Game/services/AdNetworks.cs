using Longshot.Platform.Ads;
using Longshot.Platform.Ads.MobileNet;
using Longshot.Platform.Ads.SocialNet;
using Longshot.Platform.Ads.VideoNet;
using Longshot.Runtime;

namespace Longshot;

public enum AdNetwork { VideoNet, SocialNet, MobileNet }

/// <summary>How the player ends a video: to the end, with the skip control, closed before the end, or the network failing.</summary>
public enum AdEnding { Watched, Skipped, ClosedEarly, Failed }

/// <summary>
/// The three local ad networks of one game, their shared screen and their settings from ads.json.
/// Created once with the world; the rewarded video broker finds them among the world's services.
/// </summary>
public sealed class AdNetworks
{
    private readonly AdFill videoFill;
    private readonly AdFill socialFill;
    private readonly AdFill mobileFill;

    private AdNetworks(World world, AdsSettings settings)
    {
        Settings = settings;
        Screen = AdScreen.Create(world);
        videoFill = new AdFill(settings.VideoNet.FillRate, seed: 101);
        socialFill = new AdFill(settings.SocialNet.FillRate, seed: 202);
        mobileFill = new AdFill(settings.MobileNet.FillRate, seed: 303);
        VideoNet = new VideoNetAds(Screen, settings.VideoNet, videoFill, new[] { settings.VideoNetPlacementId });
        SocialNet = new SocialNetAds(Screen, settings.SocialNet, socialFill, settings.TestMode);
        MobileNet = new MobileNetAds(Screen, settings.MobileNet, mobileFill, world.Scheduler.PostToMainThread);
    }

    /// <summary>Reads ads.json from the data directory and registers the networks with the world.</summary>
    public static AdNetworks Create(World world, string dataDirectory)
    {
        var settings = AdsSettingsFile.Load(dataDirectory, world.Log.Write);
        if (!settings.TestMode)
            world.Log.Write("Ads run in live mode on the local VideoNet, SocialNet and MobileNet networks; no ad service is contacted.");
        var networks = new AdNetworks(world, settings);
        world.Services.Set(networks);
        return networks;
    }

    public AdsSettings Settings { get; }
    public AdScreen Screen { get; }
    public VideoNetAds VideoNet { get; }
    public SocialNetAds SocialNet { get; }
    public MobileNetAds MobileNet { get; }

    /// <summary>Whether that network's loads not yet finished, and later ones, find a video.</summary>
    public void SetFill(AdNetwork network, bool hasVideo) => FillOf(network).Force(hasVideo);

    public bool IsShowing => Screen.IsShowing;

    public AdNetwork? Showing => Screen.Current?.NetworkName switch
    {
        VideoNetAds.NetworkName => AdNetwork.VideoNet,
        SocialNetAds.NetworkName => AdNetwork.SocialNet,
        MobileNetAds.NetworkName => AdNetwork.MobileNet,
        _ => null,
    };

    /// <summary>Ends the video on screen as the player would; each network sends its own notifications.</summary>
    public void End(AdEnding ending)
    {
        var playing = Screen.Current ?? throw new InvalidOperationException("No video is on screen.");
        switch (ending)
        {
            case AdEnding.Watched: playing.Watch(); break;
            case AdEnding.Skipped: playing.Skip(); break;
            case AdEnding.ClosedEarly: playing.CloseEarly(); break;
            case AdEnding.Failed: playing.Fail(); break;
            default: throw new ArgumentOutOfRangeException(nameof(ending), ending, null);
        }
    }

    private AdFill FillOf(AdNetwork network) => network switch
    {
        AdNetwork.VideoNet => videoFill,
        AdNetwork.SocialNet => socialFill,
        AdNetwork.MobileNet => mobileFill,
        _ => throw new ArgumentOutOfRangeException(nameof(network), network, null),
    };
}
