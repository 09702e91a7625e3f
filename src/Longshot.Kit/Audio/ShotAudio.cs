using Longshot.Runtime.Audio;

namespace Longshot.Kit.Audio;

/// <summary>A shot as heard: the report from the shooter's source and, where the place has one, its echo.</summary>
internal static class ShotAudio
{
    public static void Play(AudioSource? source, AudioClip report, float volume)
    {
        if (source is null) return;
        source.PlayOneShot(report, volume);
        if (PlaceAcoustics.In(source.World) is { } place) source.PlayOneShot(KitSounds.EchoFor(report, place.Echo), volume);
    }
}
