using System.Numerics;

namespace Engine.Tests;

/// <summary>Equal within a tolerance, for comparing lists of computed numbers.</summary>
internal sealed class FloatEq(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
    public int GetHashCode(float obj) => 0;
}

internal sealed class VectorEq(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;
    public int GetHashCode(Vector3 obj) => 0;
}
