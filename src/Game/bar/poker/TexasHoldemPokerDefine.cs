/*
 * Holds the figures and tables that the poker dealing, hand evaluation and saved state share.
 * PokerCardData gets its rank from the number table, and the model sorts cards by that rank, then
 * by suit weight. The deck, deal and cycle counts depend on one another, so change them together.
 */
namespace Game.Bar;

/// <summary>Constants of the bar's poker game.</summary>
public static class TexasHoldemPokerDefine
{
    public const int ONE_WAGER_DIAMOND_COUNT = 100;
    public const int POKER_CARD_COUNT_EACH_ONE = 5;
    /// <summary>
    /// Starting value of openedCardCount: hands are first judged on three cards, then on four and
    /// five.
    /// </summary>
    public const int START_OPEN_CARD_COUNT = 3;
    public const int GUARANTEED_TIMES = 5;

    /// <summary>Cards of one deck, cards dealt per game and games per cycle of the deck.</summary>
    public const int DECK_CARD_COUNT = 52;
    /// <summary>
    /// Two hands of POKER_CARD_COUNT_EACH_ONE: 2 x 5 = 10.
    /// </summary>
    public const int CARDS_PER_GAME = 10;
    /// <summary>
    /// Five games use 5 x 10 = 50 of the 52 cards, so a cycle fits one deck with two left over; a
    /// sixth would need 60.
    /// </summary>
    public const int GAMES_PER_CYCLE = 5;
    /// <summary>
    /// Must not exceed GAMES_PER_CYCLE, as the saved plan holds one outcome per game.
    /// </summary>
    public const int PLANNED_WINS_PER_CYCLE = 3;

    /// <summary>The prize of an ordinary game and the guaranteed prize.</summary>
    public const int REWARD_DROP_ID = 40002;
    public const int GUARANTEED_REWARD_DROP_ID = 40004;

    /// <summary>
    /// PokerCardData.ToString puts the card number after this name, so the ace of spades reads
    /// Spade1.
    /// </summary>
    public static readonly IReadOnlyDictionary<PokerSuit, string> DIC_POKER_SUIT_IMAGE_NAME = new Dictionary<PokerSuit, string>
    {
        [PokerSuit.SPADE] = "Spade",
        [PokerSuit.HEART] = "Heart",
        [PokerSuit.DIAMOND] = "Diamond",
        [PokerSuit.CLUB] = "Club",
    };

    /// <summary>
    /// Orders cards of equal rank only, such as the king of spades (4) before the king of hearts
    /// (3). CompareCardType compares ranks, so these weights never decide a winner.
    /// </summary>
    public static readonly IReadOnlyDictionary<PokerSuit, int> DIC_POKER_SUIT_SORTING_WEIGHT = new Dictionary<PokerSuit, int>
    {
        [PokerSuit.SPADE] = 4,
        [PokerSuit.HEART] = 3,
        [PokerSuit.DIAMOND] = 2,
        [PokerSuit.CLUB] = 1,
    };

    /// <summary>Rank of each card number: the ace highest, the two lowest.</summary>
    public static readonly IReadOnlyDictionary<int, int> DIC_POKER_NUMBER_SIZE = new Dictionary<int, int>
    {
        [1] = 13, [13] = 12, [12] = 11, [11] = 10, [10] = 9, [9] = 8, [8] = 7,
        [7] = 6, [6] = 5, [5] = 4, [4] = 3, [3] = 2, [2] = 1,
    };

    public const string BGM_PATH = "Sound/TexasHoldemPoker/BGM";
    public const string INIT_CARD_SOUND_PATH = "Sound/TexasHoldemPoker/InitCard";
    public const string DEAL_CARD_SOUND_PATH = "Sound/TexasHoldemPoker/DealCard";
    public const string WAIT_OPEN_CARD_SOUND_PATH = "Sound/TexasHoldemPoker/WaitOpenCard";
    public const string SHOW_CURR_CARD_TYPE_SOUND_PATH = "Sound/TexasHoldemPoker/ShowCurrCardType";
    public const string SHOW_CARD_TYPE_SOUND_PATH = "Sound/TexasHoldemPoker/ShowCardType";
    public const string VS_SOUND_PATH = "Sound/TexasHoldemPoker/VS";
    public const string WIN_SOUND_PATH = "Sound/TexasHoldemPoker/Win";

    // Saved keys.
    public const string TEXAS_HOLDEM_POKER_CARD_POOL_INFO = SavedKeys.TexasHoldemPokerCardPoolInfo;
    public const string TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME = SavedKeys.TexasHoldemPokerGuaranteedLeftTime;
    public const string TEXAS_HOLDEM_POKER_FIRST_TIME = SavedKeys.TexasHoldemPokerFirstTime;
    public const string TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE = SavedKeys.TexasHoldemPokerShowedStartGuide;
    /// <summary>
    /// PokerTableScene sets this and the start-guide key to 1 before it opens the table.
    /// </summary>
    public const string TEXAS_HOLDEM_POKER_SHOWED_OPEN_CARD_GUIDE = SavedKeys.TexasHoldemPokerShowedOpenCardGuide;
}
