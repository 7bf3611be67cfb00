/*
 * Shows the idle reward gathered so far and offers three ways to claim it, all of which go through
 * TimeRewardTool. A timer drives RefreshState, which shows the time away and switches between the
 * ready and waiting pages, while the model's coin and drop events drive RefreshRewards. The plain
 * and advert claims close the window; the diamond claim leaves it open. Dispose clears the frame
 * field, which the refresh methods and the advert callback test to learn that the window is gone.
 */
using System.Globalization;
using Engine.UI;

namespace Game.Daily;

/// <summary>Claims the idle reward once an hour has passed: plainly, doubled after an advert, or doubled for diamonds.</summary>
public class TimeRewardWindow : WindowExtend
{
    public const string COUNT_FORMAT = "{0}:{1}:{2}";

    private UITimeRewardFrame? _frmTimeReward;
    private int _adClick;

    public TimeRewardWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    private static TimeRewardModel Model => TimeRewardModel.inst;

    protected override void OnInit()
    {
        base.OnInit();
        _frmTimeReward = contentPane as UITimeRewardFrame;
        if (_frmTimeReward == null) return;
        var f = _frmTimeReward;
        f.btnBuy.lblDiamond.text = string.Format(CultureInfo.InvariantCulture, "x{0}", TimeRewardDefine.BUY_REWARD_DIAMOND);
        f.txtAddCoinPerMinute.text = string.Format(CultureInfo.InvariantCulture, GameText.ADD_PER_MINUTE,
            Math.Round(TimeRewardTool.GetAddCoinPerMinute(), 1, MidpointRounding.ToEven));
        RefreshRewards();
        RefreshState();
        // Passing this as the key lets Dispose remove the timer with TimeManager.Remove(this).
        TimeManager.Add(1, RefreshState, 0, this);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.txtReward.onClick.Add(OnRewardClick);
        f.btnDoubleReward.onClick.Add(OnDoubleClick);
        f.btnBuy.onClick.Add(OnBuyClick);
        Model.AddListener(TimeRewardEvent.REWARD_COIN_UPDATE, OnRewardUpdate);
        Model.AddListener(TimeRewardEvent.DROP_ITEM_UPDATE, OnRewardUpdate);
        TimeRewardTool.MarkWindowOpened();
        AnalysticsUtil.CollectUIShowEvent("TIME_REWARD");
    }

    /// <summary>
    /// The bounds come before the cast because a clock set back makes the elapsed time negative,
    /// which no uint can hold; it shows as zero.
    /// </summary>
    private static string Hms(double seconds) =>
        TimeTool.FormatSecondToHMS(seconds <= 0 ? 0 : (uint)Math.Min(seconds, uint.MaxValue), COUNT_FORMAT);

    /// <summary>The time away and whether a claim is due; a claim refreshes this at once.</summary>
    private void RefreshState()
    {
        if (_frmTimeReward == null) return;
        double elapsed = Math.Truncate(Model.SecondsSinceLastReward);
        _frmTimeReward.txtTime.text = string.Format(CultureInfo.InvariantCulture, GameText.TIME_REWARD_TIME, Hms(elapsed));
        bool ready = Model.CanGetReward;
        _frmTimeReward.ctrlCanGetReward.selectedIndex = ready ? 1 : 0;
        // The wait counts from the truncated time plus one second: at 3599.4 seconds away, 3600 -
        // 3599 + 1 shows 2, and at 3600 the page switches to ready.
        if (!ready)
            _frmTimeReward.btnCantReward.title = string.Format(CultureInfo.InvariantCulture, GameText.TIME_LATER,
                Hms(TimeRewardDefine.REWARD_INTERVAL_MIN - elapsed + 1));
    }

    /// <summary>
    /// A claim clears coins and drops with one event each, so it runs this twice.
    /// </summary>
    private void OnRewardUpdate(object? _) => RefreshRewards();

    /// <summary>The rewards gathered so far; while they fill one row or less, the hint under them says they grow.</summary>
    private void RefreshRewards()
    {
        if (_frmTimeReward is not { } f) return;
        f.frmItemList.RefreshRewardList(1);
        // Read after the refresh above, which sets the list's contents for the current reward.
        f.txtHint.visible = f.frmItemList.lstReward.numItems <= HINT_MAX_CELLS;
    }

    /// <summary>The cells of one row of the reward list.</summary>
    public const int HINT_MAX_CELLS = 4;

    private void OnRewardClick(EventContext _)
    {
        // A null result means the hour has not passed, and the window stays open.
        if (TimeRewardTool.GetReward(TimeRewardType.NORMAL) != null) Close();
    }

    /// <summary>
    /// The frame is tested when the advert ends, not when the button is pressed, so a window
    /// disposed meanwhile is not closed again though the claim still goes through.
    /// </summary>
    private void OnDoubleClick(EventContext _) =>
        AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_TIME_REWARD, ref _adClick,
            rwd => TimeRewardTool.OnAdvertClosed(rwd, _frmTimeReward == null ? null : Close));

    private void OnBuyClick(EventContext _)
    {
        TimeRewardTool.BuyReward();
        // The model's events redraw only the rewards, so the time and the ready page are refreshed
        // here, at once instead of at the next tick.
        RefreshState();
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        if (_frmTimeReward != null)
        {
            _frmTimeReward.btnClose.onClick.Remove(OnCloseBtnClick);
            _frmTimeReward.txtReward.onClick.Remove(OnRewardClick);
            _frmTimeReward.btnDoubleReward.onClick.Remove(OnDoubleClick);
            _frmTimeReward.btnBuy.onClick.Remove(OnBuyClick);
        }
        Model.RemoveListener(TimeRewardEvent.REWARD_COIN_UPDATE, OnRewardUpdate);
        Model.RemoveListener(TimeRewardEvent.DROP_ITEM_UPDATE, OnRewardUpdate);
        _frmTimeReward = null;
        base.Dispose();
    }
}
