/*
 * Routes the command line to one of the bench's own commands or to the BenchmarkDotNet runner.
 * Main compares the first argument with each command in turn, and the matching Run method's result
 * becomes the exit code. What matches no command goes to the runner, unless its first argument is
 * an option missing from RunnerOptions.
 */
using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    /// <summary>The bench's own commands and the benchmark runner's options it passes on.</summary>
    public const string Usage =
        "Bench [--filter PATTERN [--memory] ...] | --section-runs ... | --expedition-runs ... | --economy ... | --shot ... | "
        + "--battle-alloc ... | --bullet-scaling ... | --battle-peaks ... | screen-frames ... | contact-sheet ... | screen-dump ... | first-shots ...";

    // Options the benchmark runner reads itself; anything else that looks like an option is a slip.
    private static readonly HashSet<string> RunnerOptions =
        ["--filter", "-f", "--memory", "-m", "--list", "--job", "-j", "--join", "--info", "--help", "--runtimes", "-r",
         "--exporters", "-e", "--anyCategories", "--allCategories", "--threading", "--keepFiles", "--artifacts"];

    /// <summary>
    /// The chosen command normally receives the arguments after its own name; DemoShot is the
    /// exception and gets the whole array, with "--shot" still at index 0.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == ScreenFrames.Command) return ScreenFrames.Run(args[1..]);
        if (args.Length > 0 && args[0] == ContactSheet.Command) return ContactSheet.Run(args[1..]);
        if (args.Length > 0 && args[0] == ScreenDump.Command) return ScreenDump.Run(args[1..]);
        if (args.Length > 0 && args[0] == ScreenOpens.Command) return ScreenOpens.Run(args[1..]);
        if (args.Length > 0 && args[0] == PeakDraw.Command) return PeakDraw.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--shot") return DemoShot.Run(args);
        if (args.Length > 0 && args[0] == FirstMinutesShots.Command) return FirstMinutesShots.Run(args[1..]);
        if (args.Length > 0 && args[0] == SectionRuns.Command) return SectionRuns.Run(args[1..]);
        if (args.Length > 0 && args[0] == ExpeditionRuns.Command) return ExpeditionRuns.Run(args[1..]);
        if (args.Length > 0 && args[0] == EconomyRuns.Command) return EconomyRuns.Run(args[1..]);
        if (args.Length > 0 && args[0] == BattleAllocation.Command) return BattleAllocation.Run(args[1..]);
        if (args.Length > 0 && args[0] == BulletScaling.Command) return BulletScaling.Run(args[1..]);
        if (args.Length > 0 && args[0] == PeakBattleFrameBench.Command) return PeakBattleFrameBench.Run(args[1..]);
        // Only a bad option in first place is refused: "--filtre X" ends here, while "--filter X
        // --other" goes on to the runner. With no arguments the search yields null, the pattern
        // fails and args[0] is not read. The lookup is case-sensitive, so "--Filter" is refused as
        // well.
        if (args.FirstOrDefault(a => a.StartsWith('-') && !RunnerOptions.Contains(a)) is { } unknown && args[0] == unknown)
        {
            Console.Error.WriteLine($"unknown command or option {unknown}");
            Console.Error.WriteLine("usage: " + Usage);
            return BenchArgs.BadUsage;
        }
        // The runner finds benchmark classes by searching this assembly, so a new one needs no
        // entry here.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
