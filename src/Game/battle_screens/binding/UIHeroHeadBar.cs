// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIHeroHeadBar : GProgressBar
{
    public const string URL = "ui://btl7q2kdhhb01";

    public UIHpBar barMiddle = null!;
    public UIHpBar barTop = null!;

    /// <summary>A new "HeroHeadBar" of the Battle package; fails when the binder has not run.</summary>
    public static UIHeroHeadBar CreateInstance() => (UIHeroHeadBar)UIPackage.CreateObject("Battle", "HeroHeadBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        barMiddle = (GetChild("barMiddle") as UIHpBar)!;
        barTop = (GetChild("barTop") as UIHpBar)!;
    }
}
