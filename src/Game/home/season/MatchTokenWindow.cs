/*
 * Shows the season track and keeps it in step with the shared MatchTokenModel. OnInit takes the
 * model and its level list, InitView fills the frame, and InitControl then subscribes to clicks
 * and model events. After that the window changes no season state itself: a purchase, draw or
 * unlock happens elsewhere, the model sends an event, and the handler redraws from the model.
 * FirstDrawable decides both where the list scrolls and where the tutorial pointer goes. Dispose
 * has to undo the timers and subscriptions made on the way in.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>The season track: one row per level with its free and premium rewards, the progress and the token offer.</summary>
public class MatchTokenWindow : WindowExtend
{
    /// <summary>
    /// Extra rows after the last level, which RenderRow blanks out. With 30 levels the list holds
    /// 32 items, and indexes 30 and 31 show nothing. InitView and Rerender must both add them, or
    /// the row count jumps on the first redraw.
    /// </summary>
    public const int BLANK_ROWS = 2;

    private MatchTokenModel? _model;
    private List<MatchTokenRewardData> _lstRewardData = [];
    /// <summary>
    /// Remembers whether the draw-reward guide was current when the window opened. Once that guide
    /// moves on, only a window opened under it points at the back button.
    /// </summary>
    private bool _showCloseGuide;
    /// <summary>
    /// Null when the content is of another type and again after Dispose, so methods reached from
    /// events or timers test it first.
    /// </summary>
    private UIMatchTokenFrame? _frm;
    private ScrollInertiaProxy? _scrollInertiaProxy;

    public MatchTokenWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIMatchTokenFrame? trackFrame => _frm;

    protected override void OnInit()
    {
        base.OnInit();
        _model = MatchTokenModel.inst;
        _lstRewardData = _model.GetMatchTokenRewardDataList();
        // Must be read here, before a draw can move the guide on; RefreshGuide compares it with
        // the guide that is current later.
        _showCloseGuide = GuideModel.inst.currGuideKey == GuideKey.GetMatchTokenReward;
        _frm = contentPane as UIMatchTokenFrame;
        if (_frm == null) return;
        InitView();
        InitControl();
        AnalysticsUtil.CollectUIShowEvent("MATCH_TOKEN");
    }

    private void InitView()
    {
        var f = _frm!;
        f.infoFrame.lblMatchInfo.text = string.Format(CultureInfo.InvariantCulture, GameText._("狂野令牌第{0}赛季"), _model!.GetMatchTokenCount());
        f.infoFrame.timeFrame.lblRemainTime.text = _model.GetMatchRemainTimeDesc();
        RefreshProcess();
        var list = f.rewardFrame.lstReward;
        // The renderer goes in before the count, because assigning numItems is what makes the list
        // call it.
        list.itemRenderer = RenderRow;
        list.numItems = _lstRewardData.Count + BLANK_ROWS;
        HomeEffects.Show(f.holder, MatchTokenDefine.HIGH_REWARD_EFFECT, new Vector3(0, 0, 1000), new Vector3(200, 200, 200));
        RefreshBuyButtons();
        HomeEffects.Show(f.bottomFrame.btnBuy.holder, MatchTokenDefine.BUY_VIEW_EFFECT, new Vector3(0, 0, 1000), new Vector3(60, 60, 60));
        // Starts at the end of the list, so the timed call below visibly travels to the first
        // reward that can be drawn.
        if (list.numItems > 0) list.ScrollToView(list.numItems - 1);
        TimeManager.Add(0.5f, () => ScrollToDrawable(true), 1, this);
        f.ctrlTimeState.selectedIndex = PlatformTool.hasBangs ? 1 : 0;
        // Runs half a second after the scroll starts, because the pointer is placed from where the
        // cell stands on screen at that moment.
        TimeManager.Add(1f, RefreshGuide, 1, this);
    }

    private void InitControl()
    {
        var f = _frm!;
        _scrollInertiaProxy = new ScrollInertiaProxy(f.rewardFrame.lstReward);
        f.bottomFrame.btnBack.onClick.Add(OnCloseBtnClick);
        f.bottomFrame.btnBuy.onClick.Add(OnBuyClick);
        // The perks button shows what the pass gives: the same offer, which lists them.
        f.bottomFrame.btnActive.onClick.Add(OnBuyClick);
        // MatchTokenTool sends the first three events after it has changed the model, so the
        // handlers can read the new state directly.
        _model!.AddListener(MatchTokenEvent.BUY_MATCH_TOKEN, OnBuy);
        _model.AddListener(MatchTokenEvent.DRAW_MATCH_TOKEN_REWARD, OnDraw);
        _model.AddListener(MatchTokenEvent.DIAMOND_UNLOCK_NEXT_LEVEl, OnUnlock);
        _model.AddListener(MatchTokenEvent.MATCH_TOKEN_PROCESS_CHANGE, OnProcess);
        GuideModel.inst.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
    }

    /// <summary>
    /// The model's kill figures are running totals, and ShowProcessInfo turns them into progress
    /// within the level: with 100 for the current level, 150 for the next and 120 kills, the bar
    /// stands at 20 of 50. A next total of 0 or less is taken as the last level reached.
    /// </summary>
    public void RefreshProcess()
    {
        if (_frm == null || _model == null) return;
        int next = _model.GetNextMatchMaxKillCnt();
        _frm.processFrame.ShowProcessInfo(_model.GetMatchTokenLevel(), _model.GetCurMatchMaxKillCnt(), next, _model.GetMatchCurKillCnt());
        _frm.lblKillCntDesc.text = next <= 0
            ? GameText._("已达到满级")
            : string.Format(CultureInfo.InvariantCulture, GameText._("再击杀{0}只"), Math.Max(0, _model.GetNextMatchRemainKillCnt()));
    }

    /// <summary>
    /// Both buttons lead to the same offer, so both disappear once the token is owned.
    /// </summary>
    private void RefreshBuyButtons()
    {
        if (_frm == null || _model == null) return;
        bool offer = !_model.HasBuyMatchToken();
        _frm.bottomFrame.btnBuy.visible = offer;
        _frm.bottomFrame.btnActive.visible = offer;
    }

    private void RenderRow(int index, GObject cell)
    {
        if (cell is not UIMatchTokenRewardGrid row || _model == null) return;
        if (index < _lstRewardData.Count)
            row.SetReward(index, _model.GetMatchTokenLevel(), _model.HasBuyMatchToken(), _lstRewardData[index], _model.dictDrawRecord);
        else row.HideReward();
    }

    /// <summary>
    /// Assigning the same count again makes the list run RenderRow, which picks up the new level,
    /// token and draw records.
    /// </summary>
    private void Rerender()
    {
        if (_frm != null) _frm.rewardFrame.lstReward.numItems = _lstRewardData.Count + BLANK_ROWS;
    }

    /// <summary>The row and side of the first reward that can be drawn now; null when none.</summary>
    public (int Row, bool High)? FirstDrawable()
    {
        // Walks the rows in list order and tries the free side before the premium one. At level 3
        // with the token, if row 0 is fully drawn and row 1 has only its free reward drawn, the
        // result is (1, true).
        if (_model == null) return null;
        int level = _model.GetMatchTokenLevel();
        bool token = _model.HasBuyMatchToken();
        for (int i = 0; i < _lstRewardData.Count; i++)
        {
            var row = _lstRewardData[i];
            if (int.TryParse(row.level, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) && l > level) continue;
            // A level without a record has had nothing drawn; the "is not" patterns below treat a
            // null record like an unset flag.
            _model.dictDrawRecord.TryGetValue(row.level, out var record);
            if (record is not { hasDrawNormal: true }) return (i, false);
            if (token && record is not { hasDrawHigh: true }) return (i, true);
        }
        return null;
    }

    private void ScrollToDrawable(bool ani)
    {
        if (_frm == null || _model == null) return;
        var list = _frm.rewardFrame.lstReward;
        // With nothing to draw, the level serves as a row index. Where rows count up from level 1,
        // level 3 gives index 3, the row of level 4, which is the next to reach.
        int row = FirstDrawable()?.Row ?? Math.Max(0, _model.GetMatchTokenLevel());
        if (row < list.numItems) list.ScrollToView(row, ani, true);
    }

    /// <summary>
    /// Chooses between three states: a finger on the first drawable reward while the draw guide is
    /// current, an arrow on the back button once that guide has moved on, or no pointer.
    /// </summary>
    private void RefreshGuide()
    {
        if (_frm == null) return;
        var guide = _frm.frmGuide;
        var target = FirstDrawable();
        var list = _frm.rewardFrame.lstReward;
        if (GuideModel.inst.currGuideKey == GuideKey.GetMatchTokenReward && target is { } t
            && list.GetChildAt(list.ItemIndexToChildIndex(t.Row)) is UIMatchTokenRewardGrid row)
        {
            GObject cell = t.High ? row.rewardItem2 : row.rewardItem1;
            // Both points are taken in root coordinates and subtracted, which gives the cell's
            // centre relative to the frame. Half the pointer's size then comes off: a centre of
            // (400, 300) and a 100 by 60 pointer give (350, 270).
            var at = cell.LocalToRoot(new Vector2(cell.width / 2, cell.height / 2)) - _frm.LocalToRoot(Vector2.Zero);
            guide.visible = true;
            guide.SetXY(at.X - guide.width / 2, at.Y - guide.height / 2);
            guide.StopAllTransition();
            guide.tFingerAndLight.Play(-1, 0, null);
        }
        else if (GuideModel.inst.currGuideKey != GuideKey.GetMatchTokenReward && _showCloseGuide)
        {
            var b = _frm.bottomFrame.btnBack;
            var at = b.LocalToRoot(new Vector2(b.width / 2, b.height / 2)) - _frm.LocalToRoot(Vector2.Zero);
            guide.visible = true;
            guide.SetXY(at.X - guide.width / 2, at.Y - guide.height / 2);
            // Stops the looping finger before the arrow starts, as the same pointer object serves
            // both.
            guide.StopAllTransition();
            guide.tArrowAndLight.Play(-1, 0, null);
        }
        else guide.visible = false;
    }

    private void OnBuyClick(EventContext _) => WindowManager.Open(WindowId.BUY_MATCH_TOKEN, OpenBuyMatchTokenType.MATCH_TOKEN_WINDOW);

    private void OnBuy(object? _)
    {
        Rerender();
        RefreshBuyButtons();
    }

    /// <summary>
    /// The delayed scroll moves on to the next drawable reward, and the pointer follows it 0.2
    /// seconds later.
    /// </summary>
    private void OnDraw(object? _)
    {
        Rerender();
        TimeManager.Add(0.3f, () => ScrollToDrawable(true), 1, this);
        TimeManager.Add(0.5f, RefreshGuide, 1, this);
    }

    private void OnUnlock(object? _)
    {
        Rerender();
        TimeManager.Add(0.3f, () => ScrollToDrawable(true), 1, this);
    }

    private void OnProcess(object? _) => RefreshProcess();
    private void OnGuideChange(object? _) => RefreshGuide();

    public override void Dispose()
    {
        // Cancels the pending scroll and pointer timers, which were registered with this window as
        // their owner.
        TimeManager.Remove(this);
        _scrollInertiaProxy?.Dispose();
        _scrollInertiaProxy = null;
        if (_frm != null)
        {
            _frm.bottomFrame.btnBack.onClick.Remove(OnCloseBtnClick);
            _frm.bottomFrame.btnBuy.onClick.Remove(OnBuyClick);
            _frm.bottomFrame.btnActive.onClick.Remove(OnBuyClick);
        }
        if (_model != null)
        {
            // The model is a shared instance that outlives the window, so a listener left behind
            // would keep the window reachable and still be called.
            _model.RemoveListener(MatchTokenEvent.BUY_MATCH_TOKEN, OnBuy);
            _model.RemoveListener(MatchTokenEvent.DRAW_MATCH_TOKEN_REWARD, OnDraw);
            _model.RemoveListener(MatchTokenEvent.DIAMOND_UNLOCK_NEXT_LEVEl, OnUnlock);
            _model.RemoveListener(MatchTokenEvent.MATCH_TOKEN_PROCESS_CHANGE, OnProcess);
        }
        GuideModel.inst.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        _frm = null;
        _model = null;
        base.Dispose();
    }
}
