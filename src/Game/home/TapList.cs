using Engine.UI;

namespace Game.Home;

/// <summary>The tap handlers a page added, so that its disposal removes exactly those.</summary>
public sealed class TapList
{
    private readonly List<(GObject target, EventCallback1 handler)> _taps = new();

    public void Add(GObject target, EventCallback1 handler)
    {
        target.onClick.Add(handler);
        _taps.Add((target, handler));
    }

    public void RemoveAll()
    {
        foreach (var (target, handler) in _taps) target.onClick.Remove(handler);
        _taps.Clear();
    }
}
