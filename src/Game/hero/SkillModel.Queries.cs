namespace Game.Hero;

/// <summary>Lookups of the four skill tables. Lists handed out are new lists, so callers may change them.</summary>
public partial class SkillModel
{
    /// <summary>The skill's first stage row with that stack count, or null.</summary>
    public SkillStackData? GetSkillStackData(int skillId, int stackCount)
    {
        if (!dicSkillStackData.TryGetValue(skillId, out var stages)) return null;
        foreach (var stage in stages)
            if (stage.stackCount == stackCount) return stage;
        return null;
    }

    /// <summary>The effect rows of an effect id in table order; empty when it has none.</summary>
    public List<SkillEffectData> GetSkillEffectData(int effectId) =>
        dicSkillEffectData.TryGetValue(effectId, out var rows) ? new List<SkillEffectData>(rows) : new List<SkillEffectData>();

    /// <summary>The same rows, read in place rather than copied (a skill ball asks on every hit); not to be changed.</summary>
    public IReadOnlyList<SkillEffectData> SkillEffectRows(int effectId) =>
        dicSkillEffectData.TryGetValue(effectId, out var rows) ? rows : NoEffectRows;

    private static readonly SkillEffectData[] NoEffectRows = [];

    /// <summary>The rows of a skill group in table order; empty when it has none.</summary>
    public List<SkillGroupData> GetSkillGroupDataList(int skillGroup) =>
        dicSkillGroupData.TryGetValue(skillGroup, out var rows) ? new List<SkillGroupData>(rows) : new List<SkillGroupData>();

    /// <summary>The skills that a section unlocks, in the order the skill table first named them.</summary>
    public List<SkillData> GetSectionUnlockSkillList(int section)
    {
        var list = new List<SkillData>();
        foreach (var skill in dicSkillData.Values)
            if (skill.unlockSection == section) list.Add(skill);
        return list;
    }

    /// <summary>Whether one of the skill's effects adds a salvo.</summary>
    public bool IsDartleSkill(int skillId)
    {
        var skill = GetSkillData(skillId);
        if (skill == null || !dicSkillEffectData.TryGetValue(skill.effectId, out var rows)) return false;
        foreach (var row in rows)
            if (row.skillEffectType == SkillEffectType.STRENGTHEN_BULLET && (int)row.skillEffectValue1 == (int)SkillStrengthenBulletType.DARTLE)
                return true;
        return false;
    }
}
