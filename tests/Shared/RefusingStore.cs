using Engine;
using Microsoft.Data.Sqlite;

namespace Engine.Testing;

/// <summary>
/// A settings file whose disk refuses one commit, the way a full disk does: the file itself is made to fail that
/// write (a trigger it carries raises an error while a flag is set), so the store meets the database's own
/// failure. Every other commit goes through.
/// </summary>
public sealed class RefusingStore(IPrefsStore inner, string path, int refuseAt) : IPrefsStore
{
    public int Writes;
    public bool Armed = true;

    /// <summary>The commit, counted while armed, that the disk refuses.</summary>
    public int RefuseAt { get; set; } = refuseAt;

    /// <summary>From now on the disk refuses the next commit.</summary>
    public void RefuseNext()
    {
        Writes = 0;
        RefuseAt = 1;
        Armed = true;
    }

    /// <summary>Gives the file its flag and the triggers that read it, before the game opens it.</summary>
    public static void Prepare(string path) => Sql(path,
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;" +
        "CREATE TABLE IF NOT EXISTS refuse (on_ INTEGER); DELETE FROM refuse; INSERT INTO refuse VALUES (0);" +
        "CREATE TRIGGER IF NOT EXISTS refuse_insert BEFORE INSERT ON prefs WHEN (SELECT on_ FROM refuse) BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;" +
        "CREATE TRIGGER IF NOT EXISTS refuse_update BEFORE UPDATE ON prefs WHEN (SELECT on_ FROM refuse) BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;" +
        "CREATE TRIGGER IF NOT EXISTS refuse_delete BEFORE DELETE ON prefs WHEN (SELECT on_ FROM refuse) BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;");

    private static void Sql(string path, string text)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = text;
        cmd.ExecuteNonQuery();
    }

    private void Commit(Action write)
    {
        if (!Armed || ++Writes != RefuseAt)
        {
            write();
            return;
        }
        Sql(path, "UPDATE refuse SET on_ = 1");
        try { write(); }
        finally { Sql(path, "UPDATE refuse SET on_ = 0"); }
    }

    public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
    public void Set(string key, PrefValue value) => Commit(() => inner.Set(key, value));
    public bool Delete(string key)
    {
        bool had = false;
        Commit(() => had = inner.Delete(key));
        return had;
    }
    public void DeleteAll() => Commit(inner.DeleteAll);
    public IReadOnlyCollection<string> Keys => inner.Keys;
    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst) => Commit(() => inner.Write(changes, clearFirst));
    public string? KeepCopy() => inner.KeepCopy();
    public void Dispose() => inner.Dispose();
}
