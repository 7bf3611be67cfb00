using Engine;

namespace Game.Bar;

/// <summary>What a press of the open-card button did.</summary>
public enum PokerOpenCardResult
{
    /// <summary>The next card of each hand is open (and paid for unless the game is free).</summary>
    OPENED,
    /// <summary>Too few diamonds: the shortage prompt ran and the table keeps waiting.</summary>
    NOT_ENOUGH_DIAMOND,
    /// <summary>The table was not waiting for a card (a card is being opened, or the result runs): nothing happened.</summary>
    NOT_WAITING,
}

/// <summary>
/// The steps of one game at the table that touch money, prizes and saved flags; the table window runs them
/// between its animations, and the dealer's dialog starts a game through <see cref="TryStartGame"/>.
/// </summary>
public static class TexasHoldemPokerTool
{
    private static TexasHoldemPokerModel Model => TexasHoldemPokerModel.inst;

    /// <summary>The price of the stake and of each opening: one wager unit per wager.</summary>
    public static int WagerPrice => Model.wagerCount * TexasHoldemPokerDefine.ONE_WAGER_DIAMOND_COUNT;

    /// <summary>Where the end of a game leads: the dealer's dialog with its win or loss line.</summary>
    public static Action<bool> returnToDealer = won =>
        WindowManager.Open(WindowId.BAR_DIALOG_POKER, BarNpcType.POKER_PLAYER1, true, won);

    /// <summary>Leaving the table by its close button: the bar's own music comes back once the bar exists.</summary>
    public static Action onLeaveTable = static () => { };

    /// <summary>The reaction to too few diamonds: a tip and the diamond shop.</summary>
    public static Action onDiamondShortage = GameTool.DiamondNotEnoughPopupStoreWindow;

    /// <summary>
    /// Takes the stake (nothing while no game has ended yet) and deals a game. False, with the shortage prompt,
    /// when the diamonds do not reach the stake.
    /// </summary>
    public static bool TryStartGame()
    {
        bool paid = true;
        SettingsStore.Batch(() =>
        {
            paid = TryCharge();
            if (paid) Model.Init();
        });
        return paid;
    }

    // Charges one wager price unless the game is free; false after the shortage prompt.
    private static bool TryCharge()
    {
        if (TexasHoldemPokerModel.IsFirstTime) return true;
        int price = WagerPrice;
        var manager = GameManager.GetInstance()!;
        if (manager.GetDiamond() < price)
        {
            onDiamondShortage();
            return false;
        }
        manager.ChangeDiamond(-price, false, 0f);
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, price, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_BAR_POKER, 0);
        return true;
    }

    /// <summary>
    /// The table waits for the player with 3 or 4 open cards: evaluates the hands and opens the button.
    /// True when the open-card guide is to be shown (its first time; the flag is stored at once).
    /// </summary>
    public static bool EnterWaitingStep()
    {
        Model.CompareCardType();
        Model.isWaitingOpenCard = Model.openedCardCount < TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
        if (SettingsStore.GetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_OPEN_CARD_GUIDE) != 0) return false;
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_OPEN_CARD_GUIDE, 1);
        return true;
    }

    /// <summary>
    /// The open-card button: pays for and opens the next card of each hand. The button closes at the press and
    /// opens again only at the next waiting step, so repeated taps neither charge twice nor open past the fifth card.
    /// </summary>
    public static PokerOpenCardResult TryOpenNextCard()
    {
        if (!Model.isWaitingOpenCard || Model.openedCardCount >= TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE)
            return PokerOpenCardResult.NOT_WAITING;
        bool paid = false;
        // The price and the opened card go to disk together.
        SettingsStore.Batch(() =>
        {
            paid = TryCharge();
            if (!paid) return;
            Model.isWaitingOpenCard = false;
            Model.openedCardCount++;
            Model.SaveGame(Model.openedCardCount);
        });
        return paid ? PokerOpenCardResult.OPENED : PokerOpenCardResult.NOT_ENOUGH_DIAMOND;
    }

    /// <summary>
    /// Five cards open: the final comparison; the game counts as played (the first-time flag clears) and a win
    /// grants the prize times the wager, in one write with the flag. Returns the outcome and what was granted.
    /// </summary>
    public static (bool won, GiveItemResult? granted) FinishGame()
    {
        Model.isWaitingOpenCard = false;
        Model.CompareCardType();
        bool won = Model.currIsWin;
        GiveItemResult? granted = null;
        SettingsStore.Batch(() =>
        {
            SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
            TexasHoldemPokerModel.ClearGame();
            if (!won) return;
            foreach (var info in Model.lstRewardInfo) info.dropItemCount = (int)Math.Clamp((long)info.dropItemCount * Model.wagerCount, 0, int.MaxValue);
            granted = ItemTool.GetAllDropItems(Model.lstRewardInfo, AnalysticsUtil.GAIN_MONEY_USAGE.NONE,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_TEXAS_POKER, false);
        });
        Model.wagerCount = 1;
        returnToDealer(won);
        return (won, granted);
    }

    /// <summary>
    /// Leaving by the close button gives the game up too (nothing granted, the flags untouched, the stake and
    /// the openings spent); the wager count stays and no other window opens.
    /// </summary>
    public static void LeaveTable()
    {
        TexasHoldemPokerModel.ClearGame();
        Model.isWaitingOpenCard = false;
        onLeaveTable();
    }

    /// <summary>Giving up: nothing granted, the flags untouched, back to the dealer's loss line.</summary>
    public static void GiveUp()
    {
        TexasHoldemPokerModel.ClearGame();
        Model.isWaitingOpenCard = false;
        Model.wagerCount = 1;
        returnToDealer(false);
    }
}
