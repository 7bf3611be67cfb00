namespace Game.Tests;

/// <summary>Cards written as rank then suit ("AS" the ace of spades, "TH" the ten of hearts, "2C" the two of clubs).</summary>
public static class PokerHands
{
    public static PokerCardData Card(string text)
    {
        int number = text[0] switch
        {
            'A' => 1, 'K' => 13, 'Q' => 12, 'J' => 11, 'T' => 10,
            var c => c - '0',
        };
        var suit = text[1] switch { 'S' => PokerSuit.SPADE, 'H' => PokerSuit.HEART, 'D' => PokerSuit.DIAMOND, _ => PokerSuit.CLUB };
        return new PokerCardData(suit, number);
    }

    public static List<PokerCardData> Cards(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToList();

    /// <summary>Lays the player's cards at positions 0–4 and the dealer's at 5–9 (fewer when fewer are given).</summary>
    public static void Lay(TexasHoldemPokerModel model, string self, string adverse = "")
    {
        var mine = Cards(self);
        var theirs = Cards(adverse);
        model.lstBothPokerCardData = mine.Concat(theirs).ToList();
        model.lstSelfPokerCardIndex = Enumerable.Range(0, mine.Count).ToList();
        model.lstAdversePokerCardIndex = Enumerable.Range(mine.Count, theirs.Count).ToList();
    }

    public static string Show(TexasHoldemPokerModel model, List<int> positions) =>
        string.Join(" ", positions.Select(p => Text(model.lstBothPokerCardData[p])));

    public static string Text(PokerCardData card)
    {
        char rank = card.number switch { 1 => 'A', 13 => 'K', 12 => 'Q', 11 => 'J', 10 => 'T', var n => (char)('0' + n) };
        return $"{rank}{"SHDC"[(int)card.pokerSuit]}";
    }
}
