// Made by tools/gen_store_binder.py from assets/UI/DiamondToCoin.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

/// <summary>Makes the toolkit build each bound item of the DiamondToCoin package as its own class.</summary>
public static class DiamondToCoinBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIDiamondToCoinFrame.URL, () => new UIDiamondToCoinFrame());
        UIObjectFactory.SetPackageItemExtension(UIDiamondToCoinBtn.URL, () => new UIDiamondToCoinBtn());
    }
}
