using System.Globalization;
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>Granting a completed purchase by the group of the goods it bought.</summary>
public sealed partial class IAPCenter
{
    /// <summary>
    /// Called by the purchase service once per completed purchase, on the main thread. The grant, the counters
    /// and the goods' count are written in one commit; a product that grants nothing is refused as a failure
    /// and changes nothing.
    /// </summary>
    public void OnIapPurchaseSuccess(string productId)
    {
        var goods = FindIapGoods(productId);
        Action? show = null;
        bool granted = false;
        if (goods != null)
        {
            SettingsStore.Batch(() =>
            {
                show = Grant(goods);
                if (show == null) return;
                SetHasIAP(true);
                AddBuyGoodsCount(goods.goodsId);
                iapPurchaseCount++;
                totalPayAmount += goods.price;
                granted = true;
            });
        }
        if (!granted || goods == null)
        {
            Log.Error("unhandle product id:" + productId);
            PurchaseService.EndFailed();
            return;
        }
        show?.Invoke();
        ReportPurchase(goods);
        PurchaseService.EndCompleted(productId);
    }

    private static GoodsData? FindIapGoods(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) return null;
        foreach (var goods in StoreModel.inst.dicGoodsData.Values)
            if (goods.saleType == SaleType.IAP && goods.iapProductIdAndroid == productId) return goods;
        return null;
    }

    /// <summary>Whether a completed purchase of this goods has a grant; the data check asks it of every money goods.</summary>
    public static bool HasGrant(GoodsData goods) => goods.goodsGroup switch
    {
        GoodsGroup.DIAMOND_TO_COIN => false,
        _ => Enum.IsDefined(goods.goodsGroup),
    };

    /// <summary>Gift groups grant the gift pack named by the goods' item.</summary>
    public static bool IsGiftGroup(GoodsGroup group) => group is GoodsGroup.SECTION_GIFT or GoodsGroup.HERO_SECTION_GIFT
        or GoodsGroup.DAILY_GIFT or GoodsGroup.WEEKLY_GIFT or GoodsGroup.HERO_SPECIAL_GIFT;

    // Grants the goods inside the caller's commit and answers what to show once it is written; null when
    // nothing could be granted.
    private Action? Grant(GoodsData goods)
    {
        switch (goods.goodsGroup)
        {
            case GoodsGroup.SECTION_GIFT:
            case GoodsGroup.HERO_SECTION_GIFT:
                return AddGiftHandle(goods);
            case GoodsGroup.DIAMOND:
                return AddMoneyHandle(goods.itemCount);
            case GoodsGroup.DAILY_GIFT:
                return Then(AddGiftHandle(goods), () => StoreLinks.BuyDailyGiftGoods?.Invoke(goods.goodsId));
            case GoodsGroup.WEEKLY_GIFT:
                return Then(AddGiftHandle(goods), () => StoreLinks.BuyWeeklyGiftGoods?.Invoke(goods.goodsId));
            case GoodsGroup.PURCHASE_WINDOW_GOLD:
                return AddPurchaseWindowGoldHandle(goods.itemId, goods.itemCount);
            case GoodsGroup.PURCHASE_WINDOW_MATERIAL:
                return AddPurchaseWindowMaterialHandle();
            case GoodsGroup.PURCHASE_HERO:
                return AddHeroHandle(goods);
            case GoodsGroup.MATCH_TOKEN:
                return AddMatchTokenHandle();
            case GoodsGroup.HERO_SPECIAL_GIFT:
                var gift = AddGiftHandle(goods);
                if (gift == null) return null;
                var hero = AddHeroHandle(goods);
                return gift + hero;
            default:
                return null;
        }
    }

    private static Action? Then(Action? shown, Action record)
    {
        if (shown == null) return null;
        record();
        return shown;
    }

    private Action? AddGiftHandle(GoodsData goods)
    {
        var row = ItemModel.inst.GetItemData(goods.itemId);
        if (row == null)
        {
            Log.Error("缺少物品模板数据:" + goods.itemId);
            return null;
        }
        if (row.itemType != ItemType.GIFT)
        {
            Log.Error("物品类型不是礼包:" + goods.itemId);
            return null;
        }
        // A gift whose card showed its contents grants what it showed.
        var shown = goods.goodsGroup switch
        {
            GoodsGroup.SECTION_GIFT or GoodsGroup.HERO_SECTION_GIFT or GoodsGroup.HERO_SPECIAL_GIFT => ShownGoodsContents.Take(goods.goodsId),
            GoodsGroup.DAILY_GIFT or GoodsGroup.WEEKLY_GIFT => StoreLinks.TakeShownPack?.Invoke(goods),
            _ => null,
        };
        var drops = shown is { Count: > 0 } ? shown : ItemTool.MergeDropInfos(DropTool.RollDropInfos(row.itemParam, 1f, true));
        var result = ItemTool.GetAllDropItems(drops, GetGainMoneyType(goods.goodsGroup),
            GAIN_MATERIAL_TYPE.MATERIAL_GAIN_IN_APP_PURCHASE, false);
        return () =>
        {
            StoreLinks.ShowFloatText(GameText.BUY_SUCCESS);
            WindowManager.Open(WindowId.GET_ITEM, result);
        };
    }

    private static Action? AddMoneyHandle(int count)
    {
        if (count <= 0) return null;
        PlayerAccount.Current.ChangeDiamond(count, true, 0);
        PurchaseWindowModel.inst.isShowPurchaseWindowGold = false;
        return () =>
        {
            StoreLinks.ShowFloatText(GameText.BUY_SUCCESS);
            CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, count, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE);
        };
    }

    private static Action? AddPurchaseWindowGoldHandle(string itemId, int itemCount)
    {
        if (ItemModel.inst.GetItemData(itemId) == null || itemCount <= 0)
        {
            Log.Error("缺少物品模板数据:" + itemId);
            return null;
        }
        ItemTool.GiveItem(itemId, itemCount, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_IN_APP_PURCHASE, true);
        var offers = PurchaseWindowModel.inst;
        offers.isShowPurchaseWindowGold = false;
        offers.ClearShowPurchaseCoolBtn();
        return () => { };
    }

    private static Action? AddPurchaseWindowMaterialHandle()
    {
        var offers = PurchaseWindowModel.inst;
        // Only an offer built on screen is granted: a report without one has nothing to hand over.
        if (offers.lstMaterialDropInfo.Count == 0) return null;
        var result = ItemTool.GetAllDropItems(offers.lstMaterialDropInfo, GAIN_MONEY_USAGE.NONE,
            GAIN_MATERIAL_TYPE.MATERIAL_GAIN_IN_APP_PURCHASE, false);
        offers.ClearShowPurchaseCoolBtn();
        return () => WindowManager.Open(WindowId.GET_ITEM, result);
    }

    private static Action? AddHeroHandle(GoodsData goods)
    {
        if (goods.unlockHero <= 0) return () => { };
        var heroId = goods.unlockHero.ToString(CultureInfo.InvariantCulture);
        HeroModel.inst.UnlockNewHero(heroId);
        return () => WindowManager.Open(WindowId.HERO_NEW_HERO, heroId, false);
    }

    private static Action? AddMatchTokenHandle()
    {
        // Until the season track exists there is nothing to hand the token to.
        if (StoreLinks.BuyMatchToken is not { } buy) return null;
        buy();
        return () => StoreLinks.ShowTip(GameText.BUY_SUCCESS);
    }

    /// <summary>The usage code of currency gained from goods of the group.</summary>
    public static GAIN_MONEY_USAGE GetGainMoneyType(GoodsGroup goodsGroup) => goodsGroup switch
    {
        GoodsGroup.SECTION_GIFT or GoodsGroup.HERO_SECTION_GIFT => GAIN_MONEY_USAGE.SECTION_GIFT,
        GoodsGroup.DAILY_GIFT => GAIN_MONEY_USAGE.DAILY_GIFT_REWARD,
        GoodsGroup.WEEKLY_GIFT => GAIN_MONEY_USAGE.WEEKLY_GIFT_REWARD,
        GoodsGroup.HERO_SPECIAL_GIFT => GAIN_MONEY_USAGE.HERO_SPECIAL_GIFT_REWARD,
        _ => GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_PURCHASE,
    };

    private void ReportPurchase(GoodsData goods)
    {
        var sources = Sources;
        int bestNormal = sources.GetBestSectionId(heroMode: false);
        int bestHero = sources.GetBestSectionId(heroMode: true);
        CollectIapPurchaseEvent(iapPurchaseCount, GetBuyGoodsCount(goods.goodsId), goods.iapProductIdAndroid,
            PlayerAccount.Current.GetPlayerLv(),
            bestNormal, sources.GetPassMapCount(heroMode: false), bestNormal > 0 ? sources.GetSectionEnterCount(bestNormal) : 0,
            bestHero, sources.GetPassMapCount(heroMode: true), bestHero > 0 ? sources.GetSectionEnterCount(bestHero) : 0,
            goods.price);
    }
}
