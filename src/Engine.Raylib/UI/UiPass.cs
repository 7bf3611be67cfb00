using System.Numerics;
using Engine.UI;
using Raylib_cs;
using EColor = Engine.Color;
using RColor = Raylib_cs.Color;
using RlBlend = Raylib_cs.BlendMode;

namespace Engine.RaylibHost.UI;

/// <summary>
/// Draws the UI tree over the 3D scene: each object under its own transform (root scale, position, pivot,
/// scale, rotation), panels from their skins, text from the font chain, clipped where a component clips.
/// Colours are premultiplied by their alpha throughout the pass (the glyph atlases too), so cached pictures,
/// glyphs and shapes all blend one way and share batches.
/// </summary>
public sealed partial class UiPass : IDrawPass, IDisposable
{
    // Room for what a busy battle screen holds at once (about a hundred panels, fifty outlined texts and outlines)
    // and the kept pictures of a few closed screens, made with the pass: a window's first showing then fills kept
    // room instead of growing the caches.
    private const int PictureRoom = 1024;
    private const int OutlineRoom = 192;
    // The most triangle corners one shape gives (a radial fill of a round outline) and the corners of a cut outline.
    private const int ShapeRoom = 512;
    private const int CutRoom = 128;

    private readonly FontChain fonts = new();
    private bool started;
    private readonly List<Vector2> tris = new(ShapeRoom);
    private readonly List<Vector2> clipped = new(CutRoom);
    private readonly ClipBox clip = new();
    private readonly OutlineCache outlines = new(OutlineRoom);
    private readonly PictureCache<SkinPicture> skinPictures;
    private readonly PictureCache<TextPicture> textPictures;
    // Set while cached pictures are painted, so their parts are drawn directly.
    private bool painting;

    public UiPass()
    {
        skinPictures = new PictureCache<SkinPicture>(PaintSkin, clip, PictureRoom);
        textPictures = new PictureCache<TextPicture>(PaintText, clip, PictureRoom);
    }

    public int Order => 100;

    public FontChain Fonts => fonts;

    /// <summary>Installs the real font metrics; call once the window exists.</summary>
    public void Start()
    {
        if (started) return;
        started = true;
        FontAtlas.CacheFolder ??= Path.Combine(Application.dataFolder, "cache", "fonts");
        fonts.CollectAssets();
        fonts.CollectFrom(UIConfig.extraCodepoints.Select(char.ConvertFromUtf32));
        fonts.Refresh();
        UIConfig.fontMetrics = fonts;
        WarmShapeScratch();
    }

    // The shape maths keeps working lists of its own, grown by the first partial fill of a round shape: grown
    // here to their most, so no bar or ring filling up in a battle grows them.
    private void WarmShapeScratch()
    {
        ShapeGeometry.Outline(SkinShape.Ellipse, 400, 400, 0, 0, clipped);
        ShapeGeometry.Filled(clipped, 400, 400, FillMethod.Radial360, 1, FillOrigin.Top, true, tris);
        tris.Clear();
        ShapeGeometry.Filled(clipped, 400, 400, FillMethod.Horizontal, 0.5f, FillOrigin.Left, true, tris);
        tris.Clear();
        clipped.Clear();
    }

    public void Draw(World world)
    {
        Start();
        var rt = world.TryService<UIRuntime>();
        if (rt == null) return;
        fonts.Refresh();
        var root = rt.root;
        root.FitToScreen();
        float k = root.contentScaleFactor;
        PrepareWrappers(root);
        painting = true;
        skinPictures.BeginFrame();
        textPictures.BeginFrame();
        painting = false;
        Rlgl.SetBlendMode(RlBlend.AlphaPremultiply);
        Rlgl.PushMatrix();
        Rlgl.Scalef(k, k, 1);
        DrawChildren(root, 1f, false);
        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(RlBlend.Alpha);
        outlines.EndFrame();
    }

    /// <summary>Cached pictures of panels and of outlined or shadowed text held now.</summary>
    public (int Skins, int Texts) CachedPictures => (skinPictures.Count, textPictures.Count);

    /// <summary>Pictures painted since the pass started; a steady screen stops adding to it.</summary>
    public int PicturesPainted => skinPictures.Painted + textPictures.Painted;

    /// <summary>The texture memory the kept pictures hold.</summary>
    public long PictureBytes => skinPictures.Bytes + textPictures.Bytes;

    private void DrawObject(GObject o, float parentAlpha, bool parentGrayed)
    {
        if (!o.internalVisible) return;
        float alpha = parentAlpha * o.alpha;
        if (alpha <= 0.003f) return;
        bool grayed = parentGrayed || o.grayed;
        Rlgl.PushMatrix();
        ApplyLocal(o);
        switch (o)
        {
            case GComponent c:
                DrawComponent(c, alpha, grayed);
                break;
            case GTextField t:
                DrawText(t, alpha, grayed);
                break;
            case GImage img:
                DrawImage(img, img.width, img.height, alpha, grayed);
                break;
            case GLoader ld:
                DrawLoader(ld, alpha, grayed);
                break;
            case GGraph g:
                DrawGraph(g, alpha, grayed);
                break;
        }
        Rlgl.PopMatrix();
    }

    private static void ApplyLocal(GObject o)
    {
        float pw = o.pivotX * o.width, ph = o.pivotY * o.height;
        float tx = o.x, ty = o.y;
        if (o.pivotAsAnchor)
        {
            tx -= pw;
            ty -= ph;
        }
        if (o.scaleX == 1 && o.scaleY == 1 && o.rotation == 0)
        {
            Rlgl.Translatef(tx, ty, 0);
            return;
        }
        Rlgl.Translatef(tx + pw, ty + ph, 0);
        if (o.rotation != 0) Rlgl.Rotatef(o.rotation, 0, 0, 1);
        Rlgl.Scalef(o.scaleX, o.scaleY, 1);
        Rlgl.Translatef(-pw, -ph, 0);
    }

    private void DrawComponent(GComponent c, float alpha, bool grayed)
    {
        if (c.skin != null)
        {
            var skin = SkinLook.Of(c.skin);
            if (c is GButton { isDown: true })
                skin = skin with { Fill = Shade(skin.Fill, 0.82f), Fill2 = skin.Fill2 is { } f2 ? Shade(f2, 0.82f) : null };
            else if (c is GButton { selected: true })
            {
                // A selected tab or toggle lights up with a warm rim.
                skin = skin with
                {
                    Fill = Lighten(skin.Fill),
                    Fill2 = skin.Fill2 is { } f2 ? Lighten(f2) : null,
                    OutlineColor = new EColor(1f, 0.85f, 0.42f),
                    OutlineWidth = MathF.Max(skin.OutlineWidth, 5),
                };
            }
            DrawSkin(skin, c.width, c.height, EColor.white, alpha, grayed, FillMethod.None, 1, FillOrigin.Top, true);
        }
        bool clip = c.clipChildren;
        if (clip) PushClip(c);
        Rlgl.PushMatrix();
        if (c.containerOffset != Vector2.Zero) Rlgl.Translatef(c.containerOffset.X, c.containerOffset.Y, 0);
        DrawChildren(c, alpha, grayed);
        Rlgl.PopMatrix();
        if (clip) PopClip();
    }

    // By index: a foreach over the read-only view would box an enumerator for every component, every frame.
    private void DrawChildren(GComponent c, float alpha, bool grayed)
    {
        var kids = c.children;
        for (int i = 0; i < kids.Count; i++) DrawObject(kids[i], alpha, grayed);
    }

    private void DrawLoader(GLoader ld, float alpha, bool grayed)
    {
        if (ld.image != null)
        {
            var im = ld.image;
            DrawImage(im, ld.width, ld.height, alpha * im.alpha, grayed);
        }
        else if (ld.component != null) DrawObject(ld.component, alpha, grayed);
    }

    private void DrawImage(GImage img, float w, float h, float alpha, bool grayed)
    {
        DrawSkin(SkinLook.Of(img.skin), w, h, img.color, alpha, grayed, img.fillMethod, img.fillAmount, img.fillOrigin, img.fillClockwise);
        if (!string.IsNullOrEmpty(img.glyph)) DrawGlyphIcon(img.glyph, w, h, img.glyphColor, alpha, grayed);
    }

    private void DrawGraph(GGraph g, float alpha, bool grayed)
    {
        if (g.wrapper != null) DrawWrapper(g, alpha);
        if (g.isEmpty) return;
        var skin = new SkinLook(g.shape, g.color, null, false, g.cornerRadius, g.lineColor, g.lineSize, 0, default, Vector2.Zero, 0);
        DrawSkin(skin, g.width, g.height, EColor.white, alpha, grayed, FillMethod.None, 1, FillOrigin.Top, true);
    }

    // Clipped on the CPU (see ClipBox): a clip never flushes the batch.
    private void PushClip(GObject o)
    {
        var r = o.TransformRect(new Engine.UI.Rect(0, 0, o.width, o.height), null);
        float k = GRoot.inst.contentScaleFactor;
        clip.Push(new Rectangle(r.x * k, r.y * k, r.width * k, r.height * k));
    }

    private void PopClip() => clip.Pop();

    internal static EColor Shade(EColor c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    private static EColor Lighten(EColor c) => EColor.Lerp(c, new EColor(0.55f, 0.68f, 1f, c.a), 0.45f);

    /// <summary>A colour at an opacity, greyed when asked, premultiplied by its alpha for the pass's blending.</summary>
    internal static RColor ToRl(EColor c, float alpha, bool grayed)
    {
        if (grayed)
        {
            float l = c.r * 0.3f + c.g * 0.59f + c.b * 0.11f;
            c = new EColor(l, l, l, c.a);
        }
        float a = Math.Clamp(c.a * alpha, 0, 1);
        return new RColor(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    public void Dispose()
    {
        skinPictures.Dispose();
        textPictures.Dispose();
        DisposeWrappers();
        fonts.Dispose();
    }
}
