/*
 * Fills one theme gift button from the store data at a given index. The first valid RefreshView
 * call has DrawOnce set the fixed parts; each call then reads the live state and either hides a
 * closed gift or updates its time left and guarantee count. The fixed parts keep the index first
 * drawn while the live values follow the index passed in, so a button must keep one index.
 */
using System.Globalization;
using Engine;

namespace Game.Store;

/// <summary>One theme gift: its guaranteed piece, slot, price, time left and purchases left until the guarantee.</summary>
public partial class UIThemeGiftBtn
{
    public const string EQUIP_HIGHLIGHT_EFFECT = "Perfabs/XEP_zbtb01";

    public bool initComplete;

    public void RefreshView(int themeGiftIndex)
    {
        var store = StoreModel.inst;
        // A bad index leaves the button as it was and initComplete unset, so a later valid call
        // still draws the fixed parts.
        if (themeGiftIndex < 0 || themeGiftIndex >= store.lstThemeGiftData.Count) return;
        var d = store.lstThemeGiftData[themeGiftIndex];
        if (!initComplete)
        {
            initComplete = true;
            DrawOnce(themeGiftIndex, d);
        }
        var s = store.GetThemeGiftInfo(d.id);
        if (!s.isOpen)
        {
            visible = false;
            return;
        }
        visible = true;
        // UIThemeGiftFrame refreshes every second, so without this check the animation would
        // restart each time.
        if (!tChest.playing) tChest.Play(-1, 0, null);
        txtLeftTime.SetVar("LeftTime", StoreScreenTool.LeftTime(StoreScreenTool.SecondsLeft(s.lastOpenTime, StoreDefine.THEME_GIFT_OPEN_DURATION))).FlushVars();
        string left = StoreScreenTool.Int(s.guaranteedLeftOpenTimes);
        txtGuaranteedEquip.SetVar("Count", left).FlushVars();
        txtGuaranteedLeftCount.SetVar("LeftCount", left).FlushVars();
    }

    private void DrawOnce(int index, ThemeGiftData d)
    {
        var e = ItemModel.inst.GetItemData(d.equipId);
        // The equipment record is keyed by the item's itemParam as culture-independent text, not
        // by equipId.
        var equip = e == null ? null : EquipModel.inst.GetEquipData(e.itemParam.ToString(CultureInfo.InvariantCulture));
        string part = equip == null ? "" : EquipTool.GetEquipPartDesc(equip.equipPart);
        // With three pages, indexes 0 to 2 select a page and index 3 keeps the current one.
        if (index < ctrlThemeGiftIndex.pageCount) ctrlThemeGiftIndex.selectedIndex = index;
        txtThemeGiftName.SetVar("EquipPart", part).FlushVars();
        txtGuaranteedEquip.SetVar("EquipPart", part).SetVar("EquipName", e?.itemName_t ?? "").FlushVars();
        if (e != null) frmItemGrid.SetItem(e.itemId, -1);
        txtPrice.text = StoreScreenTool.Int(StoreDefine.THEME_GIFT_COST);
        StoreScreenTool.PlaceEffect(frmItemGrid.effectHolderMiddle, EQUIP_HIGHLIGHT_EFFECT, StoreScreenTool.Uniform(100));
        StoreTool.ShowBtnStarsEffect(buttonEffectHolder);
    }
}
