/*
 * Runs one of four special modes chosen by the first argument, or BenchmarkDotNet with the
 * arguments unchanged when none matches. Two modes match only when they are the sole argument; the
 * other two receive whatever follows their flag.
 */
using BenchmarkDotNet.Running;

namespace Longshot.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--kit-winrate")
        {
            Kit.AutoplayWinRate.Run();
            return;
        }
        if (args.Length == 1 && args[0] == Kit.RangeCard.Flag)
        {
            Kit.RangeCard.Run();
            return;
        }
        if (args.Length >= 1 && args[0] == "--levels")
        {
            Levels.MissionBalance.Run(Levels.BalanceOptions.Parse(args[1..]));
            return;
        }
        if (args.Length >= 1 && args[0] == Levels.MissionBalance.WorkerFlag)
        {
            Levels.MissionBalance.RunWorker(args[1..]);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
