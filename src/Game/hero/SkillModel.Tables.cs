/*
 * Keeps the skill, stack, effect and group tables in memory on one instance, built when first
 * asked for. Each load method reads one table and replaces its whole dictionary, so lookups of
 * that table find nothing until it has run, and rows from an earlier load are dropped.
 */
namespace Game.Hero;

/// <summary>The four skill tables, shared read-only by every user.</summary>
public partial class SkillModel
{
    private static SkillModel? _inst;
    public static SkillModel inst => _inst ??= new SkillModel();

    /// <summary>
    /// Runs before the first read of inst. The callback drops the instance, and the next read then
    /// builds one with empty tables.
    /// </summary>
    static SkillModel() => Singletons.Register(() => _inst = null);

    public Dictionary<int, SkillData> dicSkillData = new();
    public Dictionary<int, List<SkillStackData>> dicSkillStackData = new();
    public Dictionary<int, List<SkillEffectData>> dicSkillEffectData = new();
    public Dictionary<int, List<SkillGroupData>> dicSkillGroupData = new();

    public void LoadSkillData(string dataPath) =>
        dicSkillData = TableReader.LastWins(TableReader.ReadList<SkillData>(dataPath), r => r.skillId);

    public void LoadSkillStackData(string dataPath) =>
        dicSkillStackData = TableReader.Group(TableReader.ReadList<SkillStackData>(dataPath), r => r.skillId);

    public void LoadSkillEffectData(string dataPath) =>
        dicSkillEffectData = TableReader.Group(TableReader.ReadList<SkillEffectData>(dataPath), r => r.effectId);

    public void LoadSkillGroupData(string dataPath) =>
        dicSkillGroupData = TableReader.Group(TableReader.ReadList<SkillGroupData>(dataPath), r => r.skillGroup);

    public SkillData? GetSkillData(int skillId) => dicSkillData.GetValueOrDefault(skillId);
}
