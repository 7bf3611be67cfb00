using Engine;

namespace Game.Battle;

/// <summary>
/// Choosing a run's maps: a bag per map group kept across runs, so a group repeats no map within a run while
/// undrawn maps remain, and the maps used recently wait until the group's other maps have been played.
/// </summary>
public sealed partial class BattleModel
{
    public const string BattleMapFilterInfoKey = SavedKeys.BattleMapFilterInfo;

    public static string MapFilterKey(int section) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, BattleMapFilterInfoKey, section);

    /// <summary>
    /// The stored bag of a section. Indices no longer inside their group (a data update shrank it) are dropped.
    /// </summary>
    public static Dictionary<string, List<int>> ReadMapFilter(int section, Dictionary<string, List<BattleMapData>>? groups)
    {
        var record = SavedValue.GetJson<Dictionary<string, List<int>>>(MapFilterKey(section)) ?? new Dictionary<string, List<int>>();
        foreach (var (group, used) in record.ToList())
        {
            int size = groups?.GetValueOrDefault(group)?.Count ?? 0;
            if (used == null) record.Remove(group);
            else used.RemoveAll(i => i < 0 || i >= size);
        }
        return record;
    }

    private void ChooseMaps(GameManager gm, SectionData row)
    {
        string mapSection = gm.MapSectionOf(row);
        var groups = gm.dicBattleMapData.GetValueOrDefault(mapSection);
        if (groups == null) Log.Error($"@BattleModel map section \"{mapSection}\" of section {row.section} is missing");
        var record = ReadMapFilter(row.section, groups);

        int slots = lstMapBriefData.Count;
        lstBattleMapData = new List<BattleMapData>(slots);
        lstBattleMapInfo = new List<BattleMapInfo>(slots);
        for (int i = 0; i < slots; i++)
        {
            lstBattleMapData.Add(new BattleMapData());
            lstBattleMapInfo.Add(new BattleMapInfo());
        }

        // Slot positions by group, groups in order of their first slot.
        var byGroup = new List<(string Group, List<int> Slots)>();
        for (int i = 0; i < slots; i++)
        {
            string g = lstMapBriefData[i].battleMapGroup;
            int at = byGroup.FindIndex(x => x.Group == g);
            if (at < 0) byGroup.Add((g, new List<int> { i }));
            else byGroup[at].Slots.Add(i);
        }

        foreach (var (group, positions) in byGroup)
        {
            var maps = groups?.GetValueOrDefault(group);
            if (maps == null || maps.Count == 0)
            {
                Log.Error($"@BattleModel map group \"{group}\" of map section \"{mapSection}\" has no maps");
                continue;
            }
            var picks = DrawFromBag(maps.Count, positions.Count, record.GetValueOrDefault(group) ?? new List<int>(), out var used);
            record[group] = used;
            for (int k = 0; k < positions.Count; k++)
            {
                var map = maps[picks[k]];
                lstBattleMapData[positions[k]] = map;
                lstBattleMapInfo[positions[k]] = NewMapInfo(gm, map, picks[k]);
            }
        }
        RecordJson.Save(MapFilterKey(row.section), record);
    }

    /// <summary>
    /// Draws <paramref name="count"/> map indices from a group of <paramref name="size"/> maps, avoiding the
    /// recently used ones; answers the picks and the new list of recently used maps.
    /// </summary>
    public static List<int> DrawFromBag(int size, int count, List<int> used, out List<int> nowUsed)
    {
        var usedSet = new HashSet<int>(used);
        var candidates = new List<int>();
        for (int i = 0; i < size; i++)
            if (!usedSet.Contains(i)) candidates.Add(i);
        used = new List<int>(used);
        var picks = new List<int>(count);
        var recent = new List<int>();
        for (int k = 0; k < count; k++)
        {
            if (candidates.Count == 0)
            {
                if (used.Count > 0)
                {
                    candidates = used;
                    used = recent;
                }
                else candidates = recent;
                recent = new List<int>();
            }
            int at = BattleRandom.Range(0, candidates.Count);
            picks.Add(candidates[at]);
            recent.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        used.AddRange(recent);
        nowUsed = used;
        return picks;
    }

    private static BattleMapInfo NewMapInfo(GameManager gm, BattleMapData map, int index)
    {
        var info = new BattleMapInfo
        {
            battleMapDataIndex = index,
            lstEnemyGroupIndex = map.enemyWave > 0 ? RandomTool.RandomSomeElementFromList(map.enemyWave, map.lstEnemyData) : new List<int>(),
        };
        foreach (var g in info.lstEnemyGroupIndex)
        {
            foreach (var enemy in map.lstEnemyData[g])
                if (gm.dicEnemyData.GetValueOrDefault(enemy.enemyId)?.enemyType == EnemyType.BOSS)
                {
                    info.isBossMap = true;
                    break;
                }
            if (info.isBossMap) break;
        }
        return info;
    }
}
