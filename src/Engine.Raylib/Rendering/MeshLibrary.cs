using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Unit primitives uploaded once: a 1×1×1 cube, a sphere and a cylinder of diameter 1, a 1×1 plane and quad.</summary>
internal sealed class MeshLibrary
{
    /// <summary>One unit mesh placed inside a shape; a capsule is three of them.</summary>
    public readonly record struct Piece(Raylib_cs.Mesh Mesh, UnitGeometry Geometry, Matrix4x4 Local);

    public MeshLibrary()
    {
        Cube = Raylib.GenMeshCube(1, 1, 1);
        Sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
        Cylinder = Raylib.GenMeshCylinder(0.5f, 1, 24);
        Plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        Quad = Raylib.GenMeshCube(1, 1, 0.001f);
        cube = new UnitGeometry(Cube);
        sphere = new UnitGeometry(Sphere);
        cylinder = new UnitGeometry(Cylinder);
        plane = new UnitGeometry(Plane);
        quad = new UnitGeometry(Quad);
        for (int i = 0; i < CoarseSlices.Length; i++)
        {
            int n = CoarseSlices[i];
            coarseSpheres[i] = ReadBack(Raylib.GenMeshSphere(0.5f, n / 2, n));
            coarseCylinders[i] = ReadBack(Raylib.GenMeshCylinder(0.5f, 1, n));
        }
    }

    private readonly UnitGeometry cube, sphere, cylinder, plane, quad;

    // Coarser round shapes for merged meshes of figures seen small; the full ones have 24 slices.
    private static readonly int[] CoarseSlices = [8, 12, 16];
    private readonly UnitGeometry[] coarseSpheres = new UnitGeometry[CoarseSlices.Length];
    private readonly UnitGeometry[] coarseCylinders = new UnitGeometry[CoarseSlices.Length];

    /// <summary>
    /// The most a merged round shape's outline may stray inside the true circle, in pixels: no more than the
    /// rounding of the edge pixels themselves, while far figures cost a third of the triangles.
    /// </summary>
    public const float MaxOutlineErrorPixels = 1f;

    private static UnitGeometry ReadBack(Raylib_cs.Mesh m)
    {
        var g = new UnitGeometry(m);
        Raylib.UnloadMesh(m);
        return g;
    }

    /// <summary>
    /// The geometry to merge for a unit piece placed by <paramref name="place"/> when one unit of the merged
    /// mesh spans up to <paramref name="pixelsPerUnit"/> pixels (0: always the full one). A round shape gets
    /// the fewest slices whose outline stays within <see cref="MaxOutlineErrorPixels"/> of the circle.
    /// </summary>
    public UnitGeometry ForSize(UnitGeometry g, in Matrix4x4 place, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0 || (g != sphere && g != cylinder)) return g;
        float x = new Vector3(place.M11, place.M12, place.M13).Length();
        float y = new Vector3(place.M21, place.M22, place.M23).Length();
        float z = new Vector3(place.M31, place.M32, place.M33).Length();
        float radius = 0.5f * pixelsPerUnit * (g == sphere ? MathF.Max(x, MathF.Max(y, z)) : MathF.Max(x, z));
        for (int i = 0; i < CoarseSlices.Length; i++)
            if (radius * (1 - MathF.Cos(MathF.PI / CoarseSlices[i])) <= MaxOutlineErrorPixels)
                return g == sphere ? coarseSpheres[i] : coarseCylinders[i];
        return g;
    }

    public Raylib_cs.Mesh Cube { get; }
    public Raylib_cs.Mesh Sphere { get; }
    /// <summary>Stands on y = 0 and reaches y = 1.</summary>
    public Raylib_cs.Mesh Cylinder { get; }
    public Raylib_cs.Mesh Plane { get; }
    public Raylib_cs.Mesh Quad { get; }

    /// <summary>The unit meshes that make a shape of size <paramref name="s"/>, each with its place in the shape.</summary>
    public int Pieces(PrimitiveType shape, Vector3 s, Span<Piece> into)
    {
        switch (shape)
        {
            case PrimitiveType.Cube: into[0] = new(Cube, cube, Matrix4x4.CreateScale(s)); return 1;
            case PrimitiveType.Sphere: into[0] = new(Sphere, sphere, Matrix4x4.CreateScale(s)); return 1;
            case PrimitiveType.Cylinder: into[0] = new(Cylinder, cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s)); return 1;
            case PrimitiveType.Plane: into[0] = new(Plane, plane, Matrix4x4.CreateScale(s.X, 1, s.Z)); return 1;
            case PrimitiveType.Quad: into[0] = new(Quad, quad, Matrix4x4.CreateScale(s.X, s.Y, 1)); return 1;
            case PrimitiveType.Capsule:
            {
                float body = MathF.Max(0, s.Y - s.X);
                var cap = Matrix4x4.CreateScale(s.X, s.X, s.Z);
                int n = 0;
                if (body > 0) into[n++] = new(Cylinder, cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s.X, body, s.Z));
                into[n++] = new(Sphere, sphere, cap * Matrix4x4.CreateTranslation(0, body * 0.5f, 0));
                into[n++] = new(Sphere, sphere, cap * Matrix4x4.CreateTranslation(0, -body * 0.5f, 0));
                return n;
            }
            default: return 0;
        }
    }
}

/// <summary>
/// A unit mesh read back once for merging shapes into bigger meshes: each distinct corner once, and the
/// triangles as indices into them, so a merged mesh shades every corner once instead of once per triangle.
/// </summary>
internal sealed class UnitGeometry
{
    private static int nextId;

    public readonly Vector3[] Positions;
    public readonly Vector3[] Normals;
    public readonly Vector2[] TexCoords;
    public readonly ushort[] Indices;

    /// <summary>Tells unit meshes apart when a merged mesh checks whether its triangles stayed the same.</summary>
    public readonly int Id = Interlocked.Increment(ref nextId);

    public unsafe UnitGeometry(Raylib_cs.Mesh m)
    {
        int n = m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;
        var seen = new Dictionary<(Vector3, Vector3, Vector2), ushort>();
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var uv = new List<Vector2>();
        Indices = new ushort[n];
        for (int i = 0; i < n; i++)
        {
            int v = m.Indices != null ? m.Indices[i] : i;
            var p = new Vector3(m.Vertices[v * 3], m.Vertices[v * 3 + 1], m.Vertices[v * 3 + 2]);
            var nn = m.Normals != null ? new Vector3(m.Normals[v * 3], m.Normals[v * 3 + 1], m.Normals[v * 3 + 2]) : Vector3.UnitY;
            var t = m.TexCoords != null ? new Vector2(m.TexCoords[v * 2], m.TexCoords[v * 2 + 1]) : Vector2.Zero;
            if (!seen.TryGetValue((p, nn, t), out var index))
            {
                index = (ushort)pos.Count;
                seen[(p, nn, t)] = index;
                pos.Add(p);
                nrm.Add(nn);
                uv.Add(t);
            }
            Indices[i] = index;
        }
        Positions = pos.ToArray();
        Normals = nrm.ToArray();
        TexCoords = uv.ToArray();
    }
}
