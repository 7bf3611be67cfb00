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

    /// <summary>The exit code of a run on the fixed step for which no copy of the saved game could be made.</summary>
    public const int NoCopyExitCode = 5;

    /// <summary>The most of a file of the folder that is copied: a record is some kilobytes, never this.</summary>
    public const int MaxFileBytes = 64 << 20;

    /// <summary>
    /// The copy, or null (with a log line) when no copy can be made: the run must not play on the folder itself.
    /// Only regular files within <see cref="MaxFileBytes"/> are copied; a link, a pipe or a device in their place is
    /// left out with a line (the run starts without it), so nothing here waits on a pipe or reads without end.
    /// </summary>
    public static ScratchDataFolder? CopyOf(string folder)
    {
        ScratchDataFolder? scratch = null;
        try
        {
            scratch = new ScratchDataFolder(Directory.CreateTempSubdirectory("quiver-fixed-step-").FullName);
            foreach (var name in Databases) CopyDatabase(System.IO.Path.Combine(folder, name), System.IO.Path.Combine(scratch.Path, name));
            foreach (var name in PlainFiles) CopyFile(System.IO.Path.Combine(folder, name), System.IO.Path.Combine(scratch.Path, name));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"@ScratchDataFolder no copy of the saved game could be made ({ex.Message}); the run does not play on {folder} itself");
            scratch?.Dispose();
            return null;
        }
        scratch.StartUtc = LastWrite(System.IO.Path.Combine(folder, SettingsStore.FileName)) ?? FreshStartUtc;
        return scratch;
    }

    // Whether a file of the folder is to be copied: false for a missing one, and (with a line saying why) for one
    // that is no regular file or is past the cap.
    private static bool Copyable(string file, out string? refusal)
    {
        refusal = null;
        if (!File.Exists(file) && !Directory.Exists(file) && new FileInfo(file).LinkTarget == null) return false;
        if (!RegularFile.IsRegular(file, out var length)) refusal = "it is not a regular file";
        else if (length > MaxFileBytes) refusal = $"it is larger than {MaxFileBytes} bytes";
        if (refusal != null) Log.Warning($"@ScratchDataFolder {System.IO.Path.GetFileName(file)} was not copied ({refusal}); the run starts without it");
        return refusal == null;
    }

    // Through the database's own backup, so a game writing the file meanwhile hands over a whole commit; a file the
    // backup cannot read is copied as it is, for the start-up to judge as it judges any damaged file. Its journal
    // files must be plain files too: the backup reads them.
    private static void CopyDatabase(string from, string to)
    {
        if (!Copyable(from, out _)) return;
        foreach (var side in new[] { "-wal", "-shm" })
            if (Copyable(from + side, out var refusal) is false && refusal != null) return;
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
            CopyBytes(from, to);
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
        if (Copyable(from, out _)) CopyBytes(from, to);
    }

    // Read through the same checks again: the file may have been swapped since it was looked at.
    private static void CopyBytes(string from, string to)
    {
        var bytes = RegularFile.ReadCapped(from, MaxFileBytes, out var reason);
        if (bytes == null)
        {
            Log.Warning($"@ScratchDataFolder {System.IO.Path.GetFileName(from)} was not copied ({reason}); the run starts without it");
            return;
        }
        File.WriteAllBytes(to, bytes);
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
