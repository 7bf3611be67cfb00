namespace Game.Battle;

/// <summary>Firing held effects where their trigger happens: choosing targets, and the interval poll.</summary>
public static partial class BattleTool
{
    /// <summary>How often the hero polls its interval effects, in seconds of the battle clock.</summary>
    public const float INTERVAL_POLL_SECONDS = 0.1f;

    /// <summary>
    /// Applies a fired effect to the targets its kind names. <paramref name="targetId"/> is the enemy the trigger
    /// named (0 for none); <paramref name="damageSource"/> the enemy that hurt the hero, when known.
    /// </summary>
    public static void ApplyTriggeredEffect(SkillEffectData e, int targetId = 0, IBattleEnemy? damageSource = null)
    {
        var hero = moveController;
        switch (e.skillRangeType)
        {
            case SkillTargetType.HERO:
            case SkillTargetType.HERO_AROUND_POSITION:
                HandleSkillEffectToHero(e);
                break;
            case SkillTargetType.HERO_RANGE_ENEMY:
                if (hero != null) HandleSkillEffectToEnemys(e, GetEnemyInRange(hero.position, e.skillRange));
                break;
            case SkillTargetType.TARGET_ENEMY:
                var target = (targetId != 0 ? GetEnemyById(targetId) : null) ?? hero?.targetEnemy ?? NearestToHero();
                if (target != null) HandleSkilleffectToSingleEnemy(e, target);
                break;
            case SkillTargetType.FULL_SCREEN_ENEMY:
                HandleSkillEffectToEnemys(e, GetAllEnemys());
                break;
            case SkillTargetType.DAMAGE_SOURCE_ENEMY:
                var source = damageSource ?? NearestToHero();
                if (source != null) HandleSkilleffectToSingleEnemy(e, source);
                break;
        }
    }

    private static IBattleEnemy? NearestToHero() => moveController is { } hero ? GetNearestEnemy(hero.position) : null;

    /// <summary>
    /// The interval poll: every interval effect whose time has come fires. An effect is due once its
    /// interval has passed since its last firing (an effect on the hero fired at its grant; any other counts
    /// from the grant); an effect meant only for fights waits while the current map is passed. Nothing fires
    /// while a boss is being shown or the hero is dying.
    /// </summary>
    public static void UpdateIntervalSkills(float now)
    {
        var m = Model;
        if (m.bossShowStage != 0 || m.isHeroDead || !m.HasSkillEffect(SkillTriggerType.INTERVAL)) return;
        var effects = m.GetSkillEffectInfos(SkillTriggerType.INTERVAL);
        for (int i = 0; i < effects.Count; i++)
        {
            var live = effects[i];
            var e = live.effectData;
            if (now - live.lastTriggerTime < e.triggerValue) continue;
            if ((int)e.triggerValue2 == (int)SkillEffectTimeIntervalType.ONLY_BATTLE_WITH_ENEMY && m.currMapPassed) continue;
            live.lastTriggerTime = now;
            if (Roll(e.triggerProbability)) ApplyTriggeredEffect(e);
        }
    }
}

public static partial class BattleTool
{
    /// <summary>
    /// A hero bullet damaged an enemy: every bullet-hit effect counts the hit and rolls its chance; a crit that
    /// follows the enemy's hit points adds to the answered extra crit chance, other hero effects apply to the
    /// hero and enemy effects to this enemy.
    /// </summary>
    public static float FireBulletHitEnemy(IBattleEnemy enemy, float now)
    {
        float extraCrit = 0;
        var effects = Model.GetSkillEffectInfos(SkillTriggerType.BULLET_HIT_ENEMY);
        for (int i = 0; i < effects.Count; i++)
        {
            var live = effects[i];
            var e = live.effectData;
            live.lastTriggerTime = now;
            if (!Roll(e.triggerProbability)) continue;
            if (e.skillRangeType == SkillTargetType.HERO && e.skillEffectType == SkillEffectType.ADD_FOLLOW_TARGET_HP_CRIT)
                extraCrit += e.skillEffectValue1 + (1 - enemy.hpRatio) * (e.skillEffectValue2 - e.skillEffectValue1);
            else FireOnEnemy(e, enemy, heroEffects: true);
        }
        return extraCrit;
    }

    /// <summary>Whether a bullet hit is a crit, with the extra chance of the hit's effects.</summary>
    public static bool RollBulletCrit(float extraCrit) => Roll(extraCrit + GetCritRatio());

    /// <summary>
    /// A trigger raised where its enemy is known. The kill applies hero effects to the hero and enemy effects to
    /// that enemy; the first hit and the n-th hit of a wave only enemy effects (the n-th hit only the effects
    /// whose count is <paramref name="waveHitCount"/>).
    /// </summary>
    public static void FireEnemyTrigger(SkillTriggerType trigger, IBattleEnemy enemy, int waveHitCount = 0)
    {
        var effects = Model.GetSkillEffectInfos(trigger);
        for (int i = 0; i < effects.Count; i++)
        {
            var e = effects[i].effectData;
            if (trigger == SkillTriggerType.PER_WAVE_SPECIFY_HIT && (int)e.triggerValue != waveHitCount) continue;
            if (!Roll(e.triggerProbability)) continue;
            FireOnEnemy(e, enemy, heroEffects: trigger == SkillTriggerType.KILL_ENEMY);
        }
    }

    /// <summary>A trigger whose effects all act on the hero (the super skill's start): only hero effects apply.</summary>
    public static void FireHeroTrigger(SkillTriggerType trigger)
    {
        var effects = Model.GetSkillEffectInfos(trigger);
        for (int i = 0; i < effects.Count; i++)
        {
            var e = effects[i].effectData;
            if (e.skillRangeType == SkillTargetType.HERO && Roll(e.triggerProbability)) HandleSkillEffectToHero(e);
        }
    }

    private static void FireOnEnemy(SkillEffectData e, IBattleEnemy enemy, bool heroEffects)
    {
        if (e.skillRangeType == SkillTargetType.TARGET_ENEMY) HandleSkilleffectToSingleEnemy(e, enemy);
        else if (heroEffects && e.skillRangeType == SkillTargetType.HERO) HandleSkillEffectToHero(e);
    }
}
