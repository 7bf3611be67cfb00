using Engine.UI;

namespace Game.Bar;

public partial class UIOpenCardTipFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2g";

    public UIGuideFrame frmGuide = null!;
    public Transition tTip = null!;

    public static UIOpenCardTipFrame CreateInstance() => (UIOpenCardTipFrame)UIPackage.CreateObject("TexasHoldemPoker", "OpenCardTipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        tTip = GetTransition("tTip")!;
    }
}
