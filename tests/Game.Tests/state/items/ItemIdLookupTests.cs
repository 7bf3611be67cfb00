/*
 * Checks that an item looked up by number is the very row object its invariant text finds, and
 * that the text made for a number is kept and handed out again; where neither lookup finds a row,
 * the comparison is null with null.
 */
using System.Globalization;
using Xunit;

namespace Game.Tests;

public sealed class ItemIdLookupTests : ItemsTest
{
    [Theory]
    [InlineData(101)]
    [InlineData(200)]
    [InlineData(999)]
    [InlineData(0)]
    [InlineData(-101)]
    public void A_number_finds_the_row_its_text_finds(int id)
    {
        var byText = ItemModel.inst.GetItemData(id.ToString(CultureInfo.InvariantCulture));
        Assert.Same(byText, ItemModel.inst.GetItemData(id));
        Assert.Same(byText, ItemModel.inst.GetItemData(id)); // asked again, through the kept text
    }

    [Fact]
    public void A_number_asked_before_its_row_existed_finds_the_row_once_added()
    {
        // This miss must not be remembered, or the row added next would stay hidden.
        Assert.Null(ItemModel.inst.GetItemData(4242));
        var row = Item("4242", ItemType.MATERIAL, ItemQuality.WHITE);
        Assert.Same(row, ItemModel.inst.GetItemData(4242));
    }

    [Fact]
    public void A_number_s_text_is_kept_and_reads_as_the_invariant_number()
    {
        var first = ItemModel.IdText(1011);
        Assert.Equal("1011", first);
        Assert.Same(first, ItemModel.IdText(1011));
    }
}
