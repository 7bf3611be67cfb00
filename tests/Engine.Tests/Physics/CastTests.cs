using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class CastTests : EngineTest
{
    private static Collider Target(string kind) => kind switch
    {
        "sphere" => Make.Sphere(new(0, 0, 10), 0.5f),
        "box" => Make.Box(new(0, 0, 10), Vector3.One),
        "turned box" => Make.Box(new(0, 0, 10), Vector3.One, yaw: 45),
        _ => Make.Capsule(new(0, 0, 10), 0.5f, 3, direction: 0), // lying across the path, its axis x from -1 to 1
    };

    // A sphere of radius 0.5 cast along +z from (x, y, 0); the distances follow from where the surfaces touch.
    [Theory]
    [InlineData("sphere", 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("sphere", 0.6f, 0f, 9.2f, 0.6f, 0f, -0.8f)]              // off centre: |(0.6, dz)| = 1
    [InlineData("box", 0f, 0f, 9f, 0f, 0f, -1f)]                         // face
    [InlineData("box", 0.8f, 0f, 9.1f, 0.6f, 0f, -0.8f)]                 // vertical edge at x 0.5
    [InlineData("box", 0.8f, 0.8f, 9.235425f, 0.6f, 0.6f, -0.529150f)] // corner (0.5, 0.5, 9.5)
    [InlineData("turned box", 0f, 0f, 8.792893f, 0f, 0f, -1f)]          // its front edge at z 10 - 0.707
    [InlineData("capsule", 0.5f, 0f, 9f, 0f, 0f, -1f)]                   // the side
    [InlineData("capsule", 1.2f, 0f, 9.020204f, 0.2f, 0f, -0.9798f)]     // the end cap around (1, 0, 10)
    public void Sphere_cast_meets_each_shape_where_the_surfaces_touch(string kind, float x, float y, float distance, float nx, float ny, float nz)
    {
        var target = Target(kind);
        var origin = new Vector3(x, y, 0);

        Assert.True(Physics.CastSphere(origin, 0.5f, Vector3.UnitZ, out var hit, 20));

        Assert.Same(target, hit.collider);
        Assert.Equal(distance, hit.distance, 1e-3f);
        Assert.Equal(nx, hit.normal.X, 1e-3f);
        Assert.Equal(ny, hit.normal.Y, 1e-3f);
        Assert.Equal(nz, hit.normal.Z, 1e-3f);
        // The contact point is on the target's surface and one radius from the swept centre.
        var centre = origin + Vector3.UnitZ * hit.distance;
        Assert.Equal(0.5f, Vector3.Distance(centre, hit.point), 1e-3f);
        Assert.Equal(hit.point, target.ClosestPoint(hit.point));
        Assert.False(Physics.CastSphere(origin, 0.5f, Vector3.UnitZ, out _, distance - 0.01f));
        Assert.False(Physics.CastSphere(origin + new Vector3(3, 0, 0), 0.5f, Vector3.UnitZ, out _, 20));
        // Shrunk to a point it is a ray.
        Assert.Equal(Physics.CastRay(origin, Vector3.UnitZ, out var ray, 20), Physics.CastSphere(origin, 0, Vector3.UnitZ, out var point, 20));
        Assert.Equal((ray.collider, ray.distance, ray.point, ray.normal), (point.collider, point.distance, point.point, point.normal));
    }

    // A standing capsule (axis y 0 to 2, radius 0.5) cast along +z.
    [Theory]
    [InlineData("box", 0f, 9f)]                    // a cap against the face
    [InlineData("lying capsule", 0f, 9.2f)]        // side against side: the two axes meet inside both
    [InlineData("high sphere", 0f, 9.133975f)]     // the top cap: |(0, 0.5, dz)| = 1
    [InlineData("edge", 0.9f, 9.2f)]               // the box's vertical edge at x 0.5 against the side: |(0.4, dz)| = 0.5
    [InlineData("corner", 0f, 8.633975f)]          // a cube standing on a corner: that corner, 0.866 out, against the side
    public void Capsule_cast_meets_what_its_sides_and_caps_touch(string kind, float x, float distance)
    {
        if (kind == "corner")
        {
            // A lying capsule (x from -1 to 1) meets a cube whose corner (1, 1, 1) is turned to face it.
            var cube = Make.Box(new(0, 0, 10), Vector3.One);
            var u = Vector3.Normalize(Vector3.One);
            cube.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(u, -Vector3.UnitZ)), MathF.Acos(-u.Z));
            Assert.True(Physics.CastCapsule(new(-1, 0, 0), new(1, 0, 0), 0.5f, Vector3.UnitZ, out var side, 20));
            Assert.Equal(distance, side.distance, 1e-3f);
            Assert.Equal(new Vector3(0, 0, 10 - MathF.Sqrt(0.75f)), side.point, new VectorEq(1e-3f));
            Assert.Equal(-Vector3.UnitZ, side.normal, new VectorEq(1e-3f));
            return;
        }
        Collider target = kind switch
        {
            "box" => Make.Box(new(0, 0, 10), Vector3.One),
            "lying capsule" => Make.Capsule(new(0, 1, 10), 0.3f, 4, direction: 0),
            "high sphere" => Make.Sphere(new(0, 2.5f, 10), 0.5f),
            _ => Make.Box(new(0, 1, 10), new Vector3(1, 4, 1)),
        };
        var a = new Vector3(x, 0, 0);
        var b = new Vector3(x, 2, 0);

        Assert.True(Physics.CastCapsule(a, b, 0.5f, Vector3.UnitZ, out var hit, 20));

        Assert.Same(target, hit.collider);
        Assert.Equal(distance, hit.distance, 1e-3f);
        Assert.Equal(hit.point, target.ClosestPoint(hit.point));
        Assert.False(Physics.CastCapsule(a, b, 0.5f, Vector3.UnitZ, distance - 0.01f));
    }

    [Fact]
    public void Casts_agree_with_stepping_the_shape_forward_against_random_targets()
    {
        // Each case: a random target of each kind (boxes turned any way) and a sphere or capsule cast at it.
        // The reference walks the shape forward by its distance to the target, which never steps past a contact.
        var rng = new RandomStream(5);
        int hits = 0, misses = 0;
        for (int i = 0; i < 300; i++)
        {
            World.Reset();
            var target = RandomTarget(rng, i % 3);
            var a = new Vector3(rng.Range(-2f, 2f), rng.Range(-2f, 2f), rng.Range(-2f, 0f));
            bool capsule = i % 2 == 1;
            var b = capsule ? a + RandomUnit(rng) * rng.Range(0.2f, 2f) : a;
            float r = rng.Range(0.05f, 0.8f);
            var aim = new Vector3(rng.Range(-1.5f, 1.5f), rng.Range(-1.5f, 1.5f), 6) - a;
            var dir = Vector3.Normalize(aim);
            if (Distance(target, a, b) <= r) continue; // starts overlapping: not a hit by definition

            bool hit = capsule
                ? Physics.CastCapsule(a, b, r, dir, out var info, 20)
                : Physics.CastSphere(a, r, dir, out info, 20);
            float? reference = FirstContact(target, a, b, r, dir, 20);

            string what = $"case {i}: {target.GetType().Name} r {r} from {a} to {b} along {dir}";
            if (MathF.Abs(ClosestOnPath(target, a, b, dir, 20) - r) < 2e-3f) continue; // a graze: either answer is fair
            Assert.True(hit == reference.HasValue, what + $" cast {(hit ? info.distance : -1)} reference {reference}");
            if (!hit) { misses++; continue; }
            hits++;
            Assert.Equal(reference!.Value, info.distance, 2e-3f);
            Assert.Equal(r, Distance(target, a + dir * info.distance, b + dir * info.distance), 2e-3f);
        }
        Assert.True(hits > 60 && misses > 30, $"{hits} hits, {misses} misses: the cases should cover both");
    }

    private static Collider RandomTarget(RandomStream rng, int kind)
    {
        var pos = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(3f, 6f));
        Collider c;
        if (kind == 0) c = Make.Sphere(pos, rng.Range(0.2f, 1f));
        else if (kind == 1) c = Make.Capsule(pos, rng.Range(0.2f, 0.6f), rng.Range(1f, 3f), direction: rng.Range(0, 3));
        else c = Make.Box(pos, new Vector3(rng.Range(0.3f, 2f), rng.Range(0.3f, 2f), rng.Range(0.3f, 2f)));
        c.transform.rotation = Quaternion.Normalize(new Quaternion(RandomUnit(rng), rng.Range(-1f, 1f)));
        return c;
    }

    private static Vector3 RandomUnit(RandomStream rng)
    {
        var v = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
        return v.LengthSquared() < 1e-4f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    /// <summary>Distance from the segment a–b to the collider: convex along the segment, so a ternary search.</summary>
    private static float Distance(Collider c, Vector3 a, Vector3 b)
    {
        float D(float s)
        {
            var p = Vector3.Lerp(a, b, s);
            return Vector3.Distance(p, c.ClosestPoint(p));
        }
        float lo = 0, hi = 1;
        for (int i = 0; i < 60; i++)
        {
            float m1 = lo + (hi - lo) / 3, m2 = hi - (hi - lo) / 3;
            if (D(m1) <= D(m2)) hi = m2; else lo = m1;
        }
        return MathF.Min(D((lo + hi) / 2), MathF.Min(D(0), D(1)));
    }

    private static float? FirstContact(Collider c, Vector3 a, Vector3 b, float r, Vector3 dir, float max)
    {
        float t = 0;
        for (int i = 0; i < 20_000 && t <= max; i++)
        {
            float gap = Distance(c, a + dir * t, b + dir * t);
            if (gap - r < 1e-4f) return t;
            t += MathF.Max(gap - r, 1e-4f);
        }
        return null;
    }

    /// <summary>The least distance over the whole path: convex in the distance travelled, so a ternary search.</summary>
    private static float ClosestOnPath(Collider c, Vector3 a, Vector3 b, Vector3 dir, float max)
    {
        float lo = 0, hi = max;
        for (int i = 0; i < 80; i++)
        {
            float m1 = lo + (hi - lo) / 3, m2 = hi - (hi - lo) / 3;
            if (Distance(c, a + dir * m1, b + dir * m1) <= Distance(c, a + dir * m2, b + dir * m2)) hi = m2; else lo = m1;
        }
        float t = (lo + hi) / 2;
        return Distance(c, a + dir * t, b + dir * t);
    }

    [Fact]
    public void All_and_array_forms_list_hits_nearest_first_and_keep_the_nearest_that_fit()
    {
        Make.Box(new(0, 0, 12), Vector3.One, name: "far");
        Make.Sphere(new(0.6f, 0, 4), 0.3f, trigger: true, name: "trigger");
        Make.Capsule(new(0, 0, 8), 0.4f, 3, direction: 0, name: "lying");
        Make.Box(new(0, 0, 0), new Vector3(2, 2, 2), name: "start"); // the cast starts inside it
        var hidden = Make.Box(new(0, 0, 6), Vector3.One, name: "hidden");
        hidden.gameObject.layer = 2;
        var off = Make.Sphere(new(0, 0, 10), 0.5f, name: "off");
        off.gameObject.SetActive(false);
        var disabled = Make.Sphere(new(0, 0, 11), 0.5f, name: "disabled");
        disabled.enabled = false;

        var all = Physics.CastSphereAll(Vector3.Zero, 0.5f, Vector3.UnitZ);
        Assert.Equal(["trigger", "lying", "far"], all.Select(h => h.collider.name));
        Assert.Equal([4 - MathF.Sqrt(0.8f * 0.8f - 0.6f * 0.6f), 7.1f, 11f],
            all.Select(h => h.distance), new FloatEq(1e-3f));

        var some = new CastHit[2];
        Assert.Equal(2, Physics.CastSphereInto(Vector3.Zero, 0.5f, Vector3.UnitZ, some));
        Assert.Equal(["trigger", "lying"], some.Select(h => h.collider.name));
        Assert.Equal(2, Physics.CastSphereInto(Vector3.Zero, 0.5f, Vector3.UnitZ, some, 20, Physics.AllLayers, TriggerQuery.Ignore));
        Assert.Equal(["hidden", "lying"], some.Select(h => h.collider.name));
        Assert.Equal(["lying", "far"], Physics.CastCapsuleAll(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.3f, Vector3.UnitZ, 30,
            Physics.DefaultQueryLayers, TriggerQuery.Ignore).Select(h => h.collider.name));
        Assert.Equal(2, Physics.CastCapsuleInto(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.3f, Vector3.UnitZ, new CastHit[8], 30,
            Physics.DefaultQueryLayers, TriggerQuery.Ignore));

        // Switched back on, the parked ones are met again.
        off.gameObject.SetActive(true);
        disabled.enabled = true;
        Assert.Equal(["trigger", "lying", "off", "disabled", "far"], Physics.CastSphereAll(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f).Select(h => h.collider.name));
    }

    [Fact]
    public void Long_and_straight_down_casts_reach_across_the_grid()
    {
        var floor = Make.Box(new(0, -0.5f, 0), new Vector3(400, 1, 400), name: "floor"); // many cells: kept apart
        var post = Make.Box(new(150, 0, 150), Vector3.One, name: "post");
        Assert.True(Physics.CastSphere(new Vector3(0, 5, 0), 0.5f, -Vector3.UnitY, out var down));
        Assert.Same(floor, down.collider);
        Assert.Equal(4.5f, down.distance, 1e-3f);
        Assert.True(Physics.CastSphere(new Vector3(-150, 0.5f, -150), 0.25f, Vector3.Normalize(new Vector3(1, 0, 1)), out var across, float.PositiveInfinity,
            Physics.DefaultQueryLayers, TriggerQuery.Ignore));
        Assert.Same(post, across.collider);
        Assert.Equal(300 * MathF.Sqrt(2) - MathF.Sqrt(0.5f) - 0.25f, across.distance, 0.01f);
    }

    [Theory]
    [InlineData("capsule", "near", "turned")]
    [InlineData("box", "near", "lying")]
    [InlineData("turned box", "turned")]
    [InlineData("square box")]
    public void Overlaps_find_what_touches_the_shape(string query, params string[] expected)
    {
        Make.Sphere(new(1.2f, 0, 0), 0.5f, name: "near");                  // its near side at x 0.7
        Make.Box(new(0, 0, 2.2f), Vector3.One, yaw: 45, name: "turned");   // its corner at z 1.493
        Make.Capsule(new(0, 1.7f, 0), 0.3f, 3, direction: 0, name: "lying");  // its underside at y 1.4
        Make.Sphere(new(5, 0, 0), 0.5f, name: "far");
        var parked = Make.Sphere(new(0, 0, 0), 0.5f, name: "parked");
        parked.gameObject.SetActive(false);

        var room = new Collider[8];
        var (found, n) = query switch
        {
            // From 0.7 short of the sphere's centre to 0.29 short of the box's corner, radius 0.3.
            "capsule" => (Physics.CollidersInCapsule(new(0.5f, 0, 0), new(0, 0, 1.2f), 0.3f),
                Physics.CollidersInCapsuleInto(new(0.5f, 0, 0), new(0, 0, 1.2f), 0.3f, room)),
            // Reaches x 0.8 and y 1.5, not z 1.49.
            "box" => (Physics.CollidersInBox(Vector3.Zero, new Vector3(0.8f, 1.5f, 0.8f)),
                Physics.CollidersInBoxInto(Vector3.Zero, new Vector3(0.8f, 1.5f, 0.8f), room)),
            // A cube of half size 0.4 at z 0.95 turned 45°: its corner reaches z 1.516; square, only z 1.35.
            "turned box" => (Physics.CollidersInBox(new(0, 0, 0.95f), new Vector3(0.4f), MathUtil.FromEuler(0, 45, 0)),
                Physics.CollidersInBoxInto(new(0, 0, 0.95f), new Vector3(0.4f), room, MathUtil.FromEuler(0, 45, 0))),
            _ => (Physics.CollidersInBox(new(0, 0, 0.95f), new Vector3(0.4f)), Physics.CollidersInBoxInto(new(0, 0, 0.95f), new Vector3(0.4f), room)),
        };
        Assert.Equal(expected.Order(), found.Select(c => c.name).Order());
        Assert.Equal(expected.Order(), room.Take(n).Select(c => c.name).Order());
        var one = new Collider[1];
        Assert.Equal(1, Physics.CollidersInSphereInto(new Vector3(0.6f, 0, 0.6f), 1.5f, one));
        Assert.Equal(0, Physics.CollidersInSphereInto(new Vector3(0.6f, 0, 0.6f), 1.5f, one, 1 << 3));
    }

    [Fact]
    public void A_ray_meets_only_what_its_test_accepts_within_its_reach_layers_and_trigger_choice()
    {
        // A crowd of refused colliders along the line, then the one the test wants far behind them, over many cells.
        for (int i = 0; i < 12; i++) Make.Sphere(new Vector3(0, 0, 2 + i), 0.4f, name: "crowd");
        var wall = Make.Box(new Vector3(0, 0, 30), new Vector3(4, 2, 1), name: "wall");
        var ghost = Make.Box(new Vector3(0, 0, 20), new Vector3(4, 2, 1), trigger: true, name: "wall");
        Func<Collider, bool> walls = c => c.name == "wall";
        var o = Vector3.Zero;

        Assert.True(Physics.RayMeets(o, Vector3.UnitZ, 40, walls, Physics.AllLayers, TriggerQuery.Ignore));
        Assert.False(Physics.RayMeets(o, Vector3.UnitZ, 29, walls, Physics.AllLayers, TriggerQuery.Ignore)); // short of the wall
        Assert.True(Physics.RayMeets(o, Vector3.UnitZ, 29, walls, Physics.AllLayers, TriggerQuery.Collide)); // the trigger on the way
        Assert.False(Physics.RayMeets(o, -Vector3.UnitZ, 40, walls, Physics.AllLayers, TriggerQuery.Collide)); // the other way
        Assert.False(Physics.RayMeets(o, Vector3.UnitZ, 40, _ => false, Physics.AllLayers, TriggerQuery.Collide));
        wall.gameObject.layer = 3;
        ghost.enabled = false;
        Assert.False(Physics.RayMeets(o, Vector3.UnitZ, 40, walls, ~(1 << 3), TriggerQuery.Collide));
        Assert.True(Physics.RayMeets(o, Vector3.UnitZ, 40, walls, 1 << 3, TriggerQuery.Collide));
        // The crowd is hit at all only when the test takes it; then the line is blocked at once.
        Assert.True(Physics.RayMeets(o, Vector3.UnitZ, 40, c => c.name == "crowd", Physics.AllLayers, TriggerQuery.Collide));
    }
}
