// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionAngelFrame : GComponent
{
    public const string URL = "ui://0lk8d1omq32n2f";

    public GGraph angelHolder = null!;
    public UIExpeditionPassiveSkillGrid frmSkill1 = null!;
    public UIExpeditionPassiveSkillGrid frmSkill2 = null!;
    public Transition tlScaleIn = null!;

    /// <summary>A new "ExpeditionAngelFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionAngelFrame CreateInstance() => (UIExpeditionAngelFrame)UIPackage.CreateObject("Expedition", "ExpeditionAngelFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        angelHolder = (GetChild("angelHolder") as GGraph)!;
        frmSkill1 = (GetChild("frmSkill1") as UIExpeditionPassiveSkillGrid)!;
        frmSkill2 = (GetChild("frmSkill2") as UIExpeditionPassiveSkillGrid)!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
    }
}
