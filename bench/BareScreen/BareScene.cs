/*
 * Rebuilds a recorded 3D scene from JSON and draws it again each frame. The constructor reads the
 * camera, background and shapes, and makes the meshes and textures on the graphics card, so the
 * window must be open before it runs. The camera stays fixed, which is why sorting the see-through
 * shapes once is enough. The public Draw walks both lists inside one 3D mode, and the private Draw
 * picks a mesh and scale for a shape and hands them to Put. Dispose has to run before the window
 * closes.
 */
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace BareScreen;

/// <summary>
/// The recorded 3D scene under a screen, drawn the plain way: the unit meshes the game's mesh library makes, one
/// draw per shape with the drawing library's default shader and material, opaque shapes first, then the
/// see-through ones from far to near. Textured shapes get a checked texture of their own.
/// </summary>
public sealed class BareScene : IDisposable
{
    private readonly record struct Shape(string Kind, Vector3 Size, Matrix4x4 Place, Color Tint, bool Textured, float Depth);

    private readonly List<Shape> opaque = new(), seeThrough = new();
    private readonly Camera3D camera;
    private readonly Mesh cube, sphere, cylinder, plane, quad;
    private Material material;
    private readonly Texture2D checker;
    private readonly Texture2D white;

    public Color Background { get; }

    public BareScene(JsonElement scene)
    {
        camera = new Camera3D
        {
            Position = Vec(scene.GetProperty("eye")),
            Target = Vec(scene.GetProperty("target")),
            Up = Vec(scene.GetProperty("up")),
            FovY = scene.GetProperty("fovy").GetSingle(),
            Projection = CameraProjection.Perspective,
        };
        Background = Rgba(scene.GetProperty("background"));
        foreach (var s in scene.GetProperty("shapes").EnumerateArray())
        {
            var m = s.GetProperty("m").EnumerateArray().Select(e => e.GetSingle()).ToArray();
            // The sixteen numbers come row by row with the translation in m[12] to m[14], which is
            // where place.Translation looks for it below.
            var place = new Matrix4x4(m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]);
            var tint = Rgba(s.GetProperty("c"));
            // Depth is the squared distance from the shape's origin to the eye; it serves just for
            // sorting, so no root is taken.
            var shape = new Shape(s.GetProperty("s").GetString()!, Vec(s.GetProperty("size")), place, tint,
                s.TryGetProperty("tex", out var t) && t.GetBoolean(), Vector3.DistanceSquared(place.Translation, camera.Position));
            (tint.A < 255 ? seeThrough : opaque).Add(shape);
        }
        seeThrough.Sort((a, b) => b.Depth.CompareTo(a.Depth));
        // The same unit meshes as the game's mesh library.
        cube = Raylib.GenMeshCube(1, 1, 1);
        sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
        cylinder = Raylib.GenMeshCylinder(0.5f, 1, 24);
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        quad = Raylib.GenMeshCube(1, 1, 0.001f);
        material = Raylib.LoadMaterialDefault();
        var img = Raylib.GenImageChecked(256, 256, 32, 32, new Color(200, 200, 200, 255), new Color(170, 170, 170, 255));
        checker = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        // Wraps the library's own default texture by its id instead of loading one, so Dispose
        // leaves it alone.
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public int Shapes => opaque.Count + seeThrough.Count;

    public void Draw()
    {
        Raylib.BeginMode3D(camera);
        // Mirrored places turn the faces round, as they do in the game, which draws both sides.
        Rlgl.DisableBackfaceCulling();
        foreach (var s in opaque) Draw(s);
        // See-through shapes are still tested against the opaque ones' depth but write none
        // themselves, so two that cross can't cut pieces out of each other.
        Rlgl.DisableDepthMask();
        foreach (var s in seeThrough) Draw(s);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    private unsafe void Draw(in Shape s)
    {
        material.Maps[(int)MaterialMapIndex.Diffuse].Color = s.Tint;
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = s.Textured ? checker : white;
        var z = s.Size;
        switch (s.Kind)
        {
            case "Cube": Put(cube, Matrix4x4.CreateScale(z), s.Place); break;
            case "Sphere": Put(sphere, Matrix4x4.CreateScale(z), s.Place); break;
            // The cylinder mesh stands on y = 0, so it is moved down by half its height to be
            // centred before it is scaled.
            case "Cylinder": Put(cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(z), s.Place); break;
            case "Plane": Put(plane, Matrix4x4.CreateScale(z.X, 1, z.Z), s.Place); break;
            case "Quad": Put(quad, Matrix4x4.CreateScale(z.X, z.Y, 1), s.Place); break;
            case "Capsule":
                // The height includes both round ends. A size of (0.5, 2, 0.5) gives a body of 1.5
                // and spheres at y = 0.75 and -0.75, 2 in all. When the height is no more than the
                // width, body is 0 and the two spheres coincide.
                float body = MathF.Max(0, z.Y - z.X);
                var cap = Matrix4x4.CreateScale(z.X, z.X, z.Z);
                if (body > 0) Put(cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(z.X, body, z.Z), s.Place);
                Put(sphere, cap * Matrix4x4.CreateTranslation(0, body * 0.5f, 0), s.Place);
                Put(sphere, cap * Matrix4x4.CreateTranslation(0, -body * 0.5f, 0), s.Place);
                break;
        }
    }

    /// <summary>
    /// The shape's own scale and shift apply first, then its place in the world. The transpose
    /// moves the translation from the last row to the last column, where the drawing library
    /// expects it.
    /// </summary>
    private void Put(Mesh mesh, Matrix4x4 local, Matrix4x4 place) => Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(local * place));

    private static Vector3 Vec(JsonElement e) => new(e[0].GetSingle(), e[1].GetSingle(), e[2].GetSingle());

    private static Color Rgba(JsonElement e) => new((byte)e[0].GetInt32(), (byte)e[1].GetInt32(), (byte)e[2].GetInt32(), (byte)e[3].GetInt32());

    public void Dispose()
    {
        Raylib.UnloadTexture(checker);
        foreach (var m in new[] { cube, sphere, cylinder, plane, quad }) Raylib.UnloadMesh(m);
    }
}
