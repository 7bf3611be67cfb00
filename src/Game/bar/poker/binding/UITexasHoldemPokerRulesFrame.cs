using Engine.UI;

namespace Game.Bar;

public partial class UITexasHoldemPokerRulesFrame : GComponent
{
    public const string URL = "ui://tthyevf9pdi65";

    public GButton btnClose = null!;

    public static UITexasHoldemPokerRulesFrame CreateInstance() => (UITexasHoldemPokerRulesFrame)UIPackage.CreateObject("TexasHoldemPoker", "TexasHoldemPokerRulesFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
