/*
 * Lists what a drop id can yield, in a virtual list whose cells are reused while scrolling. OnInit
 * sorts the item ids once, and RenderItem and OnItemClick both translate an index into that same
 * list, so its order must not change while the window is open. Chest type, guaranteed piece and
 * remaining count serve the heading texts alone. Equipment of purple quality or better gets a
 * highlight effect, and a click on equipment opens its card with a default piece made for the
 * purpose.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>Everything a chest or theme gift can drop, equipment first and better pieces first; a piece opens its view-only card.</summary>
public class StoreEquipChestShowWindow : WindowExtend
{
    public const string EQUIP_HIGHLIGHT_EFFECT = "Perfabs/XEP_zbtb01";

    private readonly StoreEquipChestType _equipChestType;
    private readonly int _dropId;
    private readonly string _guaranteedEquipId;
    private readonly int _guaranteedLeftTimes;
    private UIStoreEquipChestShowFrame? _frmStoreEquipChestShow;
    private List<string> _lstItemId = new();
    private ObjectTemplate? _highlight;
    private ScrollInertiaProxy? _scrollInertiaProxy;
    /// <summary>
    /// Cells that already hold the highlight effect. It tracks cells, not items, because a cell is
    /// rendered again for other items.
    /// </summary>
    private readonly HashSet<GObject> _lit = new();

    public StoreEquipChestShowWindow(StoreEquipChestType equipChestType, int dropId, string guaranteedEquipId, int guaranteedLeftTimes)
    {
        modal = true;
        fitType = FitScreen.Center;
        _equipChestType = equipChestType;
        _dropId = dropId;
        _guaranteedEquipId = guaranteedEquipId ?? "";
        _guaranteedLeftTimes = guaranteedLeftTimes;
    }

    public UIStoreEquipChestShowFrame? frame2 => _frmStoreEquipChestShow;
    public IReadOnlyList<string> itemIds => _lstItemId;

    protected override void OnInit()
    {
        base.OnInit();
        _frmStoreEquipChestShow = contentPane as UIStoreEquipChestShowFrame;
        _lstItemId = SortedItems(_dropId);
        _highlight = AssetSource.Load(EQUIP_HIGHLIGHT_EFFECT, typeof(ObjectTemplate)) as ObjectTemplate;
        if (_frmStoreEquipChestShow == null) return;
        var f = _frmStoreEquipChestShow;
        // The enum's number is used as the page index, so the enum's order and the frame's pages
        // must stay in step.
        f.ctrlChestType.selectedIndex = (int)_equipChestType;
        FillTexts(f);
        var list = f.frmItemList.lstItem;
        list.SetVirtual();
        // The renderer is set before the item count, so it is in place when the list begins to
        // fill.
        list.itemRenderer = RenderItem;
        list.numItems = _lstItemId.Count;
        list.onClickItem.Add(OnItemClick);
        _scrollInertiaProxy = new ScrollInertiaProxy(list);
        f.GetTransition("t0")?.Play();
    }

    /// <summary>The drop's items: by item type (equipment first), then better quality first, then item id.</summary>
    public static List<string> SortedItems(int dropId)
    {
        var items = ItemModel.inst;
        var ids = DropTool.GetAllCanDropItems(dropId);
        ids.Sort((a, b) =>
        {
            var x = items.GetItemData(a);
            var y = items.GetItemData(b);
            if (x == null || y == null) return 0;
            // Ascending by the enum's number, so equipment comes first as long as EQUIP has the
            // lowest value.
            if (x.itemType != y.itemType) return x.itemType.CompareTo(y.itemType);
            // The operands are swapped to put the higher quality first.
            if (x.itemQuality != y.itemQuality) return y.itemQuality.CompareTo(x.itemQuality);
            // Ordinal comparison works on text, not on numbers: "10" comes before "9".
            return string.CompareOrdinal(a, b);
        });
        return ids;
    }

    private void FillTexts(UIStoreEquipChestShowFrame f)
    {
        string count = StoreScreenTool.Int(_guaranteedLeftTimes);
        // For a theme gift the guaranteed item's itemParam is the key to its equipment data, which
        // gives the part in the title. Missing data leaves those names empty. The purple chest
        // shows the count alone, and other types keep the layout's text.
        if (_equipChestType == StoreEquipChestType.THEME_GIFT)
        {
            var prize = ItemModel.inst.GetItemData(_guaranteedEquipId);
            var equip = prize == null ? null : EquipModel.inst.GetEquipData(prize.itemParam.ToString(CultureInfo.InvariantCulture));
            string part = equip == null ? "" : EquipTool.GetEquipPartDesc(equip.equipPart);
            f.txtTitle.SetVar("EquipPart", part).FlushVars();
            f.txtGuaranteedLeftOpenTimes.SetVar("count", count).SetVar("EquipName", prize?.itemName_t ?? "").FlushVars();
        }
        else if (_equipChestType == StoreEquipChestType.PURPLE)
            f.txtGuaranteedLeftOpenTimes.SetVar("count", count).FlushVars();
    }

    private void RenderItem(int index, GObject obj)
    {
        if (obj is not UIItemGrid cell || index >= _lstItemId.Count) return;
        var id = _lstItemId[index];
        cell.SetItem(id, -1);
        var data = ItemModel.inst.GetItemData(id);
        bool light = data is { itemType: ItemType.EQUIP } && (int)data.itemQuality >= (int)ItemQuality.PURPLE;
        // Set on each render, because a reused cell may have held a highlighted item before.
        cell.effectHolderMiddle.visible = light;
        // Add returns false for a cell that has its effect already, so scrolling does not pile up
        // copies; showing and hiding is enough from then on.
        if (!light || _highlight == null || !_lit.Add(cell)) return;
        StoreScreenTool.PlaceEffect(cell.effectHolderMiddle, _highlight, StoreScreenTool.Uniform(100));
    }

    private void OnItemClick(EventContext context)
    {
        if (context.data is not GObject cell || _frmStoreEquipChestShow == null) return;
        // The list holds cells for just a part of the items, so a child's position is not the
        // item's. If the first child shows item 12, the child at position 3 stands for item 15.
        int index = _frmStoreEquipChestShow.frmItemList.lstItem.ChildIndexToItemIndex(_frmStoreEquipChestShow.frmItemList.lstItem.GetChildIndex(cell));
        if (index < 0 || index >= _lstItemId.Count) return;
        var data = ItemModel.inst.GetItemData(_lstItemId[index]);
        // Items that are not equipment have no card here, and a click on them does nothing.
        if (data is not { itemType: ItemType.EQUIP }) return;
        var piece = EquipInfo.CreateDefaultEquipInfo(data.itemId, data.itemParam.ToString(CultureInfo.InvariantCulture));
        // The piece exists just for the card, so it must not be marked as newly gained.
        piece.isNew = false;
        WindowManager.Open(WindowId.EQUIP_INFO, piece, false);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmStoreEquipChestShow?.frmItemList.lstItem.onClickItem.Remove(OnItemClick);
        _scrollInertiaProxy?.Dispose();
        _scrollInertiaProxy = null;
        _frmStoreEquipChestShow = null;
        _lit.Clear();
        base.Dispose();
    }
}
