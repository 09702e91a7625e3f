namespace Longshot.Attacks;

/// <summary>
/// Attacks the game from outside, as a hostile player, disk or shell would, and counts what happens.
/// Each attack prints one summary line and exits 1 if anything crashed, hung or lost progress.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, (string Help, Func<string[], bool> Run)> Attacks = new()
    {
        ["bit-flips"] = ("flip every bit of a real store, one at a time, and open it", StoreBitFlips.Run),
        ["damaged-stores"] = ("open the game on a table of damaged stores and odd files", DamagedStores.Run),
        ["damaged-ads"] = ("read a table of damaged ads.json files", DamagedAdsFiles.Run),
        ["kill-during-saves"] = ("kill -9 a process that saves without pause, then reopen its store", KillDuringSaves.Run),
        ["bad-command-lines"] = ("start the real program with a table of bad command lines", BadCommandLines.Run),
        ["hostile-files"] = ("start the real program with pipes, devices and directories for its files", HostileFiles.Run),
        ["shared-folder"] = ("start the real program twice on one data folder", SharedFolder.Run),
        ["stop-signals"] = ("send the real program SIGTERM, SIGINT or SIGHUP at a random moment", StopSignalAttack.Run),
        [KillDuringSaves.WorkerCommand] = ("(worker) save in a loop until killed", KillDuringSaves.Work),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Attacks.TryGetValue(args[0], out var attack))
        {
            Console.Error.WriteLine("usage: Longshot.Attacks ATTACK [ARGS]\n" +
                string.Join("\n", Attacks.Where(a => !a.Key.StartsWith('-')).Select(a => $"  {a.Key,-18} {a.Value.Help}")));
            return 2;
        }
        return attack.Run(args[1..]) ? 0 : 1;
    }
}
