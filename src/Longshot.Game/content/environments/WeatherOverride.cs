namespace Longshot.Content.Environments;

/// <summary>A weather a run plays its chosen contract or custom mission in instead of its own (to set a frame's cost beside the same mission's clear one).</summary>
public sealed record WeatherOverride(Weather Weather)
{
    public MissionSky? Over(MissionSky? sky) => sky is null ? new MissionSky(null, Weather) : sky with { Weather = Weather };
}
