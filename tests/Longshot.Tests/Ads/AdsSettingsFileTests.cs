/*
 * Covers reading ads.json from a folder into AdsSettings. Each test writes a file, or leaves it
 * out, in a temporary directory, calls AdsSettingsFile.Load with a list as the log, and checks
 * both the settings and the logged lines. The rule throughout is that bad input does not throw: it
 * yields defaults and exactly one log line, while a missing or good file logs nothing.
 */
using Longshot.Platform.Ads;
using Longshot.Attacks;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

public class AdsSettingsFileTests
{
    [Fact]
    public void A_missing_file_gives_the_defaults_and_a_full_file_is_read_whole()
    {
        using var dir = new TempDirectory();
        var log = new List<string>();
        // A missing file returns the shared Defaults instance itself, not an equal copy, and is
        // not worth a log line.
        Assert.Same(AdsSettings.Defaults, AdsSettingsFile.Load(dir.Path, log.Add));

        // The numbers include accepted edges, such as a fill rate of 0 and of 1 and a load time of
        // 0, so a stricter range check would show up here as a log line.
        File.WriteAllText(Path.Combine(dir.Path, "ads.json"), """
            { "adMode": "LiveMode",
              "videoNet":  { "gameId": "g", "placementId": "p", "fillRate": 0.5, "loadSeconds": 1, "clipSeconds": 4 },
              "socialNet": { "placementId": "s", "fillRate": 0, "loadSeconds": 0, "clipSeconds": 2 },
              "mobileNet": { "adUnitId": "m", "fillRate": 1, "loadSeconds": 60, "clipSeconds": 120 } }
            """);
        var s = AdsSettingsFile.Load(dir.Path, log.Add);

        Assert.Empty(log);
        Assert.False(s.TestMode);
        Assert.Equal(("g", "p", "s", "m"), (s.VideoNetGameId, s.VideoNetPlacementId, s.SocialNetPlacementId, s.MobileNetRewardedAdUnit));
        Assert.Equal(new NetworkSettings(0.5f, 1f, 4f), s.VideoNet);
        Assert.Equal(new NetworkSettings(0f, 0f, 2f), s.SocialNet);
        Assert.Equal(new NetworkSettings(1f, 60f, 120f), s.MobileNet);
    }

    /// <summary>
    /// Each row breaks one thing: the syntax, the root type, the mode, a section's type or a single
    /// value. A fillRate of 1.5, for instance, lies outside 0 to 1, so it is logged and 1 is used.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "could not be read")]
    [InlineData("[1, 2]", "does not hold an object")]
    [InlineData("""{ "adMode": "Sometimes" }""", "adMode must be")]
    [InlineData("""{ "videoNet": 5 }""", "videoNet must be an object")]
    [InlineData("""{ "videoNet": { "fillRate": 1.5 } }""", "videoNet.fillRate must be a number from 0 to 1; using 1.")]
    [InlineData("""{ "socialNet": { "clipSeconds": "long" } }""", "socialNet.clipSeconds must be a number")]
    [InlineData("""{ "mobileNet": { "loadSeconds": -1 } }""", "mobileNet.loadSeconds must be a number")]
    [InlineData("""{ "mobileNet": { "adUnitId": "  " } }""", "mobileNet.adUnitId must be a non-empty text")]
    public void A_bad_file_or_value_is_logged_once_and_the_default_is_used(string json, string logged)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(Path.Combine(dir.Path, "ads.json"), json);
        var log = new List<string>();

        var s = AdsSettingsFile.Load(dir.Path, log.Add);

        // Assert.Single fails unless there is exactly one line, then hands that line on for the
        // text check.
        Assert.Contains(logged, Assert.Single(log));
        var d = AdsSettings.Defaults;
        // Values are compared one by one because a file with one bad value need not return the
        // Defaults instance.
        Assert.Equal((d.TestMode, d.VideoNet, d.SocialNet, d.MobileNet, d.MobileNetRewardedAdUnit),
            (s.TestMode, s.VideoNet, s.SocialNet, s.MobileNet, s.MobileNetRewardedAdUnit));
    }

    /// <summary>
    /// The first row holds a JSON escape for half a surrogate pair, which parses as ASCII but names
    /// no valid character. The second puts a raw 0xFF byte in the file, which UTF-8 never allows.
    /// </summary>
    [Theory]
    [InlineData("""{ "socialNet": { "placementId": "\ud800" } }""", "not valid Unicode")]
    [InlineData("{ \"socialNet\": { \"placementId\": \"a\u00ffb\" } }", "not valid UTF-8")]
    [InlineData(OddFiles.Directory, "directory")]
    [InlineData(OddFiles.NamedPipe, "not a regular file")]
    [InlineData(OddFiles.EndlessDevice, "not a regular file")]
    [InlineData(OddFiles.Huge, "larger than")]
    public void A_file_that_is_not_text_or_not_a_file_gives_the_defaults_in_one_line(string content, string logged)
    {
        using var dir = new TempDirectory();
        var path = Path.Combine(dir.Path, "ads.json");
        // A leading brace marks literal content; anything else names a kind of odd file to make.
        // Each char is cast to one byte because a text writer would encode U+00FF as two valid
        // bytes and hide the error.
        if (content.StartsWith('{')) File.WriteAllBytes(path, content.Select(c => (byte)c).ToArray());
        else OddFiles.Make(content, path);
        var log = new List<string>();

        Assert.Same(AdsSettings.Defaults, AdsSettingsFile.Load(dir.Path, log.Add));
        Assert.Contains(logged, Assert.Single(log));
    }

    [Fact]
    public void A_byte_order_mark_before_valid_json_is_accepted()
    {
        using var dir = new TempDirectory();
        File.WriteAllBytes(Path.Combine(dir.Path, "ads.json"), [0xEF, 0xBB, 0xBF, .. """{ "adMode": "LiveMode" }"""u8]);
        var log = new List<string>();

        Assert.False(AdsSettingsFile.Load(dir.Path, log.Add).TestMode);
        Assert.Empty(log);
    }
}
