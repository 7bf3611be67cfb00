using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>A hero skill: its effects, icon, unlock section and how often it can be held.</summary>
public sealed class SkillData
{
    [JsonInclude, JsonPropertyName("skillName_t")] public string _skillName = "";
    [JsonInclude, JsonPropertyName("skillDesc_t")] public string _skillDesc = "";

    [JsonIgnore] public string skillName_t { get => TableText.Get(_skillName); set => _skillName = value; }
    [JsonIgnore] public string skillDesc_t { get => TableText.Get(_skillDesc); set => _skillDesc = value; }

    public int skillId;
    public int effectId;
    public string skillIconPath = "";
    public int unlockSection;
    public int getCountMax;
    public SkillStackType stackType;
    public int affectStage;
    public int filterSkillGroup;
    public bool isValidInExpedition;
}

/// <summary>The stage of a skill taken again: the grant that brings its count to stackCount.</summary>
public sealed class SkillStackData
{
    [JsonInclude, JsonPropertyName("skillDesc_t")] public string _skillDesc = "";

    [JsonIgnore] public string skillDesc_t { get => TableText.Get(_skillDesc); set => _skillDesc = value; }

    public int skillId;
    public int stackCount;
    public int effectId;
    public string skillIcon = "";
    public int skillRecommandWeight;
    public int skillRecommandWeight2;
}

/// <summary>What a skill does and when; one effect id usually names several rows.</summary>
public sealed class SkillEffectData
{
    public int effectId;
    public SkillTriggerType triggerType;
    public float triggerProbability = 1;
    public float triggerValue;
    public float triggerValue2;
    public SkillEffectType skillEffectType;
    public float skillEffectValue1;
    public float skillEffectValue2;
    public float skillEffectValue3;
    public SkillTargetType skillRangeType;
    public float skillRange;
}

/// <summary>A skill's weight in one offer pool.</summary>
public sealed class SkillGroupData
{
    public int skillGroup;
    public int skillId;
    public int weight;
}
