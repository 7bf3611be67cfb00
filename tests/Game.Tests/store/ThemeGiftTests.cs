/*
 * Drives the theme gift's open and close cycle and its purchases on a test clock, with level and
 * diamonds set by hand. The constructor loads the store tables and leaves the account at level 4,
 * one below the first gift's opening level, so a test raises the level and checks before it can
 * buy. The manager's check opens and closes the gift, StoreTool buys it, and the Info record shows
 * the result of both. Info is looked up afresh at each read, so it still holds after a Reload.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class ThemeGiftTests : StoreTest
{
    private StoreManager? manager;

    public ThemeGiftTests()
    {
        Store.LoadStoreInfo();
        Account.diamond = 10000;
        Account.playerLv = 4;
    }

    private ThemeGiftData Gift => Store.lstThemeGiftData[0];
    private ThemeGiftInfo Info => Store.GetThemeGiftInfo("1");

    private void Check()
    {
        // Built at the first call and not in the test's constructor, because a new manager checks
        // at once and would do so before the test has set its level.
        manager ??= new StoreManager();
        manager.CheckThemeGiftOpen();
    }

    public override void Dispose()
    {
        manager?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_gift_opens_at_its_level_closes_after_three_days_and_reopens_a_week_after_it_opened()
    {
        var saves = new List<object?>();
        // The list only counts broadcasts, so a check that changes nothing must leave the count as
        // it was.
        Store.AddListener(StoreEvent.THEME_GIFT_INFO_UPDATE, saves.Add);
        Store.showedThemeGiftTip = true;
        Check();
        Assert.False(Info.isOpen);
        Assert.False(Store.isThemeGiftOpen);

        Advance(3 * 86400); // the level comes in the middle of a week: the gift's week starts then
        Account.playerLv = 5;
        var opened = Time.Now;
        Check();
        Assert.True(Info.isOpen);
        Assert.True(Store.isThemeGiftOpen);
        Assert.Equal((opened, 10), (Info.lastOpenTime, Info.guaranteedLeftOpenTimes));
        Assert.False(Store.showedThemeGiftTip);
        Assert.Single(saves);
        Assert.False(Store.GetThemeGiftInfo("2").isOpen);

        // 259200 is three days in seconds: the last second still counts as open with 0 left, and
        // the gift closes one second later.
        Advance(259200);
        Check();
        Assert.True(Info.isOpen);
        Assert.Equal(0, StoreManager.GetThemeGiftLeftSeconds(Info, Time.Now));
        Advance(1);
        Check();
        Assert.False(Info.isOpen);
        Assert.False(Store.isThemeGiftOpen);
        Assert.Equal(2, saves.Count);
        Assert.Equal(0, StoreManager.GetThemeGiftLeftSeconds(Info, Time.Now)); // never below 0

        // 259201 seconds have passed since the opening, so this stops at 604799, one short of a
        // week measured from the opening and not from the closing.
        Advance(604800 - 259201 - 1);
        Check();
        Assert.False(Info.isOpen);
        Advance(1);
        Check();
        Assert.True(Info.isOpen);
        Assert.Equal((Time.Now, 10), (Info.lastOpenTime, Info.guaranteedLeftOpenTimes));
        Assert.Equal(3, saves.Count);
    }

    [Fact]
    public void Nine_purchases_use_the_ordinary_table_the_tenth_the_guaranteed_one_and_then_the_gift_is_sold_out()
    {
        Account.playerLv = 5;
        Check();
        // Nine purchases at 5 of item 101 give 45, and the guaranteed counter falls from 10 to 1.
        for (int i = 0; i < 9; i++) Assert.True(StoreTool.TryOpenThemeGift(Gift, false, true));
        Assert.Equal(45, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(0, EquipCount(GoldenEquip));
        Assert.Equal(1, Info.guaranteedLeftOpenTimes);

        Assert.True(StoreTool.TryOpenThemeGift(Gift, true, true));

        Assert.Equal(1, EquipCount(GoldenEquip));
        Assert.Equal((0, 10), (Info.guaranteedLeftOpenTimes, Info.totalBuyCount));
        Assert.Equal(10000 - 10 * 200, Account.diamond);
        Assert.False(StoreTool.TryOpenThemeGift(Gift, false, true)); // sold out before the next check
        Check();
        Assert.False(Info.isOpen);
        Assert.Equal(8000, Account.diamond);

        Reload();
        Assert.Equal((false, 0, 10), (Info.isOpen, Info.guaranteedLeftOpenTimes, Info.totalBuyCount));
    }

    [Theory]
    [InlineData(4, 0)]          // below its level
    [InlineData(5, 259201)]     // the three days are over
    public void A_gift_that_is_not_open_cannot_be_bought(int level, int later)
    {
        Account.playerLv = 5;
        Check();
        Account.playerLv = level;
        Advance(later);
        // The expired row skips the check, so the purchase itself has to refuse by the clock; in
        // the other row the check sees the lowered level.
        if (later == 0) Check();

        Assert.False(StoreTool.TryOpenThemeGift(Gift, false, true));
        Assert.Equal(10000, Account.diamond);
        Assert.Equal(0, Info.totalBuyCount);
    }

    [Fact]
    public void A_record_that_says_open_after_its_three_days_is_closed_and_saved_at_the_first_check()
    {
        SettingsStore.SetString(StoreModel.KEY_THEME_GIFT_INFO,
            "{\"1\":{\"isOpen\":true,\"lastOpenTime\":\"02/25/2026 09:00:00\",\"guaranteedLeftOpenTimes\":6,\"totalBuyCount\":4}}");
        Reload();
        Account.playerLv = 5;

        Check();

        Assert.False(Info.isOpen);
        Assert.Contains("\"isOpen\":false", Stored(StoreModel.KEY_THEME_GIFT_INFO));
        Advance(2 * 86400 - 1); // a week after the stored opening
        Check();
        Assert.False(Info.isOpen);
        Advance(1);
        Check();
        Assert.True(Info.isOpen);
    }

    [Fact]
    public void The_manager_checks_at_once_and_every_second_until_disposed()
    {
        new GameObject("Core").AddComponent<Core>();
        Account.playerLv = 5;
        var m = new StoreManager();
        Assert.True(Info.isOpen);
        Advance(259201);
        for (int i = 0; i < 50; i++) Host.Step();
        Assert.False(Info.isOpen);

        m.Dispose();
        // A week on, a live manager would reopen the gift, so its staying closed shows that
        // disposing ended the checks.
        Advance(604800);
        for (int i = 0; i < 50; i++) Host.Step();
        Assert.False(Info.isOpen);
    }
}
