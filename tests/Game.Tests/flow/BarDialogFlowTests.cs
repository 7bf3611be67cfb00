/*
 * Runs the bar inside a started game: the daily visit limit, the saved record, and the reward,
 * music, shop and poker dialogs. A test usually plants or picks a table row, opens the dialog for
 * an NPC, taps its buttons by window path, and then compares windows, diamonds, items and stored
 * settings. The model and the manager are reached through static accessors, so rows must be
 * changed before the window that reads them is opened. Frames are run after each open or tap so
 * that the windows can react, and most tests end by requiring an empty error list.
 */
using System.Globalization;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The bar's visits, record and dialogs in the started game, driven through taps on the dialog windows.</summary>
public sealed class BarDialogFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// game and disposes it afterwards.
    /// </summary>
    private readonly GameHarness game = new();

    public BarDialogFlowTests()
    {
        // The bar needs a game that has reached the main scene; the UI packages are loaded after
        // that so the dialogs can be opened directly.
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages();
        UITool.LoadUIPackage("Bar", true);
    }

    public void Dispose() => game.Dispose();

    private static BarModel Bar => BarModel.inst;
    private static GameManager Manager => GameManager.GetInstance()!;

    private void Open(WindowId id, params object?[] values)
    {
        Assert.NotNull(WindowManager.Open(id, values));
        game.RunFrames(30);
    }

    private void Tap(string path)
    {
        game.Click(path);
        game.RunFrames(30);
    }

    // A one-line talk of the pianist, ending on answer 1 or 2.
    private static void PianistSays(string dialogId)
    {
        // Replacing the whole first-dialog list with this one row makes it the talk that the
        // pianist's window picks.
        var row = new BarNpcDialogData { dialogId = dialogId, barNpcType = BarNpcType.PIANIST, isFirstDialog = true,
            _dialogContent = "想听什么曲子？", _answer1 = "好", _answer2 = "不了" };
        Bar.dicNpcDialogData[dialogId] = row;
        Bar.dicNpcFirstDialogData[BarNpcType.PIANIST] = [row];
    }

    /// <summary>
    /// Gives the path of a playing clip under Sound/Bar/, or null when there is none. Backslashes
    /// are turned into slashes so the check works on any platform.
    /// </summary>
    private static string? MusicPlaying() =>
        Engine.Object.FindAllOfType<SoundPlayer>(true).Where(s => s.isPlaying && s.clip != null)
            .Select(s => s.clip!.FilePath.Replace('\\', '/')).FirstOrDefault(p => p.Contains("Sound/Bar/"));

    [Fact]
    public void Three_visits_a_day_close_the_bar_until_the_next_calendar_day()
    {
        // The bar stays shut at section position 0 and opens at position 1, so progress has to be
        // set before visits can be counted.
        Manager.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = 0;
        Assert.False(BarTool.IsBarOpen());
        Manager.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = 1;

        var changes = 0;
        Bar.AddListener(BarEvent.BAR_ENTER_COUNT_TODAY_CHANGE, _ => changes++);
        for (int visit = 0; visit < BarDefine.BAR_DAILY_ENTER_COUNT; visit++)
        {
            Assert.True(BarTool.IsBarOpen());
            Bar.EnterBar();
        }
        Assert.False(BarTool.IsBarOpen());
        // Every visit raises one change event and is saved at once, so the listener and the stored
        // setting both read 3.
        Assert.Equal((3, 3), (changes, SettingsStore.GetInt(BarDefine.BAR_ENTER_COUNT_TODAY)));

        // The reset comes from the running game noticing the new date, without a reload, so a
        // couple of frames must pass first.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.RunFrames(2);
        Assert.Equal(0, Bar.barEnterCountToday);
        Assert.True(BarTool.IsBarOpen());
        Assert.Empty(game.Errors);
    }

    public static TheoryData<string, string?, int, int> SavedVisits => new()
    {
        { "today", "today", 2, 2 },
        // the same day of the year, a year earlier, is another calendar day
        { "a year ago", "year", 2, 0 },
        { "yesterday", "yesterday", 2, 0 },
        { "no date", null, 2, 0 },
        { "not a date", "13/45/20xx", 2, 0 },
    };

    [Theory]
    [MemberData(nameof(SavedVisits))]
    public void A_saved_visit_count_holds_only_on_its_calendar_date(string _, string? stored, int count, int expected)
    {
        // All dates are built from the harness clock, the one the game itself reads, so the result
        // does not depend on the day the test runs.
        var now = game.Clock.Now;
        SettingsStore.SetInt(BarDefine.BAR_ENTER_COUNT_TODAY, count);
        SettingsStore.DeleteKey(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME);
        if (stored != null)
            SettingsStore.SetString(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME, stored switch
            {
                "today" => SavedValue.FormatDate(now),
                "year" => SavedValue.FormatDate(now.AddYears(-1)),
                "yesterday" => SavedValue.FormatDate(now.AddDays(-1)),
                _ => stored,
            });
        // The unreadable date is paired with broken JSON, so that one case covers both failures:
        // each is logged under its key, and loading goes on with count 0 and no shown dialogs.
        SettingsStore.SetString(BarDefine.BAR_NPC_SHOWED_DIALOG, stored == "13/45/20xx" ? "{broken" : "{\"0701001\":1}");

        Bar.LoadBarInfo();

        Assert.Equal(expected, Bar.barEnterCountToday);
        // The load writes its result back: a stale count of 2 is stored as 0, and the date becomes
        // today's in all five cases.
        Assert.Equal(expected, SettingsStore.GetInt(BarDefine.BAR_ENTER_COUNT_TODAY));
        Assert.True(SavedValue.TryParseDate(SettingsStore.GetString(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME), out var written));
        Assert.Equal(now.Date, written.Date);
        if (stored == "13/45/20xx")
        {
            Assert.Empty(Bar.dicShowedDialogId);
            Assert.Contains(game.LogTexts(LogKind.Warning), l => l.Contains(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME));
            Assert.Contains(game.LogTexts(LogKind.Warning), l => l.Contains(BarDefine.BAR_NPC_SHOWED_DIALOG));
        }
        else Assert.Equal(["0701001"], Bar.dicShowedDialogId.Keys);
    }

    [Fact]
    public void A_reward_dialog_grants_on_answer_1_closes_and_the_next_visit_opens_the_next_first_dialog()
    {
        Bar.EnterBar();
        var first = Bar.GetFirstDialogData(BarNpcType.BAR_BOSS)!;
        // A drop id above 0 makes this a reward talk; without one there would be no items to list
        // and no GET_ITEM window to expect.
        Assert.True(first.dropId > 0);
        int shown = Bar.dicShowedDialogId.Count;

        Open(WindowId.BAR_DIALOG_UNIVERSAL, BarNpcType.BAR_BOSS);
        Assert.Contains(first.dialogContent_t, game.VisibleTexts());
        Assert.Contains(first.answer1_t.Length > 0 ? first.answer1_t : GameText.FREE_GET, game.VisibleTexts());
        var items = (Engine.UI.GList)game.Get("BarDialogUniversalWindow/lstItem");
        Assert.True(items.numItems > 0);
        // The talk is recorded as shown when it opens, before any answer, so answering adds
        // nothing more and the count rises by just one.
        Assert.Contains(first.dialogId, SettingsStore.GetString(BarDefine.BAR_NPC_SHOWED_DIALOG));

        Tap("BarDialogUniversalWindow/btnAnswer1");
        Assert.False(WindowManager.IsOpened(WindowId.BAR_DIALOG_UNIVERSAL));
        Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM));
        Assert.Equal(shown + 1, Bar.dicShowedDialogId.Count);

        Bar.EnterBar();
        var next = Bar.GetFirstDialogData(BarNpcType.BAR_BOSS)!;
        Assert.NotEqual(first.dialogId, next.dialogId);
        // The next visit moves one place down the boss's list of first dialogs, from entry 0 to
        // entry 1.
        Assert.Equal(Bar.dicNpcFirstDialogData[BarNpcType.BAR_BOSS][1].dialogId, next.dialogId);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void An_advert_that_ends_after_the_reward_dialog_closed_still_grants_the_doubled_reward(bool rewarded, int gained)
    {
        // The pianist's talk gives three of material 101, doubled by the advert.
        const int drop = 990777;
        // Equal minimum and maximum counts and a single drop row take chance out of the reward:
        // always 3 of item 101, so the doubled grant is exactly 6.
        Manager.dicDropData2[drop] = [new DropData2 { dropId2 = drop, dropItemId = 101, dropProbability = 10, dropItemCountMin = 3, dropItemCountMax = 3 }];
        Manager.dicDropData[drop] = new() { [0] = [new DropData { dropId = drop, dropId2 = drop, dropTimesMin = 1, dropTimesMax = 1, multiItemMin = 1, multiItemMax = 1 }] };
        var row = new BarNpcDialogData { dialogId = "9900001", barNpcType = BarNpcType.PIANIST, isFirstDialog = true, _dialogContent = "想听什么曲子？", dropId = drop };
        Bar.dicNpcDialogData[row.dialogId] = row;
        Bar.dicNpcFirstDialogData[BarNpcType.PIANIST] = [row];
        var sim = AdSimulator.Current!;
        // The advert has to be ready before the dialog opens, or the tap on answer 2 would have
        // nothing to show.
        Assert.True(game.RunUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_BAR_DIALOG_REWARD), 600));
        int before = ItemModel.inst.GetItemCount("101");

        Open(WindowId.BAR_DIALOG_UNIVERSAL, BarNpcType.PIANIST);
        game.Click("BarDialogUniversalWindow/btnAnswer2");
        Assert.True(game.RunUntil(() => sim.Showing != null, 120));
        // The grant must not depend on the window that asked for it, because the advert's result
        // arrives after that window is gone.
        WindowManager.Close(WindowId.BAR_DIALOG_UNIVERSAL, false); // gone before the advert ends
        game.RunFrames(5);
        Assert.False(WindowManager.IsOpened(WindowId.BAR_DIALOG_UNIVERSAL));
        if (rewarded) sim.WatchToEnd();
        else sim.CloseEarly();
        game.RunFrames(10);

        Assert.Equal(before + gained, ItemModel.inst.GetItemCount("101"));
        // An advert closed early gives nothing at all, not even the undoubled 3, and opens no item
        // window.
        Assert.Equal(rewarded, WindowManager.GetWindow(WindowId.GET_ITEM) != null);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each talk unlocks its track through one particular answer. The last two rows give the other
    /// answer and expect 0, meaning that no track was unlocked.
    /// </summary>
    [Theory]
    [InlineData(BarDefine.DIALOG_UNLOCK_BGM2_BY_ANSWER1, "btnAnswer1", 2)]
    [InlineData(BarDefine.DIALOG_UNLOCK_BGM1_BY_ANSWER1, "btnAnswer1", 1)]
    [InlineData(BarDefine.DIALOG_UNLOCK_BGM1_BY_ANSWER2, "btnAnswer2", 1)]
    [InlineData(BarDefine.DIALOG_UNLOCK_BGM2_BY_ANSWER1, "btnAnswer2", 0)]
    [InlineData(BarDefine.DIALOG_UNLOCK_BGM1_BY_ANSWER2, "btnAnswer1", 0)]
    public void Ending_certain_talks_unlocks_a_bar_music_track(string dialogId, string answer, int track)
    {
        PianistSays(dialogId);
        Open(WindowId.BAR_DIALOG_UNIVERSAL, BarNpcType.PIANIST);
        Tap("BarDialogUniversalWindow/" + answer);
        game.RunFrames(10);

        Assert.False(WindowManager.IsOpened(WindowId.BAR_DIALOG_UNIVERSAL));
        Assert.Equal(track, SettingsStore.GetInt(BarDefine.UNLOCK_BAR_BGM));
        // Unlocking also starts the track at once, so the playing clip is checked, but only where
        // a track was gained.
        if (track > 0) Assert.EndsWith($"Sound/Bar/BGM{track}.wav", MusicPlaying());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("btnBuy", 1)]
    [InlineData("btnBuyDouble", 2)]
    public void The_mystery_man_sells_for_exactly_its_price(string button, int times)
    {
        var row = Bar.GetMysteryShopData(BarDialogMysteryShopWindow.CurrentSection())!;
        // Only offer 3 can be drawn.
        (row.rate1, row.rate2, row.rate3) = (0, 0, 5);
        // Button btnBuy charges price3 and btnBuyDouble charges doublePrice3, both from the third
        // offer, the only one with a rate above 0.
        int price = times == 1 ? row.price3 : row.doublePrice3;
        // One diamond short is the nearest refusal: the shop must stay open and the 1-short
        // balance must stay untouched.
        Manager.SetDiamond(price - 1);

        Open(WindowId.BAR_DIALOG_MYSTERY_MAN, BarNpcType.MYSTERY_MAN);
        var items = (Engine.UI.GList)game.Get("BarDialogMysteryShopWindow/lstItem");
        var rolled = Enumerable.Range(0, items.numItems).Select(i => items.GetChildAt(i)).OfType<UIBarDialogItemGrid>().ToList();
        Assert.NotEmpty(rolled);
        Tap("BarDialogMysteryShopWindow/" + button);
        Assert.True(WindowManager.IsOpened(WindowId.BAR_DIALOG_MYSTERY_MAN));
        Assert.Equal(price - 1, Manager.GetDiamond());
        // The shortage opens the diamond packs over the shop; the player closes them again.
        game.RunFrames(2);
        Assert.True(WindowManager.IsOpened(WindowId.BUY_DIAMOND));
        WindowManager.Close(WindowId.BUY_DIAMOND, false);
        game.RunFrames(2);

        // With exactly the price the same button must succeed and leave 0, so the check has to
        // accept an equal balance.
        Manager.SetDiamond(price);
        Tap("BarDialogMysteryShopWindow/" + button);
        Assert.False(WindowManager.IsOpened(WindowId.BAR_DIALOG_MYSTERY_MAN));
        Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM));
        Assert.Equal(0, Manager.GetDiamond());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_missing_shop_row_uses_the_nearest_lower_section()
    {
        var rows = Bar.dicMysteryShopData;
        var keep = rows.Keys.Min();
        int above = rows.Keys.Max() + 10;
        // A section 10 above the highest row still gets that highest row, as the same object.
        Assert.Same(rows[rows.Keys.Max()], Bar.GetMysteryShopData(above));
        // Only a row 5 above the asked section is left. The search goes downwards only, so it
        // finds nothing and returns null.
        Bar.dicMysteryShopData = new() { [keep + 5] = rows[keep] };
        Assert.Null(Bar.GetMysteryShopData(keep));
    }

    [Fact]
    public void The_dealer_offers_a_free_first_game_and_after_an_added_wager_the_price_reads_x200()
    {
        // Goes through BarTool, not Open, because this path also picks the window for the NPC and
        // the test checks that the dealer is marked as talked to.
        BarTool.OpenNpcDialog(BarNpcType.POKER_PLAYER1);
        game.RunFrames(30);
        Assert.True(game.Get("BarDialogPokerWindow/grpFree").visible);
        Assert.Contains("x100", game.VisibleTexts());
        Assert.DoesNotContain(game.VisiblePaths(), p => p.EndsWith("btnAddWager", StringComparison.Ordinal));
        Assert.True(Bar.dicNpcTalked[BarNpcType.POKER_PLAYER1]);
        WindowManager.Close(WindowId.BAR_DIALOG_POKER, false);
        game.RunFrames(30);

        // back from a game: the offer to add a wager
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
        // The first-time flag is now 0, so the free group stays hidden, and the two extra values
        // bring up the win line and the button to add a wager.
        Open(WindowId.BAR_DIALOG_POKER, BarNpcType.POKER_PLAYER1, true, true);
        Assert.False(game.Get("BarDialogPokerWindow/grpFree").visible);
        Assert.Contains(GameText.BAR_DIALOG_POKER_WIN, game.VisibleTexts());
        // A wager can be added once: the price goes from x100 to x200 and the button disappears.
        Tap("BarDialogPokerWindow/btnAddWager");
        Assert.Equal("x200", ((UIPokerStartBtn)game.Get("BarDialogPokerWindow/btnStart")).txtDiamond.text);
        Assert.DoesNotContain(game.VisiblePaths(), p => p.EndsWith("btnAddWager", StringComparison.Ordinal));

        // Holding exactly 200 proves that the raised price is the one charged: the balance ends at
        // 0 and the poker window opens.
        Manager.SetDiamond(200);
        Tap("BarDialogPokerWindow/btnStart");
        Assert.Equal(0, Manager.GetDiamond());
        Assert.True(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(BarNpcType.WAITRESS, 1)]
    [InlineData(BarNpcType.COWGIRL, 1)]
    [InlineData(BarNpcType.BAR_BOSS, 0)]
    public void A_womans_dialog_box_shows_her_page(BarNpcType npc, int page)
    {
        // The page follows the NPC passed to the window: 1 for the waitress and the cowgirl, 0 for
        // the boss.
        Open(WindowId.BAR_DIALOG_UNIVERSAL, npc);
        var box = (UIBarDialogBox)game.Get("BarDialogUniversalWindow/frmDialogBox");
        Assert.Equal(page, box.ctrlGender.selectedIndex);
    }
}
