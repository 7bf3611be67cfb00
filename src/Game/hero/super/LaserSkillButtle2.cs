using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>A laser bolt of the finale: waits 0.2 s at the muzzle, then shoots off at 45 units a second for 0.5 s.</summary>
public sealed class LaserSkillButtle2 : RoutineBehaviour
{
    public float speed;

    protected override void Awake()
    {
        speed = 0;
        RunRoutine(Release());
        if (GetComponent<SoundPlayer>() is { clip: { } clip }) SoundTool.inst.PlaySoundEffect(clip);
    }

    private IEnumerator Release()
    {
        yield return new HoldSeconds(0.2f);
        speed = 45;
        yield return new HoldSeconds(0.5f);
        Destroy(gameObject);
    }

    protected override void StepUpdate()
    {
        if (speed > 0) transform.position += transform.forward * (speed * FrameClock.stepDelta);
    }

    protected override void OnOverlapBegin(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.NONE);
}
