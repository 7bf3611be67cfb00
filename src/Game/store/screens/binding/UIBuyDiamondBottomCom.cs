// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIBuyDiamondBottomCom : GComponent
{
    public const string URL = "ui://jfmtn8blp0l24r";

    public GButton btnClose = null!;

    /// <summary>A new "BuyDiamondBottomCom" of the Store package; fails when the binder has not run.</summary>
    public static UIBuyDiamondBottomCom CreateInstance() => (UIBuyDiamondBottomCom)UIPackage.CreateObject("Store", "BuyDiamondBottomCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
