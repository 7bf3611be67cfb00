// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>Makes the toolkit build each bound item of the Hero package as its own class.</summary>
public static class HeroBinder
{
    /// <summary>
    /// Run this before anything from the Hero package is created, whether directly or as a child of
    /// another item. Each call pairs a class's URL constant with a lambda, so construction waits
    /// until the toolkit asks for that item, and each request gets a fresh object. Talent items are
    /// not covered here; TalentBinder.BindAll registers those.
    /// </summary>
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIHeroSelectFrame.URL, () => new UIHeroSelectFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroSelectScrollableFrame.URL, () => new UIHeroSelectScrollableFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroListFrame.URL, () => new UIHeroListFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroListItem.URL, () => new UIHeroListItem());
        UIObjectFactory.SetPackageItemExtension(UIHeroLevelPgb.URL, () => new UIHeroLevelPgb());
        // Nested items need an entry as much as whole frames do. UIHeroSelectScrollableFrame
        // fetches btnUpgrade with "as UIHeroBtn1", so without this line that cast would give null,
        // and nothing would throw until the field was used.
        UIObjectFactory.SetPackageItemExtension(UIHeroBtn1.URL, () => new UIHeroBtn1());
        UIObjectFactory.SetPackageItemExtension(UIHeroBtnFlashEffect.URL, () => new UIHeroBtnFlashEffect());
        UIObjectFactory.SetPackageItemExtension(UIHeroBtnUnlock.URL, () => new UIHeroBtnUnlock());
        UIObjectFactory.SetPackageItemExtension(UISuperSkillScrollableTextFrame.URL, () => new UISuperSkillScrollableTextFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroUpgradeInfoFrame.URL, () => new UIHeroUpgradeInfoFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroAttributeFrame.URL, () => new UIHeroAttributeFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroUnlockAttrFrame.URL, () => new UIHeroUnlockAttrFrame());
        UIObjectFactory.SetPackageItemExtension(UIUpgradeHeroLevelBtn.URL, () => new UIUpgradeHeroLevelBtn());
        UIObjectFactory.SetPackageItemExtension(UINewHeroFrame.URL, () => new UINewHeroFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroOnlineNotifyFrame.URL, () => new UIHeroOnlineNotifyFrame());
        UIObjectFactory.SetPackageItemExtension(UINotifyScrollableTextFrame.URL, () => new UINotifyScrollableTextFrame());
    }
}
