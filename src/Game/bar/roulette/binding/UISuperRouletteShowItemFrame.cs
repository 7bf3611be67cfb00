// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteShowItemFrame : GComponent
{
    public const string URL = "ui://xi5mu1gjk8x7j";

    public GList lstReward1 = null!;
    public GList lstReward2 = null!;
    public GList lstReward4 = null!;
    public GTextField lblTip = null!;
    public UISuperRouletteGetItemBtn btnGetItem = null!;
    public Transition tGetBtnShow = null!;

    /// <summary>A new "SuperRouletteShowItemFrame" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteShowItemFrame CreateInstance() => (UISuperRouletteShowItemFrame)UIPackage.CreateObject("Roulette", "SuperRouletteShowItemFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstReward1 = (GetChild("lstReward1") as GList)!;
        lstReward2 = (GetChild("lstReward2") as GList)!;
        lstReward4 = (GetChild("lstReward4") as GList)!;
        lblTip = (GetChild("lblTip") as GTextField)!;
        btnGetItem = (GetChild("btnGetItem") as UISuperRouletteGetItemBtn)!;
        tGetBtnShow = (GetTransition("tGetBtnShow"))!;
    }
}
