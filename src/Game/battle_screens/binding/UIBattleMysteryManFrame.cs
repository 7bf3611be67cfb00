// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleMysteryManFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbmm01";

    public UIAngelHeroHpBar frmHeroHp = null!;
    public GGraph effectHolder = null!;
    public GButton btnAccept = null!;
    public GButton btnClose = null!;
    public Transition t0 = null!;

    /// <summary>A new "BattleMysteryManFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleMysteryManFrame CreateInstance() => (UIBattleMysteryManFrame)UIPackage.CreateObject("Battle", "BattleMysteryManFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmHeroHp = (GetChild("frmHeroHp") as UIAngelHeroHpBar)!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        btnAccept = (GetChild("btnAccept") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
