// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionReviveFrame : GComponent
{
    public const string URL = "ui://0lk8d1omqgvj25";

    public UIWindowBase frame = null!;
    public GList lstHero = null!;
    public GButton btnUse = null!;

    /// <summary>A new "ExpeditionReviveFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionReviveFrame CreateInstance() => (UIExpeditionReviveFrame)UIPackage.CreateObject("Expedition", "ExpeditionReviveFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        lstHero = (GetChild("lstHero") as GList)!;
        btnUse = (GetChild("btnUse") as GButton)!;
    }
}
