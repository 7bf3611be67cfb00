// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIBuyPowerDiamondBtn : GButton
{
    public const string URL = "ui://gav2hk7on0bnsh";

    public GTextField txtDiamond = null!;

    /// <summary>A new "BuyPowerDiamondBtn" of the Common package; fails when the binder has not run.</summary>
    public static UIBuyPowerDiamondBtn CreateInstance() => (UIBuyPowerDiamondBtn)UIPackage.CreateObject("Common", "BuyPowerDiamondBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
