// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroBtn1 : GButton
{
    public const string URL = "ui://w6g80z9eizzbi";

    public UIHeroBtnFlashEffect frmFlashEffect = null!;
    public Transition tlScaleBtn = null!;

    /// <summary>A new "HeroBtn1" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroBtn1 CreateInstance() => (UIHeroBtn1)UIPackage.CreateObject("Hero", "HeroBtn1")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmFlashEffect = (GetChild("frmFlashEffect") as UIHeroBtnFlashEffect)!;
        tlScaleBtn = (GetTransition("tlScaleBtn"))!;
    }
}
