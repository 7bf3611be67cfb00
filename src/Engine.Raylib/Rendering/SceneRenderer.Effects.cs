/*
 * Draws the scene's flat effects as quads: soft shadow discs under animated figures, and sprites,
 * lines, trails, glowing discs and particles. Each draw method culls its shape, works out corners
 * in world space and hands them through Quad or Ribbon to the shared batch, where Corner mirrors x
 * for drawing. The batch draws nothing until the texture or blend changes or Flush runs, so GPU
 * state may change only after what was gathered has been sent. The fields camRight, camUp, eye and
 * discs must already hold the values for the view being drawn.
 */
using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Pairs index for index with styles: DrawLine and DrawTrail fill both, Ribbon and PointsInView
    /// read them together. A point added without its style breaks the pairing. Both are scratch,
    /// overwritten by the next line or trail.
    /// </summary>
    private readonly List<Vector3> points = new();
    private readonly List<(float Width, Engine.Color Color)> styles = new();
    private Particle[] particleScratch = new Particle[256];
    private readonly QuadBatch quads = new();

    /// <summary>A soft dark disc under every animated figure, as wide as its lit parts, grounds it on the floor.</summary>
    private void DrawShadows(Engine.Camera cam, RenderList list)
    {
        if (list.Animators.Count == 0) return;
        // Sends earlier work under the depth state it was gathered for. The discs then blend
        // without writing depth, so overlapping ones don't cut each other out.
        Flush();
        Rlgl.DisableDepthMask();
        BeginBlend(Raylib_cs.BlendMode.Alpha);
        UseTexture(TextureCache.SoftDot.Id);
        for (int ia = 0; ia < list.Animators.Count; ia++)
        {
            var a = list.Animators[ia];
            if (!Visible(cam, a)) continue;
            float width = 0;
            a.gameObject.GetComponentsInChildren(false, figureParts);
            // Only the figure's own body: unlit glows it holds (a beam, a blast) cast no shadow.
            foreach (var m in figureParts)
                if (m.lit) width = MathF.Max(width, MathF.Max(m.size.X, m.size.Z) * MathF.Max(m.transform.lossyScale.X, m.transform.lossyScale.Z));
            if (width <= 0) continue;
            var p = a.transform.position;
            // Half the side of the quad: a figure whose widest lit part is 1 gets a patch 1.7
            // across. The patch lies at height 0.02 whatever the figure's own height.
            float rad = width * 0.85f;
            if (!InView(new Vector3(p.X, 0.02f, p.Z), rad)) continue;
            Quad(new Vector3(p.X, 0.02f, p.Z), Vector3.UnitX * rad, Vector3.UnitZ * rad, new Engine.Color(0.02f, 0.03f, 0.08f, 0.6f));
        }
        UseTexture(0);
        Flush();
        EndBlend();
        Rlgl.EnableDepthMask();
    }

    private void DrawEffects(Engine.Camera cam, RenderList list)
    {
        Flush();
        Rlgl.DisableDepthMask();
        BeginBlend(Raylib_cs.BlendMode.Alpha);
        for (int ir = 0; ir < list.Renderers.Count; ir++)
        {
            // Sprites, lines and trails go out in list order, with no sorting by distance here;
            // other kinds of renderer match no case and are passed over.
            var r = list.Renderers[ir];
            if (!Visible(cam, r)) continue;
            switch (r)
            {
                case SpriteRenderer s: DrawSprite(s); break;
                case LineRenderer l: DrawLine(l); break;
                case TrailRenderer tr: DrawTrail(tr); break;
            }
        }
        DrawDiscs();
        EndBlend();
        // Glowing (added) particles first, then blended ones: each kind goes out as one run, not one per system.
        DrawParticles(cam, list, additive: true);
        DrawParticles(cam, list, additive: false);
        // Queued quads take the depth and culling state current when the batch is flushed.
        Flush();
        Rlgl.EnableDepthMask();
    }

    private void DrawDiscs()
    {
        if (discs.Count == 0) return;
        UseTexture(TextureCache.Disc.Id);
        foreach (var m in discs)
        {
            var mat = m.DrawMaterial;
            var scale = m.transform.lossyScale;
            // The largest scaled extent is the diameter: size 1 at scale 2 gives a radius of 1.
            float r = 0.5f * MathF.Max(m.size.X * scale.X, MathF.Max(m.size.Y * scale.Y, m.size.Z * scale.Z));
            var centre = Vector3.Transform(m.offset, m.transform.localToWorldMatrix);
            if (!InView(centre, r)) continue;
            float k = mat.HasFloat(Engine.Material.LightValue) ? mat.GetFloat(Engine.Material.LightValue) : 1;
            var c = mat.color;
            // The light value brightens rgb but each channel stops at 1: 0.5 times 3 becomes 1,
            // 0.2 times 3 becomes 0.6. Opacity counts only for a blended material; others are
            // drawn with alpha 1.
            var col = new Engine.Color(Math.Min(1, c.r * k), Math.Min(1, c.g * k), Math.Min(1, c.b * k), mat.IsBlended ? c.a * mat.GetFloat(Engine.Material.Opacity) : 1);
            Quad(centre, camRight * r, camUp * r, col);
        }
        UseTexture(0);
    }

    private void DrawSprite(SpriteRenderer s)
    {
        var t = s.transform;
        var scale = t.lossyScale;
        // These are half axes, from the centre to an edge, so a size of 2 at scale 1 reaches 1
        // each way. A flip negates its axis, which mirrors the picture and leaves the outline
        // where it was.
        var right = (s.billboard ? camRight : t.right) * (s.size.X * 0.5f * scale.X) * (s.flipX ? -1 : 1);
        var up = (s.billboard ? camUp : t.up) * (s.size.Y * 0.5f * scale.Y) * (s.flipY ? -1 : 1);
        var col = s.color * s.DrawMaterial.color;
        // A corner lies at most √2 times the longer half axis from the centre, so 1.42 keeps the
        // whole sprite inside the tested sphere.
        if (!InView(t.position, MathF.Max(right.Length(), up.Length()) * 1.42f)) return;
        var tex = s.sprite ?? s.DrawMaterial.mainTexture;
        UseTexture(TextureCache.Get(tex).Id);
        // What a camera rendered lies bottom row first: turn it the right way up.
        if (tex is RenderTexture) up = -up;
        Quad(t.position, right, up, col);
        UseTexture(0);
    }

    private void DrawLine(LineRenderer l)
    {
        l.GetWorldPositions(points);
        // The closing point is a real extra entry, so it takes the end width and colour while the
        // same place at the start has the start ones.
        if (l.loop && points.Count > 2) points.Add(points[0]);
        styles.Clear();
        var tint = l.DrawMaterial.color;
        for (int i = 0; i < points.Count; i++)
        {
            // Goes by index, not by distance along the line: the second of five points gets 0.25.
            // The guard avoids dividing zero by zero for a single point.
            float k = points.Count <= 1 ? 0 : (float)i / (points.Count - 1);
            styles.Add((l.startWidth + (l.endWidth - l.startWidth) * k, Engine.Color.Lerp(l.startColor, l.endColor, k) * tint));
        }
        Ribbon(TextureCache.Get(l.DrawMaterial.mainTexture).Id);
    }

    private void DrawTrail(TrailRenderer tr)
    {
        points.Clear();
        styles.Clear();
        var pts = tr.Points;
        if (pts.Count == 0) return;
        var tint = tr.DrawMaterial.color;
        // Newest first, so the ribbon starts at the object.
        var head = tr.transform.position;
        points.Add(head);
        styles.Add((tr.startWidth, tr.startColor * tint));
        for (int i = pts.Count - 1; i >= 0; i--)
        {
            float age = tr.AgeOf(pts[i]);
            // Skips points within 0.001 of the last one kept, such as a newest point still at the
            // object; a segment that short gives no reliable direction.
            if (Vector3.DistanceSquared(points[^1], pts[i].Position) < 1e-6f) continue;
            points.Add(pts[i].Position);
            styles.Add((tr.startWidth + (tr.endWidth - tr.startWidth) * age, Engine.Color.Lerp(tr.startColor, tr.endColor, age) * tint));
        }
        Ribbon(TextureCache.White.Id);
    }

    /// <summary>A camera-facing strip through <see cref="points"/> with a width and colour per point.</summary>
    private void Ribbon(uint texture)
    {
        int n = points.Count;
        if (n < 2 || !PointsInView()) return;
        UseTexture(texture);
        Vector3 prevL = default, prevR = default;
        for (int i = 0; i < n; i++)
        {
            var p = points[i];
            // Inner points take the direction between their two neighbours, so adjoining segments
            // share one edge and bends show no gap.
            var tangent = i == 0 ? points[1] - p : i == n - 1 ? p - points[i - 1] : points[i + 1] - points[i - 1];
            var side = Vector3.Cross(tangent, eye - p);
            // The cross product vanishes when the strip runs straight at the eye or its neighbours
            // coincide; normalizing it would give NaN.
            side = side.LengthSquared() < 1e-10f ? camRight : Vector3.Normalize(side);
            var half = side * (styles[i].Width * 0.5f);
            var l = p - half;
            var r = p + half;
            if (i > 0)
            {
                // The texture spans the full width in u and repeats in v on every segment; n
                // points make n - 1 quads.
                quads.Add(Corner(prevL, styles[i - 1].Color, 0, 0), Corner(prevR, styles[i - 1].Color, 1, 0),
                    Corner(r, styles[i].Color, 1, 1), Corner(l, styles[i].Color, 0, 1));
            }
            prevL = l;
            prevR = r;
        }
        UseTexture(0);
    }

    private void DrawParticles(Engine.Camera cam, RenderList list, bool additive)
    {
        bool begun = false;
        for (int ips = 0; ips < list.ParticleSystems.Count; ips++)
        {
            var ps = list.ParticleSystems[ips];
            if (!Visible(cam, ps) || ps.particleCount == 0) continue;
            var pr = ps.GetComponent<ParticleSystemRenderer>();
            // A system without a renderer component counts as additive, so it is drawn in the
            // first pass only.
            if ((pr?.additive ?? true) != additive) continue;
            // Blending begins at the first system that qualifies, so a pass with none changes no
            // state and skips the matching end.
            if (!begun) BeginBlend(additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
            begun = true;
            DrawParticles(ps, pr);
        }
        if (begun) EndBlend();
    }

    private void DrawParticles(ParticleSystem ps, ParticleSystemRenderer? pr)
    {
        var mode = pr?.renderMode ?? ParticleRenderMode.Billboard;
        // Grows to the largest count met and is kept for later systems; entries past n are
        // leftovers.
        if (particleScratch.Length < ps.particleCount) particleScratch = new Particle[ps.particleCount];
        int n = ps.GetParticles(particleScratch);
        var toWorld = ps.SimulationToWorld;
        var ol = ps.overLifetime;
        // A renderer without a material draws white, as a new one would be: asking for it here would make one.
        var tint = pr?.MaterialIfSet?.color ?? Engine.Color.white;
        UseTexture(mode == ParticleRenderMode.Mesh ? TextureCache.White.Id : TextureCache.Sprite(pr?.sprite ?? ParticleSprite.SoftDot).Id);
        for (int i = 0; i < n; i++)
        {
            ref var p = ref particleScratch[i];
            float age = p.NormalizedAge;
            // The end size is a factor on the start size: start 2, end 0.5 at half age gives 2 *
            // 0.75 = 1.5.
            float size = p.startSize * (ol.enabled ? 1 + (ol.endSize - 1) * age : 1);
            var col = p.startColor * tint * (ol.enabled ? Engine.Color.Lerp(Engine.Color.white, ol.endColor, age) : Engine.Color.white);
            var pos = Vector3.Transform(p.position, toWorld);
            var right = camRight * (size * 0.5f);
            var up = camUp * (size * 0.5f);
            if (mode == ParticleRenderMode.Stretch)
            {
                var v = Vector3.TransformNormal(p.velocity, toWorld);
                float speed = v.Length();
                if (speed > 1e-4f)
                {
                    var dir = v / speed;
                    var side = Vector3.Cross(dir, eye - pos);
                    // A particle flying straight at or away from the eye has no sideways direction
                    // and stays a plain billboard.
                    if (side.LengthSquared() > 1e-10f)
                    {
                        right = Vector3.Normalize(side) * (size * 0.5f);
                        // Half the length: size 0.2 at speed 4 with scale 0.15 reaches 0.1 + 0.6 =
                        // 0.7 each way from the centre.
                        up = dir * (size * 0.5f + speed * (pr?.lengthScale ?? 0.15f));
                    }
                }
            }
            Quad(pos, right, up, col);
        }
        UseTexture(0);
    }

    /// <summary>
    /// Right and up are half axes. The top edge has v = 0, so negating up turns the picture upside
    /// down.
    /// </summary>
    private void Quad(Vector3 centre, Vector3 right, Vector3 up, Engine.Color col)
        => quads.Add(Corner(centre - right - up, col, 0, 1), Corner(centre + right - up, col, 1, 1),
            Corner(centre + right + up, col, 1, 0), Corner(centre - right + up, col, 0, 0));

    /// <summary>A corner in drawing space (x mirrored).</summary>
    private static MeshBuilder.Corner Corner(Vector3 p, Engine.Color c, float u, float v) => new(new Vector3(-p.X, p.Y, p.Z), c, u, v);

    /// <summary>Whether the ribbon through <see cref="points"/>, as wide as its widest point, can show.</summary>
    private bool PointsInView()
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        float w = 0;
        for (int i = 0; i < points.Count; i++)
        {
            lo = Vector3.Min(lo, points[i]);
            hi = Vector3.Max(hi, points[i]);
            w = MathF.Max(w, styles[i].Width);
        }
        // A sphere around the points' bounding box, padded by the full widest width though the
        // strip reaches only half of it: points 4 apart with width 0.5 give radius 2.5.
        return InView((lo + hi) * 0.5f, (hi - lo).Length() * 0.5f + w);
    }

    // Quads go out in runs of one texture and blend, each run one draw call: a change of either, and every
    // change of depth state (a flush), sends what was gathered first.
    private void Flush()
    {
        DrawCalls += quads.Send();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Zero leaves the batch's texture as it is and sends nothing, so neighbouring shapes with the
    /// same texture still share a run.
    /// </summary>
    private void UseTexture(uint id) => DrawCalls += quads.UseTexture(id);

    private void BeginBlend(Raylib_cs.BlendMode mode)
    {
        // Must come before the mode changes, or the gathered quads would be drawn with the new
        // blend.
        DrawCalls += quads.Send();
        Raylib.BeginBlendMode(mode);
    }

    private void EndBlend()
    {
        DrawCalls += quads.Send();
        Raylib.EndBlendMode();
    }
}
