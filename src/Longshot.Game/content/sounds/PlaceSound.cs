using Longshot.Content.Places;
using Longshot.Kit.Audio;

namespace Longshot.Content.Sounds;

/// <summary>A steady layer under a place's ambience.</summary>
public enum AmbienceBed { Water, Wind, Crowd, CityHum, Leaves, Roar, Rush, Engine, Rain }

/// <summary>A sound that comes now and then in a place's ambience.</summary>
public enum AmbienceCall { Gull, ShipHorn, ContainerClang, WagonClank, SignalBell, RailSqueal, StallCall, Pigeon, ChurchBell, DogBark, CarHorn, Songbird, Gust, Hawk, SteamHiss, ReverseBeeper, Thunder }

public sealed record BedLayer(AmbienceBed Bed, float Level);

/// <summary>A call heard about <see cref="PerMinute"/> times a minute at <see cref="Level"/>.</summary>
public sealed record CallLayer(AmbienceCall Call, float PerMinute, float Level);

/// <summary>
/// How a place sounds: the beds and calls of its ambience, and how it echoes a shot (first echo's
/// delay in seconds, its level against the shot, and its brightness in hertz).
/// </summary>
public sealed record PlaceSound(string Place, BedLayer[] Beds, CallLayer[] Calls, float EchoDelay, float EchoLevel, float EchoBrightness)
{
    public EchoShape Echo => new(EchoDelay, EchoLevel, EchoBrightness);
    /// <summary>Length of the ambience loop; calls fall at seeded times within it.</summary>
    public float LoopSeconds { get; init; } = 24f;
    /// <summary>Level of the ambience source.</summary>
    public float Volume { get; init; } = 0.4f;

    /// <summary>The "sound" of a place's file: its beds, its calls and its echo.</summary>
    public static PlaceSound Read(DataNode file)
    {
        var sound = file.Get("sound");
        var beds = sound.Items("beds").Select(b => new BedLayer(b.Choice<AmbienceBed>("bed"), b.Number("level"))).ToArray();
        var calls = sound.Items("calls").Select(c => new CallLayer(c.Choice<AmbienceCall>("call"), c.Number("perMinute"), c.Number("level"))).ToArray();
        var echo = sound.Get("echo");
        return new PlaceSound(file.Text("place"), beds, calls, echo.Number("delay"), echo.Number("level"), echo.Number("brightness"));
    }
}
