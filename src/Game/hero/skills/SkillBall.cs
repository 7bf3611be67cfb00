using Engine;

namespace Game.Hero;

/// <summary>One element globe: each enemy it runs into gets its skill's globe-hit effects.</summary>
public class SkillBall : RoutineBehaviour
{
    public int skillEffectId;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.gameObject.tag != "Enemy" || other.gameObject.GetComponent<IHeroTarget>() is not { isDead: false } enemy) return;
        HitEnemy(enemy);
    }

    public void HitEnemy(IHeroTarget enemy)
    {
        // By index over the rows in place: a walk over the interface would box an enumerator on every hit.
        var rows = SkillModel.inst.SkillEffectRows(skillEffectId);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.triggerType != SkillTriggerType.SKILL_BALL_HIT_ENEMY || !BattleTool.Roll(row.triggerProbability)) continue;
            switch (row.skillRangeType)
            {
                case SkillTargetType.TARGET_ENEMY when row.skillEffectType == SkillEffectType.DAMAGE:
                    enemy.ReduceBlood(BattleTool.GetSkillDamage(row.skillEffectValue1), DamageSource.SKILL, KnockBackParam.DEFAULT, 0, false);
                    break;
                case SkillTargetType.TARGET_ENEMY:
                    BattleTool.HandleSkilleffectToSingleEnemy(row, enemy);
                    break;
                case SkillTargetType.HERO:
                    BattleTool.HandleSkillEffectToHero(row);
                    break;
            }
        }
    }
}
