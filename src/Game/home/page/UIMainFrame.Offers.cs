using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The offers of the home page: the pop-ups of the first home visit of a process and the button that re-opens
/// an offer whose cool-down runs. Each offer counts only once its window exists, since showing one starts its
/// cool-down.
/// </summary>
public partial class UIMainFrame
{
    public const OpenBuyMatchTokenType PURCHASE_POPUP_WINDOW = OpenBuyMatchTokenType.PURCHASE_POPUP_WINDOW;
    public const double MatchTokenOfferAfter = 86400, StoreOffersAfter = 172800;

    private void ShowOfferPopups()
    {
        var model = PurchaseWindowModel.inst;
        if (!model.isFirstLogin) return;
        model.isFirstLogin = false;
        TimeManager.Add(0.1f, TryOffers, 1);
    }

    /// <summary>The season-track offer, else the theme gift, else the store sale; the first that opens ends the walk.</summary>
    public static void TryOffers()
    {
        if (GameManager.GetInstance() is not { isStarted: true } gm) return;
        double sinceFirst = SecondsSinceFirstStart(gm);
        if (TryMatchTokenOffer(sinceFirst)) return;
        if (TryThemeGiftOffer(sinceFirst)) return;
        TryStoreSaleOffer(sinceFirst);
    }

    /// <summary>Real seconds since the very first start, which the offers wait for.</summary>
    public static double SecondsSinceFirstStart(GameManager gm) => TimeTool.SecondsSince(gm.firstEnterTime);

    private static bool TryMatchTokenOffer(double sinceFirst)
    {
        var model = PurchaseWindowModel.inst;
        if (!Has(WindowId.BUY_MATCH_TOKEN) || UIMainTopBarFrame.hasBuyMatchToken()) return false;
        if (sinceFirst < MatchTokenOfferAfter || model.IsMatchTokenPurchaseCool()) return false;
        model.UpdateMatchTokenPurchaseCoolTime();
        return WindowManager.Open(WindowId.BUY_MATCH_TOKEN, PURCHASE_POPUP_WINDOW) != null;
    }

    private static bool TryThemeGiftOffer(double sinceFirst)
    {
        if (!Has(WindowId.STORE_THEME_GIFT_PURCHASE)) return false;
        var store = StoreModel.inst;
        for (int i = store.lstThemeGiftData.Count - 1; i >= 0; i--)
        {
            if (!store.dicThemeGiftInfo.TryGetValue(store.lstThemeGiftData[i].id, out var info) || !info.isOpen || info.totalBuyCount != 0) continue;
            // Only the latest open gift is offered; an earlier one is not tried instead.
            var model = PurchaseWindowModel.inst;
            if (sinceFirst < StoreOffersAfter || model.IsThemeGiftPurchaseCool()) return false;
            model.UpdateThemeGiftPurchaseCoolTime();
            return WindowManager.Open(WindowId.STORE_THEME_GIFT_PURCHASE, i) != null;
        }
        return false;
    }

    private static void TryStoreSaleOffer(double sinceFirst)
    {
        var model = PurchaseWindowModel.inst;
        if (!Has(WindowId.STORE_SALE_PURCHASE) || !StoreTool.IsCanBuySectionGoods()) return;
        if (sinceFirst < StoreOffersAfter || model.IsStoreSalePurchaseCool()) return;
        model.UpdateStoreSalePurchaseCoolTime();
        WindowManager.Open(WindowId.STORE_SALE_PURCHASE);
    }

    /// <summary>Shown while an offer's cool-down runs and its window exists, with the offer's item and the time left.</summary>
    private void RefreshPurchaseCoolBtn()
    {
        var model = PurchaseWindowModel.inst;
        var offer = model.IsPurchaseBtnInCoolTime() ? model.GetPurchaseBtnOffer() : null;
        btnPurchaseCool.visible = offer != null && Has(offer.windowId);
        if (!btnPurchaseCool.visible || offer == null) return;
        var icon = offer.items.Count > 0 ? offer.items[0].dropItemId.ToString(CultureInfo.InvariantCulture) : "";
        btnPurchaseCool.itemIcon.url = icon.Length > 0 ? ItemModel.inst.GetItemNoEdgeIcon(icon) : "";
        double now = (DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        long left = Math.Max(0, (long)(model.GetPurchaseBtnCoolEndTime() - now));
        btnPurchaseCool.lblTime.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left / 3600, left % 3600 / 60, left % 60);
    }

    // The stored text is read through the offer's own check, so only the game's own offers open.
    private void OnPurchaseCoolClick(EventContext _)
    {
        var cache = PurchaseWindowModel.inst.GetPurchaseBtnCoolCache();
        if (PurchaseOffer.Parse(cache) is { } offer && Has(offer.windowId)) WindowManager.Open(offer.windowId, cache);
    }
}
