using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>
/// Cuts what the UI draws to the box of the components that clip, on the CPU: a shape wholly inside goes out as it
/// is, one wholly outside is dropped and one across an edge is cut to the box (its colours and texture places
/// follow the cut). No clip flushes the draw batch or waits for the rasteriser, so a screen of scrolled lists
/// stays one run of draws. The box lies in window pixels, on whole pixels as a scissor would.
/// </summary>
internal sealed class ClipBox
{
    /// <summary>A corner of a shape: where it is (in the units it is drawn in), its texture place and colour.</summary>
    public struct Corner(float x, float y, float u, float v, Raylib_cs.Color c)
    {
        public float X = x, Y = y, U = u, V = v, R = c.R, G = c.G, B = c.B, A = c.A;
    }

    // Deeper than any screen nests its clipping parts, so the first clip of a screen makes nothing.
    private readonly Stack<Rectangle> boxes = new(16);
    private float left, top, right, bottom;
    private Matrix4x4 m;
    // The way back from window pixels to the units drawn in: the cut corners go out under the current transform.
    private float ia, ib, ic, id, itx, ity;
    private bool open, flat;

    /// <summary>Whether a clip is in force: shapes go through <see cref="Begin"/> and its kin instead of straight out.</summary>
    public bool Active => boxes.Count > 0;

    /// <summary>The box in force, in window pixels.</summary>
    public Rectangle Box => boxes.Count > 0 ? boxes.Peek() : default;

    /// <summary>Clips to <paramref name="box"/> (window pixels) within the box already in force.</summary>
    public void Push(Rectangle box)
    {
        if (boxes.Count > 0) box = Intersect(box, boxes.Peek());
        boxes.Push(box);
        Use(box);
    }

    public void Pop()
    {
        boxes.Pop();
        if (boxes.Count > 0) Use(boxes.Peek());
    }

    private void Use(Rectangle box)
    {
        left = MathF.Floor(box.X);
        top = MathF.Floor(box.Y);
        right = left + MathF.Max(0, MathF.Ceiling(box.Width));
        bottom = top + MathF.Max(0, MathF.Ceiling(box.Height));
    }

    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>
    /// Starts a run of clipped shapes in <paramref name="texture"/> (0: plain colour) under the current transform.
    /// The corners given after it are in the current units.
    /// </summary>
    public void Begin(uint texture)
    {
        m = Rlgl.GetMatrixTransform();
        open = true;
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        flat = MathF.Abs(det) < 1e-12f; // squashed to nothing: no pixel to draw
        if (!flat)
        {
            ia = m.M22 / det;
            ib = -m.M12 / det;
            ic = -m.M21 / det;
            id = m.M11 / det;
            itx = -(ia * m.M14 + ib * m.M24);
            ity = -(ic * m.M14 + id * m.M24);
        }
        // Quads, the texture named before they begin: the batch keeps a texture only for a run of quads. A plain
        // run names the blank texture, or it would take on the texture of the run before it.
        Rlgl.SetTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
    }

    public void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        open = false;
    }

    public void Triangle(Corner a, Corner b, Corner c)
    {
        Span<Corner> poly = stackalloc Corner[8];
        poly[0] = ToWindow(a);
        poly[1] = ToWindow(b);
        poly[2] = ToWindow(c);
        Emit(poly, 3);
    }

    /// <summary>A four-cornered shape, corners in order around it.</summary>
    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Span<Corner> poly = stackalloc Corner[8];
        poly[0] = ToWindow(a);
        poly[1] = ToWindow(b);
        poly[2] = ToWindow(c);
        poly[3] = ToWindow(d);
        Emit(poly, 4);
    }

    // The binding hands the matrix over row by row: x' = M11 x + M12 y + M14, y' = M21 x + M22 y + M24.
    private Corner ToWindow(Corner c)
    {
        float x = c.X, y = c.Y;
        c.X = m.M11 * x + m.M12 * y + m.M14;
        c.Y = m.M21 * x + m.M22 * y + m.M24;
        return c;
    }

    private void Emit(Span<Corner> poly, int n)
    {
        if (!open) throw new InvalidOperationException("clipped shape outside Begin/End");
        if (flat) return;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            x0 = MathF.Min(x0, poly[i].X);
            x1 = MathF.Max(x1, poly[i].X);
            y0 = MathF.Min(y0, poly[i].Y);
            y1 = MathF.Max(y1, poly[i].Y);
        }
        if (x1 <= left || x0 >= right || y1 <= top || y0 >= bottom) return;
        if (x0 < left || x1 > right || y0 < top || y1 > bottom)
        {
            Span<Corner> spare = stackalloc Corner[8];
            n = Cut(poly, n, spare, 0, -1, left);
            n = Cut(spare, n, poly, 0, 1, right);
            n = Cut(poly, n, spare, 1, -1, top);
            n = Cut(spare, n, poly, 1, 1, bottom);
            if (n < 3) return;
        }
        // The cut shape is convex: a fan from its first corner, two triangles to a quad (the last one folded
        // when they come out odd).
        Rlgl.CheckRenderBatchLimit(4 * (n - 1) / 2);
        for (int i = 1; i + 1 < n; i += 2)
        {
            Out(poly[0]);
            Out(poly[i]);
            Out(poly[i + 1]);
            Out(poly[Math.Min(i + 2, n - 1)]);
        }
    }

    // Back into the units drawn in, so the batch's transform lays the corner on the window pixel it was cut at.
    private void Out(in Corner c)
    {
        Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
        Rlgl.TexCoord2f(c.U, c.V);
        Rlgl.Vertex2f(ia * c.X + ib * c.Y + itx, ic * c.X + id * c.Y + ity);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);

    /// <summary>
    /// One edge of the box: keeps the part of the polygon on the inner side of the line where the axis
    /// (0: x, 1: y) equals <paramref name="at"/>; <paramref name="side"/> -1 keeps what lies at or past the line
    /// (a left or top edge), 1 what lies at or before it (a right or bottom edge).
    /// </summary>
    private static int Cut(Span<Corner> from, int n, Span<Corner> to, int axis, int side, float at)
    {
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            var a = from[i];
            var b = from[(i + 1) % n];
            float da = side * ((axis == 0 ? a.X : a.Y) - at), db = side * ((axis == 0 ? b.X : b.Y) - at);
            bool inA = da <= 0, inB = db <= 0;
            if (inA && count < to.Length) to[count++] = a;
            if (inA != inB && count < to.Length) to[count++] = Between(a, b, da / (da - db));
        }
        return count;
    }

    private static Corner Between(in Corner a, in Corner b, float t)
    {
        var c = a;
        c.X += (b.X - a.X) * t;
        c.Y += (b.Y - a.Y) * t;
        c.U += (b.U - a.U) * t;
        c.V += (b.V - a.V) * t;
        c.R += (b.R - a.R) * t;
        c.G += (b.G - a.G) * t;
        c.B += (b.B - a.B) * t;
        c.A += (b.A - a.A) * t;
        return c;
    }
}
