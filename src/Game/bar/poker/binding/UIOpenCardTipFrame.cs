// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIOpenCardTipFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2g";

    public UIGuideFrame frmGuide = null!;
    public Transition tTip = null!;

    /// <summary>A new "OpenCardTipFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIOpenCardTipFrame CreateInstance() => (UIOpenCardTipFrame)UIPackage.CreateObject("TexasHoldemPoker", "OpenCardTipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        tTip = (GetTransition("tTip"))!;
    }
}
