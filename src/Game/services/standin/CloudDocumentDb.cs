/*
 * Keeps typed JSON documents in SQLite twice over, as a server row and a cache row, and moves
 * writes between them. An online write or server read runs on the backend's worker queue: it first
 * sends the queued offline writes, then works on the server row and copies it over the cache row.
 * An offline write changes the cache row at once and joins the pending table; its task ends when a
 * later online call sends it. One lock covers database work and the table of waiting tasks, and
 * each operation opens its own connection.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Microsoft.Data.Sqlite;

namespace Game.Services;

/// <summary>
/// The stand-in document store: a server copy and the device's cache copy of every document, and a queue of
/// writes made offline, all in one SQLite file. Increments and times are resolved on the server side.
/// </summary>
public sealed class CloudDocumentDb
{
    private const string Server = "server";
    private const string Cache = "cache";

    private readonly CloudBackend backend;
    private readonly string connectionString;
    private readonly object gate = new();
    /// <summary>
    /// Tasks of offline writes still waiting, by the id of their pending row; touched under the
    /// gate. It lives in memory, so rows left by an earlier run have no entry here.
    /// </summary>
    private readonly Dictionary<long, TaskCompletionSource> offlineWrites = new();
    /// <summary>
    /// Counts queued writes too, once they are sent. It is raised under the gate but read without
    /// it, hence the interlocked and volatile access.
    /// </summary>
    private int writeCount;

    /// <summary>Writes the server has applied.</summary>
    public int WriteCount => Volatile.Read(ref writeCount);

    internal CloudDocumentDb(CloudBackend backend, string path)
    {
        this.backend = backend;
        // SQLite creates a missing database file but not a missing folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Without pooling, disposing a connection really closes the file, so the failed Prepare no
        // longer holds it when the damaged file is moved aside.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        lock (gate)
        {
            try { Prepare(); }
            catch (Exception ex) when (DamagedFile.IsDamage(ex))
            {
                // The store is a copy of what the server holds plus writes not yet sent: start it afresh rather
                // than failing every start; the file is kept for a look.
                var moved = DamagedFile.MoveAside(path);
                Log.Error($"cloud store {path} could not be read ({LogText.Cap(ex.Message)}); kept it as {moved} and started a fresh one");
                // A second failure is not caught and leaves the constructor. The fresh file also
                // starts without the old auth values and queued writes.
                Prepare();
            }
        }
    }

    private void Prepare()
    {
        using var c = Open();
        DamagedFile.CheckIntegrity(c);
        Exec(c, """
            CREATE TABLE IF NOT EXISTS docs(store TEXT NOT NULL, collection TEXT NOT NULL, key TEXT NOT NULL,
                fields TEXT NOT NULL, PRIMARY KEY(store, collection, key));
            CREATE TABLE IF NOT EXISTS pending(id INTEGER PRIMARY KEY AUTOINCREMENT, collection TEXT NOT NULL,
                key TEXT NOT NULL, merge INTEGER NOT NULL, fields TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS auth(name TEXT PRIMARY KEY, value TEXT NOT NULL);
            """);
        // CREATE TABLE IF NOT EXISTS leaves an existing table as it is, even with other columns,
        // so the columns are checked after it. A changed column must be changed in both places.
        DamagedFile.CheckColumns(c, "docs", "store", "collection", "key", "fields");
        DamagedFile.CheckColumns(c, "pending", "id", "collection", "key", "merge", "fields");
        DamagedFile.CheckColumns(c, "auth", "name", "value");
    }

    /// <summary>Writes the fields; merge keeps the other fields of an existing document, else they are replaced.</summary>
    public Task WriteAsync(string collection, string key, IDictionary<string, object?> fields, bool merge)
    {
        // Encoding happens on the caller's thread, so later changes to the dictionary do not reach
        // the write, and an unsupported type throws straight from this call instead of through the
        // task.
        var encoded = EncodeWrite(fields);
        // Checked before the network, so a hanging write stores nothing, online or offline.
        if (backend.WritesHang) return new TaskCompletionSource().Task;
        if (!DeviceNetwork.IsReachable)
        {
            // Offline: the cache takes the write at once, the server gets it with the next online call.
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (gate)
            {
                using var c = Open();
                ApplyWrite(c, Cache, collection, key, encoded, merge, resolveTimes: false);
                using var cmd = c.CreateCommand();
                cmd.CommandText = "INSERT INTO pending(collection, key, merge, fields) VALUES($c, $k, $m, $f); SELECT last_insert_rowid();";
                cmd.Parameters.AddWithValue("$c", collection);
                cmd.Parameters.AddWithValue("$k", key);
                cmd.Parameters.AddWithValue("$m", merge ? 1 : 0);
                cmd.Parameters.AddWithValue("$f", encoded.ToJsonString());
                // The scalar is the new row's id, by which FlushPending finds the task again. Both
                // steps share one lock, so no flush can send the row before its task is
                // registered.
                offlineWrites[(long)cmd.ExecuteScalar()!] = done;
            }
            return done.Task;
        }
        return backend.Run(() =>
        {
            // Thrown before the flush, so a refused write leaves the offline queue untouched.
            if (backend.WritesFail) throw new IOException("The document store refused the write.");
            lock (gate)
            {
                using var c = Open();
                // Earlier offline writes go first: they are older, and one of them may create the
                // document that the merge check below looks for.
                FlushPending(c);
                if (merge && Load(c, Server, collection, key) == null)
                    throw new InvalidOperationException($"No document to update: {collection}/{key}");
                ApplyWrite(c, Server, collection, key, encoded, merge, resolveTimes: true);
                CopyToCache(c, collection, key);
                Interlocked.Increment(ref writeCount);
            }
        });
    }

    public Task<DocumentSnapshot> ReadAsync(string collection, string key, ReadSource source)
    {
        return backend.Run(() =>
        {
            lock (gate)
            {
                using var c = Open();
                // Default and Server are treated alike: both use the server row when online and
                // fall back to the cache when not. A document missing from the cache fails the
                // task, while one missing on the server gives a snapshot whose Exists is false.
                if (source == ReadSource.Cache || !DeviceNetwork.IsReachable)
                {
                    var cached = Load(c, Cache, collection, key)
                        ?? throw new IOException("Failed to get document from cache.");
                    return new DocumentSnapshot(key, Decode(cached));
                }
                FlushPending(c);
                var fields = Load(c, Server, collection, key);
                if (fields != null) CopyToCache(c, collection, key);
                return new DocumentSnapshot(key, fields == null ? null : Decode(fields));
            }
        });
    }

    /// <summary>The server's copy, for tests and the developer console; none when missing.</summary>
    public Dictionary<string, object?>? PeekServer(string collection, string key)
    {
        // Runs on the calling thread and does not flush, so writes still in the queue do not show
        // here.
        lock (gate)
        {
            using var c = Open();
            var f = Load(c, Server, collection, key);
            return f == null ? null : Decode(f);
        }
    }

    internal string? GetAuthValue(string name)
    {
        lock (gate)
        {
            using var c = Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT value FROM auth WHERE name = $n";
            cmd.Parameters.AddWithValue("$n", name);
            return cmd.ExecuteScalar() as string;
        }
    }

    internal void SetAuthValue(string name, string? value)
    {
        lock (gate)
        {
            using var c = Open();
            using var cmd = c.CreateCommand();
            // A null value removes the row, after which GetAuthValue returns null for that name.
            cmd.CommandText = value == null
                ? "DELETE FROM auth WHERE name = $n"
                : "INSERT INTO auth(name, value) VALUES($n, $v) ON CONFLICT(name) DO UPDATE SET value = excluded.value";
            cmd.Parameters.AddWithValue("$n", name);
            if (value != null) cmd.Parameters.AddWithValue("$v", value);
            cmd.ExecuteNonQuery();
        }
    }

    private SqliteConnection Open()
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        return c;
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Sends the queued writes to the server rows, oldest first. The caller must hold the gate and
    /// be online.
    /// </summary>
    private void FlushPending(SqliteConnection c)
    {
        // All rows are read and the reader closed before the loop deletes from the same table.
        // Columns are taken as plain objects because SQLite may hold any kind of value in them; a
        // wrong kind then fails its own row below, not the whole read.
        var rows = new List<(long Id, object Col, object Key, object Merge, object Fields)>();
        using (var cmd = c.CreateCommand())
        {
            cmd.CommandText = "SELECT id, collection, key, merge, fields FROM pending ORDER BY id";
            using var r = cmd.ExecuteReader();
            while (r.Read()) rows.Add((r.GetInt64(0), r.GetValue(1), r.GetValue(2), r.GetValue(3), r.GetValue(4)));
        }
        foreach (var row in rows)
        {
            bool sent = false;
            try
            {
                if (row is not (_, string col, string key, long merge, string text)) throw new FormatException("a column of the wrong kind");
                var fields = JsonNode.Parse(text)!.AsObject();
                ApplyWrite(c, Server, col, key, fields, merge != 0, resolveTimes: true);
                CopyToCache(c, col, key);
                Interlocked.Increment(ref writeCount);
                sent = true;
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException or NullReferenceException or InvalidCastException)
            {
                // One damaged queued write must not hold back every later one.
                Log.Warning($"cloud store dropped queued write {row.Id}: {LogText.Cap(ex.Message)}");
            }
            // Sent and damaged rows are both deleted, otherwise they would be applied or reported
            // again at each flush.
            using var del = c.CreateCommand();
            del.CommandText = "DELETE FROM pending WHERE id = $i";
            del.Parameters.AddWithValue("$i", row.Id);
            del.ExecuteNonQuery();
            if (!offlineWrites.Remove(row.Id, out var done)) continue;
            if (sent) done.TrySetResult();
            else done.TrySetException(new IOException("The queued write was damaged and dropped."));
        }
    }

    private static void ApplyWrite(SqliteConnection c, string store, string collection, string key, JsonObject write, bool merge, bool resolveTimes)
    {
        // Without merge, or when the row is missing, the write starts from an empty document, so
        // an increment then counts from 0.
        var doc = (merge ? Load(c, store, collection, key) : null) ?? new JsonObject();
        foreach (var (name, value) in write)
        {
            var v = value!.AsObject();
            string t = (string)v["t"]!;
            if (t == "inc")
            {
                long by = (long)v["v"]!;
                // A stored integer 5 with an increment of 3 becomes 8; a missing field, or one of
                // another type such as a double, counts as 0 and becomes 3.
                long baseValue = doc[name] is JsonObject old && (string)old["t"]! == "i" ? (long)old["v"]! : 0;
                doc[name] = Typed("i", baseValue + by);
            }
            else if (t == "srvts")
            {
                // The cache holds a null until the server row, with the time of sending, is copied
                // over it.
                doc[name] = resolveTimes ? Typed("ts", DateTime.UtcNow.Ticks) : Typed("n", null);
            }
            else
            {
                // A JSON node can have only one parent, and this one still belongs to the write,
                // so a copy is stored.
                doc[name] = v.DeepClone();
            }
        }
        using var cmd = c.CreateCommand();
        cmd.CommandText = """
            INSERT INTO docs(store, collection, key, fields) VALUES($s, $c, $k, $f)
            ON CONFLICT(store, collection, key) DO UPDATE SET fields = excluded.fields
            """;
        cmd.Parameters.AddWithValue("$s", store);
        cmd.Parameters.AddWithValue("$c", collection);
        cmd.Parameters.AddWithValue("$k", key);
        cmd.Parameters.AddWithValue("$f", doc.ToJsonString());
        cmd.ExecuteNonQuery();
    }

    private static void CopyToCache(SqliteConnection c, string collection, string key)
    {
        using var cmd = c.CreateCommand();
        // The literals must match the Server and Cache constants. The whole row is replaced; when
        // the server has none, nothing is selected and the cache row stays. SQLite also needs the
        // WHERE here, or it could read ON as part of a join.
        cmd.CommandText = """
            INSERT INTO docs(store, collection, key, fields)
            SELECT 'cache', collection, key, fields FROM docs WHERE store = 'server' AND collection = $c AND key = $k
            ON CONFLICT(store, collection, key) DO UPDATE SET fields = excluded.fields
            """;
        cmd.Parameters.AddWithValue("$c", collection);
        cmd.Parameters.AddWithValue("$k", key);
        cmd.ExecuteNonQuery();
    }

    private static JsonObject? Load(SqliteConnection c, string store, string collection, string key)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT fields FROM docs WHERE store = $s AND collection = $c AND key = $k";
        cmd.Parameters.AddWithValue("$s", store);
        cmd.Parameters.AddWithValue("$c", collection);
        cmd.Parameters.AddWithValue("$k", key);
        return cmd.ExecuteScalar() is string text ? JsonNode.Parse(text)?.AsObject() : null;
    }

    /// <summary>
    /// The tag keeps types that JSON merges: a double 2 is written as 2, and "d" makes it read back
    /// as a double rather than a long.
    /// </summary>
    private static JsonObject Typed(string type, JsonNode? value) => new() { ["t"] = type, ["v"] = value };

    /// <summary>
    /// Integers widen to long and floats to double. A DateTime of unspecified kind is taken as
    /// local time when converted to UTC.
    /// </summary>
    private static JsonObject EncodeWrite(IDictionary<string, object?> fields)
    {
        var o = new JsonObject();
        foreach (var (name, value) in fields)
        {
            o[name] = value switch
            {
                null => Typed("n", null),
                FieldValue.ServerTimestampMarker => Typed("srvts", null),
                FieldValue.IncrementMarker inc => Typed("inc", inc.By),
                bool b => Typed("b", b),
                int i => Typed("i", (long)i),
                long l => Typed("i", l),
                uint u => Typed("i", (long)u),
                float f => Typed("d", (double)f),
                double d => Typed("d", d),
                string s => Typed("s", s),
                DateTime dt => Typed("ts", dt.ToUniversalTime().Ticks),
                CloudTimestamp ts => Typed("ts", ts.UtcTicks),
                _ => throw new ArgumentException($"The document store cannot hold a value of type {value.GetType().Name} ({name})."),
            };
        }
        return o;
    }

    /// <summary>
    /// Values return in their stored type, not the one written: an int comes back as long, a float
    /// as double and a DateTime as CloudTimestamp. The tag "n" gives null.
    /// </summary>
    private static Dictionary<string, object?> Decode(JsonObject doc)
    {
        var result = new Dictionary<string, object?>();
        foreach (var (name, value) in doc)
        {
            var v = value!.AsObject();
            var raw = v["v"];
            result[name] = (string)v["t"]! switch
            {
                "b" => (bool)raw!,
                "i" => (long)raw!,
                "d" => (double)raw!,
                "s" => (string)raw!,
                "ts" => new CloudTimestamp((long)raw!),
                _ => null,
            };
        }
        return result;
    }
}
