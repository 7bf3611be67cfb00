// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIPurchaseWindowCoolBtn : GButton
{
    public const string URL = "ui://g8v2prc7jygm5g";

    public GLoader itemIcon = null!;
    public GTextField lblTime = null!;

    /// <summary>A new "PurchaseWindowCoolBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowCoolBtn CreateInstance() => (UIPurchaseWindowCoolBtn)UIPackage.CreateObject("Main", "PurchaseWindowCoolBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        lblTime = (GetChild("lblTime") as GTextField)!;
    }
}
