using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>The laser finale's sweeping beam: holds its aim 0.8 s, then swings toward its yaw and vanishes 0.5 s later.</summary>
public sealed class LaserSkillButtle : RoutineBehaviour
{
    public float roates;

    protected override void Update()
    {
        var want = MathUtil.FromEuler(0, roates, 0);
        transform.localRotation = Quaternion.Lerp(transform.localRotation, want, Math.Min(1, FrameClock.deltaTime * 6));
    }

    public void SetRotate(float rotate) => RunRoutine(Sweep(rotate));

    private IEnumerator Sweep(float rotate)
    {
        yield return new HoldSeconds(0.8f);
        roates = rotate;
        Destroy(gameObject, 0.5f);
    }

    protected override void OnOverlapBegin(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.NONE);
}
