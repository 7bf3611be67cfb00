/*
 * Fills the attribute rows of one piece and handles its upgrade, put-on, decompose and close
 * buttons. A row's display index is mapped to an attribute number by the equipment row; a number
 * with no attribute of its own leads to a search through the later pieces of the merge series.
 * ProcessEquipUpgrade checks the level cap, materials and coins in that order before it upgrades.
 * The model turns on a timer owned by the window; touching it stops that timer, dragging turns it
 * by hand, and releasing restarts the timer after a pause.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>The detail window's rows, buttons, pointer and the turning model.</summary>
public partial class EquipInfoWindow
{
    /// <summary>
    /// Degrees per timer tick, so the speed also depends on _equipRotationInterval.
    /// </summary>
    public const float AUTO_TURN_DEGREES = -3f;
    /// <summary>
    /// Degrees per touch-move event, whatever distance the finger covered.
    /// </summary>
    public const float DRAG_TURN_DEGREES = 4.5f;
    public const float AUTO_TURN_RESTART = 0.5f;

    // ---- attribute rows ----------------------------------------------------------------------------------

    /// <summary>The base row: the value at this level and, below the cap, the gain of the next one.</summary>
    public string GetBaseAttrDesc()
    {
        if (_equipData == null) return "";
        var text = AttributeTool.GetAttributeDesc(_equipData.baseAttributeType, EquipScreens.BaseAttributeValue(_equipData, _equipInfo.equipLv));
        // At the cap there is no next level, so only the current value is shown.
        if (_equipInfo.equipLv < LevelMax)
            text += string.Format(CultureInfo.InvariantCulture, UPGRADE_ATTRIBUTE_DESC, EquipScreens.BaseAttributeGainText(_equipData));
        return text;
    }

    private void RenderAttributeItem(int index, GObject obj)
    {
        if (obj is not UIEquipAttrItemFrame row || _equipData == null) return;
        // Texts and lock state are reset first, so nothing from an earlier rendering remains; a
        // locked preview that finds nothing leaves the row blank.
        row.txtUnlock.text = "";
        row.txtLock.text = "";
        row.ctrlLock.selectedIndex = 0;
        // 0 stands for the base attribute and 1 to 3 for the extras; other results go to the
        // locked preview.
        int a = _equipData.GetAttrIndexByDisplayIndex(index);
        switch (a)
        {
            case 0:
                row.txtUnlock.text = GetBaseAttrDesc();
                break;
            case 1:
                row.txtUnlock.text = AttributeTool.GetAttributeDesc(_equipData.extraAttributeType1, _equipData.extraAttributeValue1);
                break;
            case 2:
                row.txtUnlock.text = AttributeTool.GetAttributeDesc(_equipData.extraAttributeType2, _equipData.extraAttributeValue2);
                break;
            case 3:
                row.txtUnlock.text = AttributeTool.GetAttributeDesc(_equipData.extraAttributeType3, _equipData.extraAttributeValue3);
                break;
            default:
                ShowLockedPreview(row, index);
                break;
        }
    }

    private static (AttributeType Type, float Value) Extra(EquipData row, int n) => n switch
    {
        1 => (row.extraAttributeType1, row.extraAttributeValue1),
        2 => (row.extraAttributeType2, row.extraAttributeValue2),
        3 => (row.extraAttributeType3, row.extraAttributeValue3),
        _ => (AttributeType.NONE, 0),
    };

    /// <summary>The extra attribute of this number that the first later piece of the series adds, shown locked.</summary>
    private void ShowLockedPreview(UIEquipAttrItemFrame row, int index)
    {
        // The display index doubles as the number of the extra attribute, so only 1 to 3 can have
        // a preview.
        if (index is < 1 or > 3 || _equipData == null) return;
        var current = _equipData;
        // Follows compoundId from piece to piece until "0" or a missing row. Ten steps is the
        // limit, so a series that loops back on itself still ends.
        for (int step = 0; step < 10; step++)
        {
            if (current.compoundId == "0" || Equips.GetEquipData(current.compoundId) is not { } next) return;
            var (type, value) = Extra(next, index);
            // Matches the first step at which the attribute appears. For index 2, if A and B lack
            // it and C has it, the first step (A to B) finds nothing and the second (B to C) shows
            // C's attribute with C's quality as the condition.
            if (type != AttributeType.NONE && Extra(current, index).Type == AttributeType.NONE)
            {
                row.ctrlLock.selectedIndex = 1;
                var quality = Items.GetItemDataByEquipId(next.equipId)?.itemQuality;
                var unlock = quality == null ? "" : ItemTool.GetItemQualityUnlockAttr(quality.Value);
                row.txtLock.text = string.Format(CultureInfo.InvariantCulture, GameText.EQUIP_ATTR_UNLOCK_DESC,
                    AttributeTool.GetAttributeDesc(type, value), unlock);
                return;
            }
            current = next;
        }
    }

    private void PlayBaseAttrEffect()
    {
        if (_frmEquipInfo == null || _equipData == null) return;
        var list = _frmEquipInfo.frmAttribute.lstAttr;
        for (int i = 0; i < EquipTool.EQUIP_ATTR_MAX_LST_COUNT; i++)
        {
            // Finds the row that displays the base attribute, wherever the piece's display order
            // puts it.
            if (_equipData.GetAttrIndexByDisplayIndex(i) != 0) continue;
            if (list.GetChildAt(list.ItemIndexToChildIndex(i)) is not UIEquipAttrItemFrame row) return;
            // The text is built when the transition reaches "valueChange", not now, so it shows
            // the level the piece has at that moment.
            row.tlUpgrade.SetHook("valueChange", () => row.txtUnlock.text = GetBaseAttrDesc());
            row.tlUpgrade.Play();
            return;
        }
    }

    // ---- buttons -----------------------------------------------------------------------------------------

    private void OnUpgradeBtnClick() => ProcessEquipUpgrade();

    private void ProcessEquipUpgrade()
    {
        if (_equipInfo.equipLv >= LevelMax)
        {
            GameTool.ShowGameTip(GameText.LEVEL_MAX, GameTool.GameTipBgStyle.Light);
            return;
        }
        // With no upgrade item known, the count is 0, so the material check below refuses whenever
        // any material is needed.
        int held = _upgradeItemData == null ? 0 : Items.GetItemCount(_upgradeItemData.itemId);
        int coins = PlayerAccount.Current.GetMoney();
        if (held < EquipTool.GetEquipUpgradeNeedMaterialCount(_equipInfo))
        {
            GameTool.ShowGameTip(string.Format(CultureInfo.InvariantCulture, GameText.CANT_UPGRADE_TIP, MaterialName), GameTool.GameTipBgStyle.Light);
            // Materials are offered for purchase only when the coins for the upgrade are already
            // there; otherwise the player gets just the tip.
            if (coins >= EquipTool.GetEquipUpgradeNeedCoinCount(_equipInfo))
                EquipScreens.OfferIfBuilt(WindowId.PURCHASE_WINDOW_MATERIAL, PurchaseWindowTool.ShowPurchaseMaterialWindow);
            return;
        }
        if (coins < EquipTool.GetEquipUpgradeNeedCoinCount(_equipInfo))
        {
            PurchaseWindowModel.inst.isShowPurchaseWindowGold = true;
            GameTool.CoinNotEnoughPopupStoreWindow();
            return;
        }
        GuideTool.SetGuideComplete(GuideKey.EquipUpgrade);
        EquipTool.UpgradeEquip(_equipInfo);
        if (_upgradeAudio != null) SoundTool.inst.PlaySoundEffect(_upgradeAudio);
    }

    private string? CurrGuideKey => (_modelGuide ?? GuideModel.inst).currGuideKey;

    private void OnEquipPutOnBtnClick()
    {
        // The piece is only announced here; putting it on is left to whoever handles the message.
        // The guide key is read after sending, so it reflects any change a handler made.
        Message.Send(MsgType.READY_PUT_ON_EQUIP, _equipInfo);
        var key = CurrGuideKey;
        var guide = _modelGuide ?? GuideModel.inst;
        // The weapon step also completes the first empty-slot step when no empty slot can be
        // filled. In the other branch the pattern's "or" binds tighter than "&&", so the
        // empty-slot test applies to both keys.
        if (key == GuideKey.EquipFirstWeapon && _equipData?.equipPart == EquipPart.WEAPON)
        {
            GuideTool.SetGuideComplete(GuideKey.EquipFirstWeapon);
            if (!guide.IsGuideComplete(GuideKey.PutOnEquipmentToEmptySlot1) && !EquipTool.CanPutOnEquipmentToEmptySlot())
                GuideTool.SetGuideComplete(GuideKey.PutOnEquipmentToEmptySlot1);
        }
        else if (key is GuideKey.PutOnEquipmentToEmptySlot1 or GuideKey.PutOnEquipmentToEmptySlot2 && !EquipTool.CanPutOnEquipmentToEmptySlot())
            GuideTool.SetGuideComplete(key);
        Close();
    }

    private void OnEquipDecomposeBtnClick() => WindowManager.Open(WindowId.EQUIP_DECOMPOSE, _equipInfo);

    public override void OnCloseBtnClick(EventContext context)
    {
        if (CurrGuideKey == GuideKey.EquipUpgrade) GuideTool.SetGuideComplete(GuideKey.EquipUpgrade);
        // At most one offer is made on closing: gold is tried only when the equipment offer
        // returned false.
        if (!EquipScreens.OfferIfBuilt(WindowId.PURCHASE_WINDOW_EQUIP, PurchaseWindowTool.ShowPurchaseEquipWindow))
            EquipScreens.OfferIfBuilt(WindowId.PURCHASE_WINDOW_GOLD, PurchaseWindowTool.ShowPurchaseGoldWindow);
        base.OnCloseBtnClick(context);
    }

    // ---- pointer -----------------------------------------------------------------------------------------

    private void RefreshGuide()
    {
        if (_frmEquipInfo is not { } f) return;
        switch (CurrGuideKey)
        {
            // The condition belongs to this label alone. During the first-weapon step a piece of
            // another part falls to the default case, which hides the pointer.
            case GuideKey.EquipFirstWeapon when _equipData?.equipPart == EquipPart.WEAPON:
            case GuideKey.PutOnEquipmentToEmptySlot1:
            case GuideKey.PutOnEquipmentToEmptySlot2:
                // A worn piece or a preview has no put-on button to point at.
                if (f.ctrlOperation.selectedIndex == 2) GuidePointer.PointAt(f.frmGuide, f.btnEquipPutOn, f.frmGuide.tFingerAndLight);
                else HidePointer(f);
                break;
            case GuideKey.EquipUpgrade:
                GuidePointer.PointAt(f.frmGuide, f.btnUpgrade, f.frmGuide.tFingerAndLight);
                break;
            default:
                HidePointer(f);
                break;
        }
    }

    private static void HidePointer(UIEquipInfoFrame f)
    {
        f.frmGuide.StopAllTransition();
        f.frmGuide.visible = false;
    }

    // ---- turning the model -------------------------------------------------------------------------------

    private void StartAutoRotate() => TimeManager.Add(_equipRotationInterval, AutoRotateEquip, 0, this);

    private void AutoRotateEquip() => TurnModel(AUTO_TURN_DEGREES);

    private void TurnModel(float degrees)
    {
        // Does nothing while no model is shown, so a timer tick needs no check of its own.
        if (shownModel is { } go) go.transform.Rotate(new Vector3(0, 0, degrees));
    }

    private void OnEquipDisplayTouchBegin(EventContext context)
    {
        // Both the turning timer and a restart still waiting are owned by this window, so this one
        // call stops either. The touch is then captured so that the drag keeps reporting to this
        // object.
        TimeManager.Remove(this);
        context.CaptureTouch();
        _touchX = context.inputEvent.x;
    }

    private void OnEquipDisplayTouchMove(EventContext context)
    {
        if (shownModel == null) return;
        float x = context.inputEvent.x;
        // Only the direction counts: moving from 100 to 130 turns by -4.5 degrees, and from 100 to
        // 80 by 4.5. The position is stored each time, so the next event is compared with this
        // one.
        TurnModel(x > _touchX ? -DRAG_TURN_DEGREES : DRAG_TURN_DEGREES);
        _touchX = x;
    }

    /// <summary>
    /// A single delayed call that starts the repeating timer again; a new touch within the half
    /// second cancels it.
    /// </summary>
    private void OnEquipDisplayTouchEnd() => TimeManager.Add(AUTO_TURN_RESTART, StartAutoRotate, 1, this);
}
