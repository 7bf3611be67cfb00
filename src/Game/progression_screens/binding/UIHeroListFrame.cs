// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroListFrame : GComponent
{
    public const string URL = "ui://w6g80z9ephs0r";

    public GList lstUnlockedHero = null!;
    public GList lstLockedHero = null!;
    public GTextField txtLockTitle = null!;
    public GImage imgSplitLineLock = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "HeroListFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroListFrame CreateInstance() => (UIHeroListFrame)UIPackage.CreateObject("Hero", "HeroListFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstUnlockedHero = (GetChild("lstUnlockedHero") as GList)!;
        lstLockedHero = (GetChild("lstLockedHero") as GList)!;
        txtLockTitle = (GetChild("txtLockTitle") as GTextField)!;
        imgSplitLineLock = (GetChild("imgSplitLineLock") as GImage)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
