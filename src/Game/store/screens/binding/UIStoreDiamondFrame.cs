// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreDiamondFrame : GComponent
{
    public const string URL = "ui://jfmtn8blfyk926";

    public GLabel frmDiamondTitle = null!;
    public UIStoreDiamondItem3 frmDiamond0 = null!;
    public UIStoreDiamondItem3 frmDiamond1 = null!;
    public UIStoreDiamondItem frmDiamond2 = null!;
    public UIStoreDiamondItem frmDiamond3 = null!;
    public UIStoreDiamondItem frmDiamond4 = null!;

    /// <summary>A new "StoreDiamondFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreDiamondFrame CreateInstance() => (UIStoreDiamondFrame)UIPackage.CreateObject("Store", "StoreDiamondFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmDiamondTitle = (GetChild("frmDiamondTitle") as GLabel)!;
        frmDiamond0 = (GetChild("frmDiamond0") as UIStoreDiamondItem3)!;
        frmDiamond1 = (GetChild("frmDiamond1") as UIStoreDiamondItem3)!;
        frmDiamond2 = (GetChild("frmDiamond2") as UIStoreDiamondItem)!;
        frmDiamond3 = (GetChild("frmDiamond3") as UIStoreDiamondItem)!;
        frmDiamond4 = (GetChild("frmDiamond4") as UIStoreDiamondItem)!;
    }
}
