/*
 * Turns the expedition's current grid into the state a battle runs on. EnterExpedition checks its
 * inputs, starts the random run, builds the maps, copies the skill pools and hero values, then
 * either resumes the expedition's saved progress or rolls fresh drops. It reads the expedition
 * model and writes only this model's fields, which ChangeHero later updates in part when another
 * hero takes over. Order matters: the hero id is set before its attributes and super skill are
 * looked up, and coins are taken out of the roll before the rest is spread over the waves.
 */
using Engine;

namespace Game.Battle;

/// <summary>
/// Entering an expedition battle from the expedition's state, and changing its fighting hero. Nothing here
/// writes the section keys: the expedition keeps its own records.
/// </summary>
public sealed partial class BattleModel
{
    private static ExpeditionModel Expedition => ExpeditionModel.inst;

    // What the difficulty rules read of the expedition.
    public int ExpeditionNormalSectionIndex => Expedition.normalSectionIndex;
    public ExpeditionData? ExpeditionGrid => Expedition.GetTargetGridData();
    public string? ExpeditionFogColor => Expedition.GetTargetGridInfo()?.fogColor;

    /// <summary>Prepares the battle of the grid the team walks into.</summary>
    public void EnterExpedition()
    {
        var gm = Tables;
        var e = Expedition;
        var d = e.GetTargetGridData();
        var g = e.GetTargetGridInfo();
        var normal = gm?.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        // Checked before the first assignment, so a failed entry returns with this model's battle
        // state unchanged. The count tests also protect the clamp and the read of the first hero
        // below.
        if (gm == null || d == null || g == null || normal == null || normal.Count == 0 || e.lstHeroOrder.Count == 0)
        {
            Log.Error($"@BattleModel cannot enter the expedition grid at floor {e.currFloorIndex}, line {e.lstSelectGridIndex.Count}, column {e.nextGridColumnIndex}: its row, its content, the base section or the team is missing");
            return;
        }
        // Both numbers come from the expedition's position: floor 0 gives -1 and floor 3 gives -4,
        // so floors from 0 up give negative first arguments.
        BattleRandom.BeginRun(-1 - e.currFloorIndex, e.lstSelectGridIndex.Count);
        // An index outside the table falls back to its nearest end: with 10 rows, 12 reads row 9
        // and -1 reads row 0.
        var c = normal[Math.Clamp(e.normalSectionIndex, 0, normal.Count - 1)];
        bool surprise = g.sectionMode == SectionMode.SURPRISE_CHEST;

        battleType = BattleType.EXPEDITION_BATTLE;
        sectionMode = g.sectionMode;
        battleHeroId = e.lstHeroOrder[0];
        enemyCanEvolve = false;
        // The highest level is the last row's index: 20 rows give 19, while a missing or empty
        // table gives 0 instead of -1.
        battleLvMax = Math.Max(0, (gm.dicBattleLevelData.GetValueOrDefault(BattleDefine.EXPEDITION_BATTLE_LEVEL_DATA_ID)?.Count ?? 0) - 1);
        battleFinish = enterNotCompleteBattle = enterBattleFirstTime = false;

        // A surprise chest has no map slots, so its lists are emptied here, and the drop and wave
        // steps further down are skipped for it too.
        if (surprise)
        {
            lstMapBriefData = new List<SectionMapBriefData>();
            lstBattleMapData = new List<BattleMapData>();
            lstBattleMapInfo = new List<BattleMapInfo>();
        }
        else ExpeditionMaps(gm, d, g);

        var heroRecord = HeroRecord(battleHeroId);
        CopyHeroAttributes(heroRecord);
        ResetBulletModifiers();
        lstReduceHpRatio = new List<float>(e.lstReduceHpRatio);
        leftDropHeartCount = 0;
        lastDropHeartEnemyWave = -1;
        monsterDamageDynamicCorrectionFactor = bossHpDynamicCorrectionFactor = 1;
        mapTextureId = g.mapTextureId;
        ChooseSurpriseRoom(gm);

        // The pools are copied as lists, so offers removed during the battle
        // (RemoveOfferFromPools) stay in the expedition's own lists.
        lstPriorityUpgradeSkill = new(e.lstPriorityUpgradeSkill);
        lstPriorityAngelSkill = new(e.lstPriorityAngelSkill);
        lstPriorityDevilSkill = new(e.lstPriorityDevilSkill);
        lstUpgradeSkill = new(e.lstUpgradeSkill);
        lstAngelSkill = new(e.lstAngelSkill);
        lstDevilSkill = new(e.lstDevilSkill);
        lstLuckyStarSkill = new(e.lstLuckyStarSkill);
        // Assigned without a copy, unlike the pools: an in-place change to this list is seen by
        // the expedition as well.
        lstPriorityBattleLv = e.lstPriorityBattleLv;
        BuildMapDepthsAndGrids();
        ClearHeldSkills();
        ClearCalledSummons();
        SetSuperSkill(gm);

        float waveTime = 0;
        // Saved progress resumes in the middle of the grid. One stored index sets both wave
        // counters, and the energy flag is read again from the grid's row instead of the record.
        if (e.expeditionBattleProgress is { } saved)
        {
            currMapIndex = saved.currMapIndex;
            waitSelectSkillTimes = saved.waitSelectSkillTimes;
            currEnemyWaveIndex = totalEnemyWaveIndex = saved.currEnemyWaveIndex;
            waveTime = saved.currEnemyWaveTime;
            if (!surprise)
            {
                canDropCoin = saved.canDropCoin;
                canDropEnergy = d.dropEnergy;
                lstEnemyOutputCoefficient = saved.lstEnemyOutputCoefficient;
                lstWaveDropInfo = saved.lstWaveDropInfo;
            }
        }
        else
        {
            currMapIndex = 0;
            // Index -1 lies before the first wave, so advancing by one reaches wave 0.
            currEnemyWaveIndex = totalEnemyWaveIndex = -1;
            waitSelectSkillTimes = e.passedBattleGrid ? 0 : 1;
            if (!surprise) InitDropInfos(ExpeditionDrops(d, c));
        }

        currBattleLv = e.currLv;
        currBattleExperience = e.currExperience;
        currHpRatio = e.dicHeroInfo.GetValueOrDefault(battleHeroId)?.hpRatio ?? 1;
        currEnergyRatio = e.currEnergyRatio;
        lstInitBattleSkill = AttributeTool.GetBasePassiveSkill(heroRecord);
        BattleTool.InitSkillsFilterRandomSkills(lstInitBattleSkill);
        lstSelectedBattleSkill = new List<int>(e.lstSelectedSkill);
        getedCoin = getedEnemyDropCoin = 0;
        getedDiamond = 0;
        lstDropedInfo = new List<DropInfo>();
        leftReviveTimes = leftFreeReviveTimes = 0;
        currMapPassed = currMapNpcDialogComplete = false;
        ResetSharedState();
        // A resumed wave is backdated so its elapsed time carries on: 12 seconds saved and a clock
        // at 100 give 88.
        lastCreateEnemysTime = e.expeditionBattleProgress != null ? FrameClock.time - waveTime : 0;
    }

    // Slots "I", the grid's own map, "K", all from the grid's map section.
    private void ExpeditionMaps(GameManager gm, ExpeditionData d, ExpeditionGridInfo g)
    {
        // A missing section leaves this null. Map then logs and returns an empty map for the slot,
        // so the three lists below keep equal lengths and the entry goes on.
        var groups = gm.dicBattleMapData.GetValueOrDefault(g.battleMapDataSection);
        BattleMapData Map(string group, int index)
        {
            var maps = groups?.GetValueOrDefault(group);
            if (maps != null && index >= 0 && index < maps.Count) return maps[index];
            Log.Error($"@BattleModel map {index} of group \"{group}\" in map section \"{g.battleMapDataSection}\" is missing; an empty map stands in");
            return new BattleMapData();
        }
        SectionMapBriefData Brief(string group) => new() { id = -1, battleMapGroup = group, npcType = NpcType.NONE, showMapNumber = -1 };
        lstMapBriefData = [Brief("I"), Brief(g.battleMapDataGroup), Brief("K")];
        lstBattleMapData = [Map("I", 0), Map(g.battleMapDataGroup, g.battleMapDataIndex), Map("K", 0)];
        // Matches the two lists above by position. Only the middle slot carries enemy groups and
        // can be the boss map; the group list is copied, and null becomes empty.
        lstBattleMapInfo =
        [
            new BattleMapInfo(),
            new BattleMapInfo
            {
                battleMapDataIndex = g.battleMapDataIndex,
                lstEnemyGroupIndex = new List<int>(g.lstEnemyGroupIndex ?? new List<int>()),
                isBossMap = d.gridType == ExpeditionGridType.BOSS_ENEMY,
            },
            new BattleMapInfo(),
        ];
    }

    private List<DropInfo> ExpeditionDrops(ExpeditionData d, SectionData c)
    {
        // Coins must leave the roll before it is returned, because the caller hands what remains
        // to InitDropInfos.
        var drops = DropTool.RollDropInfos(d.dropId, 1, true);
        canDropCoin = TakeExpeditionCoins(drops, c.expeditionExperienceRatio);
        canDropEnergy = d.dropEnergy;
        return drops;
    }

    /// <summary>
    /// Walks a grid's roll from last to first: coins leave the list and are answered as the run's coin budget,
    /// experience is scaled by the base section's ratio; the rest stays to be spread over the waves.
    /// </summary>
    public static int TakeExpeditionCoins(List<DropInfo> drops, float experienceRatio)
    {
        int coins = 0;
        var items = ItemModel.inst;
        // Going backwards keeps the unvisited indices valid after RemoveAt. A roll of 30 coins,
        // another item and 20 coins returns 50 and leaves the one item.
        for (int i = drops.Count - 1; i >= 0; i--)
        {
            var item = items.GetItemData(drops[i].dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (item?.itemType != ItemType.CURRENCY) continue;
            // Changes the entry in place and cuts off the fraction: 7 experience at a ratio of 0.5
            // becomes 3.
            if (item.itemParam == (int)CurrencyType.EXPERIENCE) drops[i].dropItemCount = (int)(experienceRatio * drops[i].dropItemCount);
            else if (item.itemParam == (int)CurrencyType.COIN)
            {
                coins += drops[i].dropItemCount;
                drops.RemoveAt(i);
            }
        }
        return coins;
    }

    private static HeroInfoNew HeroRecord(string heroId) =>
        HeroModel.inst.GetHeroInfo(heroId) ?? Missing(new HeroInfoNew { heroId = heroId }, $"saved record of hero {heroId}");

    /// <summary>
    /// Reads battleHeroId, so that must be set first. The super skill id doubles as an index into
    /// the table; one outside it keeps its id but gets a knockback of 0.
    /// </summary>
    private void SetSuperSkill(GameManager gm)
    {
        superSkillId = HeroModel.inst.GetHeroData(battleHeroId)?.superSkillId ?? 0;
        superSkillKnockbackValue = superSkillId >= 0 && superSkillId < gm.lstSuperSkillData.Count ? gm.lstSuperSkillData[superSkillId].knockbackValue : 0;
    }

    /// <summary>
    /// Puts the next team mate in where the fallen hero stood: its own attributes, hit points and base skills;
    /// the selected skills, pools, loot, progress and maps stay.
    /// </summary>
    public void ChangeHero(string newHeroId)
    {
        battleHeroId = newHeroId;
        var heroRecord = HeroRecord(newHeroId);
        CopyHeroAttributes(heroRecord);
        ResetBulletModifiers();
        // Drops the previous hero's grants, their trigger index and the list of held ids;
        // lstSelectedBattleSkill is a separate list and is not touched.
        ClearHeldSkills();
        if (Tables is { } gm) SetSuperSkill(gm);
        // A hero the expedition has no entry for comes in at full hit points.
        currHpRatio = Expedition.dicHeroInfo.GetValueOrDefault(newHeroId)?.hpRatio ?? 1;
        lstInitBattleSkill = AttributeTool.GetBasePassiveSkill(heroRecord);
        BattleTool.InitSkillsFilterRandomSkills(lstInitBattleSkill);
        isHeroDead = false;
    }
}
