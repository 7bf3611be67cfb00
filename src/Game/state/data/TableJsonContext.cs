using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>
/// Reading code for every table shape, written at build time: the tables are read once at start-up, and
/// looking the row types up by reflection there costs more than reading the rows themselves.
/// A table of a new row type needs its shape listed here.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Dictionary<string, GameConfigData>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, List<BattleMapData>>>))]
[JsonSerializable(typeof(Dictionary<string, EquipData>))]
[JsonSerializable(typeof(Dictionary<string, GoodsData>))]
[JsonSerializable(typeof(Dictionary<string, HeroData>))]
[JsonSerializable(typeof(Dictionary<string, ItemData>))]
[JsonSerializable(typeof(Dictionary<string, MatchTokenRewardData>))]
[JsonSerializable(typeof(List<AchievementRewardData>))]
[JsonSerializable(typeof(List<AttackAlarmData>))]
[JsonSerializable(typeof(List<AttackChargeData>))]
[JsonSerializable(typeof(List<AttackShootData>))]
[JsonSerializable(typeof(List<AttackSummonData>))]
[JsonSerializable(typeof(List<BarMysteryShopData>))]
[JsonSerializable(typeof(List<BarNpcDialogData>))]
[JsonSerializable(typeof(List<BattleLevelData>))]
[JsonSerializable(typeof(List<BuffData>))]
[JsonSerializable(typeof(List<BulletData>))]
[JsonSerializable(typeof(List<ChiefWheelData>))]
[JsonSerializable(typeof(List<DropData>))]
[JsonSerializable(typeof(List<DropData2>))]
[JsonSerializable(typeof(List<EnemyAttackData>))]
[JsonSerializable(typeof(List<EnemyData>))]
[JsonSerializable(typeof(List<EquipUpgradeData>))]
[JsonSerializable(typeof(List<ExpeditionData>))]
[JsonSerializable(typeof(List<HeroUpgradeData>))]
[JsonSerializable(typeof(List<MapCorrectionFactor>))]
[JsonSerializable(typeof(List<PlayerBulletData>))]
[JsonSerializable(typeof(List<PlayerLvData>))]
[JsonSerializable(typeof(List<RouletteData>))]
[JsonSerializable(typeof(List<SectionData>))]
[JsonSerializable(typeof(List<SectionDynamicCorrectionFactorData>))]
[JsonSerializable(typeof(List<SectionMapBriefData>))]
[JsonSerializable(typeof(List<SignInRewardData>))]
[JsonSerializable(typeof(List<SkillData>))]
[JsonSerializable(typeof(List<SkillEffectData>))]
[JsonSerializable(typeof(List<SkillGroupData>))]
[JsonSerializable(typeof(List<SkillStackData>))]
[JsonSerializable(typeof(List<SuperSkillData>))]
[JsonSerializable(typeof(List<TalentData>))]
[JsonSerializable(typeof(List<TalentUpgradeData>))]
[JsonSerializable(typeof(List<ThemeGiftData>))]
[JsonSerializable(typeof(List<float>))]
public sealed partial class TableJsonContext : JsonSerializerContext;
