/*
 * Checks merging, decomposing, upgrading and comparing equipment through EquipTool, with
 * EquipModel holding the bag, the worn slots and the count per id. The constructor builds a small
 * price table and the chain 1101 to 1102 to 1103, then loads the model, and tests add further rows
 * where they need another chain or quality. Pieces made by Own enter the bag, while pieces built
 * directly with new EquipInfo serve pure price and rule queries. Results are read back from the
 * model, from the count of material 101 and from the account's money.
 */
using Xunit;

namespace Game.Tests;

public sealed class EquipToolTests : ItemsTest
{
    /// <summary>
    /// Read through the property at each use, so the tests follow whatever instance EquipModel.inst
    /// returns at that moment.
    /// </summary>
    private static EquipModel Model => EquipModel.inst;

    public EquipToolTests()
    {
        // Ten rows means indexes 0 to 9, so the dearest row asks for 10 material and 100 coins;
        // the tests for levels past the table rest on that.
        UpgradeRows(10); // row i: material i + 1, coins 10 (i + 1)
        Equip("1101", EquipPart.WEAPON, ItemQuality.BLUE, "1102");
        Equip("1102", EquipPart.WEAPON, ItemQuality.PURPLE, "1103");
        // No successor id is given, which makes 1103 the end of the chain.
        Equip("1103", EquipPart.WEAPON, ItemQuality.GOLDEN);
        Model.LoadEquipInfo();
    }

    /// <summary>
    /// GetNewEquip already files the piece in the bag and raises its count, so setting the level
    /// afterwards changes the very object the model holds. No separate add is needed.
    /// </summary>
    private static EquipInfo Own(string id, int level)
    {
        var piece = Model.GetNewEquip(id, id);
        piece.equipLv = level;
        return piece;
    }

    // Sum of rows 0..level of the test table: material (L+1)(L+2)/2, coins ten times that.
    private static int LevelMaterial(int level) => (level + 1) * (level + 2) / 2;

    [Fact]
    public void Merging_levels_7_9_9_gives_a_level_9_successor_and_refunds_the_others_level_parts()
    {
        EquipInfo low = Own("1101", 7), first9 = Own("1101", 9), second9 = Own("1101", 9);
        // Wearing one source moves it from the bag to slot 0, so the merge has to clear a slot as
        // well as the bag.
        Model.EquipPutOn(second9, 0);
        var sent = new List<object?>();
        Message.AddListener(MsgType.READY_PUT_ON_EQUIP, sent.Add);
        var sources = new[] { low, first9, second9 };

        var merged = Model.GetComppoundEquipInfo(sources);
        Assert.NotNull(merged);
        // The successor takes the highest source level, 9, and starts with isNew false, unlike a
        // piece received as a reward.
        Assert.Equal(("1102", "1102", 9, false), (merged.itemId, merged.equipId, merged.equipLv, merged.isNew));

        Assert.True(EquipTool.CompoundEquip(sources, merged));

        // One level 9 source lives on in the successor's level, so the refund covers the other
        // two: 36 + 55 = 91 material and 910 coins.
        int material = LevelMaterial(7) + LevelMaterial(9);
        Assert.Equal(material, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(10 * material, Account.money);
        Assert.Equal(new[] { merged }, Model.lstUnequippedEquipInfo);
        // The successor is not worn by the merge itself: it lands in the bag, slot 0 is left
        // empty, and the READY_PUT_ON_EQUIP message carries it to whoever listens.
        Assert.Null(Model.lstEquippedEquipInfo[0]);
        // A count that falls to zero loses its key instead of staying as 0.
        Assert.False(Model.dicEquipCount.ContainsKey("1101"));
        Assert.Equal(1, Model.dicEquipCount["1102"]);
        Assert.Equal(new object?[] { merged }, sent);
        // The default of 1 differs from the expected 0, so a flag that was never written would
        // fail here.
        Assert.Equal(0, Engine.SettingsStore.GetInt("EquipCompoundFirstTime", 1));
    }

    [Fact]
    public void Merging_only_bag_pieces_sends_no_put_on()
    {
        var sources = new[] { Own("1101", 1), Own("1101", 1), Own("1101", 1) };
        var sent = new List<object?>();
        Message.AddListener(MsgType.READY_PUT_ON_EQUIP, sent.Add);
        Assert.True(EquipTool.CompoundEquip(sources, Model.GetComppoundEquipInfo(sources)));
        Assert.Empty(sent);
        // With three equal levels one still counts as carried over, so two are refunded: 2 * 3 =
        // 6.
        Assert.Equal(2 * LevelMaterial(1), ItemModel.inst.GetItemCount("101"));
        Assert.Equal(1, Model.lstUnequippedEquipInfo.Single().equipLv);
    }

    [Fact]
    public void A_merge_whose_successor_is_missing_changes_nothing_and_fails()
    {
        // Row 1201 names 1299 as its successor, but no row 1299 is ever added.
        Equip("1201", EquipPart.WEAPON, ItemQuality.BLUE, "1299");
        var sources = new[] { Own("1201", 1), Own("1201", 2), Own("1201", 3) };
        var merged = Model.GetComppoundEquipInfo(sources);
        Assert.Null(merged);

        Assert.False(EquipTool.CompoundEquip(sources, merged));
        // A hand-built successor gets past the null case, so this shows that CompoundEquip also
        // refuses an id without a row, and does so before it touches any source.
        Assert.False(EquipTool.CompoundEquip(sources, new EquipInfo { itemId = "1299", equipId = "1299" }));
        Assert.Equal(sources, Model.lstUnequippedEquipInfo);
        Assert.Equal(3, Model.dicEquipCount["1201"]);
        Assert.Equal(0, Account.money);
    }

    [Fact]
    public void Decomposing_a_purple_level_1_piece_returns_its_quality_and_level_parts()
    {
        var piece = Own("1102", 1);
        int material = EquipTool.GetEquipDecomposeMaterialCount(piece);
        int coins = EquipTool.GetEquipDecomposeCoinCount(piece);
        // The refund has two parts: 54 for purple quality, plus rows 0 and 1 for level 1 (1 + 2),
        // 57 in total. Coins follow the same split: 13500 + 30 = 13530.
        Assert.Equal(54 + 1 + 2, material);
        Assert.Equal(13500 + 10 + 20, coins);

        // The caller passes the material id and both amounts, so the amounts must be worked out
        // before the piece is removed.
        EquipTool.DecomposeEquip(piece, "101", material, coins);
        Assert.Empty(Model.lstUnequippedEquipInfo);
        Assert.Equal(material, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(coins, Account.money);
    }

    /// <summary>
    /// Starting from 2 material and 500 coins, BLUE is two triplings up (2 * 9 = 18) and GOLDEN is
    /// five (2 * 243 = 486).
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.WHITE, 2, 500)]
    [InlineData(ItemQuality.BLUE, 18, 4500)]
    [InlineData(ItemQuality.GOLDEN, 486, 121500)]
    public void Quality_refunds_grow_by_three(ItemQuality quality, int material, int coins)
    {
        Equip("1301", EquipPart.HAT, quality);
        var piece = new EquipInfo { itemId = "1301", equipId = "1301" };
        Assert.Equal((material, coins), (EquipTool.GetEquipQualityReturnMaterialCount(piece), EquipTool.GetEquipQualityReturnCoinCount(piece)));
    }

    /// <summary>
    /// The level 20 pair differs only in quality: WHITE is already at its cap there while GREEN may
    /// go on. The level 5 cases probe the price instead, one unit short of material and then one
    /// coin short, and the last shows that checkCoin false skips the coin test alone.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.WHITE, 20, 1000, true, false)]
    [InlineData(ItemQuality.GREEN, 20, 1000, true, true)]
    [InlineData(ItemQuality.GREEN, 5, 6, true, false)]  // row 6 asks for 7 material
    [InlineData(ItemQuality.GREEN, 5, 7, true, false)]  // and 70 coins; there are 69
    [InlineData(ItemQuality.GREEN, 5, 7, false, true)]
    public void Upgrades_are_capped_by_quality_and_need_material_and_coins(ItemQuality quality, int level, int material, bool checkCoin, bool can)
    {
        Equip("1401", EquipPart.WEAPON, quality);
        ItemModel.inst.AddItem("101", material);
        // Level 5 gets 69 coins, one below the price; level 20 gets plenty, so that the quality
        // cap alone decides.
        Account.money = level == 5 ? 69 : 100000;
        Assert.Equal(can, EquipTool.CanUpgrade(new EquipInfo { itemId = "1401", equipId = "1401", equipLv = level }, checkCoin));
    }

    /// <summary>
    /// The price is that of the level being reached, not the level being left: row 6 costs 7
    /// material and 70 coins, leaving 10 - 7 = 3 and 100 - 70 = 30.
    /// </summary>
    [Fact]
    public void Upgrading_from_level_5_pays_row_6()
    {
        var piece = Own("1101", 5);
        ItemModel.inst.AddItem("101", 10);
        Account.money = 100;
        EquipTool.UpgradeEquip(piece);
        Assert.Equal(6, piece.equipLv);
        Assert.Equal(3, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(30, Account.money);
        Assert.Equal(0, Engine.SettingsStore.GetInt("EquipUpgradeFirstTime", 1));
    }

    [Fact]
    public void Prices_past_the_table_repeat_its_last_row()
    {
        var piece = new EquipInfo { itemId = "1101", equipId = "1101", equipLv = 40 };
        Assert.Equal((10, 100), (EquipTool.GetEquipUpgradeNeedMaterialCount(piece), EquipTool.GetEquipUpgradeNeedCoinCount(piece)));
        // Rows 0 to 9 give 55, and levels 10 to 40 are 31 more at the last row's 10 each, 365 in
        // total.
        Assert.Equal(LevelMaterial(9) + 31 * 10, EquipTool.GetEquipLevelReturnMaterialCount(piece));
    }

    /// <summary>
    /// At 10 material a level the true sum is about 21 billion, far past int, so the refund must be
    /// capped instead of wrapping to a negative amount.
    /// </summary>
    [Fact]
    public void A_damaged_record_s_huge_level_refunds_at_most_the_largest_int()
    {
        var piece = new EquipInfo { itemId = "1103", equipId = "1103", equipLv = int.MaxValue };
        Assert.Equal(int.MaxValue, EquipTool.GetEquipLevelReturnMaterialCount(piece));
        // The quality part is added on top of a level part that is already at the limit, so this
        // addition must be capped too.
        Assert.Equal(int.MaxValue, EquipTool.GetEquipDecomposeMaterialCount(piece));
        Assert.Equal(int.MaxValue, EquipTool.GetEquipDecomposeCoinCount(piece));

        // One huge level passes to the successor; the other one and the level 1 piece are
        // refunded, so their sum also has to stop at the limit.
        var sources = new[] { Own("1101", int.MaxValue), Own("1101", int.MaxValue), Own("1101", 1) };
        Assert.True(EquipTool.CompoundEquip(sources, Model.GetComppoundEquipInfo(sources)));
        Assert.Equal(int.MaxValue, ItemModel.inst.GetItemCount("101"));
        Assert.Equal(int.MaxValue, Account.money);
    }

    /// <summary>
    /// The walk follows successor ids until a row has none, so a last piece is its own top. An
    /// unknown id, at the start or along the way, gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("1101", "1103")]
    [InlineData("1103", "1103")]
    [InlineData("1201", "")] // the chain reaches a missing row
    [InlineData("nope", "")]
    public void The_top_of_a_chain(string equipId, string top)
    {
        Equip("1201", EquipPart.WEAPON, ItemQuality.BLUE, "1299");
        Assert.Equal(top, EquipTool.GetMaxQualityEquipId(equipId));
    }

    /// <summary>
    /// The pairs cover both directions and a piece against itself. 1501 is golden like 1103 but
    /// belongs to no shared chain, so equal quality is not enough.
    /// </summary>
    [Theory]
    [InlineData("1101", "1103", true)]
    [InlineData("1103", "1101", true)]
    [InlineData("1102", "1102", true)]
    [InlineData("1101", "1501", false)]
    [InlineData("1101", "nope", false)]
    public void Pieces_of_one_chain_are_of_one_series(string a, string b, bool same)
    {
        Equip("1501", EquipPart.WEAPON, ItemQuality.GOLDEN);
        Assert.Equal(same, EquipTool.IsSameSerialEquip(a, b));
    }

    [Fact]
    public void A_bag_piece_that_fits_an_empty_slot_can_be_put_on()
    {
        Equip("3001", EquipPart.HAT, ItemQuality.WHITE);
        // The slot is empty, but so is the bag; having a row for the hat does not count as owning
        // one.
        Assert.False(EquipTool.CanPutOnEquipmentToEmptySlot());
        Own("3001", 1);
        Assert.True(EquipTool.CanPutOnEquipmentToEmptySlot());
        Assert.Equal("帽子", EquipTool.GetEquipPartDesc(EquipPart.HAT));
        // A value outside the enum yields an empty description instead of throwing.
        Assert.Equal("", EquipTool.GetEquipPartDesc((EquipPart)9));
    }
}
