/*
 * Fills the game's lookup tables from JSON and reports whether that worked. ReadTablesAhead may be
 * called first to start the parsing on worker threads; ReadData then runs ReadAllTables, where
 * TableReader hands over the rows parsed ahead if their text still matches, or parses them on the
 * spot. Some tables end up in the dictionaries and lists here, while others are passed by path to
 * the model singletons that load them. The first DataReadException ends the run, leaving tables
 * already assigned in place and later ones untouched, so callers must heed the result of ReadData.
 */
using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>The data tables, read once at start-up in a fixed order and never changed afterwards.</summary>
public partial class GameManager
{
    public Dictionary<int, SectionData> dicSectionData = new();
    /// <summary>
    /// Built from the same checked rows as dicSectionData, so its keys are only defined
    /// SectionGroup values.
    /// </summary>
    public Dictionary<SectionGroup, List<SectionData>> dicGroupSectionData = new();
    public Dictionary<int, List<SectionMapBriefData>> dicSectionMapBriefData = new();
    public Dictionary<string, Dictionary<string, List<BattleMapData>>> dicBattleMapData = new();
    /// <summary>
    /// The lists keep file order and the lookup searches them from the end, so the rows of one map
    /// list must rise by totalEnemyWave. With thresholds 1 and 10, wave 12 takes the second row and
    /// wave 5 the first.
    /// </summary>
    public Dictionary<int, List<MapCorrectionFactor>> dicMapHpCorrectionFactor = new();
    public Dictionary<int, List<MapCorrectionFactor>> dicMapAttackCorrectionFactor = new();
    /// <summary>
    /// Keyed by correction type first, then by section; each inner list keeps table order.
    /// </summary>
    public Dictionary<SectionDynamicCorrectionFactorType, Dictionary<int, List<SectionDynamicCorrectionFactorData>>> dicSectionDynamicCorrectionFactorData = new();
    public Dictionary<int, List<BattleLevelData>> dicBattleLevelData = new();
    public Dictionary<int, EnemyData> dicEnemyData = new();

    /// <summary>Enemies whose death effect led back to themselves; the effect was dropped when the tables were read.</summary>
    public List<int> lstDeathChainCycleEnemy = new();

    /// <summary>Behaviour-tree assets by name; a missing asset leaves its entry null.</summary>
    public Dictionary<string, BehaviorTreeAsset?> dicEnemyExternalBehavior = new();

    /// <summary>
    /// Filled through ReadUnique, as are the alarm, charge, shoot, summon, bullet and player bullet
    /// tables: a repeated id stops the reading instead of replacing a row.
    /// </summary>
    public Dictionary<int, EnemyAttackData> dicEnemyAttackData = new();
    public Dictionary<int, AttackAlarmData> dicAttackAlarmData = new();
    public Dictionary<int, AttackChargeData> dicAttackChargeData = new();
    public Dictionary<int, AttackShootData> dicAttackShootData = new();
    public Dictionary<int, AttackSummonData> dicAttackSummonData = new();
    public Dictionary<int, BulletData> dicBulletData = new();
    /// <summary>
    /// A plain list in file order; no key is checked, so repeated rows would be kept.
    /// </summary>
    public List<SuperSkillData> lstSuperSkillData = new();
    public Dictionary<int, PlayerBulletData> dicPlayerBulletData = new();
    /// <summary>
    /// Keyed by dropId, then by group, since many rows may share both. dicDropData2 has a single
    /// level, by dropId2.
    /// </summary>
    public Dictionary<int, Dictionary<int, List<DropData>>> dicDropData = new();
    public Dictionary<int, List<DropData2>> dicDropData2 = new();
    public List<PlayerLvData> lstPlayerLvData = new();

    /// <summary>What stopped the reading of the tables, or null when they were all read.</summary>
    public string? dataReadError;

    /// <summary>How a behaviour-tree asset is loaded by path (tests count the loads through it).</summary>
    public static Func<string, BehaviorTreeAsset?> LoadBehaviorTree { get; set; } = AssetStore.Load<BehaviorTreeAsset>;

    /// <summary>
    /// LoadBehaviorTrees puts the enemy row's behaviorTreeName in place of {0}.
    /// </summary>
    public const string BehaviorTreePath = "BehaviorTrees/Enemy/{0}";

    /// <summary>
    /// Reads all 42 tables in order. A data error stops the reading with a log line naming the table; the
    /// game must then show <see cref="dataReadError"/> instead of running on half-read data.
    /// </summary>
    public bool ReadData()
    {
        // Cleared first, so a successful second reading does not leave the message of an earlier
        // failure behind.
        dataReadError = null;
        try
        {
            ReadAllTables();
            return true;
        }
        catch (DataReadException ex)
        {
            // The message is the table path followed by the problem, for example "Data/EnemyData
            // is missing". Other exception types are not caught here and reach the caller.
            dataReadError = ex.Message;
            Log.Error($"@GameManager data table {ex.Table} {ex.Problem}; the tables were not read");
            return false;
        }
    }

    /// <summary>
    /// Starts parsing every table on worker threads, so the program's start-up finds them parsed when it
    /// reads them; the tables are read in the same order, with the same checks, either way.
    /// </summary>
    public static void ReadTablesAhead()
    {
        // Rows parsed ahead are stored by path and full type, so each call here must name the same
        // path and shape as the later reading. On a mismatch the reading finds nothing ready and
        // parses the table itself. The order of these calls does not affect the order of reading.
        TableReader.ReadKeyedAhead<Dictionary<string, List<BattleMapData>>>("Data/BattleMapData");
        TableReader.ReadKeyedAhead<GameConfigData>(GameConfig.TablePath);
        // The List calls suit tables whose JSON is an array, the Keyed calls those whose JSON is
        // an object of rows.
        TableReader.ReadListAhead<SectionData>("Data/SectionData");
        TableReader.ReadListAhead<SectionMapBriefData>("Data/SectionMapBriefData");
        TableReader.ReadListAhead<MapCorrectionFactor>("Data/SectionHpCorrectionFactor");
        // Shares its row type with the table above; only the path keeps the two entries apart. The
        // spelling of the path must be the same here and in ReadAllTables.
        TableReader.ReadListAhead<MapCorrectionFactor>("Data/SectionAtackCorrectionFactor");
        TableReader.ReadListAhead<SectionDynamicCorrectionFactorData>("Data/SectionDynamicCorrectionFactorData");
        TableReader.ReadListAhead<BattleLevelData>("Data/BattleLevelData");
        TableReader.ReadKeyedAhead<HeroData>("Data/HeroData");
        TableReader.ReadListAhead<HeroUpgradeData>("Data/HeroUpgradeData");
        TableReader.ReadKeyedAhead<EquipData>("Data/EquipData");
        TableReader.ReadListAhead<EquipUpgradeData>("Data/EquipUpgradeData");
        TableReader.ReadKeyedAhead<ItemData>("Data/ItemData");
        TableReader.ReadListAhead<TalentData>("Data/TalentData");
        TableReader.ReadListAhead<TalentUpgradeData>("Data/TalentUpgradeData");
        TableReader.ReadListAhead<EnemyData>("Data/EnemyData");
        TableReader.ReadListAhead<EnemyAttackData>("Data/EnemyAttackData");
        TableReader.ReadListAhead<AttackAlarmData>("Data/AttackAlarmData");
        TableReader.ReadListAhead<AttackChargeData>("Data/AttackChargeData");
        TableReader.ReadListAhead<AttackShootData>("Data/AttackShootData");
        TableReader.ReadListAhead<AttackSummonData>("Data/AttackSummonData");
        TableReader.ReadListAhead<BulletData>("Data/BulletData");
        TableReader.ReadListAhead<SkillData>("Data/SkillData");
        TableReader.ReadListAhead<SkillStackData>("Data/SkillStackData");
        TableReader.ReadListAhead<SkillEffectData>("Data/SkillEffectData");
        TableReader.ReadListAhead<SkillGroupData>("Data/SkillGroupData");
        TableReader.ReadListAhead<BuffData>("Data/BuffData");
        TableReader.ReadListAhead<SuperSkillData>("Data/SuperSkillData");
        TableReader.ReadListAhead<PlayerBulletData>("Data/PlayerBulletData");
        TableReader.ReadListAhead<DropData>("Data/DropData");
        TableReader.ReadListAhead<DropData2>("Data/DropData2");
        TableReader.ReadListAhead<PlayerLvData>("Data/PlayerLvData");
        TableReader.ReadListAhead<AchievementRewardData>("Data/AchievementRewardData");
        TableReader.ReadKeyedAhead<MatchTokenRewardData>("Data/MatchTokenRewardData");
        TableReader.ReadKeyedAhead<GoodsData>("Data/GoodsData");
        TableReader.ReadListAhead<ThemeGiftData>("Data/ThemeGiftData");
        TableReader.ReadListAhead<RouletteData>("Data/RouletteData");
        TableReader.ReadListAhead<ChiefWheelData>("Data/ChiefWheelData");
        TableReader.ReadListAhead<SignInRewardData>("Data/SignInRewardData");
        TableReader.ReadListAhead<BarNpcDialogData>("Data/BarNpcDialogData");
        TableReader.ReadListAhead<BarMysteryShopData>("Data/BarMysteryShopData");
        TableReader.ReadListAhead<ExpeditionData>("Data/ExpeditionData");
    }

    private void ReadAllTables()
    {
        GameConfig.inst.Init(TableReader.ReadKeyed<GameConfigData>(GameConfig.TablePath));

        var sections = TableReader.ReadList<SectionData>("Data/SectionData");
        // JSON numbers convert to an enum without a range check, so an undefined value would
        // otherwise become a group of its own in dicGroupSectionData.
        TableReader.Require("Data/SectionData", sections, r => Enum.IsDefined(r.sectionGroup), "has an unknown sectionGroup");
        TableReader.Require("Data/SectionData", sections, r => r.lstMapTextureId != null, "has no lstMapTextureId");
        // Unique comes after the Require checks, which report a bad row by its position; from here
        // on a repeated section number stops the reading.
        dicSectionData = TableReader.Unique("Data/SectionData", sections, r => r.section);
        dicGroupSectionData = TableReader.Group(sections, r => r.sectionGroup);

        // Group and not Unique, because several rows may carry the same id and together form one
        // map list.
        dicSectionMapBriefData = TableReader.Group(TableReader.ReadList<SectionMapBriefData>("Data/SectionMapBriefData"), r => r.id);
        dicBattleMapData = TableReader.ReadKeyed<Dictionary<string, List<BattleMapData>>>("Data/BattleMapData");
        dicMapHpCorrectionFactor = TableReader.Group(TableReader.ReadList<MapCorrectionFactor>("Data/SectionHpCorrectionFactor"), r => r.mapBriefDataId);
        dicMapAttackCorrectionFactor = TableReader.Group(TableReader.ReadList<MapCorrectionFactor>("Data/SectionAtackCorrectionFactor"), r => r.mapBriefDataId);
        dicSectionDynamicCorrectionFactorData = TableReader.Group2(
            TableReader.ReadList<SectionDynamicCorrectionFactorData>("Data/SectionDynamicCorrectionFactorData"),
            r => r.dynamicCorrectionFactorType, r => r.section);
        dicBattleLevelData = TableReader.Group(TableReader.ReadList<BattleLevelData>("Data/BattleLevelData"), r => r.id);

        // The model loaders run inside the same call, so a DataReadException thrown by one of them
        // ends the whole reading too.
        HeroModel.inst.LoadHeroData("Data/HeroData");
        HeroModel.inst.LoadHeroUpgradeData("Data/HeroUpgradeData");
        EquipModel.inst.LoadEquipData("Data/EquipData");
        EquipModel.inst.LoadEquipUpgradeData("Data/EquipUpgradeData");
        ItemModel.inst.LoadItemData("Data/ItemData");
        TalentModel.inst.LoadTalentData("Data/TalentData");
        TalentModel.inst.LoadTalentUpgradeData("Data/TalentUpgradeData");

        var enemies = TableReader.ReadList<EnemyData>("Data/EnemyData");
        // The name serves as a dictionary key and as part of the asset path in LoadBehaviorTrees,
        // so it must be neither null nor empty by then.
        TableReader.Require("Data/EnemyData", enemies, r => !string.IsNullOrEmpty(r.behaviorTreeName), "has no behaviorTreeName");
        dicEnemyData = TableReader.Unique("Data/EnemyData", enemies, r => r.id);
        // Needs the finished dicEnemyData, so it must stay after Unique.
        lstDeathChainCycleEnemy = EnemyDeathChain.RefuseCycles(dicEnemyData);
        // Takes the row list and not the dictionary, to follow table order. A missing tree only
        // logs a warning, unlike a missing table, which stops the reading.
        dicEnemyExternalBehavior = LoadBehaviorTrees(enemies);
        // The lambda states its parameter type because the compiler has nothing else from which to
        // infer the row type.
        dicEnemyAttackData = TableReader.ReadUnique("Data/EnemyAttackData", (EnemyAttackData r) => r.attackId);
        dicAttackAlarmData = TableReader.ReadUnique("Data/AttackAlarmData", (AttackAlarmData r) => r.id);
        dicAttackChargeData = TableReader.ReadUnique("Data/AttackChargeData", (AttackChargeData r) => r.chargeId);
        dicAttackShootData = TableReader.ReadUnique("Data/AttackShootData", (AttackShootData r) => r.shootId);
        dicAttackSummonData = TableReader.ReadUnique("Data/AttackSummonData", (AttackSummonData r) => r.summonId);
        dicBulletData = TableReader.ReadUnique("Data/BulletData", (BulletData r) => r.bulletId);

        SkillModel.inst.LoadSkillData("Data/SkillData");
        SkillModel.inst.LoadSkillStackData("Data/SkillStackData");
        SkillModel.inst.LoadSkillEffectData("Data/SkillEffectData");
        SkillModel.inst.LoadSkillGroupData("Data/SkillGroupData");
        BuffModel.inst.LoadBuffData("Data/BuffData");

        lstSuperSkillData = TableReader.ReadList<SuperSkillData>("Data/SuperSkillData");
        dicPlayerBulletData = TableReader.ReadUnique("Data/PlayerBulletData", (PlayerBulletData r) => r.id);
        dicDropData = TableReader.Group2(TableReader.ReadList<DropData>("Data/DropData"), r => r.dropId, r => r.group);
        dicDropData2 = TableReader.Group(TableReader.ReadList<DropData2>("Data/DropData2"), r => r.dropId2);
        lstPlayerLvData = TableReader.ReadList<PlayerLvData>("Data/PlayerLvData");

        // Receives dicSectionData, so the section table must have been read before this call.
        AchievementRewardModel.inst.LoadAchievementRewardData("Data/AchievementRewardData", dicSectionData);
        MatchTokenModel.inst.LoadMatchTokenRewardData("Data/MatchTokenRewardData");
        StoreModel.inst.LoadGoodsData("Data/GoodsData");
        StoreModel.inst.LoadThemeGiftData("Data/ThemeGiftData");
        RouletteModel.inst.LoadRouletteData("Data/RouletteData");
        ChiefWheelModel.inst.LoadChiefWheelData("Data/ChiefWheelData");
        SignInModel.inst.LoadSignInData("Data/SignInRewardData");
        BarModel.inst.LoadBarNpcDialogData("Data/BarNpcDialogData");
        BarModel.inst.LoadBarMysteryShopData("Data/BarMysteryShopData");
        ExpeditionModel.inst.LoadExpeditionData("Data/ExpeditionData");
    }

    /// <summary>Each distinct tree name is loaded once, in the order the enemy rows name them.</summary>
    private static Dictionary<string, BehaviorTreeAsset?> LoadBehaviorTrees(List<EnemyData> enemies)
    {
        var trees = new Dictionary<string, BehaviorTreeAsset?>();
        foreach (var enemy in enemies)
        {
            // Entries holding null count as present too, so a missing asset is tried and warned
            // about once, however many enemies name it. Rows naming A, B, A cause two loads.
            if (trees.ContainsKey(enemy.behaviorTreeName)) continue;
            var path = string.Format(CultureInfo.InvariantCulture, BehaviorTreePath, enemy.behaviorTreeName);
            var tree = LoadBehaviorTree(path);
            if (tree == null) Log.Warning($"@GameManager missing behaviour tree: {path}");
            // Stored even when null: code that looks up a name finds the entry but must still test
            // the tree for null.
            trees[enemy.behaviorTreeName] = tree;
        }
        return trees;
    }
}
