using Longshot.Desktop.Hosting;
using Longshot.Runtime.Storage;

// From the first moment a stop signal waits for the host's loop, so it never lands in the middle of a save.
using var stop = StopSignals.Listen();
// The command line's level range is read from the missions, so they are checked first.
if (Longshot.Startup.ContentCheck.Problem() is { } broken)
{
    Console.Error.WriteLine($"Longshot: {broken}");
    return Longshot.Startup.ContentCheck.BrokenContentExitCode;
}
var (options, error) = CommandLine.Parse(args, Environment.CurrentDirectory);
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
if (options.IconPath is { } iconPath) return IconArt.Write(iconPath) ? 0 : 1;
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
GameStart.MoveOldData(options);
string dataDirectory = options.DataDirectory ?? GameStart.ResolveDataDirectory(options);
if (DataDirectoryCheck.Problem(dataDirectory) is { } problem)
{
    Console.Error.WriteLine($"Longshot: cannot use the data directory '{dataDirectory}': {problem}");
    return 2;
}
DataFolderLock? folderLock;
int holder;
try
{
    folderLock = DataFolderLock.TryTake(dataDirectory, out holder);
}
catch (IOException e)
{
    Console.Error.WriteLine($"Longshot: cannot use the data directory '{dataDirectory}': {e.Message}");
    return 2;
}
using var heldLock = folderLock;
if (folderLock is null)
{
    string busy = $"the data folder '{dataDirectory}' is in use by another Longshot (process {holder}); close that one first.";
    Console.Error.WriteLine($"Longshot: {busy}");
    if (!options.Headless) Longshot.Desktop.Platform.MessageBox.TryShow($"Longshot cannot start: {busy}");
    return DataFolderLock.InUseExitCode;
}
try
{
    // A benchmark has no store worth a stop in order: Ctrl+C ends it at once, as it always did.
    if (options.BenchShowroom || options.BenchPlaces || options.BenchMissions) stop.Dispose();
    if (options.BenchShowroom) return ShowroomBench.Run(options);
    if (options.BenchPlaces) return PlacesBench.Run(options);
    if (options.BenchMissions) return MissionBench.Run(options);
    return options.Headless ? HeadlessHost.Run(options, stop) : new WindowHost(options, stop).Run();
}
catch (Exception e)
{
    // Before the game is up (or while it closes) there is no store to save: one line, no stack trace.
    Console.Error.WriteLine($"Longshot stopped on an unexpected {e.GetType().Name}: {e.Message}");
    return CrashGuard.CrashExitCode;
}
