// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGoToLimitTimeSurviveFrame : GComponent
{
    public const string URL = "ui://0lk8d1omjwmr2c";

    public UIWindowBase frame = null!;
    public GTextField txtLimitTime = null!;
    public GList lstReward = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionGoToLimitTimeSurviveFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGoToLimitTimeSurviveFrame CreateInstance() => (UIExpeditionGoToLimitTimeSurviveFrame)UIPackage.CreateObject("Expedition", "ExpeditionGoToLimitTimeSurviveFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        txtLimitTime = (GetChild("txtLimitTime") as GTextField)!;
        lstReward = (GetChild("lstReward") as GList)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
