/*
 * Runs the store's sale, theme gift, offer and diamond screens on a started home scene and checks
 * what they show after a purchase, a close or the end of a sale. A test enters through
 * home.ReturnHome, passing a callback where the player or the catalogue must be prepared first,
 * and then alternates an action with RunFrames so that the windows can react. Results are read
 * from the page objects and from the models behind them, which are singletons shared with the
 * running game. StoreLinks hooks are replaced after ReturnHome and before an offer is requested.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The store's gift pages, pop-ups and offers on the real home scene.</summary>
public sealed class StorePagesFlowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for a test case, so a test starts with its own
    /// HomeGame, and Dispose ends it afterwards even if an assertion failed.
    /// </summary>
    private readonly HomeGame home = new();

    private UIStoreFrame Store => (UIStoreFrame)home.Page(BottomBarBtn.SHOP);

    private static List<GoodsData> Goods(GoodsGroup group) => StoreModel.inst.GetGoodsDataByGroup(group);

    [Fact]
    public void Buying_the_last_normal_section_gift_switches_the_page_to_the_hero_gifts_and_hides_the_normal_tab()
    {
        List<GoodsData> normal = [], hero = [];
        // The two lists are filled inside the callback and used after ReturnHome, so the callback
        // must have run by the time that call returns. Marking the gifts as bought here means the
        // page is checked with those purchases already counted.
        home.ReturnHome(() =>
        {
            normal = Goods(GoodsGroup.SECTION_GIFT);
            hero = Goods(GoodsGroup.HERO_SECTION_GIFT);
            // Every normal gift but the last is bought; the first hero gift is bought, so the second can be.
            foreach (var g in normal.Take(normal.Count - 1)) IAPCenter.inst.AddBuyGoodsCount(g.goodsId);
            IAPCenter.inst.AddBuyGoodsCount(hero[0].goodsId);
        });
        var sale = Store.frmStoreSale;
        Assert.True(sale.visible);
        Assert.Equal(GoodsGroup.SECTION_GIFT, sale.currGoodsGroup);
        Assert.Equal(normal[^1].goodsId, sale.GetCanBuyGoodsId());
        var shown = sale.dicGoodsShowItemInfo[GoodsGroup.SECTION_GIFT][normal.Count - 1];
        UIStoreItemGrid[] cells = [sale.btnStoreSale.frmItem1, sale.btnStoreSale.frmItem2, sale.btnStoreSale.frmItem3, sale.btnStoreSale.frmItem4];
        // The page has four fixed cells and fills them from the front. With two shown items, cells
        // 1 and 2 are visible and cells 3 and 4 are hidden.
        for (int k = 0; k < cells.Length; k++) Assert.Equal(k < shown.Count, cells[k].visible);

        // Reports the purchase as successful directly, using the Android product id, so no payment
        // dialog takes part. The page is read again after a few frames.
        IAPCenter.inst.OnIapPurchaseSuccess(normal[^1].iapProductIdAndroid);
        home.game.RunFrames(5);
        Assert.Equal(GoodsGroup.HERO_SECTION_GIFT, sale.currGoodsGroup);
        Assert.Equal(hero[1].goodsId, sale.GetCanBuyGoodsId());
        Assert.False(sale.btnNormalGroup.visible);
        Assert.Equal(1, sale.btnHeroGroup.ctrlActive.selectedIndex);
        // The number in the title counts from one. The first hero gift was bought beforehand, so
        // the gift on offer is hero[1] and the title says 2.
        Assert.Equal(string.Format(GameText.SECTION_GIFT_TITLE2, 2), sale.frmStoreSaleTitle.text);
    }

    [Fact]
    public void A_bought_section_gift_grants_exactly_the_items_its_page_showed()
    {
        home.ReturnHome();
        var sale = Store.frmStoreSale;
        var g = Goods(GoodsGroup.SECTION_GIFT)[0];
        // The page's contents are rolled in advance. This keeps the reference to that list, so the
        // identity checks below can tell the kept roll from a new one, which equal contents alone
        // would not show.
        var shown = sale.dicGoodsShowItemInfo[GoodsGroup.SECTION_GIFT][0];
        Assert.NotEmpty(shown);
        Assert.Same(shown, ShownGoodsContents.Get(g)); // kept until bought
        IAPCenter.inst.OnIapPurchaseSuccess(g.iapProductIdAndroid);
        home.game.RunFrames(3);
        var window = WindowManager.GetWindow(WindowId.GET_ITEM);
        Assert.NotNull(window);
        Assert.Equal(shown.Count, ((GetItemWindow)window!).frame2!.lstItem.numItems);
        Assert.NotSame(shown, ShownGoodsContents.Get(g)); // a bought gift rolls afresh next time
    }

    // Too few diamonds: the page opens the diamond pop-up, the gift's pop-up says so and turns the store to its
    // diamonds while it stays open; a purchase on the page counts as the pop-up's purchase event too.
    [Fact]
    public void The_theme_gift_page_opens_the_diamond_packs_the_pop_up_scrolls_the_store_and_a_page_purchase_is_reported()
    {
        home.ReturnHome(() => home.Gm.SetPlayerLv(40));
        home.game.RunFrames(60);
        Assert.True(StoreModel.inst.isThemeGiftOpen);
        // Ten diamonds must stay below the theme gift's cost for the first half of the test, since
        // both purchase attempts there have to fail for lack of diamonds.
        home.Gm.SetDiamond(10);
        var page = Store.frmThemeGift;
        Assert.True(page.visible);
        int scrolls = 0;
        // Counts the messages whose argument is true, which is the animated form of the scroll. A
        // message sent without an argument, or with false, is ignored.
        Action<object?> count = arg => { if (arg is true) scrolls++; };
        var events = new List<string>();
        Message.AddListener(MsgType.GO_TO_BUY_DIAMOND, count);
        AnalysticsUtil.Init((name, _) => events.Add(name));
        try
        {
            page.lstThemeGift.DispatchEvent("onClickItem", page.lstThemeGift.GetChildAt(0));
            home.game.RunFrames(10);
            Assert.True(WindowManager.IsOpened(WindowId.BUY_DIAMOND));
            WindowManager.Close(WindowId.BUY_DIAMOND, false);
            home.game.RunFrames(30);
            // Clears what the page's own attempt may have added, so the count of 1 below belongs
            // to the pop-up alone.
            scrolls = 0;

            WindowManager.Open(WindowId.STORE_THEME_GIFT_PURCHASE, 0);
            home.game.RunFrames(5);
            home.game.Click("PurchaseThemeGiftWindow/btnThemeGift");
            home.game.RunFrames(10);
            // The pop-up answers a shortage differently from the page: it sends one scroll
            // message, opens no diamond window, stays open itself and leaves the 10 diamonds
            // untouched.
            Assert.Equal(1, scrolls);
            Assert.False(WindowManager.IsOpened(WindowId.BUY_DIAMOND));
            Assert.True(WindowManager.IsOpened(WindowId.STORE_THEME_GIFT_PURCHASE));
            Assert.Equal(10, home.Gm.GetDiamond());
            WindowManager.Close(WindowId.STORE_THEME_GIFT_PURCHASE, false);
            home.game.RunFrames(30);

            // Gives exactly the cost, so the purchase has to succeed at the boundary. The events
            // are cleared next, because the analytics name looked for below must come from this
            // purchase.
            home.Gm.SetDiamond(StoreDefine.THEME_GIFT_COST);
            events.Clear();
            var info = StoreModel.inst.GetThemeGiftInfo(StoreModel.inst.lstThemeGiftData[0].id);
            int bought = info.totalBuyCount;
            page.lstThemeGift.DispatchEvent("onClickItem", page.lstThemeGift.GetChildAt(0));
            home.game.RunFrames(10);
            Assert.Equal(bought + 1, info.totalBuyCount);
            Assert.Contains("BUY_LOGIN_SPECIALBOX", events);
        }
        finally { Message.RemoveListener(MsgType.GO_TO_BUY_DIAMOND, count); }
    }

    // Only gift 2 on sale (gift 1 sold out or closed): its row stands first and the page is one row tall.
    [Fact]
    public void The_theme_gift_page_folds_the_rows_of_closed_gifts()
    {
        home.ReturnHome(() => home.Gm.SetPlayerLv(40));
        home.game.RunFrames(60);
        var store = StoreModel.inst;
        Assert.True(store.lstThemeGiftData.Count >= 2);
        // Opens the gift at index 1 and closes the others. The page flag is then set by hand and
        // RefreshView called directly, so the layout is checked without running a frame in which
        // the game could recompute these states.
        for (int i = 0; i < store.lstThemeGiftData.Count; i++) store.GetThemeGiftInfo(store.lstThemeGiftData[i].id).isOpen = i == 1;
        store.isThemeGiftOpen = true;
        var page = Store.frmThemeGift;
        page.RefreshView();
        var rows = page.lstThemeGift;
        var open = rows.GetChildAt(1)!;
        Assert.True(open.visible);
        Assert.False(rows.GetChildAt(0)!.visible);
        // A closed gift keeps its row object but takes up no height. The second row therefore
        // moves to y 0, the list is one row tall, and the page ends LIST_BOTTOM below that row,
        // within a tolerance of one unit.
        Assert.Equal(0, open.y);
        Assert.Equal(open.height, rows.height, 1f);
        Assert.Equal(rows.y + open.height + UIThemeGiftFrame.LIST_BOTTOM, page.height, 1f);
    }

    [Fact]
    public void An_open_theme_gift_pop_up_closes_when_its_sale_ends()
    {
        home.ReturnHome(() => home.Gm.SetPlayerLv(40));
        home.game.RunFrames(60);
        WindowManager.Open(WindowId.STORE_THEME_GIFT_PURCHASE, 0);
        home.game.RunFrames(60);
        Assert.True(WindowManager.IsOpened(WindowId.STORE_THEME_GIFT_PURCHASE));
        var info = StoreModel.inst.GetThemeGiftInfo(StoreModel.inst.lstThemeGiftData[0].id);
        // Moves the opening time back instead of the clock forward. The sale then ended one second
        // ago, and the frames that follow give the open pop-up time to notice it and close.
        info.lastOpenTime = Clock.Current.Now.AddSeconds(-StoreDefine.THEME_GIFT_OPEN_DURATION - 1);
        home.game.RunFrames(120);
        Assert.False(WindowManager.IsOpened(WindowId.STORE_THEME_GIFT_PURCHASE));
        Assert.False(info.isOpen);
    }

    [Fact]
    public void With_two_equal_blue_pieces_the_equipment_offer_sums_its_price_and_closing_it_starts_the_home_button()
    {
        home.ReturnHome(() =>
        {
            EquipModel.inst.GetNewEquip("1003", "1003");
            EquipModel.inst.GetNewEquip("1003", "1003");
        });
        // The offer is asked for with a battle count of 4 and no current guide. Both hooks must be
        // set before the call, which is expected to return true under these values.
        StoreLinks.EnterBattleCount = () => 4;
        StoreLinks.CurrGuideKey = () => null;
        // What the equipment window does when it is closed.
        Assert.True(PurchaseWindowTool.ShowPurchaseEquipWindow());
        home.game.RunFrames(10);
        var offer = (PurchaseWindowEquipWindow)WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_EQUIP)!;
        Assert.NotEmpty(offer.shownIds);
        // The price is the sum of the sale prices of the pieces shown, so it is computed from
        // shownIds instead of being written as a fixed number. The controller below is on page 0
        // for a single piece and on page 1 for more.
        int price = offer.shownIds.Sum(ItemModel.inst.GetItemSaleDiamond);
        Assert.Equal(price.ToString(), offer.frame2!.btnBuy.lblPrice.text);
        Assert.Equal(offer.shownIds.Count == 1 ? 0 : 1, offer.frame2.ctrlCnt.selectedIndex);

        home.game.Click("PurchaseWindowEquipWindow/btnClose");
        home.game.RunFrames(50);
        // Closing the offer without buying stores it as a prefix followed by the piece ids in the
        // order shown. Pieces 1003 and 1004, for example, would be stored as "66,1003,1004".
        Assert.Equal("66," + string.Join(",", offer.shownIds), PurchaseWindowModel.inst.GetPurchaseBtnCoolCache());
        var btn = home.Container.frmMain.btnPurchaseCool;
        Assert.True(btn.visible);
        // The half-hour countdown already runs while the frames pass, so the pattern accepts
        // 00:30:00 and anything from 00:29:50 to 00:29:59.
        Assert.Matches("^00:(30:00|29:5[0-9])$", btn.lblTime.text);
    }

    [Fact]
    public void A_material_offer_shows_three_materials_and_reopens_with_the_same_ones_from_the_home_button()
    {
        home.ReturnHome();
        StoreLinks.EnterBattleCount = () => 4;
        StoreLinks.CurrGuideKey = () => null;
        Assert.True(PurchaseWindowTool.ShowPurchaseMaterialWindow());
        home.game.RunFrames(10);
        var offer = (PurchaseWindowMaterialWindow)WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_MATERIAL)!;
        var f = offer.frame2!;
        var goods = StoreModel.inst.GetGoodsData(PurchaseWindowDefine.PURCHASE_MATERIAL_GOODS_50_ID)!;
        var names = new[] { f.materialCom0, f.materialCom1, f.materialCom2 }.Select(c => c.lblName.text).ToList();
        Assert.Equal(3, names.Distinct().Count());
        Assert.All(new[] { f.materialCom0, f.materialCom1, f.materialCom2 }, c => Assert.Equal("x" + goods.itemCount, c.lblCount.text));
        // The invariant culture keeps the decimal point, so the comparison does not depend on the
        // machine's regional settings.
        Assert.Equal("$" + goods.price.ToString(System.Globalization.CultureInfo.InvariantCulture), f.btnBuy.lblPrice.text);
        Assert.True(f.btnBuy.touchable);

        home.game.Click("PurchaseWindowMaterialWindow/btnClose");
        home.game.RunFrames(50);
        var cache = PurchaseWindowModel.inst.GetPurchaseBtnCoolCache();
        Assert.StartsWith("67," + goods.goodsId + ",", cache);
        home.game.Click("MainContainer/frmMain/btnPurchaseCool");
        home.game.RunFrames(10);
        var again = (PurchaseWindowMaterialWindow)WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_MATERIAL)!;
        // The reopened window is a different object, so the same names in the same order cannot
        // simply be left over from the first one. They have to come from what was kept when it
        // closed.
        Assert.NotSame(offer, again);
        var f2 = again.frame2!;
        Assert.Equal(names, new[] { f2.materialCom0, f2.materialCom1, f2.materialCom2 }.Select(c => c.lblName.text).ToList());
    }

    [Fact]
    public void A_catalogue_with_fewer_than_five_diamond_packs_hides_the_buttons_without_goods()
    {
        home.ReturnHome(() =>
        {
            var store = StoreModel.inst;
            // Cuts the group to three packs, while the page has five fixed buttons. Buttons 4 and
            // 5 then have no goods, and they must be hidden without an error being logged.
            store.dicGroupGoodsData[GoodsGroup.DIAMOND] = store.GetGoodsDataByGroup(GoodsGroup.DIAMOND).Take(3).ToList();
        });
        var diamonds = Store.frmDiamond;
        Assert.Equal([true, true, true, false, false], diamonds.lstDiamondItem.Select(b => b.visible).ToArray());
        Assert.Empty(home.game.Errors);
    }

    public void Dispose() => home.Dispose();
}
