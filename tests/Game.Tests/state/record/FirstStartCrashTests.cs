/*
 * Proves that the first-run record reaches the disk as a whole or not at all. An undisturbed child
 * run reports how many writes a first start makes; then, for each write, one child is killed just
 * before it and another is started on the same directory. The disk is read after the kill and
 * again after the restart, and the results are checked once all runs have ended. Every run number
 * has its own directory and result slot, so the runs share no state.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>A first start killed before each of its writes, in a child process, then started again.</summary>
public class FirstStartCrashTests
{
    /// <summary>
    /// The type of each expected value picks the column compared in FirstRunKeysFound: an int is
    /// checked against the stored number, a string against the stored text.
    /// </summary>
    private static readonly (string Key, object Value)[] FirstRunRecord =
    [
        (RecordKey.FIRST_ENTER_GAME, 0), (RecordKey.SHOP_AD_TIMES, 3), (RecordKey.DATA_UPDATE_VERSION, 10),
        (RecordKey.COIN, 1500), (RecordKey.DIAMOND, 100), (RecordKey.POWER, 20), (RecordKey.AD_BUY_POWER, 5),
        (RecordKey.POWER_COUNT_DOWN, 0), (RecordKey.PLAYER_LV, 1), (RecordKey.EXPERIENCE, 0),
        (RecordKey.SOUND_OFF, "false"), (RecordKey.MUSIC_OFF, "false"), (RecordKey.AD_COOL_DOWN, 0),
    ];

    /// <summary>
    /// A killBefore of 0 passes no kill argument, so the child runs to its end and prints its
    /// number of writes.
    /// </summary>
    private static (int Exit, string Output) RunChild(string dataDir, int killBefore)
    {
        // Reuses the running dotnet executable if the tests are hosted by it; otherwise dotnet has
        // to be found on the PATH.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FirstStartWriter.dll"));
        psi.ArgumentList.Add(dataDir);
        if (killBefore > 0) psi.ArgumentList.Add(killBefore.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(psi)!;
        // The output is drained before waiting, since a child blocked on a full pipe would never
        // exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output.Trim());
    }

    /// <summary>The stored first-run values found: all of them with the right values, or an empty list.</summary>
    private static List<string> FirstRunKeysFound(string dataDir)
    {
        using var store = SqlitePrefsStore.Open(Path.Combine(dataDir, SettingsStore.FileName));
        var found = new List<string>();
        foreach (var (key, expected) in FirstRunRecord)
        {
            // A missing key is skipped and only shortens the list, while a key present with a
            // wrong value fails at once.
            if (!store.TryGet(key, out var v)) continue;
            found.Add(key);
            Assert.Equal(expected, expected is int ? (int)v.Int : v.Text);
        }
        return found;
    }

    /// <summary>
    /// Gives null when the document file, the server row or the coin field is missing, so "no
    /// server copy yet" stays distinct from a copy with 0 coins.
    /// </summary>
    private static long? ServerCoins(string dataDir)
    {
        var path = Path.Combine(dataDir, CloudBackend.DocumentFileName);
        if (!File.Exists(path)) return null;
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT fields FROM docs WHERE store = 'server'";
        return cmd.ExecuteScalar() is string text && JsonNode.Parse(text)!["db_game_money"] is { } money ? (long)money["v"]! : null;
    }

    [Fact]
    public void Every_restart_after_a_kill_at_any_write_of_the_first_start_holds_the_whole_first_run_record_or_none()
    {
        var root = Directory.CreateTempSubdirectory("qq-first-start-").FullName;
        try
        {
            var full = RunChild(Path.Combine(root, "full"), 0);
            Assert.Equal(0, full.Exit);
            int writes = int.Parse(full.Output, CultureInfo.InvariantCulture);
            // Without at least one write the loops below would check nothing; the upper bound
            // limits how many children are started.
            Assert.InRange(writes, 1, 200);

            var results = new (int Killed, List<string> AfterKill, int RestartExit, List<string> AfterRestart, long? Server)[writes];
            // Kill points count from 1, because 0 means no kill. Results go to slot n - 1.
            Parallel.For(1, writes + 1, new ParallelOptions { MaxDegreeOfParallelism = 4 }, n =>
            {
                var dir = Path.Combine(root, n.ToString(CultureInfo.InvariantCulture));
                var killed = RunChild(dir, n);
                // Has to be read before the restart, which fills in the record in the same
                // directory.
                var afterKill = FirstRunKeysFound(dir);
                var restart = RunChild(dir, 0);
                results[n - 1] = (killed.Exit, afterKill, restart.Exit, FirstRunKeysFound(dir), ServerCoins(dir));
            });

            for (int n = 1; n <= writes; n++)
            {
                var r = results[n - 1];
                // A zero exit would mean the child finished without being killed, and the run
                // would prove nothing.
                Assert.NotEqual(0, r.Killed);
                Assert.True(r.AfterKill.Count == 0 || r.AfterKill.Count == FirstRunRecord.Length,
                    $"killed before write {n}: only {string.Join(", ", r.AfterKill)} of the first-run record on disk");
                Assert.Equal(0, r.RestartExit);
                Assert.Equal(FirstRunRecord.Length, r.AfterRestart.Count);
                // The server may have no coins recorded yet, but any amount it holds must be the
                // full first-run 1500.
                Assert.True(r.Server is null or 1500, $"killed before write {n}: the server copy holds {r.Server} coins");
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
