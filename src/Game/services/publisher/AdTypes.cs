/*
 * Maps advert kinds and events between numeric enums and the texts exchanged with the device side,
 * and declares the contract that advert back ends implement. A request goes out through IAdMgr
 * with a placement id, and its outcome comes back, later or within the call, as a kind text, an
 * event text and that id. The two helpers turn such texts into enums and back, and QuorlAdCallBack
 * bundles the result for a QuorlAdDelegate. Unknown values fall to NONE or empty text rather than
 * throwing.
 */
namespace Game.Services;

public enum AdType { NONE = 0, REWARD = 1, INTER = 2, BANNER = 3, NATIVE = 4 }

public enum AdEventType
{
    NONE = 0,
    ON_AD_REWARDED = 1,
    ON_AD_LOADING = 2,
    ON_AD_CLOSED = 3,
    ON_AD_SHOWED = 4,
    ON_AD_SHOW_FAILED = 5,
    ON_AD_CLICKED = 6,
    ON_AD_LOADED = 7,
    ON_AD_LOAD_FAILED = 8,
    ON_AD_IMPRESSION = 9,
}

/// <summary>Wire names of advert kinds and events, as the device side spells them.</summary>
public static class AdConstants
{
    public const string AD_TYPE_REWARD = "rewardAd";
    public const string AD_TYPE_INTER = "interstitialAd";
    public const string AD_TYPE_BANNER = "bannerAd";
    public const string AD_TYPE_NATIVE = "nativeAd";

    public const string OnAdRewarded = "OnAdRewarded";
    public const string OnAdLoading = "OnAdLoading";
    public const string OnAdClosed = "OnAdClosed";
    public const string OnAdShowed = "OnAdShowed";
    /// <summary>
    /// The text differs from the constant's name, and lookup compares the text:
    /// "OnAdRewardShowFailed" gives ON_AD_SHOW_FAILED, while "OnAdShowFailed" gives NONE. The
    /// simulator sends it for interstitial and native adverts too.
    /// </summary>
    public const string OnAdShowFailed = "OnAdRewardShowFailed";
    public const string OnAdClicked = "OnAdClicked";
    public const string OnAdLoaded = "OnAdLoaded";
    public const string OnAdLoadFailed = "OnAdLoadFailed";
    public const string OnAdImpression = "OnAdImpression";
}

public static class AdTypeHelper
{
    /// <summary>Exact, case-sensitive; anything else is NONE.</summary>
    public static AdType GetTypeWithName(string? name) => name switch
    {
        AdConstants.AD_TYPE_REWARD => AdType.REWARD,
        AdConstants.AD_TYPE_INTER => AdType.INTER,
        AdConstants.AD_TYPE_BANNER => AdType.BANNER,
        AdConstants.AD_TYPE_NATIVE => AdType.NATIVE,
        _ => AdType.NONE,
    };

    public static string GetTypeName(AdType type) => type switch
    {
        AdType.REWARD => AdConstants.AD_TYPE_REWARD,
        AdType.INTER => AdConstants.AD_TYPE_INTER,
        AdType.BANNER => AdConstants.AD_TYPE_BANNER,
        AdType.NATIVE => AdConstants.AD_TYPE_NATIVE,
        _ => "",
    };
}

public static class AdEventTypeHelper
{
    /// <summary>
    /// The position equals the numeric value of AdEventType, so a new event must take the same
    /// place in both; the empty text at 0 stands for NONE.
    /// </summary>
    private static readonly string[] Names =
    [
        "", AdConstants.OnAdRewarded, AdConstants.OnAdLoading, AdConstants.OnAdClosed, AdConstants.OnAdShowed,
        AdConstants.OnAdShowFailed, AdConstants.OnAdClicked, AdConstants.OnAdLoaded, AdConstants.OnAdLoadFailed,
        AdConstants.OnAdImpression,
    ];

    /// <summary>Exact, case-sensitive; anything else is NONE.</summary>
    public static AdEventType GetEventTypeWithName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return AdEventType.NONE;
        // The search starts at 1 to pass over the empty entry, and yields -1 on a miss.
        // "OnAdClosed" is found at 3, which casts to ON_AD_CLOSED.
        int i = Array.IndexOf(Names, name, 1);
        return i > 0 ? (AdEventType)i : AdEventType.NONE;
    }

    /// <summary>
    /// The range check keeps a cast-in value such as 12 from indexing past the array; its upper
    /// bound must grow along with Names.
    /// </summary>
    public static string GetEventName(AdEventType type) => (int)type is >= 1 and <= 9 ? Names[(int)type] : "";
}

/// <summary>The failure record a load-failed event carries as its extra text.</summary>
public sealed class QuorlAdLoadFailedMsg
{
    public int code { get; set; }
    public string errorMsg { get; set; } = "";
}

/// <summary>One advert event as delivered to the listeners.</summary>
public sealed class QuorlAdCallBack(AdType type, AdEventType eventType, string adPlaceId)
{
    public AdType type { get; } = type;
    public AdEventType eventType { get; } = eventType;
    public string adPlaceId { get; } = adPlaceId;
    public QuorlAdLoadFailedMsg? msg { get; set; }
}

public delegate void QuorlAdDelegate(QuorlAdCallBack callBack);

/// <summary>The platform side of advert loading and showing; every answer comes back as an event.</summary>
public interface IAdMgr
{
    void Init();
    void LoadRewardAd(string adPlaceId);
    void ShowRewardAd(string adPlaceId);
    void LoadBannerAd(string adPlaceId);
    void ShowBannerAd(string adPlaceId);
    void HideBannerAd(string adPlaceId);
    void LoadInterAd(string adPlaceId);
    void ShowInterAd(string adPlaceId);
    void LoadNativeAd(string adPlaceId);
    void ShowNativeAd(string adPlaceId);
    void HideNativeAd(string adPlaceId);
    bool IsLoad(string adPlaceId);
}
