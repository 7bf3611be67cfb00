/*
 * Tallies enemy ids over a table of maps in one pass, overall and for one chosen section. Count
 * fills a new instance each time, so a caller swaps its old tally for the result.
 */
namespace Game.DevTools;

/// <summary>How the game's own maps use each enemy: the first section that uses it, and in how many enemy groups.</summary>
public sealed class BattleMapUsage
{
    public readonly Dictionary<int, string> dicEnemyFirstSection = new();
    public readonly Dictionary<int, int> dicEnemyUseCount = new();
    public readonly Dictionary<int, int> dicEnemySectionUseCount = new();

    public static BattleMapUsage Count(IReadOnlyDictionary<string, Dictionary<string, List<BattleMapData>>> table, string sectionText)
    {
        var usage = new BattleMapUsage();
        foreach (var section in table.Keys.Order(StringComparer.Ordinal))
            foreach (var maps in table[section].Values)
                foreach (var map in maps)
                    foreach (var group in map.lstEnemyData)
                        foreach (var id in group.Select(e => e.enemyId).Distinct())
                        {
                            // Sections arrive in ordinal text order and TryAdd keeps the earliest,
                            // so "10" wins over "2".
                            usage.dicEnemyFirstSection.TryAdd(id, section);
                            // Distinct makes this count groups: three of one enemy in a group add
                            // 1.
                            usage.dicEnemyUseCount[id] = usage.dicEnemyUseCount.GetValueOrDefault(id) + 1;
                            if (section == sectionText) usage.dicEnemySectionUseCount[id] = usage.dicEnemySectionUseCount.GetValueOrDefault(id) + 1;
                        }
        return usage;
    }
}
