/*
 * Breaks a file of the data folder in a named way, then starts the whole game on that folder
 * through GameHarness and checks that it still gets going. Damage does the breaking with Sql,
 * MakePipe and plain file calls, and must finish before the harness is built, because the harness
 * is given the same DataDir. Two further tests keep the files readable but store extreme content
 * in them: negative balances in the prefs and a huge user id in the cloud store.
 */
using System.Diagnostics;
using Engine;
using Game.Testing;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Game.Tests;

/// <summary>The files of the data folder broken the ways a player's machine breaks them; the game starts on each.</summary>
public class DamagedFilesTests : ServicesTest
{
    private string InData(string name) => Path.Combine(DataDir, name);

    /// <summary>
    /// Creates the database file if it is missing. Pooling is off so that disposing the connection
    /// really closes the file; a pooled one would stay open while the game works on it. Values in
    /// args are bound as parameters and need no quoting.
    /// </summary>
    private void Sql(string file, string sql, params (string Name, object Value)[] args)
    {
        using var c = new SqliteConnection($"Data Source={InData(file)};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value);
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Needs mkfifo on the machine. A pipe that nobody writes to blocks whoever opens it for
    /// reading, so a start that simply read the file would hang here.
    /// </summary>
    private void MakePipe(string name)
    {
        using var p = Process.Start("mkfifo", InData(name))!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    /// <summary>
    /// The last statement ends in a semicolon, so a caller can append its own. Without IF NOT
    /// EXISTS the script can run just once per file.
    /// </summary>
    private const string CloudTables = """
        CREATE TABLE docs(store TEXT NOT NULL, collection TEXT NOT NULL, key TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY(store, collection, key));
        CREATE TABLE pending(id INTEGER PRIMARY KEY AUTOINCREMENT, collection TEXT NOT NULL, key TEXT NOT NULL, merge INTEGER NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE auth(name TEXT PRIMARY KEY, value TEXT NOT NULL);
        """;

    /// <summary>
    /// The names must match the theory's rows letter by letter; a name without a case leaves the
    /// folder as it was.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "prefs of another layout":
                Sql("prefs.sqlite", "CREATE TABLE prefs (key TEXT, value)");
                break;
            case "cloud store of random bytes":
                var junk = new byte[8192];
                new Random(3).NextBytes(junk);
                File.WriteAllBytes(InData("cloud.sqlite"), junk);
                break;
            case "cloud store of another layout":
                Sql("cloud.sqlite", "CREATE TABLE docs(id INTEGER)");
                break;
            case "damaged queued cloud write":
                // The tables are well formed and just the queued row holds broken JSON, so this
                // case expects a line about the write and no file put aside.
                Sql("cloud.sqlite", CloudTables + "INSERT INTO pending(collection, key, merge, fields) VALUES('USER_INFO', 'x', 1, '{not json');");
                break;
            case "analytics log is a folder":
                Directory.CreateDirectory(InData("analytics.jsonl"));
                break;
            case "analytics log is a pipe":
                MakePipe("analytics.jsonl");
                break;
            case "remote configuration is a folder":
                Directory.CreateDirectory(InData("remote_config.json"));
                break;
            case "remote configuration is a pipe":
                MakePipe("remote_config.json");
                break;
            case "remote configuration is a link to an endless device":
                // The device never reports an end, so reading the file to its end would not
                // return.
                File.CreateSymbolicLink(InData("remote_config.json"), "/dev/zero");
                break;
            case "remote configuration past its size cap":
                // A space takes one byte in UTF-8, so the file is MaxFileBytes + 2 bytes long. It
                // is still valid JSON, which leaves its size as the reason to refuse it.
                File.WriteAllText(InData("remote_config.json"), new string(' ', CloudRemoteConfigService.MaxFileBytes) + "{}");
                break;
            case "analytics log is a link to an endless device":
                File.CreateSymbolicLink(InData("analytics.jsonl"), "/dev/zero");
                break;
            case "prefs with a row of unknown kind":
                Sql("prefs.sqlite", "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; INSERT INTO prefs VALUES('junk', 9, 1)");
                break;
            case "analytics log is a link to a file outside the folder":
                // Written before the link is made, so the test can later see whether anything went
                // through the link.
                File.WriteAllText(Outside, "kept\n");
                File.CreateSymbolicLink(InData("analytics.jsonl"), Outside);
                break;
            case "prefs of 0 bytes":
                // SQLite opens an empty file as a new database without complaint, so the expected
                // log line needs a check of another kind.
                File.WriteAllBytes(InData("prefs.sqlite"), []);
                break;
            case "remote configuration is no JSON":
                File.WriteAllText(InData("remote_config.json"), "{\"ad_open\": tru");
                break;
        }
    }

    // Damage, the file the one log line names, and whether the damaged file is kept beside.
    [Theory]
    [InlineData("prefs of another layout", "prefs.sqlite", true)]
    [InlineData("cloud store of random bytes", "cloud.sqlite", true)]
    [InlineData("cloud store of another layout", "cloud.sqlite", true)]
    [InlineData("damaged queued cloud write", "queued write", false)]
    [InlineData("analytics log is a folder", "analytics.jsonl", false)]
    [InlineData("analytics log is a pipe", "analytics.jsonl", false)]
    [InlineData("remote configuration is a folder", "remote_config.json", false)]
    [InlineData("remote configuration is a pipe", "remote_config.json", false)]
    [InlineData("remote configuration is no JSON", "remote_config.json", false)]
    [InlineData("remote configuration is a link to an endless device", "remote_config.json", false)]
    [InlineData("remote configuration past its size cap", "remote_config.json", false)]
    [InlineData("analytics log is a link to an endless device", "analytics.jsonl", false)]
    [InlineData("prefs with a row of unknown kind", "prefs.sqlite", true)]
    [InlineData("prefs of 0 bytes", "prefs.sqlite", true)]
    [InlineData("analytics log is a link to a file outside the folder", "analytics.jsonl", false)]
    public void The_game_starts_on_each_damaged_file_with_one_line_and_the_cloud_copy_still_written(string damage, string named, bool keptBeside)
    {
        Damage(damage);
        using var game = new GameHarness(new GameHarnessOptions { DataDir = DataDir, FileStore = true });
        Assert.True(game.RunUntil(() => GameManager.GetInstance()?.isStarted ?? false, 400));
        game.RunFrames(10);

        // Exactly one warning or error may name the file; lines without the name are not counted.
        Assert.Single(game.Logs, l => l.Kind is LogKind.Warning or LogKind.Error && l.Text.Contains(named));
        Assert.DoesNotContain(game.Logs, l => l.Kind == LogKind.Exception);
        Assert.Equal(keptBeside, Directory.GetFiles(DataDir, "*.corrupt-*").Length == 1);
        Assert.Equal(1500, GameManager.GetInstance()!.GetMoney());
        Assert.True(ThirdSDK.inst.HasLoggedin());
        Assert.True(RmtCfg.inst.hasInit);
        var uid = CloudLedgerModel.inst.GetGameUserId();
        // The expected value is a long because boxed values are compared with their type: an int
        // 1500 would not match.
        Assert.Equal(1500L, Cloud.Documents.PeekServer("USER_INFO", uid)!["db_game_money"]);
        // Just the case with the outside link creates this file. It is deleted here because the
        // base class removes the data folder alone.
        if (!File.Exists(Outside)) return;
        Assert.Equal("kept\n", File.ReadAllText(Outside));
        File.Delete(Outside);
    }

    // A file outside the data folder that a link in it may point to.
    private string Outside => DataDir + "-outside.txt";

    [Theory]
    [InlineData(RecordKey.COIN, -1)]
    [InlineData(RecordKey.COIN, int.MinValue)]
    [InlineData(RecordKey.DIAMOND, -2)]
    public void A_negative_balance_in_a_returning_record_is_reset_to_0_with_one_line(string key, int stored)
    {
        // The store is disposed before the harness starts, so the game finds the record complete
        // and released. With COIN at -1 it holds -1 and 30, and the game must report 0 and 30: the
        // other balance stays as stored.
        using (var store = SqlitePrefsStore.Open(InData("prefs.sqlite")))
        {
            store.Set(RecordKey.FIRST_ENTER_GAME, PrefValue.Of(1));
            store.Set(RecordKey.COIN, PrefValue.Of(key == RecordKey.COIN ? stored : 700));
            store.Set(RecordKey.DIAMOND, PrefValue.Of(key == RecordKey.DIAMOND ? stored : 30));
        }
        using var game = new GameHarness(new GameHarnessOptions { DataDir = DataDir, FileStore = true });
        Assert.True(game.RunUntil(() => GameManager.GetInstance()?.isStarted ?? false, 400));
        var gm = GameManager.GetInstance()!;
        Assert.Equal((key == RecordKey.COIN ? 0 : 700, key == RecordKey.DIAMOND ? 0 : 30), (gm.GetMoney(), gm.GetDiamond()));
        Assert.Single(game.Logs, l => l.Kind == LogKind.Warning && l.Text.Contains(key) && l.Text.Contains("negative"));
    }

    [Fact]
    public void A_huge_user_id_from_the_cloud_store_is_logged_capped()
    {
        Sql("cloud.sqlite", CloudTables);
        // The shift makes an id of 1,048,576 letters, while no log line may exceed 2000
        // characters.
        Sql("cloud.sqlite", "INSERT INTO auth(name, value) VALUES('anonymous_user', $v)", ("$v", new string('u', 1 << 20)));
        using var game = new GameHarness(new GameHarnessOptions { DataDir = DataDir });
        // The user is set before its sign-in line is written on the worker thread, so wait for the line itself.
        Assert.True(game.RunUntil(() => ThirdSDK.inst.HasLoggedin() && game.Logs.Any(l => l.Text.StartsWith("Signed in uuu")), 400));
        Assert.DoesNotContain(game.Logs, l => l.Text.Length > 2000);
    }
}
