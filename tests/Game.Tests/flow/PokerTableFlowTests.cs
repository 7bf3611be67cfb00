/*
 * Plays whole poker games by tapping the table window and reads the outcome from three places: the
 * model, the diamond balance and the calls to returnToDealer. The constructor swaps that static
 * callback for a list and seeds the model's random stream, so the hands repeat; Dispose puts the
 * callback back. A game starts through StartAtTable, and Waiting then tells when the table will
 * take the next tap. Tests that are not about the free first game or the guide set the stored
 * flags beforehand, since the model and window act on them.
 */
using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;
using K = Game.Bar.TexasHoldemPokerDefine;

namespace Game.Tests;

/// <summary>Games at the poker table of the started game, played through taps on the table window.</summary>
public sealed class PokerTableFlowTests : IDisposable
{
    private const string OpenButton = "TexasHoldemPokerWindow/btnAddWagerOpenCard";
    private readonly GameHarness game = new();
    private readonly List<bool> dealerReturns = new();
    /// <summary>
    /// Captured by the field initializer, which runs before the constructor body replaces the
    /// callback.
    /// </summary>
    private readonly Action<bool> previousReturn = TexasHoldemPokerTool.returnToDealer;

    public PokerTableFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages();
        // Each return to the dealer adds one entry, true for a win and false for a loss, so the
        // list gives both the result and the number of calls.
        TexasHoldemPokerTool.returnToDealer = dealerReturns.Add;
        TexasHoldemPokerModel.inst.random = new RandomStream(11);
    }

    public void Dispose()
    {
        TexasHoldemPokerTool.returnToDealer = previousReturn;
        game.Dispose();
    }

    private static TexasHoldemPokerModel Model => TexasHoldemPokerModel.inst;
    private static int Diamonds => GameManager.GetInstance()!.GetDiamond();

    /// <summary>
    /// The model can be waiting while the button is missing or hidden, and a click would then fail,
    /// so both conditions must hold.
    /// </summary>
    private bool Waiting() => Model.isWaitingOpenCard && game.Find(OpenButton) is { } b && UiTree.IsShown(Engine.UI.GRoot.inst, b);

    private void StartAtTable()
    {
        // The game has to be started, and any fee taken, before the window that shows it is
        // opened.
        Assert.True(TexasHoldemPokerTool.TryStartGame());
        WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER);
    }

    [Fact]
    public void The_first_game_is_free_won_and_shows_each_guide_once()
    {
        int before = Diamonds;
        StartAtTable();

        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG), 600));
        game.RunFrames(30); // the dialog box fades in
        Assert.Contains(GameText.TEXAS_HOLDEM_POKER_START_GUIDE, game.VisibleTexts());
        Assert.True(game.RunUntil(Waiting, 1200));
        Assert.Equal(1, SettingsStore.GetInt(K.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE));
        Assert.True(game.Get("TexasHoldemPokerWindow/frmOpenCardTip/frmGuide").visible);

        // Three cards are already open when the table first waits, so this press opens the fourth
        // and the later one the fifth, which ends the game.
        game.Click(OpenButton);
        Assert.True(game.RunUntil(Waiting, 300));
        Assert.False(game.Get("TexasHoldemPokerWindow/frmOpenCardTip/frmGuide").visible);
        game.Click(OpenButton);
        Assert.True(game.RunUntil(() => dealerReturns.Count > 0, 900));

        Assert.Equal([true], dealerReturns);
        // Neither the start nor the two opened cards cost anything in the first game.
        Assert.Equal(before, Diamonds);
        Assert.False(TexasHoldemPokerModel.IsFirstTime);
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER), 120));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_double_tap_on_open_charges_once_and_the_game_still_ends_after_the_fifth_card()
    {
        // Storing 0 here ends the free first game, so the start takes 100 of the 1000 diamonds and
        // each opened card takes another 100.
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
        GameManager.GetInstance()!.SetDiamond(1000);
        StartAtTable();
        Assert.Equal(900, Diamonds);
        Assert.True(game.RunUntil(Waiting, 1200));

        var button = game.Get(OpenButton);
        // The repeated taps are sent to a point on the screen, as a drag that does not move, so
        // they go out whatever state the first tap left the button in.
        var centre = button.LocalToRoot(new Vector2(button.width / 2, button.height / 2));
        game.Click(OpenButton);
        game.Drag(centre, centre, 1);
        // One charge only, 900 to 800, and one card, although two taps landed.
        Assert.Equal((4, 800), (Model.openedCardCount, Diamonds));

        Assert.True(game.RunUntil(Waiting, 300));
        game.Click(OpenButton);
        // Two extra taps on the last card try for a sixth card or a second charge; the balance
        // drops just once, to 700.
        game.Drag(centre, centre, 1);
        game.Drag(centre, centre, 1);
        Assert.Equal((5, 700), (Model.openedCardCount, Diamonds));

        // The extra taps must not stall the ending or run it twice, hence the wait for a return
        // and then the check for exactly one.
        Assert.True(game.RunUntil(() => dealerReturns.Count > 0, 900));
        Assert.Single(dealerReturns);
        Assert.Equal(5, Model.openedCardCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Giving_up_asks_first_then_returns_to_the_dealer_with_the_loss_line()
    {
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
        StartAtTable();
        Assert.True(game.RunUntil(Waiting, 1200));

        game.Click("TexasHoldemPokerWindow/btnDiscard");
        game.RunFrames(30);
        // The discard button only raises the question; the loss is reported after the
        // confirmation.
        Assert.Empty(dealerReturns);
        game.Click("AskWindow/btnConfirm");
        game.RunFrames(30);

        Assert.Equal([false], dealerReturns);
        // Giving up does not use up the free first game; playing it to the end does.
        Assert.True(TexasHoldemPokerModel.IsFirstTime);
        Assert.False(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_by_the_close_button_asks_first_and_gives_the_game_up_so_a_restart_pays_nothing()
    {
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
        GameManager.GetInstance()!.SetDiamond(1000);
        Model.cardPoolInfo.lstWin[0] = true;
        // Equipment is counted before the game so that a prize handed out by the later reload
        // would show as a difference.
        int pieces = EquipModel.inst.lstUnequippedEquipInfo.Count;
        StartAtTable();
        Assert.True(game.RunUntil(Waiting, 1200));

        game.Click("TexasHoldemPokerWindow/btnClose");
        game.RunFrames(30);
        Assert.True(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER));
        game.Click("AskWindow/btnConfirm");
        game.RunFrames(30);

        Assert.False(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER));
        // Unlike the discard button, closing the table does not report to the dealer.
        Assert.Empty(dealerReturns);
        // The stored game must be gone, because a record left behind would be picked up by the
        // reload that follows.
        Assert.False(SettingsStore.HasKey(K.TEXAS_HOLDEM_POKER_CURRENT_GAME));
        Model.LoadTexasHoldemPokerInfo(); // what the next start reads
        // Only the 100 for the start is missing: it is not refunded, and the reload adds no
        // equipment.
        Assert.Equal((900, pieces), (Diamonds, EquipModel.inst.lstUnequippedEquipInfo.Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_guide_dialog_ignores_early_taps_and_closes_on_a_later_tap_or_by_itself()
    {
        const string dialog = "TexasHoldemPokerGuideDialogWindow";
        // The dialog lets early taps through to what lies under it; here the home screen takes none.
        Assert.True(game.RunUntil(() => game.Find("MainContainer") != null, 400));
        game.Get("MainContainer").touchable = false;
        WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG);
        game.RunFrames(30);
        var centre = new Vector2(Engine.UI.GRoot.inst.width / 2, Engine.UI.GRoot.inst.height / 2);
        game.Drag(centre, centre, 1);
        game.RunFrames(30);
        Assert.True(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG));

        // The "continue" line marks the moment from which a tap closes the dialog. Find gives null
        // while the line does not exist, so the comparison with true covers both missing and
        // hidden.
        Assert.True(game.RunUntil(() => game.Find(dialog + "/txtContinue")?.visible == true, 300));
        game.Drag(centre, centre, 1);
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG), 60));

        // Untouched, it closes two seconds after its "continue" line shows.
        WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG);
        Assert.True(game.RunUntil(() => game.Find(dialog + "/txtContinue")?.visible == true, 300));
        // The two checks bracket the delay: still open 90 frames after the line shows, closed
        // before another 90 have passed.
        game.RunFrames(90);
        Assert.True(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG));
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG), 90));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_rules_page_opens_from_the_table_and_tells_the_straights_and_the_tie()
    {
        SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
        StartAtTable();
        Assert.True(game.RunUntil(Waiting, 1200));

        game.Click("TexasHoldemPokerWindow/btnTip");
        game.RunFrames(10);
        // The texts are joined into one string so that a phrase is found inside a longer
        // paragraph, not only as a whole label.
        var texts = string.Join(" ", game.VisibleTexts());
        Assert.Contains("A-5-4-3-2", texts);
        Assert.Contains("If every card ties, you win.", texts);
        game.Click("TexasHoldemPokerRulesWindow/btnClose");
        game.RunFrames(30);

        Assert.False(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER_RULES));
        // Closing the rules must leave the table and its game open beneath.
        Assert.True(WindowManager.IsOpened(WindowId.TEXAS_HOLDEM_POKER));
        Assert.Empty(game.Errors);
    }
}
