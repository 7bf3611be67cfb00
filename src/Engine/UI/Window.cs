namespace Engine.UI;

public delegate void UILoadCallback();

/// <summary>A source a window loads before its first show (its screen package).</summary>
public interface IUISource
{
    string fileName { get; set; }
    bool loaded { get; }
    void Load(UILoadCallback callback);
}

/// <summary>
/// A window on the root: a content pane, an optional frame (the content's child "frame"), a modal dim layer,
/// and the hooks a game window overrides. The first show loads the window's sources, then runs
/// <see cref="OnInit"/>, then <see cref="DoShowAnimation"/>; later shows go straight to the animation.
/// </summary>
public class Window : GComponent
{
    private GComponent? _contentPane;
    private readonly List<IUISource> sources = new();
    private bool inited;
    private bool loading;
    private bool showing;
    private readonly TimerCallback updateTimer;

    public Window()
    {
        updateTimer = _ => OnUpdate();
        bringToFontOnClick = UIConfig.bringWindowToFrontOnClick;
        onTouchBegin.AddCapture(_ =>
        {
            if (bringToFontOnClick && isShowing && !isTop) GRoot.inst.BringToFront(this);
        });
    }

    public bool modal { get; set; }

    /// <summary>Whether a touch on the window raises it above the other windows.</summary>
    public bool bringToFontOnClick { get; set; }

    public GComponent? contentPane
    {
        get => _contentPane;
        set
        {
            if (_contentPane == value) return;
            if (_contentPane != null) RemoveChild(_contentPane);
            _contentPane = value;
            if (value == null) return;
            AddChild(value);
            SetSize(value.width, value.height);
            value.AddRelation(this, RelationType.Size);
            frame = value.GetChild("frame") as GComponent;
        }
    }

    public GComponent? frame { get; private set; }

    public bool isShowing => parent != null;

    /// <summary>The highest window on the root.</summary>
    public bool isTop => parent is GRoot r && r.GetTopWindow() == this;

    public void AddUISource(IUISource source) => sources.Add(source);

    public void Show() => GRoot.inst.ShowWindow(this);

    public void ShowOn(GRoot r) => r.ShowWindow(this);

    /// <summary>Runs the hide animation (which ends in <see cref="HideImmediately"/>).</summary>
    public void Hide()
    {
        if (isShowing) DoHideAnimation();
    }

    public void HideImmediately() => GRoot.inst.HideWindowImmediately(this);

    public void ToggleStatus()
    {
        if (isTop) Hide();
        else Show();
    }

    /// <summary>Loads the sources on first use, then initialises once.</summary>
    public void Init()
    {
        if (inited || loading) return;
        var pending = sources.Where(s => !s.loaded).ToList();
        if (pending.Count == 0)
        {
            InitOnce();
            if (showing) DoShowAnimation();
            return;
        }
        loading = true;
        int left = pending.Count;
        foreach (var s in pending)
        {
            s.Load(() =>
            {
                if (--left > 0) return;
                loading = false;
                InitOnce();
                if (showing) DoShowAnimation();
            });
        }
    }

    private void InitOnce()
    {
        if (inited) return;
        inited = true;
        try { OnInit(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    internal override void OnAddedToStageInternal()
    {
        base.OnAddedToStageInternal();
        if (showing) return;
        showing = true;
        UIRuntime.Current.timers.AddUpdate(updateTimer);
        if (!inited) Init();
        else DoShowAnimation();
    }

    internal override void OnRemovedFromStageInternal()
    {
        base.OnRemovedFromStageInternal();
        if (!showing) return;
        showing = false;
        UIRuntime.Current.timers.Remove(updateTimer);
        try { OnHide(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Once, after the sources have loaded.</summary>
    protected virtual void OnInit() { }

    /// <summary>Each frame while the window is shown.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnShown() { }

    /// <summary>After the window has left the root.</summary>
    protected virtual void OnHide() { }

    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void DoHideAnimation() => HideImmediately();

    public override void Dispose()
    {
        if (isDisposed) return;
        if (parent != null) HideImmediately();
        UIRuntime.Current.timers.Remove(updateTimer);
        _contentPane = null;
        frame = null;
        base.Dispose();
    }
}
