// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionHeroHeadGrid : GButton
{
    public const string URL = "ui://0lk8d1omputo1s";

    public Controller ctrlUnlocked = null!;
    public GLoader imgHeroHead = null!;
    public GTextField txtLv = null!;
    public GTextField txtHeroName = null!;
    public GImage imgSelected = null!;

    /// <summary>A new "ExpeditionHeroHeadGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionHeroHeadGrid CreateInstance() => (UIExpeditionHeroHeadGrid)UIPackage.CreateObject("Expedition", "ExpeditionHeroHeadGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlUnlocked = (GetController("ctrlUnlocked"))!;
        imgHeroHead = (GetChild("imgHeroHead") as GLoader)!;
        txtLv = (GetChild("txtLv") as GTextField)!;
        txtHeroName = (GetChild("txtHeroName") as GTextField)!;
        imgSelected = (GetChild("imgSelected") as GImage)!;
    }
}
