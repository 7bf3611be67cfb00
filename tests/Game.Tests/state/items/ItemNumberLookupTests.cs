using System.Globalization;
using Xunit;

namespace Game.Tests;

/// <summary>Drops look their item up by number: it must find just what the written-out id finds.</summary>
public sealed class ItemNumberLookupTests : ItemsTest
{
    [Theory]
    [InlineData(200)]   // a row of the tables
    [InlineData(101)]
    [InlineData(7)]     // only "007" is there: not the same id
    [InlineData(-3)]    // a signed id written out
    [InlineData(0)]
    [InlineData(999999)] // no row
    public void A_number_finds_what_its_written_out_id_finds(int id)
    {
        Item("007", ItemType.MATERIAL, ItemQuality.WHITE);
        Item("-3", ItemType.MATERIAL, ItemQuality.WHITE);
        Assert.Same(ItemModel.inst.GetItemData(id.ToString(CultureInfo.InvariantCulture)), ItemModel.inst.GetItemData(id));
    }

    [Fact]
    public void A_row_replaced_or_removed_after_a_lookup_is_seen()
    {
        Assert.NotNull(ItemModel.inst.GetItemData(101));
        var replaced = Item("101", ItemType.MATERIAL, ItemQuality.BLUE);
        Assert.Same(replaced, ItemModel.inst.GetItemData(101));
        ItemModel.inst.dicItemData.Remove("101");
        Assert.Null(ItemModel.inst.GetItemData(101));
    }

    [Fact]
    public void Every_shipped_item_is_found_by_its_number()
    {
        DataCheckTests.ReadShipped();
        int numbered = 0;
        foreach (var (key, row) in ItemModel.inst.dicItemData)
        {
            if (!int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) continue;
            numbered++;
            Assert.Same(ItemModel.inst.GetItemData(n.ToString(CultureInfo.InvariantCulture)), ItemModel.inst.GetItemData(n));
            if (n.ToString(CultureInfo.InvariantCulture) == key) Assert.Same(row, ItemModel.inst.GetItemData(n));
        }
        Assert.True(numbered > 0);
    }
}
