/*
 * Reports chest openings, offer windows and purchases of the store to analytics. Each method hands
 * its values to Build, which clears the one shared parameter set, lets a static lambda fill it and
 * sends it before returning; a failure while filling is logged and the event is lost, but the
 * caller goes on. No name here is in HeldEvents, so nothing is kept for later: an event built
 * before Init is gone.
 */
namespace Game.Services;

// Events of the store's chests, its offer windows and completed purchases.
public static partial class AnalysticsUtil
{
    /// <summary>A store chest opened (0 blue, 1 purple, 2 purple-golden); the payment is reported on its own.</summary>
    public static void CollectGameOpenBoxEvent(int boxId, OPEN_BOX_TYPE openType) =>
        Build("GAME_OPENBOX", (boxId, openType), static (p, v) =>
        {
            p["boxId"] = v.boxId;
            // EventValue has no conversion from an enum, so the cast is needed, and the enum's
            // numeric values become part of what the back end receives.
            p["openType"] = (int)v.openType;
            // Read from Sources while the event is built, not passed by the caller; it is 0 as
            // long as AnalyticsSources.None is in place.
            p["time"] = Sources.EnterBattleCount;
        });

    public static void CollectShowBoxEvent(BOX_TYPE type) => Build("UI_SHOW_BOX", type, static (p, v) => p["type"] = (int)v);

    /// <summary>A theme gift bought; time is how often it has been bought, this purchase included.</summary>
    public static void CollectBuyBoxEvent(BOX_TYPE type, int time) =>
        Build("BUY_BOX", (type, time), static (p, v) =>
        {
            p["type"] = (int)v.type;
            p["time"] = v.time;
        });

    /// <summary>
    /// SetForm.None makes Build send null in place of the emptied set.
    /// </summary>
    public static void CollectPurchaseThemeGiftBuyEvent() =>
        Build("BUY_LOGIN_SPECIALBOX", 0, static (_, _) => { }, form: SetForm.None);

    public static void CollectPurchaseEquipUIShowEvent(IReadOnlyList<string> itemIds) =>
        Build("UI_SHOW_GUIDE_EQUIP", itemIds, static (p, v) => AddEquipOffer(p, v));

    public static void CollectPurchaseEquipBuyEvent(bool isReOpen, IReadOnlyList<string> itemIds) =>
        Build("BUY_GUIDE_EQUIP", (isReOpen, itemIds), static (p, v) =>
        {
            // Here "type" tells a reopened offer (1) from a first one (0), while in BUY_BOX the
            // same key carries the box type.
            p["type"] = Flag(v.isReOpen);
            AddEquipOffer(p, v.itemIds);
        });

    public static void CollectPurchaseMaterialUIShowEvent(string goodsId, string item1, string item2, string item3) =>
        Build("UI_SHOW_GUIDE_SHARP", (goodsId, item1, item2, item3), static (p, v) =>
            AddMaterialOffer(p, v.goodsId, v.item1, v.item2, v.item3));

    public static void CollectPurchaseMaterialBuyEvent(bool isReOpen, string goodsId, string item1, string item2, string item3) =>
        Build("BUY_GUIDE_SHARP", (isReOpen, goodsId, item1, item2, item3), static (p, v) =>
        {
            p["type"] = Flag(v.isReOpen);
            AddMaterialOffer(p, v.goodsId, v.item1, v.item2, v.item3);
        });

    public static void CollectPurchaseGoldBuyEvent(bool isReOpen) =>
        Build("BUY_GUIDE_GOLD", isReOpen, static (p, v) => p["type"] = Flag(v));

    public static void CollectPurchaseStoreSaleUIShowEvent(string goodsId) =>
        Build("UI_SHOW_LOGIN_CHAPTERBOX", goodsId, static (p, v) => p["goodsId"] = v);

    public static void CollectPurchaseStoreSaleBuyEvent(string goodsId) =>
        Build("BUY_LOGIN_CHAPTERBOX", goodsId, static (p, v) => p["goodsId"] = v);

    /// <summary>
    /// A completed purchase: purchases so far and of this goods (both including this one), the product id,
    /// the player's progress in both modes and the goods' price.
    /// </summary>
    public static void CollectIapPurchaseEvent(int time, int num, string id, int charlevel, int level, int stage, int enter,
        int heroChapter, int heroStage, int heroEnter, float afRevenue) =>
        Build("RECHARGE", (time, num, id, charlevel, level, stage, enter, heroChapter, heroStage, heroEnter, afRevenue),
            static (p, v) =>
            {
                p["time"] = v.time;
                p["num"] = v.num;
                p["id"] = v.id;
                p["charlevel"] = v.charlevel;
                p["level"] = v.level;
                p["stage"] = v.stage;
                p["enter"] = v.enter;
                p["heroChapter"] = v.heroChapter;
                p["heroStage"] = v.heroStage;
                p["heroEnter"] = v.heroEnter;
                // Stays a float, boxed anew for each event; whole int values go through the kept
                // boxes instead.
                p["af_revenue"] = v.afRevenue;
            });

    /// <summary>
    /// cnt is the full length, but at most two ids follow: three items give cnt 3 with id1 and id2,
    /// one item gives cnt 1 and no id2. The missing key cannot hold an older event's id, because
    /// Build cleared the set first.
    /// </summary>
    private static void AddEquipOffer(EventParams p, IReadOnlyList<string> itemIds)
    {
        p["cnt"] = itemIds.Count;
        if (itemIds.Count > 0) p["id1"] = itemIds[0];
        if (itemIds.Count > 1) p["id2"] = itemIds[1];
    }

    /// <summary>
    /// Used by both the window and the purchase event, so their offer keys match. A null item still
    /// adds its key, with a null value.
    /// </summary>
    private static void AddMaterialOffer(EventParams p, string goodsId, string item1, string item2, string item3)
    {
        p["id"] = goodsId;
        p["iitem1"] = item1;
        p["iitem2"] = item2;
        p["iitem3"] = item3;
    }
}
