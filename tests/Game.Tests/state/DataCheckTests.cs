/*
 * Runs the data check on the shipped tables and on damaged ones, and requires each damage to come
 * back as a readable line. Damage is done at two points. Some tests read the tables, change them
 * in memory and call DataCheck.Check; others write into the scratch copies of a TableFixture and
 * then run DataCheckCommand.Run, which prints the problems and returns 0 or 1. ReadShipped is the
 * start of the in-memory tests. The shipped tables must give no problem, because many tests expect
 * exactly one line.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class DataCheckTests : EngineTest
{
    /// <summary>
    /// Reads through a new GameManager, which also fills the models such as BuffModel.inst that the
    /// tests change. Other test classes start from here too.
    /// </summary>
    internal static GameManager ReadShipped()
    {
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        // The read error is the assertion's message, so a failed read shows its cause here and not
        // as a puzzling check result later.
        Assert.True(gm.ReadData(), gm.dataReadError);
        return gm;
    }

    [Fact]
    public void Shipped_tables_pass_the_data_check()
    {
        var problems = DataCheck.Check(ReadShipped());
        // Shows the problems themselves on failure, cut to 40 so that a badly broken table stays
        // readable.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)));
    }

    /// <summary>One broken reference or value per case, and a text the line must carry.</summary>
    public static TheoryData<string, Action<GameManager>, string> Faults => new()
    {
        { "map enemy", gm => gm.dicEnemyData.Remove(1007), "enemy 1007 has no row in Data/EnemyData" },
        { "section drop", gm => gm.dicSectionData[3].dropId = 999999, "Data/SectionData section 3: dropId 999999" },
        { "map list", gm => gm.dicSectionData[4].mapBriefDataId2 = 4242, "map list 4242 has no row" },
        { "star in a section", gm => gm.dicSectionMapBriefData[52][4].npcType = NpcType.PASSIVE_SKILL_STAR,
            "map 5: a passive-skill star in a section's map list" },
        { "correction", gm => gm.dicMapAttackCorrectionFactor.Remove(11), "map list 11 has no row in Data/SectionAtackCorrectionFactor" },
        { "attack link", gm => gm.dicAttackShootData.Remove(4), "no SHOOT row" },
        { "bullet end", gm => gm.dicAttackShootData.Remove(9), "ends in shoot 9" },
        { "trap bullet", gm => gm.dicBulletData.Remove(502013), "bulletId 502013: the trap bullet is missing" },
        { "skill buff", gm => BuffModel.inst.dicBuffData.Remove(301), "buff 301 has no row in Data/BuffData" },
        { "fixed buff", gm => BuffModel.inst.dicBuffData.Remove(1064), "buffId 1064" },
        { "gift drop", gm => ItemModel.inst.dicItemData["500"].itemParam = 1, "gift drop 1 has no row" },
        { "named item", gm => ItemModel.inst.dicItemData.Remove("209"), "\"209\" has no row in Data/ItemData" },
        { "merge", gm => EquipModel.inst.dicEquipData["1001"].compoundId = "1099", "merges into \"1099\"" },
        { "hero skill", gm => HeroModel.inst.dicHeroData["1003"].passiveSkill1 = 9999, "passive skill 9999" },
        { "dialog", gm => BarModel.inst.dicNpcDialogData.Values.First().answer1DialogId = "nope", "answer leads to \"nope\"" },
        { "goods hero", gm => StoreModel.inst.dicGoodsData["4005"].unlockHero = 5555, "hero 5555 has no row" },
        { "gift goods item", gm => StoreModel.inst.dicGoodsData["1101"].itemId = "201", "item \"201\" of a gift goods is not a gift pack" },
        { "money goods group", gm => StoreModel.inst.dicGoodsData["2001"].goodsGroup = GoodsGroup.DIAMOND_TO_COIN, "group 9 grants nothing" },
        { "goods discount", gm => StoreModel.inst.dicGoodsData["1101"].discount = 1, "discount 1 is 1 or more" },
        { "free gold pack", gm => StoreModel.inst.dicGoodsData["9001"].price = 0, "goods \"9001\": a gold pack must cost diamonds" },
        { "offer priced in diamonds", gm => StoreModel.inst.dicGoodsData["4001"].saleType = SaleType.IN_GAME_ITEM,
            "goods \"4001\": group 5 is sold for money, but the row is priced in diamonds" },
        { "player levels", gm => gm.lstPlayerLvData.RemoveRange(30, gm.lstPlayerLvData.Count - 30), "fewer than 60" },
        { "expedition", gm => ExpeditionModel.inst.lstExpeditionData[0][2].RemoveAt(0), "floor 1: lines are not" },
        { "expedition grid without maps", gm => ExpeditionModel.inst.lstExpeditionData[0][1][0].gridType = ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY,
            "grid type 3: no section feeds this grid type with battle maps" },
        { "gift loop", gm => ItemModel.inst.dicItemData["500"].itemParam = GiftDropOf("501"), "can lead back to itself" },
        { "unsafe path", gm => gm.dicBulletData[1].resourceName = "../../etc/passwd", "is not a path under assets/" },
        { "missing tree", gm => gm.dicEnemyExternalBehavior["Turret"] = null, "behaviour tree \"Turret\" is missing" },
        { "empty text", gm => gm.dicSectionData[2]._sectionName = "", "section 2: a text is empty" },
        { "item without a source", gm => { foreach (var l in gm.dicDropData2.Values) l.RemoveAll(d => d.dropItemId == 207); },
            "item \"207\": no drop, store row or reward gives it" },
        { "piece without a source", gm => { foreach (var l in gm.dicDropData2.Values) l.RemoveAll(d => d.dropItemId == 6011); },
            "item \"6011\": no drop, store row or reward gives it" },
        { "special wheel slot", gm => RouletteModel.inst._dicRouletteData[111] = new RouletteData { rollId = 111, rollType = 1, dropId = 48001, dropWeight0 = 5 },
            "rollId 111: a special slot has a row" },
    };

    /// <summary>
    /// Builds the loop for the "gift loop" case. The caller stores the returned drop id in pack
    /// 500, and this method puts item 500 into that same drop. Opening 500 then gives 500 again,
    /// and pack 501, which owns the drop, leads there as well.
    /// </summary>
    private static int GiftDropOf(string itemId)
    {
        // make the pack's own drop give the other pack, so that the two open each other
        var own = ItemModel.inst.dicItemData[itemId].itemParam;
        // The case's lambda passes only an item id, so the manager is fetched here. It exists
        // because the test has called ReadShipped before running the lambda.
        var gm = GameManager.GetInstance()!;
        // A drop does not name items directly: its row points through dropId2 to a list in
        // dicDropData2, and the item is replaced in that list.
        var list = gm.dicDropData[own].Values.First()[0].dropId2;
        gm.dicDropData2[list][0].dropItemId = 500;
        return own;
    }

    /// <summary>
    /// One removed row can break several references, so other problem lines are allowed beside the
    /// expected one. The name only labels a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_row_is_reported_on_one_line(string name, Action<GameManager> breakIt, string expected)
    {
        var gm = ReadShipped();
        breakIt(gm);
        var problems = DataCheck.Check(gm);
        Assert.True(problems.Any(p => p.Contains(expected)), $"{name}: {string.Join("\n", problems)}");
        // Holds for each reported problem, since the command prints them as one line each.
        Assert.All(problems, p => Assert.DoesNotContain('\n', p));
    }

    [Fact]
    public void Texts_without_a_language_entry_are_reported_once_the_language_tables_are_loaded()
    {
        var gm = ReadShipped();
        var name = gm.dicSectionData[5]._sectionName;
        // Claims an entry for every text but this one. The hook is static, so it is reset in the
        // finally block; otherwise later tests would check texts against it.
        TableText.HasSource = s => s != name;
        try
        {
            var problem = Assert.Single(DataCheck.Check(gm));
            Assert.Contains($"text \"{name}\" has no entry", problem);
        }
        finally
        {
            TableText.HasSource = null;
        }
    }

    /// <summary>
    /// The folders differ on purpose: a missing file must be reported for each of them, not just
    /// for those holding effects.
    /// </summary>
    [Theory]
    [InlineData("Data/NoSuchEffect")]
    [InlineData("Perfabs/Buff/NoSuchEffect")]
    [InlineData("Effect/NoSuchEffect")]
    [InlineData("Sound/Battle/NoSuchSound")]
    public void Every_missing_resource_is_reported_whatever_its_folder(string path)
    {
        var gm = ReadShipped();
        // The buff's effect field is merely the carrier, even for the sound path. The report
        // depends on the path and not on the field it stands in.
        BuffModel.inst.dicBuffData[201].buffEffectResourcePath = path;
        Assert.Contains(DataCheck.Check(gm), p => p.Contains($"resource \"{path}\" does not exist"));
    }
}

/// <summary>
/// Runs the data check as a command, through its exit code and its printed text. Success means 0
/// and no output at all; any problem means 1 and one line for each.
/// </summary>
public class DataCheckCommandTests : EngineTest
{
    [Fact]
    public void The_command_prints_nothing_and_succeeds_on_the_shipped_tables()
    {
        var output = new StringWriter();
        Assert.Equal(0, DataCheckCommand.Run(output));
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void The_command_prints_one_line_per_problem_and_fails()
    {
        // Must exist before the command runs: Run takes nothing but the writer, so it finds the
        // damaged tables only through what the fixture has put in place.
        using var fx = new TableFixture(linkResources: true);
        var rows = fx.Read("Data/AttackSummonData").AsArray();
        // Two rows get different enemy ids without a row, so the test can tell two reports from
        // one report printed twice.
        rows[0]!["summonEnemyId"] = 4321;
        rows[1]!["summonEnemyId"] = 4322;
        // The changes above touch only the parsed rows; the command sees them once they are
        // written back.
        fx.Write("Data/AttackSummonData", rows);
        var output = new StringWriter();
        Assert.Equal(1, DataCheckCommand.Run(output));
        // The output ends with a line break, which would add an empty last piece to the count if
        // it were kept.
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        // The lines come in the order of the table's rows.
        Assert.Contains("summonEnemyId 4321", lines[0]);
        Assert.Contains("summonEnemyId 4322", lines[1]);
    }

    [Fact]
    public void A_table_text_missing_from_the_source_language_table_is_reported()
    {
        using var fx = new TableFixture(linkResources: true);
        var rows = fx.Read("Data/BarNpcDialogData").AsArray();
        // A text that no language table holds. The test does not set TableText.HasSource, so the
        // command itself has to provide the language lookup.
        rows[0]!["_answer1"] = "一句没有登记的话";
        fx.Write("Data/BarNpcDialogData", rows);
        var output = new StringWriter();
        Assert.Equal(1, DataCheckCommand.Run(output));
        Assert.Contains("一句没有登记的话\" has no entry in the language tables", output.ToString());
    }
}

/// <summary>Scratch copies of the tables, each with one damage: the check names it on one line and fails.</summary>
public class DataCheckDamageTests : EngineTest
{
    /// <summary>
    /// Clears the weight of every row in skill group 2 and leaves the other groups alone. One row
    /// with a weight would be enough for the group to pass.
    /// </summary>
    private static void ZeroGroup(TableFixture fx)
    {
        var rows = fx.Read("Data/SkillGroupData").AsArray();
        foreach (var r in rows.Where(r => (int)r!["skillGroup"]! == 2)) r!["weight"] = 0;
        fx.Write("Data/SkillGroupData", rows);
    }

    /// <summary>
    /// Each entry does one damage that may print one line only. The "member twice" entry works on
    /// the file's text, since a parsed object cannot hold the same member twice: it puts "weight":
    /// 0 in front of the first "weight", so that object has both.
    /// </summary>
    public static TheoryData<string, Action<TableFixture>, string> Damages => new()
    {
        { "no achievement table", fx => File.Delete(fx.PathOf("Data/AchievementRewardData")), "Data/AchievementRewardData is missing" },
        { "no mystery shop table", fx => File.Delete(fx.PathOf("Data/BarMysteryShopData")), "Data/BarMysteryShopData is missing" },
        { "no match token table", fx => File.Delete(fx.PathOf("Data/MatchTokenRewardData")), "Data/MatchTokenRewardData is missing" },
        { "no skill stack table", fx => File.Delete(fx.PathOf("Data/SkillStackData")), "Data/SkillStackData is missing" },
        { "no theme gift table", fx => File.Delete(fx.PathOf("Data/ThemeGiftData")), "Data/ThemeGiftData is missing" },
        { "enemy without tree", fx => fx.SetMember("Data/EnemyData", 0, "behaviorTreeName", null), "Data/EnemyData row 0 has no behaviorTreeName" },
        { "section without maps", fx => fx.SetMember("Data/SectionData", 1, "lstMapTextureId", null), "Data/SectionData row 1 has no lstMapTextureId" },
        { "unknown section group", fx => fx.SetMember("Data/SectionData", 2, "sectionGroup", 9), "Data/SectionData row 2 has an unknown sectionGroup" },
        { "member twice", fx => fx.Write("Data/SkillGroupData", File.ReadAllText(fx.PathOf("Data/SkillGroupData")).Insert(
            File.ReadAllText(fx.PathOf("Data/SkillGroupData")).IndexOf("\"weight\""), "\"weight\": 0, ")), "member \"weight\" is written twice in one object" },
        { "repeated skill", fx => fx.RepeatFirstRow("Data/SkillData"), "Data/SkillData skillId 101: the id repeats" },
        { "repeated buff", fx => fx.RepeatFirstRow("Data/BuffData"), "Data/BuffData buffId" },
        { "zero weights", ZeroGroup, "Data/SkillGroupData group 2: every weight is zero" },
        { "item icon", fx => { var t = fx.Read("Data/ItemData"); t["101"]!["itemIcon"] = "NoSuchIcon"; fx.Write("Data/ItemData", t); },
            "Data/ItemData item \"101\": itemIcon \"NoSuchIcon\" has no icon in the screen package \"MaterialIcon\"" },
        { "skill icon", fx => fx.SetMember("Data/SkillData", 0, "skillIconPath", "NoSuchIcon"), "skillIconPath \"NoSuchIcon\" has no icon in the screen package \"BattleSkillIcon\"" },
        { "super skill resource", fx => fx.SetMember("Data/SuperSkillData", 0, "resourceName", "../SuperSkill0"), "Data/SuperSkillData position 0: resourceName \"../SuperSkill0\" is not a resource name" },
        { "super skill rect", fx => fx.SetMember("Data/SuperSkillData", 3, "rectResName", ""), "Data/SuperSkillData position 3: rectResName \"\" is not a resource name" },
    };

    /// <summary>Damages that once stopped the check or slipped through it, and the lines each must print.</summary>
    public static TheoryData<string, Action<TableFixture>, string[]> Gaps => new()
    {
        { "a null icon, and a fault the later checks find", fx =>
            {
                var t = fx.Read("Data/ItemData");
                // Stores a JSON null and keeps the member, which is a different fault from a
                // missing member.
                t["101"]!["itemIcon"] = null;
                fx.Write("Data/ItemData", t);
                // A second fault in another table. It is found only if the null above does not end
                // the run.
                fx.RepeatFirstRow("Data/BuffData");
            },
            ["Data/ItemData key \"101\": field \"itemIcon\" is null where a value is needed", "Data/BuffData buffId"] },
        { "a null hero id", fx =>
            {
                var t = fx.Read("Data/HeroData");
                // The row's key is still "1003", so the report can name the row although its own
                // id is gone.
                t["1003"]!["heroId"] = null;
                fx.Write("Data/HeroData", t);
            },
            ["Data/HeroData key \"1003\": field \"heroId\" is null where a value is needed"] },
        { "a repeated drop list row", fx => fx.RepeatFirstRow("Data/DropData2"), ["Data/DropData2 dropId2 1, dropItemId 200: the id repeats"] },
        { "a repeated talent price", fx => fx.RepeatFirstRow("Data/TalentUpgradeData"), ["Data/TalentUpgradeData talentLv 0: the id repeats"] },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void Each_gap_is_named_by_table_row_and_field_and_the_check_goes_on(string name, Action<TableFixture> damage, string[] expected)
    {
        using var fx = new TableFixture(linkResources: true);
        damage(fx);
        var output = new StringWriter();
        Assert.Equal(1, DataCheckCommand.Run(output));
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Each expected text may stand in any line, and further lines are allowed, because a null
        // or repeated row can cause more than one report.
        foreach (var e in expected) Assert.True(lines.Any(l => l.Contains(e)), $"{name}: no line with \"{e}\" in\n{string.Join("\n", lines)}");
        // Lines with these openings mean that the run broke off, and later tables would then go
        // unchecked.
        Assert.DoesNotContain(lines, l => l.StartsWith("check stopped", StringComparison.Ordinal) || l.StartsWith("tables not read", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Each_damage_prints_one_line_and_fails(string name, Action<TableFixture> damage, string expected)
    {
        using var fx = new TableFixture(linkResources: true);
        damage(fx);
        var output = new StringWriter();
        Assert.Equal(1, DataCheckCommand.Run(output));
        // Stricter than the gap test: a damage must not draw follow-up reports from other checks.
        var line = Assert.Single(output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.True(line.Contains(expected), $"{name}: {line}");
    }
}

/// <summary>A small map put in place of a shipped one: where an unmoving turret stands decides whether the check flags it.</summary>
public class DataCheckReachTests : EngineTest
{
    private const int Cols = 11, Lines = 17;

    private static BattleMapObstacleData At(string group, string name, int c, int l) =>
        new() { group = group, name = name, gridColumn = c, gridLine = l };

    /// <summary>An open 11 x 17 map (size 2) with one turret 1009 on (c, l) and the given objects.</summary>
    private static BattleMapData Fixture(int c, int l, params BattleMapObstacleData[] objects)
    {
        // The grid is indexed by column first, as [gridColumn][gridLine]. The Select builds a
        // separate list of 17 flags for each of the 11 columns, so closing a cell changes that
        // column alone.
        var map = new BattleMapData
        {
            name = "fixture", mapSizeIndex = 2, enemyWave = 0,
            lstMapGridCanThrough = Enumerable.Range(0, Cols).Select(_ => Enumerable.Repeat(true, Lines).ToList()).ToList(),
            lstObstacleData = objects.ToList(),
            lstEnemyData = [[new BattleMapEnemyData { enemyId = 1009, gridColumn = c, gridLine = l }]],
        };
        // walls close their cells to walking; decorations do not
        foreach (var o in objects.Where(o => o.group is "Stone" or "Wood")) map.lstMapGridCanThrough[o.gridColumn][o.gridLine] = false;
        // Water objects leave their cells open in this grid as well, since only Stone and Wood are
        // closed above.
        return map;
    }

    private static BattleMapObstacleData[] Ring(string kind, string name, int c, int l) =>
        (from dc in new[] { -1, 0, 1 } from dl in new[] { -1, 0, 1 } where dc != 0 || dl != 0 select At(kind, name, c + dc, l + dl)).ToArray();

    /// <summary>
    /// The flag tells whether the turret must be reported. A decoration counts when it is on the
    /// turret's own cell or closes the ring around it, but not when it is merely beside it. A pool
    /// ring does not count, and neither does a rock ring without its cell at (6, 8), which leaves
    /// seven rocks and one gap.
    /// </summary>
    public static TheoryData<string, BattleMapData, bool> Maps => new()
    {
        { "on a bush", Fixture(0, 9, At("Decoration", "Bush01", 0, 9)), true },
        { "on a flower bed", Fixture(10, 6, At("Decoration", "Flowers01", 10, 6)), true },
        { "in a ring of rocks", Fixture(5, 8, Ring("Stone", "Rock01", 5, 8)), true },
        { "in a ring of bushes", Fixture(5, 8, Ring("Decoration", "Bush01", 5, 8)), true },
        { "beside a bush", Fixture(1, 9, At("Decoration", "Bush01", 0, 9)), false },
        { "in a pool ring", Fixture(5, 8, Ring("Water", "Pool01", 5, 8)), false },
        { "in a ring open on one side", Fixture(5, 8, Ring("Stone", "Rock01", 5, 8).Where(o => o.gridColumn != 6 || o.gridLine != 8).ToArray()), false },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void An_unmoving_enemy_that_no_shot_reaches_is_reported(string name, BattleMapData map, bool flagged)
    {
        var gm = DataCheckTests.ReadShipped();
        // Takes the place of the first map in list "A" of "1"; the rest of the tables stays as
        // shipped.
        gm.dicBattleMapData["1"]["A"][0] = map;
        // Replacing a shipped map could cause other reports, so only the lines about unreachable
        // enemies are looked at.
        var lines = DataCheck.Check(gm).Where(p => p.Contains("cannot be hit")).ToList();
        // A flagged map needs exactly one line that names both its place and the enemy. The other
        // maps need none at all, which also requires that no shipped map has such an enemy.
        if (flagged) Assert.True(lines.Count == 1 && lines[0].Contains("\"1\" \"A\" 0: enemy 1009"), $"{name}: {string.Join("\n", lines)}");
        else Assert.True(lines.Count == 0, $"{name}: {string.Join("\n", lines)}");
    }
}
