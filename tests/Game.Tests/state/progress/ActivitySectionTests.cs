/*
 * Checks which activity sections are open on a given day and when the activities become available
 * at all. ActivitySectionManager works out the open set from the whole days since
 * activitySectionOpenTime: even days open 3003 and 3001, odd days 3002. LoadActivitySectionInfo
 * decides whether that opening time exists, from the stored value or from normal mode progress.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class ActivitySectionTests : RecordTest
{
    /// <summary>
    /// Lists the open ids in the order of arrActivitySectionId, which is why 3003 comes before 3001
    /// in the expected texts.
    /// </summary>
    private static string OpenIds() =>
        string.Join(" ", ActivitySectionModel.inst.arrActivitySectionId.Where(id => ActivitySectionModel.inst.dicActivitySectionOpen[id]));

    [Theory]
    [InlineData(-24 * 60 + 1, "3003 3001")] // opened at 10:00 yesterday, now 09:59 today
    [InlineData(-24 * 60, "3002")]
    [InlineData(-48 * 60, "3003 3001")]
    [InlineData(12 * 60, "3003 3001")] // the clock is half a day before the opening: -0.5 day is day 0
    [InlineData(36 * 60, "3002")] // -1.5 days is day -1, odd
    public void Activities_take_turns_by_whole_days_from_the_opening(int openedMinutesFromNow, string open)
    {
        var model = ActivitySectionModel.inst;
        Assert.Equal("3003 3001 3002", OpenIds()); // all open before the first computation
        // A negative offset puts the opening in the past: -24 * 60 + 1 is 23 h 59 min ago, still
        // day 0, and one minute more makes it day 1.
        model.activitySectionOpenTime = clock.Now.AddMinutes(openedMinutesFromNow);
        // Creating the manager already computes the open set; no frame has to run first.
        using var manager = new ActivitySectionManager();
        Assert.Equal(open, OpenIds());
    }

    [Fact]
    public void A_section_opens_within_a_second_of_its_opening_time_of_day()
    {
        new GameObject("Core").AddComponent<Core>();
        var model = ActivitySectionModel.inst;
        // The opening lies one second short of a full day ago, so the turn changes when the clock
        // advances by one second.
        model.activitySectionOpenTime = clock.Now.AddDays(-1).AddSeconds(1);
        var gm = NewManager();
        gm.CreateActivitySectionManager();
        Assert.Equal("3003 3001", OpenIds());
        clock.AdvanceSeconds(1);
        Host.RunFrames(2);
        // Two frames after the day has turned the old set still stands: the switch is not made on
        // every frame, so the test has to wait for it.
        Assert.Equal("3003 3001", OpenIds());
        Host.RunUntil(() => model.dicActivitySectionOpen[3002], 240);
        Assert.Equal("3002", OpenIds());
        gm.DisposeActivitySectionManager();
        // Disposing must leave no timer behind in TimeManager.
        Assert.Equal(0, TimeManager.Count);
    }

    [Theory]
    [InlineData(1, false)] // section 2 reached but not passed
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_activities_open_once_section_two_is_passed(int normalIndex, bool opened)
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3, 4]));
        SetProgress(gm, SectionGroup.NORMAL_MODE, normalIndex);
        ActivitySectionModel.inst.LoadActivitySectionInfo();
        Assert.Equal(opened, ActivitySectionModel.inst.isActivitySectionOpen);
        // The opening time is written only when the activities open, and it is then the current
        // clock time.
        Assert.Equal(opened, SettingsStore.HasKey("ActivitySectionOpenTime"));
        if (opened) Assert.Equal(clock.Now, ActivitySectionModel.inst.activitySectionOpenTime);
    }

    [Fact]
    public void A_stored_opening_is_kept_whatever_the_progress()
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3, 4]));
        SetProgress(gm, SectionGroup.NORMAL_MODE, 0);
        // With progress at index 0 nothing would open, so the stored time alone decides here. It
        // is read month first: 2 January, not 1 February.
        SettingsStore.SetString("ActivitySectionOpenTime", "01/02/2024 03:04:05");
        ActivitySectionModel.inst.LoadActivitySectionInfo();
        Assert.True(ActivitySectionModel.inst.isActivitySectionOpen);
        Assert.Equal(new DateTime(2024, 1, 2, 3, 4, 5), ActivitySectionModel.inst.activitySectionOpenTime);
    }
}
