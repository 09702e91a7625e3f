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
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
