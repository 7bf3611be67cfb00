/*
 * Keeps the main page's side buttons in step with the models: whether each is visible, whether it
 * calls for attention, and what the bar and season buttons show. AddAttentionListeners ties model
 * and message events to small handlers, which call the Refresh methods; these read the current
 * state afresh and ignore the event's payload. Most buttons pass their controller and two
 * transitions to SetAttention, while the season button switches a red dot and a halo instead.
 * RemoveAttentionListeners must undo the same subscriptions when the page goes.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The side buttons' attention states (controller page 1 with both looping transitions playing) and the bar
/// button's portal, red point and visit count, with the model events that refresh them.
/// </summary>
public partial class UIMainFrame
{
    public const string BarBtnEffect = "Perfabs/Obstacles/Effect/SpinPortalGold";
    public const string MatchTokenBtnEffect = "Perfabs/XEP_lpan01";

    /// <summary>Page 1 and both transitions looping while the button asks for attention; page 0 and still otherwise.</summary>
    public static void SetAttention(Controller ctrl, Transition a, Transition b, bool on)
    {
        ctrl.selectedIndex = on ? 1 : 0;
        foreach (var t in new[] { a, b })
        {
            // Checking playing first lets a refresh repeat without restarting a running loop from
            // its beginning.
            if (on && !t.playing) t.Play(-1, 0, null);
            else if (!on && t.playing) t.Stop();
        }
    }

    /// <summary>An idle claim is due and an advert could double it.</summary>
    public static bool IdleRewardCallsAttention() =>
        ADTrader.inst.IsAvaiable(MainInit.IdleRewardAdScene)
        && TimeRewardModel.inst.SecondsSinceLastReward >= TimeRewardDefine.REWARD_INTERVAL_MIN;

    /// <summary>Quiet only once today's free gift is taken and no first-purchase gift waits.</summary>
    public static bool DailyGiftCallsAttention()
    {
        var gifts = DailyGiftModel.inst;
        // With the free gift taken: no purchases available means quiet; purchases available and
        // the first-purchase gift not taken means attention. With the free gift not taken, the
        // other two flags do not matter.
        return !(gifts.getedDaityFreeGift && (!IAPCenter.inst.hasIAP || gifts.getedFirstPayGift));
    }

    private void RefreshTimeRewardBtn() =>
        SetAttention(btnTimeReward.ctrlReward, btnTimeReward.tTimeRewardBtn, btnTimeReward.tDot, IdleRewardCallsAttention());

    /// <summary>
    /// Shown from player level 5 until the last day's reward is drawn. It has no disposed check of
    /// its own; OnSignInChange makes it for events.
    /// </summary>
    private void RefreshSignInBtn()
    {
        var signIn = SignInModel.inst;
        btnSignIn.visible = Has(WindowId.SIGN_IN) && PlayerAccount.Current.GetPlayerLv() >= 5 && !signIn.HasDrawMaxDay();
        SetAttention(btnSignIn.ctrlSignIn, btnSignIn.tSignInBtn, btnSignIn.tDot, signIn.HasDrawSignInReward());
    }

    private void RefreshDailyGiftBtn()
    {
        // An event can still arrive after the page is disposed, when its children must not be
        // touched.
        if (isDisposed) return;
        btnDailyGift.visible = Has(WindowId.DAILY_GIFT);
        SetAttention(btnDailyGift.ctrlDailyReward, btnDailyGift.tDailyRewardBtn, btnDailyGift.tDot, DailyGiftCallsAttention());
    }

    /// <summary>Built once with the page: the portal, today's red point and the visits left.</summary>
    private void BuildBarBtn()
    {
        HomeEffects.Show(btnBar.effectHolder, BarBtnEffect, new Vector3(0, 0, 1000), new Vector3(45, 45, 45));
        int visits = BarModel.inst.barEnterCountToday;
        btnBar.imgRedPoint.visible = visits == 0;
        // Shows visits left, not visits made: with a daily limit of 3 and one visit used, the text
        // gets 2.
        btnBar.txtCount.SetVar("Count", (BarDefine.BAR_DAILY_ENTER_COUNT - visits).ToString(CultureInfo.InvariantCulture));
        btnBar.txtCount.FlushVars();
    }

    private void RefreshAchievementBtn()
    {
        if (isDisposed) return;
        btnAchievement.visible = Has(WindowId.ACHIEVEMENT_REWARD);
        // Needs a live GameManager; with none, this line throws.
        btnAchievement.ctrlMode.selectedIndex = GameManager.GetInstance()!.IsHeroMode() ? 1 : 0;
        SetAttention(btnAchievement.ctrlAchievement, btnAchievement.tAchievementRewardBtn, btnAchievement.tDot, AchievementRewardTool.GetCanReward());
    }

    /// <summary>
    /// Holds the halo once made, so later refreshes reuse it instead of adding another to the
    /// holder.
    /// </summary>
    private GoWrapper? _matchTokenEffect;
    private int _shownSeasonLevel, _shownSeasonCount;
    /// <summary>
    /// Null means the text was never made. The numbers alone cannot tell that, since they start at
    /// 0 and a real level or season of 0 would look already shown.
    /// </summary>
    private string? _shownLevelText, _shownSeasonText, _shownSeasonFormat;

    /// <summary>The season's level and number; the red dot and the halo while a reward can be drawn.</summary>
    private void RefreshMatchTokenBtn()
    {
        if (isDisposed) return;
        btnMatchToken.visible = Has(WindowId.MATCH_TOKEN);
        var season = MatchTokenModel.inst;
        int level = season.GetMatchTokenLevel(), count = season.GetMatchTokenCount();
        // Fetched on every refresh, because a changed format is how a language switch is noticed.
        var format = GameText._("第{0}赛季");
        // Every kill in a battle asks again: the words are made only when the level, the season or the language change.
        if (level != _shownSeasonLevel || _shownLevelText == null)
        {
            _shownSeasonLevel = level;
            _shownLevelText = level.ToString(CultureInfo.InvariantCulture);
        }
        // Compares the format by reference, which is cheap; an equal string in a new instance only
        // costs one more formatting.
        if (count != _shownSeasonCount || !ReferenceEquals(format, _shownSeasonFormat) || _shownSeasonText == null)
        {
            _shownSeasonCount = count;
            _shownSeasonFormat = format;
            _shownSeasonText = string.Format(CultureInfo.InvariantCulture, format, count);
        }
        btnMatchToken.matchLevelCom.lblLevel.text = _shownLevelText;
        btnMatchToken.lblMatchDesc.text = _shownSeasonText;
        bool drawable = season.HasDrawMatchTokenReward();
        btnMatchToken.imgRed.visible = drawable;
        // Made on the first refresh even when no reward can be drawn; the next line then hides the
        // holder with the effect in it.
        _matchTokenEffect ??= HomeEffects.Show(btnMatchToken.holder, MatchTokenBtnEffect, new Vector3(0, 0, 2000), new Vector3(290, 350, 290));
        btnMatchToken.holder.visible = drawable;
    }

    private void OnMatchTokenChange(object? _) => RefreshMatchTokenBtn();

    private void RefreshBarBtn()
    {
        // Needs the window and the feature's own link; IsBarOpen answers false until the bar
        // feature has set it.
        if (!isDisposed) btnBar.visible = Has(WindowId.ENTER_BAR_LOAD) && GuideTool.IsBarOpen();
    }

    /// <summary>
    /// Each line here needs its twin in RemoveAttentionListeners with the same event and handler.
    /// </summary>
    private void AddAttentionListeners()
    {
        var gifts = DailyGiftModel.inst;
        gifts.AddListener(DailyGiftEvent.RESET_DAILY_GIFT, OnDailyGiftChange);
        gifts.AddListener(DailyGiftEvent.GET_DAILY_FREE_GIFT, OnDailyGiftChange);
        gifts.AddListener(DailyGiftEvent.GET_FIRST_PAY_GIFT, OnDailyGiftChange);
        SignInModel.inst.AddListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnSignInChange);
        BarModel.inst.AddListener(BarEvent.BAR_ENTER_COUNT_TODAY_CHANGE, OnBarCountChange);
        // A purchase can change what DailyGiftCallsAttention reads, so the gift button is checked
        // again.
        Message.AddListener(MsgType.PROCESS_PURCHASE, OnDailyGiftChange);
        // The sign-in button depends on the player's level, so reaching level 5 makes it appear
        // without reopening the page.
        Message.AddListener(MsgType.PLAYER_LEVEL_CHANGE, OnSignInChange);
        var season = MatchTokenModel.inst;
        foreach (var e in SeasonEvents) season.AddListener(e, OnMatchTokenChange);
    }

    /// <summary>
    /// Used for both adding and removing, so an event added here is covered on both sides.
    /// </summary>
    private static readonly MatchTokenEvent[] SeasonEvents =
    [
        MatchTokenEvent.MATCH_TOKEN_PROCESS_CHANGE, MatchTokenEvent.BUY_MATCH_TOKEN, MatchTokenEvent.DRAW_MATCH_TOKEN_REWARD,
        MatchTokenEvent.DIAMOND_UNLOCK_NEXT_LEVEl,
    ];

    /// <summary>
    /// A subscription left behind would keep the page referenced by its model and go on calling it
    /// after disposal.
    /// </summary>
    private void RemoveAttentionListeners()
    {
        var gifts = DailyGiftModel.inst;
        gifts.RemoveListener(DailyGiftEvent.RESET_DAILY_GIFT, OnDailyGiftChange);
        gifts.RemoveListener(DailyGiftEvent.GET_DAILY_FREE_GIFT, OnDailyGiftChange);
        gifts.RemoveListener(DailyGiftEvent.GET_FIRST_PAY_GIFT, OnDailyGiftChange);
        SignInModel.inst.RemoveListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnSignInChange);
        BarModel.inst.RemoveListener(BarEvent.BAR_ENTER_COUNT_TODAY_CHANGE, OnBarCountChange);
        Message.RemoveListener(MsgType.PROCESS_PURCHASE, OnDailyGiftChange);
        Message.RemoveListener(MsgType.PLAYER_LEVEL_CHANGE, OnSignInChange);
        var season = MatchTokenModel.inst;
        foreach (var e in SeasonEvents) season.RemoveListener(e, OnMatchTokenChange);
    }

    private void OnDailyGiftChange(object? _) => RefreshDailyGiftBtn();

    private void OnSignInChange(object? _)
    {
        // Guards here because RefreshSignInBtn touches the button without checking.
        if (!isDisposed) RefreshSignInBtn();
    }

    private void OnBarCountChange(object? _) => RefreshBarBtn();
}
