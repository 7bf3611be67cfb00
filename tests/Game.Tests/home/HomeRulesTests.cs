/*
 * Checks the vampire gift period, the order of guide steps, the stored guide record and the
 * activity countdown, mostly by calling the rule directly with a chosen time or record. Tests that
 * need a running game stop at HomeGame.FirstStart, as no second home visit is required. What they
 * set up lives in static models and in the settings store, so the start must come before any value
 * is written.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The rules of the home screens that run on the clock and on the saved record.</summary>
public sealed class HomeRulesTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a game with other options; Dispose ends whichever
    /// game is current.
    /// </summary>
    private HomeGame home = new();
    private static readonly DateTime Start = new(2026, 3, 1, 10, 0, 0);

    /// <summary>
    /// The countdown is hours and minutes with seconds dropped: 86400 - 3661 leaves 82739 seconds,
    /// or 22:58:59, shown as "22:58". At exactly 86400 the gift still shows with "00:00"; one
    /// second later it is hidden, up to the last second of the week, 604799.
    /// </summary>
    [Theory]
    [InlineData(0, true, "24:00")]
    [InlineData(3661, true, "22:58")]
    [InlineData(86400, true, "00:00")]
    [InlineData(86401, false, "")]
    [InlineData(604799, false, "")]
    public void The_vampire_gift_shows_for_a_day_of_each_week(int seconds, bool shown, string countdown)
    {
        home.FirstStart();
        SavedValue.SetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME, Start);
        Assert.Equal((shown, countdown), VampireGiftPeriod.Refresh(Start.AddSeconds(seconds)));
        // A refresh within the week must leave the stored start alone, or the period would keep
        // moving.
        Assert.Equal(Start, SavedValue.GetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME));
    }

    [Fact]
    public void A_week_after_its_start_the_vampire_gift_begins_a_new_period()
    {
        home.FirstStart();
        Assert.Equal((true, "24:00"), VampireGiftPeriod.Refresh(Start)); // no period yet: one starts
        Assert.Equal(Start, SavedValue.GetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME));
        // Seven times 86400 seconds, the first moment that counts as a new week; the new period
        // starts at the time passed in.
        var later = Start.AddSeconds(604800);
        Assert.Equal((true, "24:00"), VampireGiftPeriod.Refresh(later));
        Assert.Equal(later, SavedValue.GetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME));
        Assert.Equal((true, "23:00"), VampireGiftPeriod.Refresh(later.AddHours(1)));
    }

    [Fact]
    public void A_fresh_record_with_the_blue_chest_free_is_guided_to_the_store_and_each_change_is_told_once()
    {
        // The first game must be disposed before the next is built, since both hook the static
        // GameTool.enterSection and the window callback.
        home.Dispose();
        home = new HomeGame(chestGuideDone: false);
        home.FirstStart();
        int changes = 0;
        GuideModel.inst.AddListener(GuideEvent.CURR_GUIDE_CHANGE, _ => changes++);
        GuideModel.inst.currGuideKey = null;
        // Clearing the key may itself raise the event, so counting restarts here and the chest
        // step alone must give 1.
        changes = 0;
        Assert.True(StoreModel.inst.isChestBlueFree);
        GuideTool.CheckCurrGuide();
        Assert.Equal(GuideKey.OpenStoreEquipChestBlue, GuideModel.inst.currGuideKey);
        Assert.Equal(1, changes);

        // Neither checking again nor assigning the key it already has may raise the event.
        GuideTool.CheckCurrGuide();
        GuideModel.inst.currGuideKey = GuideKey.OpenStoreEquipChestBlue;
        Assert.Equal(1, changes);

        // Opened for free, the chest is not free any more: the walk moves on without the step being done.
        StoreModel.inst.chestBlueLastFreeOpenTime = Clock.Current.Now;
        GuideTool.CheckCurrGuide();
        Assert.Equal(GuideKey.EnterBattle2, GuideModel.inst.currGuideKey);
        Assert.Equal(2, changes);
        Assert.False(GuideModel.inst.IsGuideComplete(GuideKey.OpenStoreEquipChestBlue));
        Assert.Equal(GuideKey.EnterBattle2, StoreLinks.CurrGuideKey());
    }

    [Fact]
    public void Nothing_beyond_the_second_start_step_is_offered_before_it_is_done()
    {
        home.FirstStart();
        // Both later steps are made available, so only the unfinished EnterBattle2 can hold them
        // back.
        GuideTool.IsBarOpen = () => true;
        GuideTool.IsExpeditionOpened = () => true;
        GuideTool.CheckCurrGuide();
        Assert.Equal(GuideKey.EnterBattle2, GuideModel.inst.currGuideKey);

        // Completing a step also selects the next one, so no further CheckCurrGuide call is
        // needed.
        GuideTool.SetGuideComplete(GuideKey.EnterBattle2);
        Assert.Equal(GuideKey.GoToBar, GuideModel.inst.currGuideKey);
        GuideTool.SetGuideComplete(GuideKey.GoToBar);
        Assert.Equal(GuideKey.GoToExpedition, GuideModel.inst.currGuideKey);
        GuideTool.SetGuideComplete(GuideKey.GoToExpedition);
        Assert.Null(GuideModel.inst.currGuideKey);
        // The chest step comes first because FirstStart completes it before the steps finished
        // here.
        Assert.Equal(["OpenStoreEquipChestBlue", "EnterBattle2", "GoToBar", "GoToExpedition"],
            System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, bool>>(SettingsStore.GetString(HomeKeys.GUIDE_INFO))!.Keys);
    }

    /// <summary>
    /// The last record is valid JSON but an array, not an object, so it is refused just like broken
    /// text.
    /// </summary>
    [Theory]
    [InlineData("{\"EnterBattle2\":false,\"GoToBar\":1}", 2, false)] // any value counts as done
    [InlineData("{not json", 0, true)]
    [InlineData("[\"EnterBattle2\"]", 0, true)]
    public void Stored_guide_steps_are_read_whole_and_a_damaged_record_starts_with_none(string stored, int done, bool logged)
    {
        home.FirstStart();
        SettingsStore.SetString(HomeKeys.GUIDE_INFO, stored);
        // Loading replaces the steps in memory: FirstStart had already completed the chest step,
        // yet the count matches the stored record alone.
        GuideModel.inst.LoadGuideInfo();
        Assert.Equal(done, GuideModel.inst.dicGuideInfo.Count);
        Assert.Equal(logged, home.game.LogTexts(LogKind.Warning).Any(w => w.Contains("\"GuideInfo\"")));
        // A damaged record is removed from the store as well as logged, while a readable one
        // stays.
        Assert.Equal(logged, !SettingsStore.HasKey(HomeKeys.GUIDE_INFO));
    }

    [Fact]
    public void The_activity_page_counts_down_to_the_next_change_of_the_day()
    {
        // Opened at 10:00; three days later at 09:30 it is day 2: survival and Christmas open, New Year closed.
        var opened = new DateTime(2026, 6, 1, 10, 0, 0);
        // Days run from the opening time, not from midnight, so half an hour before the third full
        // day leaves 1800 seconds. Exactly on a change the full 86400 is returned, not 0.
        Assert.Equal(1800u, UIActivitySectionFrame.SecondsLeftInPeriod(opened, opened.AddDays(3).AddMinutes(-30)));
        Assert.Equal(86400u, UIActivitySectionFrame.SecondsLeftInPeriod(opened, opened.AddDays(1)));
    }

    public void Dispose() => home.Dispose();
}
