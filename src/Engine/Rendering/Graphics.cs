using System.Numerics;

namespace Engine;

/// <summary>
/// A figure frozen as it looks now: every primitive under an object, posed by its animator, in the object's
/// own space. After-images are drawn from these.
/// </summary>
public sealed class Mesh
{
    public readonly record struct Part(PrimitiveType Shape, Vector3 Size, Matrix4x4 Local, Color Color, bool Lit)
    {
        /// <summary>A sphere holding the shape, in the mesh's space.</summary>
        public (Vector3 Centre, float Radius) BoundingSphere()
        {
            var m = Local;
            float k = MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));
            return (m.Translation, 0.5f * Size.Length() * k);
        }
    }

    private readonly List<Part> parts = new();
    [ThreadStatic] private static List<MeshRenderer>? scratch;

    public IReadOnlyList<Part> Parts => parts;

    /// <summary>Moves on every change, so the drawing knows to upload the shapes again.</summary>
    public int Version { get; private set; }

    public void Clear() { parts.Clear(); Version++; }

    public void Add(Part part) { parts.Add(part); Version++; }

    /// <summary>Copies the shapes of the active mesh renderers under <paramref name="root"/> into this mesh.</summary>
    public void Bake(GameObject root)
    {
        parts.Clear();
        Version++;
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        var found = scratch ??= new();
        root.GetComponentsInChildren(false, found);
        foreach (var r in found)
            if (r.enabled) parts.Add(new Part(r.mesh, r.size, r.WorldMatrix() * toRoot, r.DrawMaterial.color, r.lit));
        found.Clear();
    }

    /// <summary>A sphere holding every part, in the mesh's space (a point at the origin when empty).</summary>
    public (Vector3 Centre, float Radius) BoundingSphere()
    {
        if (parts.Count == 0) return (Vector3.Zero, 0);
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var p in parts)
        {
            var (c, r) = p.BoundingSphere();
            lo = Vector3.Min(lo, c - new Vector3(r));
            hi = Vector3.Max(hi, c + new Vector3(r));
        }
        return ((lo + hi) * 0.5f, (hi - lo).Length() * 0.5f);
    }
}

/// <summary>Draws a baked mesh for the current frame only (call it every frame it should show).</summary>
public static class Graphics
{
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0)
        => World.Current.Service<DrawQueue>().Add(new DrawQueue.Item(mesh, matrix, material, layer));
}

/// <summary>The meshes asked for this frame; emptied when the next frame begins.</summary>
public sealed class DrawQueue : IWorldService
{
    public readonly record struct Item(Mesh Mesh, Matrix4x4 Matrix, Material Material, int Layer);

    private readonly List<Item> items = new();

    public IReadOnlyList<Item> Items => items;

    public void Attach(World world) => world.InputPoll += items.Clear;

    internal void Add(Item item) => items.Add(item);
}
