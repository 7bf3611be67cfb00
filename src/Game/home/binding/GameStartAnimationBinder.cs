// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the GameStartAnimation package as its own class.</summary>
public static class GameStartAnimationBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIGameStartAnimationFrame.URL, () => new UIGameStartAnimationFrame());
        UIObjectFactory.SetPackageItemExtension(UIAnimation1Frame.URL, () => new UIAnimation1Frame());
        UIObjectFactory.SetPackageItemExtension(UIAnimation2Frame.URL, () => new UIAnimation2Frame());
        UIObjectFactory.SetPackageItemExtension(UIAnimation3Frame.URL, () => new UIAnimation3Frame());
        UIObjectFactory.SetPackageItemExtension(UIAnimation4Frame.URL, () => new UIAnimation4Frame());
        UIObjectFactory.SetPackageItemExtension(UIAnimation5Frame.URL, () => new UIAnimation5Frame());
        UIObjectFactory.SetPackageItemExtension(UIMask3.URL, () => new UIMask3());
    }
}
