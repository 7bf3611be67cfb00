/*
 * Builds a complete new run and stores it as one settings batch. ResetExpeditionInfo sets the
 * plain state, has ResetSkillList fill the skill pools, saves, and then has
 * ResetExpeditionGridInfo draw and store the battle content under its own key. The loading code
 * calls it when the mode opens, when a period has run out and when a stored run can't be restored.
 * A null GameManager is allowed: the run then gets no level flags and no maps fed to its pools.
 */
using Engine;

namespace Game.Expedition;

/// <summary>A new run: the team and path start over, the skill pools and every grid's battle are drawn afresh.</summary>
public partial class ExpeditionModel
{
    /// <summary>
    /// The caller gives the start time, which need not be now: the periodic reset passes a whole
    /// number of periods after the old start, so the rhythm does not drift.
    /// </summary>
    public void ResetExpeditionInfo(DateTime resetTime) => SettingsStore.Batch(() =>
    {
        var gm = GameManager.GetInstance();
        normalSectionIndex = gm == null ? 0 : CurrNormalSectionIndex(gm);
        currFloorIndex = 0;
        lstSelectGridIndex = [0];
        getedCurrFloorPassReward = false;
        nextGridColumnIndex = -1;
        dicHeroInfo = new Dictionary<string, ExpeditionHeroInfo>();
        foreach (var heroId in HeroModel.inst.dicHeroData.Keys) dicHeroInfo[heroId] = ExpeditionHeroInfo.GetDefaultInfo(heroId);
        lstHeroOrder = new List<string>();
        lstReduceHpRatio = new List<float>();
        lstSelectedSkill = new List<int>();
        passedBattleGrid = false;
        currLv = 1;
        currExperience = 0;
        currEnergyRatio = 0;
        ResetSkillList(gm);
        // Must follow ResetSkillList, so that the saved run is written after its new pools are in
        // place.
        SaveExpeditionInfo();
        ResetExpeditionGridInfo(gm);
        lastResetTime = resetTime;
        SavedValue.SetDate(KEY_LAST_RESET_TIME, resetTime);
        // A battle left from the old run must not be resumed on the newly drawn grids.
        expeditionBattleProgress = null;
        // Tops an empty stock up to one horn; horns already held are neither added to nor taken
        // away.
        if (gm != null && gm.GetExpeditionHornCount() == 0) gm.ChangeExpeditionHornCount(1);
    });

    /// <summary>Takes one entry of the skill out of each pool.</summary>
    public void RemoveSkillFromAllSkillPool(int skillId)
    {
        foreach (var pool in AllSkillPools()) pool.RemoveOne(s => s.skillId == skillId);
    }

    private void ResetSkillList(GameManager? gm)
    {
        int levels = gm?.dicBattleLevelData.GetValueOrDefault(ExpeditionDefine.BATTLE_LEVEL_TABLE)?.Count ?? 0;
        // One flag per step between levels: 5 levels give 4 flags, while 0 or 1 level gives none,
        // where Enumerable.Range would throw on -1.
        int flags = Math.Max(levels - 1, 0);
        // The first PRIORITY_BATTLE_LV_COUNT flags are 1 and the rest 0; the shuffle then spreads
        // them, so their number is fixed and only their places are random.
        lstPriorityBattleLv = Enumerable.Range(0, flags).Select(i => i < ExpeditionDefine.PRIORITY_BATTLE_LV_COUNT ? 1 : 0).ToList();
        lstPriorityBattleLv.Shuffle();

        int bestSection = gm == null ? 0 : BestNormalSection(gm);
        // Entries are copied into new objects and a new list, so drawing skills out of a run's
        // pool leaves the shared table whole. An unknown group gives an empty pool.
        List<SkillGroupData> Group(int group) => (SkillModel.inst.dicSkillGroupData.GetValueOrDefault(group) ?? [])
            .Where(s => FindUnlockSkill(s, bestSection))
            .Select(s => new SkillGroupData { skillGroup = s.skillGroup, skillId = s.skillId, weight = s.weight })
            .ToList();
        lstPriorityUpgradeSkill = Group(ExpeditionDefine.SKILL_GROUP_PRIORITY_UPGRADE);
        lstPriorityAngelSkill = new List<SkillGroupData>();
        lstPriorityDevilSkill = new List<SkillGroupData>();
        lstUpgradeSkill = Group(ExpeditionDefine.SKILL_GROUP_UPGRADE);
        lstAngelSkill = Group(ExpeditionDefine.SKILL_GROUP_ANGEL);
        lstDevilSkill = Group(ExpeditionDefine.SKILL_GROUP_DEVIL);
        lstLuckyStarSkill = Group(ExpeditionDefine.SKILL_GROUP_LUCKY_STAR);
    }

    private static int BestNormalSection(GameManager gm)
    {
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        int at = CurrNormalSectionIndex(gm);
        // An index outside the section list gives 0, which keeps only skills whose unlockSection
        // is 0 or less.
        return normal != null && at >= 0 && at < normal.Count ? normal[at].section : 0;
    }

    private static bool FindUnlockSkill(SkillGroupData entry, int bestSection) =>
        SkillModel.inst.GetSkillData(entry.skillId) is { isValidInExpedition: true } skill && skill.unlockSection <= bestSection;

    private void ResetExpeditionGridInfo(GameManager? gm)
    {
        // One set of pools serves all floors of this reset, so it is fed once, before the first
        // draw.
        var pools = new MapPools(gm);
        if (gm != null) pools.FeedAll(gm);
        var floors = new List<List<List<ExpeditionGridInfo>>>();
        for (int f = 0; f < lstExpeditionData.Count; f++)
        {
            var floor = new List<List<ExpeditionGridInfo>>();
            for (int l = 0; l < lstExpeditionData[f].Count; l++)
            {
                var line = new List<ExpeditionGridInfo>();
                for (int c = 0; c < lstExpeditionData[f][l].Count; c++)
                {
                    var type = lstExpeditionData[f][l][c].gridType;
                    // Null means either a grid without a battle or a failed draw; only the second
                    // is logged, and both get an empty entry below.
                    var info = ExpeditionTool.IsEnemyGrid(type) ? pools.Draw(type) : null;
                    if (info == null && ExpeditionTool.IsEnemyGrid(type))
                        Log.Warning($"@ExpeditionModel floor {f + 1} line {l + 1} column {c + 1}: no map serves grid type {(int)type}; the grid is left empty");
                    // An entry is added even without a map, because FitsTable compares the counts
                    // per floor and line with the table on loading, and a gap would discard the
                    // stored run.
                    line.Add(info ?? new ExpeditionGridInfo
                    {
                        sectionMode = type == ExpeditionGridType.SURPRISE_CHEST ? SectionMode.SURPRISE_CHEST : SectionMode.NORMAL,
                    });
                }
                floor.Add(line);
            }
            floors.Add(floor);
        }
        lstExpeditionGridInfo = floors;
        SettingsStore.SetString(KEY_EXPEDITION_GRID_INFO, ExpeditionRecord.WriteGridInfo(floors));
    }
}
