// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

/// <summary>Makes the toolkit build each bound item of the SignIn package as its own class.</summary>
public static class SignInBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UISignInFrame.URL, () => new UISignInFrame());
        UIObjectFactory.SetPackageItemExtension(UISignInRewardListCom.URL, () => new UISignInRewardListCom());
        UIObjectFactory.SetPackageItemExtension(UISignInBottomCom.URL, () => new UISignInBottomCom());
        UIObjectFactory.SetPackageItemExtension(UISignInRewardCom.URL, () => new UISignInRewardCom());
        UIObjectFactory.SetPackageItemExtension(UISignInRewardItemGrid.URL, () => new UISignInRewardItemGrid());
        UIObjectFactory.SetPackageItemExtension(UISignInRewardYellowCom.URL, () => new UISignInRewardYellowCom());
    }
}
