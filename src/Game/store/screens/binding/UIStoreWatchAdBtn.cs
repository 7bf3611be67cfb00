// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreWatchAdBtn : GButton
{
    public const string URL = "ui://jfmtn8blfyk9u";

    public GTextField txtLabel = null!;

    /// <summary>A new "StoreWatchAdBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreWatchAdBtn CreateInstance() => (UIStoreWatchAdBtn)UIPackage.CreateObject("Store", "StoreWatchAdBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtLabel = (GetChild("txtLabel") as GTextField)!;
    }
}
