// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBossHpFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbhf01";

    public UIBossHpBar pgbBottom = null!;
    public GImage imgMiddle = null!;
    public UIBossHpBar pgbTop = null!;
    public GTextField txtHpCount = null!;
    public GTextField txtHp = null!;
    public Transition tCountChange = null!;

    /// <summary>A new "BossHpFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBossHpFrame CreateInstance() => (UIBossHpFrame)UIPackage.CreateObject("Battle", "BossHpFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        pgbBottom = (GetChild("pgbBottom") as UIBossHpBar)!;
        imgMiddle = (GetChild("imgMiddle") as GImage)!;
        pgbTop = (GetChild("pgbTop") as UIBossHpBar)!;
        txtHpCount = (GetChild("txtHpCount") as GTextField)!;
        txtHp = (GetChild("txtHp") as GTextField)!;
        tCountChange = (GetTransition("tCountChange"))!;
    }
}
