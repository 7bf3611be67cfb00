using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>
/// Settings in one SQLite file (WAL, full sync): each set is committed on its own, so it is on disk when it
/// returns. All rows are also kept in memory, so reads never touch the file.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly Dictionary<string, PrefValue> cache = new(StringComparer.Ordinal);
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
            CheckIntegrity();
            LoadAll();
            upsert = connection.CreateCommand();
            upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES ($k, $t, $v) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            upsert.Parameters.Add("$k", SqliteType.Text);
            upsert.Parameters.Add("$t", SqliteType.Integer);
            upsert.Parameters.Add("$v", SqliteType.Blob);
            upsert.Prepare();
            delete = connection.CreateCommand();
            delete.CommandText = "DELETE FROM prefs WHERE key = $k";
            delete.Parameters.Add("$k", SqliteType.Text);
            delete.Prepare();
        }
        catch
        {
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
            catch (Exception ex) when (IsCorruption(ex))
            {
                var moved = MoveAside(path);
                Log.Error($"@PlayerPrefs the settings file {path} could not be read ({ex.Message}); kept it as {moved} and started a fresh one");
                return new SqlitePrefsStore(path);
            }
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"@PlayerPrefs the settings file {path} could not be opened ({ex.Message}); settings are kept in memory for this run");
            return new MemoryPrefsStore();
        }
    }

    private static bool IsCorruption(Exception ex)
        => ex is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } || ex is InvalidDataException;

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, target);
        foreach (var side in new[] { "-wal", "-shm" })
            if (File.Exists(path + side)) File.Move(path + side, target + side);
        return target;
    }

    private void Exec(string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private void CheckIntegrity()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        var result = cmd.ExecuteScalar() as string;
        if (result != "ok") throw new InvalidDataException($"integrity check: {result}");
    }

    private void LoadAll()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM prefs";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var key = r.GetString(0);
            var kind = (PrefKind)r.GetInt64(1);
            if (r.IsDBNull(2)) continue;
            PrefValue? v = kind switch
            {
                PrefKind.Int => new PrefValue(kind, r.GetInt64(2), 0, null),
                PrefKind.Float => new PrefValue(kind, 0, r.GetDouble(2), null),
                PrefKind.String => new PrefValue(kind, 0, 0, r.GetString(2)),
                _ => null,
            };
            if (v.HasValue) cache[key] = v.Value;
        }
    }

    public bool TryGet(string key, out PrefValue value)
    {
        lock (gate) return cache.TryGetValue(key, out value);
    }

    public void Set(string key, PrefValue value)
    {
        lock (gate)
        {
            cache[key] = value;
            upsert.Parameters[0].Value = key;
            upsert.Parameters[1].Value = (long)value.Kind;
            var p = upsert.Parameters[2];
            switch (value.Kind)
            {
                case PrefKind.Int: p.SqliteType = SqliteType.Integer; p.Value = value.Int; break;
                case PrefKind.Float: p.SqliteType = SqliteType.Real; p.Value = value.Float; break;
                default: p.SqliteType = SqliteType.Text; p.Value = value.Text ?? ""; break;
            }
            Run(upsert, key);
        }
    }

    public bool Delete(string key)
    {
        lock (gate)
        {
            if (!cache.Remove(key)) return false;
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
            try { Exec("DELETE FROM prefs"); }
            catch (SqliteException ex) { Log.Error($"@PlayerPrefs could not clear the settings file: {ex.Message}"); }
        }
    }

    // A failed write keeps the value in memory for this run and says so; the game goes on.
    private static void Run(SqliteCommand cmd, string key)
    {
        try { cmd.ExecuteNonQuery(); }
        catch (SqliteException ex) { Log.Error($"@PlayerPrefs could not store \"{key}\": {ex.Message}"); }
    }

    public IReadOnlyCollection<string> Keys
    {
        get { lock (gate) return cache.Keys.ToArray(); }
    }

    public void Dispose()
    {
        lock (gate)
        {
            upsert.Dispose();
            delete.Dispose();
            connection.Dispose();
        }
    }
}
