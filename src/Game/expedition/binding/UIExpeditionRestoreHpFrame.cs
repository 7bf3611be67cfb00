// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionRestoreHpFrame : GComponent
{
    public const string URL = "ui://0lk8d1omqgvj24";

    public UIWindowBase frame = null!;
    public GList lstHero = null!;
    public GButton btnUse = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionRestoreHpFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionRestoreHpFrame CreateInstance() => (UIExpeditionRestoreHpFrame)UIPackage.CreateObject("Expedition", "ExpeditionRestoreHpFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        lstHero = (GetChild("lstHero") as GList)!;
        btnUse = (GetChild("btnUse") as GButton)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
