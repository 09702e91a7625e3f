using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Starts the real program, headless for two seconds, with a pipe, a device, a directory or a huge
/// file where each of its files belongs. Each run must end by itself with exit 0 and no stack trace.
/// </summary>
internal static class HostileFiles
{
    private static readonly string[] Files = { PreferenceStore.FileName, PreferenceStore.FileName + ".bak", "ads.json", "longshot.log", "analytics.jsonl" };

    public static bool Run(string[] args)
    {
        var tally = new Tally();
        foreach (var file in Files)
            foreach (var kind in OddFiles.Kinds)
            {
                using var scratch = new Scratch();
                OddFiles.Make(kind, scratch.File(file));
                var ending = TheProgram.Run(["--headless", "--data-dir", scratch.Path, "--after", "2"]);
                string what = $"{kind} as {file}";
                if (ending.Hung) tally.Fail("hung", what);
                else if (ending.Crashed) tally.Fail("crashed", $"{what}: {ending.Error.Split('\n')[0]}");
                else if (ending.Code != 0) tally.Fail($"exit {ending.Code}", $"{what}: {ending.Error.Trim()}");
                else tally.Add("ran and exited 0");
            }
        return tally.Report("hostile files in the data directory");
    }
}
