// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UILuckyWheel2AwardGrid : GComponent
{
    public const string URL = "ui://btl7q2kdlw2g1";

    public UIAwardGrid frmAwardGrid = null!;
    public Transition tlFlash = null!;
    public Transition tlScale = null!;
    public Transition tlSelectFlash = null!;

    /// <summary>A new "LuckyWheel2AwardGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UILuckyWheel2AwardGrid CreateInstance() => (UILuckyWheel2AwardGrid)UIPackage.CreateObject("Battle", "LuckyWheel2AwardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmAwardGrid = (GetChild("frmAwardGrid") as UIAwardGrid)!;
        tlFlash = (GetTransition("tlFlash"))!;
        tlScale = (GetTransition("tlScale"))!;
        tlSelectFlash = (GetTransition("tlSelectFlash"))!;
    }
}
