// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIBuyMatchTokenFrame : GComponent
{
    public const string URL = "ui://6ezr7wfzmsaue";

    public GButton btnBuy = null!;
    public GButton btnClose = null!;
    public UIMatchTimeFrame timeFrame = null!;
    public GGraph holder = null!;
    public GList lstPrivilege = null!;
    public Transition tlShow = null!;

    /// <summary>A new "BuyMatchTokenFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIBuyMatchTokenFrame CreateInstance() => (UIBuyMatchTokenFrame)UIPackage.CreateObject("MatchToken", "BuyMatchTokenFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnBuy = (GetChild("btnBuy") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        timeFrame = (GetChild("timeFrame") as UIMatchTimeFrame)!;
        holder = (GetChild("holder") as GGraph)!;
        lstPrivilege = (GetChild("lstPrivilege") as GList)!;
        tlShow = (GetTransition("tlShow"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
