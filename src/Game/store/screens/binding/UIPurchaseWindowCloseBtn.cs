// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowCloseBtn : GButton
{
    public const string URL = "ui://pw7q2z4kpwclose";

    public Controller ctrlColor = null!;

    /// <summary>A new "PurchaseWindowCloseBtn" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowCloseBtn CreateInstance() => (UIPurchaseWindowCloseBtn)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowCloseBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlColor = (GetController("ctrlColor"))!;
    }
}
