/*
 * Connects SocialNetworkService to the ThirdEvent bus: activation, deep links, login, shares and
 * invites go out as events, and a cloud logout comes in as one. Init has to succeed first, since
 * login, share, invite and logout do nothing while the SDK is not initialized. Init and OnActive
 * lead to the same activation step, so listeners can get the init-complete and deep-link events
 * more than once.
 */
using Engine;

namespace Game.Services;

/// <summary>
/// The social-network SDK: activated at start and on every resume, it reports deferred deep links; its
/// login hands the access token to the cloud sign-in.
/// </summary>
public sealed class SocialSdk : IDisposable
{
    public static SocialSdk inst => Singleton<SocialSdk>.inst;

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private bool _isIDFAPermision;

    /// <summary>
    /// Subscribing here means that a cloud logout is heard only once an instance exists; Dispose
    /// has to remove the same handler.
    /// </summary>
    public SocialSdk() => ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, OnCloudLogoutEvent);

    public void Dispose() => ThirdEvent.inst.RemoveListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, OnCloudLogoutEvent);

    private static SocialNetworkService Sdk => SocialNetworkService.inst;

    public bool isIDFAPermision => _isIDFAPermision;

    public void Init()
    {
        // An SDK that is already running is only activated again; otherwise activation waits for
        // OnInitCallback.
        if (!Sdk.IsInitialized) Sdk.Init(ThirdConfig.SOCIAL_APP_ID, ThirdConfig.SOCIAL_CLIENT_TOKEN, "en_US", OnInitCallback);
        else ActivateAppHandle();
    }

    public void OnActive()
    {
        if (Sdk.IsInitialized) ActivateAppHandle();
    }

    public void OnInitCallback()
    {
        if (Sdk.IsInitialized) ActivateAppHandle();
        else Log.Warning("Failed to Initialize the social network SDK");
    }

    public void ActivateAppHandle()
    {
        Sdk.ActivateApp();
        Sdk.FetchDeferredAppLink(DeepLinkCallback);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INIT_COMPLETE, null);
    }

    /// <summary>
    /// A null TargetUrl goes out as empty text, so listeners must expect an event without a link.
    /// </summary>
    public void DeepLinkCallback(SocialResult result)
        => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, result.TargetUrl ?? "");

    public void Login()
    {
        if (!Sdk.IsInitialized) return;
        // An existing session is reported at once, without another LogIn.
        if (Sdk.IsLoggedIn) SendSocialLoginSuccessEvent();
        else Sdk.LogIn(ReadPermissions, OnLoginCallback);
    }

    public void OnLoginCallback(SocialResult result)
    {
        // Success is read from the SDK's login state, not from the result argument.
        if (Sdk.IsLoggedIn) SendSocialLoginSuccessEvent();
        else Log.Info("User cancelled login");
    }

    public void SendSocialLoginSuccessEvent()
    {
        var token = Sdk.CurrentAccessToken;
        // Without a token no event is sent, so the success event always carries one.
        if (token != null) ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_LOGIN_SUCCESS, token);
    }

    public void Share(string contentUrl, string title, string description, string photoUrl)
    {
        if (Sdk.IsInitialized) Sdk.ShareLink(contentUrl, title, description, photoUrl ?? "", OnShareCallback);
    }

    public void OnShareCallback(SocialResult? result)
    {
        if (Succeeded(result)) ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, null);
    }

    public void Invite(string message)
    {
        if (Sdk.IsInitialized) Sdk.AppRequest(message, OnInviteCallback);
    }

    public void OnInviteCallback(SocialResult? result)
    {
        if (Succeeded(result)) ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INVITE, null);
    }

    public void OnCloudLogoutEvent(object? payload)
    {
        if (Sdk.IsInitialized && Sdk.IsLoggedIn) Sdk.LogOut();
    }

    /// <summary>Sends nothing: the social network gets no analytics from this game.</summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => _ = Sdk.IsInitialized;

    public void SetThirdSdkIDFAPermission(bool permitted) => _isIDFAPermision = permitted;

    /// <summary>
    /// A share or invite counts only with a result that has no error text, was not cancelled and
    /// brought a non-empty raw reply.
    /// </summary>
    private static bool Succeeded(SocialResult? r) => r != null && string.IsNullOrEmpty(r.Error) && !r.Cancelled && !string.IsNullOrEmpty(r.RawResult);
}
