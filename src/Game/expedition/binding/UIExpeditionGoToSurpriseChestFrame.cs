// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGoToSurpriseChestFrame : GComponent
{
    public const string URL = "ui://0lk8d1omjwmr2d";

    public UIWindowBase frame = null!;
    public GGraph chestHolder0 = null!;
    public GGraph chestHolder1 = null!;
    public GGraph chestHolder2 = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionGoToSurpriseChestFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGoToSurpriseChestFrame CreateInstance() => (UIExpeditionGoToSurpriseChestFrame)UIPackage.CreateObject("Expedition", "ExpeditionGoToSurpriseChestFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        chestHolder0 = (GetChild("chestHolder0") as GGraph)!;
        chestHolder1 = (GetChild("chestHolder1") as GGraph)!;
        chestHolder2 = (GetChild("chestHolder2") as GGraph)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
