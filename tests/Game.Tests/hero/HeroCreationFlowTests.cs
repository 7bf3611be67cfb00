using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless: a hero created for a run that already holds skills takes them again at once.</summary>
public sealed class HeroCreationFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_created_for_a_run_that_holds_an_interval_skill_gets_its_first_turn_at_its_creation()
    {
        // The bullet shield: every 8 s the hero gets one charge of bullet immunity.
        const int BULLET_SHIELD = 115, BULLET_SHIELD_BUFF = 205;
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance()!;
        gm.SetPower(gm.GetSectionData(1)!.cosrPower + 5);
        DevBattleScene.Enter(1);
        // The run took the skill earlier (as a resumed run has): the hero's creation grants it again.
        BattleModel.inst.lstSelectedBattleSkill.Add(BULLET_SHIELD);
        BasePlayerControll? hero = null;
        Assert.True(game.RunUntil(() => (hero = BattleTool.moveController as BasePlayerControll) != null, 400), "no hero");
        Assert.Equal(1, hero!.GetAllBuffs().Count(b => b.buffId == BULLET_SHIELD_BUFF));
        Assert.Equal(1, BattleModel.inst.GetSkillAcquireCount(BULLET_SHIELD));
    }
}
