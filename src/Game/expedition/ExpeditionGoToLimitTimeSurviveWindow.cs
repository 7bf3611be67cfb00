/*
 * Previews one column of the next line and leaves the choosing to ExpeditionPreview.Go. OnInit
 * reads the grid from the model, works out the time left, rolls the rewards once and fills the
 * frame from those stored values, so what the getters return matches what is drawn. A click on Go
 * passes the column on and closes the window only when Go returns true.
 */
using System.Globalization;
using Engine;

namespace Game.Expedition;

/// <summary>The preview of a time-limit grid: how long to hold out (less what a lost try already held) and its rewards.</summary>
public class ExpeditionGoToLimitTimeSurviveWindow : WindowExtend
{
    private ExpeditionModel? _modelExpedition;
    private ExpeditionData? _expeditionData;
    private List<DropInfo> _lstDropInfo = new();
    private readonly int _nextGridColumnIndex;
    private float _leftTime;
    private UIExpeditionGoToLimitTimeSurviveFrame? _frmExpeditionGoToLimitTimeSurvive;

    public ExpeditionGoToLimitTimeSurviveWindow(int column)
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
        _nextGridColumnIndex = column;
    }

    public UIExpeditionGoToLimitTimeSurviveFrame? frame2 => _frmExpeditionGoToLimitTimeSurvive;
    public float leftTime => _leftTime;
    public IReadOnlyList<DropInfo> rewards => _lstDropInfo;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        ExpeditionPreview.PlayShowSound();
        var m = _modelExpedition;
        _expeditionData = m.GetGridData(m.currFloorIndex, m.lstSelectGridIndex.Count, _nextGridColumnIndex);
        float limit = _expeditionData?.limitTime ?? 0;
        _leftTime = limit;
        // Time held in an unfinished battle counts only when a wave was recorded (index not -1).
        // With a limit of 60 and 45.5 held, 14.5 is left; Math.Min turns 70 held into 0, not -10.
        if (m.expeditionBattleProgress is { currEnemyWaveIndex: not -1 } progress) _leftTime = limit - Math.Min(limit, progress.currEnemyWaveTime);
        _lstDropInfo = ExpeditionPreview.RollRewards(_expeditionData, scaleExperience: false);
        _frmExpeditionGoToLimitTimeSurvive = contentPane as UIExpeditionGoToLimitTimeSurviveFrame;
        if (_frmExpeditionGoToLimitTimeSurvive is not { } f)
        {
            Log.Error($"@ExpeditionGoToLimitTimeSurviveWindow content is {contentPane?.GetType().Name}, not the time-limit preview");
            return;
        }
        // Rounded up, so 14.2 shows as 15 and 0 appears only when nothing is left.
        f.txtLimitTime.SetVar("CountDown", ((int)MathF.Ceiling(Math.Max(0, _leftTime))).ToString(CultureInfo.InvariantCulture));
        f.txtLimitTime.SetVar("LimitTime", limit.ToString(CultureInfo.InvariantCulture));
        f.txtLimitTime.FlushVars();
        ExpeditionPreview.ShowRewards(f.lstReward, _lstDropInfo);
        f.btnGo.onClick.Add(OnGoBtnClick);
    }

    private void OnGoBtnClick()
    {
        if (ExpeditionPreview.Go(_nextGridColumnIndex)) Close();
    }

    public override void Dispose()
    {
        // A second call must not run the clean-up or the base disposal again.
        if (isDisposed) return;
        _frmExpeditionGoToLimitTimeSurvive?.btnGo.onClick.Remove(OnGoBtnClick);
        _frmExpeditionGoToLimitTimeSurvive = null;
        _modelExpedition = null;
        _expeditionData = null;
        base.Dispose();
    }
}
