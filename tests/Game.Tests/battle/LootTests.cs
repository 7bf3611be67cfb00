/*
 * Checks how BattleTool.RecordLoot gathers drops into Model.lstDropedInfo and how
 * GetResultDropInfo turns them, with the run's coins and diamonds, into the list for the result.
 * Item ids come from the loaded catalogue, so the tests depend on item types and not on fixed ids.
 * Each test sets the loot list itself before recording or reading, because both calls work on that
 * shared Model field.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The run's loot: drops merged as they come, and the result list with its coins and order.</summary>
public sealed class LootTests : BattleTest
{
    /// <summary>
    /// Picks the material after skipping the given number of them. The counter goes down only on
    /// materials, because the type test comes first: with skip 1, the first material sees 1 and the
    /// second sees 0. First throws when the catalogue holds too few.
    /// </summary>
    private int Material(int skip = 0) => int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.MATERIAL && skip-- == 0).Key);

    private int Equip() => int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.EQUIP).Key);

    [Fact]
    public void Drops_of_one_item_merge_into_one_entry_and_others_follow_in_order()
    {
        int a = Material(), b = Material(1);
        Model.lstDropedInfo = new();
        var first = new DropInfo(a, 3);
        BattleTool.RecordLoot(first);
        BattleTool.RecordLoot(new DropInfo(b, 1));
        BattleTool.RecordLoot(new DropInfo(a, 2));
        BattleTool.RecordLoot(new DropInfo(ItemDefine.COIN_ITEM_ID, 40));
        // The second drop of a adds to its entry, 3 + 2 = 5, and the entry keeps its first place
        // instead of moving behind b.
        Assert.Equal([(a, 5), (b, 1), (ItemDefine.COIN_ITEM_ID, 40)], Model.lstDropedInfo.Select(d => (d.dropItemId, d.dropItemCount)));
        Assert.Equal(3, first.dropItemCount); // the loot keeps its own copy
    }

    [Theory]
    // items the waves carry (made ready at the load), then the drops recorded
    [InlineData(new[] { 0, 1 }, new[] { 0, 1, 0, 2, 1 })]
    [InlineData(new int[0], new[] { 2, 2, 0 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 1 })]
    public void Loot_entries_made_at_the_load_merge_as_copies_made_at_the_drop(int[] carried, int[] dropped)
    {
        int[] ids = [Material(), Material(1), Equip()];
        List<(int, int)> Record(bool ready)
        {
            Model.lstDropedInfo = new();
            // Readied items must stay out of the loot until they drop: in the third case three are
            // readied, but only the one dropped may be listed.
            if (ready) BattleTool.ReadyLoot(carried.Select(i => new DropInfo(ids[i], 1)));
            // Counts rise with the position, so a lost or misplaced drop changes a sum. The first
            // case gives 1 + 3 = 4, 2 + 5 = 7 and 4 for the three items.
            var drops = dropped.Select((i, k) => new DropInfo(ids[i], k + 1)).ToList();
            foreach (var d in drops) BattleTool.RecordLoot(d);
            Assert.All(Model.lstDropedInfo, e => Assert.DoesNotContain(drops, d => ReferenceEquals(d, e)));
            Assert.Equal(Model.lstDropedInfo.Count, Model.lstDropedInfo.Distinct().Count());
            return Model.lstDropedInfo.Select(e => (e.dropItemId, e.dropItemCount)).ToList();
        }
        var plain = Record(false);
        var first = Record(true);
        var firstEntries = Model.lstDropedInfo;
        Assert.Equal(plain, first);
        // The next battle's entries are its own: the last one's loot stays as it was.
        Assert.Equal(plain, Record(true));
        Assert.Equal(plain, firstEntries.Select(e => (e.dropItemId, e.dropItemCount)).ToList());
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(2.6f, 3)]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 0)]
    public void The_run_coins_round_to_the_even_neighbour_on_a_half(float geted, int shown)
    {
        Model.lstDropedInfo = new();
        // Without diamonds or drops, only coins can make a row. When they round to 0, as 0.5 does,
        // the list must be empty rather than hold a row of 0.
        Model.getedDiamond = 0;
        Model.getedCoin = geted;
        var list = BattleTool.GetResultDropInfo();
        Assert.Equal(shown, list.Where(d => d.dropItemId == ItemDefine.COIN_ITEM_ID).Sum(d => d.dropItemCount));
        Assert.Equal(shown > 0 ? 1 : 0, list.Count);
    }

    [Fact]
    public void The_result_lists_diamonds_then_coins_then_materials_then_equipment()
    {
        int material = Material(), equip = Equip();
        // Equipment is put in ahead of the material, so the expected order can only come from
        // sorting by kind, not from the order of the drops.
        Model.lstDropedInfo = [new DropInfo(equip, 1), new DropInfo(material, 2)];
        Model.getedCoin = 2500;
        Model.getedDiamond = 7;
        var list = BattleTool.GetResultDropInfo();
        Assert.Equal([(ItemDefine.DIAMOND_ITEM_ID_2, 7), (ItemDefine.COIN_ITEM_ID_2, 2500), (material, 2), (equip, 1)],
            list.Select(d => (d.dropItemId, d.dropItemCount)));
        Assert.Equal(2, Model.lstDropedInfo.Count); // the run's loot is not changed by showing it
    }

    [Fact]
    public void An_item_missing_from_the_catalogue_sorts_last()
    {
        // The unknown item comes first in the loot, so finding it at the end shows that it was
        // moved behind both the coins and the material.
        Model.lstDropedInfo = [new DropInfo(987654, 1), new DropInfo(Material(), 1)];
        Model.getedCoin = 10;
        Model.getedDiamond = 0;
        Assert.Equal(987654, BattleTool.GetResultDropInfo()[^1].dropItemId);
    }
}
