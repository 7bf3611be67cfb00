// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIHandDirectionSelectFrame : GComponent
{
    public const string URL = "ui://hds4m8wphdf01";

    public UIWindowBase frame = null!;
    public GButton btnLeft = null!;
    public GButton btnRight = null!;
    public Transition t0 = null!;

    /// <summary>A new "HandDirectionSelectFrame" of the HandDirectionSelect package; fails when the binder has not run.</summary>
    public static UIHandDirectionSelectFrame CreateInstance() => (UIHandDirectionSelectFrame)UIPackage.CreateObject("HandDirectionSelect", "HandDirectionSelectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        btnLeft = (GetChild("btnLeft") as GButton)!;
        btnRight = (GetChild("btnRight") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
