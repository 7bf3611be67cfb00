/*
 * Fires super skills through the controller against dummies and checks what they hit, where the
 * hero aims and when they report completion. EnterWith has to come first, because it clears the
 * field, resets the hero's rotation and leaves no enemy targeted. The dummies are placed next,
 * then Fire starts the skill, and game time moves on only through Run. The callback that Fire
 * hands over raises completed and stores completedAt, which is measured from the moment of firing.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Each of the ten super skills fired by the controller against dummies: what it hits and when it counts as done.</summary>
public sealed class SuperSkillFiringTests : SuperSkillTest
{
    [Theory]
    [InlineData(0, 1.3f)]
    [InlineData(1, 1.0f)]
    [InlineData(2, 1.9f)]
    [InlineData(3, 1.0f)]
    [InlineData(4, 0.1f)]
    [InlineData(5, 0.1f)]
    [InlineData(6, 0.1f)]
    [InlineData(7, 0.5f)]
    [InlineData(8, 0.5f)]
    [InlineData(9, 0.5f)]
    public void Every_skill_hurts_the_enemies_ahead_and_completes_once_on_time(int id, float completeAfter)
    {
        EnterWith(id);
        // The fire bird flies up the maps' centre line, wherever the hero stands.
        float x = id == 8 ? -Open.X : 0;
        // For skill 8, x cancels Open.X, so the dummies stand at world x 0, -1 and 1. Hits are
        // summed over all three below, so a skill passes when it reaches any of them.
        var dummies = new[] { Enemy(Ahead(x, 3)), Enemy(Ahead(x - 1, 4)), Enemy(Ahead(x + 1, 5)) };
        MoveController.targetEnemy = dummies[0];
        Manager.liveEnemyCount = dummies.Length;
        Fire();
        Run(completeAfter + 0.2f);
        Assert.Equal(1, completed);
        // Each wait ends on the first frame at or after its time.
        Assert.InRange(completedAt, completeAfter - 0.001f, completeAfter + 0.1f);
        // Five more seconds would expose a completion callback that runs a second time.
        Run(5);
        Assert.Equal(1, completed);
        Assert.True(dummies.Sum(d => d.hits.Count) > 0, $"skill {id} hit nothing");
        Assert.Empty(Faults);
    }

    [Fact]
    public void The_volleys_aim_at_the_nearest_the_second_and_the_third_nearest_enemy_in_turn()
    {
        EnterWith(0);
        // The distances are 3, about 5.7 and about 7.8 units, and the directions 0, 45 and about
        // 50 degrees to the other side, so no volley can be mistaken for another.
        var near = Enemy(Ahead(0, 3));
        var second = Enemy(Ahead(4, 4));
        var third = Enemy(Ahead(-6, 5));
        var hero = Manager.hero!.transform;
        var aims = new List<float>();
        Fire();
        // Starting inside the first volley and stepping 0.3 s puts the samples at about 0.15, 0.45
        // and 0.75 s, one for each volley.
        Run(0.15f);
        for (int v = 0; v < 3; v++)
        {
            aims.Add(MathUtil.SignedAngleY(Vector3.UnitZ, hero.forward));
            Run(0.3f);
        }
        float Angle(TargetDummy d) => MathUtil.SignedAngleY(Vector3.UnitZ, Vector3.Normalize(d.transform.position - Open));
        Assert.Equal(Angle(near), aims[0], 1);
        Assert.Equal(Angle(second), aims[1], 1);
        Assert.Equal(Angle(third), aims[2], 1);
    }

    [Fact]
    public void With_one_enemy_all_three_volleys_go_at_it()
    {
        EnterWith(0);
        var only = Enemy(Ahead(3, 4));
        Fire();
        Run(0.7f);
        Assert.Equal(MathUtil.SignedAngleY(Vector3.UnitZ, Vector3.Normalize(only.transform.position - Open)),
            MathUtil.SignedAngleY(Vector3.UnitZ, Manager.hero!.transform.forward), 1);
        Run(0.6f);
        // Three is one hit for each volley; more are accepted.
        Assert.True(only.hits.Count >= 3, $"{only.hits.Count} hits");
    }

    [Theory]
    [InlineData(SkillTargetType.HERO, true)]
    [InlineData(SkillTargetType.TARGET_ENEMY, false)]
    public void A_held_effect_of_a_super_skill_use_is_marked_as_triggered_and_acts_only_on_the_hero(SkillTargetType target, bool applied)
    {
        EnterWith(4);
        Buff(99501, BuffType.NONE);
        Skill(99500, 99500, getCountMax: 9);
        Effect(99500, SkillEffectType.BUFF, v1: 99501, trigger: SkillTriggerType.USE_SUPER_SKILL, target: target);
        Model.AddSkill(99500);
        Run(1);
        Fire();
        // Single also requires that the hero holds just this one effect for the trigger.
        var live = Model.GetSkillEffectInfos(SkillTriggerType.USE_SUPER_SKILL).Single();
        // No frame runs between Fire and this line, so the clock still shows the moment of firing
        // and the times match exactly.
        Assert.Equal(FrameClock.time, live.lastTriggerTime);
        Assert.Equal(applied, Hero.buffContainer.HasBuffId(99501));
    }

    [Fact]
    public void Lightning_without_a_target_is_spent_at_once_and_strikes_nothing()
    {
        EnterWith(3);
        // The dummy is in front of the hero but is not made the target, which EnterWith left null.
        var d = Enemy(Ahead(0, 3));
        Fire();
        // Checked before any frame runs, so the callback must have been called inside
        // UseSuperSkill itself.
        Assert.Equal(1, completed);
        Run(1);
        Assert.Empty(d.hits);
    }
}
