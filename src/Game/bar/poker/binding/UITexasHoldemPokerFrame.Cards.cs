using Engine.UI;

namespace Game.Bar;

public partial class UITexasHoldemPokerFrame
{
    private GImage[]? adverseCardBgs, selfCardBgs;
    private UIPokerCardFrame[]? pokerCards;

    /// <summary>The opponent's five card places, in package order.</summary>
    public GImage[] imgAdverseCardBg => adverseCardBgs ??=
        [imgAdverseCardBg0, imgAdverseCardBg1, imgAdverseCardBg2, imgAdverseCardBg3, imgAdverseCardBg4];

    /// <summary>The player's five card places, in package order.</summary>
    public GImage[] imgSelfCardBg => selfCardBgs ??=
        [imgSelfCardBg0, imgSelfCardBg1, imgSelfCardBg2, imgSelfCardBg3, imgSelfCardBg4];

    /// <summary>The ten cards of a deal, in package order.</summary>
    public UIPokerCardFrame[] frmPokerCard => pokerCards ??=
        [frmPokerCard0, frmPokerCard1, frmPokerCard2, frmPokerCard3, frmPokerCard4,
         frmPokerCard5, frmPokerCard6, frmPokerCard7, frmPokerCard8, frmPokerCard9];
}
