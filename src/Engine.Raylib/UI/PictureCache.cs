using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlBlend = Raylib_cs.BlendMode;

namespace Engine.RaylibHost.UI;

/// <summary>
/// Layered pictures (a panel with shadow, outline and gloss; outlined or shadowed text) painted once into a
/// render texture, copied into a plain texture, and then drawn as one quad while their look and on-screen scale
/// stay the same. The copy matters on a software renderer: a texture that was drawn into makes every draw that
/// reads it wait until everything drawn before it in the frame (the whole 3D scene) is filled, so the UI pass
/// would stall on the scene each frame; a plain texture is read without waiting.
/// A picture is painted only after it was asked for on two frames running, so anything that changes every frame
/// (a tween, a moving bar) keeps being drawn directly instead of painting a texture per frame. Pictures not drawn
/// for a while are kept while all of them fit in <see cref="KeepBytes"/>, the longest unused freed first: a window
/// opened again finds its pictures instead of painting them all over again in its first frames (each paint waits for
/// the frame drawn so far, on a software renderer).
/// </summary>
internal sealed class PictureCache<TKey> : IDisposable where TKey : IEquatable<TKey>
{
    private const int MaxSide = 2048;
    private const int PaintsPerFrame = 48;

    // The picture's place within a window pixel is part of it: painted at the same sub-pixel offset, its edges
    // fall on the same pixels as when drawn directly.
    private readonly record struct Slot(TKey Key, float ScaleX, float ScaleY, float SubX, float SubY);

    private struct Entry
    {
        public Raylib_cs.Texture2D texture;
        public bool painted;
        public int firstAsked;
        public int lastAsked;
        public Vector4 bounds; // local x, y, width, height
    }

    private readonly Dictionary<Slot, Entry> entries;
    private readonly List<Slot> work;
    private readonly Action<TKey> paint;
    private readonly ClipBox clip;
    private readonly int keepCount;
    private int frame;

    /// <param name="paint">Draws the picture in its local units at full opacity.</param>
    /// <param name="clip">The pass's clip, which the drawn pictures obey.</param>
    /// <param name="room">Pictures held before the cache's own lists grow: a screen's first showing then makes nothing.</param>
    public PictureCache(Action<TKey> paint, ClipBox clip, int room = 0)
    {
        this.paint = paint;
        this.clip = clip;
        entries = new Dictionary<Slot, Entry>(room);
        work = new List<Slot>(room);
        // Unused pictures are kept in three quarters of the room, so the pictures of the screen shown now still
        // find room without growing the table.
        keepCount = room * 3 / 4;
    }

    /// <summary>Frames a painted picture may go undrawn before its texture may be freed.</summary>
    public int KeepFrames { get; init; } = 90;

    /// <summary>The texture memory the painted pictures may hold; past it the longest unused are freed.</summary>
    public long KeepBytes { get; init; } = 64L << 20;

    /// <summary>The bytes the painted pictures hold now.</summary>
    public long Bytes { get; private set; }

    public int Count => entries.Count;

    public int Painted { get; private set; }

    /// <summary>
    /// Draws the cached picture of <paramref name="key"/> (covering the local box <paramref name="bounds"/>) under
    /// the current transform; false when it is not painted yet or cannot be (rotated, too large): draw it directly.
    /// </summary>
    public bool TryDraw(in TKey key, Vector4 bounds, float alpha)
    {
        var m = Rlgl.GetMatrixTransform();
        if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f) return false;
        float sx = m.M11, sy = m.M22;
        if (sx <= 0 || sy <= 0 || bounds.Z * sx > MaxSide || bounds.W * sy > MaxSide || bounds.Z <= 0 || bounds.W <= 0) return false;
        // The binding hands the matrix over row by row: the translation is the last column.
        float screenX = sx * bounds.X + m.M14, screenY = sy * bounds.Y + m.M24;
        var slot = new Slot(key, sx, sy, Sub(screenX), Sub(screenY));
        ref var e = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, slot, out bool found);
        if (!found)
        {
            e.firstAsked = frame;
            e.bounds = bounds;
        }
        e.lastAsked = frame;
        if (!e.painted) return false;
        DrawQuad(e, screenX, screenY, sx, sy, alpha);
        return true;
    }

    private static float Sub(float screen) => MathF.Round((screen - MathF.Floor(screen)) * 4096) / 4096;

    /// <summary>Paints pictures asked for on two frames running and frees the ones out of use; call before drawing a frame.</summary>
    public void BeginFrame()
    {
        frame++;
        int painted = 0;
        foreach (var (slot, e) in entries)
            if (!e.painted && frame - e.lastAsked > 1) work.Add(slot);
        foreach (var slot in work) entries.Remove(slot);
        work.Clear();
        while ((Bytes > KeepBytes || entries.Count > keepCount) && FreeLongestUnused()) { }
        foreach (var (slot, e) in entries)
            if (!e.painted && e.lastAsked == frame - 1 && e.firstAsked < e.lastAsked) work.Add(slot);
        foreach (var slot in work)
        {
            if (painted++ >= PaintsPerFrame) break;
            ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(entries, slot);
            Paint(ref e, slot);
        }
        work.Clear();
    }

    // One at a time, by a walk: it runs only once the pictures outgrow their room.
    private bool FreeLongestUnused()
    {
        bool found = false;
        Slot oldest = default;
        int oldestAsked = int.MaxValue;
        foreach (var (slot, e) in entries)
        {
            if (!e.painted || frame - e.lastAsked <= KeepFrames || e.lastAsked >= oldestAsked) continue;
            oldest = slot;
            oldestAsked = e.lastAsked;
            found = true;
        }
        if (found && entries.Remove(oldest, out var gone)) Free(gone);
        return found;
    }

    private void Free(in Entry e)
    {
        Raylib.UnloadTexture(e.texture);
        Bytes -= Size(e.texture);
    }

    private static long Size(Raylib_cs.Texture2D t) => 4L * t.Width * t.Height;

    private void Paint(ref Entry e, in Slot slot)
    {
        int pw = Math.Max(1, (int)MathF.Ceiling(e.bounds.Z * slot.ScaleX + slot.SubX));
        int ph = Math.Max(1, (int)MathF.Ceiling(e.bounds.W * slot.ScaleY + slot.SubY));
        var target = Raylib.LoadRenderTexture(pw, ph);
        e.painted = true;
        Painted++;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // The pass draws premultiplied colour, so the texture holds premultiplied colour with the right coverage.
        Rlgl.SetBlendMode(RlBlend.AlphaPremultiply);
        Rlgl.PushMatrix();
        Rlgl.Translatef(slot.SubX, slot.SubY, 0);
        Rlgl.Scalef(slot.ScaleX, slot.ScaleY, 1);
        Rlgl.Translatef(-e.bounds.X, -e.bounds.Y, 0);
        paint(slot.Key);
        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();
        // Read back row for row as stored (bottom row first) and uploaded the same way, so the quad's texture
        // places stay those of the render texture.
        var image = Raylib.LoadImageFromTexture(target.Texture);
        e.texture = Raylib.LoadTextureFromImage(image);
        Bytes += Size(e.texture);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
    }

    // Drawn in the pass's premultiplied blending, so it joins the batch like any other textured quad.
    // One texel per window pixel, from the whole pixel the picture starts in: nothing is resampled.
    private void DrawQuad(in Entry e, float screenX, float screenY, float sx, float sy, float alpha)
    {
        var tex = e.texture;
        float x0 = e.bounds.X + (MathF.Floor(screenX) - screenX) / sx;
        float y0 = e.bounds.Y + (MathF.Floor(screenY) - screenY) / sy;
        float x1 = x0 + tex.Width / sx, y1 = y0 + tex.Height / sy;
        byte a = (byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255);
        if (clip.Active)
        {
            var c = new Raylib_cs.Color(a, a, a, a);
            clip.Begin(tex.Id);
            clip.Quad(new(x0, y0, 0, 1, c), new(x0, y1, 0, 0, c), new(x1, y1, 1, 0, c), new(x1, y0, 1, 1, c));
            clip.End();
            return;
        }
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(a, a, a, a);
        Rlgl.Normal3f(0, 0, 1);
        // Render textures are stored bottom row first.
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(x1, y0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        foreach (var e in entries.Values)
            if (e.painted) Free(e);
        entries.Clear();
    }
}
