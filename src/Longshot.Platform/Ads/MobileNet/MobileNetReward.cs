namespace Longshot.Platform.Ads.MobileNet;

/// <summary>The reward an ad unit is set up to grant: an amount and a type name.</summary>
public sealed record MobileNetReward(double Amount, string Type);
