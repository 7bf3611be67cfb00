// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRpuletteGuessTipCom : GComponent
{
    public const string URL = "ui://xi5mu1gju202o";

    public GGraph angelHolder = null!;

    /// <summary>A new "SuperRpuletteGuessTipCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRpuletteGuessTipCom CreateInstance() => (UISuperRpuletteGuessTipCom)UIPackage.CreateObject("Roulette", "SuperRpuletteGuessTipCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        angelHolder = (GetChild("angelHolder") as GGraph)!;
    }
}
