/*
 * Checks which contact events go out, on which object and in which step. Each test adds a
 * ContactLog, advances the world with Tick and reads what was logged since the last Take, so every
 * Take must follow the steps it is meant to cover. Triggers log enter, stay and exit, while solid
 * pairs log hit and touch. Contacts ended by disabling, deactivating or destroying go silent
 * without an exit; only moving apart gives one.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class ContactEventTests : EngineTest
{
    /// <summary>
    /// Moves its object by a fixed amount in each step. The enter expected in the very first step
    /// relies on this move coming before contacts are looked for.
    /// </summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 step;
        protected override void StepUpdate() => transform.position += step;
    }

    [Fact]
    public void Trigger_enters_once_stays_each_step_and_exits()
    {
        var zone = Make.Box(new(0, 0, 0), new(2, 2, 2), trigger: true, name: "zone");
        var zoneLog = zone.gameObject.AddComponent<ContactLog>();
        // Starts just clear: contact needs the centre within 1 + 0.5 = 1.5 of the zone's centre
        // along x, and it begins at -1.6.
        var ball = Make.Sphere(new(-1.6f, 0, 0), 0.5f, name: "ball");
        ball.gameObject.AddComponent<PhysicsBody>();
        var ballLog = ball.gameObject.AddComponent<ContactLog>();
        ball.gameObject.AddComponent<Mover>().step = new(0.2f, 0, 0);

        var perStep = new List<string>();
        for (int i = 0; i < 16; i++)
        {
            World.Tick(0.02);
            perStep.Add(zoneLog.Take());
            // Both sides must log the same event in the same step, each naming the other.
            Assert.Equal(perStep[^1].Replace("ball", "zone"), ballLog.Take());
        }
        // The ball enters at x = -1.4 (1st step), leaves past x = 1.5 (16th step).
        Assert.Equal("enter ball", perStep[0]);
        Assert.All(perStep.Skip(1).Take(13), s => Assert.Equal("stay ball", s));
        Assert.Equal("exit ball", perStep[15]);
        // In the 15th step the ball is at x 1.4, still inside, so an exit or a second enter here
        // would be wrong.
        Assert.Equal("", perStep[14].Replace("stay ball", ""));
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("grow collider")]
    public void Switching_off_and_on_or_growing_enters_again_without_exit(string how)
    {
        var area = Make.Sphere(new(0, 0, 0), 1f, trigger: true, name: "area");
        var log = area.gameObject.AddComponent<ContactLog>();
        var enemy = Make.Box(new(0.5f, 0, 0), Vector3.One, name: "enemy");
        enemy.gameObject.AddComponent<PhysicsBody>();
        World.Tick(0.02);
        Assert.Equal("enter enemy", log.Take());

        switch (how)
        {
            case "disable collider":
                area.enabled = false;
                World.Tick(0.02);
                Assert.Equal("", log.Take()); // nothing from a disabled collider
                area.enabled = true;
                break;
            case "deactivate object":
                enemy.gameObject.SetActive(false);
                World.Tick(0.02);
                Assert.Equal("", log.Take());
                enemy.gameObject.SetActive(true);
                break;
            case "grow collider":
                // Growing restarts the contact: the next step logs enter again although the two
                // never parted. No step runs in between, unlike in the other cases.
                area.radius = 1.5f;
                break;
        }
        World.Tick(0.02);
        Assert.Equal("enter enemy", log.Take());
        World.Tick(0.02);
        Assert.Equal("stay enemy", log.Take());
    }

    [Fact]
    public void Shrinking_keeps_the_contact_and_events_reach_the_body_object()
    {
        var root = new GameObject("bullet");
        root.AddComponent<PhysicsBody>();
        // The log sits on the root with the body while the collider is on the child, so whatever
        // it hears was passed up to the body's object.
        var rootLog = root.AddComponent<ContactLog>();
        var child = new GameObject("hitbox", root.transform);
        var sphere = child.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        var wall = Make.Box(new(0, 0, 0.5f), Vector3.One, name: "wall");
        World.Tick(0.02);
        Assert.Equal("enter wall", rootLog.Take());
        // The sphere's centre lies on the wall's face at z 0, so it still touches when smaller;
        // shrinking goes on as a stay, where growing would enter anew.
        sphere.radius = 0.45f;
        World.Tick(0.02);
        Assert.Equal("stay wall", rootLog.Take());
        Object.Destroy(wall.gameObject);
        World.Tick(0.02);
        Assert.Equal("", rootLog.Take()); // a removed collider ends the contact quietly
    }

    [Fact]
    public void Solid_pair_with_a_body_reports_collisions_and_static_pairs_stay_quiet()
    {
        var a = Make.Box(new(0, 0, 0), Vector3.One, name: "a");
        var b = Make.Box(new(0.5f, 0, 0), Vector3.One, name: "b");
        var logA = a.gameObject.AddComponent<ContactLog>();
        World.Tick(0.02);
        Assert.Equal("", logA.Take());
        b.gameObject.AddComponent<PhysicsBody>();
        World.Tick(0.02);
        World.Tick(0.02);
        // One Take covers both steps: the first with a body gives the hit, the second the touch.
        // The overlap was there before, but a solid pair without a body reports nothing.
        Assert.Equal("hit b, touch b", logA.Take());
    }

    [Fact]
    public void Ignored_layers_never_touch()
    {
        var a = Make.Sphere(new(0, 0, 0), 1, trigger: true, name: "a");
        var b = Make.Sphere(new(0.5f, 0, 0), 1, name: "b");
        a.gameObject.layer = 8;
        b.gameObject.layer = 9;
        Physics.SetLayersApart(8, 9);
        var log = a.gameObject.AddComponent<ContactLog>();
        World.Tick(0.02);
        Assert.Equal("", log.Take());
        // Lifts the separation again. The spheres have overlapped all along, so the next step
        // reports a fresh enter.
        Physics.SetLayersApart(8, 9, false);
        World.Tick(0.02);
        Assert.Equal("enter b", log.Take());
    }

    /// <summary>
    /// Disables a touching collider from inside the event handler, which ends the contact while
    /// that step's events are still going out.
    /// </summary>
    private sealed class SwitchOffOnEnter : Behaviour
    {
        protected override void OnOverlapBegin(Collider other)
        {
            if (other.name.StartsWith("shot")) other.enabled = false;
        }
    }

    [Fact]
    public void Pairs_ended_while_events_go_out_or_by_leaving_are_reused_without_doubled_or_lost_events()
    {
        // Ended contacts are pooled: one ended from inside a handler is still listed for that step, so a new touch
        // in the next steps must get its own pair and every side hear each event once.
        var zone = Make.Box(new(0, 0, 0), new(4, 2, 4), trigger: true, name: "zone");
        zone.gameObject.AddComponent<SwitchOffOnEnter>();
        var log = zone.gameObject.AddComponent<ContactLog>();
        var shot = Make.Sphere(new(0, 0, 0), 0.2f, name: "shot");
        shot.gameObject.AddComponent<PhysicsBody>();
        World.Tick(0.02);
        Assert.Equal("enter shot", log.Take());
        Assert.False(shot.enabled);

        var walker = Make.Sphere(new(1, 0, 0), 0.2f, name: "walker");
        walker.gameObject.AddComponent<PhysicsBody>();
        World.Tick(0.02);
        // Only the walker is heard: the shot switched off during the last step leaves neither a
        // stay nor an exit.
        Assert.Equal("enter walker", log.Take());
        for (int i = 0; i < 3; i++)
        {
            // The walker steps out and back in; a second one comes and stays.
            walker.transform.position = new(i % 2 == 0 ? 9 : 1, 0, 0);
            var other = i == 0 ? Make.Sphere(new(-1, 0, 0), 0.2f, name: "other") : null;
            other?.gameObject.AddComponent<PhysicsBody>();
            World.Tick(0.02);
            // Sorted on both sides, so the test does not depend on the order of events within a
            // step.
            var lines = log.Take().Split(", ").Order().ToList();
            var expected = new List<string> { i % 2 == 0 ? "exit walker" : "enter walker", i == 0 ? "enter other" : "stay other" };
            Assert.Equal(expected.Order(), lines);
        }
        shot.enabled = true;
        World.Tick(0.02);
        // The walker ended outside, so only the other one stays. The shot gets a full new enter
        // although its earlier contact was cut short.
        Assert.Equal("enter shot, stay other", string.Join(", ", log.Take().Split(", ").Order()));
    }

    [Fact]
    public void A_crowd_on_one_zone_leaving_in_any_order_hears_each_event_once()
    {
        // A zone with many touching at once (a wall under a spray of shots): pairs leave its list out of the order
        // they came in, by moving away, switching off or being destroyed, and the rest must stay paired.
        var zone = Make.Box(new(0, 0, 0), new(10, 2, 10), trigger: true, name: "zone");
        var log = zone.gameObject.AddComponent<ContactLog>();
        var rnd = new Random(3);
        // ToList creates the shots here, once; left lazy, they would not exist yet when the world
        // is stepped. Centres stay within ±4 of a zone reaching ±5, so all 40 start inside.
        var shots = Enumerable.Range(0, 40).Select(i =>
        {
            var s = Make.Sphere(new((float)rnd.NextDouble() * 8 - 4, 0, (float)rnd.NextDouble() * 8 - 4), 0.2f, name: "s" + i);
            s.gameObject.AddComponent<PhysicsBody>();
            return s;
        }).ToList();
        World.Tick(0.02);
        Assert.Equal(40, log.Take().Split(", ").Count(l => l.StartsWith("enter ")));

        var inside = shots.ToHashSet();
        foreach (int round in new[] { 0, 1, 2, 3 })
        {
            // Seven leave in each of four rounds, picked at random from a fixed seed, so 12 of the
            // 40 are still inside at the end.
            var leaving = inside.OrderBy(_ => rnd.Next()).Take(7).ToList();
            var expected = new List<string>();
            foreach (var (s, k) in leaving.Select((s, k) => (s, k)))
            {
                inside.Remove(s);
                // Adding the round shifts which shots get which way out. Only the moved ones are
                // expected to log an exit; disabled and destroyed ones must be silent.
                switch ((k + round) % 3)
                {
                    case 0: s.transform.position = new(50, 0, 0); expected.Add("exit " + s.name); break;
                    case 1: s.enabled = false; break;
                    default: Object.Destroy(s.gameObject); break;
                }
            }
            // Shots that left in earlier rounds are no longer in the set, so a late or repeated
            // event from one of them fails the comparison.
            expected.AddRange(inside.Select(s => "stay " + s.name));
            World.Tick(0.02);
            Assert.Equal(expected.Order(), log.Take().Split(", ", StringSplitOptions.RemoveEmptyEntries).Order());
        }
    }
}
