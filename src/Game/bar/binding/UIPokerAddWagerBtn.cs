// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerAddWagerBtn : GButton
{
    public const string URL = "ui://tvjdldc1o1qns";

    public GTextField txtDiamond = null!;

    /// <summary>A new "PokerAddWagerBtn" of the Bar package; fails when the binder has not run.</summary>
    public static UIPokerAddWagerBtn CreateInstance() => (UIPokerAddWagerBtn)UIPackage.CreateObject("Bar", "PokerAddWagerBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
