using Engine;

namespace Game.State;

/// <summary>
/// Achievement progress becomes an achievement id, and the old section progress keys (counted from 1)
/// become the section-progress document and the selected index (counted from 0).
/// </summary>
public static class DataVersionUpdate3
{
    public const string AchievementKey = SavedKeys.AchievementRewardProgress;
    public const string OldSectionKey = SavedKeys.OldSection;
    public const string OldPassMapKey = SavedKeys.OldPassMap;
    public const string OldSelectKey = SavedKeys.SelectSection;

    // Index = the old position in the achievement list.
    private static readonly int[] AchievementIds =
    [
        1010, 1010, 1020, 1020, 1030, 2010, 2010, 2020, 2020, 2030, 3002, 3002, 3006, 3006, 3010, 4010, 4020,
        4030, 4030, 4040, 5010, 5020, 5030, 5030, 5040, 6002, 6004, 6008, 6008, 6010, 6010,
    ];

    public static int AchievementIdOf(int oldPosition) =>
        oldPosition >= 0 && oldPosition < AchievementIds.Length ? AchievementIds[oldPosition] : AchievementIds[^1];

    public static void Update()
    {
        DataVersionUpdateTool.DropSavedBattle();
        SettingsStore.SetInt(AchievementKey, AchievementIdOf(SavedValue.GetInt(AchievementKey, 0)));
        MoveSectionProgress();
        MoveSelection();
    }

    private static void MoveSectionProgress()
    {
        if (!SettingsStore.HasKey(OldSectionKey)) return;
        int section = SavedValue.GetInt(OldSectionKey, 1);
        SettingsStore.DeleteKey(OldSectionKey);
        int passMaps = 0;
        if (SettingsStore.HasKey(OldPassMapKey))
        {
            passMaps = Math.Max(0, SavedValue.GetInt(OldPassMapKey, 0));
            SettingsStore.DeleteKey(OldPassMapKey);
        }
        var progress = GameManager.ReadSectionPassInfo();
        // Counted from 1 in the old record; a 0 there would give an index before the first section.
        progress[nameof(SectionGroup.NORMAL_MODE)] = new SectionPassInfo(Math.Max(0, section - 1), passMaps);
        GameManager.WriteSectionPassInfo(progress);
    }

    private static void MoveSelection()
    {
        if (!SettingsStore.HasKey(OldSelectKey)) return;
        int selected = SavedValue.GetInt(OldSelectKey, 1);
        SettingsStore.DeleteKey(OldSelectKey);
        SettingsStore.SetInt(RecordKey.SELECT_SECTION_INDEX, Math.Max(0, selected - 1));
    }
}
