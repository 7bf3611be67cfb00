// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroSelectFrame : GComponent
{
    public const string URL = "ui://w6g80z9eizzbl";

    public GGraph imgBangs = null!;
    public GGraph bgEffectHolder = null!;
    public UIHeroSelectScrollableFrame frmScrollable = null!;
    public GButton btnClose = null!;
    public GRichTextField btnTmp = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "HeroSelectFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroSelectFrame CreateInstance() => (UIHeroSelectFrame)UIPackage.CreateObject("Hero", "HeroSelectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        bgEffectHolder = (GetChild("bgEffectHolder") as GGraph)!;
        frmScrollable = (GetChild("frmScrollable") as UIHeroSelectScrollableFrame)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnTmp = (GetChild("btnTmp") as GRichTextField)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
