/*
 * Checks that overlap queries, rays and contacts see exactly the colliders that are switched on,
 * at their present place and on their present layer. Queries are expected to reflect a change at
 * once, while contacts and destruction need a World.Tick first. The short tests make one change at
 * a time and read a query or a ContactLog; the random ones apply many changes in rounds and check
 * the results against a simple filter over a list. A collider's layer is its ownLayer when that is
 * not negative, otherwise its object's layer.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class BroadphaseTests : EngineTest
{
    /// <summary>
    /// Looked up on each use, so it belongs to the current world.
    /// </summary>
    private PhysicsWorld Physics3D => World.Service<PhysicsWorld>();

    [Fact]
    public void Parked_colliders_leave_the_grid_and_come_back_where_they_are_now()
    {
        // A pool of 2,000 bullets parked inactive at the pool's spot, and a few switched off.
        var pool = new List<SphereCollider>();
        for (int i = 0; i < 2000; i++) pool.Add(Make.Sphere(new(0, -50, 0), 0.2f, trigger: true, name: $"b{i}"));
        // Deactivated after creation, so the colliders have to be taken out of the grid and not
        // merely kept from entering it.
        foreach (var c in pool) c.gameObject.SetActive(false);
        var wall = Make.Box(new(0, 0, 5), new Vector3(4, 2, 1), name: "wall");
        // Only the wall is left of 2,001 colliders.
        Assert.Equal(1, Physics3D.LiveCount);
        Assert.Empty(Physics.CollidersInSphere(new Vector3(0, -50, 0), 1));

        // Taken from the pool, moved while still parked, then shown: found at the new spot only.
        var shot = pool[1234];
        shot.transform.position = new Vector3(0, 0.5f, 2);
        Assert.Empty(Physics.CollidersInSphere(shot.transform.position, 0.1f));
        shot.gameObject.SetActive(true);
        Assert.Equal([shot], Physics.CollidersInSphere(shot.transform.position, 0.1f));
        Assert.Empty(Physics.CollidersInSphere(new Vector3(0, -50, 0), 1));
        Assert.Equal(2, Physics3D.LiveCount);

        // A parked collider does not touch anything either.
        var log = shot.gameObject.AddComponent<ContactLog>();
        shot.gameObject.AddComponent<PhysicsBody>();
        shot.transform.position = new Vector3(0, 0.5f, 5);
        World.Tick(0.02);
        Assert.Equal("enter wall", log.Take());
        // Switching the collider off ends the contact without an exit entry, yet switching it on
        // again gives a new enter.
        shot.enabled = false;
        World.Tick(0.02);
        Assert.Equal("", log.Take());
        Assert.Equal(1, Physics3D.LiveCount);
        shot.enabled = true;
        World.Tick(0.02);
        Assert.Equal("enter wall", log.Take());
    }

    [Fact]
    public void Many_switches_moves_and_removals_keep_every_query_right()
    {
        // Small and cell-spanning shapes, and a floor of many cells, switched on and off, moved and destroyed
        // in a mixed order: after each round a query finds exactly the live ones where they stand.
        var rng = new RandomStream(9);
        var all = new List<Collider>();
        for (int i = 0; i < 300; i++)
        {
            var p = new Vector3(rng.Range(-40f, 40f), 0, rng.Range(-40f, 40f));
            all.Add((i % 3) switch
            {
                0 => Make.Sphere(p, 0.3f, name: $"s{i}"),
                1 => Make.Box(p, new Vector3(rng.Range(1f, 12f), 1, rng.Range(1f, 12f)), yaw: rng.Range(0f, 90f), name: $"box{i}"),
                _ => Make.Capsule(p, 0.4f, 2, name: $"c{i}"),
            });
        }
        // The loop below can pick the floor like the rest, and a jump then puts it at y = 0 among
        // the others. That is why the check looks for one collider in a result and not for an
        // exact list.
        all.Add(Make.Box(new(0, -30, 0), new Vector3(500, 1, 500), name: "floor"));
        var gone = new HashSet<Collider>();
        for (int round = 0; round < 30; round++)
        {
            for (int k = 0; k < 60; k++)
            {
                var c = all[rng.Range(0, all.Count)];
                if (gone.Contains(c)) continue;
                switch (rng.Range(0, 5))
                {
                    case 0: c.gameObject.SetActive(!c.gameObject.activeSelf); break;
                    case 1: c.enabled = !c.enabled; break;
                    case 2: c.transform.position = new Vector3(rng.Range(-40f, 40f), 0, rng.Range(-40f, 40f)); break;
                    // Destroys happen only in rounds 4, 9, 14 and so on; in the others this draw
                    // ends in the small move, so the set does not shrink too fast.
                    case 3 when round % 5 == 4: Object.Destroy(c.gameObject); gone.Add(c); break;
                    default: c.transform.position += new Vector3(rng.Range(-3f, 3f), 0, rng.Range(-3f, 3f)); break;
                }
            }
            World.Tick(0.02); // destroys land at the frame's end
            // The expected set comes from the switches alone, independent of the grid.
            var live = all.Where(c => !gone.Contains(c) && c.enabled && c.gameObject.activeInHierarchy).ToList();
            Assert.Equal(live.Count, Physics3D.LiveCount);
            foreach (var c in all.Where(c => !gone.Contains(c)))
            {
                // The centre lies inside the collider's own shape, so a tiny sphere there finds it
                // if it is listed where it stands; for a parked one a hit means a stale entry.
                var at = c.bounds.center;
                bool found = Physics.CollidersInSphere(at, 0.05f).Contains(c);
                Assert.True(found == live.Contains(c), $"round {round}: {c.name} live {live.Contains(c)} found {found}");
            }
        }
    }

    [Fact]
    public void A_collider_that_changes_layer_is_found_and_touched_on_its_new_layer_only()
    {
        // The grids are kept per layer: a change of layer after the collider was listed must move it.
        var zone = Make.Box(new(0, 0, 0), new Vector3(2, 2, 2), trigger: true, name: "zone");
        zone.gameObject.layer = 8;
        var log = zone.gameObject.AddComponent<ContactLog>();
        var crate = Make.Box(new(0.5f, 0, 0), Vector3.One, name: "crate");
        crate.gameObject.AddComponent<PhysicsBody>();
        crate.gameObject.layer = 9;
        // Crate and zone overlap from the start; only the separation of layers 8 and 9 keeps the
        // log empty.
        Physics.SetLayersApart(8, 9);
        World.Tick(0.02);
        Assert.Equal("", log.Take());
        Assert.Equal([crate], Physics.CollidersInSphere(new(0.5f, 0, 0), 0.1f, 1 << 9));

        crate.gameObject.layer = 10;
        // No tick has run since the change, so the query has to notice the new layer by itself.
        Assert.Empty(Physics.CollidersInSphere(new(0.5f, 0, 0), 0.1f, 1 << 9));
        Assert.Equal([crate], Physics.CollidersInSphere(new(0.5f, 0, 0), 0.1f, 1 << 10));
        Assert.Contains(Physics.CastRayAll(new(0.5f, 0, -5), Vector3.UnitZ, 10, 1 << 10), h => h.collider == crate);
        World.Tick(0.02);
        Assert.Equal("enter crate", log.Take());

        // Moving back to the ignored layer ends the contact; a move while parked is seen once it is shown again.
        crate.gameObject.layer = 9;
        World.Tick(0.02);
        Assert.Equal("exit crate", log.Take());
        crate.gameObject.SetActive(false);
        // Set while the crate is parked, so showing it must list it under layer 0 and not under
        // the layer it left with.
        crate.gameObject.layer = 0;
        crate.gameObject.SetActive(true);
        World.Tick(0.02);
        Assert.Equal("enter crate", log.Take());
        Assert.Equal([crate], Physics.CollidersInSphere(new(0.5f, 0, 0), 0.1f, 1));
    }
    [Fact]
    public void A_collider_on_its_own_layer_touches_and_is_found_there_while_its_object_keeps_its_layer()
    {
        // Two of a crowd on a layer apart from itself, and a wall on the object's layer they all share.
        var a = Make.Sphere(new(0, 0, 0), 0.5f, trigger: true, name: "a");
        var b = Make.Sphere(new(0.3f, 0, 0), 0.5f, trigger: true, name: "b");
        var wall = Make.Box(new(0.2f, 0, 0), new Vector3(0.2f, 2, 2), name: "wall");
        var log = a.gameObject.AddComponent<ContactLog>();
        a.gameObject.AddComponent<PhysicsBody>();
        b.gameObject.AddComponent<PhysicsBody>();
        // Leaves out the stay entries and sorts the rest, so the checks do not depend on the order
        // of contacts. Take also empties the log, so the next call sees only newer entries.
        string Changes() => string.Join(", ", log.Take().Split(", ").Where(l => l.Length > 0 && !l.StartsWith("stay")).Order());
        World.Tick(0.02);
        Assert.Equal("enter b, enter wall", Changes());

        a.ownLayer = 13;
        b.ownLayer = 13;
        // Sets layer 13 apart from itself: a and b stop touching, while a still touches the wall
        // on layer 0.
        Physics.SetLayersApart(13, 13);
        World.Tick(0.02);
        Assert.Equal("exit b", Changes());
        World.Tick(0.02);
        Assert.Equal("stay wall", log.Take());
        Assert.Equal(0, a.gameObject.layer);
        // Queries go by the own layer: a and b are found under 13 and only the wall under layer 0,
        // although a's object is still on layer 0.
        Assert.Equal(["a", "b"], Physics.CollidersInSphere(Vector3.Zero, 2, 1 << 13).Select(c => c.name).Order());
        Assert.Equal([wall], Physics.CollidersInSphere(Vector3.Zero, 2, 1));
        Assert.DoesNotContain(Physics.CastRayAll(new(-5, 0, 0), Vector3.UnitX, 10, ~(1 << 13)), h => h.collider == a);

        // Back to following the object: the pair is found again.
        b.ownLayer = -1;
        // Layers 13 and 0 are not apart, so it is enough that one of the two leaves 13.
        World.Tick(0.02);
        Assert.Equal("enter b", Changes());
        Assert.Equal(-1, b.ownLayer);
    }

    [Fact]
    public void A_cell_packed_with_a_layer_apart_is_passed_but_what_else_it_holds_is_still_found()
    {
        // Five of a crowd on a layer apart and two posts, all in one cell; the searches want everything but the crowd.
        const int Crowd = 13;
        Physics.SetLayersApart(Crowd, Crowd);
        var crowd = Enumerable.Range(0, 5).Select(i => Make.Sphere(new(0.2f * i, 0, 0.5f), 0.3f, name: $"e{i}")).ToList();
        foreach (var c in crowd) c.ownLayer = Crowd;
        var near = Make.Box(new(0.5f, 0, 1), new Vector3(0.2f, 1, 0.2f), name: "near");
        var far = Make.Box(new(1, 0, 1.5f), new Vector3(0.2f, 1, 0.2f), name: "far");
        const int NotCrowd = ~(1 << Crowd);
        string Found() => string.Join(",", Physics.CollidersInSphere(new(0.5f, 0, 1), 1.5f, NotCrowd).Select(c => c.name).Order());
        // The predicate accepts the first collider offered, so the result tells whether anything
        // on the wanted layers is on the line.
        bool Blocked(float x) => Physics.RayMeets(new(x, 0, -2), Vector3.UnitZ, 10, _ => true, NotCrowd);

        Assert.Equal("far,near", Found());
        Assert.True(Blocked(0.5f));

        // The rows build on one another and must run in this order: e2, released in the fourth, is
        // still found in the fifth. The last three values are the expected names, the ray's x and
        // whether it is blocked. e2 is centred at x = 0.4 with radius 0.3, so the ray at 0.2 meets
        // it only while it is out of the crowd.
        var steps = new (string change, Action act, string found, float x, bool blocked)[]
        {
            ("one post leaves the cell", () => near.transform.position = new(100, 0, 100), "far", 0.5f, false),
            ("the other is still in it", () => { }, "far", 1, true),
            ("the last post is switched off", () => far.enabled = false, "", 1, false),
            ("one of the crowd follows its object's layer again", () => crowd[2].ownLayer = -1, "e2", 0.2f, true),
            ("a post comes back", () => near.transform.position = new(0.5f, 0, 1), "e2,near", 0.5f, true),
            ("it goes back to the crowd", () => crowd[2].ownLayer = Crowd, "near", 0.2f, false),
        };
        foreach (var (change, act, found, x, blocked) in steps)
        {
            act();
            Assert.True(found == Found(), $"{change}: found {Found()}, not {found}");
            // The message tells what the line did, which is the opposite of what was expected.
            Assert.True(blocked == Blocked(x), $"{change}: the line at x={x} {(blocked ? "passes" : "is blocked")}");
        }
    }

    [Fact]
    public void Cells_shared_by_a_crowd_and_a_few_others_are_searched_in_the_order_of_a_full_search()
    {
        // A dense crowd on layers of its own and a few walls on the object layer they share, packed into a few cells,
        // then moved, switched, relayered and destroyed at random. Every search that leaves a layer out must find
        // exactly what a search of every layer finds on the others, in the same order (contacts and hits go out in it).
        var rng = new RandomStream(17);
        var all = new List<Collider>();
        // Repeats weight the draw: four entries in six give 13, one gives 5, and -1 leaves the
        // collider on its object's layer. The walls draw from it too.
        int[] ownLayers = [-1, 13, 13, 13, 13, 5];
        for (int i = 0; i < 160; i++)
        {
            var p = new Vector3(rng.Range(-6f, 6f), 0, rng.Range(-6f, 6f));
            Collider c = i % 10 == 0
                ? Make.Box(p, new Vector3(rng.Range(0.5f, 14f), 1, rng.Range(0.5f, 3f)), name: $"wall{i}")
                : Make.Capsule(p, 0.4f, 2, name: $"e{i}");
            c.ownLayer = ownLayers[rng.Range(0, ownLayers.Length)];
            all.Add(c);
        }
        // The test's own form of the layer rule, which the searches must agree with because Keep
        // filters by it.
        int LayerOf(Collider c) => c.ownLayer >= 0 ? c.ownLayer : c.gameObject.layer;
        var masks = new (string name, int mask)[] { ("all but 13", ~(1 << 13)), ("object layer", 1), ("5 only", 1 << 5), ("0 and 13", 1 | 1 << 13), ("13 only", 1 << 13) };
        var gone = new HashSet<Collider>();
        for (int round = 0; round < 40; round++)
        {
            for (int k = 0; k < 25; k++)
            {
                var c = all[rng.Range(0, all.Count)];
                if (gone.Contains(c)) continue;
                switch (rng.Range(0, 6))
                {
                    case 0: c.gameObject.SetActive(!c.gameObject.activeSelf); break;
                    case 1: c.ownLayer = ownLayers[rng.Range(0, ownLayers.Length)]; break;
                    case 2: c.enabled = !c.enabled; break;
                    // Destroys fall in rounds 7, 15, 23, 31 and 39; elsewhere this draw becomes a
                    // move.
                    case 3 when round % 8 == 7: Object.Destroy(c.gameObject); gone.Add(c); break;
                    default: c.transform.position += new Vector3(rng.Range(-2f, 2f), 0, rng.Range(-2f, 2f)); break;
                }
            }
            // Lets the destroys take effect, as the searches below do not filter out the gone
            // ones.
            World.Tick(0.02);
            for (int q = 0; q < 6; q++)
            {
                var at = new Vector3(rng.Range(-7f, 7f), 0, rng.Range(-7f, 7f));
                float r = rng.Range(0.5f, 6f);
                // The search of all layers is the reference. Where keeps its order, so
                // SequenceEqual checks the order as well as the content.
                var everything = Physics.CollidersInSphere(at, r, Physics.AllLayers);
                var from = new Vector3(rng.Range(-9f, 9f), 0.5f, -10);
                var dir = Vector3.Normalize(new Vector3(rng.Range(-0.5f, 0.5f), 0, 1));
                var walkedAll = Walked(from, dir, Physics.AllLayers);
                foreach (var (name, mask) in masks)
                {
                    bool Keep(Collider c) => (mask & (1 << LayerOf(c))) != 0;
                    Assert.True(everything.Where(Keep).SequenceEqual(Physics.CollidersInSphere(at, r, mask)), $"round {round}, {name}: the overlap's order");
                    Assert.True(walkedAll.Where(Keep).SequenceEqual(Walked(from, dir, mask)), $"round {round}, {name}: the ray's order");
                }
            }
        }

        static List<Collider> Walked(Vector3 from, Vector3 dir, int mask)
        {
            var seen = new List<Collider>();
            // Returning false keeps the ray going past each collider, so the list holds what it
            // met, in the order met.
            Physics.RayMeets(from, dir, 30, c => { seen.Add(c); return false; }, mask);
            return seen;
        }
    }
}
