/*
 * Each QDD method here spawns its objects, or starts a routine that does, and separately starts
 * WaitSuperSkillComplete, which runs the callback. The two run side by side, so a use can count as
 * done while storms or stars are still to come. Lightning deals its damage directly through
 * FlashSkillDamage, while a storm gets a StormSkill that finds and hits enemies by itself.
 */
using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>Super skills 3 to 6: lightning on every enemy, the blast, the two storms and the falling stars.</summary>
public sealed partial class SuperSkillController
{
    public const string SKILL3_CAST_PATH = "Effect/FlashEffect/Prefabs/XEP_shandian_cast01";
    public const string SKILL3_LIGHTNING_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill3/Lightning";
    public const string SKILL4_BLAST_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill4/SmoothBlastingSkill";
    public const string SKILL5_STORM_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill5/StormSkill1";
    public const string SKILL6_STAR_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill6/FallingStars";

    /// <summary>Lightning: every enemy struck twice, 0.2 s apart, and paralysed; spent at once without a target.</summary>
    public void QDD4(Action callback)
    {
        // A missing battle manager counts as zero live enemies. The other branch waits 0 s, which
        // skips the hold, so the callback still runs and the staging can end.
        if (MoveController.targetEnemy != null && (BattleManager.inst?.liveEnemyCount ?? 0) >= 1)
        {
            LookAtEnemy();
            RunRoutine(WaitSuperSkillComplete(1.0f, callback));
            RunRoutine(FlashSkill());
        }
        else RunRoutine(WaitSuperSkillComplete(0, callback));
    }

    /// <summary>
    /// With a hero the strikes fall at 0.2 s and 0.4 s and the routine ends at 0.6 s, inside the
    /// 1.0 s that QDD4 waits before its callback.
    /// </summary>
    public IEnumerator FlashSkill()
    {
        if (Hero is { } hero)
        {
            var cast = CreateChild(SKILL3_CAST_PATH, hero.transform);
            yield return new HoldSeconds(0.2f);
            if (cast != null) Destroy(cast);
        }
        foreach (var enemy in EnemySnapshot())
        {
            if (enemy == null) continue;
            var strike = CreateChild(SKILL3_LIGHTNING_PATH, enemy);
            if (strike != null && strike.GetComponent<AutoDestroyEffect>() == null) strike.AddComponent<AutoDestroyEffect>();
            FlashSkillDamage(enemy.gameObject);
        }
        yield return new HoldSeconds(0.2f);
        // A new snapshot, so an enemy that joined since the first strike is hit too; this round
        // draws no new lightning.
        foreach (var enemy in EnemySnapshot())
            if (enemy != null) FlashSkillDamage(enemy.gameObject);
        yield return new HoldSeconds(0.2f);
    }

    /// <summary>One lightning hit: paralysis (the boss's own kind for a boss), the flash colour, the damage.</summary>
    public void FlashSkillDamage(GameObject target)
    {
        var enemy = target.GetComponent<IHeroTarget>();
        // Also keeps an enemy killed by the first strike from taking buffs and damage again in the
        // second.
        if (enemy == null || enemy.isDead) return;
        enemy.AddBuff(enemy.enemyType == EnemyType.BOSS ? BuffDefine.SUPER_SKILL_THUNDER_PARALYSIS_TO_BOSS_BUFF_ID : BuffDefine.SUPER_SKILL_THUNDER_PARALYSIS_BUFF_ID);
        enemy.AddBuff(BuffDefine.SUPER_SKILL_SHANDIAN_CHANGE_COLOR);
        SuperSkillHit.Hit(enemy, KnockBackParam.NONE);
    }

    /// <summary>The blast around the hero, moving with it.</summary>
    public void QDD5(Action callback)
    {
        if (Hero is { } hero) CreateChild(SKILL4_BLAST_PATH, hero.transform);
        // Started even without a hero, so the use is still completed.
        RunRoutine(WaitSuperSkillComplete(0.1f, callback));
    }

    /// <summary>A storm that travels ahead, and 0.75 s later one that follows the hero.</summary>
    public void QDD6(Action callback)
    {
        // Turn first: the travelling storm copies the hero's rotation when created and then flies
        // along its own forward axis.
        if (MoveController.targetEnemy != null) LookAtEnemy();
        if (Hero is { } hero)
        {
            var first = Create(SKILL5_STORM_PATH, hero.transform.position, hero.transform.rotation);
            if (first != null) first.AddComponent<StormSkill>().followPlayer = false;
            RunRoutine(CreateStormBullet2(SKILL5_STORM_PATH, hero.transform));
        }
        RunRoutine(WaitSuperSkillComplete(0.1f, callback));
    }

    public IEnumerator CreateStormBullet2(string template, Transform hero)
    {
        yield return new HoldSeconds(0.75f);
        // The hero may be gone after the wait; the callback ran long before, at 0.1 s.
        if (hero == null) yield break;
        var second = Create(template, hero.position, hero.rotation);
        if (second != null) second.AddComponent<StormSkill>().followPlayer = true;
    }

    /// <summary>A falling star on each enemy in turn, 0.2 s apart.</summary>
    public void QDD7(Action callback)
    {
        RunRoutine(CreateQDD7());
        RunRoutine(WaitSuperSkillComplete(0.1f, callback));
    }

    public IEnumerator CreateQDD7()
    {
        // Fixed before the first star, so later arrivals get none. With five enemies that all
        // stay, stars come at 0, 0.2, 0.4, 0.6 and 0.8 s.
        var snapshot = EnemySnapshot();
        for (int i = 0; i < snapshot.Count && i < EnemyCount; i++)
        {
            var enemy = snapshot[i];
            if (enemy != null) CreateChild(SKILL6_STAR_PATH, enemy);
            yield return new HoldSeconds(0.2f);
        }
    }
}
