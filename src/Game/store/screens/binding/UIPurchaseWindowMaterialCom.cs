// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowMaterialCom : GComponent
{
    public const string URL = "ui://pw7q2z4kpwmatrl";

    public GLoader itemIcon = null!;
    public GTextField lblName = null!;
    public GTextField lblCount = null!;

    /// <summary>A new "PurchaseWindowMaterialCom" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowMaterialCom CreateInstance() => (UIPurchaseWindowMaterialCom)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowMaterialCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        lblName = (GetChild("lblName") as GTextField)!;
        lblCount = (GetChild("lblCount") as GTextField)!;
    }
}
