// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIToolTipFrame : GComponent
{
    public const string URL = "ui://gav2hk7orw8tz3k";

    public GImage imgBottom = null!;
    public GTextField txtTitle = null!;
    public GTextField txtContent = null!;
    public Transition tShow = null!;

    /// <summary>A new "ToolTipFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIToolTipFrame CreateInstance() => (UIToolTipFrame)UIPackage.CreateObject("Common", "ToolTipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBottom = (GetChild("imgBottom") as GImage)!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        txtContent = (GetChild("txtContent") as GTextField)!;
        tShow = (GetTransition("tShow"))!;
    }
}
