/*
 * Fills one result cell and prepares the effects for its reveal. UpdateEquipInfo writes the texts
 * at once but only hooks the effects to the showEffect label of tShow2, so they appear when that
 * transition is played and reaches the label.
 */
using System.Globalization;
using Engine;

namespace Game.Store;

/// <summary>One piece of a ten-pull: its cell, name and quality; the reveal's effects come in at the cell's show label.</summary>
public partial class UIStoreRewardEquipGrid
{
    public ItemModel? modelItem;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        modelItem = ItemModel.inst;
    }

    public void UpdateEquipInfo(EquipInfo equipInfo, bool showEffect)
    {
        var e = (modelItem ?? ItemModel.inst).GetItemData(equipInfo.itemId);
        // An unknown item leaves the cell and its hook as they were.
        if (e == null) return;
        var colour = ItemTool.GetItemQualityTextColor(e.itemQuality);
        txtEquipName.text = e.itemName_t;
        txtEquipQuality.text = ItemTool.GetItemQualityDesc(e.itemQuality);
        txtEquipName.color = txtEquipQuality.color = colour;
        frmEquipGrid.UpdateEquipInfo(equipInfo);
        if (!showEffect)
        {
            // Clears a hook left by an earlier call, so a reused cell does not play its effects
            // again.
            tShow2.SetHook("showEffect", null);
            return;
        }
        // The quality number picks the background effect: it is formatted into that effect's path.
        int quality = (int)e.itemQuality;
        tShow2.SetHook("showEffect", () =>
        {
            StoreScreenTool.PlaceEffect(showEffectHolder, StoreDefine.CHEST_OPEN_MULTI_EQUIP_GRID_SHOW_EFFECT, StoreScreenTool.Uniform(80));
            StoreScreenTool.PlaceEffect(bgEffectHolder,
                string.Format(CultureInfo.InvariantCulture, StoreDefine.CHEST_OPEN_MULTI_EQUIP_GRID_BG_EFFECT, quality), StoreScreenTool.Uniform(80));
            SoundTool.inst.PlaySoundEffect(StoreDefine.EQUIP_SHOW_SOUND);
        });
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        modelItem = null;
        base.Dispose();
    }
}
