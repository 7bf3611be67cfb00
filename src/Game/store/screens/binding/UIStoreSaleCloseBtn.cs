// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreSaleCloseBtn : GButton
{
    public const string URL = "ui://jfmtn8blmoiz4o";

    public Controller ctrlBg = null!;

    /// <summary>A new "StoreSaleCloseBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreSaleCloseBtn CreateInstance() => (UIStoreSaleCloseBtn)UIPackage.CreateObject("Store", "StoreSaleCloseBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBg = (GetController("ctrlBg"))!;
    }
}
