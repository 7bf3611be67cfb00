/*
 * Checks the object pool and small helpers for lists, random picks and numbers. Random results
 * come from Rand, which tests seed when they need a repeatable sequence. Where the outcome is
 * random, a test asserts a rule that holds for any draw, or collects results over many draws or
 * seeds. The weighted pick is also tested through IndexForDraw, which takes the draw as an
 * argument and so needs no randomness.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public class PoolAndListTests : EngineTest
{
    private sealed class Item
    {
        /// <summary>
        /// Counts the pool's reset calls, which tells an object taken from stock from one newly
        /// made.
        /// </summary>
        public int resets;
    }

    [Fact]
    public void A_pool_hands_back_the_last_stored_object_reset_and_makes_new_ones_unreset()
    {
        int made = 0;
        var pool = new ObjPool<Item>(() => { made++; return new Item(); }, i => i.resets++, 2);
        Assert.Equal(2, made);
        Assert.Equal(2, pool.GetObjCount());

        var a = pool.Get();
        var b = pool.Get();
        var fresh = pool.Get();
        // The two objects made up front are reset when taken. The third Get finds the pool empty,
        // so it makes a new one without a reset and raises made to 3.
        Assert.Equal((1, 1, 0, 3), (a.resets, b.resets, fresh.resets, made));

        pool.Store(a);
        pool.Store(fresh);
        Assert.True(pool.IsObjectInPool(fresh));
        Assert.False(pool.IsObjectInPool(b));
        // The pool works last in, first out: fresh was stored after a.
        Assert.Same(fresh, pool.Get());

        pool.Clear();
        Assert.Equal(0, pool.GetObjCount());
        // A negative starting count makes nothing, so made stays at 3, and a null reset action is
        // accepted.
        new ObjPool<Item>(() => { made++; return new Item(); }, null, -3);
        Assert.Equal(3, made);
    }

    /// <summary>
    /// Each row has one possible answer, so repeated rolls must agree. The row -2, 1 totals -1,
    /// which is below one and gives -1.
    /// </summary>
    public static TheoryData<int[], int> Rolls => new()
    {
        { new[] { 0, 5, 0 }, 1 },
        { new[] { 0, 0, 0 }, -1 },
        { Array.Empty<int>(), -1 },
        { new[] { -2, 1 }, -1 },
        { new[] { 0, 0, 7 }, 2 },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void Roll_index_never_picks_weight_zero_and_answers_minus_one_below_a_total_of_one(int[] weights, int expected)
    {
        for (int i = 0; i < 50; i++) Assert.Equal(expected, weights.RollIndex(w => w));
    }

    /// <summary>
    /// Weights 1 and 3 have running sums 1 and 4, so draw 0 falls to index 0 and draws 1 to 3 to
    /// index 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void Roll_index_walks_the_running_weight_sum(long draw, int index)
        => Assert.Equal(index, Extensions.IndexForDraw(new[] { 1, 3 }, w => w, draw));

    [Fact]
    public void Roll_index_follows_the_weights_and_replays_with_the_seed()
    {
        var weights = new[] { 1, 3 };
        Rand.Seed(99);
        var first = Enumerable.Range(0, 400).Select(_ => weights.RollIndex(w => w)).ToList();
        Rand.Seed(99);
        var again = Enumerable.Range(0, 400).Select(_ => weights.RollIndex(w => w)).ToList();

        Assert.Equal(first, again);
        // Index 1 has 3 of 4 parts of the weight, so about 300 of 400 are expected, with 40
        // allowed either way.
        Assert.InRange(first.Count(i => i == 1), 260, 340);
    }

    [Fact]
    public void Random_indices_are_distinct_while_they_can_be()
    {
        var five = new[] { 'a', 'b', 'c', 'd', 'e' };
        for (int seed = 0; seed < 20; seed++)
        {
            Rand.Seed(seed);
            var three = RandomTool.RandomSomeElementFromList(3, five);
            Assert.Equal(3, three.Distinct().Count());

            var seven = RandomTool.RandomSomeElementFromList(7, five);
            // Asking for 7 out of 5 uses up the five indices first; the last two must then repeat,
            // but stay in range.
            Assert.Equal([0, 1, 2, 3, 4], seven.Take(5).Order());
            Assert.All(seven.Skip(5), i => Assert.InRange(i, 0, 4));
        }
    }

    [Fact]
    public void Random_indices_from_an_empty_list_are_none_with_an_error()
    {
        Assert.Empty(RandomTool.RandomSomeElementFromList(2, Array.Empty<int>()));
        Assert.Single(LogTexts(LogKind.Error));
        // Asking for nothing from an empty list also gives an empty result.
        Assert.Empty(RandomTool.RandomSomeElementFromList(0, Array.Empty<int>()));
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_reaches_both_orders_of_two()
    {
        var one = new List<int> { 7 };
        one.Shuffle();
        Assert.Equal([7], one);

        var orders = new HashSet<string>();
        // Over 30 seeds both orders must turn up; a shuffle that left two elements alone, or
        // swapped them each time, would give one.
        for (int seed = 0; seed < 30; seed++)
        {
            Rand.Seed(seed);
            var two = new List<int> { 1, 2 };
            two.Shuffle();
            orders.Add(string.Join(",", two));
        }
        Assert.Equal(["1,2", "2,1"], orders.Order());

        var many = Enumerable.Range(0, 20).ToList();
        many.Shuffle();
        Assert.Equal(Enumerable.Range(0, 20), many.Order());
    }

    [Fact]
    public void Remove_one_removes_only_the_first_match()
    {
        var list = new List<int> { 1, 2, 3, 2 };
        list.RemoveOne(x => x == 2);
        // No element is 9, so this call leaves the list unchanged.
        list.RemoveOne(x => x == 9);
        Assert.Equal([1, 3, 2], list);

        Assert.Equal([(0, "a"), (1, "b")], new[] { "a", "b" }.Enumerate());
        // Swaps by index: 1, 3, 2 becomes 2, 3, 1.
        list.Swap(0, 2);
        Assert.Equal([2, 3, 1], list);
    }

    /// <summary>
    /// For 4 and 6 the common divisor is 2, giving 24 / 2 = 12. A zero operand gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 12)]
    [InlineData(3, 5, 15)]
    [InlineData(7, 7, 7)]
    [InlineData(9, 1, 9)]
    [InlineData(0, 4, 0)]
    public void Least_common_multiple(int a, int b, int lcm) => Assert.Equal(lcm, MathTool.CalculateLCM(a, b));

    [Fact]
    public void Epsilon_equality_holds_per_coordinate()
    {
        Assert.True(new Vector2(1, 2).EpsilonEquals(new Vector2(1.05f, 1.95f), 0.1f));
        // X is equal, but Y differs by 0.2, and one coordinate beyond 0.1 is enough to fail.
        Assert.False(new Vector2(1, 2).EpsilonEquals(new Vector2(1, 2.2f), 0.1f));
    }
}
