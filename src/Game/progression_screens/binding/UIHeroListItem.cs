// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroListItem : GButton
{
    public const string URL = "ui://w6g80z9el2z6z3q";

    public Controller ctrlSelected = null!;
    public UIHeroHeadGrid frmHeroHead = null!;

    /// <summary>A new "HeroListItem" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroListItem CreateInstance() => (UIHeroListItem)UIPackage.CreateObject("Hero", "HeroListItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlSelected = (GetController("ctrlSelected"))!;
        frmHeroHead = (GetChild("frmHeroHead") as UIHeroHeadGrid)!;
    }
}
