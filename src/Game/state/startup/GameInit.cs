using Engine;

namespace Game.State;

/// <summary>
/// Process-wide start-up on the loader scene's first object: frame rate, resolution, windows, sound and
/// the outside services; once those report ready, adverts and the held analytics events.
/// </summary>
public sealed partial class GameInit : RoutineBehaviour
{
    private static GameInit? _inst;

    static GameInit() => Singletons.Register(() => _inst = null);

    public static GameInit? inst => _inst != null && _inst ? _inst : null;

    protected override void Awake()
    {
        if (!PersistentInstance.Claim(inst, this)) return;
        _inst = this;
        Application.frameRateGoal = GlobalDef.FRAME_RATE;
        SetResolution();
        WinTool.RegisteWindows();
        _ = SoundTool.inst;
    }

    protected override void Start()
    {
        if (_inst != this) return;
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, OnDependencesOver);
        AnalysticsUtil.Sources = new RecordAnalyticsSources();
        AdLabor.MusicOff = GameManager.MusicOff;
        ThirdInit.inst.Init(gameObject);
    }

    private void OnDependencesOver(object? _)
    {
        GameModel.inst.thirdDependencesOver = true;
        if (AdAgent.inst != null)
        {
            AdAgent.inst.InitAd();
            AdAgent.inst.AppStart();
        }
        AnalysticsUtil.SendTempEvents();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) ThirdInit.inst.OnActive();
    }

    protected override void OnAppQuit()
    {
        if (_inst == this) ThirdInit.inst.OnQuit();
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
