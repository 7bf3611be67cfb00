using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class FormulaTests : BattleTest
{
    public FormulaTests()
    {
        Model.EnterSection(5);
        Model.atk = 100;
        Model.def = 0;
        Model.dodge = 0;
        Model.damageReductionRatio = Model.collideDamageReductionRatio = Model.bulletDamageReductionRatio = Model.trapDamageReductionRatio = 0;
        Model.weaponCorrectionFactor = 1;
        Model.damageAddForMonsterOnGround = Model.damageAddForLongRangeMonster = Model.damageAddForShortRangeMonster = Model.damageAddForMonsterInAir = 0;
        hero.buffContainer.RemoveAllBuff();
    }

    [Fact]
    public void Two_dodge_buffs_combine_as_independent_chances()
    {
        Buff(9001, BuffType.ADD_FIXED_ATTRIBUTE, (int)AttributeType.DODGE, 0.2f, stack: BuffStackType.ExistAll);
        hero.AddBuff(9001);
        hero.AddBuff(9001);
        Assert.Equal(0.36f, BattleTool.GetHeroBuffAttribute(AttributeType.DODGE), 5);
        Buff(9002, BuffType.ADD_FIXED_ATTRIBUTE, (int)AttributeType.ATK_FIXED_VALUE, 15, stack: BuffStackType.StackCount);
        hero.AddBuff(9002);
        hero.AddBuff(9002);
        Assert.Equal(30, BattleTool.GetHeroBuffAttribute(AttributeType.ATK_FIXED_VALUE));
        Assert.Equal(130, BattleTool.GetHeroFinalAtk());
    }

    [Theory]
    [InlineData(1000, 0.1f)]
    [InlineData(500, 0.3f)]
    [InlineData(0, 0.5f)]
    public void A_bonus_that_follows_hit_points_slides_toward_its_value_at_none(float hp, float bonus)
    {
        Buff(9003, BuffType.ADD_FOLLOW_HP_ATTRIBUTE, (int)AttributeType.CRIT, 0.1f, 0.5f);
        hero.AddBuff(9003);
        hero.currHp = hp;
        Assert.Equal(bonus, BattleTool.GetHeroBuffAttribute(AttributeType.CRIT), 5);
    }

    [Theory]
    [InlineData(100f, 80f, 0f, EnemyDamageType.COLLIDE, 50f)]
    [InlineData(200f, 80f, 0.1f, EnemyDamageType.COLLIDE, 108f)]
    [InlineData(130f, 80f, 0f, EnemyDamageType.BULLET, 50f)]
    [InlineData(1000f, 0f, 0.5f, EnemyDamageType.TRAP, 500f)]
    public void Enemy_hits_cost_the_hero_at_least_fifty(float damage, float def, float reduction, EnemyDamageType kind, float expected)
    {
        Model.def = def;
        Model.damageReductionRatio = reduction;
        Assert.Equal(expected, BattleTool.GetMonsterDamage(damage, kind, out bool dodged));
        Assert.False(dodged);
    }

    [Fact]
    public void The_kind_of_hit_picks_its_own_reduction_and_a_dodge_costs_nothing()
    {
        Model.bulletDamageReductionRatio = 0.5f;
        Assert.Equal(500, BattleTool.GetMonsterDamage(1000, EnemyDamageType.BULLET, out _));
        Assert.Equal(1000, BattleTool.GetMonsterDamage(1000, EnemyDamageType.COLLIDE, out _));
        Model.dodge = 1;
        Assert.Equal(0, BattleTool.GetMonsterDamage(1000, EnemyDamageType.BULLET, out bool dodged));
        Assert.True(dodged);
    }

    [Theory]
    [InlineData(2, 0, 0, 64f)]
    [InlineData(0, 1, 0, 70f)]
    [InlineData(1, 0, 2, 20f)]
    public void Bounces_passes_and_jumps_each_weaken_a_bullet(int bounces, int throughs, int jumps, float expected)
    {
        GameConfig.inst.wallBounceCorrectionFactor = 0.2f;
        GameConfig.inst.bulletThroughCorrectionFactor = 0.3f;
        GameConfig.inst.catapulzCorrectionFactor = 0.5f;
        GameConfig.inst.lstDartleCorrectionFactor = [];
        Model.damageAddForMonsterOnGroundRatio = 1;
        var brief = new BulletBrief { wallBounceCount = bounces, throughCount = throughs, catapulzCount = jumps };
        Assert.Equal(expected, BattleTool.GetHeroBulletDamage(EnemyAtkRange.SHORT_RANGE, EnemyMoveWay.ON_GROUND, brief, false));
    }

    [Fact]
    public void Enemy_kind_bonuses_add_on_and_a_crit_multiplies_the_whole()
    {
        GameConfig.inst.lstDartleCorrectionFactor = [];
        Model.damageAddForLongRangeMonster = 10;
        Model.damageAddForLongRangeMonsterRatio = 1;
        Model.damageAddForMonsterInAir = 5;
        Model.damageAddForMonsterInAirRatio = 2;
        Model.critDamageRatio = 1.5f;
        Model.weaponCorrectionFactor = 1.1f;
        var brief = new BulletBrief();
        Assert.Equal(132, BattleTool.GetHeroBulletDamage(EnemyAtkRange.LONG_RANGE, EnemyMoveWay.FLY, brief, false));
        Assert.Equal(198, BattleTool.GetHeroBulletDamage(EnemyAtkRange.LONG_RANGE, EnemyMoveWay.FLY, brief, true));
    }

    [Fact]
    public void Boss_energy_pays_for_each_percent_mark_crossed()
    {
        Model.currMapIndex = 2;
        Model.energyAddRatio = 1.5f;
        Model.bossHpMax = 1000;
        Model.bossHp = 500;
        var energy = new List<float>();
        Message.AddListener(MsgType.ADD_ENERGY, e => energy.Add((float)e!));
        Assert.Equal(26, BattleTool.GetBossDropEnergy(0.5f, 0.463f));
        BattleTool.ReduceBossHp(37);
        BattleTool.ReduceBossHp(2); // 46.3 % to 46.1 %: no mark crossed
        Assert.Equal(new[] { 26 * 1.5f }, energy);
        Assert.Equal(461, Model.bossHp);
    }

    [Fact]
    public void Without_a_boss_total_lowering_boss_hit_points_gives_no_energy()
    {
        Model.bossHpMax = 0;
        Model.bossHp = 0;
        var energy = new List<object?>();
        Message.AddListener(MsgType.ADD_ENERGY, energy.Add);
        BattleTool.ReduceBossHp(100);
        Assert.Empty(energy);
    }

    [Theory]
    [InlineData(SectionMode.TIME_LIMIT_SURVIVE, 4, 30f)]
    [InlineData(SectionMode.TIME_LIMIT_SURVIVE, 1, 20f)]
    [InlineData(SectionMode.TIME_LIMIT_SURVIVE, -1, 30f)]
    [InlineData(SectionMode.NORMAL, 1, 0f)]
    public void A_survival_map_lasts_the_time_of_its_wave(SectionMode mode, int wave, float seconds)
    {
        GameConfig.inst.lstTimeLimitSurviveLimitTime = [10, 20, 30];
        Model.sectionMode = mode;
        Model.totalEnemyWaveIndex = wave;
        Assert.Equal(seconds, BattleTool.GetCurrMapLimitTime());
    }

    [Fact]
    public void Attack_interval_skill_and_hit_point_formulas()
    {
        Model.weaponAtkInterval = 0.5f;
        Model.atkRateRatio = 0.5f;
        Assert.Equal(0.4f, BattleTool.GetHeroAtkInterval(), 5);
        Assert.Equal(150, BattleTool.GetSkillDamage(1.509f));
        Model.hp = 1000;
        Model.lstReduceHpRatio = [0.2f, 0.5f];
        Assert.Equal(400, BattleTool.GetHeroFinalHp(), 3);
        BattleTool.moveController = null;
        Assert.Equal(0, BattleTool.GetHeroBuffAttribute(AttributeType.DODGE));
    }

    [Fact]
    public void The_cheat_multiplies_attack_only_in_developer_builds()
    {
        gm.cheat = true;
#if DEV_BUILD
        Assert.Equal(100 * BattleTool.CHEAT_ATTACK_MULTIPLE, BattleTool.GetHeroFinalAtk());
#else
        Assert.Equal(100, BattleTool.GetHeroFinalAtk());
#endif
    }

    [Theory]
    [InlineData(0f, 0.8f, 0.6f, 1, -1)]
    [InlineData(0f, 1.8f, 0.3f, -1, 1)]
    [InlineData(90f, 0.8f, 0.6f, -1, 1)]
    [InlineData(270f, 0.8f, 0.6f, -1, 1)]
    public void A_bullet_bounces_off_the_side_of_the_box_it_hits(float yaw, float hitX, float hitZ, int keepX, int keepZ)
    {
        var wall = new GameObject("Wall");
        wall.transform.localEulerAngles = new Vector3(0, yaw, 0);
        var box = wall.AddComponent<BoxCollider>();
        box.size = new Vector3(4, 1, 1);
        // The bullet flies from the box's centre toward the hit point, so it meets the side it hits.
        var d = Vector3.Normalize(new Vector3(hitX, 0, hitZ));
        var r = BattleTool.GetWallBounceDirection(d, new Vector3(hitX, 0.3f, hitZ), box);
        Assert.Equal(0, r.Y);
        Assert.Equal(keepX * d.X, r.X, 4);
        Assert.Equal(keepZ * d.Z, r.Z, 4);
    }
}
