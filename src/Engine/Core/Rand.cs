namespace Engine;

/// <summary>The one random source of the game, seedable so runs replay.</summary>
public static class Rand
{
    private static System.Random rng = new();

    public static void Seed(int seed) => rng = new System.Random(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => (float)rng.NextDouble();

    public static double NextDouble() => rng.NextDouble();

    /// <summary>Integer in [minInclusive, maxExclusive); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive)
        => maxExclusive <= minInclusive ? minInclusive : rng.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    public static int Next() => rng.Next();
}
