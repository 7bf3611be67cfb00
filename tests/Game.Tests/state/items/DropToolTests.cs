/*
 * Exercises DropTool, which turns a drop id into item ids with counts and can open the gift packs
 * among them. Tests build small tables with the ItemsTest helpers: Drop adds a row with its group,
 * number of rolls and multiplier, pointing to a list through dropId2 or to another drop through
 * child, and Line adds an item with its count range to such a list. Because rolls are random, many
 * tests repeat them and check the range or set of outcomes, while the test on pack order seeds
 * Engine.Rand to replay a sequence.
 */
using Xunit;

namespace Game.Tests;

public sealed class DropToolTests : ItemsTest
{
    private static string Show(List<DropInfo> list) => string.Join(",", list.Select(d => d.ToString()));

    [Fact]
    public void Two_rolls_times_three_over_a_one_line_list_give_one_entry_between_six_and_twelve()
    {
        // The least is 2 rolls x 1 x 3 = 6 and the most 2 x 2 x 3 = 12. With one line in the list,
        // both rolls are added up in a single entry.
        Drop(1, group: 0, dropId2: 10, times: 2, multi: 3);
        Line(10, 101, 1, 2);
        var counts = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            var roll = DropTool.RollDropInfos(1, 1f, false);
            var entry = Assert.Single(roll);
            Assert.InRange(entry.dropItemCount, 6, 12);
            counts.Add(entry.dropItemCount);
        }
        // A constant count would pass the range check, so both ends must also turn up within the
        // 300 runs.
        Assert.Contains(6, counts);
        Assert.Contains(12, counts);
    }

    /// <summary>
    /// A second line in the list keeps the rolls apart, even when both happen to pick the same
    /// item: two entries each time, each 1 x 3 or 2 x 3.
    /// </summary>
    [Fact]
    public void Two_rolls_times_three_over_a_two_line_list_give_two_tripled_entries()
    {
        Drop(1, group: 0, dropId2: 10, times: 2, multi: 3);
        Line(10, 101, 1, 2);
        Line(10, 102, 1, 2);
        for (int i = 0; i < 50; i++)
        {
            var roll = DropTool.RollDropInfos(1, 1f, false);
            Assert.Equal(2, roll.Count);
            Assert.All(roll, d => Assert.Contains(d.dropItemCount, new[] { 3, 6 }));
        }
    }

    [Fact]
    public void Drop_once_never_gives_a_line_twice()
    {
        // Three rolls meet two lines, so the third finds nothing left and adds no entry.
        Drop(1, group: 0, dropId2: 10, times: 3, once: 1);
        Line(10, 101, 1);
        Line(10, 102, 1);
        for (int i = 0; i < 50; i++)
            Assert.Equal(new[] { 101, 102 }, DropTool.RollDropInfos(1, 1f, false).Select(d => d.dropItemId).Order());
        // Lines already given must not be struck from the shared table, or later rolls would find
        // a shorter list.
        Assert.Equal(2, Manager.dicDropData2[10].Count);
    }

    /// <summary>
    /// 3 x 1.5 = 4.5 becomes 4 or 5, 2 x 0.2 = 0.4 becomes 0 or 1, and a whole result never varies.
    /// An entry whose count falls to 0 stays in the list, so a caller can meet a count of zero.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, new[] { 4, 5 })]
    [InlineData(2, 0.2f, new[] { 0, 1 })]
    [InlineData(4, 1f, new[] { 4 })]
    public void A_ratio_scales_counts_rounding_the_fraction_by_chance(int count, float ratio, int[] outcomes)
    {
        Drop(1, group: 0, dropId2: 10);
        Line(10, 101, count);
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++) seen.Add(Assert.Single(DropTool.RollDropInfos(1, ratio, false)).dropItemCount);
        Assert.Equal(outcomes, seen.Order());
    }

    /// <summary>
    /// The three cases stop at different steps: the drop table, the level check and the list of
    /// lines. Each gives an empty list and not null.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0)]  // no such drop id
    [InlineData(1, 10, 9)]  // level too low
    [InlineData(2, 0, 0)]   // the row's list does not exist
    public void Rolls_that_find_nothing_give_an_empty_list(int dropId, int needLevel, int playerLevel)
    {
        Account.playerLv = playerLevel;
        Drop(1, group: 0, dropId2: 10, needLevel: needLevel);
        Line(10, 101, 1);
        Drop(2, group: 0, dropId2: 77);
        Assert.Empty(DropTool.RollDropInfos(dropId, 1f, true));
    }

    [Fact]
    public void Group_zero_rolls_every_row_and_other_groups_pick_one_by_weight()
    {
        Drop(1, group: 0, dropId2: 10);
        Drop(1, group: 0, dropId2: 11);
        Drop(1, group: 0, dropId2: 12);
        Drop(1, group: 1, dropId2: 13, weight: 1);
        Drop(1, group: 1, dropId2: 14, weight: 3);
        Line(10, 101, 1);
        Line(11, 102, 1);
        Line(12, 103, 1);
        Line(13, 104, 1);
        Line(14, 105, 1);

        int second = 0;
        const int Runs = 4000;
        for (int i = 0; i < Runs; i++)
        {
            var ids = DropTool.RollDropInfos(1, 1f, false).Select(d => d.dropItemId).ToList();
            // Group 0 comes first, in row order, so the fourth id is the one picked from group 1.
            Assert.Equal(new[] { 101, 102, 103 }, ids.Take(3));
            if (ids[3] == 105) second++;
        }
        // Weights 1 and 3 give list 14 a share of 3/4. Over 4000 runs the standard deviation is
        // about 0.007, so a margin of 0.03 rarely fails by chance.
        Assert.InRange(second / (double)Runs, 0.72, 0.78);
    }

    [Fact]
    public void Gift_packs_in_a_roll_open_in_place_when_asked()
    {
        Item("400", ItemType.GIFT, ItemQuality.NOT_EQUIP, 5);
        Drop(5, group: 0, dropId2: 50);
        Line(50, 200, 50);
        Drop(1, group: 0, dropId2: 10);
        Drop(1, group: 0, dropId2: 11);
        Drop(1, group: 0, dropId2: 12);
        Line(10, 101, 1);
        Line(11, 400, 2);
        Line(12, 102, 1);

        // The entry 400x2 is two packs, so drop 5 is rolled twice and both results take the pack's
        // place between 101 and 102.
        Assert.Equal("101x1,200x50,200x50,102x1", Show(DropTool.RollDropInfos(1, 1f, true)));
        Assert.Equal("101x1,400x2,102x1", Show(DropTool.RollDropInfos(1, 1f, false)));
    }

    [Fact]
    public void Child_drops_roll_their_own_drop_with_the_multiplier_and_a_child_loop_ends()
    {
        // Drop 1 has no list of its own: it rolls drop 2 twice and hands its multiplier down,
        // giving 1 x 3 each time as separate entries.
        Drop(1, group: 0, child: 2, times: 2, multi: 3);
        Drop(2, group: 0, dropId2: 20);
        Line(20, 101, 1);
        Assert.Equal("101x3,101x3", Show(DropTool.RollDropInfos(1, 1f, false)));

        // A drop that names itself would never end; the roll stops at a depth limit, logs an error
        // and gives nothing.
        Drop(3, group: 0, child: 3);
        Assert.Empty(DropTool.RollDropInfos(3, 1f, false));
        Assert.Contains(Errors, e => e.Contains("child drops deeper", StringComparison.Ordinal));
    }

    [Fact]
    public void Listing_lines_and_items_of_a_drop()
    {
        Account.playerLv = 5;
        Drop(1, group: 0, dropId2: 10);
        Drop(1, group: 1, dropId2: 11, needLevel: 9);
        Drop(1, group: 1, dropId2: 12);
        Line(10, 101, 1);
        Line(10, 102, 1);
        Line(11, 103, 1);
        Line(12, 101, 1);

        // One list for each row the level allows. At level 5 the row that needs 9 is left out,
        // which leaves lists of 2 lines and 1 line.
        var lists = DropTool.GetAllDropDataLv2(1);
        Assert.Equal(new[] { 2, 1 }, lists.Select(l => l.Count));
        Assert.NotSame(Manager.dicDropData2[10], lists[0]);
        // Here the level is not looked at, so 103 is listed although its row needs level 9. Item
        // 101 stands in two lists but is named once.
        Assert.Equal(new[] { "101", "102", "103" }, DropTool.GetAllCanDropItems(1));
    }

    [Fact]
    public void Each_later_roll_of_a_pack_stands_in_front_of_the_earlier_ones()
    {
        Item("400", ItemType.GIFT, ItemQuality.NOT_EQUIP, 5);
        Drop(5, group: 0, dropId2: 50, times: 2);
        Line(50, 101, 1, 9);
        Line(50, 102, 1, 9);

        // Rolls both packs by hand; the same seed further down makes OpenGiftPacks draw the same
        // two results in the same order.
        Engine.Rand.Seed(7);
        var first = DropTool.RollDropInfos(5, 1f, true);
        var second = DropTool.RollDropInfos(5, 1f, true);
        Assert.NotEqual(Show(first), Show(second)); // the order below is only visible when the rolls differ
        Engine.Rand.Seed(7);
        var opened = new List<DropInfo> { new(103, 1), new(400, 2), new(104, 1) };
        DropTool.OpenGiftPacks(opened);

        // The second roll stands before the first, and the neighbours 103 and 104 keep their
        // places around them.
        Assert.Equal(Show(new List<DropInfo> { new(103, 1) }.Concat(second).Concat(first).Append(new DropInfo(104, 1)).ToList()), Show(opened));
    }
}
