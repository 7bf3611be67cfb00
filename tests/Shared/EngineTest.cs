using Engine;

namespace Engine.Testing;

/// <summary>
/// Each test starts a fresh world and records what the log says. Shared by the test projects; a project adds
/// its own set-up in <see cref="SetUpProject"/> (a partial in its TestSetup.cs).
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    protected readonly List<(LogKind Kind, string Text)> Logs = new();
    private readonly Action<LogKind, string, string> hook;

    protected EngineTest()
    {
        World = World.Reset();
        SetUpProject();
        Host = new HeadlessHost(World);
        Clock.Current = new SystemClock();
        Rand.Seed(1234);
        Log.Sink = null;
        SettingsStore.UseMemory(); // never the player's real settings file
        Application.dataFolder = TestDataFolder.Path; // nor the player's saved data
        hook = (k, t, _) => { lock (Logs) Logs.Add((k, t)); };
        Log.MessageReceived += hook;
    }

    protected World World { get; }
    protected HeadlessHost Host { get; }

    protected IEnumerable<string> LogTexts(LogKind kind) => Logs.Where(l => l.Kind == kind).Select(l => l.Text);

    /// <summary>What one test project resets beyond the engine (its singletons and the like).</summary>
    partial void SetUpProject();

    public virtual void Dispose()
    {
        Log.MessageReceived -= hook;
        GC.SuppressFinalize(this);
    }
}

/// <summary>One throw-away data folder for the whole test run, removed when the process ends.</summary>
internal static class TestDataFolder
{
    private static readonly Lazy<string> folder = new(Create);

    public static string Path => folder.Value;

    private static string Create()
    {
        var dir = Directory.CreateTempSubdirectory("engine-test-data-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
        return dir;
    }
}
