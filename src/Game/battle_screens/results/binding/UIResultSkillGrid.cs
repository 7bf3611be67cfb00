// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultSkillGrid : GComponent
{
    public const string URL = "ui://u4ngitstrsklgd";

    public UIPassiveSkillIconGrid frmSkillIcon = null!;
    public GTextField txtSkillName = null!;
    public Transition tlShow = null!;

    /// <summary>A new "ResultSkillGrid" of the Result package; fails when the binder has not run.</summary>
    public static UIResultSkillGrid CreateInstance() => (UIResultSkillGrid)UIPackage.CreateObject("Result", "ResultSkillGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmSkillIcon = (GetChild("frmSkillIcon") as UIPassiveSkillIconGrid)!;
        txtSkillName = (GetChild("txtSkillName") as GTextField)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
