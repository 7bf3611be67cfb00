// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroSelectScrollableFrame : GComponent
{
    /// <summary>
    /// HeroBinder registers the class under this key, so it has to match the item's address in the
    /// package for the two to be paired.
    /// </summary>
    public const string URL = "ui://w6g80z9eizzbh";

    /// <summary>
    /// The null! initializers only quiet the nullable check. The fields really hold null until
    /// ConstructFromXML has run, so a constructor must not read them.
    /// </summary>
    public Controller ctrlSelected = null!;
    public GGraph imgBangs = null!;
    public GGraph heroHolder = null!;
    public GGraph heroEffectHolder = null!;
    public GButton btnSelect = null!;
    public GTextField txtHeroName = null!;
    public UIHeroLevelPgb pgbHeroLevel = null!;
    public GTextField txtAtk = null!;
    public GTextField txtSuperSkill = null!;
    public GTextField txtHp = null!;
    public UIHeroBtn1 btnUpgrade = null!;
    public GLoader imgSkillIcon = null!;
    public UIHeroBtnUnlock btnUnlockHero = null!;
    public UIHeroListFrame frmHeroList = null!;
    public UISuperSkillScrollableTextFrame frmSkillDesc = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition tlSelectHeroTag = null!;

    /// <summary>A new "HeroSelectScrollableFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroSelectScrollableFrame CreateInstance() => (UIHeroSelectScrollableFrame)UIPackage.CreateObject("Hero", "HeroSelectScrollableFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Controllers and transitions have their own lookups and already come back in the field's
        // type, so they need no cast, unlike the children below.
        ctrlSelected = (GetController("ctrlSelected"))!;
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        heroHolder = (GetChild("heroHolder") as GGraph)!;
        heroEffectHolder = (GetChild("heroEffectHolder") as GGraph)!;
        btnSelect = (GetChild("btnSelect") as GButton)!;
        txtHeroName = (GetChild("txtHeroName") as GTextField)!;
        // This cast succeeds only if the child was built as UIHeroLevelPgb, which depends on its
        // entry in HeroBinder. A missing name or another type gives null here, and the trailing !
        // does not check for it at run time.
        pgbHeroLevel = (GetChild("pgbHeroLevel") as UIHeroLevelPgb)!;
        txtAtk = (GetChild("txtAtk") as GTextField)!;
        txtSuperSkill = (GetChild("txtSuperSkill") as GTextField)!;
        txtHp = (GetChild("txtHp") as GTextField)!;
        btnUpgrade = (GetChild("btnUpgrade") as UIHeroBtn1)!;
        imgSkillIcon = (GetChild("imgSkillIcon") as GLoader)!;
        btnUnlockHero = (GetChild("btnUnlockHero") as UIHeroBtnUnlock)!;
        frmHeroList = (GetChild("frmHeroList") as UIHeroListFrame)!;
        frmSkillDesc = (GetChild("frmSkillDesc") as UISuperSkillScrollableTextFrame)!;
        // HeroBinder does not register UIGuideFrame, so running HeroBinder.BindAll alone does not
        // make this cast succeed.
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        tlSelectHeroTag = (GetTransition("tlSelectHeroTag"))!;
    }
}
