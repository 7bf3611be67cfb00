using Engine;

namespace Game.Services;

/// <summary>Starts the publisher's device-side SDK: its receiver, its two configuration texts, adverts and events.</summary>
public static class NativeMgr
{
    public const string SDK_HELPER_CLASS = "com.quorl.quorl_library.SDKHelper";

    public static void Init()
    {
        _ = NativeReceiver.instance;
        SDKInit();
        AdMgr.Init();
        EventMgr.Init();
    }

    /// <summary>The advert text first, then the start text. The texts may hold ids, so they are never logged.</summary>
    public static void SDKInit()
    {
        if (NativeConfig.IS_EDITOR)
        {
            QuorlLogger.Log("QuorlSDK NativeMgr ===> Is Editor And DoNothing");
            return;
        }
        var initAsset = AssetStore.LoadText(NativeConfig.ANDROID_INIT_CONFIG_LOAD_PATH);
        var adAsset = AssetStore.LoadText(NativeConfig.ANDROID_AD_CONFIG_LOAD_PATH);
        var initConfig = JsonUtil.ToObject<NativeInitConfig>(initAsset);
        var adConfig = JsonUtil.ToObject<NativeAdConfig>(adAsset);
        if (initConfig == null || adConfig == null)
        {
            QuorlLogger.LogError("无法加载有效配置！");
            return;
        }
        var initText = JsonUtil.ToString(initConfig);
        var adText = JsonUtil.ToString(adConfig);
        using var helper = new DeviceClass(SDK_HELPER_CLASS);
        helper.CallStatic("SetAdConfig", adText);
        helper.CallStatic("Init", initText);
    }
}
