// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteShowItem4Com : GComponent
{
    public const string URL = "ui://xi5mu1gjk8x7m";

    public GGraph holder = null!;
    /// <summary>
    /// The "holderRoate" spelling is also the lookup string below, while UIRouletteRewardCom has
    /// "holderRotate"; code shared by the two classes cannot assume one name.
    /// </summary>
    public GGraph holderRoate = null!;
    public GLoader itemBg = null!;
    public GLoader itemIcon = null!;
    public GLoader equipPart = null!;
    public GTextField lblCount = null!;
    public Transition tCntShowMax = null!;
    public Transition tCntShowMin = null!;
    public Transition tDisappear = null!;
    public Transition tShow = null!;

    /// <summary>A new "SuperRouletteShowItem4Com" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteShowItem4Com CreateInstance() => (UISuperRouletteShowItem4Com)UIPackage.CreateObject("Roulette", "SuperRouletteShowItem4Com")!;

    /// <summary>
    /// Runs for each item built, so every instance holds its own children and transitions. All
    /// casts here are to toolkit types, so only the class itself needs a binder entry.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
        // The string must follow the package's spelling; correcting it only here would make the
        // lookup miss and leave the field null.
        holderRoate = (GetChild("holderRoate") as GGraph)!;
        itemBg = (GetChild("itemBg") as GLoader)!;
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        equipPart = (GetChild("equipPart") as GLoader)!;
        lblCount = (GetChild("lblCount") as GTextField)!;
        tCntShowMax = (GetTransition("tCntShowMax"))!;
        tCntShowMin = (GetTransition("tCntShowMin"))!;
        tDisappear = (GetTransition("tDisappear"))!;
        tShow = (GetTransition("tShow"))!;
    }
}
