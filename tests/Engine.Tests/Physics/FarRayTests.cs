using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

/// <summary>Rays that travel far before they reach a round shape: the answer must not depend on the distance.</summary>
public class FarRayTests : EngineTest
{
    // A ray passes a shape of radius 0.5 at a sideways offset; it grazes inside at 0.49 and misses at 0.51.
    [Theory]
    [InlineData("sphere", 100f, 0.3f)]
    [InlineData("sphere", 100f, 0.49f)]
    [InlineData("sphere", 100f, 0.51f)]
    [InlineData("sphere", 1000f, 0.3f)]
    [InlineData("sphere", 1000f, 0.49f)]
    [InlineData("sphere", 1000f, 0.51f)]
    [InlineData("capsule", 100f, 0.49f)]
    [InlineData("capsule", 100f, 0.51f)]
    [InlineData("capsule", 1000f, 0.3f)]
    [InlineData("capsule", 1000f, 0.49f)]
    [InlineData("capsule", 1000f, 0.51f)]
    public void Far_ray_hits_and_misses_where_the_surface_is(string kind, float far, float offset)
    {
        const float r = 0.5f;
        // The shape sits far out along x; a lying capsule's axis is along z, so the ray meets its side.
        var shape = kind == "sphere"
            ? (Collider)Make.Sphere(new(far, 0, 0), r)
            : Make.Capsule(new(far, 0, 0), r, 3, direction: 2);
        var origin = new Vector3(0, offset, 0);

        bool hit = Physics.CastRay(origin, Vector3.UnitX, out var info, far * 2);

        bool expected = offset < r;
        Assert.Equal(expected, hit);
        if (!expected) return;
        float depth = MathF.Sqrt(r * r - offset * offset);
        Assert.Equal(far - depth, info.distance, 0.002f * far / 100f + 0.001f);
        Assert.Same(shape, info.collider);
        var n = info.normal;
        Assert.Equal(-depth / r, n.X, 0.01f);
        Assert.Equal(offset / r, n.Y, 0.01f);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(1000f)]
    public void Far_ray_from_the_far_side_of_the_world_meets_a_shape_near_the_origin(float far)
    {
        // Both ends away from the origin: the ray starts at -far and the sphere sits just off +far.
        Make.Sphere(new(far, 0, far), 0.5f);
        var origin = new Vector3(-far, 0.45f, -far);
        var dir = Vector3.Normalize(new Vector3(1, 0, 1));
        Assert.True(Physics.CastRay(origin, dir, out var hit, far * 4));
        float expected = MathF.Sqrt(2) * 2 * far - MathF.Sqrt(0.25f - 0.45f * 0.45f);
        Assert.Equal(expected, hit.distance, 0.002f * far / 100f + 0.001f);
        Assert.False(Physics.CastRay(origin + new Vector3(0, 0.1f, 0), dir, far * 4));
    }
}
