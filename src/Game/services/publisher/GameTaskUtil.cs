/*
 * Schedules delayed and repeating callbacks that run from Update on the game clock. AddTimeTask
 * puts a task in tmpTaskList, and the next Update moves it to normalTaskList, drops tasks marked
 * as deleted, then runs those that are due. DeleteTask only marks a task, so its removal waits for
 * Update. An id stays in tidList until its task is removed, which keeps live ids distinct.
 */
using Engine;

namespace Game.Services;

public enum PeTimeEnum { MILLISECOND = 0, SECOND = 1, MINUTE = 2, HOUR = 3, DAY = 4 }

/// <summary>One timed task of <see cref="GameTaskUtil"/>.</summary>
public sealed class PeTimeTask
{
    public int id;
    public float destTime;
    public Action? callBack;
    public float delay;
    public int count;
    public bool isDispose;
}

/// <summary>
/// Repeating tasks on game time, in milliseconds, on an ordinary scene object (it ends with its scene).
/// A count of n above 0 runs n times, 0 once, a negative count until the task is deleted.
/// </summary>
public sealed class GameTaskUtil : RoutineBehaviour
{
    public const string OBJECT_NAME = "GameTaskUtil";

    private static GameTaskUtil? _instance;

    static GameTaskUtil() => Singletons.Register(() => _instance = null);

    public readonly List<PeTimeTask> normalTaskList = new();
    public readonly List<PeTimeTask> tmpTaskList = new();
    public readonly HashSet<int> tidList = new();
    public int tid;

    public static bool HasInstance => _instance != null;

    public static GameTaskUtil instance => _instance != null ? _instance : new GameObject(OBJECT_NAME).AddComponent<GameTaskUtil>();

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public int AddTimeTask(Action callBack, float delay, int count, PeTimeEnum timeUnit)
    {
        switch (timeUnit)
        {
            case PeTimeEnum.MILLISECOND: break;
            case PeTimeEnum.SECOND: delay *= 1000; break;
            case PeTimeEnum.MINUTE: delay *= 60000; break;
            case PeTimeEnum.HOUR: delay *= 3600000; break;
            case PeTimeEnum.DAY: delay *= 86400000; break;
            // An unknown unit is only logged; the task is still added, with the delay taken as
            // milliseconds.
            default: QuorlLogger.Log("Add Task TimeUnit Type Error..."); break;
        }
        int id = NextId();
        // Times are in milliseconds: 2 seconds asked for at game time 10 gives 2000 + 10000 =
        // 12000. The pending list keeps a callback that adds tasks from altering the list Update
        // is walking.
        tmpTaskList.Add(new PeTimeTask { id = id, destTime = delay + FrameClock.time * 1000, callBack = callBack, delay = delay, count = count });
        return id;
    }

    /// <summary>False when there is no utility or no such task.</summary>
    public static bool DeleteTask(int taskId)
    {
        // Reads the field, not the property, so a delete does not create the scene object.
        var u = _instance;
        if (u == null) return false;
        foreach (var list in new[] { u.normalTaskList, u.tmpTaskList })
            foreach (var t in list)
                if (t.id == taskId && !t.isDispose)
                {
                    t.isDispose = true;
                    return true;
                }
        return false;
    }

    protected override void Update()
    {
        normalTaskList.AddRange(tmpTaskList);
        tmpTaskList.Clear();
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = normalTaskList.Count - 1; i >= 0; i--)
        {
            if (!normalTaskList[i].isDispose) continue;
            tidList.Remove(normalTaskList[i].id);
            normalTaskList.RemoveAt(i);
        }
        float now = FrameClock.time * 1000;
        for (int i = normalTaskList.Count - 1; i >= 0; i--)
        {
            if (i >= normalTaskList.Count) continue;
            var task = normalTaskList[i];
            if (task.isDispose || task.destTime > now) continue;
            task.callBack?.Invoke();
            if (task.count > 0) task.count--;
            // A count of 1 has just dropped to 0 and ends here; a count of 0 was not lowered and
            // ends after its one run; a negative count is rescheduled.
            if (task.count == 0)
            {
                tidList.Remove(task.id);
                normalTaskList.Remove(task);
            }
            else
            {
                // Counts on from the planned time, not from now, so lateness does not add up. With
                // delay 100, due 1000 and now 1250, the next due time is 1100, which is met in the
                // next Update.
                task.destTime += task.delay;
            }
        }
    }

    private int NextId()
    {
        do
        {
            // The first id is 1; after 2147483646 the counter wraps to 0, and the loop skips ids
            // still in use.
            tid = tid >= 2147483646 ? 0 : tid + 1;
        } while (tidList.Contains(tid));
        tidList.Add(tid);
        return tid;
    }
}
