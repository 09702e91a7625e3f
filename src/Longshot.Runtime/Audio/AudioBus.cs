namespace Longshot.Runtime.Audio;

/// <summary>Which volume setting a source follows: music, or everything else (effects, voices, ambience).</summary>
public enum AudioBus { Effects, Music }
