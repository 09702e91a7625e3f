using Longshot.Content.Environments;

namespace Longshot.Content.Sounds;

/// <summary>
/// How a place sounds in a mission's time and weather: rain lays its hiss over the place's beds and
/// hushes the rest, and by night or in rain the birds call seldom and softly and the crowd thins.
/// A changed sound is named after its place and conditions, so each is rendered once.
/// </summary>
public static class WeatherSound
{
    /// <summary>The rain's bed against the place's own, before the bed is brought to the places' common loudness.</summary>
    public const float RainLevel = 1.2f, StormRainLevel = 1.6f;
    /// <summary>What is left of a bird's calls (how often and how loud) by night or in rain.</summary>
    public const float HushedBirds = 0.35f;

    public static PlaceSound Over(PlaceSound place, MissionSky? sky)
    {
        if (sky is null || !sky.Raining && !sky.Dark) return place;
        var beds = place.Beds.Select(b => b with { Level = b.Level * (sky.Raining ? 0.5f : 1f) * (sky.Dark && b.Bed == AmbienceBed.Crowd ? 0.3f : 1f) });
        if (sky.Raining) beds = beds.Append(new BedLayer(AmbienceBed.Rain, sky.Lightning ? StormRainLevel : RainLevel));
        var calls = place.Calls.Select(c => Bird(c.Call) || sky.Dark && c.Call == AmbienceCall.StallCall
            ? c with { PerMinute = c.PerMinute * HushedBirds, Level = c.Level * HushedBirds }
            : c);
        return place with
        {
            Place = $"{place.Place}-{sky.Time?.ToString() ?? "own"}-{sky.Weather}",
            Beds = beds.ToArray(),
            Calls = calls.ToArray(),
        };
    }

    private static bool Bird(AmbienceCall call) => call is AmbienceCall.Gull or AmbienceCall.Pigeon or AmbienceCall.Songbird or AmbienceCall.Hawk;
}
