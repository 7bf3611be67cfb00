using Xunit;

namespace Engine.Tests.Core;

public class RandomStreamTests : EngineTest
{
    // The first draws of a few seeds, worked out by a separate implementation of the same generator: the
    // numbers must not change with the platform, the runtime or a refactoring.
    [Theory]
    [InlineData(0L, 0x99ec5f36cb75f2b4UL, 0xbf6e1f784956452aUL, 0x1a5f849d4933e6e0UL)]
    [InlineData(42L, 0x15780b2e0c2ec716UL, 0x6104d9866d113a7eUL, 0xae17533239e499a1UL)]
    [InlineData(-1L, 0x8f5520d52a7ead08UL, 0xc476a018caa1802dUL, 0x81de31c0d260469eUL)]
    public void A_seed_gives_the_same_bits_everywhere(long seed, ulong first, ulong second, ulong third)
    {
        var s = new RandomStream(seed);
        Assert.Equal([first, second, third], new[] { s.NextBits(), s.NextBits(), s.NextBits() });
    }

    [Fact]
    public void Small_ranges_come_from_the_same_bits()
    {
        var s = new RandomStream(42);
        Assert.Equal([2, 2, 9, 3, 6], Enumerable.Range(0, 5).Select(_ => s.Range(0, 10)));
    }

    [Fact]
    public void A_stream_replays_from_its_seed_whatever_else_draws()
    {
        var battle = new RandomStream(2024);
        var expected = Enumerable.Range(0, 50).Select(_ => battle.Range(0, 1000)).ToArray();

        // The same run again, with the default stream and another stream drawing in between.
        battle.Reset(2024);
        var other = new RandomStream(2024);
        var seen = new List<int>();
        for (int i = 0; i < 50; i++)
        {
            Rand.Range(0, 1000);
            if (i % 3 == 0) other.NextDouble();
            seen.Add(battle.Range(0, 1000));
        }
        Assert.Equal(expected, seen);
        Assert.Equal(2024, battle.seed);

        // Carried on from a kept state, it goes on where it stood.
        var kept = battle.state;
        var next = Enumerable.Range(0, 5).Select(_ => battle.value).ToArray();
        var resumed = new RandomStream(1) { state = kept };
        Assert.Equal(next, Enumerable.Range(0, 5).Select(_ => resumed.value));

        // The default stream replays from its seed too.
        Rand.Seed(77);
        var first = Enumerable.Range(0, 5).Select(_ => Rand.Next()).ToArray();
        Rand.Seed(77);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Rand.Next()));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(5, 5)]   // empty: the minimum
    [InlineData(9, 2)]   // reversed: the minimum
    public void Integer_ranges_stay_inside_and_reach_every_value(int min, int max)
    {
        var s = new RandomStream(3);
        var drawn = Enumerable.Range(0, 2000).Select(_ => s.Range(min, max)).ToArray();
        if (max <= min)
        {
            Assert.All(drawn, v => Assert.Equal(min, v));
            return;
        }
        Assert.All(drawn, v => Assert.InRange(v, min, max - 1));
        if ((long)max - min <= 10) Assert.Equal((int)((long)max - min), drawn.Distinct().Count());
        else Assert.True(drawn.Distinct().Count() > 1900);
    }

    [Fact]
    public void Fractions_stay_in_their_ranges_and_spread_over_them()
    {
        var s = new RandomStream(11);
        var values = Enumerable.Range(0, 4000).Select(_ => s.value).ToArray();
        var doubles = Enumerable.Range(0, 4000).Select(_ => s.NextDouble()).ToArray();
        var ranged = Enumerable.Range(0, 4000).Select(_ => s.Range(-2f, 3f)).ToArray();
        Assert.All(values, v => Assert.InRange(v, 0f, 0.99999994f));
        Assert.All(doubles, v => Assert.InRange(v, 0.0, 0.9999999999999999));
        Assert.All(ranged, v => Assert.InRange(v, -2f, 3f));
        // Each tenth of the range holds about a tenth of the draws.
        Assert.All(values.GroupBy(v => (int)(v * 10)), g => Assert.InRange(g.Count(), 320, 480));
        Assert.All(ranged.GroupBy(v => (int)((v + 2) * 2)), g => Assert.InRange(g.Count(), 320, 480));
        Assert.All(Enumerable.Range(0, 4000).Select(_ => s.Next()), v => Assert.InRange(v, 0, int.MaxValue - 1));
    }
}
