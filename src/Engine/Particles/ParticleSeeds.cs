namespace Engine;

/// <summary>
/// Seeds for the particle systems of one world, in the order they are made: a fresh world plays its effects
/// the same way whatever ran before it.
/// </summary>
internal sealed class ParticleSeeds
{
    private int next;

    public static int Next() => ++World.Current.Service<ParticleSeeds>().next;
}
