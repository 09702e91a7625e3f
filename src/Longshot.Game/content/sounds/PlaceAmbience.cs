using Longshot.Runtime.Audio;

namespace Longshot.Content.Sounds;

/// <summary>A call of a place's soundscape and its takes: the same cry, never twice alike.</summary>
public sealed record PlaceCall(CallLayer Layer, AudioClip[] Takes);

/// <summary>A place's rendered soundscape: the stereo loop of its beds, and its calls.</summary>
public sealed record PlaceAmbience(AudioClip Bed, PlaceCall[] Calls);
