/*
 * Sells a real-money pack of three materials. The materials live in the drop list of
 * PurchaseWindowModel, not in this window, and the vampire gift window overwrites the same list.
 * OnInit either takes or rolls an offer, when the constructor's text is empty, or rebuilds one
 * from that text; both paths must set the pack and the list before the cells are filled. HasOffer
 * then guards the display, the purchase and the storing on close.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>
/// The material offer after an upgrade fell short of material: three materials of a real-money pack. An offer
/// without three materials shows nothing and sells nothing.
/// </summary>
public class PurchaseWindowMaterialWindow : WindowExtend
{
    public const int MATERIAL_CNT = 3;
    /// <summary>
    /// Window number, goods id and three materials, as OnCloseBtnClick writes them:
    /// "67,500,11:3,12:3,13:3" splits into five fields.
    /// </summary>
    public const int REOPEN_MIN_FIELDS = 5;

    private StoreModel? _modelStore;
    private PurchaseWindowModel? _modelPurchaseWindow;
    private GoodsData? _materialGoods;
    private readonly string _cacheInfo;
    private UIPurchaseWindowMaterialFrame? _frmPurchaseWindowMaterial;

    public PurchaseWindowMaterialWindow(string cacheInfo)
    {
        modal = true;
        fitType = FitScreen.Center;
        _cacheInfo = cacheInfo ?? "";
    }

    public UIPurchaseWindowMaterialFrame? frame2 => _frmPurchaseWindowMaterial;
    private static List<DropInfo> Offer => PurchaseWindowModel.inst.lstMaterialDropInfo;
    /// <summary>
    /// Read afresh on each use, so it turns false as soon as the shared list drops below three
    /// entries.
    /// </summary>
    private bool HasOffer => _materialGoods != null && Offer.Count >= MATERIAL_CNT;

    protected override void OnInit()
    {
        base.OnInit();
        _modelStore = StoreModel.inst;
        _modelPurchaseWindow = PurchaseWindowModel.inst;
        if (_cacheInfo.Length == 0) InitFirstShowing();
        else InitReopened();
        _frmPurchaseWindowMaterial = contentPane as UIPurchaseWindowMaterialFrame;
        if (_frmPurchaseWindowMaterial == null) return;
        var f = _frmPurchaseWindowMaterial;
        if (HasOffer && _materialGoods != null)
        {
            UIPurchaseWindowMaterialCom[] cells = [f.materialCom0, f.materialCom1, f.materialCom2];
            for (int i = 0; i < MATERIAL_CNT; i++)
            {
                var id = Offer[i].dropItemId.ToString(CultureInfo.InvariantCulture);
                cells[i].itemIcon.url = ItemModel.inst.GetItemNoEdgeIcon(id);
                cells[i].lblName.text = ItemModel.inst.GetItemData(id)?.itemName_t ?? "";
                // The count comes from the pack, not from the single drop entry, so the three
                // cells show the same number.
                cells[i].lblCount.text = StoreScreenTool.Times(_materialGoods.itemCount);
            }
            OfferTexts.Fill(f.btnBuy.lblPrice, f.lblDiscount, _materialGoods);
        }
        OfferTexts.SetLive(f.btnBuy, HasOffer);
        f.btnBuy.onClick.Add(OnBuyBtnClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.tlShow.Play();
    }

    private void InitFirstShowing()
    {
        // For a roll already in the shared list, the pack is looked up by the average level of the
        // equipped pieces; otherwise RollMaterialOffer supplies the pack, and HasOffer below
        // checks that three materials are there.
        var model = PurchaseWindowModel.inst;
        // The show rule rolled the offer just before opening; a window opened otherwise rolls its own.
        if (model.materialOfferRolled && Offer.Count >= MATERIAL_CNT)
            _materialGoods = StoreModel.inst.GetGoodsData(PurchaseWindowTool.MaterialGoodsId(EquipModel.inst.GetEquippedEquipAverageLevel()));
        else _materialGoods = PurchaseWindowTool.RollMaterialOffer();
        // The mark serves one opening. Left set, it would let the next first showing take whatever
        // the shared list then holds as a fresh roll.
        model.materialOfferRolled = false;
        if (!HasOffer || _materialGoods == null) return;
        CollectPurchaseMaterialUIShowEvent(_materialGoods.goodsId, Id(0), Id(1), Id(2));
    }

    // The stored text passes the offer's own check, so only the game's own materials come back.
    private void InitReopened()
    {
        // Cleared before the checks, so rejected text leaves an empty list and no pack: HasOffer
        // is false and nothing can be bought.
        Offer.Clear();
        if (_cacheInfo.Split(',').Length < REOPEN_MIN_FIELDS || PurchaseOffer.Parse(_cacheInfo) is not { } offer) return;
        // Text that parses but belongs to another window's offer is turned away here, before a
        // pack is looked up.
        if (offer.windowId != WindowId.PURCHASE_WINDOW_MATERIAL) return;
        _materialGoods = StoreModel.inst.GetGoodsData(offer.goodsId);
        Offer.AddRange(offer.items.Select(d => new DropInfo(d.dropItemId, d.dropItemCount)));
    }

    /// <summary>
    /// An index past the end gives an empty text instead of throwing.
    /// </summary>
    private static string Id(int i) => i < Offer.Count ? Offer[i].dropItemId.ToString(CultureInfo.InvariantCulture) : "";

    private void OnBuyBtnClick(EventContext _)
    {
        if (!HasOffer || _materialGoods == null) return;
        IAPCenter.inst.BuyGoods(_materialGoods);
        CollectPurchaseMaterialBuyEvent(_cacheInfo.Length > 0, _materialGoods.goodsId, Id(0), Id(1), Id(2));
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        if (_cacheInfo.Length == 0 && HasOffer && _materialGoods != null)
        {
            // Pack 500 with three each of materials 11, 12 and 13 becomes "67,500,11:3,12:3,13:3".
            // The invariant culture keeps the numbers the same on every device, since the text is
            // parsed again on reopening.
            var text = "67," + _materialGoods.goodsId + string.Concat(Offer.Select(d =>
                string.Format(CultureInfo.InvariantCulture, ",{0}:{1}", d.dropItemId, d.dropItemCount)));
            PurchaseWindowModel.inst.UpdateShowPurchaseCoolBtn(text);
        }
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmPurchaseWindowMaterial != null)
        {
            _frmPurchaseWindowMaterial.btnBuy.onClick.Remove(OnBuyBtnClick);
            _frmPurchaseWindowMaterial.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmPurchaseWindowMaterial = null;
        _modelStore = null;
        _modelPurchaseWindow = null;
        base.Dispose();
    }
}
