// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseThemeGiftFrame : GComponent
{
    public const string URL = "ui://jfmtn8blqim14t";

    public Controller ctrlThemeGiftIndex = null!;
    public GButton btnClose = null!;
    public UIThemeGiftBtn btnThemeGift = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PurchaseThemeGiftFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIPurchaseThemeGiftFrame CreateInstance() => (UIPurchaseThemeGiftFrame)UIPackage.CreateObject("Store", "PurchaseThemeGiftFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlThemeGiftIndex = (GetController("ctrlThemeGiftIndex"))!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnThemeGift = (GetChild("btnThemeGift") as UIThemeGiftBtn)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
