// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIThemeGiftFrame : GComponent
{
    public const string URL = "ui://jfmtn8blknb13z";

    public GLabel frmTitle = null!;
    public GList lstThemeGift = null!;

    /// <summary>A new "ThemeGiftFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIThemeGiftFrame CreateInstance() => (UIThemeGiftFrame)UIPackage.CreateObject("Store", "ThemeGiftFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmTitle = (GetChild("frmTitle") as GLabel)!;
        lstThemeGift = (GetChild("lstThemeGift") as GList)!;
    }
}
