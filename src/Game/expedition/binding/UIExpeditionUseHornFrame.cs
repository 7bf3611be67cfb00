// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionUseHornFrame : GComponent
{
    public const string URL = "ui://0lk8d1omfvnb1v";

    public UIWindowBase frame = null!;
    public GList lstHero = null!;
    public GTextField txtHornCount = null!;
    public GButton btnUse = null!;

    /// <summary>A new "ExpeditionUseHornFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionUseHornFrame CreateInstance() => (UIExpeditionUseHornFrame)UIPackage.CreateObject("Expedition", "ExpeditionUseHornFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        lstHero = (GetChild("lstHero") as GList)!;
        txtHornCount = (GetChild("txtHornCount") as GTextField)!;
        btnUse = (GetChild("btnUse") as GButton)!;
    }
}
