// Made by tools/gen_main_binder.py from assets/UI/ActivitySection.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the ActivitySection package as its own class.</summary>
public static class ActivitySectionBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIActivitySectionFrame.URL, () => new UIActivitySectionFrame());
        UIObjectFactory.SetPackageItemExtension(UIActivitySectionItem.URL, () => new UIActivitySectionItem());
        UIObjectFactory.SetPackageItemExtension(UIActivityEnterBtn.URL, () => new UIActivityEnterBtn());
    }
}
