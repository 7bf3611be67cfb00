// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardFrontFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2e";

    public Controller ctrlPokerCard = null!;
    public GLoader imgCard = null!;
    public GLoader imgSuit = null!;

    /// <summary>A new "PokerCardFrontFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIPokerCardFrontFrame CreateInstance() => (UIPokerCardFrontFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardFrontFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPokerCard = (GetController("ctrlPokerCard"))!;
        imgCard = (GetChild("imgCard") as GLoader)!;
        imgSuit = (GetChild("imgSuit") as GLoader)!;
    }
}
