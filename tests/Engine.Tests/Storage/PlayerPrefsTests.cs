/*
 * Exercises the static PlayerPrefs store in memory and in a file under a temporary folder. A test
 * picks the store with UseMemory or UseFile, writes through the typed setters, then reads back;
 * file tests call Close and open the same path again, so the values must come from disk rather
 * than memory. Further tests cover the default path, a damaged file and a child process killed
 * while writing. Because the store is shared static state, Dispose puts it back in memory before
 * the folder is deleted.
 */
using System.Diagnostics;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class PlayerPrefsTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the fresh GUID gives every case its own
    /// folder. Nothing is created on disk here.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    private string DbPath => Path.Combine(dir, PlayerPrefs.FileName);

    public override void Dispose()
    {
        // Leaving the file store comes first, since an open database file can block the delete on
        // Windows. The catch also covers memory cases: DirectoryNotFoundException is an
        // IOException.
        PlayerPrefs.UseMemory();
        try { Directory.Delete(dir, true); } catch (IOException) { }
        base.Dispose();
    }

    public static TheoryData<string> Stores => new() { "memory", "file" };

    private void Open(string kind)
    {
        if (kind == "file") PlayerPrefs.UseFile(DbPath); else PlayerPrefs.UseMemory();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Values_read_back_by_kind_with_defaults_for_missing_or_other_kinds(string kind)
    {
        Open(kind);
        PlayerPrefs.SetInt("拥有金币数量", 1500);
        PlayerPrefs.SetFloat("volume", 0.25f);
        PlayerPrefs.SetString("音乐开关", "false");
        PlayerPrefs.SetInt("overwritten", 1);
        PlayerPrefs.SetString("overwritten", "now text");

        Assert.Equal(1500, PlayerPrefs.GetInt("拥有金币数量"));
        Assert.Equal(0.25f, PlayerPrefs.GetFloat("volume"));
        Assert.Equal("false", PlayerPrefs.GetString("音乐开关"));
        Assert.Equal("now text", PlayerPrefs.GetString("overwritten"));
        // The key now holds text, so the int read falls back to 7 instead of converting or
        // returning the old 1.
        Assert.Equal(7, PlayerPrefs.GetInt("overwritten", 7));
        Assert.Equal(5, PlayerPrefs.GetInt("Ad Buy Power", 5));
        Assert.Equal("", PlayerPrefs.GetString("LogTime"));
        Assert.Equal(-1f, PlayerPrefs.GetFloat("拥有金币数量", -1f));
        Assert.True(PlayerPrefs.HasKey("音乐开关"));
        Assert.False(PlayerPrefs.HasKey("音效开关"));

        PlayerPrefs.DeleteKey("音乐开关");
        Assert.False(PlayerPrefs.HasKey("音乐开关"));
        Assert.Equal("on", PlayerPrefs.GetString("音乐开关", "on"));
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("拥有金币数量"));
        Assert.Empty(PlayerPrefs.Store.Keys);
    }

    [Fact]
    public void A_reopened_file_holds_every_value_set_before_including_unicode_keys_and_extremes()
    {
        PlayerPrefs.UseFile(DbPath);
        // Zero equals the usual int default, so only HasKey can show after reopening that it was
        // stored.
        PlayerPrefs.SetInt("是否第一次进入游戏", 0);
        PlayerPrefs.SetInt("min", int.MinValue);
        PlayerPrefs.SetFloat("tiny", float.Epsilon);
        PlayerPrefs.SetString("SectionPassInfo", "{\"NORMAL_MODE\":{\"currSectionIndex\":3}}");
        PlayerPrefs.SetString("empty", "");
        PlayerPrefs.SetString("deleted", "x");
        PlayerPrefs.DeleteKey("deleted");
        PlayerPrefs.Close();

        PlayerPrefs.UseFile(DbPath);
        Assert.True(PlayerPrefs.HasKey("是否第一次进入游戏"));
        Assert.Equal(int.MinValue, PlayerPrefs.GetInt("min"));
        Assert.Equal(float.Epsilon, PlayerPrefs.GetFloat("tiny"));
        Assert.Equal("{\"NORMAL_MODE\":{\"currSectionIndex\":3}}", PlayerPrefs.GetString("SectionPassInfo"));
        Assert.True(PlayerPrefs.HasKey("empty"));
        Assert.False(PlayerPrefs.HasKey("deleted"));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void The_file_goes_under_the_data_folder_on_first_use()
    {
        var before = Application.persistentDataPath;
        try
        {
            Application.persistentDataPath = dir;
            // With no store open, the next SetInt has to open one itself, and it takes the path
            // from persistentDataPath; the folder is therefore set first.
            PlayerPrefs.Close();
            PlayerPrefs.SetInt("a", 1);
            PlayerPrefs.Close();
            Assert.True(File.Exists(DbPath));
            Assert.Equal(1, PlayerPrefs.GetInt("a"));
        }
        finally
        {
            PlayerPrefs.UseMemory();
            Application.persistentDataPath = before;
        }
    }

    [Fact]
    public void A_corrupt_file_is_moved_aside_with_a_log_line_and_a_fresh_store_starts()
    {
        Directory.CreateDirectory(dir);
        // The fixed seed makes the same bytes on every run, and they are compared later with the
        // file that was moved aside.
        var junk = new byte[8192];
        new Random(7).NextBytes(junk);
        File.WriteAllBytes(DbPath, junk);

        PlayerPrefs.UseFile(DbPath);
        Assert.False(PlayerPrefs.HasKey("anything"));
        PlayerPrefs.SetInt("after", 3);
        Assert.Equal(3, PlayerPrefs.GetInt("after"));

        var line = Assert.Single(LogTexts(LogKind.Error));
        Assert.Contains("could not be read", line);
        var kept = Assert.Single(Directory.GetFiles(dir, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Equal(junk, File.ReadAllBytes(kept));
        PlayerPrefs.Close();
        PlayerPrefs.UseFile(DbPath);
        Assert.Equal(3, PlayerPrefs.GetInt("after"));
    }

    [Fact]
    public void A_writer_killed_mid_loop_leaves_only_whole_values_and_the_last_returned_one()
    {
        Directory.CreateDirectory(dir);
        var writer = Path.Combine(AppContext.BaseDirectory, "PrefsCrashWriter.dll");
        // The test host runs under the dotnet host; use the same one for the child.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(writer);
        psi.ArgumentList.Add(DbPath);
        using var child = Process.Start(psi)!;
        long lastReturned = 0;
        try
        {
            while (lastReturned < 300)
            {
                var line = child.StandardOutput.ReadLine();
                // ReadLine gives null once the child ends, so an early exit fails here instead of
                // looping forever.
                Assert.NotNull(line);
                lastReturned = long.Parse(line!, System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        finally
        {
            // Killing in the finally block stops the child even when an assertion fails; waiting
            // for its exit lets go of the file before it is opened below.
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        PlayerPrefs.UseFile(DbPath);
        Assert.Empty(LogTexts(LogKind.Error));
        int last = PlayerPrefs.GetInt("last");
        // The child may have stored more after the last line read here, so the stored number can
        // be higher but not lower.
        Assert.True(last >= lastReturned, $"stored {last}, but {lastReturned} had returned");
        Assert.Equal(PrefsCrashWriter.Program.Record(last), PlayerPrefs.GetString($"slot{last % PrefsCrashWriter.Program.Slots}"));
        for (int s = 0; s < PrefsCrashWriter.Program.Slots; s++)
        {
            var text = PlayerPrefs.GetString($"slot{s}");
            long n = long.Parse(text[..text.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(s, n % PrefsCrashWriter.Program.Slots);
            // A slot may be one record ahead of "last", as when the kill lands between those two
            // writes.
            Assert.InRange(n, 1, last + 1);
            Assert.Equal(PrefsCrashWriter.Program.Record(n), text);
        }
    }
}
