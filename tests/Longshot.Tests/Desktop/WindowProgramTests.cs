/*
 * Starts the built Longshot.dll as a separate process and judges it from outside, by its exit
 * code, its console text and the files it leaves behind. Each test instance has a temporary folder
 * of its own, which is also the child's working directory and is deleted by Dispose. Launches go
 * through Run: tests that need a real window give it Display.Launcher() as a command prefix, and
 * the rest give an empty prefix so that dotnet starts directly. The screenshot tests then decode
 * the PNG, count the colours of a sampled grid and use Share to total the samples near a wanted
 * colour.
 */
using System.Diagnostics;

namespace Longshot.Tests.Desktop;

/// <summary>The real program: its command line, and a real window's screenshot of the title screen.</summary>
public sealed class WindowProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives every case, theory rows
    /// included, a folder that no other run touches.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "longshot-window-" + Guid.NewGuid().ToString("N"));

    public WindowProgramTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The rows cover an unknown option, a malformed value, an option whose value is missing, and
    /// two options that are refused together.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "12x")]
    [InlineData("--after")]
    [InlineData("--headless", "--screenshot", "x.png")]
    public void BadCommandLinesPrintUsageAndExitWithTwo(params string[] args)
    {
        var (code, _, error) = Run(Array.Empty<string>(), args, TimeSpan.FromSeconds(30));
        Assert.Equal(2, code);
        Assert.Contains("usage: Longshot", error);
    }

    [Fact]
    public void VersionAndHelpPrintAndExitWithZero()
    {
        var (code, output, _) = Run(Array.Empty<string>(), new[] { "--version" }, TimeSpan.FromSeconds(30));
        Assert.Equal(0, code);
        // The pattern is anchored only at the start, so a suffix after the three numbers still
        // passes.
        Assert.Matches(@"^Longshot \d+\.\d+\.\d+", output.Trim());
        (code, output, _) = Run(Array.Empty<string>(), new[] { "--help" }, TimeSpan.FromSeconds(30));
        Assert.Equal(0, code);
        Assert.Contains("usage: Longshot", output);
        Assert.Contains("--data-dir DIR", output);
        Assert.Contains("print these options and exit", output);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("")]
    [InlineData("/proc/longshot")]
    [InlineData("a file/below it")]
    public void AnUnusableDataDirectoryIsOneLineAndExitTwo(string dir)
    {
        // A regular file stands where a directory is wanted: "a file" names it directly, and "a
        // file/below it" asks for a directory beneath it, which cannot be created either.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        // Only the rows that begin with "a file" are moved into the test folder; the others reach
        // the program exactly as written.
        var path = dir.StartsWith("a file", StringComparison.Ordinal) ? Path.Combine(folder, dir) : dir;

        var (code, _, error) = Run(Array.Empty<string>(), new[] { "--headless", "--data-dir", path, "--after", "0.1" }, TimeSpan.FromSeconds(60));

        Assert.Equal(2, code);
        // Exactly one non-empty line may reach standard error. It has to quote the path, and must
        // not contain " at ", which introduces the frames of a .NET stack trace.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"'{path}'", line);
        Assert.DoesNotContain(" at ", line);
    }

    [DisplayFact]
    public void AScreenshotThatCannotBeWrittenIsOneLineAndExitOne()
    {
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        // The parent of the target is a regular file, so the run gets as far as saving the picture
        // and fails there; that is exit 1, not the 2 of a bad command line.
        string shot = Path.Combine(folder, "a file", "title.png");

        var (code, _, error) = Run(Display.Launcher()!,
            new[] { "--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--after", "0.5" }, TimeSpan.FromSeconds(120));

        Assert.Equal(1, code);
        // Only lines that begin with "Longshot:" are counted, so other text on standard error does
        // not fail the test.
        Assert.Contains(shot, Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("Longshot:", StringComparison.Ordinal)));
    }

    [Fact]
    public void HeadlessRunStepsTheGameAndSavesTheStore()
    {
        var (code, output, _) = Run(Array.Empty<string>(), new[] { "--headless", "--data-dir", folder, "--after", "4" }, TimeSpan.FromSeconds(60));
        // Assert.True is used instead of Assert.Equal so that a failure shows what the program
        // printed.
        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(folder, "longshot.log")));
        Assert.NotEmpty(Directory.GetFiles(folder, "*pref*", SearchOption.AllDirectories));
    }

    [DisplayFact]
    public void TitleScreenScreenshotShowsTheTitleInTheGamesColours()
    {
        // The picture goes to a folder created beforehand and apart from the data folder, so the
        // program need not create it.
        string shot = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "shots")).FullName, "title.png");
        var (code, output, error) = Run(Display.Launcher()!,
            new[] { "--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--after", "2" }, TimeSpan.FromSeconds(120));
        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        var png = PngFile.Read(shot);
        // No size is passed on the command line, so this also pins the default window size.
        Assert.Equal((1280, 720), (png.Width, png.Height));

        var counts = new Dictionary<(byte, byte, byte), int>();
        // Taking every second pixel both ways gives 640 x 360 = 230,400 samples, which is the
        // total the shares below are measured against.
        for (int y = 0; y < png.Height; y += 2)
            for (int x = 0; x < png.Width; x += 2)
            {
                var p = png.Pixel(x, y);
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        Assert.True(counts.Count > 50, $"only {counts.Count} colours: a flat image");
        int total = counts.Values.Sum();
        // The limits are sample counts: 15% of 230,400 is 34,560 for the band, 0.3% is about 691
        // for the title and 0.05% is about 115 for the accent. The band uses the narrow default
        // tolerance, and the two small features a wider one.
        Assert.True(Share(counts, 0x18, 0x21, 0x2B) > 0.15 * total, "the slate horizon band is missing");
        Assert.True(Share(counts, 0xED, 0xE8, 0xDF, tolerance: 24) > 0.003 * total, "the off-white title is missing");
        Assert.True(Share(counts, 0xE8, 0xA3, 0x3D, tolerance: 16) > 0.0005 * total, "the amber accent is missing");
    }

    /// <summary>
    /// Medium quality draws the mission's view through the edge smoothing pass and the briefing over
    /// it: the pass's shader compiles here (else the log says it is off), and the screenshot is the
    /// finished frame, the view and the panel's title both in it.
    /// </summary>
    [DisplayFact]
    public void A_medium_quality_screenshot_holds_the_smoothed_view_and_the_briefing_over_it()
    {
        string data = Path.Combine(folder, "data");
        string shot = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "shots")).FullName, "briefing.png");
        var (code, output, error) = Run(Display.Launcher()!,
            new[] { "--data-dir", data, "--quality", "3", "--story", "1", "--level", "1", "--screenshot", shot, "--after", "4" }, TimeSpan.FromSeconds(120));
        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        Assert.DoesNotContain("Edge smoothing is off", File.ReadAllText(Path.Combine(data, "longshot.log")));

        var png = PngFile.Read(shot);
        var view = new Dictionary<(byte, byte, byte), int>();
        var panel = new Dictionary<(byte, byte, byte), int>();
        for (int y = 0; y < png.Height; y += 2)
            for (int x = 0; x < png.Width; x += 2)
            {
                // Column 560 divides the frame into the briefing on the left, with 280 x 360 =
                // 100,800 samples, and the 3D view on the right, with 129,600. Counting them apart
                // keeps pale pixels of the view from passing as the title, and the panel's colours
                // from passing as a view.
                var counts = x < 560 ? panel : view;
                var p = png.Pixel(x, y);
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        Assert.True(view.Count > 200, $"only {view.Count} colours right of the briefing: the 3D view is missing");
        Assert.True(Share(panel, 0xED, 0xE8, 0xDF, tolerance: 24) > 0.002 * panel.Values.Sum(), "the briefing's off-white title is missing");
    }

    [DisplayFact]
    public void A_windowed_recording_stops_at_its_time_and_writes_where_the_command_was_started()
    {
        // The paths are relative on purpose: Run starts the child in the test folder, so they must
        // resolve there.
        var (code, output, error) = Run(Display.Launcher()!,
            new[] { "--data-dir", "data", "--record-audio", "run.wav", "--audio-levels", "levels.md", "--after", "1.5" }, TimeSpan.FromSeconds(120));
        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        Assert.True(File.Exists(Path.Combine(folder, "data", "longshot.log")), "the relative data folder sits in the start folder");
        Assert.Contains("| **whole mix** (", File.ReadAllText(Path.Combine(folder, "levels.md")));
        // The sum takes 44 bytes of WAV header and 4 bytes for each frame at 48,000 frames a
        // second. A recording of 1.5 s has 72,000 frames, which makes a file of 288,044 bytes; the
        // range below allows for a late stop but hardly for an early one.
        long frames = (new FileInfo(Path.Combine(folder, "run.wav")).Length - 44) / 4;
        Assert.InRange(frames / 48000.0, 1.4, 3.0);
        // The recording and the level table must not land in the data folder, where a program that
        // changed its working directory would put them.
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, "data"), "*.wav").Concat(Directory.GetFiles(Path.Combine(folder, "data"), "*.md")));
    }

    /// <summary>
    /// Totals the samples whose red, green and blue each lie within the tolerance, ends included:
    /// red 0x18 with tolerance 6 accepts 18 to 30. The result is a count and not a fraction, so
    /// callers compare it with a multiple of their total.
    /// </summary>
    private static int Share(Dictionary<(byte R, byte G, byte B), int> counts, int r, int g, int b, int tolerance = 6) =>
        counts.Where(kv => Math.Abs(kv.Key.R - r) <= tolerance && Math.Abs(kv.Key.G - g) <= tolerance && Math.Abs(kv.Key.B - b) <= tolerance)
              .Sum(kv => kv.Value);

    /// <summary>Runs the built program (Longshot.dll beside the tests) through the given launcher.</summary>
    [Fact]
    public void WithoutADisplayTheWindowSaysSoAndExitsInsteadOfCrashing()
    {
        // Taking the display variables away makes the result the same on a machine that has a
        // display, so a plain Fact is enough here.
        var (code, _, error) = Run(Array.Empty<string>(), new[] { "--data-dir", folder, "--after", "1" }, TimeSpan.FromSeconds(60), withoutDisplay: true);
        Assert.Equal(1, code);
        Assert.Contains("No display found", error);
    }

    /// <summary>
    /// Builds the command as launcher, dotnet, Longshot.dll, then args, and returns the exit code
    /// with both streams in full. With an empty launcher, dotnet itself is the executable. A run
    /// that outlasts the timeout is killed and reported as a TimeoutException.
    /// </summary>
    private (int Code, string Output, string Error) Run(string[] launcher, string[] args, TimeSpan timeout, bool withoutDisplay = false)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Longshot.dll");
        var start = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        if (withoutDisplay)
        {
            // This edits the child's copy of the environment; the test process keeps its own
            // variables.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        // The first launcher element is already the executable. ArgumentList passes each entry as
        // one argument, so paths with spaces and empty values arrive whole.
        foreach (var a in launcher.Skip(1)) start.ArgumentList.Add(a);
        if (launcher.Length > 0) start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both reads start before the wait. A child that fills an unread pipe would block on its
        // next write, never exit, and look like a timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // With a launcher the game is a descendant of the started process, so killing only
            // that process could leave the game running and using the folder that Dispose deletes.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Longshot {string.Join(' ', args)} did not finish in {timeout}");
        }
        // The process has exited, but Result still waits for each reader to reach the end of its
        // stream, so the last lines are not lost.
        return (process.ExitCode, output.Result, error.Result);
    }
}
