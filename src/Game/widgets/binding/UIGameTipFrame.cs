// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIGameTipFrame : GComponent
{
    public const string URL = "ui://gav2hk7osw3oq";

    public Controller ctrlBgStyle = null!;
    public GTextField txtTip = null!;
    public Transition tShow = null!;

    /// <summary>A new "GameTipFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIGameTipFrame CreateInstance() => (UIGameTipFrame)UIPackage.CreateObject("Common", "GameTipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBgStyle = (GetController("ctrlBgStyle"))!;
        txtTip = (GetChild("txtTip") as GTextField)!;
        tShow = (GetTransition("tShow"))!;
    }
}
