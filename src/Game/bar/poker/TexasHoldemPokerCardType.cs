namespace Game.Bar;

/// <summary>Hand types, best first: a lower value beats a higher one.</summary>
public enum TexasHoldemPokerCardType
{
    ROYAL_FLUSH = 0,
    STRAIGHT_FLUSH = 1,
    FOUR_OF_A_KIND = 2,
    FULL_HOUSE = 3,
    FLUSH = 4,
    STRAIGHT = 5,
    THREE_OF_A_KIND = 6,
    TWO_PAIR = 7,
    PAIR = 8,
    HIGH_CARD = 9,
}

/// <summary>Events of the poker model.</summary>
public enum TexasHoldemPokerEvent
{
    WAGER_COUNT_CHANGE = 0,
}
