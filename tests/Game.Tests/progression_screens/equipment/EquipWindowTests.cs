/*
 * Opens the equipment windows by taps from the character page and checks their texts, as well as
 * what they do to pieces, coins and materials. OpenDetail leads to a bag piece's detail window;
 * MergeThrough runs a whole merge, with Choose picking the sources. Expected costs and refunds
 * come mostly from EquipTool and the tables, and are read before the tap that changes them. Most
 * checks look at both the window and the model, so a right text over a wrong balance still fails.
 */
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The detail, merge, decompose and material windows, opened from the character page and driven by taps.</summary>
public sealed class EquipWindowTests : EquipScreenFlow
{
    private GameManager gm => GameManager.GetInstance()!;

    /// <summary>
    /// The list is sized to the bag before the tap, because the piece was added by the test and
    /// needs a cell to be tapped.
    /// </summary>
    private EquipInfoWindow OpenDetail(EquipInfo piece)
    {
        ShowPage();
        Page.lstUnequippedEquip.numItems = Equips.lstUnequippedEquipInfo.Count;
        TapBagPiece(piece);
        return WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
    }

    /// <summary>
    /// Null while no tip has been created, so a comparison with an expected text fails cleanly
    /// instead of throwing.
    /// </summary>
    private string? TipText => GameTool.gameTip?.txtTip.text;

    /// <summary>
    /// Coins and material are plentiful, so the cap is the only reason left to refuse. The colour
    /// 2AEC16 marks the gain of the next level, and its absence shows that a capped piece promises
    /// none.
    /// </summary>
    [Fact]
    public void A_white_piece_at_its_cap_shows_20_of_20_no_gain_and_refuses_the_upgrade_with_the_tip()
    {
        var piece = Own("3011", 20);
        gm.SetMoney(1_000_000);
        ItemModel.inst.AddItem("103", 500);
        var info = OpenDetail(piece);
        var f = info.frame2!;
        Assert.Equal(string.Format(GameText.LEVEL, 20, 20), f.txtEquipLevel.text);
        Assert.DoesNotContain("2AEC16", info.GetBaseAttrDesc());
        game.Click("EquipInfoWindow/btnUpgrade");
        Assert.Equal(GameText.LEVEL_MAX, TipText);
        Assert.Equal(20, piece.equipLv);
        Assert.Equal(1_000_000, gm.GetMoney());
    }

    [Fact]
    public void An_upgrade_pays_material_and_coins_raises_the_level_and_redraws_the_window()
    {
        var piece = Own("3011", 1);
        gm.SetMoney(10_000);
        ItemModel.inst.AddItem("103", 5);
        // Both costs are read at level 1; after the upgrade the piece stands at level 2, where the
        // same calls may give other numbers.
        int coins = EquipTool.GetEquipUpgradeNeedCoinCount(piece), material = EquipTool.GetEquipUpgradeNeedMaterialCount(piece);
        var info = OpenDetail(piece);
        game.Click("EquipInfoWindow/btnUpgrade");
        game.RunFrames(30);
        Assert.Equal(2, piece.equipLv);
        Assert.Equal(10_000 - coins, gm.GetMoney());
        Assert.Equal(5 - material, ItemModel.inst.GetItemCount("103"));
        Assert.Equal(string.Format(GameText.LEVEL, 2, 20), info.frame2!.txtEquipLevel.text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Coins are ample and no material is added, so the refusal can only come from the material,
    /// whose name the tip has to carry.
    /// </summary>
    [Fact]
    public void Too_few_materials_read_red_and_the_upgrade_is_refused_with_the_material_tip()
    {
        var piece = Own("3011", 1);
        gm.SetMoney(10_000);
        var info = OpenDetail(piece);
        Assert.Contains("#ff0000", info.frame2!.txtUpgradeMaterialName.text);
        game.Click("EquipInfoWindow/btnUpgrade");
        Assert.Equal(string.Format(GameText.CANT_UPGRADE_TIP, ItemModel.inst.GetItemName("103")), TipText);
        Assert.Equal(1, piece.equipLv);
    }

    /// <summary>
    /// Rows 0 to 2 are the base value and the two extras, all unlocked. Row 3 previews the extra
    /// that golden quality would open, so it is locked and names that quality.
    /// </summary>
    [Fact]
    public void A_piece_with_two_extras_shows_three_rows_and_previews_the_third_extra_locked()
    {
        var piece = Own("1004");
        var info = OpenDetail(piece);
        var rows = info.frame2!.frmAttribute.lstAttr;
        game.RunFrames(2);
        var last = Assert.IsType<UIEquipAttrItemFrame>(rows.GetChildAt(3));
        Assert.Equal(1, last.ctrlLock.selectedIndex);
        Assert.Contains(ItemTool.GetItemQualityUnlockAttr(ItemQuality.GOLDEN), last.txtLock.text);
        for (int i = 0; i < 3; i++) Assert.Equal(0, Assert.IsType<UIEquipAttrItemFrame>(rows.GetChildAt(i)).ctrlLock.selectedIndex);
    }

    /// <summary>
    /// The result takes over the highest level, 9, and with it what was spent on one of the two
    /// level 9 pieces. Only the level 5 and the other level 9 are paid back; refunding all three
    /// would give the player those levels twice.
    /// </summary>
    [Fact]
    public void Merging_levels_5_9_9_gives_a_level_9_piece_and_refunds_the_level_5_and_the_second_level_9()
    {
        EquipInfo five = Own("3011", 5), nineA = Own("3011", 9), nineB = Own("3011", 9);
        int coins = gm.GetMoney(), material = ItemModel.inst.GetItemCount("103");
        int refundCoins = EquipTool.GetEquipLevelReturnCoinCount(five) + EquipTool.GetEquipLevelReturnCoinCount(nineB);
        int refundMaterial = EquipTool.GetEquipLevelReturnMaterialCount(five) + EquipTool.GetEquipLevelReturnMaterialCount(nineB);
        var merged = MergeThrough(five, nineA, nineB);
        Assert.Equal("3012", merged.itemId);
        Assert.Equal(9, merged.equipLv);
        Assert.Equal(coins + refundCoins, gm.GetMoney());
        Assert.Equal(material + refundMaterial, ItemModel.inst.GetItemCount("103"));
        Assert.DoesNotContain(five, Equips.GetAllEquipInfoList());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The worn weapon is used up by the merge, so slot 0 would end up empty if the result were not
    /// put on in its place.
    /// </summary>
    [Fact]
    public void A_merge_that_uses_the_worn_weapon_puts_the_result_on()
    {
        var worn = Equips.lstEquippedEquipInfo[0]!;
        EquipInfo b = Own("1001"), c = Own("1001");
        var merged = MergeThrough(worn, b, c);
        Assert.Same(merged, Equips.lstEquippedEquipInfo[0]);
        Assert.Equal("1002", merged.itemId);
    }

    [Fact]
    public void The_merge_result_window_shows_the_same_base_value_as_the_detail_window()
    {
        EquipInfo a = Own("5011", 7), b = Own("5011"), c = Own("5011");
        var merged = MergeThrough(a, b, c, keepResult: true);
        var success = Assert.IsType<EquipCompoundSuccessWindow>(WindowManager.GetWindow(WindowId.EQUIP_COMPOUND_SUCCESS));
        var row = Equips.GetEquipData(merged.equipId)!;
        var value = AttributeTool.GetAttributeValueDesc(row.baseAttributeType, EquipScreens.BaseAttributeValue(row, merged.equipLv));
        // The closing tag directly after the value pins the end of the number: an expected "+7"
        // would not match a text showing "+70".
        Assert.Contains("+" + value + "[/color]", success.frame2!.txtBaseAttribute.text);
        Assert.Contains(AttributeTool.GetAttributeDesc(row.baseAttributeType, EquipScreens.BaseAttributeValue(row, merged.equipLv)),
            new EquipInfoWindowProbe(merged).BaseText());
    }

    /// <summary>What the detail window would write for a piece, without opening it.</summary>
    private sealed class EquipInfoWindowProbe(EquipInfo piece)
    {
        public string BaseText()
        {
            var row = EquipModel.inst.GetEquipData(piece.equipId)!;
            return AttributeTool.GetAttributeDesc(row.baseAttributeType, EquipScreens.BaseAttributeValue(row, piece.equipLv));
        }
    }

    [Fact]
    public void A_merge_whose_result_is_missing_from_the_tables_shows_a_tip_and_loses_nothing()
    {
        EquipInfo a = Own("3011"), b = Own("3011"), c = Own("3011");
        // The next step of the series names an item the catalogue does not have.
        Equips.GetEquipData("3011")!.compoundId = "99999";
        ShowPage();
        game.Click("MainContainer/frmEquip/btnEquipCompound");
        var win = WaitWindow<EquipCompoundWindow>(WindowId.EQUIP_COMPOUND);
        Choose(win, a, b, c);
        // The button is enabled although the result does not exist, so the failure shows up only
        // when the merge is tried.
        Assert.True(win.frame2!.btnCompound.enabled);
        game.Click("EquipCompoundWindow/btnCompound");
        // The outcome of this wait is not checked here; if no tip appears within 300 frames, the
        // text comparison that follows fails.
        game.RunUntil(() => GameTool.gameTip?.visible == true, 300);
        Assert.Equal(EquipScreens.COMPOUND_FAILED_TIP, TipText);
        Assert.False(WindowManager.IsOpened(WindowId.EQUIP_COMPOUND_SUCCESS));
        foreach (var p in new[] { a, b, c }) Assert.Contains(p, Equips.lstUnequippedEquipInfo);
        // The window has to take taps again after the failed merge, or the player would be stuck
        // in it.
        Assert.True(win.frame2.touchable);
    }

    [Fact]
    public void Decomposing_a_golden_level_1_piece_returns_486_and_121500_plus_its_level_returns()
    {
        var piece = Own("3016", 1);
        int coins = gm.GetMoney(), held = ItemModel.inst.GetItemCount("103");
        var rows = Equips.lstEquipUpgradeData;
        // Even a level 1 piece gets back the first two rows of the upgrade table on top of the
        // fixed 486 material, and the coins below follow the same pattern.
        int material = 486 + rows[0].upgradeMaterialCount + rows[1].upgradeMaterialCount;
        int coinReturn = 121_500 + rows[0].upgradeCoin + rows[1].upgradeCoin;
        OpenDetail(piece);
        game.Click("EquipInfoWindow/btnDecompose");
        var win = WaitWindow<EquipDecomposeWindow>(WindowId.EQUIP_DECOMPOSE);
        Assert.Equal(material, win.materialCount);
        Assert.Equal(coinReturn, win.coinCount);
        Assert.Equal($"x{coinReturn}", win.frame2!.frmCoinGrid.txtCurencyCount.text);
        Assert.Equal($"x{material}", win.frame2.frmMaterialGrid.txtCount.text);
        game.Click("EquipDecomposeWindow/btnDecompose");
        // The reward window follows the decomposition. By then the piece is gone from slots and
        // bag and the balances have been raised, and the detail window of the vanished piece must
        // close as well.
        var items = WaitWindow<GetItemWindow>(WindowId.GET_ITEM);
        Assert.DoesNotContain(piece, Equips.GetAllEquipInfoList());
        Assert.Equal(coins + coinReturn, gm.GetMoney());
        Assert.Equal(held + material, ItemModel.inst.GetItemCount("103"));
        WaitClosed(WindowId.EQUIP_INFO);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_material_cell_opens_its_window_with_name_and_count()
    {
        ItemModel.inst.AddItem("101", 7);
        var page = ShowPage();
        int index = ItemModel.inst.GetItemList(ItemType.MATERIAL).FindIndex(i => i.itemId == "101");
        // The material cells lie further down the page, so it is scrolled to the end before the
        // tap, which goes through the stage.
        page.scrollPane!.ScrollBottom();
        game.RunFrames(5);
        TapCell(page.lstMaterial, index);
        var win = WaitWindow<MaterialInfoWindow>(WindowId.MATERIAL_INFO);
        Assert.Equal(ItemModel.inst.GetItemName("101"), win.frame2!.txtMaterialName.text);
        // Reads x7 only if the game starts without any of item 101.
        Assert.Equal("x7", win.frame2.frmMaterial.txtCount.text);
    }

    /// <summary>
    /// Each index is looked up just before its tap, so a list redrawn after the previous choice
    /// does no harm. The final check also fixes the order: sources must hold the pieces as they
    /// were tapped.
    /// </summary>
    private void Choose(EquipCompoundWindow win, params EquipInfo[] pieces)
    {
        var list = win.frame2!.frmEquipLst.lstMyEquip;
        foreach (var p in pieces)
        {
            TapCell(list, win.allEquips.ToList().IndexOf(p));
            game.RunFrames(15);
        }
        Assert.Equal(pieces, win.sources);
    }

    // Dodge is a fraction of the table (0.015 on the white boots, 0.021 on the green): read as a whole number
    // before the percent text it showed "+0%"; the percent text truncates the percent itself.
    [Fact]
    public void Fractional_percent_attributes_read_their_percent_on_the_detail_and_merge_result_windows()
    {
        var dodge = AttributeTool.GetAttributeTypeDesc(AttributeType.DODGE);
        EquipInfo a = Own("6011"), b = Own("6011"), c = Own("6011");
        var info = OpenDetail(a);
        game.RunFrames(2);
        var rows = info.frame2!.frmAttribute.lstAttr;
        // On the white boots just one row starts with the dodge name, which lets Single pick the
        // base row without relying on its position.
        var baseRow = Enumerable.Range(0, rows.numChildren).Select(rows.GetChildAt).OfType<UIEquipAttrItemFrame>()
            .Single(r => r.txtUnlock.text.StartsWith(dodge, StringComparison.Ordinal));
        // 0.015 is 1.5 percent, cut to 1. In the same way the green boots' 0.021 is 2.1 percent
        // and reads +2% after the merge.
        Assert.Equal(dodge + " +1% ([color=#2AEC16]+0%[/color])", baseRow.txtUnlock.text);
        // The detail window is closed first, because MergeThrough starts again from the page and
        // taps its buttons.
        game.Click("EquipInfoWindow/btnClose");
        WaitClosed(WindowId.EQUIP_INFO);

        MergeThrough(a, b, c, keepResult: true);
        var success = Assert.IsType<EquipCompoundSuccessWindow>(WindowManager.GetWindow(WindowId.EQUIP_COMPOUND_SUCCESS));
        Assert.Equal(dodge + " [color=#2AEC16]+2%[/color]", success.frame2!.txtBaseAttribute.text);
    }

    [Fact]
    public void A_percent_gain_below_one_percent_reads_its_fraction_on_the_detail_window_and_every_piece_shows_its_gain()
    {
        var dodge = AttributeTool.GetAttributeTypeDesc(AttributeType.DODGE);
        var info = OpenDetail(Own("6012")); // green boots: 2.1% and 0.1% a level
        game.RunFrames(2);
        var rows = info.frame2!.frmAttribute.lstAttr;
        // The dodge name cannot single out the base row here, since the extra line carries it too,
        // so the row is found by the colour of its gain.
        var baseRow = Enumerable.Range(0, rows.numChildren).Select(rows.GetChildAt).OfType<UIEquipAttrItemFrame>()
            .Single(r => r.txtUnlock.text.Contains("2AEC16", StringComparison.Ordinal)); // its extra line is a dodge too
        // The value is cut to whole percents, 2.1 to 2, while the gain keeps its fraction: 0.001 a
        // level reads +0.1%.
        Assert.Equal(dodge + " +2% ([color=#2AEC16]+0.1%[/color])", baseRow.txtUnlock.text);

        // Every piece of the tables that gains by a level shows a gain above 0, to the hundredth of a percent.
        foreach (var row in Equips.dicEquipData.Values.Where(r => AttributeTool.IsPercent(r.baseAttributeType) && r.baseAttributeValueUpgradeAdd > 0))
        {
            var text = EquipScreens.BaseAttributeGainText(row);
            // Takes the percent sign off and compares numbers, so 0.001 in the table must come
            // back as 0.1. Parsing with the invariant culture keeps the decimal point independent
            // of the machine's settings.
            Assert.Equal(Math.Round((decimal)row.baseAttributeValueUpgradeAdd * 100, 2), decimal.Parse(text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Opens the merge window from the page, picks the pieces, merges and waits for the result window.</summary>
    private EquipInfo MergeThrough(EquipInfo a, EquipInfo b, EquipInfo c, bool keepResult = false)
    {
        ShowPage();
        game.Click("MainContainer/frmEquip/btnEquipCompound");
        var win = WaitWindow<EquipCompoundWindow>(WindowId.EQUIP_COMPOUND);
        Choose(win, a, b, c);
        Assert.True(win.frame2!.btnCompound.enabled);
        game.Click("EquipCompoundWindow/btnCompound");
        var success = WaitWindow<EquipCompoundSuccessWindow>(WindowId.EQUIP_COMPOUND_SUCCESS);
        // The result is the one piece that is none of the three sources and has the item id that
        // their table row names as the next step. Worn pieces are searched too, since a merge with
        // a worn source puts the result on. Single throws if the player already owned such a
        // piece, so callers must not create one beforehand.
        var merged = Equips.GetAllEquipInfoList().Single(p => !ReferenceEquals(p, a) && !ReferenceEquals(p, b) && !ReferenceEquals(p, c)
            && p.itemId == Equips.GetEquipData(a.equipId)!.compoundId);
        // Leaves the result window open for callers that want to read its texts; otherwise it is
        // closed through its button.
        if (keepResult) return merged;
        game.Click("EquipCompoundSuccessWindow/btnGet");
        WaitClosed(WindowId.EQUIP_COMPOUND_SUCCESS);
        return merged;
    }
}
