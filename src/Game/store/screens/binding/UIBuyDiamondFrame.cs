// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIBuyDiamondFrame : GComponent
{
    public const string URL = "ui://jfmtn8bleh914p";

    public UIStoreFrame storeCom = null!;
    public UIBuyDiamondBottomCom frmBottom = null!;

    /// <summary>A new "BuyDiamondFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIBuyDiamondFrame CreateInstance() => (UIBuyDiamondFrame)UIPackage.CreateObject("Store", "BuyDiamondFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        storeCom = (GetChild("storeCom") as UIStoreFrame)!;
        frmBottom = (GetChild("frmBottom") as UIBuyDiamondBottomCom)!;
    }
}
