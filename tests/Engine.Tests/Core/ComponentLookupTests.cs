/*
 * Checks remembered component lookups, and the body a collider belongs to, against plain walks
 * over the live components and parents. Two tests run a table of named changes in order and
 * compare after each, so a stale answer fails with the name of the change that left it behind. The
 * steps share their objects and build on one another, so moving or dropping one alters what later
 * ones cover. The last test follows shared bodies through to the contacts reported by physics
 * ticks.
 */
using System.Numerics;
using Xunit;

using Engine.Tests.Collisions;

namespace Engine.Tests.Core;

public class ComponentLookupTests : EngineTest
{
    /// <summary>
    /// Two unrelated classes carry this mark, so a lookup by interface has to choose between them
    /// by their order on the object.
    /// </summary>
    private interface IMark { }
    private sealed class Plain : Component { }
    private sealed class Marked : Component, IMark { }
    private sealed class MarkedBehaviour : Behaviour, IMark { }

    // The first component of the kind that is not destroyed, read from the object's list with nothing remembered.
    private static T? Scan<T>(GameObject go) where T : class
    {
        // A destroyed component can still be in the list until the frame ends, so the flag is
        // tested as well as the type.
        foreach (var c in go.Components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    [Fact]
    public void Lookups_between_changes_give_what_a_fresh_walk_over_the_components_gives()
    {
        // More kinds are asked for than an object keeps answers for, between every kind of change: an answer kept
        // from before a change must never stand after it.
        var go = new GameObject("unit");
        var other = new GameObject("other");
        // Each action runs only when the loop reaches it, so a Scan inside one finds the component
        // that is first at that moment. For example, once the first plain component is destroyed,
        // the lookup must move on to the second.
        var steps = new (string change, Action act)[]
        {
            ("nothing yet", () => { }),
            ("a plain one", () => go.AddComponent<Plain>()),
            ("a marked one after it", () => go.AddComponent<Marked>()),
            ("a behaviour that is marked too", () => go.AddComponent<MarkedBehaviour>()),
            ("a box collider", () => go.AddComponent<BoxCollider>()),
            ("the first marked one destroyed", () => Object.Destroy(Scan<Marked>(go))),
            ("the frame ends, taking it out", () => World.Tick(0.02)),
            ("a second plain one", () => go.AddComponent<Plain>()),
            ("the first plain one destroyed at once", () => Object.DestroyNow(Scan<Plain>(go))),
            ("a body on another object", () => other.AddComponent<PhysicsBody>()),
            ("a body here", () => go.AddComponent<PhysicsBody>()),
            ("the marked behaviour destroyed", () => Object.Destroy(Scan<MarkedBehaviour>(go))),
            ("a marked one again", () => go.AddComponent<Marked>()),
            ("the frame ends", () => World.Tick(0.02)),
        };
        foreach (var (change, act) in steps)
        {
            act();
            // Twice each, in a changing order, so the second round reads what the first one kept.
            for (int round = 0; round < 2; round++)
            {
                // Reference comparison demands the very same instance, and two nulls count as
                // equal, so steps where the kind is absent are checked too.
                Assert.True(ReferenceEquals(Scan<IMark>(go), go.GetComponent<IMark>()), $"{change}: the marked kind");
                Assert.True(ReferenceEquals(Scan<Collider>(go), go.GetComponent<Collider>()), $"{change}: the collider");
                Assert.True(ReferenceEquals(Scan<Plain>(go), go.GetComponent<Plain>()), $"{change}: the plain kind");
                Assert.True(ReferenceEquals(Scan<PhysicsBody>(go), go.GetComponent<PhysicsBody>()), $"{change}: the body");
                Assert.True(ReferenceEquals(Scan<Behaviour>(go), go.GetComponent<Behaviour>()), $"{change}: the behaviour");
                Assert.True(ReferenceEquals(Scan<MarkedBehaviour>(go), go.GetComponent<MarkedBehaviour>()), $"{change}: the marked behaviour");
                // The other object never gets a marked component, so this must stay null whatever
                // the first object holds.
                Assert.True(ReferenceEquals(Scan<IMark>(other), other.GetComponent<IMark>()), $"{change}: the other object");
            }
        }
    }

    // The body on the object or its nearest parent, read from the tree with nothing remembered.
    private static PhysicsBody? BodyAbove(Collider c)
    {
        // The walk starts at the collider's own object, so a body there wins over one on a parent,
        // and a destroyed body is passed over in favour of one higher up.
        for (var t = c.transform; t != null; t = t.parent)
            if (Scan<PhysicsBody>(t.gameObject) is { } b) return b;
        return null;
    }

    [Fact]
    public void A_colliders_body_follows_every_change_of_its_parents_and_their_bodies()
    {
        var root = new GameObject("root");
        var arm = new GameObject("arm", root.transform);
        var spare = new GameObject("spare");
        var hand = new GameObject("hand", arm.transform).AddComponent<SphereCollider>();
        hand.radius = 0.5f;
        var post = new GameObject("post").AddComponent<SphereCollider>();
        post.radius = 0.5f;
        // Set by the step that adds the hand's body and read by the step after it, which destroys
        // that same body.
        PhysicsBody? own = null;
        // The hand's nearest body goes from none to the root's, the arm's and its own, then back
        // to the arm's. It has none under the spare object, regains the arm's when the spare moves
        // there, falls back to the root's, and loses that when the spare leaves. The spare's moves
        // change the hand's body without touching the hand's own parent.
        var steps = new (string change, Action act)[]
        {
            ("no body anywhere", () => { }),
            ("a body on the root", () => root.AddComponent<PhysicsBody>()),
            ("a body on the arm, nearer", () => arm.AddComponent<PhysicsBody>()),
            ("a body on the hand itself", () => own = hand.gameObject.AddComponent<PhysicsBody>()),
            ("the hand's body destroyed", () => Object.Destroy(own)),
            ("the frame ends", () => World.Tick(0.02)),
            ("the hand moves under the spare object", () => hand.transform.SetParent(spare.transform)),
            ("the spare object moves under the arm", () => spare.transform.SetParent(arm.transform)),
            ("the arm's body destroyed at once", () => Object.DestroyNow(arm.GetComponent<PhysicsBody>())),
            ("the spare object leaves", () => spare.transform.SetParent(null)),
            ("the post joins the root's body", () => post.transform.SetParent(root.transform)),
            ("the root is destroyed", () => Object.Destroy(root)),
            ("the frame ends", () => World.Tick(0.02)),
        };
        foreach (var (change, act) in steps)
        {
            act();
            // Only two of the steps tick the world, so the answer must be right straight after a
            // change, not just from the next frame.
            Assert.True(ReferenceEquals(BodyAbove(hand), hand.attachedBody), $"{change}: the hand's body");
            Assert.True(ReferenceEquals(BodyAbove(post), post.attachedBody), $"{change}: the post's body");
        }
    }

    [Fact]
    public void Two_colliders_stop_touching_once_they_share_a_body_and_touch_again_when_one_leaves_it()
    {
        var a = new GameObject("a").AddComponent<SphereCollider>();
        a.radius = 0.5f;
        a.gameObject.AddComponent<PhysicsBody>();
        var log = a.gameObject.AddComponent<ContactLog>();
        var b = new GameObject("b").AddComponent<SphereCollider>();
        b.radius = 0.5f;
        // The radii add up to 1 and the centres start 0.5 apart, so the spheres overlap from the
        // first tick.
        b.transform.position = new Vector3(0.5f, 0, 0);
        World.Tick(0.02);
        Assert.Equal("hit b", log.Take());
        b.transform.SetParent(a.transform); // b is now part of a's body, which also hears what b hears
        World.Tick(0.02);
        // "leave b" is what a's collider hears; "leave a" is b's side of the same parting, heard
        // through the shared body.
        Assert.Equal("leave b, leave a", log.Take());
        World.Tick(0.02);
        Assert.Equal("", log.Take());
        b.transform.SetParent(null);
        World.Tick(0.02);
        // Only one line comes this time, since b's side no longer reaches the log on a.
        Assert.Equal("hit b", log.Take());
    }
}
