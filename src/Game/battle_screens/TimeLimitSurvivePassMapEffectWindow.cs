/*
 * Plays the banner's show transition when the window opens and closes the window from its end
 * callback; if the content pane is of another type it closes at once, so whatever waits for the
 * close still gets it.
 */
namespace Game.BattleScreens;

/// <summary>The banner of a time-limit map survived; the battle waits for its close.</summary>
public sealed class TimeLimitSurvivePassMapEffectWindow : WindowExtend
{
    private UITimeLimitSurvivePassMapEffectFrame? _frmTimeLimitSurvivePassMapEffect;

    public TimeLimitSurvivePassMapEffectWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmTimeLimitSurvivePassMapEffect = contentPane as UITimeLimitSurvivePassMapEffectFrame;
        if (_frmTimeLimitSurvivePassMapEffect is { } frame) frame.tShow.Play(() => Close());
        else Close();
    }

    public override void Dispose()
    {
        _frmTimeLimitSurvivePassMapEffect = null;
        base.Dispose();
    }
}
