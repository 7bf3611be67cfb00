using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>How the window opens. Antialiasing (4× multisampling) smooths edges but costs a software renderer
/// about half its frame rate, so it is asked for with --antialias. A frame report runs uncapped and prints the
/// frame times and draw calls when the window closes. A fixed step advances the game by one beat of the frame rate
/// per frame and draws as fast as it can, so a run of N frames shows the same moment on a busy machine and an idle one.
/// A run given <c>StopWhen</c> ends with the first frame whose tick made it hold (a start timed to the first picture of
/// home), its screenshot taken of that frame; like a report it never waits for the frame rate's beat, so it times the
/// work and not the beat.</summary>
public sealed record WindowOptions(int Width = 720, int Height = 1280, string Title = "Quiver Quest", int? Frames = null, string? ScreenshotPath = null, bool Antialias = false, bool FrameReport = false, bool FixedStep = false, Func<bool>? StopWhen = null);

/// <summary>
/// Runs the world in a resizable window: the close button quits, minimising or losing focus pauses.
/// </summary>
public sealed class RaylibHost
{
    private readonly List<IDrawPass> passes = new() { new ScenePass(), new OverlayPass() };

    public RaylibHost(World world) => World = world;

    public World World { get; }

    public void AddPass(IDrawPass pass)
    {
        passes.Add(pass);
        passes.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>How long the game's logic (the world's tick) took in the last frame.</summary>
    public double LastTickMillis { get; private set; }

    /// <summary>Frame times and draw calls of the last run with a frame report, null without one.</summary>
    public FrameReport? Report { get; private set; }

    /// <summary>Pictures the scene drew into textures in the last frame (screen figures that changed).</summary>
    public int PicturesDrawn => Sum(static p => p is ScenePass s ? s.PicturesDrawn : 0);

    /// <summary>Draw calls of the last frame, over every pass that counts them.</summary>
    public int DrawCalls => Sum(static p => p is ICountsDrawCalls c ? c.DrawCalls : 0);

    private int Sum(Func<IDrawPass, int> of)
    {
        int n = 0;
        foreach (var p in passes) n += of(p);
        return n;
    }

    public int Run(WindowOptions options)
    {
        if (!Open(options)) return 1;
        int frame = 0;
        bool paused = false, hadFocus = false;
        Report = options.FrameReport
            ? new FrameReport { WarmUpFrames = Math.Min(30, (options.Frames ?? 0) / 4), ExpectedFrames = Math.Clamp(options.Frames ?? 0, 0, 100_000) }
            : null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var following = Report?.Follow(World.Scenes);
        // The host keeps the frame rate's beat itself, so that it can read the devices while it waits.
        Raylib.SetTargetFPS(0);
        while (!Application.QuitRequested)
        {
            if (Raylib.WindowShouldClose()) break;
            // A report measures what a frame costs, so it never waits for the frame rate's beat.
            int wanted = Report != null || options.FixedStep || options.StopWhen != null ? 0 : Application.frameRateGoal;
            double frameStart = Raylib.GetTime();
            bool focused = Raylib.IsWindowFocused();
            hadFocus |= focused;
            // A window that never had focus (a virtual display) is not paused for the lack of it.
            bool shouldPause = Raylib.IsWindowMinimized() || (hadFocus && !focused);
            if (shouldPause != paused)
            {
                paused = shouldPause;
                World.BroadcastPause(paused);
            }
            double beat = 1.0 / Math.Max(1, Application.frameRateGoal);
            double dt = frame == 0 || options.FixedStep ? beat : Raylib.GetFrameTime();
            frame++;
            bool last = options.Frames.HasValue && frame >= options.Frames.Value;
            long start = clock.ElapsedTicks;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            holdParts = true;
            Tick(dt);
            // Read after the tick: the frame about to be drawn shows what the run waits for, and is the last.
            last |= options.StopWhen?.Invoke() == true;
            Draw(last ? options.ScreenshotPath : null);
            holdParts = false;
            Report?.Add((clock.ElapsedTicks - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency, DrawCalls,
                LastTickMillis, GC.GetAllocatedBytesForCurrentThread() - allocated);
            ReportParts();
            if (last) break;
            if (wanted > 0) WaitForBeat(frameStart + 1.0 / wanted);
        }
        Close();
        if (Report != null) Console.WriteLine(Report.Format($"{options.Width}x{options.Height} window"));
        return 0;
    }

    /// <summary>Opens the window; false (with a log line) when there is no display.</summary>
    public bool Open(WindowOptions options)
    {
        Application.isHeadless = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.Antialias ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("@RaylibHost the window could not be opened");
            return false;
        }
        FitToDisplay(options.Width, options.Height);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (it closes windows).
        Screen.ResolutionRequested = (w, h, _) => { Raylib.SetWindowSize(w, h); Screen.SetSize(w, h); };
        World.Dispatcher.MainThreadId = Environment.CurrentManagedThreadId;
        OpenAudio();
        // The drawing code first met with a wave (its shapes, their edges) is compiled while a battle loads.
        CodeWarmUp.Offer("window", typeof(RaylibHost).Assembly, "Engine");
        return true;
    }

    /// <summary>One frame: input, the world's tick by <paramref name="dt"/>, then every draw pass in order.</summary>
    public void Frame(double dt, string? screenshotPath = null)
    {
        Tick(dt);
        Draw(screenshotPath);
    }

    private void Tick(double dt)
    {
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        PollInput();
        long tickStart = System.Diagnostics.Stopwatch.GetTimestamp();
        World.Tick(dt);
        LastTickMillis = System.Diagnostics.Stopwatch.GetElapsedTime(tickStart).TotalMilliseconds;
    }

    /// <summary>Draws the world as it stands, without input or a tick (a run driven by someone else, looked at).</summary>
    public void Draw(string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(20, 22, 34, 255));
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        foreach (var p in passes)
        {
            try { p.Draw(World); }
            catch (Exception ex) { Log.Exception(ex); }
            TimePart(p.GetType().Name, ref start, ref bytes);
        }
        if (screenshotPath != null) SaveScreenshot(screenshotPath);
        Raylib.EndDrawing();
        TimePart(ShowingPart, ref start, ref bytes);
        if (!holdParts) ReportParts();
    }

    /// <summary>The frame report's name for showing the finished frame.</summary>
    public const string ShowingPart = "show";

    // The parts of the frame under way, handed to the report once the frame's allocation is read: the report's
    // own lists grow as it fills, which must not count as the drawing's.
    private readonly List<(string Name, double Millis, long Bytes)> parts = new(16);
    private bool holdParts;

    /// <summary>Notes the time and the bytes allocated since the marks for a part of the drawing, and moves the marks to now.</summary>
    private void TimePart(string name, ref long start, ref long bytes)
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (Report != null && parts.Count < parts.Capacity)
            parts.Add((name, (now - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency, allocated - bytes));
        start = now;
        bytes = allocated;
    }

    private void ReportParts()
    {
        foreach (var (name, ms, b) in parts) Report?.AddPass(name, ms, b);
        parts.Clear();
    }

    public void Close()
    {
        pointer?.Dispose();
        pointer = null;
        World.BroadcastQuit();
        Audio.Backend.Shutdown();
        Audio.Backend = new SilentAudioBackend();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Waits for the next frame's time, reading the devices every couple of milliseconds: the window reports only
    /// whether the button is held at each read, so a quick tap that goes down and up between two frames is seen
    /// by one of these reads and queued for the game. Each read takes what the read before it collected (the
    /// key and character queues, the wheel) before the window is asked again.
    /// </summary>
    private void WaitForBeat(double until)
    {
        for (double now = Raylib.GetTime(); now < until; now = Raylib.GetTime())
        {
            Raylib.WaitTime(Math.Min(DeviceReadSeconds, until - now));
            PollInput();
            Raylib.PollInputEvents();
        }
    }

    /// <summary>How often the devices are read while the host waits for a frame.</summary>
    public const double DeviceReadSeconds = 0.002;

    private WindowPointer? pointer; // made at the first read, once the window stands

    /// <summary>Copies the window's mouse and keys into the engine's input state (origin at the bottom left).</summary>
    private void PollInput()
    {
        var input = World.Service<InputState>();
        pointer ??= new WindowPointer(input);
        pointer.Read();
        input.AddScroll(Raylib.GetMouseWheelMove());
        foreach (var (key, rl) in RaylibKeys.Map) input.SetKey(key, Raylib.IsKeyDown(rl));
        // A press and release between two frames shows only in the queue of pressed keys; keep it as a tap.
        for (int k = Raylib.GetKeyPressed(); k > 0; k = Raylib.GetKeyPressed())
        {
            var rl = (KeyboardKey)k;
            if (Raylib.IsKeyDown(rl)) continue;
            foreach (var (key, mapped) in RaylibKeys.Map)
                if (mapped == rl) input.TapKey(key);
        }
        for (int ch = Raylib.GetCharPressed(); ch > 0; ch = Raylib.GetCharPressed())
            input.AddTyped(char.ConvertFromUtf32(ch));
    }

    /// <summary>Opens the sound device; without one the game plays in silence.</summary>
    private static void OpenAudio()
    {
        var device = AudioRaylib.TryOpen();
        if (device != null) Audio.Backend = device;
        else
        {
            Audio.Backend = new SilentAudioBackend();
            Log.Info("@Audio no sound device opened; playing silently");
        }
    }

    private static void FitToDisplay(int w, int h)
    {
        int mon = Raylib.GetCurrentMonitor();
        int mh = Raylib.GetMonitorHeight(mon);
        int mw = Raylib.GetMonitorWidth(mon);
        if (mh <= 0 || mw <= 0) return;
        float k = MathF.Min(1f, MathF.Min(mw * 0.95f / w, mh * 0.9f / h));
        if (k >= 1f) return;
        int nw = (int)(w * k), nh = (int)(h * k);
        Raylib.SetWindowSize(nw, nh);
        Raylib.SetWindowPosition((mw - nw) / 2, (mh - nh) / 2);
    }

    private static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(img, full)) Log.Error($"@RaylibHost could not write screenshot {full}");
        Raylib.UnloadImage(img);
    }
}
