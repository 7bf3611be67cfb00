/*
 * Plays the poker table's rules without its screen. The model holds the card pool, the win plan,
 * the prize roll and the countdown, and TexasHoldemPokerTool moves a game through start, waiting,
 * opening and finish. The constructor sets up prizes, hooks and a seeded random stream before it
 * loads the model. Tests then call Init for the deal alone, or TryStartGame when diamonds matter.
 * State kept in SettingsStore outlives Singletons.ResetAll, and calling LoadTexasHoldemPokerInfo
 * again stands for the next start of the game.
 */
using Engine;
using Xunit;
using K = Game.Bar.TexasHoldemPokerDefine;

namespace Game.Tests;

/// <summary>
/// Games at the table with small prize tables: an ordinary game gives a white piece, the guaranteed prize a
/// purple one (a blue one where a test says so). The way back to the dealer is recorded.
/// </summary>
public sealed class PokerGameTests : ItemsTest
{
    /// <summary>
    /// These match the ids given to Equip in the constructor, where each one gets its quality.
    /// </summary>
    private const int White = 1001, Blue = 1002, Purple = 1003;
    /// <summary>
    /// Holds one entry for each return to the dealer, true after a win and false after a loss or a
    /// surrender.
    /// </summary>
    private readonly List<bool> dealerReturns = new();
    /// <summary>
    /// The hooks are static and shared by the whole test run. The initialisers save them before the
    /// constructor body replaces them, and Dispose puts them back.
    /// </summary>
    private readonly Action<bool> previousReturn = TexasHoldemPokerTool.returnToDealer;
    private readonly Action previousShortage = TexasHoldemPokerTool.onDiamondShortage;
    private int shortages;

    public PokerGameTests()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Equip("1002", EquipPart.WEAPON, ItemQuality.BLUE);
        Equip("1003", EquipPart.WEAPON, ItemQuality.PURPLE);
        // The equipment rows must exist before the models read them, and the prizes name those
        // rows by id.
        EquipModel.inst.LoadEquipInfo();
        ItemModel.inst.LoadItemInfo();
        Prize(K.REWARD_DROP_ID, White, 2);
        Prize(K.GUARANTEED_REWARD_DROP_ID, Purple, 1);
        TexasHoldemPokerTool.returnToDealer = dealerReturns.Add;
        TexasHoldemPokerTool.onDiamondShortage = () => shortages++;
        // The stream is set before loading, because loading can start a new cycle, and a fixed
        // seed keeps its shuffle and plan repeatable.
        Model.random = new RandomStream(7);
        Model.LoadTexasHoldemPokerInfo();
    }

    public override void Dispose()
    {
        TexasHoldemPokerTool.returnToDealer = previousReturn;
        TexasHoldemPokerTool.onDiamondShortage = previousShortage;
        base.Dispose();
    }

    /// <summary>
    /// Looks up the instance on each use, so after Singletons.ResetAll it gives the new model
    /// rather than the old one.
    /// </summary>
    private static TexasHoldemPokerModel Model => TexasHoldemPokerModel.inst;

    /// <summary>
    /// Replaces whatever the tables hold for this drop with one group and one line, so the roll can
    /// give only this item and count. Removing the old rows first also lets a test call it again
    /// for a drop that the constructor has set.
    /// </summary>
    private void Prize(int dropId, int itemId, int count)
    {
        Manager.dicDropData.Remove(dropId);
        Drop(dropId, group: 0, dropId2: dropId);
        Manager.dicDropData2.Remove(dropId);
        Line(dropId, itemId, count);
    }

    private int Diamonds => Manager.GetDiamond();
    /// <summary>
    /// Each piece is an entry of its own in the unequipped list, so a prize of 2 counts as 2. The
    /// entries keep the item id as text, hence the conversion.
    /// </summary>
    private int Pieces(int itemId) => EquipModel.inst.lstUnequippedEquipInfo.Count(e => e.itemId == itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Ends the first-time state, in which the game is free and its plan starts with a win. Tests
    /// about costs call it before they start a game.
    /// </summary>
    private static void ClearFirstTime() => SettingsStore.SetInt(K.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);

    // Plays a dealt game from three open cards to the result through the table's steps.
    private static (bool won, GiveItemResult? granted) PlayToResult()
    {
        // Set by hand, since no table is there to turn over the first three cards. After that each
        // opening needs its own EnterWaitingStep, as a successful opening ends the waiting state.
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        TexasHoldemPokerTool.EnterWaitingStep();
        Assert.Equal(PokerOpenCardResult.OPENED, TexasHoldemPokerTool.TryOpenNextCard());
        TexasHoldemPokerTool.EnterWaitingStep();
        Assert.Equal(PokerOpenCardResult.OPENED, TexasHoldemPokerTool.TryOpenNextCard());
        return TexasHoldemPokerTool.FinishGame();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void A_cycle_holds_five_games_of_fifty_cards_and_plays_out_its_plan(long seed, bool firstTime)
    {
        // This has to come before the reset below, because the plan is drawn up differently for a
        // first-time player.
        if (!firstTime) ClearFirstTime();
        Model.random = new RandomStream(seed);
        Model.ResetCardPoolInfo();
        var plan = Model.cardPoolInfo.lstWin.ToList();
        var pools = new List<int>();
        var outcomes = new List<bool>();
        var dealt = new List<int>();

        for (int game = 0; game < K.GAMES_PER_CYCLE; game++)
        {
            // Read before Init deals, so the list starts at a full 52 and drops by 10 a game: five
            // cards for each of two hands.
            pools.Add(Model.cardPoolInfo.lstCardIndexPool.Count);
            Model.Init();
            dealt.AddRange(Model.lstBothPokerCardData.Select(c => TexasHoldemPokerModel.CardIndex(c.pokerSuit, c.number)));
            Model.openedCardCount = 5;
            Model.CompareCardType();
            outcomes.Add(Model.currIsWin);
        }

        Assert.Equal([52, 42, 32, 22, 12], pools);
        // No card may come up twice within a cycle: five games of ten cards use 50 different ones
        // and leave 2.
        Assert.Equal(50, dealt.Distinct().Count());
        Assert.Equal(2, Model.cardPoolInfo.lstCardIndexPool.Count);
        Assert.Empty(Model.cardPoolInfo.lstWin);
        // A planned loss can only turn into a win by a full tie.
        Assert.All(plan.Zip(outcomes), p => Assert.True(!p.First || p.Second));
        Assert.Equal(plan.Count(w => w), outcomes.Count(w => w));
        if (firstTime)
        {
            // A first-time plan opens with a win and may hold one win more than the usual three.
            Assert.True(plan[0]);
            Assert.InRange(plan.Count(w => w), 3, 4);
        }
        else Assert.Equal(3, plan.Count(w => w));

        // The sixth game finds 2 cards and an empty plan, so a new cycle begins and is dealt from
        // at once: 52 - 10 = 42 cards and 5 - 1 = 4 planned games.
        Model.Init();
        Assert.Equal(42, Model.cardPoolInfo.lstCardIndexPool.Count);
        Assert.Equal(K.GAMES_PER_CYCLE - 1, Model.cardPoolInfo.lstWin.Count);
    }

    [Fact]
    public void The_pool_and_plan_are_saved_after_every_start_and_read_back()
    {
        Model.Init();
        var pool = Model.cardPoolInfo.lstCardIndexPool.ToList();
        var plan = Model.cardPoolInfo.lstWin.ToList();

        // Drops the model in memory, so what is compared below can only come from the saved
        // settings.
        Singletons.ResetAll();
        TexasHoldemPokerModel.inst.LoadTexasHoldemPokerInfo();

        Assert.Equal(pool, Model.cardPoolInfo.lstCardIndexPool);
        Assert.Equal(plan, Model.cardPoolInfo.lstWin);
        // One ordinary white prize has moved the countdown from 5 to 4.
        Assert.Equal(4, Model.guaranteedLeftTime);
    }

    /// <summary>
    /// A usable record has distinct indexes from 0 to 51 and 2 + 10 × planned games cards. The rows
    /// break this with index 52, index -1, a repeated 5, two cards for one planned game, three
    /// cards for none, a null list and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"lstCardIndexPool\":[0,1,52],\"lstWin\":[]}")]
    [InlineData("{\"lstCardIndexPool\":[-1,1,2],\"lstWin\":[]}")]
    [InlineData("{\"lstCardIndexPool\":[5,5],\"lstWin\":[]}")]
    [InlineData("{\"lstCardIndexPool\":[0,1],\"lstWin\":[true]}")]
    [InlineData("{\"lstCardIndexPool\":[0,1,2],\"lstWin\":[]}")]
    [InlineData("{\"lstCardIndexPool\":null,\"lstWin\":[]}")]
    [InlineData("not a record")]
    public void An_inconsistent_saved_pool_starts_a_new_cycle_with_a_log_line(string saved)
    {
        SettingsStore.SetString(K.TEXAS_HOLDEM_POKER_CARD_POOL_INFO, saved);

        Model.LoadTexasHoldemPokerInfo();

        Assert.Equal(52, Model.cardPoolInfo.lstCardIndexPool.Count);
        Assert.Equal(5, Model.cardPoolInfo.lstWin.Count);
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains("card pool") && t.Contains("not consistent"));
        // The new cycle is saved straight away, and the saved pool starts in index order.
        Assert.Contains("\"lstCardIndexPool\":[0,1,2", SettingsStore.GetString(K.TEXAS_HOLDEM_POKER_CARD_POOL_INFO));
    }

    [Fact]
    public void A_consistent_saved_pool_is_kept()
    {
        // Indexes 10 to 51 make 42 cards, which fits four planned games: 2 + 4 × 10.
        var pool = Enumerable.Range(10, 42).ToList();
        SettingsStore.SetString(K.TEXAS_HOLDEM_POKER_CARD_POOL_INFO,
            $"{{\"lstCardIndexPool\":[{string.Join(",", pool)}],\"lstWin\":[false,true,true,false]}}");

        Model.LoadTexasHoldemPokerInfo();

        Assert.Equal(pool, Model.cardPoolInfo.lstCardIndexPool);
        Assert.Equal([false, true, true, false], Model.cardPoolInfo.lstWin);
        Assert.Empty(LogTexts(LogKind.Warning));
    }

    [Theory]
    // the guaranteed prize is purple: the countdown runs 5 → 1, the guaranteed roll restarts it
    [InlineData(Purple, new[] { White, White, White, White, Purple, White }, new[] { 4, 3, 2, 1, 5, 4 })]
    // a guaranteed roll below purple lets the countdown go below 1, and the guaranteed prize stays due
    [InlineData(Blue, new[] { White, White, White, White, Blue, Blue }, new[] { 4, 3, 2, 1, 0, -1 })]
    public void The_countdown_leads_to_the_guaranteed_prize(int guaranteedItem, int[] prizes, int[] countdowns)
    {
        Prize(K.GUARANTEED_REWARD_DROP_ID, guaranteedItem, 1);
        var gotPrizes = new List<int>();
        var gotCountdowns = new List<int>();

        for (int game = 0; game < prizes.Length; game++)
        {
            // Dealing alone rolls the prize and moves the countdown, so no game has to be played
            // out.
            Model.Init();
            gotPrizes.Add(Model.lstRewardInfo[0].dropItemId);
            // Read from the settings rather than the model, which shows that each deal saves the
            // countdown.
            gotCountdowns.Add(SettingsStore.GetInt(K.TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME));
        }

        Assert.Equal(prizes, gotPrizes);
        Assert.Equal(countdowns, gotCountdowns);
    }

    [Fact]
    public void An_empty_prize_roll_logs_and_leaves_the_countdown()
    {
        // Without its row the ordinary drop yields nothing. The countdown then stays at 5 and its
        // key is never written.
        Manager.dicDropData.Remove(K.REWARD_DROP_ID);

        Model.Init();

        Assert.Empty(Model.lstRewardInfo);
        Assert.Equal(5, Model.guaranteedLeftTime);
        Assert.False(SettingsStore.HasKey(K.TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME));
        Assert.Contains(LogTexts(LogKind.Log), t => t == "掉落id 40002 没有掉落物品");
    }

    [Fact]
    public void The_first_game_is_free_and_won_and_shows_the_open_card_guide_once()
    {
        // 50 diamonds are less than the stake of 100, so this start can succeed only because it is
        // free.
        Manager.SetDiamond(50);

        Assert.True(TexasHoldemPokerTool.TryStartGame());
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        // The return value says whether to show the guide: true at three open cards in the first
        // game, false at four.
        bool guideAtThree = TexasHoldemPokerTool.EnterWaitingStep();
        TexasHoldemPokerTool.TryOpenNextCard();
        bool guideAtFour = TexasHoldemPokerTool.EnterWaitingStep();
        TexasHoldemPokerTool.TryOpenNextCard();
        var (won, granted) = TexasHoldemPokerTool.FinishGame();

        Assert.Equal((true, false, true), (guideAtThree, guideAtFour, won));
        Assert.Equal(50, Diamonds);
        Assert.Equal(2, Pieces(White));
        Assert.NotNull(granted);
        Assert.Equal([true], dealerReturns);
        Assert.False(TexasHoldemPokerModel.IsFirstTime);

        // The next game neither offers the guide again nor is free.
        Assert.False(TexasHoldemPokerTool.TryStartGame());
        Assert.Equal((50, 1), (Diamonds, shortages));
    }

    /// <summary>
    /// A game costs 100 for the stake and 100 for each of two openings, all multiplied by the
    /// wager: 300 for one and 600 for two. A win pays the prize of 2 once per wager.
    /// </summary>
    [Theory]
    [InlineData(1, 1000 - 300, 2)]
    [InlineData(2, 1000 - 600, 4)]
    public void A_paid_game_charges_the_stake_and_both_openings_per_wager(int wagers, int diamondsLeft, int piecesIfWon)
    {
        ClearFirstTime();
        Manager.SetDiamond(1000);
        // The wager is set before the start, since the stake is charged there.
        Model.wagerCount = wagers;

        Assert.True(TexasHoldemPokerTool.TryStartGame());
        var (won, _) = PlayToResult();

        Assert.Equal(diamondsLeft, Diamonds);
        // The seeded plan decides the result, so the expected pieces follow from what was
        // reported.
        Assert.Equal(won ? piecesIfWon : 0, Pieces(White));
        // Finishing a game puts the wager back to 1.
        Assert.Equal(1, Model.wagerCount);
        Assert.Equal([won], dealerReturns);
    }

    [Fact]
    public void A_double_tap_on_open_charges_once_and_opens_one_card()
    {
        ClearFirstTime();
        Manager.SetDiamond(1000);
        TexasHoldemPokerTool.TryStartGame();
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        TexasHoldemPokerTool.EnterWaitingStep();

        var first = TexasHoldemPokerTool.TryOpenNextCard();
        // The first tap ended the waiting state, so the second one is refused before it charges:
        // 1000 - 100 - 100 = 800.
        var second = TexasHoldemPokerTool.TryOpenNextCard();

        Assert.Equal((PokerOpenCardResult.OPENED, PokerOpenCardResult.NOT_WAITING), (first, second));
        Assert.Equal((4, 800), (Model.openedCardCount, Diamonds));

        // Nor can taps open past the fifth card.
        TexasHoldemPokerTool.EnterWaitingStep();
        TexasHoldemPokerTool.TryOpenNextCard();
        // With all five cards open, entering the waiting step no longer allows another opening.
        TexasHoldemPokerTool.EnterWaitingStep();
        Assert.Equal(PokerOpenCardResult.NOT_WAITING, TexasHoldemPokerTool.TryOpenNextCard());
        Assert.Equal((5, 700), (Model.openedCardCount, Diamonds));
    }

    [Fact]
    public void Too_few_diamonds_for_a_card_keep_the_table_waiting()
    {
        ClearFirstTime();
        // The stake leaves 50, which is too little for a card at 100.
        Manager.SetDiamond(150);
        TexasHoldemPokerTool.TryStartGame();
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        TexasHoldemPokerTool.EnterWaitingStep();

        Assert.Equal(PokerOpenCardResult.NOT_ENOUGH_DIAMOND, TexasHoldemPokerTool.TryOpenNextCard());
        Assert.Equal((3, 50, true, 1), (Model.openedCardCount, Diamonds, Model.isWaitingOpenCard, shortages));
        Manager.SetDiamond(100);
        // The refused attempt left the table waiting, so this works without another
        // EnterWaitingStep.
        Assert.Equal(PokerOpenCardResult.OPENED, TexasHoldemPokerTool.TryOpenNextCard());
    }

    [Theory]
    [InlineData(3, false)] // stopped after the stake
    [InlineData(4, false)] // after the fourth card
    [InlineData(5, true)] // every card bought, before the result showed
    public void A_game_stopped_before_its_last_card_is_given_up_at_the_next_start_and_a_bought_out_one_is_settled(int bought, bool settled)
    {
        ClearFirstTime();
        Manager.SetDiamond(1000);
        Model.wagerCount = 2;
        // Forces a planned win, so a settled game pays 2 × 2 = 4 pieces and the zero in the other
        // rows can only mean that it was given up.
        Model.cardPoolInfo.lstWin[0] = true;
        Assert.True(TexasHoldemPokerTool.TryStartGame());
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        // Does not run for 3 bought cards, where only the stake has been paid.
        while (Model.openedCardCount < bought)
        {
            TexasHoldemPokerTool.EnterWaitingStep();
            Assert.Equal(PokerOpenCardResult.OPENED, TexasHoldemPokerTool.TryOpenNextCard());
        }

        Model.LoadTexasHoldemPokerInfo(); // the next start

        // The stake and each opening cost 200 at this wager, so 3, 4 and 5 cards leave 800, 600
        // and 400. Nothing is refunded.
        Assert.Equal(1000 - 200 * (bought - 2), Diamonds);
        Assert.Equal(settled ? 4 : 0, Pieces(White));
        Assert.False(SettingsStore.HasKey(K.TEXAS_HOLDEM_POKER_CURRENT_GAME));
        Assert.Contains(LogTexts(LogKind.Log), t => t.Contains(settled ? "was settled: won" : $"stopped with {bought} cards bought was given up"));
        // Loading once more must not pay again, since settling removed the record of the game.
        Model.LoadTexasHoldemPokerInfo();
        Assert.Equal(settled ? 4 : 0, Pieces(White));
    }

    [Fact]
    public void Leaving_the_table_gives_the_game_up_so_the_next_start_grants_nothing()
    {
        ClearFirstTime();
        Manager.SetDiamond(1000);
        Model.wagerCount = 2;
        Model.cardPoolInfo.lstWin[0] = true;
        TexasHoldemPokerTool.TryStartGame();
        Model.openedCardCount = K.START_OPEN_CARD_COUNT;
        TexasHoldemPokerTool.EnterWaitingStep();

        TexasHoldemPokerTool.LeaveTable();
        Model.LoadTexasHoldemPokerInfo();

        // The stake of 2 × 100 stays spent, and the planned win set above pays nothing.
        Assert.Equal((800, 0), (Diamonds, Pieces(White)));
        Assert.False(SettingsStore.HasKey(K.TEXAS_HOLDEM_POKER_CURRENT_GAME));
        Assert.Equal(2, Model.wagerCount); // leaving keeps the wager
        // Leaving does not call the dealer hook, whereas giving up calls it with false.
        Assert.Empty(dealerReturns);
        Assert.False(Model.isWaitingOpenCard);
    }

    [Fact]
    public void Giving_up_grants_nothing_spends_the_plan_and_returns_to_the_loss_line()
    {
        Model.wagerCount = 3;
        TexasHoldemPokerTool.TryStartGame();
        // Counted after the start, which has already taken this game's entry from the plan.
        int planLeft = Model.cardPoolInfo.lstWin.Count;

        TexasHoldemPokerTool.GiveUp();

        Assert.Equal([false], dealerReturns);
        Assert.Equal(0, Pieces(White));
        Assert.Equal(1, Model.wagerCount);
        // Giving up does not use up the first-time state; finishing a game does.
        Assert.True(TexasHoldemPokerModel.IsFirstTime);
        Singletons.ResetAll();
        TexasHoldemPokerModel.inst.LoadTexasHoldemPokerInfo();
        // The entry taken at the start is not handed back, even after a fresh load from the
        // settings.
        Assert.Equal(planLeft, Model.cardPoolInfo.lstWin.Count);
    }
}
