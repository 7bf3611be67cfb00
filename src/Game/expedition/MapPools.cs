using Engine;

namespace Game.Expedition;

/// <summary>
/// The battle maps each enemy grid type may draw from during a reset. A map leaves the available pool when
/// drawn; once every map of a type is used, the used ones become available again.
/// </summary>
internal sealed class MapPools(GameManager? gm)
{
    private readonly Dictionary<ExpeditionGridType, List<ExpeditionGridInfo>> _available = new(), _used = new();

    /// <summary>The sections the player has reached feed the normal, elite, challenge and boss pools; fixed ones the rest.</summary>
    public void FeedAll(GameManager manager)
    {
        var normal = manager.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE) ?? [];
        int k = Math.Min(GameConfig.inst.openedSectionCount, ExpeditionModel.CurrNormalSectionIndex(manager) + 1);
        foreach (var section in normal.Take(Math.Max(k, 0)))
        {
            if (section.sectionMode == SectionMode.CHALLENGE)
            {
                Feed(ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY, section);
                Feed(ExpeditionGridType.CHALLENGE_MODE_ELITE_ENEMY, section);
            }
            else if (section.sectionMode == SectionMode.NORMAL)
            {
                Feed(ExpeditionGridType.NORMAL_ENEMY, section);
                Feed(ExpeditionGridType.ELITE_ENEMY, section);
            }
            Feed(ExpeditionGridType.BOSS_ENEMY, section);
        }
        Feed(ExpeditionGridType.SHORT_RANGE_ENEMY, manager.GetSectionData(ExpeditionDefine.SHORT_RANGE_SECTION));
        Feed(ExpeditionGridType.LONG_RANGE_ENEMY, manager.GetSectionData(ExpeditionDefine.LONG_RANGE_SECTION));
        var limit = manager.GetSectionData(ExpeditionDefine.LIMIT_TIME_SECTION);
        Feed(ExpeditionGridType.LIMIT_TIME_SURVIVE, limit);
        Feed(ExpeditionGridType.LIMIT_TIME_SURVIVE_ELITE, limit);
    }

    private void Feed(ExpeditionGridType type, SectionData? section)
    {
        if (gm == null || section == null || !ExpeditionDefine.DIC_GRID_BATTLE_MAP_GROUP.TryGetValue(type, out var groups)) return;
        if (!gm.dicBattleMapData.TryGetValue(section.battleMapDataSectionId, out var sectionMaps)) return;
        var pool = Pool(_available, type);
        foreach (var group in groups)
        {
            if (!sectionMaps.TryGetValue(group, out var maps)) continue;
            for (int i = 0; i < maps.Count; i++)
                pool.Add(new ExpeditionGridInfo
                {
                    battleMapDataSection = section.battleMapDataSectionId,
                    battleMapDataGroup = group,
                    battleMapDataIndex = i,
                    mapTextureId = section.lstMapTextureId.FirstOrDefault() ?? "",
                    sectionMode = section.sectionMode,
                    fogColor = section.fogColor,
                });
        }
    }

    /// <summary>A map for a grid of that type with its waves' enemy groups; null when the type has no map at all.</summary>
    public ExpeditionGridInfo? Draw(ExpeditionGridType type)
    {
        var available = Pool(_available, type);
        if (available.Count == 0)
        {
            (_available[type], _used[type]) = (Pool(_used, type), available);
            available = _available[type];
        }
        if (available.Count == 0) return null;
        int at = Rand.Range(0, available.Count);
        var candidate = available[at];
        available.RemoveAt(at);
        Pool(_used, type).Add(candidate);
        var info = candidate.Copy();
        var map = gm!.dicBattleMapData[info.battleMapDataSection][info.battleMapDataGroup][info.battleMapDataIndex];
        info.lstEnemyGroupIndex = RandomTool.RandomSomeElementFromList(map.enemyWave, map.lstEnemyData);
        return info;
    }

    private static List<ExpeditionGridInfo> Pool(Dictionary<ExpeditionGridType, List<ExpeditionGridInfo>> pools, ExpeditionGridType type)
    {
        if (!pools.TryGetValue(type, out var pool)) pools[type] = pool = new List<ExpeditionGridInfo>();
        return pool;
    }
}
