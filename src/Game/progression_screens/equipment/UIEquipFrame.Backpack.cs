/*
 * Sorts and draws the unequipped pieces and aims the tutorial pointer at the control the current
 * guide step asks for. SortEquips reorders the model's list in place, and the cells find their
 * piece by index in that same list, so a sort has to be followed by a list refresh. RefreshGuide
 * chooses the target from the guide key and measures live cells, so it belongs after the refresh.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>The backpack's order and cells, and the tutorial pointer of the page.</summary>
public partial class UIEquipFrame
{
    /// <summary>Slots in the order the upgrade step looks at them.</summary>
    public static readonly int[] UPGRADE_GUIDE_SLOT_ORDER = [0, 3, 1, 4, 2, 5];

    /// <summary>
    /// A stored order that is neither known value, such as 5, matches no branch and leaves the bag
    /// as it is.
    /// </summary>
    private void SortEquips()
    {
        var bag = Equips.lstUnequippedEquipInfo;
        if (_equipSortWay == EquipSortWay.QUIP_QUALITY) EquipModel.SortStable(bag, Equips.SortEquipByQuality);
        else if (_equipSortWay == EquipSortWay.EQUIP_PART) EquipModel.SortStable(bag, Equips.SortEquipByEquipPart);
    }

    private void OnEquipSortBtnClick()
    {
        _equipSortWay = _equipSortWay == EquipSortWay.EQUIP_PART ? EquipSortWay.QUIP_QUALITY : EquipSortWay.EQUIP_PART;
        // The cells are redrawn from the sorted bag before the pointer is placed, since the wanted
        // piece may now sit in another cell.
        SortEquips();
        RefreshUnequippedEquipList();
        RefreshGuide();
        ctrlEquipSortWay.selectedIndex = (int)_equipSortWay;
        SettingsStore.SetInt(EquipScreens.EQUIP_SORT_WAY_KEY, (int)_equipSortWay);
    }

    private void RenderUnequippedEquipItem(int index, GObject obj)
    {
        var bag = Equips.lstUnequippedEquipInfo;
        if (obj is not UIEquipBtnGrid cell || index < 0 || index >= bag.Count) return;
        var piece = bag[index];
        var row = Equips.GetEquipData(piece.equipId);
        // Without a table row the part is unknown, so the cell is left undrawn.
        if (row == null) return;
        var grid = cell.frmEquipGrid;
        grid.UpdateEquipInfo(piece);
        grid.imgNew.visible = piece.isNew;
        // The two marks exclude each other: a new piece that fits an empty slot shows only the new
        // mark.
        grid.imgCanEquip.visible = !piece.isNew && Equips.GetEmptySlotParts().ContainsKey(row.equipPart);
    }

    // ---- tutorial pointer ----------------------------------------------------------------------------------

    private void RefreshGuide()
    {
        if (isDisposed) return;
        var key = (_modelGuide ?? GuideModel.inst).currGuideKey;
        switch (key)
        {
            case GuideKey.EquipFirstWeapon:
                // A missing row makes its comparison with null false, so such a piece is passed
                // over.
                PointAtBackpack(p => Equips.GetEquipData(p.equipId)?.equipPart == EquipPart.WEAPON
                    && ItemModel.inst.GetItemData(p.itemId)?.itemQuality > ItemQuality.WHITE);
                break;
            case GuideKey.PutOnEquipmentToEmptySlot1:
            case GuideKey.PutOnEquipmentToEmptySlot2:
                // The empty parts are read once and reused for each piece tested.
                var empty = Equips.GetEmptySlotParts();
                PointAtBackpack(p => Equips.GetEquipData(p.equipId) is { } row && empty.ContainsKey(row.equipPart));
                break;
            case GuideKey.EquipUpgrade:
                foreach (int slot in UPGRADE_GUIDE_SLOT_ORDER)
                {
                    // The first upgradable slot wins: with slots 1 and 4 ready, the order 0, 3, 1
                    // stops at 1. With none ready the pointer stays as it was.
                    if (!EquipTool.CanUpgrade(Equips.GetEquippedEquipInfo(slot), true)) continue;
                    var cell = _lstEquippedEquipGrid[slot];
                    GuidePointer.PointAt(frmGuide, cell.xy, cell.size * cell.scale, frmGuide.tFingerAndLight);
                    break;
                }
                break;
            case GuideKey.EquipCompound:
                GuidePointer.PointAt(frmGuide, btnEquipCompound, frmGuide.tFingerAndLight);
                break;
            case GuideKey.HeroUpgrade:
            case GuideKey.HeroChange:
                GuidePointer.PointAt(frmGuide, btnChangeHero, frmGuide.tArrowAndLight);
                break;
            default:
                frmGuide.StopAllTransition();
                frmGuide.visible = false;
                break;
        }
    }

    /// <summary>Points at the first backpack cell whose piece passes; with none the pointer stays as it was.</summary>
    private void PointAtBackpack(Func<EquipInfo, bool> wanted)
    {
        var bag = Equips.lstUnequippedEquipInfo;
        for (int i = 0; i < bag.Count; i++)
        {
            if (!wanted(bag[i])) continue;
            var cell = lstUnequippedEquip.GetChildAt(lstUnequippedEquip.ItemIndexToChildIndex(i));
            if (cell == null) return;
            // Turns the cell's place in the list into a place on the page. A list at x 20 with
            // scale 0.5 puts a cell at x 100 on 20 + 50 = 70.
            var pos = lstUnequippedEquip.xy + cell.xy * lstUnequippedEquip.scale;
            GuidePointer.PointAt(frmGuide, pos, cell.size * cell.scale * lstUnequippedEquip.scale, frmGuide.tFingerAndLight);
            return;
        }
    }

    /// <summary>The centre of the pointer now, in the page's content, for tests of where it points.</summary>
    public Vector2 guideCentre => frmGuide.xy + frmGuide.size / 2;
}
