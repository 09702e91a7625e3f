/*
 * Opens the real game window and checks it from outside. The first test reads the window's size
 * from a screenshot and looks in the log for a line about the fitting; the second asks the X
 * server for the window class and compares it with the packaged desktop entry. Both need a
 * display, which Display.Launcher finds or makes.
 */
using System.Diagnostics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>The real window on a (virtual, 1280x720) screen: a size too large for it is fitted, and docks can match its class.</summary>
public sealed class WindowHabitsTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private string Data => dir.File("data");

    [DisplayFact]
    public void A_window_larger_than_the_work_area_opens_fitted_keeping_its_shape_and_says_so()
    {
        // Fitting scales both sides by one factor. 16384x16384 is limited by the height of 720 and
        // becomes 720x720; 16384x8192 is limited by the width, 1280 / 16384, which makes 8192 into
        // 640. 1024x600 fits and stays.
        var cases = new (string[] Args, string? Stored, (int, int) Size)[]
        {
            (new[] { "--size", "16384x16384" }, null, (720, 720)),
            (Array.Empty<string>(), "\"WindowWidth\":{\"t\":\"float\",\"v\":16384},\"WindowHeight\":{\"t\":\"float\",\"v\":8192}", (1280, 640)),
            (new[] { "--size", "1024x600" }, null, (1024, 600)),
        };
        foreach (var (args, stored, size) in cases)
        {
            // A folder for each case keeps a stored size or log line from reaching the next.
            using var data = new TempDirectory();
            if (stored is not null)
                File.WriteAllText(data.File("prefs.json"), $"{{\"version\":1,\"entries\":{{\"FirstRun2\":{{\"t\":\"int\",\"v\":3}},{stored}}}}}");
            var shot = data.File("shot.png");
            var (code, output, error) = RealGame.Run(args.Concat(new[] { "--data-dir", data.Path, "--screenshot", shot, "--after", "0.5" }), Limit, window: true);
            Assert.True(code == 0, $"{string.Join(' ', args)}: exit {code}\n{output}\n{error}");

            var png = PngFile.Read(shot);
            Assert.Equal(size, (png.Width, png.Height));
            var fitted = File.ReadAllLines(data.File("longshot.log")).Where(l => l.Contains("work area", StringComparison.Ordinal)).ToList();
            // A fitted window logs exactly one line about it, and one that already fits logs none.
            Assert.Equal(size == (1024, 600) ? 0 : 1, fitted.Count);
        }
    }

    [DisplayFact]
    public void The_window_class_is_the_one_the_desktop_entry_names()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Longshot.dll");
        // Starts the game in the background and looks through the root's child windows up to 200
        // times, 0.2 seconds apart, for a class containing longshot. It prints that class, stops
        // the game and exits 0. The game's own output is discarded, so standard output holds just
        // the class line.
        string script = $"dotnet '{program}' --data-dir '{Data}' --after 30 >/dev/null 2>&1 & game=$!; " +
                        "for i in $(seq 1 200); do for w in $(xwininfo -root -children | grep -o '0x[0-9a-f]*'); do " +
                        "xprop -id $w WM_CLASS 2>/dev/null | grep -q longshot && { xprop -id $w WM_CLASS; kill -TERM $game; wait $game; exit 0; }; done; sleep 0.2; done; kill $game; exit 1";
        // Cannot be null here, because DisplayFact skips the test when there is no launcher.
        var launcher = Display.Launcher()!;
        var start = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : "/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With a launcher, the shell becomes its argument, so the game and the X tools share one
        // virtual display. Without one, /bin/sh is itself the program started.
        foreach (var a in launcher.Skip(1).Concat(launcher.Length > 0 ? new[] { "/bin/sh" } : Array.Empty<string>())) start.ArgumentList.Add(a);
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        using var run = Process.Start(start)!;
        // Reading starts before the wait, so a full pipe cannot hold the script up.
        var output = run.StandardOutput.ReadToEndAsync();
        Assert.True(run.WaitForExit(Limit));

        Assert.Equal("WM_CLASS(STRING) = \"longshot\", \"longshot\"", output.Result.Trim());
        var entry = File.ReadAllLines(Path.Combine(RepositoryRoot(), "packaging", "longshot.desktop"));
        Assert.Contains("StartupWMClass=longshot", entry);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder to the first one holding Longshot.sln; outside the
        // repository this ends at null and the next line throws.
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d is not null && !File.Exists(Path.Combine(d.FullName, "Longshot.sln"))) d = d.Parent;
        return d!.FullName;
    }
}
