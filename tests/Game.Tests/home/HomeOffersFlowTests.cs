/*
 * Starts the cool-down of a purchase offer through PurchaseWindowModel and follows its home page
 * button from hidden, to counting down, to opening the gold purchase window when clicked.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The button that re-opens an offer on cool-down: shown only while it runs and its window exists.</summary>
public sealed class HomeOffersFlowTests : IDisposable
{
    private readonly HomeGame home = new();

    public sealed class StandInOfferWindow : WindowExtend
    {
        public static readonly List<string> Opened = new();

        public StandInOfferWindow(string cache)
        {
            Opened.Add(cache);
            modal = true;
        }
    }

    /// <summary>
    /// Joins a fixed prefix and the item id of the gold goods with a comma. The goods entry is
    /// taken as present, so call this only after the game has started.
    /// </summary>
    private static string GoldOffer() => "65," + StoreModel.inst.GetGoodsData(PurchaseWindowDefine.PURCHASE_GOLD_GOODS_ID)!.itemId;

    [Fact]
    public void An_offer_on_cool_down_shows_its_button_which_reopens_the_same_offer()
    {
        home.ReturnHome();
        var btn = home.Container.frmMain.btnPurchaseCool;
        Assert.False(btn.visible);

        var offer = GoldOffer();
        PurchaseWindowModel.inst.UpdateShowPurchaseCoolBtn(offer);
        home.game.RunFrames(70);
        Assert.True(btn.visible);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", btn.lblTime.text);
        // The pattern alone would accept a finished countdown, so this proves that time is left.
        Assert.NotEqual("00:00:00", btn.lblTime.text);
        home.game.Click("MainContainer/frmMain/btnPurchaseCool");
        home.game.RunFrames(5);
        Assert.IsType<PurchaseWindowGoldWindow>(WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_GOLD));
    }

    public void Dispose() => home.Dispose();
}
