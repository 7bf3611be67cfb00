using System.Numerics;

namespace Engine;

/// <summary>A press or release of the pointer's button as the window system queued it, where the pointer stood
/// (window pixels, origin at the bottom left), and whether it went down over the game's window and not another.</summary>
public readonly record struct PointerEdge(bool Pressed, Vector2 Position, bool OverWindow);

/// <summary>
/// Feeds the pointer to <see cref="InputState"/> from two sources a window host has: the button's presses and
/// releases in the order the window system queued them, and the held state the window reports at each read. The
/// held state alone loses a press and release that fall between two reads (a quick click, a touchpad's tap); the
/// queue keeps them. The queue decides; the held state only mends an edge the queue never brought, once the two
/// have disagreed for a few reads in a row (one source is always a little ahead of the other).
/// </summary>
public sealed class PointerButtonFeed
{
    /// <summary>Reads in a row that the window's held state may disagree with the queue before it is taken instead.</summary>
    public const int ReconcileReads = 3;

    private readonly InputState input;
    private bool held;
    private int disagreeing;

    /// <param name="held">Whether the input was last told the button is held (a feed that takes over from the held state alone).</param>
    public PointerButtonFeed(InputState input, bool held = false)
    {
        this.input = input;
        this.held = held;
    }

    /// <summary>One read: the queued edges since the last read (oldest first), then where the pointer is and
    /// whether the window reports its button held.</summary>
    public void Read(ReadOnlySpan<PointerEdge> edges, Vector2 position, bool windowHeld)
    {
        foreach (var e in edges)
        {
            // A repeated edge, the release of a press on another window, or a press on another window.
            if (e.Pressed == held || (e.Pressed && !e.OverWindow)) continue;
            held = e.Pressed;
            input.SetPointer(e.Position, held);
        }
        disagreeing = windowHeld == held ? 0 : disagreeing + 1;
        if (disagreeing >= ReconcileReads)
        {
            held = windowHeld;
            disagreeing = 0;
        }
        input.SetPointer(position, held);
    }
}
