using System.Globalization;
using Engine;

namespace Game.Expedition;

/// <summary>
/// The devil grid: one skill for a cut of the first hero's maximum hit points, which the player may refuse;
/// either way the team moves on. With nothing in the devil's pools it passes the grid with a tip.
/// </summary>
public class ExpeditionDevilWindow : WindowExtend
{
    public const float REDUCE_HP_RATIO = 0.2f, REDUCE_HP_RATIO_REVIVE_SKILL = 0.3f;

    private ExpeditionModel? _modelExpedition;
    private SkillData? _skillData;
    private int _skillCount;
    private bool _selectedSkill;
    private int _maxHp;
    private int _lossMaxHp;
    private float _reduceHpRatio = REDUCE_HP_RATIO;
    private UIExpeditionDevilFrame? _frmExpeditionDevil;

    public ExpeditionDevilWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = false;
    }

    public UIExpeditionDevilFrame? frame2 => _frmExpeditionDevil;
    public SkillData? offered => _skillData;
    public int maxHp => _maxHp;
    public int lossMaxHp => _lossMaxHp;
    public float reduceHpRatio => _reduceHpRatio;

    /// <summary>The first hero's maximum hit points after the run's cuts, and what a cut of the ratio takes of them.</summary>
    public static (int maxHp, int loss) HitPoints(float baseHp, IEnumerable<float> cuts, float ratio)
    {
        float hp = baseHp;
        foreach (var c in cuts) hp *= 1 - c;
        return ((int)hp, (int)(hp * ratio));
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        ExpeditionPreview.PlayShowSound();
        var m = _modelExpedition;
        var entry = ExpeditionNpcFigure.Pick(m.lstPriorityDevilSkill.Count > 0 ? m.lstPriorityDevilSkill : m.lstDevilSkill);
        _skillData = entry == null ? null : SkillModel.inst.GetSkillData(entry.skillId);
        if (_skillData != null)
        {
            _skillCount = ExpeditionNpcFigure.TimesTaken(_skillData.skillId);
            if (SkillModel.inst.GetSkillEffectData(_skillData.effectId).Any(e => e.skillEffectType == SkillEffectType.ADD_EXTRA_REVIVE_COUNT))
                _reduceHpRatio = REDUCE_HP_RATIO_REVIVE_SKILL;
        }
        var first = m.lstHeroOrder.Count > 0 ? HeroModel.inst.GetHeroInfo(m.lstHeroOrder[0]) : null;
        (_maxHp, _lossMaxHp) = HitPoints(first == null ? 0 : AttributeTool.GetBaseHp(first), m.lstReduceHpRatio, _reduceHpRatio);
        InitView();
    }

    private void InitView()
    {
        _frmExpeditionDevil = contentPane as UIExpeditionDevilFrame;
        if (_frmExpeditionDevil is not { } f)
        {
            Log.Error($"@ExpeditionDevilWindow content is {contentPane?.GetType().Name}, not the devil window");
            return;
        }
        f.tlScaleIn.Play();
        ExpeditionNpcFigure.Show(f.devilHolder, BattleDefine.DEVIL_PREFAB_PATH, BattleDevilWindow.DEVIL_SCALE, "DevilBehaviour", this);
        f.txtCurMaxHp.SetVar("maxhp", _maxHp.ToString(CultureInfo.InvariantCulture));
        f.txtCurMaxHp.SetVar("maxhp2", (_maxHp - _lossMaxHp).ToString(CultureInfo.InvariantCulture));
        f.txtCurMaxHp.FlushVars();
        f.txtLossMaxHp.text = string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_DEVIL_LOSS_MAX_HP, _lossMaxHp);
        f.txtLossHpRate.text = string.Format(CultureInfo.InvariantCulture, "-{0}%", (int)(_reduceHpRatio * 100 + 0.0001f));
        f.frmLossSkill.txtSkillName.text = GameText.BATTLE_DEVIL_LOSS_MAX_HP_SKILL;
        f.frmLossSkill.frmSkillIcon.imgIcon.url = "ui://BattleSkillIcon/devil_heart";
        if (_skillData != null) ExpeditionNpcFigure.FillCard(f.frmSkill, _skillData, _skillCount);
        else
        {
            // Nothing to trade: no price, no cut and no figures of one, only the tip and the way on.
            f.frmSkill.visible = f.frmLossSkill.visible = f.btnOK.visible = false;
            f.txtLossMaxHp.visible = f.txtLossHpRate.visible = f.txtCurMaxHp.visible = false;
            if (f.GetChild("imgArrow") is { } arrow) arrow.visible = false;
            GameTool.ShowGameTip(GameText.EXPEDITION_NO_SKILL_TO_OFFER, GameTool.GameTipBgStyle.Light);
        }
        // A team emptied after the grid was chosen has no first hero whose hit points the cut could name.
        if (_maxHp <= 0) f.txtLossMaxHp.visible = f.txtCurMaxHp.visible = false;
        f.btnOK.onClick.Add(OnOKBtnClick);
        f.btnCancel.onClick.Add(OnCancelBtnClick);
    }

    /// <summary>Takes the offer once: the cut and the skill, then the team moves on.</summary>
    public void OnOKBtnClick()
    {
        if (_selectedSkill || _skillData == null) return;
        _selectedSkill = true;
        ExpeditionModel.inst.lstReduceHpRatio.Add(_reduceHpRatio);
        ExpeditionNpcFigure.TakeSkill(_skillData, _skillCount);
        PassGrid();
    }

    public void OnCancelBtnClick()
    {
        if (_selectedSkill) return;
        _selectedSkill = true;
        PassGrid();
    }

    private void PassGrid()
    {
        ExpeditionModel.inst.GoToNextGrid();
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        TimeManager.Remove(this);
        if (_frmExpeditionDevil is { } f)
        {
            f.btnOK.onClick.Remove(OnOKBtnClick);
            f.btnCancel.onClick.Remove(OnCancelBtnClick);
        }
        _frmExpeditionDevil = null;
        _modelExpedition = null;
        _skillData = null;
        base.Dispose();
    }
}
