// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroUnlockAttrFrame : GComponent
{
    public const string URL = "ui://w6g80z9erdxlz3r";

    public Controller ctrlUnlockState = null!;
    public GRichTextField txtAttrDesc = null!;
    public GRichTextField txtUnlockLevel = null!;
    public Transition tlUnlockAttr = null!;

    /// <summary>A new "HeroUnlockAttrFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroUnlockAttrFrame CreateInstance() => (UIHeroUnlockAttrFrame)UIPackage.CreateObject("Hero", "HeroUnlockAttrFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlUnlockState = (GetController("ctrlUnlockState"))!;
        txtAttrDesc = (GetChild("txtAttrDesc") as GRichTextField)!;
        txtUnlockLevel = (GetChild("txtUnlockLevel") as GRichTextField)!;
        tlUnlockAttr = (GetTransition("tlUnlockAttr"))!;
    }
}
