namespace Engine;

/// <summary>
/// The game's key-value settings: ints, floats and strings under UTF-8 keys. Each set is on disk when it
/// returns (inside <see cref="Batch"/>, when the batch ends), so <see cref="Save"/> has nothing left to do. The file is opened on first use under
/// <see cref="Application.dataFolder"/>; tests swap in <see cref="UseMemory"/>.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "prefs.sqlite";

    private static IPrefsStore? store;
    private static readonly Lock gate = new();

    [ThreadStatic] private static PrefsBatch? batch;

    /// <summary>The open store; opens the file under the data folder on first use. Inside a batch, the batch.</summary>
    public static IPrefsStore Store => batch ?? OpenStore();

    private static IPrefsStore OpenStore()
    {
        lock (gate) return store ??= SqlitePrefsStore.Open(Path.Combine(Application.dataFolder, FileName));
    }

    /// <summary>
    /// Opens the file under the data folder on a thread of its own, so that the program's first read finds
    /// it open (or waits for the rest of the opening): the database library's first calls, the file checks
    /// and reading every row take longer than the rest of the window's set-up. The data folder must be set
    /// before. Whatever goes wrong here is left to the first read, which opens the file as it always did.
    /// <paramref name="then"/> runs next on the same thread: work that needs the settings (it must be
    /// safe to run beside the main thread).
    /// </summary>
    public static void OpenAhead(Action? then = null)
    {
        var folder = Application.dataFolder;
        var opening = new Thread(() =>
        {
            try
            {
                lock (gate) store ??= SqlitePrefsStore.Open(Path.Combine(folder, FileName));
                then?.Invoke();
            }
            catch (Exception ex)
            {
                Log.Warning($"@SettingsStore the work ahead on the settings file failed ({ex.GetType().Name}: {ex.Message}); the main thread does it");
            }
        })
        { IsBackground = true, Name = "settings file" };
        opening.Start();
    }

    /// <summary>
    /// Runs <paramref name="writes"/> with every set and delete it makes held back and written in one commit at
    /// its end, so that after a crash either all of them are on disk or none. Reads inside see the new values;
    /// a batch inside a batch joins it; when <paramref name="writes"/> throws, none of its changes is kept.
    /// Other threads go on writing to the store directly.
    /// </summary>
    public static void Batch(Action writes) => Batch(writes, static w => w());

    /// <summary>
    /// <see cref="Batch(Action)"/> with the state the writes need handed to them, so a batch in a frame (the idle
    /// reward's minute) makes no closure; the thread's batch object is used again too.
    /// </summary>
    public static void Batch<TState>(TState state, Action<TState> writes)
    {
        if (batch != null)
        {
            writes(state);
            return;
        }
        var open = (spare ?? new PrefsBatch()).Open(OpenStore());
        spare = null;
        batch = open;
        try
        {
            writes(state);
        }
        catch
        {
            batch = null;
            spare = open;
            throw;
        }
        batch = null;
        try { open.Commit(); }
        finally { spare = open; }
    }

    [ThreadStatic] private static PrefsBatch? spare;

    /// <summary>Replaces the open store (closing the old one).</summary>
    public static void Use(IPrefsStore next)
    {
        batch = null;
        lock (gate)
        {
            if (!ReferenceEquals(store, next)) store?.Dispose();
            store = next;
        }
    }

    /// <summary>A fresh, empty store that lives only in memory.</summary>
    public static MemoryPrefsStore UseMemory()
    {
        var m = new MemoryPrefsStore();
        Use(m);
        return m;
    }

    /// <summary>Opens the settings file at the given path.</summary>
    public static void UseFile(string path) => Use(SqlitePrefsStore.Open(path));

    /// <summary>Closes the store; the next use opens the file under the data folder again.</summary>
    public static void Close()
    {
        batch = null;
        lock (gate)
        {
            store?.Dispose();
            store = null;
        }
    }

    /// <summary>The stored int; the default when the key is missing, holds another kind or lies outside the int range.</summary>
    public static int GetInt(string key, int defaultValue = 0)
        => Store.TryGet(key, out var v) && v.Kind == PrefKind.Int && v.Int is >= int.MinValue and <= int.MaxValue ? (int)v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f)
        => Store.TryGet(key, out var v) && v.Kind == PrefKind.Float ? (float)v.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "")
        => Store.TryGet(key, out var v) && v.Kind == PrefKind.String ? v.Text ?? "" : defaultValue;

    public static void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public static void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public static void SetString(string key, string? value) => Set(key, PrefValue.Of(value ?? ""));

    /// <summary>Sets a string given as its UTF-8 bytes (the buffer may be reused once this returns): no string is made for it.</summary>
    public static void SetStringUtf8(string key, ReadOnlySpan<byte> utf8)
    {
        if (key == null)
        {
            Log.Error("@SettingsStore a setting without a key was not stored");
            return;
        }
        Store.SetUtf8(key, utf8);
    }

    /// <summary>
    /// Readies the key's row for a text of about this many UTF-8 bytes, set later by <see cref="SetStringUtf8"/>:
    /// a record first saved in a battle frame then makes nothing. Stores nothing and reads as before.
    /// </summary>
    public static void MakeRoomUtf8(string key, int bytes)
    {
        if (key != null && bytes > 0) Store.MakeRoomUtf8(key, bytes);
    }

    public static bool HasKey(string key) => key != null && Store.TryGet(key, out _);

    public static void DeleteKey(string key)
    {
        if (key != null) Store.Delete(key);
    }

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Every set is already durable; kept for callers that save at checkpoints.</summary>
    public static void Save() { }

    private static void Set(string key, PrefValue value)
    {
        if (key == null)
        {
            Log.Error("@SettingsStore a setting without a key was not stored");
            return;
        }
        Store.Set(key, value);
    }
}
