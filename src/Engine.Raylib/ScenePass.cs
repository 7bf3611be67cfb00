using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Draws the 3D scene through the main camera.</summary>
public sealed class ScenePass : IDrawPass
{
    public int Order => 0;

    public void Draw(World world)
    {
        var cam = Camera.main;
        if (cam == null) return;
        Raylib.ClearBackground(cam.backgroundColor.ToRl());
        var t = cam.transform;
        var rc = new Camera3D
        {
            Position = RaylibConvert.Mirror(t.position),
            Target = RaylibConvert.Mirror(t.position + t.forward),
            Up = RaylibConvert.Mirror(t.up),
            FovY = cam.orthographic ? cam.orthographicSize * 2 : cam.fieldOfView,
            Projection = cam.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Raylib.BeginMode3D(rc);
        Rlgl.DisableBackfaceCulling();
        foreach (var r in Object.FindObjectsOfType<MeshRenderer>())
        {
            if ((cam.cullingMask & (1 << r.gameObject.layer)) == 0) continue;
            DrawMesh(r);
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    private static unsafe void DrawMesh(MeshRenderer r)
    {
        var m = Matrix4x4.CreateTranslation(r.offset) * r.transform.localToWorldMatrix * RaylibConvert.MirrorX;
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf((float*)&m);
        var s = r.size;
        var col = r.color.ToRl();
        var edge = Raylib_cs.Color.Black;
        edge.A = 90;
        switch (r.mesh)
        {
            case PrimitiveType.Cube:
                Raylib.DrawCube(Vector3.Zero, s.X, s.Y, s.Z, col);
                Raylib.DrawCubeWires(Vector3.Zero, s.X, s.Y, s.Z, edge);
                break;
            case PrimitiveType.Sphere:
                Raylib.DrawSphereEx(Vector3.Zero, s.X * 0.5f, 12, 16, col);
                break;
            case PrimitiveType.Cylinder:
                Raylib.DrawCylinder(new Vector3(0, -s.Y * 0.5f, 0), s.X * 0.5f, s.X * 0.5f, s.Y, 16, col);
                break;
            case PrimitiveType.Capsule:
            {
                float rad = s.X * 0.5f;
                float half = MathF.Max(0, s.Y * 0.5f - rad);
                Raylib.DrawCapsule(new Vector3(0, -half, 0), new Vector3(0, half, 0), rad, 12, 8, col);
                break;
            }
            case PrimitiveType.Plane:
                Raylib.DrawPlane(Vector3.Zero, new Vector2(s.X, s.Z), col);
                break;
            case PrimitiveType.Quad:
                Raylib.DrawCube(Vector3.Zero, s.X, s.Y, 0.01f, col);
                break;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }
}
