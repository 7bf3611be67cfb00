using System.Diagnostics;
using Engine;
using Xunit;

namespace Window.Tests;

/// <summary>The desktop program and its data folder: one running copy holds it.</summary>
public sealed class DataFolderTests
{
    private static string NewDataDir() => Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "folder-" + Guid.NewGuid().ToString("N"))).FullName;

    private static readonly string Program = DesktopRun.ProgramFor(GlobalDef.LOADER_SCENE);

    // The program's exit code for a data folder another copy holds (the README lists it with the options).
    private const int FolderInUse = 4;

    private static string LockFile(string dir) => Path.Combine(dir, DataFolderLock.FileName);

    // A copy that runs until it is stopped (headless, far more frames than the test lasts), once it has said
    // its first line: it takes the folder before anything it says.
    private static Process StartFirst(string dir)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Program, "--headless", "--frames", "100000000", "--data-dir", dir }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi)!;
        using var spoke = new ManualResetEventSlim();
        p.OutputDataReceived += (_, _) => spoke.Set();
        p.ErrorDataReceived += (_, _) => spoke.Set();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        Assert.True(spoke.Wait(TimeSpan.FromSeconds(60)), "the first copy said nothing");
        return p;
    }

    // Read once no copy holds the file (a read while one does would ask for a lock of its own and be refused).
    private static string? Holder(string dir)
    {
        try { return File.ReadAllText(LockFile(dir)).Trim(); }
        catch (IOException) { return null; }
    }

    private static int Second(string dir, out string log) =>
        DesktopRun.Run("dotnet", [Program, "--headless", "--frames", "30", "--data-dir", dir], null, out log);

    [Fact]
    public void A_second_copy_on_a_folder_a_running_copy_holds_says_so_and_stops_and_a_killed_copy_blocks_nothing()
    {
        var dir = NewDataDir();
        using var first = StartFirst(dir);
        try
        {
            int code = Second(dir, out var log);
            Assert.False(first.HasExited, "the first copy ended early");
            Assert.Equal(FolderInUse, code);
            Assert.Equal($"Another copy of the game (process {first.Id}) is using the data folder {dir}; this one stops.", log.Trim());
        }
        finally
        {
            first.Kill(); // outright: the lock file stays behind, naming a process that is gone
            first.WaitForExit();
        }
        Assert.Equal(0, Second(dir, out var after));
        Assert.DoesNotContain("Another copy", after);
        Assert.NotEqual(first.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), Holder(dir));
    }

    [Fact]
    public void A_lock_file_left_by_a_process_that_is_gone_does_not_block_a_start()
    {
        var dir = NewDataDir();
        File.WriteAllText(LockFile(dir), "999999\n");
        Assert.Equal(0, Second(dir, out var log));
        Assert.DoesNotContain("Another copy", log);
    }

    private static long Keys(string file)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM prefs";
        return (long)cmd.ExecuteScalar()!;
    }

    [Fact]
    public void When_a_run_ends_the_record_file_alone_holds_every_key()
    {
        var dir = NewDataDir();
        Assert.Equal(0, DesktopRun.Run("dotnet", [Program, "--headless", "--frames", "400", "--data-dir", dir], null, out var log));
        // The file alone, as a player backing the game up copies it (before anything opens the folder's own).
        var copy = Path.Combine(NewDataDir(), "prefs.sqlite");
        File.Copy(Path.Combine(dir, "prefs.sqlite"), copy);
        var journal = new FileInfo(Path.Combine(dir, "prefs.sqlite-wal"));
        Assert.True(!journal.Exists || journal.Length == 0, "the journal still holds commits");
        long all = Keys(Path.Combine(dir, "prefs.sqlite"));
        Assert.True(all > 20, log);
        Assert.Equal(all, Keys(copy));
    }

    private static void Pipe(string path)
    {
        using var p = Process.Start("mkfifo", path)!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    private static int FixedStepRun(string dir, out string log, Action<ProcessStartInfo>? adjust = null) =>
        DesktopRun.Run("dotnet", [Program, "--headless", "--fixed-step", "--frames", "60", "--data-dir", dir], adjust, out log);

    // The run on the fixed step plays on a copy of the folder: what stands in the place of its files is not read.
    [Fact]
    public void A_fixed_step_run_copies_only_plain_files_and_starts_without_a_pipe_or_a_link_to_an_endless_device()
    {
        var dir = NewDataDir();
        Pipe(Path.Combine(dir, "prefs.sqlite"));
        Pipe(Path.Combine(dir, "cloud.sqlite"));
        File.CreateSymbolicLink(Path.Combine(dir, "remote_config.json"), "/dev/zero");
        Assert.Equal(0, FixedStepRun(dir, out var log));
        foreach (var name in new[] { "prefs.sqlite", "cloud.sqlite", "remote_config.json" })
            Assert.Contains($"@ScratchDataFolder {name} was not copied (it is not a regular file); the run starts without it", log);
    }

    [Fact]
    public void A_fixed_step_run_that_can_make_no_copy_refuses_to_play_on_the_folder_itself()
    {
        var dir = NewDataDir();
        Assert.Equal(0, DesktopRun.Run("dotnet", [Program, "--headless", "--frames", "60", "--data-dir", dir], null, out _));
        var record = File.ReadAllBytes(Path.Combine(dir, "prefs.sqlite"));
        int code = FixedStepRun(dir, out var log, psi => psi.Environment["TMPDIR"] = Path.Combine(dir, "no such folder"));
        Assert.Equal(5, code); // the README's exit code for a run on the fixed step without a copy
        Assert.Contains("no copy of the saved game could be made", log);
        Assert.Equal(record, File.ReadAllBytes(Path.Combine(dir, "prefs.sqlite")));
        Assert.False(File.Exists(Path.Combine(dir, "prefs.sqlite-wal")));
    }
}
