/*
 * Opens the battle's windows on a test stage and checks what they show, when they show it and what
 * they leave in the models, settings and events. The constructor registers the windows and hooks
 * two static events: battle results are collected in a list, and the opening of the home loading
 * window sets a flag. Time moves only when a test steps it: Advance moves timers and frames
 * together, Until measures a wait in such steps, and Host.Step or RunFrames moves frames without
 * touching TimeManager. Most models are shared singletons, so tests set the values they depend on
 * before opening a window.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

/// <summary>The result, pause, relive, continue and go-home windows on a portrait stage, on a clock stepped by hand.</summary>
public sealed class ResultWindowTests : WidgetTest
{
    private const float Step = 0.01f;
    private readonly List<bool> results = new();
    private readonly Action<bool> onResult;
    /// <summary>
    /// Kept in a field because Dispose must hand RemoveListener the same delegate that AddListener
    /// received.
    /// </summary>
    private readonly CallBack<bool> _onResult;

    public ResultWindowTests()
    {
        gm.ReadInfo();
        WinTool.RegisteWindows();
        // The host's frame length equals the timer step, so tweens and timers stay in pace when
        // Advance moves both.
        Host.FrameSeconds = Step;
        onResult = results.Add;
        _onResult = v => onResult(v);
        EventCenter.AddListener<bool>(SelfEventType.RESULT, _onResult);
        WindowManager.windowOpenCallback += OnWindowOpen;
    }

    public override void Dispose()
    {
        // Both events outlive the test object, so without this later tests would still call into
        // it.
        EventCenter.RemoveListener<bool>(SelfEventType.RESULT, _onResult);
        WindowManager.windowOpenCallback -= OnWindowOpen;
        base.Dispose();
    }

    /// <summary>Moves the timers, tweens and transitions on together by <paramref name="seconds"/>.</summary>
    private void Advance(float seconds)
    {
        // The half-step margin absorbs float drift in the sum: Advance(0.01) makes exactly one
        // step, where a plain comparison could add an extra one over long waits.
        for (float t = 0; t < seconds - Step / 2; t += Step)
        {
            TimeManager.Update(Step);
            Host.Step();
        }
    }

    /// <summary>Advances until the condition holds and answers how long that took.</summary>
    private float Until(Func<bool> condition, float limit = 10)
    {
        // The answer is a whole number of steps, and 0 if the condition already holds. A condition
        // that stays false fails the test at the limit instead of looping for ever.
        float t = 0;
        while (!condition())
        {
            Assert.True(t < limit, "the condition never came true");
            Advance(Step);
            t += Step;
        }
        return t;
    }

    // The home loading window opened (the test world has no home scene to load, so it does not stay).
    private bool HomeLoading;

    /// <summary>
    /// Once set, the flag stays set, so a test can still see that the loading window came up after
    /// it has gone again.
    /// </summary>
    private void OnWindowOpen() => HomeLoading |= WindowManager.IsOpened(WindowId.ENTER_MAIN_LOAD) || WindowManager.IsOpening(WindowId.ENTER_MAIN_LOAD);

    private T Open<T>(WindowId id, params object?[] values) where T : WindowExtend
    {
        var win = (T)WindowManager.Open(id, values)!;
        Host.Step();
        return win;
    }

    [Fact]
    public void Reward_cells_pop_in_a_tenth_of_a_second_apart_and_the_continue_text_comes_a_second_after_the_fifth()
    {
        var items = ItemModel.inst.dicItemData.Keys.Take(5).Select(k => new DropInfo(int.Parse(k, CultureInfo.InvariantCulture), 1)).ToList();
        var r = new BattleResult { section = 1, success = false, passMapCount = 2, lstResultDropInfo = items };
        var win = Open<ResultWindow>(WindowId.RESULT, r);
        var frame = (UIResultFrame)win.contentPane!;
        var cells = Enumerable.Range(0, 5).Select(i => frame.frmRewardList.lstReward.GetChildAt(i)!).ToList();
        Assert.All(cells, c => Assert.False(c.visible));
        Until(() => cells[0].visible);
        var starts = new List<float> { 0 };
        float at = 0;
        for (int i = 1; i < 5; i++)
        {
            // Each wait starts where the previous one ended, so the running sum gives every cell's
            // start relative to the first.
            at += Until(() => cells[i].visible);
            starts.Add(at);
        }
        // The range leaves about one 0.01 step on either side of a tenth of a second, as a start
        // can only be seen on a step.
        Assert.All(starts.Zip(starts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.09f, 0.115f));
        Assert.False(win.canContinue);
        float wait = Until(() => frame.txtContinue.visible);
        Assert.InRange(wait, 1.08f, 1.115f);
        Assert.True(win.canContinue);
        Assert.Equal(2, win.grade);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(0, "0")]
    public void Every_frame_of_the_opening_shows_the_run_s_real_count_inside_the_panel(int passed, string count)
    {
        var r = new BattleResult { section = 1, success = true, passMapCount = passed, lstResultDropInfo = [] };
        var win = Open<ResultWindow>(WindowId.RESULT, r);
        var info = ((UIResultFrame)win.contentPane!).frmResultInfo;
        var panel = new Engine.UI.Rect(0, 0, info.width, info.height);
        var shown = new HashSet<string>();
        for (float t = 0; t < 2.5f; t += Step)
        {
            for (int i = 0; i < info.numChildren; i++)
            {
                var part = info.GetChildAt(i)!;
                // The win and lose pictures, the background and the new-record text are exempt
                // from the bounds check; hidden parts are skipped because they are not on show.
                if (!part.visible || part.name is "imgWin" or "imgLose" or "imgBg" or "txtNewRecord") continue;
                var box = part.TransformRect(new Engine.UI.Rect(0, 0, part.width, part.height), info);
                Assert.True(box.x >= panel.x - 0.5f && box.xMax <= panel.xMax + 0.5f && box.y >= panel.y - 0.5f && box.yMax <= panel.yMax + 0.5f,
                    $"{part.name} at {t:0.00} s spans {box}, past the panel {panel}");
            }
            // A set keeps every different text seen while the grade is visible, so a count running
            // up to 7 would leave extra entries and fail.
            if (info.txtGrade.visible) shown.Add(info.txtGrade.text);
            Advance(Step);
        }
        Assert.Equal([count], shown);
    }

    [Fact]
    public void The_last_pop_up_closing_sends_the_player_home_from_the_battle()
    {
        Home.MainModel.inst.openMainSource = Home.OpenMainSource.APP_START;
        BattleModel.inst.battleType = BattleType.SECTION_BATTLE;
        var win = Open<ResultWindow>(WindowId.RESULT, new BattleResult { section = 1, passMapCount = 0 });
        Until(() => win.canContinue);
        // With nothing left in the queue, closing this window ends the chain and leads home
        // instead of to another pop-up.
        ResultWindowManager.inst.lstOpenWindowAction.Clear();
        Tap(540, 960);
        Host.RunFrames(3);
        Assert.Equal(Home.OpenMainSource.LEAVE_BATTLE, Home.MainModel.inst.openMainSource);
        Assert.True(HomeLoading);
        Assert.Null(WindowManager.GetWindow(WindowId.RESULT));
    }

    /// <summary>
    /// A win shows its effect and then the item window even with no items; a loss shows the item
    /// window only when there is something in it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, new[] { WindowId.RESULT_WIN_EFFECT, WindowId.GET_ITEM })]
    [InlineData(false, 1, new[] { WindowId.EXPEDITION_BATTLE_FAIL, WindowId.GET_ITEM })]
    [InlineData(false, 0, new[] { WindowId.EXPEDITION_BATTLE_FAIL })]
    public void An_expedition_battle_shows_its_short_queue_and_then_goes_home(bool won, int items, WindowId[] expected)
    {
        var shown = new GiveItemResult();
        for (int i = 0; i < items; i++) shown.lstDropInfo.Add(new DropInfo(101, 1));
        BattleModel.inst.battleType = BattleType.EXPEDITION_BATTLE;
        ExpeditionResultFlow.OnExpeditionBattleEnd(won, shown);
        var seen = new List<WindowId>();
        // Each round finds the open window, notes it, closes it and gives the next one time to
        // appear. The cap of ten rounds ends the test if home is never reached.
        for (int i = 0; i < 10 && !HomeLoading; i++)
        {
            Host.Step();
            // The ids are nullable so that finding no open window gives null; a plain enum would
            // give its zero value, which could pass for a real id.
            var open = new WindowId?[] { WindowId.RESULT_WIN_EFFECT, WindowId.EXPEDITION_BATTLE_FAIL, WindowId.GET_ITEM }
                .FirstOrDefault(id => WindowManager.GetWindow(id!.Value) != null);
            if (open is not { } id) continue;
            seen.Add(id);
            Host.RunFrames(10);
            if (id == WindowId.EXPEDITION_BATTLE_FAIL) Tap(540, 960); // the notice goes on at a tap anywhere
            else WindowManager.GetWindow(id)!.Close();
            Host.RunFrames(30);
        }
        Assert.Equal(expected, seen);
        Assert.True(HomeLoading);
        // The battle model is shared, so the type is put back for whatever runs next.
        BattleModel.inst.battleType = BattleType.SECTION_BATTLE;
    }

    [Fact]
    public void A_level_up_counts_up_its_diamonds_and_its_button_lets_the_chain_go_on()
    {
        var win = Open<ResultPlayerUpgradeWindow>(WindowId.RESULT_PLAYER_UPGRADE, 6);
        var f = (UIResultPlayerUpgradeFrame)win.contentPane!;
        Assert.Equal("6", f.txtLevel.text);
        var shown = new List<string>();
        for (int i = 0; i < 150; i++)
        {
            Advance(Step);
            // Only changes are noted, so the list holds the steps of the count: 0, 3, 6, 10, which
            // match thirds of ten cut to whole numbers.
            if (shown.Count == 0 || shown[^1] != f.txtAddDiamond.text) shown.Add(f.txtAddDiamond.text);
        }
        Assert.Equal(["", "+0", "+3", "+6", "+10"], shown);
        int sent = 0;
        Action<object?> count = _ => sent++;
        Message.AddListener(MsgType.RESULT_POPUP_WINDOW_CLOSE, count);
        win.OnContinueBtnClick();
        Message.RemoveListener(MsgType.RESULT_POPUP_WINDOW_CLOSE, count);
        Assert.Equal(1, sent);
    }

    [Fact]
    public void The_relive_countdown_shows_five_to_nought_a_second_apart_and_loses_the_battle_at_six_point_three()
    {
        var win = Open<BattleReliveWindow>(WindowId.BATTLE_RELIVE);
        var f = (UIBattleReliveFrame)win.contentPane!;
        // The 5 appears after about 0.3 s and five gaps of one second lead to 0. One more second
        // passes before the loss, giving 0.3 + 5 + 1 = 6.3.
        float start = Until(() => f.txtCountDown.text == "5");
        Assert.InRange(start, 0.28f, 0.33f);
        for (int v = 4; v >= 0; v--)
        {
            float gap = Until(() => f.txtCountDown.text == v.ToString(CultureInfo.InvariantCulture));
            Assert.InRange(gap, 0.98f, 1.02f);
        }
        Assert.Empty(results);
        Until(() => results.Count > 0);
        Assert.Equal([false], results);
        Assert.Null(WindowManager.GetWindow(WindowId.BATTLE_RELIVE));
    }

    [Fact]
    public void An_advert_closed_early_at_three_resumes_from_three_and_the_battle_is_lost_four_seconds_later()
    {
        var win = Open<BattleReliveWindow>(WindowId.BATTLE_RELIVE);
        var f = (UIBattleReliveFrame)win.contentPane!;
        Until(() => f.txtCountDown.text == "3");
        win.StopCountDown(); // the advert shows
        // Three seconds would have brought a running countdown from 3 to 0, so an unchanged 3
        // proves it is held.
        Advance(3);
        Assert.Equal("3", f.txtCountDown.text);
        Assert.Empty(results);
        win.OnVideoClose(false);
        float lost = Until(() => results.Count > 0);
        // Resuming at 3, the countdown needs three seconds to reach 0 and one more to lose the
        // battle.
        Assert.InRange(lost, 3.98f, 4.03f);
        Assert.Equal([false], results);
    }

    [Theory]
    [InlineData(30, 30, 0, true)]
    [InlineData(29, 29, 1, false)]
    public void Thirty_diamonds_buy_a_revive_and_twenty_nine_do_not(int diamonds, int left, int revives, bool revived)
    {
        gm.SetDiamond(diamonds);
        BattleModel.inst.leftReviveTimes = 1;
        var win = Open<BattleReliveWindow>(WindowId.BATTLE_RELIVE);
        win.OnDiamondBtnClick();
        Host.RunFrames(3);
        // The left column counts only for a refused purchase; a revive at 30 must take the whole
        // price and leave 0.
        Assert.Equal(revived ? 0 : left, gm.GetDiamond());
        Assert.Equal(revives, BattleModel.inst.leftReviveTimes);
        Assert.Equal(revived, WindowManager.GetWindow(WindowId.BATTLE_RELIVE) == null);
        // Neither buying a revive nor being refused one reports a battle result.
        Assert.Empty(results);
    }

    [Fact]
    public void A_stored_free_revive_is_spent_first()
    {
        gm.SetFreeReviveCount(2);
        BattleModel.inst.leftReviveTimes = 1;
        var win = Open<BattleReliveWindow>(WindowId.BATTLE_RELIVE);
        var f = (UIBattleReliveFrame)win.contentPane!;
        Assert.Equal((0, string.Format(GameText.BATTLE_FREE_RELIVE_COUNT, 2)), (f.btnAd.ctrlFree.selectedIndex, f.btnAd.txtFreeCount.text));
        win.OnAdBtnClick();
        Host.RunFrames(3);
        // A free revive costs one from the stored count, 2 to 1, and also uses up one of the
        // battle's remaining revives, 1 to 0.
        Assert.Equal((1, 0), (gm.GetFreeReviveCount(), BattleModel.inst.leftReviveTimes));
    }

    /// <summary>
    /// The value is divided by 25, rounded with halves to even, and multiplied back: 63 gives 2.52,
    /// so 75; 62.5 gives 2.5, so 50; 37.5 gives 1.5, so 50 as well.
    /// </summary>
    [Theory]
    [InlineData(60, 50)]
    [InlineData(63, 75)]
    [InlineData(62.5, 50)]
    [InlineData(37.5, 50)]
    public void The_roll_sensitivity_snaps_to_steps_of_twenty_five(double value, int snapped) =>
        Assert.Equal(snapped, BattlePauseWindow.SnapSensitivity(value));

    [Fact]
    public void The_pause_window_shows_the_stored_settings_and_cycles_the_coin_share()
    {
        SettingsStore.SetInt(UIBattleFrame.ROLL_SENSITIVITY_KEY, 63);
        var win = Open<BattlePauseWindow>(WindowId.BATTLE_PAUSE);
        var f = (UIBattlePauseFrame)win.contentPane!;
        // The stored 63 is snapped when the window opens, so the slider already stands on a step.
        Assert.Equal(75, f.frmRollSensitivity.sldRollSensitivity.value);
        var shown = new List<string> { f.btnCoinShowRatio.txtCoinShowRatio.text };
        for (int i = 0; i < 4; i++)
        {
            win.OnDropCoinShowRatioBtnClick();
            shown.Add(f.btnCoinShowRatio.txtCoinShowRatio.text);
        }
        Assert.Equal(["100%", "50%", "25%", "0%", "100%"], shown);
        // 30 is not one of the four shares, and the next click goes to 100. As the setting is
        // changed behind the open window, this also shows that a click starts from the stored
        // value.
        SettingsStore.SetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, 30);
        win.OnDropCoinShowRatioBtnClick();
        Assert.Equal(100, SettingsStore.GetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY));
        bool music = GameManager.MusicOff();
        win.OnMusicBtnClick();
        // The button's index is 1 while music plays and 0 while it is off. The second click below
        // puts the setting back.
        Assert.Equal((!music, music ? 1 : 0), (GameManager.MusicOff(), f.btnMusic.ctrlOpen.selectedIndex));
        win.OnMusicBtnClick();
        Assert.Equal(music, GameManager.MusicOff());
    }

    [Fact]
    public void The_skill_list_has_one_cell_per_acquisition_with_its_stack_count_and_skips_skills_without_an_icon()
    {
        var withIcon = SkillModel.inst.dicSkillData.Values.First(s => s.skillIconPath != "");
        var bare = new SkillData { skillId = 987_654 };
        SkillModel.inst.dicSkillData[bare.skillId] = bare;
        var win = new BattlePauseWindow();
        // The list mixes a skill with an icon, one without and an id that is not in the data. Only
        // the first gets cells, and each repeat counts one higher than the last: 1, 2, 3.
        win.BuildSkillList([withIcon.skillId, bare.skillId, withIcon.skillId, 111_222_333, withIcon.skillId]);
        Assert.Equal([withIcon.skillId, withIcon.skillId, withIcon.skillId], win.lstBattleSkill);
        Assert.Equal([1, 2, 3], win.lstSkillCount);
        win.Dispose();
    }

    [Fact]
    public void Leaving_through_go_home_gives_the_saved_run_up_and_closes_the_pause_beneath()
    {
        SettingsStore.SetString(BattleModel.BattleInitInfoKey, "{}");
        SettingsStore.SetString(BattleModel.BattleProgressInfoKey, "{}");
        BattleModel.inst.battleType = BattleType.SECTION_BATTLE;
        var pause = Open<BattlePauseWindow>(WindowId.BATTLE_PAUSE);
        // This only opens the confirmation over the pause window; the run is given up when that
        // window's sure button is clicked.
        pause.OnBackHomeBtnClick();
        Host.Step();
        var goHome = (GoHomeWindow)WindowManager.GetWindow(WindowId.GO_HOME)!;
        goHome.OnSureBtnClick();
        Host.RunFrames(3);
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.Null(WindowManager.GetWindow(WindowId.BATTLE_PAUSE));
        Assert.True(HomeLoading);
        Assert.True(BattleModel.inst.battleFinish);
    }

    /// <summary>
    /// A run can be offered only with both keys and a known section. The first two rows leave one
    /// key alone; the third has both but names a section outside the data.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 99_999)]
    public void A_stray_or_unknown_saved_run_is_given_up_instead_of_offered(bool init, bool progress, int section)
    {
        if (init) SettingsStore.SetString(BattleModel.BattleInitInfoKey, "{}");
        if (progress) SettingsStore.SetString(BattleModel.BattleProgressInfoKey, "{}");
        SettingsStore.SetInt(BattleModel.LastEnterSectionKey, section);
        // This question also cleans up: when it answers no, it deletes whichever of the two keys
        // was there.
        Assert.False(ContinueBattleWindow.HasRunToContinue());
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
    }

    [Fact]
    public void Declining_the_continue_offer_deletes_both_saved_keys()
    {
        BattleModel.inst.EnterSection(1);
        BattleModel.inst.SaveBattleProgressInfo(false);
        // A valid run survives being asked about, so it is the cancel click below that deletes the
        // keys.
        Assert.True(ContinueBattleWindow.HasRunToContinue());
        var win = Open<ContinueBattleWindow>(WindowId.CONTINUE_BATTLE);
        win.OnCancelBtnClick();
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
    }
}
