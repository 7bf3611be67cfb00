/*
 * Puts the store-sale frame into a centred modal window. OnInit hides the paging buttons, marks
 * the frame as being in a purchase window and asks it which goods it can sell. A buy tap hands the
 * purchase to the frame and closes the window without waiting for a result.
 */
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The store-sale pop-up: the first gift the page's rules put forward, without paging; a buy tap closes it.</summary>
public class PurchaseStoreSaleWindow : WindowExtend
{
    public UIStoreSaleFrame? frmStoreSale;

    public PurchaseStoreSaleWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        frmStoreSale = contentPane as UIStoreSaleFrame;
        if (frmStoreSale == null) return;
        var f = frmStoreSale;
        f.ctrlShowType.selectedIndex = 1;
        f.btnStoreSale.ctrlShowType.selectedIndex = 1;
        f.btnStoreSale.touchable = false;
        f.btnPreGift.visible = false;
        f.btnNextGift.visible = false;
        f.isPurchaseWindow = true;
        var goodsId = f.GetCanBuyGoodsId();
        // With no goods id the show event is skipped, yet the buttons below are still wired so the
        // window can be closed.
        if (goodsId.Length > 0) CollectPurchaseStoreSaleUIShowEvent(goodsId);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.btnBuy.onClick.Add(OnBuyBtnClick);
        f.tlShow.Play();
    }

    private void OnBuyBtnClick(EventContext _)
    {
        frmStoreSale?.ProcessStoreSaleBuyGoods();
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (frmStoreSale != null)
        {
            frmStoreSale.btnClose.onClick.Remove(OnCloseBtnClick);
            frmStoreSale.btnBuy.onClick.Remove(OnBuyBtnClick);
        }
        frmStoreSale = null;
        base.Dispose();
    }
}
