/*
 * Checks LocalAnalyticsService against real files in a temporary directory: what a line of JSON
 * looks like, and what happens when the file cannot be written. Events are handed over with
 * SendCustomEvent and written in the background, so the tests dispose the service before they read
 * the file or the log. The failure tests use a missing folder and a named pipe, and expect a
 * single log line and no exception.
 */
using Longshot.Attacks;
using System.Globalization;
using System.Text.Json;
using Longshot.Platform.Analytics;

namespace Longshot.Tests.Platform;

public sealed class LocalAnalyticsServiceTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("longshot-analytics-").FullName;
    /// <summary>
    /// Filled through the delegate given to the service, and read only once that service has been
    /// disposed.
    /// </summary>
    private readonly List<string> _log = new();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string FilePath => Path.Combine(_dir, "analytics.jsonl");

    [Fact]
    public void Events_are_appended_as_one_parseable_json_line_each()
    {
        // A line from before shows that the service appends: this one plus two events makes the
        // three counted below. Its newline is needed, or the first event would join it.
        File.WriteAllText(FilePath, "{\"name\":\"earlier run\"}\n");
        using (var analytics = new LocalAnalyticsService(FilePath, _log.Add))
        {
            // The quotes and the newline must be escaped in the file; a raw newline would split
            // the event over two lines.
            analytics.SendCustomEvent("shot_fired", new Dictionary<string, object> { ["weapon"] = "rifle \"M1\"\n" });
            analytics.SendCustomEvent("level_end", new Dictionary<string, object>());
        }

        var lines = File.ReadAllLines(FilePath);

        Assert.Equal(3, lines.Length);
        using var shot = JsonDocument.Parse(lines[1]);
        Assert.Equal("shot_fired", shot.RootElement.GetProperty("name").GetString());
        Assert.Equal("rifle \"M1\"\n", shot.RootElement.GetProperty("payload").GetProperty("weapon").GetString());
        // RoundtripKind keeps the kind that the text states. Without it a UTC time would be
        // converted to local time and the check below would fail.
        var time = DateTime.Parse(shot.RootElement.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(DateTimeKind.Utc, time.Kind);
        using var end = JsonDocument.Parse(lines[2]);
        Assert.Equal("level_end", end.RootElement.GetProperty("name").GetString());
        Assert.Empty(_log);
    }

    /// <summary>
    /// The raw text is compared, so 42 and "42" count as different. NaN has no JSON number and is
    /// written as text, as are enum names and characters.
    /// </summary>
    [Theory]
    [InlineData("text", "\"text\"")]
    [InlineData(42, "42")]
    [InlineData(-7L, "-7")]
    [InlineData(2.5, "2.5")]
    [InlineData(0.25f, "0.25")]
    [InlineData(true, "true")]
    [InlineData(double.NaN, "\"NaN\"")]
    [InlineData(DayOfWeek.Friday, "\"Friday\"")]
    [InlineData('x', "\"x\"")]
    public void Payload_values_are_written_as_json_values_or_their_text(object value, string expectedJson)
    {
        using (var analytics = new LocalAnalyticsService(FilePath, _log.Add))
        {
            analytics.SendCustomEvent("e", new Dictionary<string, object> { ["value"] = value });
        }

        // The whole file parses as one document because it holds a single event; the line's end is
        // only white space.
        using var written = JsonDocument.Parse(File.ReadAllText(FilePath));

        Assert.Equal(expectedJson, written.RootElement.GetProperty("payload").GetProperty("value").GetRawText());
    }

    [Fact]
    public void A_failing_write_is_logged_once_and_never_throws()
    {
        // The folder "missing" is never created, so the file cannot be opened for any of the three
        // events.
        var unreachable = Path.Combine(_dir, "missing", "analytics.jsonl");
        using (var analytics = new LocalAnalyticsService(unreachable, _log.Add))
        {
            for (var i = 0; i < 3; i++)
            {
                analytics.SendCustomEvent("e", new Dictionary<string, object> { ["i"] = i });
            }
        }

        var line = Assert.Single(_log);
        Assert.Contains(unreachable, line);
    }

    [Fact]
    public void A_full_disk_costs_its_events_and_one_line_and_later_events_still_go_out()
    {
        // A file that refuses every write until it is taken away (a link to /dev/full is replaced, never followed).
        Longshot.Attacks.OddFiles.Make(Longshot.Attacks.OddFiles.NamedPipe, FilePath);
        // Disposed by hand further down, because the file may be read only after the last event is
        // out.
        var analytics = new LocalAnalyticsService(FilePath, _log.Add);
        analytics.SendCustomEvent("lost", new Dictionary<string, object>());
        analytics.SendCustomEvent("lost too", new Dictionary<string, object>());
        // Both are lost before the file is taken away, or the second could land in the new file.
        Assert.True(SpinWait.SpinUntil(() => analytics.EventsHandled == 2, TimeSpan.FromSeconds(10)), "the writer never dealt with both events");
        // With the pipe gone, the next write can create an ordinary file at the same path, so the
        // service must not give up for good after a failure.
        File.Delete(FilePath);

        analytics.SendCustomEvent("kept", new Dictionary<string, object>());
        // Dispose returns only when the waiting event has been dealt with, which makes the reads
        // below reliable.
        analytics.Dispose();

        Assert.Contains("analytics.jsonl", Assert.Single(_log));
        using var kept = JsonDocument.Parse(Assert.Single(File.ReadAllLines(FilePath)));
        Assert.Equal("kept", kept.RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public async Task A_named_pipe_as_the_analytics_file_never_blocks_quitting()
    {
        Longshot.Attacks.OddFiles.Make(Longshot.Attacks.OddFiles.NamedPipe, FilePath);

        // Runs on another thread so that a blocked Dispose shows up as a timeout in the test
        // instead of hanging the whole run.
        var quit = Task.Run(() =>
        {
            using var analytics = new LocalAnalyticsService(FilePath, _log.Add);
            analytics.SendCustomEvent("level_start_1", new Dictionary<string, object>());
        });

        // The writer must not wait for a reader of the pipe, or quitting waits with it.
        await quit.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Single(_log);
    }
}
