/*
 * Shows the season token offer and starts its purchase. The constructor leaves the opening source
 * in the shared MatchTokenModel, OnInit fills the frame and reports that source to analytics, and
 * Dispose unhooks the two buttons.
 */
using System.Numerics;
using Engine.UI;

namespace Game.Home;

/// <summary>The season token's offer: its six privileges, the time left and the purchase.</summary>
public class BuyMatchTokenWindow : WindowExtend
{
    public const int MATCH_TOKEN_PRIVILEGE_COUNT = 6;

    private UIBuyMatchTokenFrame? _frmBuy;
    private MatchTokenModel? _modelMatchToken;

    public BuyMatchTokenWindow(OpenBuyMatchTokenType openType)
    {
        // Stored now because OnInit reads it back later for the analytics event.
        MatchTokenModel.inst.openType = openType;
        modal = true;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelMatchToken = MatchTokenModel.inst;
        _frmBuy = contentPane as UIBuyMatchTokenFrame;
        // With another kind of content nothing is filled or hooked, which is why Dispose tests
        // _frmBuy for null.
        if (_frmBuy == null) return;
        var list = _frmBuy.lstPrivilege;
        // Set before numItems, which makes the list render its cells; cell 0 to 5 selects the
        // privilege page of the same index.
        list.itemRenderer = (i, cell) => { if (cell is UIMatchTokenPrivilegeItem p) p.ctrlPrivilege.selectedIndex = i; };
        list.numItems = MATCH_TOKEN_PRIVILEGE_COUNT;
        HomeEffects.Show(_frmBuy.holder, MatchTokenDefine.BUY_VIEW_EFFECT, new Vector3(0, 0, 2000), new Vector3(100, 100, 100));
        // Written once; the text does not count down while the window stays open.
        _frmBuy.timeFrame.lblRemainTime.text = _modelMatchToken.GetMatchRemainTimeDesc();
        _frmBuy.btnClose.onClick.Add(OnCloseBtnClick);
        _frmBuy.btnBuy.onClick.Add(OnBuyClick);
        _frmBuy.tlShow.Play();
        AnalysticsUtil.CollectUIShowBuyMatchTokenEvent((int)_modelMatchToken.openType);
    }

    private void OnBuyClick(EventContext _)
    {
        IAPCenter.inst.BuyMatchToken();
        Close();
    }

    public override void Dispose()
    {
        _frmBuy?.btnClose.onClick.Remove(OnCloseBtnClick);
        _frmBuy?.btnBuy.onClick.Remove(OnBuyClick);
        _frmBuy = null;
        _modelMatchToken = null;
        base.Dispose();
    }
}
