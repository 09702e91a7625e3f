using Longshot.Kit.Audio;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Content.Sounds;

/// <summary>
/// Gives a built place its sound: the looping stereo bed and the placed calls of its
/// <see cref="PlaceSound"/>, and the echo its shots get. Soundscapes are rendered once per place and kept.
/// </summary>
public static class PlaceSoundscape
{
    /// <summary>Seconds the bed takes to come up when its scene starts.</summary>
    public const float BedFadeInSeconds = 1.5f;
    private static readonly Dictionary<string, PlaceAmbience> soundscapes = new(StringComparer.OrdinalIgnoreCase);
    private static readonly object gate = new();

    public static void Attach(SceneObject placeRoot, string place) => Attach(placeRoot, PlaceSounds.For(place));

    /// <summary>Gives a built place a sound of its own, such as its sound in a mission's weather (<see cref="WeatherSound"/>).</summary>
    public static void Attach(SceneObject placeRoot, PlaceSound sound)
    {
        var soundscape = SoundscapeOf(sound);
        placeRoot.AddComponent<PlaceAcoustics>(a => a.Echo = sound.Echo);
        var ambience = placeRoot.World.CreateObject("Ambience", placeRoot);
        ambience.AddComponent<AudioSource>(a =>
        {
            a.Clip = soundscape.Bed;
            a.Loop = true;
            a.Volume = sound.Volume;
            a.FadeInSeconds = BedFadeInSeconds;
            a.PlayOnEnable = true;
        });
        ambience.AddComponent(new AmbienceCaller { calls = soundscape.Calls, volume = sound.Volume, seed = AmbienceSynth.StableSeed(sound.Place) + 202 });
    }

    /// <summary>Renders a place's ambience and the rifles' echoes there ahead of play, while the scene loads.</summary>
    public static void Prepare(string place, IEnumerable<WeaponDescription> weapons) => Prepare(PlaceSounds.For(place), weapons);

    public static void Prepare(PlaceSound sound, IEnumerable<WeaponDescription> weapons)
    {
        SoundscapeOf(sound);
        KitSounds.Prepare(weapons, sound.Echo);
    }

    /// <summary>The looping bed of a place's ambience.</summary>
    public static AudioClip AmbienceOf(string place) => SoundscapeOf(place).Bed;

    public static PlaceAmbience SoundscapeOf(string place) => SoundscapeOf(PlaceSounds.For(place));

    public static PlaceAmbience SoundscapeOf(PlaceSound sound)
    {
        lock (gate)
        {
            if (!soundscapes.TryGetValue(sound.Place, out var soundscape)) soundscapes[sound.Place] = soundscape = AmbienceSynth.Render(sound);
            return soundscape;
        }
    }
}
