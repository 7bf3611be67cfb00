using System.Text.Json;
using Engine;

namespace Game.Daily;

/// <summary>What was taken or bought of the day's and the week's gifts since their last reset, and the first-purchase gift.</summary>
public sealed class DailyGiftModel : ModelBase
{
    public const string KEY_GETED_DAILY_FREE_GIFT = SavedKeys.GetedDailyFreeGift;
    public const string KEY_BOUGHT_DAILY_GIFT_GOODS = SavedKeys.BoughtDailyGiftGoods;
    public const string KEY_DAILY_GIFT_LAST_RESET_TIME = SavedKeys.DailyGiftLastResetTime;
    public const string KEY_BOUGHT_WEEKLY_GIFT_GOODS = SavedKeys.BoughtWeeklyGiftGoods;
    public const string KEY_WEEKLY_GIFT_LAST_RESET_TIME = SavedKeys.WeeklyGiftLastResetTime;
    public const string KEY_GETED_FIRST_PAY_GIFT = SavedKeys.GetedFirstPayGift;
    public const string KEY_DAILY_GIFT_ROLLS = SavedKeys.DailyGiftRolls;
    public const string KEY_WEEKLY_GIFT_ROLLS = SavedKeys.WeeklyGiftRolls;
    public const string KEY_FIRST_PAY_GIFT_ROLL = SavedKeys.FirstPayGiftRoll;

    private static DailyGiftModel? _inst;
    public static DailyGiftModel inst => _inst ??= new DailyGiftModel();

    static DailyGiftModel() => Singletons.Register(() => _inst = null);

    private Dictionary<string, bool> _boughtDailyGoods = new();
    private Dictionary<string, bool> _boughtWeeklyGoods = new();

    /// <summary>What the day's cards show (the free gift by its item id, the packs by goods id), kept until claimed or the day's reset.</summary>
    public GiftRolls dailyRolls { get; } = new(KEY_DAILY_GIFT_ROLLS);

    /// <summary>What the week's packs show, by goods id, kept until bought or the week's reset.</summary>
    public GiftRolls weeklyRolls { get; } = new(KEY_WEEKLY_GIFT_ROLLS);

    /// <summary>What the first-purchase gift shows, kept until it is taken.</summary>
    public GiftRolls firstPayRoll { get; } = new(KEY_FIRST_PAY_GIFT_ROLL);

    public DateTime dailyGiftLastResetTime { get; private set; }
    public DateTime weeklyGiftLastResetTime { get; private set; }
    public bool getedDaityFreeGift { get; private set; }
    public bool getedFirstPayGift { get; private set; }

    /// <summary>Reads the stored state; a later date or week than the last reset's (or no reset yet) resets now.</summary>
    public void LoadDailyGiftInfo()
    {
        var now = Clock.Current.Now;
        dailyRolls.Reload();
        weeklyRolls.Reload();
        firstPayRoll.Reload();
        getedDaityFreeGift = SavedValue.GetInt(KEY_GETED_DAILY_FREE_GIFT, 0) != 0;
        _boughtDailyGoods = ReadMap(KEY_BOUGHT_DAILY_GIFT_GOODS);
        var daily = SavedValue.GetDate(KEY_DAILY_GIFT_LAST_RESET_TIME);
        if (daily.HasValue) dailyGiftLastResetTime = daily.Value;
        // Due once, when the date passes the last reset's: a clock set back resets nothing.
        if (!daily.HasValue || TimeTool.IsLaterDay(now, daily.Value)) ResetDailyGift();

        _boughtWeeklyGoods = ReadMap(KEY_BOUGHT_WEEKLY_GIFT_GOODS);
        var weekly = SavedValue.GetDate(KEY_WEEKLY_GIFT_LAST_RESET_TIME);
        if (weekly.HasValue) weeklyGiftLastResetTime = weekly.Value;
        if (!weekly.HasValue || TimeTool.IsLaterWeek(now, weekly.Value)) ResetWeeklyGift();

        getedFirstPayGift = SavedValue.GetInt(KEY_GETED_FIRST_PAY_GIFT, 0) != 0;
    }

    private static Dictionary<string, bool> ReadMap(string key)
    {
        var text = SavedValue.GetText(key);
        if (text == null) return new();
        try
        {
            if (JsonSerializer.Deserialize(text, DailyJsonContext.Default.DictionaryStringBoolean) is { } map) return map;
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(key);
        return new();
    }

    private static void SaveMap(string key, Dictionary<string, bool> map) =>
        SettingsStore.SetString(key, JsonSerializer.Serialize(map, DailyJsonContext.Default.DictionaryStringBoolean));

    public void ResetDailyGift()
    {
        SettingsStore.Batch(() =>
        {
            dailyGiftLastResetTime = Clock.Current.Now;
            SavedValue.SetDate(KEY_DAILY_GIFT_LAST_RESET_TIME, dailyGiftLastResetTime);
            getedDaityFreeGift = false;
            SettingsStore.SetInt(KEY_GETED_DAILY_FREE_GIFT, 0);
            _boughtDailyGoods.Clear();
            SaveMap(KEY_BOUGHT_DAILY_GIFT_GOODS, _boughtDailyGoods);
            dailyRolls.Clear();
        });
        SendEvent(DailyGiftEvent.RESET_DAILY_GIFT);
    }

    public void ResetWeeklyGift()
    {
        SettingsStore.Batch(() =>
        {
            weeklyGiftLastResetTime = Clock.Current.Now;
            SavedValue.SetDate(KEY_WEEKLY_GIFT_LAST_RESET_TIME, weeklyGiftLastResetTime);
            _boughtWeeklyGoods.Clear();
            SaveMap(KEY_BOUGHT_WEEKLY_GIFT_GOODS, _boughtWeeklyGoods);
            weeklyRolls.Clear();
        });
        SendEvent(DailyGiftEvent.RESET_WEEKLY_GIFT);
    }

    public void GetDailyFreeGift()
    {
        getedDaityFreeGift = true;
        SettingsStore.SetInt(KEY_GETED_DAILY_FREE_GIFT, 1);
        SendEvent(DailyGiftEvent.GET_DAILY_FREE_GIFT);
    }

    public void GetFirstPayGift()
    {
        getedFirstPayGift = true;
        SettingsStore.SetInt(KEY_GETED_FIRST_PAY_GIFT, 1);
        SendEvent(DailyGiftEvent.GET_FIRST_PAY_GIFT);
    }

    public bool IsDailyGiftGoodsBought(string goodsId) => _boughtDailyGoods.ContainsKey(goodsId);
    public bool IsWeeklyGiftGoodsBought(string goodsId) => _boughtWeeklyGoods.ContainsKey(goodsId);

    public void BuyDailyGiftGoods(string goodsId) =>
        Mark(_boughtDailyGoods, KEY_BOUGHT_DAILY_GIFT_GOODS, goodsId, DailyGiftEvent.BUY_DAILY_GIFT_GOODS);

    public void BuyWeeklyGiftGoods(string goodsId) =>
        Mark(_boughtWeeklyGoods, KEY_BOUGHT_WEEKLY_GIFT_GOODS, goodsId, DailyGiftEvent.BUY_WEEKLY_GIFT_GOODS);

    private void Mark(Dictionary<string, bool> map, string key, string goodsId, DailyGiftEvent bought)
    {
        if (map.ContainsKey(goodsId)) return;
        map[goodsId] = true;
        SaveMap(key, map);
        SendEvent(bought);
    }

    /// <summary>
    /// Takes a gift item: exactly the contents its card showed (kept in <paramref name="rolls"/>), granted in the
    /// same commit as the taken mark, so a crash can never grant it twice. Null when the catalogue lacks the gift.
    /// </summary>
    public GiveItemResult? TakeGift(string giftItemId, GiftRolls rolls, Action markTaken, AnalysticsUtil.GAIN_MONEY_USAGE moneyUsage,
        AnalysticsUtil.GAIN_MATERIAL_TYPE materialKind)
    {
        if (ItemModel.inst.GetItemData(giftItemId) == null) return null;
        GiveItemResult result = new();
        SettingsStore.Batch(() =>
        {
            var drops = rolls.Take(giftItemId, giftItemId);
            markTaken();
            result = ItemTool.GetAllDropItems(drops, moneyUsage, materialKind, false);
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        return result;
    }

    /// <summary>Today's free gift, once the advert has paid for it.</summary>
    public GiveItemResult? TakeDailyFreeGift() => TakeGift(DailyGiftDefine.DAILY_FREE_GIFT_ID, dailyRolls, GetDailyFreeGift,
        AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_DAILY_FREE_REWARD, AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_DAILY_FREE_REWARD);

    /// <summary>The first-purchase gift; only for a player who has bought something.</summary>
    public GiveItemResult? TakeFirstPayGift() => TakeGift(DailyGiftDefine.FIRST_PAY_GIFT_ID, firstPayRoll, GetFirstPayGift,
        AnalysticsUtil.GAIN_MONEY_USAGE.FIRST_CHARGE_GIFT, AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_FIRST_CHARGE_GIFT);

    /// <summary>The kept rolls of a pack of the day's or the week's group; null for goods of other groups.</summary>
    public GiftRolls? PackRolls(GoodsData goods) => goods.goodsGroup switch
    {
        GoodsGroup.DAILY_GIFT => dailyRolls,
        GoodsGroup.WEEKLY_GIFT => weeklyRolls,
        _ => null,
    };

    /// <summary>What a pack's card shows.</summary>
    public List<DropInfo> ShownPack(GoodsData goods) => PackRolls(goods)?.Get(goods.goodsId, goods.itemId) ?? new();

    /// <summary>What a bought pack grants: what its card showed, forgotten in the caller's commit; null for other groups.</summary>
    public List<DropInfo>? TakePack(GoodsData goods) => PackRolls(goods)?.Take(goods.goodsId, goods.itemId);
}
