using Engine;

namespace Game.Hero;

/// <summary>A fire area: burns what is inside when it appears and again 0.6 s later, gone after 0.8 s.</summary>
public sealed class FireSkill : RoutineBehaviour
{
    private BoxCollider? self;

    protected override void Start()
    {
        self = GetComponent<BoxCollider>();
        Destroy(gameObject, 0.8f);
        RunRoutine(SuperSkillHit.HitAgain(self, 0.1f, 0.5f));
    }

    protected override void OnOverlapBegin(Collider other) => Burn(other);

    /// <summary>The fire colour on the enemy, then a super-skill hit that pushes it back.</summary>
    public static void Burn(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        enemy.AddBuff(BuffDefine.SUPER_SKILL_HUONIAO_CHANGE_COLOR);
        SuperSkillHit.Hit(enemy, KnockBackParam.DEFAULT);
    }
}
