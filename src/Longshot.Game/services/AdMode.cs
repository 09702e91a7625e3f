namespace Longshot.Services;

/// <summary>Whether the ad networks serve test videos or live ones.</summary>
public enum AdMode
{
    TestMode = 0,
    LiveMode = 1,
}
