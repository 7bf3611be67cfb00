/*
 * Offers two skills and lets the player take one. InitModel draws the first skill, InitView fills
 * both cards from that id and the fixed one, and InitControl sends clicks to OnSkillSelect, which
 * grants the skill after the press animation and closes the window. InitModel must run before
 * InitView, which reads the drawn id. OnDispose saves section progress and releases the angel
 * figure.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The angel's gift: one of two skills for free, one drawn from the angel pools and always skill 1001.</summary>
public sealed class BattleAngelWindow : BattleChoiceWindow
{
    public const int SKILL2_ID = 1001;
    public const string ANGEL_PATH = "Perfabs/Obstacles/Universal/Angel_1";

    /// <summary>Our figures are built in metres, so this scale fits the angel into its holder.</summary>
    public const float ANGEL_SCALE = 240;

    private BattleModel? _modelBattle;
    private List<SkillGroupData> _lstSkill = new();
    private int _skillId1;
    private UIBattleAngelFrame? _frmAngel;
    private FigureStage? _figure;
    private bool _chosen;

    public BattleAngelWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    public int skillId1 => _skillId1;

    protected override void InitModel()
    {
        _modelBattle = BattleModel.inst;
        // The priority pool replaces the normal one whenever it has a row; the two are never
        // mixed.
        _lstSkill = _modelBattle.lstPriorityAngelSkill.Count > 0 ? _modelBattle.lstPriorityAngelSkill : _modelBattle.lstAngelSkill;
        // Id 0 stands for "nothing could be drawn".
        _skillId1 = BattleChoiceTool.Draw(_lstSkill)?.skillId ?? 0;
    }

    protected override void InitView()
    {
        // With a pane of another type this is null, and the view, the clicks and the selection all
        // do nothing.
        _frmAngel = contentPane as UIBattleAngelFrame;
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        if (_frmAngel is not { } f) return;
        f.tlScaleIn.Play();
        _figure = BattleChoiceTool.ShowCharacter(f.angelHolder, ANGEL_PATH, ANGEL_SCALE, this);
        BattleChoiceTool.ShowHeroHp(f.frmHeroHp);
        // An empty angel pool leaves only the second gift to take.
        if (SkillModel.inst.GetSkillData(_skillId1) is { } first) BattleChoiceTool.FillSkillCard(f.frmSkill1, first);
        else f.frmSkill1.visible = false;
        if (SkillModel.inst.GetSkillData(SKILL2_ID) is { } second)
        {
            f.frmSkill2.txtSkillName.text = second.skillName_t;
            f.frmSkill2.frmSkillIcon.imgIcon.url = string.Format(CultureInfo.InvariantCulture, UIPassiveSkillIconGrid.SKILL_ICON_PATH, second.skillIconPath);
            f.frmSkill2.frmSkillIcon.txtSkillCount.visible = false;
            f.frmSkill2.frmSkillIcon.imgRecommand.visible = false;
        }
        AnalysticsUtil.CollectAngelSkillListEvent(_skillId1, SKILL2_ID);
    }

    protected override void InitControl()
    {
        if (_frmAngel is not { } f) return;
        OnClick(f.frmSkill1, () => OnSkillSelect(0));
        OnClick(f.frmSkill2, () => OnSkillSelect(1));
    }

    public void OnSkillSelect(int index)
    {
        // _chosen blocks a second grant while the press animation is still playing.
        if (_chosen || index is < 0 or > 1 || _frmAngel is not { } f) return;
        int skillId = index == 0 ? _skillId1 : SKILL2_ID;
        // With an empty pool, index 0 gives id 0 and returns before _chosen is set, so the second
        // gift can still be taken.
        if (skillId == 0) return;
        _chosen = true;
        BattleChoiceTool.PlayButtonSound();
        f.frmSkill1.touchable = false;
        f.frmSkill2.touchable = false;
        var card = index == 0 ? f.frmSkill1 : f.frmSkill2;
        card.tlPressDown.Play(() =>
        {
            // Granted before Close, so the skill is already in the run when OnDispose saves.
            BattleChoiceTool.GrantSkill(skillId, true, true);
            AnalysticsUtil.CollectSelectAngleSkillEvent(skillId, BattleChoiceTool.Section, BattleChoiceTool.SectionEnterCount);
            Close();
        });
    }

    protected override void OnDispose()
    {
        BattleChoiceTool.SaveSectionProgress();
        _figure?.Dispose();
        _figure = null;
        _frmAngel = null;
        _modelBattle = null;
    }
}
