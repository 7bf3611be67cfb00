using Xunit;

namespace Game.Tests;

/// <summary>The heal of super skill 9's hits: a share of the hero's maximum per hit, capped per use.</summary>
public sealed class Skill9HealTests : BattleTest
{
    [Fact]
    public void Ten_hits_on_normal_enemies_heal_exactly_a_tenth_and_the_eleventh_heals_nothing()
    {
        Skill9BulletBase.restoredHpRatio = 0;
        for (int i = 0; i < 11; i++) Skill9BulletBase.TryRestoreHeroHp(EnemyType.NORMAL);
        Assert.Equal(10, hero.heals.Count);
        Assert.Equal(100f, hero.heals.Sum(), 2);
    }

    [Theory]
    [InlineData(0.0f, 25f)]
    [InlineData(0.09f, 10f)] // only what is left of the limit, not the boss's full share
    [InlineData(0.1f, 0f)]
    public void A_boss_hit_heals_its_larger_share_up_to_the_limit(float healedSoFar, float healed)
    {
        Skill9BulletBase.restoredHpRatio = healedSoFar;
        Skill9BulletBase.TryRestoreHeroHp(EnemyType.BOSS);
        Assert.Equal(healed, hero.heals.Sum(), 2);
    }
}
