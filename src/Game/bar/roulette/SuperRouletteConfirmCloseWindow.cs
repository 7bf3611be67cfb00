/*
 * Puts a two-way question to the player and sends the answer as SUPER_ROULETTE_CONFIRM_CLOSE, true
 * from btnOK and false from btnCancel; it closes only itself, so leaving the wheel is up to
 * whoever receives the message.
 */
using Engine.UI;

namespace Game.Bar;

/// <summary>Asks before the player leaves a wheel that was spun: the answer goes out as a message.</summary>
public sealed class SuperRouletteConfirmCloseWindow : WindowExtend
{
    private UISuperRouletteConfirmCloseFrame? _frmConfirmClose;

    public SuperRouletteConfirmCloseWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmConfirmClose = contentPane as UISuperRouletteConfirmCloseFrame;
        // With a pane of another type no button is wired, so no click can send an answer.
        if (_frmConfirmClose == null) return;
        _frmConfirmClose.btnOK.onClick.Add(OnOkClick);
        _frmConfirmClose.btnCancel.onClick.Add(OnCancelClick);
    }

    private void OnOkClick(EventContext context) => OnConfirmClose(true);
    private void OnCancelClick(EventContext context) => OnConfirmClose(false);

    public void OnConfirmClose(bool bClose)
    {
        Message.Send(MsgType.SUPER_ROULETTE_CONFIRM_CLOSE, bClose);
        Close();
    }

    public override void Dispose()
    {
        // The frame is null if OnInit never found it, and after a first Dispose.
        if (_frmConfirmClose != null)
        {
            _frmConfirmClose.btnOK.onClick.Remove(OnOkClick);
            _frmConfirmClose.btnCancel.onClick.Remove(OnCancelClick);
        }
        _frmConfirmClose = null;
        base.Dispose();
    }
}
