// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentUpgradeAttribute : GComponent
{
    public const string URL = "ui://gnxlxbychmlvr";

    public GTextField txtAttributeType = null!;
    public GTextField txtOldAttributeValue = null!;
    public GTextField txtNewAttributeValue = null!;

    /// <summary>A new "TalentUpgradeAttribute" of the Talent package; fails when the binder has not run.</summary>
    public static UITalentUpgradeAttribute CreateInstance() => (UITalentUpgradeAttribute)UIPackage.CreateObject("Talent", "TalentUpgradeAttribute")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtAttributeType = (GetChild("txtAttributeType") as GTextField)!;
        txtOldAttributeValue = (GetChild("txtOldAttributeValue") as GTextField)!;
        txtNewAttributeValue = (GetChild("txtNewAttributeValue") as GTextField)!;
    }
}
