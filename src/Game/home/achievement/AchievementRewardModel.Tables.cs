namespace Game.Home;

/// <summary>The achievement chains of the normal and the hero mode; progress lives in the model's other parts.</summary>
public partial class AchievementRewardModel : ModelBase
{
    private static AchievementRewardModel? _inst;
    public static AchievementRewardModel inst => _inst ??= new AchievementRewardModel();

    static AchievementRewardModel() => Singletons.Register(() => _inst = null);

    public List<AchievementRewardData> lstNormalAchievementRewardData = new();
    public List<AchievementRewardData> lstHeroAchievementRewardData = new();

    /// <summary>Splits the rows by their section's group; rows of unknown, tutorial or activity sections drop out.</summary>
    public void LoadAchievementRewardData(string dataPath, IReadOnlyDictionary<int, SectionData> sections)
    {
        var normal = new List<AchievementRewardData>();
        var hero = new List<AchievementRewardData>();
        foreach (var row in TableReader.ReadList<AchievementRewardData>(dataPath))
        {
            if (!sections.TryGetValue(row.section, out var section)) continue;
            if (section.sectionGroup == SectionGroup.NORMAL_MODE) normal.Add(row);
            else if (section.sectionGroup == SectionGroup.HERO_MODE) hero.Add(row);
        }
        lstNormalAchievementRewardData = normal;
        lstHeroAchievementRewardData = hero;
    }
}
