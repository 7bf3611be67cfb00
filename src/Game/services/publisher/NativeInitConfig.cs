namespace Game.Services;

public enum IntegrationChannelEnum { CHINA = 0, OVER_SEA = 1 }

/// <summary>0 none, 1 to 3 one of the three advert-mediation networks.</summary>
public enum IntegrationAdEnum { NONE = 0, MEDIATION_1 = 1, MEDIATION_2 = 2, MEDIATION_3 = 3 }

/// <summary>
/// The start configuration of the device-side SDK, loaded from its asset and written as JSON one member per
/// field. The shipped asset holds no ids or keys: they belong to a deployment, not to the repository.
/// </summary>
public sealed class NativeInitConfig
{
    public bool isDebugVersion;
    public bool logAdEventAuto;
    public IntegrationChannelEnum channelEnum;
    public string APP_NAME = "";
    public string APP_CHANNEL = "";
    public int platformEnum;
    public IntegrationAdEnum adEnum;
    public string AD_APP_ID = "";
    public string AD_APP_KEY = "";
    public string AD_PARTNER_APP_ID = "";
    public string AD_PARTNER_APP_KEY = "";
    public string AD_SECOND_PARTNER_APP_ID = "";
    public string AD_SECOND_PARTNER_APP_KEY = "";
    public bool AD_TEST_MODE;
    public bool EVENT_ENABLE;
    public string EVENT_APP_ID = "";
    public string EVENT_URL = "";
    public string DEEP_CONVERSION_APP_ID = "";
    public string RY_TRACKING_APP_ID = "";
    public string AF_APP_ID = "";
    public bool CLOUD_ENABLE;
    public string CLOUD_CONFIG_PATH = "";
    public int OTHER_ENABLE_FLAG;
}

/// <summary>The advert half of the device-side SDK's configuration; each text is read by the device side.</summary>
public sealed class NativeAdConfig
{
    public string adSettingConfig = "";
    public string adCacheConfig = "";
    public string adKeyConfig = "";
}
