/*
 * Lists the sign-in track, one cell per table row, and keeps the day to claim in view. OnInit
 * binds the frame, fills the list through RenderCell and starts listening to the model. The cells
 * make the claims themselves; the model's event comes back here only to scroll on.
 */
namespace Game.Daily;

/// <summary>The fifteen-day track, scrolled to the day that comes next.</summary>
public class SignInWindow : WindowExtend
{
    /// <summary>Cells after the last day, so the last one can scroll up to the top.</summary>
    public const int TRAILING_CELLS = 2;

    private UISignInFrame? _frmSignIn;
    private SignInModel? _model;

    public SignInWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _model = SignInModel.inst;
        _frmSignIn = contentPane as UISignInFrame;
        if (_frmSignIn == null) return;
        _frmSignIn.imgBangs.SetSize(_frmSignIn.imgBangs.width, PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0);
        var list = _frmSignIn.rewardFrame.lstReward;
        list.itemRenderer = RenderCell;
        // Fifteen rows give 17 cells. The count is set before the scroll because
        // ScrollToCurrentDay limits its index by it.
        list.numItems = _model.lstRewardData.Count + TRAILING_CELLS;
        ScrollToCurrentDay();
        _frmSignIn.bottomCom.btnClose.onClick.Add(OnCloseBtnClick);
        _model.AddListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnDrawSignInReward);
        AnalysticsUtil.CollectUIShowEvent("SIGN_IN");
    }

    private void RenderCell(int index, Engine.UI.GObject cell)
    {
        if (_model == null || cell is not UISignInRewardCom com) return;
        bool filled = index < _model.lstRewardData.Count;
        com.visible = filled;
        if (filled) com.SetReward(_model.lstRewardData[index]);
    }

    private void ScrollToCurrentDay()
    {
        if (_frmSignIn == null || _model == null) return;
        var list = _frmSignIn.rewardFrame.lstReward;
        // Days count from 1 and cells from 0, so day 4 scrolls to index 3. After the last claim
        // the day is 16 and index 15, the first blank cell, is used. The inner Max keeps the upper
        // bound at 0 for an empty list, where Clamp would otherwise throw.
        int index = Math.Clamp(_model.GetCurCanDrawDay() - 1, 0, Math.Max(list.numItems - 1, 0));
        if (list.numItems > 0) list.ScrollToView(index);
    }

    private void OnDrawSignInReward(object? _) => ScrollToCurrentDay();

    public override void Dispose()
    {
        _frmSignIn?.bottomCom.btnClose.onClick.Remove(OnCloseBtnClick);
        _model?.RemoveListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnDrawSignInReward);
        _frmSignIn = null;
        _model = null;
        base.Dispose();
    }
}
