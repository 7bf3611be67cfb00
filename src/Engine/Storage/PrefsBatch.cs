namespace Engine;

/// <summary>
/// The open multi-key write of one thread: sets and deletes are held here, reads see them on top of the
/// store below, and <see cref="Commit"/> hands them to that store as one write.
/// </summary>
internal sealed class PrefsBatch : IPrefsStore
{
    private readonly Dictionary<string, PrefValue?> changes = new(StringComparer.Ordinal);
    // The changes as handed to the store below, kept with the batch: a thread's batch is used again.
    private readonly List<PrefChange> handed = new();
    private bool cleared;

    public IPrefsStore Below { get; private set; } = null!;

    /// <summary>Starts a batch over <paramref name="below"/>, holding nothing yet.</summary>
    public PrefsBatch Open(IPrefsStore below)
    {
        Below = below;
        changes.Clear();
        cleared = false;
        return this;
    }

    public bool TryGet(string key, out PrefValue value)
    {
        if (changes.TryGetValue(key, out var changed))
        {
            value = changed.GetValueOrDefault();
            return changed.HasValue;
        }
        if (cleared)
        {
            value = default;
            return false;
        }
        return Below.TryGet(key, out value);
    }

    public void Set(string key, PrefValue value) => changes[key] = value;

    public bool Delete(string key)
    {
        bool had = TryGet(key, out _);
        changes[key] = null;
        return had;
    }

    public void DeleteAll()
    {
        changes.Clear();
        cleared = true;
    }

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            var keys = cleared ? new HashSet<string>(StringComparer.Ordinal) : new HashSet<string>(Below.Keys, StringComparer.Ordinal);
            foreach (var (key, value) in changes)
            {
                if (value.HasValue) keys.Add(key);
                else keys.Remove(key);
            }
            return keys.ToArray();
        }
    }

    public void Write(IReadOnlyCollection<PrefChange> more, bool clearFirst)
    {
        if (clearFirst) DeleteAll();
        foreach (var c in more) changes[c.Key] = c.Value;
    }

    public void Commit()
    {
        if (changes.Count == 0 && !cleared) return;
        handed.Clear();
        foreach (var (key, value) in changes) handed.Add(new PrefChange(key, value));
        try { Below.Write(handed, cleared); }
        finally { handed.Clear(); }
    }

    public void Dispose() { }
}
