using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>What every super-skill object does to an enemy it touches: the super-skill damage, no critical mark.</summary>
public static class SuperSkillHit
{
    /// <summary>The live enemy behind a collider tagged "Enemy", or null.</summary>
    public static IHeroTarget? EnemyOf(Collider other)
    {
        var body = other.attachedBody;
        var go = body != null ? body.gameObject : other.gameObject;
        if (go.tag != "Enemy") return null;
        var enemy = go.GetComponent<IHeroTarget>();
        return enemy == null || enemy.isDead ? null : enemy;
    }

    public static void Hit(IHeroTarget enemy, KnockBackParam knockBack) =>
        enemy.ReduceBlood(BattleTool.GetSuperSkillDamage(), DamageSource.SUPER_SKILL, knockBack, false);

    /// <summary>Hits the enemy behind the collider, if there is one; true when it hit.</summary>
    public static bool TryHit(Collider other, KnockBackParam knockBack)
    {
        var enemy = EnemyOf(other);
        if (enemy == null) return false;
        Hit(enemy, knockBack);
        return true;
    }

    /// <summary>
    /// Switches an area's collider off after <paramref name="offAfter"/> seconds and on again <paramref name="onAfter"/>
    /// seconds later: everything still inside enters it again and takes a second hit.
    /// </summary>
    public static IEnumerator HitAgain(Collider? area, float offAfter, float onAfter)
    {
        yield return new HoldSeconds(offAfter);
        if (area != null) area.enabled = false;
        yield return new HoldSeconds(onAfter);
        if (area != null) area.enabled = true;
    }
}
