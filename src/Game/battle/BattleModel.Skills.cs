using Engine;

namespace Game.Battle;

/// <summary>The held skills: every grant of a skill, and the live effects indexed by their trigger.</summary>
public sealed partial class BattleModel
{
    private readonly Dictionary<int, List<SkillInfo>> dicSkillInfo = new();
    private readonly Dictionary<SkillTriggerType, List<SkillEffectInfo>> dicSkillEffectInfo = new();

    /// <summary>The shield and the globe kinds that skills have called in this battle.</summary>
    private readonly HashSet<SkillBallType> calledSkillBalls = new();

    public bool hasShield { get; private set; }

    /// <summary>Empties the held skills (at every entry and at a hero change).</summary>
    public void ClearHeldSkills()
    {
        dicSkillInfo.Clear();
        dicSkillEffectInfo.Clear();
        lstBattleSkillId = new List<int>();
    }

    /// <summary>A new battle scene has no shield and no globe yet.</summary>
    public void ClearCalledSummons()
    {
        calledSkillBalls.Clear();
        hasShield = false;
    }

    /// <summary>Marks a globe kind called; false when one of that kind was already called.</summary>
    public bool CallSkillBall(SkillBallType kind) => calledSkillBalls.Add(kind);

    public bool HasSkillBall(SkillBallType kind) => calledSkillBalls.Contains(kind);

    /// <summary>Marks the shield created; false when one already exists.</summary>
    public bool CallShield()
    {
        if (hasShield) return false;
        hasShield = true;
        return true;
    }

    /// <summary>The shield or a globe went away (the hero died or changed), so a later grant may call it again.</summary>
    public void ForgetSkillBall(SkillBallType kind) => calledSkillBalls.Remove(kind);

    public void ForgetShield() => hasShield = false;

    public bool CanGetSkill(int skillId)
    {
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null) return false;
        if (skill.getCountMax == 0 || !dicSkillInfo.TryGetValue(skillId, out var grants)) return true;
        return grants.Count < skill.getCountMax;
    }

    public int GetSkillAcquireCount(int skillId) => dicSkillInfo.TryGetValue(skillId, out var grants) ? grants.Count : 0;

    /// <summary>
    /// Holds one more grant of the skill. A skill that keeps only its latest stage swaps the live effects of its
    /// previous grant for those of the new stage; any other skill adds its effects again.
    /// </summary>
    public SkillInfo? AddSkill(int skillId) => AddSkill(skillId, FrameClock.time);

    public SkillInfo? AddSkill(int skillId, float now)
    {
        if (!CanGetSkill(skillId)) return null;
        var skill = SkillModel.inst.GetSkillData(skillId)!;
        lstBattleSkillId.Add(skillId);
        if (!dicSkillInfo.TryGetValue(skillId, out var grants)) dicSkillInfo[skillId] = grants = new List<SkillInfo>();

        var info = new SkillInfo { skillId = skillId, skillSource = SkillSource.NONE };
        int effectId = skill.effectId;
        bool staged = skill.stackType == SkillStackType.STACK_MAX_EFFECT && grants.Count > 0;
        if (staged && SkillModel.inst.GetSkillStackData(skillId, grants.Count + 1) is { effectId: >= 1 } stage) effectId = stage.effectId;
        foreach (var row in SkillModel.inst.GetSkillEffectData(effectId))
        {
            var live = new SkillEffectInfo { effectData = row, createTime = now, lastTriggerTime = now };
            if (!dicSkillEffectInfo.TryGetValue(row.triggerType, out var list)) dicSkillEffectInfo[row.triggerType] = list = new List<SkillEffectInfo>();
            list.Add(live);
            info.lstEffectInfo.Add(live);
        }
        if (staged)
            foreach (var old in grants[^1].lstEffectInfo)
                dicSkillEffectInfo.GetValueOrDefault(old.effectData.triggerType)?.Remove(old);
        grants.Add(info);
        return info;
    }

    /// <summary>The trigger has a list in the index (it may have become empty after a stage swap).</summary>
    public bool HasSkillEffect(SkillTriggerType triggerType) => dicSkillEffectInfo.ContainsKey(triggerType);

    /// <summary>The live effects of a trigger in grant order (a shared empty list when none, which callers only read).</summary>
    public List<SkillEffectInfo> GetSkillEffectInfos(SkillTriggerType triggerType) =>
        dicSkillEffectInfo.TryGetValue(triggerType, out var list) ? list : NoEffects;

    // Handed out for a trigger without effects: asked on every hit, and never written to.
    private static readonly List<SkillEffectInfo> NoEffects = new(0);
}
