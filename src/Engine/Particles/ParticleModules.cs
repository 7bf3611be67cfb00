using System.Numerics;

namespace Engine;

public sealed class ParticleMainModule
{
    public float duration = 5f;
    public bool loop = true;
    public MinMax startDelay = 0f;
    public MinMax startLifetime = 5f;
    public MinMax startSpeed = 5f;
    public MinMax startSize = 1f;
    public Color startColor = Color.white;
    /// <summary>A second colour; each particle takes a random blend of the two.</summary>
    public Color? startColor2;
    public float gravityModifier;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    public Transform? customSimulationSpace;
    public float simulationSpeed = 1f;
    public int maxParticles = 1000;
    public bool playOnAwake = true;
    public bool useUnscaledTime;
    /// <summary>A looping system starts as if it had already played one cycle (a glow that is there at once).</summary>
    public bool prewarm;

    public ParticleMainModule Copy() => (ParticleMainModule)MemberwiseClone();
}

public sealed class ParticleEmissionModule
{
    public bool enabled = true;
    public MinMax rateOverTime = 10f;
    public List<ParticleBurst> bursts = new();

    public int burstCount => bursts.Count;
    public void SetBursts(IEnumerable<ParticleBurst> list) => bursts = list.ToList();

    public ParticleEmissionModule Copy() => new() { enabled = enabled, rateOverTime = rateOverTime, bursts = new(bursts) };
}

public sealed class ParticleShapeModule
{
    public bool enabled = true;
    public ParticleShape shapeType = ParticleShape.Cone;
    public float radius = 1f;
    /// <summary>Half-angle of the cone in degrees; the cone opens along the object's forward (+z).</summary>
    public float angle = 25f;

    public ParticleShapeModule Copy() => (ParticleShapeModule)MemberwiseClone();
}

/// <summary>Fades colour and size from their start values toward these ends over each particle's life.</summary>
public sealed class ParticleOverLifetimeModule
{
    public bool enabled;
    public Color endColor = Color.white.WithAlpha(0);
    public float endSize = 1f;
    /// <summary>Velocity kept per second (1 no drag).</summary>
    public float damping = 1f;

    public ParticleOverLifetimeModule Copy() => (ParticleOverLifetimeModule)MemberwiseClone();
}

public sealed class ParticleTriggerModule
{
    private readonly List<Component?> colliders = new();

    public bool enabled;
    public ParticleOverlapAction inside = ParticleOverlapAction.Ignore;
    public ParticleOverlapAction outside = ParticleOverlapAction.Ignore;
    public ParticleOverlapAction enter = ParticleOverlapAction.Callback;
    public ParticleOverlapAction exit = ParticleOverlapAction.Ignore;

    public int colliderCount => colliders.Count;

    public void SetCollider(int index, Component? collider)
    {
        if (index < 0) return;
        while (colliders.Count <= index) colliders.Add(null);
        colliders[index] = collider;
    }

    public Component? GetCollider(int index) => index >= 0 && index < colliders.Count ? colliders[index] : null;

    internal IReadOnlyList<Component?> Colliders => colliders;

    public ParticleTriggerModule Copy()
    {
        var fresh = new ParticleTriggerModule { enabled = enabled, inside = inside, outside = outside, enter = enter, exit = exit };
        for (int i = 0; i < colliders.Count; i++) fresh.SetCollider(i, colliders[i]);
        return fresh;
    }
}

/// <summary>How a particle system's particles are drawn.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;
    public PrimitiveType meshShape = PrimitiveType.Cube;
    /// <summary>Billboard mode: the picture each particle shows.</summary>
    public ParticleSprite sprite = ParticleSprite.SoftDot;
    /// <summary>Stretch mode: the streak's length per unit of speed.</summary>
    public float lengthScale = 0.15f;
    /// <summary>Added glow: blended additively rather than over.</summary>
    public bool additive = true;

    internal static readonly Vector3 Gravity = new(0, -9.81f, 0);
}
