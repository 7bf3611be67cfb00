/*
 * Compares two vectors axis by axis, so the tolerance is a square, edges included.
 */
using System.Numerics;

namespace Game.Framework;

public static class Vector2Extension
{
    public static bool EpsilonEquals(this Vector2 a, Vector2 b, float epsilon)
        => MathF.Abs(a.X - b.X) <= epsilon && MathF.Abs(a.Y - b.Y) <= epsilon;
}
