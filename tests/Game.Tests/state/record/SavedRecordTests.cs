/*
 * Checks how GameManager and its models read, create and update the saved record in the current
 * form. The tests write keys to SettingsStore, call ReadInfo, RecordLogTime or a single accessor,
 * and compare the store, the manager and the messages captured by RecordTest. Where migration
 * would get in the way, DataUpdateVersion is set to 10 first, so ReadInfo loads the values as they
 * were seeded.
 */
using System.Globalization;
using Engine;
using Xunit;

namespace Game.Tests;

public class SavedRecordTests : RecordTest
{
    [Fact]
    public void First_start_on_an_empty_store_writes_the_starting_record()
    {
        var gm = GameManager.CreateInScene()!;
        Assert.True(gm.isStarted);

        var ints = new (string Key, int Value)[]
        {
            ("拥有金币数量", 1500), ("拥有钻石数量", 100), ("拥有体力值", 20), ("当前等级", 1), ("当前经验值", 0),
            ("Ad Buy Power", 5), ("DataUpdateVersion", 10), ("商城当天可看广告次数", 3), ("是否第一次进入游戏", 0),
            ("PowerCountDown", 0), ("广告冷却中", 0), ("SelectSectionIndex", 0), ("SelectSectionIndexHeroMode", 0),
        };
        foreach (var (key, value) in ints)
        {
            Assert.True(SettingsStore.HasKey(key), key);
            // The default of -1 keeps a missing key from passing as one of the expected zeros.
            Assert.Equal(value, SettingsStore.GetInt(key, -1));
        }
        // These switches store "off", so false means that sound and music are on.
        Assert.Equal("false", SettingsStore.GetString("音效开关"));
        Assert.Equal("false", SettingsStore.GetString("音乐开关"));
        Assert.Equal(SavedValue.FormatDate(clock.Now), SettingsStore.GetString("FirstEnterTime"));
        Assert.Equal(SavedValue.FormatDate(clock.Now), SettingsStore.GetString("LogTime"));
        // Progress isn't written on a first start, yet the reads below give (0, 0) for each group.
        Assert.False(SettingsStore.HasKey("SectionPassInfo"));

        Assert.Equal(0, gm.GetFreeReviveCount());
        Assert.Equal(1, gm.GetExpeditionHornCount());
        Assert.True(gm.RollOpen());
        Assert.False(GameManager.SoundOff() || GameManager.MusicOff());
        Assert.Equal(SectionGroup.NORMAL_MODE, gm.selectSectionGroup);
        Assert.Equal(clock.Now, gm.firstEnterTime);
        foreach (var group in Enum.GetValues<SectionGroup>())
            Assert.Equal((0, 0), (gm.GetSectionPassInfo(group).currSectionIndex, gm.GetSectionPassInfo(group).passMapCount));
        Assert.Equal(new[] { MsgType.PLAYER_LEVEL_CHANGE, MsgType.PLAYER_EXP_CHANGE, MsgType.SELECT_SECTION_CHANGE, MsgType.SELECT_SECTION_CHANGE }, messages);
        Assert.False(ActivitySectionModel.inst.isActivitySectionOpen);
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
        Assert.DoesNotContain(Warnings, w => w.StartsWith("@GameManager"));

        // A second start finds the record and changes nothing.
        var stored = SettingsStore.Store.Keys.ToDictionary(k => k, k => { SettingsStore.Store.TryGet(k, out var v); return v; });
        // The list is cleared after the first start, so the empty check below covers only the
        // second read.
        messages.Clear();
        gm.ReadInfo();
        Assert.Equal(stored, SettingsStore.Store.Keys.ToDictionary(k => k, k => { SettingsStore.Store.TryGet(k, out var v); return v; }));
        Assert.Empty(messages);
    }

    /// <summary>
    /// The check compares calendar dates, not elapsed hours. From noon, a mark 721 minutes back is
    /// 23:59 yesterday and refills, while one 60 minutes back is still today. A mark in the future
    /// doesn't refill, so setting the clock back gains nothing.
    /// </summary>
    [Theory]
    [InlineData(-60, false)] // earlier today
    [InlineData(-12 * 60 - 1, true)] // 23:59 yesterday: the date has passed
    [InlineData(-24 * 60, true)]
    [InlineData(-3 * 24 * 60, true)]
    [InlineData(2 * 24 * 60, false)] // the clock was set back by two days: those days are still ahead
    [InlineData(60, false)]
    public void The_start_up_day_check_refills_advert_power_purchases_once_the_date_passes_the_mark(int markMinutes, bool refilled)
    {
        var mark = clock.Now.AddMinutes(markMinutes);
        SettingsStore.SetString("LogTime", SavedValue.FormatDate(mark));
        SettingsStore.SetInt("Ad Buy Power", 1);
        NewManager().RecordLogTime();
        Assert.Equal(refilled ? 5 : 1, SettingsStore.GetInt("Ad Buy Power"));
        // After a refill the mark is today's date without a time. Otherwise the stored text stays
        // untouched, a future mark included.
        Assert.Equal(refilled ? "2024-05-06" : SavedValue.FormatDate(mark), SettingsStore.GetString("LogTime"));
    }

    [Fact]
    public void A_midnight_mark_refills_on_the_first_start_of_a_later_day()
    {
        // The form without a time, as the day check itself writes it, must be readable on the next
        // start.
        SettingsStore.SetString("LogTime", "2024-05-05");
        SettingsStore.SetInt("Ad Buy Power", 0);
        NewManager().RecordLogTime();
        Assert.Equal(5, SettingsStore.GetInt("Ad Buy Power"));
        Assert.Equal("2024-05-06", SettingsStore.GetString("LogTime"));
    }

    [Fact]
    public void Hand_direction_is_stored_the_other_way_round_and_announced_only_on_change()
    {
        var model = GameModel.inst;
        Assert.Equal(HandDirection.RIGHT, model.handDirection);
        model.handDirection = HandDirection.LEFT;
        // Setting the same value again must send no second message, so the list below holds one
        // entry for two assignments.
        model.handDirection = HandDirection.LEFT;
        Assert.Equal(1, SettingsStore.GetInt("HandDirection"));
        Assert.Equal(new[] { MsgType.HAND_DIRECTION_CHANGE }, messages);
        model.handDirection = HandDirection.RIGHT;
        // RIGHT is stored as 0, so the default of -1 tells it from a missing key.
        Assert.Equal(0, SettingsStore.GetInt("HandDirection", -1));

        // The value is changed behind the model's back, and only LoadGameInfo brings it into the
        // model.
        SettingsStore.SetInt("HandDirection", 1);
        model.LoadGameInfo();
        Assert.Equal(HandDirection.LEFT, model.handDirection);
    }

    /// <summary>
    /// The comparison is exact: "True" with a capital doesn't count, and unknown or empty text
    /// leaves the switch on.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("false", false)]
    [InlineData("", false)]
    public void Only_the_text_true_turns_a_switch_off(string stored, bool off)
    {
        SettingsStore.SetString("音乐开关", stored);
        SettingsStore.SetString("音效开关", stored);
        Assert.Equal(off, GameManager.MusicOff());
        Assert.Equal(off, GameManager.SoundOff());
    }

    [Fact]
    public void Revive_and_horn_counts_add_signed_amounts_without_wrapping()
    {
        var gm = NewManager();
        // Horns start at 1, so adding 2 gives 3. Revives start at 0 and may go below it, to -1.
        gm.ChangeExpeditionHornCount(2);
        gm.ChangeFreeReviveCount(-1);
        Assert.Equal(3, gm.GetExpeditionHornCount());
        Assert.Equal(-1, gm.GetFreeReviveCount());
        gm.SetFreeReviveCount(int.MaxValue);
        // One more than int.MaxValue would wrap to a negative count; the sum stays at the maximum
        // instead.
        gm.ChangeFreeReviveCount(1);
        Assert.Equal(int.MaxValue, gm.GetFreeReviveCount());
    }

    [Fact]
    public void Model_loaders_run_in_their_fixed_order_after_the_record_values()
    {
        var order = new List<string>();
        var gm = NewManager();
        SettingsStore.SetInt("是否第一次进入游戏", 1);
        SettingsStore.SetInt("DataUpdateVersion", 10);
        SettingsStore.SetInt("SelectSectionGroup", 2);
        // Registered in an order that differs from the expected one, which shows that the sequence
        // comes from the fixed list and not from registration.
        var slots = new[] { "ExpeditionModel", "HeroModel", "AchievementRewardModel" };
        var stands = slots.Select(s => RecordLoaders.Register(s, () =>
        {
            order.Add(s);
            Assert.Equal(SectionGroup.HERO_MODE, gm.selectSectionGroup);
            Assert.NotEmpty(gm.dicSectionPassInfo);
        })).ToList();
        try
        {
            gm.ReadInfo();
        }
        finally
        {
            foreach (var s in stands) s.Dispose();
        }
        Assert.Equal(new[] { "HeroModel", "AchievementRewardModel", "ExpeditionModel" }, order);
        Assert.True(RecordLoaders.IsRegistered("GameModel"));
        Assert.True(RecordLoaders.IsRegistered("ActivitySectionModel"));
        Assert.True(RecordLoaders.IsRegistered("HeroModel")); // the hero model's own loader is back
        Assert.True(RecordLoaders.IsRegistered("ExpeditionModel")); // and the expedition's
        Assert.Equal(19, RecordLoaders.Order.Count);
        // A name outside the fixed list is rejected, since it would have no place in the order.
        Assert.Throws<ArgumentException>(() => RecordLoaders.Register("NoSuchModel", () => { }));
    }

    [Fact]
    public void Dates_in_the_device_culture_are_read_after_the_invariant_form()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var gm = NewManager();
            SettingsStore.SetInt("是否第一次进入游戏", 1);
            // At 10 the date step of the migration doesn't run. It tries the device culture first
            // and would rewrite both dates before they are read here.
            SettingsStore.SetInt("DataUpdateVersion", 10);
            // 31 can't be a month, so the invariant parse fails and the German one reads 31
            // December.
            SettingsStore.SetString("FirstEnterTime", "31.12.2023 10:15:00");
            // Valid in both readings: the invariant one gives 4 May, the German one 5 April. The
            // expected 4 May shows that the invariant form is tried first.
            SettingsStore.SetString("ActivitySectionOpenTime", "05/04/2024 08:00:00");
            gm.ReadInfo();
            Assert.Equal(new DateTime(2023, 12, 31, 10, 15, 0), gm.firstEnterTime);
            Assert.Equal(new DateTime(2024, 5, 4, 8, 0, 0), ActivitySectionModel.inst.activitySectionOpenTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
