/*
 * Holds the state the advert layer shares: screen data, country, clock, time-out, no-adverts flag
 * and the hooks into the game. Init stores what the host supplies, and OnUpdate then moves the
 * clock that cooldowns and time-outs are measured against. FormatAdCfg prepares a parsed
 * configuration and must run after Init, because it picks overrides by country, and before
 * GenUnit, which reads the channel and type it fills in. Units send their reports and callbacks
 * out through Report and PostMain.
 */
using Engine;

namespace Game.Services;

/// <summary>The analytics collector the advert units report to.</summary>
public delegate void calleeCollectAD(string strEvent, string source, string unit, string reason, double loadSec, long game,
    long fcnt, long ftotal, string scene, string group, int adType, int paidType, double paidValue);

/// <summary>Settings, hooks and the clock of the advert layer.</summary>
public static class ADUtil
{
    /// <summary>
    /// Applies until a configuration brings a positive unitStandLoadSec.
    /// </summary>
    public const float DEFAULT_LOAD_OVERTIME_SEC = 60;

    /// <summary>Wire names of channels 0 to 11.</summary>
    public static readonly IReadOnlyList<string> AD_CHANNEL_NAME =
        ["unknown", "network1", "network2", "network3", "network4", "network5", "network6", "network7", "network8", "network9", "network10", "quorl"];

    public static int screenWidth, screenHeight, standDpi = 160, cutoutSize;
    public static float screenDpi;
    public static string curCountryCode = "";
    public static bool BannerCreateHide;
    /// <summary>
    /// Turned on by Clear4Purchase and off only by Reset; LimitByPurchase checks it before loads
    /// and shows.
    /// </summary>
    public static bool isBuyNoAd;
    public static float _unitLoadOvertimeSec = DEFAULT_LOAD_OVERTIME_SEC;

    /// <summary>The advert clock: seconds, set once per frame.</summary>
    public static float realtimeSinceStartup;

    public static Action<Action>? calleeMainThread;
    public static calleeCollectAD? calleeADDataCollect;
    public static Action<float>? calleeMainTicker;
    public static Action<bool>? calleeVideoStateChange;
    public static Func<int>? calleeLastGameName;
    public static Func<string, int>? calleeDailyShowCnt;
    public static Action<string>? calleeShowOnce4DailySave;
    public static Func<Camera?>? calleeFetchCamera;
    public static GameObject? agentObject;

    static ADUtil() => Singletons.Register(Reset);

    /// <summary>
    /// Puts every mutable static of this class back to its starting value; a new field needs a line
    /// here too, or its value outlives the reset.
    /// </summary>
    private static void Reset()
    {
        screenWidth = screenHeight = cutoutSize = 0;
        standDpi = 160;
        screenDpi = 0;
        curCountryCode = "";
        BannerCreateHide = isBuyNoAd = false;
        _unitLoadOvertimeSec = DEFAULT_LOAD_OVERTIME_SEC;
        realtimeSinceStartup = 0;
        calleeMainThread = null;
        calleeADDataCollect = null;
        calleeMainTicker = null;
        calleeVideoStateChange = null;
        calleeLastGameName = null;
        calleeDailyShowCnt = null;
        calleeShowOnce4DailySave = null;
        calleeFetchCamera = null;
        agentObject = null;
    }

    /// <summary>
    /// The video state, last game and daily count hooks are not set here; the caller assigns them
    /// separately.
    /// </summary>
    public static void Init(GameObject agentObj, int width, int height, float dpi, string countryCode, Action<Action> mainThread,
        Func<Camera?> cameraSource, calleeCollectAD collector, int screenCutoutSize, int standardDpi, bool bannerCreateHide)
    {
        agentObject = agentObj;
        screenWidth = width;
        screenHeight = height;
        screenDpi = dpi;
        curCountryCode = countryCode ?? "";
        calleeMainThread = mainThread;
        calleeFetchCamera = cameraSource;
        calleeADDataCollect = collector;
        cutoutSize = screenCutoutSize;
        standDpi = standardDpi;
        BannerCreateHide = bannerCreateHide;
    }

    /// <summary>Sets the advert clock; it starts no loads and changes no unit.</summary>
    public static void OnUpdate(float seconds)
    {
        // The clock moves first, so a ticker that reads realtimeSinceStartup sees the new time.
        realtimeSinceStartup = seconds;
        calleeMainTicker?.Invoke(seconds);
    }

    /// <summary>Country overrides, the load time-out, and each unit's channel and kind.</summary>
    public static void FormatAdCfg(AdCfg cfg)
    {
        foreach (var scene in cfg.scenes)
        {
            if (scene.countries == null || scene.countries.Count == 0) continue;
            // The first entry with exactly this code wins, case included; without a match the
            // scene keeps its own values.
            var match = scene.countries.FirstOrDefault(c => c.code == curCountryCode);
            if (match == null) continue;
            // The entry replaces all three values, not just those it names: one without an
            // interval sets the scene's interval to 0.
            scene.interval = match.interval;
            scene.groups = match.groups ?? new();
            scene.ignorePurchase = match.ignorePurchase;
            scene.countries = null;
        }
        // Zero or a missing value leaves the current time-out as it is.
        if (cfg.unitStandLoadSec > 0) _unitLoadOvertimeSec = cfg.unitStandLoadSec;
        foreach (var u in cfg.units)
        {
            // Neither value is read from the JSON, so until this loop has run GenUnit sees UNKNOWN
            // and builds nothing.
            u.adChannel = ChannelOf(u.platform);
            u.adType = TypeOf(u.format);
        }
    }

    public static AD_CHANNEL ChannelOf(string? platform)
    {
        if (string.IsNullOrEmpty(platform)) return AD_CHANNEL.UNKNOWN;
        // The index in the name list is the channel number, so the list and AD_CHANNEL must keep
        // the same order: "Quorl" matches index 11, which is QUORL. Index 0 is skipped because
        // UNKNOWN is the fallback anyway.
        for (int i = 1; i < AD_CHANNEL_NAME.Count; i++)
            if (string.Equals(AD_CHANNEL_NAME[i], platform, StringComparison.OrdinalIgnoreCase)) return (AD_CHANNEL)i;
        return AD_CHANNEL.UNKNOWN;
    }

    /// <summary>
    /// Case is ignored, so "Reward.Video" gives VIDEO; null or an unlisted format gives NONE, for
    /// which GenUnit builds no unit.
    /// </summary>
    public static AD_TYPE TypeOf(string? format) => format?.ToLowerInvariant() switch
    {
        "banner" => AD_TYPE.BANNER,
        "interstitial" => AD_TYPE.INTERSTITIAL,
        "reward.video" => AD_TYPE.VIDEO,
        "native" => AD_TYPE.NATIVE,
        "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
        "native.banner" => AD_TYPE.NATIVE_BANNER,
        _ => AD_TYPE.NONE,
    };

    /// <summary>Units of the publisher's channel in a format it builds; anything else none.</summary>
    public static ADUnitBase? GenUnit(AdUnitRawData raw)
    {
        if (raw.adChannel != AD_CHANNEL.QUORL) return null;
        ADUnitBase? unit = raw.adType switch
        {
            AD_TYPE.VIDEO => new QuorlAdRewardVideoAd(),
            AD_TYPE.INTERSTITIAL => new QuorlAdInterstitialAd(),
            AD_TYPE.BANNER => new QuorlAdBannerView(),
            _ => null,
        };
        // Registers the unit's event listener, so a unit made here has to be disposed when it is
        // dropped.
        unit?.InitUint(raw);
        return unit;
    }

    /// <summary>
    /// Looks the units up in the built table, so a code for which no unit was built does not count
    /// as a banner.
    /// </summary>
    public static bool ContainBanner(AdGroupRawData group) => group.units.Any(b =>
        ADUnitBase.FetchUnit(b.unit) is { } u && u.adType is AD_TYPE.BANNER or AD_TYPE.NATIVE_BANNER);

    /// <summary>
    /// Only the value 1 keeps a placement running in no-adverts mode; 0, the default, blocks it.
    /// </summary>
    public static bool LimitByPurchase(ADSceneBase scene) => isBuyNoAd && scene.ignorePurchase != 1;

    /// <summary>No-adverts mode: banners go away, non-video units lose their claims and their pending loads.</summary>
    public static void Clear4Purchase()
    {
        // The flag goes up before the clean-up, so a placement load asked for from here on is
        // already checked against it.
        isBuyNoAd = true;
        ADCenter.RemoveUnit4Purchase();
        AdReqCenter.inst.RemovePending4Purchase();
    }

    /// <summary>
    /// With a start at 10 and a time-out of 60 this is false at 70 and true just after. A start of
    /// -1 or 0 means no load is timed and never counts as late.
    /// </summary>
    public static bool IsUnitLoadOvertime(float startSec) => startSec > 0 && realtimeSinceStartup - startSec > _unitLoadOvertimeSec;

    /// <summary>
    /// The key must be built as in ShowOnceInScene4DailySave, or the count read would not belong to
    /// the show saved. Without a hook the count is 0.
    /// </summary>
    public static int FetchDailyShowCntInScene(string scene, string group) => calleeDailyShowCnt?.Invoke($"{scene}_{group}") ?? 0;

    public static void ShowOnceInScene4DailySave(string scene, string group) => calleeShowOnce4DailySave?.Invoke($"{scene}_{group}");

    /// <summary>Posts onto the main thread; without a poster it runs at once.</summary>
    public static void PostMain(Action action)
    {
        // Without a poster the action runs inside the caller's own call, so callers must have
        // their state in order before posting.
        if (calleeMainThread != null) calleeMainThread(action);
        else action();
    }

    /// <summary>
    /// Does nothing without a collector. The counts and paid values go out as 0 and the advert type
    /// as -1, whatever the unit is.
    /// </summary>
    public static void Report(string evt, ADUnitBase unit, double loadSec, long game, string reason = "", string scene = "", string group = "")
        => calleeADDataCollect?.Invoke(evt, unit.strCh, unit.code, reason, loadSec, game, 0, 0, scene, group, -1, 0, 0);
}
