// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroLevelPgb : GComponent
{
    public const string URL = "ui://w6g80z9eizzbk";

    public GImage imgBottomBar = null!;
    public GImage imgMiddleBar = null!;
    public GImage imgTopBar = null!;
    public GTextField title = null!;
    public Transition tlExtendBar = null!;

    /// <summary>A new "HeroLevelPgb" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroLevelPgb CreateInstance() => (UIHeroLevelPgb)UIPackage.CreateObject("Hero", "HeroLevelPgb")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBottomBar = (GetChild("imgBottomBar") as GImage)!;
        imgMiddleBar = (GetChild("imgMiddleBar") as GImage)!;
        imgTopBar = (GetChild("imgTopBar") as GImage)!;
        title = (GetChild("title") as GTextField)!;
        tlExtendBar = (GetTransition("tlExtendBar"))!;
    }
}
