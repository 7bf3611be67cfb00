// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerStartBtn : GButton
{
    public const string URL = "ui://tvjdldc1o1qnr";

    public GTextField txtDiamond = null!;

    /// <summary>A new "PokerStartBtn" of the Bar package; fails when the binder has not run.</summary>
    public static UIPokerStartBtn CreateInstance() => (UIPokerStartBtn)UIPackage.CreateObject("Bar", "PokerStartBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
