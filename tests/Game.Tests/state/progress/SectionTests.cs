/*
 * Checks which sections GameManager reports as unlocked, how progress and selections are stored
 * and announced, and which map list supplies a section's map count. Each test builds a manager
 * over short section lists, sets progress or entry counts, and reads the result through the
 * manager's getters. The tests that depend on entry counts install a FakeBattle in
 * ProgressLinks.Battle before they query.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class SectionTests : RecordTest
{
    /// <summary>
    /// Progress indexes are positions in these lists: index 2 of NORMAL_MODE means section 103.
    /// </summary>
    private GameManager Sections() => ManagerWithSections(
        (SectionGroup.NEWBIE_GUIDE, [0]),
        (SectionGroup.NORMAL_MODE, [101, 102, 103, 104]),
        (SectionGroup.HERO_MODE, [2001, 2002, 2003]),
        (SectionGroup.ACTIVITY, [3001, 3002, 3003]));

    /// <summary>
    /// In the second row hero index 1 is ahead of normal index 0, and then no hero section opens,
    /// not even 2001. Equal indexes, as in the third row, open both lists up to that position.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 0, "101 102 103", "2001")]
    [InlineData(0, 3, 1, 0, "101", "")]
    [InlineData(1, 0, 1, 0, "101 102", "2001 2002")]
    [InlineData(3, 0, 2, 0, "101 102 103 104", "2001 2002 2003")]
    [InlineData(0, 0, 0, 0, "101", "2001")]
    public void Sections_up_to_the_progress_are_unlocked_and_the_hero_mode_never_runs_ahead(
        int normalIndex, int normalMaps, int heroIndex, int heroMaps, string normalOpen, string heroOpen)
    {
        var gm = Sections();
        SetProgress(gm, SectionGroup.NORMAL_MODE, normalIndex, normalMaps);
        SetProgress(gm, SectionGroup.HERO_MODE, heroIndex, heroMaps);
        string Open(IEnumerable<int> ids) => string.Join(" ", ids.Where(gm.IsSectionUnlocked));
        Assert.Equal(normalOpen, Open([101, 102, 103, 104]));
        Assert.Equal(heroOpen, Open([2001, 2002, 2003]));
        // Section 0 is the guide section and is open without progress being set for it; 555 is in
        // no list and must read as locked.
        Assert.True(gm.IsSectionUnlocked(0));
        Assert.False(gm.IsSectionUnlocked(555));
    }

    [Fact]
    public void Activity_sections_are_not_opened_here_and_say_so()
    {
        var gm = Sections();
        gm.dicSectionPassInfo = GameManager.ReadSectionPassInfo();
        // 3001 is in a list, so its group is found, but the group has no unlock rule here: the
        // answer is false together with an error line naming the group.
        Assert.False(gm.IsSectionUnlocked(3001));
        Assert.Contains("未处理的章节分组：ACTIVITY", LogTexts(LogKind.Error));
    }

    [Fact]
    public void Progress_and_selections_are_stored_and_announced()
    {
        var gm = Sections();
        gm.ReadInfo();
        // Drops whatever reading the record announced, so the exact comparison below covers only
        // the calls that follow. It also shows that saving progress adds no message of these.
        messages.Clear();
        gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 2, 4);
        Assert.Equal(2, GameManager.ReadSectionPassInfo()["NORMAL_MODE"].currSectionIndex);
        Assert.Equal(4, GameManager.ReadSectionPassInfo()["NORMAL_MODE"].passMapCount);
        Assert.Equal(103, gm.GetBestSectionId(SectionGroup.NORMAL_MODE));

        // Assigning the unchanged value must still announce, which is why SELECT_SECTION_CHANGE is
        // expected twice.
        gm.selectSectionIndex = gm.selectSectionIndex;
        gm.selectSectionIndexHeroMode = 1;
        gm.selectSectionGroup = SectionGroup.HERO_MODE;
        Assert.Equal(new[] { MsgType.SELECT_SECTION_CHANGE, MsgType.SELECT_SECTION_CHANGE, MsgType.SELECT_SECTION_GROUP_CHANGE }, messages);
        Assert.Equal((1, 2), (SettingsStore.GetInt("SelectSectionIndexHeroMode"), SettingsStore.GetInt("SelectSectionGroup")));
        Assert.True(gm.IsHeroMode());
    }

    [Fact]
    public void The_best_hero_mode_section_counts_only_once_the_hero_mode_is_open()
    {
        var battle = new FakeBattle();
        ProgressLinks.Battle = battle;
        var gm = Sections();
        SetProgress(gm, SectionGroup.HERO_MODE, 1);
        // The stored index 1 is ignored while the hero mode is closed. One entry under key 3 opens
        // it, and index 1 then gives 2002.
        Assert.Equal(0, gm.GetBestSectionId(SectionGroup.HERO_MODE));
        battle.EnterCounts[3] = 1;
        Assert.Equal(2002, gm.GetBestSectionId(SectionGroup.HERO_MODE));
    }

    /// <summary>
    /// Trailing zeros are passed over: "0 12 15 0 0" gives 15, and a list of zeros gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 15, "0 12 15 0 0")]
    [InlineData(0, 0, "0 0 0")]
    [InlineData(3, 8, "3 5 8")]
    public void The_map_count_is_the_last_counted_slot_of_the_list_in_use(int enterCount, int expected, string slots)
    {
        var battle = new FakeBattle();
        ProgressLinks.Battle = battle;
        battle.EnterCounts[102] = enterCount;
        var gm = Sections();
        // More than two entries switch section 102 to list 1102. Only the list expected to be used
        // is filled, so reading the other one could not give the count.
        int id = enterCount > 2 ? 1102 : 102;
        gm.dicSectionMapBriefData[id] = slots.Split(' ').Select(n => new SectionMapBriefData { id = id, showMapNumber = int.Parse(n) }).ToList();
        Assert.Equal(id, gm.GetSectionMapBriefId(102));
        Assert.Equal(expected, gm.GetSectionMapCount(102));
    }
}
