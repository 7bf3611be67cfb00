using Xunit;

namespace Game.Tests;

/// <summary>The easing after lost runs in a row, as the game reads it from its table: a slope from the first loss on.</summary>
public sealed class FailureEasingTests : BattleTest
{
    [Theory]
    [InlineData(SectionDynamicCorrectionFactorType.MONSTER_DAMAGE, 1)]
    [InlineData(SectionDynamicCorrectionFactorType.MONSTER_DAMAGE, 5)]
    [InlineData(SectionDynamicCorrectionFactorType.BOSS_HP, 5)]
    [InlineData(SectionDynamicCorrectionFactorType.BOSS_HP, 9)]
    public void Each_loss_in_a_row_up_to_the_fourth_eases_the_next_try(SectionDynamicCorrectionFactorType type, int section)
    {
        var factors = Enumerable.Range(0, 5).Select(fails => gm.GetSectionDynamicCorrectionFactor(type, section, fails)).ToList();
        Assert.Equal(1f, factors[0]);
        for (int fails = 1; fails < factors.Count; fails++)
            Assert.True(factors[fails] < factors[fails - 1], $"{type} after {fails} losses: {string.Join(" ", factors)}");
        // Easing, not giving the run away.
        Assert.True(factors[^1] >= 0.6f, string.Join(" ", factors));
    }

    [Fact]
    public void One_loss_already_brings_more_hearts()
    {
        var hearts = SectionDynamicCorrectionFactorType.DROP_HEARD_TIMES;
        Assert.True(gm.GetSectionDynamicCorrectionFactor(hearts, 5, 1) > gm.GetSectionDynamicCorrectionFactor(hearts, 5, 0));
    }
}
