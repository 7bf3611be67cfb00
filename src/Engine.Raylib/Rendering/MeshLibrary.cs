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
    }

    private readonly UnitGeometry cube, sphere, cylinder, plane, quad;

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

/// <summary>A unit mesh's triangles read back once, unrolled, for merging shapes into bigger meshes.</summary>
internal sealed class UnitGeometry
{
    public readonly Vector3[] Positions;
    public readonly Vector3[] Normals;
    public readonly Vector2[] TexCoords;

    public unsafe UnitGeometry(Raylib_cs.Mesh m)
    {
        int n = m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;
        Positions = new Vector3[n];
        Normals = new Vector3[n];
        TexCoords = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            int v = m.Indices != null ? m.Indices[i] : i;
            Positions[i] = new Vector3(m.Vertices[v * 3], m.Vertices[v * 3 + 1], m.Vertices[v * 3 + 2]);
            Normals[i] = m.Normals != null ? new Vector3(m.Normals[v * 3], m.Normals[v * 3 + 1], m.Normals[v * 3 + 2]) : Vector3.UnitY;
            TexCoords[i] = m.TexCoords != null ? new Vector2(m.TexCoords[v * 2], m.TexCoords[v * 2 + 1]) : Vector2.Zero;
        }
    }
}
