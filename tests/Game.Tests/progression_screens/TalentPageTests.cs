/*
 * Runs the talent page inside the running game: coins and levels are set through gm and
 * TalentModel, the page goes on the stage, and taps reach it through the UI tree. ShowPage builds
 * the page after the state is set, so what it draws on opening already reflects that state. The
 * tests then step frames and compare the page's controllers, texts and draw trace with the model.
 * Model, stage root and window manager are reached through static members, so later assertions see
 * what earlier taps changed.
 */
using Engine.UI;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The talent page on the stage, driven through its button.</summary>
public sealed class TalentPageTests : HeroScreenFlow
{
    /// <summary>
    /// The package must be loaded before CreateInstance can build the page from it. The page is
    /// then attached to the root, where click paths such as "TalentFrame/btnUpgrade" start, and two
    /// frames run before a test looks at it.
    /// </summary>
    private UITalentFrame ShowPage()
    {
        ProgressionPackages.EnsureLoaded();
        UITool.LoadUIPackage("Talent", false);
        var page = UITalentFrame.CreateInstance();
        page.SetSize(GRoot.inst.width, GRoot.inst.height);
        GRoot.inst.AddChild(page);
        game.RunFrames(2);
        return page;
    }

    [Fact]
    public void The_first_three_draws_land_on_cells_0_2_and_6_with_input_blocked_throughout()
    {
        gm.SetPlayerLv(20);
        gm.SetMoney(100000);
        var page = ShowPage();
        int[] expected = [0, 2, 6];
        // The rounds build on each other: each cell is drawn once, so it stands at level 1, and
        // the three draws add up to a total of 3.
        foreach (int cell in expected)
        {
            int coins = gm.GetMoney();
            // Coins and price are read before the tap, because the check after the draw needs both
            // as they stood when it was paid for.
            int price = TalentModel.inst.upgradeNeedCoin;
            Assert.True(GRoot.inst.touchable);
            game.Click("TalentFrame/btnUpgrade");
            Assert.True(page.drawing);
            // The window is tested before the counter, so a draw that does not land leaves frames
            // at 401, and one landing after exactly 400 steps leaves 400. Both fail the limit
            // below, so the draw has at most 399 steps.
            int frames = 0;
            // Input stays off for the whole draw, and no coins move until it lands.
            while (!WindowManager.IsOpened(WindowId.TALENT_UPGRADE_COMPLETE) && frames++ < 400)
            {
                Assert.Equal(page.drawing, !GRoot.inst.touchable);
                if (page.drawing) Assert.Equal(coins, gm.GetMoney());
                game.Step();
            }
            Assert.True(frames < 400, "the draw never landed");
            Assert.False(page.drawing);
            Assert.True(GRoot.inst.touchable);
            // The last trace entry is the landing cell. The loop below stops before it: with 10
            // entries it compares 0 to 8 with their neighbours and leaves entry 9 out.
            Assert.Equal(cell, page.drawTrace[^1]);
            Assert.Equal(1, TalentModel.inst.lstTalentInfo[cell].talentLv);
            Assert.Equal(coins - price, gm.GetMoney());
            // Hops never light the same cell twice in a row.
            for (int i = 1; i < page.drawTrace.Count - 1; i++) Assert.NotEqual(page.drawTrace[i - 1], page.drawTrace[i]);
            Assert.True(page.drawTrace.Count > 8);
            game.Click("TalentUpgradeCompleteWindow");
            // The result window must be gone before the next round, or that round's wait would end
            // at once on the old window.
            Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.TALENT_UPGRADE_COMPLETE), 120));
        }
        Assert.Equal(3, TalentModel.inst.talentTotalLv);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first draw lands on cell 0, so row 0 of the table gives the expected texts. Level 1 is
    /// worth the base value alone; the per-level gain counts only from level 2.
    /// </summary>
    [Fact]
    public void The_result_of_a_talent_raised_from_0_shows_the_value_of_0_and_of_level_1()
    {
        gm.SetPlayerLv(20);
        gm.SetMoney(100000);
        ShowPage();
        game.Click("TalentFrame/btnUpgrade");
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.TALENT_UPGRADE_COMPLETE), 400));
        var win = Assert.IsType<TalentUpgradeCompleteWindow>(WindowManager.GetWindow(WindowId.TALENT_UPGRADE_COMPLETE));
        var row = TalentModel.inst.lstTalentData[0];
        Assert.Equal("+" + AttributeTool.GetAttributeValueDesc(row.attributeType, 0), win.frame2!.frmAttribute.txtOldAttributeValue.text);
        Assert.Equal("+" + AttributeTool.GetAttributeValueDesc(row.attributeType, row.baseAttributeValue), win.frame2.frmAttribute.txtNewAttributeValue.text);
        Assert.Equal("1", win.frame2.frmTalentGrid.txtTalentLevel.text);
    }

    [Theory]
    [InlineData(90, 50, 2)]
    [InlineData(30, 50, 0)]
    public void The_button_page_follows_the_total_and_the_player_level(int total, int playerLv, int page)
    {
        gm.SetPlayerLv(playerLv);
        gm.SetMoney(1_000_000);
        var talents = TalentModel.inst;
        // Integer division drops any remainder, so the levels may add up to less than the total;
        // talentTotalLv is therefore set on its own.
        for (int i = 0; i < talents.lstTalentInfo.Count; i++) talents.lstTalentInfo[i].talentLv = total / talents.lstTalentInfo.Count;
        talents.talentTotalLv = total;
        var frame = ShowPage();
        Assert.Equal(page, frame.ctrlCanUpgrade.selectedIndex);
        Assert.Equal(page == 0, frame.btnUpgrade.tUpgrade.playing);
        // At the highest total a tap reads no price past the table and changes nothing.
        frame.btnUpgrade.FireClick();
        game.RunFrames(2);
        Assert.Equal(page == 0, frame.drawing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_higher_player_level_needed_shows_it_and_a_level_gained_opens_the_button_without_a_tap()
    {
        var talents = TalentModel.inst;
        // Finds the first total whose next upgrade needs player level 2 or more, so that need - 1
        // is still at least 1. The range ends at Count - 2, which keeps t + 1 inside the table.
        int total = Enumerable.Range(0, talents.lstTalentUpgradeData.Count - 1).First(t => talents.GetUpgradeData(t + 1)!.playerLvLimit >= 2);
        int need = talents.GetUpgradeData(total + 1)!.playerLvLimit;
        talents.talentTotalLv = total;
        gm.SetPlayerLv(need - 1);
        var frame = ShowPage();
        Assert.Equal(1, frame.ctrlCanUpgrade.selectedIndex);
        Assert.Equal(need.ToString(), ((UIPlayerLvFrame)frame.frmPlayerLv).txtPlayerLevel.text);
        gm.SetPlayerLv(need);
        // No frame runs between the message and the next check, so the page has to react within
        // Send itself.
        Message.Send(MsgType.PLAYER_LEVEL_CHANGE);
        Assert.Equal(0, frame.ctrlCanUpgrade.selectedIndex);
    }

    [Fact]
    public void Disposing_the_page_mid_draw_gives_input_back_and_removes_the_mask()
    {
        gm.SetPlayerLv(20);
        gm.SetMoney(100000);
        var page = ShowPage();
        game.Click("TalentFrame/btnUpgrade");
        // Thirty frames in, the draw is still running, which the blocked input confirms. The 200
        // frames after Dispose give any leftover step time to show itself; the total staying 0
        // proves that the abandoned draw raised no talent.
        game.RunFrames(30);
        Assert.False(GRoot.inst.touchable);
        page.Dispose();
        game.RunFrames(200);
        Assert.True(GRoot.inst.touchable);
        Assert.DoesNotContain(GRoot.inst.GetChildrenInDrawOrder(), c => c is UIOverlayMask);
        Assert.Equal(0, TalentModel.inst.talentTotalLv);
    }

    [Fact]
    public void A_tap_on_a_talent_shows_its_tooltip_and_a_tap_on_a_locked_one_says_so()
    {
        TalentModel.inst.lstTalentInfo[0].talentLv = 3;
        TalentModel.inst.talentTotalLv = 3;
        var page = ShowPage();
        var tip = (UIToolTipFrame)page.frmToolTip;
        game.Click("TalentFrame/frmTalentGrid0");
        Assert.True(tip.visible);
        Assert.Equal(page.frmTalentGrid0.txtTalentName.text, tip.txtTitle.text);
        var row = TalentModel.inst.lstTalentData[0];
        // Level 3 is the base value plus two gains, since level 1 already gives the base.
        Assert.Equal(AttributeTool.GetAttributeDesc(row.attributeType, row.baseAttributeValue + 2 * row.upgradeAttributeValue), tip.txtContent.text);

        game.Click("TalentFrame/frmTalentGrid1");
        Assert.Equal(GameText.NOT_UNLOCK, GameTool.gameTip!.txtTip.text);
        // Any other tap on the page hides the tooltip.
        Assert.False(tip.visible);
    }

    [Theory]
    [InlineData("TalentUpgrade", true)]
    [InlineData("HeroChange", false)]
    public void The_guide_points_at_the_button_only_on_its_own_step(string key, bool shown)
    {
        // The key is set before the page is built, so the page finds the guide step when it opens.
        ProgressionLinks.CurrGuideKey = () => key;
        var page = ShowPage();
        game.RunFrames(2);
        Assert.Equal(shown, page.frmGuide.visible);
        if (shown) Assert.True(((UIGuideFrame)page.frmGuide).tFingerAndLight.playing);
    }
}
