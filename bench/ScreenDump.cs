/*
 * Runs a scene, then turns its live UI tree into one JSON object holding the window size and an
 * "ops" array. Run opens the window, steps it in two stretches of frames and calls WriteFile,
 * which walks the tree depth first through Write and then appends the debug overlay. The order of
 * the ops is the paint order, so a reader draws them from first to last. Alpha and scale are
 * already worked into the numbers, leaving no hierarchy to rebuild. The figure picture rates rest
 * on drawnBefore, which Run fills between the two stretches and Write reads later.
 */
using System.Numerics;
using System.Text.Json;
using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;
using Engine.UI;

namespace Bench;

/// <summary>
/// Writes what a screen shows after it settles as a flat list in window pixels (panels with their skins, texts with
/// their style, clip boxes, 3D figure boxes with how often each drew its picture, the debug overlay), for the bare
/// comparison program to draw the same.
/// <c>dotnet bench/bin/Release/net10.0/Bench.dll screen-dump [scene] [file] [--with-scene]</c>; with
/// <c>--with-scene</c> the 3D scene under the screen is written too (<see cref="SceneDump"/>).
/// </summary>
public static class ScreenDump
{
    public const string Command = "screen-dump";

    public static int Run(string[] args)
    {
        bool withScene = args.Contains("--with-scene");
        // The flag is taken out before the positions are read, so it may stand anywhere among the
        // arguments.
        args = args.Where(a => a != "--with-scene").ToArray();
        string scene = args.Length > 0 ? args[0] : WidgetGalleryScene.Name;
        string file = args.Length > 1 ? args[1] : scene + ".screen.json";
        var ui = new UiPass();
        if (ScreenRun.Open(scene, ui, new DebugGuiPass(ui)) is not { } host) return 1;
        var world = host.World;
        // 120 steps of 1/45 s, about 2.7 s of game time, let opening animations run before
        // anything is measured.
        for (int i = 0; i < 120; i++) host.Frame(1.0 / 45);
        // How often each figure draws its picture: one standing still keeps it, the bare program should too.
        var root0 = world.Service<UIRuntime>().root;
        // The baseline has to be taken before the 90 counted frames, since Write subtracts it from
        // the later counter.
        drawnBefore.Clear();
        Figures(root0, g => drawnBefore[g] = g.wrapper!.texture?.DrawnFrames ?? 0);
        for (int i = 0; i < RateFrames; i++) host.Frame(1.0 / 45);
        // WriteFile reads the live world, so it comes before Close.
        WriteFile(world, file, withScene);
        host.Close();
        Console.WriteLine($"wrote {file}");
        return 0;
    }

    /// <summary>Writes what the world's screen (and with <paramref name="withScene"/> its 3D scene) shows now.</summary>
    public static void WriteFile(World world, string file, bool withScene)
    {
        // Create replaces an existing file. The writer is disposed before the stream, which
        // flushes the last JSON into it, so the file is complete only once this method returns.
        using var stream = File.Create(file);
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteNumber("width", Screen.width);
        w.WriteNumber("height", Screen.height);
        w.WriteStartArray("ops");
        var root = world.Service<UIRuntime>().root;
        var kids = root.children;
        // Starts at the root's children with full alpha; the root's own skin and alpha do not
        // enter the output.
        for (int i = 0; i < kids.Count; i++) Write(w, kids[i], 1f);
        WriteDebugGui(w, world);
        w.WriteEndArray();
        // The array is closed by now, so the scene's data lands beside "ops" in the top-level
        // object and must be written as named properties.
        if (withScene) SceneDump.Write(w, world);
        w.WriteEndObject();
    }

    /// <summary>
    /// Both the length of the counted stretch and the divisor of the rate in Write, so the two stay
    /// in step.
    /// </summary>
    private const int RateFrames = 90;
    /// <summary>
    /// Picture counts at the start of the counted stretch. It stays empty when WriteFile is called
    /// without Run, and the figures then report a rate of 1.
    /// </summary>
    private static readonly Dictionary<GGraph, int> drawnBefore = new();

    /// <summary>
    /// Visits the graphs that wrap a 3D target, going through components and components held by
    /// loaders. The pattern proves wrapper is not null, which the callback in Run relies on.
    /// Visibility is not checked, so hidden figures get a baseline too.
    /// </summary>
    private static void Figures(GObject o, Action<GGraph> each)
    {
        if (o is GGraph { wrapper.wrapTarget: not null } g) each(g);
        else if (o is GComponent c)
            for (int i = 0; i < c.children.Count; i++) Figures(c.children[i], each);
        else if (o is GLoader { component: { } inner }) Figures(inner, each);
    }

    /// <summary>
    /// Writes one object and its subtree; parentAlpha is the product of the alphas above it, so 0.5
    /// over 0.5 arrives at the ops as 0.25.
    /// </summary>
    private static void Write(Utf8JsonWriter w, GObject o, float parentAlpha)
    {
        // Skipping here drops the whole subtree, and does so before any "clip" is written, so clip
        // and unclip stay paired.
        if (!o.internalVisible) return;
        float alpha = parentAlpha * o.alpha;
        if (alpha <= 0.003f) return;
        var a = o.LocalToGlobal(Vector2.Zero);
        var b = o.LocalToGlobal(new Vector2(o.width, o.height));
        // Window pixels per local unit, taken from the width: 100 units spanning 200 pixels give
        // 2. Zero width would divide by zero, so it falls back to 1.
        float k = o.width > 0 ? (b.X - a.X) / o.width : 1;
        switch (o)
        {
            case GComponent c:
                if (c.skin != null) Panel(w, a, b, k, c.skin, alpha);
                // The component's own skin lies outside its clip box; only the children fall
                // between "clip" and "unclip".
                if (c.clipChildren) Op(w, "clip", a, b);
                var kids = c.children;
                for (int i = 0; i < kids.Count; i++) Write(w, kids[i], alpha);
                if (c.clipChildren)
                {
                    w.WriteStartObject();
                    w.WriteString("k", "unclip");
                    w.WriteEndObject();
                }
                break;
            case GTextField t:
                Texts(w, t, k, alpha);
                break;
            case GImage img:
                Panel(w, a, b, k, img.skin, alpha);
                if (!string.IsNullOrEmpty(img.glyph)) Glyph(w, img.glyph, a, b, img.glyphColor, alpha);
                break;
            case GLoader ld:
                // An image is written straight through Panel, so its own alpha is multiplied in
                // here; a component goes through Write, which does that itself. The image wins if
                // both are set.
                if (ld.image != null) Panel(w, a, b, k, ld.image.skin, alpha * ld.image.alpha);
                else if (ld.component != null) Write(w, ld.component, alpha);
                break;
            case GGraph g:
                if (g.wrapper?.wrapTarget is { } target)
                {
                    // Left open so that the two figure numbers join the same object.
                    Op(w, "figure", a, b, false);
                    w.WriteNumber("parts", target.GetComponentsInChildren<MeshRenderer>().Count);
                    int drawn = (g.wrapper.texture?.DrawnFrames ?? 0) - drawnBefore.GetValueOrDefault(g);
                    // Pictures per frame: 45 new ones over 90 frames give 0.5. The cast keeps the
                    // fraction, and a figure without a baseline counts as drawn every frame.
                    w.WriteNumber("pictures", drawnBefore.ContainsKey(g) ? (double)drawn / RateFrames : 1);
                    w.WriteEndObject();
                }
                if (!g.isEmpty)
                    Panel(w, a, b, k, new Skin { shape = g.shape, fill = g.color, radius = g.cornerRadius, outlineColor = g.lineColor, outlineWidth = g.lineSize }, alpha);
                break;
        }
    }

    /// <summary>
    /// With close false the object stays open for more properties, and the caller must end it.
    /// </summary>
    private static void Op(Utf8JsonWriter w, string kind, Vector2 a, Vector2 b, bool close = true)
    {
        w.WriteStartObject();
        w.WriteString("k", kind);
        w.WriteNumber("x", a.X);
        w.WriteNumber("y", a.Y);
        w.WriteNumber("w", b.X - a.X);
        w.WriteNumber("h", b.Y - a.Y);
        if (close) w.WriteEndObject();
    }

    private static void Colour(Utf8JsonWriter w, string name, Color c, float alpha = 1)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(c.R8);
        w.WriteNumberValue(c.G8);
        w.WriteNumberValue(c.B8);
        // Only alpha is scaled, then clamped before it becomes a byte: 0.5 × 0.5 gives 63.75,
        // written as 64.
        w.WriteNumberValue((int)MathF.Round(Math.Clamp(c.a * alpha, 0, 1) * 255));
        w.WriteEndArray();
    }

    private static void Panel(Utf8JsonWriter w, Vector2 a, Vector2 b, float k, Skin s, float alpha)
    {
        // Empty or mirrored boxes write nothing at all.
        if (b.X - a.X <= 0 || b.Y - a.Y <= 0) return;
        Op(w, "panel", a, b, false);
        w.WriteBoolean("ellipse", s.shape == SkinShape.Ellipse);
        w.WriteNumber("radius", s.radius * k);
        Colour(w, "fill", s.fill, alpha);
        if (s.fill2 is { } f2) Colour(w, "fill2", f2, alpha);
        w.WriteBoolean("horizontal", s.gradientHorizontal);
        // Outline, shadow and gloss appear only when above zero, so a missing property means none.
        // Lengths are scaled by k, while gloss is a strength and follows alpha.
        if (s.outlineWidth > 0)
        {
            Colour(w, "outline", s.outlineColor, alpha);
            w.WriteNumber("outlineWidth", s.outlineWidth * k);
        }
        if (s.shadow > 0)
        {
            Colour(w, "shadowColour", s.shadowColor, alpha);
            w.WriteNumber("shadow", s.shadow * k);
            w.WriteNumber("shadowX", s.shadowOffset.X * k);
            w.WriteNumber("shadowY", s.shadowOffset.Y * k);
        }
        if (s.gloss > 0) w.WriteNumber("gloss", s.gloss * alpha);
        w.WriteEndObject();
    }

    private static void Texts(Utf8JsonWriter w, GTextField t, float k, float alpha)
    {
        var fmt = t.textFormat;
        float oy = t.layoutOffsetY;
        foreach (var line in t.layout.lines)
        {
            foreach (var run in line.runs)
            {
                // Inline images and empty runs produce no op.
                if (run.span.imageSrc != null || run.text.Length == 0) continue;
                float size = run.span.size > 0 ? run.span.size : fmt.size;
                float lh = size * 1.25f;
                // Centres the run in its line box; lh cancels out, leaving (height - size) / 2.
                // Size 20 in height 30 gives 2.5 + 2.5 = 5 local units, which LocalToGlobal then
                // turns into pixels.
                var at = t.LocalToGlobal(new Vector2(run.x, run.y + oy + (run.height - lh) / 2 + (lh - size) / 2));
                w.WriteStartObject();
                w.WriteString("k", "text");
                w.WriteString("text", run.text);
                w.WriteNumber("x", at.X);
                w.WriteNumber("y", at.Y);
                w.WriteNumber("size", size * k);
                w.WriteNumber("spacing", fmt.letterSpacing * k);
                w.WriteBoolean("bold", run.span.bold);
                Colour(w, "colour", run.span.color, alpha);
                if (fmt.outline > 0)
                {
                    Colour(w, "outline", fmt.outlineColor, alpha);
                    w.WriteNumber("outlineWidth", fmt.outline * k);
                }
                if (fmt.shadow > 0) w.WriteNumber("shadow", fmt.shadow * k);
                w.WriteEndObject();
            }
        }
    }

    private static void Glyph(Utf8JsonWriter w, string glyph, Vector2 a, Vector2 b, Color c, float alpha)
    {
        // The box is already in window pixels, so no k is needed. A 50 × 50 box gives size 31; one
        // character is taken as 0.6 × 31 = 18.6 wide and starts 15.7 from the left.
        float size = MathF.Min(b.X - a.X, b.Y - a.Y) * 0.62f;
        w.WriteStartObject();
        w.WriteString("k", "text");
        w.WriteString("text", glyph);
        w.WriteNumber("x", a.X + (b.X - a.X - size * 0.6f * glyph.Length) / 2);
        w.WriteNumber("y", a.Y + (b.Y - a.Y - size) / 2);
        w.WriteNumber("size", size);
        w.WriteNumber("spacing", 0);
        w.WriteBoolean("bold", true);
        Colour(w, "colour", c, alpha);
        w.WriteEndObject();
    }

    private static void WriteDebugGui(Utf8JsonWriter w, World world)
    {
        // Called after the tree, so the overlay paints on top; without the service nothing is
        // added. Its rectangles are written unscaled, and command kinds other than Fill and Text
        // are passed over.
        if (world.TryService<DebugGui>() is not { } gui) return;
        foreach (var c in gui.Commands)
        {
            var a = new Vector2(c.Rect.x, c.Rect.y);
            var b = a + new Vector2(c.Rect.width, c.Rect.height);
            if (c.Kind == DebugGuiCommand.Kinds.Fill)
            {
                Op(w, "panel", a, b, false);
                Colour(w, "fill", c.Color);
                w.WriteEndObject();
            }
            else if (c.Kind == DebugGuiCommand.Kinds.Text)
            {
                w.WriteStartObject();
                w.WriteString("k", "text");
                w.WriteString("text", c.Text);
                w.WriteNumber("x", a.X + 10);
                // Centred by height, so font size 20 in a 30 high box starts 5 down; the left
                // inset is a fixed 10.
                w.WriteNumber("y", a.Y + (c.Rect.height - c.FontSize) / 2);
                w.WriteNumber("size", c.FontSize);
                w.WriteNumber("spacing", 0);
                w.WriteBoolean("bold", false);
                Colour(w, "colour", c.Color);
                w.WriteEndObject();
            }
        }
    }
}
