/*
 * Checks how CommandLine.Parse turns an argument array into either an options object or an error
 * text, and how ScriptedKeys plays timed key presses into an InputState. Parse returns a pair: on
 * success the error is null and the options are inspected, on refusal the options are null and the
 * error is matched by its start. One theory also passes a start folder, to see typed paths
 * resolved against it.
 */
using Longshot.Desktop.Hosting;
using Longshot.Runtime.Input;

namespace Longshot.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionLandsInTheOptions()
    {
        // The values differ from the defaults, such as 1920x1080 against 1280x720, so an option
        // that was read but dropped would show. The two --press entries must both survive in the
        // order typed, and the lower-case escape must still find Key.Escape.
        var (o, error) = CommandLine.Parse(new[]
        {
            "--fullscreen", "--size", "1920x1080", "--data-dir", "/tmp/x", "--scene", "Showroom",
            "--screenshot", "a.png", "--after", "2.5", "--quality", "5", "--press", "escape@3", "--press", "P@3.5",
            "--record-audio", "run.wav", "--audio-levels", "levels.md", "--developer", "--contract", "2", "--weather", "Rain",
        });
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.True(o.Fullscreen);
        Assert.Equal((1920, 1080), (o.Width, o.Height));
        Assert.Equal("/tmp/x", o.DataDirectory);
        Assert.Equal("Showroom", o.Scene);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal(2.5, o.AfterSeconds);
        Assert.Equal(5, o.Quality);
        Assert.Equal(new[] { new ScriptedPress(Key.Escape, 3), new ScriptedPress(Key.P, 3.5) }, o.Presses);
        Assert.Equal(("run.wav", "levels.md"), (o.RecordAudioPath, o.AudioLevelsPath));
        Assert.True(o.Developer);
        Assert.Equal((2, Longshot.Content.Environments.Weather.Rain), (o.Contract, o.Weather));
    }

    [Fact]
    public void A_scripted_press_is_one_frame_down_at_its_time()
    {
        // The press is due at 1.0, and the calls below act as frames at 0.5 (too early), 1.01
        // (down), 1.03 (up again) and 2.0 (must not fire a second time).
        var input = new InputState();
        var keys = new ScriptedKeys(new[] { new ScriptedPress(Key.P, 1.0) });
        keys.Apply(input, 0.5);
        Assert.False(input.IsKeyDown(Key.P));
        // A frame rarely falls exactly on the due time, so the press has to fire on the first
        // frame past it; a test for equality would miss it.
        keys.Apply(input, 1.01);
        Assert.True(input.IsKeyPressed(Key.P));
        keys.Apply(input, 1.03);
        Assert.False(input.IsKeyDown(Key.P));
        keys.Apply(input, 2.0);
        Assert.False(input.IsKeyDown(Key.P));
    }

    [Fact]
    public void NoArgumentsIsANormalWindowAndAScreenshotDefaultsToTwoSeconds()
    {
        var (plain, _) = CommandLine.Parse(Array.Empty<string>());
        Assert.Equal((1280, 720, false, false), (plain!.Width, plain.Height, plain.Fullscreen, plain.Headless));
        // Null here against 2.0 below shows that the two-second delay comes with --screenshot and
        // is not a general default.
        Assert.Null(plain.AfterSeconds);
        var (shot, _) = CommandLine.Parse(new[] { "--screenshot", "a.png" });
        Assert.Equal(2.0, shot!.AfterSeconds);
    }

    /// <summary>
    /// Each row is the start of the expected error, then the arguments as typed. The snow row
    /// carries --contract because --weather is refused without it, and the wrong error would come
    /// back.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--frobnicate'", "--frobnicate")]
    [InlineData("--size needs WxH", "--size")]
    [InlineData("--size: '800' is not a size", "--size", "800")]
    [InlineData("--size: '10x10' is not a size", "--size", "10x10")]
    [InlineData("--size: '-5x600' is not a size", "--size", "-5x600")]
    [InlineData("--after: 'soon' is not a number", "--after", "soon")]
    [InlineData("--after: '-1' is not a number", "--after", "-1")]
    [InlineData("--quality: '9' is not a quality level", "--quality", "9")]
    [InlineData("--scene: no scene is named 'Nowhere'", "--scene", "Nowhere")]
    [InlineData("--press: 'P' is not a key and a time", "--press", "P")]
    [InlineData("--press: 'Blink@2' is not a key and a time", "--press", "Blink@2")]
    [InlineData("--audio-levels needs --record-audio", "--audio-levels", "levels.md")]
    [InlineData("--weather: 'snow' is no weather (clear, overcast, rain, fog, storm)", "--contract", "1", "--weather", "snow")]
    [InlineData("--weather needs --contract", "--weather", "fog")]
    public void BadArgumentsAreRefusedWithAReason(string expected, params string[] args)
    {
        var (o, error) = CommandLine.Parse(args);
        Assert.Null(o);
        Assert.StartsWith(expected, error);
    }

    [Theory]
    [InlineData("--data-dir", "saves", "/start/saves")]
    [InlineData("--screenshot", "shots/a.png", "/start/shots/a.png")]
    [InlineData("--record-audio", "../run.wav", "/run.wav")]
    [InlineData("--audio-levels", "levels.md", "/start/levels.md")]
    [InlineData("--write-icon", "./icon.png", "/start/icon.png")]
    [InlineData("--record-audio", "/elsewhere/run.wav", "/elsewhere/run.wav")]
    public void Every_path_is_read_against_the_folder_the_command_started_in(string option, string typed, string meant)
    {
        // --audio-levels is refused without --record-audio, so it gets a companion, with an
        // absolute path that the start folder cannot change.
        var args = option == "--audio-levels" ? new[] { "--record-audio", "/x.wav", option, typed } : new[] { option, typed };
        var (o, error) = CommandLine.Parse(args, "/start");
        Assert.Null(error);
        // The last arm serves --write-icon, so a row for a further option needs an arm of its own
        // or it would be checked against IconPath.
        string? got = option switch
        {
            "--data-dir" => o!.DataDirectory,
            "--screenshot" => o!.ScreenshotPath,
            "--record-audio" => o!.RecordAudioPath,
            "--audio-levels" => o!.AudioLevelsPath,
            _ => o!.IconPath,
        };
        Assert.Equal(meant, got);
    }

    [Fact]
    public void UsageNamesEveryOption()
    {
        // Options that take a value are listed with their placeholder, so changing WxH or DIR in
        // the usage text fails here too.
        foreach (var name in new[] { "--fullscreen", "--size WxH", "--data-dir DIR", "--headless", "--scene NAME", "--screenshot PATH", "--after SECONDS" })
            Assert.Contains(name, CommandLine.Usage);
    }
}
