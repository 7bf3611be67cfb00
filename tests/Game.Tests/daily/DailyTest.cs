using Engine;

namespace Game.Tests;

/// <summary>The daily features on a fake clock (Monday 2 March 2026, 09:00, in a UTC zone) with a small item catalogue.</summary>
public abstract class DailyTest : ItemsTest
{
    protected static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    protected readonly FakeClock Time = new(Start);
    protected readonly List<string> Tips = new();

    protected DailyTest()
    {
        Clock.Current = Time;
        AdLabor.ShowTip = Tips.Add;
    }

    protected void Advance(double seconds) => Time.AdvanceSeconds(seconds);

    /// <summary>A drop table that always gives the item, count times.</summary>
    protected void DropTable(int dropId, int itemId, int count = 1)
    {
        Drop(dropId, group: 0, dropId2: dropId + 100000);
        Line(dropId + 100000, itemId, count);
    }

    /// <summary>Counts the store's commits and the keys each one wrote.</summary>
    protected sealed class CommitLog(IPrefsStore inner) : IPrefsStore
    {
        public readonly List<List<string>> Commits = new();

        public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
        public void Set(string key, PrefValue value) { Commits.Add([key]); inner.Set(key, value); }
        public bool Delete(string key) { Commits.Add([key]); return inner.Delete(key); }
        public void DeleteAll() { Commits.Add(["*"]); inner.DeleteAll(); }
        public IReadOnlyCollection<string> Keys => inner.Keys;
        public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
        {
            Commits.Add(changes.Select(c => c.Key).ToList());
            inner.Write(changes, clearFirst);
        }
        public void Dispose() => inner.Dispose();
    }

    /// <summary>Routes every later write through a commit log (the values stay readable).</summary>
    protected CommitLog LogCommits()
    {
        var log = new CommitLog(Prefs);
        SettingsStore.Use(log);
        return log;
    }
}
