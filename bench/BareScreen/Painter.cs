/*
 * Draws a recorded list of steps frame after frame with plain library calls. The constructor
 * collects the characters the texts need, loads the fonts with them, then cuts the texts into
 * pieces and makes the figures' textures, so the window must already be open. Frame first
 * refreshes the off-screen pictures of figures and, on its first call, of texts; then it draws the
 * scene and the steps in order, with nested clips held on a stack. Dispose must run before the
 * window closes and leaves Scene to its owner.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace BareScreen;

/// <summary>Draws the recorded steps each frame the way a hand-written Raylib program would.</summary>
public sealed class Painter : IDisposable
{
    private const int FontSize = 48;
    /// <summary>
    /// The order matters: FontOf returns indexes into this list.
    /// </summary>
    private static readonly string[] FontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DroidSansFallbackFull.ttf", "NanumGothic.ttf"];

    private readonly List<Op> ops;
    private readonly int copies;
    private readonly Font[] fonts = new Font[FontFiles.Length];
    private readonly Dictionary<Op, RenderTexture2D> figures = new();
    // Each text's picture (shadow, outline copies and fill), drawn once, as the game keeps its texts' pictures.
    private readonly Dictionary<Op, (RenderTexture2D Picture, Vector2 At)> texts = new();
    /// <summary>
    /// Each entry is already cut to the one beneath it, so the top is the area in force.
    /// </summary>
    private readonly Stack<Rectangle> clips = new();
    private Model cube;
    private bool drawnOnce;

    /// <summary>The recorded 3D scene under the screen, drawn before it; null for a screen alone.</summary>
    public BareScene? Scene { get; init; }

    /// <summary>Draws every text's copies every frame instead of its kept picture (the older, dearer yardstick).</summary>
    public bool LiveTexts { get; init; }

    public Painter(string fontDir, List<Op> ops, int copies)
    {
        this.ops = ops;
        this.copies = copies;
        var wanted = new HashSet<int>[FontFiles.Length];
        // Starts each font with the printable ASCII characters, 32 to 126. The loop below adds the
        // texts' own, choosing fonts by the same FontOf that Cut uses, so each piece finds its
        // characters loaded.
        for (int i = 0; i < wanted.Length; i++) wanted[i] = new HashSet<int>(Enumerable.Range(32, 95));
        foreach (var op in ops)
            if (op.kind == OpKind.Text)
                foreach (var r in op.text.EnumerateRunes()) wanted[FontOf(r.Value, op.bold)].Add(r.Value);
        for (int i = 0; i < fonts.Length; i++)
        {
            var cps = wanted[i].ToArray();
            // Glyphs are made at one size and scaled when drawn, which is why the filter is set to
            // bilinear.
            fonts[i] = Raylib.LoadFontEx(Path.Combine(fontDir, FontFiles[i]), FontSize, cps, cps.Length);
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        // Has to follow the font loading, as Cut measures text with the loaded fonts.
        foreach (var op in ops)
        {
            if (op.kind == OpKind.Text) Cut(op);
            if (op.kind == OpKind.Figure)
                figures[op] = Raylib.LoadRenderTexture(Math.Max(1, (int)op.rect.Width), Math.Max(1, (int)op.rect.Height));
        }
        cube = Raylib.LoadModelFromMesh(Raylib.GenMeshCube(1, 1, 1));
    }

    private static bool IsHangul(int cp) => cp is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF;

    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>
    /// Hangul is tested first because 0x3130 to 0x318F also lies inside IsCjk's first range. Bold
    /// changes the font just for characters outside both groups.
    /// </summary>
    private static int FontOf(int cp, bool bold) => IsHangul(cp) ? 3 : IsCjk(cp) ? 2 : bold ? 1 : 0;

    // Splits a text into pieces of one font each, placed one after another.
    private void Cut(Op op)
    {
        var piece = new StringBuilder();
        int font = -1;
        float x = op.rect.X;
        void Flush()
        {
            if (piece.Length == 0) return;
            var s = piece.ToString();
            op.pieces.Add((font, s, new Vector2(x, op.rect.Y)));
            // The measured width has spacing between characters but none after the last, so one
            // more is added before the next piece.
            x += Raylib.MeasureTextEx(fonts[font], s, op.size, op.spacing).X + op.spacing;
            piece.Clear();
        }
        foreach (var r in op.text.EnumerateRunes())
        {
            int f = FontOf(r.Value, op.bold);
            // Flush uses the current font, so it must run before font changes. On the first
            // character the piece is empty and Flush returns before the -1 is used as an index. A
            // space belongs to the base font, so two Hangul words with a space between make three
            // pieces.
            if (f != font) Flush();
            font = f;
            piece.Append(r.ToString());
        }
        Flush();
    }

    public void Frame(string? screenshot = null)
    {
        foreach (var (op, rt) in figures)
        {
            // As often as the game drew the figure's picture: every frame, now and then, or only the first time.
            if (drawnOnce && (op.owed += op.pictures) < 1) continue;
            // Takes off the picture now drawn and keeps the rest. With pictures at 0.25 the figure
            // is drawn on frames 1, 5, 9 and so on; with 0 on the first frame alone.
            op.owed = drawnOnce ? op.owed - 1 : 0;
            DrawFigure(op, rt);
        }
        if (!drawnOnce && !LiveTexts) KeepTexts();
        drawnOnce = true;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Scene?.Background ?? new Color(20, 22, 34, 255));
        Scene?.Draw();
        foreach (var op in ops)
        {
            switch (op.kind)
            {
                case OpKind.Panel: Panel(op); break;
                case OpKind.Text:
                    // A text without pieces has no kept picture and comes through Text, which then
                    // draws nothing. The negative source height below turns the picture upright,
                    // since render textures are stored bottom row first.
                    if (LiveTexts || !texts.TryGetValue(op, out var kept)) Text(op);
                    else Raylib.DrawTextureRec(kept.Picture.Texture, new Rectangle(0, 0, kept.Picture.Texture.Width, -kept.Picture.Texture.Height), kept.At, Color.White);
                    break;
                case OpKind.Clip: Clip(op.rect); break;
                case OpKind.Unclip: Unclip(); break;
                case OpKind.Figure:
                    var tex = figures[op].Texture;
                    Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), op.rect, Vector2.Zero, 0, Color.White);
                    break;
            }
        }
        if (screenshot != null)
        {
            // Shapes are queued in a batch; this sends them out so that the screenshot contains
            // them.
            Rlgl.DrawRenderBatchActive();
            var img = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(img, screenshot);
            Raylib.UnloadImage(img);
        }
        Raylib.EndDrawing();
    }

    /// <summary>
    /// The library wants the radius as a share of half the shorter side: a radius of 25 on a 200 by
    /// 100 panel gives 25 / 50 = 0.5, and anything from 50 up gives 1. Shape turns away empty
    /// rectangles first, so the divisor is above zero.
    /// </summary>
    private static float Roundness(Rectangle r, float radius) =>
        Math.Clamp(radius / (MathF.Min(r.Width, r.Height) / 2), 0, 1);

    private static Rectangle Inset(Rectangle r, float d) => new(r.X + d, r.Y + d, r.Width - 2 * d, r.Height - 2 * d);

    private static void Shape(Op op, Rectangle r, Color c)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        if (op.ellipse) Raylib.DrawEllipse((int)(r.X + r.Width / 2), (int)(r.Y + r.Height / 2), r.Width / 2, r.Height / 2, c);
        else if (op.radius < 0.5f) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, Roundness(r, op.radius), 8, c);
    }

    private static void Panel(Op op)
    {
        var r = op.rect;
        if (op.shadow > 0)
        {
            // A negative inset grows the rectangle: a shadow of 8 reaches 4 pixels past each side
            // before it is shifted.
            var s = Inset(r, -op.shadow / 2);
            s.X += op.shadowOffset.X;
            s.Y += op.shadowOffset.Y;
            Shape(op, s, op.shadowColour);
        }
        if (op.outlineWidth > 0)
        {
            // The outline is a full shape with the smaller fill painted over it, so a see-through
            // fill lets the outline colour show.
            Shape(op, r, op.outline);
            r = Inset(r, op.outlineWidth);
        }
        // The gradient calls draw square corners, so rounded panels and ellipses use the first
        // fill colour alone.
        if (op.hasFill2 && !op.ellipse && op.radius < 0.5f)
        {
            if (op.horizontal) Raylib.DrawRectangleGradientH((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, op.fill, op.fill2);
            else Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, op.fill, op.fill2);
        }
        else Shape(op, r, op.fill);
        if (op.gloss > 0)
        {
            // The gloss is a white strip over the upper half, its alpha taken from gloss as a
            // share of 255: 0.5 gives 127.
            var g = Inset(r, 2);
            g.Height /= 2;
            Shape(op, g, new Color(255, 255, 255, (int)(op.gloss * 255)));
        }
    }

    private void Text(Op op)
    {
        if (op.shadow > 0) Pieces(op, new Vector2(0, op.shadow), new Color(0, 0, 0, 140));
        if (op.outlineWidth > 0)
            for (int i = 0; i < copies; i++)
            {
                // Spreads the copies evenly round a circle, starting at 45 degrees; four copies
                // land on the diagonals.
                float a = MathF.PI / 4 + i * MathF.Tau / copies;
                Pieces(op, new Vector2(MathF.Cos(a), MathF.Sin(a)) * op.outlineWidth, op.outline);
            }
        Pieces(op, Vector2.Zero, op.fill);
    }

    private void Pieces(Op op, Vector2 offset, Color c)
    {
        foreach (var (font, text, at) in op.pieces) Raylib.DrawTextEx(fonts[font], text, at + offset + textShift, op.size, op.spacing, c);
    }

    /// <summary>
    /// Added to each piece's position. It is zero except while KeepTexts moves a text from window
    /// pixels into its own picture.
    /// </summary>
    private Vector2 textShift;

    // Draws each text once into a picture of its own, with room for its outline and shadow.
    private void KeepTexts()
    {
        foreach (var op in ops)
        {
            if (op.kind != OpKind.Text || op.pieces.Count == 0) continue;
            float margin = MathF.Ceiling(op.outlineWidth + op.shadow + 2);
            var (lastFont, lastText, lastAt) = op.pieces[^1];
            // The last piece's right edge less the text's start. With a start of 100 and a last
            // piece at 160 measuring 40, the text is 100 wide; a margin of 7 makes the picture 114
            // wide, placed at x = 93.
            float width = lastAt.X + Raylib.MeasureTextEx(fonts[lastFont], lastText, op.size, op.spacing).X - op.rect.X;
            var at = new Vector2(op.rect.X - margin, op.rect.Y - margin);
            var rt = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(width + 2 * margin)), Math.Max(1, (int)MathF.Ceiling(op.size * 1.3f + 2 * margin)));
            Raylib.BeginTextureMode(rt);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            textShift = -at;
            Text(op);
            textShift = Vector2.Zero;
            Raylib.EndTextureMode();
            texts[op] = (rt, at);
        }
    }

    private void Clip(Rectangle r)
    {
        // A new scissor replaces the old one, so nesting is done by intersecting here. An outer
        // span of 0 to 100 and an inner one of 80 to 150 leave 80 to 100; areas that don't meet
        // get size 0. Clips and unclips must pair up within a frame, as the stack carries over to
        // the next.
        if (clips.TryPeek(out var outer))
        {
            float x0 = MathF.Max(r.X, outer.X), y0 = MathF.Max(r.Y, outer.Y);
            float x1 = MathF.Min(r.X + r.Width, outer.X + outer.Width), y1 = MathF.Min(r.Y + r.Height, outer.Y + outer.Height);
            r = new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        clips.Push(r);
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private void Unclip()
    {
        if (clips.Count > 0) clips.Pop();
        // Puts the enclosing clip back in force, or lifts clipping when none is left.
        if (clips.TryPeek(out var r)) Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        else Raylib.EndScissorMode();
    }

    // The figure: as many cubes as it has parts, lit by nothing, into its own texture.
    private void DrawFigure(Op op, RenderTexture2D rt)
    {
        Raylib.BeginTextureMode(rt);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        var cam = new Camera3D(new Vector3(0, 1.2f, 4), new Vector3(0, 1, 0), Vector3.UnitY, 40, CameraProjection.Perspective);
        Raylib.BeginMode3D(cam);
        for (int i = 0; i < op.parts; i++)
        {
            // Stacks the cubes upwards from 0.3 while x cycles through three columns: four parts
            // stand at 0.3, 0.7, 1.1 and 1.5.
            float y = 0.3f + i * 1.6f / Math.Max(1, op.parts);
            Raylib.DrawModel(cube, new Vector3((i % 3 - 1) * 0.35f, y, 0), 0.4f, new Color(200, 110, 60, 255));
        }
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        foreach (var rt in figures.Values) Raylib.UnloadRenderTexture(rt);
        foreach (var (rt, _) in texts.Values) Raylib.UnloadRenderTexture(rt);
        foreach (var f in fonts) Raylib.UnloadFont(f);
        Raylib.UnloadModel(cube);
    }
}
