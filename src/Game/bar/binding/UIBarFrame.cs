using Engine.UI;

namespace Game.Bar;

public partial class UIBarFrame : GComponent
{
    public const string URL = "ui://tvjdldc1ifjs7";

    public UIMoveControlBubbleFrame frmMoveControlBubble = null!;

    public static UIBarFrame CreateInstance() => (UIBarFrame)UIPackage.CreateObject("Bar", "BarFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmMoveControlBubble = (GetChild("frmMoveControlBubble") as UIMoveControlBubbleFrame)!;
    }
}
