using Engine.UI;

namespace Game.Bar;

public partial class UIBarGuideArrow : GComponent
{
    public const string URL = "ui://tvjdldc1p0ziz";

    public Transition tShow = null!;

    public static UIBarGuideArrow CreateInstance() => (UIBarGuideArrow)UIPackage.CreateObject("Bar", "BarGuideArrow")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = GetTransition("tShow")!;
    }
}
