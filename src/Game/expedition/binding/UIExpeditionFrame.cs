// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionFrame : GComponent
{
    public const string URL = "ui://0lk8d1omputo0";

    public GComponent frmBg = null!;
    public UIExpeditionGrids frmGrids = null!;
    public GImage imgTop = null!;
    public GTextField txtFloor = null!;
    public GTextField txtCountDown = null!;
    public GButton btnClose = null!;
    public GButton btnSummon = null!;
    public GButton btnSkill = null!;

    /// <summary>A new "ExpeditionFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionFrame CreateInstance() => (UIExpeditionFrame)UIPackage.CreateObject("Expedition", "ExpeditionFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmBg = (GetChild("frmBg") as GComponent)!;
        frmGrids = (GetChild("frmGrids") as UIExpeditionGrids)!;
        imgTop = (GetChild("imgTop") as GImage)!;
        txtFloor = (GetChild("txtFloor") as GTextField)!;
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnSummon = (GetChild("btnSummon") as GButton)!;
        btnSkill = (GetChild("btnSkill") as GButton)!;
    }
}
