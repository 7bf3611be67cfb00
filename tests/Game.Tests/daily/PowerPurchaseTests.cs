/*
 * Checks the two ways to gain power, paying diamonds and watching adverts, against the account,
 * the tips and the remaining advert allowance. The window object reports a changed allowance
 * through a callback, which the tests collect in a list.
 */
using Xunit;

namespace Game.Tests;

public sealed class PowerPurchaseTests : DailyTest
{
    private readonly PowerPurchase window = new();
    private readonly List<int> shown = new();

    public PowerPurchaseTests() => window.AllowanceShown = shown.Add;

    /// <summary>
    /// The price is 100 diamonds: 99 buys nothing and leaves the balance alone, while 250 leaves
    /// 150.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 0, 1)]
    [InlineData(100, 0, 20, 0)]
    [InlineData(250, 150, 20, 0)]
    public void Diamonds_buy_twenty_power_and_a_shortage_only_shows_the_tip(int diamonds, int left, int power, int tips)
    {
        Account.diamond = diamonds;
        Assert.Equal(tips == 0, window.BuyWithDiamonds());
        Assert.Equal(left, Account.diamond);
        Assert.Equal(power, Account.power);
        Assert.Equal(tips, Tips.Count(t => t == PowerPurchase.NOT_ENOUGH_DIAMOND));
    }

    [Fact]
    public void Five_rewarded_adverts_use_up_the_allowance_and_later_taps_do_nothing()
    {
        Assert.Equal(5, PowerPurchase.AllowanceLeft);
        for (int i = 0; i < 5; i++) window.OnVideoClose(true);
        // An advert closed without its reward grants no power and reports no allowance, so the
        // list still ends at 0.
        window.OnVideoClose(false);

        Assert.Equal(0, PowerPurchase.AllowanceLeft);
        Assert.Equal(25, Account.power);
        Assert.Equal([4, 3, 2, 1, 0], shown);

        // With the allowance at 0 the tap ends before it is counted, so neither adClick nor the
        // tips change.
        window.WatchAdvert();
        Assert.Equal(0, window.adClick);
        Assert.Empty(Tips);
    }

    [Fact]
    public void Taps_without_an_advert_ready_count_and_show_the_tip_each_time()
    {
        // Failed taps leave the allowance at five, since it is used up by a rewarded close and not
        // by a tap.
        for (int i = 0; i < 16; i++) window.WatchAdvert();
        Assert.Equal(16, window.adClick);
        Assert.Equal(16, Tips.Count(t => t == AdLabor.AD_NOT_READY));
        Assert.Equal(5, PowerPurchase.AllowanceLeft);
    }

    [Fact]
    public void An_advert_ending_after_the_window_closed_still_grants_but_writes_no_text()
    {
        window.AllowanceShown = null; // the window has closed
        window.OnVideoClose(true);
        Assert.Equal(5, Account.power);
        Assert.Equal(4, PowerPurchase.AllowanceLeft);
        Assert.Empty(shown);
    }
}
