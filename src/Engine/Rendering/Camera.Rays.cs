using System.Numerics;

namespace Engine;

public sealed partial class Camera
{
    /// <summary>
    /// The ray from the camera through a screen point (pixels, origin at the bottom left, as the pointer and
    /// <see cref="WorldToScreen"/> use): it starts on the near plane and every point along it maps back to
    /// that screen point. Built from the camera's axes rather than an inverted matrix, so it stays exact far out.
    /// </summary>
    public Ray RayFromScreen(Vector3 position)
        => RayFromViewport(new Vector3(position.X / Math.Max(1, pixelWidth), position.Y / Math.Max(1, pixelHeight), 0));

    /// <summary>The ray through a viewport point ([0, 1] on both axes, origin at the bottom left).</summary>
    public Ray RayFromViewport(Vector3 position)
    {
        var t = transform;
        var rot = t.rotation;
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        float nx = position.X * 2 - 1, ny = position.Y * 2 - 1;
        if (orthographic)
        {
            var across = right * (nx * orthographicSize * aspect) + up * (ny * orthographicSize);
            return new Ray(t.position + across + forward * nearClipPlane, forward);
        }
        float tan = MathF.Tan(fieldOfView * MathUtil.Deg2Rad * 0.5f);
        // The direction with a view depth of 1: points along it at depth z are z times as far out.
        var dir = forward + right * (nx * tan * aspect) + up * (ny * tan);
        return new Ray(t.position + dir * nearClipPlane, dir);
    }
}
