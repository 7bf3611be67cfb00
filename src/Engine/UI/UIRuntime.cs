namespace Engine.UI;

/// <summary>
/// The toolkit of one world: its stage and root, packages, registered classes and timers. Stage input runs
/// right after the input poll; timers, transitions, scrolling and the root's fit to the window run in the UI update.
/// </summary>
public sealed class UIRuntime : IWorldService
{
    public static UIRuntime Current => World.Current.Service<UIRuntime>();

    internal readonly PackageRegistry packages = new();
    internal readonly Dictionary<string, UIObjectFactory.GComponentCreator> extensions = new();
    // Room for a busy battle's floating texts, each with its own flight playing.
    internal readonly List<Transition> playing = new(64);
    internal readonly List<ScrollPane> scrollPanes = new();
    internal readonly List<GoWrapper> wrappers = new();
    private ScreenPins? pins;

    /// <summary>Wrappers with a holder, for the drawing host.</summary>
    public IReadOnlyList<GoWrapper> Wrappers => wrappers;

    public UIRuntime()
    {
        stage = new Stage(this);
        root = new GRoot(stage);
        timers = new Timers();
        root.FitToScreen();
    }

    public Stage stage { get; }
    public GRoot root { get; }
    public Timers timers { get; }

    /// <summary>UI objects held over points of the 3D world, placed in every UI update.</summary>
    public ScreenPins screenPins => pins ??= new ScreenPins();

    /// <summary>Raised when a package is added, so font atlases can take in its glyphs.</summary>
    public event Action<UIPackage>? PackageAdded;

    /// <summary>Raised once per UI update, after the layout is settled (the drawing host hooks here).</summary>
    public event Action? AfterUpdate;

    public void Attach(World world)
    {
        world.InputPoll += stage.Poll;
        world.UiUpdate += Update;
    }

    // Wrapped objects are drawn by their holders only: scene cameras leave the UI layer out.
    private void KeepWrappedOutOfScene()
    {
        foreach (var w in wrappers) w.Sync();
        // By index and unsorted: the sorted camera list is a new copy on every call.
        var cams = World.Current.Service<RenderList>().Cameras;
        for (int i = 0; i < cams.Count; i++)
            if (cams[i].cullingMask != 1 << GoWrapper.Layer) cams[i].cullingMask &= ~(1 << GoWrapper.Layer);
    }

    internal void NotifyPackageAdded(UIPackage p) => PackageAdded?.Invoke(p);

    private void Update()
    {
        float dt = (float)FrameClock.plainDeltaTime;
        root.FitToScreen();
        timers.Update(dt);
        for (int i = 0; i < playing.Count; i++)
        {
            var t = playing[i];
            t.Advance(t.ignoreEngineTimeScale ? dt : (float)FrameClock.deltaTime);
        }
        playing.RemoveAll(t => !t.playing);
        for (int i = 0; i < scrollPanes.Count; i++) scrollPanes[i].Update(dt);
        if (wrappers.Count > 0) KeepWrappedOutOfScene();
        pins?.PlaceAll();
        AfterUpdate?.Invoke();
    }
}
