using System.Numerics;

namespace Engine;

/// <summary>
/// A figure frozen as it looks now: every primitive under an object, posed by its animator, in the object's
/// own space. After-images are drawn from these.
/// </summary>
public sealed class Mesh
{
    public readonly record struct Part(PrimitiveType Shape, Vector3 Size, Matrix4x4 Local, Color Color, bool Lit);

    private readonly List<Part> parts = new();

    public IReadOnlyList<Part> Parts => parts;

    public void Clear() => parts.Clear();

    public void Add(Part part) => parts.Add(part);

    /// <summary>Copies the shapes of the active mesh renderers under <paramref name="root"/> into this mesh.</summary>
    public void Bake(GameObject root)
    {
        parts.Clear();
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
            parts.Add(new Part(r.mesh, r.size, r.WorldMatrix() * toRoot, r.DrawMaterial.color, r.lit));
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
