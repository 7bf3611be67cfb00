namespace Engine;

/// <summary>Settings that live only as long as the process: what tests and harness runs use.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public bool TryGet(string key, out PrefValue value)
    {
        lock (gate) return values.TryGetValue(key, out value);
    }

    public void Set(string key, PrefValue value)
    {
        lock (gate) values[key] = value;
    }

    public bool Delete(string key)
    {
        lock (gate) return values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate) values.Clear();
    }

    public IReadOnlyCollection<string> Keys
    {
        get { lock (gate) return values.Keys.ToArray(); }
    }

    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        lock (gate)
        {
            PrefChange.ApplyAll(values, changes, clearFirst);
        }
    }

    public void Dispose() { }
}
