namespace Engine;

/// <summary>
/// The game's default random stream, seedable so runs replay. Systems that replay on their own (the battle) draw
/// from a <see cref="RandomStream"/> of their own instead, so draws here do not shift theirs.
/// </summary>
public static class Rand
{
    /// <summary>The stream behind the calls below.</summary>
    public static RandomStream stream { get; private set; } = new(Environment.TickCount64);

    public static void Seed(int seed) => stream = new RandomStream(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => stream.value;

    public static double NextDouble() => stream.NextDouble();

    /// <summary>Integer in [minInclusive, maxExclusive); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => stream.Range(minInclusive, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public static float Range(float min, float max) => stream.Range(min, max);

    public static int Next() => stream.Next();
}
