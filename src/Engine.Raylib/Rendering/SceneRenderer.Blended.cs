using System.Numerics;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// See-through shapes, merged by surface with each shape's opacity in its corners. Flat shapes lying on the
/// floor (shadow patches, water, marks) go first: nothing see-through lies under them, so they need no place
/// in the back-to-front order among the rest and all of one surface go out in one draw. The rest keep that
/// order; neighbours in it that share a surface (a fog sheet's bands and puffs) go out together.
/// </summary>
internal sealed partial class SceneRenderer
{
    private readonly record struct BlendedShape(MeshRenderer R, Matrix4x4 World, SurfaceKey Key, float Opacity, float Flash, bool OnFloor);

    /// <summary>How high the top of a shape may reach and still count as lying on the floor.</summary>
    private const float FloorTop = 0.15f;

    private readonly List<BlendedShape> blendedShapes = new();
    private readonly List<SurfaceKey> floorKeys = new();
    private readonly List<StreamedMesh> blendedMeshes = new();
    private int blendedMeshesUsed;

    private void DrawBlended(Engine.Camera cam)
    {
        blendedShapes.Clear();
        floorKeys.Clear();
        blendedMeshesUsed = 0;
        foreach (var (m, _) in blended)
        {
            var (pose, flash) = PoseOf(m);
            var world = Matrix4x4.CreateTranslation(m.offset) * m.transform.localToWorldMatrix * pose;
            if (!InView(new Mesh.Part(m.mesh, m.size, world, default, m.lit))) continue;
            var mat = m.DrawMaterial;
            var key = SurfaceKey.Of(mat);
            float opacity = key.Opacity * SurfaceKey.TintOf(mat).a;
            // A flashing shape is drawn alone, in its place among the rest.
            bool onFloor = flash <= 0 && TopOf(m.mesh, m.size, world) <= FloorTop;
            var shared = key with { Opacity = 1 };
            blendedShapes.Add(new BlendedShape(m, world, shared, opacity, flash, onFloor));
            if (onFloor && !floorKeys.Contains(shared)) floorKeys.Add(shared);
        }
        foreach (var key in floorKeys)
        {
            builder.Clear();
            foreach (var s in blendedShapes)
                if (s.OnFloor && s.Key == key) AddBlended(cam, s);
            SendBlended(key);
        }
        builder.Clear();
        var run = default(SurfaceKey);
        foreach (var s in blendedShapes)
        {
            if (s.OnFloor) continue;
            if (s.Flash > 0)
            {
                SendBlended(run);
                DrawPrimitive(s.R.mesh, s.R.size, s.World, s.R.DrawMaterial, SurfaceKey.TintOf(s.R.DrawMaterial), s.R.lit, s.Flash);
                continue;
            }
            if (builder.Count > 0 && s.Key != run) SendBlended(run);
            run = s.Key;
            AddBlended(cam, s);
        }
        SendBlended(run);
    }

    private void AddBlended(Engine.Camera cam, in BlendedShape s)
    {
        var (c, radius) = new Mesh.Part(s.R.mesh, s.R.size, s.World, default, s.R.lit).BoundingSphere();
        var tint = SurfaceKey.TintOf(s.R.DrawMaterial);
        builder.Add(meshes, s.R.mesh, s.R.size, s.World, tint, s.R.lit, PixelsPerUnitAt(DetailOf(cam, c, radius, 1)), s.Opacity);
    }

    /// <summary>Draws what the builder holds in one surface and empties it.</summary>
    private void SendBlended(in SurfaceKey key)
    {
        if (builder.Count == 0) return;
        BeginSurface(key, Engine.Color.white, 0, Lighting.PerVertex);
        for (int c = 0; c < builder.Chunks.Count; c++)
        {
            if (blendedMeshesUsed == blendedMeshes.Count) blendedMeshes.Add(new StreamedMesh());
            var mesh = blendedMeshes[blendedMeshesUsed++];
            mesh.Fill(builder, c);
            Draw(mesh.Current, Matrix4x4.Identity);
        }
        EndSurface(key);
        builder.Clear();
    }

    /// <summary>The height of a shape's highest point: flat shapes (planes) have no height of their own.</summary>
    private static float TopOf(PrimitiveType shape, Vector3 size, in Matrix4x4 world)
    {
        float sy = shape == PrimitiveType.Plane ? 0 : size.Y;
        float sz = shape == PrimitiveType.Quad ? 0.001f : size.Z;
        float half = 0.5f * (MathF.Abs(world.M12) * size.X + MathF.Abs(world.M22) * sy + MathF.Abs(world.M32) * sz);
        return world.M42 + half;
    }
}
