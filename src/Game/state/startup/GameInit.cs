using Engine;

namespace Game;

/// <summary>
/// Process-wide start-up on the loader scene's first object: frame rate, resolution, windows, sound and
/// the outside services; once those report ready, adverts and the held analytics events.
/// </summary>
public sealed partial class GameInit : MonoBehaviour
{
    private static GameInit? _inst;

    static GameInit() => Singletons.Register(() => _inst = null);

    public static GameInit? Instance => _inst != null && _inst ? _inst : null;

    /// <summary>Start-up steps that other subsystems add (window registration, sound service, adverts).</summary>
    public static event Action? Registering;
    public static event Action? DependencesOver;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        _inst = this;
        DontDestroyOnLoad(gameObject);
        Application.targetFrameRate = GlobalDef.FRAME_RATE;
        SetResolution();
        Registering?.Invoke();
    }

    protected override void Start()
    {
        if (_inst != this) return;
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, OnDependencesOver);
        ThirdInit.inst.Init(gameObject);
    }

    private void OnDependencesOver(object? _)
    {
        DependencesOver?.Invoke();
        AnalysticsUtil.SendTempEvents();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ThirdInit.inst.OnActive();
    }

    protected override void OnDestroy()
    {
        if (_inst != this) return;
        Message.RemoveListener(MsgType.THIRD_DEPENDENCES_OVER, OnDependencesOver);
    }

    /// <summary>Caps the window at 720 × 1280 keeping its aspect; on the desktop the window, never the monitor mode.</summary>
    private static void SetResolution()
    {
        var size = CappedResolution(Screen.width, Screen.height);
        if (size is { } s) Screen.SetResolution(s.Width, s.Height, false);
    }

    /// <summary>The capped size, or null when the size is already within 720 × 1280 in some direction.</summary>
    public static (int Width, int Height)? CappedResolution(int w, int h)
    {
        if (w <= 720 || h <= 1280) return null;
        float a = (float)w / h;
        if (a < 0.5625f) return (720, (int)MathF.Round(720 / a, MidpointRounding.ToEven));
        if (a > 0.5625f) return ((int)MathF.Round(a * 1280, MidpointRounding.ToEven), 1280);
        return (720, 1280);
    }
}
