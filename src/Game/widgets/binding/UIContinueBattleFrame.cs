// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIContinueBattleFrame : GComponent
{
    public const string URL = "ui://gav2hk7ot2k8z4t";

    public GButton btnCancel = null!;
    public GButton btnSure = null!;
    public Transition t0 = null!;

    /// <summary>A new "ContinueBattleFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIContinueBattleFrame CreateInstance() => (UIContinueBattleFrame)UIPackage.CreateObject("Common", "ContinueBattleFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnCancel = (GetChild("btnCancel") as GButton)!;
        btnSure = (GetChild("btnSure") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
