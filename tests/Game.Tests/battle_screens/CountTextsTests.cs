using Game.BattleScreens;
using Xunit;

namespace Game.Tests;

/// <summary>The battle screen's coin count: kept texts for the counts made ahead, the same digits past them.</summary>
public sealed class CountTextsTests
{
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.4f, "0")]
    [InlineData(0.5f, "0")] // a half goes to the even neighbour
    [InlineData(1.5f, "2")]
    [InlineData(12.5f, "12")]
    [InlineData(9.5f, "10")]
    [InlineData(1234.6f, "1235")]
    [InlineData(5000f, "5000")] // the last count made ahead
    [InlineData(5001f, "5001")] // past them: made when shown
    [InlineData(CountTexts.Kept - 1, "19999")]
    [InlineData(CountTexts.Kept + 0.2f, "20000")] // never kept
    [InlineData(3e9f, "3000000000")] // past any whole number the table could hold
    [InlineData(-2.6f, "-3")]
    [InlineData(-2.5f, "-2")]
    public void A_count_reads_as_its_nearest_whole_number_kept_or_not(float coins, string shown)
    {
        CountTexts.Ready(5000);
        CountTexts.Ready(10); // a smaller battle keeps what was made
        Assert.Equal(shown, CountTexts.OfCoins(coins));
    }
}
