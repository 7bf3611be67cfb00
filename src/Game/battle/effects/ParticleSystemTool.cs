using Engine;

namespace Game.Battle;

/// <summary>How long a particle effect plays, so whoever shows it knows when to take it away.</summary>
public static class ParticleSystemTool
{
    /// <summary>
    /// The longest start delay plus play time of the emitting particle systems on the object and its children;
    /// -1 as soon as one loops, 0 when none emits.
    /// </summary>
    public static float GetParticleSystemTime(GameObject go) => ParticleSystem.GetPlayTime(go);
}
