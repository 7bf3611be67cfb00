// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipInfoFrame : GComponent
{
    public const string URL = "ui://gm8ystnoe54ax";

    public Controller ctrlOperation = null!;
    public GButton btnClose = null!;
    /// <summary>
    /// A nested page with its own fields: the quality controller and the equipment holder are
    /// reached through it, as in frmEquipDisplay.ctrlQuality.
    /// </summary>
    public UIEquipDisplayFrame frmEquipDisplay = null!;
    public GTextField txtEquipLevel = null!;
    public GTextField txtEquipName = null!;
    public GTextField txtEquipQuality = null!;
    public GTextField txtEquipDesc = null!;
    /// <summary>
    /// Only a wrapper around the attribute list; the rows live in frmAttribute.lstAttr.
    /// </summary>
    public UIEquipAttrListFrame frmAttribute = null!;
    public GLoader imgUpgradeMaterialIcon = null!;
    public GRichTextField txtUpgradeMaterialName = null!;
    public UIUpgradeBtn btnUpgrade = null!;
    public GButton btnDecompose = null!;
    public GButton btnEquipPutOn = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition tUpgrade = null!;
    public Transition t1 = null!;

    /// <summary>A new "EquipInfoFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipInfoFrame CreateInstance() => (UIEquipInfoFrame)UIPackage.CreateObject("Equip", "EquipInfoFrame")!;

    /// <summary>
    /// The base call must stay first, as the lookups below search what it has built. Fields are
    /// null before this method has run.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlOperation = (GetController("ctrlOperation"))!;
        btnClose = (GetChild("btnClose") as GButton)!;
        // Depends on BindAll having registered UIEquipDisplayFrame; otherwise the child exists but
        // the cast turns it into null. The same holds for frmAttribute.
        frmEquipDisplay = (GetChild("frmEquipDisplay") as UIEquipDisplayFrame)!;
        txtEquipLevel = (GetChild("txtEquipLevel") as GTextField)!;
        txtEquipName = (GetChild("txtEquipName") as GTextField)!;
        txtEquipQuality = (GetChild("txtEquipQuality") as GTextField)!;
        txtEquipDesc = (GetChild("txtEquipDesc") as GTextField)!;
        frmAttribute = (GetChild("frmAttribute") as UIEquipAttrListFrame)!;
        imgUpgradeMaterialIcon = (GetChild("imgUpgradeMaterialIcon") as GLoader)!;
        txtUpgradeMaterialName = (GetChild("txtUpgradeMaterialName") as GRichTextField)!;
        // UIUpgradeBtn is not among the classes that EquipBinder registers, so running that binder
        // alone does not make this lookup succeed.
        btnUpgrade = (GetChild("btnUpgrade") as UIUpgradeBtn)!;
        btnDecompose = (GetChild("btnDecompose") as GButton)!;
        btnEquipPutOn = (GetChild("btnEquipPutOn") as GButton)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        tUpgrade = (GetTransition("tUpgrade"))!;
        t1 = (GetTransition("t1"))!;
    }
}
