// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionFloorPassRewardFrame : GComponent
{
    public const string URL = "ui://0lk8d1omputo1l";

    public GGraph effectHolder = null!;
    public Transition tGetReward = null!;

    /// <summary>A new "ExpeditionFloorPassRewardFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionFloorPassRewardFrame CreateInstance() => (UIExpeditionFloorPassRewardFrame)UIPackage.CreateObject("Expedition", "ExpeditionFloorPassRewardFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        tGetReward = (GetTransition("tGetReward"))!;
    }
}
