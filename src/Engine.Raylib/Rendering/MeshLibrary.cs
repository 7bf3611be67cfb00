using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Unit primitives uploaded once: a 1×1×1 cube, a sphere and a cylinder of diameter 1, a 1×1 plane and quad.</summary>
internal sealed class MeshLibrary
{
    public MeshLibrary()
    {
        Cube = Raylib.GenMeshCube(1, 1, 1);
        Sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
        Cylinder = Raylib.GenMeshCylinder(0.5f, 1, 24);
        Plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        Quad = Raylib.GenMeshCube(1, 1, 0.001f);
    }

    public Raylib_cs.Mesh Cube { get; }
    public Raylib_cs.Mesh Sphere { get; }
    /// <summary>Stands on y = 0 and reaches y = 1.</summary>
    public Raylib_cs.Mesh Cylinder { get; }
    public Raylib_cs.Mesh Plane { get; }
    public Raylib_cs.Mesh Quad { get; }
}
