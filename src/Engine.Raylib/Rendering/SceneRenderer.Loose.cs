using System.Numerics;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// Opaque shapes that belong to no figure and no merged map piece (bullets, drops, props): merged by surface,
/// one draw for the standing shapes of a surface and one for its floor pieces however many there are, and
/// merged again only when what a draw holds has changed (the map's pieces stay put while bullets fly).
/// <para>
/// The shapes go out nearest first and the ones lying on the floor after everything that stands, from the
/// highest down: a software renderer shades a pixel only when it passes the depth test, so the floor hidden
/// under walls, props, the fog, the figures (drawn before all of these) and the bands lying on it costs
/// only that test.
/// </para>
/// </summary>
internal sealed partial class SceneRenderer
{
    private readonly record struct LooseShape(MeshRenderer R, Matrix4x4 World, Vector3 Centre, float Radius, float Order, int Index);

    /// <summary>What one shape adds to a merged draw: the same values give the same corners.</summary>
    private readonly record struct LooseLook(MeshRenderer R, PrimitiveType Shape, Vector3 Size, Matrix4x4 World, Engine.Color Tint, bool Lit, float PixelsPerUnit)
    {
        public bool Same(in LooseLook o) => ReferenceEquals(R, o.R) && Shape == o.Shape && Size == o.Size && World == o.World
            && Tint == o.Tint && Lit == o.Lit && PixelsPerUnit == o.PixelsPerUnit;
    }

    /// <summary>One merged draw of a group and what it was last filled with.</summary>
    private sealed class LooseDraw
    {
        public readonly List<LooseShape> Shapes = new();
        public readonly List<LooseLook> Looks = new();
        public readonly List<LooseLook> Filled = new();
        public SurfaceKey FilledKey;
        public readonly List<StreamedMesh> Meshes = new();
        public int Chunks;

        public void MakeRoom(int shapes)
        {
            Shapes.EnsureCapacity(shapes);
            Looks.EnsureCapacity(shapes);
            Filled.EnsureCapacity(shapes);
            // One streamed mesh holds up to a full piece of corners, which is all any draw here has needed.
            if (Meshes.Count == 0) Meshes.Add(new StreamedMesh());
        }
    }

    private sealed class LooseGroup
    {
        public SurfaceKey Key;
        public readonly List<MeshRenderer> Shapes = new();
        public readonly LooseDraw Standing = new(), Floor = new();

        /// <summary>Room for this many more shapes than the group held last.</summary>
        public void MakeRoom(int more)
        {
            int had = Standing.Filled.Count + Floor.Filled.Count;
            Shapes.EnsureCapacity(had + more);
            Standing.MakeRoom(had + more);
            Floor.MakeRoom(had + more);
        }
    }

    private readonly List<LooseGroup> loose = new();
    private int looseUsed;

    // Ties keep the order the shapes came in, so two pieces on one plane never swap from one frame to the next.
    private static readonly Comparison<LooseShape> ByOrder = static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);

    /// <summary>Takes a shape for this frame's merged draw; false when it must be drawn on its own.</summary>
    private bool AddLoose(MeshRenderer r, Engine.Material mat)
    {
        if (!SurfaceKey.Mergeable(mat) || r.GetComponentInParent<Animator>() != null) return false;
        var key = SurfaceKey.Of(mat);
        for (int i = 0; i < looseUsed; i++)
        {
            if (loose[i].Key != key) continue;
            loose[i].Shapes.Add(r);
            return true;
        }
        // A surface keeps its group from frame to frame, with the room made for it; the groups still go out in
        // the order their surfaces first came up this frame.
        int at = GroupOf(key, looseUsed);
        if (at < 0 && loose.Count < MostLooseGroups) at = AddGroup(key);
        if (at < 0) at = looseUsed < loose.Count ? looseUsed : AddGroup(key);
        (loose[looseUsed], loose[at]) = (loose[at], loose[looseUsed]);
        var g = loose[looseUsed++];
        g.Key = key;
        g.Shapes.Clear();
        g.Shapes.Add(r);
        return true;
    }

    /// <summary>Past this many surfaces (a shape whose brightness keeps changing makes a new one each time) groups are handed on.</summary>
    private const int MostLooseGroups = 64;

    /// <summary>The group of a surface from <paramref name="from"/> on, -1 when none.</summary>
    private int GroupOf(in SurfaceKey key, int from)
    {
        for (int i = from; i < loose.Count; i++)
            if (loose[i].Key == key) return i;
        return -1;
    }

    private int AddGroup(in SurfaceKey key)
    {
        loose.Add(new LooseGroup { Key = key });
        return loose.Count - 1;
    }

    /// <summary>Every group's standing shapes, then every group's floor.</summary>
    private void DrawLoose(Engine.Camera cam)
    {
        for (int i = 0; i < looseUsed; i++) SortLoose(loose[i]);
        for (int i = 0; i < looseUsed; i++) SendLoose(cam, loose[i].Key, loose[i].Standing);
        for (int i = 0; i < looseUsed; i++) SendLoose(cam, loose[i].Key, loose[i].Floor);
        looseUsed = 0;
    }

    /// <summary>The group's shapes in view, split into standing ones nearest first and floor pieces from the highest down.</summary>
    private void SortLoose(LooseGroup g)
    {
        g.Standing.Shapes.Clear();
        g.Floor.Shapes.Clear();
        for (int i = 0; i < g.Shapes.Count; i++)
        {
            var r = g.Shapes[i];
            var world = Matrix4x4.CreateTranslation(r.offset) * r.transform.localToWorldMatrix;
            var (c, radius) = new Mesh.Part(r.mesh, r.size, world, default, r.lit).BoundingSphere();
            if (!InView(c, radius)) continue;
            float top = TopOf(r.mesh, r.size, world);
            if (top <= FloorTop) g.Floor.Shapes.Add(new LooseShape(r, world, c, radius, -top, i));
            else g.Standing.Shapes.Add(new LooseShape(r, world, c, radius, Vector3.Distance(eye, c) - radius, i));
        }
        g.Shapes.Clear();
        g.Standing.Shapes.Sort(ByOrder);
        g.Floor.Shapes.Sort(ByOrder);
    }

    private void SendLoose(Engine.Camera cam, in SurfaceKey key, LooseDraw d)
    {
        if (d.Shapes.Count == 0) return;
        d.Looks.Clear();
        foreach (var s in d.Shapes)
            d.Looks.Add(new LooseLook(s.R, s.R.mesh, s.R.size, s.World, SurfaceKey.TintOf(s.R.DrawMaterial), s.R.lit, PixelsPerUnitAt(DetailOf(cam, s.Centre, s.Radius, 1))));
        d.Shapes.Clear();
        if (!SameLooks(d, key)) Fill(d, key);
        BeginSurface(key, Engine.Color.white, 0, Lighting.PerVertex);
        // Closed shapes are merged facing out and flat ones two-sided, so the far sides can be skipped.
        CullFarSides(Matrix4x4.Identity);
        for (int c = 0; c < d.Chunks; c++) Draw(d.Meshes[c].Current, Matrix4x4.Identity);
        DrawBothSides();
        EndSurface(key);
    }

    private static bool SameLooks(LooseDraw d, in SurfaceKey key)
    {
        if (d.Chunks == 0 || d.FilledKey != key || d.Filled.Count != d.Looks.Count) return false;
        for (int i = 0; i < d.Looks.Count; i++)
            if (!d.Looks[i].Same(d.Filled[i])) return false;
        return true;
    }

    private void Fill(LooseDraw d, in SurfaceKey key)
    {
        builder.Clear();
        foreach (var l in d.Looks)
            builder.Add(meshes, l.Shape, l.Size, l.World, l.Tint, l.Lit, l.PixelsPerUnit,
                faces: l.Shape == PrimitiveType.Plane ? MeshBuilder.Faces.Both : MeshBuilder.Faces.Outward);
        while (d.Meshes.Count < builder.Chunks.Count) d.Meshes.Add(new StreamedMesh());
        for (int c = 0; c < builder.Chunks.Count; c++) d.Meshes[c].Fill(builder, c);
        d.Chunks = builder.Chunks.Count;
        d.FilledKey = key;
        d.Filled.Clear();
        d.Filled.AddRange(d.Looks);
    }
}
