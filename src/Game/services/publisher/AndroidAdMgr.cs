/*
 * Provides two interchangeable IAdMgr back ends. AndroidAdMgr forwards each request by method name
 * to a device class it creates on first use, and outcomes arrive afterwards through
 * NativeReceiver. EditorAdMgr needs no device class: it feeds a fixed run of events to
 * AdMgr.OnAdEvent before the request returns.
 */
namespace Game.Services;

/// <summary>Adverts through the device side's advert class; each call returns at once, answers come as messages.</summary>
public sealed class AndroidAdMgr : IAdMgr
{
    public const string JAVA_CLASS = "com.quorl.quorl_library.ad.AdHelper";

    private DeviceClass? _jc;

    /// <summary>
    /// Created on first use, so making an AndroidAdMgr does not yet construct a DeviceClass.
    /// </summary>
    private DeviceClass JC => _jc ??= new DeviceClass(JAVA_CLASS);

    public void Init() => JC.CallStatic("Init");
    public void LoadRewardAd(string adPlaceId) => JC.CallStatic("LoadRewardAd", adPlaceId);
    public void ShowRewardAd(string adPlaceId) => JC.CallStatic("ShowRewardAd", adPlaceId);
    public void LoadBannerAd(string adPlaceId) => JC.CallStatic("LoadBannerAd", adPlaceId);
    public void ShowBannerAd(string adPlaceId) => JC.CallStatic("ShowBannerAd", adPlaceId);
    public void HideBannerAd(string adPlaceId) => JC.CallStatic("HideBannerAd", adPlaceId);
    public void LoadInterAd(string adPlaceId) => JC.CallStatic("LoadInterAd", adPlaceId);
    public void ShowInterAd(string adPlaceId) => JC.CallStatic("ShowInterAd", adPlaceId);
    public void LoadNativeAd(string adPlaceId) => JC.CallStatic("LoadNativeAd", adPlaceId);
    public void ShowNativeAd(string adPlaceId) => JC.CallStatic("ShowNativeAd", adPlaceId);
    public void HideNativeAd(string adPlaceId) => JC.CallStatic("HideNativeAd", adPlaceId);
    /// <summary>
    /// The caller needs the answer at once, so this takes a bool result from the call instead of
    /// waiting for a message.
    /// </summary>
    public bool IsLoad(string adPlaceId) => JC.CallStatic<bool>("IsLoad", adPlaceId);
}

/// <summary>Adverts without a device side: every call answers at once, inside the call.</summary>
public sealed class EditorAdMgr : IAdMgr
{
    public void Init() { }
    public void LoadRewardAd(string id) => Send(AdType.REWARD, id, AdConstants.OnAdLoaded);
    /// <summary>
    /// The reward comes before the close, the order AdSimulator also uses, so a listener that
    /// settles on close can already know whether a reward was earned.
    /// </summary>
    public void ShowRewardAd(string id) => Send(AdType.REWARD, id, AdConstants.OnAdShowed, AdConstants.OnAdRewarded, AdConstants.OnAdClosed);
    public void LoadInterAd(string id) => Send(AdType.INTER, id, AdConstants.OnAdLoaded);
    public void ShowInterAd(string id) => Send(AdType.INTER, id, AdConstants.OnAdShowed, AdConstants.OnAdClosed);
    public void LoadBannerAd(string id) => Send(AdType.BANNER, id, AdConstants.OnAdLoaded);
    public void ShowBannerAd(string id) => Send(AdType.BANNER, id, AdConstants.OnAdShowed);
    public void HideBannerAd(string id) => Send(AdType.BANNER, id, AdConstants.OnAdClosed);
    public void LoadNativeAd(string id) => Send(AdType.NATIVE, id, AdConstants.OnAdLoaded);
    public void ShowNativeAd(string id) => Send(AdType.NATIVE, id, AdConstants.OnAdShowed, AdConstants.OnAdClosed);
    public void HideNativeAd(string id) => Send(AdType.NATIVE, id, AdConstants.OnAdClosed);
    public bool IsLoad(string id) => true;

    private static void Send(AdType type, string id, params string[] events)
    {
        // Events go out in argument order on the caller's stack, with empty extra text. State that
        // handling them relies on must therefore be set before the Show or Load call.
        foreach (var e in events) AdMgr.OnAdEvent(type, e, id, "");
    }
}
