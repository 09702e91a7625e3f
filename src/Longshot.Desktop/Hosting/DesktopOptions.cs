namespace Longshot.Desktop.Hosting;

/// <summary>What the command line asked for. Defaults are a normal windowed start.</summary>
public sealed class DesktopOptions
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    /// <summary>--size was given: it wins over the size the window had last time.</summary>
    public bool SizeGiven { get; set; }
    public bool Fullscreen { get; set; }
    public bool Headless { get; set; }
    public string? DataDirectory { get; set; }
    public string? Scene { get; set; }
    public string? ScreenshotPath { get; set; }
    /// <summary>Seconds to run before the screenshot (or, headless, before quitting).</summary>
    public double? AfterSeconds { get; set; }
    /// <summary>Measure frame times of the showroom and its bare twin, then quit.</summary>
    public bool BenchShowroom { get; set; }
    public bool BenchPlaces { get; set; }
    public bool BenchMissions { get; set; }
    /// <summary>A quality level to start at instead of the stored one.</summary>
    public int? Quality { get; set; }
    /// <summary>Go straight into a mission of this story after start-up (developers), at <see cref="Level"/>.</summary>
    public int? Story { get; set; }
    /// <summary>Go straight into this contract (from 1) after start-up, open or not.</summary>
    public int? Contract { get; set; }
    public int Level { get; set; } = 1;
    /// <summary>Play the chosen contract in this weather instead of its own.</summary>
    public Content.Environments.Weather? Weather { get; set; }
    /// <summary>A WAV file that receives the whole mix of the run.</summary>
    public string? RecordAudioPath { get; set; }
    /// <summary>A markdown table of each recorded sound's loudness, written at the end of the run.</summary>
    public string? AudioLevelsPath { get; set; }
    /// <summary>The autoplayer plays whenever the user would have control.</summary>
    public bool Autoplay { get; set; }
    /// <summary>The main screen offers the developers' menu of diagnostics scenes.</summary>
    public bool Developer { get; set; }
    public bool ShowVersion { get; set; }
    /// <summary>Write the icon here and exit.</summary>
    public string? IconPath { get; set; }
    public bool ShowHelp { get; set; }
    /// <summary>Echo the log on standard output (else it stays quiet; errors go to standard error either way).</summary>
    public bool Verbose { get; set; }
    /// <summary>Lines for the log once it is open: what happened before it could be written.</summary>
    public List<string> StartNotes { get; } = new();
    /// <summary>Keys pressed by the window at given seconds, one frame each, as if typed.</summary>
    public List<ScriptedPress> Presses { get; } = new();
    /// <summary>UI objects to click in turn once shown (developers, for screenshots).</summary>
    public List<string> Clicks { get; } = new();
}
