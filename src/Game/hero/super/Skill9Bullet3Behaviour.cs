using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>A projectile that flies up the maps for 8 s and hands a riding bullet to every enemy it enters; it deals no damage itself.</summary>
public sealed class Skill9Bullet3Behaviour : RoutineBehaviour
{
    public const float SPEED = 10f, LIFETIME = 8f;
    private ObjectTemplate? _rider;

    protected override void Awake() => _rider = SuperSkillController.Template(SuperSkillController.SKILL9_RIDER_PATH);

    protected override void Start() => Destroy(gameObject, LIFETIME);

    protected override void Update() => transform.position += new Vector3(0, 0, SPEED) * FrameClock.deltaTime;

    protected override void OnOverlapBegin(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy != null) Skill9Riders.Create(_rider, enemy);
    }
}
