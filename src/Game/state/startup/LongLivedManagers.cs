namespace Game.State;

/// <summary>
/// The managers that live as long as the game manager, in the order they are created once the saved record and
/// the shared assets are read. Each slot makes its manager and answers how to let it go; a manager's feature
/// fills its slot when it exists, and an empty slot is skipped.
/// </summary>
public static class LongLivedManagers
{
    public static readonly IReadOnlyList<string> Order =
        ["TimeRewardManager", "StoreManager", "ActivitySectionManager", "ExpeditionManager", "GuideManager"];

    private static readonly Dictionary<string, Func<GameManager, IDisposable>> makers = new()
    {
        ["TimeRewardManager"] = _ => MakeTimeRewardManager(),
        ["StoreManager"] = _ => new StoreManager(),
        ["ActivitySectionManager"] = gm =>
        {
            gm.CreateActivitySectionManager();
            return new Release(gm.DisposeActivitySectionManager);
        },
        ["ExpeditionManager"] = _ => new ExpeditionManager(),
        ["GuideManager"] = _ => new GuideManager(),
    };

    // The idle reward accrues on every frame of the game manager while its manager lives.
    private static IDisposable MakeTimeRewardManager()
    {
        var manager = new TimeRewardManager();
        ProgressLinks.AdvanceIdleRewards = manager.Update;
        return new Release(() =>
        {
            if (ProgressLinks.AdvanceIdleRewards == manager.Update) ProgressLinks.AdvanceIdleRewards = null;
            manager.Dispose();
        });
    }

    /// <summary>
    /// Fills (or replaces) the slot of a manager named in <see cref="Order"/>. The maker's answer is disposed
    /// when the game manager goes. Disposing this method's answer puts back what the slot held before.
    /// </summary>
    public static IDisposable Register(string manager, Func<GameManager, IDisposable> make)
    {
        if (!Order.Contains(manager)) throw new ArgumentException($"no long-lived manager slot for {manager}", nameof(manager));
        makers.TryGetValue(manager, out var previous);
        makers[manager] = make;
        return new Release(() =>
        {
            if (previous == null) makers.Remove(manager);
            else makers[manager] = previous;
        });
    }

    public static bool IsRegistered(string manager) => makers.ContainsKey(manager);

    /// <summary>Makes every filled slot's manager in order; the answers, in the same order, let them go.</summary>
    internal static List<IDisposable> CreateAll(GameManager gm)
    {
        var made = new List<IDisposable>();
        foreach (var name in Order)
            if (makers.TryGetValue(name, out var make)) made.Add(make(gm));
        return made;
    }

    private sealed class Release(Action release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose()
        {
            _release?.Invoke();
            _release = null;
        }
    }
}
