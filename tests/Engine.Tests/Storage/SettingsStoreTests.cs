/*
 * Exercises the static SettingsStore and the SQLite file behind it. Most tests choose a store with
 * UseFile or UseMemory, write through SettingsStore, then Close and reopen the path so that reads
 * must come from disk. Others go round it with a second SQLite connection to add triggers, hold
 * the write lock, plant odd rows or inspect what was stored, or wrap the store to count writes.
 * Log lines are part of the expected result: many tests check both that a failure is reported and
 * that it is reported once. Dispose returns the shared store to memory before the folder is
 * deleted.
 */
using System.Diagnostics;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class SettingsStoreTests : EngineTest
{
    /// <summary>
    /// A new GUID for each test instance keeps cases apart on disk, so the checks that count files
    /// in the folder see only their own.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    private string DbPath => Path.Combine(dir, SettingsStore.FileName);

    public override void Dispose()
    {
        // The static store outlives the test, so it must drop the file before the delete; a
        // missing folder raises DirectoryNotFoundException, which the IOException catch takes in.
        SettingsStore.UseMemory();
        try { Directory.Delete(dir, true); } catch (IOException) { }
        base.Dispose();
    }

    public static TheoryData<string> Stores => new() { "memory", "file" };

    private void Open(string kind)
    {
        if (kind == "file") SettingsStore.UseFile(DbPath); else SettingsStore.UseMemory();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Values_read_back_by_kind_with_defaults_for_missing_or_other_kinds(string kind)
    {
        Open(kind);
        SettingsStore.SetInt("拥有金币数量", 1500);
        SettingsStore.SetFloat("volume", 0.25f);
        SettingsStore.SetString("音乐开关", "false");
        SettingsStore.SetInt("overwritten", 1);
        SettingsStore.SetString("overwritten", "now text");

        Assert.Equal(1500, SettingsStore.GetInt("拥有金币数量"));
        Assert.Equal(0.25f, SettingsStore.GetFloat("volume"));
        Assert.Equal("false", SettingsStore.GetString("音乐开关"));
        Assert.Equal("now text", SettingsStore.GetString("overwritten"));
        Assert.Equal(7, SettingsStore.GetInt("overwritten", 7));
        Assert.Equal(5, SettingsStore.GetInt("Ad Buy Power", 5));
        Assert.Equal("", SettingsStore.GetString("LogTime"));
        // A float read of an int key gives the default -1 and not 1500: kinds are not converted
        // into each other.
        Assert.Equal(-1f, SettingsStore.GetFloat("拥有金币数量", -1f));
        Assert.True(SettingsStore.HasKey("音乐开关"));
        Assert.False(SettingsStore.HasKey("音效开关"));

        SettingsStore.DeleteKey("音乐开关");
        Assert.False(SettingsStore.HasKey("音乐开关"));
        Assert.Equal("on", SettingsStore.GetString("音乐开关", "on"));
        SettingsStore.DeleteAll();
        Assert.False(SettingsStore.HasKey("拥有金币数量"));
        Assert.Empty(SettingsStore.Store.Keys);
    }

    [Fact]
    public void A_reopened_file_holds_every_value_set_before_including_unicode_keys_and_extremes()
    {
        // The test makes no folder beforehand, so opening the file has to create it.
        SettingsStore.UseFile(DbPath);
        SettingsStore.SetInt("是否第一次进入游戏", 0);
        SettingsStore.SetInt("min", int.MinValue);
        SettingsStore.SetFloat("tiny", float.Epsilon);
        SettingsStore.SetString("SectionPassInfo", "{\"NORMAL_MODE\":{\"currSectionIndex\":3}}");
        SettingsStore.SetString("empty", "");
        SettingsStore.SetString("deleted", "x");
        SettingsStore.DeleteKey("deleted");
        SettingsStore.Close();

        SettingsStore.UseFile(DbPath);
        Assert.True(SettingsStore.HasKey("是否第一次进入游戏"));
        Assert.Equal(int.MinValue, SettingsStore.GetInt("min"));
        Assert.Equal(float.Epsilon, SettingsStore.GetFloat("tiny"));
        Assert.Equal("{\"NORMAL_MODE\":{\"currSectionIndex\":3}}", SettingsStore.GetString("SectionPassInfo"));
        // An empty string counts as a stored value; reading it with GetString would look the same
        // as a missing key.
        Assert.True(SettingsStore.HasKey("empty"));
        Assert.False(SettingsStore.HasKey("deleted"));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void The_file_goes_under_the_data_folder_on_first_use()
    {
        var before = Application.dataFolder;
        try
        {
            Application.dataFolder = dir;
            // Closing leaves no store open, so the following SetInt must open one by itself under
            // the folder just set.
            SettingsStore.Close();
            SettingsStore.SetInt("a", 1);
            SettingsStore.Close();
            Assert.True(File.Exists(DbPath));
            Assert.Equal(1, SettingsStore.GetInt("a"));
        }
        finally
        {
            SettingsStore.UseMemory();
            Application.dataFolder = before;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_opened_ahead_on_its_own_thread_is_the_one_the_first_read_finds(bool corrupt)
    {
        var before = Application.dataFolder;
        try
        {
            Directory.CreateDirectory(dir);
            // These bytes lack the SQLite header, so the opening has to treat the file as damaged.
            if (corrupt) File.WriteAllBytes(DbPath, Enumerable.Repeat((byte)0x5a, 8192).ToArray());
            else
            {
                SettingsStore.UseFile(DbPath);
                SettingsStore.SetInt("a", 1);
            }
            SettingsStore.Close();
            // OpenAhead is given no path, so the data folder must point at the prepared file
            // before it is called.
            Application.dataFolder = dir;

            int? seenAhead = null;
            using var done = new ManualResetEventSlim();
            SettingsStore.OpenAhead(then: () =>
            {
                // The default is -1 here and 0 in the read below, so an empty store gives
                // different numbers in the two places and neither can be mistaken for the stored
                // 1.
                seenAhead = SettingsStore.GetInt("a", -1);
                done.Set();
            });
            Assert.Equal(corrupt ? 0 : 1, SettingsStore.GetInt("a")); // waits for the opening when it is still under way
            // The callback runs on another thread; waiting for it makes seenAhead ready to read
            // and keeps the store open until the callback has used it. The limit turns a hang into
            // a failure.
            Assert.True(done.Wait(TimeSpan.FromMinutes(1)));
            Assert.Equal(corrupt ? -1 : 1, seenAhead); // the work after the opening reads the same store
            SettingsStore.SetInt("b", 2);
            SettingsStore.Close();

            SettingsStore.UseFile(DbPath);
            // Finding "b" after a reopen shows that the store opened ahead was writing to the
            // file, even when it had to start fresh.
            Assert.Equal(2, SettingsStore.GetInt("b"));
            // Opened once: a damaged file is moved aside once, with one line.
            Assert.Equal(corrupt ? 1 : 0, Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*").Length);
            Assert.Equal(corrupt ? 1 : 0, LogTexts(LogKind.Error).Count());
            Assert.Empty(LogTexts(LogKind.Warning));
        }
        finally
        {
            SettingsStore.UseMemory();
            Application.dataFolder = before;
        }
    }

    [Fact]
    public void A_value_the_file_holds_is_not_written_again_unless_its_last_write_failed()
    {
        // This first round creates the prefs table and its row, which the triggers below need; the
        // store is closed while the schema changes.
        SettingsStore.UseFile(DbPath);
        SettingsStore.SetInt("switch", 0);
        SettingsStore.Close();
        // The file counts its own writes and refuses them while "refuse" is set.
        Sql("CREATE TABLE writes (n INTEGER); CREATE TABLE refuse (on_ INTEGER); INSERT INTO refuse VALUES (0);" +
            "CREATE TRIGGER counted AFTER UPDATE ON prefs BEGIN INSERT INTO writes VALUES (1); END;" +
            "CREATE TRIGGER refused BEFORE INSERT ON prefs WHEN (SELECT on_ FROM refuse) BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        SettingsStore.UseFile(DbPath);

        SettingsStore.SetInt("switch", 0);
        SettingsStore.SetString("switch", "0"); // another kind is another value
        SettingsStore.SetString("switch", "0");
        // Setting int 0 matches the loaded row and writes nothing, text "0" differs in kind and
        // writes once, and repeating it writes nothing: one in all. Both triggers must fire for an
        // overwrite, which holds for an upsert but not for INSERT OR REPLACE.
        Assert.Equal(1L, Sql("SELECT count(*) FROM writes"));

        Sql("UPDATE refuse SET on_ = 1");
        SettingsStore.SetInt("switch", 1);
        // The refusal is logged and not thrown, so the caller carries on with the value in memory.
        Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("could not store \"switch\""));
        Assert.Equal(1, SettingsStore.GetInt("switch")); // kept in memory for the run
        Sql("UPDATE refuse SET on_ = 0");
        SettingsStore.SetInt("switch", 1); // the same value, but the file never got it
        // The two are the text "0" and this retry. The refused write was aborted before the
        // counting trigger could add its row.
        Assert.Equal(2L, Sql("SELECT count(*) FROM writes"));

        SettingsStore.Close();
        SettingsStore.UseFile(DbPath);
        Assert.Equal(1, SettingsStore.GetInt("switch"));
    }

    /// <summary>
    /// Runs SQL on a connection of its own, so it sees what is in the file and not what the store
    /// remembers. Returns the first value of the result, or null when there is none. Pooling is off
    /// so that closing the connection really releases the file.
    /// </summary>
    private object? Sql(string text, string? path = null)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path ?? DbPath};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = text;
        return cmd.ExecuteScalar();
    }

    // A value as a test names it, set the way it names: a number, a fraction, a string, or a string as UTF-8 bytes.
    private static void Put(string how, string key, string given)
    {
        // Numbers are parsed with the invariant culture, so "0.1" means the same under every
        // locale. The "utf8" cases land in the default branch.
        switch (how)
        {
            case "int": SettingsStore.SetInt(key, int.Parse(given, System.Globalization.CultureInfo.InvariantCulture)); break;
            case "float": SettingsStore.SetFloat(key, float.Parse(given, System.Globalization.CultureInfo.InvariantCulture)); break;
            case "text": SettingsStore.SetString(key, given); break;
            default: SettingsStore.SetStringUtf8(key, System.Text.Encoding.UTF8.GetBytes(given)); break;
        }
    }

    /// <summary>
    /// Turns every kind into text so that one assertion fits all. The fallbacks -1 and "(none)"
    /// match no value the tests store, so a lost row shows up. "R" keeps a float exact, and "utf8"
    /// values are read back as ordinary strings.
    /// </summary>
    private static string Read(string how, string key) => how switch
    {
        "int" => SettingsStore.GetInt(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        "float" => SettingsStore.GetFloat(key, -1).ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => SettingsStore.GetString(key, "(none)"),
    };

    // What the file holds of the row, byte for byte.
    private string Row(string path, string key) => (string)Sql(
        $"SELECT hex(key) || ' ' || kind || ' ' || typeof(value) || ' ' || hex(value) FROM prefs WHERE key = '{key}'", path)!;

    /// <summary>
    /// Covers the int minimum, the largest negative float, a fraction with no exact binary form,
    /// characters outside ASCII and empty text, the places where two separate write paths are most
    /// likely to differ.
    /// </summary>
    public static TheoryData<string, string> RowValues => new()
    {
        { "int", "-12" },
        { "int", "-2147483648" },
        { "float", "0.1" },
        { "float", "-3.4028235E+38" },
        { "text", "{\"killCnt\":12}" },
        { "text", "赛季 ✓ 🎯" },
        { "text", "" },
        { "text", "a\uD800b" }, // a lone surrogate is written as the replacement character either way
        { "text", new string('x', 700) + "é" }, // longer than the kept buffer
        { "utf8", "{\"count\":1,\"level\":0}" },
        { "utf8", "赛季 🎯" },
        { "utf8", "" },
    };

    [Theory]
    [MemberData(nameof(RowValues))]
    public void A_single_set_stores_the_row_a_batch_stores_and_a_reopened_file_reads_it(string how, string given)
    {
        // A batch is a multi-key write through the store's command; a single set steps the kept statement.
        var batched = Path.Combine(dir, "batched.sqlite");
        foreach (var (path, single) in new[] { (DbPath, true), (batched, false) })
        {
            SettingsStore.UseFile(path);
            // Starting from an int row means the set must change the kind column along with the
            // value, including for text and floats.
            SettingsStore.SetInt("季节", 99); // a row of another kind first: the set replaces it
            if (single) Put(how, "季节", given);
            else SettingsStore.Batch(() => Put(how, "季节", given));
            // Closing before the next round ends work on this path; the two files then hold the
            // same history except for how the last value was written.
            SettingsStore.Close();
        }
        // Comparing kind, SQLite storage type and raw bytes finds differences a read could hide,
        // such as text stored as a blob.
        Assert.Equal(Row(batched, "季节"), Row(DbPath, "季节"));

        SettingsStore.UseFile(DbPath);
        // The expected text goes through the same conversion as the stored value: a float through
        // parsing and "R", a string through UTF-8, where the lone surrogate becomes U+FFFD.
        var expected = how switch
        {
            "float" => float.Parse(given, System.Globalization.CultureInfo.InvariantCulture).ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            "int" => given,
            _ => System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(given)),
        };
        Assert.Equal(expected, Read(how, "季节"));
        Assert.Empty(LogTexts(LogKind.Error));
        Assert.Empty(LogTexts(LogKind.Warning));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("text")]
    [InlineData("utf8")]
    public void A_refused_single_set_is_logged_with_the_files_own_message_kept_in_memory_and_written_by_the_next(string how)
    {
        SettingsStore.UseFile(DbPath);
        // Writing any key creates the prefs table, which the trigger needs. The key "k" stays
        // absent, so the later set is a true insert.
        SettingsStore.SetInt("other", 1);
        SettingsStore.Close();
        Sql("CREATE TABLE refuse (on_ INTEGER); INSERT INTO refuse VALUES (1);" +
            "CREATE TRIGGER refused BEFORE INSERT ON prefs WHEN (SELECT on_ FROM refuse) BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        // What a command making the same write says.
        var said = Assert.Throws<Microsoft.Data.Sqlite.SqliteException>(() => Sql("INSERT INTO prefs(key, kind, value) VALUES ('k', 1, 7)")).Message;

        SettingsStore.UseFile(DbPath);
        Put(how, "k", "7");
        // The text after the key must equal what SQLite reports to a plain command making a
        // refused insert. EndsWith leaves the start of the log line free.
        Assert.Single(LogTexts(LogKind.Error), l => l.EndsWith($"could not store \"k\": {said}", StringComparison.Ordinal));
        Assert.Equal("7", Read(how, "k")); // kept for the run
        Sql("UPDATE refuse SET on_ = 0");
        // An unchanged value is normally skipped, so the store has to remember that the last write
        // failed; otherwise the row would be missing after the reopen.
        Put(how, "k", "7"); // the same value, but the file never got it
        SettingsStore.Close();

        SettingsStore.UseFile(DbPath);
        Assert.Equal("7", Read(how, "k"));
        // Still the one line from the refusal: neither the retry nor the second opening added an
        // error.
        Assert.Single(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_single_set_waits_for_the_file_another_connection_holds_and_then_stores()
    {
        SettingsStore.UseFile(DbPath);
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // A transaction that is not deferred takes the write lock at once; a deferred one would
        // hold nothing until its first write, and the set would not have to wait.
        var hold = other.BeginTransaction(deferred: false); // holds the file's write lock
        using var released = new ManualResetEventSlim();
        // The rollback needs its own thread because the test thread is blocked inside the set
        // until the lock goes.
        var release = new Thread(() =>
        {
            released.Wait();
            hold.Rollback();
        });
        release.Start();
        // The set finds the file locked; the other connection lets go as soon as the set has begun to wait.
        ThreadPool.QueueUserWorkItem(_ => { Thread.Sleep(50); released.Set(); });
        SettingsStore.SetStringUtf8("track", "{\"killCnt\":1}"u8);
        // Joining makes sure the rollback has finished before the file is reopened and the other
        // connection is disposed.
        release.Join();
        SettingsStore.Close();

        SettingsStore.UseFile(DbPath);
        Assert.Equal("{\"killCnt\":1}", SettingsStore.GetString("track"));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_file_store_used_after_it_closed_says_so_and_keeps_the_values_for_the_run()
    {
        // Uses the store class directly, because SettingsStore would open a new store after a
        // Close and the closed one could not be reached.
        var store = SqlitePrefsStore.Open(DbPath);
        store.Dispose();
        store.Set("n", PrefValue.Of(3));
        store.SetUtf8("t", "track"u8);
        store.Write([new PrefChange("both", PrefValue.Of(1))], false);
        Assert.True(store.TryGet("n", out var n) && n.Int == 3);
        Assert.True(store.TryGet("t", out var t) && t.Text == "track");
        Assert.True(store.TryGet("both", out _));
        // Three lines, one for each way of writing tried above: Set, SetUtf8 and Write.
        Assert.Equal(3, LogTexts(LogKind.Error).Count(l => l.Contains("the settings file is closed")));
        // A second Dispose must pass without throwing.
        store.Dispose();
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    [InlineData("batch")]
    public void Text_set_as_bytes_is_copied_and_changes_places_with_the_other_sets_of_its_key(string kind)
    {
        Open(kind == "batch" ? "file" : kind);
        var buffer = "first"u8.ToArray();
        // Overwrites the caller's array straight after the set. A store that kept a reference
        // would read back "zzzzz"; in the batch case this happens before the commit, so the
        // pending value must be a copy too.
        void SetAndReuse()
        {
            SettingsStore.SetStringUtf8("t", buffer);
            buffer.AsSpan().Fill((byte)'z');
        }
        if (kind == "batch") SettingsStore.Batch(SetAndReuse);
        else SetAndReuse();
        Assert.Equal("first", SettingsStore.GetString("t"));

        // Longer than the five bytes held so far, so room kept from the first set has to grow.
        SettingsStore.SetStringUtf8("t", "second, and longer than the first"u8);
        Assert.Equal("second, and longer than the first", SettingsStore.GetString("t"));
        // Switching between string and byte sets checks that the newest one wins whichever form
        // came before, with no older form left behind.
        SettingsStore.SetString("t", "plain");
        Assert.Equal("plain", SettingsStore.GetString("t"));
        SettingsStore.SetStringUtf8("t", "bytes again"u8);
        Assert.Equal("bytes again", SettingsStore.GetString("t"));
        // The key is listed once even though it has been set in both forms.
        Assert.Equal(["t"], SettingsStore.Store.Keys);
        SettingsStore.DeleteKey("t");
        Assert.False(SettingsStore.HasKey("t"));
        // A set after the delete has to bring the key back, so whatever is kept for a deleted key
        // must not hide the new value.
        SettingsStore.SetStringUtf8("t", "back"u8);
        Assert.Equal("back", SettingsStore.GetString("t"));
        SettingsStore.DeleteAll();
        Assert.Empty(SettingsStore.Store.Keys);
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    [InlineData("batch")]
    public void Room_made_for_a_text_stores_nothing_and_leaves_a_held_value_as_it_was(string kind)
    {
        Open(kind == "batch" ? "file" : kind);
        SettingsStore.SetString("held", "kept");
        // Asks for room for one key that does not exist and one that does: the first must stay
        // missing and the second must keep its text.
        void Ready()
        {
            SettingsStore.MakeRoomUtf8("record", 1024);
            SettingsStore.MakeRoomUtf8("held", 1024);
        }
        if (kind == "batch") SettingsStore.Batch(Ready);
        else Ready();

        Assert.False(SettingsStore.HasKey("record"));
        Assert.Equal("none", SettingsStore.GetString("record", "none"));
        // A key with room but no value must not be listed, or callers going through Keys would
        // meet a setting nobody stored.
        Assert.Equal(["held"], SettingsStore.Store.Keys);
        Assert.Equal("kept", SettingsStore.GetString("held"));
        SettingsStore.SetStringUtf8("record", "{\"currMapIndex\":3}"u8);
        Assert.Equal("{\"currMapIndex\":3}", SettingsStore.GetString("record"));
        // Both the memory and the batch cases end here; only the plain file case goes on to check
        // the disk.
        if (kind != "file") return;
        // What was set lands in the file; the room alone never did.
        SettingsStore.Close();
        SettingsStore.UseFile(DbPath);
        Assert.Equal("{\"currMapIndex\":3}", SettingsStore.GetString("record"));
        Assert.Equal("kept", SettingsStore.GetString("held"));
    }

    [Fact]
    public void A_corrupt_file_is_moved_aside_with_a_log_line_and_a_fresh_store_starts()
    {
        Directory.CreateDirectory(dir);
        var junk = new byte[8192];
        // Seeded so that the bytes repeat from run to run; the moved file must match them exactly.
        new Random(7).NextBytes(junk);
        File.WriteAllBytes(DbPath, junk);

        SettingsStore.UseFile(DbPath);
        Assert.False(SettingsStore.HasKey("anything"));
        SettingsStore.SetInt("after", 3);
        Assert.Equal(3, SettingsStore.GetInt("after"));

        var line = Assert.Single(LogTexts(LogKind.Error));
        Assert.Contains("could not be read", line);
        var kept = Assert.Single(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
        Assert.Equal(junk, File.ReadAllBytes(kept));
        SettingsStore.Close();
        // The second opening shows that the fresh store writes to a proper file at the old path
        // and is not just a memory stand-by.
        SettingsStore.UseFile(DbPath);
        Assert.Equal(3, SettingsStore.GetInt("after"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_batch_is_seen_inside_written_at_its_end_and_dropped_whole_when_it_throws(string kind)
    {
        Open(kind);
        SettingsStore.SetInt("kept", 1);
        SettingsStore.SetString("gone", "x");
        SettingsStore.Batch(() =>
        {
            SettingsStore.SetInt("a", 1);
            SettingsStore.DeleteKey("gone");
            // The inner batch reads the pending a = 1, so b becomes 2 before anything is
            // committed.
            SettingsStore.Batch(() => SettingsStore.SetInt("b", SettingsStore.GetInt("a") + 1)); // joins the outer one
            Assert.Equal(2, SettingsStore.GetInt("b"));
            Assert.False(SettingsStore.HasKey("gone"));
            // Keys must combine stored and pending changes: "kept" from the store, "a" and "b"
            // added, "gone" removed. Equivalent ignores the order.
            Assert.Equivalent(new[] { "kept", "a", "b" }, SettingsStore.Store.Keys);
        });
        Assert.Equal(2, SettingsStore.GetInt("b"));

        // The exception must come out of Batch to the caller, and both the set to 99 and the
        // DeleteAll must be discarded, leaving the earlier values.
        Assert.Throws<InvalidOperationException>(() => SettingsStore.Batch(() =>
        {
            SettingsStore.SetInt("kept", 99);
            SettingsStore.DeleteAll();
            throw new InvalidOperationException("grant failed");
        }));
        Assert.Equal(1, SettingsStore.GetInt("kept"));
        Assert.Equal(2, SettingsStore.GetInt("b"));

        // Reopening checks the file as well as memory: the first batch must be on disk and the
        // failed one must have left no trace there.
        if (kind == "file")
        {
            SettingsStore.Close();
            SettingsStore.UseFile(DbPath);
        }
        Assert.Equivalent(new[] { "kept", "a", "b" }, SettingsStore.Store.Keys);
        Assert.Equal(1, SettingsStore.GetInt("a"));
    }

    [Fact]
    public void A_batch_is_one_commit_of_the_file()
    {
        // The wrapper sits between SettingsStore and the real file store, so it sees exactly what
        // a batch sends down.
        var counter = new CountingStore(SqlitePrefsStore.Open(DbPath));
        SettingsStore.Use(counter);
        SettingsStore.Batch(() =>
        {
            for (int i = 0; i < 10; i++) SettingsStore.SetInt($"k{i}", i);
            SettingsStore.DeleteKey("k3");
        });
        // Eleven changes arrive as one Write. Separate sets or deletes would count too, so any
        // change sent on its own would raise the number.
        Assert.Equal(1, counter.Writes);
        // Ten keys were set and k3 was removed again within the batch, leaving nine.
        Assert.Equal(9, SettingsStore.Store.Keys.Count);
    }

    [Fact]
    public void A_batch_waits_for_the_file_another_connection_holds_then_commits_all_of_it()
    {
        SettingsStore.UseFile(DbPath);
        SettingsStore.SetString("gone", "x");
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // Takes the write lock straight away, so the batch below cannot commit until the rollback.
        var hold = other.BeginTransaction(deferred: false);
        using var released = new ManualResetEventSlim();
        var release = new Thread(() =>
        {
            released.Wait();
            hold.Rollback();
        });
        release.Start();
        ThreadPool.QueueUserWorkItem(_ => { Thread.Sleep(50); released.Set(); });
        // Mixes two kinds of set with a delete, so a wait that lost or repeated part of the batch
        // would show in the checks after the reopen.
        SettingsStore.Batch(() =>
        {
            SettingsStore.SetFloat("coin", 12.5f);
            SettingsStore.SetString("mark", "2026-01-02 03:04:05");
            SettingsStore.DeleteKey("gone");
        });
        release.Join();
        SettingsStore.Close();

        SettingsStore.UseFile(DbPath);
        Assert.Equal(12.5f, SettingsStore.GetFloat("coin"));
        Assert.Equal("2026-01-02 03:04:05", SettingsStore.GetString("mark"));
        Assert.False(SettingsStore.HasKey("gone"));
        Assert.Empty(LogTexts(LogKind.Error));
    }

    // The idle reward credits a minute in a battle frame: two keys in one commit, with the state handed over.
    [Fact]
    public void A_batch_of_known_keys_to_the_file_makes_nothing_once_warm()
    {
        SettingsStore.UseFile(DbPath);
        // Being static, it captures nothing and gets its values through the argument. A lambda
        // capturing the loop variable would allocate on its own and spoil the zero expected below.
        static void Credit((float coin, int minute) w)
        {
            SettingsStore.SetFloat("coin", w.coin);
            SettingsStore.SetInt("minute", w.minute);
        }
        // Three rounds let first-use allocations happen before the measurement starts.
        for (int i = 0; i < 3; i++) SettingsStore.Batch((coin: i * 1.5f, minute: i), Credit);
        // Counts allocations of this thread only, so other tests running in parallel do not
        // disturb it, and work moved to another thread would not be seen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 3; i < 10; i++) SettingsStore.Batch((coin: i * 1.5f, minute: i), Credit);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        SettingsStore.Close();
        SettingsStore.UseFile(DbPath);
        // The last round has i = 9, so coin is 9 * 1.5 = 13.5. This shows that the measured rounds
        // really wrote to the file.
        Assert.Equal(13.5f, SettingsStore.GetFloat("coin"));
        Assert.Equal(9, SettingsStore.GetInt("minute"));
    }

    /// <summary>
    /// Passes every call to the inner store and adds one for each changing call. The count goes up
    /// before the call, so a write that throws is counted as well; reads and Keys are not.
    /// </summary>
    private sealed class CountingStore(IPrefsStore inner) : IPrefsStore
    {
        public int Writes;
        public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
        public void Set(string key, PrefValue value) { Writes++; inner.Set(key, value); }
        public bool Delete(string key) { Writes++; return inner.Delete(key); }
        public void DeleteAll() { Writes++; inner.DeleteAll(); }
        public IReadOnlyCollection<string> Keys => inner.Keys;
        public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst) { Writes++; inner.Write(changes, clearFirst); }
        public void Dispose() => inner.Dispose();
    }

    // Rows as another program (or a damaged write) could leave them in the file.
    public static TheoryData<string, string, object?, string> RawRows => new()
    {
        { "int too large", "1", 2147483648L, "int:default" },
        { "int64 max", "1", long.MaxValue, "int:default" },
        { "text in an int", "1", "abc", "text" },
        { "bytes in an int", "1", new byte[] { 1, 2, 3 }, "text" },
        { "fraction in an int", "1", 2.9, "float" },
        { "whole number in a float", "2", 4L, "float" },
        { "number in a string", "3", 7L, "int" },
        { "no value", "1", null, "dropped" },
        { "unknown kind", "9", 5L, "dropped" },
        { "kind as text", "'x'", 5L, "dropped" },
    };

    /// <summary>
    /// Plants one odd row beside a good one and reopens the file. The good row must survive in
    /// every case; the odd row either takes the kind of the value it really holds or, with no value
    /// or an unusable kind, is dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(RawRows))]
    public void Rows_of_the_wrong_kind_read_as_what_they_hold_and_empty_rows_are_left_out_with_a_line(string name, string kind, object? value, string expected)
    {
        SettingsStore.UseFile(DbPath);
        SettingsStore.SetInt("other", 5);
        SettingsStore.Close();
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // The kind is put into the SQL as written, so 'x' arrives as quoted text. The value is
            // a parameter, so its .NET type decides the SQLite storage type.
            cmd.CommandText = $"INSERT INTO prefs(key, kind, value) VALUES('k', {kind}, $v)";
            // A parameter whose value is a plain null is rejected when the command runs, so DBNull
            // stands for SQL NULL.
            cmd.Parameters.AddWithValue("$v", value ?? DBNull.Value);
            cmd.ExecuteNonQuery();
        }

        SettingsStore.UseFile(DbPath);
        Assert.Equal(5, SettingsStore.GetInt("other"));
        // TryGet comes first so that it runs in every case and v is assigned for the switch; name
        // only labels a failure.
        Assert.True(SettingsStore.Store.TryGet("k", out var v) || expected == "dropped", name);
        switch (expected)
        {
            // 2147483648 is one above int.MaxValue. The key is found, but the int read gives the
            // default and does not wrap round to a negative number.
            case "int:default": Assert.Equal(-7, SettingsStore.GetInt("k", -7)); break;
            case "text": Assert.Equal(PrefKind.String, v.Kind); Assert.Equal(-7, SettingsStore.GetInt("k", -7)); break;
            // Neither 2.9 in an int row nor 4 in a float row reads as an int: the first is not cut
            // to 2, and the second keeps the kind its row names.
            case "float": Assert.Equal(PrefKind.Float, v.Kind); Assert.Equal(-7, SettingsStore.GetInt("k", -7)); break;
            case "int": Assert.Equal(PrefKind.Int, v.Kind); Assert.Equal("d", SettingsStore.GetString("k", "d")); break;
            case "dropped":
                Assert.False(SettingsStore.HasKey("k"));
                Assert.Single(LogTexts(LogKind.Warning), w => w.Contains("\"k\"") && w.Contains("left out"));
                // The record as it was is kept beside, as a copy, before the row goes.
                var copy = Assert.Single(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
                Assert.Single(LogTexts(LogKind.Warning), w => w.Contains(copy) && w.Contains("damaged rows"));
                using (var kept = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={copy};Pooling=False"))
                {
                    kept.Open();
                    using var count = kept.CreateCommand();
                    count.CommandText = "SELECT count(*) FROM prefs WHERE key = 'k'";
                    // The copy must still hold the row, which shows that it was made before the
                    // row was deleted.
                    Assert.Equal(1L, count.ExecuteScalar());
                }
                SettingsStore.Close();
                SettingsStore.UseFile(DbPath); // said once: the row is gone from the file
                // The two are the "left out" line and the "damaged rows" line of the first
                // opening. A third would mean the row was still in the file.
                Assert.Equal(2, LogTexts(LogKind.Warning).Count());
                Assert.Equal(5, SettingsStore.GetInt("other"));
                break;
        }
        if (expected != "dropped") Assert.Empty(LogTexts(LogKind.Warning));
    }

    /// <summary>
    /// The three layouts lack the kind column, name the key column differently, or have the right
    /// columns but no primary key on key. Each is a valid SQLite file, so only a check of the table
    /// itself can reject it.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs (key TEXT, value)")]
    [InlineData("CREATE TABLE prefs (name TEXT PRIMARY KEY, kind INTEGER, value)")]
    [InlineData("CREATE TABLE prefs (key TEXT, kind INTEGER, value)")]
    public void A_file_whose_settings_table_has_another_layout_is_kept_beside_and_a_fresh_one_starts(string create)
    {
        Directory.CreateDirectory(dir);
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = create;
            cmd.ExecuteNonQuery();
        }
        SettingsStore.UseFile(DbPath);
        // Makes sure the replacement is a file store and not a fallback in memory, which would
        // also accept the set below.
        Assert.IsType<SqlitePrefsStore>(SettingsStore.Store);
        SettingsStore.SetInt("saved", 1);
        SettingsStore.Close();
        SettingsStore.UseFile(DbPath);
        Assert.Equal(1, SettingsStore.GetInt("saved"));
        // One copy and one error after two openings: the second found the new table in order and
        // moved nothing.
        Assert.Single(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
        Assert.Contains("wrong layout", Assert.Single(LogTexts(LogKind.Error)));
    }

    [Fact]
    public void A_writer_killed_mid_loop_leaves_only_whole_values_and_the_last_returned_one()
    {
        Directory.CreateDirectory(dir);
        var writer = Path.Combine(AppContext.BaseDirectory, "PrefsCrashWriter.dll");
        // The test host runs under the dotnet host; use the same one for the child.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        // Standard output can be redirected only with the shell turned off; the child reports its
        // progress through it.
        var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(writer);
        psi.ArgumentList.Add(DbPath);
        using var child = Process.Start(psi)!;
        long lastReturned = 0;
        try
        {
            // Each line is a number the child reports as stored. Waiting until 300 gives it time
            // to go over the slots before the kill.
            while (lastReturned < 300)
            {
                var line = child.StandardOutput.ReadLine();
                // A null line means the child has ended; failing here prevents an endless loop.
                Assert.NotNull(line);
                lastReturned = long.Parse(line!, System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        finally
        {
            // Placed in finally so that no child outlives a failed assertion. The wait matters
            // because Kill returns before the process is gone, and it may still hold the file.
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        SettingsStore.UseFile(DbPath);
        // The kill must not leave a file that the opening treats as damaged, as that would replace
        // the data with an empty store.
        Assert.Empty(LogTexts(LogKind.Error));
        int last = SettingsStore.GetInt("last");
        // Writes may have finished after the last line read, so a higher number is fine; a lower
        // one would mean a reported write was lost.
        Assert.True(last >= lastReturned, $"stored {last}, but {lastReturned} had returned");
        Assert.Equal(PrefsCrashWriter.Program.Record(last), SettingsStore.GetString($"slot{last % PrefsCrashWriter.Program.Slots}"));
        for (int s = 0; s < PrefsCrashWriter.Program.Slots; s++)
        {
            var text = SettingsStore.GetString($"slot{s}");
            // A record begins with its number and a colon. A missing slot reads as "", IndexOf
            // gives -1 and the slice throws, so the test fails for it too.
            long n = long.Parse(text[..text.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(s, n % PrefsCrashWriter.Program.Slots);
            // With last at 305 a slot may hold 306, written just before the kill and ahead of
            // "last", but not 307.
            Assert.InRange(n, 1, last + 1);
            // Builds the whole record again from its number, so text cut short or mixed from two
            // writes is caught.
            Assert.Equal(PrefsCrashWriter.Program.Record(n), text);
        }
    }
}
