/*
 * Checks how item grants and spent items become analytics events. The constructor fills the fake
 * item table and the best chapters in Sources; the Collect calls look items up there, keep the
 * reportable ones, pack each id and count into one long and send them in groups of at most ten.
 * The tests then read the resulting keys and values back from Sink.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

public class MaterialEventTests : AnalyticsTest
{
    /// <summary>
    /// The first number of an item's table pair. For Currency the second number decides: 3, 4, 6
    /// and 7 are reported as materials, while 1, 2, 5 and 8 are left out.
    /// </summary>
    private const int Material = 2, Currency = 3, Equipment = 1;

    public MaterialEventTests()
    {
        // These two come back in each material event as chapter and heroChapter, which is where
        // the 4 and 2001 expected below come from.
        Sources.BestNormal = 4;
        Sources.BestHero = 2001;
        for (var id = 300; id < 330; id++) Sources.Items[id] = (Material, 0);
        Sources.Items[101] = (Currency, 1);   // coins
        Sources.Items[102] = (Currency, 2);   // diamonds
        Sources.Items[105] = (Currency, 5);   // power
        Sources.Items[108] = (Currency, 8);   // experience
        Sources.Items[202] = (Currency, 3);   // blue key
        Sources.Items[203] = (Currency, 4);   // purple key
        Sources.Items[208] = (Currency, 6);   // free revive
        Sources.Items[209] = (Currency, 7);   // expedition horn
        Sources.Items[10001] = (Equipment, 0);
    }

    [Fact]
    public void A_grant_of_23_materials_goes_out_as_three_events_of_10_10_and_3()
    {
        // Ids and counts both rise by one per entry, from (300, 1) to (322, 23), so a swapped,
        // lost or repeated item shows up as a wrong value.
        var grant = Enumerable.Range(0, 23).Select(i => (300 + i, i + 1)).ToList();

        CollectGainMaterialEvent(GAIN_MATERIAL_TYPE.MATERIAL_GAIN_CHAPTER_DROP, grant);

        Assert.Equal(3, Sink.Events.Count);
        // Runs on across the events while n restarts at 1 in each, so the split must keep the
        // order of the grant.
        var next = 0;
        foreach (var (sent, items) in Sink.Events.Zip([10, 10, 3]))
        {
            Assert.Equal("GAME_GAIN_MATERIAL", sent.Name);
            var expectedKeys = new[] { "type", "chapter", "heroChapter" }.Concat(Enumerable.Range(1, items).Select(n => "item" + n));
            Assert.Equal(expectedKeys, sent.Keys);
            Assert.Equal([7, 4, 2001], sent.Params!.Take(3).Select(kv => kv.Value));
            for (var n = 1; n <= items; n++, next++)
            {
                var (id, count) = grant[next];
                // The id is shifted five decimal digits and the count added: (300, 1) gives
                // 30000001.
                Assert.Equal(id * 100000L + count, Assert.IsType<long>(sent["item" + n]));
            }
        }
    }

    /// <summary>
    /// The last row gives 30000000 + 2147483647 = 2177483647, which is past int.MaxValue, so the
    /// packing has to be done in long.
    /// </summary>
    public static TheoryData<string, (int, int)[], long[]> Grants => new()
    {
        { "coins and a piece of equipment", [(101, 500), (10001, 1)], [] },
        { "keys, revives and horns count as materials", [(202, 2), (102, 30), (208, 1), (209, 3), (203, 1)],
            [202 * 100000L + 2, 208 * 100000L + 1, 209 * 100000L + 3, 203 * 100000L + 1] },
        { "power and experience are left out", [(105, 5), (300, 2), (108, 40)], [300 * 100000L + 2] },
        { "a huge count does not wrap", [(300, int.MaxValue)], [300 * 100000L + int.MaxValue] },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Only_materials_keys_revives_and_horns_are_reported(string why, (int, int)[] grant, long[] expected)
    {
        CollectGainMaterialEvent(GAIN_MATERIAL_TYPE.MATERIAL_GAIN_IN_APP_PURCHASE, grant);

        var sent = Sink.Events.SelectMany(e => e.Params!.Where(kv => kv.Key.StartsWith("item")).Select(kv => (long)kv.Value!));
        Assert.True(expected.SequenceEqual(sent), why);
        // A grant with nothing reportable sends no event at all, not one without items.
        Assert.Equal(expected.Length == 0 ? 0 : 1, Sink.Events.Count);
    }

    [Fact]
    public void An_item_without_a_table_row_loses_the_grant_with_an_ordinary_log_line()
    {
        // Item 300 has a row and would be sent alone; the missing row of 999 drops the whole
        // grant.
        CollectGainMaterialEvent(GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SIGNIN, [(300, 1), (999, 1)]);

        Assert.Empty(Sink.Events);
        Assert.Contains(LogLines(LogKind.Log), l => l.Contains("item 999"));
        Assert.Empty(LogLines(LogKind.Error));
    }

    [Fact]
    public void A_spent_key_carries_item1_only()
    {
        CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_OPEN_BOX, 202, 1, 0, 0);

        var sent = Assert.Single(Sink.Events);
        Assert.Equal(["type", "chapter", "heroChapter", "item1"], sent.Keys);
        Assert.Equal(202 * 100000L + 1, sent["item1"]);
        Assert.Equal(3, sent["type"]);
    }
}
