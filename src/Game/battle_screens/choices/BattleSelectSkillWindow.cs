using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The choice a battle offers for each level gained: three skills drawn by weight from the run's pools, one of
/// which the player takes. At battle level 1 of a section battle (not the player's first) the offer may be
/// changed: once for free with the season token, or again and again for diamonds or a rewarded video.
/// The battle keeps the window: each level-up fills the same cards again.
/// </summary>
[KeptForScene]
public sealed partial class BattleSelectSkillWindow : BattleChoiceWindow
{
    public const int SKILL_COUNT = 3;
    public const int CHANGE_SKILL_COST_DIAMOND = 10;
    public const int BATTLE_LUCKY_STAR_WINDOW = 2;

    private SkillModel? _skillModel;
    private BattleModel? _battleModel;
    private readonly List<SkillData> _lstSelectSkill = new(SKILL_COUNT); // room for a whole offer: a deal never grows it
    private bool _selectedSkill;
    private int _recommandIdx;
    private bool _freeChanged;
    private int _adClick;
    private UIBattleSelectSkillFrame? _frmSelectSkill;

    private readonly Action<object?> _onBuyMatchToken;
    private readonly EventCallback1 _onCardTake, _onCardTip;
    private readonly Action _close;
    private readonly PlayCompleteCallback _closeAfterPress;
    // Every card the list has made, with the call that starts its reveal; bound once, found again by place.
    private readonly List<(UIPassiveSkillGrid card, Action reveal)> _cards = new();
    private Sequence? _reveal;

    public BattleSelectSkillWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onBuyMatchToken = _ => RefreshChangeSkillState();
        _onCardTake = c => OnSkillItemClick(CardIndex(c));
        _onCardTip = c => OnSkillTipClick(CardIndex(c));
        _close = Close;
        _closeAfterPress = Close;
    }

    /// <summary>The offered skills, in card order.</summary>
    public IReadOnlyList<SkillData> offer => _lstSelectSkill;

    public int recommandIdx => _recommandIdx;

    /// <summary>The page of the change controls: 0 none, 1 video or diamonds, 2 used, 3 free.</summary>
    public int changePage => _frmSelectSkill?.ctrlChangeSkill.selectedIndex ?? 0;

    // Each opening starts as a new window would: no offer, no pick, no change used.
    protected override void InitModel()
    {
        _skillModel = SkillModel.inst;
        _battleModel = BattleModel.inst;
        _lstSelectSkill.Clear();
        _selectedSkill = false;
        _recommandIdx = 0;
        _freeChanged = false;
        _adClick = 0;
    }

    protected override void InitView()
    {
        var m = _battleModel!;
        if (_frmSelectSkill is { } f)
        {
            if (m.currBattleLv == 1)
            {
                f.txtTitle.text = GameText.BATTLE_SELECT_INIT_SKILL;
                f.txtSelectSkill.visible = false;
            }
            else
            {
                f.txtTitle.text = LevelTitle(m.currBattleLv);
                f.txtSelectSkill.visible = true;
            }
            f.frmSkillDesc.visible = false;
        }
        RefreshChangeSkillState();
        InitSkillData();
        if (_frmSelectSkill is not { } frm) return;
        ShowCards();
        frm.tlOpen.Play();
        CloseWhenEmpty();
        // The season track says when the token arrives, bought here or granted any other way.
        MatchTokenModel.inst.AddListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
    }

    // Once, when the screen is made.
    protected override void InitControl()
    {
        _frmSelectSkill = contentPane as UIBattleSelectSkillFrame;
        if (_frmSelectSkill is not { } f) return;
        if (f.btnCostDiamond.GetChild("txtDiamond") is GTextField price) price.text = $"x{CHANGE_SKILL_COST_DIAMOND}";
        // The list makes its cards now, with the screen, and keeps them for every offer.
        f.lstSkill.numItems = SKILL_COUNT;
        for (int i = 0; i < f.lstSkill.numChildren; i++) BindCard((UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!);
        f.lstSkill.numItems = 0;
        f.lstSkill.itemRenderer = RenderSkillItem;
        f.tlOpen.SetHook("showSkill", ShowSkillInOrder);
        // Every level-up title of the run, joined now rather than at the level-up that first shows it.
        if (BattleModel.inst is { } m)
            for (int lv = 2; lv <= Math.Min(m.battleLvMax, MaxReadyTitle); lv++) LevelTitle(lv);
        // The cards' reveal: made now with room for every card and stopped before it runs; each opening runs it again.
        _reveal = Tweens.Sequence();
        foreach (var (_, reveal) in _cards) _reveal.AppendInterval(0.07f).AppendCallback(reveal);
        _reveal.Kill();
        // Each opening listens to the season track: its list for that is made now.
        MatchTokenModel.inst.ReserveListeners(MatchTokenEvent.BUY_MATCH_TOKEN, TokenListenerRoom);
        OnClick(f.btnCostDiamond, OnDiamondChangeSkillClick);
        OnClick(f.btnVideoAd, OnVideoChangeSkillClick);
        OnClick(f.btnFreeChange, OnFreeChangeSkillClick);
        OnClick(f.btnBuyMatchToken, OnBuyMatchTokenBtnClick);
    }

    private const int TokenListenerRoom = 4;

    // The titles of the levels a battle reaches, made once each: a level-up shows one again in every battle.
    private static readonly Dictionary<int, string> LevelTitles = new();
    private const int MaxReadyTitle = 200;
    private static string? _titlesText;

    private static string LevelTitle(int level)
    {
        var format = GameText.BATTLE_LEVEL_UPGRADE;
        if (!ReferenceEquals(format, _titlesText))
        {
            LevelTitles.Clear(); // the language changed
            _titlesText = format;
        }
        if (!LevelTitles.TryGetValue(level, out var title))
            LevelTitles[level] = title = string.Format(CultureInfo.InvariantCulture, format, level);
        return title;
    }

    // The list holds the offer's cards, each hidden until the staggered reveal shows it.
    private void ShowCards()
    {
        if (_frmSelectSkill is not { } f) return;
        f.lstSkill.numItems = _lstSelectSkill.Count;
        for (int i = 0; i < f.lstSkill.numChildren; i++)
        {
            var card = (UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!;
            card.visible = false;
            BindCard(card);
        }
    }

    // A card's clicks find its place in the list when they come, so a card the list hands out again keeps its handlers.
    private void BindCard(UIPassiveSkillGrid card)
    {
        foreach (var (c, _) in _cards)
            if (ReferenceEquals(c, card)) return;
        card.frmSkillIcon.onClick.Add(_onCardTake);
        SkillCardTaps.Watch(card);
        card.frmTipBtn.onClick.Add(_onCardTip);
        _cards.Add((card, card.tlShow2.Play));
    }

    private int CardIndex(EventContext context)
    {
        if (_frmSelectSkill is not { } f) return -1;
        for (var o = context.sender as GObject; o != null; o = o.parent)
            if (o.parent == f.lstSkill) return f.lstSkill.GetChildIndex(o);
        return -1;
    }

    private Action RevealOf(UIPassiveSkillGrid card)
    {
        foreach (var (c, reveal) in _cards)
            if (ReferenceEquals(c, card)) return reveal;
        return card.tlShow2.Play;
    }

    private void RenderSkillItem(int index, GObject item)
    {
        if (index >= _lstSelectSkill.Count || item is not UIPassiveSkillGrid card) return;
        BattleChoiceTool.FillSkillCard(card, _lstSelectSkill[index]);
        card.frmSkillIcon.imgRecommand.visible = ShowRecommandIcon() && index == _recommandIdx;
    }

    // An offer that could draw no card closes at once, so the battle is never left waiting on it.
    private void CloseWhenEmpty()
    {
        if (_lstSelectSkill.Count == 0) TimeManager.CallLater(_close, this);
    }

    public void OnBuyMatchTokenBtnClick() => WindowManager.Open(WindowId.BUY_MATCH_TOKEN, BATTLE_LUCKY_STAR_WINDOW);

    public void RefreshChangeSkillState()
    {
        if (_frmSelectSkill is not { } f || _battleModel is not { } m) return;
        int page = 0;
        if (m.battleType == BattleType.SECTION_BATTLE && m.currBattleLv == 1 && !m.enterBattleFirstTime)
            page = _freeChanged ? 2 : UIMainTopBarFrame.hasBuyMatchToken() ? 3 : 1;
        f.ctrlChangeSkill.selectedIndex = page;
    }

    // ---- changing the offer ----

    private void RefreshSkill()
    {
        InitSkillData();
        if (_frmSelectSkill is not { } f) return;
        f.frmSkillDesc.visible = false;
        ShowCards();
        ShowSkillInOrder();
        CloseWhenEmpty();
    }

    public void OnFreeChangeSkillClick()
    {
        _freeChanged = true;
        RefreshSkill();
        RefreshChangeSkillState();
    }

    public void OnDiamondChangeSkillClick()
    {
        var gm = GameManager.GetInstance();
        if (gm == null || gm.GetDiamond() < CHANGE_SKILL_COST_DIAMOND)
        {
            GameTool.ShowGameTip(GameText.DIAMOND_NOT_ENOUGH, GameTool.GameTipBgStyle.Light);
            return;
        }
        gm.ChangeDiamond(-CHANGE_SKILL_COST_DIAMOND, false, 0);
        RefreshSkill();
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, CHANGE_SKILL_COST_DIAMOND, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_SKILL_CHANGE);
    }

    public void OnVideoChangeSkillClick() => AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_CHANGESKILL, ref _adClick, OnVideoFinish);

    private void OnVideoFinish(bool reward)
    {
        if (gone || !reward) return;
        RefreshSkill();
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_AD, 0, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_AD_SKILL_CHANGE);
    }

    // Cards appear one after another 0.07 s apart, on real time, while the battle waits behind the window.
    private void ShowSkillInOrder()
    {
        if (_frmSelectSkill is not { } f) return;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        // One timeline, run again for each reveal once the last one is over (a change of the offer while the cards
        // still come gets a timeline of its own, as the one under way goes on).
        var seq = (_reveal = _reveal is { isActive: false } done ? Tweens.Rerun(done) : Tweens.Sequence()).SetTarget(this).SetUpdate(true);
        for (int i = 0; i < f.lstSkill.numChildren; i++)
        {
            var card = (UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!;
            card.visible = false;
            seq.AppendInterval(0.07f);
            seq.AppendCallback(RevealOf(card));
        }
    }

    // ---- taking a skill ----

    public void OnSkillItemClick(int index)
    {
        if (_selectedSkill || index < 0 || index >= _lstSelectSkill.Count || _battleModel is not { } m) return;
        _selectedSkill = true;
        BattleChoiceTool.PlayButtonSound();
        var skill = _lstSelectSkill[index];
        if (_frmSelectSkill?.lstSkill.GetChildAt(index) is UIPassiveSkillGrid card) card.tlPressDown.Play(_closeAfterPress);
        else TimeManager.CallLater(_close, this);
        BattleChoiceTool.GrantSkill(skill.skillId, true, true);
        if (m.battleType == BattleType.SECTION_BATTLE)
            AnalysticsUtil.CollectSelectSkillEvent(skill.skillId, BattleChoiceTool.Section, BattleChoiceTool.SectionEnterCount);
    }

    public void OnSkillTipClick(int index)
    {
        if (index < 0 || index >= _lstSelectSkill.Count || _frmSelectSkill is not { } f) return;
        BattleChoiceTool.PlayButtonSound();
        if (f.lstSkill.GetChildAt(index) is UIPassiveSkillGrid card) card.frmTipBtn.tlPressdown.Play();
        var skill = _lstSelectSkill[index];
        var desc = f.frmSkillDesc;
        desc.txtTitle.text = skill.skillName_t;
        var stack = _skillModel?.GetSkillStackData(skill.skillId, (_battleModel?.GetSkillAcquireCount(skill.skillId) ?? 0) + 1);
        desc.txtDesc.text = stack != null && stack.skillDesc_t != "" ? stack.skillDesc_t : skill.skillDesc_t;
        if (index < desc.ctrlArrow.pageCount) desc.ctrlArrow.selectedIndex = index;
        desc.tlShow.Play();
    }

    protected override void OnLeave()
    {
        BattleTool.OnPlayerBattleLevelUpgrade();
        if (_battleModel is { } m) m.waitSelectSkillTimes--;
        BattleChoiceTool.SaveSectionProgress();
        MatchTokenModel.inst.RemoveListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
    }

    protected override void OnDispose()
    {
        foreach (var (card, _) in _cards)
        {
            card.frmSkillIcon.onClick.Remove(_onCardTake);
            SkillCardTaps.Unwatch(card);
            card.frmTipBtn.onClick.Remove(_onCardTip);
        }
        _cards.Clear();
        _frmSelectSkill?.tlOpen.SetHook("showSkill", null);
        _frmSelectSkill = null;
        _skillModel = null;
        _battleModel = null;
    }
}
