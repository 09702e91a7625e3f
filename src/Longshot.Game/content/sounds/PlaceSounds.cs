using Longshot.Content.Places;

namespace Longshot.Content.Sounds;

/// <summary>
/// Every place's soundscape, by the place's name. A new place gets its own with the "sound" of its
/// file in content/places; a place without one sounds like open air at the edge of a town.
/// </summary>
public static class PlaceSounds
{
    /// <summary>
    /// This row stays out of All, so code that lists the places does not meet it. AmbienceSynth
    /// turns a rate into a whole number of calls per 24 s loop, with at least one: Songbird at 4 a
    /// minute gives 1.6, rounded to 2, while DogBark at 1 a minute gives 0.4, rounded to 0 and
    /// raised to 1. To silence a call, leave it out; a rate of zero still plays it once.
    /// </summary>
    public static PlaceSound Default { get; } = new("Default",
        new[] { new BedLayer(AmbienceBed.Wind, 0.25f), new BedLayer(AmbienceBed.CityHum, 0.3f) },
        new[] { new CallLayer(AmbienceCall.Songbird, 4f, 0.3f), new CallLayer(AmbienceCall.DogBark, 1f, 0.2f) },
        EchoDelay: 0.3f, EchoLevel: 0.22f, EchoBrightness: 2200f);

    private static readonly Lazy<IReadOnlyList<PlaceSound>> read = new(() => PlaceFiles.All.Select(PlaceSound.Read).ToArray());

    /// <summary>The soundscape of every place that has a file in content/places, read from its "sound".</summary>
    public static IReadOnlyList<PlaceSound> All => read.Value;

    /// <summary>The soundscape of a place (any case), or <see cref="Default"/>.</summary>
    public static PlaceSound For(string place) =>
        All.FirstOrDefault(p => string.Equals(p.Place, place, StringComparison.OrdinalIgnoreCase)) ?? Default;
}
