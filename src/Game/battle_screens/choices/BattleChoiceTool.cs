using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>What the battle's choice windows share: skill cards, granting a skill to the run, and the run's save.</summary>
public static class BattleChoiceTool
{
    public const string SHOW_WINDOW_SOUND = "Sound/Common/ShowWindow";
    public const string GET_REWARD_SOUND = "Sound/Common/GetReward";

    public static int Section => GameManager.GetInstance()?.Section ?? 0;

    public static int SectionEnterCount => BattleModel.inst.GetSectionEnterCount(Section);

    public static bool IsSectionBattle => BattleModel.inst.battleType == BattleType.SECTION_BATTLE;

    /// <summary>A card shows the icon of the level taking it would give, how often it is held, and its name.</summary>
    public static void FillSkillCard(UIPassiveSkillGrid card, SkillData skill)
    {
        int held = BattleModel.inst.GetSkillAcquireCount(skill.skillId);
        card.frmSkillIcon.ShowNextImgIcon(skill.skillId, held);
        card.frmSkillIcon.ShowNextStackCount(skill.skillId, held);
        card.frmSkillIcon.imgRecommand.visible = false;
        card.txtSkillName.text = skill.skillName_t;
    }

    /// <summary>The run takes the skill chosen in a window (it may still refuse one it can no longer hold).</summary>
    public static void GrantSkill(int skillId, bool showEffect, bool showDesc)
    {
        BattleModel.inst.lstSelectedBattleSkill.Add(skillId);
        BattleTool.GetSkill(skillId, showEffect, showDesc, false);
    }

    /// <summary>Section battles keep the run's progress when a choice window goes.</summary>
    public static void SaveSectionProgress()
    {
        if (IsSectionBattle) BattleModel.inst.SaveBattleProgressInfo(false);
    }

    /// <summary>A row drawn by weight from a pool, or null when nothing in it can be drawn.</summary>
    public static SkillGroupData? Draw(IList<SkillGroupData> pool)
    {
        int i = pool.RollIndex(r => r.weight);
        return i >= 0 ? pool[i] : null;
    }

    public static void PlayButtonSound()
    {
        if (UIConfig.buttonSound != null && UIConfig.playSound != null) UIConfig.playSound(UIConfig.buttonSound, UIConfig.buttonSoundVolumeScale);
    }

    public static void PlaySound(string path) => SoundTool.inst.PlaySoundEffect(path);

    /// <summary>The hero on the field, when it has a hit-point bar of its own.</summary>
    public static BasePlayerControll? Hero => BattleTool.moveController as BasePlayerControll;

    /// <summary>The hero's hit points on a window's bar: the current ones on top, the trailing layer empty.</summary>
    public static void ShowHeroHp(UIAngelHeroHpBar bar)
    {
        var hero = BattleTool.moveController;
        float max = hero?.GetHpMax() ?? 1, cur = hero?.GetCurrHp() ?? max;
        var top = bar.frmHpBar.barTop;
        top.max = Math.Max(1, max);
        top.value = cur;
        bar.frmHpBar.barMiddle.max = Math.Max(1, max);
        bar.frmHpBar.barMiddle.value = 0;
    }

    /// <summary>
    /// A map character standing live in a window: its body, colliders and own behaviour are taken off so it only
    /// plays; its animator runs on real time (the battle waits behind the window) and starts "Idle" on the next tick.
    /// </summary>
    public static FigureStage? ShowCharacter(GGraph holder, string templatePath, float scale, object owner)
    {
        // The figure stands on the holder's floor, as the hero stands in the hero screens.
        var stage = new FigureStage(holder, true);
        var go = stage.Show(FigureStage.Load(templatePath), new Vector3(0, 0, 2000), scale, new Vector3(0, -180, 0), false);
        if (go == null) return stage;
        foreach (var body in go.GetComponents<PhysicsBody>()) Engine.Object.DestroyNow(body);
        foreach (var collider in go.GetComponents<Collider>()) Engine.Object.DestroyNow(collider);
        foreach (var behaviour in go.GetComponents<RoutineBehaviour>()) Engine.Object.DestroyNow(behaviour);
        go.SetActive(true);
        if (go.GetComponentInChildren<Animator>() is { } animator)
        {
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
            TimeManager.CallLater(() => { if (animator.hasController) animator.Play("Idle"); }, owner);
        }
        return stage;
    }
}
