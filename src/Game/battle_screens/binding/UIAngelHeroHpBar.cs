// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIAngelHeroHpBar : GComponent
{
    public const string URL = "ui://btl7q2kdahb01";

    public UIHeroHeadBar frmHpBar = null!;

    /// <summary>A new "AngelHeroHpBar" of the Battle package; fails when the binder has not run.</summary>
    public static UIAngelHeroHpBar CreateInstance() => (UIAngelHeroHpBar)UIPackage.CreateObject("Battle", "AngelHeroHpBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmHpBar = (GetChild("frmHpBar") as UIHeroHeadBar)!;
    }
}
