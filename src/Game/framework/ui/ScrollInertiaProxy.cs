/*
 * Takes over a scroll pane's inertia: the constructor turns the built-in one off and hooks touch
 * events and a frame update. A touch zeroes the velocity, updates during the drag measure it, the
 * release scales it and starts the glide, and later updates move the pane until the glide ends. A
 * component without a scroll pane gets no hooks.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The game's own scroll inertia for a list: it follows the drag speed while the pane is dragged and keeps
/// scrolling after the release, slowing by the configured rate, until the speed is tiny or an edge is reached.
/// The screen that makes one disposes it before its component goes away.
/// </summary>
public sealed class ScrollInertiaProxy
{
    /// <summary>
    /// Serves both as a share of the scroll range, 1% at either end, and as the speed below which
    /// the glide ends.
    /// </summary>
    private const float Edge = 0.01f;

    private Vector2 _prePosition;
    private Vector2 _currPosition;
    private Vector2 _velocity;
    private bool _inertiaScroll;
    private readonly float _velocityRatio;
    private readonly float _decelerationRate = 0.135f;
    private readonly GComponent _component;
    /// <summary>
    /// The three delegates are kept in fields so that Dispose removes the same instances that were
    /// added.
    /// </summary>
    private readonly Engine.UI.TimerCallback update;
    private readonly EventCallback0 touchBegin;
    private readonly EventCallback0 touchEnd;

    public ScrollInertiaProxy(GComponent component)
    {
        _component = component;
        update = _ => OnUpdate((float)FrameClock.plainDeltaTime);
        touchBegin = OnTouchBegin;
        touchEnd = OnTouchEnd;
        var pane = component.scrollPane;
        if (pane == null) return;
        var cfg = GameConfig.inst;
        _velocityRatio = cfg.scrollInertiaVelocityRatio;
        _decelerationRate = cfg.scrollInertiaDecelerationRate;
        pane.inertiaDisabled = true;
        component.onTouchBegin.Add(touchBegin);
        component.onTouchEnd.Add(touchEnd);
        Timers.inst.AddUpdate(update);
    }

    public Vector2 velocity => _velocity;
    public bool inertiaScroll => _inertiaScroll;

    public void Dispose()
    {
        // The pane must still exist here, since the hooks are removed only past this test.
        if (_component.scrollPane == null) return;
        Timers.inst.Remove(update);
        _component.onTouchBegin.Remove(touchBegin);
        _component.onTouchEnd.Remove(touchEnd);
    }

    private void OnTouchBegin()
    {
        var pane = _component.scrollPane!;
        _prePosition = new Vector2(pane.posX, pane.posY);
        // Also ends a running glide: without a drag, the next update finds zero speed and clears
        // the flag.
        _velocity = Vector2.Zero;
    }

    private void OnTouchEnd()
    {
        var pane = _component.scrollPane!;
        // Both axes must be at an edge to skip the glide, so a list in the middle of its vertical
        // range still glides with percX at 0.
        if (AtEdge(pane.percX) && AtEdge(pane.percY)) return;
        _velocity *= _velocityRatio;
        _inertiaScroll = true;
    }

    private static bool AtEdge(float percent) => percent < Edge || percent > 1 - Edge;

    /// <summary>One frame of <paramref name="dt"/> unscaled seconds.</summary>
    internal void OnUpdate(float dt)
    {
        var pane = _component.scrollPane;
        if (pane == null || dt <= 0) return;
        if (pane.isDragged)
        {
            _currPosition = new Vector2(pane.posX, pane.posY);
            var measured = (_currPosition - _prePosition) / dt;
            // Smooths jerky frames: at dt 0.02 the new measurement weighs 0.2, and from dt 0.1 on
            // it replaces the old velocity.
            _velocity = Vector2.Lerp(_velocity, measured, Math.Clamp(dt * 10, 0, 1));
            _prePosition = _currPosition;
        }
        if (!_inertiaScroll) return;
        // The rate is the share of speed left after one second, so the slowing does not depend on
        // frame rate: 0.25 over half a second leaves 0.5.
        float decay = MathF.Pow(_decelerationRate, dt);
        float vx = Slow(_velocity.X, decay);
        pane.posX += dt * vx;
        float vy = Slow(_velocity.Y, decay);
        pane.posY += dt * vy;
        if (AtEdge(pane.percX)) vx = 0;
        if (AtEdge(pane.percY)) vy = 0;
        _velocity = new Vector2(vx, vy);
        if (MathF.Abs(vx) < Edge && MathF.Abs(vy) < Edge) _inertiaScroll = false;
    }

    private static float Slow(float v, float decay)
    {
        // Decay alone only approaches zero; cutting speeds under 1 to 0 lets the glide end.
        v *= decay;
        return MathF.Abs(v) < 1 ? 0 : v;
    }
}
