// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UICurrResultFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2f";

    public Controller ctrlWin = null!;

    /// <summary>A new "CurrResultFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UICurrResultFrame CreateInstance() => (UICurrResultFrame)UIPackage.CreateObject("TexasHoldemPoker", "CurrResultFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlWin = (GetController("ctrlWin"))!;
    }
}
