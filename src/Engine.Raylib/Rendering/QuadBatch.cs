using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Camera-facing quads (trails, discs, glows, shadows, particles) gathered in our own arrays and sent as one
/// mesh per run of one texture and blend, in the order they were added, instead of a native call per corner.
/// </summary>
internal sealed class QuadBatch
{
    private readonly MeshBuilder quads = new();
    private readonly List<StreamedMesh> meshes = new();
    private Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    private uint texture;
    private int used;

    public bool IsEmpty => quads.Count == 0;

    /// <summary>A new frame: the meshes sent last frame have been drawn and can be filled again.</summary>
    public void BeginFrame() => used = 0;

    /// <summary>The texture of the quads that follow; a change sends what came before.</summary>
    /// <returns>The draws made by sending.</returns>
    public int UseTexture(uint id)
    {
        if (id == 0 || id == texture) return 0;
        int sent = Send();
        texture = id;
        return sent;
    }

    /// <summary>Meshes for this many sends in a frame.</summary>
    public void MakeRoom(int sends)
    {
        int want = Math.Min(sends, MostSendsRoom);
        meshes.EnsureCapacity(want);
        while (meshes.Count < want) meshes.Add(new StreamedMesh());
    }

    // Sends grow with texture and blend changes, not with the count of systems; past this the list grows as it must.
    private const int MostSendsRoom = 64;

    public void Add(in MeshBuilder.Corner a, in MeshBuilder.Corner b, in MeshBuilder.Corner c, in MeshBuilder.Corner d) => quads.AddQuad(a, b, c, d);

    /// <summary>Draws what is gathered with the current blend and depth state; the draws made.</summary>
    public unsafe int Send()
    {
        if (quads.Count == 0) return 0;
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = new Raylib_cs.Texture2D { Id = texture == 0 ? TextureCache.White.Id : texture, Width = 1, Height = 1, Mipmaps = 1 };
        int n = quads.Chunks.Count;
        for (int c = 0; c < n; c++)
        {
            // A mesh of its own for every send in a frame: refilling one the renderer has yet to draw would
            // make it wait.
            if (used == meshes.Count) meshes.Add(new StreamedMesh());
            var mesh = meshes[used++];
            mesh.Fill(quads, c);
            Raylib.DrawMesh(mesh.Current, material, Matrix4x4.Identity);
        }
        quads.Clear();
        return n;
    }
}
