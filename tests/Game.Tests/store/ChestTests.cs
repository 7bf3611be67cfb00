/*
 * Checks how blue and purple chests are paid for, which drop table they roll and which counters
 * they move. The tests put counters, keys or drop tables into a chosen state, open chests through
 * StoreTool and compare pieces, diamonds and the Store fields. Pieces tell which table was rolled:
 * an ordinary purple roll gives BlueEquip, a guaranteed one PurpleEquip. Time moves only through
 * Advance, so free chests fall due at exact seconds.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class ChestTests : StoreTest
{
    public ChestTests()
    {
        Store.LoadStoreInfo();
        Account.diamond = 100000;
    }

    [Fact]
    public void The_very_first_blue_chest_is_free_without_a_video_and_the_next_free_one_is_due_300_s_later()
    {
        AchievementRewardModel.inst.blueKeyCount = 2;

        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true));

        Assert.Equal(1, EquipCount(WhiteEquip));
        Assert.Equal(1, Store.chestBlueOpenTimes);
        Assert.Equal(2, AchievementRewardModel.inst.blueKeyCount);
        Assert.Equal(100000, Account.diamond);
        Assert.False(Store.isChestBlueFree);
        // 299 s and one more second pin the edge: the chest is due at exactly 300 s, not after it.
        Advance(299);
        Assert.False(Store.isChestBlueFree);
        Advance(1);
        Assert.True(Store.isChestBlueFree);

        // Due again: it asks for the video, and without one ready keys and diamonds stay untouched.
        Assert.False(StoreTool.TryOpenEquipChestBlue(false, true));
        Assert.Equal([AdLabor.AD_NOT_READY], Tips);
        Assert.Equal((1, 2, 100000), (EquipCount(WhiteEquip), AchievementRewardModel.inst.blueKeyCount, Account.diamond));
    }

    [Fact]
    public void Paid_blue_chests_use_a_key_first_then_diamonds_and_walk_along_the_blue_tables()
    {
        // With the last free opening stamped as now, no free chest is due and the calls below must
        // take a paid route.
        Store.chestBlueLastFreeOpenTime = Time.Now;
        Store.chestBlueOpenTimes = 10;
        // Table 42010 is made to give BlueEquip, so a roll that landed there would break the zero
        // count of BlueEquip below.
        DropTable(42010, BlueEquip);
        AchievementRewardModel.inst.blueKeyCount = 1;

        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true));  // by key, table 40001 from the eleventh on
        Assert.True(StoreTool.TryOpenEquipChestBlue(true, true));   // by diamonds at the lower price
        Assert.True(StoreTool.TryOpenEquipChestBlue(false, true));

        Assert.Equal(0, AchievementRewardModel.inst.blueKeyCount);
        // The key paid for the first chest. The call with true as its first argument cost 50 and
        // the last one, with false, cost 60, which leaves 99890.
        Assert.Equal(100000 - 50 - 60, Account.diamond);
        Assert.Equal(3, EquipCount(WhiteEquip));
        Assert.Equal(0, EquipCount(BlueEquip));
        Assert.Equal(13, Store.chestBlueOpenTimes);
        Assert.Equal(Start, Store.chestBlueLastFreeOpenTime); // a paid chest never moves the free time
    }

    [Fact]
    public void Nine_purple_chests_below_purple_bring_the_pity_to_1_and_the_tenth_rolls_the_guaranteed_table()
    {
        var counts = new List<int>();
        for (int i = 0; i < 9; i++)
        {
            Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));
            counts.Add(Store.chestPurpleGuaranteedLeftOpenTimes);
        }
        // The counter is read after each opening: the first chest leaves 9 and the ninth leaves 1.
        // It is the value 1 before an opening, not 0, that makes the tenth roll guaranteed.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1], counts);
        Assert.Equal(9, EquipCount(BlueEquip));
        Assert.False(Store.chestPurpleIsFirstOpen);

        Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));

        Assert.Equal(1, EquipCount(PurpleEquip));
        // A guaranteed roll puts the counter back to 10, so the next run is again nine ordinary
        // chests and one guaranteed.
        Assert.Equal(10, Store.chestPurpleGuaranteedLeftOpenTimes);
        Assert.Equal(1, Store.chestPurpleGuaranteedDropTime);
        Assert.Equal(10, Store.chestPurpleOpenTimes);
        Assert.Equal(100000 - 10 * 300, Account.diamond);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-4)] // a counter that ran past the guarantee still gets it
    public void A_pity_counter_at_1_or_below_rolls_the_guaranteed_table_even_on_the_first_purple_chest(int counter)
    {
        Store.chestPurpleGuaranteedLeftOpenTimes = counter;

        Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));

        Assert.Equal(1, EquipCount(PurpleEquip));
        Assert.Equal(10, Store.chestPurpleGuaranteedLeftOpenTimes);
        // The guaranteed roll does not use up the first-open mark, so the special first table is
        // still to come.
        Assert.True(Store.chestPurpleIsFirstOpen);
    }

    /// <summary>
    /// The table id is 41000 plus the number of guaranteed drops already given, up to 5. From 6 on
    /// it stays at 40004, however high the count.
    /// </summary>
    [Theory]
    [InlineData(0, 41000)]
    [InlineData(5, 41005)]
    [InlineData(6, 40004)]
    [InlineData(40, 40004)]
    public void Guaranteed_drops_use_six_special_tables_then_the_common_one(int given, int table) =>
        Assert.Equal(table, GuaranteedAfter(given));

    private static int GuaranteedAfter(int given)
    {
        Store.chestPurpleGuaranteedDropTime = given;
        return StoreTool.GetChestGuaranteedDropId();
    }

    [Fact]
    public void A_free_purple_chest_is_taken_before_keys_and_starts_the_week_again()
    {
        // No free purple chest is due at the start; after one day it is. The first opening below
        // therefore leaves the key alone, and the second, with the free one gone, spends it.
        Advance(86400);
        AchievementRewardModel.inst.purpleKeyCount = 1;

        Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));
        Assert.Equal(1, AchievementRewardModel.inst.purpleKeyCount);
        Assert.False(Store.isChestPurpleFree);
        Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));
        Assert.Equal(0, AchievementRewardModel.inst.purpleKeyCount);
        Assert.Equal(100000, Account.diamond);
        // 604800 s are seven days. No time passed since the free opening, so this reaches exactly
        // the end of the wait.
        Advance(604800);
        Assert.True(Store.isChestPurpleFree);
    }

    /// <summary>
    /// Three ways to make the next purple roll yield no equipment: the first table is gone, the
    /// guaranteed table is gone with the counter set to 1 so that it is the one rolled, or the
    /// table gives item 101, which is no equipment.
    /// </summary>
    public static TheoryData<string, Action<StoreTest>> EmptyRolls => new()
    {
        { "first purple", t => RollNothing(t, StoreDefine.CHEST_PURPLE_FIRST_DROP_ID) },
        { "guaranteed", t =>
            {
                RollNothing(t, StoreDefine.CHEST_PURPLE_FIRST_GUARANTEED_DROP_ID);
                Store.chestPurpleGuaranteedLeftOpenTimes = 1;
            } },
        { "not equipment", t => ((ChestTests)t).DropTable(StoreDefine.CHEST_PURPLE_FIRST_DROP_ID, 101) },
    };

    /// <summary>
    /// Without its entry the table has nothing to roll, unlike the case that rolls a wrong item.
    /// The cast holds because the theory passes its own instance.
    /// </summary>
    private static void RollNothing(StoreTest t, int table) => ((ChestTests)t).Manager.dicDropData.Remove(table);

    [Theory]
    [MemberData(nameof(EmptyRolls))]
    public void A_purple_roll_without_equipment_marks_nothing_pays_nothing_and_grants_nothing(string name, Action<StoreTest> breakIt)
    {
        breakIt(this);
        int counter = Store.chestPurpleGuaranteedLeftOpenTimes;
        // Taken after the setup, as is the counter, so the comparison at the end shows just what
        // the failed opening itself wrote to the settings.
        var stored = SettingsStore.Store.Keys.ToDictionary(k => k, Stored);

        Assert.False(StoreTool.TryOpenEquipChestPurple(false, true), name);

        Assert.True(Store.chestPurpleIsFirstOpen);
        Assert.Equal(0, Store.chestPurpleGuaranteedDropTime);
        Assert.Equal(counter, Store.chestPurpleGuaranteedLeftOpenTimes);
        Assert.Equal(100000, Account.diamond);
        Assert.Empty(EquipModel.inst.lstUnequippedEquipInfo);
        Assert.Equal(stored, SettingsStore.Store.Keys.ToDictionary(k => k, Stored));
    }

    [Fact]
    public void The_ten_pull_gives_nine_ordinary_pieces_and_one_guaranteed_for_2600_diamonds()
    {
        // A value in the middle of the range shows that the ten-pull leaves the single-chest
        // counter, the first-open mark and the opening count alone. The number of guaranteed drops
        // does go up, which moves later guaranteed rolls on to the next table.
        Store.chestPurpleGuaranteedLeftOpenTimes = 4;

        Assert.True(StoreTool.TryOpenEquipChestPurpleGolden(true));

        Assert.Equal((9, 1), (EquipCount(BlueEquip), EquipCount(PurpleEquip)));
        Assert.Equal(100000 - 2600, Account.diamond);
        Assert.Equal(1, Store.chestPurpleGuaranteedDropTime);
        Assert.Equal((4, true, 0), (Store.chestPurpleGuaranteedLeftOpenTimes, Store.chestPurpleIsFirstOpen, Store.chestPurpleOpenTimes));
    }

    [Fact]
    public void A_ten_pull_slot_that_misses_is_rolled_again_and_one_that_keeps_missing_calls_the_pull_off_before_paying()
    {
        // The ordinary table gives equipment one time in two.
        Manager.dicDropData.Remove(StoreDefine.CHEST_PURPLE_GOLDEN_DROP_ID);
        Drop(StoreDefine.CHEST_PURPLE_GOLDEN_DROP_ID, group: 0, dropId2: 8000);
        Line(8000, BlueEquip, 1);
        Line(8000, 101, 1);
        int pulls = 0;
        // Twenty pulls cost at most 52000 of the 100000 diamonds, so a refusal here can come from
        // the rolls but not from the price.
        for (int i = 0; i < 20; i++)
        {
            int before = Account.diamond, pieces = EquipModel.inst.lstUnequippedEquipInfo.Count;
            bool done = StoreTool.TryOpenEquipChestPurpleGolden(true);
            int got = EquipModel.inst.lstUnequippedEquipInfo.Count - pieces;
            // A pull is all or nothing: ten pieces for 2600 diamonds, or no piece and no cost.
            Assert.Equal(done ? (10, 2600) : (0, 0), (got, before - Account.diamond));
            if (done) pulls++;
        }
        // Both outcomes have to occur among the twenty, or one half of the check above would have
        // had nothing to test.
        Assert.InRange(pulls, 1, 19);
        Assert.Equal(pulls, Store.chestPurpleGuaranteedDropTime);
        Assert.Equal(0, EquipCount(101));
    }
}
