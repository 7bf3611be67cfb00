using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Many shapes in a GPU mesh (or a few, past 65,535 corners), each drawn in one call. Each vertex carries its
/// shape's tint in rgb and in alpha whether the shape is lit and how opaque it is (see <see cref="MeshBuilder.CornerAlpha"/>).
/// </summary>
internal sealed class MergedMesh : IDrawnMesh
{
    // Room for one piece from the start: a figure's group never needs more, and its first upload grows nothing.
    private readonly List<Raylib_cs.Mesh> gpu = new(1);
    private readonly List<(int Vertices, int Indices)> sizes = new(1);
    private int topology;

    /// <summary>The version of what the mesh was built from; the owner rebuilds when it moves.</summary>
    public int SourceVersion = int.MinValue;

    /// <summary>The renderer's view count when this mesh was last drawn, for dropping meshes nobody draws.</summary>
    public int LastUsed { get; set; }

    public bool IsEmpty => gpu.Count == 0;

    /// <summary>The GPU meshes, each one draw call.</summary>
    public List<Raylib_cs.Mesh> Meshes => gpu;

    /// <summary>
    /// Replaces the GPU data with what the builder holds: in place when the same shapes were merged again
    /// (a figure re-baked in a new pose), so only the corners are sent.
    /// </summary>
    public unsafe void Upload(MeshBuilder b)
    {
        if (b.Count == 0) { Unload(); return; }
        bool inPlace = topology == b.Topology && sizes.Count == b.Chunks.Count;
        for (int i = 0; inPlace && i < sizes.Count; i++)
            inPlace = sizes[i] == (b.Chunks[i].VertexCount, b.Chunks[i].IndexCount);
        if (!inPlace) Unload();
        fixed (float* pos = b.Positions, nrm = b.Normals, uv = b.TexCoords)
        fixed (byte* col = b.Colors)
        fixed (ushort* idx = b.Indices)
        {
            for (int c = 0; c < b.Chunks.Count; c++)
            {
                var (v0, n, i0, ni) = b.Chunks[c];
                if (inPlace)
                {
                    var m = gpu[c];
                    Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexVertices, pos + v0 * 3, n * 12, 0);
                    Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexTexCoords, uv + v0 * 2, n * 8, 0);
                    Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexNormals, nrm + v0 * 3, n * 12, 0);
                    Raylib.UpdateMeshBuffer(m, Raylib_cs.Mesh.VboIdIndexColors, col + v0 * 4, n * 4, 0);
                    continue;
                }
                var mesh = new Raylib_cs.Mesh
                {
                    VertexCount = n, TriangleCount = ni / 3,
                    Vertices = pos + v0 * 3, Normals = nrm + v0 * 3, TexCoords = uv + v0 * 2, Colors = col + v0 * 4, Indices = idx + i0,
                };
                Raylib.UploadMesh(ref mesh, true);
                // The corner arrays are ours and only lent for the upload; the GPU keeps its own copy. The
                // drawing reads the index buffer only while the mesh has index data, so a copy of that stays,
                // in memory the unload frees.
                mesh.Vertices = null;
                mesh.Normals = null;
                mesh.TexCoords = null;
                mesh.Colors = null;
                var kept = (ushort*)Raylib.MemAlloc((uint)(ni * sizeof(ushort)));
                Buffer.MemoryCopy(idx + i0, kept, ni * sizeof(ushort), ni * sizeof(ushort));
                mesh.Indices = kept;
                gpu.Add(mesh);
                sizes.Add((n, ni));
            }
        }
        topology = b.Topology;
    }

    public void Unload()
    {
        foreach (var m in gpu) Raylib.UnloadMesh(m);
        gpu.Clear();
        sizes.Clear();
        topology = 0;
    }
}

/// <summary>Gathers shapes, placed and tinted, into vertex arrays that are reused from one build to the next.</summary>
internal sealed class MeshBuilder
{
    /// <summary>Corners one GPU mesh can index with 16 bits.</summary>
    public const int MaxChunkVertices = 65535;

    public float[] Positions = new float[3 * 4096];
    public float[] Normals = new float[3 * 4096];
    public float[] TexCoords = new float[2 * 4096];
    public byte[] Colors = new byte[4 * 4096];
    public ushort[] Indices = new ushort[3 * 4096];
    public readonly List<(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount)> Chunks = new();
    private readonly MeshLibrary.Piece[] pieces = new MeshLibrary.Piece[3];
    private int indexCount;

    public int Count { get; private set; }

    /// <summary>A running hash of the unit meshes added and the way they face: equal for the same triangles.</summary>
    public int Topology { get; private set; }

    public void Clear()
    {
        Count = 0;
        indexCount = 0;
        Chunks.Clear();
        Topology = 17;
    }

    /// <summary>
    /// A corner's alpha for the lit shader's per-vertex mode: the high bit says the shape is lit, the low seven
    /// its opacity (127 opaque), so see-through shapes of one surface share a draw.
    /// </summary>
    public static byte CornerAlpha(bool lit, float opacity) => (byte)((lit ? 128 : 0) + (int)MathF.Round(Math.Clamp(opacity, 0f, 1f) * 127));

    /// <summary>Which way a shape's triangles face: outward as made, inward (a hull seen from inside), or both.</summary>
    public enum Faces { Outward, Inward, Both }

    /// <summary>
    /// Adds a shape of <paramref name="size"/> placed by <paramref name="place"/>, in the tint's rgb; round
    /// shapes as coarse as a unit of <paramref name="pixelsPerUnit"/> pixels allows (0: full detail). A mirrored
    /// placement keeps its triangles facing the way <paramref name="faces"/> says.
    /// </summary>
    public void Add(MeshLibrary lib, PrimitiveType shape, Vector3 size, Matrix4x4 place, Engine.Color tint, bool lit,
        float pixelsPerUnit = 0, float opacity = 1, Faces faces = Faces.Outward)
    {
        int n = lib.Pieces(shape, size, pieces);
        byte r = tint.R8, g = tint.G8, b = tint.B8, a = CornerAlpha(lit, opacity);
        for (int k = 0; k < n; k++)
        {
            var m = pieces[k].Local * place;
            bool mirrored = m.GetDeterminant() < 0;
            var geo = lib.ForSize(pieces[k].Geometry, m, pixelsPerUnit);
            // Normals follow the inverse transpose, so squashed shapes keep their shading.
            Matrix4x4.Invert(m, out var inv);
            var nm = Matrix4x4.Transpose(inv);
            int count = geo.Positions.Length;
            if (Chunks.Count == 0 || Chunks[^1].VertexCount + count > MaxChunkVertices) Chunks.Add((Count, 0, indexCount, 0));
            Reserve(Count + count, indexCount + geo.Indices.Length);
            var chunk = Chunks[^1];
            int baseVertex = Count - chunk.FirstVertex;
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
            int indices = geo.Indices.Length * (faces == Faces.Both ? 2 : 1);
            Reserve(Count + count, indexCount + indices);
            if (faces != Faces.Inward) PutTriangles(geo.Indices, baseVertex, reversed: mirrored);
            if (faces != Faces.Outward) PutTriangles(geo.Indices, baseVertex, reversed: !mirrored);
            Count += count;
            Chunks[^1] = chunk with { VertexCount = chunk.VertexCount + count, IndexCount = chunk.IndexCount + indices };
            Topology = unchecked(Topology * 31 + geo.Id * 8 + (int)faces * 2 + (mirrored ? 1 : 0));
        }
    }

    private void PutTriangles(ushort[] source, int baseVertex, bool reversed)
    {
        for (int i = 0; i + 2 < source.Length; i += 3)
        {
            Indices[indexCount++] = (ushort)(baseVertex + source[i]);
            Indices[indexCount++] = (ushort)(baseVertex + source[reversed ? i + 2 : i + 1]);
            Indices[indexCount++] = (ushort)(baseVertex + source[reversed ? i + 1 : i + 2]);
        }
    }

    /// <summary>One corner of a flat quad, already in drawing space.</summary>
    public readonly record struct Corner(Vector3 P, Engine.Color C, float U, float V);

    /// <summary>Adds a flat quad (two triangles, split a to c) facing up.</summary>
    public void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (Chunks.Count == 0 || Chunks[^1].VertexCount + 4 > MaxChunkVertices) Chunks.Add((Count, 0, indexCount, 0));
        Reserve(Count + 4, indexCount + 6);
        var chunk = Chunks[^1];
        int baseVertex = Count - chunk.FirstVertex;
        Put(a);
        Put(b);
        Put(c);
        Put(d);
        Indices[indexCount++] = (ushort)baseVertex;
        Indices[indexCount++] = (ushort)(baseVertex + 1);
        Indices[indexCount++] = (ushort)(baseVertex + 2);
        Indices[indexCount++] = (ushort)baseVertex;
        Indices[indexCount++] = (ushort)(baseVertex + 2);
        Indices[indexCount++] = (ushort)(baseVertex + 3);
        Chunks[^1] = chunk with { VertexCount = chunk.VertexCount + 4, IndexCount = chunk.IndexCount + 6 };
    }

    private void Put(in Corner k)
    {
        int v = Count++;
        Positions[v * 3] = k.P.X; Positions[v * 3 + 1] = k.P.Y; Positions[v * 3 + 2] = k.P.Z;
        Normals[v * 3] = 0; Normals[v * 3 + 1] = 1; Normals[v * 3 + 2] = 0;
        TexCoords[v * 2] = k.U; TexCoords[v * 2 + 1] = k.V;
        Colors[v * 4] = k.C.R8; Colors[v * 4 + 1] = k.C.G8; Colors[v * 4 + 2] = k.C.B8; Colors[v * 4 + 3] = k.C.A8;
    }

    private void Reserve(int vertices, int indices)
    {
        if (vertices * 3 > Positions.Length)
        {
            int cap = Math.Max(vertices, Positions.Length / 3 * 2);
            Array.Resize(ref Positions, cap * 3);
            Array.Resize(ref Normals, cap * 3);
            Array.Resize(ref TexCoords, cap * 2);
            Array.Resize(ref Colors, cap * 4);
        }
        if (indices > Indices.Length) Array.Resize(ref Indices, Math.Max(indices, Indices.Length * 2));
    }
}

/// <summary>
/// A GPU mesh filled afresh every frame (loose shapes merged by surface): sized for the most it has held and
/// drawn for what it holds now, so a changing count of shapes costs no new buffers.
/// </summary>
internal sealed class StreamedMesh
{
    private Raylib_cs.Mesh gpu;
    private int vertexRoom, indexRoom, indexCount;

    /// <summary>The mesh as it is drawn this frame: only the triangles filled in.</summary>
    public Raylib_cs.Mesh Current => gpu with { TriangleCount = indexCount / 3 };

    public unsafe void Fill(MeshBuilder b, int chunk)
    {
        var (v0, n, i0, ni) = b.Chunks[chunk];
        if (n > vertexRoom || ni > indexRoom) Grow(Math.Max(n * 2, 1024), Math.Max(ni * 2, 3072));
        fixed (float* pos = b.Positions, nrm = b.Normals, uv = b.TexCoords)
        fixed (byte* col = b.Colors)
        fixed (ushort* idx = b.Indices)
        {
            Raylib.UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexVertices, pos + v0 * 3, n * 12, 0);
            Raylib.UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexTexCoords, uv + v0 * 2, n * 8, 0);
            Raylib.UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexNormals, nrm + v0 * 3, n * 12, 0);
            Raylib.UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexColors, col + v0 * 4, n * 4, 0);
            Rlgl.UpdateVertexBufferElements(gpu.VboId[Raylib_cs.Mesh.VboIdIndexIndices], idx + i0, ni * sizeof(ushort), 0);
        }
        indexCount = ni;
    }

    private unsafe void Grow(int vertices, int indices)
    {
        Unload();
        vertices = Math.Min(vertices, MeshBuilder.MaxChunkVertices);
        indices -= indices % 3;
        // The first contents are never drawn (only what a fill sends is); the upload reads them from native
        // memory, so a mesh growing mid-fight leaves no garbage behind.
        var pos = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float)));
        var uv = (float*)Raylib.MemAlloc((uint)(vertices * 2 * sizeof(float)));
        var col = (byte*)Raylib.MemAlloc((uint)(vertices * 4));
        var m = new Raylib_cs.Mesh
        {
            VertexCount = vertices, TriangleCount = indices / 3, Vertices = pos, Normals = pos, TexCoords = uv, Colors = col,
            // The drawing reads the index buffer only while the mesh has index data; the unload frees it.
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices * sizeof(ushort))),
        };
        Raylib.UploadMesh(ref m, true);
        m.Vertices = null;
        m.Normals = null;
        m.TexCoords = null;
        m.Colors = null;
        Raylib.MemFree(pos);
        Raylib.MemFree(uv);
        Raylib.MemFree(col);
        gpu = m;
        vertexRoom = vertices;
        indexRoom = indices;
    }

    public void Unload()
    {
        if (vertexRoom > 0) Raylib.UnloadMesh(gpu);
        gpu = default;
        vertexRoom = indexRoom = indexCount = 0;
    }
}
