using Engine;

namespace Game.Battle;

/// <summary>
/// The battle's own dice. Each run starts a stream from the game's seed and the run's place (section and entry
/// count), so a run replays from its seed however many draws the screens, effects and loading made before it.
/// </summary>
public static class BattleRandom
{
    public static RandomStream stream { get; private set; } = new(1);

    static BattleRandom() => Singletons.Register(() => stream = new RandomStream(1));

    /// <summary>A fresh stream for a run entered at this place.</summary>
    public static void BeginRun(int section, int entry)
    {
        long seed = Rand.stream.seed * 1_000_003L + section * 7919L + entry;
        stream = new RandomStream(seed);
    }

    public static float Value => stream.value;

    public static int Range(int minInclusive, int maxExclusive) => stream.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => stream.Range(min, max);
}
