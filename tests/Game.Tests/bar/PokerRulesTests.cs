/*
 * Checks how the poker model sorts and names a hand, and which of two hands wins. A test lays
 * cards from text into the shared model, sets how many are open, then calls GetPokerCardType,
 * which returns its result, or CompareCardType, which leaves its result in the model's curr
 * fields. The layout and openedCardCount must both be set before the call, because evaluation goes
 * through card positions in the model. The remaining tests cover type names, deck order and the
 * wager event.
 */
using Xunit;
using static Game.Tests.PokerHands;
using T = Game.Bar.TexasHoldemPokerCardType;

namespace Game.Tests;

/// <summary>Hand types over three, four and five open cards, and the comparison of two hands.</summary>
public sealed class PokerRulesTests : EngineTest
{
    private static TexasHoldemPokerModel Model => TexasHoldemPokerModel.inst;

    /// <summary>
    /// Columns are the cards as dealt, the type, how many cards form it, and the order expected
    /// back. Type cards lead and kickers follow from high to low; cards of equal rank come as
    /// spade, heart, diamond, club. An ace ends a low straight (5 4 3 2 A), but a run can't wrap
    /// through it, so K A 2 3 4 is only a high card.
    /// </summary>
    [Theory]
    // five cards
    [InlineData("AS KS QS JS TS", T.ROYAL_FLUSH, 5, "AS KS QS JS TS")]
    [InlineData("KH QH JH TH 9H", T.STRAIGHT_FLUSH, 5, "KH QH JH TH 9H")]
    [InlineData("5D AD 3D 2D 4D", T.STRAIGHT_FLUSH, 5, "5D 4D 3D 2D AD")]
    [InlineData("2S 9S 9H 9D 9C", T.FOUR_OF_A_KIND, 4, "9S 9H 9D 9C 2S")]
    [InlineData("2C QS 2S QH QD", T.FULL_HOUSE, 5, "QS QH QD 2S 2C")]
    [InlineData("KS 3S KH 3D 3C", T.FULL_HOUSE, 5, "3S 3D 3C KS KH")]
    [InlineData("AS 9S 7S 4S 2S", T.FLUSH, 5, "AS 9S 7S 4S 2S")]
    [InlineData("TS AH QD JC KS", T.STRAIGHT, 5, "AH KS QD JC TS")]
    [InlineData("AS 2H 3D 4C 5S", T.STRAIGHT, 5, "5S 4C 3D 2H AS")]
    [InlineData("KS AH 2D 3C 4S", T.HIGH_CARD, 1, "AH KS 4S 3C 2D")]
    [InlineData("7S KC 7H 2S 7D", T.THREE_OF_A_KIND, 3, "7S 7H 7D KC 2S")]
    [InlineData("5D 9S AS 5C 9H", T.TWO_PAIR, 4, "9S 9H 5D 5C AS")]
    [InlineData("4C JS 5D JH 2S", T.PAIR, 2, "JS JH 5D 4C 2S")]
    [InlineData("2S JH AS 8D 4C", T.HIGH_CARD, 1, "AS JH 8D 4C 2S")]
    // four cards
    [InlineData("9S 5D 9H 5C", T.TWO_PAIR, 4, "9S 9H 5D 5C")]
    [InlineData("9S 9H 9D 9C", T.FOUR_OF_A_KIND, 4, "9S 9H 9D 9C")]
    [InlineData("AH 2S 3D 4C", T.STRAIGHT, 4, "4C 3D 2S AH")]
    [InlineData("KH 8H 5H 2H", T.FLUSH, 4, "KH 8H 5H 2H")]
    [InlineData("9S 2C 9H 9D", T.THREE_OF_A_KIND, 3, "9S 9H 9D 2C")]
    // three cards
    [InlineData("KH 2H 8H", T.FLUSH, 3, "KH 8H 2H")]
    [InlineData("7D 9S 8H", T.STRAIGHT, 3, "9S 8H 7D")]
    [InlineData("QS KH AD", T.STRAIGHT, 3, "AD KH QS")]
    [InlineData("3D AS 2H", T.STRAIGHT, 3, "3D 2H AS")]
    [InlineData("2D 7H 7S", T.PAIR, 2, "7S 7H 2D")]
    [InlineData("7S 7H 7D", T.THREE_OF_A_KIND, 3, "7S 7H 7D")]
    [InlineData("9H AS 2D", T.HIGH_CARD, 1, "AS 9H 2D")]
    public void Open_cards_evaluate_to_their_type_with_type_cards_first(string hand, T type, int typeCards, string arranged)
    {
        Lay(Model, hand);
        // Opens the whole row, so the length of the text alone selects three, four or five card
        // rules.
        Model.openedCardCount = Cards(hand).Count;

        var got = Model.GetPokerCardType(Model.lstSelfPokerCardIndex, out var sorted, out int count);

        // Show turns the returned positions back into text, so the order of the cards is checked
        // along with the set.
        Assert.Equal((type, typeCards, arranged), (got, count, Show(Model, sorted)));
    }

    /// <summary>
    /// The same five cards give 9 9 5 5 with four open and 5 5 5 9 9 with five, so the fifth card
    /// must not count early.
    /// </summary>
    [Fact]
    public void Only_the_first_open_cards_of_a_hand_are_read()
    {
        Lay(Model, "9S 9H 5D 5C 5S");
        Model.openedCardCount = 4;
        Assert.Equal(T.TWO_PAIR, Model.GetPokerCardType(Model.lstSelfPokerCardIndex, out _, out _));
        Model.openedCardCount = 5;
        Assert.Equal(T.FULL_HOUSE, Model.GetPokerCardType(Model.lstSelfPokerCardIndex, out _, out _));
    }

    /// <summary>
    /// The last two columns are the valid card counts of player and dealer. Within one type the
    /// count reaches the deciding card but never drops below the type's own cards: A Q against A K
    /// gives 2, while K K 2 2 against Q Q J J gives 4 although the first card decides. A full tie
    /// gives 5, even with three cards open.
    /// </summary>
    [Theory]
    // full houses rank by the triple, then the pair
    [InlineData("QS QH QD 2C 2S", "KS KH 3D 3C 3S", 5, true, 5, 5)]
    [InlineData("3H 3S 3D AC AS", "2S 2H 2D KC KS", 5, true, 5, 5)]
    // four of a kind by the quad, then the kicker
    [InlineData("8S 8H 8D 8C AS", "9S 9H 9D 9C 2S", 5, false, 4, 4)]
    // two pair by the higher pair, the lower pair, the kicker
    [InlineData("KS KH 2D 2C 3S", "QS QH JD JC AS", 5, true, 4, 4)]
    [InlineData("KS KH 5D 5C 3S", "KD KC 5S 5H 2S", 5, true, 5, 5)]
    // high card down to the fifth card
    [InlineData("AS KH 9D 6C 4S", "AH KD 9C 6S 3H", 5, true, 5, 5)]
    [InlineData("AS KH 9D 6C 3S", "AH KD 9C 6S 4H", 5, false, 5, 5)]
    [InlineData("AS QH 9D 6C 4S", "AH KD 9C 6S 3H", 5, false, 2, 2)]
    // a pair that differs first at position 3
    [InlineData("JS JH 9D 6C 2S", "JD JC 9C 5S 3H", 5, true, 4, 4)]
    // the wheel is the lowest straight
    [InlineData("AS 2H 3D 4C 5S", "6H 2S 3H 4D 5C", 5, false, 5, 5)]
    [InlineData("AS 2H 3D 4C 5S", "AH KS QH JD TC", 5, false, 5, 5)]
    [InlineData("AS 2H 3D 4C 5S", "KS KH 9D 6C 2S", 5, true, 5, 2)]
    // different types: each side keeps its type cards
    [InlineData("7S 7H 2D 3C 4S", "AS KH 9D 6C 3H", 5, true, 2, 1)]
    [InlineData("AS 9S 7S 4S 2S", "9H 8C 7D 6H 5D", 5, true, 5, 5)]
    [InlineData("AS KS QS JS TS", "KH QH JH TH 9H", 5, true, 5, 5)]
    [InlineData("KH 8H 2H 3C 4S", "9S 8C 7D 2S 2C", 3, true, 3, 3)]
    // a full tie goes to the player, also with fewer cards open
    [InlineData("AS KH 9D 6C 4S", "AH KD 9C 6S 4H", 5, true, 5, 5)]
    [InlineData("AS KH 9D 6C 4S", "AH KD 9C 2S 3H", 3, true, 5, 5)]
    public void Hands_compare_by_type_then_position_by_position(string self, string adverse, int open, bool selfWins, int selfValid, int adverseValid)
    {
        Lay(Model, self, adverse);
        Model.openedCardCount = open;

        Model.CompareCardType();

        Assert.Equal((selfWins, selfValid, adverseValid), (Model.currIsWin, Model.currSelfValidCardCount, Model.currAdverseValidCardCount));
    }

    [Fact]
    public void Every_type_has_its_name_and_other_values_none()
    {
        Assert.Equal("Full House", TexasHoldemPokerModel.GetCardTypeDesc(T.FULL_HOUSE));
        // Runs over the enum itself, so a type added without a name fails here.
        Assert.All(Enum.GetValues<T>(), t => Assert.NotEqual("", TexasHoldemPokerModel.GetCardTypeDesc(t)));
        Assert.Equal("", TexasHoldemPokerModel.GetCardTypeDesc((T)10));
    }

    [Fact]
    public void The_deck_orders_suits_then_numbers()
    {
        var deck = Model.lstAllPokerCardCount;
        Assert.Equal(52, deck.Count);
        // Positions fit suit * 13 + number - 1: the ace is number 1 and opens its suit, so the
        // king of clubs sits at 3 * 13 + 12 = 51.
        Assert.Equal(("AS", "KS", "AH", "KC"), (Text(deck[0]), Text(deck[12]), Text(deck[13]), Text(deck[51])));
        Assert.Equal(51, TexasHoldemPokerModel.CardIndex(PokerSuit.CLUB, 13));
    }

    [Fact]
    public void Setting_the_wager_count_always_announces_it()
    {
        int heard = 0;
        Model.AddListener(TexasHoldemPokerEvent.WAGER_COUNT_CHANGE, _ => heard++);
        Model.wagerCount = 1;
        // The second, equal value must raise the event too, so the setter may not skip unchanged
        // values.
        Model.wagerCount = 1;
        Assert.Equal(2, heard);
    }
}
