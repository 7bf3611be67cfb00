/*
 * Answers whether the current chain's next target is reached, and moves the chain on once it is
 * claimed. All state lives in AchievementRewardModel, whose heroMode picks the chain.
 * UpdateAchievementRewardProgress neither checks GetCanReward nor grants anything, so its caller
 * must do both.
 */
namespace Game.Home;

/// <summary>The rules of the achievement chains: whether the next target is reached, and claiming it.</summary>
public static class AchievementRewardTool
{
    private static AchievementRewardModel Model => AchievementRewardModel.inst;

    public static int GetAchievementRewardProgressIndex()
    {
        int index = Model.achievementRewardIndex, count = Model.lstAchievementRewardData.Count;
        // When all targets are claimed the index equals the count, so the last row is given; an
        // empty chain gives -1.
        return index >= count ? count - 1 : index;
    }

    /// <summary>The next target's section is passed, or it is the furthest section and enough of its maps are.</summary>
    public static bool GetCanReward()
    {
        var row = Model.CurrentTarget();
        if (row == null) return false;
        var gm = GameManager.GetInstance()!;
        var group = Model.heroMode ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE;
        var sections = gm.GetSectionDatasByGroup(group) ?? [];
        var pass = gm.GetSectionPassInfo(group);
        // Sections before currSectionIndex count as passed whatever the grade; with index 2, those
        // are positions 0 and 1.
        for (int i = 0; i < pass.currSectionIndex && i < sections.Count; i++)
            if (sections[i].section == row.section) return true;
        return pass.currSectionIndex >= 0 && pass.currSectionIndex < sections.Count
               && sections[pass.currSectionIndex].section == row.section && pass.passMapCount >= row.grade;
    }

    public static void UpdateAchievementRewardProgress()
    {
        var row = Model.CurrentTarget();
        if (row == null) return;
        // Section 3, grade 5 is stored as 3005; the next load resumes at the first row above it.
        Model.achievementRewardProgress = AchievementRewardModel.RewardIndex(row);
        Model.achievementRewardIndex++;
    }

    public static int GetAchievementRewardItemCount(int currencyType)
    {
        // Gives the first matching drop's count, not a sum.
        foreach (var d in Model.lstTotalDropData)
            if (ItemModel.inst.GetItemData(d.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } item && item.itemParam == currencyType)
                return d.dropItemCount;
        return 0;
    }
}
