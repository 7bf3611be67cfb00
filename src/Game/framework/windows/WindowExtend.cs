using System.Reflection;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The base of every window: identity, fit to the screen, optional show and hide animations and sounds, the
/// ways a window closes, and the opened and closed events the window manager follows. Windows are made only by
/// <see cref="WindowManager.Open(Enum, Action?, object?[])"/>; after a full close a window disposes itself.
/// </summary>
public partial class WindowExtend : Window
{
    public static float fadeInDuration = 0.5f;
    public static float fadeOutDuration = 0.3f;
    public static SoundClip? openAudio;
    public static SoundClip? closeAudio;

    /// <summary>Run for every window at the start of its show and after its closed event.</summary>
    public static Action? calleeWindowOpen;
    public static Action? calleeWindowClose;

    static WindowExtend() => Singletons.Register(() =>
    {
        fadeInDuration = 0.5f;
        fadeOutDuration = 0.3f;
        openAudio = null;
        closeAudio = null;
        calleeWindowOpen = null;
        calleeWindowClose = null;
        escapeFrame = -1;
    });

    public FitScreen fitType = FitScreen.Center;
    public FadeInType fadeInType = FadeInType.None;
    public Ease fadeInEase = Ease.BackOut;
    public FadeOutType fadeOutType = FadeOutType.None;
    public Ease fadeOutEase = Ease.BackIn;
    protected Tween? _fadeInTweener;
    protected Tween? _fadeOutTweener;

    /// <summary>Whether the shared open and close sounds play for this window.</summary>
    public bool playAudio;

    /// <summary>Set by every close request: true keeps the window hidden instead of disposing it.</summary>
    public bool onlyHideWhenClose;

    /// <summary>The back key closes the window while it is the top window.</summary>
    public bool closeWhenEscape;

    /// <summary>A tap outside the window closes it while it is the top window.</summary>
    public bool closeWhenClickBlank;

    public WindowExtend()
    {
        uuid = Guid.NewGuid().ToString("N");
        onOpened = GetListener("onOpened");
        onClosed = GetListener("onClosed");
        bringToFontOnClick = false;
        fadeInComplete = _ => FadeInComplete();
        fadeOutComplete = _ => FadeOutComplete();
        standFadeOut = OnStandFadeOut;
        windowInfo = WindowManager.GetWindowInfo(GetType());
        if (windowInfo == null)
        {
            Log.Error("@WindowExtend window class is not registered: " + GetType().Name);
            return;
        }
        AddUISource(new WindowResource { fileName = windowInfo.packageName });
    }

    public string uuid { get; }
    public WindowInfo? windowInfo { get; }
    public Enum? windowId => windowInfo?.windowId;
    public EventListener onOpened { get; }
    public EventListener onClosed { get; }

    /// <summary>Kept for the scene's life: a close hides the window and the next opening fills it again.</summary>
    public bool keptForScene => windowInfo?.keptForScene == true;

    // The manager's marks on a kept window between a request and the window's event.
    internal bool keptOpening, keptClosing;
    internal Action? keptOnOpened;

    internal void FillForOpening(object?[] values) => OnKeptOpening(values);

    /// <summary>A kept window fills itself for an opening, just before it is shown (the first one included).</summary>
    protected virtual void OnKeptOpening(object?[] values) { }

    /// <summary>A kept window has closed and stands hidden: what a disposed window would do on going.</summary>
    protected virtual void OnKeptClosed() { }

    public virtual void Close() => Close(false);

    public void Close(bool onlyHideWhenClose)
    {
        this.onlyHideWhenClose = onlyHideWhenClose;
        WindowManager.Close(uuid, onlyHideWhenClose);
    }

    /// <summary>Shows a hidden window again; a window that wants the new values overrides this.</summary>
    public virtual void ReShow(params object?[] values) => Show();

    public virtual void OnCloseBtnClick(EventContext context) => Close();

    public virtual void OnStandFadeOut(object? param) { }

    protected override void OnInit()
    {
        base.OnInit();
        contentPane = CreateContent();
        ReadyTweenAccess();
        switch (fitType)
        {
            case FitScreen.FullScreen:
                MakeFullScreen();
                break;
            case FitScreen.Center:
                Center(true);
                break;
            default:
                Log.Warning("@WindowExtend unhandle fitType " + fitType);
                break;
        }
        SetUpFrame();
    }

    private GComponent CreateContent()
    {
        var skin = windowInfo?.skinType;
        var create = skin?.GetMethod("CreateInstance", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        try
        {
            if (create?.Invoke(null, null) is GComponent c) return c;
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            Log.Exception(ex.InnerException);
        }
        // An empty content keeps the window closable instead of leaving it half made.
        Log.Error($"@WindowExtend {skin?.Name ?? "?"} made no content for {GetType().Name}");
        return new GComponent();
    }

    /// <summary>The names a back or close button goes by, in the frame or straight in the content.</summary>
    public static readonly string[] BackButtonNames = ["btnClose", "btnBack"];

    private void SetUpFrame()
    {
        // Windows without a frame keep their close button in the content itself.
        foreach (var name in BackButtonNames) (frame?.GetChild(name) ?? contentPane?.GetChild(name))?.onClick.Add(OnCloseBtnClick);
        if (frame == null || fitType != FitScreen.FullScreen) return;
        var bangs = frame.GetChild("imgBangs");
        bangs?.SetSize(bangs.width, PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0);
    }

    private static int escapeFrame = -1;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // One window answers each press of the back key: the top one, and none while an advert covers the screen.
        if (!Input.KeyPressed(KeyId.Escape) || !isTop || !onStage || escapeFrame == FrameClock.frameCount) return;
        if (AdSimulator.Current?.Showing != null) return;
        if (closeWhenEscape)
        {
            escapeFrame = FrameClock.frameCount;
            Close(onlyHideWhenClose);
        }
        else if (ShownBackButton() is { } back)
        {
            // The back key does what the window's own back button does (a window may ask before it closes).
            escapeFrame = FrameClock.frameCount;
            back.FireClick();
        }
    }

    /// <summary>The back or close button the player sees now, in the frame or the content; null when there is none.</summary>
    public GButton? ShownBackButton()
    {
        foreach (var name in BackButtonNames)
        {
            if ((frame?.GetChild(name) ?? contentPane?.GetChild(name)) is not GButton { touchable: true, enabled: true } b) continue;
            bool shown = true;
            for (GObject? o = b; o != null && o != this && shown; o = o.parent) shown = o.internalVisible && o.alpha > 0;
            if (shown) return b;
        }
        return null;
    }

    protected override void OnHide()
    {
        base.OnHide();
        FinishClose();
    }

    /// <summary>
    /// The manager's hide for a close. A window already hidden by a hide-only close is off the root, so the
    /// toolkit would never report it leaving: it runs its closed steps at once instead.
    /// </summary>
    internal void HideForClose()
    {
        if (isShowing) Hide();
        else FinishClose();
    }

    private void FinishClose()
    {
        if (closeAudio != null && playAudio) SoundTool.inst.PlaySoundEffect(closeAudio);
        if (onlyHideWhenClose && windowInfo is { multiOpen: true })
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            onlyHideWhenClose = false;
        }
        ReleaseFadeTweens();
        onClosed.Call();
        if (keptClosing) WindowManager.KeptClosed(this);
        calleeWindowClose?.Invoke();
        if (!disposing && WindowManager.IsKept(this))
        {
            OnKeptClosed();
            return;
        }
        if (!onlyHideWhenClose && !disposing) Dispose();
    }

    private bool disposing;

    public override void Dispose()
    {
        if (isDisposed || disposing) return;
        disposing = true;
        var timers = Timers.inst;
        timers.Remove(fadeInComplete);
        timers.Remove(fadeOutComplete);
        onOpened.Clear();
        onClosed.Clear();
        base.Dispose();
    }
}
