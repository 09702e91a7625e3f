using Longshot.Desktop.Hosting;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"Longshot: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}
if (options.ShowVersion)
{
    Console.WriteLine($"Longshot {Longshot.Startup.GameVersion.Text}");
    return 0;
}
if (options.Headless && options.ScreenshotPath is not null)
{
    Console.Error.WriteLine("Longshot: --screenshot needs a window, not --headless");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.BenchShowroom) return ShowroomBench.Run(options);
return options.Headless ? HeadlessHost.Run(options) : new WindowHost(options).Run();
