/*
 * Turns the argument list into a DesktopOptions or a one-line error, driven by a single table that
 * also produces the usage and help texts. Parse walks the arguments from left to right, finds each
 * in the table, takes the next argument as its value if it needs one, and lets the entry's action
 * write to the result. The small parsers below check single values and throw FormatException,
 * which Parse turns into an error naming the option. Rules that involve two options wait until all
 * arguments are read, so the order in which they are typed does not matter.
 */
using System.Globalization;
using Longshot.Content;
using Longshot.Runtime.Input;
using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Parses the program's arguments. Every option is one entry in <see cref="Options"/>: a name,
/// whether it takes a value, and how it applies to <see cref="DesktopOptions"/>; add new options there.
/// An option that takes a path says so, and its path is read against the folder the command was
/// started from, whatever folder the game works in later.
/// </summary>
public static class CommandLine
{
    /// <summary>
    /// A null ValueName marks a plain flag, whose Apply gets an empty string. With a name set, the
    /// option consumes the following argument, and the name stands for it in the help and error
    /// texts.
    /// </summary>
    private sealed record Option(string Name, string? ValueName, Action<DesktopOptions, string> Apply, string Help)
    {
        /// <summary>
        /// Makes Parse expand the value to a full path before Apply sees it, provided a start
        /// folder was given.
        /// </summary>
        public bool TakesPath { get; init; }
    }

    /// <summary>
    /// Table order is also the order in the usage and help texts. Names must match exactly,
    /// including case. A repeated option overwrites its earlier value, except --press and --click,
    /// which add to lists.
    /// </summary>
    private static readonly Option[] Options =
    {
        new("--fullscreen", null, (o, _) => o.Fullscreen = true, "start in exclusive full screen (remembered)"),
        new("--size", "WxH", (o, v) => { (o.Width, o.Height) = ParseSize(v); o.SizeGiven = true; }, "window size in pixels (else the size last used)"),
        new("--data-dir", "DIR", (o, v) => o.DataDirectory = v, "where saves, logs and screenshots go") { TakesPath = true },
        new("--headless", null, (o, _) => o.Headless = true, "run without a window"),
        new("--scene", "NAME", (o, v) => o.Scene = KnownScene(v), "start in a named scene"),
        new("--screenshot", "PATH", (o, v) => o.ScreenshotPath = v, "write one PNG and quit") { TakesPath = true },
        new("--after", "SECONDS", (o, v) => o.AfterSeconds = ParseSeconds(v), "when to take the screenshot or stop"),
        new("--quality", "LEVEL", (o, v) => o.Quality = ParseQuality(v), "quality level 0..5 for this run"),
        new("--bench-showroom", null, (o, _) => o.BenchShowroom = true, "measure showroom frame times"),
        new("--bench-places", null, (o, _) => o.BenchPlaces = true, "measure level 1 against the heaviest new place (or --level L)"),
        new("--bench-missions", null, (o, _) => o.BenchMissions = true, "measure each mission's first minute against a bare raylib loop (--quality N, --story S --level L or --contract N [--weather W] for one)"),
        new("--story", "N", (o, v) => o.Story = ParseWhole(v, 1, 2, "story"), "play a mission of story 1 or 2 straight away"),
        new("--contract", "N", (o, v) => o.Contract = ParseWhole(v, 1, ContractSet.BuiltIn.Count, "contract"), $"play contract 1..{ContractSet.BuiltIn.Count} straight away, open or not"),
        new("--weather", "NAME", (o, v) => o.Weather = ParseWeather(v), "with --contract: play it in this weather (clear, overcast, rain, fog, storm) instead of its own"),
        new("--level", "L", (o, v) => o.Level = ParseWhole(v, 1, MissionSet.BuiltIn.MostLevels, "level"), $"the level of --story, 1..{MissionSet.BuiltIn.MostLevels}"),
        new("--record-audio", "FILE.wav", (o, v) => o.RecordAudioPath = v, "mix everything the game plays into a 48 kHz stereo WAV") { TakesPath = true },
        new("--audio-levels", "FILE.md", (o, v) => o.AudioLevelsPath = v, "with --record-audio: write each sound's loudness as a table") { TakesPath = true },
        new("--autoplay", null, (o, _) => o.Autoplay = true, "let the autoplayer play the player character"),
        new("--developer", null, (o, _) => o.Developer = true, "offer the diagnostics scenes in a developer menu on the main screen"),
        new("--write-icon", "PATH", (o, v) => o.IconPath = v, "write the game's icon as a PNG (.ico when PATH ends so) and exit (packaging)") { TakesPath = true },
        new("--verbose", null, (o, _) => o.Verbose = true, "echo the log on standard output"),
        new("--version", null, (o, _) => o.ShowVersion = true, "print the version and exit"),
        new("--help", null, (o, _) => o.ShowHelp = true, "print these options and exit"),
        new("--press", "KEY@SECONDS", (o, v) => o.Presses.Add(ParsePress(v)), "press a key at that time (repeatable), for scripted screenshots"),
        new("--click", "PATH", (o, v) => o.Clicks.Add(v), "click a shown UI object such as Canvas/MainScreen/Survival (repeatable)"),
    };

    /// <summary>The usage line and one line per option, for --help.</summary>
    public static string Help
    {
        get
        {
            var lines = new List<string> { $"Longshot {GameVersion.Text}: a single-player sniper game.", Usage, "", "options:" };
            // Name and value are padded to 22 columns so that the descriptions line up; a longer
            // pair is not cut but pushes its description to the right.
            foreach (var o in Options)
                lines.Add($"  {(o.ValueName is null ? o.Name : o.Name + " " + o.ValueName),-22} {o.Help}");
            return string.Join(Environment.NewLine, lines);
        }
    }

    /// <summary>
    /// Built from the table, so a new entry shows up by itself: a flag as [--headless], an option
    /// with a value as [--size WxH].
    /// </summary>
    public static string Usage =>
        "usage: Longshot " + string.Join(" ", Options.Select(o => o.ValueName is null ? $"[{o.Name}]" : $"[{o.Name} {o.ValueName}]"));

    /// <summary>The options with their paths as typed, or an error message for a usage line.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args) => Parse(args, startFolder: null);

    /// <summary>The options with every relative path made full against <paramref name="startFolder"/>, or an error message for a usage line.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args, string? startFolder)
    {
        // Nothing is returned from a failed parse but the message: the first error ends the walk,
        // and the partly filled options are dropped.
        var result = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var option = Array.Find(Options, o => o.Name == args[i]);
            if (option is null) return (null, $"unknown option '{args[i]}'");
            string value = "";
            if (option.ValueName is not null)
            {
                if (i + 1 >= args.Count) return (null, $"{option.Name} needs {option.ValueName}");
                // Moves the index past the value, so the loop does not read it as an option. The
                // value is taken whatever it looks like, even when it starts with dashes.
                value = args[++i];
            }
            try
            {
                // An empty path stays empty, for the option's own check to name it.
                if (option.TakesPath && startFolder is not null && value.Length > 0) value = Path.GetFullPath(value, startFolder);
                // The action may throw from one of the parsers below. The catch covers that and a
                // path GetFullPath rejects, and puts the option's name before the message.
                option.Apply(result, value);
            }
            catch (Exception e) when (e is FormatException or ArgumentException) { return (null, $"{option.Name}: {e.Message}"); }
        }
        // The default delay is filled in only after the loop, since --after may come later than
        // --screenshot. An explicit --after 0 is kept, because only null counts as not given.
        if (result.ScreenshotPath is not null && result.AfterSeconds is null) result.AfterSeconds = 2.0;
        if (result.AudioLevelsPath is not null && result.RecordAudioPath is null) return (null, "--audio-levels needs --record-audio");
        if (result.Weather is not null && result.Contract is null) return (null, "--weather needs --contract");
        // ParseWhole checked the level only against the longest story, since the story may not
        // have been known yet. Here it is held to the chosen story's own count; a level without
        // --story is not checked further.
        if (result.Story is { } story && result.Level > MissionSet.BuiltIn.LevelsIn(story))
            return (null, $"--level: story {story} has levels 1..{MissionSet.BuiltIn.LevelsIn(story)}");
        return (result, null);
    }

    /// <summary>
    /// Accepts exactly two whole numbers around an x of either case, so 1280x720 gives (1280, 720).
    /// NumberStyles.None refuses signs and spaces, and 300x200 fails on its width, below the
    /// minimum of 320.
    /// </summary>
    private static (int, int) ParseSize(string v)
    {
        var parts = v.Split('x', 'X');
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) &&
            w is >= 320 and <= 16384 && h is >= 200 and <= 16384)
            return (w, h);
        throw new FormatException($"'{v}' is not a size like 1280x720 (at least 320x200)");
    }

    /// <summary>
    /// Reads a point as the decimal mark whatever the machine's language, so 2.5 works everywhere.
    /// NaN fails the comparison with zero, and infinity is stopped by IsFinite.
    /// </summary>
    private static double ParseSeconds(string v)
    {
        if (double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && double.IsFinite(s))
            return s;
        throw new FormatException($"'{v}' is not a number of seconds");
    }

    /// <summary>
    /// Both bounds are inclusive and only digits are accepted, so -1 and +1 fail before the range
    /// is looked at. The last parameter only names the thing in the error message.
    /// </summary>
    private static int ParseWhole(string v, int min, int max, string what)
    {
        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max) return n;
        throw new FormatException($"'{v}' is not a {what} {min}..{max}");
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers as text, so the int.TryParse test turns away input such
    /// as 2 and leaves names, in any case, as the way to choose.
    /// </summary>
    private static Content.Environments.Weather ParseWeather(string v) =>
        Enum.TryParse<Content.Environments.Weather>(v, ignoreCase: true, out var weather) && !int.TryParse(v, out _) ? weather
            : throw new FormatException($"'{v}' is no weather ({string.Join(", ", Enum.GetNames<Content.Environments.Weather>().Select(n => n.ToLowerInvariant()))})");

    private static ScriptedPress ParsePress(string v)
    {
        int at = v.LastIndexOf('@');
        if (at > 0 && Enum.TryParse<Key>(v[..at], ignoreCase: true, out var key) && key != Key.None &&
            double.TryParse(v[(at + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && double.IsFinite(s))
            return new ScriptedPress(key, s);
        throw new FormatException($"'{v}' is not a key and a time like Escape@3.5");
    }

    /// <summary>
    /// Returns the name unchanged after an exact, case-sensitive match, so a mistyped scene is
    /// reported at the command line together with the list of names.
    /// </summary>
    private static string KnownScene(string v)
    {
        if (GameScenes.All.Any(s => s.Name == v)) return v;
        throw new FormatException($"no scene is named '{v}' (scenes: {string.Join(", ", GameScenes.All.Select(s => s.Name))})");
    }

    private static int ParseQuality(string v)
    {
        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int q) && q is >= 0 and <= 5) return q;
        throw new FormatException($"'{v}' is not a quality level 0..5");
    }
}
