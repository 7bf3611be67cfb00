// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIBuyPowerFrame : GComponent
{
    public const string URL = "ui://gav2hk7on0bnse";

    public UIWindowBase baseFrame = null!;
    public GTextField txtTitle = null!;
    public GButton btnAd = null!;
    public UIBuyPowerDiamondBtn btnDiamond = null!;
    public GTextField txtTodayLeftCount = null!;
    public GTextField txtAdAddPower = null!;
    public GTextField txtDiamondAddPower = null!;

    /// <summary>A new "BuyPowerFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIBuyPowerFrame CreateInstance() => (UIBuyPowerFrame)UIPackage.CreateObject("Common", "BuyPowerFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        baseFrame = (GetChild("baseFrame") as UIWindowBase)!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        btnAd = (GetChild("btnAd") as GButton)!;
        btnDiamond = (GetChild("btnDiamond") as UIBuyPowerDiamondBtn)!;
        txtTodayLeftCount = (GetChild("txtTodayLeftCount") as GTextField)!;
        txtAdAddPower = (GetChild("txtAdAddPower") as GTextField)!;
        txtDiamondAddPower = (GetChild("txtDiamondAddPower") as GTextField)!;
    }
}
