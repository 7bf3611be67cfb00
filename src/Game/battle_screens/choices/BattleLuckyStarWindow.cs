/*
 * Offers one skill drawn from the lucky-star pool and grants it at most once. For a window that is
 * not kept, the base class runs InitModel, which draws the skill, InitView, which shows it, and
 * then InitControl, which wires the buttons. The free and the video button both end in Take, which
 * grants, closes and reports. RefreshFreeState picks the offer shown, at opening and again when
 * the token event arrives.
 */
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The lucky star's gift: one skill drawn from the lucky-star pool, free for a holder of the season token and
/// otherwise for a rewarded video. The player may close it without taking the gift.
/// </summary>
public sealed class BattleLuckyStarWindow : BattleChoiceWindow
{
    private SkillModel? _modelSkill;
    private BattleModel? _modelBattle;
    private SkillData? _skillData;
    private BuffData? _buffData;
    private int _adClick;
    private UIBattleLuckyStarFrame? _frmBattleLuckyStar;
    private bool _taken;
    /// <summary>
    /// Kept in a field because OnDispose must hand RemoveListener the delegate that InitControl
    /// added; a second lambda written there would not equal it.
    /// </summary>
    private readonly Action<object?> _onBuyMatchToken;

    public BattleLuckyStarWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _onBuyMatchToken = _ => RefreshFreeState();
    }

    public SkillData? skill => _skillData;

    protected override void AfterInit()
    {
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        AnalysticsUtil.CollectUIShowBattleLuckyStarEvent(UIMainTopBarFrame.hasBuyMatchToken(),
            ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_LUCKY_STAR_SKILL));
    }

    protected override void InitModel()
    {
        _modelSkill = SkillModel.inst;
        _modelBattle = BattleModel.inst;
        // Only a skill the run can still take is offered.
        var pool = _modelBattle.lstLuckyStarSkill.Where(r => _modelBattle.CanGetSkill(r.skillId)).ToList();
        var row = BattleChoiceTool.Draw(pool);
        _skillData = row != null ? _modelSkill.GetSkillData(row.skillId) : null;
        var effects = _skillData != null ? _modelSkill.GetSkillEffectData(_skillData.effectId) : new List<SkillEffectData>();
        // Only the first effect is looked at, and its first value is read as a buff id only when
        // its type is BUFF. Otherwise _buffData is null and InitView shows the skill's name.
        _buffData = effects.Count > 0 && effects[0].skillEffectType == SkillEffectType.BUFF
            ? BuffModel.inst.GetBuffData((int)effects[0].skillEffectValue1) : null;
    }

    /// <summary>What the gift adds, as the screen shows it: the attribute's name, "+", the run's value times the buff's amount.</summary>
    public static string? EffectText(BuffData? buff, BattleModel m)
    {
        if (buff is not { buffType: BuffType.ADD_FIXED_ATTRIBUTE }) return null;
        (string name, float value)? shown = (AttributeType)(int)buff.buffValue1 switch
        {
            AttributeType.ATK_RATIO => (GameText.ATTRIBUTE_ATK, m.atk),
            AttributeType.SUPER_SKILL_RATIO => (GameText.ATTRIBUTE_SUPER_SKILL, m.superSkill),
            AttributeType.HP_RATIO => (GameText.ATTRIBUTE_HP, m.hp),
            _ => null,
        };
        // The cast drops the fraction: a run value of 150 and a buff amount of 0.25 make 37.5,
        // shown as +37 after the name.
        return shown is { } s ? s.name + "+" + ((int)(s.value * buff.buffValue2)).ToString(System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    protected override void InitView()
    {
        _frmBattleLuckyStar = contentPane as UIBattleLuckyStarFrame;
        // CallLater keeps Close from running inside the set-up, where AfterInit is still to come.
        if (_skillData == null) TimeManager.CallLater(Close, this);
        if (_frmBattleLuckyStar is not { } f) return;
        f.t0.Play();
        if (_skillData != null) f.imgSkillIcon.url = string.Format(UIPassiveSkillIconGrid.SKILL_ICON_PATH, _skillData.skillIconPath);
        if (EffectText(_buffData, _modelBattle!) is { } text) f.txtSkillEffect.text = text;
        else if (_skillData != null) f.txtSkillEffect.text = _skillData.skillName_t;
        RefreshFreeState();
    }

    protected override void InitControl()
    {
        if (_frmBattleLuckyStar is not { } f) return;
        OnClick(f.btnClose, Close);
        OnClick(f.btnAcceptWatchAd, OnAcceptWatchAdBtnClick);
        OnClick(f.btnAcceptFree, OnAcceptFreeBtnClick);
        OnClick(f.btnBuyMatchToken, () => WindowManager.Open(WindowId.BUY_MATCH_TOKEN, BattleSelectSkillWindow.BATTLE_LUCKY_STAR_WINDOW));
        // The season track says when the token arrives, bought here or granted any other way.
        MatchTokenModel.inst.AddListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
    }

    public void RefreshFreeState()
    {
        if (_frmBattleLuckyStar is { } f) f.ctrlFree.selectedIndex = UIMainTopBarFrame.hasBuyMatchToken() ? 1 : 0;
    }

    public void OnAcceptFreeBtnClick()
    {
        // The token is checked again at the click, since the page shown reflects only the last
        // refresh.
        if (!UIMainTopBarFrame.hasBuyMatchToken()) return;
        Take(true);
    }

    public void OnAcceptWatchAdBtnClick()
    {
        if (_taken) return;
        AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_LUCKY_STAR_SKILL, ref _adClick, reward =>
        {
            // The answer can come after the window has gone or after the gift was taken free;
            // disposed stops the first case and _taken in Take the second.
            if (reward && !disposed) Take(false);
        });
    }

    private void Take(bool free)
    {
        if (_taken || _skillData is not { } skill) return;
        // Set before the grant and the close, so a repeated click or a late video answer stops at
        // the guard above.
        _taken = true;
        BattleChoiceTool.GrantSkill(skill.skillId, true, true);
        Close();
        AnalysticsUtil.CollectAcceptBattleLuckyStarEvent(free);
    }

    protected override void OnDispose()
    {
        // Runs on disposal whether or not the gift was taken, so declining saves the progress too.
        BattleChoiceTool.SaveSectionProgress();
        MatchTokenModel.inst.RemoveListener(MatchTokenEvent.BUY_MATCH_TOKEN, _onBuyMatchToken);
        _frmBattleLuckyStar = null;
        _modelSkill = null;
        _modelBattle = null;
    }
}
