using System.Diagnostics;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// The real game program, built beside the attacks, run as a player's shell would: from a scratch
/// folder that is also its default data folder, so a relative or missing --data-dir lands there.
/// </summary>
internal static class TheProgram
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public sealed record Ending(int Code, string Output, string Error, bool Hung)
    {
        /// <summary>A .NET crash: an unhandled exception's report with its stack.</summary>
        public bool Crashed => Error.Contains("Unhandled exception", StringComparison.Ordinal) || Error.Contains("   at ", StringComparison.Ordinal);
    }

    public static Ending Run(IEnumerable<string> args)
    {
        using var home = new Scratch();
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = home.Path,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Longshot.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[DataDirectory.EnvironmentVariable] = home.File("data");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new Ending(-1, output.Result, error.Result, Hung: true);
        }
        return new Ending(process.ExitCode, output.Result, error.Result, Hung: false);
    }
}
