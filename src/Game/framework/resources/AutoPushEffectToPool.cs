using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>Returns a pooled battle effect to its pool once its particles have played.</summary>
public class AutoPushEffectToPool : RoutineBehaviour
{
    /// <summary>
    /// How long an object's particle systems play (negative: no wait); unset, the particle systems' own play
    /// time. Tests put a fixed time here.
    /// </summary>
    public static Func<GameObject, float>? ParticleTime { get; set; }

    /// <summary>Hands an object back to the battle's pools under a path. Set by the battle's assets.</summary>
    public static Action<string, GameObject>? PushToPool { get; set; }

    static AutoPushEffectToPool() => Singletons.Register(() =>
    {
        ParticleTime = null;
        PushToPool = null;
    });

    public string path = "";

    protected override void Start()
    {
        float seconds = (ParticleTime ?? ParticleSystem.GetPlayTime)(gameObject);
        RunRoutine(WaitThenPush(seconds));
    }

    private IEnumerator WaitThenPush(float seconds)
    {
        if (seconds > 0) yield return new HoldSeconds(seconds);
        else if (seconds == 0) yield return null;
        HaltAllRoutines();
        if (PushToPool != null) PushToPool(path, gameObject);
        else gameObject.SetActive(false); // no pool to go back to: at least stop showing it
        Destroy(this);
    }
}

/// <summary>Kept for effect templates that carry it; it does nothing.</summary>
public class PEDestoryTimed : RoutineBehaviour
{
}
