// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UINextFloorTransferFrame : GComponent
{
    public const string URL = "ui://0lk8d1omoz5u31";

    public GGraph effectHolder = null!;

    /// <summary>A new "NextFloorTransferFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UINextFloorTransferFrame CreateInstance() => (UINextFloorTransferFrame)UIPackage.CreateObject("Expedition", "NextFloorTransferFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
