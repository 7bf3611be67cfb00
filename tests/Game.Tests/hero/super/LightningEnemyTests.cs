/*
 * Strikes one normal enemy and one boss through SuperSkillController.FlashSkillDamage and compares
 * the buffs they end up with. The paralysis depends on the enemy type, while the colour change and
 * the loss of health are the same for both.
 */
using Xunit;

namespace Game.Tests;

/// <summary>Lightning on real enemy units: its paralysis and its colour.</summary>
public sealed class LightningEnemyTests : EnemySceneTest
{
    [Fact]
    public void A_boss_struck_by_lightning_gets_the_boss_paralysis_and_never_the_normal_one()
    {
        // Set before the spawn and high enough that both survive the strike, so their buffs can
        // still be read.
        foreach (var id in new[] { 1001, 3001 }) gm.dicEnemyData[id].hp = 1_000_000;
        var enemies = Spawn([1001, 3001]);
        var normal = enemies.Single(e => e.GetEnemyType() != EnemyType.BOSS);
        var boss = enemies.Single(e => e.GetEnemyType() == EnemyType.BOSS);
        var controller = SuperSkillController.inst!;
        foreach (var e in enemies) controller.FlashSkillDamage(e.gameObject);
        Assert.True(boss.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_THUNDER_PARALYSIS_TO_BOSS_BUFF_ID));
        Assert.False(boss.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_THUNDER_PARALYSIS_BUFF_ID));
        Assert.True(normal.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_THUNDER_PARALYSIS_BUFF_ID));
        Assert.All(enemies, e => Assert.True(e.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_SHANDIAN_CHANGE_COLOR)));
        Assert.All(enemies, e => Assert.True(e.GetCurrHp() < e.GetHpMax()));
    }
}
