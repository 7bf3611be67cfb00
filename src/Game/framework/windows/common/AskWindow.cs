/*
 * Asks the player a question and runs an action only on confirm. The constructor just stores the
 * text and callback; OnInit finds the frame in contentPane, fills it and hooks both buttons, and
 * Dispose unhooks the same handlers before the base class cleans up.
 */
using Engine.UI;

namespace Game.Framework;

/// <summary>A question with confirm and cancel; the action runs before the window starts closing.</summary>
public class AskWindow : WindowExtend
{
    private readonly string _content;
    private UIAskFrame? _frmAsk;
    private readonly Action? _confirmCallback;

    public AskWindow(string content, Action? confirmCallback)
    {
        modal = true;
        fitType = FitScreen.Center;
        _content = content;
        _confirmCallback = confirmCallback;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmAsk = contentPane as UIAskFrame;
        // With any other kind of pane the window gets no text or handlers, and Dispose then has
        // nothing to unhook.
        if (_frmAsk == null) return;
        _frmAsk.txtContent.text = _content;
        _frmAsk.btnConfirm.onClick.Add(OnConfirmBtnClick);
        _frmAsk.btnCancel.onClick.Add(OnCloseBtnClick);
        _frmAsk.t0?.Play();
    }

    private void OnConfirmBtnClick(EventContext _)
    {
        _confirmCallback?.Invoke();
        Close();
    }

    public override void Dispose()
    {
        if (_frmAsk != null)
        {
            _frmAsk.btnConfirm.onClick.Remove(OnConfirmBtnClick);
            _frmAsk.btnCancel.onClick.Remove(OnCloseBtnClick);
            _frmAsk = null;
        }
        base.Dispose();
    }
}
