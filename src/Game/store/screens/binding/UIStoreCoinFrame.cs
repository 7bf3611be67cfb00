// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreCoinFrame : GComponent
{
    public const string URL = "ui://jfmtn8blfyk927";

    public GLabel frmCoinTitle = null!;
    public GList lstCoin = null!;

    /// <summary>A new "StoreCoinFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreCoinFrame CreateInstance() => (UIStoreCoinFrame)UIPackage.CreateObject("Store", "StoreCoinFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmCoinTitle = (GetChild("frmCoinTitle") as GLabel)!;
        lstCoin = (GetChild("lstCoin") as GList)!;
    }
}
