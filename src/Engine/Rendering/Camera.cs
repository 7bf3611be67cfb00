using System.Numerics;

namespace Engine;

/// <summary>Looks at the 3D scene. The drawing host renders every enabled camera by depth.</summary>
public sealed partial class Camera : Behaviour
{
    public static Camera? main
    {
        get
        {
            Camera? best = null, any = null;
            var cameras = World.Current.Service<RenderList>().Cameras;
            for (int i = 0; i < cameras.Count; i++) // by index: asked every frame, so no boxed enumerator
            {
                var c = cameras[i];
                if (c.IsDestroyed) continue;
                if (any == null || c.depth < any.depth) any = c;
                if (c.HasTag("MainCamera") && (best == null || c.depth < best.depth)) best = c;
            }
            return best ?? any;
        }
    }

    private static RenderList? _frameList;
    private static int _frameNumber = -1, _frameListVersion = -1;
    private static Camera? _frameMain;

    /// <summary>
    /// <see cref="main"/> looked up once per frame: every enemy turns its head bar to the camera after its update,
    /// and hundreds of full lookups a frame showed up. Asked again when a camera switches on or off; a camera that
    /// changes its depth or tag in the middle of a frame is seen from the next one.
    /// </summary>
    public static Camera? mainOfFrame
    {
        get
        {
            var list = World.Current.Service<RenderList>();
            int frame = FrameClock.frameCount;
            if (!ReferenceEquals(list, _frameList) || frame != _frameNumber || list.CameraListVersion != _frameListVersion
                || (_frameMain != null && _frameMain.IsDestroyed))
            {
                _frameMain = main;
                _frameList = list;
                _frameNumber = frame;
                _frameListVersion = list.CameraListVersion;
            }
            return _frameMain;
        }
    }

    public float fieldOfView = 60f;
    public bool orthographic;
    public float orthographicSize = 5f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);
    public int cullingMask = -1;
    public float depth;

    /// <summary>When set, the camera draws into this texture instead of the window.</summary>
    public RenderTexture? targetTexture;

    /// <summary>False leaves what is already drawn (a second camera over the first).</summary>
    public bool clearBackground = true;

    public int pixelWidth => targetTexture?.width ?? Screen.width;
    public int pixelHeight => targetTexture?.height ?? Screen.height;

    public float aspect => pixelHeight == 0 ? 1f : (float)pixelWidth / pixelHeight;

    /// <summary>Every enabled camera, lowest depth first.</summary>
    public static IReadOnlyList<Camera> allCameras => World.Current.Service<RenderList>().Cameras.OrderBy(c => c.depth).ToList();

    /// <summary>Whether this camera draws objects of the given layer.</summary>
    public bool SeesLayer(int layer) => (cullingMask & (1 << layer)) != 0;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var t = transform;
            // Our space is left-handed (z forward); flip z into the right-handed view space the math expects.
            var eye = t.position;
            return Matrix4x4.CreateLookAtLeftHanded(eye, eye + t.forward, t.up);
        }
    }

    public Matrix4x4 ProjectionMatrix => orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(orthographicSize * 2 * aspect, orthographicSize * 2, nearClipPlane, farClipPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathUtil.Deg2Rad, aspect, nearClipPlane, farClipPlane);

    /// <summary>World point to pixels, origin at the bottom left, z the distance along the view.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = WorldToViewport(world);
        return new Vector3(v.X * pixelWidth, v.Y * pixelHeight, v.Z);
    }

    /// <summary>World point to [0, 1] viewport space, origin at the bottom left.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1), ProjectionMatrix);
        float w = clip.W == 0 ? 1e-6f : clip.W;
        return new Vector3((clip.X / w + 1) * 0.5f, (clip.Y / w + 1) * 0.5f, view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var vp = new Vector3(screen.X / Math.Max(1, pixelWidth), screen.Y / Math.Max(1, pixelHeight), screen.Z);
        return ViewportToWorld(vp);
    }

    public Vector3 ViewportToScreen(Vector3 vp) => new(vp.X * pixelWidth, vp.Y * pixelHeight, vp.Z);

    public Vector3 ScreenToViewport(Vector3 screen) => new(screen.X / Math.Max(1, pixelWidth), screen.Y / Math.Max(1, pixelHeight), screen.Z);

    public Vector3 ViewportToWorld(Vector3 vp)
    {
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inv);
        float z = vp.Z;
        // Depth in clip space for a point at view distance z.
        var clipAtZ = Vector4.Transform(new Vector4(0, 0, z, 1), ProjectionMatrix);
        float ndcZ = clipAtZ.W == 0 ? 0 : clipAtZ.Z / clipAtZ.W;
        var ndc = new Vector4(vp.X * 2 - 1, vp.Y * 2 - 1, ndcZ, 1);
        var world = Vector4.Transform(ndc, inv);
        return world.W == 0 ? new Vector3(world.X, world.Y, world.Z) : new Vector3(world.X, world.Y, world.Z) / world.W;
    }
}
