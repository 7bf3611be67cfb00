/*
 * Draws one of eight prizes as the window opens, then runs a light round the cells to show a
 * result already fixed. InitModel copies and shuffles the table and rolls _awardIndex, and
 * InitView fills the cells in that order. WHEEL_1 spins on the first press, while WHEEL_2 asks for
 * a rewarded video before OnStartWheel. The spin plays LightSteps as one sequence, ShowFinalAward
 * then pays through GiveReward, and OnProcessFinish closes the window, with WHEEL_2 following
 * WHEEL_1 when OffersSecondWheel allows it.
 */
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The boss prize wheel: eight prize cells round a board and a light that runs round them and stops on a prize
/// drawn beforehand. Coins and diamonds go to the battle's winnings; a skill prize is granted at once.
/// </summary>
public sealed class BattleLuckyWheel2Window : BattleChoiceWindow
{
    public const int AWARD_COUNT = 8;
    public const string AWARD_SCROLL_MUSIC = "Sound/Roulette/转盘整体3";
    public const string AWARD_STOP_MUSIC = "Sound/Roulette/转盘-奖励";
    public const float EVEN_RUN_SECONDS = 1.6f;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage of the total: 800 coins hold 25,
    /// and the three skills together 30. Changing one weight shifts the share of the others.
    /// </summary>
    public static readonly IReadOnlyList<LuckyWheelAwardInfo> AWARD_LIST_1 =
    [
        Coins(500, 5), Coins(800, 25), Coins(1000, 25), Coins(1500, 10), Coins(2000, 5), Skill(1031, 10), Skill(1033, 10), Skill(1037, 10),
    ];

    /// <summary>
    /// These weights also total 100, with 35 on diamonds and 65 on coins.
    /// </summary>
    public static readonly IReadOnlyList<LuckyWheelAwardInfo> AWARD_LIST_2 =
    [
        Diamonds(5, 5), Diamonds(10, 14), Diamonds(15, 8), Diamonds(20, 8), Coins(500, 8), Coins(1000, 25), Coins(1500, 25), Coins(2000, 7),
    ];

    private static LuckyWheelAwardInfo Coins(int n, int w) => new() { currencyType = CurrencyType.COIN, currencyCount = n, weight = w };
    private static LuckyWheelAwardInfo Diamonds(int n, int w) => new() { currencyType = CurrencyType.DIAMOND, currencyCount = n, weight = w };
    /// <summary>
    /// currencyCount is left unset. GiveReward and InitView test currencyCount &gt; 0 before they
    /// look at skillId, so the COIN type has no effect on a skill prize.
    /// </summary>
    private static LuckyWheelAwardInfo Skill(int id, int w) => new() { currencyType = CurrencyType.COIN, skillId = id, weight = w };

    private readonly LuckyWheel2Type _wheelType = LuckyWheel2Type.WHEEL_1;
    private List<LuckyWheelAwardInfo> _awardList = new();
    private int _awardIndex = -1;
    private int _adClick;
    private UIBattleLuckyWheel2Frame? _frmLuckyWheel;
    private readonly List<UILuckyWheel2AwardGrid> _lstAwardGrid = new();
    private bool _spun, _rewarded;
    /// <summary>
    /// Held in a field so that the timer added in InitView can be named again for removal in
    /// OnStartWheel.
    /// </summary>
    private readonly Action _showCloseBtn;

    public BattleLuckyWheel2Window(LuckyWheel2Type wheelType)
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _wheelType = wheelType;
        _showCloseBtn = ShowCloseBtn;
    }

    public IReadOnlyList<LuckyWheelAwardInfo> awards => _awardList;
    public int awardIndex => _awardIndex;
    public LuckyWheel2Type wheelType => _wheelType;

    /// <summary>The steps of the light's run: which cell flashes, at what speed, and the wait after it.</summary>
    public readonly record struct LightStep(int cell, float flashScale, float wait, bool stop);

    protected override void AfterInit()
    {
        if (_wheelType == LuckyWheel2Type.WHEEL_2)
            AnalysticsUtil.CollectUIShowBossWheelEvent(ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_BOSSREWARD));
    }

    protected override void InitModel()
    {
        var table = _wheelType == LuckyWheel2Type.WHEEL_2 ? AWARD_LIST_2 : AWARD_LIST_1;
        // The wheel holds its table's prizes as they are; a skill the run can no longer take is refused when granted.
        _awardList = table.Select(a => new LuckyWheelAwardInfo { currencyType = a.currencyType, currencyCount = a.currencyCount, skillId = a.skillId, weight = a.weight })
            .ToList();
        // The shuffle works on the copies made above, because the static tables are shared by all
        // windows of this class. The roll comes after it, since the index must name the cell where
        // the prize now lies.
        _awardList.Shuffle();
        _awardIndex = _awardList.RollIndex(a => a.weight);
    }

    private LuckyWheelAwardInfo? Drawn => _awardIndex >= 0 && _awardIndex < _awardList.Count ? _awardList[_awardIndex] : null;

    protected override void InitView()
    {
        _frmLuckyWheel = contentPane as UIBattleLuckyWheel2Frame;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        if (_frmLuckyWheel is not { } f) return;
        if (_wheelType == LuckyWheel2Type.WHEEL_2)
        {
            f.ctrlPage.selectedIndex = 1;
            f.frmWheel.ctrlPage.selectedIndex = 1;
            f.btnStart.ctrlType.selectedIndex = 1;
            // Only WHEEL_2 gets this timer: its close button appears after 2 s unless the light is
            // already running.
            TimeManager.Add(2f, _showCloseBtn, 1, this);
        }
        else f.ctrlPage.selectedIndex = 0;
        f.tlScaleIn.Play();
        f.btnStart.tlFlash.Play(-1, 0, null);
        if (Drawn is { } prize)
        {
            f.frmAward.InitView(prize);
            // A skill prize has no count, so its name is shown instead; if no skill data is found
            // the text is empty.
            f.txtAddCurrency.text = prize.currencyCount > 0
                ? string.Format(GameText.BATTLE_WHEEL_CURRENCY_ADD, ItemTool.CurrencyString(prize.currencyType), prize.currencyCount)
                : prize.skillId != 0 ? SkillModel.inst.GetSkillData(prize.skillId)?.skillName_t ?? "" : "";
        }
        f.frmAward.visible = false;
        var w = f.frmWheel;
        // Cell i shows prize i, so one index serves the prize list, this list and the cell numbers
        // from LightSteps.
        _lstAwardGrid.AddRange([w.frmAward0, w.frmAward1, w.frmAward2, w.frmAward3, w.frmAward4, w.frmAward5, w.frmAward6, w.frmAward7]);
        for (int i = 0; i < _lstAwardGrid.Count && i < _awardList.Count; i++) _lstAwardGrid[i].frmAwardGrid.InitView(_awardList[i]);
        f.tlShowAward.SetHook("switchPage", () =>
        {
            f.ctrlPage.selectedIndex = 2;
            f.frmAward.visible = true;
            BattleChoiceTool.PlaySound(BattleChoiceTool.GET_REWARD_SOUND);
        });
        if (Drawn == null) TimeManager.CallLater(Close, this);
    }

    protected override void InitControl()
    {
        if (_frmLuckyWheel is not { } f) return;
        OnClick(f.btnStart, OnStartBtnClick);
        OnClick(f.btnClose, OnBackGameClick);
    }

    private void ShowCloseBtn()
    {
        if (_frmLuckyWheel is { } f && !_spun) f.btnClose.visible = true;
    }

    public void OnStartBtnClick()
    {
        if (_spun) return;
        if (_wheelType == LuckyWheel2Type.WHEEL_1) OnStartWheel();
        else OnAdBtnClick();
    }

    public void OnBackGameClick()
    {
        // Once the light runs, the window can no longer be left by this button; it closes through
        // OnProcessFinish after the prize is paid.
        if (_spun) return;
        Close();
    }

    private void OnAdBtnClick() => AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_BOSSREWARD, ref _adClick, OnVideoClose);

    private void OnVideoClose(bool reward)
    {
        // The video can end after the window is disposed. Without a reward the window closes and
        // the wheel does not spin.
        if (disposed) return;
        if (reward) OnStartWheel();
        else Close();
    }

    /// <summary>
    /// The light's run for a drawn cell: five accelerating steps over cells 0 to 4, an even run of c + 33 cells
    /// in 1.6 s, three slowing steps and the stop on the drawn cell (c = drawn − 1, remainder with its sign).
    /// </summary>
    public static List<LightStep> LightSteps(int awardIndex)
    {
        var steps = new List<LightStep>();
        float[] scales = [0.55f, 0.65f, 0.8f, 1f, 1.1f], waits = [0.4f, 0.3f, 0.28f, 0.2f, 0.15f];
        // The light starts at cell 0 whatever the prize, and the even run picks up at 5, so no
        // cell is skipped.
        for (int i = 0; i < 5; i++) steps.Add(new(i, scales[i], waits[i], false));
        // For drawn cell 3, c is 2 and e is 39: steps 5 to 39 are 35 even steps of 1.6 / 34 s,
        // about 1.65 s together. Cells 0, 1 and 2 then slow the light, and the stop falls on 43 %
        // 8 = 3. For cells 0 to 7, e + 4 equals awardIndex + 40, which is five whole rounds more
        // than the drawn cell. Cell 0 gives c = -1, e = 36 and a stop at 40 % 8 = 0.
        int c = (awardIndex - 1) % AWARD_COUNT, e = c + 37;
        for (int i = 5; i <= e; i++) steps.Add(new(i % AWARD_COUNT, 1.2f, EVEN_RUN_SECONDS / (c + 32), false));
        float[] slowScales = [0.8f, 0.6f, 0.4f], slowWaits = [0.25f, 0.4f, 0.55f];
        for (int k = 0; k < 3; k++) steps.Add(new((e + 1 + k) % AWARD_COUNT, slowScales[k], slowWaits[k], false));
        steps.Add(new((e + 4) % AWARD_COUNT, 1.8f, 0.6f, true));
        return steps;
    }

    public void OnStartWheel()
    {
        if (_spun || Drawn == null || _frmLuckyWheel is not { } f) return;
        _spun = true;
        TimeManager.Remove(_showCloseBtn, true);
        f.btnStart.tlFlash.Stop();
        f.btnStart.visible = false;
        f.btnClose.visible = false;
        BattleChoiceTool.PlaySound(AWARD_SCROLL_MUSIC);
        var seq = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        foreach (var step in LightSteps(_awardIndex))
        {
            // Declared inside the loop so that each callback keeps its own cell. A callback starts
            // the flash, and the interval after it holds back the next step.
            var cell = _lstAwardGrid[step.cell];
            if (step.stop)
                seq.AppendCallback(() =>
                {
                    cell.tlSelectFlash.timeScale = step.flashScale;
                    cell.tlSelectFlash.Play(4, 0, null);
                });
            else
                seq.AppendCallback(() =>
                {
                    cell.tlFlash.timeScale = step.flashScale;
                    cell.tlFlash.Play();
                });
            seq.AppendInterval(step.wait);
        }
        // The same cell as the stop step, since LightSteps ends on _awardIndex.
        var drawn = _lstAwardGrid[_awardIndex];
        seq.AppendCallback(() =>
        {
            BattleChoiceTool.PlaySound(AWARD_STOP_MUSIC);
            drawn.tlScale.Play(ShowFinalAward);
        });
    }

    private void ShowFinalAward()
    {
        if (_frmLuckyWheel is not { } f) return;
        // Paying does not wait for the reveal; only OnProcessFinish does, with 1.2 s more.
        f.tlShowAward.Play(() => TimeManager.Add(1.2f, OnProcessFinish, 1, this));
        GiveReward();
    }

    /// <summary>Grants the drawn prize, once.</summary>
    public void GiveReward()
    {
        if (_rewarded || Drawn is not { } prize) return;
        _rewarded = true;
        var m = BattleModel.inst;
        if (prize.currencyCount > 0)
        {
            if (prize.currencyType == CurrencyType.DIAMOND)
            {
                m.getedDiamond += prize.currencyCount;
                AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, prize.currencyCount, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_BOSS_WHEEL);
            }
            else if (prize.currencyType == CurrencyType.COIN)
            {
                m.getedCoin += prize.currencyCount;
                AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, prize.currencyCount, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_BOSS_WHEEL);
            }
            // Sent after the totals change, so a listener that reads them gets the new sums.
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
        }
        else if (prize.skillId != 0) BattleChoiceTool.GrantSkill(prize.skillId, true, true);
    }

    /// <summary>Whether the advert wheel follows the free one: not in section 1 while it has been entered fewer than 3 times.</summary>
    public static bool OffersSecondWheel() => !(BattleChoiceTool.Section == 1 && BattleModel.inst.GetSectionEnterCount(1) < 3);

    private void OnProcessFinish()
    {
        // WHEEL_2 ends the chain here, so at most one further wheel follows the free one.
        if (_wheelType == LuckyWheel2Type.WHEEL_2 || _frmLuckyWheel is not { } f)
        {
            Close();
            return;
        }
        f.tlScaleOut.Play(() =>
        {
            // The free wheel closes before the next window of the same class is opened.
            Close();
            if (OffersSecondWheel()) WindowManager.Open(WindowId.BATTLE_LUCKY_WHEEL2, LuckyWheel2Type.WHEEL_2);
        });
    }

    protected override void OnDispose()
    {
        _frmLuckyWheel?.btnStart.tlFlash.Stop();
        _frmLuckyWheel = null;
        _lstAwardGrid.Clear();
        // An empty list makes Drawn null, so a later call to GiveReward or OnStartWheel grants
        // nothing.
        _awardList = new();
    }
}
