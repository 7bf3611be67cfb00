using Engine;

namespace Game.Services;

/// <summary>The answer of a social-network request.</summary>
public sealed record SocialResult(string Error = "", bool Cancelled = false, string RawResult = "", string TargetUrl = "");

/// <summary>
/// Stand-in social-network SDK. It initialises on the next frame, counts app activations, answers the
/// deferred app link with <see cref="DeferredLink"/> (empty by default), and has no account to log in with,
/// so a login, share or invite comes back cancelled. All answers arrive on the main thread.
/// </summary>
public sealed class SocialNetworkService
{
    public static SocialNetworkService inst => Singleton<SocialNetworkService>.inst;

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string? CurrentAccessToken { get; private set; }
    public int Activations { get; private set; }
    public int DeferredLinkFetches { get; private set; }

    /// <summary>The deferred app link the next fetches answer with.</summary>
    public string DeferredLink { get; set; } = "";

    /// <summary>Makes the next initialisation fail.</summary>
    public bool InitFails { get; set; }

    public void Init(string appId, string clientToken, string locale, Action onInit)
    {
        World.Current.Dispatcher.Post(() =>
        {
            IsInitialized = !InitFails;
            onInit();
        });
    }

    public void ActivateApp() => Activations++;

    public void FetchDeferredAppLink(Action<SocialResult> callback)
    {
        DeferredLinkFetches++;
        var link = DeferredLink;
        World.Current.Dispatcher.Post(() => callback(new SocialResult(TargetUrl: link)));
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> callback)
        => World.Current.Dispatcher.Post(() => callback(new SocialResult(Cancelled: true)));

    public void LogOut()
    {
        IsLoggedIn = false;
        CurrentAccessToken = null;
    }

    public void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<SocialResult> callback)
        => World.Current.Dispatcher.Post(() => callback(new SocialResult(Cancelled: true)));

    public void AppRequest(string message, Action<SocialResult> callback)
        => World.Current.Dispatcher.Post(() => callback(new SocialResult(Cancelled: true)));
}
