// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIGoHomeFrame : GComponent
{
    public const string URL = "ui://btl7q2kdghomfr";

    public GButton btnCancel = null!;
    public GButton btnSure = null!;
    public Transition t0 = null!;

    /// <summary>A new "GoHomeFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIGoHomeFrame CreateInstance() => (UIGoHomeFrame)UIPackage.CreateObject("Battle", "GoHomeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnCancel = (GetChild("btnCancel") as GButton)!;
        btnSure = (GetChild("btnSure") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
