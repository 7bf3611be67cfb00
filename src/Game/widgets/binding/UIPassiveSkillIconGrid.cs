// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIPassiveSkillIconGrid : GComponent
{
    public const string URL = "ui://gav2hk7onqi73";

    public Controller ctrlBg = null!;
    public GGraph iconEffectHolder = null!;
    public GLoader imgIcon = null!;
    public GImage imgRecommand = null!;
    public GTextField txtSkillCount = null!;

    /// <summary>A new "PassiveSkillIconGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIPassiveSkillIconGrid CreateInstance() => (UIPassiveSkillIconGrid)UIPackage.CreateObject("Common", "PassiveSkillIconGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBg = (GetController("ctrlBg"))!;
        iconEffectHolder = (GetChild("iconEffectHolder") as GGraph)!;
        imgIcon = (GetChild("imgIcon") as GLoader)!;
        imgRecommand = (GetChild("imgRecommand") as GImage)!;
        txtSkillCount = (GetChild("txtSkillCount") as GTextField)!;
    }
}
