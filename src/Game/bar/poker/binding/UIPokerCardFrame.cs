// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2c";

    public UIPokerCardFrontFrame frmFront = null!;
    public UIPokerCardBackFrame frmBack = null!;
    public GImage imgCardType = null!;

    /// <summary>A new "PokerCardFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIPokerCardFrame CreateInstance() => (UIPokerCardFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmFront = (GetChild("frmFront") as UIPokerCardFrontFrame)!;
        frmBack = (GetChild("frmBack") as UIPokerCardBackFrame)!;
        imgCardType = (GetChild("imgCardType") as GImage)!;
    }
}
