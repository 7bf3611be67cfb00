// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIAskFrame : GComponent
{
    public const string URL = "ui://gav2hk7owearz6b";

    public GTextField txtContent = null!;
    public GButton btnCancel = null!;
    public GButton btnConfirm = null!;
    public Transition t0 = null!;

    /// <summary>A new "AskFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIAskFrame CreateInstance() => (UIAskFrame)UIPackage.CreateObject("Common", "AskFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtContent = (GetChild("txtContent") as GTextField)!;
        btnCancel = (GetChild("btnCancel") as GButton)!;
        btnConfirm = (GetChild("btnConfirm") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
