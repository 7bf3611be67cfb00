namespace Engine;

/// <summary>Settings that live only as long as the process: what tests and harness runs use.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    /// <summary>The settings file this store stands in for because it could not be opened; null for a store meant to live in memory.</summary>
    public string? InPlaceOf { get; init; }

    private readonly PrefRows rows = new();
    private readonly Lock gate = new();

    public bool TryGet(string key, out PrefValue value)
    {
        lock (gate) return rows.TryGet(key, out value);
    }

    public void Set(string key, PrefValue value)
    {
        lock (gate) rows.Set(key, value);
    }

    public void SetUtf8(string key, ReadOnlySpan<byte> utf8)
    {
        lock (gate) rows.Set(key, utf8);
    }

    public void MakeRoomUtf8(string key, int bytes)
    {
        lock (gate) rows.MakeRoom(key, bytes);
    }

    public bool Delete(string key)
    {
        lock (gate) return rows.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate) rows.Clear();
    }

    public IReadOnlyCollection<string> Keys
    {
        get { lock (gate) return rows.Keys(); }
    }

    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        lock (gate) rows.ApplyAll(changes, clearFirst);
    }

    public void Dispose() { }
}
