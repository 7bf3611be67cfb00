using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardBackFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2d";

    public GTextField txtCardIndex = null!;

    public static UIPokerCardBackFrame CreateInstance() => (UIPokerCardBackFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardBackFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCardIndex = (GetChild("txtCardIndex") as GTextField)!;
    }
}
