/*
 * Offers up to two pieces of equipment for diamonds and settles the sale itself, without
 * IAPCenter. The text given to the constructor picks the mode: empty means a first showing, which
 * chooses the pieces from EquipModel, and otherwise the ids are read back from the text. InitModel
 * must run before InitView, because the cells, the price, the purchase and the stored text all use
 * the list it fills. Closing a first showing by its close button stores that list, so the offer
 * can be opened again; a purchase clears the stored offer.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The equipment offer: up to two pieces that each complete a merge, for diamonds, granted at once.</summary>
public class PurchaseWindowEquipWindow : WindowExtend
{
    public const int COMPOUND_MAX_CNT = 2;

    private ItemModel? _modelItem;
    private EquipModel? _modelEquip;
    private List<string> _compoundEquipInfo = new();
    private readonly string _cacheInfo;
    private UIPurchaseWindowEquipFrame? _frmPurchaseWindowEquip;

    public PurchaseWindowEquipWindow(string cacheInfo)
    {
        modal = true;
        fitType = FitScreen.Center;
        _cacheInfo = cacheInfo ?? "";
    }

    public UIPurchaseWindowEquipFrame? frame2 => _frmPurchaseWindowEquip;

    /// <summary>The ids shown, priced and sold, in display order.</summary>
    public IReadOnlyList<string> shownIds => _compoundEquipInfo;

    protected override void OnInit()
    {
        base.OnInit();
        _modelItem = ItemModel.inst;
        _modelEquip = EquipModel.inst;
        InitModel();
        _frmPurchaseWindowEquip = contentPane as UIPurchaseWindowEquipFrame;
        if (_frmPurchaseWindowEquip == null) return;
        InitView(_frmPurchaseWindowEquip);
        _frmPurchaseWindowEquip.btnBuy.onClick.Add(OnBuyBtnClick);
        _frmPurchaseWindowEquip.btnClose.onClick.Add(OnCloseBtnClick);
        _frmPurchaseWindowEquip.tlShow.Play();
    }

    private void InitModel()
    {
        List<string> ids;
        // A first showing sorts the candidates by quality before the list is cut to two, so the
        // sort decides which pieces are offered. The show event is sent for this case alone, and
        // not for an empty list.
        if (_cacheInfo.Length == 0)
        {
            var equips = EquipModel.inst;
            ids = equips.GetPrepareCompoundEquipList(ItemQuality.BLUE);
            ids.Sort(equips.SortEquipItemIdByQuality);
            if (ids.Count > 0) CollectPurchaseEquipUIShowEvent(ids.Take(COMPOUND_MAX_CNT).ToList());
        }
        else ids = _cacheInfo.Split(',').Skip(1).ToList();
        // For stored text the leading window number has been skipped by now: "66,101,102,103"
        // gives 101, 102 and 103, and the cut leaves 101 and 102.
        _compoundEquipInfo = ids.Take(COMPOUND_MAX_CNT).ToList();
    }

    private int Price() => _compoundEquipInfo.Sum(id => ItemModel.inst.GetItemSaleDiamond(id));

    private void InitView(UIPurchaseWindowEquipFrame f)
    {
        // Page 0 is the layout for exactly one piece; other counts take page 1.
        f.ctrlCnt.selectedIndex = _compoundEquipInfo.Count == 1 ? 0 : 1;
        UIPurchaseWindowEquipCom[] cells = [f.equip0, f.equip1];
        for (int i = 0; i < cells.Length && i < _compoundEquipInfo.Count; i++)
        {
            var id = _compoundEquipInfo[i];
            var row = ItemModel.inst.GetItemData(id);
            // An id without item data leaves its cell untouched, but it stays in the list and so
            // still counts in Price.
            if (row == null) continue;
            var c = cells[i];
            c.itemBg.url = ItemModel.inst.GetItemBgIcon(id);
            c.itemIcon.url = ItemModel.inst.GetItemNoEdgeIcon(id);
            c.equipPart.url = ItemModel.inst.GetItemEquipPartIcon(id);
            c.lblName.text = row.itemName_t;
            c.lblQuality.text = ItemTool.GetItemQualityDesc(row.itemQuality);
            c.lblName.color = c.lblQuality.color = ItemTool.GetItemQualityTextColor(row.itemQuality);
        }
        f.btnBuy.lblPrice.text = StoreScreenTool.Int(Price());
    }

    private void OnBuyBtnClick(EventContext _)
    {
        var drops = new List<DropInfo>();
        foreach (var id in _compoundEquipInfo)
            if (int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var itemId)) drops.Add(new DropInfo(itemId, 1));
        int price = Price();
        var account = PlayerAccount.Current;
        // With pieces at 30 and 50 diamonds the price is 80: a balance of 79 opens the popup and
        // leaves this window open, 80 goes through. An empty offer sums to 0 and also ends here,
        // so nothing is granted.
        if (price <= 0 || account.GetDiamond() < price)
        {
            GameTool.DiamondNotEnoughPopupStoreWindow();
            return;
        }
        // Assigned inside the Batch callback and read after it, so this relies on the callback
        // having run when Batch returns.
        GiveItemResult? result = null;
        SettingsStore.Batch(() =>
        {
            account.ChangeDiamond(-price, false, 0);
            result = ItemTool.GetAllDropItems(drops, GAIN_MONEY_USAGE.NONE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_PURCHASE_EQUIP, false);
            PurchaseWindowModel.inst.ClearShowPurchaseCoolBtn();
        });
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, price, USE_GOLD_USAGE.USE_GOLD_USAGE_BUY_PURCHASE_EQUIP, 0);
        WindowManager.Open(WindowId.GET_ITEM, result);
        if (_compoundEquipInfo.Count > 0) CollectPurchaseEquipBuyEvent(_cacheInfo.Length > 0, _compoundEquipInfo);
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Pieces 101 and 102 are stored as "66,101,102", the form InitModel reads. A reopened
        // offer is not stored again, and the buy path calls Close instead of this handler.
        if (_cacheInfo.Length == 0 && _compoundEquipInfo.Count > 0)
            PurchaseWindowModel.inst.UpdateShowPurchaseCoolBtn("66," + string.Join(",", _compoundEquipInfo));
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmPurchaseWindowEquip != null)
        {
            _frmPurchaseWindowEquip.btnBuy.onClick.Remove(OnBuyBtnClick);
            _frmPurchaseWindowEquip.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmPurchaseWindowEquip = null;
        _modelItem = null;
        _modelEquip = null;
        base.Dispose();
    }
}
