/*
 * Moves equipment between the backpack and the slots and animates the change. A put-on request
 * goes to the only fitting slot, to the first free one, or, when the fitting slots are taken, into
 * _waitPutOnEquip until a slot is tapped. PutOnWithFlights wraps the model call in two flights,
 * whose backpack ends can only be found while the piece concerned is in the backpack list.
 * OnEquipInfoUpdate redraws the page and shows the effect and the toast, comparing the new totals
 * with those held before the refresh.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>Putting pieces on and taking them off: the choice of slot, the flights and what the change shows.</summary>
public partial class UIEquipFrame
{
    public const float FLIGHT_TIME = 0.4f;

    private void OnReadyPutOnEquip(object? param)
    {
        if (param is not EquipInfo piece) return;
        // A worn piece stays where it is: one piece never fills two slots.
        if (Equips.GetSlotIndex(piece) >= 0) return;
        var slots = EquipScreens.FittingSlots(piece);
        if (slots.Count == 1) PutOnWithFlights(piece, slots[0]);
        else
        {
            // The result is a position in slots, not a slot number: if slots 4 and 5 fit and only
            // 4 is filled, free is 1 and the piece goes to slots[1], which is 5.
            int free = slots.FindIndex(s => Equips.GetEquippedEquipInfo(s) == null);
            if (free >= 0) Equips.EquipPutOn(piece, slots[free]);
            else
            {
                foreach (var s in slots) _lstEquippedEquipGrid[s].ctrlShowChangeTip.selectedIndex = 1;
                _waitPutOnEquip = piece;
            }
        }
        EquipScreens.PlaySound(EquipScreens.SOUND_CHANGE_EQUIP);
    }

    private void PutOnWithFlights(EquipInfo piece, int slot)
    {
        var old = Equips.GetEquippedEquipInfo(slot);
        // Started before the model call, because the flight's start is looked up in the backpack
        // list; a piece no longer there would fly from (0, 0).
        ShowPutOnTweener(piece, slot);
        if (!Equips.EquipPutOn(piece, slot))
        {
            // Refused by the model: the slot shows what it holds again.
            Tweens.Kill(tweenEquipGrid1);
            // Does by hand what the flight's completion callback does, so a flight cut short does
            // not leave the slot at alpha 0.
            tweenEquipGrid1.visible = false;
            _lstEquippedEquipGrid[slot].alpha = 1;
            return;
        }
        if (old != null) ShowTakeOffTweener(old, slot);
    }

    private void OnEquippedEquipGridClick(int slot)
    {
        if (_waitPutOnEquip is { } waiting)
        {
            var row = Equips.GetEquipData(waiting.equipId);
            // The piece may have been put on since it began to wait, so that is checked again. The
            // wait stays set here for OnFrameClick to clear, which has to run after this handler;
            // otherwise the tap would count as an ordinary one and open the info window.
            if (row != null && EquipDefine.LST_EQUIP_SLOT_PART[slot] == row.equipPart && Equips.GetSlotIndex(waiting) < 0)
                PutOnWithFlights(waiting, slot);
            EquipScreens.PlayButtonSound();
            return;
        }
        var piece = Equips.GetEquippedEquipInfo(slot);
        if (piece == null) return;
        WindowManager.Open(WindowId.EQUIP_INFO, piece, true);
        EquipScreens.PlayButtonSound();
    }

    /// <summary>Any tap on the page ends a waiting put-on (a tap on a fitting slot has already used it).</summary>
    private void OnFrameClick()
    {
        if (_waitPutOnEquip == null) return;
        _waitPutOnEquip = null;
        foreach (var grid in _lstEquippedEquipGrid) grid.ctrlShowChangeTip.selectedIndex = 0;
    }

    private void OnReadyTakeOffEquip(object? param)
    {
        if (param is not EquipInfo piece) return;
        int slot = Equips.GetSlotIndex(piece);
        if (slot >= 0) Equips.EquipTakeOff(slot);
    }

    private void OnEquipInfoUpdate(object? param)
    {
        var operation = param is EquipOperation op ? op : EquipOperation.GET_NEW;
        if (operation != EquipOperation.CLEAR_NEW_TAG)
        {
            if (visible && parent != null) Equips.ClearAllNewTag(false);
            if (operation == EquipOperation.PUT_ON) ShowPutOnEffect();
        }
        // The old totals must be read before RefreshBaseAttribute: 100 before and 120 after gives
        // a toast of 20.
        int atk = _currBaseAtk, superSkill = _currBaseSuperSkill, hp = _currBaseHp;
        RefreshEquippedEquips();
        SortEquips();
        RefreshUnequippedEquipList();
        RefreshGuide();
        RefreshCompoundTip();
        RefreshBaseAttribute();
        if (operation is EquipOperation.PUT_ON or EquipOperation.TAKE_OFF)
            ShowAttributeChangeEffect(_currBaseAtk - atk, _currBaseSuperSkill - superSkill, _currBaseHp - hp);
    }

    /// <summary>The first change among attack, super skill and hit points, as a toast: green for a gain, red for a loss.</summary>
    private void ShowAttributeChangeEffect(int atk, int superSkill, int hp)
    {
        // Only one change is shown: with atk 0, superSkill -5 and hp 20 the toast reports the
        // super skill loss and leaves out the hit points.
        var (label, d) = atk != 0 ? (GameText.ATTRIBUTE_ATK, atk)
            : superSkill != 0 ? (GameText.ATTRIBUTE_SUPER_SKILL, superSkill)
            : hp != 0 ? (GameText.ATTRIBUTE_HP, hp)
            : ("", 0);
        if (d == 0) return;
        ctrlAttributeChangeType.selectedIndex = d > 0 ? 0 : 1;
        txtAttributeChange.text = label + (d > 0 ? " +" : "  ") + EquipScreens.Number(d);
        tAttributeChange.Play();
    }

    // ---- flights -----------------------------------------------------------------------------------------

    /// <summary>Where a backpack piece's cell lies in the page's content; (0, 0) for a piece not in the backpack.</summary>
    public Vector2 GetUnequippedEquipGridPos(EquipInfo piece)
    {
        int index = Equips.lstUnequippedEquipInfo.IndexOf(piece);
        if (index < 0) return Vector2.Zero;
        var cell = lstUnequippedEquip.GetChildAt(lstUnequippedEquip.ItemIndexToChildIndex(index));
        // Turns a cell position inside the list into page coordinates: a list at (20, 600) with
        // scale 0.5 and a cell at (100, 40) give (70, 620).
        return cell == null ? Vector2.Zero : lstUnequippedEquip.xy + cell.xy * lstUnequippedEquip.scale;
    }

    private void ShowPutOnTweener(EquipInfo piece, int slot)
    {
        var target = _lstEquippedEquipGrid[slot];
        var fly = tweenEquipGrid1;
        // Successive put-ons share this one grid, so the earlier flight has to end before its
        // piece and position are replaced.
        Tweens.Kill(fly, true);
        fly.UpdateEquipInfo(piece);
        fly.visible = true;
        fly.xy = GetUnequippedEquipGridPos(piece);
        fly.SetScale(0, 0);
        SetChildIndex(fly, numChildren - 1);
        target.alpha = 0;
        fly.TweenMove(target.xy, FLIGHT_TIME).OnComplete(() =>
        {
            fly.visible = false;
            target.alpha = 1;
        });
        fly.TweenScale(Vector2.One, FLIGHT_TIME);
    }

    private void ShowTakeOffTweener(EquipInfo piece, int slot)
    {
        var from = _lstEquippedEquipGrid[slot];
        var fly = tweenEquipGrid2;
        Tweens.Kill(fly, true);
        fly.UpdateEquipInfo(piece);
        fly.visible = true;
        fly.xy = from.xy;
        // The previous take-off flight shrank this grid to zero, so full size must be set again.
        fly.SetScale(1, 1);
        SetChildIndex(fly, numChildren - 1);
        fly.TweenMove(GetUnequippedEquipGridPos(piece), FLIGHT_TIME).OnComplete(() => fly.visible = false);
        fly.TweenScale(Vector2.Zero, FLIGHT_TIME);
    }

    private void ShowPutOnEffect()
    {
        if (_putOnEffectTemplate == null) return;
        // A timer left from the previous effect would destroy the new figure too early, since its
        // callback takes whatever the stage shows when it fires. The stage is also the key under
        // which the timer was added.
        if (_putOnEffectWrapper != null) TimeManager.Remove(_putOnEffectWrapper);
        _putOnEffectWrapper ??= new FigureStage(putOnEffectHolder, false);
        var go = _putOnEffectWrapper.Show(_putOnEffectTemplate, new Vector3(0, 0, 2950), 130, Vector3.Zero);
        if (go == null) return;
        var stage = _putOnEffectWrapper;
        TimeManager.Add(GameTool.effectPlayTime(go), () =>
        {
            if (stage.shown is { } shown) Engine.Object.Destroy(shown);
        }, 1, stage);
    }
}
