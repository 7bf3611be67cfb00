/*
 * Checks how StoreModel loads, defaults and saves its own state, using the fake clock and small
 * catalogue from StoreTest. A test seeds SettingsStore or changes a member, calls LoadStoreInfo or
 * Reload, and compares the members with the stored text. Loading has to come before the reads,
 * since it applies the defaults and the daily reset. Dates are stored as month/day/year text, and
 * Start is Monday 2 March 2026 at 09:00, from which the expected values follow.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class StoreStateTests : StoreTest
{
    [Fact]
    public void First_start_frees_the_blue_chest_now_the_purple_a_day_later_and_stores_the_keys()
    {
        var events = new List<StoreEvent>();
        // Listens to all store events before loading, because the load itself raises them and the
        // test also checks their order.
        foreach (var e in Enum.GetValues<StoreEvent>()) Store.AddListener(e, _ => events.Add(e));

        Store.LoadStoreInfo();

        Assert.True(Store.isChestBlueFree);
        Assert.False(Store.isChestPurpleFree);
        Assert.Equal(10, Store.chestPurpleGuaranteedLeftOpenTimes);
        Assert.True(Store.chestPurpleIsFirstOpen);
        Assert.Equal(0, Store.freeCoinGetTimes);
        Assert.Equal("03/01/2026 09:00:00", Stored(StoreModel.KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME));
        // Purple is stored six days back and falls free seven days after the stored time: 24
        // February 09:00 plus seven days is 3 March 09:00, 86400 seconds after Start. Hence it is
        // still locked at 86399 and free one second later. Blue, stored one day back, is free at
        // once.
        Assert.Equal("02/24/2026 09:00:00", Stored(StoreModel.KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME));
        Assert.Equal("03/02/2026 09:00:00", Stored(StoreModel.KEY_FREE_COIN_LAST_RESET_TIME));
        Assert.Equal([StoreEvent.CHEST_BLUE_FREE_STATE_CHANGE, StoreEvent.CHEST_PURPLE_FREE_STATE_CHANGE, StoreEvent.FREE_COIN_TIMES_UPDATE], events);
        Assert.True(Store.GetThemeGiftInfo("1") is { isOpen: false, guaranteedLeftOpenTimes: 0 } info && info.lastOpenTime == DateTime.MinValue);

        Advance(86399);
        Assert.False(Store.isChestPurpleFree);
        Advance(1);
        Assert.True(Store.isChestPurpleFree);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    [InlineData("7", false)]
    public void The_first_purple_open_flag_is_stored_inverted(string stored, bool firstStillToCome)
    {
        // Zero or a missing value means the first opening is still to come, and other numbers mean
        // it has happened, as the row with 7 shows.
        SettingsStore.SetInt(StoreModel.KEY_CHEST_PURPLE_IS_FIRST_OPEN, int.Parse(stored, System.Globalization.CultureInfo.InvariantCulture));
        Store.LoadStoreInfo();
        Assert.Equal(firstStillToCome, Store.chestPurpleIsFirstOpen);
    }

    /// <summary>
    /// A row holds the key, the broken text and a check for the default. In the last one the JSON
    /// is readable but its date is not, and the record's open flag falls back to false too.
    /// </summary>
    public static TheoryData<string, string, Func<bool>> Unreadable => new()
    {
        { StoreModel.KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME, "yesterday-ish", () => Store.isChestBlueFree },
        { StoreModel.KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME, "13/45/2026 99:00:00", () => !Store.isChestPurpleFree },
        { StoreModel.KEY_FREE_COIN_LAST_RESET_TIME, "{}", () => Store.freeCoinGetTimes == 0 },
        { StoreModel.KEY_THEME_GIFT_INFO, "{\"1\": [", () => Store.GetThemeGiftInfo("1").totalBuyCount == 0 },
        { StoreModel.KEY_THEME_GIFT_INFO, "{\"1\":{\"isOpen\":true,\"lastOpenTime\":\"soon\",\"totalBuyCount\":4}}",
            () => !Store.GetThemeGiftInfo("1").isOpen && Store.GetThemeGiftInfo("1").lastOpenTime == DateTime.MinValue },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_saved_value_falls_back_to_its_default_with_one_log_line(string key, string text, Func<bool> isDefault)
    {
        // Stores a count of 2, so the row with an unreadable reset time proves something: the
        // count can be 0 only because the load reset it.
        SettingsStore.SetInt(StoreModel.KEY_FREE_COIN_GET_TIMES, 2);
        SettingsStore.SetString(key, text);

        Store.LoadStoreInfo();

        Assert.True(isDefault());
        Assert.Single(LogTexts(LogKind.Warning), w => w.Contains(key));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Theme_gift_records_survive_a_restart_and_records_of_removed_gifts_stay()
    {
        Store.LoadStoreInfo();
        var info = Store.GetThemeGiftInfo("1");
        info.isOpen = true;
        info.lastOpenTime = Start.AddHours(1);
        info.guaranteedLeftOpenTimes = 7;
        info.totalBuyCount = 13;
        // The id "old" is in no gift list. Its record is created on request, and saving must keep
        // it along with those of current gifts.
        Store.GetThemeGiftInfo("old").totalBuyCount = 2;
        Store.SaveThemeGiftInfo();

        Reload();

        var back = Store.GetThemeGiftInfo("1");
        Assert.Equal((true, Start.AddHours(1), 7, 13), (back.isOpen, back.lastOpenTime, back.guaranteedLeftOpenTimes, back.totalBuyCount));
        Assert.Equal(2, Store.GetThemeGiftInfo("old").totalBuyCount);
        Assert.Contains("\"lastOpenTime\":\"03/02/2026 10:00:00\"", Stored(StoreModel.KEY_THEME_GIFT_INFO));
    }

    /// <summary>
    /// From 09:00, 14 hours lead to 23:00 on the same day and 24 hours to the next day. The count
    /// is assigned without a save call, so the assignment itself has to store it.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]      // the same day keeps the count
    [InlineData(14, 2)]     // still the same day in the evening
    [InlineData(24, 0)]     // Tuesday of the same week: free gold is daily
    [InlineData(24 * 8, 0)]
    public void Free_gold_taken_is_kept_through_a_restart_on_the_same_day_only(int hoursLater, int countAfter)
    {
        Store.LoadStoreInfo();
        Store.freeCoinGetTimes = 2;
        Advance(hoursLater * 3600.0);

        Reload();

        Assert.Equal(countAfter, Store.freeCoinGetTimes);
        Assert.Equal(StoreDefine.FREE_COIN_TIMES - countAfter, Store.freeCoinLeftTimes);
    }

    [Fact]
    public void Crossing_midnight_while_running_resets_the_free_gold_through_the_day_change()
    {
        RecordLoaders.LoadAll();
        Store.freeCoinGetTimes = 3;
        // Sets today as the last day seen, so the check finds a change only after the clock moves.
        // Fifteen hours from 09:00 land exactly on midnight, the time then stored as the reset.
        Manager.latestDaySeen = Time.Now.Date;
        Advance(15 * 3600);

        Manager.CheckDayChange();

        Assert.Equal(0, Store.freeCoinGetTimes);
        Assert.Equal("03/03/2026 00:00:00", Stored(StoreModel.KEY_FREE_COIN_LAST_RESET_TIME));
    }

    [Fact]
    public void Goods_of_a_group_come_in_catalogue_order_and_a_missing_group_gives_a_new_empty_list()
    {
        Store.LoadGoodsData("Data/GoodsData");
        Assert.Equal(["2001", "2002", "2003", "2004", "2005", "2006"], Store.GetGoodsDataByGroup(GoodsGroup.DIAMOND).Select(g => g.goodsId));
        Store.dicGroupGoodsData.Remove(GoodsGroup.PURCHASE_HERO);
        var none = Store.GetGoodsDataByGroup(GoodsGroup.PURCHASE_HERO);
        // Adding to the returned list must not create the group, so the next request gives an
        // empty list again.
        none.Add(new GoodsData());
        Assert.Empty(Store.GetGoodsDataByGroup(GoodsGroup.PURCHASE_HERO));
        Assert.Null(Store.GetGoodsData("nope"));
    }
}
