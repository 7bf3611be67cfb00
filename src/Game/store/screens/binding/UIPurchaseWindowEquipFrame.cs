// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowEquipFrame : GComponent
{
    public const string URL = "ui://pw7q2z4kpwequipf";

    public Controller ctrlCnt = null!;
    public UIPurchaseWindowCloseBtn btnClose = null!;
    public UIPurchaseWindowEquipCom equip0 = null!;
    public UIPurchaseWindowEquipCom equip1 = null!;
    public UIPurchaseWindowEquipBuyBtn btnBuy = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PurchaseWindowEquipFrame" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowEquipFrame CreateInstance() => (UIPurchaseWindowEquipFrame)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowEquipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCnt = (GetController("ctrlCnt"))!;
        btnClose = (GetChild("btnClose") as UIPurchaseWindowCloseBtn)!;
        equip0 = (GetChild("equip0") as UIPurchaseWindowEquipCom)!;
        equip1 = (GetChild("equip1") as UIPurchaseWindowEquipCom)!;
        btnBuy = (GetChild("btnBuy") as UIPurchaseWindowEquipBuyBtn)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
