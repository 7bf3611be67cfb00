/*
 * Exercises how TalentModel loads saved levels, picks the next talent and records purchases, and
 * how TalentTool counts affordable upgrades and opens the talent page. The constructor installs
 * nine talents and a price table by total level; each test then writes a "TalentInfo" text if it
 * needs one and calls LoadTalentInfo before asking anything of the levels. The account and battle
 * count come from the base class.
 */
using Xunit;

namespace Game.Tests;

public sealed class TalentTests : ItemsTest
{
    private static TalentModel Model => TalentModel.inst;

    public TalentTests()
    {
        // Talent i has base weight 1 + i, so a pick depends on position as well as on how far a
        // talent lags.
        Model.lstTalentData = Enumerable.Range(0, 9)
            .Select(i => new TalentData { attributeType = AttributeType.ATK_FIXED_VALUE, baseAttributeValue = 10, upgradeAttributeValue = 5, attributeProbability = 1 + i })
            .ToList();
        // Rows 0 to 90 cover nine talents at level 10 each. The player level needed rises every
        // five totals: 14 / 5 + 1 = 3, while 15 / 5 + 1 = 4.
        Model.lstTalentUpgradeData = Enumerable.Range(0, 91)
            .Select(t => new TalentUpgradeData { talentLv = t, needCoin = 100, playerLvLimit = t / 5 + 1 }).ToList();
    }

    [Fact]
    public void A_new_player_starts_at_zero_and_the_first_three_purchases_are_fixed()
    {
        Model.LoadTalentInfo();
        Assert.Equal(9, Model.lstTalentInfo.Count);
        Assert.Equal(0, Model.talentTotalLv);
        // Loading with nothing saved builds the levels in memory but writes nothing; the text
        // appears only after a purchase.
        Assert.Equal("(absent)", Stored("TalentInfo"));

        var picked = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            int index = Model.RandomCanUpgradeTalent();
            picked.Add(index);
            Model.UpgradeTalent(index);
        }
        // These picks do not depend on the weights, so the exact order can be asserted.
        Assert.Equal(new[] { 0, 2, 6 }, picked);
        Assert.Equal(3, Model.talentTotalLv);
        Assert.Equal("""[{"talentLv":1},{"talentLv":0},{"talentLv":1},{"talentLv":0},{"talentLv":0},{"talentLv":0},{"talentLv":1},{"talentLv":0},{"talentLv":0}]""", Stored("TalentInfo"));
    }

    [Fact]
    public void A_talent_at_the_maximum_is_never_picked_and_lagging_ones_are_favoured()
    {
        Engine.SettingsStore.SetString("TalentInfo", """[{"talentLv":10},{"talentLv":2},{"talentLv":5},{"talentLv":5},{"talentLv":5},{"talentLv":5},{"talentLv":5},{"talentLv":5},{"talentLv":5}]""");
        Model.LoadTalentInfo();
        var counts = new int[9];
        // The other seven talents sit at level 5 with base weights 3 to 9, 42 in all. Talent 1
        // should come up about 3000 x 16 / 58 = 827 times and talent 2 about 155, well clear of
        // the factor 3 asserted below.
        for (int i = 0; i < 3000; i++) counts[Model.RandomCanUpgradeTalent()]++;
        Assert.Equal(0, counts[0]);
        // Talent 1 sits three levels below the average of 5: weight 2 x 8 = 16 against 3 x 1 for talent 2.
        Assert.True(counts[1] > 3 * counts[2]);
    }

    [Fact]
    public void Every_talent_at_the_maximum_leaves_nothing_to_pick()
    {
        Engine.SettingsStore.SetString("TalentInfo", "[" + string.Join(",", Enumerable.Repeat("""{"talentLv":10}""", 9)) + "]");
        Model.LoadTalentInfo();
        // -1 is the answer for "no talent left", so callers must check it before using it as an
        // index.
        Assert.Equal(-1, Model.RandomCanUpgradeTalent());
        Assert.Equal(0, TalentTool.GetCanUpgradeTimes(false));
    }

    [Fact]
    public void Saved_levels_too_large_to_sum_do_not_stop_the_load()
    {
        // Two of these levels already exceed the int range when added, so the total is held at
        // int.MaxValue. Only three entries are saved, and the load fills the list up to nine.
        Engine.SettingsStore.SetString("TalentInfo", """[{"talentLv":2147483647},{"talentLv":2147483647},{"talentLv":1}]""");
        Model.LoadTalentInfo();
        Assert.Equal(9, Model.lstTalentInfo.Count);
        Assert.Equal(int.MaxValue, Model.talentTotalLv);
    }

    [Theory]
    [InlineData(true, 250, 3, 2)]   // coins for two purchases
    [InlineData(false, 250, 3, 4)]  // prices 11 to 14 need level 3, price 15 level 4
    public void Purchases_in_a_row_are_limited_by_coins_and_player_level(bool checkCoin, int money, int playerLv, int expected)
    {
        // The levels add up to 10, so the next purchase is priced by row 11.
        Engine.SettingsStore.SetString("TalentInfo", """[{"talentLv":1},{"talentLv":0},{"talentLv":1},{"talentLv":0},{"talentLv":0},{"talentLv":0},{"talentLv":1},{"talentLv":0},{"talentLv":7}]""");
        Model.LoadTalentInfo();
        Account.money = money;
        Account.playerLv = playerLv;
        Assert.Equal(10, Model.talentTotalLv);
        Assert.Equal(expected, TalentTool.GetCanUpgradeTimes(checkCoin));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_talent_page_opens_after_two_battles(int battles, bool open)
    {
        Sources.enterBattleCount = battles;
        Assert.Equal(open, TalentTool.TalentOpen());
    }
}
