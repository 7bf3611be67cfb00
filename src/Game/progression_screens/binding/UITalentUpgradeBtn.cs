// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentUpgradeBtn : GButton
{
    public const string URL = "ui://gnxlxbycn6x8p";

    public Controller ctrlCoinEnough = null!;
    public GTextField txtCoin = null!;
    public Transition tUpgrade = null!;

    /// <summary>A new "TalentUpgradeBtn" of the Talent package; fails when the binder has not run.</summary>
    public static UITalentUpgradeBtn CreateInstance() => (UITalentUpgradeBtn)UIPackage.CreateObject("Talent", "TalentUpgradeBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCoinEnough = (GetController("ctrlCoinEnough"))!;
        txtCoin = (GetChild("txtCoin") as GTextField)!;
        tUpgrade = (GetTransition("tUpgrade"))!;
    }
}
