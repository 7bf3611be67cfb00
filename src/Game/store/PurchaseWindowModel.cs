/*
 * Keeps the timing rules that decide when a purchase offer or reminder may show again, in one
 * record saved as JSON. LoadPurchaseWindowInfo fills the record and drops a button offer that
 * fails its check; afterwards the Is methods compare its stamps with the clock and the Update
 * methods renew them. The reminders and the common cooldown store the moment of showing, while the
 * three offers and the button store the moment their wait ends. PurchaseWindowTool runs these
 * checks before it opens a window and also uses the unsaved flags and item list held here.
 */
using System.Text.Json;
using Engine;

namespace Game.Store;

/// <summary>The offer pop-ups' saved record with its cooldowns, and what the offers now on screen hold.</summary>
public sealed partial class PurchaseWindowModel : ModelBase
{
    public const string KEY_PURCHASE_WINDOW_INFO = SavedKeys.PurchaseWindowInfo;

    /// <summary>
    /// Created on first use. The callback registered in the static constructor sets it back to
    /// null, so the next access to inst starts with an empty record that has to be loaded again.
    /// </summary>
    private static PurchaseWindowModel? _inst;
    public static PurchaseWindowModel inst => _inst ??= new PurchaseWindowModel();

    static PurchaseWindowModel() => Singletons.Register(() => _inst = null);

    private PurchaseWindowInfo _purchaseWindowInfo = new();

    /// <summary>The items of the material offer or vampire gift on screen; never saved.</summary>
    public List<DropInfo> lstMaterialDropInfo = new();

    /// <summary>The offer list holds a material offer rolled for the window about to open; not saved.</summary>
    public bool materialOfferRolled;

    /// <summary>A coin shortage armed the gold offer; never saved.</summary>
    public bool isShowPurchaseWindowGold;

    /// <summary>The home page has not been built yet in this process.</summary>
    public bool isFirstLogin = true;

    /// <summary>
    /// The live record, not a copy: a change made through it reaches storage only with the next
    /// Save.
    /// </summary>
    internal PurchaseWindowInfo Info => _purchaseWindowInfo;

    private static uint NowStamp => TimeTool.GetUtcSecond();

    /// <summary>
    /// Carries fractions of a second and is a double, so subtracting a stamp in the future gives a
    /// negative number instead of wrapping round as uint arithmetic would.
    /// </summary>
    private static double NowSeconds => (DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;

    public void LoadPurchaseWindowInfo()
    {
        _purchaseWindowInfo = ReadRecord() ?? new PurchaseWindowInfo();
        if (!PurchaseOffer.IsValidCache(_purchaseWindowInfo.purchaseBtnCoolCache))
        {
            Log.Warning($"@PurchaseWindowModel the stored offer \"{LogText.Cap(_purchaseWindowInfo.purchaseBtnCoolCache)}\" is not one the game offers; cleared");
            ClearShowPurchaseCoolBtn();
        }
        // Runs last because it works on the record just put in place.
        CheckResetPurchaseInfo();
    }

    /// <summary>
    /// Returns null both when nothing is stored and when the text is unusable. Broken JSON and the
    /// literal "null" both reach the Forget call, so the bad text is not met again at the next
    /// load.
    /// </summary>
    private static PurchaseWindowInfo? ReadRecord()
    {
        var text = SavedValue.GetText(KEY_PURCHASE_WINDOW_INFO);
        if (text == null) return null;
        try
        {
            if (JsonSerializer.Deserialize(text, StoreJsonContext.Default.PurchaseWindowInfo) is { } info)
            {
                // JSON may hold an explicit null here, which would override the property's empty
                // default.
                info.purchaseBtnCoolCache ??= "";
                return info;
            }
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(KEY_PURCHASE_WINDOW_INFO);
        return null;
    }

    /// <summary>Writes the whole record.</summary>
    public void Save() =>
        SettingsStore.SetString(KEY_PURCHASE_WINDOW_INFO, JsonSerializer.Serialize(_purchaseWindowInfo, StoreJsonContext.Default.PurchaseWindowInfo));

    /// <summary>A show count of an earlier day starts again; run at loading.</summary>
    public void CheckResetPurchaseInfo()
    {
        var info = _purchaseWindowInfo;
        // A count of 0 needs no write. Any other count survives only if its stamp falls on the
        // current day.
        if (info.purchaseShowCnt == 0 || IsToday(info.purchaseShowTime)) return;
        info.purchaseShowCnt = 0;
        info.purchaseShowTime = NowStamp;
        Save();
    }

    /// <summary>
    /// Compares calendar days, not a 24-hour span: a show at 23:59 no longer counts two minutes
    /// later.
    /// </summary>
    private static bool IsToday(uint stamp) => TimeTool.IsSameDay(TimeTool.GetDatetimeFromUtcsecond(stamp), Clock.Current.Now);

    // A stamp later than now still cools.
    private static bool StampCools(uint stamp, int span) => stamp != 0 && NowSeconds - stamp < span;

    /// <summary>
    /// The end itself no longer cools: with an end of 1000, 999.5 is still cooling and 1000 is not.
    /// An end of 0 means no cooldown was ever started.
    /// </summary>
    private static bool EndCools(uint end) => end != 0 && end - NowSeconds > 0;

    /// <summary>
    /// Measured from the stamp, so with REMINDER_COOL_TIME at 172800 the reminder may return
    /// exactly two days after it showed.
    /// </summary>
    public bool IsMatchTokenPurchaseCool() => StampCools(_purchaseWindowInfo.matchTokenCoolTime, PurchaseWindowDefine.REMINDER_COOL_TIME);

    public void UpdateMatchTokenPurchaseCoolTime()
    {
        _purchaseWindowInfo.matchTokenCoolTime = NowStamp;
        Save();
    }

    public bool IsThemeGiftPurchaseCool() => StampCools(_purchaseWindowInfo.themeGiftCoolTime, PurchaseWindowDefine.REMINDER_COOL_TIME);

    public void UpdateThemeGiftPurchaseCoolTime()
    {
        _purchaseWindowInfo.themeGiftCoolTime = NowStamp;
        Save();
    }

    public bool IsStoreSalePurchaseCool() => StampCools(_purchaseWindowInfo.storeSaleCoolTime, PurchaseWindowDefine.REMINDER_COOL_TIME);

    public void UpdateStoreSalePurchaseCoolTime()
    {
        _purchaseWindowInfo.storeSaleCoolTime = NowStamp;
        Save();
    }

    public bool IsPurchaseGoldCool() => EndCools(_purchaseWindowInfo.purchaseGoldCoolEndTime);

    /// <summary>
    /// With isForceSave false the new end stays in memory until some later Save. Since Save writes
    /// the whole record, one final call with true also stores the changes made before it.
    /// </summary>
    public void UpdatePurchaseGoldCoolTime(bool isForceSave)
    {
        _purchaseWindowInfo.purchaseGoldCoolEndTime = CoolEnd(PurchaseWindowDefine.OFFER_COOL_TIME);
        if (isForceSave) Save();
    }

    public bool IsPurchaseEquipCool() => EndCools(_purchaseWindowInfo.purchaseEquipCoolEndTime);

    public void UpdatePurchaseEquipCoolTime(bool isForceSave)
    {
        _purchaseWindowInfo.purchaseEquipCoolEndTime = CoolEnd(PurchaseWindowDefine.OFFER_COOL_TIME);
        if (isForceSave) Save();
    }

    public bool IsPurchaseMaterialCool() => EndCools(_purchaseWindowInfo.purchaseMaterialCoolEndTime);

    public void UpdatePurchaseMaterialCoolTime(bool isForceSave)
    {
        _purchaseWindowInfo.purchaseMaterialCoolEndTime = CoolEnd(PurchaseWindowDefine.OFFER_COOL_TIME);
        if (isForceSave) Save();
    }

    /// <summary>
    /// Shared by the gold, equipment and material offers: whichever showed last holds all three
    /// back for 1800 seconds.
    /// </summary>
    public bool IsPurchaseCommonCool() => StampCools(_purchaseWindowInfo.purchaseCommonCoolTime, PurchaseWindowDefine.COMMON_COOL_TIME);

    public void UpdatePurchaseCommonCoolTime(bool isForceSave)
    {
        _purchaseWindowInfo.purchaseCommonCoolTime = NowStamp;
        if (isForceSave) Save();
    }

    /// <summary>
    /// Checks the day as well as the count, so a count left from yesterday does not block even if
    /// the game has kept running past midnight without a reset.
    /// </summary>
    public bool IsInPurchaseLimitShow() =>
        _purchaseWindowInfo.purchaseShowCnt >= PurchaseWindowDefine.PURCHASE_LIMIT_SHOW_CNT && IsToday(_purchaseWindowInfo.purchaseShowTime);

    public void UpdatePurchaseLimitShowInfo(bool isForceSave)
    {
        _purchaseWindowInfo.purchaseShowCnt = SavedValue.AddSaturated(_purchaseWindowInfo.purchaseShowCnt, 1);
        // Has to move together with the count, because IsInPurchaseLimitShow ignores a count whose
        // stamp is not from today.
        _purchaseWindowInfo.purchaseShowTime = NowStamp;
        if (isForceSave) Save();
    }

    /// <summary>
    /// Starts the button's 1800-second countdown for the given offer. An offer that fails the check
    /// also ends a countdown already running, since the clearing wipes both fields.
    /// </summary>
    public void UpdateShowPurchaseCoolBtn(string coolCache)
    {
        if (!PurchaseOffer.IsValidCache(coolCache))
        {
            Log.Warning($"@PurchaseWindowModel offer \"{LogText.Cap(coolCache)}\" is not one the game offers; the button is not shown");
            ClearShowPurchaseCoolBtn();
            return;
        }
        _purchaseWindowInfo.purchaseBtnCoolCache = coolCache;
        _purchaseWindowInfo.purchaseBtnCoolEndTime = CoolEnd(PurchaseWindowDefine.COMMON_COOL_TIME);
        Save();
    }

    public void ClearShowPurchaseCoolBtn()
    {
        _purchaseWindowInfo.purchaseBtnCoolCache = "";
        _purchaseWindowInfo.purchaseBtnCoolEndTime = 0;
        Save();
    }

    /// <summary>
    /// The button counts down; an end more than the countdown ahead (the clock set back) counts as none. The end
    /// lies exactly the countdown ahead at the moment it starts, which already counts.
    /// </summary>
    public bool IsPurchaseBtnInCoolTime()
    {
        uint end = _purchaseWindowInfo.purchaseBtnCoolEndTime;
        if (end == 0) return false;
        double d = end - NowSeconds;
        // With an end of 2800, a clock at 1000 gives 1800 and counts, while a clock at 900 gives
        // 1900 and does not. Unlike EndCools, the end moment itself still counts.
        return d >= 0 && d <= PurchaseWindowDefine.COMMON_COOL_TIME;
    }

    /// <summary>
    /// The stored value as it is, 0 when none is set; whether the countdown is really running is
    /// for IsPurchaseBtnInCoolTime to say.
    /// </summary>
    public uint GetPurchaseBtnCoolEndTime() => _purchaseWindowInfo.purchaseBtnCoolEndTime;

    public string GetPurchaseBtnCoolCache() => _purchaseWindowInfo.purchaseBtnCoolCache;

    /// <summary>The offer the button re-opens, read and checked; null when there is none.</summary>
    public PurchaseOffer? GetPurchaseBtnOffer() => PurchaseOffer.Parse(_purchaseWindowInfo.purchaseBtnCoolCache);

    /// <summary>
    /// Adds in 64 bits and caps at uint.MaxValue, since a wrapped sum would lie in the past and end
    /// the cooldown at once. The span must not be negative: the cast to ulong would turn it into a
    /// huge number.
    /// </summary>
    private static uint CoolEnd(int span) => (uint)Math.Min(uint.MaxValue, (ulong)NowStamp + (ulong)span);
}
