/*
 * Plays the home scene from start-up to battle and back, clicking by UI path and reading the
 * result from the container, the static models, the settings store and the analytics file. Apart
 * from the tutorial case, tests begin with HomeGame.ReturnHome, whose callback prepares saved
 * state before the scene opens and whose section list then holds only what the test enters. Frames
 * must be run after a click before most results can be read. A container kept in a local goes
 * stale once the scene or language rebuilds it, whereas home.Container looks up the current one.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The home scene driven like a player: the first start, the pages, the start button and the offers.</summary>
public sealed class HomeSceneFlowTests : IDisposable
{
    /// <summary>
    /// Replaced by the tutorial test, which needs a game without the tutorial done; Dispose ends
    /// the current one.
    /// </summary>
    private HomeGame home = new();

    [Fact]
    public void A_fresh_store_goes_straight_to_the_tutorial_battle_without_a_home_screen()
    {
        home.Dispose();
        home = new HomeGame(tutorialDone: false);
        Assert.True(home.game.RunUntil(() => home.LoadingOpened, 400));
        Assert.Equal([0], home.enteredSections);
        Assert.Equal(GlobalDef.MAIN_SCENE, home.game.SceneName);
        // The scene is already the home scene here, so a null container shows that the home UI was
        // skipped rather than just not reached.
        Assert.Null(home.game.FindComponent<MainInit>()!.container);
        Assert.Null(home.game.Find("MainContainer"));
        Assert.True(home.game.RunUntilScene(GlobalDef.BATTLE_SCENE, 60));
        Assert.Equal(0, GameManager.GetInstance()!.Section);
    }

    [Fact]
    public void A_returning_player_sees_the_home_page_with_the_selected_section_and_the_hero()
    {
        home.ReturnHome();
        var main = home.Container.frmMain;
        Assert.True(main.visible);
        Assert.Equal(Vector2.Zero, new Vector2(main.x, main.y));
        var section = home.Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![0];
        Assert.Equal($"1.{section.sectionName_t}", main.txtCurrSection.text);
        // Island pictures count from one while section indexes count from zero, so index 0 uses
        // Island1Frame and index 2 uses Island3Frame.
        Assert.Equal("ui://Main/Island1Frame", main.islandHolder.url);
        Assert.NotNull(main.frmHero.heroObject);
        Assert.Equal((int)BottomBarBtn.HOME, MainInit.selectIndex);
        // The features' side buttons show once their feature exists and its rule lets them.
        Assert.All(new GObject[] { main.btnTimeReward, main.btnDailyGift, main.btnAchievement, main.btnMatchToken, main.btnSetting },
            b => Assert.True(b.visible));
        Assert.All(new GObject[] { main.btnSignIn, main.btnBar, main.btnExpedition, main.btnVampireGift, main.btnPurchaseCool },
            b => Assert.False(b.visible));
        Assert.Empty(home.game.Errors);
    }

    [Fact]
    public void The_pages_slide_a_fifth_of_the_remaining_way_each_frame_and_hide_once_off_screen()
    {
        home.ReturnHome();
        float w = home.Container.width;
        home.game.Click("MainContainer/frmBottomBar/btnShop");
        var store = home.Page(BottomBarBtn.SHOP);
        var talent = home.Page(BottomBarBtn.TALENT);
        // Targets are relative to the selected page: with the shop in the middle at 0, activity
        // waits three widths to the right and talent four.
        Assert.Equal(new Vector2(0, 0), home.Main.GetTarget(BottomBarBtn.SHOP));
        Assert.Equal(new Vector2(4 * w, 0), home.Main.GetTarget(BottomBarBtn.TALENT));
        Assert.Equal(new Vector2(3 * w, 0), home.Main.GetTarget(BottomBarBtn.ACTIVITY));
        for (int frame = 0; frame < 6; frame++)
        {
            // Both positions are read before the step, as each move is a fifth of what is left:
            // from 100 away a page goes to 80, then 64, never by a fixed amount.
            float before = store.x, talentBefore = talent.x;
            home.game.Step();
            Assert.Equal(before + (0 - before) * 0.2f, store.x, 3);
            Assert.Equal(talentBefore + (4 * w - talentBefore) * 0.2f, talent.x, 3);
        }
        // Sixty more frames leave 0.8 to the power 60 of the distance, about a millionth, so the
        // pages have settled and the home page is off screen.
        home.game.RunFrames(60);
        Assert.True(store.visible);
        Assert.False(home.Page(BottomBarBtn.HOME).visible);
        Assert.Equal((int)BottomBarBtn.SHOP, MainInit.selectIndex);
    }

    /// <summary>
    /// The five numbers fill one params array, so this is a single run that visits the buttons in
    /// that order, each starting from the page before.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, 4)]
    public void Each_bottom_button_brings_its_own_page_to_the_middle(params int[] order)
    {
        home.ReturnHome(() => ActivitySectionModel.inst.activitySectionOpenTime = Clock.Current.Now);
        var names = new[] { "btnShop", "btnChar", "btnHome", "btnTalent", "btnActivity" };
        foreach (var i in order)
        {
            // A locked button would not change the page, so it is skipped instead of failing the
            // position check.
            if (home.Container.frmBottomBar.IsLocked((BottomBarBtn)i)) continue;
            home.game.Click("MainContainer/frmBottomBar/" + names[i]);
            home.game.RunFrames(80);
            Assert.Equal(0, home.Page((BottomBarBtn)i).x, 1);
        }
        Assert.Same(home.Container.frmActivitySection, home.Page(BottomBarBtn.ACTIVITY));
        Assert.Same(home.Container.frmTalent, home.Page(BottomBarBtn.TALENT));
        Assert.IsType<UITalentFrame>(home.Page(BottomBarBtn.TALENT));
    }

    /// <summary>
    /// Only leaving the character page clears the marks: home to shop and shop to character keep
    /// isNew, and character to home resets it.
    /// </summary>
    [Fact]
    public void Leaving_the_equipment_page_clears_the_new_marks_but_home_to_store_does_not()
    {
        home.ReturnHome();
        var piece = new EquipInfo { itemId = "1002", equipId = "1002", equipLv = 1, isNew = true };
        // The piece goes straight into the unequipped list, and the same object is checked later,
        // so the game has to clear the flag on it in place.
        EquipModel.inst.lstUnequippedEquipInfo.Add(piece);
        home.game.Click("MainContainer/frmBottomBar/btnShop");
        home.game.RunFrames(2);
        Assert.True(piece.isNew);
        home.game.Click("MainContainer/frmBottomBar/btnChar");
        home.game.RunFrames(2);
        Assert.True(piece.isNew);
        home.game.Click("MainContainer/frmBottomBar/btnHome");
        home.game.RunFrames(2);
        Assert.False(piece.isNew);
    }

    [Fact]
    public void A_language_change_rebuilds_the_container_on_the_home_page_and_keeps_the_icon_packages()
    {
        home.ReturnHome();
        // Kept so the old container can be compared and checked as disposed; home.Container
        // returns the new one after the broadcast.
        var before = home.Container;
        home.game.Click("MainContainer/frmBottomBar/btnShop");
        home.game.RunFrames(5);
        EventCenter.Broadcast(SelfEventType.UPDATELANGUAGE);
        home.game.RunFrames(2);
        Assert.NotSame(before, home.Container);
        Assert.True(before.isDisposed);
        // The shop was selected before the change, so this shows that a rebuild goes back to home
        // instead of keeping the page.
        Assert.Equal((int)BottomBarBtn.HOME, MainInit.selectIndex);
        Assert.Equal(BottomBarBtn.HOME, home.Container.frmBottomBar.activeBtnIdx);
        Assert.True(UITool.IsLoaded("EquipIcon") && UITool.IsPersistent("EquipIcon"));
        Assert.True(UITool.IsLoaded("Main"));
        // The new container takes the bottom place in the root, where windows can lie above it.
        Assert.Same(home.Container, GRoot.inst.GetChildAt(0));
    }

    /// <summary>
    /// Carrying on leads away from home, so nothing is reported; declining means the player stays,
    /// and the report is sent then.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void With_a_saved_run_the_continue_offer_opens_and_only_declining_reports_the_return_home(bool carryOn, bool reported)
    {
        home.ReturnHome(() =>
        {
            // The run is saved before the scene opens, because the offer is made as the home page
            // starts.
            BattleModel.inst.EnterSection(1);
            BattleModel.inst.SaveBattleProgressInfo(false);
        });
        Assert.NotNull(home.game.Find("ContinueBattleWindow"));
        // While the question is still open, no second report may have been sent.
        Assert.False(ShowHomeSent());
        home.game.Click(carryOn ? "ContinueBattleWindow/btnSure" : "ContinueBattleWindow/btnCancel");
        home.game.RunFrames(30);
        Assert.Null(home.game.Find("ContinueBattleWindow"));
        Assert.Equal(reported, ShowHomeSent());
    }

    [Fact]
    public void Without_a_saved_run_the_return_home_is_reported_at_once()
    {
        home.ReturnHome();
        Assert.Null(home.game.Find("ContinueBattleWindow"));
        Assert.Equal(2, ShowHomeCount()); // the harness's first visit and this one
    }

    // Sent by this visit: the first visit of the harness's start has sent one already.
    private bool ShowHomeSent(int before = 1) => ShowHomeCount() > before;

    /// <summary>
    /// Runs two frames before reading, so each call also moves the game on. A file not yet written
    /// counts as zero; otherwise lines holding the quoted event name are counted.
    /// </summary>
    private int ShowHomeCount()
    {
        home.game.RunFrames(2);
        var path = Path.Combine(home.game.DataDir, "analytics.jsonl");
        return File.Exists(path) ? File.ReadAllLines(path).Count(l => l.Contains("\"SHOW_HOME\"")) : 0;
    }

    [Fact]
    public void The_progress_shows_maps_passed_on_the_section_being_played_and_passed_on_earlier_ones()
    {
        // Records section index 2 as the one being played, with three maps passed. Index 2
        // therefore shows 3 of 10, and index 1, lying before it, shows as passed.
        home.ReturnHome(() => home.Gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 2, 3));
        var main = home.Container.frmMain;
        home.Gm.selectSectionIndex = 2;
        int maps = home.Gm.GetSectionMapCount(home.Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![2].section);
        Assert.Equal(10, maps);
        Assert.Equal(string.Format(GameText.CURR_CHECK_POINT, 3, 10), main.txtCurrCheckPoint.text);
        Assert.EndsWith("3/10", main.txtCurrCheckPoint.text);
        Assert.Equal("ui://Main/Island3Frame", main.islandHolder.url);
        // Setting the index updates the labels at once, so no frames are run before they are read.
        home.Gm.selectSectionIndex = 1;
        Assert.Equal(GameText.PASSED, main.txtCurrCheckPoint.text);
        Assert.StartsWith("2.", main.txtCurrSection.text);
    }

    [Fact]
    public void Start_pays_the_sections_power_enters_it_and_opens_the_battle_loading_window()
    {
        home.ReturnHome();
        // Read before the click, because the later checks compare against this amount less the
        // section's cost.
        int power = home.Gm.GetPower();
        var section = home.Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![0];
        Assert.Equal(GuideKey.EnterBattle2, GuideModel.inst.currGuideKey);

        home.game.Click("MainContainer/frmMain/btnStart");
        home.game.RunFrames(5);

        Assert.Equal(power - section.cosrPower, home.Gm.GetPower());
        Assert.Equal([section.section], home.enteredSections);
        // The flag is set by the window callback, so it holds even if the loading window has
        // closed again by now.
        Assert.True(home.loadingSeen);
        Assert.True(GuideModel.inst.IsGuideComplete(GuideKey.EnterBattle2));
        Assert.Contains("EnterBattle2", SettingsStore.GetString(HomeKeys.GUIDE_INFO));

        // On into the battle of that section; the power stays paid.
        Assert.True(home.game.RunUntilScene(GlobalDef.BATTLE_SCENE, 60));
        home.game.RunFrames(5);
        Assert.Equal(section.section, GameManager.GetInstance()!.Section);
        // Checked again inside the battle and once more at home, so that neither scene change
        // refunds or charges twice.
        Assert.Equal(power - section.cosrPower, home.Gm.GetPower());
        Assert.Empty(home.game.LogTexts(LogKind.Exception));

        // And home again through the home loading window: the container is built anew on the home page.
        WindowManager.Open(WindowId.ENTER_MAIN_LOAD);
        Assert.True(home.game.RunUntilScene(GlobalDef.MAIN_SCENE, 60));
        // The scene name changes before the container exists, so it is waited for separately;
        // using it earlier would meet null.
        Assert.True(home.game.RunUntil(() => home.game.FindComponent<MainInit>()?.container != null, 20));
        home.game.RunFrames(30);
        Assert.True(home.Container.frmMain.visible);
        Assert.Equal((int)BottomBarBtn.HOME, MainInit.selectIndex);
        Assert.Equal(power - section.cosrPower, home.Gm.GetPower());
        Assert.Empty(home.game.LogTexts(LogKind.Exception));
    }

    [Fact]
    public void Start_without_enough_power_pays_nothing_and_still_completes_the_start_step()
    {
        home.ReturnHome();
        // One power is less than the section costs, so the start is refused: no power is taken, no
        // section is entered and no loading window opens.
        home.Gm.SetPower(1);
        home.game.Click("MainContainer/frmMain/btnStart");
        home.game.RunFrames(5);
        Assert.Equal(1, home.Gm.GetPower());
        Assert.Empty(home.enteredSections);
        Assert.False(home.loadingSeen);
        // The guide step asks for the press, not for a battle, so a refused start completes it
        // too.
        Assert.True(GuideModel.inst.IsGuideComplete(GuideKey.EnterBattle2));
    }

    public void Dispose() => home.Dispose();
}
