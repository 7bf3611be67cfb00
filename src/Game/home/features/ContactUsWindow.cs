/*
 * Offers a player who rated the game a way to write to the studio. The rating passed to the
 * constructor is used only in the analytics events for showing and closing. The contact button
 * hands a prepared mail to EmailTool and then closes the window.
 */
using Engine.UI;

namespace Game.Home;

/// <summary>Offers to write a feedback mail to the studio's configured address.</summary>
public class ContactUsWindow : WindowExtend
{
    private readonly int _starValue;
    private UIContactUsFrame? _frmContactUs;

    public ContactUsWindow(int starValue)
    {
        _starValue = starValue;
        modal = true;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        // A pane of another type gives null here; the show event is still sent, but no button is
        // hooked up.
        _frmContactUs = contentPane as UIContactUsFrame;
        AnalysticsUtil.CollectUIShowContactUsEvent(_starValue);
        _frmContactUs?.frame.btnClose.onClick.Add(OnCloseBtnClick);
        _frmContactUs?.btnContactUs.onClick.Add(OnContactUsClick);
    }

    private void OnContactUsClick(EventContext _)
    {
        EmailTool.SendEmailCross(ThirdConfig.PLAYER_FEEDBACK_EMAIL_ADDRESS, EmailTool.EmailSubject(), EmailTool.EmailBody(GameText._("请不要删除下面的重要信息!")));
        Close();
    }

    public override void Dispose()
    {
        AnalysticsUtil.CollectUICloseContactUsEvent(_starValue);
        _frmContactUs?.frame.btnClose.onClick.Remove(OnCloseBtnClick);
        _frmContactUs?.btnContactUs.onClick.Remove(OnContactUsClick);
        // Cleared only after both removals, since they reach the buttons through this field.
        _frmContactUs = null;
        base.Dispose();
    }
}
