using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The revive offer after a death: five seconds to revive with a stored free revive, an advert or 30
/// diamonds; closing or letting the time run out loses the battle. The countdown runs on the timer service,
/// so it goes on while the battle stands still, and stops while an advert shows.
/// </summary>
public sealed class BattleReliveWindow : WindowExtend
{
    public const int DIAMOND_RELIVE_COST = 30;
    public const int COUNT_DOWN_START = 5;
    public const string AD_SCENE = "scn_video_relive";
    public const float COUNT_DOWN_DELAY = 0.3f;

    private BattleModel? modelBattle;
    private GameManager? gameMgr;
    private int curCountDown;
    private int adClick;
    private UIBattleReliveFrame? frmRelive;
    private readonly EventCallback0 _onAd, _onDiamond;
    private bool _ended;

    public BattleReliveWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onAd = OnAdBtnClick;
        _onDiamond = OnDiamondBtnClick;
    }

    /// <summary>The countdown's value now shown.</summary>
    public int countDown => curCountDown;

    /// <summary>Offers the revive; when the window cannot open the battle is lost rather than left on a dead hero.</summary>
    public static void Offer()
    {
        if (WindowManager.Open(WindowId.BATTLE_RELIVE) == null) EventCenter.Broadcast(SelfEventType.RESULT, false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        modelBattle = BattleModel.inst;
        gameMgr = GameManager.GetInstance()!;
        curCountDown = COUNT_DOWN_START;
        frmRelive = contentPane as UIBattleReliveFrame;
        if (frmRelive is { } f)
        {
            f.btnDiamond.txtDiamond.text = string.Format(CultureInfo.InvariantCulture, "x{0}", DIAMOND_RELIVE_COST);
            f.txtReliveCount.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_RELIVE_COUNT, modelBattle.leftReviveTimes);
            int free = gameMgr.GetFreeReviveCount();
            f.btnAd.txtFreeCount.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_FREE_RELIVE_COUNT, free);
            f.btnAd.ctrlFree.selectedIndex = free > 0 ? 0 : 1;
            f.btnAd.onClick.Add(_onAd);
            f.btnDiamond.onClick.Add(_onDiamond);
        }
        TimeManager.Add(COUNT_DOWN_DELAY, StartCountDown, 1, this);
        AnalysticsUtil.CollectUIShowReviveEvent(ADTrader.inst.IsAvaiable(AD_SCENE));
    }

    /// <summary>The current value at once, then one lower every second; one second after 0 the revive is refused.</summary>
    private void StartCountDown()
    {
        int start = curCountDown;
        for (int d = 0; d <= start + 1; d++)
        {
            int step = d, v = start - d;
            TimeManager.Add(Math.Max(0.001f, step), () => OnCountDown(step, v), 1, this);
        }
    }

    private void OnCountDown(int step, int v)
    {
        if (step > 0) curCountDown--;
        if (v == -1)
        {
            OnReliveFail();
            return;
        }
        if (frmRelive == null) return;
        frmRelive.txtCountDown.text = v.ToString(CultureInfo.InvariantCulture);
        frmRelive.tlCountDown.Play();
    }

    internal void StopCountDown() => TimeManager.Remove(this);

    private void RelivePlayer()
    {
        var m = modelBattle ?? BattleModel.inst;
        m.leftReviveTimes -= 1;
        m.SaveBattleProgressInfo(true);
        BattleManager.inst?.hero?.GetComponent<MoveController>()?.Revive();
        if (gameMgr != null) gameMgr.IsBigSkill = false;
    }

    public void OnAdBtnClick()
    {
        if (_ended || gameMgr == null) return;
        if (gameMgr.GetFreeReviveCount() > 0)
        {
            SettingsStore.Batch(() =>
            {
                gameMgr.ChangeFreeReviveCount(-1);
                End(() =>
                {
                    RelivePlayer();
                    AnalysticsUtil.CollectUseMaterialEvent(AnalysticsUtil.USE_MATERIAL_TYPE.MATERIAL_USE_BATTLE_REVIVE, 208, 1, 0, 0);
                });
            });
            return;
        }
        bool available = ADTrader.inst.IsAvaiable(AD_SCENE);
        if (available) StopCountDown();
        AdLabor.PressVideoButton(AD_SCENE, ref adClick, OnVideoClose);
    }

    public void OnVideoClose(bool bReward)
    {
        if (_ended || isDisposed) return;
        if (!bReward)
        {
            StartCountDown();
            return;
        }
        End(() =>
        {
            RelivePlayer();
            AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_AD, 0, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_AD_REVIEW, 0);
        });
    }

    public void OnDiamondBtnClick()
    {
        if (_ended || gameMgr == null) return;
        if (gameMgr.GetDiamond() < DIAMOND_RELIVE_COST)
        {
            GameTool.ShowGameTip(GameText.DIAMOND_NOT_ENOUGH, GameTool.GameTipBgStyle.Light);
            return;
        }
        // The price and the used revive in one commit.
        SettingsStore.Batch(() =>
        {
            gameMgr.ChangeDiamond(-DIAMOND_RELIVE_COST, false, 0);
            End(() =>
            {
                RelivePlayer();
                AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, DIAMOND_RELIVE_COST,
                    AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_REVIEW, 0);
            });
        });
    }

    /// <summary>The close button or the end of the countdown: the battle is lost.</summary>
    public void OnReliveFail()
    {
        if (_ended) return;
        End(() => EventCenter.Broadcast(SelfEventType.RESULT, false));
    }

    public override void OnCloseBtnClick(EventContext context) => OnReliveFail();

    // One ending only: a revive and a loss never both happen, however the taps and timers fall.
    private void End(Action outcome)
    {
        _ended = true;
        StopCountDown();
        outcome();
        Close();
    }

    public override void Dispose()
    {
        frmRelive?.btnAd.onClick.Remove(_onAd);
        frmRelive?.btnDiamond.onClick.Remove(_onDiamond);
        TimeManager.Remove(this);
        frmRelive = null;
        modelBattle = null;
        base.Dispose();
    }
}
