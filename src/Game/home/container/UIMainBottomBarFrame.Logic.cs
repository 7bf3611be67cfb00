/*
 * Runs the bottom bar from construction to disposal. ConstructFromResource fetches the models,
 * lays out the buttons and subscribes; after that, model events and a timer call the Refresh
 * methods, which recompute the marks. Taps and page-jump messages meet in OnBtnClick, which
 * updates activeBtnIdx before it broadcasts MENU. The _buttons array is indexed by the value of
 * BottomBarBtn, so the two must keep the same order.
 */
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The five page buttons: marks the page shown, refuses locked pages with a shake, keeps a mark on each button
/// and points the guide arrow at the button the current step needs. It only announces the page; the scene's
/// controller slides the pages.
/// </summary>
public partial class UIMainBottomBarFrame
{
    /// <summary>
    /// The last page accepted by OnBtnClick; a refused tap on a locked page leaves it unchanged.
    /// </summary>
    public BottomBarBtn activeBtnIdx { get; private set; } = BottomBarBtn.HOME;
    /// <summary>
    /// True once home has been shown during the current guide step; a guide change clears it. While
    /// it is true, the battle steps show no arrow, even if the player leaves home again.
    /// </summary>
    public bool bSwitchMain { get; private set; } = true;

    private GuideModel? _modelGuide;
    private EquipModel? _modelEquip;
    private TalentModel? _modelTalent;
    private AchievementRewardModel? _modelAchievement;
    private UIBottomBarBtn[] _buttons = [];
    private readonly TapList _taps = new();

    /// <summary>
    /// The order matters: InitControl subscribes through the model fields with "?.", so it would
    /// silently skip them if they were still null, and it adds taps for the buttons that InitView
    /// puts in _buttons.
    /// </summary>
    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        InitModel();
        InitView();
        InitControl();
    }

    public override void Dispose()
    {
        // A second call does nothing.
        if (isDisposed) return;
        // Must come before the model fields are cleared, or the "?." calls in it would skip
        // RemoveListener and leave the handlers attached.
        DisposeControl();
        _modelGuide = null;
        _modelEquip = null;
        _modelTalent = null;
        _modelAchievement = null;
        base.Dispose();
    }

    /// <summary>The button of a page, by its index.</summary>
    public UIBottomBarBtn? GetBtn(BottomBarBtn index) => (int)index is >= 0 and < 5 ? _buttons[(int)index] : null;

    private void InitModel()
    {
        _modelGuide = GuideModel.inst;
        _modelEquip = EquipModel.inst;
        _modelTalent = TalentModel.inst;
        _modelAchievement = AchievementRewardModel.inst;
    }

    private void InitView()
    {
        _buttons = [btnShop, btnChar, btnHome, btnTalent, btnActivity];
        btnShop.SetType(BottomBarBtn.SHOP);
        btnChar.SetType(BottomBarBtn.CHAR);
        btnHome.SetType(BottomBarBtn.HOME);
        btnTalent.SetType(BottomBarBtn.TALENT);
        // RefreshActivitySectionTip later changes only this button's mark, while RefreshTalentTip
        // sets the talent button's type again on each call.
        btnActivity.SetType(ActivitySectionModel.inst.isActivitySectionOpen ? BottomBarBtn.ACTIVITY : BottomBarBtn.LOCK);
        ActivateOnly(BottomBarBtn.HOME);
        activeBtnIdx = BottomBarBtn.HOME;
        bSwitchMain = true;
        RefreshEquipTip();
        RefreshTalentTip();
        RefreshActivitySectionTip();
        RefreshShopTip();
        TimeManager.Add(0.1f, RefreshBottomBtnGuide, 1, this);
    }

    private void InitControl()
    {
        // Polled on a timer because none of the events subscribed below reports a change in the
        // activity sections.
        TimeManager.Add(1, RefreshActivitySectionTip, -1, this);
        EventCenter.AddListener<bool>(SelfEventType.BOTTOM, ShowSelf);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnUpdateCoin);
        Message.AddListener(MsgType.GO_TO_CHAR_PAGE, OnGoToCharPage);
        Message.AddListener(MsgType.GO_TO_STORE, OnGoToStore);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        _modelEquip?.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelTalent?.AddListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
        _modelAchievement?.AddListener(AchievementRewardEvent.BLUE_KEY_COUNT_CHANGE, OnKeyCountChange);
        _modelAchievement?.AddListener(AchievementRewardEvent.PURPLE_KEY_COUNT_CHANGE, OnKeyCountChange);
        // Free chests and keys add up to one number on the shop button, so their events share a
        // handler.
        StoreModel.inst.AddListener(StoreEvent.CHEST_BLUE_FREE_STATE_CHANGE, OnKeyCountChange);
        StoreModel.inst.AddListener(StoreEvent.CHEST_PURPLE_FREE_STATE_CHANGE, OnKeyCountChange);
        // A theme gift going on sale (or its tip shown) changes the shop's dot too.
        StoreModel.inst.AddListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnKeyCountChange);
        for (int i = 0; i < _buttons.Length; i++)
        {
            // Copied inside the loop so that each lambda keeps its own page. Capturing i would
            // give every button the value 5 by the time it is tapped.
            var index = (BottomBarBtn)i;
            _taps.Add(_buttons[i], _ => OnBtnClick(index, true));
        }
    }

    /// <summary>
    /// Mirrors InitControl: a listener added there needs its removal here, with the same event and
    /// handler, or a disposed bar would still be called.
    /// </summary>
    private void DisposeControl()
    {
        TimeManager.Remove(this);
        EventCenter.RemoveListener<bool>(SelfEventType.BOTTOM, ShowSelf);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnUpdateCoin);
        Message.RemoveListener(MsgType.GO_TO_CHAR_PAGE, OnGoToCharPage);
        Message.RemoveListener(MsgType.GO_TO_STORE, OnGoToStore);
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelTalent?.RemoveListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
        _modelAchievement?.RemoveListener(AchievementRewardEvent.BLUE_KEY_COUNT_CHANGE, OnKeyCountChange);
        _modelAchievement?.RemoveListener(AchievementRewardEvent.PURPLE_KEY_COUNT_CHANGE, OnKeyCountChange);
        StoreModel.inst.RemoveListener(StoreEvent.CHEST_BLUE_FREE_STATE_CHANGE, OnKeyCountChange);
        StoreModel.inst.RemoveListener(StoreEvent.CHEST_PURPLE_FREE_STATE_CHANGE, OnKeyCountChange);
        StoreModel.inst.RemoveListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnKeyCountChange);
        _taps.RemoveAll();
    }

    /// <summary>
    /// Taps pass charClick true and page-jump messages pass false; only a tap brings the lock
    /// shake, the visit report and the purchase offers. Choosing the page already shown lays the
    /// bar out again and refreshes the arrow, but sends no MENU event.
    /// </summary>
    public void OnBtnClick(BottomBarBtn index, bool charClick)
    {
        if (IsLocked(index))
        {
            if (charClick && GetBtn(index) != null) PlayLockEffect(index);
            return;
        }
        ActivateOnly(index);
        if (index == BottomBarBtn.HOME) bSwitchMain = true;
        // Kept before the overwrite, because the steps below need to know whether the page
        // changed.
        var previous = activeBtnIdx;
        activeBtnIdx = index;
        if (index != previous && charClick)
        {
            CollectClickEvent(index);
            OfferOnPageChange();
        }
        // Runs after ActivateOnly and the new activeBtnIdx, since the arrow is placed from the
        // buttons' current positions and hidden on the page it points to.
        RefreshBottomBtnGuide();
        if (index == previous) return;
        EventCenter.Broadcast(SelfEventType.MENU, (int)index);
        if (index == BottomBarBtn.SHOP) AnalysticsUtil.CollectUIShowShopPageEvent();
    }

    // The gold offer, else the equipment offer; each only once its window exists, since showing one starts its cool-down.
    private static void OfferOnPageChange()
    {
        if (WindowManager.IsRegistered(WindowId.PURCHASE_WINDOW_GOLD) && PurchaseWindowTool.ShowPurchaseGoldWindow()) return;
        if (WindowManager.IsRegistered(WindowId.PURCHASE_WINDOW_EQUIP)) PurchaseWindowTool.ShowPurchaseEquipWindow();
    }

    /// <summary>
    /// An index without a button, such as LOCK, counts as locked, so OnBtnClick refuses it.
    /// </summary>
    public bool IsLocked(BottomBarBtn index) => GetBtn(index)?.IsLocked() ?? true;

    /// <summary>The locked button shakes, and a line says what opens it.</summary>
    public void PlayLockEffect(BottomBarBtn index)
    {
        GetBtn(index)?.tlShakingLock.Play();
        string? when = index switch
        {
            BottomBarBtn.TALENT => GameText.BOTTOM_TALENT_LOCKED,
            BottomBarBtn.ACTIVITY => string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.BOTTOM_ACTIVITY_LOCKED,
                ActivitySectionModel.OpeningSection),
            _ => null,
        };
        // Other pages have no line of text and only shake.
        if (when != null) GameTool.ShowGameTip(when, GameTool.GameTipBgStyle.Light);
    }

    public void ShowSelf(bool isShow) => visible = isShow;

    // One selected and four normal buttons fill the width, left to right in page-index order.
    private void ActivateOnly(BottomBarBtn index)
    {
        // With a width of 1080 and HOME selected, the buttons start at 0, 185, 370, 710 and 895,
        // and the last ends at 1080.
        float x = 0;
        for (int i = 0; i < _buttons.Length; i++)
        {
            // Sets the width that the running x adds below, so it must come first.
            _buttons[i].ActiveBtn(i == (int)index);
            _buttons[i].x = x;
            x += _buttons[i].width;
        }
    }

    /// <summary>
    /// Passes false, so a jump to a locked page is dropped without a shake or message.
    /// </summary>
    private void OnGoToCharPage(object? _) => OnBtnClick(BottomBarBtn.CHAR, false);

    private void OnGoToStore(object? _) => OnBtnClick(BottomBarBtn.SHOP, false);

    private void OnGuideChange(object? _)
    {
        // A new step may need the arrow to home again; if home is already showing, a battle step
        // sets the flag straight back to true.
        bSwitchMain = false;
        RefreshBottomBtnGuide();
    }

    private void OnEquipInfoUpdate(object? _) => RefreshEquipTip();

    private void OnTalentInfoUpdate(object? _) => RefreshTalentTip();

    /// <summary>
    /// Talent marks depend on whether the player can pay for the next level, so a coin change can
    /// alter them.
    /// </summary>
    private void OnUpdateCoin(bool _) => RefreshTalentTip();

    private void OnKeyCountChange(object? _) => RefreshShopTip();
}
