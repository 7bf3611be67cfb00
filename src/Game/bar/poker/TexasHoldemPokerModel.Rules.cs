namespace Game.Bar;

/// <summary>Evaluation of the open cards into a hand type, and the comparison of the two hands.</summary>
public sealed partial class TexasHoldemPokerModel
{
    /// <summary>How many cards of each hand are open (3, 4 or 5); the evaluation reads only these.</summary>
    public int openedCardCount = TexasHoldemPokerDefine.START_OPEN_CARD_COUNT;

    public TexasHoldemPokerCardType currSelfCardType = TexasHoldemPokerCardType.HIGH_CARD;
    public TexasHoldemPokerCardType currAdverseCardType = TexasHoldemPokerCardType.HIGH_CARD;
    public List<int> lstSelfSortedPokerCardIndex = new();
    public List<int> lstAdverseSortedPokerCardIndex = new();
    public bool currIsWin;
    public int currSelfCardTypeCardCount, currAdverseCardTypeCardCount;
    public int currSelfValidCardCount, currAdverseValidCardCount;

    /// <summary>The table waits for the player to open the next card; the open-card button works only then.</summary>
    public bool isWaitingOpenCard;

    /// <summary>Evaluates both hands over their open cards and decides who leads.</summary>
    public void CompareCardType()
    {
        currSelfCardType = GetPokerCardType(lstSelfPokerCardIndex, out lstSelfSortedPokerCardIndex, out currSelfCardTypeCardCount);
        currAdverseCardType = GetPokerCardType(lstAdversePokerCardIndex, out lstAdverseSortedPokerCardIndex, out currAdverseCardTypeCardCount);

        if (currSelfCardType != currAdverseCardType)
        {
            currIsWin = currSelfCardType < currAdverseCardType;
            currSelfValidCardCount = currSelfCardTypeCardCount;
            currAdverseValidCardCount = currAdverseCardTypeCardCount;
            return;
        }

        int n = Math.Min(lstSelfSortedPokerCardIndex.Count, lstAdverseSortedPokerCardIndex.Count);
        for (int i = 0; i < n; i++)
        {
            int self = lstBothPokerCardData[lstSelfSortedPokerCardIndex[i]].rank;
            int adverse = lstBothPokerCardData[lstAdverseSortedPokerCardIndex[i]].rank;
            if (self == adverse) continue;
            currIsWin = self > adverse;
            currSelfValidCardCount = Math.Max(currSelfCardTypeCardCount, i + 1);
            currAdverseValidCardCount = Math.Max(currAdverseCardTypeCardCount, i + 1);
            return;
        }

        // Equal on every card: the player wins, and both show the whole hand.
        currIsWin = true;
        currSelfValidCardCount = currAdverseValidCardCount = TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
    }

    /// <summary>Higher rank first; of equal ranks the higher suit weight (spade, heart, diamond, club) first.</summary>
    public int SortCard(int cardIndex1, int cardIndex2)
    {
        var a = lstBothPokerCardData[cardIndex1];
        var b = lstBothPokerCardData[cardIndex2];
        if (a.rank != b.rank) return b.rank - a.rank;
        return TexasHoldemPokerDefine.DIC_POKER_SUIT_SORTING_WEIGHT[b.pokerSuit] - TexasHoldemPokerDefine.DIC_POKER_SUIT_SORTING_WEIGHT[a.pokerSuit];
    }

    /// <summary>
    /// The type of a hand's first <see cref="openedCardCount"/> cards, with the cards rearranged so that equal
    /// types compare position by position: groups by size then rank (a full house's triple before its pair,
    /// a quad before its kicker, the higher pair first), then kickers; a straight from its top card, the ace
    /// last in the five-high straight.
    /// </summary>
    public TexasHoldemPokerCardType GetPokerCardType(List<int> lstCardIndex, out List<int> lstSortedCardIndex, out int cardTypeCardCount)
    {
        int n = Math.Min(openedCardCount, lstCardIndex.Count);
        var sorted = lstCardIndex.Take(n).ToList();
        sorted.Sort(SortCard);
        var cards = sorted.Select(p => lstBothPokerCardData[p]).ToList();

        bool flush = n > 1 && cards.All(c => c.pokerSuit == cards[0].pokerSuit);
        bool straight = IsRun(cards, out bool aceLow);
        if (straight && aceLow)
        {
            sorted.Add(sorted[0]);
            sorted.RemoveAt(0);
        }
        if (straight || flush)
        {
            lstSortedCardIndex = sorted;
            cardTypeCardCount = n;
            if (!straight) return TexasHoldemPokerCardType.FLUSH;
            if (!flush) return TexasHoldemPokerCardType.STRAIGHT;
            return cards[0].number == 1 && !aceLow ? TexasHoldemPokerCardType.ROYAL_FLUSH : TexasHoldemPokerCardType.STRAIGHT_FLUSH;
        }

        var counts = cards.GroupBy(c => c.rank).ToDictionary(g => g.Key, g => g.Count());
        var typeCards = sorted.Where(p => counts[lstBothPokerCardData[p].rank] >= 2)
            .OrderByDescending(p => counts[lstBothPokerCardData[p].rank])
            .ThenByDescending(p => lstBothPokerCardData[p].rank)
            .ThenBy(p => -TexasHoldemPokerDefine.DIC_POKER_SUIT_SORTING_WEIGHT[lstBothPokerCardData[p].pokerSuit])
            .ToList();
        int pairs = counts.Values.Count(c => c == 2);
        TexasHoldemPokerCardType type;
        if (counts.ContainsValue(4)) type = TexasHoldemPokerCardType.FOUR_OF_A_KIND;
        else if (counts.ContainsValue(3)) type = pairs > 0 ? TexasHoldemPokerCardType.FULL_HOUSE : TexasHoldemPokerCardType.THREE_OF_A_KIND;
        else if (pairs >= 2) type = TexasHoldemPokerCardType.TWO_PAIR;
        else if (pairs == 1) type = TexasHoldemPokerCardType.PAIR;
        else
        {
            type = TexasHoldemPokerCardType.HIGH_CARD;
            typeCards = sorted.Take(1).ToList();
        }
        lstSortedCardIndex = typeCards.Concat(sorted.Where(p => !typeCards.Contains(p))).ToList();
        cardTypeCardCount = typeCards.Count;
        return type;
    }

    // Sorted cards of consecutive ranks. The ace also ends a run at the bottom (A-2-3, A-2-3-4, A-2-3-4-5):
    // then it is the lowest card of the run.
    private static bool IsRun(List<PokerCardData> cards, out bool aceLow)
    {
        aceLow = false;
        if (cards.Count < 3) return false;
        bool high = true;
        for (int i = 1; i < cards.Count; i++)
            if (cards[i].rank != cards[i - 1].rank - 1) high = false;
        if (high) return true;
        if (cards[0].number != 1 || cards[^1].number != 2) return false;
        for (int i = 2; i < cards.Count; i++)
            if (cards[i].rank != cards[i - 1].rank - 1) return false;
        aceLow = true;
        return true;
    }
}
