/*
 * Checks how HeroModel creates, merges, changes and saves hero records. The constructor supplies
 * three heroes, of which 1002 has to be bought with coins, and a flat upgrade price. Tests call
 * LoadHeroInfo before changing heroes, since it turns table rows and any stored record into
 * dicHeroInfo. Changes then go through the model's methods, which update the record, write it to
 * the settings store and notify listeners.
 */
using Xunit;

namespace Game.Tests;

public sealed class HeroModelTests : ItemsTest
{
    private static HeroModel Model => HeroModel.inst;

    public HeroModelTests()
    {
        Hero("1001");
        Hero("1002", HeroUnlockType.COIN);
        Hero("1003");
        // Rows for levels 0 to 9 share one price, 2 medals and 100 coins, so the levelling cases
        // need not care which row is read.
        Model.lstHeroUpgradeData = Enumerable.Range(0, 10).Select(l => new HeroUpgradeData { level = l, needMedalCount = 2, needCoinCount = 100 }).ToList();
    }

    [Fact]
    public void A_first_run_creates_the_default_heroes_and_selects_1003()
    {
        Model.LoadHeroInfo();

        Assert.Equal("1003", Model.selctedHeroId);
        Assert.Equal(new[] { "1001", "1003" }, Model.GetHeroInfoList(true).Select(h => h.heroId));
        Assert.Equal(new[] { "1002" }, Model.GetHeroInfoList(false).Select(h => h.heroId));
        Assert.Equal(
            """{"1001":{"heroId":"1001","heroLv":1,"unlocked":true,"freeUnlock":false},"1002":{"heroId":"1002","heroLv":1,"unlocked":false,"freeUnlock":false},"1003":{"heroId":"1003","heroLv":1,"unlocked":true,"freeUnlock":false}}""",
            Stored("HeroInfoDictionary"));
        // The default choice lives in memory; the key stays absent until a hero is actually
        // selected.
        Assert.Equal("(absent)", Stored("SelectedHeroId"));
    }

    [Fact]
    public void An_older_record_keeps_its_heroes_and_gains_the_new_ones()
    {
        // 0999 has no table row and 1002 would start locked by its row, so both show that the
        // stored record wins over the table.
        Engine.SettingsStore.SetString("HeroInfoDictionary", """{"1002":{"heroId":"1002","heroLv":7,"unlocked":true,"freeUnlock":true},"0999":{"heroId":"0999","heroLv":3,"unlocked":true,"freeUnlock":false}}""");
        Engine.SettingsStore.SetString("SelectedHeroId", "1002");
        Model.LoadHeroInfo();

        // Stored heroes come first in their stored order, then the table's missing ones are
        // appended.
        Assert.Equal(new[] { "1002", "0999", "1001", "1003" }, Model.dicHeroInfo.Keys);
        var kept = Model.GetHeroInfo("1002")!;
        Assert.Equal((7, true, true), (kept.heroLv, kept.unlocked, kept.freeUnlock));
        Assert.Equal("1002", Model.selctedHeroId);
    }

    /// <summary>
    /// The second case just meets all three conditions, and each of the others breaks exactly one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2, 100, false)] // at the player's level
    [InlineData(4, 5, 2, 100, true)]
    [InlineData(4, 5, 1, 100, false)] // a medal short
    [InlineData(4, 5, 2, 99, false)]  // a coin short
    public void Levelling_needs_room_below_the_player_level_medals_and_coins(int heroLv, int playerLv, int medals, int coins, bool can)
    {
        Model.LoadHeroInfo();
        Model.UpdateHeroLevel("1001", heroLv);
        // With 1003 at the player's level and 1002 locked, 1001 is the one hero that can make
        // HasAnyHeroCanUpgrade true, so both checks must agree.
        Model.UpdateHeroLevel("1003", playerLv); // at its cap
        Account.playerLv = playerLv;
        Account.money = coins;
        ItemModel.inst.AddItem("110", medals);
        Assert.Equal(can, Model.CanUpgradeHero("1001"));
        Assert.Equal(can, Model.HasAnyHeroCanUpgrade());
        Assert.False(Model.CanUpgradeHero("1002")); // locked
        Assert.False(Model.CanUpgradeHero("nope"));
    }

    [Fact]
    public void Unlocking_levelling_and_selecting_are_saved_and_announced()
    {
        Model.LoadHeroInfo();
        var heard = new List<string>();
        Model.AddListener(HeroEvent.HERO_UNLOCK, p => heard.Add("unlock " + p));
        Model.AddListener(HeroEvent.HERO_UPGRADE, p => heard.Add("upgrade " + p));
        // The selection event carries no payload, which the dash makes visible; the other two
        // carry the hero id.
        Model.AddListener(HeroEvent.SELECTED_HERO_CHANGE, p => heard.Add("selected " + (p ?? "-")));

        Model.UnlockNewHero("1002");
        Model.UpdateHeroLevel("1002", 4);
        Model.selctedHeroId = "1002";
        // An unknown id must raise no event, so the list below ends with the selection.
        Model.UnlockNewHero("nope");

        Assert.Equal(new[] { "unlock 1002", "upgrade 1002", "selected -" }, heard);
        Assert.Equal("1002", Stored("SelectedHeroId"));
        Assert.Contains("\"1002\":{\"heroId\":\"1002\",\"heroLv\":4,\"unlocked\":true", Stored("HeroInfoDictionary"), StringComparison.Ordinal);
        Assert.Equal(3, Model.GetHeroUnlockNum());
        // Levels 1, 4 and 1 over three unlocked heroes: 6 / 3 = 2.
        Assert.Equal(2f, Model.GetUnlockHeroAvgLv());
        Assert.True(Model.HasHeroUpgradeBefore());
    }

    [Fact]
    public void The_mean_unlocked_level_is_zero_without_unlocked_heroes()
    {
        Model.LoadHeroInfo();
        Model.UpdateHeroLevel("1003", 4);
        // Heroes 1001 and 1003 give (1 + 4) / 2 = 2.5. Counting the locked 1002 would have given
        // 2.
        Assert.Equal(2.5f, Model.GetUnlockHeroAvgLv());
        // Locks the records directly to reach a state with nothing to average, where the answer
        // must be 0.
        foreach (var info in Model.dicHeroInfo.Values) info.unlocked = false;
        Assert.Equal(0f, Model.GetUnlockHeroAvgLv());
    }

    [Fact]
    public void Lookups_by_section_and_resource()
    {
        var row = Hero("1004", HeroUnlockType.PASS_SECTION);
        // The row is changed after it was added, so the lookups must see its current values.
        row.unlockCondition = 5;
        row.resourceName = "Gunner";
        Assert.Same(row, Model.GetHeroDataBySectionNumber(5));
        Assert.Null(Model.GetHeroDataBySectionNumber(6));
        Assert.Same(row, Model.GetHeroDataByResourceName("Gunner"));
    }
}
