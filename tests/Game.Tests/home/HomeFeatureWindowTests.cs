/*
 * Opens the settings, rating, achievement and season windows in the running game and checks both
 * what they show and what they change in the models. xUnit builds a new instance for each test
 * case, so each starts with its own HomeGame, already brought to the home page by the constructor.
 * Tests usually prepare the model first, open the window through Open, click its controls by their
 * path in the UI tree and let a few frames pass before reading the result.
 */
using System.Numerics;
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>Settings, the achievement window and the season track opened from the home page of the running game.</summary>
public sealed class HomeFeatureWindowTests : IDisposable
{
    private readonly HomeGame home = new();

    public HomeFeatureWindowTests() => home.ReturnHome();

    public void Dispose() => home.Dispose();

    private GameHarness Game => home.game;
    private UIMainFrame Main => home.Container.frmMain;

    /// <summary>
    /// Clicks the button as a player would, waits for the window to be showing and then runs ten
    /// frames for it to settle. A window that does not appear fails the test with its id, and one
    /// of another type fails at the cast.
    /// </summary>
    private T Open<T>(GObject button, WindowId id) where T : WindowExtend
    {
        Game.Click(UiTree.PathOf(GRoot.inst, button)!);
        Assert.True(Game.RunUntil(() => WindowManager.GetWindow(id) is { isShowing: true }, 60), id.ToString());
        Game.RunFrames(10);
        return (T)WindowManager.GetWindow(id)!;
    }

    /// <summary>
    /// Gives an empty text when there is no tip, so a comparison fails with a readable difference
    /// instead of a null reference.
    /// </summary>
    private string TipText => GameTool.gameTip?.txtTip.text ?? "";

    [Fact]
    public void Settings_switch_music_cycle_the_language_and_a_players_build_has_no_cheat_corner()
    {
        var window = Open<SettingWindow>(Main.btnSetting, WindowId.SETTING);
        var f = window.settingFrame!;
        Assert.Equal(1, f.btnMusic.ctrlIsOn.selectedIndex);
        Game.Click(UiTree.PathOf(GRoot.inst, f.btnMusic)!);
        Game.RunFrames(2);
        Assert.True(GameManager.MusicOff());
        Assert.Equal(0, f.btnMusic.ctrlIsOn.selectedIndex);
        Assert.Equal(CloudLedgerModel.inst.GetGameUserId(), f.txtUserId.text);
        Assert.StartsWith(Application.version + "_", f.txtVersion.text);
        Assert.False(f.btnCheat.visible); // tests run a player's build

        // The language after the last offered one is the first.
        var codes = LangueModel.inst.lstLangueCode;
        // Starting from the last code makes the next step wrap round to the first.
        LangueModel.inst.ChangeLangue(codes[^1]);
        Assert.Equal(codes[0], LangueModel.inst.NextLangueCode());
        Game.Click(UiTree.PathOf(GRoot.inst, f.btnLangue)!);
        // Changing the language replaces the window, so the wait is for a different instance that
        // is showing. The variables window and f still refer to the old one and must not be used
        // after this.
        Assert.True(Game.RunUntil(() => WindowManager.GetWindow(WindowId.SETTING) is SettingWindow w && w != window && w.isShowing, 60));
        Assert.Equal(codes[0], LangueModel.inst.langueCode);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/rate", true)]
    public void Five_stars_open_the_rating_page_of_the_setting_and_without_one_nothing_but_a_log_line(string setting, bool opens)
    {
        var opened = new List<string>();
        // Addresses go into the list instead of being opened, so the test can compare just what
        // was requested.
        AppTool.urlOpener = opened.Add;
        ThirdConfig.RATING_PAGE_URL = setting;
        WindowManager.Open(WindowId.EVALUATE);
        Assert.True(Game.RunUntil(() => WindowManager.GetWindow(WindowId.EVALUATE) is { isShowing: true }, 60));
        Game.RunFrames(10);

        // The stars are counted from 0, so frmStar4 is the fifth.
        Game.Click("EvaluateWindow/frmStar4");
        // The button appears only after a star has been chosen, so it has to be waited for before
        // the click.
        Assert.True(Game.RunUntil(() => Game.Find("EvaluateWindow/btnEvaluate") is { visible: true }, 120));
        Game.RunFrames(30);
        Game.Click("EvaluateWindow/btnEvaluate");
        Game.RunFrames(10);

        Assert.Equal(opens ? [setting] : [], opened);
        // Without a page there must be exactly one log line, and it must name the variable to set.
        Assert.Equal(opens ? 0 : 1, Game.LogTexts(LogKind.Log).Count(t => t.Contains(ThirdConfig.RATING_URL_VARIABLE)));
        // The window closes in both cases, and five stars do not lead to the contact window.
        Assert.False(WindowManager.IsOpened(WindowId.EVALUATE));
        Assert.False(WindowManager.IsOpened(WindowId.CONTACT_US));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(new[] { 0.0, 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1.0 }, 11, false)] // eleven quick taps of twelve
    [InlineData(new[] { 0.0, 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1.0, 1.1 }, 0, true)]
    [InlineData(new[] { 0.0, 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 1.1 }, 1, false)] // nine, a pause of 0.3 s, one
    public void The_hidden_counters_need_their_taps_in_quick_succession(double[] times, int count, bool reached)
    {
        int c = 0;
        float last = 0;
        bool hit = false;
        // CountTap keeps its count and the time of the last tap in the two ref variables. The
        // twelfth quick tap returns true and puts the count back to 0. In the third case nine taps
        // make 9, then the pause of 0.3 s starts over and the last tap counts as 1. Only the last
        // call's result stays in hit.
        foreach (var t in times) hit = SettingWindow.CountTap(ref c, ref last, SettingWindow.TESTER_TAPS, (float)t);
        Assert.Equal((count, reached), (c, hit));
    }

    [Fact]
    public void The_feedback_mail_escapes_blanks_and_plus_signs_so_nothing_adds_headers()
    {
        var url = EmailTool.MailtoUrl("team@example.org", "A b", "1 + 1\nx&bcc=y");
        // Left as they are, the & and = in the body would start a bcc field of their own; as %26
        // and %3D they remain text. The line break becomes %0A and the plus sign %2B.
        Assert.Equal("mailto:team@example.org?subject=A%20b&body=1%20%2B%201%0Ax%26bcc%3Dy", url);
        Assert.DoesNotContain("Device id", EmailTool.EmailBody("info"));
    }

    [Fact]
    public void An_achievement_claim_grants_diamonds_then_power_and_the_last_claim_reads_taken()
    {
        var gm = home.Gm;
        var model = AchievementRewardModel.inst;
        // Every target of the normal chain reached: the last section is the furthest, with all its maps passed.
        var chain = model.lstNormalAchievementRewardData;
        Assert.NotEmpty(chain);
        var pass = gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE);
        // The index counts from 0, so the last section is the count less one.
        pass.currSectionIndex = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!.Count - 1;
        pass.passMapCount = 1000;
        Game.RunFrames(50);
        WindowManager.CloseAllWindow(); // the offers such progress brings
        Game.RunFrames(30);
        Assert.Equal(1, Main.btnAchievement.ctrlAchievement.selectedIndex);

        var window = Open<AchievementRewardWindow>(Main.btnAchievement, WindowId.ACHIEVEMENT_REWARD);
        var f = window.rewardFrame!;
        Assert.Equal(1, f.ctrlAchievementCanGet.selectedIndex);
        for (int i = 0; i < chain.Count; i++)
        {
            // Copied before the click, because the claim moves the model on to the next reward.
            var shown = model.lstTotalDropData.Select(d => (d.dropItemId, d.dropItemCount)).ToList();
            int diamonds = gm.GetDiamond();
            Game.Click(UiTree.PathOf(GRoot.inst, f.btnAchievementReward)!);
            Game.RunFrames(3);
            // a grade's bigger diamond lump comes as a bag of diamonds: the same currency
            int shownDiamonds = shown.Where(d => ItemTool.GetItemCurrencyType(d.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture)) == CurrencyType.DIAMOND)
                .Sum(d => d.dropItemCount);
            Assert.Equal(diamonds + shownDiamonds, gm.GetDiamond()); // what was shown is what was granted
            // The claim says what it gave; the next claim waits for it to be put away.
            Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM), $"claim {i} showed no \"You got\"");
            // Closed here so that the next round's click reaches the claim button and its own
            // window can be told from this one.
            WindowManager.Close(WindowId.GET_ITEM, false);
            Game.RunFrames(30);
        }
        // The index is now one past the last entry, which means that nothing is left to claim.
        Assert.Equal(chain.Count, model.achievementRewardIndex);
        Assert.Equal(0, f.ctrlAchievementCanGet.selectedIndex);
        Assert.Equal(GameText._("已领取"), f.txtBottom.text);
        Assert.True(!Game.Errors.Any(), string.Join("\n", Game.Errors));
    }

    /// <summary>
    /// Tells whether a player could really press the button. It must be shown, and a hit test at
    /// its centre must find the button itself or something inside it. A button covered by another
    /// element therefore does not count, nor does one where the hit test finds nothing.
    /// </summary>
    private static bool Offers(GButton button)
    {
        if (!UiTree.IsShown(GRoot.inst, button)) return false;
        var hit = GRoot.inst.HitTestRoot(button.LocalToRoot(new System.Numerics.Vector2(button.width / 2, button.height / 2)));
        return hit == button || (hit != null && button.IsAncestorOf(hit));
    }

    // The claim itself does not test the target: only the page that may claim offers the button.
    [Fact]
    public void Only_a_reached_target_offers_the_claim_button_also_right_after_a_claim()
    {
        var model = AchievementRewardModel.inst;
        var first = model.lstNormalAchievementRewardData[0];
        Assert.False(AchievementRewardTool.GetCanReward()); // a fresh player has passed nothing
        var window = Open<AchievementRewardWindow>(Main.btnAchievement, WindowId.ACHIEVEMENT_REWARD);
        var f = window.rewardFrame!;
        Assert.Equal(0, f.ctrlAchievementCanGet.selectedIndex);
        Assert.False(Offers(f.btnAchievementReward));
        // Searches the whole visible tree, so a claim button anywhere else on the screen would
        // fail the test too.
        Assert.DoesNotContain(UiTree.Shown(GRoot.inst).Select(s => s.Obj), o => o is GButton b && b.title == GameText._("领取"));
        Game.Click(UiTree.PathOf(GRoot.inst, f.btnClose)!);
        Assert.True(Game.RunUntil(() => !WindowManager.IsOpened(WindowId.ACHIEVEMENT_REWARD), 60));

        // The first target reached, the second not: one claim, then the button goes.
        home.Gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount = first.grade;
        Game.RunFrames(20);
        WindowManager.CloseAllWindow();
        Game.RunFrames(20);
        window = Open<AchievementRewardWindow>(Main.btnAchievement, WindowId.ACHIEVEMENT_REWARD);
        f = window.rewardFrame!;
        Assert.True(Offers(f.btnAchievementReward));
        Game.Click(UiTree.PathOf(GRoot.inst, f.btnAchievementReward)!);
        Game.RunFrames(5);
        // The index now points to the second target, which has not been reached, so the button has
        // to be gone without the window being reopened.
        Assert.Equal(1, model.achievementRewardIndex);
        Assert.False(AchievementRewardTool.GetCanReward());
        Assert.False(Offers(f.btnAchievementReward));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Converts both corners to root coordinates, so that objects with different parents can be
    /// compared.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) RootBox(GObject o) =>
        (o.LocalToRoot(Vector2.Zero), o.LocalToRoot(new Vector2(o.width, o.height)));

    /// <summary>
    /// The boxes must overlap on both axes. The comparisons are strict, so boxes that only touch do
    /// not count: x from 0 to 10 and from 10 to 20 gives 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(GObject a, GObject b)
    {
        var (amin, amax) = RootBox(a);
        var (bmin, bmax) = RootBox(b);
        return amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
    }

    [Fact]
    public void The_season_tracks_claim_badges_leave_the_reward_counts_uncovered()
    {
        var season = MatchTokenModel.inst;
        // Buying the token opens the premium side; without it only the normal reward of each level
        // could be drawn.
        season.OnBuyMatchToken();
        season.OnDiamondUnlock(season.GetMatchTokenRewardDataList()[2].killCnt); // three levels reached, both sides drawable
        var window = Open<MatchTokenWindow>(Main.btnMatchToken, WindowId.MATCH_TOKEN);
        var list = window.trackFrame!.rewardFrame.lstReward;
        list.ScrollToView(0);
        Game.RunFrames(30);
        // Reads the row objects the list holds at this moment, takes both rewards of each and
        // keeps those whose claim badge is shown.
        var cells = Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIMatchTokenRewardGrid>()
            .SelectMany(r => new[] { r.rewardItem1, r.rewardItem2 }).Where(c => UiTree.IsShown(GRoot.inst, c.btnDraw)).ToList();
        // Three levels with two rewards each make six badges. The check also keeps the loop below
        // from passing on an empty list.
        Assert.True(cells.Count >= 6, $"{cells.Count} claim badges shown");
        foreach (var cell in cells)
        {
            Assert.True(UiTree.IsShown(GRoot.inst, cell.rewardItem.lblCount));
            Assert.False(Overlap(cell.btnDraw, cell.rewardItem.lblCount), $"the badge covers \"{cell.rewardItem.lblCount.text}\"");
        }
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void The_season_track_prices_the_next_level_locks_the_premium_side_and_draws_a_reached_reward()
    {
        var season = MatchTokenModel.inst;
        var first = season.GetMatchTokenRewardDataList()[0];
        // 2.5 times 3 is 7.5, and the price is a whole 8.
        Assert.Equal(8, UIMatchTokenRewardGrid.UnlockPrice(new MatchTokenRewardData { unlockDiamond = 2.5f }, 3));
        season.OnDiamondUnlock(first.killCnt); // level 1 reached
        var window = Open<MatchTokenWindow>(Main.btnMatchToken, WindowId.MATCH_TOKEN);
        var list = window.trackFrame!.rewardFrame.lstReward;
        // The list has blank rows besides the reward rows, so its item count is higher than the
        // number of levels.
        Assert.Equal(season.GetMatchTokenRewardDataList().Count + MatchTokenWindow.BLANK_ROWS, list.numItems);
        list.ScrollToView(0);
        Game.RunFrames(30);
        // Found by its level and not by its position, because blank rows have no reward data.
        var row = Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIMatchTokenRewardGrid>().First(r => r.rewardData?.level == first.level);
        Assert.True(row.isNormalUnlock && !row.isHighUnlock);

        Game.Click(UiTree.PathOf(GRoot.inst, row.rewardItem2)!); // no token: the premium side stays locked
        Game.RunFrames(2);
        Assert.Equal(GameText._("购买令牌可解锁获得"), TipText);

        Game.Click(UiTree.PathOf(GRoot.inst, row.rewardItem1)!);
        Game.RunFrames(3);
        Assert.True(season.dictDrawRecord[first.level].hasDrawNormal);
        Assert.True(WindowManager.GetWindow(WindowId.GET_ITEM) != null);
        // Level 1 was the only level reached and its premium side is locked, so after this draw
        // nothing is left to claim.
        Assert.False(season.HasDrawMatchTokenReward());
        // The draw must also have been written to the settings store, not only to the model in
        // memory.
        Assert.True(SettingsStore.HasKey(MatchTokenModel.KEY_DRAW_RECORD));
        Assert.Empty(Game.Errors);
    }
    [Theory]
    [InlineData("btnActive")]
    [InlineData("btnBuy")]
    public void Both_buttons_of_the_season_tracks_offer_open_the_pass_with_its_perks(string button)
    {
        var window = Open<MatchTokenWindow>(Main.btnMatchToken, WindowId.MATCH_TOKEN);
        var offer = window.trackFrame!.bottomFrame;
        // The button is looked up by name, so renaming it in the UI breaks this test.
        Game.Click(UiTree.PathOf(GRoot.inst, offer.GetChild(button)!)!);
        Assert.True(Game.RunUntil(() => WindowManager.GetWindow(WindowId.BUY_MATCH_TOKEN) is { isShowing: true }, 60),
            $"{button} opened nothing");
        Assert.Empty(Game.Errors);
    }
}
