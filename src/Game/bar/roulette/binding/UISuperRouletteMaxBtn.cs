// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteMaxBtn : GButton
{
    public const string URL = "ui://xi5mu1gjujmgi";

    public GGraph holder = null!;
    public Transition tDisappear = null!;
    public Transition tShow = null!;

    /// <summary>A new "SuperRouletteMaxBtn" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteMaxBtn CreateInstance() => (UISuperRouletteMaxBtn)UIPackage.CreateObject("Roulette", "SuperRouletteMaxBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
        tDisappear = (GetTransition("tDisappear"))!;
        tShow = (GetTransition("tShow"))!;
    }
}
