// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroBtnFlashEffect : GComponent
{
    public const string URL = "ui://w6g80z9eh7gzz3z";

    public Transition tlFlashLight = null!;

    /// <summary>A new "HeroBtnFlashEffect" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroBtnFlashEffect CreateInstance() => (UIHeroBtnFlashEffect)UIPackage.CreateObject("Hero", "HeroBtnFlashEffect")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlFlashLight = (GetTransition("tlFlashLight"))!;
    }
}
