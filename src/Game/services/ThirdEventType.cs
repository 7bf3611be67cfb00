namespace Game.Services;

/// <summary>Events the outside-service wrappers report. The numbers are stable: keep the order and the gaps.</summary>
public enum THIRD_EVENT_TYPE
{
    TET_CLOUD_CHECK_DEPENDENCIES = 0,
    TET_CLOUD_INIT_COMPLETE = 1,
    TET_CLOUD_INIT_FAILURE = 2,
    TET_CLOUD_LOGIN_UPDATE = 3,
    TET_CLOUD_LOGIN_SUCCESS = 4,
    TET_CLOUD_LOGOUT = 5,
    TET_CLOUD_DEEP_LINK_URL = 6,
    TET_CLOUD_GET_USER_DATA_FROM_DATABASE = 7,
    TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT = 8,
    TET_SOCIAL_INIT_COMPLETE = 9,
    TET_SOCIAL_LOGIN_SUCCESS = 10,
    TET_SOCIAL_SHARE = 11,
    TET_SOCIAL_INVITE = 12,
    TET_SOCIAL_DEEP_LINK_URL = 13,
    TET_PUSH_MESSAGE = 21,
    TET_NOTIFICATIONS_CLICK = 22,
    TET_NOTIFICATIONS_MESSAGE = 23,
    TET_REMOTE_CONFIG_SUCCESS = 24,
    TET_ACCOUNT_LOGIN_FAILURE = 25,
    TET_REGIONAL_ANALYTICS_INIT_COMPLETE = 26,
    TET_ATTRIBUTION_DEEP_LINK_URL = 27,
    TET_AD_NETWORK_NOTIFY = 28,
    TET_SECOND_ATTRIBUTION_ATTR = 29,
    TET_SECOND_ATTRIBUTION_CREATIVE = 30,
    TET_SECOND_AD_NETWORK_NOTIFY = 31,
    TET_DEVICE_MAKER_ANALYTICS_INIT_COMPLETE = 32,
    TET_IDFA_PERMISSION_REQ_COMPLETE = 33,
    TET_THIRD_ATTRIBUTION_DEEP_LINK_URL = 34,
    TET_STORE_INSTALL_REFERRER = 35,
}

/// <summary>The services that <see cref="ThirdSDK.InitSdk"/> can start one at a time.</summary>
public enum THIRD_SDK_TYPE
{
    TST_SOCIAL = 0,
    TST_CLOUD = 1,
    TST_LOCAL_NOTIFICATIONS = 2,
    TST_REGIONAL_ANALYTICS = 4,
    TST_CRASH_REPORT = 5,
    TST_ATTRIBUTION = 6,
    TST_SECOND_ATTRIBUTION = 7,
    TST_SHORT_VIDEO = 8,
    TST_DEVICE_MAKER = 9,
    TST_THIRD_ATTRIBUTION = 10,
}

/// <summary>Posts an action onto the main thread.</summary>
public delegate void ThirdEventMainThread(Action action);

/// <summary>Says whether an analytics event may go to the attribution service.</summary>
public delegate bool CheckSendAnalyticsEventCallback(string eventName);
