/*
 * Checks how granted items travel from ItemTool to the account, the item counts and the equipment
 * bag, and how ItemModel loads and saves those counts. The grant path opens gift packs through
 * their drop rows, merges equal ids and then hands over each entry by its type. The constructor
 * sets up one pack with a fixed outcome so the totals can be worked out by hand. Further tests
 * cover the limits on nesting, rolls and int amounts, damaged or older stored records, and the
 * lookups for icons and frames.
 */
using Xunit;

namespace Game.Tests;

public sealed class ItemGrantTests : ItemsTest
{
    public ItemGrantTests()
    {
        // Pack 400 opens drop 50, which always gives two of material 102 and one of 101.
        Item("400", ItemType.GIFT, ItemQuality.NOT_EQUIP, 50);
        Drop(50, group: 0, dropId2: 1);
        Drop(50, group: 0, dropId2: 2);
        Line(1, 102, 2);
        Line(2, 101, 1);
    }

    [Fact]
    public void A_pack_granted_three_times_is_opened_merged_in_first_appearance_order_and_saved()
    {
        var given = new List<DropInfo> { new(200, 5), new(400, 3), new(101, 1) };
        var events = new List<object?>();
        ItemModel.inst.AddListener(ItemEvent.ITEM_INFO_UPDATE, events.Add);

        var result = ItemTool.GetAllDropItems(given);

        // Three packs give 6 of 102 and 3 of 101, and the single 101 that was listed after the
        // pack joins them to make 4. 102 comes first because the pack is opened in its place in
        // the list.
        Assert.Equal(new[] { "200x5", "102x6", "101x4" }, result.lstDropInfo.Select(d => d.ToString()));
        // The caller's list must stay as it was, with the pack still in it; the opened and merged
        // entries go to a new list.
        Assert.Equal(new[] { "200x5", "400x3", "101x1" }, given.Select(d => d.ToString()));
        Assert.Equal(5, Account.money);
        // One event per merged item, not one per pack; coins go to the account and raise none
        // here.
        Assert.Equal(new object?[] { "102", "101" }, events);
        Assert.Equal("""{"102":{"itemId":"102","itemCount":6},"101":{"itemId":"101","itemCount":4}}""", Stored("ItemInfo"));
        // Counts 6 + 4 units of material; the 5 coins are left out.
        Assert.Equal(10, ItemModel.inst.totalGetMaterialCount);
        Assert.Equal(0, result.upgradeLv);
    }

    [Theory]
    [InlineData("230", 35, 2)] // level 1 -> 3 over thresholds 10 and 20
    [InlineData("230", 9, 0)]
    [InlineData("200", 1000, 0)]
    public void Levels_gained_by_granted_experience_are_reported(string itemId, int count, int levels)
    {
        var result = ItemTool.GiveItem(itemId, count);
        Assert.Equal(levels, result.upgradeLv);
        Assert.Equal(1 + levels, Account.playerLv);
    }

    /// <summary>
    /// With one copy each opening leads to just one more, so the depth limit ends it. With five
    /// copies the number of packs multiplies by five at each depth, and the roll limit is reached
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, "nested deeper than")]
    [InlineData(5, "rolls in one call")]
    public void A_pack_whose_roll_yields_itself_stops_with_an_error(int copiesOfItself, string error)
    {
        Item("401", ItemType.GIFT, ItemQuality.NOT_EQUIP, 60);
        Drop(60, group: 0, dropId2: 6);
        Drop(60, group: 0, dropId2: 7);
        Line(6, 401, copiesOfItself);
        Line(7, 200, 1);

        var result = ItemTool.GiveItem("401", 1);

        Assert.Contains(Errors, e => e.Contains(error, StringComparison.Ordinal));
        // Packs left unopened at the limit are dropped from the result, so coins are the one thing
        // that remains.
        Assert.All(result.lstDropInfo, d => Assert.Equal(200, d.dropItemId));
        Assert.True(Account.money > 0);
        // Each depth opens one pack and pays one coin, so the money equals the number of depths
        // opened.
        if (copiesOfItself == 1) Assert.Equal(DropTool.MAX_NESTING_DEPTH, Account.money);
    }

    /// <summary>
    /// The roll limit is shared by the whole call, and an opening counts as one roll whatever it
    /// yields. Pack 400 therefore gives exactly twice the limit of 102 and once the limit of 101.
    /// </summary>
    [Fact]
    public void A_huge_count_of_packs_stops_at_the_roll_limit()
    {
        Item("402", ItemType.GIFT, ItemQuality.NOT_EQUIP, 999); // no drop rows: opens to nothing
        var result = ItemTool.GetAllDropItems(new List<DropInfo> { new(400, int.MaxValue), new(402, int.MaxValue) });

        Assert.Equal(new[] { $"102x{2 * DropTool.MAX_ROLLS_PER_CALL}", $"101x{DropTool.MAX_ROLLS_PER_CALL}" },
            result.lstDropInfo.Select(d => d.ToString()));
        // Both packs ask for far more than is allowed, yet the error is logged once and does not
        // flood the log.
        Assert.Single(Errors, e => e.Contains("rolls in one call", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers an equipment item without an equipment row, an unknown currency and an item type
    /// outside the enum.
    /// </summary>
    [Theory]
    [InlineData(ItemType.EQUIP, 7777, "缺少装备模板数据:7777")]
    [InlineData(ItemType.CURRENCY, 99, "未处理的货币类型:99")]
    [InlineData(ItemType.GIFT + 5, 0, "未处理的物品类型:9")]
    public void An_entry_that_cannot_be_granted_is_logged_and_stays_in_the_result(ItemType type, int param, string error)
    {
        Item("500", type, ItemQuality.WHITE, param);

        var result = ItemTool.GiveItem("500", 2);

        // The entry remains in the result even though nothing was handed over, so a caller cannot
        // take the result as proof of a grant.
        Assert.Equal(new[] { "500x2" }, result.lstDropInfo.Select(d => d.ToString()));
        Assert.Contains(error, Errors);
        Assert.Empty(EquipModel.inst.lstUnequippedEquipInfo);
    }

    [Fact]
    public void Unknown_ids_are_left_out_and_equal_items_are_granted_once()
    {
        // 999 has no item row and is dropped, unlike a known item that fails to be granted. The
        // two entries of 101 become one grant of 2 + 3 = 5.
        var result = ItemTool.GetAllDropItems(new List<DropInfo> { new(101, 2), new(999, 4), new(101, 3) });
        Assert.Equal(new[] { "101x5" }, result.lstDropInfo.Select(d => d.ToString()));
        Assert.Equal(5, ItemModel.inst.GetItemCount("101"));
    }

    [Fact]
    public void Merged_counts_stop_at_the_largest_int()
    {
        // The limit is applied while merging: a wrapped sum would be negative before the grant
        // even starts.
        var result = ItemTool.GetAllDropItems(new List<DropInfo> { new(101, int.MaxValue - 1), new(101, 5) });
        Assert.Equal(new[] { $"101x{int.MaxValue}" }, result.lstDropInfo.Select(d => d.ToString()));
        Assert.Equal(int.MaxValue, ItemModel.inst.GetItemCount("101"));
    }

    [Fact]
    public void The_in_memory_account_neither_wraps_nor_goes_below_zero()
    {
        // Starts each balance at or near an end of its range, so that a small change has to be
        // stopped; experience begins at 0 and is pushed down.
        var account = new MemoryPlayerAccount { money = int.MaxValue - 1, diamond = 3, freeRevive = int.MaxValue, blueKeys = int.MaxValue };
        account.ChangeMoney(5, false, 0);
        account.ChangeDiamond(-10, false, 0);
        account.ChangeFreeReviveCount(1);
        account.AddBlueKeys(1);
        account.AddExperience(-4);
        Assert.Equal((int.MaxValue, 0, int.MaxValue, int.MaxValue, 0),
            (account.money, account.diamond, account.freeRevive, account.blueKeys, account.experience));
    }

    [Fact]
    public void Equipment_rewards_arrive_one_new_piece_per_unit()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        ItemTool.GiveItem("1001", 2);
        Assert.Equal(2, EquipModel.inst.lstUnequippedEquipInfo.Count);
        // Pieces are separate objects at level 1 marked new, not one entry with a count of 2.
        Assert.All(EquipModel.inst.lstUnequippedEquipInfo, p => Assert.True(p.isNew && p.equipLv == 1));
        Assert.Equal(2, EquipModel.inst.dicEquipCount["1001"]);
    }

    [Fact]
    public void A_zero_grant_creates_a_record_and_spending_it_all_removes_it()
    {
        var events = new List<object?>();
        ItemModel.inst.AddListener(ItemEvent.ITEM_INFO_UPDATE, events.Add);

        // A grant of zero still creates the record and raises an event, so a key in dicItemInfo
        // does not prove that the player holds any.
        ItemTool.GiveItem("103", 0);
        Assert.True(ItemModel.inst.dicItemInfo.ContainsKey("103"));
        Assert.Single(events);

        ItemModel.inst.AddItem("103", 4);
        ItemModel.inst.UseItem("103", 4);
        // A count that reaches zero removes the record, and GetItemCount answers 0 for a missing
        // one.
        Assert.False(ItemModel.inst.dicItemInfo.ContainsKey("103"));
        Assert.Equal(0, ItemModel.inst.GetItemCount("103"));
        Assert.Equal(4, ItemModel.inst.totalUseMaterialCount);

        ItemModel.inst.UseItem("103", 1); // no record: nothing happens
        // The zero grant, the add and the full spend make three events; using an item without a
        // record adds none, nor does it raise the usage total.
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Counts_and_material_totals_stop_at_the_largest_int_instead_of_wrapping()
    {
        // Both records hold 2147483000 of the same item, so the sum made while loading already
        // passes the largest int.
        Engine.SettingsStore.SetString("ItemInfo", """{"101":{"itemId":"101","itemCount":2147483000}}""");
        Engine.SettingsStore.SetString("MaterialInfo", """{"101":{"materialId":"101","materialCount":2147483000}}""");
        Engine.SettingsStore.SetInt("TotalGetMaterialCount", int.MaxValue - 1);
        ItemModel.inst.LoadItemInfo();
        Assert.Equal(int.MaxValue, ItemModel.inst.GetItemCount("101"));

        ItemModel.inst.AddItem("101", 5);
        Assert.Equal(int.MaxValue, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(int.MaxValue, ItemModel.inst.totalGetMaterialCount);
        Assert.Equal(int.MaxValue, Engine.SettingsStore.GetInt("TotalGetMaterialCount"));

        // Spending starts from the capped value; what was cut off above the limit is lost, not
        // remembered.
        ItemModel.inst.UseItem("101", 7);
        Assert.Equal(int.MaxValue - 7, ItemModel.inst.GetItemCount("101"));
    }

    [Theory]
    [InlineData(CurrencyType.BLUEKEY, "BlueKeyCount", AchievementRewardEvent.BLUE_KEY_COUNT_CHANGE, 2, 3, 5)]
    [InlineData(CurrencyType.PURPLEKEY, "PurpleKeyCount", AchievementRewardEvent.PURPLE_KEY_COUNT_CHANGE, 2147483646, 3, 2147483647)]
    public void Granted_chest_keys_reach_the_achievement_model_and_are_stored(CurrencyType key, string storedKey,
        AchievementRewardEvent change, int held, int granted, int expected)
    {
        Item("240", ItemType.CURRENCY, ItemQuality.NOT_EQUIP, (int)key);
        Engine.SettingsStore.SetInt(storedKey, held);
        // Swaps in the account backed by the manager, since the in-memory one would keep the keys
        // to itself and never reach the achievement model.
        PlayerAccount.Current = new GameManagerAccount(Manager);
        var events = new List<object?>();
        AchievementRewardModel.inst.AddListener(change, events.Add);

        ItemTool.GiveItem("240", granted);

        Assert.Equal(expected, Engine.SettingsStore.GetInt(storedKey));
        Assert.Equal(expected, key == CurrencyType.BLUEKEY ? AchievementRewardModel.inst.blueKeyCount : AchievementRewardModel.inst.purpleKeyCount);
        // One event for the whole grant, not one per key.
        Assert.Single(events);
    }

    [Fact]
    public void The_older_material_record_is_folded_in_once()
    {
        Engine.SettingsStore.SetString("ItemInfo", """{"101":{"itemId":"101","itemCount":3}}""");
        Engine.SettingsStore.SetString("MaterialInfo", """{"101":{"materialId":"101","materialCount":2},"105":{"materialId":"105","materialCount":7}}""");

        ItemModel.inst.LoadItemInfo();
        // The second load is the real check: if the old record were still there, it would be added
        // again and 101 would rise from 5 to 7.
        ItemModel.inst.LoadItemInfo();

        Assert.Equal(5, ItemModel.inst.GetItemCount("101"));
        // 105 exists in the older record alone, so folding in must create entries as well as add
        // to them.
        Assert.Equal(7, ItemModel.inst.GetItemCount("105"));
        Assert.False(Engine.SettingsStore.HasKey("MaterialInfo"));
    }

    [Fact]
    public void A_saved_count_record_that_does_not_parse_is_reset_with_a_warning()
    {
        Engine.SettingsStore.SetString("ItemInfo", "{not json");
        ItemModel.inst.LoadItemInfo();
        Assert.Empty(ItemModel.inst.dicItemInfo);
        // The unreadable text is removed from the store too, so the next load does not meet it
        // again.
        Assert.False(Engine.SettingsStore.HasKey("ItemInfo"));
        Assert.Contains(LogTexts(Engine.LogKind.Warning), e => e.Contains("\"ItemInfo\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Material_totals_of_another_kind_are_reset_with_a_warning()
    {
        Engine.SettingsStore.SetString("TotalGetMaterialCount", "lots");
        Engine.SettingsStore.SetInt("TotalUseMaterialCount", 4);
        ItemModel.inst.LoadItemInfo();
        // The two totals are judged separately: a bad one goes to 0 while its good neighbour keeps
        // 4.
        Assert.Equal((0, 4), (ItemModel.inst.totalGetMaterialCount, ItemModel.inst.totalUseMaterialCount));
        // The default of -1 tells a stored 0 from a missing key, so the reset must have been
        // written back.
        Assert.Equal(0, Engine.SettingsStore.GetInt("TotalGetMaterialCount", -1));
        Assert.Contains(LogTexts(Engine.LogKind.Warning), e => e.Contains("\"TotalGetMaterialCount\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_count_record_of_another_kind_is_dropped_with_a_warning()
    {
        // An int where text is expected is a different failure from text that does not parse, but
        // it ends the same way: empty counts, no key and a warning.
        Engine.SettingsStore.SetInt("ItemInfo", 12);
        ItemModel.inst.LoadItemInfo();
        Assert.Empty(ItemModel.inst.dicItemInfo);
        Assert.False(Engine.SettingsStore.HasKey("ItemInfo"));
        Assert.Contains(LogTexts(Engine.LogKind.Warning), e => e.Contains("\"ItemInfo\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Cases sit on both sides of each step: coins change picture at 2000, diamonds at 6 and again
    /// at 20. A currency without a picture gives 0.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.COIN, 1999, 200)]
    [InlineData(CurrencyType.COIN, 2000, 205)]
    [InlineData(CurrencyType.DIAMOND, 5, 201)]
    [InlineData(CurrencyType.DIAMOND, 6, 206)]
    [InlineData(CurrencyType.DIAMOND, 19, 206)]
    [InlineData(CurrencyType.DIAMOND, 20, 207)]
    [InlineData(CurrencyType.POWER, 50, 0)]
    public void Currency_amounts_are_pictured_by_their_item(CurrencyType type, int count, int itemId) =>
        Assert.Equal(itemId, ItemModel.inst.GetCurrencyItemIdByCount(type, count));

    /// <summary>
    /// A quality outside the enum falls back to the grey frame.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.NOT_EQUIP, "令牌-非装备框")]
    [InlineData(ItemQuality.PURPLE_GOLDEN, "装备图标-紫金底")]
    [InlineData((ItemQuality)7, "装备图标-灰底")]
    public void Quality_frames(ItemQuality quality, string name) =>
        Assert.Equal(name, ItemModel.inst.GetEquipBgNameByQuality(quality));

    [Fact]
    public void Icons_follow_the_kind_of_item()
    {
        Equip("1001", EquipPart.BADGE, ItemQuality.BLUE);
        Assert.Equal("ui://EquipIcon/icon1001", ItemModel.inst.GetItemNoEdgeIcon("1001"));
        Assert.Equal("ui://MaterialIcon/icon1012", ItemModel.inst.GetItemNoEdgeIcon("101"));
        Assert.Equal("ui://Common/装备图标-左小图-徽章", ItemModel.inst.GetItemEquipPartIcon("1001"));
        // Materials have no equipment part, so the answer is an empty string, as it is for the
        // icon of an unknown id below.
        Assert.Equal("", ItemModel.inst.GetItemEquipPartIcon("101"));
        Assert.Equal("ui://Common/装备图标-蓝底", ItemModel.inst.GetItemBgIcon("1001"));
        Assert.Equal("", ItemModel.inst.GetItemNoEdgeIcon("nope"));
    }
}
