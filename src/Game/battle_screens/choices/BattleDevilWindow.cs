using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The devil's bargain: one skill from the devil pools for a fifth of the hero's maximum hit points (three
/// tenths when the skill adds a revive). The player may decline.
/// </summary>
public sealed class BattleDevilWindow : BattleChoiceWindow
{
    public const string DEVIL_PATH = "Perfabs/Obstacles/Universal/Demon_1";
    public const string LOSS_SKILL_ICON = "devil_heart";

    /// <summary>Our figures are built in metres, so this scale fits the devil into its holder.</summary>
    public const float DEVIL_SCALE = 200;

    private BattleModel? _modelBattle;
    private SkillData? _skillData;
    private int _lossMaxHp;
    private int _maxHp;
    private float _reduceHpRatio = 0.2f;
    private UIBattleDevilFrame? _frmDevil;
    private FigureStage? _figure;
    private bool _accepted;

    public BattleDevilWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    public SkillData? skill => _skillData;
    public float reduceHpRatio => _reduceHpRatio;

    protected override void InitModel()
    {
        _modelBattle = BattleModel.inst;
        var pool = _modelBattle.lstPriorityDevilSkill.Count > 0 ? _modelBattle.lstPriorityDevilSkill : _modelBattle.lstDevilSkill;
        // Only a skill the run can still take is bargained for, so the price is never paid for nothing.
        var row = BattleChoiceTool.Draw(pool.Where(r => _modelBattle.CanGetSkill(r.skillId)).ToList());
        _skillData = row != null ? SkillModel.inst.GetSkillData(row.skillId) : null;
        _reduceHpRatio = _skillData != null && SkillModel.inst.GetSkillEffectData(_skillData.effectId)
            .Exists(e => e.skillEffectType == SkillEffectType.ADD_EXTRA_REVIVE_COUNT) ? 0.3f : 0.2f;
        _maxHp = (int)BattleTool.GetHeroFinalHp();
        _lossMaxHp = (int)(_reduceHpRatio * _maxHp);
    }

    protected override void InitView()
    {
        _frmDevil = contentPane as UIBattleDevilFrame;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        // Nothing to offer: no bargain is shown and the battle goes on.
        if (_skillData == null) TimeManager.CallLater(Close, this);
        if (_frmDevil is not { } f) return;
        f.tlScaleIn.Play();
        _figure = BattleChoiceTool.ShowCharacter(f.devilHolder, DEVIL_PATH, DEVIL_SCALE, this);
        f.txtCurMaxHp.SetVar("maxhp", _maxHp.ToString(CultureInfo.InvariantCulture)).SetVar("maxhp2", (_maxHp - _lossMaxHp).ToString(CultureInfo.InvariantCulture)).FlushVars();
        f.txtLossMaxHp.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_DEVIL_LOSS_MAX_HP, _lossMaxHp);
        f.txtLossHpRate.text = $"-{(int)MathF.Round(_reduceHpRatio * 100)}%";
        f.frmLossSkill.txtSkillName.text = GameText.BATTLE_DEVIL_LOSS_MAX_HP_SKILL;
        f.frmLossSkill.frmSkillIcon.imgIcon.url = string.Format(CultureInfo.InvariantCulture, UIPassiveSkillIconGrid.SKILL_ICON_PATH, LOSS_SKILL_ICON);
        f.frmLossSkill.frmSkillIcon.txtSkillCount.visible = false;
        f.frmLossSkill.frmSkillIcon.imgRecommand.visible = false;
        if (_skillData != null)
        {
            BattleChoiceTool.FillSkillCard(f.frmSkill, _skillData);
            AnalysticsUtil.CollectDevilSkillListEvent(_skillData.skillId);
        }
    }

    protected override void InitControl()
    {
        if (_frmDevil is not { } f) return;
        OnClick(f.btnOK, OnOKClick);
        OnClick(f.btnCancel, OnCancelClick);
    }

    /// <summary>Accepting pays the cut, then takes the skill; a skill the run could not take costs nothing.</summary>
    public void OnOKClick()
    {
        if (_accepted || _skillData is not { } skill || _modelBattle is not { } m || !m.CanGetSkill(skill.skillId)) return;
        _accepted = true;
        if (_frmDevil is { } f) f.btnOK.touchable = false;
        m.lstReduceHpRatio.Add(_reduceHpRatio);
        BattleChoiceTool.Hero?.ChangeBloodMaxValue();
        BattleChoiceTool.GrantSkill(skill.skillId, true, true);
        AnalysticsUtil.CollectSelectDevilSkillEvent(skill.skillId, BattleChoiceTool.Section, BattleChoiceTool.SectionEnterCount);
        Close();
    }

    public void OnCancelClick() => Close();

    protected override void OnDispose()
    {
        BattleChoiceTool.SaveSectionProgress();
        _figure?.Dispose();
        _figure = null;
        _frmDevil = null;
        _modelBattle = null;
    }
}
