/*
 * Shows the power offers and passes button taps to a PowerPurchase, which does the buying and the
 * advert flow. OnInit fills the texts first, then creates the purchase and adds the click
 * handlers. After a rewarded advert the purchase calls back into ShowAllowance to refresh the
 * count. Dispose undoes this wiring before the base class cleans up.
 */
using System.Globalization;
using Engine.UI;

namespace Game.Daily;

/// <summary>Sells power for diamonds or for rewarded adverts while today's allowance lasts.</summary>
public class BuyPowerWindow : WindowExtend
{
    private UIBuyPowerFrame? _frmBuyPower;
    private PowerPurchase? _purchase;

    public BuyPowerWindow()
    {
        modal = true;
        fitType = FitScreen.Center; // a 900 x 1000 panel, centred over the home screen
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
    }

    /// <summary>
    /// Formats an amount for a label: 20 gives "x20".
    /// </summary>
    private static string Times(int n) => string.Format(CultureInfo.InvariantCulture, "x{0}", n);

    private void InitView()
    {
        _frmBuyPower = contentPane as UIBuyPowerFrame;
        // If the content is not a UIBuyPowerFrame, the window stays without texts, handlers or
        // purchase.
        if (_frmBuyPower == null) return;
        _frmBuyPower.txtDiamondAddPower.text = Times(PowerPurchase.DIAMOND_GET_POWER);
        _frmBuyPower.txtAdAddPower.text = Times(PowerPurchase.AD_GET_POWER);
        _frmBuyPower.btnDiamond.txtDiamond.text = Times(PowerPurchase.BUY_POWER_COST_DIAMOND);
        ShowAllowance(PowerPurchase.AllowanceLeft);
    }

    private void ShowAllowance(int left)
    {
        if (_frmBuyPower == null) return;
        _frmBuyPower.txtTodayLeftCount.text = string.Format(CultureInfo.InvariantCulture, GameText.GET_POWER_AD_FREE_COUNT, left);
    }

    private void InitControl()
    {
        if (_frmBuyPower == null) return;
        // The callback is how a finished advert updates the count; a diamond purchase leaves it
        // unchanged.
        _purchase = new PowerPurchase { AllowanceShown = ShowAllowance };
        _frmBuyPower.baseFrame.btnClose.onClick.Add(OnCloseBtnClick);
        _frmBuyPower.btnDiamond.onClick.Add(OnDiamondBtnClick);
        _frmBuyPower.btnAd.onClick.Add(OnAdBtnClick);
    }

    private void OnDiamondBtnClick(EventContext _) => _purchase?.BuyWithDiamonds();

    private void OnAdBtnClick(EventContext _) => _purchase?.WatchAdvert();

    public override void Dispose()
    {
        // Handlers come off while the frame reference is still held; clearing the field first
        // would skip their removal.
        if (_frmBuyPower != null)
        {
            _frmBuyPower.baseFrame.btnClose.onClick.Remove(OnCloseBtnClick);
            _frmBuyPower.btnDiamond.onClick.Remove(OnDiamondBtnClick);
            _frmBuyPower.btnAd.onClick.Remove(OnAdBtnClick);
        }
        // An advert still running grants its power without touching this window's text.
        if (_purchase != null) _purchase.AllowanceShown = null;
        _purchase = null;
        _frmBuyPower = null;
        base.Dispose();
    }
}
