// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionSkillGrid : GComponent
{
    public const string URL = "ui://0lk8d1omfvnb1u";

    public UIPassiveSkillIconGrid frmIcon = null!;

    /// <summary>A new "ExpeditionSkillGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionSkillGrid CreateInstance() => (UIExpeditionSkillGrid)UIPackage.CreateObject("Expedition", "ExpeditionSkillGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmIcon = (GetChild("frmIcon") as UIPassiveSkillIconGrid)!;
    }
}
