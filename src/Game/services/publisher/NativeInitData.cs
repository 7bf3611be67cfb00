using Engine;

namespace Game.Services;

/// <summary>Plain-record twin of <see cref="NativeInitConfig"/>; nothing in the running game makes one.</summary>
public sealed class NativeInitData
{
    public bool useQuorlActivity = true;
    public bool isDebugVersion;
    public bool logAdEventAuto;
    public IntegrationChannelEnum channelEnum;
    public string APP_NAME = "";
    public string APP_CHANNEL = Application.platform.ToString();
    public int platformEnum;
    public IntegrationAdEnum adEnum;
    public int OTHER_ENABLE_FLAG;

    /// <summary>Whether a further SDK is on: bit n - 1 of the flag for the SDK of layer n.</summary>
    public bool IsSdkEnabled(string sdkName)
    {
        int layer = LayerOf(sdkName);
        return layer > 0 && (OTHER_ENABLE_FLAG & (1 << (layer - 1))) != 0;
    }

    public static int LayerOf(string sdkName) => sdkName switch
    {
        "Tracking" => 1,
        "深度转化" => 2,
        "Attribution" => 3,
        _ => -1,
    };
}

/// <summary>Plain-record twin of <see cref="NativeAdConfig"/>.</summary>
public sealed class NativeAdData
{
    public int platformEnum;
    public string adSettingConfig = "";
    public string adCacheConfig = "";
    public string adKeyConfig = "";
}
