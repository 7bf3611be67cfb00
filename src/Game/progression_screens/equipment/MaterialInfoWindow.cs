/*
 * Fills its frame once in OnInit from the item record given to the constructor, and drops its
 * references in Dispose.
 */
using Engine;

namespace Game.ProgressionScreens;

/// <summary>One material with its count and name; the frame's close button closes it.</summary>
public class MaterialInfoWindow : WindowExtend
{
    private readonly ItemInfo _itemInfo;
    private ItemModel? _itemModel;
    private UIMaterialInfoFrame? _frmMaterialInfo;

    public MaterialInfoWindow(ItemInfo itemInfo)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        _itemInfo = itemInfo;
    }

    public UIMaterialInfoFrame? frame2 => _frmMaterialInfo;

    protected override void OnInit()
    {
        base.OnInit();
        _itemModel = ItemModel.inst;
        _frmMaterialInfo = contentPane as UIMaterialInfoFrame;
        // With the wrong content the error is logged and the window stays unfilled, frame2 being
        // null.
        if (_frmMaterialInfo is not { } f)
        {
            Log.Error($"@MaterialInfoWindow content is {contentPane?.GetType().Name}, not the material frame");
            return;
        }
        // The count is the record's value at opening; no listener is attached, so later changes do
        // not redraw it.
        f.frmMaterial.UpdateMaterialInfo(_itemInfo.itemId, _itemInfo.itemCount);
        f.txtMaterialName.text = _itemModel.GetItemName(_itemInfo.itemId);
        f.t0.Play();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmMaterialInfo = null;
        _itemModel = null;
        base.Dispose();
    }
}
