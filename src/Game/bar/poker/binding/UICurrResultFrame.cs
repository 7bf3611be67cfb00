using Engine.UI;

namespace Game.Bar;

public partial class UICurrResultFrame : GComponent
{
    public const string URL = "ui://tthyevf9hp1q2f";

    public Controller ctrlWin = null!;

    public static UICurrResultFrame CreateInstance() => (UICurrResultFrame)UIPackage.CreateObject("TexasHoldemPoker", "CurrResultFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlWin = GetController("ctrlWin")!;
    }
}
