namespace Game.Bar;

/// <summary>The four suits, in deck order.</summary>
public enum PokerSuit
{
    SPADE = 0,
    HEART = 1,
    DIAMOND = 2,
    CLUB = 3,
}
