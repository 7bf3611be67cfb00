// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroUpgradeInfoFrame : GComponent
{
    public const string URL = "ui://w6g80z9ephs0v";

    public GGraph imgBangs = null!;
    public GButton btnClose = null!;
    public GTextField txtHeroName = null!;
    public GRichTextField txtMedalCount = null!;
    public UIUpgradeHeroLevelBtn btnUpgradeLv = null!;
    /// <summary>
    /// The three attribute frames share one class and one registration but are separate objects:
    /// setting txtValue on frmAtk leaves frmSuperSkill and frmHp as they were.
    /// </summary>
    public UIHeroAttributeFrame frmAtk = null!;
    public UIHeroAttributeFrame frmSuperSkill = null!;
    public UIHeroAttributeFrame frmHp = null!;
    /// <summary>
    /// These slots count from 1 to 4, so code that walks a zero-based list must add one: entry 0
    /// belongs to frmUnlockAttr1 and entry 3 to frmUnlockAttr4.
    /// </summary>
    public UIHeroUnlockAttrFrame frmUnlockAttr1 = null!;
    public UIHeroUnlockAttrFrame frmUnlockAttr2 = null!;
    public UIHeroUnlockAttrFrame frmUnlockAttr3 = null!;
    public UIHeroUnlockAttrFrame frmUnlockAttr4 = null!;
    public GGraph heroHolder = null!;
    public GGraph heroUpgradeEffectHolder = null!;
    public UIHeroLevelPgb pgbHeroLevel = null!;
    public UICanUpgradeEffect frmCanUpgradeEffect = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "HeroUpgradeInfoFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroUpgradeInfoFrame CreateInstance() => (UIHeroUpgradeInfoFrame)UIPackage.CreateObject("Hero", "HeroUpgradeInfoFrame")!;

    /// <summary>
    /// Fills the fields by child name, so renaming a child in the package without regenerating
    /// leaves its field null rather than stopping here.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        txtHeroName = (GetChild("txtHeroName") as GTextField)!;
        txtMedalCount = (GetChild("txtMedalCount") as GRichTextField)!;
        btnUpgradeLv = (GetChild("btnUpgradeLv") as UIUpgradeHeroLevelBtn)!;
        // With three children of the same type, the name string alone tells them apart. A swapped
        // name would still compile and pass the cast, and the values would then appear in the
        // wrong frame.
        frmAtk = (GetChild("frmAtk") as UIHeroAttributeFrame)!;
        frmSuperSkill = (GetChild("frmSuperSkill") as UIHeroAttributeFrame)!;
        frmHp = (GetChild("frmHp") as UIHeroAttributeFrame)!;
        frmUnlockAttr1 = (GetChild("frmUnlockAttr1") as UIHeroUnlockAttrFrame)!;
        frmUnlockAttr2 = (GetChild("frmUnlockAttr2") as UIHeroUnlockAttrFrame)!;
        frmUnlockAttr3 = (GetChild("frmUnlockAttr3") as UIHeroUnlockAttrFrame)!;
        frmUnlockAttr4 = (GetChild("frmUnlockAttr4") as UIHeroUnlockAttrFrame)!;
        heroHolder = (GetChild("heroHolder") as GGraph)!;
        heroUpgradeEffectHolder = (GetChild("heroUpgradeEffectHolder") as GGraph)!;
        pgbHeroLevel = (GetChild("pgbHeroLevel") as UIHeroLevelPgb)!;
        // UICanUpgradeEffect is not among the classes HeroBinder registers, so this field depends
        // on more than that binder having run.
        frmCanUpgradeEffect = (GetChild("frmCanUpgradeEffect") as UICanUpgradeEffect)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
