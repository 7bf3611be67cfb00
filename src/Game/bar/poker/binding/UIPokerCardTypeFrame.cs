// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIPokerCardTypeFrame : GComponent
{
    public const string URL = "ui://tthyevf9mgbb2n";

    public GTextField txtCardType = null!;

    /// <summary>A new "PokerCardTypeFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIPokerCardTypeFrame CreateInstance() => (UIPokerCardTypeFrame)UIPackage.CreateObject("TexasHoldemPoker", "PokerCardTypeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCardType = (GetChild("txtCardType") as GTextField)!;
    }
}
