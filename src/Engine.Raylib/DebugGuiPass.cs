/*
 * Replays the recorded debug commands with Raylib in list order, so later ones cover earlier ones.
 * Fills go straight to Raylib, text goes through the UiPass given to the constructor, and clip
 * commands drive the scissor with a stack that remembers the enclosing rectangles. Without a
 * DebugGui service or commands, Draw returns before drawing anything.
 */
using Engine.RaylibHost.UI;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Paints what the developer tools drew into the debug interface, over everything else.</summary>
public sealed class DebugGuiPass(UiPass text) : IDrawPass
{
    private readonly Stack<Rect> clips = new();

    public int Order => 1000;

    public void Draw(World world)
    {
        var gui = world.TryService<DebugGui>();
        if (gui == null || gui.Commands.Count == 0) return;
        text.Start();
        clips.Clear();
        var commands = gui.Commands;
        for (int i = 0; i < commands.Count; i++) // by index: a foreach over the read-only view boxes its enumerator
        {
            var c = commands[i];
            switch (c.Kind)
            {
                case DebugGuiCommand.Kinds.Fill:
                    Raylib.DrawRectangleRec(new Rectangle(c.Rect.x, c.Rect.y, c.Rect.width, c.Rect.height), RaylibConvert.ToRl(c.Color));
                    break;
                case DebugGuiCommand.Kinds.Text:
                    DrawText(c);
                    break;
                case DebugGuiCommand.Kinds.ClipBegin:
                    // Draws what is already batched before the scissor changes, so it keeps the
                    // clip it was issued under.
                    Rlgl.DrawRenderBatchActive();
                    clips.Push(c.Rect);
                    Raylib.BeginScissorMode((int)c.Rect.x, (int)c.Rect.y, (int)c.Rect.width, (int)c.Rect.height);
                    break;
                case DebugGuiCommand.Kinds.ClipEnd:
                    Rlgl.DrawRenderBatchActive();
                    Raylib.EndScissorMode();
                    if (clips.Count > 0) clips.Pop();
                    // Raylib holds a single scissor rectangle, so leaving an inner clip must set
                    // the outer one again: after begin A, begin B, end, A is back in force.
                    if (clips.TryPeek(out var outer))
                        Raylib.BeginScissorMode((int)outer.x, (int)outer.y, (int)outer.width, (int)outer.height);
                    break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        // Also ends a clip whose ClipEnd was missing from the list, so it cannot cut off later
        // drawing.
        Raylib.EndScissorMode();
    }

    // One line is centred in its box; several lines run down from its top.
    private void DrawText(DebugGuiCommand c)
    {
        float size = c.FontSize;
        if (!c.Text.Contains('\n'))
        {
            text.DrawPlainText(c.Text, c.Rect.x + 10, c.Rect.y + (c.Rect.height - size) / 2, size, c.Color);
            return;
        }
        var lines = c.Text.Split('\n');
        // At size 20 lines are 25 apart, so they start 4, 29 and 54 below the box's top.
        float lineH = size * 1.25f;
        float y = lines.Length == 1 ? c.Rect.y + (c.Rect.height - size) / 2 : c.Rect.y + 4;
        foreach (var line in lines)
        {
            text.DrawPlainText(line, c.Rect.x + 10, y, size, c.Color);
            y += lineH;
        }
    }
}
