/*
 * Hands lucky wheel prizes to a prize cell from the Battle UI package and reads back its
 * background page, count text and icon address. Both tests load the package and bind its classes
 * before they create the cell, then drive it through InitView alone. The rows stand on both sides
 * of the amounts where the icon changes: 5 and 6 or 19 and 20 for diamonds, 600 and 601 or 1999
 * and 2000 for coins.
 */
using Game.Tests.widgets;
using Xunit;

namespace Game.Tests;

public sealed class AwardGridTests : WidgetTest
{
    /// <summary>
    /// POWER gets no icon, so its address stays null while the page and count are still set.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.DIAMOND, 5, "ui://Common/商店-钻石")]
    [InlineData(CurrencyType.DIAMOND, 6, "ui://Common/商店-钻石2")]
    [InlineData(CurrencyType.DIAMOND, 19, "ui://Common/商店-钻石2")]
    [InlineData(CurrencyType.DIAMOND, 20, "ui://Common/商店-钻石3")]
    [InlineData(CurrencyType.COIN, 600, "ui://Common/商店-金币")]
    [InlineData(CurrencyType.COIN, 601, "ui://Common/商店-金币1")]
    [InlineData(CurrencyType.COIN, 1999, "ui://Common/商店-金币1")]
    [InlineData(CurrencyType.COIN, 2000, "ui://Common/商店-金币2")]
    [InlineData(CurrencyType.POWER, 50, null)]
    public void A_currency_prize_shows_its_count_and_the_icon_of_its_amount(CurrencyType type, int count, string? icon)
    {
        Engine.UI.UIPackage.AddPackage("UI/Battle");
        BattleBinder.BindAll();
        var grid = UIAwardGrid.CreateInstance();
        grid.InitView(new LuckyWheelAwardInfo { currencyType = type, currencyCount = count });
        Assert.Equal(1, grid.ctrlImgBg.selectedIndex);
        Assert.Equal("x" + count, grid.txtCount.text);
        Assert.Equal(icon, grid.imgItem.url);
        grid.Dispose();
    }

    [Fact]
    public void A_prize_of_nothing_only_turns_the_page()
    {
        Engine.UI.UIPackage.AddPackage("UI/Battle");
        BattleBinder.BindAll();
        var grid = UIAwardGrid.CreateInstance();
        // Starting on page 1 proves that the 0 below comes from InitView.
        grid.ctrlImgBg.selectedIndex = 1;
        grid.InitView(new LuckyWheelAwardInfo { currencyType = CurrencyType.COIN, currencyCount = 0 });
        Assert.Equal(0, grid.ctrlImgBg.selectedIndex);
        Assert.Equal("", grid.txtCount.text);
        Assert.Null(grid.imgItem.url);
    }
}
