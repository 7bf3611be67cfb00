// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteNumberCom : GComponent
{
    public const string URL = "ui://xi5mu1gj9gvns";

    public GTextField lblNumber1 = null!;
    public GTextField lblNumber2 = null!;

    /// <summary>A new "SuperRouletteNumberCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteNumberCom CreateInstance() => (UISuperRouletteNumberCom)UIPackage.CreateObject("Roulette", "SuperRouletteNumberCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblNumber1 = (GetChild("lblNumber1") as GTextField)!;
        lblNumber2 = (GetChild("lblNumber2") as GTextField)!;
    }
}
