using System.Globalization;
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>Buying a theme gift for diamonds.</summary>
public static partial class StoreTool
{
    /// <summary>
    /// Buys one theme gift: the last purchase of an opening rolls the guaranteed table. Only a gift that is open
    /// with purchases left can be bought, so a closed or sold-out gift never takes diamonds.
    /// </summary>
    public static bool TryOpenThemeGift(ThemeGiftData themeGiftData, bool isPurchaseWindow, bool inStoreWindow)
    {
        var store = Store;
        var info = store.GetThemeGiftInfo(themeGiftData.id);
        if (!info.isOpen || !StoreManager.IsWithinOpening(info, Clock.Current.Now)) return false;
        if (Account.GetDiamond() < StoreDefine.THEME_GIFT_COST)
        {
            AnswerLackOfDiamonds(inStoreWindow);
            return false;
        }
        int table = info.guaranteedLeftOpenTimes == 1 ? themeGiftData.guaranteedDropId : themeGiftData.dropId;
        var drops = DropTool.RollDropInfos(table, 1f, false);
        if (drops.Count == 0) return false;

        GiveItemResult? result = null;
        SettingsStore.Batch(() =>
        {
            result = ItemTool.GetAllDropItems(drops, GAIN_MONEY_USAGE.NONE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_THEME_GIFT, false);
            Account.ChangeDiamond(-StoreDefine.THEME_GIFT_COST, false, 0);
            info.guaranteedLeftOpenTimes--;
            info.totalBuyCount++;
            store.SaveThemeGiftInfo();
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        CollectBuyBoxEvent(BOX_TYPE.THEME_GIFT, info.totalBuyCount);
        int.TryParse(themeGiftData.id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var giftId);
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, StoreDefine.THEME_GIFT_COST, USE_GOLD_USAGE.USE_GOLD_USAGE_BUY_THEME_GIFT, giftId);
        if (isPurchaseWindow) CollectPurchaseThemeGiftBuyEvent();
        return true;
    }
}
