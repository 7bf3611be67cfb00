// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowEquipCom : GComponent
{
    public const string URL = "ui://pw7q2z4kpwequip";

    public GLoader itemBg = null!;
    public GLoader itemIcon = null!;
    public GLoader equipPart = null!;
    public GTextField lblName = null!;
    public GTextField lblQuality = null!;
    public GTextField lblCount = null!;

    /// <summary>A new "PurchaseWindowEquipCom" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowEquipCom CreateInstance() => (UIPurchaseWindowEquipCom)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowEquipCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        itemBg = (GetChild("itemBg") as GLoader)!;
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        equipPart = (GetChild("equipPart") as GLoader)!;
        lblName = (GetChild("lblName") as GTextField)!;
        lblQuality = (GetChild("lblQuality") as GTextField)!;
        lblCount = (GetChild("lblCount") as GTextField)!;
    }
}
