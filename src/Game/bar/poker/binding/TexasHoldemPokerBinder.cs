// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

/// <summary>Makes the toolkit build each bound item of the TexasHoldemPoker package as its own class.</summary>
public static class TexasHoldemPokerBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIPokerCardFrame.URL, () => new UIPokerCardFrame());
        UIObjectFactory.SetPackageItemExtension(UIPokerCardBackFrame.URL, () => new UIPokerCardBackFrame());
        UIObjectFactory.SetPackageItemExtension(UIPokerCardFrontFrame.URL, () => new UIPokerCardFrontFrame());
        UIObjectFactory.SetPackageItemExtension(UICurrResultFrame.URL, () => new UICurrResultFrame());
        UIObjectFactory.SetPackageItemExtension(UIOpenCardTipFrame.URL, () => new UIOpenCardTipFrame());
        UIObjectFactory.SetPackageItemExtension(UIAddWagerOpenCardBtn.URL, () => new UIAddWagerOpenCardBtn());
        UIObjectFactory.SetPackageItemExtension(UIWinEffectFrame.URL, () => new UIWinEffectFrame());
        UIObjectFactory.SetPackageItemExtension(UIPokerCardTypeFrame.URL, () => new UIPokerCardTypeFrame());
        UIObjectFactory.SetPackageItemExtension(UITexasHoldemPokerFrame.URL, () => new UITexasHoldemPokerFrame());
        UIObjectFactory.SetPackageItemExtension(UITexasHoldemPokerRulesFrame.URL, () => new UITexasHoldemPokerRulesFrame());
    }
}
