using Engine;

namespace Game.Hero;

/// <summary>The blast around the hero: hits what is inside at once and again 0.3 s later, gone after 0.7 s.</summary>
public sealed class SmoothBlasting : RoutineBehaviour
{
    private SphereCollider? self;

    protected override void Start()
    {
        self = GetComponent<SphereCollider>();
        RunRoutine(SuperSkillHit.HitAgain(self, 0.2f, 0.1f));
        Destroy(gameObject, 0.7f);
    }

    protected override void OnOverlapBegin(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.DEFAULT);
}
