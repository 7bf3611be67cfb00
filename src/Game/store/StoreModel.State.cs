/*
 * Holds the part of the store that outlives a session and decides from it whether a chest is free
 * and how many free gold packs are left. LoadStoreInfo fills the fields once the goods and gift
 * lists exist; from then on the property setters write each change to storage, some of them also
 * telling listeners. Theme-gift records work differently: callers such as StoreManager edit them
 * in place and then call SaveThemeGiftInfo. ResetFreeCoinTimes starts a new free-gold period, at
 * loading or whenever it is called.
 */
using Engine;

namespace Game.Store;

/// <summary>The store's saved player state: chest free times and counters, theme-gift records, free gold.</summary>
public partial class StoreModel
{
    public const string KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME = SavedKeys.StoreChestBlueLastFreeOpenTime;
    public const string KEY_CHEST_BLUE_OPEN_TIMES = SavedKeys.StoreChestBlueOpenTime;
    public const string KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME = SavedKeys.StoreChestPurpleLastFreeOpenTime;
    public const string KEY_CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES = SavedKeys.StoreChestPurpleGuaranteedLeftOpenTime;
    public const string KEY_CHEST_PURPLE_IS_FIRST_OPEN = SavedKeys.StoreChestPurpleIsFirstOpen;
    public const string KEY_CHEST_PURPLE_GUARANTEED_DROP_TIME = SavedKeys.StoreChestPurpleGuaranteedDropTime;
    public const string KEY_CHEST_PURPLE_OPEN_TIMES = SavedKeys.StoreChestPurpleOpenTimes;
    public const string KEY_THEME_GIFT_INFO = SavedKeys.StoreThemeGiftInfo;
    public const string KEY_SHOWED_THEME_GIFT_TIP = SavedKeys.StoreShowedThemeGiftTip;
    public const string KEY_FREE_COIN_GET_TIMES = SavedKeys.StoreFreeCoinGetTimes;
    public const string KEY_FREE_COIN_LAST_RESET_TIME = SavedKeys.StoreFreeCoinLastResetTime;
    public const string KEY_SHOWED_THEME_GIFT = SavedKeys.StoreShowedThemeGift;

    /// <summary>The first purple chest is free this long after the very first start.</summary>
    private const int FIRST_PURPLE_FREE_BACKDATE = StoreDefine.CHEST_PURPLE_FREE_INTERVAL - StoreDefine.CHEST_PURPLE_FREE_INTERVAL_FIRST_TIME;

    /// <summary>
    /// Keyed by gift id. Changing a record here saves nothing by itself, and loading replaces the
    /// whole dictionary, so do not hold on to it across a load.
    /// </summary>
    public Dictionary<string, ThemeGiftInfo> dicThemeGiftInfo = new();

    /// <summary>
    /// Until LoadStoreInfo has run these are DateTime.MinValue, which makes both chests look long
    /// since free.
    /// </summary>
    private DateTime _chestBlueLastFreeOpenTime, _chestPurpleLastFreeOpenTime, _freeCoinLastResetTime;
    private int _chestBlueOpenTimes, _chestPurpleGuaranteedLeftOpenTimes = StoreDefine.CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES;
    private int _chestPurpleGuaranteedDropTime, _chestPurpleOpenTimes, _freeCoinGetTimes;
    private bool _chestPurpleIsFirstOpen = true, _showedThemeGiftTip;

    /// <summary>At least one theme gift was open at the last check; not saved.</summary>
    public bool isThemeGiftOpen;

    private static DateTime Now => Clock.Current.Now;

    public DateTime chestBlueLastFreeOpenTime
    {
        get => _chestBlueLastFreeOpenTime;
        set => SetFreeTime(ref _chestBlueLastFreeOpenTime, value, KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME, StoreEvent.CHEST_BLUE_FREE_STATE_CHANGE);
    }

    public int chestBlueOpenTimes
    {
        get => _chestBlueOpenTimes;
        // The assignment inside the argument updates the field first and then stores the same
        // value; the other counters follow this pattern.
        set => SettingsStore.SetInt(KEY_CHEST_BLUE_OPEN_TIMES, _chestBlueOpenTimes = value);
    }

    // Free times count real time, so a daylight-saving change neither brings a chest an hour early nor late.
    public bool isChestBlueFree => TimeTool.SecondsSince(_chestBlueLastFreeOpenTime) >= StoreDefine.CHEST_BLUE_FREE_INTERVAL;

    public DateTime chestPurpleLastFreeOpenTime
    {
        get => _chestPurpleLastFreeOpenTime;
        set => SetFreeTime(ref _chestPurpleLastFreeOpenTime, value, KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME, StoreEvent.CHEST_PURPLE_FREE_STATE_CHANGE);
    }

    /// <summary>
    /// Shared by both chests, hence the ref field. The event goes out last, so a listener that asks
    /// isChestBlueFree or isChestPurpleFree already gets the answer for the new date.
    /// </summary>
    private void SetFreeTime(ref DateTime field, DateTime value, string key, StoreEvent change)
    {
        field = value;
        SavedValue.SetDate(key, value);
        SendEvent(change);
    }

    /// <summary>
    /// Free from exactly seven days after the saved date. The date is not always a real opening: a
    /// new save gets a backdated one.
    /// </summary>
    public bool isChestPurpleFree => TimeTool.SecondsSince(_chestPurpleLastFreeOpenTime) >= StoreDefine.CHEST_PURPLE_FREE_INTERVAL;

    public int chestPurpleGuaranteedLeftOpenTimes
    {
        get => _chestPurpleGuaranteedLeftOpenTimes;
        set
        {
            SettingsStore.SetInt(KEY_CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES, _chestPurpleGuaranteedLeftOpenTimes = value);
            // Sent on every assignment, even when the value stays the same.
            SendEvent(StoreEvent.CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES_UPDATE);
        }
    }

    /// <summary>Stored the other way round: 0 while the first open is still to come.</summary>
    public bool chestPurpleIsFirstOpen
    {
        get => _chestPurpleIsFirstOpen;
        // True is stored as 0, so a save without this key, read with default 0, correctly reports
        // that the first open is still to come.
        set => SettingsStore.SetInt(KEY_CHEST_PURPLE_IS_FIRST_OPEN, (_chestPurpleIsFirstOpen = value) ? 0 : 1);
    }

    public int chestPurpleGuaranteedDropTime
    {
        get => _chestPurpleGuaranteedDropTime;
        set => SettingsStore.SetInt(KEY_CHEST_PURPLE_GUARANTEED_DROP_TIME, _chestPurpleGuaranteedDropTime = value);
    }

    public int chestPurpleOpenTimes
    {
        get => _chestPurpleOpenTimes;
        set => SettingsStore.SetInt(KEY_CHEST_PURPLE_OPEN_TIMES, _chestPurpleOpenTimes = value);
    }

    public bool showedThemeGiftTip
    {
        get => _showedThemeGiftTip;
        set => SettingsStore.SetInt(KEY_SHOWED_THEME_GIFT_TIP, (_showedThemeGiftTip = value) ? 1 : 0);
    }

    public int freeCoinGetTimes
    {
        get => _freeCoinGetTimes;
        set
        {
            SettingsStore.SetInt(KEY_FREE_COIN_GET_TIMES, _freeCoinGetTimes = value);
            SendEvent(StoreEvent.FREE_COIN_TIMES_UPDATE);
        }
    }

    /// <summary>
    /// Has no setter: the date moves only through ResetFreeCoinTimes, which also clears the count
    /// that belongs to it.
    /// </summary>
    public DateTime freeCoinLastResetTime => _freeCoinLastResetTime;

    /// <summary>Free gold packs still to take in this period.</summary>
    public int freeCoinLeftTimes => Math.Max(0, StoreDefine.FREE_COIN_TIMES - _freeCoinGetTimes);

    /// <summary>Reads the saved state; values that cannot be read fall back to their defaults with a log line.</summary>
    public void LoadStoreInfo()
    {
        var now = Now;
        // A stored date goes straight into the field, without a write or an event. A missing one
        // goes through the property instead, so the backdated start is saved at once and the next
        // start does not compute it anew.
        if (SavedValue.GetDate(KEY_CHEST_BLUE_LAST_FREE_OPEN_TIME) is { } blue) _chestBlueLastFreeOpenTime = blue;
        else chestBlueLastFreeOpenTime = TimeTool.LocalFromNow(-StoreDefine.CHEST_BLUE_FREE_INTERVAL);
        _chestBlueOpenTimes = SavedValue.GetInt(KEY_CHEST_BLUE_OPEN_TIMES, 0);
        // A new save is set 518400 seconds back, so 86400 of the 604800 remain and the first
        // purple chest is free after one day. Without saving that date, each restart would begin
        // the day again.
        if (SavedValue.GetDate(KEY_CHEST_PURPLE_LAST_FREE_OPEN_TIME) is { } purple) _chestPurpleLastFreeOpenTime = purple;
        else chestPurpleLastFreeOpenTime = TimeTool.LocalFromNow(-FIRST_PURPLE_FREE_BACKDATE);
        _chestPurpleGuaranteedLeftOpenTimes = SavedValue.GetInt(KEY_CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES,
            StoreDefine.CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES);
        // Only a stored 0, or no value, means the first open is still ahead; any other number
        // counts as opened.
        _chestPurpleIsFirstOpen = SavedValue.GetInt(KEY_CHEST_PURPLE_IS_FIRST_OPEN, 0) == 0;
        _chestPurpleGuaranteedDropTime = SavedValue.GetInt(KEY_CHEST_PURPLE_GUARANTEED_DROP_TIME, 0);
        _chestPurpleOpenTimes = SavedValue.GetInt(KEY_CHEST_PURPLE_OPEN_TIMES, 0);

        dicThemeGiftInfo = ThemeGiftRecords.Read(SavedValue.GetText(KEY_THEME_GIFT_INFO), KEY_THEME_GIFT_INFO);
        // Gives a fresh record to gifts the save does not know yet and leaves the ones just read
        // untouched. lstThemeGiftData must already be filled, or nothing is added here.
        foreach (var gift in lstThemeGiftData) dicThemeGiftInfo.TryAdd(gift.id, new ThemeGiftInfo());

        _showedThemeGiftTip = SavedValue.GetInt(KEY_SHOWED_THEME_GIFT_TIP, 0) == 1;
        // Read before the day check below, which sets the count back to 0 when the saved date is
        // missing or from an earlier day. In the other order the old count would overwrite the
        // reset.
        _freeCoinGetTimes = SavedValue.GetInt(KEY_FREE_COIN_GET_TIMES, 0);
        // Free gold comes per day, so a start on a later day begins with a fresh count, as the day change does.
        if (SavedValue.GetDate(KEY_FREE_COIN_LAST_RESET_TIME) is { } reset && !TimeTool.IsLaterDay(now, reset))
            _freeCoinLastResetTime = reset;
        else ResetFreeCoinTimes();
    }

    /// <summary>
    /// Writes the records of all gifts as one text, so a single call covers several edits.
    /// </summary>
    public void SaveThemeGiftInfo()
    {
        SettingsStore.SetString(KEY_THEME_GIFT_INFO, ThemeGiftRecords.Write(dicThemeGiftInfo));
        SendEvent(StoreEvent.THEME_GIFT_INFO_UPDATE);
    }

    public ThemeGiftInfo GetThemeGiftInfo(string id)
    {
        // An unknown id gets a new record that stays in memory until SaveThemeGiftInfo. Because
        // this can add an entry, do not call it while enumerating dicThemeGiftInfo.
        if (!dicThemeGiftInfo.TryGetValue(id, out var info)) dicThemeGiftInfo[id] = info = new ThemeGiftInfo();
        return info;
    }

    public void ResetFreeCoinTimes()
    {
        // Date and count belong together: a new date stored with the old count would leave the new
        // day's packs marked as taken. The count goes through its property, so listeners hear of
        // the reset too.
        SettingsStore.Batch(() =>
        {
            _freeCoinLastResetTime = Now;
            SavedValue.SetDate(KEY_FREE_COIN_LAST_RESET_TIME, _freeCoinLastResetTime);
            freeCoinGetTimes = 0;
        });
    }

    /// <summary>
    /// A known group returns the model's own list, so callers must not change it; an unknown one
    /// gets a new empty list that is not kept.
    /// </summary>
    public List<GoodsData> GetGoodsDataByGroup(GoodsGroup group) =>
        dicGroupGoodsData.TryGetValue(group, out var list) ? list : new List<GoodsData>();
}
