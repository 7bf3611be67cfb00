// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIWinEffectFrame : GComponent
{
    public const string URL = "ui://tthyevf9mgbb2j";

    public Transition tWin = null!;

    /// <summary>A new "WinEffectFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UIWinEffectFrame CreateInstance() => (UIWinEffectFrame)UIPackage.CreateObject("TexasHoldemPoker", "WinEffectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tWin = (GetTransition("tWin"))!;
    }
}
