/*
 * Checks what ends, turns or redirects a hero bullet. EnterBattle sets the run's modifiers, Wall
 * and Dummy place obstacles and enemies around the Open point, and Shot takes a bullet from the
 * pool and prepares it. The tests then call Touch with a collider in place of a physics contact
 * and Step to let time pass, and read the outcome from the bullet's direction, its bulletBrief
 * counters and whether its object is still active.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>One hero bullet against walls, water, enemies and the hero, under the run's bullet modifiers.</summary>
public sealed class HeroBulletTests : HeroTest
{
    /// <summary>
    /// The bullet starts with no rotation and so faces positive Z, which is where the tests put
    /// their walls and enemies. Position and rotation are set before Init.
    /// </summary>
    private PlayerBulletBehaviour Shot(Vector3 at, IHeroTarget? target = null)
    {
        string path = Hero.arrBulletPath[0];
        var go = BattleAssets.inst.GetGameObjectFromPool(path)!;
        go.transform.position = at;
        go.transform.rotation = Quaternion.Identity;
        // The pooled object may lack the behaviour, which is then added.
        var b = go.GetComponentInChildren<PlayerBulletBehaviour>() ?? go.AddComponent<PlayerBulletBehaviour>();
        b.Init(path, PlayerBulletBallisticCurve.MAIN, false, target);
        return b;
    }

    /// <summary>
    /// A finished bullet is recognised by its inactive object.
    /// </summary>
    private static bool Gone(PlayerBulletBehaviour b) => !b.gameObject.activeSelf;

    [Fact]
    public void A_bullet_bounces_as_often_as_the_run_allows_and_once_per_step()
    {
        EnterBattle(m => m.wallBounceCount = 2);
        var wall = Wall(Open + new Vector3(0, 0, 3), new Vector3(4, 2, 1)).GetComponent<BoxCollider>()!;
        var b = Shot(Open + new Vector3(0, 1, 2.2f));
        b.Touch(wall);
        // A second contact within the same step is ignored, so the count stays at 1. Without that
        // rule one wall could use up several bounces at once.
        b.Touch(wall);
        Assert.Equal(1, b.bulletBrief.wallBounceCount);
        Assert.True(b.transform.forward.Z < 0, "the bounce turns it away from the wall");
        b.Step(0.02f);
        b.Touch(wall);
        Assert.Equal(2, b.bulletBrief.wallBounceCount);
        Assert.False(Gone(b));
        // Both allowed bounces are spent, so the next contact ends the bullet.
        b.Step(0.02f);
        b.Touch(wall);
        Assert.True(Gone(b));
    }

    [Theory]
    [InlineData(ObstacleType.WATER)]
    [InlineData(ObstacleType.GROUND)]
    public void Water_and_ground_let_bullets_through(ObstacleType type)
    {
        EnterBattle();
        var water = Wall(Open + new Vector3(0, 0, 3), new Vector3(4, 2, 1), type).GetComponent<BoxCollider>()!;
        var b = Shot(Open + new Vector3(0, 1, 2.2f));
        b.Touch(water);
        Assert.False(Gone(b));
        // Passing through costs nothing: the contact is not counted as a bounce.
        Assert.Equal(0, b.bulletBrief.wallBounceCount);
    }

    [Fact]
    public void A_bullet_back_to_the_hero_turns_at_the_wall_and_ends_at_the_hero()
    {
        EnterBattle(m => m.bulletCanBackToPlayer = true);
        var wall = Wall(Open + new Vector3(0, 0, 6), new Vector3(4, 2, 1)).GetComponent<BoxCollider>()!;
        var b = Shot(Open + new Vector3(0, 1, 5.2f));
        b.Touch(wall);
        Assert.True(b.bulletBrief.isBack);
        Assert.False(Gone(b));
        b.Step(0.02f);
        Assert.True(b.transform.forward.Z < -0.99f, "it flies back toward the hero");
        // The limit of 20 steps, 0.4 s of flight, keeps the loop finite if the bullet never
        // arrives.
        for (int i = 0; i < 20 && !Gone(b); i++) b.Step(0.02f);
        Assert.True(Gone(b));

        var touching = Shot(Open + new Vector3(0, 1, 5.2f));
        touching.Touch(wall);
        // This bullet touches the hero directly after the wall, with no step between, so the
        // contact alone must end it.
        touching.Touch(Hero.capsuleCollider!);
        Assert.True(Gone(touching));
    }

    [Theory]
    [InlineData(false, 0, true)]  // no modifier: the first enemy ends it
    [InlineData(true, 0, false)]  // pierce: flies on
    public void A_bullet_that_hits_an_enemy_pierces_only_when_the_run_allows(bool pierce, int ricochets, bool gone)
    {
        EnterBattle(m =>
        {
            m.bulletThroughTarget = pierce;
            m.catapulzCountMax = ricochets;
        });
        var enemy = Dummy(Open + new Vector3(0, 0, 3));
        var b = Shot(Open + new Vector3(0, 1, 3), enemy);
        b.Touch(enemy.GetComponent<SphereCollider>()!);
        Assert.Single(enemy.hits);
        Assert.Equal(gone, Gone(b));
        // Piercing is counted on the bullet; one that ends at its first enemy leaves the count at
        // 0.
        Assert.Equal(pierce ? 1 : 0, b.bulletBrief.throughCount);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(40f, false)]
    public void A_ricochet_reaches_only_an_enemy_within_the_catapult_distance(float secondAt, bool jumps)
    {
        EnterBattle(m => m.catapulzCountMax = 3);
        // Guards the test data: the configured distance must lie between the two cases of 2 and
        // 40, or they would prove nothing.
        Assert.InRange(GameConfig.inst.catapulzDistanceMax, 2.5f, 39f);
        var first = Dummy(Open + new Vector3(0, 0, 3));
        var second = Dummy(Open + new Vector3(secondAt, 0, 3));
        var b = Shot(Open + new Vector3(0, 1, 3), first);
        b.Touch(first.GetComponent<SphereCollider>()!);
        Assert.Equal(jumps ? 1 : 0, b.bulletBrief.catapulzCount);
        // With nobody in reach the bullet ends, even though it has ricochets left.
        Assert.Equal(!jumps, Gone(b));
        if (!jumps) return;
        Assert.Same(second, b.target);
        // The second enemy stands beside the first along X, so the bullet must have turned from Z
        // to X.
        Assert.True(b.transform.forward.X > 0.99f);
    }

    [Fact]
    public void Each_ricochet_takes_a_third_off_the_knockback()
    {
        EnterBattle(m => m.catapulzCountMax = 5);
        var a = Dummy(Open + new Vector3(0, 0, 3));
        var c = Dummy(Open + new Vector3(1.5f, 0, 3));
        var b = Shot(Open + new Vector3(0, 1, 3), a);
        // Touches alternate between the two enemies without a step between them; contacts with
        // enemies are not held to one per step as wall bounces are.
        for (int i = 0; i < 4; i++) b.Touch((i % 2 == 0 ? a : c).GetComponent<SphereCollider>()!);
        // The hits are split over two lists, 1 and 1/3 on the first enemy, 2/3 and 0 on the
        // second, so they are joined and sorted before comparing.
        var knockbacks = a.hits.Concat(c.hits).Select(h => h.Knockback).OrderByDescending(k => k).ToList();
        Assert.Equal(new[] { 1f, 2 / 3f, 1 / 3f, 0f }, knockbacks, new FloatClose());
    }

    private sealed class FloatClose : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4f;
        /// <summary>
        /// Values that count as equal must share a hash, and with a tolerance just a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
