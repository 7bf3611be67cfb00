using Engine.UI;

namespace Game.DevTools;

/// <summary>Makes the toolkit build the "GM" package's panel, buttons and inputs as their own classes.</summary>
public static class GMBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIInGameGMFrame.URL, () => new UIInGameGMFrame());
        UIObjectFactory.SetPackageItemExtension(UIGMBtn.URL, () => new UIGMBtn());
        UIObjectFactory.SetPackageItemExtension(UIGMInput.URL, () => new UIGMInput());
        UIObjectFactory.SetPackageItemExtension(UIGMInput.TEXT_INPUT_URL, () => new EditorTextInput());
    }
}
