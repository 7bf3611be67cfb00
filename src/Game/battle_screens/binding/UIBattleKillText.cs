// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleKillText : GComponent
{
    public const string URL = "ui://btl7q2kdbkt01";

    public GRichTextField txtTitle = null!;
    public GTextField txtSubTitle = null!;
    public Transition tlShow = null!;
    public Transition tlShowBoss = null!;

    /// <summary>A new "BattleKillText" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleKillText CreateInstance() => (UIBattleKillText)UIPackage.CreateObject("Battle", "BattleKillText")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtTitle = (GetChild("txtTitle") as GRichTextField)!;
        txtSubTitle = (GetChild("txtSubTitle") as GTextField)!;
        tlShow = (GetTransition("tlShow"))!;
        tlShowBoss = (GetTransition("tlShowBoss"))!;
    }
}
