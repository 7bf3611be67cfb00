// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultPassiveSkillFrame : GComponent
{
    public const string URL = "ui://u4ngitstm1bpzp";

    public GList lstNewSkill = null!;
    public GButton btnContinue = null!;
    public Transition tlOpen = null!;

    /// <summary>A new "ResultPassiveSkillFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultPassiveSkillFrame CreateInstance() => (UIResultPassiveSkillFrame)UIPackage.CreateObject("Result", "ResultPassiveSkillFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstNewSkill = (GetChild("lstNewSkill") as GList)!;
        btnContinue = (GetChild("btnContinue") as GButton)!;
        tlOpen = (GetTransition("tlOpen"))!;
    }
}
