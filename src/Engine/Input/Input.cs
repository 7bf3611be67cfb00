using System.Numerics;

namespace Engine;

public enum KeyId
{
    None, Escape, Space, Return, Backspace, Tab,
    W, A, S, D, Q, E, R, F, P, M,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    BackQuote, LeftShift, LeftControl,
}

/// <summary>
/// Mouse (as the touch) and keys for the frame. The host fills it during the input poll;
/// tests inject it through <see cref="InputState"/>.
/// </summary>
public static class Input
{
    internal static InputState S => World.Current.Service<InputState>();

    /// <summary>Pointer position in window pixels, origin at the bottom left (as the game expects).</summary>
    public static Vector2 mousePosition => S.MousePosition;
    public static bool MouseButtonHeld(int button) => button == 0 && S.MouseHeld;
    public static bool MouseButtonPressed(int button) => button == 0 && S.MouseDown;
    public static bool MouseButtonReleased(int button) => button == 0 && S.MouseUp;
    public static float scrollDelta => S.Scroll;
    public static bool KeyHeld(KeyId k) => S.Held.Contains(k);
    public static bool KeyPressed(KeyId k) => S.Down.Contains(k);
    public static bool KeyReleased(KeyId k) => S.Up.Contains(k);
    public static bool anyPressed => S.Down.Count > 0 || S.MouseDown;

    /// <summary>Horizontal pointer movement since the last frame, in pixels.</summary>
    public static float mouseDeltaX => S.MouseDelta.X;
    public static Vector2 mouseDelta => S.MouseDelta;
    public static string typedText => S.Typed;

    /// <summary>
    /// -1, 0 or 1 from the keys a player expects: "Horizontal" is A/D and the left/right arrows, "Vertical"
    /// is S/W and the down/up arrows. Other names read 0.
    /// </summary>
    public static float AxisValue(string axis) => axis switch
    {
        "Horizontal" => Axis(KeyId.A, KeyId.LeftArrow, KeyId.D, KeyId.RightArrow),
        "Vertical" => Axis(KeyId.S, KeyId.DownArrow, KeyId.W, KeyId.UpArrow),
        _ => 0f,
    };

    private static float Axis(KeyId neg1, KeyId neg2, KeyId pos1, KeyId pos2)
    {
        var held = S.Held;
        float v = 0;
        if (held.Contains(neg1) || held.Contains(neg2)) v -= 1;
        if (held.Contains(pos1) || held.Contains(pos2)) v += 1;
        return v;
    }
}

/// <summary>This frame's input. A host writes the raw state each poll; edges are derived here.</summary>
public sealed class InputState : IWorldService
{
    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public bool MouseHeld { get; private set; }
    public bool MouseDown { get; private set; }
    public bool MouseUp { get; private set; }
    public float Scroll { get; private set; }
    public string Typed { get; private set; } = "";
    public HashSet<KeyId> Held { get; } = new();
    public HashSet<KeyId> Down { get; } = new();
    public HashSet<KeyId> Up { get; } = new();

    /// <summary>Presses and releases kept for the coming frames; more are dropped (a stuck host, not a hand).</summary>
    public const int MaxQueuedEdges = 16;

    private Vector2 nextPos;
    private bool polled;
    private bool sampledHeld;
    private readonly Queue<(Vector2 position, bool held)> pointerEdges = new();
    private float nextScroll;
    private string nextTyped = "";
    private readonly HashSet<KeyId> nextKeys = new();
    private readonly HashSet<KeyId> tapped = new();

    public void Attach(World world) => world.InputPoll += Poll;

    /// <summary>
    /// Where the pointer is and whether its button is held (window pixels, origin at the bottom left). A host
    /// may tell it any number of times between two frames: every press and release seen is queued, and each
    /// frame takes at most one of them, so a click that starts and ends between two frames is still a press on
    /// one frame and a release on the next.
    /// </summary>
    public void SetPointer(Vector2 position, bool held)
    {
        nextPos = position;
        if (held == sampledHeld) return;
        sampledHeld = held;
        if (pointerEdges.Count < MaxQueuedEdges) pointerEdges.Enqueue((position, held));
    }

    public void SetKey(KeyId key, bool held)
    {
        if (held) nextKeys.Add(key); else nextKeys.Remove(key);
    }

    /// <summary>A press and release within one frame (a tap of a key).</summary>
    public void TapKey(KeyId key) => tapped.Add(key);

    public void AddScroll(float amount) => nextScroll += amount;
    public void AddTyped(string text) => nextTyped += text;

    private void Poll()
    {
        // One queued press or release per frame, where it happened; without one the pointer keeps its state.
        var (position, held) = pointerEdges.Count > 0 ? pointerEdges.Dequeue() : (nextPos, MouseHeld);
        // The first poll has nothing to compare with: no jump from the origin.
        MouseDelta = polled ? position - MousePosition : Vector2.Zero;
        polled = true;
        MousePosition = position;
        MouseDown = held && !MouseHeld;
        MouseUp = !held && MouseHeld;
        MouseHeld = held;
        Scroll = nextScroll;
        nextScroll = 0;
        Typed = nextTyped;
        nextTyped = "";
        Down.Clear();
        Up.Clear();
        foreach (var k in nextKeys) if (!Held.Contains(k)) Down.Add(k);
        foreach (var k in Held) if (!nextKeys.Contains(k)) Up.Add(k);
        Held.Clear();
        foreach (var k in nextKeys) Held.Add(k);
        foreach (var k in tapped)
        {
            Down.Add(k);
            Up.Add(k);
        }
        tapped.Clear();
    }
}
