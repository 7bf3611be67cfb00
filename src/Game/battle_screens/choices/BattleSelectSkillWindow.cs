using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The choice a battle offers for each level gained: three skills drawn by weight from the run's pools, one of
/// which the player takes. At battle level 1 of a section battle (not the player's first) the offer may be
/// changed: once for free with the season token, or again and again for diamonds or a rewarded video.
/// </summary>
public sealed partial class BattleSelectSkillWindow : BattleChoiceWindow
{
    public const int SKILL_COUNT = 3;
    public const int CHANGE_SKILL_COST_DIAMOND = 10;
    public const int BATTLE_LUCKY_STAR_WINDOW = 2;

    private SkillModel? _skillModel;
    private BattleModel? _battleModel;
    private readonly List<SkillData> _lstSelectSkill = new();
    private bool _selectedSkill;
    private int _recommandIdx;
    private bool _freeChanged;
    private int _adClick;
    private UIBattleSelectSkillFrame? _frmSelectSkill;

    private readonly Action<object?> _onBuyMatchToken;
    private readonly List<(GObject target, EventCallback0 callback)> _cardClicks = new();

    public BattleSelectSkillWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onBuyMatchToken = _ => RefreshChangeSkillState();
    }

    /// <summary>The offered skills, in card order.</summary>
    public IReadOnlyList<SkillData> offer => _lstSelectSkill;

    public int recommandIdx => _recommandIdx;

    /// <summary>The page of the change controls: 0 none, 1 video or diamonds, 2 used, 3 free.</summary>
    public int changePage => _frmSelectSkill?.ctrlChangeSkill.selectedIndex ?? 0;

    protected override void InitModel()
    {
        _skillModel = SkillModel.inst;
        _battleModel = BattleModel.inst;
        _lstSelectSkill.Clear();
        _selectedSkill = false;
        _recommandIdx = 0;
    }

    protected override void InitView()
    {
        _frmSelectSkill = contentPane as UIBattleSelectSkillFrame;
        var m = _battleModel!;
        if (_frmSelectSkill is { } f)
        {
            if (f.btnCostDiamond.GetChild("txtDiamond") is GTextField price) price.text = $"x{CHANGE_SKILL_COST_DIAMOND}";
            if (m.currBattleLv == 1)
            {
                f.txtTitle.text = GameText.BATTLE_SELECT_INIT_SKILL;
                f.txtSelectSkill.visible = false;
            }
            else f.txtTitle.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_LEVEL_UPGRADE, m.currBattleLv);
        }
        RefreshChangeSkillState();
        InitSkillData();
        if (_frmSelectSkill is not { } frm) return;
        frm.lstSkill.itemRenderer = RenderSkillItem;
        ShowCards();
        frm.tlOpen.SetHook("showSkill", ShowSkillInOrder);
        frm.tlOpen.Play();
        CloseWhenEmpty();
    }

    protected override void InitControl()
    {
        if (_frmSelectSkill is not { } f) return;
        OnClick(f.btnCostDiamond, OnDiamondChangeSkillClick);
        OnClick(f.btnVideoAd, OnVideoChangeSkillClick);
        OnClick(f.btnFreeChange, OnFreeChangeSkillClick);
        OnClick(f.btnBuyMatchToken, OnBuyMatchTokenBtnClick);
        // The season track says when the token arrives, bought here or granted any other way.
        MatchTokenModel.inst.AddListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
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
            BindCard(card, i);
        }
    }

    private void BindCard(UIPassiveSkillGrid card, int index)
    {
        foreach (var (target, callback) in _cardClicks.Where(c => c.target == card.frmSkillIcon || c.target == card.frmTipBtn).ToList())
        {
            target.onClick.Remove(callback);
            _cardClicks.Remove((target, callback));
        }
        EventCallback0 take = () => OnSkillItemClick(index), tip = () => OnSkillTipClick(index);
        card.frmSkillIcon.onClick.Add(take);
        card.frmTipBtn.onClick.Add(tip);
        _cardClicks.Add((card.frmSkillIcon, take));
        _cardClicks.Add((card.frmTipBtn, tip));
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
        if (_lstSelectSkill.Count == 0) TimeManager.CallLater(Close, this);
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
        if (disposed || !reward) return;
        RefreshSkill();
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_AD, 0, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_AD_SKILL_CHANGE);
    }

    // Cards appear one after another 0.07 s apart, on real time, while the battle waits behind the window.
    private void ShowSkillInOrder()
    {
        if (_frmSelectSkill is not { } f) return;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        var seq = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        for (int i = 0; i < f.lstSkill.numChildren; i++)
        {
            var card = (UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!;
            card.visible = false;
            seq.AppendInterval(0.07f);
            seq.AppendCallback(() => card.tlShow2.Play());
        }
    }

    // ---- taking a skill ----

    public void OnSkillItemClick(int index)
    {
        if (_selectedSkill || index < 0 || index >= _lstSelectSkill.Count || _battleModel is not { } m) return;
        _selectedSkill = true;
        BattleChoiceTool.PlayButtonSound();
        var skill = _lstSelectSkill[index];
        if (_frmSelectSkill?.lstSkill.GetChildAt(index) is UIPassiveSkillGrid card) card.tlPressDown.Play(Close);
        else TimeManager.CallLater(Close, this);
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

    protected override void OnDispose()
    {
        BattleTool.OnPlayerBattleLevelUpgrade();
        if (_battleModel is { } m) m.waitSelectSkillTimes--;
        BattleChoiceTool.SaveSectionProgress();
        foreach (var (target, callback) in _cardClicks) target.onClick.Remove(callback);
        _cardClicks.Clear();
        _frmSelectSkill?.tlOpen.SetHook("showSkill", null);
        MatchTokenModel.inst.RemoveListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
        _frmSelectSkill = null;
        _skillModel = null;
        _battleModel = null;
    }
}
