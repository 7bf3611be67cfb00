/*
 * Keeps one user id per store and tracks whether that user is signed in. Both sign-in methods run
 * through Backend.Run, pass Refuse, find or create the id and end in Become, which sets the
 * current user, records the provider and raises the two events. The current user and the token are
 * shared between threads and guarded by one lock, while the id and the signed-in mark live in the
 * backend's document store. The token is held in memory only.
 */
using System.Security.Cryptography;

namespace Game.Services;

/// <summary>A signed-in user of the stand-in sign-in service.</summary>
public sealed class CloudUser
{
    internal CloudUser(CloudAuthService auth, string userId, string providerId, string displayName)
    {
        Auth = auth;
        UserId = userId;
        ProviderId = providerId;
        DisplayName = displayName;
    }

    internal CloudAuthService Auth { get; }
    public string UserId { get; }
    public string ProviderId { get; }
    public string DisplayName { get; }

    /// <summary>A fresh identity token; it is a secret and must never be logged.</summary>
    public Task<string> TokenAsync(bool forceRefresh) => Auth.Backend.Run(() => Auth.Token(forceRefresh));
}

/// <summary>A sign-in credential of another provider (the social network).</summary>
public sealed record CloudCredential(string ProviderId, string AccessToken);

/// <summary>Raised when a sign-in did not end well.</summary>
public sealed class CloudAuthException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}

/// <summary>
/// Stand-in sign-in: one anonymous user per installation (the data folder), kept in the store's file so that
/// later runs get the same id. Its state-change notices come from the worker thread that made the change.
/// </summary>
public sealed class CloudAuthService
{
    private const string UserKey = "anonymous_user";
    private const string SignedInKey = "signed_in";
    private readonly object gate = new();
    private CloudUser? current;
    private string? token;

    internal CloudAuthService(CloudBackend backend)
    {
        // The backend's document store must be ready before this runs, as it is read straight
        // away. A user is restored only when both the id and the signed-in provider are stored;
        // after a sign-out the id alone remains and nobody is signed in. No event is raised for a
        // restored user.
        Backend = backend;
        var db = backend.Documents;
        var uid = db.GetAuthValue(UserKey);
        if (uid != null && db.GetAuthValue(SignedInKey) is { } provider) current = new CloudUser(this, uid, provider, "");
    }

    internal CloudBackend Backend { get; }

    public CloudUser? CurrentUser { get { lock (gate) return current; } }

    public event Action<object>? StateChanged;
    public event Action<object>? IdTokenChanged;

    public Task<CloudUser> SignInAnonymouslyAsync() => Backend.Run(() =>
    {
        Refuse();
        var db = Backend.Documents;
        var uid = db.GetAuthValue(UserKey);
        if (uid == null)
        {
            uid = NewId(28);
            db.SetAuthValue(UserKey, uid);
        }
        return Become(uid, "anonymous");
    });

    public Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential) => Backend.Run(() =>
    {
        Refuse();
        if (string.IsNullOrEmpty(credential.AccessToken)) throw new CloudAuthException("InvalidCredential", "The credential is empty.");
        var db = Backend.Documents;
        // The stored id is reused, so a player who began anonymously keeps the same id after
        // signing in with a credential.
        var uid = db.GetAuthValue(UserKey) ?? NewId(28);
        db.SetAuthValue(UserKey, uid);
        return Become(uid, credential.ProviderId);
    });

    public void SignOut()
    {
        lock (gate)
        {
            if (current == null) return;
            current = null;
            token = null;
        }
        // Only the signed-in mark is cleared. The id stays stored, so the next sign-in gets the
        // same one. The events here are raised on the caller's own thread, as this method does not
        // go through Backend.Run.
        Backend.Documents.SetAuthValue(SignedInKey, null);
        StateChanged?.Invoke(this);
        IdTokenChanged?.Invoke(this);
    }

    /// <summary>
    /// The token belongs to whoever is signed in now, so a CloudUser kept past a sign-out gets
    /// UserNotFound. Without forceRefresh, repeated calls return the same token until a sign-in or
    /// sign-out drops it.
    /// </summary>
    internal string Token(bool forceRefresh)
    {
        lock (gate)
        {
            if (current == null) throw new CloudAuthException("UserNotFound", "No user is signed in.");
            if (forceRefresh || token == null) token = NewId(40);
            return token;
        }
    }

    /// <summary>
    /// Called before the store is touched, so a refused sign-in changes nothing. Cancellation is
    /// checked first and wins when both switches are on; it surfaces as OperationCanceledException,
    /// not as CloudAuthException.
    /// </summary>
    private void Refuse()
    {
        if (Backend.SignInCancelled) throw new OperationCanceledException("The sign-in was cancelled.");
        if (Backend.SignInFails) throw new CloudAuthException("NetworkRequestFailed", "The sign-in service could not be reached.");
    }

    private CloudUser Become(string uid, string provider)
    {
        CloudUser user;
        lock (gate)
        {
            // Signing in again under the same id keeps the existing object, so references held by
            // callers remain the current user.
            user = current != null && current.UserId == uid ? current : new CloudUser(this, uid, provider, "");
            current = user;
            token = null;
        }
        Backend.Documents.SetAuthValue(SignedInKey, provider);
        // Raised after the lock is released, so a handler may wait for another thread that reads
        // CurrentUser without a deadlock. By now the user and the stored mark are both updated.
        StateChanged?.Invoke(this);
        IdTokenChanged?.Invoke(this);
        return user;
    }

    private static string NewId(int length)
    {
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        return RandomNumberGenerator.GetString(alphabet, length);
    }
}
