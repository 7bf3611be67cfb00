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
public readonly record struct PrefChange(string Key, PrefValue? Value);

/// <summary>
/// Key-value storage behind <see cref="SettingsStore"/>. Every write is durable when it returns; a write that cannot
/// reach the disk throws <see cref="SettingsWriteException"/> and changes nothing, so reads always give what the disk holds.
/// </summary>
public interface IPrefsStore : IDisposable
{
    bool TryGet(string key, out PrefValue value);
    void Set(string key, PrefValue value);

    /// <summary>
    /// Sets a string given as its UTF-8 bytes, which the caller may reuse once this returns. The stores of the
    /// memory and file stores take it without making a string; any other store is handed the string.
    /// </summary>
    void SetUtf8(string key, ReadOnlySpan<byte> utf8) => Set(key, PrefValue.Of(System.Text.Encoding.UTF8.GetString(utf8)));

    /// <summary>Makes room for a text of about this many UTF-8 bytes to be set under the key later; stores nothing.</summary>
    void MakeRoomUtf8(string key, int bytes) { }

    bool Delete(string key);
    void DeleteAll();
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>
    /// Applies every change (after clearing the store when <paramref name="clearFirst"/> is set) in one
    /// commit: after a crash either all of them are on disk or none.
    /// </summary>
    void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst);

    /// <summary>
    /// Keeps a copy of the record as it is now beside its file (once per opened store: later calls give the same
    /// copy), before damaged values in it are reset; the copy's path, or null for a store without a file.
    /// </summary>
    string? KeepCopy() => null;

    /// <summary>Moves what the journal holds into the file and shortens the journal; a store without a file does nothing.</summary>
    void Checkpoint() { }
}
