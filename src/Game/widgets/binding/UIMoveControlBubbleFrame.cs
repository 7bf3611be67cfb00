// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIMoveControlBubbleFrame : GComponent
{
    public const string URL = "ui://gav2hk7of5wqz50";

    public GImage imgTop = null!;
    public GImage imgBottom = null!;
    public Transition tTouchEnd = null!;

    /// <summary>A new "MoveControlBubbleFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIMoveControlBubbleFrame CreateInstance() => (UIMoveControlBubbleFrame)UIPackage.CreateObject("Common", "MoveControlBubbleFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgTop = (GetChild("imgTop") as GImage)!;
        imgBottom = (GetChild("imgBottom") as GImage)!;
        tTouchEnd = (GetTransition("tTouchEnd"))!;
    }
}
