using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The hero's aim over a crowd that changes every frame, against the rule worked out plainly: the search keeps
/// last frame's order and the wall that ended its last line, and neither may outlive what became of the enemies
/// and walls since.
/// </summary>
public sealed class HeroTargetCrowdTests : HeroTest
{
    private sealed record Block(GameObject go, Vector3 at, Vector3 size);

    [Fact]
    public void Over_a_changing_crowd_the_pick_is_the_plain_rules_every_frame()
    {
        EnterBattle();
        Stand();
        var rnd = new Random(5);
        Vector3 Near(float min, float max)
        {
            float a = (float)(rnd.NextDouble() * Math.PI * 2), r = min + (float)rnd.NextDouble() * (max - min);
            return Open + new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
        }
        var dummies = new List<TargetDummy>();
        for (int i = 0; i < 30; i++)
        {
            // Some share a spot: a group at one distance, which only the exchange order sorts out.
            var at = i % 6 == 5 ? dummies[^1].transform.position : Near(3.5f, 12);
            dummies.Add(Dummy(at));
        }
        var walls = new List<Block>();
        for (int i = 0; i < 7; i++)
        {
            // Never over the hero: a line starting inside a wall is not blocked by it.
            var size = new Vector3(0.5f + (float)rnd.NextDouble() * 2, 2, 0.5f + (float)rnd.NextDouble() * 2);
            var at = Near(2, 7);
            walls.Add(new Block(Wall(at, size), at, size));
        }
        // A pen round the hero that closes off every line while it stands (the crowd is all outside it).
        var pen = new List<Block>();
        foreach (var (at, size) in new[] { (new Vector3(2.2f, 0, 0), new Vector3(0.5f, 2, 5)), (new Vector3(-2.2f, 0, 0), new Vector3(0.5f, 2, 5)),
                     (new Vector3(0, 0, 2.2f), new Vector3(5, 2, 0.5f)), (new Vector3(0, 0, -2.2f), new Vector3(5, 2, 0.5f)) })
        {
            var b = new Block(Wall(Open + at, size), Open + at, size);
            b.go.SetActive(false);
            pen.Add(b);
        }
        var changes = new (string what, Action act)[]
        {
            ("the pen closes or opens", () =>
            {
                bool close = !pen[0].go.activeSelf;
                foreach (var b in pen) b.go.SetActive(close);
            }),
            ("one dies", () => dummies[rnd.Next(dummies.Count)].dead = true),
            ("one comes back", () => dummies[rnd.Next(dummies.Count)].dead = false),
            ("one walks", () => dummies[rnd.Next(dummies.Count)].transform.position = Near(3.5f, 12)),
            ("one is pooled and taken out again elsewhere, last in the container", () =>
            {
                var d = dummies[rnd.Next(dummies.Count)];
                d.gameObject.SetActive(false);
                d.transform.SetParent(null);
                d.transform.position = Near(3.5f, 12);
                d.transform.SetParent(Manager.enemys.transform);
                d.gameObject.SetActive(true);
            }),
            ("one is parked", () => dummies[rnd.Next(dummies.Count)].gameObject.SetActive(false)),
            ("one is shown", () => dummies[rnd.Next(dummies.Count)].gameObject.SetActive(true)),
            ("one's collider goes off or on", () =>
            {
                var c = dummies[rnd.Next(dummies.Count)].GetComponent<SphereCollider>()!;
                c.enabled = !c.enabled;
            }),
            ("a wall moves", () =>
            {
                int k = rnd.Next(walls.Count);
                var at = Near(2, 7);
                walls[k].go.transform.position = at;
                walls[k] = walls[k] with { at = at };
            }),
            ("a wall goes or comes back", () =>
            {
                var go = walls[rnd.Next(walls.Count)].go;
                go.SetActive(!go.activeSelf);
            }),
        };
        int picked = 0, blockedAll = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            var done = new List<string>();
            for (int k = rnd.Next(1, 4); k > 0; k--)
            {
                var (what, act) = changes[rnd.Next(changes.Length)];
                act();
                done.Add(what);
            }
            Host.RunFrames(1);
            var (expected, free) = Plain([.. walls, .. pen]);
            Assert.True(ReferenceEquals(expected, MoveController.targetEnemy),
                $"frame {frame} after {string.Join(", ", done)}: aimed at {Name(MoveController.targetEnemy)}, not {Name(expected)}");
            Assert.Same(expected, Hero.FindTargetEnemy());
            if (expected != null) picked++;
            if (expected != null && !free) blockedAll++;
        }
        // The frames saw both a free pick and a crowd with every line blocked, or they proved little.
        Assert.InRange(picked - blockedAll, 20, 150);
        Assert.InRange(blockedAll, 5, 150);

        string Name(IHeroTarget? t) => t == null ? "nobody" : $"dummy {dummies.IndexOf((TargetDummy)t)}";
    }

    /// <summary>The rule: the container's live dummies by distance, nearly equal ones the later child first (an
    /// exchange sort from the back), the first whose line misses every wall standing; if none, the first.</summary>
    private (IHeroTarget? target, bool free) Plain(List<Block> walls)
    {
        var from = Hero.transform.position;
        var c = new List<(IHeroTarget t, float d)>();
        foreach (var child in Manager.enemys.transform.Children)
        {
            var go = child.gameObject;
            if (go.GetComponent<IHeroTarget>() is not { isDead: false } t || go.GetComponent<Collider>() is not { enabled: true } || !go.activeInHierarchy) continue;
            c.Add((t, Vector3.DistanceSquared(t.position, from)));
        }
        if (c.Count == 0) return (null, false);
        for (int i = 0; i < c.Count; i++)
        {
            for (int j = c.Count - 1; j > i; j--)
                if (c[j].d - c[j - 1].d < TargetChooser.NEAR) (c[j], c[j - 1]) = (c[j - 1], c[j]);
            if (!walls.Any(w => w.go.activeSelf && Crosses(from, c[i].t.position, w))) return (c[i].t, true);
        }
        return (c[0].t, false);
    }

    /// <summary>Whether the segment on the ground crosses the wall's rectangle (slabs in x and z).</summary>
    private static bool Crosses(Vector3 a, Vector3 b, Block w)
    {
        float t0 = 0, t1 = 1;
        var lo = w.at - w.size / 2;
        var hi = w.at + w.size / 2;
        foreach (var (p, d, l, h) in new[] { (a.X, b.X - a.X, lo.X, hi.X), (a.Z, b.Z - a.Z, lo.Z, hi.Z) })
        {
            if (MathF.Abs(d) < 1e-9f)
            {
                if (p < l || p > h) return false;
                continue;
            }
            float u = (l - p) / d, v = (h - p) / d;
            if (u > v) (u, v) = (v, u);
            t0 = MathF.Max(t0, u);
            t1 = MathF.Min(t1, v);
            if (t0 > t1) return false;
        }
        return true;
    }
}
