// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreSectionGroupBtn : GComponent
{
    public const string URL = "ui://jfmtn8blgk1b4z";

    public Controller ctrlGroup = null!;
    public Controller ctrlActive = null!;

    /// <summary>A new "StoreSectionGroupBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreSectionGroupBtn CreateInstance() => (UIStoreSectionGroupBtn)UIPackage.CreateObject("Store", "StoreSectionGroupBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGroup = (GetController("ctrlGroup"))!;
        ctrlActive = (GetController("ctrlActive"))!;
    }
}
