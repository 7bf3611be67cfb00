using System.Numerics;

namespace Engine;

/// <summary>Something that draws into the debug interface each frame.</summary>
public interface IDebugGuiClient
{
    void OnDebugGui(DebugGui gui);
}

/// <summary>One thing to draw, in screen pixels with the origin at the top left.</summary>
public readonly record struct DebugGuiCommand(DebugGuiCommand.Kinds Kind, Rect Rect, Color Color, string Text = "", int FontSize = 0)
{
    public enum Kinds { Fill, Text, ClipBegin, ClipEnd }
}

/// <summary>A rectangle in screen pixels, origin at the top left.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public bool Contains(Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;
    public Vector2 center => new(x + width / 2, y + height / 2);
    public Rect Offset(float dx, float dy) => new(x + dx, y + dy, width, height);
}

/// <summary>
/// An immediate-mode interface for developer tools: clients lay out windows, buttons, toggles, labels, text
/// fields and scroll views every frame, the calls answer with this frame's input, and what they drew is left
/// in <see cref="Commands"/> for the window host to paint over everything else.
/// </summary>
public sealed partial class DebugGui : IWorldService
{
    private readonly List<IDebugGuiClient> clients = new();
    private readonly List<DebugGuiCommand> commands = new();
    private readonly Stack<(Vector2 offset, Rect clip)> scopes = new();
    private Vector2 offset;
    private Rect clip = new(0, 0, float.MaxValue, float.MaxValue);
    private Vector2 pointer;
    private bool pressed, held;
    private int? dragWindow;
    private Vector2 dragFrom;
    private readonly List<IDebugGuiClient> walking = new();

    /// <summary>What the clients drew this frame.</summary>
    public IReadOnlyList<DebugGuiCommand> Commands => commands;

    /// <summary>The name of the text field that takes typing, or null.</summary>
    public string? focusedControl { get; set; }

    /// <summary>Return was pressed this frame.</summary>
    public bool returnPressed { get; private set; }

    public void Attach(World world) => world.UiUpdate += Frame;

    public void Add(IDebugGuiClient client)
    {
        if (!clients.Contains(client)) clients.Add(client);
    }

    public void Remove(IDebugGuiClient client) => clients.Remove(client);

    private void Frame()
    {
        commands.Clear();
        scopes.Clear();
        offset = Vector2.Zero;
        clip = new Rect(0, 0, float.MaxValue, float.MaxValue);
        var mouse = Input.mousePosition;
        pointer = new Vector2(mouse.X, Screen.height - mouse.Y);
        pressed = Input.MouseButtonPressed(0);
        held = Input.MouseButtonHeld(0);
        if (!held) dragWindow = null;
        returnPressed = Input.KeyPressed(KeyId.Return);
        // A copy, since a client may add or remove clients while it draws; kept to spare a new one each frame.
        walking.Clear();
        walking.AddRange(clients);
        foreach (var c in walking) c.OnDebugGui(this);
        walking.Clear();
    }

    private Rect Place(Rect r) => r.Offset(offset.X, offset.Y);

    private bool Hit(Rect placed) => placed.Contains(pointer) && clip.Contains(pointer);

    private void Fill(Rect placed, Color color) => commands.Add(new(DebugGuiCommand.Kinds.Fill, placed, color));

    private void Text(Rect placed, string text, Color color, int size) => commands.Add(new(DebugGuiCommand.Kinds.Text, placed, color, text, size));

    /// <summary>A titled panel that can be dragged by its title bar; the content is laid out inside it. Returns where it is now.</summary>
    public Rect Window(int id, Rect rect, string title, Action<Rect> content, int titleHeight = 40)
    {
        var bar = new Rect(rect.x, rect.y, rect.width, titleHeight);
        if (pressed && bar.Contains(pointer))
        {
            dragWindow = id;
            dragFrom = pointer;
        }
        if (dragWindow == id && held)
        {
            var d = pointer - dragFrom;
            rect = rect.Offset(d.X, d.Y);
            dragFrom = pointer;
            bar = new Rect(rect.x, rect.y, rect.width, titleHeight);
        }
        Fill(rect, new Color(0.08f, 0.08f, 0.1f, 0.85f));
        Fill(bar, new Color(0.2f, 0.2f, 0.26f, 0.95f));
        Text(bar, title, Color.white, titleHeight * 2 / 3);
        Push(new Vector2(rect.x, rect.y + titleHeight), new Rect(rect.x, rect.y + titleHeight, rect.width, rect.height - titleHeight));
        content(new Rect(0, 0, rect.width, rect.height - titleHeight));
        Pop();
        return rect;
    }

    public bool Button(Rect rect, string text, Color color, int fontSize = 30)
    {
        var r = Place(rect);
        Fill(r, new Color(0.25f, 0.25f, 0.3f, 0.95f));
        Text(r, text, color, fontSize);
        return pressed && Hit(r);
    }

    /// <summary>A labelled switch; answers its value after this frame's click.</summary>
    public bool Toggle(Rect rect, bool value, string text, Color color, int fontSize = 30)
    {
        var r = Place(rect);
        if (pressed && Hit(r)) value = !value;
        Fill(r, value ? new Color(0.2f, 0.35f, 0.25f, 0.95f) : new Color(0.2f, 0.2f, 0.22f, 0.95f));
        Text(r, text, color, fontSize);
        return value;
    }

    public void Label(Rect rect, string text, Color color, int fontSize = 50) => Text(Place(rect), text, color, fontSize);

    /// <summary>A one-line text field named <paramref name="name"/>; it takes typing while it has the focus.</summary>
    public string TextField(string name, Rect rect, string text, int fontSize = 30)
    {
        var r = Place(rect);
        if (pressed) focusedControl = Hit(r) ? name : (focusedControl == name ? null : focusedControl);
        if (focusedControl == name)
        {
            foreach (var ch in Input.typedText)
                if (!char.IsControl(ch)) text += ch;
            if (Input.KeyPressed(KeyId.Backspace) && text.Length > 0) text = text[..^1];
        }
        Fill(r, focusedControl == name ? new Color(0.16f, 0.18f, 0.3f, 1f) : new Color(0.12f, 0.12f, 0.16f, 1f));
        Text(r, text, Color.white, fontSize);
        return text;
    }

    /// <summary>Starts a clipped view scrolled by the wheel; content rects are then relative to its top left.</summary>
    public Vector2 BeginScrollView(Rect view, Vector2 scroll, float contentHeight)
    {
        var r = Place(view);
        if (Hit(r) && Input.scrollDelta != 0) scroll.Y -= Input.scrollDelta * 60;
        scroll.Y = Math.Clamp(scroll.Y, 0, Math.Max(0, contentHeight - view.height));
        Fill(r, new Color(0.05f, 0.05f, 0.07f, 0.9f));
        Push(new Vector2(r.x, r.y - scroll.Y), r);
        commands.Add(new(DebugGuiCommand.Kinds.ClipBegin, r, Color.white));
        return scroll;
    }

    public void EndScrollView()
    {
        commands.Add(new(DebugGuiCommand.Kinds.ClipEnd, default, Color.white));
        Pop();
    }

    private void Push(Vector2 at, Rect within)
    {
        scopes.Push((offset, clip));
        offset = at;
        clip = within;
    }

    private void Pop()
    {
        if (scopes.Count == 0) return;
        (offset, clip) = scopes.Pop();
    }
}
