/*
 * Prepares the battle model for one section run before the battle scene reads it. EnterSection
 * wraps Enter in a settings batch; Enter reads the section's row, tries to resume a saved run and
 * otherwise chooses maps, spreads drops, builds the skill pools and starts progress from zero.
 * Both paths then share the same map layout and resets, so that nothing of the previous run stays
 * in those fields of the model. Order matters: the resume attempt decides which later steps run,
 * and drops can be spread only once the maps, and with them the wave count, are known.
 * BattleManager later takes the map index, wave indices and resume flag from here to build the
 * scene.
 */
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>Entering a section run, new or resumed.</summary>
public sealed partial class BattleModel
{
    public const string LastEnterSectionKey = SavedKeys.LastEnterSection;
    public const string EnterBattleFirstTimeKey = SavedKeys.EnterBattleFirstTime;

    /// <summary>
    /// Prepares a section run: resumes the saved one when it exists and fits, else starts a new one. The
    /// entry's saved keys are written in one commit, so a crash never leaves a run half recorded.
    /// </summary>
    public void EnterSection(int section) => SettingsStore.Batch(() => Enter(section));

    private void Enter(int section)
    {
        // Both lookups come before the first write, so a section without a row leaves the model
        // and the saved keys as they were.
        var gm = Tables;
        var row = gm?.GetSectionData(section);
        if (gm == null || row == null)
        {
            Log.Error($"@BattleModel cannot enter section {section}: it has no row in Data/SectionData");
            return;
        }
        gm.Section = section;
        // Comes before the first draw from BattleRandom below: texture, surprise room and drop
        // waves. The enter count is read before BattleManager.Start raises it for a new run.
        BattleRandom.BeginRun(section, GetSectionEnterCount(section));
        SettingsStore.SetInt(LastEnterSectionKey, section);

        battleType = BattleType.SECTION_BATTLE;
        sectionMode = row.sectionMode;
        battleHeroId = HeroModel.inst.selctedHeroId;
        enemyCanEvolve = row.sectionGroup == SectionGroup.HERO_MODE;
        // The highest level is the number of level rows less one: 11 rows give 10. A missing table
        // or an empty one would give -1 and is held at 0, which leaves the level loop in
        // BuildSkillPools with nothing to do.
        battleLvMax = Math.Max(0, (gm.dicBattleLevelData.GetValueOrDefault(row.battleLevelDataId)?.Count ?? 0) - 1);
        battleFinish = false;

        // The tests short-circuit: a newbie guide section starts afresh without looking for a
        // save, and TryResume runs only when a save exists. If it returns false, the entry goes on
        // as a new run.
        enterNotCompleteBattle = row.sectionGroup != SectionGroup.NEWBIE_GUIDE && HasSavedRun() && TryResume();
        if (!enterNotCompleteBattle)
        {
            mapBriefDataId = gm.GetSectionMapBriefId(section);
            // The list is copied, so adding or removing entries for this run leaves the table's
            // list alone; the records inside are still shared with the table.
            lstMapBriefData = gm.dicSectionMapBriefData.TryGetValue(mapBriefDataId, out var briefs)
                ? new List<SectionMapBriefData>(briefs)
                : Missing(new List<SectionMapBriefData>(), $"map list {mapBriefDataId} of section {section}");
        }

        // True for only the first entry into a section other than 0, since the key is written at
        // that moment. Section 0 neither sets the flag nor uses up the first time.
        if (section == 0 || SettingsStore.HasKey(EnterBattleFirstTimeKey)) enterBattleFirstTime = false;
        else
        {
            enterBattleFirstTime = true;
            SettingsStore.SetInt(EnterBattleFirstTimeKey, 1);
        }

        // Looked up after the resume attempt, with the hero id as it stands then. Without a
        // record, a fresh one with the same id lets the attribute code below go on.
        var heroRecord = HeroModel.inst.GetHeroInfo(battleHeroId)
                         ?? Missing(new HeroInfoNew { heroId = battleHeroId }, $"saved record of hero {battleHeroId}");
        CopyHeroAttributes(heroRecord);
        ResetBulletModifiers();

        lstReduceHpRatio = new List<float>();
        int fails = GetConsecutiveFailCount(section);
        // The cast drops the fraction, so a factor of 2.9 allows 2 hearts.
        leftDropHeartCount = (int)gm.GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType.DROP_HEARD_TIMES, section, fails);
        monsterDamageDynamicCorrectionFactor = gm.GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType.MONSTER_DAMAGE, section, fails);
        bossHpDynamicCorrectionFactor = gm.GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType.BOSS_HP, section, fails);
        lastDropHeartEnemyWave = -1;

        // Must be set before ChooseSurpriseRoom, which compares other sections' textures with it.
        mapTextureId = RandomEntry(row.lstMapTextureId) ?? "";
        ChooseSurpriseRoom(gm);

        canDropCoin = row.dropCoin;
        canDropEnergy = row.dropEnergy;
        List<DropInfo>? creditedDrops = null;
        if (!enterNotCompleteBattle)
        {
            // InitDropInfos counts the waves of the chosen maps, so it has to follow this call. It
            // returns drops only when there are no waves to hold them; StartProgress then puts
            // them into the loot.
            ChooseMaps(gm, row);
            creditedDrops = InitDropInfos(DropTool.RollDropInfos(row.dropId, 1, true));
            BuildSkillPools(gm);
            // A new run has no progress yet: an older run's progress goes first, so it is never resumed with these maps.
            SettingsStore.DeleteKey(BattleProgressInfoKey);
            SaveBattleInitInfo();
        }

        // Done for a resumed run as well: positions and path nodes are built anew from the map
        // list.
        BuildMapDepthsAndGrids();
        ClearHeldSkills();
        ClearCalledSummons();
        SetSuperSkill(gm);

        if (enterNotCompleteBattle)
        {
            // A resumed run stands on a map already cleared. The wave index is set to the last
            // wave, 2 for a map of 3 waves, so the timed wave start in BattleManager.Update finds
            // no wave left.
            currMapPassed = true;
            currMapNpcDialogComplete = true;
            currEnemyWaveIndex = lstBattleMapData[currMapIndex].enemyWave - 1;
        }
        else StartProgress(section, creditedDrops);

        lstInitBattleSkill = AttributeTool.GetBasePassiveSkill(heroRecord);
        BattleTool.InitSkillsFilterRandomSkills(lstInitBattleSkill);
        ResetSharedState();
    }

    /// <summary>
    /// Logs the gap and hands the fallback back, so a lookup can use it after a null check in a
    /// single expression and the entry continues.
    /// </summary>
    private static T Missing<T>(T fallback, string what)
    {
        Log.Error($"@BattleModel the {what} is missing; the run goes on without it");
        return fallback;
    }

    /// <summary>
    /// Null for an empty list, without drawing a number; callers supply their own default. The
    /// upper bound of Range has to be exclusive for the index to stay inside the list.
    /// </summary>
    private static T? RandomEntry<T>(List<T> list) where T : class => list.Count == 0 ? null : list[BattleRandom.Range(0, list.Count)];

    private void CopyHeroAttributes(HeroInfoNew r)
    {
        atk = AttributeTool.GetBaseAtk(r);
        superSkill = AttributeTool.GetBaseSuperSkill(r);
        hp = AttributeTool.GetBaseHp(r);
        def = AttributeTool.GetBaseDef(r);
        crit = AttributeTool.GetBaseCrit(r);
        critDamageRatio = AttributeTool.GetBaseCritDamageRatio(r);
        dodge = AttributeTool.GetBaseDodge(r);
        atkRateRatio = AttributeTool.GetBaseAtkRate(r);
        damageReductionRatio = AttributeTool.GetBaseDamageReductionRatio(r);
        collideDamageReductionRatio = AttributeTool.GetBaseCollideDamageReductionRatio(r);
        bulletDamageReductionRatio = AttributeTool.GetBaseBulletDamageReductionRatio(r);
        trapDamageReductionRatio = AttributeTool.GetBaseTrapDamageReductionRatio(r);
        battleLevelUpRestoreHp = AttributeTool.GetBattleLevelUpRestoreHp(r);
        hpRestorAddFixedValue = AttributeTool.GetBaseHpRestorAddFixedValue(r);
        hpRestorRatio = AttributeTool.GetBaseHpRestorRatio(r);
        damageAddForMonsterOnGround = AttributeTool.GetDamageAddForMonsterOnGround(r);
        damageAddForMonsterOnGroundRatio = AttributeTool.GetDamageAddForMonsterOnGroundRatio(r);
        damageAddForMonsterInAir = AttributeTool.GetDamageAddForMonsterInAir(r);
        damageAddForMonsterInAirRatio = AttributeTool.GetDamageAddForMonsterInAirRatio(r);
        damageAddForShortRangeMonster = AttributeTool.GetDamageAddForShortRangeMonster(r);
        damageAddForShortRangeMonsterRatio = AttributeTool.GetDamageAddForShortRangeMonsterRatio(r);
        damageAddForLongRangeMonster = AttributeTool.GetDamageAddForLongRangeMonster(r);
        damageAddForLongRangeMonsterRatio = AttributeTool.GetDamageAddForLongRangeMonsterRatio(r);
        energyAddRatio = AttributeTool.GetEnergyAddRatio(r);
        bulletBackDamageAddRatio = AttributeTool.GetBulletBackDamageAddRatio(r);
        normalEnemyHeadShotRatio = AttributeTool.GetNormalEnemyHeadShotRatio(r);

        // Weapon values come from EquipModel, not from the hero record passed in.
        var weapon = EquipModel.inst.GetWeaponValues();
        weaponAtkInterval = weapon.atkInterval;
        weaponCorrectionFactor = weapon.correctionFactor;
        weaponKnockbackValue = weapon.knockbackValue;
        bulletSpeed = weapon.bulletSpeed;
        enemyKnockbackSpeed = GameConfig.inst.enemyKnockbackSpeed;
    }

    /// <summary>
    /// Puts the shot modifiers back to neutral: flags off, counts and additions at 0. The body
    /// scale is a size factor, so its neutral value is 1, not 0.
    /// </summary>
    private void ResetBulletModifiers()
    {
        bulletCanBackToPlayer = twoSideBullet = bulletThroughTarget = bulletCanTrace = canThroughWall = canThroughWater = false;
        parallelBulletCount = slantingBulletCount = dartleCount = backwardBulletCount = wallBounceCount = catapulzCountMax = 0;
        hitEnemyRestorHp = enemyBulletSpeedSlowRatio = 0;
        bodyScale = 1;
    }

    private void ChooseSurpriseRoom(GameManager gm)
    {
        var candidates = new List<SectionData>();
        // A candidate is any section but 0 that has map data and whose first texture differs from
        // this run's texture. Only the first texture is compared, while the one used is drawn from
        // the section's whole list.
        foreach (var (key, row) in gm.dicSectionData)
            if (key != 0 && gm.dicBattleMapData.ContainsKey(row.battleMapDataSectionId)
                && row.lstMapTextureId.Count > 0 && row.lstMapTextureId[0] != mapTextureId)
                candidates.Add(row);
        // Cleared first, so that a run without candidates does not keep the previous run's room.
        surpriseMapBattleMapData = null;
        if (candidates.Count == 0)
        {
            Log.Error("@BattleModel no section offers a surprise room for this run");
            return;
        }
        var pick = candidates[BattleRandom.Range(0, candidates.Count)];
        surpriseMapSectionId = pick.section;
        surpriseMapBattleMapData = gm.dicBattleMapData[pick.battleMapDataSectionId].TryGetValue("H", out var room) && room.Count > 0
            ? room[0]
            : Missing<BattleMapData?>(null, $"surprise room map (group \"H\") of map section \"{pick.battleMapDataSectionId}\"");
        surpriseMapTextureId = RandomEntry(pick.lstMapTextureId) ?? "";
    }

    /// <summary>
    /// Spreads the rolled drops over the run's waves, each share rising linearly from the first wave to the
    /// last. A run without waves cannot spread them: they are handed back to be credited to the run's loot.
    /// </summary>
    public List<DropInfo>? InitDropInfos(List<DropInfo> drops)
    {
        int n = 0;
        foreach (var map in lstBattleMapData) n += map.enemyWave;
        lstEnemyOutputCoefficient = new List<float>(n);
        lstWaveDropInfo = new List<List<DropInfo>>(n);
        // The numerators 2i + 98 add up to the denominator, so the shares sum to 1. With 10 waves
        // the denominator is 980 + 110 = 1090: the first wave gets 100/1090, about 0.092, and the
        // last 118/1090, about 0.108. The float cast keeps n * n out of integer arithmetic.
        for (int i = 1; i <= n; i++) lstEnemyOutputCoefficient.Add((i * 2 + 98f) / (n * 98f + (n * (float)n + n) * 2 * 0.5f));
        for (int i = 0; i < n; i++) lstWaveDropInfo.Add(new List<DropInfo>());
        if (n == 0) return drops.Count > 0 ? drops : null;
        // Each drop lands whole in one wave, with the same range drawn for each; the rising shares
        // above play no part here.
        foreach (var drop in drops) lstWaveDropInfo[BattleRandom.Range(0, n)].Add(drop);
        return null;
    }

    private void BuildSkillPools(GameManager gm)
    {
        lstPriorityBattleLv = new List<int>(battleLvMax);
        // Marks as many levels with 1 as the priority count allows, then shuffles, so the number
        // of priority levels is fixed but their places are random. With 10 levels and a count of 3
        // there are three ones and seven zeros; with fewer levels than the count, all are ones.
        for (int lv = 1; lv <= battleLvMax; lv++) lstPriorityBattleLv.Add(lv <= BattleDefine.USE_PRIORITY_SKILL_COUNT ? 1 : 0);
        lstPriorityBattleLv.Shuffle();

        int best = BestNormalSection(gm);
        var skills = SkillModel.inst;
        // Keeps the group's skills whose unlock section is at or below the best normal section. A
        // skill without data counts as int.MaxValue and so drops out.
        List<SkillGroupData> Unlocked(int group) =>
            skills.GetSkillGroupDataList(group).Where(g => (skills.GetSkillData(g.skillId)?.unlockSection ?? int.MaxValue) <= best).ToList();
        lstPriorityUpgradeSkill = Unlocked(SkillDefine.PRIORITY_UPGRADE_SKILL_GROUP);
        lstPriorityAngelSkill = new List<SkillGroupData>();
        lstPriorityDevilSkill = new List<SkillGroupData>();
        lstUpgradeSkill = Unlocked(SkillDefine.NORMAL_UPGRADE_SKILL_GROUP);
        lstAngelSkill = Unlocked(SkillDefine.NORMAL_ANGEL_SKILL_GROUP);
        lstDevilSkill = Unlocked(SkillDefine.NORMAL_DEVIL_SKILL_GROUP);
        lstLuckyStarSkill = Unlocked(SkillDefine.LUCKT_STAR_SKILL_GROUP);
    }

    /// <summary>
    /// Gives 0 when no normal-mode pass is recorded or the group has no sections, which leaves only
    /// skills unlocked at section 0 or lower.
    /// </summary>
    private static int BestNormalSection(GameManager gm)
    {
        if (!gm.dicSectionPassInfo.ContainsKey(SectionGroup.NORMAL_MODE.ToString())
            || !gm.dicGroupSectionData.TryGetValue(SectionGroup.NORMAL_MODE, out var normal) || normal.Count == 0)
            return 0;
        return gm.GetBestSectionData(SectionGroup.NORMAL_MODE).section;
    }

    private void BuildMapDepthsAndGrids()
    {
        lstMapPosZ = new List<float>(lstBattleMapData.Count);
        lstBattleMapFindPathNode = new List<BattleMapFindPathNode[][]>(lstBattleMapData.Count);
        float z = 0, lastH = 0;
        for (int i = 0; i < lstBattleMapData.Count; i++)
        {
            var (columns, lines) = MapSize(lstBattleMapData[i]);
            float h = BattleDefine.MAP_GRID_SIZE * lines;
            // Positions are map centres, the first at 0. Half of the previous depth plus half of
            // this one makes neighbours touch: maps of 10 and 20 lines lie 15 cells apart.
            if (i > 0) z += lastH / 2 + h / 2;
            lstMapPosZ.Add(z);
            lastH = h;
            var grid = new BattleMapFindPathNode[columns][];
            for (int c = 0; c < columns; c++)
            {
                grid[c] = new BattleMapFindPathNode[lines];
                for (int l = 0; l < lines; l++) grid[c][l] = new BattleMapFindPathNode { column = c, line = l };
            }
            lstBattleMapFindPathNode.Add(grid);
        }
    }

    /// <summary>The columns and lines of a map; a size index outside the size table reads as the first size.</summary>
    public static (int Columns, int Lines) MapSize(BattleMapData map) =>
        map.mapSizeIndex >= 0 && map.mapSizeIndex < BattleDefine.LST_MAP_SIZE.Length
            ? BattleDefine.LST_MAP_SIZE[map.mapSizeIndex]
            : BattleDefine.LST_MAP_SIZE[0];

    private void StartProgress(int section, List<DropInfo>? creditedDrops)
    {
        currMapIndex = 0;
        currMapPassed = false;
        currMapNpcDialogComplete = false;
        currBattleExperience = 0;
        // Starts one below the first wave because BattleManager.Start raises this index and the
        // total before it creates enemies, making the first wave 0.
        currEnemyWaveIndex = -1;
        currBattleLv = 1;
        currHpRatio = 1;
        currEnergyRatio = 0;
        lstSelectedBattleSkill = new List<int>(HELD_ROOM); // room for the run's picks: a pick in the battle grows nothing
        totalEnemyWaveIndex = -1;
        getedCoin = 0;
        getedDiamond = 0;
        lstDropedInfo = new List<DropInfo>();
        if (creditedDrops != null)
            foreach (var drop in creditedDrops) ItemTool.MergeNewDropToDropInfos(lstDropedInfo, drop);
        waitSelectSkillTimes = section != 0 ? 1 : 0;
        getedEnemyDropCoin = 0;
        leftReviveTimes = BattleDefine.INIT_REVIVE_TIMES;
        leftFreeReviveTimes = 0;
    }

    private void ResetSharedState()
    {
        isPlayerMoving = false;
        playerIdleRunBlend = 0;
        playerMoveDirection = Vector3.Zero;
        bossHp = bossHpMax = 0;
        bossShowStage = 0;
        dicEnemyDamage = NewEnemyDamage();
        lastCreateEnemysTime = 0;
        // Writes the backing fields directly. With no step and a complete state, ShouldFreeze
        // holds the battle only for a modal window.
        _battleGuideStep = BattleGuideStep.NONE;
        _battleGuideState = BattleGuideState.COMPLETE;
        isHeroDead = isInSurpriseMap = isWin = false;
    }
}
