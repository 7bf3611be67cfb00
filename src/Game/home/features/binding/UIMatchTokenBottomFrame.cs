// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenBottomFrame : GComponent
{
    public const string URL = "ui://6ezr7wfzs6cvu";

    public UIBuyMatchTokenBtn btnBuy = null!;
    public GButton btnBack = null!;
    public GButton btnActive = null!;
    public Transition t0 = null!;

    /// <summary>A new "MatchTokenBottomFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenBottomFrame CreateInstance() => (UIMatchTokenBottomFrame)UIPackage.CreateObject("MatchToken", "MatchTokenBottomFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnBuy = (GetChild("btnBuy") as UIBuyMatchTokenBtn)!;
        btnBack = (GetChild("btnBack") as GButton)!;
        btnActive = (GetChild("btnActive") as GButton)!;
        t0 = (GetTransition("t0"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
