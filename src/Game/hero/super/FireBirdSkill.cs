using Engine;

namespace Game.Hero;

/// <summary>The fire bird: flies along its own forward at 45 units a second for 5 s, burning and pushing what it meets.</summary>
public sealed class FireBirdSkill : RoutineBehaviour
{
    public const float LIFETIME = 5f;
    public float speed = 45f;

    protected override void Start() => Destroy(gameObject, LIFETIME);

    protected override void StepUpdate() => transform.position += transform.forward * (FrameClock.stepDelta * speed);

    protected override void OnOverlapBegin(Collider other) => FireSkill.Burn(other);
}
