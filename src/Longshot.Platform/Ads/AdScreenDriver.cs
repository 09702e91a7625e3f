using Longshot.Runtime;

namespace Longshot.Platform.Ads;

/// <summary>Ticks the ad screen once per frame, late, with the real frame time.</summary>
public sealed class AdScreenDriver : Component
{
    public AdScreen Screen { get; set; } = null!;

    protected override void OnLateFrame() => Screen.Tick(Clock.UnscaledDeltaTime);
}
