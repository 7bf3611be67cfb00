// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIUpgradeHeroLevelBtn : GButton
{
    public const string URL = "ui://w6g80z9etlc8z3u";

    public UIUpgradeBtn frmUpgradeBtn = null!;

    /// <summary>A new "UpgradeHeroLevelBtn" of the Hero package; fails when the binder has not run.</summary>
    public static UIUpgradeHeroLevelBtn CreateInstance() => (UIUpgradeHeroLevelBtn)UIPackage.CreateObject("Hero", "UpgradeHeroLevelBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmUpgradeBtn = (GetChild("frmUpgradeBtn") as UIUpgradeBtn)!;
    }
}
