namespace Engine;

/// <summary>What a stored setting holds. A read of another kind than the stored one gives the default.</summary>
public enum PrefKind { Int = 1, Float = 2, String = 3 }

/// <summary>One stored setting: its kind and value (int as long, float as double, string as text).</summary>
public readonly record struct PrefValue(PrefKind Kind, long Int, double Float, string? Text)
{
    public static PrefValue Of(int v) => new(PrefKind.Int, v, 0, null);
    public static PrefValue Of(float v) => new(PrefKind.Float, 0, v, null);
    public static PrefValue Of(string v) => new(PrefKind.String, 0, 0, v);
}

/// <summary>One change of a multi-key write: the new value, or none for a delete.</summary>
public readonly record struct PrefChange(string Key, PrefValue? Value)
{
    /// <summary>Applies a multi-key write to the in-memory rows of a store.</summary>
    internal static void ApplyAll(Dictionary<string, PrefValue> values, IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        if (clearFirst) values.Clear();
        foreach (var c in changes)
        {
            if (c.Value is { } v) values[c.Key] = v;
            else values.Remove(c.Key);
        }
    }
}

/// <summary>Key-value storage behind <see cref="SettingsStore"/>. Every write is durable when it returns.</summary>
public interface IPrefsStore : IDisposable
{
    bool TryGet(string key, out PrefValue value);
    void Set(string key, PrefValue value);
    bool Delete(string key);
    void DeleteAll();
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>
    /// Applies every change (after clearing the store when <paramref name="clearFirst"/> is set) in one
    /// commit: after a crash either all of them are on disk or none.
    /// </summary>
    void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst);
}
