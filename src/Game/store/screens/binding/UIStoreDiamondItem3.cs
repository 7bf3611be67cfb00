// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreDiamondItem3 : GButton
{
    public const string URL = "ui://jfmtn8blqzg94e";

    public Controller ctrlFirstTime = null!;
    public Controller ctrlDiscount = null!;
    public GGraph effectHolder = null!;
    public GTextField txtCount = null!;
    public GTextField txtPrice = null!;
    public GTextField txtFirstTimeGive = null!;
    public GLabel txtDiscount = null!;

    /// <summary>A new "StoreDiamondItem3" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreDiamondItem3 CreateInstance() => (UIStoreDiamondItem3)UIPackage.CreateObject("Store", "StoreDiamondItem3")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFirstTime = (GetController("ctrlFirstTime"))!;
        ctrlDiscount = (GetController("ctrlDiscount"))!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
        txtPrice = (GetChild("txtPrice") as GTextField)!;
        txtFirstTimeGive = (GetChild("txtFirstTimeGive") as GTextField)!;
        txtDiscount = (GetChild("txtDiscount") as GLabel)!;
    }
}
