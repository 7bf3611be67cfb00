using System.Numerics;
using Raylib_cs;
using static Engine.RaylibHost.LitShader;

namespace Engine.RaylibHost;

/// <summary>
/// Draws what one camera sees: posed figures (one merged mesh per figure), merged map pieces, the other
/// opaque shapes merged by surface, blob shadows, blended meshes, then sprites, lines, trails and particles.
/// Whatever lies wholly outside the view is skipped.
/// </summary>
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
    private readonly MeshLibrary.Piece[] pieces = new MeshLibrary.Piece[3];
    private Vector3 eye, camRight, camUp, camForward;
    private Frustum frustum;

    public SceneRenderer()
    {
        shader = new LitShader();
        meshes = new MeshLibrary();
        material = Raylib.LoadMaterialDefault();
        if (shader.Ready) material.Shader = shader.Shader;
    }

    /// <summary>Draw calls made since the counter was last reset: mesh draws and runs of batched quads.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>A new frame: the counter starts again and last frame's quad meshes can be refilled.</summary>
    public void BeginFrame()
    {
        DrawCalls = 0;
        quads.BeginFrame();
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
        frustum = Frustum.Of(eye, camForward, camUp, cam, NearOf(cam), DrawingFar);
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
        views++;

        Raylib.BeginMode3D(rc);
        MoveNearPlane(NearOf(cam));
        Rlgl.DisableBackfaceCulling();
        // Whatever the last view left, blending starts on.
        Rlgl.EnableColorBlend();
        blending = true;
        opaqueStage = true;
        DrawFigures(cam, list);
        // The lists are walked by index here and below: a foreach over a read-only list boxes its enumerator.
        for (int ir = 0; ir < list.Renderers.Count; ir++)
        {
            var r = list.Renderers[ir];
            if (!Visible(cam, r)) continue;
            if (r is StaticBatch sb) { DrawStatic(sb); continue; }
            if (r is not MeshRenderer m || merged.Contains(m)) continue;
            var mat = m.DrawMaterial;
            if (m.DrawsAsDisc) discs.Add(m);
            else if (mat.IsBlended) blended.Add((m, Vector3.DistanceSquared(eye, m.transform.position)));
            else if (!AddLoose(m, mat)) DrawMeshRenderer(m, mat);
        }
        DrawLoose(cam);
        DrawQueued(world, cam, blendedPass: false);
        SubmitWhenFull();
        opaqueStage = false;
        Blending(true);
        DrawShadows(cam, list);
        blended.Sort((a, b) => b.Dist.CompareTo(a.Dist));
        Flush();
        Rlgl.DisableDepthMask();
        DrawBlended(cam);
        DrawQueued(world, cam, blendedPass: true);
        Flush();
        Rlgl.EnableDepthMask();
        DrawEffects(cam, list);
        Flush();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        SweepUnused();
    }

    /// <summary>
    /// The camera's own near plane, in place of the drawing library's hundredth of a unit. The depth buffer's
    /// steps grow with the distance over the near plane: thirty times the plane resolves a band lying a few
    /// millimetres over the floor at the far end of the view, so floor pieces can go out in any order.
    /// </summary>
    private static float NearOf(Engine.Camera cam) => Math.Clamp(cam.nearClipPlane, 0.01f, 1f);

    /// <summary>The drawing library's far plane, which the frustum test uses too.</summary>
    private const float DrawingFar = 1000f;

    /// <summary>The current perspective projection with its near plane moved.</summary>
    private static void MoveNearPlane(float near)
    {
        var p = Rlgl.GetMatrixProjection();
        // Clip z = a·z + b·w: a = -(far + near) / (far - near), b = -2·far·near / (far - near).
        if (p.M44 != 0) return; // orthographic: its depth steps are even already
        const float far = DrawingFar;
        p.M33 = -(far + near) / (far - near);
        p.M34 = -2 * far * near / (far - near);
        Rlgl.SetMatrixProjection(p);
    }

    private static bool Visible(Engine.Camera cam, Behaviour b) => !b.IsDestroyed && cam.SeesLayer(b.gameObject.layer);

    /// <summary>Whether a sphere in world space can show in the current view.</summary>
    private bool InView(Vector3 centre, float radius) => frustum.Intersects(centre, radius * 1.05f + 0.05f);

    private bool InView(in Mesh.Part shapeInWorld)
    {
        var (c, r) = shapeInWorld.BoundingSphere();
        return InView(c, r);
    }

    private (Matrix4x4 Pose, float Flash) PoseOf(Component c)
    {
        var anim = c.GetComponentInParent<Animator>();
        if (anim == null || !anim.isActiveAndEnabled || !anim.hasController) return (Matrix4x4.Identity, 0);
        return PoseOf(anim);
    }

    /// <summary>The animator's pose as a matrix that follows a world matrix of one of its parts.</summary>
    private (Matrix4x4 Pose, float Flash) PoseOf(Animator anim)
    {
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
        if (!InView(new Mesh.Part(r.mesh, r.size, world, default, r.lit))) return;
        DrawPrimitive(r.mesh, r.size, world, mat, SurfaceKey.TintOf(mat), r.lit, flash);
    }

    private void DrawPrimitive(PrimitiveType shape, Vector3 s, Matrix4x4 world, Engine.Material mat, Engine.Color col, bool lit, float flash)
    {
        var key = SurfaceKey.Of(mat);
        BeginSurface(key, col, flash, lit ? Lighting.On : Lighting.Off);
        int n = meshes.Pieces(shape, s, pieces);
        for (int i = 0; i < n; i++) Draw(pieces[i].Mesh, pieces[i].Local * world);
        EndSurface(key);
    }

    /// <summary>
    /// Triangles handed to the rasteriser at a time. A software renderer fills the pixels only once the drawing is
    /// handed over, after the main thread has built every shape; in pieces of this size the filling of one piece
    /// runs on the rasteriser's threads while the next is built. Each hand-over costs a pass over the window's
    /// pixels, so the pieces are not made smaller than this.
    /// </summary>
    private const int SubmitTriangles = 8000;
    private int unsubmitted;

    private void SubmitWhenFull()
    {
        if (unsubmitted < SubmitTriangles) return;
        unsubmitted = 0;
        DrawSubmit.Now();
    }

    /// <summary>While the opaque shapes are drawn, before the shadows and everything see-through.</summary>
    private bool opaqueStage;
    private bool blending = true;

    /// <summary>
    /// Opaque surfaces are drawn with blending off: a software renderer then writes each pixel without reading
    /// what lies under it first. Cut-out surfaces keep it for their soft edges.
    /// </summary>
    private void Blending(bool on)
    {
        if (on == blending) return;
        blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    private unsafe void BeginSurface(in SurfaceKey key, Engine.Color tint, float flash, Lighting lighting)
    {
        Blending(!opaqueStage || key.Mode != BlendMode.Opaque || key.Cutoff >= 0);
        var program = shader.SetSurface(key, flash, lighting);
        if (shader.Ready) material.Shader = program;
        material.Maps[(int)MaterialMapIndex.Diffuse].Color = tint.ToRl();
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = TextureCache.Get(key.Texture);
        if (key.Mode == BlendMode.Transparent) BeginBlend(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    private void EndSurface(in SurfaceKey key)
    {
        if (key.Mode == BlendMode.Transparent) EndBlend();
    }

    private void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world)
    {
        DrawCalls++;
        unsubmitted += mesh.TriangleCount;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world * RaylibConvert.MirrorX));
    }
}
