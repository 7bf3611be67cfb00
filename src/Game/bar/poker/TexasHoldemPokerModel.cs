using System.Text.Json;
using Engine;

namespace Game.Bar;

/// <summary>
/// The bar's poker game: one deck used up over cycles of five games, a saved plan of which of them the player
/// wins, the ten cards of the current game with both hands, their evaluation and the prize with its
/// guaranteed-prize countdown.
/// </summary>
public sealed partial class TexasHoldemPokerModel : ModelBase
{
    private static TexasHoldemPokerModel? _inst;
    public static TexasHoldemPokerModel inst => _inst ??= new TexasHoldemPokerModel();

    static TexasHoldemPokerModel() => Singletons.Register(() => _inst = null);

    /// <summary>The 52 cards: spades, hearts, diamonds, clubs, each ace to king.</summary>
    public readonly List<PokerCardData> lstAllPokerCardCount = BuildDeck();

    public TexasHoldemPokerCardPoolInfo cardPoolInfo = new();
    public int guaranteedLeftTime = TexasHoldemPokerDefine.GUARANTEED_TIMES;
    public List<DropInfo> lstRewardInfo = new();

    public List<PokerCardData> lstBothPokerCardData = new();
    public List<int> lstSelfPokerCardIndex = new();
    public List<int> lstAdversePokerCardIndex = new();

    /// <summary>The draws of pool, plan and deal; tests seed it.</summary>
    public RandomStream random = new(Environment.TickCount64);

    private int _wagerCount = 1;

    /// <summary>The wager multiplier of the current game; every set is announced, also an unchanged one.</summary>
    public int wagerCount
    {
        get => _wagerCount;
        set
        {
            _wagerCount = value;
            SendEvent(TexasHoldemPokerEvent.WAGER_COUNT_CHANGE);
        }
    }

    /// <summary>True until a game has reached its result: games are free and a new plan begins with a win.</summary>
    public static bool IsFirstTime => SettingsStore.GetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_FIRST_TIME, 1) == 1;

    /// <summary>The card index of a card: suit × 13 + number − 1.</summary>
    public static int CardIndex(PokerSuit suit, int number) => (int)suit * 13 + number - 1;

    private static List<PokerCardData> BuildDeck()
    {
        var deck = new List<PokerCardData>(TexasHoldemPokerDefine.DECK_CARD_COUNT);
        foreach (var suit in new[] { PokerSuit.SPADE, PokerSuit.HEART, PokerSuit.DIAMOND, PokerSuit.CLUB })
            for (int number = 1; number <= 13; number++) deck.Add(new PokerCardData(suit, number));
        return deck;
    }

    public void LoadTexasHoldemPokerInfo()
    {
        var info = ReadPool();
        if (info == null) ResetCardPoolInfo();
        else cardPoolInfo = info;
        guaranteedLeftTime = SavedValue.GetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME, TexasHoldemPokerDefine.GUARANTEED_TIMES);
        SettleSavedGame();
    }

    /// <summary>
    /// Stores the game on the table with the cards of each hand paid for so far; inside the batch of the stake or
    /// the opening price that paid for it.
    /// </summary>
    public void SaveGame(int openedCards) => RecordJson.Save(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CURRENT_GAME, new PokerSavedGame
    {
        cards = lstBothPokerCardData.Select(c => lstAllPokerCardCount.IndexOf(c)).ToList(),
        self = lstSelfPokerCardIndex.ToList(),
        adverse = lstAdversePokerCardIndex.ToList(),
        reward = lstRewardInfo.Select(d => new DropInfo(d.dropItemId, d.dropItemCount)).ToList(),
        wager = wagerCount,
        opened = openedCards,
    });

    public static void ClearGame() => SettingsStore.DeleteKey(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CURRENT_GAME);

    // A game the process never finished. Only what was paid is settled: with all five cards bought it is played
    // out as dealt (the planned outcome holds) and a win pays its prize, in one commit with the game's removal;
    // stopped before the last card was bought it is given up, as leaving the table would, and grants nothing.
    private void SettleSavedGame()
    {
        const string key = TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CURRENT_GAME;
        if (!SettingsStore.HasKey(key)) return;
        var saved = RecordJson.Read<PokerSavedGame>(key);
        SettingsStore.Batch(() =>
        {
            ClearGame();
            if (saved == null || saved.cards.Count != TexasHoldemPokerDefine.CARDS_PER_GAME
                || saved.cards.Any(i => i < 0 || i >= lstAllPokerCardCount.Count)
                || saved.self.Concat(saved.adverse).Any(i => i < 0 || i >= saved.cards.Count))
            {
                Log.Warning($"@TexasHoldemPokerModel the stored game \"{LogText.Cap(SavedValue.GetText(key) ?? "")}\" cannot be read; dropped");
                return;
            }
            if (saved.opened < TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE)
            {
                Log.Info($"@TexasHoldemPokerModel a game stopped with {saved.opened} cards bought was given up; nothing granted");
                return;
            }
            lstBothPokerCardData = saved.cards.Select(i => lstAllPokerCardCount[i]).ToList();
            lstSelfPokerCardIndex = saved.self;
            lstAdversePokerCardIndex = saved.adverse;
            openedCardCount = TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
            CompareCardType();
            SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
            int wager = Math.Max(1, saved.wager);
            Log.Info($"@TexasHoldemPokerModel a game cut short was settled: {(currIsWin ? "won" : "lost")}");
            if (!currIsWin) return;
            foreach (var d in saved.reward) d.dropItemCount = (int)Math.Clamp((long)d.dropItemCount * wager, 0, int.MaxValue);
            ItemTool.GetAllDropItems(saved.reward, AnalysticsUtil.GAIN_MONEY_USAGE.NONE, AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_TEXAS_POKER, false);
        });
        openedCardCount = TexasHoldemPokerDefine.START_OPEN_CARD_COUNT;
    }

    // A record that cannot be read, or whose pool and plan do not fit a cycle, starts a new cycle: drawing from
    // it would deal repeated or unknown cards, or run out of planned outcomes.
    private static TexasHoldemPokerCardPoolInfo? ReadPool()
    {
        const string key = TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CARD_POOL_INFO;
        var text = SavedValue.GetText(key);
        if (text == null) return null;
        TexasHoldemPokerCardPoolInfo? info = null;
        try
        {
            info = JsonSerializer.Deserialize(text, PokerJsonContext.Default.TexasHoldemPokerCardPoolInfo);
        }
        catch (JsonException)
        {
        }
        if (info != null && IsConsistent(info)) return info;
        Log.Warning($"@TexasHoldemPokerModel the saved card pool \"{LogText.Cap(text)}\" is not consistent; a new pool and plan are made");
        return null;
    }

    /// <summary>Indices 0–51 without repeats, and one planned outcome for each game the pool still holds.</summary>
    public static bool IsConsistent(TexasHoldemPokerCardPoolInfo info)
    {
        var pool = info.lstCardIndexPool;
        var wins = info.lstWin;
        if (pool == null || wins == null) return false;
        if (pool.Any(i => i is < 0 or >= TexasHoldemPokerDefine.DECK_CARD_COUNT)) return false;
        if (pool.Distinct().Count() != pool.Count) return false;
        int dealt = TexasHoldemPokerDefine.DECK_CARD_COUNT - pool.Count;
        if (dealt % TexasHoldemPokerDefine.CARDS_PER_GAME != 0) return false;
        return wins.Count == TexasHoldemPokerDefine.GAMES_PER_CYCLE - dealt / TexasHoldemPokerDefine.CARDS_PER_GAME;
    }

    private void SavePool() =>
        SettingsStore.SetString(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CARD_POOL_INFO,
            JsonSerializer.Serialize(cardPoolInfo, PokerJsonContext.Default.TexasHoldemPokerCardPoolInfo));

    /// <summary>Starts a game: prize, pool, ten cards, both hands matched to the plan; all saved in one write.</summary>
    public void Init() => SettingsStore.Batch(() =>
    {
        InitRewardItem();
        if (cardPoolInfo.lstCardIndexPool.Count < TexasHoldemPokerDefine.CARDS_PER_GAME) ResetCardPoolInfo();
        RandomBothCards();
        DealCards();
        CheckExchangeCards();
        SavePool();
        SaveGame(TexasHoldemPokerDefine.START_OPEN_CARD_COUNT);
    });

    /// <summary>Rolls the prize and moves the guaranteed-prize countdown.</summary>
    public void InitRewardItem()
    {
        // At 1 or below: a countdown that ran past 1 (the guaranteed roll gave a lower quality) still owes it.
        int dropId = guaranteedLeftTime <= 1 ? TexasHoldemPokerDefine.GUARANTEED_REWARD_DROP_ID : TexasHoldemPokerDefine.REWARD_DROP_ID;
        lstRewardInfo = DropTool.RollDropInfos(dropId, 1f, false);
        if (lstRewardInfo.Count == 0)
        {
            Log.Info("掉落id " + dropId + " 没有掉落物品");
            return;
        }
        var row = ItemModel.inst.GetItemData(lstRewardInfo[0].dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        guaranteedLeftTime = row != null && row.itemQuality >= ItemQuality.PURPLE ? TexasHoldemPokerDefine.GUARANTEED_TIMES : guaranteedLeftTime - 1;
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME, guaranteedLeftTime);
    }

    /// <summary>A full deck and a plan of three wins among five games (the first one won while no game has ended).</summary>
    public void ResetCardPoolInfo()
    {
        var info = new TexasHoldemPokerCardPoolInfo
        {
            lstCardIndexPool = Enumerable.Range(0, TexasHoldemPokerDefine.DECK_CARD_COUNT).ToList(),
            lstWin = Enumerable.Repeat(false, TexasHoldemPokerDefine.GAMES_PER_CYCLE).ToList(),
        };
        var positions = Enumerable.Range(0, TexasHoldemPokerDefine.GAMES_PER_CYCLE).ToList();
        for (int n = 0; n < TexasHoldemPokerDefine.PLANNED_WINS_PER_CYCLE; n++)
        {
            int pick = random.Range(0, positions.Count);
            info.lstWin[positions[pick]] = true;
            positions.RemoveAt(pick);
        }
        if (IsFirstTime) info.lstWin[0] = true;
        cardPoolInfo = info;
        SavePool();
    }

    /// <summary>Draws ten cards from the pool, in draw order.</summary>
    public void RandomBothCards()
    {
        var pool = cardPoolInfo.lstCardIndexPool;
        lstBothPokerCardData = new List<PokerCardData>(TexasHoldemPokerDefine.CARDS_PER_GAME);
        for (int n = 0; n < TexasHoldemPokerDefine.CARDS_PER_GAME; n++)
        {
            int pick = random.Range(0, pool.Count);
            lstBothPokerCardData.Add(lstAllPokerCardCount[pool[pick]]);
            pool.RemoveAt(pick);
        }
    }

    /// <summary>Five random positions to the player in deal order, the other five to the dealer in ascending order.</summary>
    public void DealCards()
    {
        var positions = Enumerable.Range(0, TexasHoldemPokerDefine.CARDS_PER_GAME).ToList();
        lstSelfPokerCardIndex = new List<int>();
        for (int n = 0; n < TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE; n++)
        {
            int pick = random.Range(0, positions.Count);
            lstSelfPokerCardIndex.Add(positions[pick]);
            positions.RemoveAt(pick);
        }
        positions.Sort();
        lstAdversePokerCardIndex = positions;
    }

    /// <summary>Consumes the next planned outcome and swaps the hands when the dealt ones disagree with it.</summary>
    public void CheckExchangeCards()
    {
        var plan = cardPoolInfo.lstWin;
        bool planned = plan.Count == 0 || plan[0];
        if (plan.Count > 0) plan.RemoveAt(0);
        openedCardCount = TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
        CompareCardType();
        if (currIsWin != planned)
            (lstSelfPokerCardIndex, lstAdversePokerCardIndex) = (lstAdversePokerCardIndex, lstSelfPokerCardIndex);
    }

    /// <summary>The localised name of a hand type; "" for any other value.</summary>
    public static string GetCardTypeDesc(TexasHoldemPokerCardType cardType) => cardType switch
    {
        TexasHoldemPokerCardType.ROYAL_FLUSH => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_ROYAL_FLUSH,
        TexasHoldemPokerCardType.STRAIGHT_FLUSH => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_STRAIGHT_FLUSH,
        TexasHoldemPokerCardType.FOUR_OF_A_KIND => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_FOUR_OF_A_KIND,
        TexasHoldemPokerCardType.FULL_HOUSE => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_FULL_HOUSE,
        TexasHoldemPokerCardType.FLUSH => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_FLUSH,
        TexasHoldemPokerCardType.STRAIGHT => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_STRAIGHT,
        TexasHoldemPokerCardType.THREE_OF_A_KIND => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_THREE_OF_A_KIND,
        TexasHoldemPokerCardType.TWO_PAIR => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_TWO_PAIR,
        TexasHoldemPokerCardType.PAIR => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_PAIR,
        TexasHoldemPokerCardType.HIGH_CARD => GameText.TEXAS_HOLDEM_POKER_CARD_TYPE_HIGH_CARD,
        _ => "",
    };
}
