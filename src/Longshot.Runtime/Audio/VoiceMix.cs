namespace Longshot.Runtime.Audio;

/// <summary>
/// How one voice is heard: <see cref="Gain"/> 0..1 after every volume and the distance,
/// <see cref="Pan"/> -1 (left) .. 1 (right), <see cref="Pitch"/> as a playback-rate factor.
/// </summary>
public readonly record struct VoiceMix(float Gain, float Pan, float Pitch)
{
    /// <summary>Balance law: the centre plays at full gain on both sides, a side fades the other out.</summary>
    public float LeftGain => Gain * Math.Clamp(1f - Pan, 0f, 1f);
    public float RightGain => Gain * Math.Clamp(1f + Pan, 0f, 1f);
}
