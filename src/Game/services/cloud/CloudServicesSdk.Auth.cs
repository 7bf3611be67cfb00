/*
 * Signs the player in and out through the backend's auth service and turns the results into game
 * events. InitAuth runs first in the start-up sequence and fills _auth; until then the getters
 * answer false or empty text. Anonymous and social sign-in run as tracked tasks, and a success on
 * either path calls UpdateUserId before sending TET_CLOUD_LOGIN_SUCCESS. The ID token takes its
 * own route: a change reported by the service starts a fetch, whose result lands in _authIdToken.
 */
using Engine;

namespace Game.Services;

public sealed partial class CloudServicesSdk
{
    private void InitAuth()
    {
        _auth = CloudBackend.inst.Auth;
        _auth.StateChanged += AuthStateChanged;
        _auth.IdTokenChanged += AuthIdTokenChanged;
    }

    public bool HasLoggedin() => _auth?.CurrentUser != null;

    public string GetUserId() => _auth?.CurrentUser?.UserId ?? "";

    public string GetDisplayName() => _auth?.CurrentUser?.DisplayName ?? "";

    /// <summary>
    /// Stays empty until a token fetch started by AuthIdTokenChanged has succeeded, which can be
    /// later than the sign-in itself.
    /// </summary>
    public string GetUserToken() => _authIdToken;

    public void LoginWithPlatformAccount(string clientId) { }

    public void LoginAnonymous()
    {
        if (!_cloudInitComplete || _auth == null) return;
        CloudBackend.inst.Track(_auth.SignInAnonymouslyAsync().ContinueWith(t =>
        {
            // Tested before IsFaulted because IsCancelled also accepts some faulted tasks, which
            // would otherwise be logged as errors.
            if (IsCancelled(t))
            {
                Log.Warning("SignInAnonymouslyAsync was canceled.");
                return;
            }
            if (t.IsFaulted)
            {
                Log.Warning("SignInAnonymouslyAsync encountered an error: " + t.Exception!.GetBaseException().Message);
                return;
            }
            UpdateUserId();
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS, null);
        }, TaskScheduler.Default));
    }

    /// <summary>
    /// The flag does not affect the sign-out itself; it only decides whether TET_CLOUD_LOGOUT is
    /// sent. With nobody signed in, neither happens.
    /// </summary>
    public void SignOut(bool force)
    {
        if (_auth?.CurrentUser == null) return;
        _auth.SignOut();
        if (force) ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, null);
    }

    public void UpdateUserId() => Database.inst.SetUserId(GetUserId());

    /// <summary>
    /// The update event goes out without a user too, so listeners also hear of a sign-out.
    /// </summary>
    private void AuthStateChanged(object sender)
    {
        var user = _auth?.CurrentUser;
        if (user == null)
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE, null);
            return;
        }
        if (!ReferenceEquals(sender, _auth)) return;
        Log.Info("Signed in " + LogText.Cap(user.UserId));
        var sink = CloudBackend.inst.Analytics;
        sink.SetUserId(user.UserId);
        sink.SetUserProperty("sign_up_method", user.ProviderId);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE, null);
    }

    private void AuthIdTokenChanged(object sender)
    {
        if (!ReferenceEquals(sender, _auth)) return;
        var user = _auth?.CurrentUser;
        if (user == null) return;
        CloudBackend.inst.Track(user.TokenAsync(false).ContinueWith(t =>
        {
            // A failed or cancelled fetch leaves the previous token in place.
            if (t.IsCompletedSuccessfully) _authIdToken = t.Result; // a secret: stored, never logged
        }, TaskScheduler.Default));
    }

    /// <summary>
    /// The listener is registered in the constructor, so a token can arrive before start-up has
    /// finished; it is then dropped, not queued.
    /// </summary>
    private void OnSocialLoginSuccessEvent(object? payload)
    {
        if (!_cloudInitComplete || _auth == null || payload is not string token) return;
        var credential = GetSocialCredential(token);
        CloudBackend.inst.Track(_auth.SignInWithCredentialAsync(credential).ContinueWith(HandleSigninResult, TaskScheduler.Default));
    }

    private static CloudCredential GetSocialCredential(string accessToken) => new("social", accessToken);

    /// <summary>
    /// A success sends two events, TET_CLOUD_LOGIN_SUCCESS from LogTaskCompletion and then the
    /// update; a cancelled or failed sign-in sends only the update.
    /// </summary>
    private void HandleSigninResult(Task<CloudUser> task)
    {
        LogTaskCompletion(task, "Sign-in");
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE, null);
    }

    /// <summary>
    /// Does more than log: the success branch also passes on the user id and announces the login,
    /// so it suits sign-in tasks only.
    /// </summary>
    private bool LogTaskCompletion(Task task, string operation)
    {
        if (IsCancelled(task))
        {
            Log.Warning(operation + " canceled.");
            return false;
        }
        if (task.IsFaulted)
        {
            Log.Warning(operation + " encounted an error.");
            foreach (var e in task.Exception!.InnerExceptions)
                Log.Warning(e is CloudAuthException auth ? $"AuthError.{auth.Code}: {e.Message}" : e.Message);
            return false;
        }
        Log.Info(operation + " completed");
        UpdateUserId();
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS, null);
        return true;
    }

    /// <summary>
    /// GetBaseException unwraps nested aggregates, so a task that faulted with a
    /// TaskCanceledException at its root counts as cancelled.
    /// </summary>
    private static bool IsCancelled(Task t) =>
        t.IsCanceled || (t.IsFaulted && t.Exception!.GetBaseException() is OperationCanceledException);

    private void OnCloudLogoutEvent(object? payload) { }
}
