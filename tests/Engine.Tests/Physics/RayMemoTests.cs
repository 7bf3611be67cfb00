using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

/// <summary>
/// A line test with a memo of the collider that ended the last one must answer exactly as without it, whatever
/// became of that collider since: moved off the line, switched off, parked and taken out again elsewhere,
/// moved to another layer, refused by the test, destroyed, or left in another world.
/// </summary>
public class RayMemoTests : EngineTest
{
    private static readonly Vector3 From = new(0, 0.3f, 0);
    private const int Walls = ~(1 << 13);

    private static bool Blocks(Collider c) => !c.name.StartsWith("glass");

    private static bool Meets(Vector3 to, RayMemo? memo, int mask = Walls)
    {
        var d = to - From;
        return memo == null
            ? Physics.RayMeets(From, Vector3.Normalize(d), d.Length(), Blocks, mask, TriggerQuery.Collide)
            : Physics.RayMeets(From, Vector3.Normalize(d), d.Length(), Blocks, memo, mask, TriggerQuery.Collide);
    }

    [Fact]
    public void What_became_of_the_remembered_wall_is_seen_by_the_next_line()
    {
        var memo = new RayMemo();
        var target = new Vector3(0, 0.3f, 10);
        var steps = new (string change, Action<BoxCollider> act, bool blocked)[]
        {
            ("nothing", _ => { }, true),
            ("moved off the line", w => w.transform.position = new(6, 0, 5), false),
            ("back on it", w => w.transform.position = new(0, 0, 5), true),
            ("switched off", w => w.enabled = false, false),
            ("on again", w => w.enabled = true, true),
            ("parked", w => w.gameObject.SetActive(false), false),
            ("moved while parked and taken out beside the line", w =>
            {
                w.transform.position = new(-5, 0, 5);
                w.gameObject.SetActive(true);
            }, false),
            ("taken out on it again", w => w.transform.position = new(0, 0, 5), true),
            ("to the crowd's layer the line leaves out", w => w.ownLayer = 13, false),
            ("back to its object's layer", w => w.ownLayer = -1, true),
            ("made glass the test lets through", w => w.gameObject.name = "glass", false),
            ("a wall again", w => w.gameObject.name = "wall", true),
            ("moved past the line's end", w => w.transform.position = new(0, 0, 12), false),
            ("destroyed", w => Object.DestroyNow(w.gameObject), false),
        };
        var wall = Make.Box(new(0, 0, 5), new Vector3(4, 2, 1), name: "wall");
        foreach (var (change, act, blocked) in steps)
        {
            // No step between: the line itself must see the change.
            act(wall);
            Assert.True(blocked == Meets(target, memo), $"{change}: the line {(blocked ? "passes" : "is blocked")} with the memo");
            Assert.True(blocked == Meets(target, null), $"{change}: the line {(blocked ? "passes" : "is blocked")} without it");
        }
    }

    [Fact]
    public void A_memo_from_another_world_does_not_block_a_line_there()
    {
        var memo = new RayMemo();
        Make.Box(new(0, 0, 5), new Vector3(4, 2, 1), name: "wall");
        Assert.True(Meets(new(0, 0.3f, 10), memo));
        World.Reset();
        Assert.False(Meets(new(0, 0.3f, 10), memo));
        Make.Box(new(0, 0, 5), new Vector3(4, 2, 1), name: "wall");
        Assert.True(Meets(new(0, 0.3f, 10), memo));
    }

    [Fact]
    public void Fans_of_lines_over_a_changing_field_agree_with_lines_without_a_memo()
    {
        // Walls, posts and round pillars on two layers (one left out), some glass, a floor and a cliff of many cells; each round
        // some are moved, switched, parked and taken out elsewhere, relayered or destroyed, then fans of lines go out
        // from spots among them with one memo kept across everything.
        var rng = new RandomStream(23);
        var all = new List<Collider>();
        Make.Box(new(0, -0.5f, 0), new Vector3(400, 1, 400), name: "floor");
        // Too big for the cells: every walk reads it apart, and it ends the lines going far north.
        Make.Box(new(0, 0, 80), new Vector3(200, 2, 100), name: "cliff");
        for (int i = 0; i < 120; i++)
        {
            var p = new Vector3(rng.Range(-30f, 30f), 0, rng.Range(-30f, 30f));
            string name = i % 7 == 0 ? $"glass{i}" : $"w{i}";
            all.Add((i % 3) switch
            {
                0 => Make.Box(p, new Vector3(rng.Range(0.5f, 10f), 2, rng.Range(0.5f, 3f)), yaw: rng.Range(0f, 90f), name: name),
                1 => Make.Sphere(p, rng.Range(0.3f, 2f), name: name),
                _ => Make.Capsule(p, 0.5f, 2, name: name),
            });
        }
        var memo = new RayMemo();
        int blocked = 0, free = 0;
        for (int round = 0; round < 30; round++)
        {
            for (int k = 0; k < 20; k++)
            {
                var c = all[rng.Range(0, all.Count)];
                if (c.IsDestroyed) continue;
                switch (rng.Range(0, 7))
                {
                    case 0: c.enabled = !c.enabled; break;
                    case 1: c.gameObject.SetActive(!c.gameObject.activeSelf); break;
                    case 2: c.ownLayer = c.ownLayer < 0 ? 13 : -1; break;
                    case 3 when round % 5 == 4: Object.Destroy(c.gameObject); break;
                    default: c.transform.position = new Vector3(rng.Range(-30f, 30f), 0, rng.Range(-30f, 30f)); break;
                }
            }
            World.Tick(0.02);
            for (int fan = 0; fan < 4; fan++)
            {
                var spot = new Vector3(rng.Range(-20f, 20f), 0.3f, rng.Range(-20f, 20f));
                for (int line = 0; line < 40; line++)
                {
                    var to = spot + new Vector3(rng.Range(-25f, 25f), 0, rng.Range(-25f, 25f));
                    var d = to - spot;
                    bool with = Physics.RayMeets(spot, Vector3.Normalize(d), d.Length(), Blocks, memo, Walls, TriggerQuery.Collide);
                    bool without = Physics.RayMeets(spot, Vector3.Normalize(d), d.Length(), Blocks, Walls, TriggerQuery.Collide);
                    Assert.True(with == without, $"round {round}, fan {fan}, line {line}: {with} with the memo, {without} without");
                    if (with) blocked++;
                    else free++;
                }
            }
        }
        // Both answers came up often, or the comparison proved little.
        Assert.InRange(blocked, 800, 4000);
        Assert.InRange(free, 800, 4000);
    }
}
