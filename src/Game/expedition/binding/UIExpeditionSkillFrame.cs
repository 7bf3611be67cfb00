// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionSkillFrame : GComponent
{
    public const string URL = "ui://0lk8d1omfvnb1t";

    public GList lstSkill = null!;
    public GTextField txtEmpty = null!;
    public GButton btnClose = null!;

    /// <summary>A new "ExpeditionSkillFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionSkillFrame CreateInstance() => (UIExpeditionSkillFrame)UIPackage.CreateObject("Expedition", "ExpeditionSkillFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstSkill = (GetChild("lstSkill") as GList)!;
        txtEmpty = (GetChild("txtEmpty") as GTextField)!;
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
