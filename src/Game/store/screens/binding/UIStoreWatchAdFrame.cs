// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreWatchAdFrame : GComponent
{
    public const string URL = "ui://jfmtn8bljbj428";

    public UIStoreWatchAdBtn btnWatchAd = null!;

    /// <summary>A new "StoreWatchAdFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreWatchAdFrame CreateInstance() => (UIStoreWatchAdFrame)UIPackage.CreateObject("Store", "StoreWatchAdFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnWatchAd = (GetChild("btnWatchAd") as UIStoreWatchAdBtn)!;
    }
}
