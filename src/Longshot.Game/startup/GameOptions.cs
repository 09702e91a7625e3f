using Longshot.Runtime.App;
using Longshot.Runtime.Audio;

namespace Longshot.Startup;

/// <summary>How a game is started: by the window, by a headless run or by a test.</summary>
public sealed class GameOptions
{
    public required string DataDirectory { get; init; }
    /// <summary>Null: the silent backend.</summary>
    public IAudioBackend? Audio { get; init; }
    /// <summary>Null: links and vibration are only logged.</summary>
    public IPlatformShell? Shell { get; init; }
    /// <summary>A scene to start in instead of build index 0 (developer scenes).</summary>
    public string? StartScene { get; init; }
    public bool LogToStandardOutput { get; init; } = true;
    /// <summary>Faults (a component that throws) are errors: also on standard error.</summary>
    public bool FaultsToStandardError { get; init; }
    /// <summary>Go straight into a mission of this story (1 or 2) after start-up; with <see cref="Level"/>.</summary>
    public int? Story { get; init; }
    public int Level { get; init; } = 1;
    /// <summary>Go straight into this contract (from 1) after start-up, open or not.</summary>
    public int? Contract { get; init; }
    /// <summary>The chosen contract or custom mission is played in this weather instead of its own; null: its own.</summary>
    public Content.Environments.Weather? Weather { get; init; }
    /// <summary>The autoplayer takes the user's place from the start.</summary>
    public bool Autoplay { get; init; }
    /// <summary>Start-up wipes the store every time, so every start is a first run.</summary>
    public bool DeleteAllWhenStart { get; init; }
    /// <summary>Started for the game's developers: the main screen lists the diagnostics scenes.</summary>
    public bool Developer { get; init; }
}
