using Engine;

namespace Game.State;

/// <summary>The day change while the game runs, checked every frame, and the activity-section manager.</summary>
public partial class GameManager
{
    /// <summary>The device's day of the year, taken when the manager is created and at each day change.</summary>
    public int dayOfYear = Clock.Current.Now.DayOfYear;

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

    /// <summary>Starts the daily (and on Mondays the weekly) resets when the calendar day has changed.</summary>
    public void CheckDayChange()
    {
        var now = Clock.Current.Now;
        if (now.DayOfYear != dayOfYear)
        {
            dayOfYear = now.DayOfYear;
            ProgressLinks.ResetDailyGift?.Invoke();
            ProgressLinks.ResetFreeCoinTimes?.Invoke();
            ProgressLinks.ResetBarEnterCountToday?.Invoke();
            if (now.DayOfWeek == DayOfWeek.Monday) ProgressLinks.ResetWeeklyGift?.Invoke();
        }
        ProgressLinks.AdvanceIdleRewards?.Invoke();
    }
}
