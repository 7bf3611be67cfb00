// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionHpBar : GProgressBar
{
    public const string URL = "ui://0lk8d1omuxo420";

    public Controller ctrlBarColor = null!;
    public Controller ctrlShowTitle = null!;

    /// <summary>A new "ExpeditionHpBar" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionHpBar CreateInstance() => (UIExpeditionHpBar)UIPackage.CreateObject("Expedition", "ExpeditionHpBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBarColor = (GetController("ctrlBarColor"))!;
        ctrlShowTitle = (GetController("ctrlShowTitle"))!;
    }
}
