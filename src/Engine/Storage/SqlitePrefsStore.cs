using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// Settings in one SQLite file (WAL, full sync): each set is committed on its own, so it is on disk when it
/// returns, and a multi-key write is one transaction. All rows are also kept in memory, so reads never touch the file.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly KeptStatement single;
    // A multi-key write through kept statements too: the idle reward's minute is two keys in one commit, in a battle frame.
    private readonly KeptStatement begin, commit, rollback, deleteKey;
    private readonly PrefRows cache = new();

    /// <summary>Keys whose value in memory did not reach the file (a failed write).</summary>
    private readonly HashSet<string> unsaved = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public string FilePath { get; }

    private SqlitePrefsStore(string path)
    {
        FilePath = path;
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        connection = new SqliteConnection(cs.ToString());
        try
        {
            connection.Open();
            Exec("PRAGMA journal_mode=WAL");
            Exec("PRAGMA synchronous=FULL");
            Exec("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID");
            DamagedFile.CheckIntegrity(connection);
            CheckSchema();
            LoadAll();
            upsert = connection.CreateCommand();
            upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES ($k, $t, $v) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            upsert.Parameters.Add("$k", SqliteType.Text);
            upsert.Parameters.Add("$t", SqliteType.Integer);
            upsert.Parameters.Add("$v", SqliteType.Blob);
            upsert.Prepare();
            single = new KeptStatement(connection, upsert.CommandTimeout);
            begin = new KeptStatement(connection, upsert.CommandTimeout, "BEGIN IMMEDIATE");
            commit = new KeptStatement(connection, upsert.CommandTimeout, "COMMIT");
            rollback = new KeptStatement(connection, upsert.CommandTimeout, "ROLLBACK");
            deleteKey = new KeptStatement(connection, upsert.CommandTimeout, KeptStatement.DeleteKey);
            delete = connection.CreateCommand();
            delete.CommandText = "DELETE FROM prefs WHERE key = $k";
            delete.Parameters.Add("$k", SqliteType.Text);
            delete.Prepare();
        }
        catch
        {
            single?.Dispose();
            begin?.Dispose();
            commit?.Dispose();
            rollback?.Dispose();
            deleteKey?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the file, creating it when missing. A file that is not a readable store is moved aside (with a
    /// log line) and a fresh one starts; a file that cannot be opened for another reason (locked, no access)
    /// is left alone and the settings live in memory for this run.
    /// </summary>
    public static IPrefsStore Open(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            try { return new SqlitePrefsStore(path); }
            catch (Exception ex) when (DamagedFile.IsDamage(ex))
            {
                var moved = DamagedFile.MoveAside(path);
                Log.Error($"@SettingsStore the settings file {path} could not be read ({ex.Message}); kept it as {moved} and started a fresh one");
                return new SqlitePrefsStore(path);
            }
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"@SettingsStore the settings file {path} could not be opened ({ex.Message}); settings are kept in memory for this run");
            return new MemoryPrefsStore();
        }
    }

    private void Exec(string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    // A table of another layout (another program's file, an old experiment) is treated like a damaged file.
    private void CheckSchema()
    {
        DamagedFile.CheckColumns(connection, "prefs", "key", "kind", "value");
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT pk FROM pragma_table_info('prefs') WHERE name = 'key'";
        if (cmd.ExecuteScalar() is not 1L) throw new InvalidDataException("the prefs table has the wrong layout (no key column as its key)");
    }

    // The value's own storage class decides its kind: a row whose kind column says "int" but which holds
    // text, a fraction or bytes reads as that other kind, so an int read gives its default instead of a
    // wrapped or truncated number. Rows without a value or of an unknown kind are left out with a log line.
    private void LoadAll()
    {
        if (ReadRows() == 0) return;
        // The record as it was is kept beside, as a damaged file would be, before the rows are dropped: what
        // follows (even a fresh start, when the rows were the record's own) can be looked into or undone.
        try
        {
            var copy = DamagedFile.AsideName(FilePath);
            using (var cmd = connection.CreateCommand())
            {
                cmd.CommandText = "VACUUM INTO $p";
                cmd.Parameters.AddWithValue("$p", copy);
                cmd.ExecuteNonQuery();
            }
            Log.Warning($"@SettingsStore the settings file {FilePath} had damaged rows; kept a copy as {copy}");
        }
        catch (SqliteException ex)
        {
            Log.Error($"@SettingsStore the settings file {FilePath} had damaged rows and no copy could be kept ({ex.Message})");
        }
        // Said once: the rows left out are gone from the file too.
        try { Exec("DELETE FROM prefs WHERE typeof(kind) <> 'integer' OR kind NOT IN (1, 2, 3) OR value IS NULL"); }
        catch (SqliteException) { }
    }

    /// <summary>Fills the cache; returns how many rows were left out.</summary>
    private int ReadRows()
    {
        int leftOut = 0;
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, typeof(value), value FROM prefs";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var key = r.IsDBNull(0) ? "" : r.GetValue(0).ToString() ?? "";
            var kind = r.IsDBNull(1) ? 0 : r.GetValue(1) is long k ? k : 0;
            if (kind is < (long)PrefKind.Int or > (long)PrefKind.String)
            {
                Log.Warning($"@SettingsStore setting \"{Cap(key)}\" has an unknown kind and was left out");
                leftOut++;
                continue;
            }
            PrefValue? v = r.GetString(2) switch
            {
                "integer" when kind == (long)PrefKind.Float => new PrefValue(PrefKind.Float, 0, r.GetInt64(3), null),
                "integer" => new PrefValue(PrefKind.Int, r.GetInt64(3), 0, null),
                "real" => new PrefValue(PrefKind.Float, 0, r.GetDouble(3), null),
                "text" => new PrefValue(PrefKind.String, 0, 0, r.GetString(3)),
                "blob" => new PrefValue(PrefKind.String, 0, 0, System.Text.Encoding.UTF8.GetString((byte[])r.GetValue(3))),
                _ => null,
            };
            if (v.HasValue) cache.Set(key, v.Value);
            else
            {
                Log.Warning($"@SettingsStore setting \"{Cap(key)}\" holds no value and was left out");
                leftOut++;
            }
        }
        return leftOut;
    }

    private static string Cap(string key) => key.Length <= 100 ? key : key[..100] + "…";

    public bool TryGet(string key, out PrefValue value)
    {
        lock (gate) return cache.TryGet(key, out value);
    }

    public void Set(string key, PrefValue value)
    {
        lock (gate)
        {
            // The file already holds it: each start sets the switches it has just read, and every commit waits
            // for the disk.
            if (cache.Holds(key, value) && !unsaved.Contains(key)) return;
            cache.Set(key, value);
            Stored(key, closed ? ClosedText : single.Run(key, value));
        }
    }

    public void SetUtf8(string key, ReadOnlySpan<byte> utf8)
    {
        lock (gate)
        {
            if (cache.Holds(key, utf8) && !unsaved.Contains(key)) return;
            cache.Set(key, utf8);
            Stored(key, closed ? ClosedText : single.Run(key, utf8));
        }
    }

    public void MakeRoomUtf8(string key, int bytes)
    {
        lock (gate) cache.MakeRoom(key, bytes);
    }

    public bool Delete(string key)
    {
        lock (gate)
        {
            if (!cache.Remove(key)) return false;
            unsaved.Remove(key);
            if (closed)
            {
                Log.Error($"@SettingsStore could not store \"{key}\": {ClosedText}");
                return true;
            }
            delete.Parameters[0].Value = key;
            Run(delete, key);
            return true;
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            cache.Clear();
            unsaved.Clear();
            if (closed) Log.Error($"@SettingsStore could not clear the settings file: {ClosedText}");
            else
                try { Exec("DELETE FROM prefs"); }
                catch (SqliteException ex) { Log.Error($"@SettingsStore could not clear the settings file: {ex.Message}"); }
        }
    }

    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        lock (gate)
        {
            cache.ApplyAll(changes, clearFirst);
            if (closed)
            {
                Log.Error($"@SettingsStore could not store {changes.Count} settings together: {ClosedText}");
                foreach (var c in changes)
                    if (c.Value.HasValue) unsaved.Add(c.Key);
                return;
            }
            var failure = clearFirst ? WriteAfterClearing(changes) : WriteKept(changes);
            if (failure == null)
            {
                if (clearFirst) unsaved.Clear();
                PrefRows.Each(changes, unsaved, static (c, left) => left.Remove(c.Key));
                return;
            }
            // Nothing of it reached the file; the values stay in memory for this run.
            Log.Error($"@SettingsStore could not store {changes.Count} settings together: {failure}");
            foreach (var c in changes)
                if (c.Value.HasValue) unsaved.Add(c.Key);
        }
    }

    // One transaction of kept statements; rolled back when a step of it fails.
    private string? WriteKept(IReadOnlyCollection<PrefChange> changes)
    {
        var failure = begin.Run();
        if (failure != null) return failure;
        if (changes is IReadOnlyList<PrefChange> list)
        {
            for (int i = 0; i < list.Count && failure == null; i++) failure = Put(list[i]);
        }
        else
        {
            foreach (var c in changes)
                if ((failure = Put(c)) != null) break;
        }
        failure ??= commit.Run();
        if (failure != null) rollback.Run();
        return failure;
    }

    private string? Put(in PrefChange c) => c.Value is { } v ? single.Run(c.Key, v) : deleteKey.RunKey(c.Key);

    // The whole table replaced (a clear inside a batch): rare, through the commands.
    private string? WriteAfterClearing(IReadOnlyCollection<PrefChange> changes)
    {
        SqliteTransaction? tx = null;
        try
        {
            tx = connection.BeginTransaction();
            upsert.Transaction = delete.Transaction = tx;
            using (var clear = connection.CreateCommand())
            {
                clear.Transaction = tx;
                clear.CommandText = "DELETE FROM prefs";
                clear.ExecuteNonQuery();
            }
            foreach (var c in changes)
            {
                if (c.Value is { } v)
                {
                    Bind(c.Key, v);
                    upsert.ExecuteNonQuery();
                }
                else
                {
                    delete.Parameters[0].Value = c.Key;
                    delete.ExecuteNonQuery();
                }
            }
            tx.Commit();
            return null;
        }
        catch (SqliteException ex)
        {
            return ex.Message;
        }
        finally
        {
            upsert.Transaction = delete.Transaction = null;
            tx?.Dispose();
        }
    }

    private void Bind(string key, PrefValue value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = (long)value.Kind;
        var p = upsert.Parameters[2];
        switch (value.Kind)
        {
            case PrefKind.Int: p.SqliteType = SqliteType.Integer; p.Value = value.Int; break;
            case PrefKind.Float: p.SqliteType = SqliteType.Real; p.Value = value.Float; break;
            default: p.SqliteType = SqliteType.Text; p.Value = value.Text ?? ""; break;
        }
    }

    // A store used after it was closed (a write racing a swap of stores) keeps its values in memory and says so.
    private const string ClosedText = "the settings file is closed";
    private bool closed;

    // A failed write keeps the value in memory for this run and says so; the game goes on.
    private void Stored(string key, string? failure)
    {
        if (failure == null)
        {
            unsaved.Remove(key);
            return;
        }
        Log.Error($"@SettingsStore could not store \"{key}\": {failure}");
        unsaved.Add(key);
    }

    private static void Run(SqliteCommand cmd, string key)
    {
        try
        {
            cmd.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            Log.Error($"@SettingsStore could not store \"{key}\": {ex.Message}");
        }
    }

    public IReadOnlyCollection<string> Keys
    {
        get { lock (gate) return cache.Keys(); }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (closed) return;
            closed = true;
            // The kept statements go first: a connection closes only once its statements are done.
            single.Dispose();
            begin.Dispose();
            commit.Dispose();
            rollback.Dispose();
            deleteKey.Dispose();
            upsert.Dispose();
            delete.Dispose();
            connection.Dispose();
        }
    }
}
