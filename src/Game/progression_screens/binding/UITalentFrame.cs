// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentFrame : GComponent
{
    /// <summary>
    /// TalentBinder, not HeroBinder, registers this class, so the Talent screens need their own
    /// BindAll call first.
    /// </summary>
    public const string URL = "ui://gnxlxbycn6x8l";

    public Controller ctrlCanUpgrade = null!;
    /// <summary>
    /// Nine grids, numbered 0 to 8, are held as separate fields and not as an array. Code that
    /// picks one by index has to map the number to the field itself, and an index of 9 has no grid.
    /// </summary>
    public UITalentGrid frmTalentGrid0 = null!;
    public UITalentGrid frmTalentGrid1 = null!;
    public UITalentGrid frmTalentGrid2 = null!;
    public UITalentGrid frmTalentGrid3 = null!;
    public UITalentGrid frmTalentGrid4 = null!;
    public UITalentGrid frmTalentGrid5 = null!;
    public UITalentGrid frmTalentGrid6 = null!;
    public UITalentGrid frmTalentGrid7 = null!;
    public UITalentGrid frmTalentGrid8 = null!;
    public GTextField txtCanUpgradeCount = null!;
    public UITalentUpgradeBtn btnUpgrade = null!;
    public UIPlayerLvFrame frmPlayerLv = null!;
    public UIToolTipFrame frmToolTip = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "TalentFrame" of the Talent package; fails when the binder has not run.</summary>
    public static UITalentFrame CreateInstance() => (UITalentFrame)UIPackage.CreateObject("Talent", "TalentFrame")!;

    /// <summary>
    /// Each grid has already been given its own type by the time it is looked up here, provided
    /// TalentBinder ran before the frame was created. Otherwise the grid fields and btnUpgrade
    /// would end up null.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCanUpgrade = (GetController("ctrlCanUpgrade"))!;
        frmTalentGrid0 = (GetChild("frmTalentGrid0") as UITalentGrid)!;
        frmTalentGrid1 = (GetChild("frmTalentGrid1") as UITalentGrid)!;
        frmTalentGrid2 = (GetChild("frmTalentGrid2") as UITalentGrid)!;
        frmTalentGrid3 = (GetChild("frmTalentGrid3") as UITalentGrid)!;
        frmTalentGrid4 = (GetChild("frmTalentGrid4") as UITalentGrid)!;
        frmTalentGrid5 = (GetChild("frmTalentGrid5") as UITalentGrid)!;
        frmTalentGrid6 = (GetChild("frmTalentGrid6") as UITalentGrid)!;
        frmTalentGrid7 = (GetChild("frmTalentGrid7") as UITalentGrid)!;
        frmTalentGrid8 = (GetChild("frmTalentGrid8") as UITalentGrid)!;
        txtCanUpgradeCount = (GetChild("txtCanUpgradeCount") as GTextField)!;
        btnUpgrade = (GetChild("btnUpgrade") as UITalentUpgradeBtn)!;
        // TalentBinder has no entry for UIPlayerLvFrame, nor for the UIToolTipFrame and
        // UIGuideFrame types below, so its BindAll alone does not make these three casts succeed.
        frmPlayerLv = (GetChild("frmPlayerLv") as UIPlayerLvFrame)!;
        frmToolTip = (GetChild("frmToolTip") as UIToolTipFrame)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
