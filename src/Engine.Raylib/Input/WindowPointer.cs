using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The window's pointer for the engine at each read: where it is and whether its button is held, from the window
/// library, with the button's queued presses and releases where the display server has a queue to read, so that
/// a click that goes down and up between two reads is still one press and one release.
/// </summary>
internal sealed class WindowPointer : IDisposable
{
    private readonly InputState input;
    private readonly X11PointerButtons? buttons;
    private PointerButtonFeed? feed;
    private readonly List<PointerEdge> edges = new(InputState.MaxQueuedEdges);
    private bool sampledHeld;

    public WindowPointer(InputState input)
    {
        this.input = input;
        buttons = X11PointerButtons.Start(Environment.ProcessId);
    }

    public void Read()
    {
        int height = Raylib.GetScreenHeight();
        var mp = Raylib.GetMousePosition();
        var at = new Vector2(mp.X, height - mp.Y); // the engine's origin is at the bottom left
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (buttons is not { Live: true })
        {
            input.SetPointer(at, held);
            sampledHeld = held;
            return;
        }
        // The queue takes over from the held state where the held state left the button.
        feed ??= new PointerButtonFeed(input, sampledHeld);
        edges.Clear();
        buttons.Drain(edges, height);
        feed.Read(CollectionsMarshal.AsSpan(edges), at, held);
    }

    public void Dispose() => buttons?.Dispose();
}
