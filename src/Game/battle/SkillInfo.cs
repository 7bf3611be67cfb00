namespace Game.Battle;

/// <summary>One grant of a skill and the live effects it created.</summary>
public sealed class SkillInfo
{
    public int skillId;
    public SkillSource skillSource;
    public List<SkillEffectInfo> lstEffectInfo = new();
}

/// <summary>One live effect of a held skill.</summary>
public sealed class SkillEffectInfo
{
    public SkillEffectData effectData = null!;
    public float createTime;
    public float lastTriggerTime;
}
