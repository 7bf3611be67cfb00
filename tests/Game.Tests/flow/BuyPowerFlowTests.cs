/*
 * Runs the game headless to its home scene, then opens the power window there and presses its
 * buttons by their paths. xUnit builds a new instance for a test, so the constructor gives it a
 * freshly started game and Dispose shuts that game down. The steps of the test depend on their
 * order: the first purchase spends the whole starting balance, which is what makes the second one
 * fail.
 */
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The power window opened at home and used through its buttons.</summary>
public sealed class BuyPowerFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    public BuyPowerFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages(); // the tips' package, as the home screens load it
    }

    public void Dispose() => game.Dispose();

    private static GameManager Gm => GameManager.GetInstance()!;

    [Fact]
    public void Diamonds_buy_power_until_they_run_short_and_the_window_shows_the_prices_and_the_allowance()
    {
        Assert.Equal(100, Gm.GetDiamond());
        int power = Gm.GetPower();
        GameTool.ShowBuyPowerWindow();
        game.RunFrames(30);
        var texts = game.VisibleTexts();
        Assert.Contains("x20", texts);
        Assert.Contains("x5", texts);
        Assert.Contains("x100", texts);
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.GET_POWER_AD_FREE_COUNT, 5), texts);

        game.Click("BuyPowerWindow/btnDiamond");
        game.RunFrames(2);
        Assert.Equal(0, Gm.GetDiamond());
        Assert.Equal(power + 20, Gm.GetPower());

        // The balance is now 0, so this press must leave power at the first purchase's total and
        // show the refusal text.
        game.Click("BuyPowerWindow/btnDiamond");
        game.RunFrames(2);
        Assert.Equal(power + 20, Gm.GetPower());
        Assert.Contains(GameText._(PowerPurchase.NOT_ENOUGH_DIAMOND), game.VisibleTexts());

        game.Click("BuyPowerWindow/btnAd"); // no advert is ready in a headless run
        game.RunFrames(2);
        // The allowance still reads 5, so an advert that never played uses none of it.
        Assert.Equal(5, Gm.GetAdBuyPowerTimes());
        Assert.Contains(GameText._(AdLabor.AD_NOT_READY), game.VisibleTexts());

        game.Click("BuyPowerWindow/baseFrame/btnClose");
        game.RunFrames(30);
        Assert.False(WindowManager.IsOpened(WindowId.MAIN_BUY_POWER));
        Assert.Empty(game.Errors);
    }
}
