using System.Numerics;

namespace Engine;

/// <summary>
/// Shapes that never move, merged by <see cref="StaticBatcher"/> into one draw: each part keeps its tint and
/// whether it is lit, all share one surface. The parts lie in this object's space.
/// </summary>
public sealed class StaticBatch : Renderer
{
    public Mesh mesh = new();
    public SurfaceKey surface;

    /// <summary>A sphere holding every part, in this object's space.</summary>
    public Vector3 boundsCentre;
    public float boundsRadius;

    protected override void CopyState(Renderer copy)
    {
        var c = (StaticBatch)copy;
        c.mesh = new Mesh();
        foreach (var p in mesh.Parts) c.mesh.Add(p);
    }
}
