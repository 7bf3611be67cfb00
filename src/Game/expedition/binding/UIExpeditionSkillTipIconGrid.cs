// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionSkillTipIconGrid : GButton
{
    public const string URL = "ui://0lk8d1omq32n2l";

    public Transition tlPressdown = null!;

    /// <summary>A new "ExpeditionSkillTipIconGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionSkillTipIconGrid CreateInstance() => (UIExpeditionSkillTipIconGrid)UIPackage.CreateObject("Expedition", "ExpeditionSkillTipIconGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlPressdown = (GetTransition("tlPressdown"))!;
    }
}
