// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreSaleBuyBtn : GButton
{
    public const string URL = "ui://jfmtn8blmoiz4m";

    public GLabel txtPrice = null!;
    public GLabel txtPriceInvalid = null!;

    /// <summary>A new "StoreSaleBuyBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreSaleBuyBtn CreateInstance() => (UIStoreSaleBuyBtn)UIPackage.CreateObject("Store", "StoreSaleBuyBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtPrice = (GetChild("txtPrice") as GLabel)!;
        txtPriceInvalid = (GetChild("txtPriceInvalid") as GLabel)!;
    }
}
