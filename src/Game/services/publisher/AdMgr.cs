/*
 * Passes advert requests to `AD_MGR` and brings advert events back to listeners. Text names are
 * resolved by the `OnAdEvent` overloads, which end in the one taking two enum values; that one
 * logs, builds the record and calls the listeners of the type. Reward, interstitial and native
 * shows first check `IsLoad`, while a banner show goes straight out and restarts a refresh timer.
 * Listeners and the manager are static, so they are shared by all callers.
 */
namespace Game.Services;

/// <summary>
/// The one way to the device's advert SDK: loads and shows placements through the platform manager and
/// hands every advert event to all listeners of its advert type (the placement id does not choose).
/// </summary>
public sealed class AdMgr
{
    public static AdMgr INSTANCE { get; } = new();

    /// <summary>The platform manager: the device side, reached by class and method name.</summary>
    public static IAdMgr AD_MGR { get; set; } = new AndroidAdMgr();

    private static readonly Dictionary<AdType, QuorlAdDelegate> ON_AD_CALL_BACK = new();

    static AdMgr() => Singletons.Register(() =>
    {
        ON_AD_CALL_BACK.Clear();
        AD_MGR = new AndroidAdMgr();
        INSTANCE.bannerRefreshTaskId = -1;
    });

    /// <summary>
    /// -1 means no refresh task is held.
    /// </summary>
    public int bannerRefreshTaskId { get; private set; } = -1;

    public static void AddListener(AdType adType, QuorlAdDelegate callBack)
    {
        // Combining delegates makes a new chain, so it has to be stored back. A callback added
        // twice is called twice per event.
        ON_AD_CALL_BACK[adType] = ON_AD_CALL_BACK.TryGetValue(adType, out var chain) ? chain + callBack : callBack;
    }

    public static void RemoveListener(AdType adType, QuorlAdDelegate callBack)
    {
        if (!ON_AD_CALL_BACK.TryGetValue(adType, out var chain)) return;
        var rest = chain - callBack;
        // Removing the last callback leaves null. Dropping the key then keeps `OnAdEvent` from
        // calling a null chain.
        if (rest == null) ON_AD_CALL_BACK.Remove(adType);
        else ON_AD_CALL_BACK[adType] = rest;
    }

    public static void ClearListener(AdType adType) => ON_AD_CALL_BACK.Remove(adType);

    public static void OnAdEvent(string adName, string eventName, string adPlaceId, string extra)
        => OnAdEvent(AdTypeHelper.GetTypeWithName(adName), AdEventTypeHelper.GetEventTypeWithName(eventName), adPlaceId, extra);

    public static void OnAdEvent(string adName, AdEventType eventType, string adPlaceId, string extra)
        => OnAdEvent(AdTypeHelper.GetTypeWithName(adName), eventType, adPlaceId, extra);

    public static void OnAdEvent(AdType type, string eventName, string adPlaceId, string extra)
        => OnAdEvent(type, AdEventTypeHelper.GetEventTypeWithName(eventName), adPlaceId, extra);

    public static void OnAdEvent(AdType type, AdEventType eventType, string adPlaceId, string extra)
    {
        QuorlLogger.LogFormat("QuorlSDK AdMgr =====> OnAdEvent: {0}//{1}//{2}", type, AdEventTypeHelper.GetEventName(eventType), LogText.Cap(adPlaceId));
        var record = new QuorlAdCallBack(type, eventType, adPlaceId);
        if (!string.IsNullOrEmpty(extra))
        {
            QuorlLogger.Log("QuorlAdCallBack.extra = " + LogText.Cap(extra));
            // Only a failed load has its extra text parsed into `msg`; for other events the text
            // is just logged.
            if (eventType == AdEventType.ON_AD_LOAD_FAILED) record.msg = JsonUtil.ToObject<QuorlAdLoadFailedMsg>(extra);
        }
        // The chain is fixed when the call starts, so a listener added or removed by a callback
        // counts from the next event. A callback that throws keeps the later ones from running.
        if (ON_AD_CALL_BACK.TryGetValue(type, out var chain)) chain(record);
    }

    public static void Init() => AD_MGR.Init();

    public void LoadRewardAd(string adPlaceId) => AD_MGR.LoadRewardAd(adPlaceId);
    public void LoadInterAd(string adPlaceId) => AD_MGR.LoadInterAd(adPlaceId);
    public void LoadBannerAd(string adPlaceId) => AD_MGR.LoadBannerAd(adPlaceId);
    public void LoadNativeAd(string adPlaceId) => AD_MGR.LoadNativeAd(adPlaceId);

    public void ShowRewardAd(string adPlaceId) => ShowOrFail(AdType.REWARD, adPlaceId, AD_MGR.ShowRewardAd, AD_MGR.LoadRewardAd);
    public void ShowInterAd(string adPlaceId) => ShowOrFail(AdType.INTER, adPlaceId, AD_MGR.ShowInterAd, AD_MGR.LoadInterAd);
    public void ShowNativeAd(string adPlaceId) => ShowOrFail(AdType.NATIVE, adPlaceId, AD_MGR.ShowNativeAd, AD_MGR.LoadNativeAd);

    public void ShowBannerAd(string adPlaceId)
    {
        AD_MGR.ShowBannerAd(adPlaceId);
        StartBannerAutoRefresh(adPlaceId, 60);
    }

    public void HideBannerAd(string adPlaceId)
    {
        // The timer goes first; left running, its next firing would show the hidden banner again.
        StopBannerAutoRefresh();
        AD_MGR.HideBannerAd(adPlaceId);
    }

    public void HideNativeAd(string adPlaceId) => AD_MGR.HideNativeAd(adPlaceId);

    public bool IsLoad(string adPlaceId) => AD_MGR.IsLoad(adPlaceId);

    public void StartBannerAutoRefresh(string adPlaceId, int interval)
    {
        StopBannerAutoRefresh();
        // The interval is in seconds: 60 becomes 60000 milliseconds. Each firing calls
        // `ShowBannerAd`, which deletes this task and registers a new one at 60 seconds, so
        // refreshes don't pile up.
        bannerRefreshTaskId = GameTaskUtil.instance.AddTimeTask(() => ShowBannerAd(adPlaceId), interval * 1000f, -1, PeTimeEnum.MILLISECOND);
    }

    public void StopBannerAutoRefresh()
    {
        if (bannerRefreshTaskId == -1) return;
        // Without a task utility instance there is nothing to delete, but the id is still cleared.
        if (GameTaskUtil.HasInstance) GameTaskUtil.DeleteTask(bannerRefreshTaskId);
        bannerRefreshTaskId = -1;
    }

    /// <summary>Not loaded: a failed show is reported and a new load starts.</summary>
    private static void ShowOrFail(AdType type, string adPlaceId, Action<string> show, Action<string> load)
    {
        if (AD_MGR.IsLoad(adPlaceId))
        {
            show(adPlaceId);
            return;
        }
        // Listeners hear of the failure before the load is requested. The load does not show the
        // advert by itself; the caller has to ask again.
        OnAdEvent(type, AdEventType.ON_AD_SHOW_FAILED, adPlaceId, "");
        load(adPlaceId);
    }
}
