/*
 * Forwards the cloud part of the facade to the one CloudServicesSdk instance and keeps no state
 * here. Reads and logins return nothing to the caller: the outcome comes back as an event through
 * ThirdEvent, so a listener has to be added beforehand. LoginWithSocial is the exception in its
 * target, as it goes to SocialSdk, and two other login methods have empty bodies.
 */
using Engine;

namespace Game.Services;

public sealed partial class ThirdSDK
{
    /// <summary>
    /// Looked up on each access, so the facade holds no reference of its own to the instance.
    /// </summary>
    private static CloudServicesSdk Cloud => CloudServicesSdk.inst;

    public void SetDataBaseUrl(string url, string rootName) => Cloud.SetDataBaseUrl(url, rootName);
    public void SaveDataToDatabase(Dictionary<string, object?> map, bool deleteBeforeSave) => Cloud.SaveDataToDatabase(map, deleteBeforeSave);
    public void GetDataFromDatabase() => Cloud.GetDataFromDatabase();
    /// <summary>
    /// The ledger code calls this with the same key just before GetDataFromCloud.
    /// </summary>
    public void CreateCloudDocRef(string collectionName, string key) => Cloud.CreateCloudDocRef(collectionName, key);
    /// <summary>
    /// ThirdInit.Init sets the names before it starts the services; keep that order.
    /// </summary>
    public void SetCloudCollectionNames(List<string> names) => Cloud.SetCloudCollectionNames(names);

    public void SaveDataToCloud(string key, IReadOnlyDictionary<string, object?> map, bool isSetData, Action<bool>? callback)
        => Cloud.SaveDataToCloud(key, map, isSetData, callback);

    public void SaveDataToCloud(string key, string fieldKey, object? value, bool isSetData, Action<bool>? callback)
        => Cloud.SaveDataToCloud(key, fieldKey, value, isSetData, callback);

    /// <summary>The answer comes as <see cref="THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT"/>.</summary>
    public void GetDataFromCloud(string key, bool fromCache) => Cloud.GetDataFromCloud(key, fromCache);

    public bool HasLoggedin() => Cloud.HasLoggedin();
    public string GetDisplayName() => Cloud.GetDisplayName();
    public string GetUserId() => Cloud.GetUserId();
    public string GetUserToken() => Cloud.GetUserToken();
    /// <summary>
    /// Does nothing on this platform: the call itself raises no login event, so no flow may wait
    /// for one after it.
    /// </summary>
    public void LoginWithPlatformAccount(string clientId) { }
    public void LoginWithSocial() => SocialSdk.inst.Login();
    public void LoginWithSecondSocial() { }
    public void LoginAnonymous() => Cloud.LoginAnonymous();
    public void SignOut(bool force) => Cloud.SignOut(force);

    public void SetRemoteConfig(Dictionary<string, object?> defaults) => Cloud.SetRemoteConfig(defaults);
    public void AddRemoteConfig(string key, object? value) => Cloud.AddRemoteConfig(key, value);
    public void FetchRemoteConfig() => Cloud.FetchRemoteConfig();
    public bool HasRemoteConfig(string key) => Cloud.HasRemoteConfig(key);
    public T? GetRemoteConfigValue<T>(string key) => Cloud.GetRemoteConfigValue<T>(key);

    /// <summary>
    /// ThirdInit holds back a social deep link until this is true, and tries again when cloud
    /// start-up completes.
    /// </summary>
    public bool IsCloudAvailable() => Cloud.IsCloudAvailable();

    /// <summary>Waits up to the given time for cloud writes on their way; false when some are still running.</summary>
    public bool WaitForCloudWrites(int timeoutMs) => Cloud.WaitForRequests(timeoutMs);

    public void SubscribePushMessage(string topic) => Cloud.SubscribeMessage(topic);
    public void UnsubscribePushMessage(string topic) => Cloud.UnsubscribeMessage(topic);
}
