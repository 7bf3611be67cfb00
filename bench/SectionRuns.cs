using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// Plays each normal section with the seeded bot over a few seeds and prints per section the clear rate, the mean
/// game time of a run (to the result, or to the time limit), the hero's deaths and the error lines.
/// Usage: Bench --section-runs [seeds, default 3] [first section, default 1] [last section, default 10]
/// [--upgraded LEVEL]: with the option the hero and a piece of the best quality in every equipment slot stand at
/// that level in the saved state before the run; without it the hero and gear are the starting ones.
/// </summary>
public static class SectionRuns
{
    public const string Command = "--section-runs";
    public const string UpgradedOption = "--upgraded";

    /// <summary>Game time a run may take before it counts as not cleared.</summary>
    private const int MaxFrames = 24000;
    private const double FrameSeconds = 0.05;

    public static int Run(string[] args)
    {
        var plain = new List<string>(args);
        int upgraded = 0;
        int at = plain.IndexOf(UpgradedOption);
        if (at >= 0)
        {
            upgraded = at + 1 < plain.Count ? int.Parse(plain[at + 1]) : 40;
            plain.RemoveRange(at, Math.Min(2, plain.Count - at));
        }
        int seeds = plain.Count > 0 ? int.Parse(plain[0]) : 3;
        int first = plain.Count > 1 ? int.Parse(plain[1]) : 1;
        int last = plain.Count > 2 ? int.Parse(plain[2]) : 10;
        Console.WriteLine(upgraded > 0 ? $"hero and gear at level {upgraded}" : "starting hero and gear");
        Console.WriteLine("section | seeds | cleared | mean run (s) | deaths | maps reached | errors");
        for (int section = first; section <= last; section++)
        {
            int cleared = 0, deaths = 0, errors = 0, maps = 0, count = 0;
            double seconds = 0;
            for (int seed = 1; seed <= seeds; seed++)
            {
                var r = Play(section, seed, upgraded);
                cleared += r.Won ? 1 : 0;
                deaths += r.Deaths;
                errors += r.Errors;
                seconds += r.Seconds;
                maps += r.MapsReached;
                count = r.MapCount;
            }
            Console.WriteLine($"{section,7} | {seeds,5} | {cleared,3}/{seeds,-3} | {seconds / seeds,12:F0} | {deaths,6} | {maps / (double)seeds,5:F1}/{count,-6} | {errors,6}");
        }
        return 0;
    }

    public readonly record struct RunResult(bool Won, int Deaths, double Seconds, int Errors, int MapsReached, int MapCount);

    /// <summary>One run of a section from the home scene, the bot playing it to the result or the time limit.</summary>
    public static RunResult Play(int section, int seed, int upgradedLevel = 0)
    {
        using var run = BotBattle.Enter(section, seed, FrameSeconds, upgradedLevel > 0 ? () => Upgrade(upgradedLevel) : null);
        if (run == null) return new RunResult(false, 0, 0, 1, 0, 0);
        var (game, bot) = (run.game, run.bot);
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        int frames = 0;
        try
        {
            while (frames < MaxFrames && !bot.finished)
            {
                bot.Step();
                frames++;
            }
        }
        finally
        {
            EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        }
        var m = BattleModel.inst;
        int reached = won == true ? m.lstBattleMapData.Count : m.currMapIndex + 1;
        return new RunResult(won == true, bot.deaths, frames * FrameSeconds, game.Errors.Count(), reached, m.lstBattleMapData.Count);
    }

    /// <summary>
    /// The selected hero at the level, and in every equipment slot a new piece of the best quality its part has,
    /// at the level too, through the same calls the hero and equipment screens make (so the state is saved).
    /// </summary>
    public static void Upgrade(int level)
    {
        var heroes = HeroModel.inst;
        heroes.UpdateHeroLevel(heroes.selctedHeroId, Math.Min(level, heroes.HeroUpgradeMaxLevelLimit()));
        var equips = EquipModel.inst;
        var items = ItemModel.inst;
        var parts = EquipDefine.LST_EQUIP_SLOT_PART;
        for (int slot = 0; slot < parts.Count && slot < equips.lstEquippedEquipInfo.Count; slot++)
        {
            var best = equips.dicEquipData.Values.Where(e => e.equipPart == parts[slot])
                .Select(e => (row: e, item: items.GetItemDataByEquipId(e.equipId)))
                .Where(p => p.item != null).MaxBy(p => p.item!.itemQuality);
            if (best.row == null) continue;
            var piece = equips.GetNewEquip(best.item!.itemId, best.row.equipId);
            piece.equipLv = level;
            equips.EquipPutOn(piece, slot);
        }
        equips.SaveEquippedEquipInfos();
    }
}
