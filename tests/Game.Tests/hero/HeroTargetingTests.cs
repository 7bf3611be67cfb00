/*
 * Places dummy enemies and walls round a hero standing far off the maps and checks whom it picks
 * and whether it fires. The pick is read straight from FindTargetEnemy or, after a frame has run,
 * from MoveController.targetEnemy. Firing is read from the animator's IS_SHOOT flag, which follows
 * the battle state only once frames have run.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Which enemy the hero aims at, and when it shoots.</summary>
public sealed class HeroTargetingTests : HeroTest
{
    [Fact]
    public void The_nearest_enemy_is_the_target_and_a_tie_goes_to_the_later_child()
    {
        EnterBattle();
        var far = Dummy(Open + new Vector3(0, 0, 6));
        var near = Dummy(Open + new Vector3(3, 0, 0));
        Assert.Same(near, Hero.FindTargetEnemy());
        // Also 3 away, on the other side, but added later, so it takes over from the first. Being
        // dead and having the collider off are then tried as two separate ways to drop out of the
        // choice.
        var tie = Dummy(Open + new Vector3(-3, 0, 0));
        Assert.Same(tie, Hero.FindTargetEnemy());
        near.dead = true;
        tie.GetComponent<SphereCollider>()!.enabled = false;
        Assert.Same(far, Hero.FindTargetEnemy());
        far.dead = true;
        Assert.Null(Hero.FindTargetEnemy());
    }

    [Theory]
    [InlineData(2, 2)] // the two nearest blocked: the third, free, is chosen
    [InlineData(3, 0)] // every line blocked: the nearest
    [InlineData(0, 0)]
    public void The_target_is_the_nearest_with_a_free_line_of_fire(int blocked, int expected)
    {
        EnterBattle();
        // These spots only create the dummies; the loop below moves them to 3, 5 and 7 along
        // separate lines.
        var dummies = new[] { 3f, 5f, 7f }.Select(z => Dummy(Open + new Vector3(0, 0, z))).ToList();
        // Each blocked dummy gets a wall across its own line (the lines fan out to the sides).
        for (int i = 0; i < dummies.Count; i++) dummies[i].transform.position = Open + Direction(i) * (3 + 2 * i);
        // Each wall is narrow enough to leave the neighbouring lines free: the middle one reaches
        // 0.5 to the side, while the third line is already 1 out where that wall begins.
        for (int i = 0; i < blocked; i++) Wall(Open + Direction(i) * 1.5f, new Vector3(1, 2, 1));
        Host.RunFrames(1);
        Assert.Same(dummies[expected], Hero.FindTargetEnemy());
    }

    /// <summary>
    /// Gives 45 degrees left, straight ahead and 45 degrees right for 0, 1 and 2.
    /// </summary>
    private static Vector3 Direction(int i) => Vector3.Normalize(new Vector3(i - 1, 0, 1));

    [Fact]
    public void The_aim_ring_follows_the_target_except_on_a_boss()
    {
        EnterBattle();
        var a = Dummy(Open + new Vector3(0, 0, 3));
        Host.RunFrames(1);
        Assert.True(a.selectTag!.activeSelf);
        // Nearer than the first dummy, so it becomes the target: the old ring must go off and the
        // boss's own must stay off.
        var boss = Dummy(Open + new Vector3(0, 0, 2));
        boss.enemyType = EnemyType.BOSS;
        Host.RunFrames(1);
        Assert.Same(boss, MoveController.targetEnemy);
        Assert.False(a.selectTag.activeSelf);
        Assert.False(boss.selectTag!.activeSelf);
    }

    [Fact]
    public void The_hero_shoots_only_once_the_blend_is_down_to_six()
    {
        EnterBattle();
        Dummy(Open + new Vector3(0, 0, 5));
        // The hero stands still throughout, so only the blend varies: 7 and 6.5 hold fire and 6
        // itself allows it.
        Stand(7);
        Host.RunFrames(3);
        Assert.False(Hero.player.GetBool(HeroAnim.IS_SHOOT));
        Stand(6);
        Host.RunFrames(1);
        Assert.True(Hero.player.GetBool(HeroAnim.IS_SHOOT));
        Stand(6.5f);
        Host.RunFrames(1);
        Assert.False(Hero.player.GetBool(HeroAnim.IS_SHOOT));
    }

    [Fact]
    public void Out_of_range_during_a_boss_show_or_a_super_skill_the_hero_holds_fire()
    {
        EnterBattle();
        var d = Dummy(Open + new Vector3(0, 0, 17));
        Stand();
        Host.RunFrames(2);
        Assert.False(Hero.player.GetBool(HeroAnim.IS_SHOOT));
        d.transform.position = Open + new Vector3(0, 0, 5);
        Model.bossShowStage = 1;
        Host.RunFrames(2);
        Assert.False(Hero.player.GetBool(HeroAnim.IS_SHOOT));
        Model.bossShowStage = 0;
        GameManager.GetInstance()!.IsBigSkill = true;
        Host.RunFrames(2);
        Assert.False(Hero.player.GetBool(HeroAnim.IS_SHOOT));
        GameManager.GetInstance()!.IsBigSkill = false;
        // With every obstacle lifted the hero fires, which shows that the refusals above came from
        // the range, the boss show and the super skill, not from the setup.
        Host.RunFrames(2);
        Assert.True(Hero.player.GetBool(HeroAnim.IS_SHOOT));
    }
}
