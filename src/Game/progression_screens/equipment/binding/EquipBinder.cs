// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>Makes the toolkit build each bound item of the Equip package as its own class.</summary>
public static class EquipBinder
{
    /// <summary>
    /// Has to run before any of these items is created. Without it the toolkit does not build them
    /// as these classes, so the casts in the CreateInstance methods fail and the "as" lookups of
    /// nested items, such as UIEquipBtn1 inside UIEquipFrame, give null.
    /// </summary>
    public static void BindAll()
    {
        // The factory runs when an item is built, not during registration, so the order of these
        // calls does not matter: UIEquipInfoFrame contains a UIEquipDisplayFrame, which is
        // registered two lines further down.
        UIObjectFactory.SetPackageItemExtension(UIEquipInfoFrame.URL, () => new UIEquipInfoFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipCompoundFrame.URL, () => new UIEquipCompoundFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipDisplayFrame.URL, () => new UIEquipDisplayFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipAttrItemFrame.URL, () => new UIEquipAttrItemFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipAttrListFrame.URL, () => new UIEquipAttrListFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipCompoundScrollableFrame.URL, () => new UIEquipCompoundScrollableFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipFrame.URL, () => new UIEquipFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipBtn1.URL, () => new UIEquipBtn1());
        UIObjectFactory.SetPackageItemExtension(UIMaterialCountPgb.URL, () => new UIMaterialCountPgb());
        UIObjectFactory.SetPackageItemExtension(UIMaterialInfoFrame.URL, () => new UIMaterialInfoFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipCompoundSuccessFrame.URL, () => new UIEquipCompoundSuccessFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipDecomposeFrame.URL, () => new UIEquipDecomposeFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipDecomposeCompleteFrame.URL, () => new UIEquipDecomposeCompleteFrame());
    }
}
