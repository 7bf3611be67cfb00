// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreCoinItem : GButton
{
    public const string URL = "ui://jfmtn8blfyk922";

    public Controller ctrlImgIndex = null!;
    public Controller ctrlFree = null!;
    public Controller ctrlDiscount = null!;
    public GGraph effectHolder = null!;
    public GTextField txtCount = null!;
    public GTextField txtPrice = null!;
    public GTextField txtFreeTimes = null!;
    public GLabel txtDiscount = null!;

    /// <summary>A new "StoreCoinItem" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreCoinItem CreateInstance() => (UIStoreCoinItem)UIPackage.CreateObject("Store", "StoreCoinItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlImgIndex = (GetController("ctrlImgIndex"))!;
        ctrlFree = (GetController("ctrlFree"))!;
        ctrlDiscount = (GetController("ctrlDiscount"))!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
        txtPrice = (GetChild("txtPrice") as GTextField)!;
        txtFreeTimes = (GetChild("txtFreeTimes") as GTextField)!;
        txtDiscount = (GetChild("txtDiscount") as GLabel)!;
    }
}
