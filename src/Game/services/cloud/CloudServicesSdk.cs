/*
 * Runs the start-up of the cloud services and holds the state shared by the whole class. Init
 * starts the dependency check, and its continuation calls InitializeServices on a worker thread,
 * which sets _cloudInitComplete once each sub-service has started. The database address and
 * collection names are read during that start-up, so they must be set before Init is called. The
 * constructor subscribes to the social login and logout events, and Dispose removes the same two
 * handlers.
 */
using Engine;

namespace Game.Services;

/// <summary>
/// Wraps the cloud service family: the dependency check, sign-in, analytics, remote configuration and the
/// document store. Nearly everything is inert until the check has passed and the sub-services started.
/// Answers arrive on worker threads and reach game code as <see cref="THIRD_EVENT_TYPE"/> events.
/// </summary>
public sealed partial class CloudServicesSdk : IDisposable
{
    public static CloudServicesSdk inst => Singleton<CloudServicesSdk>.inst;

    /// <summary>
    /// Volatile because a worker thread sets it while game threads read it without a lock.
    /// </summary>
    private volatile bool _cloudInitComplete;
    private string _dataBaseUrl = "";
    private string _dateBaseRootName = "";
    /// <summary>
    /// Written by the token continuation on a worker thread and read by GetUserToken without a
    /// lock, hence volatile.
    /// </summary>
    private volatile string _authIdToken = "";
    private List<string>? _collectionNameList;
    private CloudAuthService? _auth;

    public CloudServicesSdk()
    {
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_LOGIN_SUCCESS, OnSocialLoginSuccessEvent);
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, OnCloudLogoutEvent);
    }

    public void Dispose()
    {
        ThirdEvent.inst.RemoveListener(THIRD_EVENT_TYPE.TET_SOCIAL_LOGIN_SUCCESS, OnSocialLoginSuccessEvent);
        ThirdEvent.inst.RemoveListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, OnCloudLogoutEvent);
    }

    public bool IsCloudAvailable() => _cloudInitComplete;

    /// <summary>Waits up to the given time for the requests on their way; false when some are still running.</summary>
    public bool WaitForRequests(int timeoutMs) => CloudBackend.inst.WaitIdle(timeoutMs);

    /// <summary>Starts the dependency check; its outcome arrives later as event 1 or 2.</summary>
    public void Init()
    {
        var backend = CloudBackend.inst;
        backend.Track(backend.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            try
            {
                // Reading Result on a faulted or cancelled task would throw, so such a check
                // counts as UnavailableOther and takes the failure branch.
                var status = t.IsCompletedSuccessfully ? t.Result : DependencyStatus.UnavailableOther;
                if (status != DependencyStatus.Available)
                {
                    ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_INIT_FAILURE, null);
                    Log.Error($"Could not resolve all cloud dependencies: {status}");
                }
                else
                {
                    InitializeServices();
                }
            }
            catch (Exception ex)
            {
                // An exception from a sub-service's start lands here before the flag is set, so
                // the gated calls stay inert.
                Log.Error($"cloud services start failed: {ex.Message}");
            }
            // Sent after success, failure and a caught exception alike, so listeners can refresh
            // whatever the outcome.
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE, null);
        }, TaskScheduler.Default));
    }

    public void OnActive() { }

    private void InitializeServices()
    {
        Log.Info("Cloud services dependencies resolved.");
        InitAuth();
        InitDatabase();
        InitAnalytics();
        // Performs a fetch that was requested before start-up, using the defaults registered by
        // then.
        InitRemoteConfig();
        InitPushMessaging();
        InitDocumentStore();
        // Set after the sub-services have started, so a gated call cannot reach one that has not,
        // and before the event, so its listeners can use gated calls at once.
        _cloudInitComplete = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_INIT_COMPLETE, null);
    }

    private void InitDatabase()
    {
        if (!string.IsNullOrEmpty(_dataBaseUrl)) Database.inst.Init(_dataBaseUrl, _dateBaseRootName);
    }

    private static void InitAnalytics() => CloudBackend.inst.Analytics.CollectionEnabled = true;

    private static void InitRemoteConfig() => RemoteConfig.inst.Init();

    private static void InitPushMessaging() => PushMessaging.inst.Init();

    /// <summary>
    /// With null names the store returns early and has no collections, so CreateCloudDocRef then
    /// makes no references.
    /// </summary>
    private void InitDocumentStore() => CloudDocumentStore.inst.Init(_collectionNameList);

    /// <summary>
    /// Null becomes empty text, and an empty address makes InitDatabase skip the database.
    /// </summary>
    public void SetDataBaseUrl(string url, string rootName)
    {
        _dataBaseUrl = url ?? "";
        _dateBaseRootName = rootName ?? "";
    }

    /// <summary>
    /// Keeps the caller's list, not a copy, so changes made to it before start-up still count.
    /// </summary>
    public void SetCloudCollectionNames(List<string> names) => _collectionNameList = names;

    public void SaveDataToDatabase(Dictionary<string, object?> map, bool deleteBeforeSave) { }

    public void GetDataFromDatabase() { }

    /// <summary>
    /// A request made before start-up has finished is dropped, not kept for later.
    /// </summary>
    public void SubscribeMessage(string topic)
    {
        if (_cloudInitComplete) PushMessaging.inst.SubscribeMessage(topic);
    }

    public void UnsubscribeMessage(string topic)
    {
        if (_cloudInitComplete) PushMessaging.inst.UnsubscribeMessage(topic);
    }

    public void OnDynamicLink() { }

    public void InitDynamicLinks() { }
}
