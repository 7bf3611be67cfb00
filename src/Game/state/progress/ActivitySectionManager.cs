/*
 * Keeps the open flags in ActivitySectionModel current from construction until Dispose, which
 * removes the repeating timer registered under this instance.
 */
using Engine;

namespace Game.State;

/// <summary>Recomputes which activity sections are open, at once and then every second.</summary>
public sealed class ActivitySectionManager : IDisposable
{
    public readonly ActivitySectionModel model = ActivitySectionModel.inst;

    public ActivitySectionManager()
    {
        UpdateActivitySectionOpenState();
        TimeManager.Add(1f, UpdateActivitySectionOpenState, -1, this);
    }

    public void UpdateActivitySectionOpenState()
    {
        int days = ActivitySectionModel.DaysOpen(model.activitySectionOpenTime, Clock.Current.Now);
        // Parity of the day count decides: day 0 opens 3001 and 3003, day 1 opens 3002.
        foreach (var id in model.arrActivitySectionId)
            model.dicActivitySectionOpen[id] = ActivitySectionModel.IsOpenOnDay(id, days);
    }

    public void Dispose() => TimeManager.Remove(this);
}
