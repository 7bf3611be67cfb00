using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>The angel or devil of the battle shown as a picture in a window: without its body, collider and battle behaviour.</summary>
public static class ExpeditionNpcFigure
{
    public static GameObject? Show(GGraph holder, string path, float scale, string battleBehaviour, object owner)
    {
        // Built inactive, so the battle behaviour never wakes; it stands on the holder's floor like the battle's own.
        var go = new FigureStage(holder, true).Show(ExpeditionPreview.LoadTemplate(path), new Vector3(0, 0, 2000), scale, new Vector3(0, -180, 0), false);
        if (go == null) return null;
        if (go.GetComponent<PhysicsBody>() is { } body) Engine.Object.DestroyNow(body);
        if (go.GetComponent<BoxCollider>() is { } box) Engine.Object.DestroyNow(box);
        foreach (var b in go.GetComponents<Behaviour>())
            if (b.GetType().Name == battleBehaviour) Engine.Object.DestroyNow(b);
        go.SetActive(true);
        var animator = go.GetComponentInChildren<Animator>();
        if (animator != null)
        {
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
            TimeManager.CallLater(() => animator.Play("Idle"), owner);
        }
        return go;
    }

    /// <summary>How many times the run has taken the skill.</summary>
    public static int TimesTaken(int skillId) => ExpeditionModel.inst.lstSelectedSkill.Count(s => s == skillId);

    /// <summary>A card of a skill: its name and the icon of the stack it would reach.</summary>
    public static void FillCard(UIExpeditionPassiveSkillGrid card, SkillData skill, int timesTaken)
    {
        card.txtSkillName.text = skill.skillName_t;
        card.frmSkillIcon.ShowNextImgIcon(skill.skillId, timesTaken);
        card.frmSkillIcon.ShowNextStackCount(skill.skillId, timesTaken);
    }

    /// <summary>Takes the skill into the run; a skill taken as often as it may be leaves every pool.</summary>
    public static void TakeSkill(SkillData skill, int timesTaken)
    {
        var m = ExpeditionModel.inst;
        m.lstSelectedSkill.Add(skill.skillId);
        if (skill.getCountMax > 0 && timesTaken + 1 >= skill.getCountMax) m.RemoveSkillFromAllSkillPool(skill.skillId);
    }

    /// <summary>A weighted pick of the pool; null for an empty pool or one without weight.</summary>
    public static SkillGroupData? Pick(IList<SkillGroupData> pool)
    {
        int i = pool.RollIndex(e => e.weight);
        return i < 0 ? null : pool[i];
    }
}
