/*
 * Checks that parsing tables ahead on worker threads changes neither the rows, the reading order
 * nor the error reports of GameManager.ReadData. One test compares a manager filled by a plain
 * reading with one filled after ReadTablesAhead; the others break a table after or before the
 * workers parse it and look at the error ReadData leaves. Results read ahead are held statically
 * in TableReader, so each test clears them in a finally block. A TableFixture has to exist before
 * the read-ahead starts, since it redirects the assets path.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Tables parsed on worker threads at program start must read exactly like tables parsed in turn.</summary>
public class TableReadAheadTests : EngineTest
{
    private static GameManager NewManager() => new GameObject("GameManager").AddComponent<GameManager>();

    /// <summary>
    /// Turns four of the loaded tables into text so that two readings can be compared by value.
    /// Hero rows come from the HeroModel.inst singleton and not from gm, so the expected text has
    /// to be taken before a second manager reads.
    /// </summary>
    private static string Fingerprint(GameManager gm) => string.Join("\n",
        JsonSerializer.Serialize(gm.dicEnemyData.Values.ToList(), TableReader.Options),
        JsonSerializer.Serialize(gm.dicBattleMapData, TableReader.Options),
        JsonSerializer.Serialize(HeroModel.inst.dicHeroData, TableReader.Options),
        JsonSerializer.Serialize(gm.lstPlayerLvData, TableReader.Options));

    [Fact]
    public void Every_table_read_ahead_is_taken_in_reading_order_with_the_same_rows()
    {
        try
        {
            var plain = NewManager();
            Assert.True(plain.ReadData(), plain.dataReadError);
            var expected = Fingerprint(plain);
            Engine.Object.Destroy(plain.gameObject);

            var requested = new List<string>();
            void Record(string path) => requested.Add(path);
            // Subscribed only after the plain reading, so the list holds just the requests made
            // from here on.
            TableReader.TableRequested += Record;
            GameManager.ReadTablesAhead();
            var gm = NewManager();
            Assert.True(gm.ReadData(), gm.dataReadError);
            TableReader.TableRequested -= Record;

            // A table read ahead under another path or shape would stay here and be parsed twice.
            Assert.Equal(0, TableReader.ReadAheadPending);
            Assert.Equal(DataTablesTests.ReadingOrder.Select(t => "Data/" + t), requested);
            Assert.Equal(expected, Fingerprint(gm));
            Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception or LogKind.Warning);
        }
        finally
        {
            TableReader.ForgetReadAhead();
        }
    }

    public static TheoryData<string, string, string> Damaged => new()
    {
        { "Data/EnemyData", "repeat", "repeats the key 1001" },
        { "Data/BulletData", "[{", "is not a valid table" },
        { "Data/DropData", "delete", "Data/DropData is missing" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_table_damaged_after_its_read_ahead_is_read_from_the_file_as_it_now_stands(string table, string damage, string expected)
    {
        using var fx = new TableFixture();
        try
        {
            GameManager.ReadTablesAhead();
            // Lets the workers finish with the intact file first; without the wait the damage
            // could land before the parse and the test would no longer cover an outdated result.
            TableReader.AwaitReadAhead();
            // A damage that is neither keyword is itself the new content of the file, so "[{"
            // leaves an unclosed array.
            if (damage == "repeat") fx.RepeatFirstRow(table);
            else if (damage == "delete") File.Delete(fx.PathOf(table));
            else fx.Write(table, damage);

            var gm = NewManager();
            Assert.False(gm.ReadData());
            Assert.Contains(expected, gm.dataReadError);
            Assert.Single(LogTexts(LogKind.Error));
        }
        finally
        {
            TableReader.ForgetReadAhead();
        }
    }

    [Fact]
    public void A_table_broken_before_its_read_ahead_is_reported_once_by_the_reading()
    {
        using var fx = new TableFixture();
        try
        {
            fx.Write("Data/SkillData", "{ not json");
            GameManager.ReadTablesAhead();
            TableReader.AwaitReadAhead();
            // The workers have already met the broken text, yet they log nothing; the error is
            // left to ReadData, which keeps it to a single line.
            Assert.Empty(Logs);

            var gm = NewManager();
            Assert.False(gm.ReadData());
            var line = Assert.Single(LogTexts(LogKind.Error));
            Assert.Contains("Data/SkillData", line);
            Assert.Contains("is not a valid table", gm.dataReadError);
        }
        finally
        {
            TableReader.ForgetReadAhead();
        }
    }
}
