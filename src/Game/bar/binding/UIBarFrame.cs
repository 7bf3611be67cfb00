// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarFrame : GComponent
{
    public const string URL = "ui://tvjdldc1ifjs7";

    public UIMoveControlBubbleFrame frmMoveControlBubble = null!;

    /// <summary>A new "BarFrame" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarFrame CreateInstance() => (UIBarFrame)UIPackage.CreateObject("Bar", "BarFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmMoveControlBubble = (GetChild("frmMoveControlBubble") as UIMoveControlBubbleFrame)!;
    }
}
