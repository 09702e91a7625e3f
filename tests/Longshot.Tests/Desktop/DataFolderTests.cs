/*
 * Runs the real game as separate processes on a fresh data folder and judges it from outside, by
 * exit code, the two output streams, and the files and permission bits it leaves. RealGame starts,
 * signals and waits for the processes. Each test has its own temporary directory, so no lock or
 * store carries over from one to the next.
 */
using Longshot.Runtime.Storage;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>The real program and its data folder: one game per folder, files nobody else can read.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Only a path: nothing here creates the folder, so its permission bits are those the game gave
    /// it.
    /// </summary>
    private string Data => dir.File("data");

    [Fact]
    public void A_second_game_on_a_held_folder_exits_three_naming_it_and_the_holder_and_a_killed_holder_leaves_no_stale_lock()
    {
        using var first = RealGame.Start(new[] { "--headless", "--data-dir", Data, "--after", "100000" });
        // The second game may start only once the first holds the folder; otherwise it could take
        // the lock itself. The long --after keeps the first one running meanwhile.
        int holder = RealGame.WaitForHolder(Data, Limit);

        var (code, output, error) = RealGame.Run(new[] { "--headless", "--data-dir", Data, "--after", "0.1" }, Limit);

        Assert.Equal(DataFolderLock.InUseExitCode, code);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"'{Data}'", line);
        Assert.Contains($"process {holder}", line);
        Assert.Equal("", output);

        // SIGKILL cannot be caught, so the holder gets no chance to release anything, and the next
        // run must still get the folder and exit 0.
        RealGame.Signal(holder, RealGame.SigKill);
        first.WaitForExit(Limit);
        Assert.Equal(0, RealGame.Run(new[] { "--headless", "--data-dir", Data, "--after", "0.1" }, Limit).Code);
    }

    [Fact]
    public void Standard_output_stays_quiet_unless_verbose_and_errors_go_to_standard_error()
    {
        var (code, output, error) = RealGame.Run(new[] { "--headless", "--data-dir", Data, "--after", "1" }, Limit);
        Assert.Equal((0, "", ""), (code, output, error));

        (code, output, _) = RealGame.Run(new[] { "--headless", "--data-dir", Data, "--after", "1", "--verbose" }, Limit);
        Assert.Equal(0, code);
        Assert.Contains("Kit hooks installed.", output);

        (code, output, error) = RealGame.Run(new[] { "--headless", "--data-dir", "/proc/longshot", "--after", "1" }, Limit);
        // No folder can be made under /proc, even by root, so this data folder fails on any
        // account: exit 2, with the path on standard error.
        Assert.Equal((2, ""), (code, output));
        Assert.Contains("/proc/longshot", error);
    }

    [Fact]
    public void Under_an_open_umask_the_folder_is_the_owners_alone_and_so_is_every_file_in_it()
    {
        // A umask of 000 takes no bits away, so the modes seen below are exactly those the game
        // asked for. Playing a level for 8 seconds gives it time to write its files.
        var (code, _, error) = RealGame.Run(new[] { "--headless", "--data-dir", Data, "--story", "1", "--level", "1", "--after", "8" }, Limit, umask: "000");
        Assert.True(code == 0, error);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Data));
        var files = Directory.GetFiles(Data);
        // These three checks also keep the mode check below from passing on an empty list.
        Assert.Contains(Path.Combine(Data, "prefs.json"), files);
        Assert.Contains(Path.Combine(Data, "longshot.log"), files);
        Assert.Contains(Path.Combine(Data, "analytics.jsonl"), files);
        Assert.All(files, f => Assert.True(File.GetUnixFileMode(f) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{f} is {File.GetUnixFileMode(f)}"));
    }

    [DisplayFact]
    public void A_screenshot_under_an_open_umask_is_the_owners_alone()
    {
        var shot = dir.File("title.png");
        var (code, output, error) = RealGame.Run(new[] { "--data-dir", Data, "--screenshot", shot, "--after", "0.5" }, Limit, umask: "000", window: true);
        Assert.True(code == 0, $"{output}\n{error}");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(shot));
    }

    [Fact]
    public void A_screenshot_into_a_folder_that_does_not_exist_is_one_line_and_exit_one_and_makes_no_folder()
    {
        // Two folder levels are missing, so looking for the upper one afterwards also catches a
        // half-made path.
        var shot = dir.File("missing/below/x.png");

        var (code, _, error) = RealGame.Run(new[] { "--data-dir", Data, "--screenshot", shot, "--after", "0.5" }, Limit);

        Assert.Equal(1, code);
        Assert.Contains(shot, Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.False(Directory.Exists(dir.File("missing")));
    }
}
