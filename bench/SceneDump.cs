using System.Numerics;
using System.Text.Json;
using Engine;

namespace Bench;

/// <summary>
/// Writes the 3D scene the window's cameras see, for the bare program to draw the same shapes: the camera, and every
/// shape a mesh renderer or a merged map piece draws, with its place, tint, opacity and whether it is textured. The
/// places are in the drawing library's space (mirrored in x, as the game hands them over), so the bare program only
/// splits a shape into its unit meshes as the game's mesh library does.
/// </summary>
internal static class SceneDump
{
    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static void Write(Utf8JsonWriter w, World world)
    {
        var list = world.Service<RenderList>();
        var cam = list.Cameras.Where(c => c.targetTexture == null && c.cullingMask != 0).OrderBy(c => c.depth).FirstOrDefault();
        if (cam == null) return;
        w.WriteStartObject("scene");
        var view = cam.transform.localToWorldMatrix;
        var eye = view.Translation;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, view));
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, view));
        Vec(w, "eye", Mirror(eye));
        Vec(w, "target", Mirror(eye + forward));
        Vec(w, "up", Mirror(up));
        w.WriteNumber("fovy", cam.fieldOfView);
        var bg = cam.backgroundColor;
        Rgba(w, "background", bg, 1);
        w.WriteStartArray("shapes");
        int shapes = 0;
        for (int i = 0; i < list.Renderers.Count; i++)
        {
            var r = list.Renderers[i];
            if (r.IsDestroyed || !cam.SeesLayer(r.gameObject.layer)) continue;
            if (r is StaticBatch sb)
            {
                var root = sb.transform.localToWorldMatrix;
                foreach (var p in sb.mesh.Parts)
                    shapes += Shape(w, p.Shape, p.Size, p.Local * root, p.Color, sb.surface.Opacity, sb.surface.Texture != null);
            }
            else if (r is MeshRenderer m)
            {
                var mat = m.DrawMaterial;
                var c = SurfaceKey.TintOf(mat);
                shapes += Shape(w, m.mesh, m.size, m.WorldMatrix(), c, mat.IsBlended ? c.a : 1, mat.mainTexture != null);
            }
        }
        w.WriteEndArray();
        w.WriteEndObject();
        Console.WriteLine($"scene: {shapes} shapes");
    }

    private static int Shape(Utf8JsonWriter w, PrimitiveType shape, Vector3 size, Matrix4x4 world, Color c, float opacity, bool textured)
    {
        w.WriteStartObject();
        w.WriteString("s", shape.ToString());
        Vec(w, "size", size);
        var m = world * MirrorX;
        w.WriteStartArray("m");
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++) w.WriteNumberValue(m[row, col]);
        w.WriteEndArray();
        Rgba(w, "c", c, opacity);
        if (textured) w.WriteBoolean("tex", true);
        w.WriteEndObject();
        return 1;
    }

    private static void Vec(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(v.X);
        w.WriteNumberValue(v.Y);
        w.WriteNumberValue(v.Z);
        w.WriteEndArray();
    }

    private static void Rgba(Utf8JsonWriter w, string name, Color c, float alpha)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(c.R8);
        w.WriteNumberValue(c.G8);
        w.WriteNumberValue(c.B8);
        w.WriteNumberValue((int)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        w.WriteEndArray();
    }
}
