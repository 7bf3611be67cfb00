// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteRewardCom : GComponent
{
    /// <summary>
    /// The binder registers the class under this URL, while CreateInstance looks the item up by
    /// name; both must lead to the same package item or the cast there fails.
    /// </summary>
    public const string URL = "ui://xi5mu1gjguti3";

    public Controller clLevel = null!;
    public GLoader itemBg = null!;
    public GLoader itemIcon = null!;
    public GLoader equipPart = null!;
    public GGraph holderRotate = null!;
    public GTextField lblCount = null!;
    /// <summary>
    /// Null until ConstructFromXML has run, as "null!" only quiets the compiler; a constructor or
    /// field initializer cannot use it.
    /// </summary>
    public UIRouletteRewardSelectCom selectCom = null!;
    public UIRouletteRewardSelectFlashCom selectFlashCom = null!;
    public Transition tShowTrailing = null!;

    /// <summary>A new "RouletteRewardCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteRewardCom CreateInstance() => (UIRouletteRewardCom)UIPackage.CreateObject("Roulette", "RouletteRewardCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        clLevel = (GetController("clLevel"))!;
        itemBg = (GetChild("itemBg") as GLoader)!;
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        equipPart = (GetChild("equipPart") as GLoader)!;
        holderRotate = (GetChild("holderRotate") as GGraph)!;
        lblCount = (GetChild("lblCount") as GTextField)!;
        // This cast and the next need the binder's entries for their classes; a plain component
        // turns into null here without an error, and "!" adds no check at run time.
        selectCom = (GetChild("selectCom") as UIRouletteRewardSelectCom)!;
        selectFlashCom = (GetChild("selectFlashCom") as UIRouletteRewardSelectFlashCom)!;
        tShowTrailing = (GetTransition("tShowTrailing"))!;
    }
}
