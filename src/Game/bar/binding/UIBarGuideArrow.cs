// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarGuideArrow : GComponent
{
    public const string URL = "ui://tvjdldc1p0ziz";

    public Transition tShow = null!;

    /// <summary>A new "BarGuideArrow" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarGuideArrow CreateInstance() => (UIBarGuideArrow)UIPackage.CreateObject("Bar", "BarGuideArrow")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
