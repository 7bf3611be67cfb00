using Engine;

namespace Game.Services;

/// <summary>
/// The facade over every outside service except adverts; game code calls only this. Operations forward to
/// the wrappers, which do nothing (or answer false, empty or none) while their service is not ready.
/// </summary>
public sealed partial class ThirdSDK
{
    public static ThirdSDK inst => Singleton<ThirdSDK>.inst;

    public void InitEvent(ThirdEventMainThread mainThread) => ThirdEvent.inst.Init(mainThread);

    /// <summary>Starts the services in their fixed order.</summary>
    public void Init(GameObject? root)
    {
        CloudServicesSdk.inst.Init();
        SocialSdk.inst.Init();
        LocalNotificationManager.inst.Init();
        RegionalAnalyticsManager.inst.Init();
        CrashReportManager.inst.Init();
        AttributionManager.inst.Init(root);
        SecondAttributionManager.inst.Init();
        ShortVideoNetworkManager.inst.Init();
        DeviceMakerServicesManager.inst.Init();
        ThirdAttributionManager.inst.Init();
    }

    /// <summary>The start step of one service; other values do nothing.</summary>
    public void InitSdk(THIRD_SDK_TYPE type, GameObject? root)
    {
        switch (type)
        {
            case THIRD_SDK_TYPE.TST_SOCIAL: SocialSdk.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_CLOUD: CloudServicesSdk.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_LOCAL_NOTIFICATIONS: LocalNotificationManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_REGIONAL_ANALYTICS: RegionalAnalyticsManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_CRASH_REPORT: CrashReportManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_ATTRIBUTION: AttributionManager.inst.Init(root); break;
            case THIRD_SDK_TYPE.TST_SECOND_ATTRIBUTION: SecondAttributionManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_SHORT_VIDEO: ShortVideoNetworkManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_DEVICE_MAKER: DeviceMakerServicesManager.inst.Init(); break;
            case THIRD_SDK_TYPE.TST_THIRD_ATTRIBUTION: ThirdAttributionManager.inst.Init(); break;
        }
    }

    /// <summary>The resume steps.</summary>
    public void OnActive()
    {
        CloudServicesSdk.inst.OnActive();
        SocialSdk.inst.OnActive();
        CrashReportManager.inst.OnActive();
        AttributionManager.inst.OnActive();
        DeviceMakerServicesManager.inst.OnActive();
    }

    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) => ThirdEvent.inst.AddListener(type, listener);

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) => ThirdEvent.inst.RemoveListener(type, listener);

    /// <summary>
    /// Ignored names reach no service; the rest go to analytics (when ready) and, if the filter lets them,
    /// to attribution. Every step sees the same map and none changes it.
    /// </summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (CommonManager.inst.IsIgnoreEvent(name)) return;
        RegionalAnalyticsManager.inst.SendAnalyticsEvent(name, parameters);
        CloudServicesSdk.inst.SendAnalyticsEvent(name, parameters);
        AttributionManager.inst.SendAnalyticsEvent(name, parameters);
        SocialSdk.inst.SendAnalyticsEvent(name, parameters);
        DeviceMakerServicesManager.inst.SendAnalyticsEvent(name, parameters);
    }

    public void SetUserProperty(string name, string? value) => CloudServicesSdk.inst.SetUserProperty(name, value);

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass) => CloudServicesSdk.inst.SetAnalyticsCurrentScreen(screenName, screenClass);

    public void SetIgnoreEvent(string names) => CommonManager.inst.SetIgnoreEvent(names);
}
