using System.Numerics;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// The merged draws: a figure's opaque parts in one mesh per surface, posed as a whole by its animator;
/// map pieces merged once; after-images in one mesh each. The meshes are built again only when what they
/// show changes, and dropped when nothing has drawn them for a while.
/// </summary>
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// What a part looks like as far as its merged mesh is concerned. Its brightness is left out (see
    /// <see cref="Figure.Lights"/>): a hit figure lit up and dimmed again keeps its meshes.
    /// </summary>
    private readonly record struct PartState(MeshRenderer Renderer, SurfaceKey Surface, Engine.Color Tint,
        PrimitiveType Shape, Vector3 Size, Vector3 Offset, bool Lit, Matrix4x4 InFigure)
    {
        // Field by field as the record's own equality has it, without the shared comparers it fetches: the first
        // of those for a kind of field is made the first time the fields before it all match, mid-fight.
        public bool Same(in PartState o) => Equals(Renderer, o.Renderer) && Surface.Equals(o.Surface) && Tint.Equals(o.Tint)
            && Shape == o.Shape && Size.Equals(o.Size) && Offset.Equals(o.Offset) && Lit == o.Lit && InFigure.Equals(o.InFigure);
    }

    /// <summary>
    /// A figure's merged meshes, one set per detail it has been seen at (see <see cref="DetailOf"/>), one mesh
    /// per group of parts that share a surface and a brightness.
    /// </summary>
    private sealed class Figure(Shelf shelf) : IDrawnMesh
    {
        public readonly List<PartState> Parts = new();

        /// <summary>Each part's brightness as last drawn, and the group it is merged in.</summary>
        public readonly List<float> Lights = new();
        public readonly List<int> GroupOf = new();

        /// <summary>Each group's surface at the brightness it is drawn with now, and whether it carries the edge.</summary>
        public readonly List<SurfaceKey> Groups = new();
        public readonly List<bool> Edged = new();
        public readonly List<FigureLevel> Levels = new();

        /// <summary>
        /// The meshes of the figure before its parts last changed, to be filled again: a hit's tint changes
        /// only the colours, so the GPU buffers are refilled in place instead of made anew.
        /// </summary>
        public readonly List<MergedMesh> Spare = new();

        /// <summary>The edge of the figure's role, merged into its plain surface as an inside-out hull.</summary>
        public FigureEdge? Edge;
        public Vector3 Centre;
        public float Radius;
        public int LastUsed { get; set; }

        /// <summary>Room for a figure of this many parts, so its first draw grows none of its lists.</summary>
        public void MakeRoom(int parts)
        {
            Parts.EnsureCapacity(parts);
            Lights.EnsureCapacity(parts);
            GroupOf.EnsureCapacity(parts);
            Groups.EnsureCapacity(parts);
            Edged.EnsureCapacity(parts);
            Levels.EnsureCapacity(LevelsRoom);
            Spare.EnsureCapacity(parts * LevelsRoom);
        }

        /// <summary>Frees the GPU meshes and goes back on the shelf, empty, for the next figure that shows.</summary>
        public void Unload()
        {
            foreach (var level in Levels) shelf.Give(level);
            Levels.Clear();
            foreach (var m in Spare) shelf.Give(m);
            Spare.Clear();
            Parts.Clear();
            Lights.Clear();
            GroupOf.Clear();
            Groups.Clear();
            Edged.Clear();
            Edge = null;
            shelf.Figures.Push(this);
        }

        /// <summary>Keeps this figure's meshes for refilling (see <see cref="Spare"/>), shelving the ones still unused.</summary>
        public void Retire()
        {
            foreach (var m in Spare) shelf.Give(m);
            Spare.Clear();
            // Reversed, so the meshes are taken back in the order they were made.
            for (int l = Levels.Count - 1; l >= 0; l--)
            {
                var level = Levels[l];
                for (int g = level.Count - 1; g >= 0; g--) Spare.Add(level.Meshes[g]);
                level.Count = 0;
                shelf.Give(level);
            }
            Levels.Clear();
        }

        /// <summary>
        /// Takes the parts' brightness of this frame: true when every group's parts still share one (each
        /// group is then drawn at it), false when the parts must be grouped again.
        /// </summary>
        public bool TakeLights(List<float> now)
        {
            bool same = true;
            for (int i = 0; i < now.Count && same; i++) same = now[i] == Lights[i];
            if (same) return true;
            for (int g = 0; g < Groups.Count; g++)
            {
                float light = float.NaN;
                for (int i = 0; i < now.Count; i++)
                {
                    if (GroupOf[i] != g) continue;
                    if (float.IsNaN(light)) light = now[i];
                    else if (now[i] != light) return false;
                }
                Groups[g] = Groups[g] with { Light = light };
            }
            Lights.Clear();
            Lights.AddRange(now);
            return true;
        }
    }

    private const int DropAfterViews = 240;

    private readonly Dictionary<Animator, Figure> figures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<StaticBatch, MergedMesh> statics = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Mesh, MergedMesh> queued = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshRenderer> merged = new(ReferenceEqualityComparer.Instance);
    private readonly List<PartState> partScratch = new();
    private readonly List<float> lightScratch = new();
    private readonly List<MeshRenderer> figureParts = new();
    private readonly List<object> dropScratch = new();
    private readonly MeshBuilder builder = new();
    private int views;

    /// <summary>Every posed figure: its opaque parts in one draw per surface, the rest left to the single-mesh path.</summary>
    private void DrawFigures(Engine.Camera cam, RenderList list)
    {
        merged.Clear();
        for (int ia = 0; ia < list.Animators.Count; ia++)
        {
            var a = list.Animators[ia];
            // The layer first: a view never gathers the parts of figures it cannot see (the screens' figures
            // for the scene camera, the scene's figures for a screen's picture).
            if (a.IsDestroyed || !a.hasController || !cam.SeesLayer(a.gameObject.layer)) continue;
            CollectParts(a, partScratch, lightScratch);
            if (partScratch.Count == 0) continue;
            if (!figures.TryGetValue(a, out var fig)) figures[a] = fig = shelf.TakeFigure();
            var edge = FigureEdge.ForTag(a.gameObject.tag);
            if (!Same(fig.Parts, partScratch) || fig.Edge != edge || !fig.TakeLights(lightScratch)) Rebuild(fig, partScratch, lightScratch, edge);
            foreach (var p in partScratch) merged.Add(p.Renderer);
            fig.LastUsed = views;

            var pose = a.EvaluatePose();
            var model = pose.Matrix * a.transform.localToWorldMatrix;
            var centre = Vector3.Transform(fig.Centre, model);
            float radius = fig.Radius * MaxScale(model);
            if (!InView(centre, radius)) continue;
            // Mirrored parts are merged facing out and flat ones two-sided, so no figure shows its far sides.
            CullFarSides(model);
            var level = MeshesAt(fig, DetailOf(cam, centre, radius, MaxScale(model)));
            for (int g = 0; g < level.Count; g++)
            {
                var key = fig.Groups[g];
                // Glowing parts keep the plain light: they read as lights, not as the character's body.
                BeginSurface(key, Engine.Color.white, pose.flash, fig.Edged[g] ? Lighting.Figure : Lighting.PerVertex);
                DrawAll(level.Meshes[g], model);
                EndSurface(key);
            }
            DrawBothSides();
            SubmitWhenFull();
        }
    }

    /// <summary>
    /// The parts of a figure that can be merged: enabled, opaque, on the figure's layer and posed by this
    /// animator (not by one nested below it), each placed relative to the figure's root.
    /// </summary>
    private void CollectParts(Animator a, List<PartState> into, List<float> lights)
    {
        into.Clear();
        lights.Clear();
        var root = a.transform;
        a.gameObject.GetComponentsInChildren(false, figureParts);
        foreach (var r in figureParts)
        {
            if (!r.enabled || r.gameObject.layer != a.gameObject.layer) continue;
            var mat = r.DrawMaterial;
            if (!SurfaceKey.Mergeable(mat) || r.GetComponentInParent<Animator>() != a) continue;
            var key = SurfaceKey.Of(mat);
            into.Add(new PartState(r, key with { Light = 0 }, SurfaceKey.TintOf(mat), r.mesh, r.size, r.offset, r.lit,
                Matrix4x4.CreateTranslation(r.offset) * InFigure(r.transform, root)));
            lights.Add(key.Light);
        }
    }

    /// <summary>
    /// A transform's place under the root, from the local values alone: the same numbers each frame while
    /// the part stays put, however the root moves, so an unchanged figure is never rebuilt.
    /// </summary>
    private static Matrix4x4 InFigure(Transform t, Transform root)
    {
        var m = Matrix4x4.Identity;
        for (var x = t; x != null && x != root; x = x.parent)
            m *= Matrix4x4.CreateScale(x.localScale) * Matrix4x4.CreateFromQuaternion(x.localRotation) * Matrix4x4.CreateTranslation(x.localPosition);
        return m;
    }

    private static bool Same(List<PartState> a, List<PartState> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!a[i].Same(b[i])) return false;
        return true;
    }

    /// <summary>
    /// A figure whose parts changed: they are grouped by surface and brightness, and the meshes are dropped
    /// and made again as they are drawn. The plain groups of a figure with an edge carry it.
    /// </summary>
    private static void Rebuild(Figure fig, List<PartState> parts, List<float> lights, FigureEdge? edge)
    {
        fig.Parts.Clear();
        fig.Parts.AddRange(parts);
        fig.Lights.Clear();
        fig.Lights.AddRange(lights);
        fig.Retire();
        fig.Edge = edge;
        fig.GroupOf.Clear();
        fig.Groups.Clear();
        fig.Edged.Clear();
        for (int i = 0; i < parts.Count; i++)
        {
            var key = parts[i].Surface with { Light = lights[i] };
            int g = fig.Groups.IndexOf(key);
            if (g < 0)
            {
                g = fig.Groups.Count;
                fig.Groups.Add(key);
                fig.Edged.Add(edge != null && key.Light <= GlowLight);
            }
            fig.GroupOf.Add(g);
        }
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var p in parts)
        {
            var (c, r) = new Mesh.Part(p.Shape, p.Size, p.InFigure, default, p.Lit).BoundingSphere();
            lo = Vector3.Min(lo, c - new Vector3(r));
            hi = Vector3.Max(hi, c + new Vector3(r));
        }
        fig.Centre = (lo + hi) * 0.5f;
        fig.Radius = (hi - lo).Length() * 0.5f;
    }

    /// <summary>The figure's meshes at a detail, one per group, merged on first use.</summary>
    private FigureLevel MeshesAt(Figure fig, int detail)
    {
        foreach (var level in fig.Levels)
            if (level.Detail == detail) return level;
        var made = shelf.TakeLevel(detail, fig.Groups.Count);
        var parts = fig.Parts;
        for (int g = 0; g < made.Count; g++)
        {
            builder.Clear();
            for (int j = 0; j < parts.Count; j++)
            {
                if (fig.GroupOf[j] != g) continue;
                var p = parts[j];
                builder.Add(meshes, p.Shape, p.Size, p.InFigure, p.Tint, p.Lit, PixelsPerUnitAt(detail),
                    faces: p.Shape == PrimitiveType.Plane ? MeshBuilder.Faces.Both : MeshBuilder.Faces.Outward);
            }
            if (fig.Edged[g] && fig.Edge is { } edge && detail < FullDetail) AddEdge(fig, g, edge, detail);
            MergedMesh mesh;
            if (fig.Spare.Count > 0)
            {
                mesh = fig.Spare[^1];
                fig.Spare.RemoveAt(fig.Spare.Count - 1);
            }
            else mesh = shelf.TakeMesh();
            mesh.Upload(builder);
            made.Meshes[g] = mesh;
        }
        fig.Levels.Add(made);
        return made;
    }

    /// <summary>Brighter than this a surface glows: it is a sign or a light and gets no edge.</summary>
    private const float GlowLight = 1.5f;

    /// <summary>
    /// The figure's edge, in the same mesh as its plain parts so it costs no draw: every lit solid part again
    /// (not the flat ones), grown by the edge's width on all sides, in a darker shade of its colour, unlit and
    /// facing inward. Drawn with the far sides skipped, only the hull's far side shows, and only where it
    /// reaches past the body: a thin rim around the silhouette and around parts that stand in front of others.
    /// The width is set in figure units for the middle of the detail's range of sizes, so it stays between
    /// about 0.7 and 1.4 times the pixels asked for.
    /// </summary>
    private void AddEdge(Figure fig, int group, FigureEdge edge, int detail)
    {
        float grow = edge.WidthPixels / MathF.Pow(2, detail + 0.5f);
        for (int j = 0; j < fig.Parts.Count; j++)
        {
            var p = fig.Parts[j];
            if (fig.GroupOf[j] != group || !p.Lit || p.Shape is PrimitiveType.Plane or PrimitiveType.Quad) continue;
            var place = p.InFigure;
            var axes = new Vector3(new Vector3(place.M11, place.M12, place.M13).Length(), new Vector3(place.M21, place.M22, place.M23).Length(),
                new Vector3(place.M31, place.M32, place.M33).Length());
            if (axes.X < 1e-6f || axes.Y < 1e-6f || axes.Z < 1e-6f) continue;
            var size = p.Size + 2 * grow * new Vector3(1 / axes.X, 1 / axes.Y, 1 / axes.Z);
            var shade = new Engine.Color(p.Tint.r * edge.Shade, p.Tint.g * edge.Shade, p.Tint.b * edge.Shade, 1);
            builder.Add(meshes, p.Shape, size, p.InFigure, shade, lit: false, PixelsPerUnitAt(detail), faces: MeshBuilder.Faces.Inward);
        }
    }

    /// <summary>
    /// How finely a mesh must be merged to look right: the whole power of two of the pixels one unit of the
    /// mesh spans on screen, measured at the mesh's nearest point. A detail stands for every size up to the
    /// next power, so the coarser shapes it picks stay within the outline error at the largest of them.
    /// </summary>
    private int DetailOf(Engine.Camera cam, Vector3 centre, float radius, float unitScale)
    {
        float h = cam.pixelHeight;
        float perWorldUnit = cam.orthographic
            ? h / (2 * MathF.Max(1e-3f, cam.orthographicSize))
            : h / (2 * MathF.Max(0.01f, Vector3.Distance(centre, eye) - radius) * MathF.Tan(Math.Clamp(cam.fieldOfView, 1f, 179f) * MathUtil.Deg2Rad * 0.5f));
        float px = perWorldUnit * unitScale;
        return px <= 0 || !float.IsFinite(px) ? FullDetail : Math.Clamp((int)MathF.Floor(MathF.Log2(px)), -10, FullDetail);
    }

    /// <summary>Every slice: for map pieces, which span the view near and far, and for after-images.</summary>
    private const int FullDetail = 30;

    private static float PixelsPerUnitAt(int detail) => detail >= FullDetail ? 0 : MathF.Pow(2, detail + 1);

    private void DrawStatic(StaticBatch sb)
    {
        if (!statics.TryGetValue(sb, out var mesh)) statics[sb] = mesh = shelf.TakeMesh();
        if (mesh.SourceVersion != sb.mesh.Version) Build(mesh, sb.mesh, useTints: true, FullDetail);
        mesh.LastUsed = views;
        var model = sb.transform.localToWorldMatrix;
        if (mesh.IsEmpty || !InView(Vector3.Transform(sb.boundsCentre, model), sb.boundsRadius * MaxScale(model))) return;
        BeginSurface(sb.surface, Engine.Color.white, 0, Lighting.PerVertex);
        DrawAll(mesh, model);
        EndSurface(sb.surface);
        SubmitWhenFull();
    }

    /// <summary>Meshes queued for this frame (after-images): each in one draw, in the queued material.</summary>
    private void DrawQueued(World world, Engine.Camera cam, bool blendedPass)
    {
        var queue = world.TryService<DrawQueue>();
        if (queue == null || queue.Items.Count == 0) return;
        // A see-through copy made this frame lies exactly on its figure; drawn a hair nearer, it covers the
        // figure whole instead of flickering with it.
        var proj = Raylib_cs.Rlgl.GetMatrixProjection();
        if (blendedPass) Raylib_cs.Rlgl.SetMatrixProjection(NearerBy(proj, 2e-6f));
        for (int q = 0; q < queue.Items.Count; q++)
        {
            var item = queue.Items[q];
            if (!cam.SeesLayer(item.Layer) || item.Material.IsBlended != blendedPass) continue;
            if (!queued.TryGetValue(item.Mesh, out var mesh)) queued[item.Mesh] = mesh = shelf.TakeMesh();
            mesh.LastUsed = views;
            var (c, r) = item.Mesh.BoundingSphere();
            var centre = Vector3.Transform(c, item.Matrix);
            float radius = r * MaxScale(item.Matrix);
            if (!InView(centre, radius)) continue;
            if (mesh.SourceVersion != item.Mesh.Version) Build(mesh, item.Mesh, useTints: false, FullDetail);
            if (mesh.IsEmpty) continue;
            var key = SurfaceKey.Of(item.Material);
            BeginSurface(key, SurfaceKey.TintOf(item.Material), 0, Lighting.PerVertex);
            DrawAll(mesh, item.Matrix);
            EndSurface(key);
        }
        if (blendedPass) Raylib_cs.Rlgl.SetMatrixProjection(proj);
    }

    /// <summary>The projection with every depth moved towards the eye by <paramref name="ndc"/> (clip z less a share of w).</summary>
    private static Matrix4x4 NearerBy(Matrix4x4 p, float ndc)
    {
        p.M31 -= ndc * p.M41;
        p.M32 -= ndc * p.M42;
        p.M33 -= ndc * p.M43;
        p.M34 -= ndc * p.M44;
        return p;
    }

    /// <summary>A baked mesh's parts into one GPU mesh; without tints every part takes the material's colour.</summary>
    private void Build(MergedMesh into, Mesh source, bool useTints, int detail)
    {
        builder.Clear();
        float ppu = PixelsPerUnitAt(detail);
        foreach (var p in source.Parts) builder.Add(meshes, p.Shape, p.Size, p.Local, useTints ? p.Color : Engine.Color.white, p.Lit, ppu);
        into.Upload(builder);
        into.SourceVersion = source.Version;
    }

    /// <summary>
    /// Skips the triangles facing away from the eye: half the work for closed shapes, and they never show.
    /// The drawing mirrors x, which turns the winding over, unless the model mirrors too.
    /// </summary>
    private static void CullFarSides(in Matrix4x4 model)
    {
        Raylib_cs.Rlgl.SetCullFace(model.GetDeterminant() > 0 ? CullFront : CullBack);
        Raylib_cs.Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Back to drawing both sides, with the usual face culled for whoever switches culling on next (the screens).</summary>
    private static void DrawBothSides()
    {
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        Raylib_cs.Rlgl.SetCullFace(CullBack);
    }

    private const int CullFront = 0, CullBack = 1;

    private void DrawAll(MergedMesh mesh, Matrix4x4 model)
    {
        foreach (var m in mesh.Meshes) Draw(m, model);
    }

    private static float MaxScale(in Matrix4x4 m)
        => MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));

    /// <summary>Frees the GPU meshes of figures, map pieces and after-images that have not been drawn for a while.</summary>
    private void SweepUnused()
    {
        if (views % 60 != 0) return;
        Drop(figures);
        Drop(statics);
        Drop(queued);
    }

    private void Drop<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull where TValue : IDrawnMesh
    {
        int before = views - DropAfterViews;
        dropScratch.Clear();
        foreach (var (k, v) in map)
            if (v.LastUsed < before) dropScratch.Add(k);
        foreach (var k in dropScratch)
        {
            var key = (TKey)k;
            // A figure shelves itself as it unloads; a lone mesh is shelved here.
            if (map[key] is MergedMesh m) shelf.Give(m);
            else map[key].Unload();
            map.Remove(key);
        }
    }
}

/// <summary>GPU meshes the renderer keeps between frames and frees when they go unused.</summary>
internal interface IDrawnMesh
{
    int LastUsed { get; }
    void Unload();
}
