/*
 * Leads the player into a poker game, either on a fresh approach to the dealer or, with the
 * restart flag, after a finished game. A fresh talk shows the character's own line and starts the
 * poker music; a restart shows a win or lose line and offers one extra wager. The start price
 * follows the shared poker model through its wager event, so the listener must be removed on
 * disposal. Starting a game leaves the music alone, while the close button hands it back to the
 * bar.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// The dealer's talk before a game of poker: the stake (free the first time), one extra wager on offer after a
/// game, the guaranteed-prize countdown, and the table opened on start.
/// </summary>
public sealed class BarDialogPokerWindow : WindowExtend
{
    /// <summary>
    /// Assigned in InitModel, so it is still null if the window is disposed before OnInit; Dispose
    /// uses a null-conditional call for that case.
    /// </summary>
    private TexasHoldemPokerModel _modelTexasHoldemPoker = null!;
    private readonly BarNpcType _barNpcType;
    private BarNpcDialogData? _barNpcDialogData;
    private readonly bool _isRestart;
    /// <summary>
    /// Matters only together with _isRestart, where it chooses between the win and the lose line.
    /// </summary>
    private readonly bool _isWinLastTime;
    private UIBarDialogPokerFrame? _frmBarDialogPoker;

    public BarDialogPokerWindow(BarNpcType barNpcType) : this(barNpcType, false, false) { }

    public BarDialogPokerWindow(BarNpcType barNpcType, bool isRestart, bool isWinLastTime)
    {
        _barNpcType = barNpcType;
        _isRestart = isRestart;
        _isWinLastTime = isWinLastTime;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmBarDialogPoker = contentPane as UIBarDialogPokerFrame;
        InitModel();
        InitView();
        InitControl();
        // A restart neither broadcasts nor starts the track again; only a fresh talk does.
        if (!_isRestart)
        {
            EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
            SoundTool.inst.PlayBGM(TexasHoldemPokerDefine.BGM_PATH, BarTool.BGM_VOLUME, true);
        }
        AnalysticsUtil.CollectOpenTexasHoldemPokerEvent();
    }

    private void InitModel()
    {
        _modelTexasHoldemPoker = TexasHoldemPokerModel.inst;
        // On a restart the field stays null, because InitView then takes its line from the fixed
        // game texts.
        if (!_isRestart) _barNpcDialogData = BarModel.inst.GetFirstDialogData(_barNpcType);
    }

    private void InitView()
    {
        var f = _frmBarDialogPoker;
        if (f == null) return;
        f.imgBangs.height = PlatformTool.hasBangs ? 90 : 0;
        if (_isRestart)
        {
            f.frmDialogBox.txtDialog.text = _isWinLastTime ? GameText.BAR_DIALOG_POKER_WIN : GameText.BAR_DIALOG_POKER_LOSE;
            // Index 1 puts the extra wager on offer, and it is the only index at which
            // OnAddWagerClick accepts a click.
            f.ctrlShowAddWager.selectedIndex = 1;
        }
        else
        {
            f.frmDialogBox.txtDialog.text = _barNpcDialogData?.dialogContent_t ?? "";
            f.ctrlShowAddWager.selectedIndex = 0;
        }
        f.frmDialogBox.RefreshGender(_barNpcType);
        RefreshStartPrice();
        f.btnAddWager.txtDiamond.text = "x" + TexasHoldemPokerDefine.ONE_WAGER_DIAMOND_COUNT.ToString(CultureInfo.InvariantCulture);
        f.txtGuaranteedLeftTime.SetVar("Count", _modelTexasHoldemPoker.guaranteedLeftTime.ToString(CultureInfo.InvariantCulture)).FlushVars();
        f.grpFree.visible = TexasHoldemPokerModel.IsFirstTime;
    }

    private void InitControl()
    {
        var f = _frmBarDialogPoker;
        if (f == null) return;
        f.btnStart.onClick.Add(OnStartClick);
        f.btnAddWager.onClick.Add(OnAddWagerClick);
        f.btnTip.onClick.Add(OnTipClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        // The model is a shared instance, not owned by this window. A listener left on it would
        // keep the closed window referenced and called on later wager changes.
        _modelTexasHoldemPoker.AddListener(TexasHoldemPokerEvent.WAGER_COUNT_CHANGE, OnWagerCountChange);
    }

    private void RefreshStartPrice()
    {
        if (_frmBarDialogPoker != null)
            _frmBarDialogPoker.btnStart.txtDiamond.text = "x" + TexasHoldemPokerTool.WagerPrice.ToString(CultureInfo.InvariantCulture);
    }

    private void OnWagerCountChange(object? _) => RefreshStartPrice();

    private void OnStartClick(EventContext context)
    {
        // A refused start leaves the dialog open and opens no table.
        if (!TexasHoldemPokerTool.TryStartGame()) return;
        WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER);
        // Close is called directly instead of OnCloseBtnClick, so the poker music is not swapped
        // for the bar's on the way to the table.
        Close();
    }

    // One extra wager per offer.
    private void OnAddWagerClick(EventContext context)
    {
        if (_frmBarDialogPoker == null || _frmBarDialogPoker.ctrlShowAddWager.selectedIndex != 1) return;
        // The start price is not redrawn here; that is the work of OnWagerCountChange. A count of
        // 1 becomes 2.
        _modelTexasHoldemPoker.wagerCount++;
        // Back at index 0, a second click stops at the guard above, so one window adds at most one
        // wager.
        _frmBarDialogPoker.ctrlShowAddWager.selectedIndex = 0;
    }

    private void OnTipClick(EventContext context) => WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER_RULES);

    public override void OnCloseBtnClick(EventContext context)
    {
        // The poker track is stopped before the bar's music starts; in the other order the stop
        // would hit the bar's music.
        SoundTool.inst.StopBGM();
        BarTool.PlayBarBGM();
        Close();
    }

    public override void Dispose()
    {
        var f = _frmBarDialogPoker;
        if (f != null)
        {
            f.btnStart.onClick.Remove(OnStartClick);
            f.btnAddWager.onClick.Remove(OnAddWagerClick);
            f.btnTip.onClick.Remove(OnTipClick);
            f.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _modelTexasHoldemPoker?.RemoveListener(TexasHoldemPokerEvent.WAGER_COUNT_CHANGE, OnWagerCountChange);
        _frmBarDialogPoker = null;
        base.Dispose();
    }
}
