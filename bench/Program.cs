using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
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
        if (args.Length > 0 && args[0] == BattleAllocation.Command) return BattleAllocation.Run(args[1..]);
        if (args.Length > 0 && args[0] == BulletScaling.Command) return BulletScaling.Run(args[1..]);
        if (args.Length > 0 && args[0] == PeakBattleFrameBench.Command) return PeakBattleFrameBench.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
