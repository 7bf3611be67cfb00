// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroAttributeFrame : GComponent
{
    public const string URL = "ui://w6g80z9ej7z313";

    public Controller ctrlAttrType = null!;
    public GTextField txtValue = null!;
    public GTextField txtAddValue = null!;
    public GRichTextField txtNextLvAddValue = null!;
    public Transition tlAddAttribute = null!;

    /// <summary>A new "HeroAttributeFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroAttributeFrame CreateInstance() => (UIHeroAttributeFrame)UIPackage.CreateObject("Hero", "HeroAttributeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlAttrType = (GetController("ctrlAttrType"))!;
        txtValue = (GetChild("txtValue") as GTextField)!;
        txtAddValue = (GetChild("txtAddValue") as GTextField)!;
        txtNextLvAddValue = (GetChild("txtNextLvAddValue") as GRichTextField)!;
        tlAddAttribute = (GetTransition("tlAddAttribute"))!;
    }
}
