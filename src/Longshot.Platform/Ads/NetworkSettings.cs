namespace Longshot.Platform.Ads;

/// <summary>How one local ad network behaves: how often a load finds a video, how long it takes, how long a video runs.</summary>
public sealed record NetworkSettings(float FillRate, float LoadSeconds, float ClipSeconds)
{
    public const float MaxLoadSeconds = 60f;
    public const float MinClipSeconds = 1f;
    public const float MaxClipSeconds = 120f;
}
