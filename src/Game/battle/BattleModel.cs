using System.Numerics;

namespace Game.Battle;

/// <summary>
/// The process-wide state of one battle run: its kind, the hero's battle attributes, the bullet modifiers
/// that skills change, the skill pools and held skills, the chosen maps, the drops spread over the waves and
/// the progress. Every entry re-initialises it in place; the per-section counters survive entries.
/// </summary>
public sealed partial class BattleModel : ModelBase, IBattleProgress
{
    private static BattleModel? _inst;
    public static BattleModel inst => _inst ??= new BattleModel();

    static BattleModel() => Singletons.Register(() => _inst = null);

    // Kind of run.
    public BattleType battleType;
    public SectionMode sectionMode = SectionMode.NORMAL;
    public string battleHeroId = "";
    public bool enemyCanEvolve;
    public int superSkillId;

    // Hero battle attributes, copied at entry.
    public float atk, superSkill, hp, def, crit = 0.15f, critDamageRatio = 1.5f, dodge, atkRateRatio;
    public float damageReductionRatio, collideDamageReductionRatio, bulletDamageReductionRatio, trapDamageReductionRatio;
    public float battleLevelUpRestoreHp, hpRestorAddFixedValue, hpRestorRatio = 1;
    public float damageAddForMonsterOnGround, damageAddForMonsterOnGroundRatio = 1;
    public float damageAddForMonsterInAir, damageAddForMonsterInAirRatio = 1;
    public float damageAddForShortRangeMonster, damageAddForShortRangeMonsterRatio = 1;
    public float damageAddForLongRangeMonster, damageAddForLongRangeMonsterRatio = 1;
    public float energyAddRatio = 1, bulletBackDamageAddRatio, normalEnemyHeadShotRatio;

    // Weapon and knock-back.
    public float weaponAtkInterval = 1, weaponCorrectionFactor = 1, weaponKnockbackValue = 1.2f, bulletSpeed = 45;
    public float superSkillKnockbackValue, enemyKnockbackSpeed;

    // Bullet modifiers that skills change.
    public bool bulletCanBackToPlayer;
    public int parallelBulletCount, slantingBulletCount, dartleCount;
    public bool twoSideBullet;
    public int backwardBulletCount, wallBounceCount;
    public bool bulletThroughTarget;
    public int catapulzCountMax;
    public bool bulletCanTrace;
    public float hitEnemyRestorHp;
    public bool canThroughWall, canThroughWater;
    public float enemyBulletSpeedSlowRatio;
    public float bodyScale = 1;

    // Skills.
    public List<int> lstInitBattleSkill = new();
    public List<int> lstSelectedBattleSkill = new();
    public List<int> lstBattleSkillId = new();
    public List<SkillGroupData> lstPriorityUpgradeSkill = new(), lstPriorityAngelSkill = new(), lstPriorityDevilSkill = new();
    public List<SkillGroupData> lstUpgradeSkill = new(), lstAngelSkill = new(), lstDevilSkill = new(), lstLuckyStarSkill = new();
    public List<int> lstPriorityBattleLv = new();

    // Loot.
    public float getedCoin;
    public float getedEnemyDropCoin;
    public int getedDiamond;
    public List<DropInfo> lstDropedInfo = new();

    // Choices and revives.
    public int waitSelectSkillTimes, leftReviveTimes, leftFreeReviveTimes;
    public bool enterBattleFirstTime;

    // Difficulty.
    public List<float> lstReduceHpRatio = new();
    public int leftDropHeartCount;
    public int lastDropHeartEnemyWave = -1;
    public float monsterDamageDynamicCorrectionFactor { get; set; } = 1;
    public float bossHpDynamicCorrectionFactor = 1;

    // Maps of the run.
    public string mapTextureId = "";
    public int surpriseMapSectionId;
    public BattleMapData? surpriseMapBattleMapData;
    public string surpriseMapTextureId = "";
    public List<SectionMapBriefData> lstMapBriefData = new();
    public List<BattleMapData> lstBattleMapData = new();
    public List<BattleMapInfo> lstBattleMapInfo = new();
    public List<float> lstMapPosZ = new();
    public List<BattleMapFindPathNode[][]> lstBattleMapFindPathNode = new();

    /// <summary>The map list the run's slots come from (kept with the saved run).</summary>
    public int mapBriefDataId;

    // Progress.
    public int currMapIndex;
    public bool currMapPassed;
    public bool currMapNpcDialogComplete;
    public int currEnemyWaveIndex = -1;
    public int totalEnemyWaveIndex { get; set; } = -1;
    public float currMapStartTime, currMapStartRealTime, lastCreateEnemysTime;
    public int battleLvMax, currBattleLv = 1, currBattleExperience;
    public float currHpRatio = 1, currEnergyRatio;

    // Drops and coins spread over the waves.
    public int canDropCoin, canDropEnergy;
    public List<float> lstEnemyOutputCoefficient = new();
    public List<List<DropInfo>> lstWaveDropInfo = new();

    // Hero movement shared with the battle screen.
    public bool isPlayerMoving;
    public Vector3 playerMoveDirection;
    public float playerIdleRunBlend;

    // Boss.
    public float bossHp, bossHpMax;
    public int bossShowStage;
    public Dictionary<EnemyType, float> dicEnemyDamage = NewEnemyDamage();

    // Flags.
    public bool battleFinish, enterNotCompleteBattle, isHeroDead, isInSurpriseMap, isWin;

    private BattleGuideStep _battleGuideStep = BattleGuideStep.NONE;
    private BattleGuideState _battleGuideState = BattleGuideState.COMPLETE;

    public BattleGuideStep battleGuideStep
    {
        get => _battleGuideStep;
        set
        {
            _battleGuideStep = value;
            battleGuideState = BattleGuideState.WAIT_COMPLETE;
            SendEvent(BattleEvent.BATTLE_GUIDE_STEP_CHANGE);
        }
    }

    public BattleGuideState battleGuideState
    {
        get => _battleGuideState;
        set
        {
            _battleGuideState = value;
            SendEvent(BattleEvent.BATTLE_GUIDE_STATE_CHANGE);
        }
    }

    private static Dictionary<EnemyType, float> NewEnemyDamage()
    {
        var map = new Dictionary<EnemyType, float>();
        foreach (var type in Enum.GetValues<EnemyType>()) map[type] = 0;
        return map;
    }

    public float GetEnemyDamageValue(EnemyType enemyType) => dicEnemyDamage.GetValueOrDefault(enemyType);

    // What the section and difficulty rules read.
    public bool IsExpeditionBattle => battleType == BattleType.EXPEDITION_BATTLE;

    /// <summary>The map number of the last map passed, walking back from the current slot; 0 when none.</summary>
    public int GetPassMapCount()
    {
        int from = currMapPassed ? currMapIndex : currMapIndex - 1;
        for (int i = Math.Min(from, lstMapBriefData.Count - 1); i >= 0; i--)
            if (lstMapBriefData[i].showMapNumber > 0) return lstMapBriefData[i].showMapNumber;
        return 0;
    }

    /// <summary>The number shown on the current slot's floor sign; 0 past the slots.</summary>
    public int GetCurMapNumber() =>
        currMapIndex >= 0 && currMapIndex < lstMapBriefData.Count ? lstMapBriefData[currMapIndex].showMapNumber : 0;

    public bool IsBossNow() => currMapIndex >= 0 && currMapIndex < lstBattleMapInfo.Count && lstBattleMapInfo[currMapIndex].isBossMap;

    /// <summary>Boss slots up to the current one (the current one only once passed).</summary>
    public int GetPassBossCount()
    {
        int last = Math.Min(currMapPassed ? currMapIndex : currMapIndex - 1, lstBattleMapInfo.Count - 1);
        int count = 0;
        for (int i = 0; i <= last; i++)
            if (lstBattleMapInfo[i].isBossMap) count++;
        return count;
    }
}
