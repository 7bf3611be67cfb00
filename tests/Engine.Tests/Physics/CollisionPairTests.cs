/*
 * Checks which pairs of shapes count as touching, and the nearest-point queries of a turned box.
 * The pair test is driven by a table of shape factories with the expected answer; it builds both
 * shapes, makes the first a trigger, runs two frames and reads the logs on both objects. The
 * numbers sit close to the touching limit, so a small error in the geometry flips a case.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class CollisionPairTests : EngineTest
{
    /// <summary>
    /// Shapes are given as factories so that they are created when the test body runs, not when
    /// this static table is read. Limits by example: the wall turned 90° is 0.1 thick each way in
    /// x, so a box face at 0.15 clears it and one at 0.05 grazes it. The capsule of height 2 ends
    /// at y 1, so a sphere centred at 1.3 needs a radius above 0.3. A box corner offset by (0.4,
    /// 0.4) is 0.566 away and misses radius 0.5.
    /// </summary>
    public static TheoryData<string, Func<Collider>, Func<Collider>, bool> Pairs => new()
    {
        // Rotated boxes: two unit-wide boxes 1.3 apart miss when square, touch when one is turned 45° (its corner reaches 0.707).
        { "box-box square gap", () => Make.Box(new(0, 0, 0), Vector3.One), () => Make.Box(new(1.3f, 0, 0), Vector3.One), false },
        { "box-box turned corner", () => Make.Box(new(0, 0, 0), Vector3.One), () => Make.Box(new(1.15f, 0, 0), Vector3.One, yaw: 45), true },
        { "box-box turned both miss", () => Make.Box(new(0, 0, 0), Vector3.One, yaw: 45), () => Make.Box(new(1.45f, 0, 0), Vector3.One, yaw: 45), false },
        { "wall turned, box clear of it", () => Make.Box(new(0, 0, 0), new(10, 1, 0.2f), yaw: 90), () => Make.Box(new(0.65f, 0, 4.5f), Vector3.One), false },
        { "wall turned, box grazes it", () => Make.Box(new(0, 0, 0), new(10, 1, 0.2f), yaw: 90), () => Make.Box(new(0.55f, 0, 4.5f), Vector3.One), true },
        { "wall turned, old extent empty", () => Make.Box(new(0, 0, 0), new(10, 1, 0.2f), yaw: 90), () => Make.Box(new(4.5f, 0, 0), Vector3.One), false },
        { "box-sphere face", () => Make.Box(new(0, 0, 0), Vector3.One), () => Make.Sphere(new(0, 0, 0.9f), 0.41f), true },
        { "box-sphere corner miss", () => Make.Box(new(0, 0, 0), Vector3.One), () => Make.Sphere(new(0.9f, 0, 0.9f), 0.5f), false },
        { "box-sphere turned corner", () => Make.Box(new(0, 0, 0), Vector3.One, yaw: 45), () => Make.Sphere(new(1.1f, 0, 0), 0.45f), true },
        { "capsule-box side", () => Make.Capsule(new(0, 0, 0), 0.5f, 2), () => Make.Box(new(0.95f, 0, 0), Vector3.One), true },
        { "capsule-box above cap", () => Make.Capsule(new(0, 0, 0), 0.5f, 2), () => Make.Box(new(0.9f, 1.4f, 0), Vector3.One), false },
        { "capsule lying through box", () => Make.Capsule(new(0, 0, 0), 0.1f, 6, direction: 2), () => Make.Box(new(0, 0, 2), Vector3.One), true },
        { "capsule-sphere cap", () => Make.Capsule(new(0, 0, 0), 0.5f, 2), () => Make.Sphere(new(0, 1.3f, 0), 0.31f), true },
        { "capsule-sphere miss", () => Make.Capsule(new(0, 0, 0), 0.5f, 2), () => Make.Sphere(new(0, 1.3f, 0), 0.29f), false },
        { "capsule-capsule crossed", () => Make.Capsule(new(0, 0, 0), 0.2f, 4, direction: 0), () => Make.Capsule(new(0, 0.35f, 0), 0.2f, 4, direction: 2), true },
        { "sphere-sphere touch", () => Make.Sphere(new(0, 0, 0), 0.5f), () => Make.Sphere(new(0.99f, 0, 0), 0.5f), true },
        { "sphere-sphere apart", () => Make.Sphere(new(0, 0, 0), 0.5f), () => Make.Sphere(new(1.01f, 0, 0), 0.5f), false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Pair_overlap_gives_trigger_enter_on_both_objects(string name, Func<Collider> first, Func<Collider> second, bool touches)
    {
        var a = first();
        var b = second();
        // One trigger in the pair is enough for both objects to get the event, and neither needs a
        // body.
        a.isTrigger = true;
        var logA = a.gameObject.AddComponent<ContactLog>();
        var logB = b.gameObject.AddComponent<ContactLog>();
        Host.RunFrames(2);
        // Comparing with the expected flag checks both ways: a touching pair must log the enter
        // and a separate pair must not. The case name is the failure message.
        Assert.True(logA.lines.Contains("enter " + b.name) == touches, name);
        Assert.True(logB.lines.Contains("enter " + a.name) == touches, name);
    }

    [Fact]
    public void Closest_point_on_turned_box_and_on_its_bounds()
    {
        var box = Make.Box(new(0, 0, 0), new(2, 2, 2), yaw: 45);
        // In the box's own axes the point lies beyond two faces at once, so it clamps to the
        // vertical edge, √2 from the centre.
        var p = box.ClosestPoint(new(5, 0, 0));
        Assert.Equal(MathF.Sqrt(2), p.X, 3);
        Assert.Equal(0, p.Z, 3);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), box.ClosestPoint(new(0.5f, 0.5f, 0.5f))); // inside: the point itself
        // At y 0 the turned box covers |x| + |z| up to 1.414: 1.3 is inside, 0.9 + 0.9 = 1.8 is
        // not.
        Assert.True(box.ContainsPoint(new(1.3f, 0, 0)));   // inside the turned corner
        Assert.False(box.ContainsPoint(new(0.9f, 0, 0.9f))); // inside the square it no longer covers
        // The bounds are axis-aligned around the turned box, ±1.414 in x and ±1 in y, so each
        // coordinate is clamped by itself.
        var onBounds = box.NearestBoundsPoint(new(5, 3, 0));
        Assert.Equal(MathF.Sqrt(2), onBounds.X, 3);
        Assert.Equal(1, onBounds.Y, 3);
    }
}
