using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every timer that waits a span from a stored local moment, started twelve hours before a daylight-saving
/// change: each comes due after its span of real time, not an hour early or late, and its countdown agrees.
/// </summary>
public sealed class DaylightSavingTimerTests : StoreTest
{
    /// <summary>
    /// A timer: how it starts now, whether it is due now, the real seconds after which it is, and (where a screen
    /// shows one) its countdown in seconds.
    /// </summary>
    private sealed record Timer(Action<DaylightSavingTimerTests> Start, Func<bool> Due, int Seconds, Func<double>? Left = null);

    private static DateTime Now => Clock.Current.Now;
    private static ThemeGiftInfo Gift => StoreModel.inst.GetThemeGiftInfo("1");

    private static readonly Dictionary<string, Timer> Timers = new()
    {
        ["the free blue chest"] = new(_ => StoreModel.inst.chestBlueLastFreeOpenTime = Now, () => StoreModel.inst.isChestBlueFree,
            StoreDefine.CHEST_BLUE_FREE_INTERVAL, () => StoreScreenTool.SecondsLeft(StoreModel.inst.chestBlueLastFreeOpenTime, StoreDefine.CHEST_BLUE_FREE_INTERVAL)),
        ["the free purple chest"] = new(_ => StoreModel.inst.chestPurpleLastFreeOpenTime = Now, () => StoreModel.inst.isChestPurpleFree,
            StoreDefine.CHEST_PURPLE_FREE_INTERVAL, () => StoreScreenTool.SecondsLeft(StoreModel.inst.chestPurpleLastFreeOpenTime, StoreDefine.CHEST_PURPLE_FREE_INTERVAL)),
        // Open while within its three days; it closes the second after.
        ["the theme gift's opening"] = new(t => t.OpenGift(), () => !StoreManager.IsWithinOpening(Gift, Now),
            StoreDefine.THEME_GIFT_OPEN_DURATION + 1, () => StoreManager.GetThemeGiftLeftSeconds(Gift, Now) + 1),
        // A week after it opened, the gift opens again from then.
        ["the theme gift's next week"] = new(t => t.OpenGift(), () => { manager!.CheckThemeGiftOpen(); return Gift.lastOpenTime != startedAt; },
            StoreDefine.THEME_GIFT_OPEN_INTERVAL),
        ["the vampire gift's day"] = new(_ => SavedValue.SetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME, Now), () => !VampireGiftPeriod.Refresh(Now).show,
            VampireGiftPeriod.ShowSeconds + 1),
        ["the vampire gift's week"] = new(_ => SavedValue.SetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME, Now),
            () => { VampireGiftPeriod.Refresh(Now); return SavedValue.GetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME) != startedAt; },
            VampireGiftPeriod.PeriodSeconds),
        ["the offers after the first start"] = new(t => t.Manager.firstEnterTime = Now,
            () => UIMainFrame.SecondsSinceFirstStart(GameManager.GetInstance()!) >= UIMainFrame.MatchTokenOfferAfter, (int)UIMainFrame.MatchTokenOfferAfter),
        ["the activity sections' day"] = new(_ => ActivitySectionModel.inst.activitySectionOpenTime = Now,
            () => ActivitySectionModel.DaysOpen(ActivitySectionModel.inst.activitySectionOpenTime, Now) == 1, 86400,
            () => UIActivitySectionFrame.SecondsLeftInPeriod(ActivitySectionModel.inst.activitySectionOpenTime, Now)),
        ["the expedition's reset"] = new(_ => ExpeditionModel.inst.lastResetTime = Now, () => ExpeditionModel.inst.GetResetCountDown(Now) == 0,
            (int)ExpeditionDefine.EXPEDITION_INFO_RESET_INTERVAL, () => ExpeditionModel.inst.GetResetCountDown(Now)),
    };

    // The local moment the timer started, for the timers whose restart moves their mark on.
    private static DateTime startedAt;
    private static StoreManager? manager;

    public DaylightSavingTimerTests()
    {
        Store.LoadStoreInfo();
        Account.playerLv = 40;
        manager = new StoreManager();
    }

    public override void Dispose()
    {
        manager?.Dispose();
        manager = null;
        base.Dispose();
    }

    private void OpenGift()
    {
        Gift.isOpen = true;
        Gift.lastOpenTime = Now;
        Gift.guaranteedLeftOpenTimes = StoreDefine.THEME_GIFT_GUARANTEED_NEED_OPEN_TIMES;
    }

    public static TheoryData<string, string, DateTime> Cases()
    {
        var data = new TheoryData<string, string, DateTime>();
        foreach (var timer in Timers.Keys)
            foreach (var change in DaylightSavingChanges.All)
                data.Add(timer, (string)change[0], (DateTime)change[1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Across_a_daylight_saving_change_a_timer_comes_due_after_its_span_of_real_time(string name, string zoneId, DateTime changeUtc)
    {
        var timer = Timers[name];
        var start = changeUtc.AddHours(-12);
        var zone = DaylightSavingChanges.SetClock(Time, zoneId, start);
        startedAt = Now;
        timer.Start(this);
        Assert.NotEqual(timer.Seconds / 3600.0, DaylightSavingChanges.WallHours(zone, start, start.AddSeconds(timer.Seconds)), 3);

        Time.UtcNow = start.AddSeconds(timer.Seconds - 1);
        Assert.False(timer.Due(), $"{name} is due a second early");
        if (timer.Left != null) Assert.Equal(1, timer.Left(), 3);
        Time.UtcNow = start.AddSeconds(timer.Seconds);
        Assert.True(timer.Due(), $"{name} is not due after its span");
    }

    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Half_a_day_after_a_change_a_fresh_record_and_the_very_first_chest_count_their_marks_back_in_real_time(string zoneId, DateTime changeUtc)
    {
        DaylightSavingChanges.SetClock(Time, zoneId, changeUtc.AddHours(12));
        SettingsStore.DeleteKey(StoreModel.KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME);
        SettingsStore.DeleteKey(StoreModel.KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME);
        Store.LoadStoreInfo();
        Assert.True(Store.isChestBlueFree); // the first blue chest is free at once
        Assert.Equal(86400, StoreScreenTool.SecondsLeft(Store.chestPurpleLastFreeOpenTime, StoreDefine.CHEST_PURPLE_FREE_INTERVAL));

        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true));
        Advance(299);
        Assert.False(Store.isChestBlueFree);
        Advance(1);
        Assert.True(Store.isChestBlueFree);
    }
}
