namespace Longshot.Content.Environments;

/// <summary>
/// A mission's own time and weather over the place it reuses. Without a time the place keeps the
/// light its file gives it and only the weather changes it.
/// </summary>
public sealed record MissionSky(TimeOfDay? Time, Weather Weather)
{
    /// <summary>Rain falls and the ground is wet.</summary>
    public bool Raining => Weather is Weather.Rain or Weather.Storm;
    public bool Lightning => Weather == Weather.Storm;
    public bool Dark => Time == TimeOfDay.Night;

    /// <summary>The one line a briefing states the conditions in.</summary>
    public string Line
    {
        get
        {
            string when = Time switch
            {
                TimeOfDay.Dawn => "At first light",
                TimeOfDay.Day => "By day",
                TimeOfDay.Dusk => "At dusk",
                TimeOfDay.Night => "At night",
                _ => "Today",
            };
            string sky = Weather switch
            {
                Weather.Overcast => "under a grey sky",
                Weather.Rain => "in steady rain on wet ground",
                Weather.Fog => "in thick fog: far posts fade",
                Weather.Storm => "in a storm: rain, lightning, thunder",
                _ => "under a clear sky",
            };
            return $"{when}, {sky}.";
        }
    }

    /// <summary>The place's light as this time and weather change it.</summary>
    public Lighting Over(Lighting place) => SkyLighting.Weathered(Time is { } time ? SkyLighting.At(time, place) : place, Weather);
}
