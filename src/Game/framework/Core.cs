using Engine;

namespace Game.Framework;

/// <summary>
/// The persistent object of the game: it drives the timer service once per frame and hosts routines that
/// must outlive a screen or a scene.
/// </summary>
public class Core : RoutineBehaviour
{
    public static Core? inst { get; private set; }

    static Core() => Singletons.Register(() => inst = null);

    public bool isDebug;
    public bool isEditor;
    public int mainThreadID;

    private string _logInfo = "";
    private readonly Queue<string> _logQueue = new(50);

    /// <summary>The most recent log lines that <see cref="HandleLog"/> was given.</summary>
    public string LogInfo => _logInfo;

    protected override void Awake()
    {
        if (!PersistentInstance.Claim(inst, this)) return;
        inst = this;
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }

    protected override void Update() => TimeManager.Update(FrameClock.plainDeltaTime);

    public bool IsMainThread() => Environment.CurrentManagedThreadId == mainThreadID;

    public static bool HasWriteAccessToFolder(string folderPath)
    {
        try
        {
            var file = Path.Combine(folderPath, Path.GetRandomFileName());
            File.WriteAllText(file, "1");
            File.Delete(file);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (_logQueue.Count > 20) _logQueue.Dequeue();
        var line = "\n [" + type + "] : " + logString;
        if (type == LogKind.Exception) line += "\n" + stackTrace;
        _logQueue.Enqueue(line);
        _logInfo = string.Concat(_logQueue);
    }
}
