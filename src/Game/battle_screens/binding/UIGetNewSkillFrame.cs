// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIGetNewSkillFrame : GComponent
{
    public const string URL = "ui://btl7q2kdgns01";

    public GTextField txtSkillDesc = null!;
    public GTextField txtSkillName = null!;

    /// <summary>A new "GetNewSkillFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIGetNewSkillFrame CreateInstance() => (UIGetNewSkillFrame)UIPackage.CreateObject("Battle", "GetNewSkillFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtSkillDesc = (GetChild("txtSkillDesc") as GTextField)!;
        txtSkillName = (GetChild("txtSkillName") as GTextField)!;
    }
}
