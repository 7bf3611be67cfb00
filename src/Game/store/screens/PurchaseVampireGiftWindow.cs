/*
 * Sells one real-money pack whose rolled contents are shown in up to three cells. OnInit looks up
 * the pack, copies its roll into the drop list held by PurchaseWindowModel, which the material
 * offer window uses too, and fills the cells from that list. The buy click hands the pack to
 * IAPCenter and closes the window without waiting here for a result. Dispose takes the click
 * handlers off before it drops the frame.
 */
using System.Globalization;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The vampire gift: a real-money pack whose rolled items are shown, and handed out when it is bought.</summary>
public class PurchaseVampireGiftWindow : WindowExtend
{
    private StoreModel? _modelStore;
    private GoodsData? _giftGoodsData;
    private UIPurchaseWindowVampireGift? _frmPurchaseWindowVampireGift;

    public PurchaseVampireGiftWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    public UIPurchaseWindowVampireGift? frame2 => _frmPurchaseWindowVampireGift;

    protected override void OnInit()
    {
        base.OnInit();
        _modelStore = StoreModel.inst;
        _giftGoodsData = _modelStore.GetGoodsData(PurchaseWindowDefine.PURCHASE_VAMPIRE_GIFT_ID);
        CollectVampireGiftUIShowEvent();
        _frmPurchaseWindowVampireGift = contentPane as UIPurchaseWindowVampireGift;
        if (_frmPurchaseWindowVampireGift == null) return;
        var f = _frmPurchaseWindowVampireGift;
        f.tlShow.Play();
        var offer = PurchaseWindowModel.inst.lstMaterialDropInfo;
        // The list is shared with the material offer, so entries of an earlier offer must go
        // before this roll is added. Without a pack it stays empty and the loop below fills no
        // cell.
        offer.Clear();
        // The pack's roll is kept until it is bought, also across starts, and the purchase grants that roll.
        if (_giftGoodsData != null) offer.AddRange(ShownGoodsContents.Get(_giftGoodsData).Select(d => d.Clone()));
        UIStoreItemGrid[] cells = [f.frmItemGrid1, f.frmItemGrid2, f.frmItemGrid3];
        // Stops at the shorter of the two: a roll of two items fills the first two cells and
        // leaves the third as the layout has it, and a roll of five shows its first three.
        for (int i = 0; i < cells.Length && i < offer.Count; i++)
        {
            var id = offer[i].dropItemId.ToString(CultureInfo.InvariantCulture);
            cells[i].imgItemIcon.url = ItemModel.inst.GetItemNoEdgeIcon(id);
            cells[i].txtItemCount.text = StoreScreenTool.Int(offer[i].dropItemCount);
        }
        if (_giftGoodsData != null) f.btnBuy.lblPrice.text = StoreScreenTool.Dollars(_giftGoodsData.price);
        OfferTexts.SetLive(f.btnBuy, _giftGoodsData != null);
        f.btnBuy.onClick.Add(OnBuyBtnClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
    }

    private void OnBuyBtnClick(EventContext _)
    {
        if (_giftGoodsData == null) return;
        IAPCenter.inst.BuyGoods(_giftGoodsData);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmPurchaseWindowVampireGift != null)
        {
            _frmPurchaseWindowVampireGift.btnBuy.onClick.Remove(OnBuyBtnClick);
            _frmPurchaseWindowVampireGift.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmPurchaseWindowVampireGift = null;
        _modelStore = null;
        base.Dispose();
    }
}
