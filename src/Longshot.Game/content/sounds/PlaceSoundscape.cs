using Longshot.Kit.Audio;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Content.Sounds;

/// <summary>
/// Gives a built place its sound: the looping ambience from its <see cref="PlaceSound"/> and the
/// echo its shots get. Ambiences are rendered once per place and kept.
/// </summary>
public static class PlaceSoundscape
{
    private static readonly Dictionary<string, AudioClip> ambiences = new(StringComparer.OrdinalIgnoreCase);
    private static readonly object gate = new();

    public static void Attach(SceneObject placeRoot, string place)
    {
        var sound = PlaceSounds.For(place);
        var ambience = AmbienceOf(place);
        placeRoot.AddComponent<PlaceAcoustics>(a => a.Echo = sound.Echo);
        placeRoot.World.CreateObject("Ambience", placeRoot).AddComponent<AudioSource>(a =>
        {
            a.Clip = ambience;
            a.Loop = true;
            a.Volume = sound.Volume;
            a.PlayOnEnable = true;
        });
    }

    /// <summary>Renders a place's ambience and the rifles' echoes there ahead of play, while the scene loads.</summary>
    public static void Prepare(string place, IEnumerable<WeaponDescription> weapons)
    {
        AmbienceOf(place);
        KitSounds.Prepare(weapons, PlaceSounds.For(place).Echo);
    }

    public static AudioClip AmbienceOf(string place)
    {
        var sound = PlaceSounds.For(place);
        lock (gate)
        {
            if (!ambiences.TryGetValue(sound.Place, out var clip)) ambiences[sound.Place] = clip = AmbienceSynth.Render(sound);
            return clip;
        }
    }
}
