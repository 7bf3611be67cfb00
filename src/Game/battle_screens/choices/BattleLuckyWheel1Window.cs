/*
 * Draws a currency prize as the window opens and then only animates towards it, so the spin never
 * decides the outcome. InitModel builds the strip and rolls _awardIndex, InitView starts the slow
 * drift, and OnStartWheel replaces it with the spin, whose end leads through OnScrollEnd to
 * ShowFinalAward. From there WHEEL_PASS waits for the continue or triple button, while another
 * type pays at once and closes after the reveal. Every route pays through GiveReward.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The chief's prize strip: an endless strip of currency prizes drifts until the player presses start, spins
/// for 1.6 s and stops on a prize drawn beforehand. The prize goes to the battle's winnings; on a later map's
/// strip a rewarded video triples it.
/// </summary>
public sealed class BattleLuckyWheel1Window : BattleChoiceWindow
{
    public const string AWARD_SCROLL_MUSIC = "Sound/Roulette/酋长转盘_转动2";
    public const string AWARD_STOP_MUSIC = "Sound/Roulette/酋长转盘_选中2";
    public const float SPIN_SECONDS = 1.6f;

    private int sectionId;
    private readonly ChiefWheelType _wheelType = ChiefWheelType.WHEEL_ENTER;
    private List<ChiefWheelData> _awardList = new();
    /// <summary>
    /// A position in _awardList, not in the source table; -1 until InitModel has rolled. Drawn
    /// turns an index outside the list into null.
    /// </summary>
    private int _awardIndex = -1;
    private Tween? _slowScrollTweener;
    private int _adClick;
    private UIBattleLuckyWheel1Frame? _frmLuckyWheel;
    /// <summary>
    /// _spun admits one spin and _rewarded one payment; neither is ever reset, so both hold for the
    /// window's life.
    /// </summary>
    private bool _rewarded, _spun;

    public BattleLuckyWheel1Window(ChiefWheelType wheelType)
    {
        modal = true;
        fitType = FitScreen.Center;
        _wheelType = wheelType;
    }

    public IReadOnlyList<ChiefWheelData> strip => _awardList;
    public int awardIndex => _awardIndex;
    public int page => _frmLuckyWheel?.ctrlPage.selectedIndex ?? 0;

    protected override void InitModel()
    {
        sectionId = BattleChoiceTool.Section;
        _awardList = BuildStrip(ChiefWheelModel.inst.GetChiefWheelDatas(sectionId, (int)_wheelType));
        // Rolled after BuildStrip, because the index must refer to the reordered and padded strip
        // that the list shows and RestPosition measures.
        _awardIndex = _awardList.RollIndex(r => r.weight);
    }

    /// <summary>
    /// The strip: the rows largest prize first with a smallest one moved to the front; a strip of five rows or
    /// fewer is padded to six with weightless copies (taken backwards from the last row) after the first row.
    /// The table's own list is never changed.
    /// </summary>
    public static List<ChiefWheelData> BuildStrip(IReadOnlyList<ChiefWheelData>? rows)
    {
        // Counts 50, 30, 20 become 20, 50, 30 once the last is moved; the copies 30, 50, 20 then
        // go in after the first, giving 20, 30, 50, 20, 50, 30.
        var strip = rows == null ? new List<ChiefWheelData>() : rows.OrderByDescending(r => r.count).ToList();
        if (strip.Count == 0) return strip;
        var last = strip[^1];
        strip.RemoveAt(strip.Count - 1);
        strip.Insert(0, last);
        if (strip.Count > 5) return strip;
        var copies = new List<ChiefWheelData>();
        // The copies are collected apart so that strip.Count and the index keep to the real rows
        // during the loop. Adding strip.Count before the remainder wraps 0 back to the last row
        // instead of giving -1.
        for (int i = strip.Count - 1; strip.Count + copies.Count < 6; i = (i - 1 + strip.Count) % strip.Count)
        {
            var r = strip[i];
            // A new object is needed: setting weight 0 on r itself would take the real row out of
            // the draw.
            copies.Add(new ChiefWheelData { sectionId = r.sectionId, wheelType = r.wheelType, itemId = r.itemId, count = r.count, weight = 0 });
        }
        strip.InsertRange(1, copies);
        return strip;
    }

    private ChiefWheelData? Drawn => _awardIndex >= 0 && _awardIndex < _awardList.Count ? _awardList[_awardIndex] : null;

    protected override void InitView()
    {
        _frmLuckyWheel = contentPane as UIBattleLuckyWheel1Frame;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        // A strip with nothing to draw grants nothing and closes rather than hold the battle.
        if (Drawn == null)
        {
            Log.Warning($"@BattleLuckyWheel1Window section {sectionId} has no prize for {_wheelType}");
            TimeManager.CallLater(Close, this);
        }
        if (_frmLuckyWheel is not { } f) return;
        f.tlScaleIn.Play();
        if (Drawn is { } prize)
        {
            f.frmAward.InitView(prize);
            var currency = ItemTool.GetItemCurrencyType(prize.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            f.txtAddCurrency.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_WHEEL_CURRENCY_ADD, ItemTool.CurrencyString(currency), prize.count);
        }
        f.frmAward.visible = false;
        f.btnStart.tlFlash.Play(-1, 0, null);
        f.lstAward.itemRenderer = RenderAwardItem;
        f.lstAward.SetVirtualAndLoop();
        f.lstAward.numItems = _awardList.Count;
        SetScroll(-ItemHeight / 2);
        f.tlShowAward.SetHook("switchPage", () => SwitchPage(1));
        // The claim buttons answer only on page 2, which this hook sets during the WHEEL_PASS
        // reveal, so earlier clicks do nothing.
        f.tlShowAward2.SetHook("switchPage", () => SwitchPage(2));
        f.tlShowAward2.SetHook("showAdBtn", () => f.btnTripple.tlFlash.Play(-1, 0, null));
        StartSlowScroll();
    }

    private void SwitchPage(int page)
    {
        if (_frmLuckyWheel is not { } f) return;
        f.frmAward.visible = true;
        f.ctrlPage.selectedIndex = page;
        BattleChoiceTool.PlaySound(BattleChoiceTool.GET_REWARD_SOUND);
    }

    protected override void InitControl()
    {
        if (_frmLuckyWheel is not { } f) return;
        OnClick(f.btnStart, OnStartWheel);
        OnClick(f.btnContinue, OnContinueBtnClick);
        OnClick(f.btnTripple, OnMultiBtnClick);
    }

    private void RenderAwardItem(int index, GObject item)
    {
        if (index >= 0 && index < _awardList.Count && item is UILuckyWheel1AwardGrid grid) grid.frmAwardGrid.InitView(_awardList[index]);
    }

    // ---- the strip's motion ----

    private float ItemHeight => _frmLuckyWheel?.lstAward.itemSize.Y ?? 1;

    private float StripLength => ItemHeight * _awardList.Count;

    public float scroll => _frmLuckyWheel?.lstAward.scrollPane?.posY ?? 0;

    // The list's position is always the value modulo the strip's length, without animation.
    private void SetScroll(float value)
    {
        // An empty strip has length 0, and a float remainder by 0 is NaN, so it is skipped. The
        // remainder keeps its sign: -2250 on a strip of 600 gives -450.
        float l = StripLength;
        if (_frmLuckyWheel?.lstAward.scrollPane is { } pane && l > 0) pane.SetPosY(value % l, false);
    }

    private void StartSlowScroll()
    {
        if (_awardList.Count == 0 || _frmLuckyWheel == null) return;
        _slowScrollTweener?.Kill();
        // p runs on its own instead of reading the pane back, since SetScroll wraps the value at
        // each write. One loop moves exactly one strip length, so its restart shows the same rows;
        // six rows take 12 s, 2 s each.
        float p = scroll;
        _slowScrollTweener = Tweens.To(() => p, v => { p = v; SetScroll(v); }, p - StripLength, 2f * _awardList.Count)
            .SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true).SetTarget(this);
    }

    /// <summary>The rest position: the drawn row stands where row 0 stood when the window opened.</summary>
    public float RestPosition() => -3 * StripLength - ItemHeight * (_awardList.Count - _awardIndex + 0.5f);

    public void OnStartWheel()
    {
        if (_awardList.Count == 0 || Drawn == null || _spun || _frmLuckyWheel is not { } f) return;
        _spun = true;
        f.btnStart.tlFlash.Stop();
        f.btnStart.visible = false;
        // The drift must end first, as it would go on writing the scroll position during the spin.
        _slowScrollTweener?.Kill();
        _slowScrollTweener = null;
        BattleChoiceTool.PlaySound(AWARD_SCROLL_MUSIC);
        // The start is brought within one strip length, so the run to rest covers more than two
        // lengths however long the strip has drifted. With six rows of height 100 and index 2,
        // rest is -1800 - 450 = -2250, which on the 600 loop equals 150: two rows on from the
        // opening position of -50.
        float h = ItemHeight, s = scroll % StripLength, r = Rand.Range(0.1f, 0.2f), rest = RestPosition();
        float p = s;
        var seq = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        // With r = 0.15 and rows of 100 the strip overshoots by 15, comes back to 5 past, then
        // settles on rest; the three moves take 1.78 s.
        seq.Append(Tweens.To(() => p, v => { p = v; SetScroll(v); }, rest - h * r, SPIN_SECONDS).SetEase(Ease.Linear));
        seq.Append(Tweens.To(() => p, v => { p = v; SetScroll(v); }, rest - h * r + 2f / 3f * h * r, 0.1f).SetEase(Ease.Linear));
        seq.AppendCallback(() => BattleChoiceTool.PlaySound(AWARD_STOP_MUSIC));
        seq.Append(Tweens.To(() => p, v => { p = v; SetScroll(v); }, rest, 0.08f).SetEase(Ease.QuadIn));
        seq.OnComplete(OnScrollEnd);
    }

    private void OnScrollEnd() => TimeManager.Add(0.8f, ShowFinalAward, 1, this);

    private void ShowFinalAward()
    {
        if (_frmLuckyWheel is not { } f) return;
        if (_wheelType == ChiefWheelType.WHEEL_PASS)
        {
            f.tlShowAward2.Play();
            return;
        }
        // The prize is paid as the reveal starts; only the closing waits for the animation and a
        // further 1.2 s.
        f.tlShowAward.Play(() => TimeManager.Add(1.2f, OnProcessFinish, 1, this));
        GiveReward(false);
    }

    // ---- claiming ----

    public void OnContinueBtnClick()
    {
        if (_wheelType != ChiefWheelType.WHEEL_PASS || page != 2 || _rewarded) return;
        GiveReward(false);
        OnProcessFinish();
    }

    public void OnMultiBtnClick()
    {
        if (_wheelType != ChiefWheelType.WHEEL_PASS || page != 2 || _rewarded) return;
        AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_TONGGUAN, ref _adClick, OnMultiAwardVideoClose);
    }

    private void OnMultiAwardVideoClose(bool reward)
    {
        // The continue button may have paid and closed the window while the video was pending, so
        // the state is checked again here.
        if (disposed || _rewarded || _frmLuckyWheel is not { } f) return;
        if (reward)
        {
            ShowMultiAward();
            GiveReward(true);
            return;
        }
        // A video without a reward still pays the single prize.
        GiveReward(false);
        f.ctrlPage.selectedIndex = 1;
        TimeManager.Add(1.5f, OnProcessFinish, 1, this);
    }

    private void ShowMultiAward()
    {
        if (_frmLuckyWheel is not { } f) return;
        f.ctrlPage.selectedIndex = 1;
        f.btnTripple.tlFlash.Stop();
        if (Drawn is { } prize)
        {
            var currency = ItemTool.GetItemCurrencyType(prize.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // This sets only the text; GiveReward works out its own triple, so the factor must
            // stay the same in both places.
            f.txtAddCurrency.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_WHEEL_CURRENCY_ADD, ItemTool.CurrencyString(currency), prize.count * 3);
        }
        f.tlShowAward.Play(() => TimeManager.Add(1f, OnProcessFinish, 1, this));
        f.tlTrippleScale.Play(-1, 0, null);
    }

    /// <summary>Adds the drawn prize to the battle's winnings, once; a prize of another currency adds nothing.</summary>
    public void GiveReward(bool bMulti)
    {
        if (_rewarded || Drawn is not { } prize) return;
        // Marked before the count check, so a prize of zero also uses up the claim, and nothing is
        // broadcast for it.
        _rewarded = true;
        if (prize.count <= 0) return;
        int amount = bMulti ? prize.count * 3 : prize.count;
        var m = BattleModel.inst;
        switch (ItemTool.GetItemCurrencyType(prize.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            case CurrencyType.DIAMOND:
                m.getedDiamond += amount;
                AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, amount, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_CHIEF_WHEEL);
                break;
            case CurrencyType.COIN:
                m.getedCoin += amount;
                AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, amount, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_CHIEF_WHEEL);
                break;
        }
        EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
    }

    private void OnProcessFinish() => Close();

    protected override void OnDispose()
    {
        // These animations are reached through the view, so they must be stopped before
        // _frmLuckyWheel is cleared.
        if (_frmLuckyWheel is { } f)
        {
            f.tlTrippleScale.Stop();
            f.btnTripple.tlFlash.Stop();
        }
        _slowScrollTweener?.Kill();
        _slowScrollTweener = null;
        _frmLuckyWheel = null;
    }
}
