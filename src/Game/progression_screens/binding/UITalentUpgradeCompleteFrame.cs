// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentUpgradeCompleteFrame : GComponent
{
    public const string URL = "ui://gnxlxbychmlvq";

    public UITalentGrid frmTalentGrid = null!;
    public UITalentUpgradeAttribute frmAttribute = null!;
    public Transition t0 = null!;

    /// <summary>A new "TalentUpgradeCompleteFrame" of the Talent package; fails when the binder has not run.</summary>
    public static UITalentUpgradeCompleteFrame CreateInstance() => (UITalentUpgradeCompleteFrame)UIPackage.CreateObject("Talent", "TalentUpgradeCompleteFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmTalentGrid = (GetChild("frmTalentGrid") as UITalentGrid)!;
        frmAttribute = (GetChild("frmAttribute") as UITalentUpgradeAttribute)!;
        t0 = (GetTransition("t0"))!;
    }
}
