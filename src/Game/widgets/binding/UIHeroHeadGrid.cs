// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIHeroHeadGrid : GComponent
{
    public const string URL = "ui://gav2hk7oizzb37";

    public Controller ctrlUnlocked = null!;
    public Controller ctrlSelected = null!;
    public GLoader imgHeadIcon = null!;
    public GTextField txtHeoLevel = null!;
    public GTextField txtHeoName = null!;
    public UICanUpgradeEffect frmMaterialEnough = null!;
    public UIHeroHeadFlashEffect frmFlashEffect = null!;

    /// <summary>A new "HeroHeadGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIHeroHeadGrid CreateInstance() => (UIHeroHeadGrid)UIPackage.CreateObject("Common", "HeroHeadGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlUnlocked = (GetController("ctrlUnlocked"))!;
        ctrlSelected = (GetController("ctrlSelected"))!;
        imgHeadIcon = (GetChild("imgHeadIcon") as GLoader)!;
        txtHeoLevel = (GetChild("txtHeoLevel") as GTextField)!;
        txtHeoName = (GetChild("txtHeoName") as GTextField)!;
        frmMaterialEnough = (GetChild("frmMaterialEnough") as UICanUpgradeEffect)!;
        frmFlashEffect = (GetChild("frmFlashEffect") as UIHeroHeadFlashEffect)!;
    }
}
