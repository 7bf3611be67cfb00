namespace Game.Services;

/// <summary>Settings of the publisher SDK bridge.</summary>
public static class NativeConfig
{
    /// <summary>When true the device-side SDK is not started.</summary>
    public static bool IS_EDITOR { get; set; }

    /// <summary>Gates every line of the SDK's logger.</summary>
    public static bool LOG_ENABLE { get; set; } = true;

    public const string ANDROID_CONFIG_FOLDER = "QuorlSdkConfig/Android";
    public const string IOS_CONFIG_FOLDER = "QuorlSdkConfig/iOS";
    public const string ANDROID_INIT_CONFIG_LOAD_PATH = ANDROID_CONFIG_FOLDER + "/QUORL_INIT_CONFIG_ANDROID";
    public const string ANDROID_AD_CONFIG_LOAD_PATH = ANDROID_CONFIG_FOLDER + "/QUORL_AD_CONFIG_ANDROID";
    public const string IOS_INIT_CONFIG_LOAD_PATH = IOS_CONFIG_FOLDER + "/QUORL_INIT_CONFIG_IOS";
    public const string IOS_AD_CONFIG_LOAD_PATH = IOS_CONFIG_FOLDER + "/QUORL_AD_CONFIG_IOS";

    static NativeConfig() => Singletons.Register(() =>
    {
        IS_EDITOR = false;
        LOG_ENABLE = true;
    });
}
