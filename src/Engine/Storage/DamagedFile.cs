using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine;

/// <summary>What the saved-data files do with a file they cannot read: keep it beside, for a later look, and start afresh.</summary>
public static class DamagedFile
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>True for the errors of a file that is not a readable database of ours (damaged, not SQLite, wrong layout).</summary>
    public static bool IsDamage(Exception ex)
        => ex is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } || ex is InvalidDataException;

    /// <summary>A free name "NAME.corrupt-DATE" beside the file, for a copy or the file itself.</summary>
    public static string AsideName(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        return target;
    }

    /// <summary>Renames the file (and its journal files) to "NAME.corrupt-DATE"; returns the new name.</summary>
    public static string MoveAside(string path)
    {
        var target = AsideName(path);
        File.Move(path, target);
        foreach (var side in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(path + side)) File.Move(path + side, target + side);
        return target;
    }

    /// <summary>
    /// True for a database file of 0 bytes (a regular file: a pipe or a link is the opening's to refuse). The database library writes its header before any commit, so such a
    /// file never held a record of ours, and a journal beside it cannot be read back into it either.
    /// </summary>
    public static bool IsEmptyDatabase(string path) => RegularFile.IsRegular(path, out var length) && length == 0;

    /// <summary>Throws <see cref="InvalidDataException"/> unless a quick integrity check of the open database passes.</summary>
    public static void CheckIntegrity(SqliteConnection connection)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        var result = cmd.ExecuteScalar() as string;
        if (result != "ok") throw new InvalidDataException($"integrity check: {result}");
    }

    /// <summary>Throws <see cref="InvalidDataException"/> unless the table has exactly these columns, in order.</summary>
    public static void CheckColumns(SqliteConnection connection, string table, params string[] columns)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT name FROM pragma_table_info($t) ORDER BY cid";
        cmd.Parameters.AddWithValue("$t", table);
        using var r = cmd.ExecuteReader();
        var found = new List<string>();
        while (r.Read()) found.Add(r.GetString(0));
        if (!found.SequenceEqual(columns))
            throw new InvalidDataException($"the {table} table has the wrong layout ({string.Join(", ", found)})");
    }
}
