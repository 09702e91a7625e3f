using Longshot.Desktop.Hosting;

namespace Longshot.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionLandsInTheOptions()
    {
        var (o, error) = CommandLine.Parse(new[]
        {
            "--fullscreen", "--size", "1920x1080", "--data-dir", "/tmp/x", "--scene", "Showroom",
            "--screenshot", "a.png", "--after", "2.5", "--quality", "5",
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
    }

    [Fact]
    public void NoArgumentsIsANormalWindowAndAScreenshotDefaultsToTwoSeconds()
    {
        var (plain, _) = CommandLine.Parse(Array.Empty<string>());
        Assert.Equal((1280, 720, false, false), (plain!.Width, plain.Height, plain.Fullscreen, plain.Headless));
        Assert.Null(plain.AfterSeconds);
        var (shot, _) = CommandLine.Parse(new[] { "--screenshot", "a.png" });
        Assert.Equal(2.0, shot!.AfterSeconds);
    }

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
    public void BadArgumentsAreRefusedWithAReason(string expected, params string[] args)
    {
        var (o, error) = CommandLine.Parse(args);
        Assert.Null(o);
        Assert.StartsWith(expected, error);
    }

    [Fact]
    public void UsageNamesEveryOption()
    {
        foreach (var name in new[] { "--fullscreen", "--size WxH", "--data-dir DIR", "--headless", "--scene NAME", "--screenshot PATH", "--after SECONDS" })
            Assert.Contains(name, CommandLine.Usage);
    }
}
