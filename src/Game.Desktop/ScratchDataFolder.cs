using Engine;
using Microsoft.Data.Sqlite;

namespace Game.Desktop;

/// <summary>
/// A throw-away copy of a data folder's saved game and stand-in cloud files. A headless run on the fixed step plays
/// on one, so it leaves the folder as it found it: every battle entry counts into the record (and into the
/// battle's dice), and the next run with the same seed must start from the same record to play the same battle.
/// </summary>
public sealed class ScratchDataFolder : IDisposable
{
    // The files a run reads back; the analytics log is only ever appended to.
    private static readonly string[] Databases = [SettingsStore.FileName, CloudBackend.DocumentFileName];
    private static readonly string[] PlainFiles = [CloudBackend.RemoteConfigFileName];

    private ScratchDataFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>
    /// Where the run's device clock starts: when the saved game was last written (to the whole second), or a fixed
    /// day without one. The idle reward's minutes, the day's resets and the countdowns are counted from the record's
    /// own marks, so a start at the wall clock's second would move them to other frames in every run.
    /// </summary>
    public DateTime StartUtc { get; private set; } = FreshStartUtc;

    /// <summary>The device clock's start over a folder without a saved game.</summary>
    public static readonly DateTime FreshStartUtc = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The copy, or null (with a log line) when no temporary folder can be made: the run then plays on the folder itself.</summary>
    public static ScratchDataFolder? CopyOf(string folder)
    {
        ScratchDataFolder scratch;
        try { scratch = new ScratchDataFolder(Directory.CreateTempSubdirectory("quiver-fixed-step-").FullName); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"@ScratchDataFolder no copy of the saved game could be made ({ex.Message}); the run plays on {folder} itself");
            return null;
        }
        foreach (var name in Databases) CopyDatabase(System.IO.Path.Combine(folder, name), System.IO.Path.Combine(scratch.Path, name));
        foreach (var name in PlainFiles) CopyFile(System.IO.Path.Combine(folder, name), System.IO.Path.Combine(scratch.Path, name));
        scratch.StartUtc = LastWrite(System.IO.Path.Combine(folder, SettingsStore.FileName)) ?? FreshStartUtc;
        return scratch;
    }

    // Through the database's own backup, so a game writing the file meanwhile hands over a whole commit; a file the
    // backup cannot read is copied as it is, for the start-up to judge as it judges any damaged file.
    private static void CopyDatabase(string from, string to)
    {
        if (!File.Exists(from)) return;
        try
        {
            using var source = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = from, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            using var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = to, Pooling = false }.ToString());
            source.Open();
            target.Open();
            source.BackupDatabase(target);
        }
        catch (SqliteException ex)
        {
            Log.Warning($"@ScratchDataFolder {System.IO.Path.GetFileName(from)} could not be read as a database ({ex.Message}); copied as it is");
            CopyFile(from, to);
        }
    }

    // The database's last commits may still be in its log beside it.
    private static DateTime? LastWrite(string database)
    {
        var times = new[] { database, database + "-wal" }.Where(File.Exists).Select(File.GetLastWriteTimeUtc).ToList();
        if (times.Count == 0) return null;
        var last = times.Max();
        return last.AddTicks(-(last.Ticks % TimeSpan.TicksPerSecond));
    }

    private static void CopyFile(string from, string to)
    {
        try
        {
            if (File.Exists(from)) File.Copy(from, to, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"@ScratchDataFolder {System.IO.Path.GetFileName(from)} was not copied ({ex.Message}); the run starts without it");
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"@ScratchDataFolder the copy at {Path} was left behind ({ex.Message})");
        }
    }
}
