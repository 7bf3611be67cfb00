using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Many shapes in one GPU mesh, drawn in one call. Each vertex carries its shape's tint in rgb and in alpha
/// whether the shape is lit (the lit shader's per-vertex mode reads it).
/// </summary>
internal sealed class MergedMesh : IDrawnMesh
{
    private Raylib_cs.Mesh gpu;
    private bool uploaded;

    public int VertexCount { get; private set; }

    /// <summary>The version of what the mesh was built from; the owner rebuilds when it moves.</summary>
    public int SourceVersion = int.MinValue;

    /// <summary>The renderer's view count when this mesh was last drawn, for dropping meshes nobody draws.</summary>
    public int LastUsed { get; set; }

    public Raylib_cs.Mesh Mesh => gpu;

    /// <summary>Replaces the GPU data with what the builder holds (in place when the size is unchanged).</summary>
    public unsafe void Upload(MeshBuilder b)
    {
        int n = b.Count;
        if (n == 0) { Unload(); return; }
        fixed (float* pos = b.Positions, nrm = b.Normals, uv = b.TexCoords)
        fixed (byte* col = b.Colors)
        {
            if (uploaded && n == VertexCount)
            {
                Raylib.UpdateMeshBuffer(gpu, 0, pos, n * 12, 0);
                Raylib.UpdateMeshBuffer(gpu, 1, uv, n * 8, 0);
                Raylib.UpdateMeshBuffer(gpu, 2, nrm, n * 12, 0);
                Raylib.UpdateMeshBuffer(gpu, 3, col, n * 4, 0);
                return;
            }
            Unload();
            var m = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = n / 3, Vertices = pos, Normals = nrm, TexCoords = uv, Colors = col };
            Raylib.UploadMesh(ref m, true);
            // The arrays are ours and only lent for the upload; the GPU keeps its own copy.
            m.Vertices = null;
            m.Normals = null;
            m.TexCoords = null;
            m.Colors = null;
            gpu = m;
            uploaded = true;
            VertexCount = n;
        }
    }

    public void Unload()
    {
        if (uploaded) Raylib.UnloadMesh(gpu);
        gpu = default;
        uploaded = false;
        VertexCount = 0;
    }
}

/// <summary>Gathers shapes, placed and tinted, into vertex arrays that are reused from one build to the next.</summary>
internal sealed class MeshBuilder
{
    public float[] Positions = new float[3 * 4096];
    public float[] Normals = new float[3 * 4096];
    public float[] TexCoords = new float[2 * 4096];
    public byte[] Colors = new byte[4 * 4096];
    private readonly MeshLibrary.Piece[] pieces = new MeshLibrary.Piece[3];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a shape of <paramref name="size"/> placed by <paramref name="place"/>, in the tint's rgb.</summary>
    public void Add(MeshLibrary lib, PrimitiveType shape, Vector3 size, Matrix4x4 place, Engine.Color tint, bool lit)
    {
        int n = lib.Pieces(shape, size, pieces);
        byte r = tint.R8, g = tint.G8, b = tint.B8, a = lit ? (byte)255 : (byte)0;
        for (int k = 0; k < n; k++)
        {
            var geo = pieces[k].Geometry;
            var m = pieces[k].Local * place;
            // Normals follow the inverse transpose, so squashed shapes keep their shading.
            Matrix4x4.Invert(m, out var inv);
            var nm = Matrix4x4.Transpose(inv);
            int count = geo.Positions.Length;
            Reserve(Count + count);
            for (int i = 0; i < count; i++)
            {
                int v = Count + i;
                var p = Vector3.Transform(geo.Positions[i], m);
                var nn = Vector3.TransformNormal(geo.Normals[i], nm);
                float len = nn.Length();
                if (len > 1e-12f) nn /= len;
                Positions[v * 3] = p.X; Positions[v * 3 + 1] = p.Y; Positions[v * 3 + 2] = p.Z;
                Normals[v * 3] = nn.X; Normals[v * 3 + 1] = nn.Y; Normals[v * 3 + 2] = nn.Z;
                TexCoords[v * 2] = geo.TexCoords[i].X; TexCoords[v * 2 + 1] = geo.TexCoords[i].Y;
                Colors[v * 4] = r; Colors[v * 4 + 1] = g; Colors[v * 4 + 2] = b; Colors[v * 4 + 3] = a;
            }
            Count += count;
        }
    }

    private void Reserve(int vertices)
    {
        if (vertices * 3 <= Positions.Length) return;
        int cap = Math.Max(vertices, Positions.Length / 3 * 2);
        Array.Resize(ref Positions, cap * 3);
        Array.Resize(ref Normals, cap * 3);
        Array.Resize(ref TexCoords, cap * 2);
        Array.Resize(ref Colors, cap * 4);
    }
}
