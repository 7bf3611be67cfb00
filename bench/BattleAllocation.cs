using System.Globalization;
using Engine;

namespace Bench;

/// <summary>
/// Bytes the battle allocates in frames of hits and kills, one line per crowd (goal: none, and no gen-0
/// collection): the hero shooting into a sturdy crowd whose trees are off (hits alone), into a sturdy crowd that
/// closes in and attacks, and into a killable one (hits, kills and
/// drops; the fallen are replaced between stretches, unmeasured), that last once more as the game runs it, with the
/// record in a file (each kill's durable save) and the battle screen up (its coin count). Usage: Bench --battle-alloc
/// [stretches, default 20].
/// </summary>
public static class BattleAllocation
{
    public const string Command = "--battle-alloc";

    public static int Run(string[] args)
    {
        int stretches = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        var folder = Path.Combine(Path.GetTempPath(), "battle-alloc-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var (what, sturdy, still, asInGame) in new[]
                     {
                         ("hits on still enemies", true, true, false), ("hits", true, false, false), ("hits and kills", false, false, false),
                         ("hits and kills, record on file and screen up", false, false, true),
                     })
                Line(what, new BattleHitsScene(50, sturdy, still, asInGame ? Path.Combine(folder, SettingsStore.FileName) : null, asInGame), stretches);
        }
        finally
        {
            SettingsStore.Close();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
        return 0;
    }

    private static void Line(string what, BattleHitsScene scene, int stretches)
    {
        // The first stretches fill the pools and lists a battle grows into.
        for (int s = 0; s < 3; s++) Stretch(scene, out _, out _);
        int killsBefore = scene.kills, allocating = 0, frames = 0, gen0 = GC.CollectionCount(0);
        long bytes = 0;
        for (int s = 0; s < stretches; s++)
        {
            bytes += Stretch(scene, out int a, out int f);
            allocating += a;
            frames += f;
        }
        gen0 = GC.CollectionCount(0) - gen0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}, 50 enemies: {frames} frames, {scene.kills - killsBefore} kills, {Game.BattleScreens.DamageTextManager.inst.createdCount} texts made, {Game.BattleScreens.DamageTextManager.inst.inFlightCount} flying, alloc/frame={bytes / Math.Max(1, frames)} B, frames-allocating={allocating}/{frames}, bytes={bytes}, gen0={gen0}"));
    }

    /// <summary>One measured stretch after the crowd is made whole again; its bytes, and how many of its frames allocated.</summary>
    private static long Stretch(BattleHitsScene scene, out int allocating, out int frames)
    {
        scene.Settle();
        allocating = 0;
        long total = 0;
        for (frames = 0; frames < BattleHitsScene.Stretch; frames++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            scene.Frame();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (made > 0) allocating++;
            total += made;
        }
        return total;
    }
}
