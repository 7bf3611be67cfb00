// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>Makes the toolkit build each bound item of the Talent package as its own class.</summary>
public static class TalentBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UITalentFrame.URL, () => new UITalentFrame());
        UIObjectFactory.SetPackageItemExtension(UITalentGrid.URL, () => new UITalentGrid());
        UIObjectFactory.SetPackageItemExtension(UITalentUpgradeBtn.URL, () => new UITalentUpgradeBtn());
        UIObjectFactory.SetPackageItemExtension(UITalentUpgradeCompleteFrame.URL, () => new UITalentUpgradeCompleteFrame());
        UIObjectFactory.SetPackageItemExtension(UITalentUpgradeAttribute.URL, () => new UITalentUpgradeAttribute());
    }
}
