using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Engine;

/// <summary>
/// A statement of a store, prepared once on its open connection and stepped, then reset, for every run: the one-row
/// upsert of every single set, the delete of one key, and the begin and end of a multi-key write. Values are bound by
/// position straight from the value and text from UTF-8 bytes, so a write makes no garbage: progress is saved on
/// every change, a kill's season track and the idle reward's minute included. Outside a transaction each run is its
/// own durable commit. A failed run gives the message of the <see cref="SqliteException"/> a command would have thrown.
/// </summary>
internal sealed class KeptStatement : IDisposable
{
    public const string Upsert = "INSERT INTO prefs(key, kind, value) VALUES (?1, ?2, ?3) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
    public const string DeleteKey = "DELETE FROM prefs WHERE key = ?1";

    private readonly sqlite3 db;
    private readonly sqlite3_stmt stmt;
    private readonly long waitMs;
    private byte[] scratch = new byte[256];

    /// <param name="waitSeconds">How long a run waits for a file another connection holds locked, as a command does.</param>
    public KeptStatement(SqliteConnection connection, int waitSeconds, string sql = Upsert)
    {
        db = connection.Handle ?? throw new InvalidOperationException("the connection is not open");
        waitMs = waitSeconds * 1000L;
        Check(raw.sqlite3_prepare_v2(db, sql, out stmt));
    }

    /// <summary>Runs a statement that takes nothing; null, or why it could not.</summary>
    public string? Run() => Step(raw.SQLITE_OK);

    /// <summary>Runs a statement that takes a key; null, or why it could not.</summary>
    public string? RunKey(string key) => Step(BindText(1, key));

    /// <summary>Stores the row (the upsert); null, or why it could not.</summary>
    public string? Run(string key, PrefValue value)
    {
        int rc = BindKey(key, value.Kind);
        if (rc == raw.SQLITE_OK)
            rc = value.Kind switch
            {
                PrefKind.Int => raw.sqlite3_bind_int64(stmt, 3, value.Int),
                PrefKind.Float => raw.sqlite3_bind_double(stmt, 3, value.Float),
                _ => BindText(3, value.Text ?? ""),
            };
        return Step(rc);
    }

    /// <summary>Stores a text row from its UTF-8 bytes; null, or why it could not.</summary>
    public string? Run(string key, ReadOnlySpan<byte> utf8)
    {
        int rc = BindKey(key, PrefKind.String);
        if (rc == raw.SQLITE_OK) rc = raw.sqlite3_bind_text(stmt, 3, utf8);
        return Step(rc);
    }

    private int BindKey(string key, PrefKind kind)
    {
        int rc = BindText(1, key);
        return rc == raw.SQLITE_OK ? raw.sqlite3_bind_int64(stmt, 2, (long)kind) : rc;
    }

    private int BindText(int index, ReadOnlySpan<char> text)
    {
        int n = Encoding.UTF8.GetByteCount(text);
        if (scratch.Length < n) scratch = new byte[Math.Max(n, scratch.Length * 2)];
        n = Encoding.UTF8.GetBytes(text, scratch);
        // The text is copied by the bind, so the key's bytes can make room for the value's.
        return raw.sqlite3_bind_text(stmt, index, scratch.AsSpan(0, n));
    }

    // Steps the bound row (unless a bind failed) and readies the statement for the next one.
    private string? Step(int bound)
    {
        try
        {
            Check(bound);
            long since = 0;
            while (true)
            {
                int rc = raw.sqlite3_step(stmt);
                if (rc == raw.SQLITE_DONE) return null;
                if ((rc & 0xff) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
                {
                    if (since == 0) since = Environment.TickCount64;
                    if (Environment.TickCount64 - since < waitMs)
                    {
                        raw.sqlite3_reset(stmt);
                        Thread.Sleep(10);
                        continue;
                    }
                }
                SqliteException.ThrowExceptionForRC(rc == raw.SQLITE_ROW ? raw.SQLITE_MISUSE : rc, db);
            }
        }
        catch (SqliteException ex)
        {
            return ex.Message;
        }
        finally
        {
            Reset();
        }
    }

    private void Reset()
    {
        raw.sqlite3_reset(stmt);
        raw.sqlite3_clear_bindings(stmt);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, db);
    }

    public void Dispose() => stmt.Dispose();
}
