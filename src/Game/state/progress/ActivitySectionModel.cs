using Engine;

namespace Game.State;

/// <summary>
/// The activity sections: opened once section 2 of the normal mode is passed, then taking turns by whole
/// 24-hour periods counted from the opening moment.
/// </summary>
public sealed class ActivitySectionModel
{
    public static ActivitySectionModel inst => Singleton<ActivitySectionModel>.inst;

    /// <summary>The normal-mode section whose pass opens the activities.</summary>
    public const int OpeningSection = 2;

    /// <summary>In display order.</summary>
    public readonly int[] arrActivitySectionId = [3003, 3001, 3002];

    public readonly Dictionary<int, bool> dicActivitySectionOpen = new();

    public bool isActivitySectionOpen;

    private DateTime _activitySectionOpenTime = DateTime.MinValue;

    public ActivitySectionModel()
    {
        foreach (var id in arrActivitySectionId) dicActivitySectionOpen[id] = true;
    }

    /// <summary>When the activities were opened; setting it opens them and stores the moment.</summary>
    public DateTime activitySectionOpenTime
    {
        get => _activitySectionOpenTime;
        set
        {
            _activitySectionOpenTime = value;
            isActivitySectionOpen = true;
            SavedValue.SetDate(RecordKey.ACTIVITY_SECTION_OPEN_TIME, value);
        }
    }

    public void LoadActivitySectionInfo()
    {
        if (SavedValue.GetDate(RecordKey.ACTIVITY_SECTION_OPEN_TIME) is { } opened)
        {
            isActivitySectionOpen = true;
            _activitySectionOpenTime = opened;
            return;
        }
        isActivitySectionOpen = false;
        var gm = GameManager.GetInstance()!;
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        if (normal == null) return;
        int passed = Math.Min(gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex, normal.Count);
        for (int i = 0; i < passed; i++)
        {
            if (normal[i].section != OpeningSection) continue;
            activitySectionOpenTime = Clock.Current.Now;
            return;
        }
    }

    /// <summary>Whole days of real time from the opening to now, truncated toward zero (negative after the clock was set back).</summary>
    public static int DaysOpen(DateTime openTime, DateTime now) => TimeSpan.FromSeconds(TimeTool.SecondsBetween(openTime, now)).Days;

    /// <summary>Whether a section is open after <paramref name="days"/> whole days; spans may be negative.</summary>
    public static bool IsOpenOnDay(int section, int days) => section switch
    {
        3001 or 3003 => days % 2 == 0,
        3002 => days % 2 != 0,
        _ => true,
    };
}
