using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The hero's pick among many candidates against the plain pass-by-pass exchange sort it must agree with: crowds
/// standing on the same spots (equal distances), distances a hair apart, lines blocked in every pattern.
/// </summary>
public sealed class TargetChooserTests
{
    private sealed class Point(Vector3 at, int n) : IHeroTarget
    {
        public int objectId => n;
        public Vector3 position => at;
        public Quaternion rotation => Quaternion.Identity;
        public float hpRatio => 1;
        public bool isDead => false;
        public GameObject? selectTag => null;
        public EnemyType enemyType => EnemyType.NORMAL;
        public EnemyAtkRange atkRangeType => EnemyAtkRange.SHORT_RANGE;
        public EnemyMoveWay moveWay => EnemyMoveWay.ON_GROUND;
        public float GetKnockbackDistance(DamageSource source) => 0;
        public void AddBuff(int buffId) { }
        public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit) { }
        public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, float knockbackDistance, bool isCrit) { }
    }

    /// <summary>Lines blocked by the candidate's number.</summary>
    private readonly struct Blocked(HashSet<int> blocked, Dictionary<Vector3, int> numberAt) : TargetChooser.ILineTest
    {
        public bool IsFree(Vector3 from, Vector3 to, float distance) => !blocked.Contains(numberAt[to]);
    }

    /// <summary>The order as the hero always weighed it, written out plainly.</summary>
    private static IHeroTarget? Reference(List<(IHeroTarget t, float d)> c, Func<IHeroTarget, bool> free)
    {
        if (c.Count == 0) return null;
        if (c.Count == 1) return c[0].t;
        var a = c.ToList();
        for (int i = 0; i < a.Count; i++)
        {
            for (int j = a.Count - 1; j > i; j--)
            {
                if (a[j].d - a[j - 1].d >= 0.00001f) continue;
                (a[j], a[j - 1]) = (a[j - 1], a[j]);
            }
            if (free(a[i].t)) return a[i].t;
        }
        return a[0].t;
    }

    [Theory]
    // candidates, distinct spots, share of lines blocked (percent), distances a hair apart
    [InlineData(2, 1, 0, false)]
    [InlineData(3, 2, 50, false)]
    [InlineData(8, 3, 70, false)]
    [InlineData(40, 40, 100, false)]
    [InlineData(40, 6, 100, false)]
    [InlineData(40, 6, 90, false)]
    [InlineData(60, 10, 50, true)]
    [InlineData(400, 66, 100, false)]
    [InlineData(400, 66, 98, false)]
    [InlineData(200, 200, 95, true)]
    public void The_pick_is_the_exchange_orders_first_free_candidate(int count, int spots, int blockedPercent, bool hairApart) =>
        PicksAgreeWithTheExchangeOrder(count, spots, blockedPercent, hairApart, givenPositions: false);

    // The search hands over the position it read for the distance; the line of fire must be tested to that very
    // position (the candidate's own is never read again), through both the quick order and the exchange order.
    [Theory]
    [InlineData(2, 2, 0, false)]
    [InlineData(30, 3, 100, false)]
    [InlineData(30, 30, 50, true)]
    [InlineData(120, 8, 90, false)]
    [InlineData(400, 66, 98, false)]
    public void The_line_is_tested_to_the_position_given_with_the_candidate(int count, int spots, int blockedPercent, bool hairApart) =>
        PicksAgreeWithTheExchangeOrder(count, spots, blockedPercent, hairApart, givenPositions: true);

    private static void PicksAgreeWithTheExchangeOrder(int count, int spots, int blockedPercent, bool hairApart, bool givenPositions)
    {
        var rnd = new Random(count * 1000 + spots * 10 + blockedPercent);
        var chooser = new TargetChooser();
        for (int round = 0; round < 60; round++)
        {
            var from = new Vector3(rnd.Next(-3, 4), 0, rnd.Next(-3, 4));
            // Few spots for many candidates: whole groups at the same distance, as a wave stacked on its cells.
            var spotList = Enumerable.Range(0, spots).Select(_ => new Vector3(rnd.Next(-12, 13), 0, rnd.Next(-12, 13))).ToList();
            var list = new List<(IHeroTarget t, float d)>();
            var numberAt = new Dictionary<Vector3, int>();
            var blocked = new HashSet<int>();
            chooser.Clear();
            for (int i = 0; i < count; i++)
            {
                // Each candidate on its own point (the line test tells them apart by it), its distance taken from its spot.
                var at = new Vector3(i + 1000, 0, round);
                // Handed its position, the candidate's own stands nowhere the line test knows: reading it fails.
                var t = new Point(givenPositions ? new Vector3(-1e6f, i, round) : at, i);
                numberAt[at] = i;
                float d = Vector3.DistanceSquared(spotList[rnd.Next(spots)], from);
                if (hairApart && rnd.Next(4) == 0) d = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(d) + rnd.Next(-2, 3));
                if (rnd.Next(100) < blockedPercent) blocked.Add(i);
                list.Add((t, d));
                if (givenPositions) chooser.Add(t, at, d);
                else chooser.Add(t, d);
            }
            var expected = Reference(list, t => !blocked.Contains(t.objectId));
            Assert.Same(expected, chooser.Choose(from, new Blocked(blocked, numberAt)));
        }
    }

    [Fact]
    public void No_candidate_is_no_target_and_a_cleared_chooser_starts_empty()
    {
        var chooser = new TargetChooser();
        Assert.Null(chooser.Choose(Vector3.Zero, new Blocked([], [])));
        chooser.Add(new Point(Vector3.One, 1), 3);
        chooser.Clear();
        Assert.Equal(0, chooser.Count);
        Assert.Null(chooser.Choose(Vector3.Zero, new Blocked([], [])));
    }
}
