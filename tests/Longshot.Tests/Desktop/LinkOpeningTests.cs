/*
 * Opens links through World.App with a DesktopShell that is given a small shell script, or a
 * missing path, as its opener program. The script saves its argument to a file and ends with a
 * chosen status, so a test can see whether the link arrived and how a failure is reported.
 * Failures are read from an in-memory GameLog.
 */
using Longshot.Desktop.Platform;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Storage;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>Links handed to real opener programs: a link too long is refused, and an opener that fails is a failure.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LinkOpeningTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>An opener script that writes the link it was given, or fails.</summary>
    private string Opener(int status)
    {
        var path = dir.File($"opener-{status}");
        // printf adds no newline, so the saved file is exactly as long as the link, which the wait
        // below relies on.
        File.WriteAllText(path, $"#!/bin/sh\nprintf '%s' \"$1\" > '{dir.File("opened")}'\nexit {status}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    private static (World World, GameLog Log) WorldOpeningWith(string opener)
    {
        var log = new GameLog(null, writeToStandardOutput: false);
        return (new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory(), Shell = new DesktopShell(() => log, opener) }), log);
    }

    [Theory]
    [InlineData(2048, true)]
    [InlineData(2049, false)]
    [InlineData(200_000, false)]
    public void Links_up_to_two_kilobytes_reach_the_opener_and_longer_ones_are_refused_with_a_line(int length, bool opens)
    {
        var (world, log) = WorldOpeningWith(Opener(0));
        using var _ = world;
        // The padding makes the whole link the stated length: the prefix has 23 characters, so
        // 2048 takes 2025 more.
        string url = "https://example.com/?q=" + new string('a', length - "https://example.com/?q=".Length);

        Assert.Equal(opens, world.App.OpenUrl(url));

        if (opens)
        {
            // The opener is a process of its own and may still be writing. Waiting for the full
            // length matters because the shell creates the file empty before printf fills it.
            SpinWait.SpinUntil(() => File.Exists(dir.File("opened")) && new FileInfo(dir.File("opened")).Length == length, TimeSpan.FromSeconds(30));
            Assert.Equal(url, File.ReadAllText(dir.File("opened")));
        }
        else
        {
            Assert.Contains($"{length} characters", Assert.Single(log.Lines));
            // No file means the link was turned down before the opener ran, not cut short.
            Assert.False(File.Exists(dir.File("opened")));
        }
    }

    [Fact]
    public void An_opener_that_cannot_start_or_ends_in_failure_is_a_failure_in_the_log()
    {
        var (missing, missingLog) = WorldOpeningWith(dir.File("no-such-opener"));
        using (missing)
        {
            Assert.False(missing.App.OpenUrl("https://example.com/"));
            Assert.Contains("Could not open link https://example.com/", Assert.Single(missingLog.Lines));
        }

        var (failing, failingLog) = WorldOpeningWith(Opener(3));
        using (failing)
        {
            // The result is not checked here, as the script's exit status may be known only after
            // the call returns; the log line is what counts, so the test waits for it.
            failing.App.OpenUrl("https://example.com/");
            SpinWait.SpinUntil(() => failingLog.Lines.Count > 0, TimeSpan.FromSeconds(30));
            Assert.Contains("status 3", Assert.Single(failingLog.Lines));
        }
    }
}
