// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGoToNextFloorFrame : GComponent
{
    public const string URL = "ui://0lk8d1omoz5u32";

    public UIWindowBase frame = null!;
    public GGraph transferEffectHolder = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionGoToNextFloorFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGoToNextFloorFrame CreateInstance() => (UIExpeditionGoToNextFloorFrame)UIPackage.CreateObject("Expedition", "ExpeditionGoToNextFloorFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        transferEffectHolder = (GetChild("transferEffectHolder") as GGraph)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
