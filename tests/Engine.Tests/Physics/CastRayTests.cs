/*
 * Checks ray casts and sphere overlaps against small scenes of colliders. Each test places shapes
 * with Make, queries Physics directly and compares the hits with distances worked out by hand from
 * the shapes' surfaces. No test steps the world, so a query has to reflect creation, moves,
 * disabling and reparenting as soon as they are made.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class CastRayTests : EngineTest
{
    [Fact]
    public void Ray_through_several_shapes_returns_every_hit_nearest_first()
    {
        // Placed out of order and across grid cells; the trigger and the turned box count too.
        Make.Box(new(0, 0, 12), Vector3.One, name: "far");
        Make.Sphere(new(0, 0, 3), 0.5f, trigger: true, name: "near");
        Make.Box(new(0, 0, 7), Vector3.One, yaw: 45, name: "turned");
        Make.Capsule(new(0, 0, 9.5f), 0.5f, 3, direction: 0, name: "lying");
        // Spans x 2.5 to 3.5, so the ray along x 0 passes it by.
        Make.Box(new(3, 0, 5), Vector3.One, name: "aside");

        var hits = Physics.CastRayAll(new Vector3(0, 0, -1), Vector3.UnitZ, 30);

        Assert.Equal(["near", "turned", "lying", "far"], hits.Select(h => h.collider.name));
        // Distances count from the origin at z -1, so each is the surface's z plus 1: the sphere
        // starts at 2.5, the turned box's edge at 7 - 0.707, the capsule at 9 and the far box at
        // 11.5.
        Assert.Equal([3.5f, 8 - MathF.Sqrt(0.5f), 10f, 12.5f], hits.Select(h => h.distance), new FloatEq(1e-3f));
        Assert.Equal(new Vector3(0, 0, -1), hits[^1].normal);
        Assert.True(Physics.CastRay(new Vector3(0, 0, -1), Vector3.UnitZ, out var first, 30));
        Assert.Equal("near", first.collider.name);
        Assert.Equal(new Vector3(0, 0, 2.5f), first.point);
    }

    [Theory]
    [InlineData(5f, 1)]          // the range ends before the second box
    [InlineData(float.PositiveInfinity, 2)]
    public void Range_layers_triggers_and_start_inside_limit_hits(float range, int expected)
    {
        Make.Box(new(0, 0, 3), Vector3.One, name: "first");
        Make.Box(new(0, 0, 40), Vector3.One, name: "second");
        var hidden = Make.Box(new(0, 0, 10), Vector3.One, name: "hidden");
        hidden.gameObject.layer = 2; // ignored by default casts
        var trigger = Make.Sphere(new(0, 0, 20), 1, trigger: true);
        var self = Make.Capsule(new(0, 0, 0), 0.5f, 2, name: "self"); // the ray starts inside it

        var hits = Physics.CastRayAll(Vector3.Zero, Vector3.UnitZ, range, Physics.DefaultQueryLayers, TriggerQuery.Ignore);
        // The first box's face is at 2.5 and the second's at 39.5, so range 5 leaves one hit and
        // an unlimited range two.
        Assert.Equal(expected, hits.Length);
        Assert.DoesNotContain(hits, h => h.collider == self || h.collider == hidden || h.collider == trigger);

        self.gameObject.SetActive(false);
        // This ray covers z -5 to 15 and reaches the hidden box's face at 9.5; passing all layers
        // lets layer 2 through.
        Assert.Contains(Physics.CastRayAll(new Vector3(0, 0, -5), Vector3.UnitZ, 20, Physics.AllLayers), h => h.collider == hidden);
    }

    [Fact]
    public void Queries_see_a_move_made_in_the_same_frame()
    {
        var box = Make.Box(new(100, 0, 100), Vector3.One);
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.UnitX, 10));
        box.transform.position = new Vector3(5, 0, 0);
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.UnitX, out var hit, 10));
        Assert.Equal(4.5f, hit.distance, 4);
        box.enabled = false;
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.UnitX, 10));

        // A collider on a child follows its parent's moves and a new parent.
        var holder = new GameObject("holder");
        var child = Make.Sphere(new(0, 0, 50), 0.5f, name: "child");
        child.transform.SetParent(holder.transform);
        Assert.True(Physics.CastRay(new Vector3(0, 0, 40), Vector3.UnitZ, 20));
        // Carries the child from z 50 to -50: out of the ray covering 40 to 60, into the one
        // covering -60 to -40.
        holder.transform.position = new Vector3(0, 0, -100);
        Assert.False(Physics.CastRay(new Vector3(0, 0, 40), Vector3.UnitZ, 20));
        Assert.True(Physics.CastRay(new Vector3(0, 0, -60), Vector3.UnitZ, 20));
        var other = new GameObject("other");
        other.transform.position = new Vector3(0, 0, 100);
        // False keeps the local offset of 50, so the child lands at z 150, on the ray from 140 to
        // 160. Keeping its world position would leave it at -50 and the ray would miss.
        child.transform.SetParent(other.transform, false);
        Assert.True(Physics.CastRay(new Vector3(0, 0, 140), Vector3.UnitZ, 20));
    }

    [Fact]
    public void Overlap_sphere_finds_touching_live_colliders()
    {
        // Turned, its edge reaches in to 1.2 - 0.707 = 0.493, within the 0.6 radius; square, its
        // face would stop at 0.7.
        var near = Make.Box(new(1.2f, 0, 0), Vector3.One, yaw: 45, name: "near");
        Make.Sphere(new(3, 0, 0), 0.5f, name: "far");
        var off = Make.Capsule(new(0, 0, 1), 0.3f, 1, name: "off");
        off.gameObject.SetActive(false);
        var found = Physics.CollidersInSphere(Vector3.Zero, 0.6f);
        Assert.Equal([near], found);
    }
}
