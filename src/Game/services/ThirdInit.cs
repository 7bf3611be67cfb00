using Engine;

namespace Game.Services;

/// <summary>
/// Starts the outside services once, glues their events to the game, and sends
/// <see cref="MsgType.THIRD_DEPENDENCES_OVER"/> exactly once per start, whether the cloud services came up
/// or failed, so the game never waits on them. All of it runs on the main thread.
/// </summary>
public sealed partial class ThirdInit
{
    public static ThirdInit inst => Singleton<ThirdInit>.inst;

    /// <summary>The only analytics events the install-attribution service receives.</summary>
    public static readonly IReadOnlyList<string> LST_ATTRIBUTION_EVENTS = ["RECHARGE", "ad_request", "ad_showed"];

    public const string USER_INFO_COLLECTION = "USER_INFO";

    private bool _isThirdSdkInit;
    private string _socialDeepLinkUrl = "";
    private bool _isIDFAConfirm;
    private GameObject? _gameObj;

    public bool isThirdSdkInit => _isThirdSdkInit;
    public GameObject? gameObj => _gameObj;

    public void Init(GameObject root)
    {
        _gameObj = root;
        if (_isThirdSdkInit) return;
        ThirdSDK.inst.SetIgnoreEvent(string.Join(",", GlobalDef.AD_IGNORE_EVENTS));
        RmtCfgDef.InitDefault();
        var dispatcher = World.Current.Dispatcher;
        ThirdSDK.inst.InitEvent(dispatcher.Post);
        var sdk = ThirdSDK.inst;
        sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_INIT_COMPLETE, OnCloudInitCompleteEvent);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_INIT_FAILURE, OnCloudInitFailureEvent);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS, OnCloudLoginSuccess);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, OnSocialDeepLinkUrlEvent);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT, OnCloudUserDataRead);
        sdk.AddListener(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, OnIDFAPermissionReqComplete);
        sdk.SetAttributionCheckEventCallback(CheckAttributionEventCallback);
        SetCloudCollectionName();
        sdk.SetAttributionConfig(ThirdConfig.ATTRIBUTION_KEY, Application.identifier);
        _isIDFAConfirm = true;
        StartInitThirdSdk(_gameObj);
        AnalysticsUtil.Init(ThirdSDK.inst.SendAnalyticsEvent);
        IAPCenter.inst.Init();
        _isThirdSdkInit = true;
    }

    /// <summary>Each resume of the application.</summary>
    public void OnActive()
    {
        if (_isIDFAConfirm) ThirdSDK.inst.OnActive();
    }

    /// <summary>How long a clean exit waits for the cloud writes on their way.</summary>
    public const int QuitWaitMs = 2000;

    /// <summary>
    /// A clean exit lets the cloud writes on their way finish (for a bounded time): one cut off half-way leaves
    /// the server copy behind the device's totals. Amounts not yet handed out stay pending for the next start.
    /// </summary>
    public void OnQuit()
    {
        if (!ThirdSDK.inst.WaitForCloudWrites(QuitWaitMs))
            Log.Warning("cloud writes were still running at exit; the next start sends what is pending");
    }

    public void StartInitThirdSdk(GameObject? root) => ThirdSDK.inst.Init(root);

    public static bool CheckAttributionEventCallback(string eventName) => LST_ATTRIBUTION_EVENTS.Contains(eventName);

    public void SetCloudCollectionName() => ThirdSDK.inst.SetCloudCollectionNames([USER_INFO_COLLECTION]);

    private void OnCloudInitCompleteEvent(object? payload)
    {
        InitCloudLedgerData();
        RmtCfg.inst.InitRmtCfg(RmtCfgDef.defaultCfg);
        Message.Send(MsgType.THIRD_DEPENDENCES_OVER, null);
        SendSocialDeepLinkUrl();
    }

    private void OnCloudInitFailureEvent(object? payload) => Message.Send(MsgType.THIRD_DEPENDENCES_OVER, null);

    private void OnSocialDeepLinkUrlEvent(object? payload)
    {
        if (payload is not string link || link.Length == 0) return;
        int at = link.IndexOf("://", StringComparison.Ordinal);
        _socialDeepLinkUrl = at >= 0 ? link[(at + 3)..] : link;
        SendSocialDeepLinkUrl();
    }

    /// <summary>A link that came before the cloud services were ready waits for them.</summary>
    public void SendSocialDeepLinkUrl()
    {
        if (!ThirdSDK.inst.IsCloudAvailable() || string.IsNullOrEmpty(_socialDeepLinkUrl)) return;
        AnalysticsUtil.CollectSocialDeepLink(_socialDeepLinkUrl);
        _socialDeepLinkUrl = "";
    }

    private void OnIDFAPermissionReqComplete(object? payload)
    {
        _isIDFAConfirm = true;
        ThirdSDK.inst.SetThirdSdkIDFAPermission(payload is true);
        StartInitThirdSdk(_gameObj);
    }
}
