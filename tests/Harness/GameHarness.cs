using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Testing;

/// <summary>How a harness run starts: the seed, the first scene, the device clock and the saved-data store.</summary>
public sealed record GameHarnessOptions
{
    public int Seed { get; init; } = 1234;

    /// <summary>The scene to open instead of the loader (a scene registered by the test, for example).</summary>
    public string? Scene { get; init; }

    /// <summary>The device clock; by default a clock fixed at one date that moves one frame's time per frame.</summary>
    public FakeClock? Clock { get; init; }

    /// <summary>Keep the settings in the data folder's file instead of in memory (for restarts on one folder).</summary>
    public bool FileStore { get; init; }

    /// <summary>With <see cref="FileStore"/>: wraps the opened file store (a test's store that fails or stops the process at a chosen write).</summary>
    public Func<IPrefsStore, IPrefsStore>? WrapStore { get; init; }

    /// <summary>Run in an existing data folder (a second start on the same installation); by default a fresh one.</summary>
    public string? DataDir { get; init; }

    /// <summary>
    /// The player has finished the tutorial battle, so the home scene opens (the first-run record is still written);
    /// false for a true first start, which goes from the loader straight into the tutorial battle.
    /// </summary>
    public bool TutorialDone { get; init; } = true;

    /// <summary>The language the player chose (the stored "LangueCode"); by default the system's.</summary>
    public string? Langue { get; init; }

    /// <summary>Window size in pixels; the screens scale the design size to it.</summary>
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
}

/// <summary>
/// The real game, headless on the fixed-step clock, driven like a player: the start-up the desktop program
/// runs (loader scene, then home), input through the stage (a touch begins and ends on a button's centre),
/// and the UI tree and logs to read. Between frames the stand-in services' worker threads finish, so a run
/// is the same every time.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public static readonly DateTime StartDate = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    private readonly List<(LogKind Kind, string Text)> logs = new();
    private readonly Action<LogKind, string, string> hook;
    private readonly Action<GameManager> finishTutorial = gm => gm.SetNewPlayers(1);
    private readonly Action<LogKind, string>? savedSink;
    private readonly string savedDataPath;
    private readonly bool ownsDataDir;
    private bool disposed;

    public GameHarness(GameHarnessOptions? options = null)
    {
        Options = options ?? new GameHarnessOptions();
        savedDataPath = Application.dataFolder;
        savedSink = Log.Sink;
        ownsDataDir = Options.DataDir == null;
        DataDir = Options.DataDir ?? Directory.CreateTempSubdirectory("game-harness-").FullName;

        World = World.Reset();
        Singletons.ResetAll();
        Host = new HeadlessHost(World);
        Clock = Options.Clock ?? new FakeClock(StartDate);
        Engine.Clock.Current = Clock;
        Screen.SetSize(Options.ScreenWidth, Options.ScreenHeight);
        Log.Sink = null;
        hook = (k, t, _) => { lock (logs) logs.Add((k, t)); };
        Log.MessageReceived += hook;
        if (Options.FileStore)
        {
            var file = SqlitePrefsStore.Open(Path.Combine(DataDir, SettingsStore.FileName));
            SettingsStore.Use(Options.WrapStore?.Invoke(file) ?? file);
        }
        else SettingsStore.UseMemory();
        if (Options.Langue != null) SettingsStore.SetString(LangueModel.PREFS_KEY, Options.Langue);

        // Set once the record is read, before the home scene decides where the player goes.
        if (Options.TutorialDone) GameManager.ReadingInfo += finishTutorial;

        // What the desktop program does after reading its command line.
        GameBoot.Configure(World, new BootOptions(DataDir, Options.Seed, Options.Scene));
    }

    public GameHarnessOptions Options { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    public FakeClock Clock { get; }

    /// <summary>The throw-away data folder (removed at the end unless the test brought its own).</summary>
    public string DataDir { get; }

    public int Frame { get; private set; }

    public string SceneName => World.Scenes.CurrentScene().name;

    public InputState Input => World.Service<InputState>();

    public IReadOnlyList<(LogKind Kind, string Text)> Logs
    {
        get { lock (logs) return logs.ToList(); }
    }

    public IEnumerable<string> LogTexts(LogKind kind) => Logs.Where(l => l.Kind == kind).Select(l => l.Text);

    /// <summary>Errors and exceptions logged so far.</summary>
    public IEnumerable<string> Errors => Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text);

    /// <summary>One frame: the stand-ins' work finishes first, then the world ticks one fixed frame.</summary>
    public void Step()
    {
        CloudBackend.inst.WaitIdle();
        Host.Step();
        Clock.AdvanceSeconds(Host.FrameSeconds);
        Frame++;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs until the condition holds (checked before each frame); false when it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Runs until the named scene is the active one and has run a frame.</summary>
    public bool RunUntilScene(string scene, int maxFrames)
    {
        if (!RunUntil(() => SceneName == scene, maxFrames)) return false;
        Step();
        return true;
    }

    // ---- the UI tree ----

    /// <summary>The object at a UI path such as "Main/btnStart", or null.</summary>
    public GObject? Find(string path) => UiTree.Find(GRoot.inst, path);

    /// <summary>The object at a path; fails with the tree's visible names when there is none, those under the path's first name first.</summary>
    public GObject Get(string path)
    {
        if (Find(path) is { } found) return found;
        var root = path.Split('/')[0] + "/";
        var shown = UiTree.VisiblePaths(GRoot.inst).OrderBy(p => p.StartsWith(root, StringComparison.Ordinal) ? 0 : 1).Take(40);
        throw new InvalidOperationException($"no UI object at \"{path}\"; on screen: {string.Join(", ", shown)}");
    }

    /// <summary>Every text shown on the stage now (visible objects only).</summary>
    public IReadOnlyList<string> VisibleTexts() => UiTree.VisibleTexts(GRoot.inst);

    /// <summary>Paths of every visible object on the stage.</summary>
    public IReadOnlyList<string> VisiblePaths() => UiTree.VisiblePaths(GRoot.inst);

    public T? FindComponent<T>() where T : Component => Engine.Object.FindFirstOfType<T>();

    // ---- input ----

    /// <summary>
    /// A tap on the object's centre through the stage: the touch begins on one frame and ends on the next. Fails
    /// when the object is hidden, off the stage, or covered by another object at that point.
    /// </summary>
    public void Click(string path)
    {
        var target = Get(path);
        if (!UiTree.IsShown(GRoot.inst, target)) throw new InvalidOperationException($"\"{path}\" is not shown");
        var centre = target.LocalToRoot(new Vector2(target.width / 2, target.height / 2));
        var hit = GRoot.inst.HitTestRoot(centre);
        if (hit == null || (hit != target && !(target is GComponent c && c.IsAncestorOf(hit))))
            throw new InvalidOperationException($"\"{path}\" is covered at its centre by {(hit == null ? "nothing touchable" : UiTree.PathOf(GRoot.inst, hit) ?? hit.name)}");
        Press(centre);
        Release(centre);
    }

    /// <summary>A touch that begins at one root point, moves in even steps over some frames and ends at another.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= Math.Max(1, frames); i++)
        {
            Input.SetPointer(ToScreen(Vector2.Lerp(from, to, i / (float)Math.Max(1, frames))), true);
            Step();
        }
        Release(to);
    }

    /// <summary>
    /// A press at one root point and a release at another told to the input between two frames, as a window host
    /// tells a quick click (or a flick) that went down and up between two of its reads; then the frames that take them.
    /// </summary>
    public void PressAndReleaseBetweenFrames(Vector2 from, Vector2 to)
    {
        Input.SetPointer(ToScreen(from), false);
        Step();
        Input.SetPointer(ToScreen(from), true);
        Input.SetPointer(ToScreen(to), false);
        Step();
        Step();
    }

    /// <summary>A key pressed and released within one frame.</summary>
    public void Key(KeyId key)
    {
        Input.TapKey(key);
        Step();
    }

    /// <summary>Holds a key down for some frames, then lets go.</summary>
    public void HoldKey(KeyId key, int frames)
    {
        Input.SetKey(key, true);
        RunFrames(frames);
        Input.SetKey(key, false);
        Step();
    }

    private void Press(Vector2 rootPoint)
    {
        Input.SetPointer(ToScreen(rootPoint), false);
        Step();
        Input.SetPointer(ToScreen(rootPoint), true);
        Step();
    }

    private void Release(Vector2 rootPoint)
    {
        Input.SetPointer(ToScreen(rootPoint), false);
        Step();
    }

    /// <summary>Root (design) coordinates to the engine's pointer: window pixels, origin at the bottom left.</summary>
    private static Vector2 ToScreen(Vector2 rootPoint)
    {
        var s = GRoot.inst.RootToScreen(rootPoint);
        return new Vector2(s.X, Screen.height - s.Y);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        CloudBackend.inst.WaitIdle();
        World.BroadcastQuit();
        CloudBackend.inst.WaitIdle();
        Log.MessageReceived -= hook;
        GameManager.ReadingInfo -= finishTutorial;
        Log.Sink = savedSink;
        SettingsStore.UseMemory();
        Engine.Clock.Current = new SystemClock();
        Application.dataFolder = savedDataPath;
        if (!ownsDataDir) return;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
