// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIBuyMatchTokenBtn : GButton
{
    public const string URL = "ui://6ezr7wfziibv8";

    public GGraph holder = null!;

    /// <summary>A new "BuyMatchTokenBtn" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIBuyMatchTokenBtn CreateInstance() => (UIBuyMatchTokenBtn)UIPackage.CreateObject("MatchToken", "BuyMatchTokenBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
