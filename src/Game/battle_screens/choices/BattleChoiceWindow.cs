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

    protected bool disposed => _disposed;

    /// <summary>Set-up once the window's screen exists: the models, the view, then the handlers.</summary>
    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        AfterInit();
    }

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
            OnDispose();
            foreach (var (target, callback) in _clicks) target.onClick.Remove(callback);
            _clicks.Clear();
            TimeManager.Remove(this);
            Tweens.Kill(this);
        }
        base.Dispose();
    }
}
