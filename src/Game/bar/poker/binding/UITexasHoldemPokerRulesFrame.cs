// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UITexasHoldemPokerRulesFrame : GComponent
{
    public const string URL = "ui://tthyevf9pdi65";

    public GButton btnClose = null!;

    /// <summary>A new "TexasHoldemPokerRulesFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UITexasHoldemPokerRulesFrame CreateInstance() => (UITexasHoldemPokerRulesFrame)UIPackage.CreateObject("TexasHoldemPoker", "TexasHoldemPokerRulesFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
