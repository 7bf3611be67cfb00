// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIAddWagerOpenCardBtn : GButton
{
    public const string URL = "ui://tthyevf9mgbb2i";

    public GTextField txtDiamondCount = null!;

    /// <summary>A new "AddWagerOpenCardBtn" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIAddWagerOpenCardBtn CreateInstance() => (UIAddWagerOpenCardBtn)UIPackage.CreateObject("TexasHoldemPoker", "AddWagerOpenCardBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamondCount = (GetChild("txtDiamondCount") as GTextField)!;
    }
}
