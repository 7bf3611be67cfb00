// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGoToNpcFrame : GComponent
{
    public const string URL = "ui://0lk8d1omqgvj26";

    public Controller ctrlGridType = null!;
    public UIWindowBase frame = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionGoToNpcFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGoToNpcFrame CreateInstance() => (UIExpeditionGoToNpcFrame)UIPackage.CreateObject("Expedition", "ExpeditionGoToNpcFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGridType = (GetController("ctrlGridType"))!;
        frame = (GetChild("frame") as UIWindowBase)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
