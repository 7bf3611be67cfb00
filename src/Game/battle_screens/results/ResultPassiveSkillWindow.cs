/*
 * Lists the skills SkillModel returns for the section number passed in, each cell with a glow
 * behind its icon. OnInit fills the list through RenderListItem, then plays tlOpen, whose
 * startShowIcon hook calls ShowIcons to stagger the cells' own transitions. The continue button
 * sends the close message, on which ResultWindowManager opens its next pop-up, and closes the
 * window. Dispose drops the timers, the click handler and the effect stages.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The skills that the next section adds to the choices, their icons popping in 0.1 s apart.</summary>
public sealed class ResultPassiveSkillWindow : WindowExtend
{
    private readonly int nextSection;
    private List<SkillData> lstUnlockSkill = new();
    private UIResultPassiveSkillFrame? frmPassiveSkill;
    private ObjectTemplate? _iconEffect;
    private readonly List<FigureStage> _stages = new();
    private readonly EventCallback0 _onContinue;

    public ResultPassiveSkillWindow(int nextSection)
    {
        modal = true;
        fitType = FitScreen.Center;
        this.nextSection = nextSection;
        _onContinue = OnContinueBtnClick;
    }

    public IReadOnlyList<SkillData> unlockSkills => lstUnlockSkill;

    protected override void OnInit()
    {
        base.OnInit();
        frmPassiveSkill = contentPane as UIResultPassiveSkillFrame;
        var f = frmPassiveSkill;
        if (f == null) return;
        _iconEffect = FigureStage.Load(ResultTool.GLOW_ORB_PATH);
        lstUnlockSkill = SkillModel.inst.GetSectionUnlockSkillList(nextSection);
        f.lstNewSkill.itemRenderer = RenderListItem;
        // Setting the count makes the list call the renderer, so lstUnlockSkill, _iconEffect and
        // itemRenderer have to be in place before it.
        f.lstNewSkill.numItems = lstUnlockSkill.Count;
        f.tlOpen.SetHook("startShowIcon", ShowIcons);
        f.tlOpen.Play();
        f.btnContinue.onClick.Add(_onContinue);
    }

    private void RenderListItem(int i, GObject obj)
    {
        if (obj is not UIResultSkillGrid cell || i >= lstUnlockSkill.Count) return;
        var skill = lstUnlockSkill[i];
        cell.txtSkillName.text = skill.skillName_t;
        cell.frmSkillIcon.imgIcon.url = string.Format(CultureInfo.InvariantCulture, UIPassiveSkillIconGrid.SKILL_ICON_PATH, skill.skillIconPath);
        var holder = cell.frmSkillIcon.iconEffectHolder;
        holder.visible = true;
        var stage = new FigureStage(holder, false);
        // Play passes null through when Show yields no effect, and such a stage is not kept in
        // _stages.
        if (ResultTool.Play(stage.Show(_iconEffect, new Vector3(-20, 25, 1000), 215, Vector3.Zero)) != null) _stages.Add(stage);
    }

    private void ShowIcons()
    {
        var list = frmPassiveSkill?.lstNewSkill;
        if (list == null) return;
        for (int i = 0; i < list.numChildren; i++)
        {
            if (list.GetChildAt(i) is not UIResultSkillGrid cell) continue;
            cell.frmSkillIcon.visible = false;
            // Cell i starts after i * 0.1 s, so 0.1 s for the second and 0.2 s for the third; the
            // floor gives the first 0.001 s instead of a zero delay. Passing this as owner lets
            // Dispose cancel the ones still waiting.
            TimeManager.Add(Math.Max(0.001f, i * 0.1f), () => cell.tlShow.Play(), 1, this);
        }
    }

    public void OnContinueBtnClick()
    {
        Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
        Close();
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        frmPassiveSkill?.btnContinue.onClick.Remove(_onContinue);
        frmPassiveSkill = null;
        foreach (var s in _stages) s.Dispose();
        _stages.Clear();
        base.Dispose();
    }
}
