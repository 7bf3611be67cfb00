using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>The black hole: hits what is inside when it opens and again 1.5 s later, gone after 1.7 s.</summary>
public sealed class BlackHoleDamage : RoutineBehaviour
{
    public const float LIFETIME = 1.7f;
    private SphereCollider? self;

    protected override void Start()
    {
        self = GetComponent<SphereCollider>();
        RunRoutine(Life());
    }

    private IEnumerator Life()
    {
        yield return SuperSkillHit.HitAgain(self, 0.1f, 1.4f);
        yield return new HoldSeconds(0.2f);
        Destroy(gameObject);
    }

    protected override void OnOverlapBegin(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.NONE);
}
