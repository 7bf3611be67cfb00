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

    // Armed on the first frame after each time the object comes out of the pool, and sent back once. The
    // component stays on the pooled object and is checked in Update, so an effect's trip makes no garbage.
    private enum Stage : byte { Unarmed, Waiting, Sent }

    private Stage stage;
    private bool nextFrame;
    private double due;
    private int armedFrame;

    protected override void OnEnable() => stage = Stage.Unarmed;

    protected override void Update()
    {
        switch (stage)
        {
            case Stage.Unarmed:
                Arm((ParticleTime ?? ParticleSystem.GetPlayTime)(gameObject));
                break;
            case Stage.Waiting:
                if (nextFrame ? FrameClock.frameCount > armedFrame : FrameClock.timeExact >= due) Push();
                break;
        }
    }

    private void Arm(float seconds)
    {
        stage = Stage.Waiting;
        nextFrame = seconds == 0;
        armedFrame = FrameClock.frameCount;
        due = FrameClock.timeExact + seconds;
        if (seconds < 0) Push();
    }

    private void Push()
    {
        stage = Stage.Sent;
        if (PushToPool != null) PushToPool(path, gameObject);
        else gameObject.SetActive(false); // no pool to go back to: at least stop showing it
    }
}

/// <summary>Kept for effect templates that carry it; it does nothing.</summary>
public class PEDestoryTimed : RoutineBehaviour
{
}
