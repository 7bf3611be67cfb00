using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// A window of the battle's choices: the click handlers it adds, its timers and its tweens all go when it goes,
/// and what it does on going runs once however often the toolkit disposes it.
/// </summary>
public abstract class BattleChoiceWindow : WindowExtend
{
    private readonly List<(GObject target, EventCallback0 callback)> _clicks = new();
    private bool _disposed;
    private bool _open;

    protected bool disposed => _disposed;

    /// <summary>Closed or disposed: a late answer (a video's end) must change nothing.</summary>
    protected bool gone => _disposed || !_open;

    /// <summary>
    /// Set-up once the window's screen exists: the models, the view, then the handlers. A kept window sets up its
    /// handlers once here and fills its models and view at each opening.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        if (keptForScene)
        {
            InitControl();
            return;
        }
        _open = true;
        InitModel();
        InitView();
        InitControl();
        AfterInit();
    }

    protected override void OnKeptOpening(object?[] values)
    {
        _open = true;
        InitModel();
        InitView();
        AfterInit();
    }

    protected override void OnKeptClosed()
    {
        _open = false;
        OnLeave();
        TimeManager.Remove(this);
        Tweens.Kill(this);
    }

    /// <summary>A kept window's steps on each going, where a window that is not kept has them in <see cref="OnDispose"/>.</summary>
    protected virtual void OnLeave() { }

    protected virtual void InitModel() { }
    protected virtual void InitView() { }
    protected virtual void InitControl() { }

    /// <summary>After the set-up: the opening sound and the analytics of the window's showing.</summary>
    protected virtual void AfterInit() { }

    protected void OnClick(GObject target, EventCallback0 callback)
    {
        target.onClick.Add(callback);
        _clicks.Add((target, callback));
    }

    /// <summary>The window's own steps on going, before its handlers, timers and tweens are removed.</summary>
    protected abstract void OnDispose();

    public sealed override void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            // Shown when its scene dropped it: it goes for good now, as a window that is not kept.
            if (_open && keptForScene) OnLeave();
            _open = false;
            OnDispose();
            foreach (var (target, callback) in _clicks) target.onClick.Remove(callback);
            _clicks.Clear();
            TimeManager.Remove(this);
            Tweens.Kill(this);
        }
        base.Dispose();
    }
}
