using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>
/// Room made before it is needed: what figures and merged meshes leave behind when they go is kept for the next
/// ones, and the idle copies a battle readies while it loads (pooled enemies, shots, effects) get their figures,
/// meshes and the per-frame lists sized for all of them out at once, so a wave's first frames allocate nothing.
/// </summary>
internal sealed partial class SceneRenderer
{
    /// <summary>The details a figure is usually seen at in one stay on the field (near, middle and far).</summary>
    private const int LevelsRoom = 3;

    /// <summary>A figure's meshes at one detail, one per group, in a table kept as long as the most groups it held.</summary>
    private sealed class FigureLevel
    {
        public int Detail;
        public int Count;
        public MergedMesh[] Meshes = [];

        public void Hold(int detail, int groups)
        {
            Detail = detail;
            Count = groups;
            if (Meshes.Length < groups) Meshes = new MergedMesh[groups];
        }
    }

    /// <summary>The CPU side of figures and merged meshes no longer drawn: the objects and their lists, GPU data freed.</summary>
    private sealed class Shelf
    {
        public readonly Stack<Figure> Figures = new();
        private readonly Stack<MergedMesh> meshes = new();
        private readonly Stack<FigureLevel> levels = new();
        private int figuresMade, meshesMade, levelsMade;

        public Figure TakeFigure() => Figures.Count > 0 ? Figures.Pop() : NewFigure();

        public MergedMesh TakeMesh() => meshes.Count > 0 ? meshes.Pop() : NewMesh();

        public FigureLevel TakeLevel(int detail, int groups)
        {
            var level = levels.Count > 0 ? levels.Pop() : NewLevel();
            level.Hold(detail, groups);
            return level;
        }

        public void Give(MergedMesh m)
        {
            m.Unload();
            m.SourceVersion = int.MinValue;
            m.LastUsed = 0;
            meshes.Push(m);
        }

        public void Give(FigureLevel level)
        {
            for (int g = 0; g < level.Count; g++) Give(level.Meshes[g]);
            Array.Clear(level.Meshes);
            level.Count = 0;
            levels.Push(level);
        }

        /// <summary>At least this much on the shelf, each figure with room for this many parts, each level for this many groups.</summary>
        public void Stock(int figures, int parts, int meshCount, int levelCount, int groups)
        {
            while (Figures.Count < figures) Figures.Push(NewFigure());
            foreach (var f in Figures) f.MakeRoom(parts);
            while (meshes.Count < meshCount) meshes.Push(NewMesh());
            while (levels.Count < levelCount) levels.Push(NewLevel());
            foreach (var l in levels)
                if (l.Meshes.Length < groups) l.Meshes = new MergedMesh[groups];
        }

        // Each shelf keeps room for everything ever made, so putting it all back grows nothing.
        private Figure NewFigure()
        {
            Figures.EnsureCapacity(++figuresMade);
            return new Figure(this);
        }

        private MergedMesh NewMesh()
        {
            meshes.EnsureCapacity(++meshesMade);
            return new MergedMesh();
        }

        private FigureLevel NewLevel()
        {
            levels.EnsureCapacity(++levelsMade);
            return new FigureLevel();
        }
    }

    private readonly Shelf shelf = new();
    private readonly List<Animator> roomAnimators = new();
    private readonly List<Renderer> roomRenderers = new();
    private readonly List<ParticleSystem> roomParticles = new();
    private readonly List<SurfaceKey> roomKeys = new();
    private readonly List<(SurfaceKey Key, int Count)> roomLoose = new();

    /// <summary>
    /// Room for idle copies that will show later, counted as if all of them were out at once: a figure for every
    /// animator, meshes and levels for its groups, and the per-frame lists, tables and buffers grown to fit.
    /// </summary>
    public void MakeRoom(IReadOnlyList<GameObject> copies, RenderList list)
    {
        int figureCount = 0, mostParts = 0, mostOwn = 0, allParts = 0, mostGroups = 1, meshCount = 0;
        int blendedCount = 0, discCount = 0, quadRuns = 0, mostParticles = 0;
        roomLoose.Clear();
        for (int ic = 0; ic < copies.Count; ic++)
        {
            var copy = copies[ic];
            if (copy == null || copy.IsDestroyed) continue;
            copy.GetComponentsInChildren(true, roomAnimators);
            foreach (var a in roomAnimators)
            {
                a.gameObject.GetComponentsInChildren(true, figureParts);
                mostParts = Math.Max(mostParts, figureParts.Count);
                roomKeys.Clear();
                int own = 0;
                foreach (var r in figureParts)
                {
                    if (r.GetComponentInParent<Animator>() != a) continue;
                    own++;
                    var mat = r.MaterialIfSet;
                    if (mat != null && !SurfaceKey.Mergeable(mat)) continue;
                    var key = mat == null ? default : SurfaceKey.Of(mat);
                    if (!roomKeys.Contains(key)) roomKeys.Add(key);
                }
                figureCount++;
                allParts += own;
                mostOwn = Math.Max(mostOwn, own);
                int groups = Math.Max(1, roomKeys.Count);
                mostGroups = Math.Max(mostGroups, groups);
                // Its meshes at each detail, and as many again kept for refilling after a change of its parts.
                meshCount += groups * LevelsRoom * 2;
            }
            copy.GetComponentsInChildren(true, roomRenderers);
            foreach (var r in roomRenderers)
            {
                switch (r)
                {
                    case MeshRenderer m:
                        // Sorted as the drawing sorts them; a figure's parts are counted with the figure.
                        var mat = m.MaterialIfSet;
                        UploadTexture(mat);
                        if (m.GetComponentInParent<Animator>() != null) break;
                        if (m.mesh == PrimitiveType.Sphere && !m.lit && mat?.mainTexture == null) discCount++;
                        else if (mat != null && mat.IsBlended) blendedCount++;
                        else if (mat == null || SurfaceKey.Mergeable(mat)) CountLoose(mat == null ? default : SurfaceKey.Of(mat));
                        break;
                    case SpriteRenderer sr:
                        quadRuns++;
                        UploadTexture(sr.MaterialIfSet);
                        if (sr.sprite != null) TextureCache.Get(sr.sprite);
                        break;
                    case LineRenderer or TrailRenderer:
                        quadRuns++;
                        UploadTexture(r.MaterialIfSet);
                        break;
                }
            }
            copy.GetComponentsInChildren(true, roomParticles);
            foreach (var ps in roomParticles)
            {
                quadRuns++;
                mostParticles = Math.Max(mostParticles, ps.main.maxParticles);
                if (ps.GetComponent<ParticleSystemRenderer>() is { } pr) TextureCache.Sprite(pr.sprite);
            }
        }

        shelf.Stock(figureCount, mostOwn, meshCount, figureCount * LevelsRoom, mostGroups);
        foreach (var live in figures.Values) live.MakeRoom(mostOwn);
        figures.EnsureCapacity(figures.Count + figureCount);
        dropScratch.EnsureCapacity(figures.Count + figureCount + statics.Count + queued.Count);
        poses.EnsureCapacity(poses.Count + figureCount + list.Animators.Count);
        merged.EnsureCapacity(merged.Count + allParts);
        partScratch.EnsureCapacity(mostOwn);
        lightScratch.EnsureCapacity(mostOwn);
        figureParts.EnsureCapacity(mostParts);

        int renderers = list.Renderers.Count;
        blended.EnsureCapacity(renderers + blendedCount);
        blendedShapes.EnsureCapacity(renderers + blendedCount);
        discs.EnsureCapacity(renderers + discCount);
        foreach (var (key, n) in roomLoose)
        {
            int at = GroupOf(key, 0);
            if (at < 0 && loose.Count < MostLooseGroups) at = AddGroup(key);
            if (at >= 0) loose[at].MakeRoom(n);
        }
        // Every program the surfaces can ask for, compiled now rather than at the first flash of a kind of surface.
        shader.MakeAll();
        // A run of quads per texture change, and the see-through runs: one streamed mesh each.
        quads.MakeRoom(quadRuns);
        while (blendedMeshes.Count < Math.Min(blendedCount, 64)) blendedMeshes.Add(new StreamedMesh());
        if (particleScratch.Length < mostParticles) particleScratch = new Particle[mostParticles];
    }

    /// <summary>A texture a copy will draw with, on the GPU before the copy shows.</summary>
    private static void UploadTexture(Engine.Material? mat)
    {
        if (mat?.mainTexture is { } tex) TextureCache.Get(tex);
    }

    private void CountLoose(in SurfaceKey key)
    {
        for (int i = 0; i < roomLoose.Count; i++)
        {
            if (roomLoose[i].Key != key) continue;
            roomLoose[i] = (key, roomLoose[i].Count + 1);
            return;
        }
        roomLoose.Add((key, 1));
    }
}
