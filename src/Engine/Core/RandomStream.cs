namespace Engine;

/// <summary>
/// A random stream of its own: a seed and a state that only its own draws move, so a battle that draws from
/// its stream replays from the seed whatever else in the game draws meanwhile. The generator is our own
/// (xoshiro256** seeded through splitmix64): the same seed gives the same numbers on every platform and runtime.
/// </summary>
public sealed class RandomStream
{
    private ulong s0, s1, s2, s3;

    public RandomStream(long seed) => Reset(seed);

    /// <summary>The seed the stream last started from.</summary>
    public long seed { get; private set; }

    /// <summary>Starts again from a seed: the draws after it repeat those after any other start from it.</summary>
    public void Reset(long newSeed)
    {
        seed = newSeed;
        ulong x = (ulong)newSeed;
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>Where the stream stands, to carry on later from the same point (a saved run).</summary>
    public State state
    {
        get => new(s0, s1, s2, s3);
        set
        {
            // The all-zero state would give zeros for ever; it is never reached from a seed.
            if ((value.s0 | value.s1 | value.s2 | value.s3) == 0) { Reset(seed); return; }
            (s0, s1, s2, s3) = (value.s0, value.s1, value.s2, value.s3);
        }
    }

    public readonly record struct State(ulong s0, ulong s1, ulong s2, ulong s3);

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private static ulong Rotl(ulong x, int k) => (x << k) | (x >> (64 - k));

    /// <summary>The next 64 random bits.</summary>
    public ulong NextBits()
    {
        ulong result = Rotl(s1 * 5, 7) * 9;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = Rotl(s3, 45);
        return result;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float value => (NextBits() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Integer in [0, int.MaxValue).</summary>
    public int Next() => (int)Below(int.MaxValue);

    /// <summary>Integer in [minInclusive, maxExclusive); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
        => maxExclusive <= minInclusive ? minInclusive : (int)(minInclusive + (long)Below((ulong)((long)maxExclusive - minInclusive)));

    /// <summary>Float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)NextDouble() * (max - min);

    /// <summary>Uniform below n (n > 0) without the bias of a plain modulo: the few top values that would
    /// favour the low results are drawn again.</summary>
    private ulong Below(ulong n)
    {
        ulong limit = ulong.MaxValue - ulong.MaxValue % n;
        ulong x;
        do x = NextBits();
        while (x >= limit);
        return x % n;
    }
}
