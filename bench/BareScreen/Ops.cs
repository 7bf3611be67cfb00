/*
 * Turns the recording's JSON array into a list of drawing steps, kept in the recorded order
 * because later steps paint over earlier ones and clips act on what follows them. One class holds
 * the fields of all kinds, and missing properties get defaults. Painter later fills in pieces and
 * owed, and uses the Op objects as dictionary keys by reference, so two identical steps still keep
 * separate pictures.
 */
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace BareScreen;

public enum OpKind { Panel, Text, Clip, Unclip, Figure }

/// <summary>One recorded drawing step, in window pixels.</summary>
public sealed class Op
{
    public OpKind kind;
    public Rectangle rect;
    public bool ellipse;
    public float radius;
    public Color fill, fill2, outline, shadowColour;
    public bool hasFill2, horizontal;
    public float outlineWidth, shadow, gloss;
    public Vector2 shadowOffset;
    public string text = "";
    public float size, spacing;
    public bool bold;
    public int parts;
    // How many times a frame the figure draws its picture (one standing still keeps it).
    public float pictures = 1;
    /// <summary>
    /// Running share of a picture still due, raised by pictures on each frame after the first;
    /// Painter draws the figure once it reaches 1.
    /// </summary>
    public float owed;
    // Text cut into pieces of one font each, with their pen positions, when fonts are loaded.
    public readonly List<(int font, string text, Vector2 at)> pieces = new();
}

public static class Ops
{
    public static List<Op> Read(JsonElement list)
    {
        var ops = new List<Op>();
        foreach (var e in list.EnumerateArray())
        {
            var op = new Op
            {
                kind = e.GetProperty("k").GetString() switch
                {
                    "panel" => OpKind.Panel,
                    "text" => OpKind.Text,
                    "clip" => OpKind.Clip,
                    "unclip" => OpKind.Unclip,
                    _ => OpKind.Figure,
                },
            };
            // A step with an x must have a y too, while w and h fall back to 0. Without an x the
            // rectangle stays all zero.
            if (e.TryGetProperty("x", out var x))
                op.rect = new Rectangle(x.GetSingle(), e.GetProperty("y").GetSingle(), Num(e, "w"), Num(e, "h"));
            op.ellipse = e.TryGetProperty("ellipse", out var el) && el.GetBoolean();
            op.radius = Num(e, "radius");
            op.fill = Col(e, "fill");
            // Kept apart from the colour because a missing fill2 reads as transparent black, which
            // can't be told from a recorded one.
            op.hasFill2 = e.TryGetProperty("fill2", out _);
            op.fill2 = Col(e, "fill2");
            op.horizontal = e.TryGetProperty("horizontal", out var hz) && hz.GetBoolean();
            op.outline = Col(e, "outline");
            op.outlineWidth = Num(e, "outlineWidth");
            op.shadowColour = Col(e, "shadowColour");
            op.shadow = Num(e, "shadow");
            op.shadowOffset = new Vector2(Num(e, "shadowX"), Num(e, "shadowY"));
            op.gloss = Num(e, "gloss");
            op.text = e.TryGetProperty("text", out var t) ? t.GetString() ?? "" : "";
            op.size = Num(e, "size");
            op.spacing = Num(e, "spacing");
            op.bold = e.TryGetProperty("bold", out var b) && b.GetBoolean();
            // Texts record their colour under another name; it replaces the fill read above.
            if (op.kind == OpKind.Text) op.fill = Col(e, "colour");
            op.parts = (int)Num(e, "parts");
            if (e.TryGetProperty("pictures", out var pf)) op.pictures = pf.GetSingle();
            ops.Add(op);
        }
        return ops;
    }

    private static float Num(JsonElement e, string name) => e.TryGetProperty(name, out var v) ? v.GetSingle() : 0;

    private static Color Col(JsonElement e, string name)
    {
        // A missing or too short colour becomes fully transparent, so drawing with it leaves no
        // mark.
        if (!e.TryGetProperty(name, out var v) || v.GetArrayLength() < 4) return new Color(0, 0, 0, 0);
        return new Color((byte)v[0].GetInt32(), (byte)v[1].GetInt32(), (byte)v[2].GetInt32(), (byte)v[3].GetInt32());
    }
}
