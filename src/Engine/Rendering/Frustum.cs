using System.Numerics;

namespace Engine;

/// <summary>The six planes of what a camera sees, for skipping what lies wholly outside.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    /// <summary>From a view-projection matrix of our row-vector convention (depth 0 to 1).</summary>
    public Frustum(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c3);
        far = Make(c4 - c3);
    }

    /// <summary>
    /// What the drawing shows of a camera from an eye looking along <paramref name="forward"/> (our left-handed
    /// space), with the drawing's own near and far planes.
    /// </summary>
    public static Frustum Of(Vector3 eye, Vector3 forward, Vector3 up, Camera cam, float near = 0.01f, float far = 1000f)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, eye + forward, up);
        float aspect = cam.aspect;
        var proj = cam.orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(cam.orthographicSize * 2 * aspect, cam.orthographicSize * 2, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(cam.fieldOfView, 0.1f, 179f) * MathUtil.Deg2Rad, aspect, near, far);
        return new Frustum(view * proj);
    }

    private static Plane Make(Vector4 v)
    {
        float len = new Vector3(v.X, v.Y, v.Z).Length();
        return len < 1e-12f ? new Plane(0, 0, 0, 1) : new Plane(v.X / len, v.Y / len, v.Z / len, v.W / len);
    }

    /// <summary>False only when the sphere lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 centre, float radius)
        => Inside(left, centre, radius) && Inside(right, centre, radius) && Inside(bottom, centre, radius)
           && Inside(top, centre, radius) && Inside(near, centre, radius) && Inside(far, centre, radius);

    private static bool Inside(in Plane p, Vector3 c, float r) => Vector3.Dot(p.Normal, c) + p.D >= -r;
}
