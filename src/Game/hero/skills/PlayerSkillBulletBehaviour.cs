using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// A super skill's bullet: flies straight along its facing for three seconds and strikes every enemy it
/// passes through with the super skill's damage. It is made from its template and destroys itself.
/// </summary>
public class PlayerSkillBulletBehaviour : RoutineBehaviour
{
    public const string TAG = "PlayerSkillButtle";
    public const float SPEED = 45f, LIFETIME = 3f;

    public float speed;

    protected override void Start()
    {
        speed = SPEED;
        Destroy(gameObject, LIFETIME);
    }

    protected override void StepUpdate() => transform.position += transform.forward * (speed * FrameClock.stepDelta);

    protected override void OnOverlapBegin(Collider other) => Strike(other);

    /// <summary>The hit on what entered its trigger: only enemies take damage.</summary>
    public static void Strike(Collider other)
    {
        if (other.gameObject.tag != "Enemy" || other.gameObject.GetComponent<IHeroTarget>() is not { } enemy) return;
        enemy.ReduceBlood(MathF.Truncate(BattleTool.GetSuperSkillDamage()), DamageSource.SUPER_SKILL, KnockBackParam.DEFAULT, 0, false);
    }
}
