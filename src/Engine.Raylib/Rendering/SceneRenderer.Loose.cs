using System.Numerics;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// Opaque shapes that belong to no figure and no merged map piece (bullets, drops, props): merged afresh
/// every frame, one draw per surface however many there are.
/// <para>
/// The shapes go out nearest first and the ones lying on the floor after everything that stands: a software
/// renderer shades a pixel only when it passes the depth test, so the floor hidden under walls, props, the fog
/// and the figures (drawn before all of these) costs only that test. Floor pieces keep their upward order (a
/// band above the floor it lies on comes after it), so what was drawn over stays over.
/// </para>
/// </summary>
internal sealed partial class SceneRenderer
{
    private readonly record struct LooseShape(MeshRenderer R, Matrix4x4 World, Vector3 Centre, float Radius, float Order, int Index);

    private sealed class LooseGroup
    {
        public SurfaceKey Key;
        public readonly List<MeshRenderer> Shapes = new();
        public readonly List<LooseShape> Standing = new();
        public readonly List<LooseShape> Floor = new();
        public readonly List<StreamedMesh> StandingMeshes = new();
        public readonly List<StreamedMesh> FloorMeshes = new();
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
        if (looseUsed == loose.Count) loose.Add(new LooseGroup());
        var g = loose[looseUsed++];
        g.Key = key;
        g.Shapes.Clear();
        g.Shapes.Add(r);
        return true;
    }

    /// <summary>Every group's standing shapes, then every group's floor: one or two draws per surface.</summary>
    private void DrawLoose(Engine.Camera cam)
    {
        for (int i = 0; i < looseUsed; i++) SortLoose(loose[i]);
        for (int i = 0; i < looseUsed; i++) SendLoose(cam, loose[i].Key, loose[i].Standing, loose[i].StandingMeshes);
        for (int i = 0; i < looseUsed; i++) SendLoose(cam, loose[i].Key, loose[i].Floor, loose[i].FloorMeshes);
        looseUsed = 0;
    }

    /// <summary>The group's shapes in view, split into standing ones nearest first and floor pieces from the lowest up.</summary>
    private void SortLoose(LooseGroup g)
    {
        g.Standing.Clear();
        g.Floor.Clear();
        for (int i = 0; i < g.Shapes.Count; i++)
        {
            var r = g.Shapes[i];
            var world = Matrix4x4.CreateTranslation(r.offset) * r.transform.localToWorldMatrix;
            var (c, radius) = new Mesh.Part(r.mesh, r.size, world, default, r.lit).BoundingSphere();
            if (!InView(c, radius)) continue;
            float top = TopOf(r.mesh, r.size, world);
            if (top <= FloorTop) g.Floor.Add(new LooseShape(r, world, c, radius, top, i));
            else g.Standing.Add(new LooseShape(r, world, c, radius, Vector3.Distance(eye, c) - radius, i));
        }
        g.Shapes.Clear();
        g.Standing.Sort(ByOrder);
        g.Floor.Sort(ByOrder);
    }

    private void SendLoose(Engine.Camera cam, in SurfaceKey key, List<LooseShape> shapes, List<StreamedMesh> meshes)
    {
        if (shapes.Count == 0) return;
        builder.Clear();
        foreach (var s in shapes)
            builder.Add(this.meshes, s.R.mesh, s.R.size, s.World, SurfaceKey.TintOf(s.R.DrawMaterial), s.R.lit, PixelsPerUnitAt(DetailOf(cam, s.Centre, s.Radius, 1)));
        shapes.Clear();
        while (meshes.Count < builder.Chunks.Count) meshes.Add(new StreamedMesh());
        BeginSurface(key, Engine.Color.white, 0, Lighting.PerVertex);
        for (int c = 0; c < builder.Chunks.Count; c++)
        {
            meshes[c].Fill(builder, c);
            Draw(meshes[c].Current, Matrix4x4.Identity);
        }
        EndSurface(key);
    }
}
