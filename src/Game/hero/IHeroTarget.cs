using Engine;

namespace Game.Hero;

/// <summary>
/// An enemy as the hero's aim and bullets see it. The enemy component on each child of the battle's enemy
/// container answers these.
/// </summary>
public interface IHeroTarget : IBattleEnemy
{
    bool isDead { get; }

    /// <summary>The ring shown under the enemy the hero aims at, or null.</summary>
    GameObject? selectTag { get; }

    EnemyType enemyType { get; }
    EnemyAtkRange atkRangeType { get; }
    EnemyMoveWay moveWay { get; }

    /// <summary>How far a hit of this kind pushes the enemy back.</summary>
    float GetKnockbackDistance(DamageSource source);

    void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, float knockbackDistance, bool isCrit);
}
