/*
 * Starts whole games in a GameHarness and drives the store's chest, exchange and gold screens by
 * clicks and messages, alongside table tests of the rules behind scrolling, exchange rates and
 * material offers. A scene test first calls ToHome, which has to finish before Store can find the
 * shop page, then acts, runs frames and compares windows, balances and models. The models are
 * reached through static instances that belong to the running game, so a test that needs a restart
 * disposes of one harness before it creates the next. The table tests call static methods and
 * start no game.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The store page of the home container driven like a player, and the rules its screens apply.</summary>
public sealed class StoreScreenFlowTests
{
    /// <summary>
    /// Waits in two steps, because reaching the main scene does not mean its container exists yet.
    /// Both waits are limited in frames, so a start that hangs fails the assertion instead of
    /// blocking the run. The last 30 frames let the home page settle before it is clicked.
    /// </summary>
    private static void ToHome(GameHarness game)
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 60));
        game.RunFrames(30);
    }

    private static UIStoreFrame Store(GameHarness game) => (UIStoreFrame)game.FindComponent<MainInit>()!.GetPage(BottomBarBtn.SHOP)!;

    [Fact]
    public void The_first_free_blue_chest_opened_from_the_chest_page_is_revealed_and_still_in_the_bag_after_a_restart()
    {
        // Both games get the same options with a file store, so the second one reads what the
        // first one saved. The new Guid gives the run a folder of its own, free of earlier saves.
        var sameFolder = new GameHarnessOptions
        {
            FileStore = true, DataDir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "store-" + Guid.NewGuid().ToString("N"))).FullName,
        };
        EquipInfo piece;
        using (var game = new GameHarness(sameFolder))
        {
            ToHome(game);
            Assert.Equal(GuideKey.OpenStoreEquipChestBlue, GuideModel.inst.currGuideKey);
            int before = EquipModel.inst.GetAllEquipInfoList().Count;
            game.Click("MainContainer/frmBottomBar/btnShop");
            game.RunFrames(60);
            var chests = Store(game).frmEquipChest;
            Assert.Equal(1, chests.btnChestBlue.ctrlFree.selectedIndex); // the very first chest: free without a video
            Assert.True(chests.frmGuide.visible);
            game.Click("MainContainer/frmStore/frmEquipChest/btnChestBlue");
            // The window opens before its reveal has finished, so the wait is for the revealed
            // flag and not just for the window. The pattern is also false while no window exists.
            Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE) is StoreEquipChestOpenOneWindow { revealed: true }, 300));
            var window = (StoreEquipChestOpenOneWindow)WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE)!;
            piece = window.equipInfo!;
            Assert.Equal(0, window.frame2!.frmGrid.ctrlUnknown.selectedIndex);
            Assert.Equal(ItemModel.inst.GetItemData(piece.itemId)!.itemName_t, window.frame2.txtEquipName.text);
            Assert.Equal(before + 1, EquipModel.inst.GetAllEquipInfoList().Count);
            Assert.True(GuideModel.inst.IsGuideComplete(GuideKey.OpenStoreEquipChestBlue));
            game.RunFrames(60);
            game.Click("StoreEquipChestOpenOneWindow/btnClose");
            game.RunFrames(10);
            // The next free chest comes five minutes later.
            Assert.Equal(3, chests.btnChestBlue.ctrlFree.selectedIndex);
            Assert.StartsWith("Free in 00:0", chests.btnChestBlue.txtCountDown.parsedText);
            Assert.Empty(game.Errors);
        }
        using (var again = new GameHarness(sameFolder))
        {
            ToHome(again);
            // After the restart the bag holds newly loaded objects, so the piece is recognised by
            // its item id and equip id and not by reference.
            Assert.Contains(EquipModel.inst.GetAllEquipInfoList(), e => e.itemId == piece.itemId && e.equipId == piece.equipId);
            Assert.Equal(1, StoreModel.inst.chestBlueOpenTimes);
        }
    }

    [Fact]
    public void The_store_stacks_its_five_pages_and_scrolls_to_them_on_the_store_messages()
    {
        using var game = new GameHarness();
        ToHome(game);
        var store = Store(game);
        Assert.Equal([store.frmStoreSale, store.frmEquipChest, store.frmThemeGift, store.frmDiamond, store.frmCoin], store.pages);
        Assert.True(store.frmWatchAd.isDisposed);
        // Hidden pages leave no gap. A visible page starts PAGE_GAP below the bottom of the
        // visible page before it, compared to one decimal place.
        var shown = store.pages.Where(p => p.visible).ToList();
        for (int i = 1; i < shown.Count; i++) Assert.Equal(shown[i - 1].y + shown[i - 1].height + UIStoreFrame.PAGE_GAP, shown[i].y, 1);

        var pane = store.scrollPane!;
        // TargetTop gives the wished position, which can lie outside the scroll range for the
        // first or last page, so it is clamped to 0 and maxY as the pane's own position is.
        float Expected(GObject page) => Math.Clamp(UIStoreFrame.TargetTop(page.y, page.height, pane.viewHeight, UIMainTopBarFrame.TOP_BAR_HEIGHT), 0, pane.maxY);
        Message.Send(MsgType.GO_TO_BUY_DIAMOND);
        Assert.Equal(Expected(store.frmDiamond), pane.posY, 1); // no argument: at once
        Message.Send(MsgType.GO_TO_STORE_EQUIP_CHEST);
        Assert.Equal(Expected(store.frmEquipChest), pane.posY, 1);
        // With true the scroll is animated. Right after the message the pane must not have arrived
        // yet, and 120 frames later it must have. Sending false, as for the coins below, jumps at
        // once like sending no argument.
        Message.Send(MsgType.GO_TO_BUY_DIAMOND, true);
        Assert.NotEqual(Expected(store.frmDiamond), pane.posY, 1); // animated: on its way
        game.RunFrames(120);
        Assert.Equal(Expected(store.frmDiamond), pane.posY, 1);
        Message.Send(MsgType.GO_TO_BUY_COIN, false);
        Assert.Equal(Expected(store.frmCoin), pane.posY, 1);
    }

    [Fact]
    public void A_chests_tip_shows_what_it_can_drop_without_opening_it()
    {
        using var game = new GameHarness();
        ToHome(game);
        game.Click("MainContainer/frmBottomBar/btnShop");
        game.RunFrames(60);
        game.Click("MainContainer/frmStore/frmEquipChest/btnChestBlue/btnTip");
        game.RunFrames(10);
        var window = WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_SHOW) as StoreEquipChestShowWindow;
        Assert.NotNull(window);
        Assert.Equal(0, StoreModel.inst.chestBlueOpenTimes);
        Assert.False(WindowManager.IsOpened(WindowId.STORE_EQUIP_CHEST_OPEN_ONE));
        // Equipment first, better pieces first.
        var rows = window!.itemIds.Select(id => ItemModel.inst.GetItemData(id)!).ToList();
        Assert.NotEmpty(rows);
        // Neighbouring rows must rise in item type or, within one type, not rise in quality. Two
        // rows of equal type and quality may stand in either order.
        for (int i = 1; i < rows.Count; i++)
            Assert.True(rows[i - 1].itemType < rows[i].itemType
                || (rows[i - 1].itemType == rows[i].itemType && rows[i - 1].itemQuality >= rows[i].itemQuality));
    }

    [Fact]
    public void Opening_again_during_the_reveal_starts_the_next_chest_at_the_discounted_price()
    {
        using var game = new GameHarness();
        ToHome(game);
        // Sets up an opening that has to be paid in diamonds: there is no purple key, and the free
        // opening was used just now. The first chest costs 300, leaving 700, and the next costs
        // the discounted 280, leaving 420.
        GameManager.GetInstance()!.SetDiamond(1000);
        AchievementRewardModel.inst.purpleKeyCount = 0;
        StoreModel.inst.chestPurpleLastFreeOpenTime = Clock.Current.Now; // no free purple chest
        Assert.True(StoreTool.TryOpenEquipChestPurple(false, true));
        game.RunFrames(5);
        var first = (StoreEquipChestOpenOneWindow)WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE)!;
        Assert.False(first.revealed);
        Assert.Equal(700, GameManager.GetInstance()!.GetDiamond());
        Assert.Equal("x280", first.frame2!.btnOpen.frmPrice.text);
        Assert.Equal("x300", first.frame2.btnOpen.frmPriceInvalid.text);
        // The click falls while revealed is still false. It does not reuse the window: the first
        // one is disposed and a new one shows the second chest.
        first.frame2.btnOpen.FireClick();
        game.RunFrames(5);
        var next = WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE) as StoreEquipChestOpenOneWindow;
        Assert.NotNull(next);
        Assert.NotSame(first, next);
        Assert.True(first.isDisposed);
        Assert.Equal(420, GameManager.GetInstance()!.GetDiamond());
        Assert.Equal(2, StoreModel.inst.chestPurpleOpenTimes);
    }

    [Fact]
    public void The_exchange_window_sells_the_missing_gold_or_sends_the_player_to_the_diamonds()
    {
        using var game = new GameHarness();
        ToHome(game);
        var gm = GameManager.GetInstance()!;
        // One diamond short of the 66 that 4999 gold costs. The click must take nothing, open the
        // diamond window and leave the exchange open, so the same window can be used again once
        // the balance is 66.
        gm.SetDiamond(65);
        WindowManager.Open(WindowId.DIAMOND_TO_COIN, 4999);
        game.RunFrames(5);
        var window = (DiamondToCoinWindow)WindowManager.GetWindow(WindowId.DIAMOND_TO_COIN)!;
        Assert.Equal("x66", window.frmDiamondToCoin!.btnDiamondToCoin.txtprice.text);
        window.frmDiamondToCoin.btnDiamondToCoin.FireClick();
        game.RunFrames(5);
        Assert.True(WindowManager.IsOpened(WindowId.BUY_DIAMOND));
        Assert.True(WindowManager.IsOpened(WindowId.DIAMOND_TO_COIN));
        Assert.Equal(65, gm.GetDiamond());

        gm.SetDiamond(66);
        int money = gm.GetMoney();
        // Raised beforehand so that the check below proves the completed exchange lowers it. The
        // price equals the balance, so the diamonds end at exactly 0.
        PurchaseWindowModel.inst.isShowPurchaseWindowGold = true;
        window.frmDiamondToCoin.btnDiamondToCoin.FireClick();
        game.RunFrames(5);
        Assert.Equal((0, money + 4999), (gm.GetDiamond(), gm.GetMoney()));
        Assert.False(PurchaseWindowModel.inst.isShowPurchaseWindowGold);
        Assert.False(WindowManager.IsOpened(WindowId.DIAMOND_TO_COIN));
    }

    /// <summary>
    /// The page top is 500 in both rows. In the second, a page of 700 in a view of 1000 leaves 150
    /// above and below, so the target is 500 - 150 = 350. In the first, the margin would be 50,
    /// less than the bar's 100, so the centred 450 is not used and 550 is expected.
    /// </summary>
    [Theory]
    [InlineData(1000, 900, 100, 50)]
    [InlineData(1000, 700, 100, -150)]
    public void A_page_is_centred_unless_the_top_bar_would_cover_it(float v, float h, float t, float fromY)
    {
        Assert.Equal(500 + fromY, UIStoreFrame.TargetTop(500, h, v, t));
    }

    /// <summary>
    /// The rows fit 75 gold per diamond below 5000, 100 from 5000 and 125 from 25000, rounded down:
    /// 4999 / 75 gives 66 and 24999 / 100 gives 249. The better rate covers the whole amount, which
    /// is why 5000 gold costs less than 4999. Zero gold is raised to one diamond.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(149, 1)]
    [InlineData(150, 2)]
    [InlineData(4999, 66)]
    [InlineData(5000, 50)]
    [InlineData(24999, 249)]
    [InlineData(25000, 200)]
    [InlineData(100000, 800)]
    public void The_exchange_costs_the_gold_at_the_amounts_rate_and_at_least_one_diamond(int gold, int diamonds)
    {
        Assert.Equal(diamonds, DiamondToCoinTool.GetConsumDiamond(gold));
    }

    /// <summary>
    /// The upper bounds belong to the lower bracket: 20 still gives 4002 and 40 still gives 4003,
    /// and the next level moves on to the following goods.
    /// </summary>
    [Theory]
    [InlineData(0, "4002")]
    [InlineData(20, "4002")]
    [InlineData(21, "4003")]
    [InlineData(40, "4003")]
    [InlineData(41, "4004")]
    public void The_material_offer_follows_the_average_level_of_the_equipped_pieces(int level, string goodsId)
    {
        Assert.Equal(goodsId, PurchaseWindowTool.MaterialGoodsId(level));
    }

    [Fact]
    public void The_free_gold_row_is_free_three_times_through_the_video_then_priced()
    {
        using var game = new GameHarness();
        ToHome(game);
        var coins = Store(game).frmCoin;
        var row = (UIStoreCoinItem)coins.lstCoin.GetChildAt(0)!;
        int gold = coins.lstGoodsInfo[0].itemCount;
        for (int i = 0; i < StoreDefine.FREE_COIN_TIMES; i++)
        {
            Assert.Equal(1, row.ctrlFree.selectedIndex);
            Assert.Equal((StoreDefine.FREE_COIN_TIMES - i).ToString(), row.txtFreeTimes.text);
            // Read again in each round, so the wait below looks for exactly one more grant of
            // gold. The video must be available before the row is tapped, and the gold is expected
            // after it has been watched to the end.
            int money = PlayerAccount.Current.GetMoney();
            Assert.True(game.RunUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_GOLD), 600));
            coins.lstCoin.DispatchEvent("onClickItem", row);
            Assert.True(game.RunUntil(() => AdSimulator.Current?.Showing != null, 120));
            AdSimulator.Current!.WatchToEnd();
            Assert.True(game.RunUntil(() => PlayerAccount.Current.GetMoney() == money + gold, 300));
        }
        Assert.Equal(0, row.ctrlFree.selectedIndex);
        Assert.Equal(((int)coins.lstGoodsInfo[0].price).ToString(), row.txtPrice.text);
    }

    [Theory]
    [InlineData(null)] // the shipped price
    [InlineData(0f)]
    [InlineData(-5f)]
    public void Once_the_free_gold_is_taken_the_first_pack_costs_its_price_and_a_pack_priced_at_nothing_is_refused(float? price)
    {
        using var game = new GameHarness();
        ToHome(game);
        // Marks the free rounds as used up without playing a video, so a tap on the first row goes
        // straight to the priced purchase.
        StoreModel.inst.freeCoinGetTimes = StoreDefine.FREE_COIN_TIMES;
        var coins = Store(game).frmCoin;
        var goods = coins.lstGoodsInfo[0];
        if (price != null) goods.price = price.Value;
        var account = PlayerAccount.Current;
        // Adds the difference to the current balance, which leaves exactly 1000 whatever the new
        // player started with.
        account.ChangeDiamond(1000 - account.GetDiamond(), false, 0);
        int money = account.GetMoney();

        for (int tap = 0; tap < 3; tap++)
        {
            coins.lstCoin.DispatchEvent("onClickItem", coins.lstCoin.GetChildAt(0));
            game.RunFrames(10);
        }

        // The price is cut to whole diamonds, as on the row's label. A positive cost is charged on
        // all three taps, while 0 and -5 must change neither balance. Without that refusal, -5
        // would add diamonds on every tap.
        int cost = (int)goods.price;
        if (cost > 0) Assert.Equal((1000 - 3 * cost, money + 3 * goods.itemCount), (account.GetDiamond(), account.GetMoney()));
        else
        {
            Assert.Equal((1000, money), (account.GetDiamond(), account.GetMoney()));
            Assert.Contains(game.LogTexts(LogKind.Warning), t => t.Contains($"goods \"{goods.goodsId}\" is priced at"));
        }
    }
}
