/*
 * Exercises the daily and weekly gift state by calling the model's load again on the same store,
 * which stands for a restart, after moving the fake clock. The tests cover which marks each reset
 * clears, how damaged saved values are replaced, and that a reward and its mark share one commit.
 * The later ones follow a card's roll: the first showing fixes it, claims grant it, and its
 * period's reset frees it. Countdown and discount texts are checked as plain functions of their
 * input.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class DailyGiftTests : DailyTest
{
    private static DailyGiftModel Model => DailyGiftModel.inst;

    /// <summary>
    /// The complete set of keys a first load leaves behind. It is compared sorted, so the order
    /// here is free, but a further key written at load must be added.
    /// </summary>
    private static readonly string[] ResetKeys =
    [
        DailyGiftModel.KEY_DAILY_GIFT_LAST_RESET_TIME, DailyGiftModel.KEY_BOUGHT_DAILY_GIFT_GOODS, DailyGiftModel.KEY_GETED_DAILY_FREE_GIFT,
        DailyGiftModel.KEY_WEEKLY_GIFT_LAST_RESET_TIME, DailyGiftModel.KEY_BOUGHT_WEEKLY_GIFT_GOODS,
    ];

    /// <summary>
    /// Records events from the moment of the call, in the order sent, so call it before the action
    /// under test, or after a load whose reset events should not count.
    /// </summary>
    private List<DailyGiftEvent> Listen()
    {
        var events = new List<DailyGiftEvent>();
        foreach (var e in Enum.GetValues<DailyGiftEvent>()) Model.AddListener(e, _ => events.Add(e));
        return events;
    }

    [Fact]
    public void The_first_start_runs_both_resets_and_writes_the_five_keys()
    {
        var events = Listen();
        Model.LoadDailyGiftInfo();

        Assert.Equal([DailyGiftEvent.RESET_DAILY_GIFT, DailyGiftEvent.RESET_WEEKLY_GIFT], events);
        Assert.Equal(ResetKeys.Order(), Prefs.Keys.Order());
        // Dates are stored month first, so this is 2 March, the fake clock's start.
        Assert.Equal("03/02/2026 09:00:00", Stored(DailyGiftModel.KEY_DAILY_GIFT_LAST_RESET_TIME));
        Assert.Equal("{}", Stored(DailyGiftModel.KEY_BOUGHT_WEEKLY_GIFT_GOODS));
        Assert.False(Model.getedDaityFreeGift);
        Assert.False(Model.getedFirstPayGift);
    }

    // Start is Monday 09:00; each row is a later start on the same record.
    [Theory]
    [InlineData(3600 * 14, false, false)] // Monday 23:00
    [InlineData(3600 * 15, true, false)] // Tuesday 00:00
    [InlineData(86400 * 6, true, false)] // Sunday
    [InlineData(86400 * 6 + 3600 * 15, true, true)] // the next Monday 00:00
    [InlineData(86400 * 365, true, true)] // a year on, same weekday
    public void A_later_start_resets_what_a_new_day_or_week_has_freed(int seconds, bool dailyReset, bool weeklyReset)
    {
        // The first load runs its own resets, so the marks must be set after it; otherwise it
        // would clear them.
        Model.LoadDailyGiftInfo();
        Model.GetDailyFreeGift();
        Model.BuyDailyGiftGoods("3001");
        Model.BuyWeeklyGiftGoods("4001");
        Model.GetFirstPayGift();
        Advance(seconds);

        Model.LoadDailyGiftInfo();

        Assert.Equal(!dailyReset, Model.getedDaityFreeGift);
        Assert.Equal(!dailyReset, Model.IsDailyGiftGoodsBought("3001"));
        Assert.Equal(!weeklyReset, Model.IsWeeklyGiftGoodsBought("4001"));
        Assert.True(Model.getedFirstPayGift); // for good
    }

    [Fact]
    public void A_pack_already_marked_changes_nothing_and_sends_nothing()
    {
        Model.LoadDailyGiftInfo();
        var events = Listen();
        Model.BuyDailyGiftGoods("3001");
        Model.BuyDailyGiftGoods("3001");
        Model.BuyWeeklyGiftGoods("3001");

        // Three purchases give two events: the repeated daily one is silent, while the same id
        // bought as a weekly pack is a separate record and does send.
        Assert.Equal([DailyGiftEvent.BUY_DAILY_GIFT_GOODS, DailyGiftEvent.BUY_WEEKLY_GIFT_GOODS], events);
        Assert.Equal("{\"3001\":true}", Stored(DailyGiftModel.KEY_BOUGHT_DAILY_GIFT_GOODS));
    }

    /// <summary>
    /// The rows are JSON cut short, JSON of the wrong shape (an array, not an object), text that is
    /// no date, and a date whose parts are out of range.
    /// </summary>
    [Theory]
    [InlineData(DailyGiftModel.KEY_BOUGHT_DAILY_GIFT_GOODS, "{\"3001\":")]
    [InlineData(DailyGiftModel.KEY_BOUGHT_DAILY_GIFT_GOODS, "[\"3001\"]")]
    [InlineData(DailyGiftModel.KEY_DAILY_GIFT_LAST_RESET_TIME, "the day before")]
    [InlineData(DailyGiftModel.KEY_WEEKLY_GIFT_LAST_RESET_TIME, "13/45/2026 99:00:00")]
    public void An_unreadable_saved_value_falls_back_to_its_default_with_a_log_line(string key, string text)
    {
        Model.LoadDailyGiftInfo();
        Model.BuyWeeklyGiftGoods("4001");
        SettingsStore.SetString(key, text);

        Model.LoadDailyGiftInfo();

        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains(key));
        Assert.Empty(Errors);
        // Whichever key was damaged, the daily reset time on disk must be readable after the load,
        // so a bad date does not survive to the next start.
        Assert.True(SavedValue.TryParseDate(Stored(DailyGiftModel.KEY_DAILY_GIFT_LAST_RESET_TIME), out _));
        // An unreadable weekly time makes the weekly reset due, which clears the pack; damage to
        // the daily keys must leave the weekly purchase alone.
        Assert.Equal(key != DailyGiftModel.KEY_WEEKLY_GIFT_LAST_RESET_TIME, Model.IsWeeklyGiftGoodsBought("4001"));
    }

    /// <summary>
    /// Seconds left, daily then weekly. From Monday 09:00 it is 15 hours to midnight, 54000, and
    /// six more whole days to the next Monday. At midnight exactly the count is a full 86400, not
    /// zero.
    /// </summary>
    public static TheoryData<DateTime, uint, uint> CountDowns => new()
    {
        { new DateTime(2026, 3, 2, 9, 0, 0), 54000, 54000 + 6 * 86400 }, // Monday
        { new DateTime(2026, 3, 7, 23, 59, 59), 1, 1 + 86400 }, // Saturday
        { new DateTime(2026, 3, 8, 12, 0, 0), 43200, 43200 }, // Sunday: the week ends with the day
        { new DateTime(2026, 3, 8, 0, 0, 0), 86400, 86400 },
    };

    [Theory]
    [MemberData(nameof(CountDowns))]
    public void The_countdowns_run_to_the_next_midnight_and_the_next_monday(DateTime now, uint daily, uint weekly)
    {
        Assert.Equal(daily, DailyGiftTool.DailyCountDown(now));
        Assert.Equal(weekly, DailyGiftTool.WeeklyCountDown(now));
    }

    /// <summary>
    /// The rows fit 1 / (1 - discount): 0.8 off leaves a fifth of the price, hence "5X", and 0.75
    /// leaves a quarter, "4X". No discount gives no label, and from 1 upwards the division has no
    /// usable result.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "5X")]
    [InlineData(0.5f, "2X")]
    [InlineData(0.75f, "4X")]
    [InlineData(0f, null)]
    [InlineData(1f, null)]
    [InlineData(1.25f, null)]
    public void A_discount_shows_its_multiplier_and_one_of_one_or_more_shows_none(float discount, string? text)
    {
        Assert.Equal(text, DailyGiftTool.DiscountText(discount));
    }

    [Fact]
    public void A_gift_is_granted_in_the_same_commit_as_its_taken_mark()
    {
        Item(DailyGiftDefine.DAILY_FREE_GIFT_ID, ItemType.GIFT, ItemQuality.NOT_EQUIP, 7001);
        DropTable(7001, 101, 4);
        Model.LoadDailyGiftInfo();
        // Logging starts after the load, so the writes of its resets are not counted and the
        // single commit below is the claim's alone.
        var log = LogCommits();

        var result = Model.TakeDailyFreeGift();

        Assert.NotNull(result);
        // One commit holding both keys means a stop in between cannot leave the gift without its
        // mark or the mark without its gift.
        var commit = Assert.Single(log.Commits);
        Assert.Contains(DailyGiftModel.KEY_GETED_DAILY_FREE_GIFT, commit);
        Assert.Contains(ItemModel.ItemInfoKey, commit);
        Assert.Equal(4, ItemModel.inst.GetItemCount("101"));
        Assert.True(Model.getedDaityFreeGift);
        Assert.Null(Model.TakeFirstPayGift()); // "501" is not in this catalogue: nothing happens
        Assert.False(Model.getedFirstPayGift);
    }

    /// <summary>A gift item whose drop gives the material "101", <paramref name="count"/> of it; a second call changes the count.</summary>
    private void GiftGives(string giftId, int dropId, int count)
    {
        Item(giftId, ItemType.GIFT, ItemQuality.NOT_EQUIP, dropId);
        // Both halves of an earlier table are removed before DropTable writes them again; the
        // second key repeats its dropId + 100000 rule and must change along with it.
        Manager.dicDropData.Remove(dropId);
        Manager.dicDropData2.Remove(dropId + 100000);
        DropTable(dropId, 101, count);
    }

    /// <summary>
    /// Asking for a roll is what makes and keeps it, so this call has an effect on the first
    /// showing. Single also fails if the gift yields more than one drop.
    /// </summary>
    private static int Shown(GiftRolls rolls, string card, string gift) => rolls.Get(card, gift).Single().dropItemCount;

    // The table changes between the showings: a card shows (and its claim grants) the roll it first showed, over a
    // restart, until its period ends; the week's cards outlive the day's reset.
    [Fact]
    public void A_cards_roll_is_kept_over_a_restart_and_its_claim_until_its_periods_reset()
    {
        GiftGives(DailyGiftDefine.DAILY_FREE_GIFT_ID, 7001, 4);
        GiftGives("641", 7002, 6);
        Model.LoadDailyGiftInfo();
        Assert.Equal(4, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        Assert.Equal(6, Shown(Model.weeklyRolls, "3101", "641"));
        // Showing the card was enough to save its roll; no claim has been made yet.
        Assert.True(SettingsStore.HasKey(DailyGiftModel.KEY_DAILY_GIFT_ROLLS));

        // From here a 9 would reveal a fresh roll and a 4 or 6 a kept one.
        GiftGives(DailyGiftDefine.DAILY_FREE_GIFT_ID, 7001, 9);
        GiftGives("641", 7002, 9);
        Advance(3600);
        Model.LoadDailyGiftInfo(); // a restart on the same day
        Assert.Equal(4, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        Assert.Equal(6, Shown(Model.weeklyRolls, "3101", "641"));

        Advance(86400); // Tuesday: the day's cards roll again, the week's stay
        Model.LoadDailyGiftInfo();
        // Checked before the next showing, since that showing would save a new roll under the same
        // key.
        Assert.False(SettingsStore.HasKey(DailyGiftModel.KEY_DAILY_GIFT_ROLLS));
        Assert.Equal(9, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        Assert.Equal(6, Shown(Model.weeklyRolls, "3101", "641"));

        // The card already showed 9 today, so changing the table to 2 separates the kept roll from
        // the table's present value.
        GiftGives(DailyGiftDefine.DAILY_FREE_GIFT_ID, 7001, 2);
        Model.TakeDailyFreeGift(); // grants the 9 shown, not the table's 2
        Assert.Equal(9, ItemModel.inst.GetItemCount("101"));
        // The claimed card, shown again (also after a restart), still reads what it gave.
        Assert.Equal(9, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        // A load on the same day must not drop the roll of a card already claimed.
        Model.LoadDailyGiftInfo();
        Assert.Equal(9, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        Advance(86400); // the next day it rolls afresh
        Model.LoadDailyGiftInfo();
        Assert.Equal(2, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));

        // The clock has moved from Monday to Tuesday to Wednesday, so five more days reach Monday
        // 9 March. The weekly card then leaves its 6 and takes the 9 set in its table earlier.
        Advance(5 * 86400); // the next Monday
        Model.LoadDailyGiftInfo();
        Assert.Equal(9, Shown(Model.weeklyRolls, "3101", "641"));
    }

    [Fact]
    public void An_unreadable_kept_roll_is_dropped_with_a_log_line_and_the_card_rolls_again()
    {
        GiftGives(DailyGiftDefine.DAILY_FREE_GIFT_ID, 7001, 4);
        Model.LoadDailyGiftInfo();
        // The saved rolls are overwritten with JSON cut off midway, so the next load cannot parse
        // them.
        SettingsStore.SetString(DailyGiftModel.KEY_DAILY_GIFT_ROLLS, "{\"500\":[{\"dropItemId\":");
        Model.LoadDailyGiftInfo();
        Assert.Equal(4, Shown(Model.dailyRolls, DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID));
        // The warning must name the damaged key, and the error log must stay empty: bad saved data
        // is handled, not treated as a failure.
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains(DailyGiftModel.KEY_DAILY_GIFT_ROLLS));
        Assert.Empty(Errors);
    }
}
