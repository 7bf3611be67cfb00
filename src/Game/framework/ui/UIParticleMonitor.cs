using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>Watches an effect instance and reports once when its one-shot play has ended; a looping effect never ends.</summary>
public sealed class UIParticleMonitor : RoutineBehaviour
{
    public float duration;
    public bool autoPlay = true;
    public Action? onPlayComplete;

    protected override void Start()
    {
        if (!autoPlay)
            foreach (var ps in GetComponentsInChildren<ParticleSystem>(true)) ps.Stop();
        duration = EffectLength(gameObject);
        if (duration >= 0) RunRoutine(CompleteAfter(duration));
    }

    private IEnumerator CompleteAfter(float seconds)
    {
        yield return new HoldSeconds(seconds);
        OnPlayComplete();
    }

    public void OnPlayComplete() => onPlayComplete?.Invoke();

    /// <summary>Seconds until every emitting system under the object has finished; -1 when one loops.</summary>
    public static float EffectLength(GameObject effect)
    {
        float length = 0;
        foreach (var ps in effect.GetComponentsInChildren<ParticleSystem>(true))
        {
            if (!ps.emission.enabled) continue;
            var main = ps.main;
            if (main.loop) return -1;
            float delay = main.startDelay.constant, lifetime = main.startLifetime.constant;
            float one = ps.emission.rateOverTime.constant <= 0 ? delay + lifetime : delay + MathF.Max(main.duration, lifetime);
            length = MathF.Max(length, one);
        }
        return length;
    }
}
