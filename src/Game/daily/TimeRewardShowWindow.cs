/*
 * Displays the held idle reward at the ratio given to the constructor and plays a sound on
 * opening. It claims nothing: the button only closes the window.
 */
using Engine.UI;

namespace Game.Daily;

/// <summary>Shows the held idle reward scaled by a ratio.</summary>
public class TimeRewardShowWindow : WindowExtend
{
    public const string GET_REWARD_SOUND = "Sound/Common/GetReward";

    private readonly float _ratio;
    private UITimeRewardShowFrame? _frmShow;

    public TimeRewardShowWindow(float ratio)
    {
        _ratio = ratio;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmShow = contentPane as UITimeRewardShowFrame;
        // Without the expected frame nothing is filled or hooked up, and Dispose then has no click
        // listener to remove.
        if (_frmShow == null) return;
        _frmShow.frmItemList.RefreshRewardList(_ratio);
        _frmShow.btnReward.onClick.Add(OnRewardClick);
        SoundTool.inst.PlaySoundEffect(GET_REWARD_SOUND);
    }

    private void OnRewardClick(EventContext _) => Close();

    public override void Dispose()
    {
        _frmShow?.btnReward.onClick.Remove(OnRewardClick);
        _frmShow = null;
        base.Dispose();
    }
}
