/*
 * Sells one fixed pack of gold for real money. The pack comes from the same goods id whether the
 * window is shown first or reopened; the constructor's text is tested for being empty and is not
 * parsed. It decides two things: the flag sent with the buy event, and whether the close button
 * stores the offer for later.
 */
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The gold offer after a coin shortage: a real-money pack of gold.</summary>
public class PurchaseWindowGoldWindow : WindowExtend
{
    private StoreModel? _modelStore;
    private PurchaseWindowModel? _modelPurchaseWindow;
    private GoodsData? _goldGoodsData;
    private readonly string _cacheInfo;
    private UIPurchaseWindowGoldFrame? _frmPurchaseWindowGold;

    public PurchaseWindowGoldWindow(string cacheInfo)
    {
        modal = true;
        fitType = FitScreen.Center;
        _cacheInfo = cacheInfo ?? "";
    }

    public UIPurchaseWindowGoldFrame? frame2 => _frmPurchaseWindowGold;

    protected override void OnInit()
    {
        base.OnInit();
        _modelStore = StoreModel.inst;
        _modelPurchaseWindow = PurchaseWindowModel.inst;
        _goldGoodsData = _modelStore.GetGoodsData(PurchaseWindowDefine.PURCHASE_GOLD_GOODS_ID);
        _frmPurchaseWindowGold = contentPane as UIPurchaseWindowGoldFrame;
        if (_frmPurchaseWindowGold == null) return;
        var f = _frmPurchaseWindowGold;
        if (_goldGoodsData != null)
        {
            f.lblGold.text = StoreScreenTool.Times(_goldGoodsData.itemCount);
            OfferTexts.Fill(f.btnBuy.lblPrice, f.lblDiscount, _goldGoodsData);
        }
        // A missing pack leaves the texts unfilled and switches the button's live state off;
        // OnBuyBtnClick tests for the pack again.
        OfferTexts.SetLive(f.btnBuy, _goldGoodsData != null);
        f.btnBuy.onClick.Add(OnBuyBtnClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        // The show event is sent from the transition's callback, not directly from OnInit.
        f.tlShow.Play(() => CollectUIShowEvent("GUIDE_GOLD"));
    }

    private void OnBuyBtnClick(EventContext _)
    {
        if (_goldGoodsData == null) return;
        IAPCenter.inst.BuyGoods(_goldGoodsData);
        CollectPurchaseGoldBuyEvent(_cacheInfo.Length > 0);
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Runs before the base handler and stores "65," plus the pack's item id. A reopened window
        // skips this, as does a purchase, which calls Close directly.
        if (_cacheInfo.Length == 0 && _goldGoodsData != null)
            PurchaseWindowModel.inst.UpdateShowPurchaseCoolBtn("65," + _goldGoodsData.itemId);
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmPurchaseWindowGold != null)
        {
            _frmPurchaseWindowGold.btnBuy.onClick.Remove(OnBuyBtnClick);
            _frmPurchaseWindowGold.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmPurchaseWindowGold = null;
        _modelStore = null;
        _modelPurchaseWindow = null;
        base.Dispose();
    }
}
