/*
 * Drives the home page from construction to disposal. ConstructFromResource draws the page in
 * InitView, then InitControl subscribes it; from there it changes through guide and section
 * messages, taps and a one-second timer that reruns RefreshSideButtons. The selection lives in
 * GameManager: a tap on the group toggle only writes it there, and OnSelectSectionGroupChange
 * redraws when the message arrives. The page remembers _shownGroupIsHero to tell whether the
 * island on show is current. What InitControl hooks up, DisposeControl undoes before the base is
 * disposed.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The home page: the island of the selected section with its name and progress, the start button, the section
/// group toggle, the side buttons of the features that exist and the guide finger of the start steps.
/// </summary>
public partial class UIMainFrame
{
    /// <summary>
    /// {0} is the section's zero-based position plus one, so position 0 loads Island1Frame;
    /// IslandEffect is numbered the same way.
    /// </summary>
    public const string IslandFrameUrl = "ui://Main/Island{0}Frame";
    public const string IslandEffect = "Perfabs/Main/Island{0}";
    public const string PageEffect = "Perfabs/Main/MainEffect2";

    private GuideModel? _modelGuide;
    /// <summary>
    /// Collects the handlers registered through Tap, so DisposeControl can drop them in one call.
    /// </summary>
    private readonly TapList _taps = new();

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        // Must be set before InitControl, whose null-conditional call would otherwise skip the
        // guide listener without a sign.
        _modelGuide = GuideModel.inst;
        InitView();
        InitControl();
    }

    public override void Dispose()
    {
        // A second call does nothing. DisposeControl has to run before _modelGuide is cleared,
        // because it needs the model to remove the listener.
        if (isDisposed) return;
        DisposeControl();
        _modelGuide = null;
        base.Dispose();
    }

    private void InitView()
    {
        imgBangs.SetSize(imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        HomeEffects.Show(mainEffect2Holder, PageEffect, new Vector3(0, 0, 2000), new Vector3(100, 100, 100));
        frmHero.holder.SetSize(frmHero.width, frmHero.height);
        frmHero.heroScale = new Vector3(140, 140, 140);
        RefreshSelectSection();
        ShowGroupToggle(GameManager.GetInstance()!.IsHeroMode());
        btnSelectSectionGroup.visible = GameManager.IsHeroModeOpen();
        BuildBarBtn();
        // Can open a window by itself: RefreshVampireGift pops its offer up when the period shows
        // it and no earlier pop-up is recorded.
        RefreshSideButtons();
        // A pending new-hero notice goes first and keeps the offers back for this build.
        if (SettingsStore.HasKey(NotifyHeroFunctionOnlineKey)) ShowHeroOnlineWindow();
        else ShowOfferPopups();
        // Runs once, shortly after the build, when RefreshSideButtons has settled which buttons
        // are visible, since RefreshGuide reads that. No owner is passed, unlike the timer in
        // InitControl, so a page disposed in between is caught by the isDisposed test in
        // RefreshGuide.
        TimeManager.Add(0.01f, RefreshGuide, 1);
    }

    private void InitControl()
    {
        // Keeps the countdowns moving and shows or hides buttons as their conditions change.
        // Passing the page as owner is what lets TimeManager.Remove(this) stop it.
        TimeManager.Add(1, RefreshSideButtons, -1, this);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        Message.AddListener(MsgType.SELECT_SECTION_CHANGE, OnSelectSectionChange);
        Message.AddListener(MsgType.SELECT_SECTION_GROUP_CHANGE, OnSelectSectionGroupChange);
        AddAttentionListeners();
        Tap(btnStart, OnStartBtnClick);
        Tap(islandHolder, _ => WindowManager.Open(WindowId.SECTION_SELECT));
        Tap(btnSelectSectionGroup, OnSelectSectionGroupClick);
        Tap(btnVampireGift, OnVampireGiftClick);
        Tap(btnPurchaseCool, OnPurchaseCoolClick);
        TapOpens(btnTimeReward, WindowId.TIME_REWARD);
        TapOpens(btnAchievement, WindowId.ACHIEVEMENT_REWARD);
        TapOpens(btnDailyGift, WindowId.DAILY_GIFT);
        TapOpens(btnMatchToken, WindowId.MATCH_TOKEN);
        TapOpens(btnSignIn, WindowId.SIGN_IN);
        Tap(btnBar, _ => BarTool.EnterBar());
        Tap(btnExpedition, _ => OnExpeditionBtnClick());
        Tap(btnSetting, _ => WindowManager.Open(WindowId.SETTING, true));
    }

    /// <summary>
    /// Mirrors InitControl: a listener added there needs its removal here with the same method, or
    /// its source would go on calling a disposed page.
    /// </summary>
    private void DisposeControl()
    {
        TimeManager.Remove(this);
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        Message.RemoveListener(MsgType.SELECT_SECTION_CHANGE, OnSelectSectionChange);
        Message.RemoveListener(MsgType.SELECT_SECTION_GROUP_CHANGE, OnSelectSectionGroupChange);
        RemoveAttentionListeners();
        _taps.RemoveAll();
    }

    private static void OnExpeditionBtnClick()
    {
        WindowManager.Open(WindowId.EXPEDITION);
        GuideTool.SetGuideComplete(GuideKey.GoToExpedition);
        var sources = AnalysticsUtil.Sources;
        AnalysticsUtil.CollectEnterExpeditionEvent(PlayerAccount.Current.GetPlayerLv(), sources.GetBestSectionId(heroMode: false),
            sources.GetBestSectionId(heroMode: true), HeroModel.inst.GetHeroUnlockNum());
    }

    private void Tap(GObject target, EventCallback1 handler) => _taps.Add(target, handler);

    private void TapOpens(GObject target, WindowId window) => Tap(target, _ => WindowManager.Open(window));

    /// <summary>The section the page shows: the selected position of the selected group.</summary>
    public static SectionData? SelectedSection(out int position)
    {
        var gm = GameManager.GetInstance()!;
        var group = gm.IsHeroMode() ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE;
        position = gm.IsHeroMode() ? gm.selectSectionIndexHeroMode : gm.selectSectionIndex;
        // A missing list, a negative index or one past the end gives null; position still carries
        // the raw index, which RefreshSelectSection logs.
        var list = gm.GetSectionDatasByGroup(group);
        return list != null && position >= 0 && position < list.Count ? list[position] : null;
    }

    /// <summary>
    /// Redraws the island, its texts and the start cost from SelectedSection. With no section it
    /// logs and leaves the page as it was. When both island and group are unchanged it returns
    /// early, so the texts are not rebuilt either.
    /// </summary>
    public void RefreshSelectSection()
    {
        var section = SelectedSection(out int position);
        if (section == null)
        {
            Log.Warning($"@UIMainFrame no section at the selected position {position}");
            return;
        }
        var url = string.Format(CultureInfo.InvariantCulture, IslandFrameUrl, position + 1);
        // The same island in the other group still gets that group's name and progress.
        if (islandHolder.url == url && _shownGroupIsHero == GameManager.GetInstance()!.IsHeroMode()) return;
        _shownGroupIsHero = GameManager.GetInstance()!.IsHeroMode();
        // The url goes first, since the component read next belongs to the island it loads.
        islandHolder.url = url;
        if (islandHolder.component is { } island && island.GetChild("effectHolder") is GGraph effectHolder)
            HomeEffects.Show(effectHolder, string.Format(CultureInfo.InvariantCulture, IslandEffect, position + 1),
                new Vector3(0, 0, 2000), new Vector3(100, 100, 100));
        txtCurrSection.text = $"{position + 1}.{section.sectionName_t}";
        txtCurrCheckPoint.text = CheckPointText(section, position);
        if (btnStart.GetChild("txtStartCost") is GTextField cost) cost.text = "x" + section.cosrPower.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The group the texts were last drawn for. Both groups use the same island urls, so the url
    /// alone cannot show that the group changed.
    /// </summary>
    private bool _shownGroupIsHero;

    /// <summary>"最高层数：passed/maps" on the section being played, "已通关" on an earlier one.</summary>
    public static string CheckPointText(SectionData section, int position)
    {
        var gm = GameManager.GetInstance()!;
        // The progress is that of the section's own group, so position must be an index into the
        // same group's list.
        var pass = gm.GetSectionPassInfo(section.sectionGroup);
        if (position != pass.currSectionIndex) return GameText.PASSED;
        return string.Format(CultureInfo.InvariantCulture, GameText.CURR_CHECK_POINT, pass.passMapCount, gm.GetSectionMapCount(section.section));
    }

    private void OnSelectSectionChange(object? _) => RefreshSelectSection();

    private void OnSelectSectionGroupChange(object? _)
    {
        ShowGroupToggle(GameManager.GetInstance()!.IsHeroMode());
        RefreshSelectSection();
        // Set before the achievement button is refreshed, so the model already holds the new
        // group. The guide comes last because the GoToHeroModeSection step points at a different
        // button in each group.
        AchievementRewardModel.inst.heroMode = GameManager.GetInstance()!.IsHeroMode();
        RefreshAchievementBtn();
        RefreshGuide();
    }

    private void ShowGroupToggle(bool hero)
    {
        btnSelectSectionGroup.ctrlIsHeroMode.selectedIndex = hero ? 1 : 0;
        if (btnSelectSectionGroup.GetChild("txtMode") is GTextField t) t.text = hero ? GameText.GROUP_HERO : GameText.GROUP_NORMAL;
    }

    /// <summary>
    /// Flips the group in GameManager; the redraw is left to OnSelectSectionGroupChange. Only a
    /// switch to hero mode goes on to the analytics below, and the saved flag limits that event to
    /// the first such switch.
    /// </summary>
    private void OnSelectSectionGroupClick(EventContext _)
    {
        var gm = GameManager.GetInstance()!;
        if (gm.selectSectionGroup != SectionGroup.NORMAL_MODE)
        {
            gm.selectSectionGroup = SectionGroup.NORMAL_MODE;
            return;
        }
        gm.selectSectionGroup = SectionGroup.HERO_MODE;
        if (SettingsStore.GetInt(HomeKeys.FIRST_CHANGE_HERO_MODE_GROUP, 0) != 0) return;
        var best = gm.GetBestSectionData(SectionGroup.NORMAL_MODE);
        AnalysticsUtil.CollectFirstChangeHeroModeSectionGroup(BattleModel.inst.enterBattleCount, best.section,
            ProgressLinks.Battle.GetSectionEnterCount(best.section), gm.GetPower());
        SettingsStore.SetInt(HomeKeys.FIRST_CHANGE_HERO_MODE_GROUP, 1);
    }

    /// <summary>Guide steps first, even when the entry is refused; then the entry's own checks.</summary>
    private void OnStartBtnClick(EventContext _)
    {
        var guide = GuideModel.inst;
        // The talent step is closed here once any talent level is held. It comes before
        // currGuideKey is read, so the next check sees whatever step is current after it.
        if (!guide.IsGuideComplete(GuideKey.TalentUpgrade) && TalentModel.inst.talentTotalLv > 0) GuideTool.SetGuideComplete(GuideKey.TalentUpgrade);
        if (guide.currGuideKey is GuideKey.EnterBattle or GuideKey.EnterBattle2 or GuideKey.EnterBattle3 or GuideKey.GoToHeroModeSection)
            GuideTool.SetGuideComplete(guide.currGuideKey);
        if (SelectedSection(out int _) is { } section) GameTool.TryEnterBattle(section);
    }

    private void OnGuideChange(object? _) => RefreshGuide();

    public void RefreshGuide()
    {
        if (isDisposed) return;
        // Picks the button the current step points at. For GoToHeroModeSection the finger first
        // sits on the group toggle and moves to the start button once hero mode is selected.
        GObject? target = GuideModel.inst.currGuideKey switch
        {
            GuideKey.EnterBattle or GuideKey.EnterBattle2 or GuideKey.EnterBattle3 => btnStart,
            GuideKey.GetMatchTokenReward => btnMatchToken,
            GuideKey.GetAchievementReward => btnAchievement,
            GuideKey.GoToBar => btnBar,
            GuideKey.GoToExpedition => btnExpedition,
            GuideKey.GoToHeroModeSection => GameManager.GetInstance()!.IsHeroMode() ? btnStart : btnSelectSectionGroup,
            _ => null,
        };
        // A step whose button is not on the page (its feature is not built) shows no finger.
        if (target is not { visible: true })
        {
            frmGuide.visible = false;
            return;
        }
        frmGuide.visible = true;
        // Centres the finger on the button: a button at x 100 and 200 wide with a finger 80 wide
        // gives 100 + 100 - 40 = 160.
        frmGuide.SetXY(target.x + target.width / 2 - frmGuide.width / 2, target.y + target.height / 2 - frmGuide.height / 2);
        // Stopped first so that the animation restarts from its beginning at the new place.
        frmGuide.StopAllTransition();
        frmGuide.tFingerAndLight.Play(-1, 0, null);
    }
}
