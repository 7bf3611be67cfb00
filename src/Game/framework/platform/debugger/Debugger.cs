using System.Collections.Concurrent;
using Engine;

namespace Game.Framework;

/// <summary>
/// The on-screen developer console: frame rate, captured log lines, an instruction field and pages of
/// memory, system, screen, quality and environment facts. It exists only in developer builds; elsewhere the
/// component does nothing at all.
/// </summary>
public sealed partial class Debugger : RoutineBehaviour, IDebugGuiClient
{
    public const int BTN_H = 100;
    public const string TF_GM_INDTRUCTION = "tfGMInstruction";

    private static readonly Rect SmallPanel = new(0, 0, 200, 100);

    public bool AllowDebugging = true;

    /// <summary>Handles a typed instruction; answers whether it was understood.</summary>
    public Func<string, bool>? gmInstructionHandleCallback;

    private DebugType _debugType = DebugType.Console;
    private readonly List<LogData> _logInformations = new();
    private int _currentLogIndex = -1;
    private int _infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount;
    private bool _showInfoLog = true, _showWarningLog = true, _showErrorLog = true, _showFatalLog = true;
    private System.Numerics.Vector2 _scrollLogView, _scrollCurrentLogView, _scrollSystemView;
    private bool _expansion;
    private Rect _windowRect = SmallPanel;
    private int _fps;
    private Color _fpsColor = Color.white;
    private int _frameNumber;
    private float _lastShowFPSTime;
    private string _currGmInstruction = "";

    // The engine may log from any thread: lines wait here until the main thread takes them in.
    private readonly ConcurrentQueue<LogData> _pending = new();
    private bool _listening;

    /// <summary>Adds a persistent console in a developer build; nothing otherwise.</summary>
    public static Debugger? CreateForDevBuild()
    {
        if (!Application.isDevBuild) return null;
        var go = new GameObject("Debugger");
        KeepAcrossScenes(go);
        return go.AddComponent<Debugger>();
    }

    public IReadOnlyList<LogData> logInformations => _logInformations;
    public (int info, int warning, int error, int fatal) logCounts => (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount);
    public Color fpsColor => _fpsColor;
    public int fps => _fps;
    public bool expansion => _expansion;
    public DebugType debugType => _debugType;
    public string currentInstruction => _currGmInstruction;

    protected override void Start()
    {
        if (!AllowDebugging || !Application.isDevBuild)
        {
            enabled = false;
            return;
        }
        Log.MessageReceived += HandleLog;
        World.Current.Service<DebugGui>().Add(this);
        _listening = true;
        _lastShowFPSTime = FrameClock.realtimeSinceStartup;
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        Log.MessageReceived -= HandleLog;
        World.Current.TryService<DebugGui>()?.Remove(this);
        _listening = false;
    }

    protected override void Update()
    {
        TakePendingLogs();
        _frameNumber++;
        float now = FrameClock.realtimeSinceStartup;
        float elapsed = now - _lastShowFPSTime;
        if (elapsed >= 1f)
        {
            _fps = (int)(_frameNumber / elapsed);
            _frameNumber = 0;
            _lastShowFPSTime = now;
        }
    }

    private void SubmitInstruction()
    {
        if (gmInstructionHandleCallback == null) Log.Info("No gm instruction callback was registered!");
        else gmInstructionHandleCallback(_currGmInstruction);
        _currGmInstruction = "";
    }
}
