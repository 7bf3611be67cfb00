using Engine.UI;

namespace Game.Bar;

public partial class UIWinEffectFrame : GComponent
{
    public const string URL = "ui://tthyevf9mgbb2j";

    public Transition tWin = null!;

    public static UIWinEffectFrame CreateInstance() => (UIWinEffectFrame)UIPackage.CreateObject("TexasHoldemPoker", "WinEffectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tWin = GetTransition("tWin")!;
    }
}
