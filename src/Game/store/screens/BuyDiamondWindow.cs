using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The store's pages over any screen, opened when coins or diamonds run short; the redirects then scroll it.</summary>
public class BuyDiamondWindow : WindowExtend
{
    public UIBuyDiamondFrame? frmBuyDiamond;

    public BuyDiamondWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        frmBuyDiamond = contentPane as UIBuyDiamondFrame;
        frmBuyDiamond?.frmBottom.btnClose.onClick.Add(OnCloseBtnClick);
        CollectUIShowEvent("SHOP_PAGE");
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        frmBuyDiamond?.frmBottom.btnClose.onClick.Remove(OnCloseBtnClick);
        frmBuyDiamond = null;
        base.Dispose();
    }
}
