// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteRewardFrame : GComponent
{
    public const string URL = "ui://xi5mu1gjguti4";

    /// <summary>
    /// Slots count from 0 to 15 and are separate fields, not an array, so code that picks a slot by
    /// number needs its own mapping, for example 10 to reward10.
    /// </summary>
    public UIRouletteRewardCom reward0 = null!;
    public UIRouletteRewardCom reward1 = null!;
    public UIRouletteRewardCom reward2 = null!;
    public UIRouletteRewardCom reward3 = null!;
    public UIRouletteRewardCom reward4 = null!;
    public UIRouletteRewardCom reward5 = null!;
    public UIRouletteRewardCom reward6 = null!;
    public UIRouletteRewardCom reward7 = null!;
    public UIRouletteRewardCom reward8 = null!;
    public UIRouletteRewardCom reward9 = null!;
    public UIRouletteRewardCom reward10 = null!;
    public UIRouletteRewardCom reward11 = null!;
    public UIRouletteRewardCom reward12 = null!;
    public UIRouletteRewardCom reward13 = null!;
    public UIRouletteRewardCom reward14 = null!;
    public UIRouletteRewardCom reward15 = null!;
    /// <summary>
    /// Unlike the reward slots, both holder groups count from 1 to 4, so a zero-based index needs 1
    /// added: index 0 is holderSelectFlash1 and index 3 is holderSelectFlash4.
    /// </summary>
    public GGraph holderSelectFlash1 = null!;
    public GGraph holderSelectFlash2 = null!;
    public GGraph holderSelectFlash3 = null!;
    public GGraph holderSelectFlash4 = null!;
    public GGraph holderUpgrade1 = null!;
    public GGraph holderUpgrade2 = null!;
    public GGraph holderUpgrade3 = null!;
    public GGraph holderUpgrade4 = null!;

    /// <summary>A new "RouletteRewardFrame" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteRewardFrame CreateInstance() => (UIRouletteRewardFrame)UIPackage.CreateObject("Roulette", "RouletteRewardFrame")!;

    /// <summary>
    /// Fills the fields by name once per built frame. Each string has to equal the child's name in
    /// the package; a renamed child is not caught by the compiler and surfaces as a null field on
    /// first use.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Every slot is its own UIRouletteRewardCom, which resolves its own icon, count and select
        // parts in its own ConstructFromXML, so a change to one slot's fields leaves the other
        // fifteen alone.
        reward0 = (GetChild("reward0") as UIRouletteRewardCom)!;
        reward1 = (GetChild("reward1") as UIRouletteRewardCom)!;
        reward2 = (GetChild("reward2") as UIRouletteRewardCom)!;
        reward3 = (GetChild("reward3") as UIRouletteRewardCom)!;
        reward4 = (GetChild("reward4") as UIRouletteRewardCom)!;
        reward5 = (GetChild("reward5") as UIRouletteRewardCom)!;
        reward6 = (GetChild("reward6") as UIRouletteRewardCom)!;
        reward7 = (GetChild("reward7") as UIRouletteRewardCom)!;
        reward8 = (GetChild("reward8") as UIRouletteRewardCom)!;
        reward9 = (GetChild("reward9") as UIRouletteRewardCom)!;
        reward10 = (GetChild("reward10") as UIRouletteRewardCom)!;
        reward11 = (GetChild("reward11") as UIRouletteRewardCom)!;
        reward12 = (GetChild("reward12") as UIRouletteRewardCom)!;
        reward13 = (GetChild("reward13") as UIRouletteRewardCom)!;
        reward14 = (GetChild("reward14") as UIRouletteRewardCom)!;
        reward15 = (GetChild("reward15") as UIRouletteRewardCom)!;
        // GGraph is a toolkit type, so these eight lookups do not depend on the binder, only on
        // the child's name and kind.
        holderSelectFlash1 = (GetChild("holderSelectFlash1") as GGraph)!;
        holderSelectFlash2 = (GetChild("holderSelectFlash2") as GGraph)!;
        holderSelectFlash3 = (GetChild("holderSelectFlash3") as GGraph)!;
        holderSelectFlash4 = (GetChild("holderSelectFlash4") as GGraph)!;
        holderUpgrade1 = (GetChild("holderUpgrade1") as GGraph)!;
        holderUpgrade2 = (GetChild("holderUpgrade2") as GGraph)!;
        holderUpgrade3 = (GetChild("holderUpgrade3") as GGraph)!;
        holderUpgrade4 = (GetChild("holderUpgrade4") as GGraph)!;
    }
}
