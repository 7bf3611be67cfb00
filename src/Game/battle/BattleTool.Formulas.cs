using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>The hero's final attributes and the damage formulas. Damage is computed in floats and truncated at the end.</summary>
public static partial class BattleTool
{
    /// <summary>The developer cheat's factor on attack and super skill.</summary>
    public const float CHEAT_ATTACK_MULTIPLE = 500;

    /// <summary>The summed buff bonus of one attribute kind; dodge chances combine as independent chances.</summary>
    public static float GetHeroBuffAttribute(AttributeType attributeType)
    {
        var hero = moveController;
        if (hero == null) return 0;
        float max = hero.GetHpMax();
        float h = max > 0 ? hero.GetCurrHp() / max : 0;
        float sum = 0;
        foreach (var buff in hero.buffContainer.GetAllBuffs())
        {
            var data = buff.Data;
            if (data == null || (int)data.buffValue1 != (int)attributeType) continue;
            float v;
            if (data.buffType == BuffType.ADD_FIXED_ATTRIBUTE) v = data.buffValue2;
            else if (data.buffType == BuffType.ADD_FOLLOW_HP_ATTRIBUTE) v = data.buffValue2 + (1 - h) * (data.buffValue3 - data.buffValue2);
            else continue;
            int c = buff.buffCount;
            sum = attributeType == AttributeType.DODGE ? 1 - (1 - sum) * MathF.Pow(1 - v, c) : sum + v * c;
        }
        return sum;
    }

    private static float B(AttributeType t) => GetHeroBuffAttribute(t);

    private static float CheatAttack(float value)
    {
#if DEV_BUILD
        if (GameManager.GetInstance()?.cheat == true) return value * CHEAT_ATTACK_MULTIPLE;
#endif
        return value;
    }

    public static float GetHeroFinalAtk() => CheatAttack((Model.atk + B(AttributeType.ATK_FIXED_VALUE)) * (1 + B(AttributeType.ATK_RATIO)));

    public static float GetHeroFinalSuperSkill() =>
        CheatAttack((Model.superSkill + B(AttributeType.SUPER_SKILL_FIXED_VALUE)) * (1 + B(AttributeType.SUPER_SKILL_RATIO)));

    public static float GetHeroFinalDef() => (Model.def + B(AttributeType.DEF_FIXED_VALUE)) * (1 + B(AttributeType.DEF_RATIO));

    /// <summary>The hero's maximum hit points, lowered by every devil's bargain of the run.</summary>
    public static float GetHeroFinalHp()
    {
        float v = (Model.hp + B(AttributeType.HP_FIXED_VALUE)) * (1 + B(AttributeType.HP_RATIO));
        foreach (var r in Model.lstReduceHpRatio) v *= 1 - r;
        return v;
    }

    public static float GetCritRatio() => Model.crit + B(AttributeType.CRIT);
    public static float GetDamageReductionRatio() => Model.damageReductionRatio + B(AttributeType.DAMAGE_REDUCTION_RATIO);
    public static float GetCollideDamageReductionRatio() => Model.collideDamageReductionRatio + B(AttributeType.COLLIDE_DAMAGE_REDUCTION_RATIO);
    public static float GetBulletDamageReductionRatio() => Model.bulletDamageReductionRatio + B(AttributeType.BULLET_DAMAGE_REDUCTION_RATIO);
    public static float GetTrapDamageReductionRatio() => Model.trapDamageReductionRatio + B(AttributeType.TRAP_DAMAGE_REDUCTION_RATIO);
    public static float GetHeroHpRestoreRatio() => Model.hpRestorRatio + B(AttributeType.HP_RESTORE_RATIO);
    public static float GetHeroHpRestoreAddFixedValue() => Model.hpRestorAddFixedValue + B(AttributeType.HP_RESTORE_ADD_FIXED_VALUE);
    public static float GetEnergyAddRatio() => Model.energyAddRatio + B(AttributeType.ENERGY_ADD_RATIO);
    public static float GetBulletBackDamageAddRatio() => Model.bulletBackDamageAddRatio + B(AttributeType.BULLET_BACK_DAMAGE_ADD_RATIO);
    public static float GetNormalEnemyHeadShotRatio() => Model.normalEnemyHeadShotRatio + B(AttributeType.NORMAL_ENEMY_HEADSHOT_RATIO);

    /// <summary>Seconds between the hero's volleys.</summary>
    public static float GetHeroAtkInterval() => 1 / (1 / Model.weaponAtkInterval + Model.atkRateRatio + B(AttributeType.ATTACK_RATE_RATIO));

    /// <summary>The damage of one hero bullet on an enemy of the given kinds.</summary>
    public static float GetHeroBulletDamage(EnemyAtkRange enemyAtkRange, EnemyMoveWay enemyMoveWay, BulletBrief bulletBrief, bool isCrit)
    {
        var m = Model;
        var c = Config;
        float a = GetHeroFinalAtk();
        float back = bulletBrief.isBack ? (1 - c.bulletBackCorrectionFactor) * (1 + GetBulletBackDamageAddRatio()) : 1;
        float parallel = bulletBrief.isParallelBullet ? 1 - c.GetParallelBulletCorrectionFactor(m.parallelBulletCount) : 1;
        float dartle = 1 - c.GetDartleCorrectionFactor(m.dartleCount);
        float bounce = MathF.Pow(1 - c.wallBounceCorrectionFactor, bulletBrief.wallBounceCount);
        float through = MathF.Pow(1 - c.bulletThroughCorrectionFactor, bulletBrief.throughCount);
        float catapult = MathF.Pow(1 - c.catapulzCorrectionFactor, bulletBrief.catapulzCount);
        a *= back * parallel * dartle * bounce * through * catapult;
        if (m.bulletCanTrace)
        {
            a *= bulletBrief.ballisticCurve switch
            {
                PlayerBulletBallisticCurve.BACK => 1 - c.traceBulletBackCorrectionFactor,
                PlayerBulletBallisticCurve.SIDE => 1 - c.traceBulletSideCorrectionFactor,
                PlayerBulletBallisticCurve.SLANTING => 1 - c.traceBulletSlantingCorrectionFactor,
                _ => 1,
            };
        }
        if (enemyAtkRange == EnemyAtkRange.LONG_RANGE)
            a += (m.damageAddForLongRangeMonster + B(AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER))
                 * (B(AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER_RATIO) + m.damageAddForLongRangeMonsterRatio);
        else if (enemyAtkRange == EnemyAtkRange.SHORT_RANGE)
            a += (m.damageAddForShortRangeMonster + B(AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER))
                 * (B(AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER_RATIO) + m.damageAddForShortRangeMonsterRatio);
        if (enemyMoveWay == EnemyMoveWay.FLY)
            a += (m.damageAddForMonsterInAir + B(AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR))
                 * (B(AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR_RATIO) + m.damageAddForMonsterInAirRatio);
        else if (enemyMoveWay == EnemyMoveWay.ON_GROUND)
            a += (m.damageAddForMonsterOnGround + B(AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND))
                 * (B(AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND_RATIO) + m.damageAddForMonsterOnGroundRatio);
        a *= m.weaponCorrectionFactor;
        if (isCrit) a *= m.critDamageRatio + B(AttributeType.CRIT_DAMAGE_RATIO);
        return Truncate(a);
    }

    public static float GetSkillDamage(float skillDamageRate) => Truncate(GetHeroFinalAtk() * skillDamageRate);

    public static float GetSuperSkillDamage()
    {
        var rows = GameManager.GetInstance()?.lstSuperSkillData;
        int id = Model.superSkillId;
        float factor = rows != null && id >= 0 && id < rows.Count ? rows[id].damageCoefficient : 1;
        return Truncate(GetHeroFinalSuperSkill() * factor);
    }

    /// <summary>The damage the hero takes from an enemy hit; any hit not dodged costs at least the minimum.</summary>
    public static float GetMonsterDamage(float damage, EnemyDamageType enemyDamageType, out bool isDodge)
    {
        if (BattleRandom.Value <= Model.dodge + B(AttributeType.DODGE))
        {
            isDodge = true;
            return 0;
        }
        isDodge = false;
        float d = GetHeroFinalDef();
        if (damage - d <= BattleDefine.MONSTER_DAMAGE_MIN) return BattleDefine.MONSTER_DAMAGE_MIN;
        float a = (damage - d) * (1 - GetDamageReductionRatio());
        // Masks, not HasFlag: until the method is compiled at its best, each HasFlag boxes both its sides.
        if ((enemyDamageType & EnemyDamageType.COLLIDE) == EnemyDamageType.COLLIDE) a *= 1 - GetCollideDamageReductionRatio();
        if ((enemyDamageType & EnemyDamageType.BULLET) == EnemyDamageType.BULLET) a *= 1 - GetBulletDamageReductionRatio();
        if ((enemyDamageType & EnemyDamageType.TRAP) == EnemyDamageType.TRAP) a *= 1 - GetTrapDamageReductionRatio();
        return MathF.Max(BattleDefine.MONSTER_DAMAGE_MIN, Truncate(a));
    }

    public static bool CheckTriggerHeadShot(float hpRatio)
    {
        float chance = GetNormalEnemyHeadShotRatio();
        return chance > 0 && Roll(chance);
    }

    /// <summary>Energy for the whole percent marks of boss hit points lost, with a fixed bonus for crossing any.</summary>
    public static float GetBossDropEnergy(float oldHpRatio, float nowHpRatio)
    {
        int p = (int)MathF.Truncate(oldHpRatio * 100) - (int)MathF.Truncate(nowHpRatio * 100);
        if (p < 1) return 0;
        return MarksEnergy(p);
    }

    private static float MarksEnergy(int marks) => (Model.currMapIndex + 1) * 0.5f * marks + 20;

    /// <summary>
    /// Boxes now the energy a hit on the boss pays for crossing one to a few marks, as it comes with its bar: its
    /// hits then send kept boxes.
    /// </summary>
    public static void ReadyBossEnergy()
    {
        float ratio = GetEnergyAddRatio();
        for (int marks = 1; marks <= ReadyBossMarks; marks++) KeptBoxes.OfFloat(MarksEnergy(marks) * ratio);
    }

    private const int ReadyBossMarks = 8;

    /// <summary>Lowers the run's boss hit points and pays the super skill the energy of the marks crossed.</summary>
    public static void ReduceBossHp(float reduceHp)
    {
        var m = Model;
        float old = m.bossHp;
        m.bossHp -= reduceHp;
        // Without a boss total there are no marks to cross (and no division by it).
        if (m.bossHpMax <= 0) return;
        float e = GetBossDropEnergy(old / m.bossHpMax, m.bossHp / m.bossHpMax) * GetEnergyAddRatio();
        if (e > 0) Message.Send(MsgType.ADD_ENERGY, KeptBoxes.OfFloat(e));
    }

    /// <summary>Seconds of the current survival map; 0 outside the survival mode.</summary>
    public static float GetCurrMapLimitTime()
    {
        var m = Model;
        if (m.sectionMode != SectionMode.TIME_LIMIT_SURVIVE) return 0;
        if (m.battleType == BattleType.EXPEDITION_BATTLE) return m.ExpeditionGrid?.limitTime ?? 0;
        var times = Config.lstTimeLimitSurviveLimitTime;
        if (times.Count == 0) return 0;
        int i = m.totalEnemyWaveIndex;
        return i >= 0 && i < times.Count ? times[i] : times[^1];
    }

    /// <summary>The direction of a bullet after bouncing off a box, in the ground plane.</summary>
    public static Vector3 GetWallBounceDirection(Vector3 currDirection, Vector3 hitPoint, BoxCollider boxCollider)
    {
        var t = boxCollider.transform;
        var o = hitPoint - t.TransformPoint(boxCollider.center);
        var scale = t.lossyScale;
        float ex = boxCollider.size.X * scale.X, ez = boxCollider.size.Z * scale.Z;
        float yaw = ((t.localEulerAngles.Y % 360) + 360) % 360;
        if (MathF.Abs(yaw - 90) < 0.00001f || MathF.Abs(yaw - 270) < 0.00001f) (ex, ez) = (ez, ex);
        var normal = MathF.Abs(o.X / ex) > MathF.Abs(o.Z / ez) ? Vector3.UnitX : Vector3.UnitZ;
        var r = Vector3.Reflect(currDirection, normal);
        return new Vector3(r.X, 0, r.Z);
    }
}
