// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIUpgradeBtn : GButton
{
    public const string URL = "ui://gav2hk7osw3op";

    public Controller ctrlCoinTxtColor = null!;
    public GTextField txtNeedCoin = null!;

    /// <summary>A new "UpgradeBtn" of the Common package; fails when the binder has not run.</summary>
    public static UIUpgradeBtn CreateInstance() => (UIUpgradeBtn)UIPackage.CreateObject("Common", "UpgradeBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCoinTxtColor = (GetController("ctrlCoinTxtColor"))!;
        txtNeedCoin = (GetChild("txtNeedCoin") as GTextField)!;
    }
}
