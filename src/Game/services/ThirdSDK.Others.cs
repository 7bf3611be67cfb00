/*
 * Carries the rest of the facade: sharing, notifications, crash reports, attribution settings,
 * device facts and the tracking permission. Most calls go straight to the manager that owns the
 * matter, and the values set here are kept there. Several methods have empty bodies, so callers
 * can use them without a platform check but get no effect and no event from them.
 */
using Engine;

namespace Game.Services;

public sealed partial class ThirdSDK
{
    public void Share(string contentUrl, string title, string description, string photoUrl) => SocialSdk.inst.Share(contentUrl, title, description, photoUrl);
    public void Invite(string message) => SocialSdk.inst.Invite(message);

    /// <summary>
    /// This and the other schedule and cancel methods are empty, so no id is recorded and there is
    /// nothing to cancel later.
    /// </summary>
    public void ScheduleNotification(int id, DateTime trigger, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotification(int id, long triggerSeconds, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotificationRepeating(int id, DateTime first, long intervalSeconds, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotificationRepeatingByDay(int id, DateTime first, string title, string text, Dictionary<string, string>? userData) { }
    public void CancelNotification(int id) { }

    /// <summary>
    /// Only sets two flags on the manager; it neither starts it nor touches any notification.
    /// </summary>
    public void SetNotificationInitParams(bool willHandleReceived, bool cleanAllAtStart)
    {
        LocalNotificationManager.inst.WillHandleReceivedNotifications = willHandleReceived;
        LocalNotificationManager.inst.CleanAllWhileInit = cleanAllAtStart;
    }

    public void RecordException(string name, string reason, string stackTrace) => CrashReportManager.inst.RecordException(name, reason, stackTrace);
    public void SetRegionalAnalyticsConfig(string appKey, string channelId) => RegionalAnalyticsManager.inst.SetRegionalAnalyticsConfig(appKey, channelId);
    /// <summary>
    /// Level starts and finishes are dropped here; analytics events travel through
    /// SendAnalyticsEvent instead.
    /// </summary>
    public void StartAnalyticsLevel(string level) { }
    public void FinishAnalyticsLevel(string level) { }
    public void SetCrashReportConfig(string appId) => CrashReportManager.inst.SetCrashReportConfig(appId);
    /// <summary>
    /// ThirdInit calls this before the services start, with the key from ThirdConfig; an empty key
    /// means attribution is not started.
    /// </summary>
    public void SetAttributionConfig(string key, string appId) => AttributionManager.inst.SetAttributionConfig(key, appId);
    /// <summary>
    /// The filter that ThirdInit passes in matches whole names, case included: "ad_showed" passes,
    /// while "AD_SHOWED" does not.
    /// </summary>
    public void SetAttributionCheckEventCallback(CheckSendAnalyticsEventCallback callback) => AttributionManager.inst.SetAttributionCheckEventCallback(callback);
    public void StopAttributionTrack() => AttributionManager.inst.StopAttributionTrack();
    public void SetSecondAttributionConfig(string appGuid, bool needAttribution) => SecondAttributionManager.inst.SetSecondAttributionConfig(appGuid, needAttribution);
    public void SetShortVideoConfig(string appId, string appName) => ShortVideoNetworkManager.inst.SetShortVideoConfig(appId, appName);
    public void SetThirdAttributionConfig(string apiKey) => ThirdAttributionManager.inst.SetThirdAttributionConfig(apiKey);
    public void DelayGetThirdAttributionDeeplink() { }

    public string GetCurCountryCode() => CommonManager.inst.GetCurCountryCode();
    public string GetCurFixedCountryCode() => CommonManager.inst.GetCurFixedCountryCode();
    public int GetStandDpi() => CommonManager.inst.GetStandDpi();
    public bool HasCutoutInScreen() => CommonManager.inst.HasCutoutInScreen();
    public int GetCutoutSize() => CommonManager.inst.GetCutoutSize();
    public bool HasBangs() => CommonManager.inst.HasBangs();
    public int GetBangsHeight() => CommonManager.inst.GetBangsHeight();

    /// <summary>This platform never asks; the answer is "not permitted" at once.</summary>
    public void RequestIDFAPermission() => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, false);

    /// <summary>
    /// ThirdInit calls this when the permission answer arrives and then runs the start of all
    /// services again, so their Init methods must bear repeated calls.
    /// </summary>
    public void SetThirdSdkIDFAPermission(bool permitted) { }
    public void GetInstallReferrerInfo() => CommonManager.inst.GetInstallReferrerInfo();
}
