/*
 * Checks the element globes that circle the hero: the angles of the called pairs, the turning of
 * their holder, the events that call them and the skill rows a globe applies when it hits. Holder
 * builds a SelfRotate from the registered template, and its children are picked by the index
 * constants of that class. Calls come either straight through methods such as OnFire or as events
 * through EventCenter. Time passes only where a test calls Step.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The element globes: where the called pairs sit, when the holder turns, what a globe does to an enemy.</summary>
public sealed class GlobeTests : BattleTest
{
    private static SelfRotate Holder()
    {
        // The templates must be registered before the load below can find the holder's path.
        BattleTemplates.EnsureRegistered();
        var go = AssetStore.Load<ObjectTemplate>(BattleDefine.HERO_SKILL_BALL_PATH)!.Instantiate();
        return go.GetComponent<SelfRotate>()!;
    }

    /// <summary>
    /// Rounds to whole degrees and folds the result into 0 to 359, so -90 becomes 270 and 360
    /// becomes 0.
    /// </summary>
    private static int Angle(Transform t) => ((int)MathF.Round(t.localEulerAngles.Y) % 360 + 360) % 360;

    [Fact]
    public void Calling_fire_then_ice_places_fire_at_0_and_ice_at_90_and_calling_fire_again_keeps_the_order()
    {
        var h = Holder();
        h.OnFire(25);
        h.OnIce(24);
        var ice = h.transform.GetChild(SelfRotate.ICE);
        var fire = h.transform.GetChild(SelfRotate.FIRE);
        Assert.True(ice.gameObject.activeSelf && fire.gameObject.activeSelf);
        Assert.False(h.transform.GetChild(SelfRotate.POISON).gameObject.activeSelf);
        // The pairs share half a turn, as each one has a globe on both sides: two pairs stand 90
        // degrees apart, three 60 and four 45.
        Assert.Equal((0, 90), (Angle(fire), Angle(ice)));
        h.OnFire(25);
        Assert.Equal((0, 90), (Angle(fire), Angle(ice)));
        // The number passed to the call ends up on the globes as the skill whose rows they apply.
        Assert.Equal(25, fire.gameObject.GetComponentsInChildren<SkillBall>().First().skillEffectId);

        h.OnThunders(27);
        Assert.Equal([0, 60, 120], new[] { fire, ice, h.transform.GetChild(SelfRotate.THUNDER) }.Select(Angle));
        h.OnPoison(26);
        // The angles follow the order of calling, not the order of the child indexes.
        Assert.Equal([0, 45, 90, 135], new[] { SelfRotate.FIRE, SelfRotate.ICE, SelfRotate.THUNDER, SelfRotate.POISON }.Select(i => Angle(h.transform.GetChild(i))));
    }

    [Fact]
    public void The_two_globes_of_a_pair_sit_opposite_each_other()
    {
        var h = Holder();
        h.OnIce(24);
        var balls = h.transform.GetChild(SelfRotate.ICE).gameObject.GetComponentsInChildren<SkillBall>();
        Assert.Equal(2, balls.Count);
        Assert.Equal(new Vector3(0, 0, 2.5f), balls[0].transform.localPosition);
        Assert.Equal(new Vector3(0, 0, -2.5f), balls[1].transform.localPosition);
    }

    [Fact]
    public void The_holder_stands_still_until_a_globe_is_called_then_turns_290_degrees_a_second_around_the_hero()
    {
        var h = Holder();
        var heroAt = new GameObject("Hero").transform;
        heroAt.position = new Vector3(3, 0, 7);
        h.playerTransform = heroAt;
        float height = h.transform.position.Y;
        h.Step(0.5f);
        Assert.Equal(Quaternion.Identity, h.transform.rotation);
        // The holder takes the hero's X and Z at once but keeps its own height, even while it is
        // not turning.
        Assert.Equal(new Vector3(3, height, 7), h.transform.position);
        EventCenter.Broadcast(SelfEventType.IceGlobe, 24);
        Assert.True(SkillsHave.GetInstance().Ice);
        h.Step(0.25f);
        // 290 degrees a second for 0.25 s makes 72.5.
        Assert.Equal(72.5f, h.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void A_bare_flag_holder_hears_no_globe_events()
    {
        var bare = SkillsHave.GetInstance();
        EventCenter.Broadcast(SelfEventType.FireGlobe, 25);
        // No holder was built here, so nothing passes the event on to the flags.
        Assert.False(bare.Fire);
        Assert.Same(bare, SkillsHave.GetInstance());
    }

    [Fact]
    public void A_globe_applies_its_skills_globe_hit_rows_by_their_chance_and_target()
    {
        // Of the four rows, the first damages the enemy and the last heals the hero. The second
        // fails its chance of -1, and the third waits for a bullet hit instead of a globe hit.
        Effect(950, SkillEffectType.DAMAGE, v1: 1, trigger: SkillTriggerType.SKILL_BALL_HIT_ENEMY, target: SkillTargetType.TARGET_ENEMY);
        Effect(950, SkillEffectType.DAMAGE, v1: 5, trigger: SkillTriggerType.SKILL_BALL_HIT_ENEMY, target: SkillTargetType.TARGET_ENEMY).triggerProbability = -1;
        Effect(950, SkillEffectType.DAMAGE, v1: 5, trigger: SkillTriggerType.BULLET_HIT_ENEMY, target: SkillTargetType.TARGET_ENEMY);
        Effect(950, SkillEffectType.RESTORE_HP, v1: 0, v2: 30, trigger: SkillTriggerType.SKILL_BALL_HIT_ENEMY, target: SkillTargetType.HERO);
        var ball = new GameObject("Globe").AddComponent<SkillBall>();
        ball.skillEffectId = 950;
        var enemy = new GameObject("Enemy") { tag = "Enemy" }.AddComponent<TargetDummy>();
        ball.HitEnemy(enemy);
        Assert.Equal([BattleTool.GetSkillDamage(1)], enemy.hits.Select(h => h.Damage));
        Assert.Single(hero.heals);

        ball.skillEffectId = 951; // no rows
        ball.HitEnemy(enemy);
        // The count is still the one hit from before, so a skill without rows does nothing and
        // raises no error.
        Assert.Single(enemy.hits);
    }
}
