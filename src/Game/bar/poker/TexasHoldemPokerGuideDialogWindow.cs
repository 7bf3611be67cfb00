using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// The one-sentence guide of the first game, spoken by the guide angel: it takes taps only once its "continue"
/// line shows, and closes on the first tap after that or by itself two seconds later, once.
/// </summary>
public sealed class TexasHoldemPokerGuideDialogWindow : WindowExtend
{
    private bool _closed;
    private UIGuideDialogFrame? _frmGuideDialog;
    private Game.ProgressionScreens.FigureStage? _angel;
    private Animator? _guideAngelAnimator;
    private readonly Engine.UI.TimerCallback _allowTap, _autoClose;

    public TexasHoldemPokerGuideDialogWindow()
    {
        modal = false;
        fitType = FitScreen.FullScreen;
        _allowTap = _ => AllowTap();
        _autoClose = _ => Close();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _closed = false;
        _frmGuideDialog = contentPane as UIGuideDialogFrame;
        if (_frmGuideDialog == null) return;
        var f = _frmGuideDialog;
        // The whole screen takes the tap, once taps are allowed.
        f.opaque = true;
        f.touchable = false;
        f.txtContinue.visible = false;
        f.frmDialogBox.text = GameText.TEXAS_HOLDEM_POKER_START_GUIDE;
        // The same angel as the battle's guide, in the same place and pose.
        _angel = new Game.ProgressionScreens.FigureStage(f.angelHolder, false);
        _guideAngelAnimator = _angel.Show(Game.ProgressionScreens.FigureStage.Load(Game.BattleScreens.BattleGuideDialogWindow.ANGEL_PATH),
            new Vector3(0, 0, 2000), 350, new Vector3(0, -180, 0))?.GetComponentInChildren<Animator>();
        f.onClick.Add(OnTap);
        f.tDialogShow.Play(() =>
        {
            if (_closed) return;
            _guideAngelAnimator?.FireTrigger("Show1");
            Timers.inst.Add(2f, 1, _allowTap);
        });
    }

    private void AllowTap()
    {
        if (_frmGuideDialog == null || _closed) return;
        _frmGuideDialog.touchable = true;
        _frmGuideDialog.txtContinue.visible = true;
        Timers.inst.Add(2f, 1, _autoClose);
    }

    private void OnTap(EventContext _) => Close();

    public override void Close()
    {
        if (_closed) return;
        _closed = true;
        Timers.inst.Remove(_allowTap);
        Timers.inst.Remove(_autoClose);
        if (_frmGuideDialog == null)
        {
            base.Close();
            return;
        }
        _frmGuideDialog.txtContinue.visible = false;
        _frmGuideDialog.tDialogShow.PlayReverse(() => base.Close());
    }

    public override void Dispose()
    {
        Timers.inst.Remove(_allowTap);
        Timers.inst.Remove(_autoClose);
        _frmGuideDialog?.onClick.Remove(OnTap);
        _frmGuideDialog = null;
        _angel?.Dispose();
        _angel = null;
        _guideAngelAnimator = null;
        base.Dispose();
    }
}
