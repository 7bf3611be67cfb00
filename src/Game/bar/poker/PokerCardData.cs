namespace Game.Bar;

/// <summary>One card: its suit and its number (1 the ace, 11 the jack, 12 the queen, 13 the king).</summary>
public sealed class PokerCardData
{
    public PokerSuit pokerSuit;
    public int number;

    public PokerCardData(PokerSuit suit, int number)
    {
        pokerSuit = suit;
        this.number = number;
    }

    /// <summary>Rank for comparisons: the ace highest (13), the two lowest (1).</summary>
    public int rank => TexasHoldemPokerDefine.DIC_POKER_NUMBER_SIZE[number];

    public override string ToString() => TexasHoldemPokerDefine.DIC_POKER_SUIT_IMAGE_NAME[pokerSuit] + number;
}
