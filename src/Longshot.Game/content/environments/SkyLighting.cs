using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>
/// The light of a time of day, and what weather does to a light. A time replaces the place's sun,
/// sky and ambient but keeps its fog's thickness and, by day and night, the sun's bearing; weather
/// then dims and greys what it is given, so it works on a place's own light as well.
/// </summary>
public static class SkyLighting
{
    /// <summary>The light of <paramref name="time"/> over a place lit by <paramref name="place"/>.</summary>
    public static Lighting At(TimeOfDay time, Lighting place) => time switch
    {
        TimeOfDay.Dawn => new Lighting(9f, 100f, Color.FromHex("#ffc08a"), 0.85f,
            Color.FromHex("#61739c"), Color.FromHex("#f0b98e"), Color.FromHex("#9da2b8"), Color.FromHex("#5e5049"), Color.FromHex("#d9bca6"), place.FogDensity),
        TimeOfDay.Dusk => new Lighting(7f, 262f, Color.FromHex("#ff9f62"), 0.75f,
            Color.FromHex("#3d4373"), Color.FromHex("#e89c6c"), Color.FromHex("#8a84a0"), Color.FromHex("#4d3d38"), Color.FromHex("#b99282"), place.FogDensity),
        // Moonlight: the sun's light, cold and low, with ambient enough that a man in the scope reads against a wall.
        TimeOfDay.Night => new Lighting(38f, place.SunBearing, Color.FromHex("#a9bde8"), 0.42f,
            Color.FromHex("#060a17"), Color.FromHex("#1f2b42"), Color.FromHex("#5e6f96"), Color.FromHex("#282c36"), Color.FromHex("#19212f"), place.FogDensity),
        _ => new Lighting(52f, place.SunBearing, Color.FromHex("#fff3de"), 1f,
            Color.FromHex("#4d7fc2"), Color.FromHex("#c9d9ea"), Color.FromHex("#a9b9cd"), Color.FromHex("#6b635a"), Color.FromHex("#c8d4e1"), place.FogDensity),
    };

    /// <summary><paramref name="light"/> under <paramref name="weather"/>: clear leaves it as it is.</summary>
    public static Lighting Weathered(Lighting light, Weather weather) => weather switch
    {
        Weather.Overcast => light with
        {
            SunColor = Grey(light.SunColor, 0.6f), SunIntensity = light.SunIntensity * 0.45f,
            SkyTop = Grey(light.SkyTop, 0.8f).Scale(0.9f), SkyHorizon = Grey(light.SkyHorizon, 0.7f),
            AmbientSky = Grey(light.AmbientSky, 0.4f).Scale(1.1f), Fog = Grey(light.Fog, 0.6f), FogDensity = light.FogDensity * 1.6f,
        },
        Weather.Rain => Wet(light, sun: 0.3f, sky: 0.75f, ambient: 0.9f, fogAtLeast: 0.012f),
        Weather.Storm => Wet(light, sun: 0.2f, sky: 0.55f, ambient: 0.85f, fogAtLeast: 0.014f),
        Weather.Fog => light with
        {
            SunColor = Grey(light.SunColor, 0.5f), SunIntensity = light.SunIntensity * 0.55f,
            SkyTop = Color.Lerp(light.SkyTop, FogOf(light), 0.6f), SkyHorizon = FogOf(light),
            Fog = FogOf(light), FogDensity = MathF.Max(light.FogDensity * 4f, 0.024f),
        },
        _ => light,
    };

    private static Lighting Wet(Lighting light, float sun, float sky, float ambient, float fogAtLeast) => light with
    {
        SunColor = Grey(light.SunColor, 0.7f), SunIntensity = light.SunIntensity * sun,
        SkyTop = Grey(light.SkyTop, 0.85f).Scale(sky), SkyHorizon = Grey(light.SkyHorizon, 0.8f).Scale(sky),
        AmbientSky = Grey(light.AmbientSky, 0.5f).Scale(ambient), AmbientGround = light.AmbientGround.Scale(ambient),
        Fog = Grey(light.Fog, 0.7f).Scale(0.5f + 0.5f * sky), FogDensity = MathF.Max(light.FogDensity * 2.5f, fogAtLeast),
    };

    /// <summary>Fog takes the horizon's colour, greyed and a little paler.</summary>
    private static Color FogOf(Lighting light) => Color.Lerp(Grey(light.SkyHorizon, 0.6f), Grey(light.Fog, 0.6f), 0.5f);

    /// <summary>The colour moved <paramref name="amount"/> of the way to the grey of its own brightness.</summary>
    public static Color Grey(Color c, float amount)
    {
        float luma = 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        return Color.Lerp(c, new Color(luma, luma, luma, c.A), amount);
    }
}
