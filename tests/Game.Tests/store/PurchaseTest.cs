/*
 * Shared base for purchase tests, built on StoreTest, whose constructor runs first and so has the
 * fake clock, equipment and drop tables in place. The constructor here fills the StoreModel
 * catalogue through Goods, points the StoreLinks hooks at lists and counters, subscribes to the
 * purchase message and the buy-loading event, and then calls IAPCenter.Init. A derived test
 * triggers a purchase through Iap and reads those recorders to learn what it set off.
 */
namespace Game.Tests;

/// <summary>A catalogue with one money goods of every group, and the purchase messages recorded.</summary>
public abstract class PurchaseTest : StoreTest
{
    protected readonly List<string> Processed = new();
    protected int BuyLoading;
    protected readonly List<string> DailyBought = new(), WeeklyBought = new();
    protected int TokensBought;

    protected PurchaseTest()
    {
        // Gift pack 600 opens to two of material 102; pack 601 is an item but no pack.
        Item("600", ItemType.GIFT, ItemQuality.NOT_EQUIP, 6000);
        DropTable(6000, 102, 2);
        Hero("1006", HeroUnlockType.IN_APP_PURCHASE);
        Hero("1008", HeroUnlockType.IN_APP_PURCHASE);
        HeroModel.inst.LoadHeroInfo();

        Goods("1101", GoodsGroup.SECTION_GIFT, "600", 1, 4.99f);
        Goods("2001", GoodsGroup.DIAMOND, "201", 60, 0.99f);
        Goods("3101", GoodsGroup.DAILY_GIFT, "600", 1, 1.99f);
        Goods("3201", GoodsGroup.WEEKLY_GIFT, "600", 1, 2.99f);
        Goods("4001", GoodsGroup.PURCHASE_WINDOW_GOLD, "200", 20000, 1.49f);
        Goods("4002", GoodsGroup.PURCHASE_WINDOW_MATERIAL, "600", 3, 1.99f);
        Goods("7001", GoodsGroup.PURCHASE_HERO, "", 0, 9.99f, unlockHero: 1006);
        Goods("1000", GoodsGroup.MATCH_TOKEN, "", 0, 9.99f);
        Goods("1201", GoodsGroup.HERO_SECTION_GIFT, "600", 1, 9.99f);
        Goods("4005", GoodsGroup.HERO_SPECIAL_GIFT, "600", 1, 4.99f, unlockHero: 1008);
        Goods("9001", GoodsGroup.DIAMOND_TO_COIN, "200", 2000, 0, sale: SaleType.IN_GAME_ITEM);

        StoreLinks.BuyDailyGiftGoods = DailyBought.Add;
        StoreLinks.BuyWeeklyGiftGoods = WeeklyBought.Add;
        StoreLinks.BuyMatchToken = () => TokensBought++;
        Message.AddListener(MsgType.PROCESS_PURCHASE, p => Processed.Add((string)p!));
        EventCenter.AddListener(SelfEventType.BUYLOADING, () => BuyLoading++);
        IAPCenter.inst.Init();
    }

    /// <summary>
    /// Puts the goods into both catalogue indexes, by id and by group, because lookups go through
    /// either one. A repeated id would replace the entry in the first but be appended again in the
    /// second. Goods sold for real money get a product id, so "1101" becomes "goods_1101", while
    /// 9001, the in-game sale, gets an empty one.
    /// </summary>
    protected static GoodsData Goods(string id, GoodsGroup group, string itemId, int count, float price,
        int unlockHero = 0, SaleType sale = SaleType.IAP)
    {
        var goods = new GoodsData
        {
            goodsId = id, goodsGroup = group, saleType = sale, price = price, itemId = itemId, itemCount = count,
            iapProductIdAndroid = sale == SaleType.IAP ? "goods_" + id : "", unlockHero = unlockHero,
        };
        Store.dicGoodsData[id] = goods;
        if (!Store.dicGroupGoodsData.TryGetValue(group, out var list)) Store.dicGroupGoodsData[group] = list = new();
        list.Add(goods);
        return goods;
    }

    protected static IAPCenter Iap => IAPCenter.inst;
}
