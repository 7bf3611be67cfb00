using System.Numerics;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// Opaque shapes that belong to no figure and no merged map piece (bullets, drops, props): merged afresh
/// every frame, one draw per surface however many there are.
/// </summary>
internal sealed partial class SceneRenderer
{
    private sealed class LooseGroup
    {
        public SurfaceKey Key;
        public readonly List<MeshRenderer> Shapes = new();
        public readonly List<StreamedMesh> Meshes = new();
    }

    private readonly List<LooseGroup> loose = new();
    private int looseUsed;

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

    private void DrawLoose(Engine.Camera cam)
    {
        for (int i = 0; i < looseUsed; i++)
        {
            var g = loose[i];
            builder.Clear();
            foreach (var r in g.Shapes)
            {
                var world = Matrix4x4.CreateTranslation(r.offset) * r.transform.localToWorldMatrix;
                var (c, radius) = new Mesh.Part(r.mesh, r.size, world, default, r.lit).BoundingSphere();
                if (!InView(c, radius)) continue;
                builder.Add(meshes, r.mesh, r.size, world, SurfaceKey.TintOf(r.DrawMaterial), r.lit, PixelsPerUnitAt(DetailOf(cam, c, radius, 1)));
            }
            g.Shapes.Clear();
            if (builder.Count == 0) continue;
            while (g.Meshes.Count < builder.Chunks.Count) g.Meshes.Add(new StreamedMesh());
            BeginSurface(g.Key, Engine.Color.white, 0, Lighting.PerVertex);
            for (int c = 0; c < builder.Chunks.Count; c++)
            {
                g.Meshes[c].Fill(builder, c);
                Draw(g.Meshes[c].Current, Matrix4x4.Identity);
            }
            EndSurface(g.Key);
        }
        looseUsed = 0;
    }
}
