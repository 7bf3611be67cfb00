using Engine;

namespace Game.Services;

/// <summary>Answer of the stand-in's dependency check.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableOther }

/// <summary>
/// The local stand-in for the cloud service family: dependency check, anonymous sign-in, analytics sink,
/// remote configuration and a document store kept in a second SQLite file in the data folder. Its answers
/// come from worker threads, as the real family's do. The switches let tests make it fail.
/// </summary>
public sealed class CloudBackend
{
    public static CloudBackend inst => Singleton<CloudBackend>.inst;

    public const string DocumentFileName = "cloud.sqlite";
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string RemoteConfigFileName = "remote_config.json";

    private readonly object gate = new();
    private readonly List<Task> running = new();
    private CloudDocumentDb? documents;
    private CloudAuthService? auth;
    private CloudAnalyticsSink? analytics;
    private CloudRemoteConfigService? remoteConfig;

    /// <summary>The data folder at the time the family was first used.</summary>
    public string DataFolder { get; } = Application.dataFolder;

    /// <summary>What the dependency check answers; anything but Available is the "fail" mode.</summary>
    public DependencyStatus DependencyAnswer { get; set; } = DependencyStatus.Available;

    /// <summary>Every document write ends in an error.</summary>
    public bool WritesFail { get; set; }

    /// <summary>Document writes never end (a stuck connection).</summary>
    public bool WritesHang { get; set; }

    public bool SignInFails { get; set; }
    public bool SignInCancelled { get; set; }
    public bool FetchFails { get; set; }

    private Task tail = Task.CompletedTask;

    /// <summary>Simulated network delay of every answer, in milliseconds.</summary>
    public int LatencyMs { get; set; }

    public CloudDocumentDb Documents { get { lock (gate) return documents ??= new CloudDocumentDb(this, Path.Combine(DataFolder, DocumentFileName)); } }
    public CloudAuthService Auth { get { lock (gate) return auth ??= new CloudAuthService(this); } }
    public CloudAnalyticsSink Analytics { get { lock (gate) return analytics ??= new CloudAnalyticsSink(Path.Combine(DataFolder, AnalyticsFileName)); } }
    public CloudRemoteConfigService RemoteConfig { get { lock (gate) return remoteConfig ??= new CloudRemoteConfigService(this, Path.Combine(DataFolder, RemoteConfigFileName)); } }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Run(() => DependencyAnswer);

    /// <summary>
    /// Runs the work on a worker thread after the simulated delay. Requests go one after another, in the
    /// order they were made, as over one connection: a set followed by an increment must not swap.
    /// </summary>
    internal Task<T> Run<T>(Func<T> work)
    {
        int delay = LatencyMs;
        Task<T> task;
        lock (gate)
        {
            task = tail.ContinueWith(_ =>
            {
                if (delay > 0) Thread.Sleep(delay);
                return work();
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            tail = task;
        }
        Track(task);
        return task;
    }

    internal Task Run(Action work) => Run(() => { work(); return true; });

    /// <summary>Counts a task (a continuation of one of ours, say) until it ends, for <see cref="WaitIdle"/>.</summary>
    public T Track<T>(T task) where T : Task
    {
        lock (gate)
        {
            running.RemoveAll(t => t.IsCompleted);
            running.Add(task);
        }
        return task;
    }

    /// <summary>Waits until no tracked work is running; false when it did not settle in time.</summary>
    public bool WaitIdle(int timeoutMs = 5000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (true)
        {
            Task[] snapshot;
            lock (gate)
            {
                running.RemoveAll(t => t.IsCompleted);
                snapshot = running.ToArray();
            }
            if (snapshot.Length == 0) return true;
            var left = deadline - Environment.TickCount64;
            if (left <= 0) return false;
            try { Task.WaitAll(snapshot, (int)left); }
            catch (AggregateException) { }
        }
    }
}
