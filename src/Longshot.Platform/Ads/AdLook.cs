using Longshot.Runtime;

namespace Longshot.Platform.Ads;

/// <summary>A network's card colours: the card drifts from one to the other while the video runs.</summary>
public readonly record struct AdLook(Color From, Color To, string Tagline);
