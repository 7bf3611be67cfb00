using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

/// <summary>Draws what one camera sees: opaque meshes, blob shadows, blended meshes, then sprites, lines, trails and particles.</summary>
internal sealed partial class SceneRenderer
{
    /// <summary>The direction the key light travels, in world space: from high behind the left shoulder of the view.</summary>
    public static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.45f, -1f, 0.6f));

    private readonly LitShader shader;
    private readonly MeshLibrary meshes;
    private Raylib_cs.Material material;
    private readonly Dictionary<Animator, (Matrix4x4 Pose, float Flash)> poses = new(ReferenceEqualityComparer.Instance);
    private readonly List<(MeshRenderer R, float Dist)> blended = new();
    private readonly List<MeshRenderer> discs = new();
    private Vector3 eye, camRight, camUp, camForward;

    public SceneRenderer()
    {
        shader = new LitShader();
        meshes = new MeshLibrary();
        material = Raylib.LoadMaterialDefault();
        if (shader.Ready) material.Shader = shader.Shader;
    }

    public void DrawView(World world, Engine.Camera cam)
    {
        var list = world.Service<RenderList>();
        var t = cam.transform;
        var view = t.localToWorldMatrix;
        // An animator on the camera (a shake) moves the eye by its pose.
        if (cam.GetComponent<Animator>() is { isActiveAndEnabled: true, hasController: true } shaker)
            view = shaker.EvaluatePose().Matrix * view;
        eye = view.Translation;
        camForward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, view));
        camRight = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, view));
        camUp = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, view));
        var rc = new Camera3D
        {
            Position = RaylibConvert.Mirror(eye),
            Target = RaylibConvert.Mirror(eye + camForward),
            Up = RaylibConvert.Mirror(camUp),
            FovY = cam.orthographic ? cam.orthographicSize * 2 : cam.fieldOfView,
            Projection = cam.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        var bg = cam.backgroundColor;
        shader.SetView(RaylibConvert.Mirror(LightDirection), rc.Position, new Vector3(bg.r, bg.g, bg.b), cam.farClipPlane * 0.04f + 14f);
        poses.Clear();
        blended.Clear();
        discs.Clear();

        Raylib.BeginMode3D(rc);
        Rlgl.DisableBackfaceCulling();
        foreach (var r in list.Renderers)
        {
            if (r is not MeshRenderer m || !Visible(cam, r)) continue;
            var mat = m.DrawMaterial;
            // An unlit sphere shows as a flat disc: drawn as one batched quad, it costs next to nothing.
            if (m.mesh == PrimitiveType.Sphere && !m.lit && mat.mainTexture == null && m.GetComponentInParent<Animator>() == null) discs.Add(m);
            else if (mat.IsBlended) blended.Add((m, Vector3.DistanceSquared(eye, m.transform.position)));
            else DrawMeshRenderer(m, mat);
        }
        DrawQueued(world, cam, blendedPass: false);
        DrawShadows(cam, list);
        blended.Sort((a, b) => b.Dist.CompareTo(a.Dist));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (m, _) in blended) DrawMeshRenderer(m, m.DrawMaterial);
        DrawQueued(world, cam, blendedPass: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        DrawEffects(cam, list);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    private static bool Visible(Engine.Camera cam, Behaviour b) => !b.IsDestroyed && cam.SeesLayer(b.gameObject.layer);

    private (Matrix4x4 Pose, float Flash) PoseOf(Component c)
    {
        var anim = c.GetComponentInParent<Animator>();
        if (anim == null || !anim.isActiveAndEnabled || !anim.hasController) return (Matrix4x4.Identity, 0);
        if (poses.TryGetValue(anim, out var hit)) return hit;
        var pose = anim.EvaluatePose();
        var world = anim.transform.localToWorldMatrix;
        Matrix4x4.Invert(world, out var inv);
        var entry = (inv * pose.Matrix * world, pose.flash);
        poses[anim] = entry;
        return entry;
    }

    private void DrawMeshRenderer(MeshRenderer r, Engine.Material mat)
    {
        var (pose, flash) = PoseOf(r);
        var world = Matrix4x4.CreateTranslation(r.offset) * r.transform.localToWorldMatrix * pose;
        DrawPrimitive(r.mesh, r.size, world, mat, mat.color, r.lit, flash);
    }

    /// <summary>Meshes queued for this frame (after-images): each part in the queued material.</summary>
    private void DrawQueued(World world, Engine.Camera cam, bool blendedPass)
    {
        var queue = world.TryService<DrawQueue>();
        if (queue == null) return;
        foreach (var item in queue.Items)
        {
            if (!cam.SeesLayer(item.Layer) || item.Material.IsBlended != blendedPass) continue;
            foreach (var part in item.Mesh.Parts)
                DrawPrimitive(part.Shape, part.Size, part.Local * item.Matrix, item.Material, item.Material.color, part.Lit, 0);
        }
    }

    private unsafe void DrawPrimitive(PrimitiveType shape, Vector3 s, Matrix4x4 world, Engine.Material mat, Engine.Color col, bool lit, float flash)
    {
        var mode = mat.blendMode;
        float opacity = mat.HasFloat(Engine.Material.Opacity) ? mat.GetFloat(Engine.Material.Opacity) : 1;
        if (mode == BlendMode.Opaque) { col = col.WithAlpha(1); opacity = 1; }
        var st = mat.mainTextureScale;
        var off = mat.mainTextureOffset;
        shader.SetSurface(mat.HasFloat(Engine.Material.LightValue) ? mat.GetFloat(Engine.Material.LightValue) : 1, opacity, flash,
            mode == BlendMode.Cutout ? mat.GetFloat("_Cutoff") : -1, new Vector4(st.X, st.Y, off.X, off.Y), lit);
        material.Maps[(int)MaterialMapIndex.Diffuse].Color = col.ToRl();
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = TextureCache.Get(mat.mainTexture);
        if (mode == BlendMode.Transparent) Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        switch (shape)
        {
            case PrimitiveType.Cube: Draw(meshes.Cube, Matrix4x4.CreateScale(s) * world); break;
            case PrimitiveType.Sphere: Draw(meshes.Sphere, Matrix4x4.CreateScale(s) * world); break;
            case PrimitiveType.Cylinder: Draw(meshes.Cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s) * world); break;
            case PrimitiveType.Plane: Draw(meshes.Plane, Matrix4x4.CreateScale(s.X, 1, s.Z) * world); break;
            case PrimitiveType.Quad: Draw(meshes.Quad, Matrix4x4.CreateScale(s.X, s.Y, 1) * world); break;
            case PrimitiveType.Capsule:
            {
                float body = MathF.Max(0, s.Y - s.X);
                var cap = Matrix4x4.CreateScale(s.X, s.X, s.Z);
                if (body > 0) Draw(meshes.Cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s.X, body, s.Z) * world);
                Draw(meshes.Sphere, cap * Matrix4x4.CreateTranslation(0, body * 0.5f, 0) * world);
                Draw(meshes.Sphere, cap * Matrix4x4.CreateTranslation(0, -body * 0.5f, 0) * world);
                break;
            }
        }
        if (mode == BlendMode.Transparent) Raylib.EndBlendMode();
    }

    private void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world)
        => Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world * RaylibConvert.MirrorX));
}
