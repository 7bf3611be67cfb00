// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleReliveFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbrlvfr";

    public GButton btnClose = null!;
    public GTextField txtReliveCount = null!;
    public GTextField txtCountDown = null!;
    public UICostDiamondBtn btnDiamond = null!;
    public UIAdReliveBtn btnAd = null!;
    public Transition tlCountDown = null!;

    /// <summary>A new "BattleReliveFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleReliveFrame CreateInstance() => (UIBattleReliveFrame)UIPackage.CreateObject("Battle", "BattleReliveFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
        txtReliveCount = (GetChild("txtReliveCount") as GTextField)!;
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        btnDiamond = (GetChild("btnDiamond") as UICostDiamondBtn)!;
        btnAd = (GetChild("btnAd") as UIAdReliveBtn)!;
        tlCountDown = (GetTransition("tlCountDown"))!;
    }
}
