using System.Numerics;

namespace Engine;

/// <summary>One live particle. Positions are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;
    public float rotation;
    public uint randomSeed;

    /// <summary>Which trigger volumes held the particle after the last step, one bit per slot.</summary>
    internal int insideMask;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => startLifetime <= 0 ? 1 : Math.Clamp(1 - remainingLifetime / startLifetime, 0, 1);
}

/// <summary>A value that is either fixed or drawn uniformly between two bounds for each particle.</summary>
public readonly record struct MinMax(float min, float max)
{
    public MinMax(float value) : this(value, value) { }

    /// <summary>The upper bound: what the play-time rule reads.</summary>
    public float constant => max;

    public float Sample(Random rng) => min == max ? min : min + (float)rng.NextDouble() * (max - min);

    public static implicit operator MinMax(float value) => new(value);
}

/// <summary>A number of particles emitted at once, at a time within the cycle, repeated for a count of cycles.</summary>
public readonly record struct ParticleBurst(float time, int count, int cycleCount = 1, float repeatInterval = 0.01f);

public enum ParticleSystemSimulationSpace { Local, World, Custom }
public enum ParticleSystemStopBehavior { StopEmittingAndClear, StopEmitting }
public enum ParticleShape { Sphere, Hemisphere, Cone, Circle, Point }
public enum ParticleTriggerEventType { Inside, Outside, Enter, Exit }
public enum ParticleOverlapAction { Ignore, Kill, Callback }
public enum ParticleRenderMode { Billboard, Stretch, Mesh }

/// <summary>The picture a billboard particle shows: a soft glow, or a figure that tells what it stands for.</summary>
public enum ParticleSprite { SoftDot, Coin, Heart }

/// <summary>A trigger volume particles can be tested against (colliders implement it).</summary>
public interface IParticleTriggerVolume
{
    bool ContainsPoint(Vector3 worldPoint);
}

/// <summary>A component told when particles of a system on its object meet a trigger volume.</summary>
public interface IParticleTriggerReceiver
{
    void OnParticleTrigger(ParticleSystem system);
}
