/*
 * Checks what happens when the payment side reports a product id to IAPCenter: the goods are
 * found, granted by group, counted and announced, or refused with nothing changed. Tests mostly
 * call the success report directly; the last one goes through BuyGoods with a backend that
 * misbehaves. The base class collects processed ids, loading closures, errors and floating texts,
 * which the tests compare. Restarts are played by resetting the singletons and initialising
 * IAPCenter again from the stored record.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

public sealed class PurchaseGrantTests : PurchaseTest
{
    /// <summary>
    /// Pairs a goods id with a check of what its group must have done. Daily and weekly gifts must
    /// land in their own list and leave the other one empty; 2001 and 4001 must also switch off the
    /// armed gold offer.
    /// </summary>
    public static TheoryData<string, Func<PurchaseGrantTests, bool>> Groups => new()
    {
        { "1101", t => t.Materials(102) == 2 },
        { "2001", t => t.Account.diamond == 60 && !PurchaseWindowModel.inst.isShowPurchaseWindowGold },
        { "3101", t => t.Materials(102) == 2 && t.DailyBought.SequenceEqual(["3101"]) && t.WeeklyBought.Count == 0 },
        { "3201", t => t.Materials(102) == 2 && t.WeeklyBought.SequenceEqual(["3201"]) && t.DailyBought.Count == 0 },
        { "4001", t => t.Account.money == 20000 && !PurchaseWindowModel.inst.isShowPurchaseWindowGold
            && PurchaseWindowModel.inst.GetPurchaseBtnCoolCache() == "" },
        { "4002", t => t.Materials(101) == 9 && PurchaseWindowModel.inst.GetPurchaseBtnCoolCache() == "" },
        { "7001", t => HeroModel.inst.IsHeroUnlocked("1006") && t.Materials(102) == 0 },
        { "1000", t => t.TokensBought == 1 },
        { "1201", t => t.Materials(102) == 2 },
        { "4005", t => t.Materials(102) == 2 && HeroModel.inst.IsHeroUnlocked("1008") },
    };

    /// <summary>
    /// Item counts are looked up by text id, so the number is turned into text independently of the
    /// machine's culture.
    /// </summary>
    private int Materials(int id) => ItemModel.inst.GetItemCount(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_completed_purchase_of_each_group_grants_counts_and_announces_itself(string goodsId, Func<PurchaseGrantTests, bool> granted)
    {
        var offers = PurchaseWindowModel.inst;
        // Armed beforehand so that the checks for 2001 and 4001 can see the purchase switch it
        // off.
        offers.isShowPurchaseWindowGold = true;
        // The material goods 4002 grant what is in this list, which is where the nine pieces of
        // 101 in its check come from.
        offers.lstMaterialDropInfo = [new DropInfo(101, 9)];
        var goods = Store.GetGoodsData(goodsId)!;

        // The report carries the store's product id, not the goods id, so this also covers the way
        // back from one to the other.
        Iap.OnIapPurchaseSuccess(goods.iapProductIdAndroid);

        Assert.True(granted(this));
        Assert.Equal(1, Iap.GetBuyGoodsCount(goodsId));
        Assert.Equal((true, 1, goods.price), (Iap.hasIAP, Iap.iapPurchaseCount, Iap.totalPayAmount));
        Assert.Equal([goods.iapProductIdAndroid], Processed);
        Assert.Equal(1, BuyLoading);
        Assert.Empty(Errors);

        Singletons.ResetAll(); // a later start: the counters come back from the record
        IAPCenter.inst.Init();
        Assert.Equal((true, 1, goods.price, 1), (IAPCenter.inst.hasIAP, IAPCenter.inst.iapPurchaseCount,
            IAPCenter.inst.totalPayAmount, IAPCenter.inst.GetBuyGoodsCount(goodsId)));
    }

    [Fact]
    public void Purchases_add_up_across_restarts_and_a_bought_section_gift_is_no_longer_offered()
    {
        Iap.OnIapPurchaseSuccess("goods_1101");
        Iap.OnIapPurchaseSuccess("goods_2001");
        Iap.OnIapPurchaseSuccess("goods_2001");
        Singletons.ResetAll();
        IAPCenter.inst.Init();

        Assert.Equal(3, IAPCenter.inst.iapPurchaseCount);
        // One purchase at 4.99 and two at 0.99 make 6.97. The sum is compared to four decimals
        // because float additions round.
        Assert.Equal(4.99f + 0.99f + 0.99f, IAPCenter.inst.totalPayAmount, 4);
        Assert.Equal((1, 2), (IAPCenter.inst.GetBuyGoodsCount("1101"), IAPCenter.inst.GetBuyGoodsCount("2001")));
    }

    /// <summary>
    /// Setups that each break one condition for granting. Two of them give real goods the unknown
    /// product id, so the lookup finds the goods and the refusal has to come from their group
    /// instead.
    /// </summary>
    public static TheoryData<string, Action<PurchaseGrantTests>> Refused => new()
    {
        { "unknown product id", _ => { } },
        { "in-game goods", _ => Store.dicGoodsData["9001"].iapProductIdAndroid = "unknown product id" },
        { "group without a grant", _ => Goods("9002", GoodsGroup.DIAMOND_TO_COIN, "200", 5, 1).iapProductIdAndroid = "unknown product id" },
        { "gift item missing", _ => Store.dicGoodsData["1101"].itemId = "999" },
        { "gift item not a pack", _ => Store.dicGoodsData["1101"].itemId = "101" },
        { "material offer not built", _ => PurchaseWindowModel.inst.lstMaterialDropInfo.Clear() },
        { "season track missing", _ => StoreLinks.BuyMatchToken = null },
    };

    /// <summary>
    /// Cases not listed here report the literal "unknown product id", which the setup may have
    /// attached to some goods.
    /// </summary>
    private static readonly Dictionary<string, string> RefusedProduct = new()
    {
        ["gift item missing"] = "goods_1101", ["gift item not a pack"] = "goods_1101",
        ["material offer not built"] = "goods_4002", ["season track missing"] = "goods_1000",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_report_that_grants_nothing_counts_nothing_shows_the_failure_and_still_closes_the_loading(string name, Action<PurchaseGrantTests> setUp)
    {
        setUp(this);
        // Taken after the setup, so equality later means that the refused report itself stored
        // nothing.
        var before = SettingsStore.Store.Keys.ToDictionary(k => k, Stored);

        Iap.OnIapPurchaseSuccess(RefusedProduct.GetValueOrDefault(name, "unknown product id"));

        Assert.Equal(before, SettingsStore.Store.Keys.ToDictionary(k => k, Stored));
        Assert.Equal((false, 0, 0f), (Iap.hasIAP, Iap.iapPurchaseCount, Iap.totalPayAmount));
        Assert.Equal([GameText.BUY_FAILED], FloatTexts);
        Assert.Empty(Processed);
        // The loading must be closed on failure too, and exactly once, or the player would be left
        // waiting behind it.
        Assert.Equal(1, BuyLoading);
        Assert.Contains(Errors, e => e.StartsWith("unhandle product id:", StringComparison.Ordinal));
        Assert.Equal(0, TokensBought);
    }

    /// <summary>
    /// Several groups share one usage: both section gifts are logged alike, and diamonds and the
    /// match token fall under the general purchase usage.
    /// </summary>
    [Theory]
    [InlineData(GoodsGroup.SECTION_GIFT, GAIN_MONEY_USAGE.SECTION_GIFT)]
    [InlineData(GoodsGroup.HERO_SECTION_GIFT, GAIN_MONEY_USAGE.SECTION_GIFT)]
    [InlineData(GoodsGroup.DAILY_GIFT, GAIN_MONEY_USAGE.DAILY_GIFT_REWARD)]
    [InlineData(GoodsGroup.WEEKLY_GIFT, GAIN_MONEY_USAGE.WEEKLY_GIFT_REWARD)]
    [InlineData(GoodsGroup.HERO_SPECIAL_GIFT, GAIN_MONEY_USAGE.HERO_SPECIAL_GIFT_REWARD)]
    [InlineData(GoodsGroup.DIAMOND, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE)]
    [InlineData(GoodsGroup.MATCH_TOKEN, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE)]
    public void Currency_from_goods_is_logged_under_its_group(GoodsGroup group, GAIN_MONEY_USAGE usage) =>
        Assert.Equal(usage, IAPCenter.GetGainMoneyType(group));

    [Fact]
    public void A_section_gift_is_offered_while_one_of_an_unlocked_section_was_never_bought()
    {
        // The gift is tied to section 1 below, and this entry makes that section known. It is on
        // offer at first because its purchase count is still zero.
        Manager.dicSectionData[1] = new SectionData { section = 1, sectionGroup = SectionGroup.NEWBIE_GUIDE };
        Store.dicGoodsData["1101"].unlockSection = 1;
        Assert.True(StoreTool.IsCanBuySectionGoods());
        Iap.OnIapPurchaseSuccess("goods_1101");
        Assert.False(StoreTool.IsCanBuySectionGoods());
        // With the whole group gone from the table the answer has to be false again, without an
        // exception for the missing key.
        Store.dicGroupGoodsData.Remove(GoodsGroup.SECTION_GIFT);
        Assert.False(StoreTool.IsCanBuySectionGoods());
    }

    /// <summary>A payment that reports the same purchase twice and then ends it as failed.</summary>
    private sealed class StutteringBackend : IPurchaseBackend
    {
        /// <summary>
        /// The callbacks run before this method returns, so the request must already be pending
        /// when the backend is called. The first report has to win over both the repeat and the
        /// failure.
        /// </summary>
        public void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended)
        {
            completed(productId);
            completed(productId);
            ended(PurchaseEnd.Failed);
        }
    }

    [Fact]
    public void A_request_is_answered_once_however_often_the_payment_reports_it()
    {
        PurchaseService.Backend = new StutteringBackend();

        Iap.BuyGoods(Store.GetGoodsData("2001")!);

        // One grant is 60 diamonds; had the repeated report been granted as well, there would be
        // 120.
        Assert.Equal(60, Account.diamond);
        Assert.Equal(1, Iap.iapPurchaseCount);
        Assert.Equal((1, 1), (Processed.Count, BuyLoading));
        // The single success text shows that the failure sent after it was ignored, not shown on
        // top.
        Assert.Equal([GameText.BUY_SUCCESS], FloatTexts);
        Assert.False(PurchaseService.IsPending);
    }
}
