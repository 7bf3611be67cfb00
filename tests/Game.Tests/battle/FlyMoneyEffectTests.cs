using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Bursts of coins and hearts: their spread, their release, the flight into the hero and the heal.</summary>
public sealed class FlyMoneyEffectTests : BattleTest
{
    private readonly GameObject heroObject = new("Hero");

    public FlyMoneyEffectTests()
    {
        BattleAssets.inst.AddTemplatePool(BattleDefine.DROP_HEART_EFFECT_PATH, 1);
        BattleAssets.inst.AddTemplatePool(BattleDefine.DROP_COIN_EFFECT_PATH, 1);
        heroObject.transform.position = new Vector3(0, 1, 6);
        Model.hp = 1234;
        Model.lstReduceHpRatio = new();
        GameConfig.inst.dropHeartRestoreHpRatio = 0.1f;
    }

    /// <summary>A burst taken from its pool and placed at the drop point as a creator places it.</summary>
    private (GameObject Root, FlyMoneyEffect Effect) Burst(bool heart, int count, float? lifetime = null)
    {
        string path = heart ? BattleDefine.DROP_HEART_EFFECT_PATH : BattleDefine.DROP_COIN_EFFECT_PATH;
        var effect = FlyMoneyEffect.CreateBurst(path, Vector3.Zero, count)!;
        Assert.Equal(heart, effect.isHeart);
        if (lifetime is { } life) effect.par!.main.startLifetime = life;
        effect.target = heroObject.transform;
        return (effect.transform.parent!.gameObject, effect);
    }

    private static bool AllAtHero(FlyMoneyEffect e, Vector3 hero) =>
        e.par!.LiveParticles.ToArray().All(p => Vector3.DistanceSquared(p.position, hero) <= FlyMoneyEffect.ARRIVE_DISTANCE_SQUARED);

    [Theory]
    [InlineData(-1f, 5f, false)] // the map is never passed: the coins stay spread where they fell
    [InlineData(0.2f, 0.7f, false)] // passed while spreading: remembered, but not yet flying
    [InlineData(0.2f, 2f, true)] // ... and flown home once the spread has had its time
    [InlineData(3f, 3.5f, true)] // passed after the spread: flies at once
    public void A_coin_burst_flies_only_after_its_spread_and_the_map_pass(float passAt, float lookAt, bool home)
    {
        var (root, effect) = Burst(heart: false, 24);
        for (float t = 0; t < lookAt - 0.01f; t += 0.1f)
        {
            if (passAt >= 0 && MathF.Abs(t - passAt) < 0.05f) EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
            Seconds(0.1f);
        }
        Assert.Equal(!home, root.activeSelf);
        if (!home) Assert.Equal(24, effect.par!.particleCount);
        if (!home) Assert.False(AllAtHero(effect, heroObject.transform.position));
    }

    // The one pooled copy serves a small burst and then a larger one (or the reverse): none of its coins is lost.
    [Theory]
    [InlineData(4, 40)]
    [InlineData(30, 2)]
    public void A_pooled_burst_used_again_for_another_count_flies_every_coin_home(int first, int then)
    {
        foreach (int count in new[] { first, then })
        {
            var (root, effect) = Burst(heart: false, count);
            Seconds(1.2f);
            Assert.Equal(count, effect.par!.particleCount);
            EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
            Seconds(0.1f);
            Assert.True(effect.flying);
            Assert.Equal(count, effect.par.particleCount);
            Seconds(2);
            Assert.False(root.activeSelf);
        }
    }

    [Fact]
    public void Two_hearts_fly_on_their_own_and_heal_a_share_of_the_maximum_each()
    {
        var (root, effect) = Burst(heart: true, 2);
        Seconds(1.4f);
        Assert.False(effect.flying);
        Seconds(0.2f);
        Assert.True(effect.flying);
        Seconds(1);
        Assert.False(root.activeSelf);
        Assert.Equal([246f], hero.heals); // 1,234 x 0.1 x 2 = 246.8
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_burst_whose_particles_died_out_arrives_at_once(bool heart, int heals)
    {
        var (root, _) = Burst(heart, 3, lifetime: 0.3f);
        Seconds(1.2f);
        EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        Seconds(0.6f);
        Assert.False(root.activeSelf);
        Assert.Equal(heals, hero.heals.Count);
    }

    [Theory]
    [InlineData(1234f, 0.1f, 2, 246)]
    [InlineData(1000f, 0.05f, 1, 50)]
    [InlineData(999f, 0.1f, 3, 299)]
    public void A_heart_heal_is_truncated_to_whole_hit_points(float max, float ratio, int hearts, int heal) =>
        Assert.Equal(heal, FlyMoneyEffect.HeartHeal(max, ratio, hearts));
}
