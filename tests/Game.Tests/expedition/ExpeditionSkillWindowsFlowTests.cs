/*
 * Drives the expedition's angel, devil and skill list windows in a running game and checks what
 * they write to the run. A test first places the team before line one and picks a column, because
 * closing the angel or devil window moves the team onto that chosen grid. It then opens the
 * window, lets frames pass, taps or calls the handler, and waits for the close before it reads the
 * picked skills, the hit point cuts and the path. The last class checks the devil's arithmetic
 * without a game.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The angel, the devil and the skill list, on the first floor of the game's own table.</summary>
public sealed class ExpeditionSkillWindowsFlowTests : ExpeditionFlow
{
    private void ChooseGridOfLineOne()
    {
        StandBefore((1, 0));
        Run.nextGridColumnIndex = 0;
    }

    [Fact]
    public void The_angel_pick_adds_the_skill_and_the_team_arrives_on_the_grid()
    {
        ChooseGridOfLineOne();
        // The angel shows two different skills, so the drawn pools must hold at least two entries
        // between them for the test to mean anything.
        Assert.True(Run.lstAngelSkill.Count + Run.lstPriorityAngelSkill.Count >= 2, "the run has no angel pool to offer");
        var angel = Assert.IsType<ExpeditionAngelWindow>(WindowManager.Open(WindowId.EXPEDITION_ANGEL));
        game.RunFrames(20);
        Assert.Equal(2, angel.offered.Count);
        Assert.NotEqual(angel.offered[0].skillId, angel.offered[1].skillId);
        game.Click("ExpeditionAngelWindow/frmSkill2");
        // The second tap comes while the window is still closing and must be ignored: only the
        // skill of frmSkill2, offered[1], may be added.
        game.Click("ExpeditionAngelWindow/frmSkill1");
        WaitClosed(WindowId.EXPEDITION_ANGEL);
        Assert.Equal([angel.offered[1].skillId], Run.lstSelectedSkill);
        // The path holds one column per line: 0 on the first line, then the chosen 0 on the next.
        Assert.Equal([0, 0], Run.lstSelectGridIndex);
        Assert.Equal(-1, Run.nextGridColumnIndex);
    }

    [Fact]
    public void With_empty_pools_the_angel_and_the_devil_pass_the_grid_without_a_skill()
    {
        ChooseGridOfLineOne();
        foreach (var pool in Run.AllSkillPools()) pool.Clear();
        WindowManager.Open(WindowId.EXPEDITION_ANGEL);
        WaitClosed(WindowId.EXPEDITION_ANGEL);
        Assert.Empty(Run.lstSelectedSkill);
        Assert.Equal(2, Run.lstSelectGridIndex.Count);

        // The angel used up the chosen column on arrival, so a new one is set before the devil can
        // pass a grid too.
        Run.nextGridColumnIndex = 0;
        WindowManager.Open(WindowId.EXPEDITION_DEVIL);
        game.RunFrames(20);
        Assert.False(Assert.IsType<ExpeditionDevilWindow>(WindowManager.GetWindow(WindowId.EXPEDITION_DEVIL)).frame2!.btnOK.visible);
        game.Click("ExpeditionDevilWindow/btnCancel");
        WaitClosed(WindowId.EXPEDITION_DEVIL);
        Assert.Empty(Run.lstReduceHpRatio);
        Assert.Equal(3, Run.lstSelectGridIndex.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_devil_deal_cuts_the_hit_points_and_adds_the_skill_once()
    {
        ChooseGridOfLineOne();
        Run.lstReduceHpRatio = [0.2f];
        var devil = Assert.IsType<ExpeditionDevilWindow>(WindowManager.Open(WindowId.EXPEDITION_DEVIL));
        game.RunFrames(20);
        int offered = Assert.IsType<SkillData>(devil.offered).skillId;
        float cut = devil.reduceHpRatio;
        // The text's last word is the maximum left after the deal, which is compared with the
        // window's own figures.
        Assert.Equal((devil.maxHp - devil.lossMaxHp).ToString(System.Globalization.CultureInfo.InvariantCulture),
            devil.frame2!.txtCurMaxHp.parsedText.Split(' ')[^1]);
        devil.OnOKBtnClick();
        // Confirming twice stands for a double tap; one cut and one skill must result.
        devil.OnOKBtnClick();
        WaitClosed(WindowId.EXPEDITION_DEVIL);
        Assert.Equal([0.2f, cut], Run.lstReduceHpRatio);
        Assert.Equal([offered], Run.lstSelectedSkill);
        Assert.Equal(2, Run.lstSelectGridIndex.Count);
    }

    [Fact]
    public void The_skill_list_shows_one_cell_per_pick_with_its_repeat_count_and_skips_skills_without_icons()
    {
        var withIcon = SkillModel.inst.dicSkillData.Values.First(s => !string.IsNullOrEmpty(s.skillIconPath)).skillId;
        var other = SkillModel.inst.dicSkillData.Values.First(s => !string.IsNullOrEmpty(s.skillIconPath) && s.skillId != withIcon).skillId;
        // The id -5 has no skill data and gets no cell. Each later pick of a skill counts the
        // earlier ones, so withIcon reads 0, 1, 2 and other reads 0.
        Run.lstSelectedSkill = [withIcon, -5, other, withIcon, withIcon];
        var list = Assert.IsType<ExpeditionSkillWindow>(WindowManager.Open(WindowId.EXPEDITION_SKILL));
        game.RunFrames(10);
        Assert.Equal([withIcon, other, withIcon, withIcon], list.skillIds);
        Assert.Equal([0, 0, 1, 2], list.skillCounts);
        game.Click("ExpeditionSkillWindow/btnClose");
        WaitClosed(WindowId.EXPEDITION_SKILL);
    }
}

/// <summary>The devil's figures on their own.</summary>
public sealed class ExpeditionDevilHitPointTests
{
    [Theory]
    [InlineData(0.2f, 800, 160)]
    [InlineData(0.3f, 800, 240)]
    public void Base_1000_after_one_cut_of_a_fifth_shows_800_and_the_loss_of_the_offer(float ratio, int maxHp, int loss)
    {
        // The offer cuts what is left, not the base: 1000 less 0.2 is 800, and 0.3 of that is 240,
        // leaving 560.
        Assert.Equal((maxHp, loss), ExpeditionDevilWindow.HitPoints(1000, [0.2f], ratio));
        Assert.Equal(ratio == 0.2f ? 640 : 560, maxHp - loss);
    }
}
