/*
 * Drives the character page of the running game and checks it against EquipModel, which holds the
 * worn pieces by slot index and the bag as a list. Pieces are created in the bag with Own, then
 * put on either by sending READY_PUT_ON_EQUIP or by tapping through the detail window. A put-on
 * request ends in a free slot, in a wait for the player to choose a slot, or in nothing.
 * CharacterPageSortTests needs its own class because the sort setting has to be stored before the
 * main scene loads.
 */
using Engine;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The character page in the home container, driven through its cells and buttons.</summary>
public sealed class CharacterPageTests : EquipScreenFlow
{
    [Fact]
    public void The_page_shows_the_worn_default_weapon_and_the_heros_attack()
    {
        var page = ShowPage();
        Assert.True(page.frmSlot0.visible);
        Assert.False(page.frmSlot1.visible);
        Assert.Equal("Lv.1", page.frmSlot0.txtEquipLv.text);
        var record = HeroModel.inst.GetHeroInfo(HeroModel.inst.selctedHeroId)!;
        // The page shows whole attack points, and the cast cuts the fraction off instead of
        // rounding.
        Assert.Equal(((int)AttributeTool.GetBaseAtk(record)).ToString(), page.txtAtk.text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Badges fit slots 2 and 5 and fill them in that order. With both taken, the third stays in
    /// the bag as waitPutOnEquip while the two badge slots show the change tip, and the slot tapped
    /// next decides which badge goes back.
    /// </summary>
    [Fact]
    public void A_second_badge_goes_to_the_free_slot_and_a_third_waits_until_slot_5_is_tapped()
    {
        var page = ShowPage();
        EquipInfo first = Own("5011"), second = Own("5011"), third = Own("5011");
        Message.Send(MsgType.READY_PUT_ON_EQUIP, first);
        Message.Send(MsgType.READY_PUT_ON_EQUIP, second);
        Assert.Same(first, Equips.lstEquippedEquipInfo[2]);
        Assert.Same(second, Equips.lstEquippedEquipInfo[5]);
        // Free slots take a badge at once, with no flight.
        Assert.False(page.tweenEquipGrid1.visible);
        Assert.False(page.tweenEquipGrid2.visible);

        Message.Send(MsgType.READY_PUT_ON_EQUIP, third);
        Assert.Same(third, page.waitPutOnEquip);
        Assert.Equal(1, page.frmSlot2.ctrlShowChangeTip.selectedIndex);
        Assert.Equal(1, page.frmSlot5.ctrlShowChangeTip.selectedIndex);
        Assert.Equal(0, page.frmSlot0.ctrlShowChangeTip.selectedIndex);
        Assert.Contains(third, Equips.lstUnequippedEquipInfo);

        game.Click("MainContainer/frmEquip/frmSlot5");
        Assert.Same(third, Equips.lstEquippedEquipInfo[5]);
        Assert.Contains(second, Equips.lstUnequippedEquipInfo);
        Assert.True(page.tweenEquipGrid1.visible || page.tweenEquipGrid2.visible, "no flight for the swap");
        // The same tap ended the waiting.
        Assert.Null(page.waitPutOnEquip);
        Assert.All(page.slotGrids, g => Assert.Equal(0, g.ctrlShowChangeTip.selectedIndex));
        // Forty frames are enough for the flight to end. The slot must then be fully opaque again
        // with both flying copies hidden.
        game.RunFrames(40);
        Assert.False(page.tweenEquipGrid1.visible);
        Assert.False(page.tweenEquipGrid2.visible);
        Assert.Equal(1, page.frmSlot5.alpha);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Outside a wait, a tap on the filled weapon slot opens the detail window. During a wait the
    /// same tap only cancels it: the weapon stays on, the badge stays in the bag and no window
    /// opens.
    /// </summary>
    [Fact]
    public void While_a_badge_waits_a_tap_on_the_weapon_slot_changes_nothing_and_ends_the_wait()
    {
        var page = ShowPage();
        EquipInfo a = Own("5011"), b = Own("5011"), c = Own("5011");
        foreach (var p in new[] { a, b, c }) Message.Send(MsgType.READY_PUT_ON_EQUIP, p);
        var weapon = Equips.lstEquippedEquipInfo[0];
        game.Click("MainContainer/frmEquip/frmSlot0");
        Assert.Null(page.waitPutOnEquip);
        Assert.Same(weapon, Equips.lstEquippedEquipInfo[0]);
        Assert.Contains(c, Equips.lstUnequippedEquipInfo);
        Assert.False(WindowManager.IsOpened(WindowId.EQUIP_INFO));
    }

    /// <summary>
    /// Both badge slots are full when the first badge is requested again, so a page that did not
    /// check for worn pieces would start a wait. The count by reference proves that the badge sits
    /// in one slot only.
    /// </summary>
    [Fact]
    public void A_put_on_request_for_a_worn_piece_is_ignored()
    {
        var page = ShowPage();
        EquipInfo a = Own("5011"), b = Own("5011");
        Message.Send(MsgType.READY_PUT_ON_EQUIP, a);
        Message.Send(MsgType.READY_PUT_ON_EQUIP, b);
        Message.Send(MsgType.READY_PUT_ON_EQUIP, a);
        Assert.Null(page.waitPutOnEquip);
        Assert.Same(a, Equips.lstEquippedEquipInfo[2]);
        Assert.Same(b, Equips.lstEquippedEquipInfo[5]);
        Assert.Equal(1, Equips.lstEquippedEquipInfo.Count(p => ReferenceEquals(p, a)));
    }

    /// <summary>
    /// Both weapons are item 1001 and three levels apart, which makes 12 attack: 4 over 1 gives +12
    /// on page 0, 1 under 4 gives -12 on page 1. The expected texts differ in spacing too, one
    /// space before a gain and two before a loss.
    /// </summary>
    [Theory]
    [InlineData(4, 1, " +12", 0)]
    [InlineData(1, 4, "  -12", 1)]
    public void Swapping_weapons_flies_both_pieces_and_toasts_the_attack_change(int newLevel, int oldLevel, string toast, int page)
    {
        Equips.lstEquippedEquipInfo[0]!.equipLv = oldLevel;
        Equips.SaveEquippedEquipInfos();
        var frame = ShowPage();
        var old = Equips.lstEquippedEquipInfo[0]!;
        var weapon = Own("1001", newLevel);
        // Sets the list to the bag's size, so that the new weapon has a cell for TapBagPiece to
        // find.
        frame.lstUnequippedEquip.numItems = Equips.lstUnequippedEquipInfo.Count;
        game.RunFrames(2);
        TapBagPiece(weapon);
        var info = WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
        // The detail window uses operation page 2 for a piece opened from the bag and page 1 for
        // one opened from its slot.
        Assert.Equal(2, info.frame2!.ctrlOperation.selectedIndex);
        game.Click("EquipInfoWindow/btnEquipPutOn");
        Assert.Same(weapon, Equips.lstEquippedEquipInfo[0]);
        Assert.Contains(old, Equips.lstUnequippedEquipInfo);
        Assert.True(frame.tweenEquipGrid2.visible || frame.tweenEquipGrid1.visible);
        Assert.Equal(GameText.ATTRIBUTE_ATK + toast, frame.txtAttributeChange.text);
        Assert.Equal(page, frame.ctrlAttributeChangeType.selectedIndex);
        Assert.NotNull(frame.putOnEffect);
        WaitClosed(WindowId.EQUIP_INFO);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Under_the_upgrade_step_the_pointer_picks_the_hat_slot_before_the_boots_slot()
    {
        var page = ShowPage();
        // Coins and materials are stocked so that hat and boots can both be upgraded, which the
        // last check confirms. Otherwise the pointer could pick the hat simply because nothing
        // else was ready.
        GameManager.GetInstance()!.SetMoney(100_000);
        ItemModel.inst.AddItem("102", 20);
        ItemModel.inst.AddItem("103", 20);
        Message.Send(MsgType.READY_PUT_ON_EQUIP, Own("6011"));
        Message.Send(MsgType.READY_PUT_ON_EQUIP, Own("3011"));
        Equips.lstEquippedEquipInfo[0]!.equipLv = 20; // the weapon, first in the order, is at its cap
        GuideModel.inst.currGuideKey = GuideKey.EquipUpgrade;
        Assert.True(page.frmGuide.visible);
        var hat = page.frmSlot3;
        // The pointer aims at the middle of the slot, its position plus half its size. Hat slot 3
        // wins over boots slot 1, so the order does not follow the slot numbers.
        Assert.Equal(hat.xy + hat.size / 2, page.guideCentre);
        Assert.True(page.frmCanUpgrade3.visible && page.frmCanUpgrade1.visible);
    }

    [Fact]
    public void An_empty_slot_tap_does_nothing_and_a_filled_one_opens_the_detail_with_operation()
    {
        ShowPage();
        // The empty slot's grid is hidden, so the tap goes to the background image behind it.
        game.Click("MainContainer/frmEquip/imgSlotBg1");
        game.RunFrames(5);
        Assert.False(WindowManager.IsOpened(WindowId.EQUIP_INFO));
        game.Click("MainContainer/frmEquip/frmSlot0");
        var info = WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
        Assert.Equal(1, info.frame2!.ctrlOperation.selectedIndex);
        Assert.Same(Equips.lstEquippedEquipInfo[0], info.equipInfo);
    }
}

/// <summary>The backpack order read from the settings at start.</summary>
public sealed class CharacterPageSortTests() : EquipScreenFlow(beforeStart: () => SettingsStore.SetInt("EquipSortWay", 0))
{
    [Fact]
    public void A_stored_part_order_sorts_by_part_and_the_button_switches_to_quality_and_stores_it()
    {
        var page = ShowPage();
        // The pieces are created in an order that matches neither sorted result, so an unsorted
        // bag would fail both comparisons.
        EquipInfo boots = Own("6016"), weapon = Own("1011"), hat = Own("3011");
        Assert.Equal(EquipSortWay.EQUIP_PART, page.equipSortWay);
        Assert.Equal(0, page.ctrlEquipSortWay.selectedIndex);
        Assert.Equal(new[] { weapon, hat, boots }, Equips.lstUnequippedEquipInfo);

        game.Click("MainContainer/frmEquip/btnEquipSort");
        // The default of -1 tells a missing setting apart from a stored one.
        Assert.Equal(1, SettingsStore.GetInt("EquipSortWay", -1));
        Assert.Equal(1, page.ctrlEquipSortWay.selectedIndex);
        // Quality first, then the part whose slot is empty (the hat) before the worn one (the weapon).
        Assert.Equal(new[] { boots, hat, weapon }, Equips.lstUnequippedEquipInfo);
    }
}
