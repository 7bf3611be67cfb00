// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardBackFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2d";

    public GTextField txtCardIndex = null!;

    /// <summary>A new "PokerCardBackFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIPokerCardBackFrame CreateInstance() => (UIPokerCardBackFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardBackFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCardIndex = (GetChild("txtCardIndex") as GTextField)!;
    }
}
