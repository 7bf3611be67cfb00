/*
 * Covers two rules of the data check: a drop table may be named by one kind of row only, and hero
 * extras must unlock within the player levels. Each test reads the shipped tables, changes them in
 * memory and runs DataCheck.Check. The shipped tables give no problem of their own, so a single
 * expected line belongs to the change.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The data check reports a drop table that two kinds of row name, and hero extras out of reach.</summary>
public class DataCheckDropUseTests : EngineTest
{
    private static GameManager ReadShipped() => DataCheckTests.ReadShipped();

    /// <summary>Points one row at a table that another kind of row names; returns that id.</summary>
    public static TheoryData<string, Func<GameManager, int>, string> Shares => new()
    {
        { "idle reward on a clear drop", gm => gm.dicSectionData[2].timeRewardDropId = gm.dicSectionData[2003].dropId,
            "SectionData dropId, SectionData timeRewardDropId" },
        { "achievement on a roulette slot", gm => AchievementRewardModel.inst.lstHeroAchievementRewardData[0].dropId = RouletteModel.inst._dicRouletteData[102].dropId,
            "AchievementRewardData dropId, RouletteData dropId" },
        { "gift pack on a chest", gm => ItemModel.inst.dicItemData["500"].itemParam = 42001, "ItemData gift pack, store chest" },
        { "mystery offer on a dialog reward", gm => BarModel.inst.dicMysteryShopData.Values.First().dropId1 = 46001,
            "BarMysteryShopData offer, BarNpcDialogData dropId" },
        { "floor reward on a grid", gm => ExpeditionModel.inst.lstFinalRewardDropId[0] = ExpeditionModel.inst.lstExpeditionData[0][1][0].dropId,
            "ExpeditionData floor reward, ExpeditionData grid" },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void A_drop_named_by_two_kinds_of_row_is_reported_once_with_both_kinds(string name, Func<GameManager, int> share, string kinds)
    {
        var gm = ReadShipped();
        // Changes the tables just read, so it must run between reading and checking.
        int dropId = share(gm);
        var problems = DataCheck.Check(gm);
        var line = Assert.Single(problems);
        // The whole line is compared, so the order in which the kinds are listed matters too. The
        // name only labels a failure.
        Assert.True(line == $"Data/DropData dropId {dropId}: is named by different kinds of row: {kinds}", $"{name}: {line}");
    }

    [Fact]
    public void Rows_of_one_kind_may_share_a_drop()
    {
        var gm = ReadShipped();
        // This shares a clear drop between two sections, and the next line shares an idle reward.
        // Each pair stays within one column, so neither counts as mixed.
        gm.dicSectionData[4].dropId = gm.dicSectionData[3].dropId;
        gm.dicSectionData[2004].timeRewardDropId = gm.dicSectionData[1].timeRewardDropId;
        Assert.Empty(DataCheck.Check(gm));
    }

    [Fact]
    public void A_hero_extra_above_the_highest_player_level_is_reported()
    {
        var gm = ReadShipped();
        // Keeps indexes 0 to 60, which makes 60 the highest level. That is just enough to avoid
        // the separate report for fewer than 60 levels, so only the extra at level 80 is out of
        // reach.
        gm.lstPlayerLvData.RemoveRange(61, gm.lstPlayerLvData.Count - 61);
        var line = Assert.Single(DataCheck.Check(gm));
        Assert.Equal("Data/PlayerLvData rows: extra attribute 4 of the heroes unlocks at level 80, above the highest player level 60", line);
    }
}
