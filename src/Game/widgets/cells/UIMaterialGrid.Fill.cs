/*
 * Fills a material cell from the item table, using the model fetched at construction, or the
 * singleton when that field is null.
 */
using System.Globalization;

namespace Game.Widgets;

/// <summary>One material with its framed icon and count; anything else hides the cell.</summary>
public partial class UIMaterialGrid
{
    private ItemModel? _modelItem;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _modelItem = ItemModel.inst;
    }

    public override void Dispose()
    {
        _modelItem = null;
        base.Dispose();
    }

    public void UpdateMaterialInfo(string itemId, int itemCount)
    {
        var item = (_modelItem ?? ItemModel.inst).GetItemData(itemId);
        // Hiding covers both an unknown id and a known item of another type; a later call with a
        // material shows the cell again.
        if (item == null || item.itemType != ItemType.MATERIAL)
        {
            visible = false;
            return;
        }
        visible = true;
        imgMaterial.url = string.Format(CultureInfo.InvariantCulture, ItemDefine.MATERIAL_ICON_PATH, item.itemIcon);
        txtCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", itemCount);
    }
}
