using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardTypeFrame : GComponent
{
    public const string URL = "ui://tthyevf9mgbb2n";

    public GTextField txtCardType = null!;

    public static UIPokerCardTypeFrame CreateInstance() => (UIPokerCardTypeFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardTypeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCardType = (GetChild("txtCardType") as GTextField)!;
    }
}
