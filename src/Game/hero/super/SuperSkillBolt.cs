using Engine;

namespace Game.Hero;

/// <summary>A super-skill projectile: flies straight ahead and hits every enemy it passes, then vanishes.</summary>
public sealed class SuperSkillBolt : MonoBehaviour
{
    public float speed = 45f;
    public float lifetime = 3f;
    public bool knockBack = true;

    protected override void Start() => Destroy(gameObject, lifetime);

    protected override void FixedUpdate() => transform.position += transform.forward * (speed * Time.fixedDeltaTime);

    protected override void OnTriggerEnter(Collider other) =>
        SuperSkillHit.TryHit(other, knockBack ? KnockBackParam.DEFAULT : KnockBackParam.NONE);
}
