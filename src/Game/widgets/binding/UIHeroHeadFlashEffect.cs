// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIHeroHeadFlashEffect : GComponent
{
    public const string URL = "ui://gav2hk7opstmz4p";

    public Transition tlUpgrade = null!;

    /// <summary>A new "HeroHeadFlashEffect" of the Common package; fails when the binder has not run.</summary>
    public static UIHeroHeadFlashEffect CreateInstance() => (UIHeroHeadFlashEffect)UIPackage.CreateObject("Common", "HeroHeadFlashEffect")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlUpgrade = (GetTransition("tlUpgrade"))!;
    }
}
