/*
 * Holds the sound table that For searches by place name, ignoring case. The first matching row
 * wins, and an unknown or null name gets Default. PlaceSoundscape takes the echo and volume from
 * the row and hands the row to AmbienceSynth, which renders the beds and calls into a loop. It
 * caches that loop under the row's own name, so places that fall back to Default share one clip,
 * and two rows must not share a name. The name also seeds the rendering, so renaming a row changes
 * how its ambience falls out.
 */
namespace Longshot.Content.Sounds;

/// <summary>
/// Every place's soundscape, by the place's name. A new place gets its own by adding a row here;
/// a place without one sounds like open air at the edge of a town.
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

    /// <summary>
    /// Order inside a row matters: each bed is seeded by its index, and the calls draw from one
    /// noise source in turn, so inserting or reordering entries alters the rendered loop. With the
    /// 24 s loop that all these rows keep, rates from 0.5 to 3 a minute all come out as one call
    /// per loop, and Gull at 7 gives 2.8, so 3. Small changes to a rate may therefore change
    /// nothing. Levels are upper limits, since each call is scaled by a random 0.7 to 1. Echo
    /// delays run from 0.12 s in the Fortress to 0.8 s in the MountainPass.
    /// </summary>
    public static IReadOnlyList<PlaceSound> All { get; } = new PlaceSound[]
    {
        new("Harbour",
            new[] { new BedLayer(AmbienceBed.Water, 0.6f), new BedLayer(AmbienceBed.Wind, 0.2f), new BedLayer(AmbienceBed.CityHum, 0.15f) },
            new[] { new CallLayer(AmbienceCall.Gull, 7f, 0.45f), new CallLayer(AmbienceCall.ShipHorn, 1.2f, 0.35f), new CallLayer(AmbienceCall.ContainerClang, 2.5f, 0.3f) },
            EchoDelay: 0.5f, EchoLevel: 0.2f, EchoBrightness: 1600f),
        new("TownSquareDusk",
            new[] { new BedLayer(AmbienceBed.CityHum, 0.35f), new BedLayer(AmbienceBed.Leaves, 0.2f) },
            new[] { new CallLayer(AmbienceCall.Pigeon, 5f, 0.35f), new CallLayer(AmbienceCall.ChurchBell, 1.2f, 0.3f), new CallLayer(AmbienceCall.DogBark, 1.5f, 0.25f), new CallLayer(AmbienceCall.Songbird, 3f, 0.25f) },
            EchoDelay: 0.13f, EchoLevel: 0.34f, EchoBrightness: 3400f),
        new("RooftopDistrict",
            new[] { new BedLayer(AmbienceBed.Wind, 0.6f), new BedLayer(AmbienceBed.CityHum, 0.35f) },
            new[] { new CallLayer(AmbienceCall.Gust, 3f, 0.4f), new CallLayer(AmbienceCall.CarHorn, 2.5f, 0.2f), new CallLayer(AmbienceCall.Pigeon, 2f, 0.25f) },
            EchoDelay: 0.36f, EchoLevel: 0.2f, EchoBrightness: 2000f),
        new("RailYard",
            new[] { new BedLayer(AmbienceBed.CityHum, 0.3f), new BedLayer(AmbienceBed.Wind, 0.25f) },
            new[] { new CallLayer(AmbienceCall.WagonClank, 5f, 0.4f), new CallLayer(AmbienceCall.SignalBell, 1.5f, 0.3f), new CallLayer(AmbienceCall.RailSqueal, 1.2f, 0.2f) },
            EchoDelay: 0.27f, EchoLevel: 0.3f, EchoBrightness: 2800f),
        new("Market",
            new[] { new BedLayer(AmbienceBed.Crowd, 0.6f), new BedLayer(AmbienceBed.CityHum, 0.2f) },
            new[] { new CallLayer(AmbienceCall.StallCall, 6f, 0.35f), new CallLayer(AmbienceCall.Pigeon, 2f, 0.2f), new CallLayer(AmbienceCall.Songbird, 2f, 0.2f) },
            EchoDelay: 0.16f, EchoLevel: 0.3f, EchoBrightness: 3000f),
        new("MountainPass",
            new[] { new BedLayer(AmbienceBed.Wind, 0.7f), new BedLayer(AmbienceBed.Engine, 0.15f) },
            new[] { new CallLayer(AmbienceCall.Gust, 4f, 0.5f), new CallLayer(AmbienceCall.Hawk, 1.5f, 0.3f), new CallLayer(AmbienceCall.DogBark, 1f, 0.2f) },
            EchoDelay: 0.8f, EchoLevel: 0.32f, EchoBrightness: 1800f),
        new("Refinery",
            new[] { new BedLayer(AmbienceBed.Roar, 0.45f), new BedLayer(AmbienceBed.Engine, 0.25f), new BedLayer(AmbienceBed.Wind, 0.15f) },
            new[] { new CallLayer(AmbienceCall.SteamHiss, 3f, 0.3f), new CallLayer(AmbienceCall.ContainerClang, 2f, 0.25f), new CallLayer(AmbienceCall.Hawk, 1f, 0.2f) },
            EchoDelay: 0.22f, EchoLevel: 0.28f, EchoBrightness: 3000f),
        new("DamSite",
            new[] { new BedLayer(AmbienceBed.Rush, 0.45f), new BedLayer(AmbienceBed.Engine, 0.3f), new BedLayer(AmbienceBed.Leaves, 0.15f) },
            new[] { new CallLayer(AmbienceCall.ReverseBeeper, 2f, 0.25f), new CallLayer(AmbienceCall.WagonClank, 3f, 0.3f), new CallLayer(AmbienceCall.Songbird, 2f, 0.2f) },
            EchoDelay: 0.34f, EchoLevel: 0.4f, EchoBrightness: 2600f),
        new("Fortress",
            new[] { new BedLayer(AmbienceBed.Leaves, 0.3f), new BedLayer(AmbienceBed.Wind, 0.2f) },
            new[] { new CallLayer(AmbienceCall.ChurchBell, 1.5f, 0.35f), new CallLayer(AmbienceCall.Songbird, 3f, 0.25f), new CallLayer(AmbienceCall.DogBark, 0.7f, 0.2f) },
            EchoDelay: 0.12f, EchoLevel: 0.38f, EchoBrightness: 3200f),
        new("Villa",
            new[] { new BedLayer(AmbienceBed.Water, 0.45f), new BedLayer(AmbienceBed.Leaves, 0.25f) },
            new[] { new CallLayer(AmbienceCall.DogBark, 1f, 0.2f), new CallLayer(AmbienceCall.Gust, 1f, 0.25f), new CallLayer(AmbienceCall.ShipHorn, 0.5f, 0.25f) },
            EchoDelay: 0.3f, EchoLevel: 0.18f, EchoBrightness: 2000f),
        new("IronDistrict",
            new[] { new BedLayer(AmbienceBed.Roar, 0.3f), new BedLayer(AmbienceBed.Water, 0.35f), new BedLayer(AmbienceBed.CityHum, 0.2f) },
            new[] { new CallLayer(AmbienceCall.SteamHiss, 2.5f, 0.3f), new CallLayer(AmbienceCall.WagonClank, 2f, 0.3f), new CallLayer(AmbienceCall.DogBark, 1f, 0.2f) },
            EchoDelay: 0.2f, EchoLevel: 0.34f, EchoBrightness: 2400f),
    };

    /// <summary>The soundscape of a place (any case), or <see cref="Default"/>.</summary>
    public static PlaceSound For(string place) =>
        All.FirstOrDefault(p => string.Equals(p.Place, place, StringComparison.OrdinalIgnoreCase)) ?? Default;
}
