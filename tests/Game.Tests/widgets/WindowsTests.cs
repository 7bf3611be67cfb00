/*
 * Checks the popup windows, tips and the entry into battle through the real window manager. The
 * constructors register the windows first, since they are opened by id. Frames and timer ticks are
 * advanced separately: frames carry animations and closing, ticks carry delayed calls and polling,
 * so some steps need both before the result can be read. Outside effects go through static hooks,
 * such as ledgerReady and enterSection, which a test sets before the call that uses them.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

/// <summary>A stand-in for the store window, which other screens own.</summary>
public sealed class StandInStoreWindow : WindowExtend;

public sealed class WindowsTests : WidgetTest
{
    public WindowsTests()
    {
        WinTool.RegisteWindows();
        WindowManager.Register(WindowId.BUY_DIAMOND, "Common", null, typeof(UIAskFrame), typeof(StandInStoreWindow), false);
    }

    [Fact]
    public void Coin_short_shows_a_centred_light_tip_over_the_windows_opens_the_store_and_then_scrolls_to_coins()
    {
        var sent = new List<object?>();
        Message.AddListener(MsgType.GO_TO_BUY_COIN, p => sent.Add(p));
        // A dark tip goes up first, so the coin message has to replace both its text and its
        // style; page 0 is the light one.
        GameTool.ShowGameTip("x", GameTool.GameTipBgStyle.Dark);
        GameTool.CoinNotEnoughPopupStoreWindow();
        Host.Step();
        var tip = GameTool.gameTip!;
        Assert.Equal(GameText.COIN_NOT_ENOUGH, tip.txtTip.text);
        Assert.Equal(0, tip.ctrlBgStyle.selectedIndex);
        Assert.Equal(GRoot.inst.width / 2, tip.x, 0.5);
        Assert.Equal(GRoot.inst.height / 2, tip.y, 0.5);
        var store = WindowManager.GetWindow(WindowId.BUY_DIAMOND);
        Assert.NotNull(store);
        Assert.True(tip.sortingOrder > store.sortingOrder);
        Assert.Same(tip, GRoot.inst.GetChildAt(GRoot.inst.numChildren - 1));
        // The scroll message is delayed: nothing after 0.05 seconds, one message after 0.11 in
        // all, by which time the store window is open.
        Tick(0.05f);
        Assert.Empty(sent);
        Tick(0.06f);
        Assert.Equal([(object?)true], sent);
    }

    /// <summary>
    /// The parent is 1080 wide and split in thirds at 360 and 720; both borders belong to the
    /// middle third.
    /// </summary>
    [Theory]
    [InlineData(359f, 0.2f)]
    [InlineData(360f, 0.5f)]
    [InlineData(720f, 0.5f)]
    [InlineData(721f, 0.8f)]
    public void A_tooltip_leans_inward_near_the_edges(float x, float pivot)
    {
        var parent = new GComponent();
        parent.SetSize(1080, 1920);
        GRoot.inst.AddChild(parent);
        var tip = UIToolTipFrame.CreateInstance();
        parent.AddChild(tip);
        GameTool.ShowToolTip(tip, new System.Numerics.Vector2(x, 900), "t", "c");
        Assert.Equal(pivot, tip.pivotX, 3);
        Assert.Equal(1f, tip.pivotY);
        // The bottom image sits under the pivot, so it keeps marking the given point when the tip
        // leans: at 0.2 its centre is a fifth of the way across.
        Assert.Equal(tip.width * pivot, tip.imgBottom.x + tip.imgBottom.width / 2, 2);
        Assert.True(tip.visible);
    }

    [Fact]
    public void A_purple_piece_plays_the_staggered_reveal_and_taps_wait_until_a_second_after_the_last_cell()
    {
        gm.SetPlayerLv(1);
        var win = (GetItemWindow)WindowManager.Open(WindowId.GET_ITEM, new List<DropInfo> { new(1004, 1), new(101, 5) })!;
        Host.Step();
        var frame = win.contentPane as UIGetItemFrame;
        Assert.NotNull(frame);
        Assert.True(win.fullScreenEffectShown);
        // During the reveal the frame takes no touches and hides its continue text, so a quick tap
        // cannot close the window before the items are seen.
        Assert.False(frame.touchable);
        Assert.False(frame.txtContinue.visible);
        var cells = Enumerable.Range(0, frame.lstItem.numChildren).Select(i => frame.lstItem.GetChildAt(i)!).ToList();
        Assert.Equal(2, cells.Count);
        Host.RunFrames(8); // about 0.13 s: the first cell is in, the second not yet
        Assert.True(cells[0].visible);
        Assert.False(cells[1].visible);
        Host.RunFrames(60); // past the last cell but inside the extra second
        Tap(540, 960);
        Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM));
        Host.RunFrames(60);
        Assert.True(frame.touchable);
        Assert.True(frame.txtContinue.visible);
        // The same tap that was ignored during the reveal now closes the window.
        Tap(540, 960);
        Host.RunFrames(5);
        Assert.Null(WindowManager.GetWindow(WindowId.GET_ITEM));
    }

    [Fact]
    public void Two_levels_gained_open_the_level_up_window_twice_before_the_reward_closes()
    {
        gm.SetPlayerLv(7);
        // The player is already at level 7, so a gain of 2 covers levels 6 and 7, and the window
        // must show them in that order.
        var result = new GiveItemResult { upgradeLv = 2 };
        result.lstDropInfo.Add(new DropInfo(101, 1));
        var win = (GetItemWindow)WindowManager.Open(WindowId.GET_ITEM, result)!;
        Host.Step();
        // Closing the reward does not close it yet: it opens the level-up window and stays until
        // the last level has been shown.
        win.CloseGetItemWindow();
        Host.Step();
        Assert.Equal(6, UpgradeLevel());
        WindowManager.GetWindow(WindowId.RESULT_PLAYER_UPGRADE)!.Close();
        Host.RunFrames(5);
        // The frames finish the closing of the first level-up window; the follow-up waits on the
        // timer service, which needs its own tick.
        Tick(0.02f);
        Host.RunFrames(2);
        Assert.Equal(7, UpgradeLevel());
        Assert.NotNull(WindowManager.GetWindow(WindowId.GET_ITEM));
        WindowManager.GetWindow(WindowId.RESULT_PLAYER_UPGRADE)!.Close();
        Host.RunFrames(5);
        Tick(0.02f);
        Host.RunFrames(5);
        Assert.Null(WindowManager.GetWindow(WindowId.GET_ITEM));
    }

    /// <summary>
    /// Throws when no level-up window is open, so reading the level also proves that the window is
    /// there.
    /// </summary>
    private static int UpgradeLevel() => ((ResultPlayerUpgradeWindow)WindowManager.GetWindow(WindowId.RESULT_PLAYER_UPGRADE)!).level;

    [Fact]
    public void The_repair_waits_for_the_ledger_record_and_cancelling_changes_nothing()
    {
        bool ready = false;
        // The lambda reads the local variable at each call, so setting it to true later changes
        // the answer the window gets.
        FixUserDataWindow.ledgerReady = () => ready;
        gm.SetMoney(500);
        var win = WindowManager.Open(WindowId.FIX_USER_DATA)!;
        Host.Step();
        var frame = (UIFixUserDataFrame)win.contentPane!;
        Assert.False(frame.btnSure.enabled);
        // A click on the disabled button must do nothing, or the balance would be rewritten before
        // the ledger's record has arrived.
        frame.btnSure.FireClick();
        Assert.Equal(500, gm.GetMoney());
        ready = true;
        // The window asks again on a timer, so the button wakes up without being reopened.
        Tick(0.5f);
        Assert.True(frame.btnSure.enabled);
        frame.btnCancel.FireClick();
        Host.RunFrames(3);
        Assert.Equal(500, gm.GetMoney());
        Assert.Null(WindowManager.GetWindow(WindowId.FIX_USER_DATA));
    }

    [Fact]
    public void A_confirmed_repair_clamps_ledger_totals_beyond_the_integer_range()
    {
        FixUserDataWindow.ledgerReady = () => true;
        CloudLedgerModel.inst.ChangeMoney(int.MaxValue);
        // The two amounts add up to 4294967294. In a plain int the sum would wrap to -2, so the
        // total has to be kept wider and cut to int.MaxValue only when it is written to the
        // balance.
        CloudLedgerModel.inst.ChangeMoney(int.MaxValue);
        CloudLedgerModel.inst.ChangeDiamond(20);
        CloudLedgerModel.inst.ChangePower(10);
        gm.SetMoney(500);
        var win = WindowManager.Open(WindowId.FIX_USER_DATA)!;
        Host.Step();
        ((UIFixUserDataFrame)win.contentPane!).btnSure.FireClick();
        Host.RunFrames(3);
        // The ledger's totals replace the balance: the earlier 500 is not added to them.
        Assert.Equal((int.MaxValue, 20, 10), (gm.GetMoney(), gm.GetDiamond(), gm.GetPower()));
        Assert.Null(WindowManager.GetWindow(WindowId.FIX_USER_DATA));
    }

    /// <summary>
    /// A null action is allowed and means that the confirm button only closes the window.
    /// </summary>
    [Fact]
    public void Confirming_a_question_runs_its_action_first_and_a_null_action_just_closes()
    {
        int runs = 0;
        GameTool.ShowAskWindow("?", () => runs++);
        Host.Step();
        var ask = (UIAskFrame)WindowManager.GetWindow(WindowId.ASK)!.contentPane!;
        Assert.Equal("?", ask.txtContent.text);
        ask.btnConfirm.FireClick();
        Host.RunFrames(3);
        Assert.Equal(1, runs);
        Assert.Null(WindowManager.GetWindow(WindowId.ASK));
        GameTool.ShowAskWindow("again", null);
        Host.Step();
        ((UIAskFrame)WindowManager.GetWindow(WindowId.ASK)!.contentPane!).btnConfirm.FireClick();
        Host.RunFrames(3);
        Assert.Null(WindowManager.GetWindow(WindowId.ASK));
    }
}

public sealed class EnterBattleTests : WidgetTest
{
    private readonly List<int> entered = new();

    public EnterBattleTests()
    {
        WinTool.RegisteWindows();
        // Entering a section only records its number here, so no battle scene is loaded.
        GameTool.enterSection = entered.Add;
    }

    [Fact]
    public void A_section_beyond_the_opened_ones_is_coming_soon_even_with_power()
    {
        gm.SetPower(50);
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!;
        int kept = GameConfig.inst.openedSectionCount;
        // The config object is shared, so the old count goes back in the finally block even when
        // an assert fails.
        GameConfig.inst.openedSectionCount = 3;
        try
        {
            // Index 3 is the fourth section and only three are opened, so it is refused before any
            // power is spent; index 2 is the last one that may be entered.
            GameTool.TryEnterBattle(normal[3]);
            Assert.Equal(GameText.COMMONG_SOON, GameTool.gameTip!.txtTip.text);
            Assert.Empty(entered);
            Assert.Equal(50, gm.GetPower());
            GameTool.TryEnterBattle(normal[2]);
            Assert.Equal([normal[2].section], entered);
        }
        finally { GameConfig.inst.openedSectionCount = kept; }
    }

    /// <summary>
    /// With extra at 0 the player is one point short and keeps what he has; with 1 he has exactly
    /// the cost and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Power_exactly_the_cost_enters_and_spends_it_all(int extra, bool enters)
    {
        var section = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![0];
        gm.SetPower(section.cosrPower - 1 + extra);
        GameTool.TryEnterBattle(section);
        Assert.Equal(enters ? [section.section] : [], entered);
        Assert.Equal(enters ? 0 : section.cosrPower - 1, gm.GetPower());
    }
}
