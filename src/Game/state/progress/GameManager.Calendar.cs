using Engine;

namespace Game.State;

/// <summary>The day change while the game runs, checked every frame, and the activity-section manager.</summary>
public partial class GameManager
{
    /// <summary>
    /// The latest local date seen so far (running or at a start). The day's resets are due when the date first
    /// passes it, and the week's when the date's Monday-to-Sunday week first passes its week, so a clock set back
    /// and forward again resets nothing twice, and a day or a Monday skipped while running still counts.
    /// </summary>
    public DateTime latestDaySeen = Clock.Current.Now.Date;

    public ActivitySectionManager? activitySectionManager;

    /// <summary>Creates the activity-section manager (once the record has been read).</summary>
    public void CreateActivitySectionManager()
    {
        activitySectionManager?.Dispose();
        activitySectionManager = new ActivitySectionManager();
    }

    public void DisposeActivitySectionManager()
    {
        activitySectionManager?.Dispose();
        activitySectionManager = null;
    }

    protected override void Update() => CheckDayChange();

    /// <summary>Starts the daily resets, and the weekly one, when the local date or its week passes every one seen.</summary>
    public void CheckDayChange()
    {
        var today = Clock.Current.Now.Date;
        if (today > latestDaySeen) StartNewDay(today);
        ProgressLinks.AdvanceIdleRewards?.Invoke();
    }

    // Apart from the per-frame test so that a frame without a new day allocates nothing.
    private void StartNewDay(DateTime today)
    {
        var previous = latestDaySeen;
        latestDaySeen = today;
        SettingsStore.Batch(() =>
        {
            StoreLatestDaySeen(today);
            ProgressLinks.ResetDailyGift?.Invoke();
            ProgressLinks.ResetFreeCoinTimes?.Invoke();
            ProgressLinks.ResetBarEnterCountToday?.Invoke();
            SetAdBuyPowerTimes(AdBuyPowerTimesPerDay);
            if (TimeTool.IsLaterWeek(today, previous)) ProgressLinks.ResetWeeklyGift?.Invoke();
        });
    }
}
