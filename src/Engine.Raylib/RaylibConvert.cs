using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

internal static class RaylibConvert
{
    public static Raylib_cs.Color ToRl(this Engine.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>Our world is left-handed; raylib's is right-handed. Mirroring x maps one onto the other.</summary>
    public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);
}
