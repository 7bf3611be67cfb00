/*
 * Reads the game's JSON tables in two ways, with TableReader.Options and with a copy of them that
 * finds the row types by reflection, and expects the same outcome. Tables pairs the name of a file
 * under Data with the type to read it as and drives the comparison over the shipped files, while a
 * separate test holds its names against DataTablesTests.ReadingOrder. Short BuffData texts written
 * in the tests add bad rows, comments and trailing commas.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The tables are read by code written at build time; it must read every table exactly as looking the row
/// types up at run time would, good rows and bad.
/// </summary>
public class TableShapesTests : EngineTest
{
    /// <summary>Each shipped table with the shape its loader reads it as.</summary>
    public static TheoryData<string, Type> Tables => new()
    {
        { "GameConfig", typeof(Dictionary<string, GameConfigData>) },
        { "SectionData", typeof(List<SectionData>) },
        { "SectionMapBriefData", typeof(List<SectionMapBriefData>) },
        { "BattleMapData", typeof(Dictionary<string, Dictionary<string, List<BattleMapData>>>) },
        { "SectionHpCorrectionFactor", typeof(List<MapCorrectionFactor>) },
        { "SectionAtackCorrectionFactor", typeof(List<MapCorrectionFactor>) },
        { "SectionDynamicCorrectionFactorData", typeof(List<SectionDynamicCorrectionFactorData>) },
        { "BattleLevelData", typeof(List<BattleLevelData>) },
        { "HeroData", typeof(Dictionary<string, HeroData>) },
        { "HeroUpgradeData", typeof(List<HeroUpgradeData>) },
        { "EquipData", typeof(Dictionary<string, EquipData>) },
        { "EquipUpgradeData", typeof(List<EquipUpgradeData>) },
        { "ItemData", typeof(Dictionary<string, ItemData>) },
        { "TalentData", typeof(List<TalentData>) },
        { "TalentUpgradeData", typeof(List<TalentUpgradeData>) },
        { "EnemyData", typeof(List<EnemyData>) },
        { "EnemyAttackData", typeof(List<EnemyAttackData>) },
        { "AttackAlarmData", typeof(List<AttackAlarmData>) },
        { "AttackChargeData", typeof(List<AttackChargeData>) },
        { "AttackShootData", typeof(List<AttackShootData>) },
        { "AttackSummonData", typeof(List<AttackSummonData>) },
        { "BulletData", typeof(List<BulletData>) },
        { "SkillData", typeof(List<SkillData>) },
        { "SkillStackData", typeof(List<SkillStackData>) },
        { "SkillEffectData", typeof(List<SkillEffectData>) },
        { "SkillGroupData", typeof(List<SkillGroupData>) },
        { "BuffData", typeof(List<BuffData>) },
        { "SuperSkillData", typeof(List<SuperSkillData>) },
        { "PlayerBulletData", typeof(List<PlayerBulletData>) },
        { "DropData", typeof(List<DropData>) },
        { "DropData2", typeof(List<DropData2>) },
        { "PlayerLvData", typeof(List<PlayerLvData>) },
        { "AchievementRewardData", typeof(List<AchievementRewardData>) },
        { "MatchTokenRewardData", typeof(Dictionary<string, MatchTokenRewardData>) },
        { "GoodsData", typeof(Dictionary<string, GoodsData>) },
        { "ThemeGiftData", typeof(List<ThemeGiftData>) },
        { "RouletteData", typeof(List<RouletteData>) },
        { "ChiefWheelData", typeof(List<ChiefWheelData>) },
        { "SignInRewardData", typeof(List<SignInRewardData>) },
        { "BarNpcDialogData", typeof(List<BarNpcDialogData>) },
        { "BarMysteryShopData", typeof(List<BarMysteryShopData>) },
        { "ExpeditionData", typeof(List<ExpeditionData>) },
    };

    /// <summary>The same options, with the row types looked up at run time.</summary>
    private static readonly JsonSerializerOptions ByLookup =
        new(TableReader.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// The shape is known only at run time, so the overloads that take a Type are used. A table
    /// whose shape does not fit its file makes the first Deserialize throw, before anything is
    /// compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_shipped_table_reads_as_the_run_time_lookup_reads_it(string table, Type shape)
    {
        var text = File.ReadAllText(Path.Combine(Application.assetsPath, "Data", table + ".json"));
        var expected = JsonSerializer.Deserialize(text, shape, ByLookup);
        var actual = JsonSerializer.Deserialize(text, shape, TableReader.Options);
        // Two nulls would be written alike, so the comparison below means something only once null
        // is ruled out.
        Assert.NotNull(actual);
        // Both objects are written with ByLookup, so a difference in the text comes from the
        // reading and not from the writing. A member that the serializer does not write would
        // escape this check.
        Assert.Equal(JsonSerializer.Serialize(expected, shape, ByLookup), JsonSerializer.Serialize(actual, shape, ByLookup));
    }

    /// <summary>
    /// Fails when a table is added to the reading order without a line in Tables, and when a line
    /// is left behind for a table no longer read. Both sides are sorted because only the names
    /// matter here. The reading order may name a table twice, but a name listed twice in Tables
    /// fails, since only the former goes through Distinct.
    /// </summary>
    [Fact]
    public void Every_table_the_game_reads_has_a_shape_here() =>
        Assert.Equal(DataTablesTests.ReadingOrder.Distinct().Order(), Tables.Select(row => (string)row[0]).Order());

    /// <summary>
    /// In turn: text and a fraction for a whole number, an enum given by name, a boolean for a
    /// number, a member the row type lacks, a number for a string, and an object where a list is
    /// expected. All of them must be refused, so the options have to reject unknown members as well
    /// as wrong types.
    /// </summary>
    [Theory]
    [InlineData("""[{"buffId":"one"}]""")]
    [InlineData("""[{"buffId":1.5}]""")]
    [InlineData("""[{"buffType":"FROZE"}]""")]
    [InlineData("""[{"buffType":1001,"buffValue1":true}]""")]
    [InlineData("""[{"buffId":1,"unknown":2}]""")]
    [InlineData("""[{"buffId":1,"buffSound":null,"buffEffectResourcePath":7}]""")]
    [InlineData("""{"buffId":1}""")]
    public void A_bad_row_fails_with_the_same_message(string text)
    {
        // Assert.Throws accepts exactly JsonException, so another exception type fails even with
        // the same text. System.Text.Json usually puts the path and byte position into the
        // message, so equal messages also mean that both readers stopped at the same place.
        var expected = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<List<BuffData>>(text, ByLookup));
        var actual = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<List<BuffData>>(text, TableReader.Options));
        Assert.Equal(expected.Message, actual.Message);
    }

    /// <summary>
    /// System.Text.Json rejects comments and trailing commas by default. ByLookup copies its
    /// settings from TableReader.Options, so both calls depend on those options allowing them, and
    /// either one throws if they stop doing so.
    /// </summary>
    [Theory]
    [InlineData("""[{"buffId":1,},]""")]
    [InlineData("""[/* first */{"buffId":1,"buffType":1001,"buffSound":null}]""")]
    public void Comments_and_trailing_commas_read_alike(string text)
    {
        var expected = JsonSerializer.Deserialize<List<BuffData>>(text, ByLookup);
        var actual = JsonSerializer.Deserialize<List<BuffData>>(text, TableReader.Options);
        Assert.Equal(JsonSerializer.Serialize(expected, ByLookup), JsonSerializer.Serialize(actual, ByLookup));
    }
}
