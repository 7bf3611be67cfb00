/*
 * Checks that Singletons.ResetAll puts the static ProgressLinks hooks back, so that links set by
 * one test cannot leak into the next. The test replaces the battle and the hooks, resets, and then
 * looks at each link.
 */
using Xunit;

namespace Game.Tests;

public sealed class ProgressLinksTests : EngineTest
{
    [Fact]
    public void A_fresh_world_starts_with_the_real_battle_and_the_neutral_links_again()
    {
        var battle = new FakeBattle();
        // One entry into this section is enough to open hero mode, which shows that the replaced
        // battle is really being asked.
        battle.EnterCounts[GameManager.HeroModeOpenSection] = 1;
        ProgressLinks.Battle = battle;
        ProgressLinks.ShowFlyCoinEffect = ProgressLinks.ShowFlyDiamondEffect = ProgressLinks.ShowFlyPowerEffect = _ => { };
        ProgressLinks.TalentTotalLevel = () => 99;
        ProgressLinks.ResetDailyGift = ProgressLinks.ResetFreeCoinTimes = ProgressLinks.ResetBarEnterCountToday = () => { };
        ProgressLinks.ResetWeeklyGift = ProgressLinks.AdvanceIdleRewards = () => { };
        Assert.True(GameManager.IsHeroModeOpen());

        Singletons.ResetAll();

        Assert.Same(BattleModel.inst, ProgressLinks.Battle);
        Assert.False(GameManager.IsHeroModeOpen());
        Assert.Null(ProgressLinks.ShowFlyCoinEffect);
        Assert.Null(ProgressLinks.ShowFlyDiamondEffect);
        Assert.Null(ProgressLinks.ShowFlyPowerEffect);
        // Setting the model's level proves the link reads TalentModel again and no longer returns
        // 99.
        TalentModel.inst.talentTotalLv = 7;
        Assert.Equal(7, ProgressLinks.TalentTotalLevel());
        Assert.All(new[] { ProgressLinks.ResetDailyGift, ProgressLinks.ResetFreeCoinTimes, ProgressLinks.ResetBarEnterCountToday,
            ProgressLinks.ResetWeeklyGift, ProgressLinks.AdvanceIdleRewards }, Assert.Null);
    }
}
