// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UINewHeroFrame : GComponent
{
    public const string URL = "ui://w6g80z9ej7z314";

    public GGraph bgEffectHolder = null!;
    public GGraph heroEffectHolder = null!;
    public GGraph bgEffectHolder2 = null!;
    public GGraph heroHolder = null!;
    public GGraph bgEffectHolder1 = null!;
    public GTextField txtHeroName = null!;
    public GButton btnAcquire = null!;
    public Transition tlShowHero = null!;

    /// <summary>A new "NewHeroFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UINewHeroFrame CreateInstance() => (UINewHeroFrame)UIPackage.CreateObject("Hero", "NewHeroFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        bgEffectHolder = (GetChild("bgEffectHolder") as GGraph)!;
        heroEffectHolder = (GetChild("heroEffectHolder") as GGraph)!;
        bgEffectHolder2 = (GetChild("bgEffectHolder2") as GGraph)!;
        heroHolder = (GetChild("heroHolder") as GGraph)!;
        bgEffectHolder1 = (GetChild("bgEffectHolder1") as GGraph)!;
        txtHeroName = (GetChild("txtHeroName") as GTextField)!;
        btnAcquire = (GetChild("btnAcquire") as GButton)!;
        tlShowHero = (GetTransition("tlShowHero"))!;
    }
}
