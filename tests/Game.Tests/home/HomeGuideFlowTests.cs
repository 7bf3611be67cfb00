/*
 * Walks the home scene with real clicks and checks where the guide pointers sit and how the
 * section group toggle behaves. Tests reach the home page through HomeGame.ReturnHome, then click
 * or set GuideModel.inst.currGuideKey and run two frames so the screen can catch up before it is
 * read. The guide, progress and game models are static, so Dispose has to end the game after each
 * test.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The guide pointers of the home page and the bottom bar, and the section group toggle.</summary>
public sealed class HomeGuideFlowTests : IDisposable
{
    private readonly HomeGame home = new();

    /// <summary>
    /// Battle progress that reports one entry into GameManager.HeroModeOpenSection and none into
    /// any other section, which is enough for the home page to show the group toggle.
    /// </summary>
    private sealed class HeroModeOpen : IBattleProgress
    {
        public bool IsExpeditionBattle => false;
        public int totalEnemyWaveIndex => 0;
        public float monsterDamageDynamicCorrectionFactor => 1;
        public int GetSectionEnterCount(int section) => section == GameManager.HeroModeOpenSection ? 1 : 0;
        public int ExpeditionNormalSectionIndex => 0;
        public ExpeditionData? ExpeditionGrid => null;
    }

    /// <summary>
    /// The arrow depends on where the step began. EnterBattle2 began at home, so leaving does not
    /// raise it; EnterBattle3 begins on the character page, so it does, until home is visited.
    /// </summary>
    [Fact]
    public void A_start_step_that_begins_on_another_page_points_at_home_until_home_is_reached_once()
    {
        home.ReturnHome();
        var bar = home.Container.frmBottomBar;
        var main = home.Container.frmMain;
        Assert.Equal(GuideKey.EnterBattle2, GuideModel.inst.currGuideKey);
        Assert.True(main.frmGuide.visible); // the finger on the start button
        Assert.False(bar.frmGuide.visible); // already home: no arrow

        home.game.Click("MainContainer/frmBottomBar/btnChar");
        home.game.RunFrames(2);
        Assert.False(bar.frmGuide.visible);

        GuideModel.inst.currGuideKey = GuideKey.EnterBattle3;
        home.game.RunFrames(2);
        Assert.True(bar.frmGuide.visible);
        var homeBtn = bar.btnHome;
        // Centres are compared because the two widths may differ: a button at 100 with width 60
        // and an arrow at 120 with width 20 both centre on 130.
        Assert.Equal(homeBtn.x + homeBtn.width / 2, bar.frmGuide.x + bar.frmGuide.width / 2, 1);

        home.game.Click("MainContainer/frmBottomBar/btnHome");
        home.game.RunFrames(2);
        Assert.False(bar.frmGuide.visible);
        // Leaves home a second time under the same step; having reached home once, the arrow must
        // stay down.
        home.game.Click("MainContainer/frmBottomBar/btnChar");
        home.game.RunFrames(2);
        Assert.False(bar.frmGuide.visible);
    }

    [Fact]
    public void The_character_steps_point_at_the_character_button_unless_that_page_is_shown()
    {
        home.ReturnHome();
        var bar = home.Container.frmBottomBar;
        GuideModel.inst.currGuideKey = GuideKey.HeroChange;
        home.game.RunFrames(2);
        Assert.True(bar.frmGuide.visible);
        Assert.False(home.Container.frmMain.frmGuide.visible);
        Assert.Equal(bar.btnChar.x + bar.btnChar.width / 2, bar.frmGuide.x + bar.frmGuide.width / 2, 1);
        home.game.Click("MainContainer/frmBottomBar/btnChar");
        home.game.RunFrames(2);
        Assert.False(bar.frmGuide.visible);
    }

    [Fact]
    public void Once_hero_mode_is_open_the_toggle_switches_groups_and_the_first_switch_is_reported_once()
    {
        // The progress link is set in the callback, after the first start but before the home
        // scene opens again, so the new container is built with hero mode already open.
        home.ReturnHome(() => ProgressLinks.Battle = new HeroModeOpen());
        var main = home.Container.frmMain;
        Assert.True(main.btnSelectSectionGroup.visible);
        Assert.Equal(0, home.Container.ctrlIsHeroMode.selectedIndex);

        home.game.Click("MainContainer/frmMain/btnSelectSectionGroup");
        home.game.RunFrames(2);
        Assert.Equal(SectionGroup.HERO_MODE, home.Gm.selectSectionGroup);
        Assert.Equal(1, home.Container.ctrlIsHeroMode.selectedIndex);
        Assert.Equal(1, main.btnSelectSectionGroup.ctrlIsHeroMode.selectedIndex);
        var heroSection = home.Gm.GetSectionDatasByGroup(SectionGroup.HERO_MODE)![0];
        // The label is the position in the group counted from one, then the section name, so index
        // 0 reads "1.".
        Assert.Equal($"1.{heroSection.sectionName_t}", main.txtCurrSection.text);
        Assert.Equal(1, SettingsStore.GetInt(HomeKeys.FIRST_CHANGE_HERO_MODE_GROUP));

        home.game.Click("MainContainer/frmMain/btnSelectSectionGroup");
        home.game.RunFrames(2);
        Assert.Equal(SectionGroup.NORMAL_MODE, home.Gm.selectSectionGroup);
        Assert.Equal(0, home.Container.ctrlIsHeroMode.selectedIndex);
        var normal = home.Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![0];
        Assert.Equal($"1.{normal.sectionName_t}", main.txtCurrSection.text);
    }

    public void Dispose() => home.Dispose();
}
